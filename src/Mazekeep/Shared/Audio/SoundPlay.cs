using Mazekeep.Engine.Audio;
using Mazekeep.Engine.Core;

namespace Mazekeep.Shared.Audio;

/// <summary>The game's one sound player: every screen and unit asks it to play a clip by operation name.
/// Build it with <see cref="SoundPlayBuilder.Build"/>.</summary>
public sealed class SoundPlay : Behaviour
{
    /// <summary>The player in use: the last one created. One per engine thread, like the engine itself.</summary>
    [ThreadStatic] public static SoundPlay? instance;

    public AudioSource? BGM_nomal;
    public AudioSource? BGM_battle;
    public AudioSource? Nomal_Acher;
    public AudioSource? Nomal_Shooter;
    public AudioSource? Nomal_Sword;
    public AudioSource? Nomal_magic;
    public AudioSource? Sound_Sua;
    public AudioSource? Sound_ResRona;
    public AudioSource? Sound_Siu;
    public AudioSource? Sound_Serena;
    public AudioSource? Sound_Lin;
    public AudioSource? Sound_MonsterHit;
    public AudioSource? Sound_MonsterDead;
    public AudioSource? SetButton;
    public AudioSource? OutButton;
    public AudioSource? MapButton;
    public AudioSource? Coin1Button;
    public AudioSource? Coin2Button;
    public AudioSource? Sound_NomalAt;
    public AudioSource? Sound_Cannon;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    public void Sound_BGM_Nomal()
    {
        Silence(BGM_battle);
        Restart(BGM_nomal);
    }

    public void Sound_BGM_Battle()
    {
        Silence(BGM_nomal);
        Restart(BGM_battle);
    }

    public void Sound_Nomal_Acher() => Restart(Nomal_Acher);
    public void Sound_Nomal_Shooter() => Restart(Nomal_Shooter);
    public void Sound_Nomal_Sword() => Restart(Nomal_Sword);
    public void Sound_Nomal_magic() => Restart(Nomal_magic);
    public void SoundPlay_Sua() => Restart(Sound_Sua);
    public void SoundPlay_ResRona() => Restart(Sound_ResRona);
    public void SoundPlay_Siu() => Restart(Sound_Siu);
    public void SoundPlay_Serena() => Restart(Sound_Serena);
    public void SoundPlay_Lin() => Restart(Sound_Lin);
    public void SoundPlay_monsterHit() => Restart(Sound_MonsterHit);
    public void SoundPlay_MonsterDead() => Restart(Sound_MonsterDead);
    public void ButtonClick() => Restart(SetButton);
    public void ButtonClick_Out() => Restart(OutButton);
    public void ButtonClick_MapIcon() => Restart(MapButton);
    public void ButtonClick_Coin1() => Restart(Coin1Button);
    public void ButtonClick_Coin2() => Restart(Coin2Button);
    public void SoundPlay_NomalAt() => Restart(Sound_NomalAt);
    public void SoundPlay_Cannon() => Restart(Sound_Cannon);

    // A source without its clip (a host that made no sounds) stays quiet: shots and hits call this every
    // frame, so it must neither fail nor fill the log.
    private static void Restart(AudioSource? source)
    {
        if (source is null || !source.IsAlive() || source.Clip is null) return;
        source.Play();
    }

    private static void Silence(AudioSource? source)
    {
        if (source is not null && source.IsAlive()) source.Stop();
    }
}
