/*
 * Drives AudioSource through play, loop, pause, clip lookup and activation, and checks both its
 * state and the commands it queues. Time passes only through the fixture's Frames, at 1/60 s a
 * tick, so frame counts stand for clip positions: 15 frames are 0.25 s of the 0.5 s shot. Counts
 * near the end of the clip stay a few frames clear of it, so that float rounding cannot decide a
 * result.
 */
using Mazekeep.Engine.Audio;

namespace Mazekeep.Engine.Tests.Audio;

public class AudioSourcePlaybackTests
{
    /// <summary>
    /// Time scale must not matter, not even zero: 27 frames are 0.45 s and still playing, 33 are
    /// 0.55 s and past the end. The position then rests exactly on the clip length instead of
    /// overshooting to 0.55.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(3f)]
    public void PlaybackEndsAfterTheClipLengthInUnscaledTime(float timeScale)
    {
        var f = new AudioFixture();
        f.Engine.Time.TimeScale = timeScale;
        var source = f.Source();

        source.Play();
        f.Frames(27);
        Assert.True(source.IsPlaying);
        f.Frames(6);

        Assert.False(source.IsPlaying);
        Assert.Equal(AudioFixture.ShotLength, source.Position);
    }

    /// <summary>
    /// Without the restart the two runs of 24 frames would add up to 0.8 s and the shot would have
    /// ended. Counted from the second Play they reach only 0.4 s. No Stop command is queued between
    /// the two Plays.
    /// </summary>
    [Fact]
    public void PlayRestartsASourceAlreadyPlaying()
    {
        var f = new AudioFixture();
        var source = f.Source();
        source.Play();
        f.Frames(24);

        source.Play();

        Assert.Equal(0f, source.Position);
        f.Frames(24);
        Assert.True(source.IsPlaying);
        Assert.Equal(new[] { AudioCommandKind.Play, AudioCommandKind.Play }, f.DrainKinds());
    }

    [Fact]
    public void LoopKeepsPlayingAndWrapsItsPosition()
    {
        var f = new AudioFixture();
        var source = f.Source(loop: true);
        source.Play();

        // 75 frames are 1.25 s, two full passes of the shot plus 0.25 s.
        f.Frames(75);

        Assert.True(source.IsPlaying);
        Assert.InRange(source.Position, 0.24f, 0.26f);
    }

    /// <summary>
    /// Clearing Loop during playback does not affect the running pass: after 60 frames, twice the
    /// clip length, the source is still playing.
    /// </summary>
    [Fact]
    public void LoopIsTakenWhenPlaybackStarts()
    {
        var f = new AudioFixture();
        var source = f.Source(loop: true);
        source.Play();

        source.Loop = false;
        f.Frames(60);

        Assert.True(source.IsPlaying);
    }

    /// <summary>
    /// The 120 paused frames add nothing to the position. After UnPause, 12 more frames reach 0.45
    /// s and another 6 reach 0.55 s, past the end.
    /// </summary>
    [Fact]
    public void PauseHoldsThePositionUntilUnPause()
    {
        var f = new AudioFixture();
        var source = f.Source();
        source.Play();
        f.Frames(15);

        source.Pause();
        f.Frames(120);
        Assert.False(source.IsPlaying);
        Assert.True(source.IsPaused);
        Assert.Equal(0.25f, source.Position, 3);

        source.UnPause();
        f.Frames(12);
        Assert.True(source.IsPlaying);
        f.Frames(6);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Unlike Pause on a source, the global switch leaves IsPlaying true. It freezes the position
    /// and makes the effective volume zero, while the source's own 0.8 is kept and returns when the
    /// switch is cleared.
    /// </summary>
    [Fact]
    public void GlobalPauseHoldsEverySourceWithoutEndingIt()
    {
        var f = new AudioFixture();
        var source = f.Source();
        source.Volume = 0.8f;
        source.Play();
        f.Frames(15);

        f.Audio.Paused = true;
        f.Frames(120);
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, f.Audio.EffectiveVolume(source));
        Assert.Equal(0.25f, source.Position, 3);

        f.Audio.Paused = false;
        Assert.Equal(0.8f, f.Audio.EffectiveVolume(source), 4);
        f.Frames(12);
        Assert.True(source.IsPlaying);
        f.Frames(6);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ClipNameSetBeforeAttachingIsResolvedFromTheLibrary()
    {
        var f = new AudioFixture();
        var source = f.Source("theme");

        Assert.Same(f.Audio.Clips.Find("theme"), source.Clip);
        Assert.Equal("theme", source.ClipName);
    }

    /// <summary>
    /// The fixture rethrows callback exceptions, so this also shows that a missing clip is reported
    /// through the log and not thrown.
    /// </summary>
    [Fact]
    public void UnknownClipIsLoggedAndNothingPlays()
    {
        var f = new AudioFixture();
        var source = f.Source("missing");

        source.Play();

        Assert.False(source.IsPlaying);
        Assert.Empty(f.Drain());
        Assert.True(f.Engine.Log.Contains("no clip named 'missing'"));
    }

    /// <summary>
    /// A name that finds no clip when the source is attached is looked up again by Play.
    /// </summary>
    [Fact]
    public void ClipRegisteredLaterIsFoundOnPlay()
    {
        var f = new AudioFixture();
        var source = f.Source("late");
        f.Audio.Clips.Register(new AudioClip("late", 1f));

        source.Play();

        Assert.True(source.IsPlaying);
    }

    /// <summary>
    /// AddComponent on an active object starts playback at once, with no tick needed. Deactivating
    /// queues a Stop, and reactivating plays again.
    /// </summary>
    [Fact]
    public void PlayOnAwakePlaysEachTimeTheSourceBecomesLive()
    {
        var f = new AudioFixture();
        var obj = new Mazekeep.Engine.Core.GameObject(f.Engine, "spawn");
        var source = obj.AddComponent(new AudioSource { ClipName = "shot", PlayOnAwake = true });
        Assert.True(source.IsPlaying);

        obj.SetActive(false);
        obj.SetActive(true);

        Assert.Equal(new[] { AudioCommandKind.Play, AudioCommandKind.Stop, AudioCommandKind.Play }, f.DrainKinds());
    }

    [Fact]
    public void InactiveSourceDoesNotPlay()
    {
        var f = new AudioFixture();
        var source = f.Source();
        source.GameObject.SetActive(false);

        source.Play();

        Assert.False(source.IsPlaying);
        Assert.Empty(f.Drain());
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(2f, 1f)]
    [InlineData(float.NaN, 1f)]
    public void VolumeStaysWithinZeroAndOne(float set, float expected)
    {
        var f = new AudioFixture();
        var source = f.Source();

        source.Volume = set;

        Assert.Equal(expected, source.Volume);
    }
}
