/*
 * Checks that sound running past the end of a LoopTrack continues at its start, for notes and for
 * effects.
 */
using Mazekeep.Desktop.Sound;

namespace Mazekeep.Desktop.Tests.Sound;

public sealed class LoopTrackTests
{
    [Fact]
    public void A_note_ringing_past_the_end_wraps_to_the_start()
    {
        var track = new LoopTrack(bpm: 60, bars: 1);
        var length = track.Samples.Length;
        // At 60 bpm a beat lasts one second, so this one-second note runs from 3.5 to 4.5 in a
        // four-second loop and its last half second lands at the start.
        var note = Enumerable.Repeat(1f, SynthClip.StandardRate).ToArray();
        track.Add(3.5, note, 0.5f);
        Assert.Equal(0.5f, track.Samples[length - 1]);
        Assert.Equal(0.5f, track.Samples[0]);
        Assert.Equal(0.5f, track.Samples[SynthClip.StandardRate / 2 - 1]);
        Assert.Equal(0f, track.Samples[SynthClip.StandardRate / 2 + 1]);
    }

    [Fact]
    public void Looped_effect_carries_its_tail_into_the_start()
    {
        var loop = new float[4410];
        // The impulse sits 50 samples before the end, so its echo falls at delay - 50 in the next
        // pass.
        loop[^50] = 1f;
        var echo = new Echo(SynthClip.StandardRate, 0.002f, 0f, 1f);
        var output = LoopTrack.ProcessLooped(loop, echo.Process);
        var delay = (int)(0.002f * SynthClip.StandardRate);
        Assert.Equal(1f, output[delay - 50]);
    }
}
