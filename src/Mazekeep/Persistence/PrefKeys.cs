namespace Mazekeep.Persistence;

/// <summary>Preference keys, written once here so no key string is spelt twice in the code.</summary>
public static class PrefKeys
{
    /// <summary>The battlefield of the next battle, 1..5.</summary>
    public const string Map = "Map";
}
