namespace Mazekeep.Persistence;

/// <summary>A key together with the default its reader uses; read and written through <see cref="PrefStoreAccess"/>.</summary>
public readonly record struct PrefKey<T>(string Name, T Default)
{
    public override string ToString() => Name;
}
