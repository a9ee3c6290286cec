namespace Mazekeep.Profile.Registry;

/// <summary>
/// Says what a key holds and who writes and reads it (subsystem names, in words), on the one declaration of the
/// key. <see cref="NoDefault"/> marks keys that are only written or only tested for presence.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PrefAttribute(string meaning, string writers, string readers) : Attribute
{
    public string Meaning { get; } = meaning;
    public string Writers { get; } = writers;
    public string Readers { get; } = readers;
    public bool NoDefault { get; init; }
}
