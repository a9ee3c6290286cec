/*
 * Builds the looping battle music in code, one chord of the progression per bar. Create writes
 * drums, bass, stabs and pads into one track and the lead into another, because only the lead goes
 * through the echo. It then sums the two, runs the sum through a reverb and normalises the result
 * last, so the peak holds after all effects. The beat offsets in the tables and loops assume four
 * beats to a bar.
 */
namespace Mazekeep.Desktop.Sound;

/// <summary>"BGM_battle": sixteen driving bars in D minor with a full kit, pulsing bass and a lead from bar five.</summary>
internal static class BattleTheme
{
    private const float Tempo = 140;

    /// <summary>
    /// One entry per bar, so the length also sets how many bars both tracks hold. A root's octave
    /// hardly matters here, since Chord moves it to the register each part asks for.
    /// </summary>
    private static readonly Chord[] Progression =
    {
        new(50, true), new(46, false), new(53, false), new(48, false),
        new(50, true), new(46, false), new(48, false), new(45, false),
        new(50, true), new(46, false), new(53, false), new(48, false),
        new(55, true), new(46, false), new(45, false), new(45, false),
    };

    /// <summary>The lead's rhythm inside each bar, and which chord tone each note takes.</summary>
    private static readonly (double Beat, double Length, int Degree)[] Motif =
        { (0, 0.75, 2), (0.75, 0.75, 3), (1.5, 0.5, 4), (2, 1, 3), (3, 0.5, 2), (3.5, 0.5, 1) };

    /// <summary>
    /// Played on odd bars, in reply to Motif on even ones. Its lengths add up to four beats, and it
    /// ends on degree 1, the chord's third.
    /// </summary>
    private static readonly (double Beat, double Length, int Degree)[] Answer =
        { (0, 1.5, 4), (1.5, 0.5, 3), (2, 0.5, 2), (2.5, 0.5, 3), (3, 1, 1) };

    private static readonly double[] StabBeats = { 0, 0.75, 1.5, 2.5, 3 };

    public static SynthClip Create()
    {
        var music = new LoopTrack(Tempo, Progression.Length);
        var lead = new LoopTrack(Tempo, Progression.Length);
        var bar = music.BeatsPerBar;
        var kit = new DrumKit(100);
        var basses = new NoteCache(midi => Instruments.Bass(midi, music.Seconds(0.4), 0.8f));
        var stabs = new NoteCache(midi => Instruments.Pluck(midi, 0.12f, 0.9f));
        // The gate stops 0.3 s before the bar ends, but the pad's 0.9 s release carries it over
        // the next chord change.
        var padNotes = new NoteCache(midi => Instruments.Pad(midi, music.Seconds(bar) - 0.3f, 0.7f));

        for (var b = 0; b < Progression.Length; b++)
        {
            var chord = Progression[b];
            var start = b * bar;
            AddDrums(music, kit, start, b);
            // D minor's root 50 drops to 38. Steps 3 and 7 jump an octave to 50, at beats 1.5 and
            // 3.5.
            var root = chord.Bass(38);
            for (var step = 0; step < 8; step++)
                music.Add(start + step * 0.5, basses[step % 4 == 3 ? root + 12 : root], 0.32f);
            foreach (var tone in chord.Voicing(64))
            foreach (var beat in StabBeats)
                music.Add(start + beat, stabs[tone], 0.06f);
            foreach (var tone in chord.Voicing(57))
                music.Add(start, padNotes[tone], 0.07f);
            if (b < 4) continue;
            var phrase = b % 2 == 0 ? Motif : Answer;
            // Rendered note by note, since the sound depends on length as well as pitch and the
            // caches are keyed by pitch alone. Over D minor, degree 4 from base 62 gives 62 + 3 +
            // 12 = 77.
            foreach (var (beat, length, degree) in phrase)
                lead.Add(start + beat, Instruments.Lead(chord.Tone(degree, 62), lead.Seconds(length) * 0.9f), 0.2f);
        }

        var echo = new Echo(ClipTools.Rate, lead.Seconds(0.75), 0.3f, 0.25f);
        var leadWet = LoopTrack.ProcessLooped(lead.Samples, echo.Process);
        var mix = new float[music.Samples.Length];
        for (var i = 0; i < mix.Length; i++) mix[i] = music.Samples[i] + leadWet[i];
        var room = new Reverb(ClipTools.Rate, 0.6f, 0.45f, 0.14f);
        var finished = LoopTrack.ProcessLooped(mix, room.Process);
        return new SynthClip("BGM_battle", ClipTools.Normalize(finished, 0.85f), ClipTools.Rate, Loop: true);
    }

    private static void AddDrums(LoopTrack music, DrumKit kit, int start, int barIndex)
    {
        music.Add(start, kit.Kick, 0.55f);
        music.Add(start + 1.5, kit.SoftKick, 0.4f);
        music.Add(start + 2, kit.Kick, 0.55f);
        if (barIndex % 4 == 3) music.Add(start + 3.5, kit.SoftKick, 0.4f);
        music.Add(start + 1, kit.Snare(barIndex * 2), 0.3f);
        music.Add(start + 3, kit.Snare(barIndex * 2 + 1), 0.3f);
        // Every fourth bar (3, 7, 11, 15) gets two quick ghost hits that lead into the next bar.
        if (barIndex % 4 == 3)
        {
            music.Add(start + 3.5, kit.Ghost(0), 0.14f);
            music.Add(start + 3.75, kit.Ghost(1), 0.18f);
        }
        for (var step = 0; step < 16; step++)
        {
            // Step 14 is beat 3.5, where the open hat replaces the closed one.
            var hat = step == 14 ? kit.OpenHat : kit.Hat(barIndex * 16 + step);
            music.Add(start + step * 0.25, hat, step % 2 == 0 ? 0.1f : 0.06f);
        }
        if (barIndex % 8 == 0) music.Add(start, kit.Cymbal, 0.16f);
    }
}
