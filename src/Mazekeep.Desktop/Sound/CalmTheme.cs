/*
 * Builds the looping calm music from a chord table and a written melody. Create fills three
 * tracks: pads, melody with arpeggio, and rhythm with bass and drums. Only the melody track passes
 * through the echo; the three are then summed, given a common reverb and normalised last. The
 * tracks share one tempo and bar count, so equal sample indexes mean the same moment.
 */
namespace Mazekeep.Desktop.Sound;

/// <summary>"BGM_nomal": an unhurried eight-bar tune in F for the menus and the pause between waves.</summary>
internal static class CalmTheme
{
    private static readonly Chord[] Progression =
    {
        new(53, false), new(48, false), new(50, true), new(46, false),
        new(53, false), new(48, false), new(46, false), new(48, false),
    };

    /// <summary>(bar, beat, length in beats, midi) — a pentatonic line that ends leading back to the first note.</summary>
    private static readonly (int Bar, double Beat, double Length, int Midi)[] Melody =
    {
        (0, 0, 1.5, 69), (0, 1.5, 0.5, 72), (0, 2, 1, 74), (0, 3, 1, 72),
        (1, 0, 2, 67), (1, 2, 1, 64), (1, 3, 1, 67),
        (2, 0, 1.5, 65), (2, 1.5, 0.5, 69), (2, 2, 1.5, 74), (2, 3.5, 0.5, 72),
        (3, 0, 1, 74), (3, 1, 1, 72), (3, 2, 1, 70), (3, 3, 1, 69),
        (4, 0, 1.5, 72), (4, 1.5, 0.5, 69), (4, 2, 1, 77), (4, 3, 0.5, 76), (4, 3.5, 0.5, 74),
        (5, 0, 2, 76), (5, 2, 1, 67), (5, 3, 1, 72),
        (6, 0, 1.5, 74), (6, 1.5, 0.5, 77), (6, 2, 1, 74), (6, 3, 1, 70),
        (7, 0, 2, 72), (7, 2, 2, 67),
    };

    /// <summary>
    /// Climbs to the third above the octave and back in eight half beats. Over F from base 60 that
    /// is 65, 69, 72, 77, 81, 77, 72, 69, and the next bar starts on its own root.
    /// </summary>
    private static readonly int[] ArpeggioDegrees = { 0, 1, 2, 3, 4, 3, 2, 1 };

    public static SynthClip Create()
    {
        var pads = new LoopTrack(80, Progression.Length);
        var melody = new LoopTrack(80, Progression.Length);
        var rhythm = new LoopTrack(80, Progression.Length);
        var bar = pads.BeatsPerBar;
        var kit = new DrumKit(1);
        // At 80 beats a minute a four-beat bar lasts 3 s, so the gate is 2.8 s and the 0.9 s
        // release overlaps the next chord by 0.7 s.
        var padNotes = new NoteCache(midi => Instruments.Pad(midi, pads.Seconds(bar) - 0.2f, 0.8f));
        var plucks = new NoteCache(midi => Instruments.Pluck(midi, 0.22f, 0.7f));
        // A gate of 1.8 beats is 1.35 s. With the bass's 0.08 s release it ends at 1.43 s, just
        // before the fifth enters at 1.5 s.
        var roots = new NoteCache(midi => Instruments.Bass(midi, rhythm.Seconds(1.8)));
        var fifths = new NoteCache(midi => Instruments.Bass(midi, rhythm.Seconds(1.5)));

        for (var b = 0; b < Progression.Length; b++)
        {
            var chord = Progression[b];
            var start = b * bar;
            foreach (var note in chord.Voicing(62))
                pads.Add(start, padNotes[note], 0.16f);
            rhythm.Add(start, roots[chord.Bass(38)], 0.42f);
            rhythm.Add(start + 2, fifths[chord.Bass(38) + 7], 0.3f);
            for (var step = 0; step < 8; step++)
                melody.Add(start + step * 0.5, plucks[chord.Tone(ArpeggioDegrees[step], 60)], 0.07f);
            rhythm.Add(start, kit.SoftKick, 0.3f);
            rhythm.Add(start + 2.5, kit.SoftKick, 0.16f);
            rhythm.Add(start + 1, kit.Brush(b * 2), 0.07f);
            rhythm.Add(start + 3, kit.Brush(b * 2 + 1), 0.07f);
            // Odd steps, the off-beats, are twice as loud, which gives the shaker its lilt.
            for (var step = 0; step < 8; step++)
                rhythm.Add(start + step * 0.5, kit.Shaker(b * 8 + step), step % 2 == 1 ? 0.1f : 0.05f);
        }
        // Melody bars count from 0 and must stay below the progression's length. The gate is 92 %
        // of the written length, so repeated notes are struck apart while the release joins them.
        foreach (var (barIndex, beat, length, midi) in Melody)
            melody.Add(barIndex * bar + beat, Instruments.Flute(midi, melody.Seconds(length) * 0.92f), 0.3f);

        var echo = new Echo(ClipTools.Rate, melody.Seconds(0.75), 0.35f, 0.3f);
        var sung = LoopTrack.ProcessLooped(melody.Samples, echo.Process);
        var mix = new float[pads.Samples.Length];
        for (var i = 0; i < mix.Length; i++) mix[i] = pads.Samples[i] + sung[i] + rhythm.Samples[i];
        var room = new Reverb(ClipTools.Rate, 0.85f, 0.4f, 0.22f);
        var finished = LoopTrack.ProcessLooped(mix, room.Process);
        return new SynthClip("BGM_nomal", ClipTools.Normalize(finished, 0.85f), ClipTools.Rate, Loop: true);
    }
}
