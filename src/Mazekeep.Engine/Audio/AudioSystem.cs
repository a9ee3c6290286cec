using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Audio;

/// <summary>
/// The audio model: clips, mixer, live sources and the commands the host drains each frame to drive its
/// own playback. Nothing here makes a sound.
/// </summary>
public sealed class AudioSystem
{
    /// <summary>Commands kept for a host that is slow to drain; past this the oldest are dropped.</summary>
    public const int CommandCapacity = 4096;

    private readonly Core.GameEngine engine;
    private readonly List<AudioSource> sources = new();
    private readonly Queue<AudioCommand> commands = new();
    private bool paused;
    private double pausedAt;
    private double pausedTotal;
    private bool reportedOverflow;

    internal AudioSystem(Core.GameEngine engine) => this.engine = engine;

    public AudioMixer Mixer { get; } = new();
    public AudioClipLibrary Clips { get; } = new();

    /// <summary>The live sources, in the order they became live.</summary>
    public IReadOnlyList<AudioSource> Sources => sources;

    public int PendingCommands => commands.Count;

    /// <summary>Holds all audio: sources keep their place and the host mutes every voice until it is lifted.</summary>
    public bool Paused
    {
        get => paused;
        set
        {
            if (paused == value) return;
            var now = engine.Time.UnscaledTimeAsDouble;
            if (value) pausedAt = now;
            else pausedTotal += now - pausedAt;
            paused = value;
        }
    }

    /// <summary>Unscaled seconds that ran while audio was not paused; playback positions count in it.</summary>
    internal double Clock => (paused ? pausedAt : engine.Time.UnscaledTimeAsDouble) - pausedTotal;

    /// <summary>The volume the host gives a source's voice: its own volume under its group and the master, 0 while paused.</summary>
    public float EffectiveVolume(AudioSource source)
    {
        if (paused) return 0f;
        return source.Volume * Mixer.GroupGain(source.MixerGroup);
    }

    /// <summary>Moves the queued commands, oldest first, into <paramref name="into"/> (cleared first).</summary>
    public void DrainCommands(List<AudioCommand> into)
    {
        into.Clear();
        while (commands.TryDequeue(out var command)) into.Add(command);
        reportedOverflow = false;
    }

    internal void StopAll()
    {
        for (var i = 0; i < sources.Count; i++) sources[i].Stop();
    }

    internal void Enqueue(AudioCommand command)
    {
        if (commands.Count >= CommandCapacity)
        {
            commands.Dequeue();
            if (!reportedOverflow) engine.Log.Warning("Audio commands are not being drained; dropping the oldest");
            reportedOverflow = true;
        }
        commands.Enqueue(command);
    }

    internal void Add(AudioSource source) => sources.Add(source);

    internal void Remove(AudioSource source) => sources.Remove(source);
}
