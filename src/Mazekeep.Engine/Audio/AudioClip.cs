namespace Mazekeep.Engine.Audio;

/// <summary>A sound the host can play, known to the engine by name and length only.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float length)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        Length = float.IsFinite(length) && length > 0f ? length : 0f;
    }

    public string Name { get; }

    /// <summary>Seconds the clip plays once.</summary>
    public float Length { get; }

    public override string ToString() => Name;
}
