using Mazekeep.Engine.Audio;
using Mazekeep.Engine.Core;
using Mazekeep.Shared.Animations;

namespace Mazekeep.Shared.Audio;

/// <summary>Creates the sound player of a scene: one source per clip, music looping on the music group.</summary>
public static class SoundPlayBuilder
{
    public const string ObjectName = "SoundPlay";

    /// <summary>Every clip the player uses, by the name the host registers it under.</summary>
    public static readonly IReadOnlyList<string> ClipNames =
    [
        "BGM_nomal", "BGM_battle", "SetButton", "OutButton", "MapButton", "Coin1Button", "Coin2Button",
        "Sound_NomalAt", "Sound_Cannon", "Nomal_Acher", "Nomal_Shooter", "Nomal_Sword", "Nomal_magic",
        "Sound_Sua", "Sound_ResRona", "Sound_Siu", "Sound_Serena", "Sound_Lin", "Sound_MonsterHit", "Sound_MonsterDead",
    ];

    /// <summary>Builds the player in the engine's active scene; it becomes <see cref="SoundPlay.instance"/>.</summary>
    public static SoundPlay Build(GameEngine engine)
    {
        var obj = new GameObject(engine, ObjectName);
        var sound = obj.AddComponent<SoundPlay>();
        sound.BGM_nomal = Music(obj, "BGM_nomal");
        sound.BGM_battle = Music(obj, "BGM_battle");
        sound.SetButton = Effect(obj, "SetButton");
        sound.OutButton = Effect(obj, "OutButton");
        sound.MapButton = Effect(obj, "MapButton");
        sound.Coin1Button = Effect(obj, "Coin1Button");
        sound.Coin2Button = Effect(obj, "Coin2Button");
        sound.Sound_NomalAt = Effect(obj, "Sound_NomalAt");
        sound.Sound_Cannon = Effect(obj, "Sound_Cannon");
        sound.Nomal_Acher = Effect(obj, "Nomal_Acher");
        sound.Nomal_Shooter = Effect(obj, "Nomal_Shooter");
        sound.Nomal_Sword = Effect(obj, "Nomal_Sword");
        sound.Nomal_magic = Effect(obj, "Nomal_magic");
        sound.Sound_Sua = Effect(obj, "Sound_Sua");
        sound.Sound_ResRona = Effect(obj, "Sound_ResRona");
        sound.Sound_Siu = Effect(obj, "Sound_Siu");
        sound.Sound_Serena = Effect(obj, "Sound_Serena");
        sound.Sound_Lin = Effect(obj, "Sound_Lin");
        sound.Sound_MonsterHit = Effect(obj, "Sound_MonsterHit");
        sound.Sound_MonsterDead = Effect(obj, "Sound_MonsterDead");
        ReportMissingClips(engine);
        return sound;
    }

    // Headless runs register no clips at all and are meant to be silent; a host that registered some but
    // not these has lost a sound, which is worth one line.
    private static void ReportMissingClips(GameEngine engine)
    {
        if (engine.Audio.Clips.Count == 0) return;
        foreach (var name in ClipNames)
            if (engine.Audio.Clips.Find(name) is null) engine.Log.Warning($"No clip named '{name}': that sound stays silent");
    }

    private static AudioSource Music(GameObject obj, string clip) => Source(obj, clip, AudioMixer.Bgm, loop: true);

    private static AudioSource Effect(GameObject obj, string clip) => Source(obj, clip, AudioMixer.Sfx, loop: false);

    private static AudioSource Source(GameObject obj, string clip, string group, bool loop)
    {
        var source = obj.AddComponent<AudioSource>();
        source.ClipName = clip;
        source.MixerGroup = group;
        source.Loop = loop;
        return source;
    }
}
