/*
 * Turns the commands of the engine's audio model into raylib calls. The constructor registers the
 * clips with the engine, opens the device and loads looping clips as music streams and the others
 * as sounds. Update is meant to run once per frame: it drains the commands, applies them, then
 * brings volume and pause state of the playing clips up to date. The playing map, from source to
 * clip name, links these steps. Without a device nothing is loaded and Update only drains.
 */
using System.Runtime.InteropServices;
using Mazekeep.Desktop.Sound;
using Mazekeep.Engine.Audio;
using Mazekeep.Engine.Core;
using Raylib_cs;

namespace Mazekeep.Desktop.Host;

/// <summary>
/// Plays what the engine's audio model asks for. Every clip is synthesised at start-up; without an audio
/// device the game runs silently and says so once.
/// </summary>
public sealed class AudioOutput : IDisposable
{
    private readonly GameEngine engine;
    private readonly Dictionary<string, Raylib_cs.Sound> sounds = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Music> music = new(StringComparer.Ordinal);
    /// <summary>
    /// Keyed by object identity, so two sources that compare as equal would still be tracked apart.
    /// </summary>
    private readonly Dictionary<AudioSource, string> playing = new(ReferenceEqualityComparer.Instance);
    private readonly List<AudioCommand> commands = new();
    private readonly List<AudioSource> finished = new();
    private readonly List<GCHandle> pinned = new();
    private readonly bool ready;

    public AudioOutput(GameEngine engine)
    {
        this.engine = engine;
        var clips = SoundBank.CreateAll();
        // Done before the device is tried, so the engine knows the clip lengths in a silent run
        // too. The length is in seconds: 22050 samples at a rate of 44100 give 0.5. The cast keeps
        // the division from being a whole-number one.
        foreach (var clip in clips)
            engine.Audio.Clips.Register(new AudioClip(clip.Name, clip.Samples.Length / (float)clip.SampleRate));
        try
        {
            Raylib.InitAudioDevice();
            ready = Raylib.IsAudioDeviceReady();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A missing native library counts as a missing device; other exceptions still reach
            // the caller.
            ready = false;
        }
        if (!ready)
        {
            engine.Log.Warning("No audio device: the game runs silently");
            return;
        }
        foreach (var clip in clips) Load(clip);
    }

    private unsafe void Load(SynthClip clip)
    {
        using var wav = new MemoryStream();
        WavWriter.Write(clip, wav);
        var bytes = wav.ToArray();
        if (clip.Loop)
        {
            // A music stream reads its memory for as long as it plays, so the bytes stay pinned.
            var handle = GCHandle.Alloc(bytes, GCHandleType.Pinned);
            pinned.Add(handle);
            var stream = Raylib.LoadMusicStreamFromMemory(".wav", bytes);
            // Music is a struct, so the flag must be set before the value is copied into the
            // dictionary.
            stream.Looping = true;
            music[clip.Name] = stream;
        }
        else
        {
            var wave = Raylib.LoadWaveFromMemory(".wav", bytes);
            sounds[clip.Name] = Raylib.LoadSoundFromWave(wave);
            // The sound holds its own copy of the samples, so the wave can go at once and the
            // bytes need no pin.
            Raylib.UnloadWave(wave);
        }
    }

    public void Update()
    {
        commands.Clear();
        // Drained before the check of ready, so commands do not pile up in a silent run.
        engine.Audio.DrainCommands(commands);
        if (!ready) return;
        foreach (var command in commands) Apply(command);
        var paused = engine.Audio.Paused;
        finished.Clear();
        foreach (var (source, clip) in playing)
        {
            var volume = engine.Audio.EffectiveVolume(source);
            if (music.TryGetValue(clip, out var stream))
            {
                Raylib.SetMusicVolume(stream, volume);
                if (paused) Raylib.PauseMusicStream(stream);
                else
                {
                    Raylib.ResumeMusicStream(stream);
                    // Refills the stream's buffers; if Update is not called often enough, the
                    // music stutters or stops.
                    Raylib.UpdateMusicStream(stream);
                }
            }
            else if (sounds.TryGetValue(clip, out var sound))
            {
                Raylib.SetSoundVolume(sound, volume);
                if (paused) Raylib.PauseSound(sound);
                else Raylib.ResumeSound(sound);
                // A paused sound also reports that it is not playing, so without the test of
                // paused a pause would drop its source from the map. Music never lands here and
                // leaves the map by a Stop command.
                if (!paused && !Raylib.IsSoundPlaying(sound)) finished.Add(source);
            }
        }
        // Removal waits until the loop is over, so the map is not changed while it is walked.
        foreach (var source in finished) playing.Remove(source);
    }

    private void Apply(AudioCommand command)
    {
        var clip = command.ClipName;
        switch (command.Kind)
        {
            case AudioCommandKind.Play:
                if (clip is null) return;
                if (music.TryGetValue(clip, out var stream))
                {
                    // Stopping first rewinds the clip, so a Play always starts from the beginning.
                    // There is one stream or sound per clip name.
                    Raylib.StopMusicStream(stream);
                    Raylib.PlayMusicStream(stream);
                }
                else if (sounds.TryGetValue(clip, out var sound))
                {
                    Raylib.StopSound(sound);
                    Raylib.PlaySound(sound);
                }
                else return;
                playing[command.Source] = clip;
                break;
            case AudioCommandKind.Stop:
                if (playing.Remove(command.Source, out var was)) StopClip(was);
                break;
            case AudioCommandKind.Pause:
                if (playing.TryGetValue(command.Source, out var p)) PauseClip(p);
                break;
            case AudioCommandKind.Resume:
                if (playing.TryGetValue(command.Source, out var r)) ResumeClip(r);
                break;
        }
    }

    private void StopClip(string clip)
    {
        if (music.TryGetValue(clip, out var stream)) Raylib.StopMusicStream(stream);
        else if (sounds.TryGetValue(clip, out var sound)) Raylib.StopSound(sound);
    }

    private void PauseClip(string clip)
    {
        if (music.TryGetValue(clip, out var stream)) Raylib.PauseMusicStream(stream);
        else if (sounds.TryGetValue(clip, out var sound)) Raylib.PauseSound(sound);
    }

    private void ResumeClip(string clip)
    {
        if (music.TryGetValue(clip, out var stream)) Raylib.ResumeMusicStream(stream);
        else if (sounds.TryGetValue(clip, out var sound)) Raylib.ResumeSound(sound);
    }

    public void Dispose()
    {
        if (!ready) return;
        foreach (var s in sounds.Values) Raylib.UnloadSound(s);
        // Streams go before their pinned bytes are freed, because they read that memory, and the
        // device closes last, after everything that depends on it.
        foreach (var m in music.Values) Raylib.UnloadMusicStream(m);
        foreach (var h in pinned) h.Free();
        Raylib.CloseAudioDevice();
    }
}
