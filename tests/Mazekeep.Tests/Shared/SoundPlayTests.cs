/*
 * Drives SoundPlay on a headless engine and judges it by the audio commands the engine queues and
 * by the state of the player's sources. A test builds the player through SoundPlayBuilder, usually
 * by way of BuildWithClips, calls operations on it, and then uses Drain to move the queued
 * commands into the shared list for checking. The rig and the list are new for each test, because
 * xUnit creates an instance of the class per test.
 */
using Mazekeep.Engine.Audio;
using Mazekeep.Shared.Audio;

namespace Mazekeep.Tests.Shared;

public class SoundPlayTests
{
    private readonly PresentationRig rig = new();
    private readonly List<AudioCommand> commands = new();

    /// <summary>
    /// Pairs each operation with the clip it must play. The clip cannot be worked out from the
    /// method name (ButtonClick plays "SetButton"), so a new operation needs its own row. The
    /// silent test walks the same rows.
    /// </summary>
    public static TheoryData<string, string> Operations => new()
    {
        { nameof(SoundPlay.Sound_BGM_Nomal), "BGM_nomal" },
        { nameof(SoundPlay.Sound_BGM_Battle), "BGM_battle" },
        { nameof(SoundPlay.Sound_Nomal_Acher), "Nomal_Acher" },
        { nameof(SoundPlay.Sound_Nomal_Shooter), "Nomal_Shooter" },
        { nameof(SoundPlay.Sound_Nomal_Sword), "Nomal_Sword" },
        { nameof(SoundPlay.Sound_Nomal_magic), "Nomal_magic" },
        { nameof(SoundPlay.SoundPlay_Sua), "Sound_Sua" },
        { nameof(SoundPlay.SoundPlay_ResRona), "Sound_ResRona" },
        { nameof(SoundPlay.SoundPlay_Siu), "Sound_Siu" },
        { nameof(SoundPlay.SoundPlay_Serena), "Sound_Serena" },
        { nameof(SoundPlay.SoundPlay_Lin), "Sound_Lin" },
        { nameof(SoundPlay.SoundPlay_monsterHit), "Sound_MonsterHit" },
        { nameof(SoundPlay.SoundPlay_MonsterDead), "Sound_MonsterDead" },
        { nameof(SoundPlay.ButtonClick), "SetButton" },
        { nameof(SoundPlay.ButtonClick_Out), "OutButton" },
        { nameof(SoundPlay.ButtonClick_MapIcon), "MapButton" },
        { nameof(SoundPlay.ButtonClick_Coin1), "Coin1Button" },
        { nameof(SoundPlay.ButtonClick_Coin2), "Coin2Button" },
        { nameof(SoundPlay.SoundPlay_NomalAt), "Sound_NomalAt" },
        { nameof(SoundPlay.SoundPlay_Cannon), "Sound_Cannon" },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_operation_plays_its_own_clip_music_looping_on_the_music_channel(string operation, string clip)
    {
        var sound = BuildWithClips();
        Play(sound, operation);

        Drain();
        var play = Assert.Single(commands);
        Assert.Equal(AudioCommandKind.Play, play.Kind);
        Assert.Equal(clip, play.ClipName);
        // The "BGM_" prefix decides both expectations: "BGM_battle" must loop on the Bgm channel,
        // "Nomal_Acher" must play once on Sfx.
        var music = clip.StartsWith("BGM_", StringComparison.Ordinal);
        Assert.Equal(music, play.Loop);
        Assert.Equal(music ? AudioMixer.Bgm : AudioMixer.Sfx, play.Source.MixerGroup);
        Assert.True(play.Source.IsPlaying);
    }

    [Fact]
    public void A_playing_effect_starts_again_from_its_beginning()
    {
        var sound = BuildWithClips();
        sound.Sound_Nomal_Acher();
        // The clips last one second. After 0.6 s the second call has to put the position back to
        // 0; 0.6 s later 1.2 s have passed since the first call, so the source is still playing
        // only if it really started over.
        rig.Seconds(0.6f);
        sound.Sound_Nomal_Acher();

        var source = sound.Nomal_Acher!;
        Assert.Equal(0f, source.Position, 3);
        rig.Seconds(0.6f);
        Assert.True(source.IsPlaying, "the second play ran out with the first");
        Drain();
        // A restart is a second Play with no Stop between the two.
        Assert.Equal([AudioCommandKind.Play, AudioCommandKind.Play], commands.Select(c => c.Kind));
    }

    [Fact]
    public void The_two_tunes_stop_each_other()
    {
        var sound = BuildWithClips();
        sound.Sound_BGM_Battle();
        // Takes the battle tune's own Play out of the queue, so that the next drain holds only
        // what the change of tune caused.
        Drain();

        sound.Sound_BGM_Nomal();
        Assert.False(sound.BGM_battle!.IsPlaying);
        Assert.True(sound.BGM_nomal!.IsPlaying);
        Drain();
        // The order matters too: the old tune stops before the new one starts.
        Assert.Equal([(AudioCommandKind.Stop, "BGM_battle"), (AudioCommandKind.Play, "BGM_nomal")],
            commands.Select(c => (c.Kind, c.ClipName)));

        sound.Sound_BGM_Battle();
        Assert.False(sound.BGM_nomal.IsPlaying);
        Assert.True(sound.BGM_battle.IsPlaying);
    }

    [Fact]
    public void Without_clips_every_operation_stays_silent_and_quiet_in_the_log()
    {
        var sound = SoundPlayBuilder.Build(rig.Engine);
        rig.Frames(1);
        foreach (var row in Operations) Play(sound, (string)row[0]);

        Drain();
        Assert.Empty(commands);
        // A missing clip may be reported at info level at most; a warning from the build or from
        // any operation fails the test.
        Assert.False(rig.LoggedAboveInfo);
    }

    [Fact]
    public void A_clip_the_host_registers_after_the_build_still_sounds()
    {
        var sound = SoundPlayBuilder.Build(rig.Engine);
        // Played before its clip exists, this click must queue nothing. The single command found
        // at the end belongs to the second click, which shows that a clip missing at build time is
        // looked for again later.
        sound.ButtonClick();
        rig.Engine.Audio.Clips.Register(new AudioClip("SetButton", 0.2f));
        sound.ButtonClick();

        Drain();
        Assert.Equal("SetButton", Assert.Single(commands).ClipName);
    }

    [Fact]
    public void The_last_player_built_is_the_instance_until_it_is_destroyed()
    {
        var first = SoundPlayBuilder.Build(rig.Engine);
        Assert.Same(first, SoundPlay.instance);
        var second = SoundPlayBuilder.Build(rig.Engine);
        Assert.Same(second, SoundPlay.instance);

        // Destroying the older player must leave the instance alone, since it already points to
        // the second. Only the player that is the current instance clears it on its way out. A
        // frame runs after each Destroy before the instance is read.
        rig.Engine.Destroy(first.GameObject);
        rig.Frames(1);
        Assert.Same(second, SoundPlay.instance);
        rig.Engine.Destroy(second.GameObject);
        rig.Frames(1);
        Assert.Null(SoundPlay.instance);
    }

    [Fact]
    public void A_host_missing_some_clips_is_told_which()
    {
        // With one clip registered the log must name a missing one and keep quiet about the one
        // that is there.
        rig.Engine.Audio.Clips.Register(new AudioClip("BGM_nomal", 30f));
        SoundPlayBuilder.Build(rig.Engine);
        Assert.True(rig.Engine.Log.Contains("No clip named 'Sound_Cannon'"));
        Assert.False(rig.Engine.Log.Contains("No clip named 'BGM_nomal'"));
    }

    /// <summary>
    /// Registers a one-second clip for each builder name before building, so no source starts
    /// without its clip. The frame and the drain afterwards clear away whatever start-up queued,
    /// and a test begins with an empty queue.
    /// </summary>
    private SoundPlay BuildWithClips()
    {
        foreach (var name in SoundPlayBuilder.ClipNames) rig.Engine.Audio.Clips.Register(new AudioClip(name, 1f));
        var sound = SoundPlayBuilder.Build(rig.Engine);
        rig.Frames(1);
        Drain();
        return sound;
    }

    /// <summary>
    /// The list is refilled rather than added to: the test of the two tunes relies on commands from
    /// an earlier drain being gone.
    /// </summary>
    private void Drain() => rig.Engine.Audio.DrainCommands(commands);

    /// <summary>
    /// Finds the public method by name and takes the overload without parameters. A name that does
    /// not exist fails here on the null result, and an exception thrown inside the operation
    /// arrives wrapped in a TargetInvocationException.
    /// </summary>
    private static void Play(SoundPlay sound, string operation) =>
        typeof(SoundPlay).GetMethod(operation, Type.EmptyTypes)!.Invoke(sound, null);
}
