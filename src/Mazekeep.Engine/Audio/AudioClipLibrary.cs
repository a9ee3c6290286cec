namespace Mazekeep.Engine.Audio;

/// <summary>The clips by name; the host registers the ones it made before the game asks for them.</summary>
public sealed class AudioClipLibrary
{
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);

    public int Count => clips.Count;

    /// <summary>Adds a clip; a clip with the same name is replaced.</summary>
    public void Register(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        clips[clip.Name] = clip;
    }

    public AudioClip? Find(string name) => clips.GetValueOrDefault(name);
}
