using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Audio;

/// <summary>
/// Plays one clip at a time. Playback is tracked in unscaled time from the clip's length, so game code can
/// wait for a sound to end; the host is told what to play through the audio command queue.
/// </summary>
public sealed class AudioSource : Component
{
    private enum Playback { Stopped, Playing, Paused }

    private AudioClip? clip;
    private string? pendingClipName;
    private float volume = 1f;
    private Playback playback;
    private AudioClip? playingClip;
    private bool playingLoop;
    private double startClock;
    private double pausedPosition;

    public AudioClip? Clip
    {
        get
        {
            ResolvePendingClip();
            return clip;
        }
        set
        {
            pendingClipName = null;
            SwapClip(value);
        }
    }

    /// <summary>Names a clip of the engine's library; it is looked up once the source is on an object.</summary>
    public string? ClipName
    {
        get => pendingClipName ?? clip?.Name;
        set
        {
            if (string.Equals(value, ClipName, StringComparison.Ordinal)) return;
            SwapClip(null);
            pendingClipName = value;
            ResolvePendingClip();
        }
    }

    /// <summary>Read when playback starts; changing it affects the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get => volume;
        set => volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : volume;
    }

    public string MixerGroup { get; set; } = AudioMixer.Sfx;

    /// <summary>Plays each time the source becomes live, so a pooled object sounds again when reused.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>Started and not yet at its end; a global audio pause holds it without ending it.</summary>
    public bool IsPlaying => playback == Playback.Playing && !HasRunOut;

    public bool IsPaused => playback == Playback.Paused;

    /// <summary>Seconds into the clip being played; 0 when stopped.</summary>
    public float Position => playback switch
    {
        Playback.Playing => (float)WrapPosition(Engine.Audio.Clock - startClock),
        Playback.Paused => (float)pausedPosition,
        _ => 0f,
    };

    /// <summary>Plays the clip from its beginning, restarting it if it is already playing.</summary>
    public void Play()
    {
        if (!LiveState)
        {
            LogOrNull()?.Warning($"Can't play an audio source on '{GameObject?.Name}': it is not active");
            return;
        }
        var toPlay = Clip;
        if (toPlay is null)
        {
            Engine.Log.Warning(pendingClipName is null
                ? $"Audio source on '{Name}' has no clip to play"
                : $"Audio source on '{Name}' has no clip: no clip named '{pendingClipName}'");
            return;
        }
        playback = Playback.Playing;
        playingClip = toPlay;
        playingLoop = Loop;
        startClock = Engine.Audio.Clock;
        Engine.Audio.Enqueue(new AudioCommand(AudioCommandKind.Play, this, toPlay.Name, playingLoop));
    }

    public void Stop()
    {
        if (playback == Playback.Stopped) return;
        var wasSounding = playback == Playback.Paused || !HasRunOut;
        playback = Playback.Stopped;
        if (wasSounding) Engine.Audio.Enqueue(Command(AudioCommandKind.Stop));
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        pausedPosition = Position;
        playback = Playback.Paused;
        Engine.Audio.Enqueue(Command(AudioCommandKind.Pause));
    }

    public void UnPause()
    {
        if (playback != Playback.Paused) return;
        startClock = Engine.Audio.Clock - pausedPosition;
        playback = Playback.Playing;
        Engine.Audio.Enqueue(Command(AudioCommandKind.Resume));
    }

    private bool HasRunOut => !playingLoop && Engine.Audio.Clock - startClock >= playingClip!.Length;

    private double WrapPosition(double elapsed)
    {
        var length = playingClip!.Length;
        if (!playingLoop) return Math.Min(elapsed, length);
        return length > 0f ? elapsed % length : 0d;
    }

    private AudioCommand Command(AudioCommandKind kind) => new(kind, this, playingClip!.Name, playingLoop);

    // A new clip silences the old one, as the voice the host holds belongs to it.
    private void SwapClip(AudioClip? value)
    {
        if (ReferenceEquals(clip, value)) return;
        if (playback != Playback.Stopped && GameObject is not null) Stop();
        clip = value;
    }

    private void ResolvePendingClip()
    {
        if (pendingClipName is null || GameObject is null) return;
        var found = Engine.Audio.Clips.Find(pendingClipName);
        if (found is null) return;
        pendingClipName = null;
        clip = found;
    }

    private Log? LogOrNull() => GameObject?.Engine.Log ?? Core.GameEngine.CurrentOrNull?.Log;

    internal override void OnBecameLive()
    {
        Engine.Audio.Add(this);
        if (PlayOnAwake) Play();
    }

    internal override void OnBecameDormant()
    {
        Stop();
        Engine.Audio.Remove(this);
    }
}
