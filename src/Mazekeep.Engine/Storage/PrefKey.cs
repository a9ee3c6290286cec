namespace Mazekeep.Engine.Storage;

/// <summary>A key of the store together with the default its reader gets for a missing key.</summary>
public readonly record struct PrefKey<T>(string Name, T Default)
{
    public override string ToString() => Name;
}
