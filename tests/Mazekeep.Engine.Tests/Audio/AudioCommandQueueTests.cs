/*
 * Checks the queue of commands through which audio sources report changes of playback. Calls on a
 * source update its state and queue a command holding the kind, source, clip and loop flag;
 * draining returns the commands in order and empties the queue. Tests therefore drain first when
 * only later commands matter.
 */
using Mazekeep.Engine.Audio;

namespace Mazekeep.Engine.Tests.Audio;

public class AudioCommandQueueTests
{
    [Fact]
    public void CommandsDescribeEachChangeOfPlayback()
    {
        var f = new AudioFixture();
        var source = f.Source("theme", loop: true, group: AudioMixer.Bgm);

        source.Play();
        source.Pause();
        source.UnPause();
        source.Stop();

        var expected = new[]
        {
            new AudioCommand(AudioCommandKind.Play, source, "theme", true),
            new AudioCommand(AudioCommandKind.Pause, source, "theme", true),
            new AudioCommand(AudioCommandKind.Resume, source, "theme", true),
            new AudioCommand(AudioCommandKind.Stop, source, "theme", true),
        };
        Assert.Equal(expected, f.Drain());
        // The first drain took everything, so a second one finds nothing.
        Assert.Empty(f.Drain());
    }

    /// <summary>
    /// Stopping, pausing or resuming a silent source has no effect, nor has resuming one that
    /// already plays. After 40 frames the clip has run out by itself, which queues no Stop either,
    /// so Play remains the only command.
    /// </summary>
    [Fact]
    public void CallsThatChangeNothingQueueNothing()
    {
        var f = new AudioFixture();
        var source = f.Source();

        source.Stop();
        source.Pause();
        source.UnPause();
        source.Play();
        source.UnPause();
        f.Frames(40);
        source.Pause();
        source.Stop();

        Assert.Equal(new[] { AudioCommandKind.Play }, f.DrainKinds());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DormantSourceStopsAndLeavesTheLiveList(bool destroy)
    {
        var f = new AudioFixture();
        var source = f.Source();
        var other = f.Source();
        source.Play();
        // Removes the Play command, leaving only what going dormant causes.
        f.Drain();

        if (destroy) f.Engine.Destroy(source.GameObject);
        else source.GameObject.SetActive(false);
        f.Frames(1);

        Assert.False(source.IsPlaying);
        Assert.Equal(new[] { new AudioCommand(AudioCommandKind.Stop, source, "shot", false) }, f.Drain());
        Assert.Equal(new[] { other }, f.Audio.Sources);
    }

    [Fact]
    public void NewClipStopsTheOldOne()
    {
        var f = new AudioFixture();
        var source = f.Source("theme");
        source.Play();

        // Assigning another clip stops playback but does not start the new clip; that takes
        // another Play.
        source.ClipName = "shot";

        Assert.False(source.IsPlaying);
        Assert.Equal(new[] { AudioCommandKind.Play, AudioCommandKind.Stop }, f.DrainKinds());
    }

    [Fact]
    public void ShutdownStopsEverySource()
    {
        var f = new AudioFixture();
        var music = f.Source("theme", loop: true);
        var shot = f.Source();
        music.Play();
        shot.Play();
        f.Drain();

        f.Engine.Shutdown();

        Assert.False(music.IsPlaying);
        Assert.False(shot.IsPlaying);
        // A looping and a one-shot source each get their own Stop.
        Assert.Equal(new[] { AudioCommandKind.Stop, AudioCommandKind.Stop }, f.DrainKinds());
    }

    [Fact]
    public void UndrainedQueueKeepsTheNewestAndWarnsOnce()
    {
        var f = new AudioFixture();
        var source = f.Source();

        // Replaying a playing source queues again, so the loop exceeds the capacity without any
        // draining. The pending count stays at the limit, and one warning covers all the
        // overflowing calls.
        for (var i = 0; i < AudioSystem.CommandCapacity + 10; i++) source.Play();

        Assert.Equal(AudioSystem.CommandCapacity, f.Audio.PendingCommands);
        Assert.Single(f.Engine.Log.Recent, line => line.Text.Contains("not being drained"));
    }
}
