/*
 * Builds a quiet engine with two known clips for the audio tests and wraps the steps they repeat.
 * A test makes a source, advances playback with Frames, then reads the commands the audio system
 * queued through Drain or DrainKinds.
 */
using Mazekeep.Engine.Audio;
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Tests.Audio;

/// <summary>An engine whose library holds a half-second shot and a two-second theme.</summary>
internal sealed class AudioFixture
{
    public const float ShotLength = 0.5f;

    public AudioFixture()
    {
        // Must come before the registrations, since Audio reads through Engine.
        Engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = new Log { WriteToConsole = false } });
        Audio.Clips.Register(new AudioClip("shot", ShotLength));
        Audio.Clips.Register(new AudioClip("theme", 2f));
    }

    public GameEngine Engine { get; }
    public AudioSystem Audio => Engine.Audio;

    public AudioSource Source(string clip = "shot", bool loop = false, string group = AudioMixer.Sfx)
    {
        var obj = new GameObject(Engine, "speaker");
        return obj.AddComponent(new AudioSource { ClipName = clip, Loop = loop, MixerGroup = group });
    }

    /// <summary>
    /// A tick plays 1/60 s of clip, so 30 frames cover the shot.
    /// </summary>
    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Engine.Tick();
    }

    public List<AudioCommand> Drain()
    {
        var into = new List<AudioCommand>();
        Audio.DrainCommands(into);
        return into;
    }

    public List<AudioCommandKind> DrainKinds() => Drain().ConvertAll(c => c.Kind);
}
