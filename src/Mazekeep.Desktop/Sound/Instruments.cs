/*
 * Synthesises the pitched notes and drum hits, each call returning a new mono buffer. Every method
 * sizes its buffer from the envelope, then loops over the samples, combining oscillators or seeded
 * noise, usually a filter, and a level over time. Phase counts cycles and grows by hz / Rate per
 * sample; it is kept in a double because it is never wrapped here. Filters and phases are local to
 * the call, so notes don't affect one another. Pitched voices with a gate use Adsr, while plucks
 * and drums use Fade.Percussive.
 */
using System.Runtime.CompilerServices;

namespace Mazekeep.Desktop.Sound;

/// <summary>The music's voices. Each renders one note (gate in seconds) into its own buffer, tail included.</summary>
internal static class Instruments
{
    private const int Rate = ClipTools.Rate;

    /// <summary>Warm pad: three detuned saws through a slowly opening low-pass.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Pad(float midi, float gate, float brightness = 1f)
    {
        var envelope = new Adsr(0.35f, 0.8f, 0.75f, 0.9f);
        // The buffer covers the gate plus the 0.9 s release, so a 2 s gate gives 2.9 s of samples.
        var output = new float[(int)(envelope.Length(gate) * Rate)];
        var filter = new StateVariableFilter(Rate);
        var hz = ClipTools.MidiToHz(midi);
        // Factors slightly either side of 1 make the saws beat slowly: for 440 Hz they are about
        // 438.2, 440 and 442. The uneven starting phases keep the three from starting in step.
        double[] detune = { 0.996, 1.0, 1.0045 };
        var phases = new double[] { 0.0, 0.33, 0.71 };
        for (var i = 0; i < output.Length; i++)
        {
            var t = (float)i / Rate;
            var sum = 0f;
            for (var v = 0; v < detune.Length; v++)
            {
                var step = hz * detune[v] / Rate;
                sum += Oscillator.Saw(phases[v], step);
                phases[v] += step;
            }
            var level = envelope.Level(t, gate);
            // The envelope drives cutoff as well as volume, so the pad dulls as it fades. At
            // brightness 1 the cutoff is 1800 Hz at the peak and 1475 at the 0.75 sustain.
            output[i] = filter.LowPass(sum / 3, (500 + 1300 * level) * brightness, 0.15f) * level;
        }
        return output;
    }

    /// <summary>Round bass: sine with a little filtered saw for definition.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Bass(float midi, float gate, float bite = 0.35f)
    {
        var envelope = new Adsr(0.006f, 0.25f, 0.6f, 0.08f);
        var output = new float[(int)(envelope.Length(gate) * Rate)];
        var filter = new StateVariableFilter(Rate);
        var hz = ClipTools.MidiToHz(midi);
        var step = hz / Rate;
        double phase = 0;
        for (var i = 0; i < output.Length; i++)
        {
            var t = (float)i / Rate;
            // The saw starts bright at 1650 Hz and closes towards 250 Hz, down to about 765 after
            // 0.09 s, so the bite marks the attack and the sine carries the rest.
            var saw = filter.LowPass(Oscillator.Saw(phase, step), 250 + 1400 * MathF.Exp(-t / 0.09f), 0.3f);
            output[i] = (Oscillator.Sine(phase) + saw * bite) * envelope.Level(t, gate);
            phase += step;
        }
        return output;
    }

    /// <summary>Soft flute-like lead: triangle and sine with a delayed vibrato.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Flute(float midi, float gate)
    {
        var envelope = new Adsr(0.03f, 0.25f, 0.7f, 0.25f);
        var output = new float[(int)(envelope.Length(gate) * Rate)];
        var hz = ClipTools.MidiToHz(midi);
        // Seeding from the pitch makes the same note render the same breath each time.
        var breath = new NoiseSource((uint)(midi * 7919));
        var breathFilter = new StateVariableFilter(Rate);
        double phase = 0;
        for (var i = 0; i < output.Length; i++)
        {
            var t = (float)i / Rate;
            // No vibrato for the first 0.2 s, then it grows to its full 0.5 % by about 0.53 s, so
            // short notes stay steady.
            var vibrato = 1 + 0.005f * Math.Clamp((t - 0.2f) * 3, 0, 1) * MathF.Sin(t * MathF.Tau * 5.2f);
            var step = hz * vibrato / Rate;
            var tone = 0.6f * Oscillator.Triangle(phase) + 0.4f * Oscillator.Sine(phase) + 0.08f * Oscillator.Sine(phase * 2);
            // The noise is centred an octave above the note, so the breath follows the pitch.
            var air = breathFilter.BandPass(breath.Next(), hz * 2, 0.6f) * 0.12f;
            output[i] = (tone + air) * envelope.Level(t, gate);
            phase += step;
        }
        return output;
    }

    /// <summary>Bright plucked lead for the battle: square and saw under a snapping filter.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Lead(float midi, float gate)
    {
        var envelope = new Adsr(0.005f, 0.15f, 0.55f, 0.12f);
        var output = new float[(int)(envelope.Length(gate) * Rate)];
        var filter = new StateVariableFilter(Rate);
        var hz = ClipTools.MidiToHz(midi);
        // The saw starts half a cycle away from the square and runs 0.3 % sharp, which thickens
        // the tone: at 440 Hz the two drift through about 1.3 cycles a second. Its phase below
        // must advance by the same factor.
        double phase = 0, phase2 = 0.5;
        for (var i = 0; i < output.Length; i++)
        {
            var t = (float)i / Rate;
            var vibrato = 1 + 0.006f * Math.Clamp((t - 0.15f) * 4, 0, 1) * MathF.Sin(t * MathF.Tau * 6f);
            var step = hz * vibrato / Rate;
            var raw = 0.5f * Oscillator.Square(phase, step, 0.3) + 0.5f * Oscillator.Saw(phase2, step * 1.003);
            output[i] = filter.LowPass(raw, 900 + 3200 * MathF.Exp(-t / 0.12f), 0.25f) * envelope.Level(t, gate);
            phase += step;
            phase2 += step * 1.003;
        }
        return output;
    }

    /// <summary>Short bright pluck for arpeggios and brass-like stabs.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Pluck(float midi, float decay = 0.25f, float brightness = 1f)
    {
        // After four decay times the level is down to about 2 %, so the buffer ends there. The
        // decay must be above zero, as it is also a divisor below.
        var output = new float[(int)((decay * 4 + 0.01f) * Rate)];
        var filter = new StateVariableFilter(Rate);
        var hz = ClipTools.MidiToHz(midi);
        var step = hz / Rate;
        double phase = 0;
        for (var i = 0; i < output.Length; i++)
        {
            var t = (float)i / Rate;
            // Halving both phase and step puts the square an octave below the saw.
            var raw = 0.6f * Oscillator.Saw(phase, step) + 0.4f * Oscillator.Square(phase * 0.5, step * 0.5);
            // The filter closes in about a third of the volume's decay time, so the note darkens
            // faster than it fades.
            var cutoff = (300 + 3500 * MathF.Exp(-t / (decay * 0.35f))) * brightness;
            output[i] = filter.LowPass(raw, cutoff, 0.2f) * Fade.Percussive(t, 0.002f, decay);
            phase += step;
        }
        return output;
    }

    /// <summary>
    /// A sine whose pitch falls quickly towards 45 Hz. Punch changes only the height of that drop,
    /// not the loudness: the start is 155 Hz at 1 and 111 Hz at 0.6.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Kick(float punch = 1f)
    {
        var output = new float[(int)(0.45f * Rate)];
        double phase = 0;
        for (var i = 0; i < output.Length; i++)
        {
            var t = (float)i / Rate;
            var hz = 45 + 110 * MathF.Exp(-t / 0.035f) * punch;
            output[i] = Oscillator.Sine(phase) * Fade.Percussive(t, 0.0015f, 0.16f);
            phase += hz / Rate;
        }
        return output;
    }

    /// <summary>
    /// Mixes a short sine body with band-passed noise. The tone argument scales only the body and
    /// decay stretches only the noise and the buffer, so a low tone gives a brushed sound.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Snare(uint seed, float decay = 0.12f, float tone = 0.4f)
    {
        var output = new float[(int)((decay * 5) * Rate)];
        var noise = new NoiseSource(seed);
        var filter = new StateVariableFilter(Rate);
        double phase = 0;
        for (var i = 0; i < output.Length; i++)
        {
            var t = (float)i / Rate;
            var body = Oscillator.Sine(phase) * Fade.Percussive(t, 0.001f, 0.05f) * tone;
            var rattle = filter.BandPass(noise.Next(), 2200, 0.3f) * 1.6f * Fade.Percussive(t, 0.001f, decay);
            output[i] = body + rattle;
            phase += (185 + 40 * MathF.Exp(-t / 0.02f)) / Rate;
        }
        return output;
    }

    /// <summary>
    /// High-passed noise, where decay alone makes the hat closed or open. The buffer follows it:
    /// 0.035 gives 0.22 s and 0.12 gives 0.73 s.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] HiHat(uint seed, float decay = 0.035f, float cutoff = 7500f)
    {
        var output = new float[(int)((decay * 6 + 0.01f) * Rate)];
        var noise = new NoiseSource(seed);
        var filter = new StateVariableFilter(Rate);
        for (var i = 0; i < output.Length; i++)
        {
            var t = (float)i / Rate;
            output[i] = filter.HighPass(noise.Next(), cutoff, 0.2f) * Fade.Percussive(t, 0.001f, decay);
        }
        return output;
    }

    /// <summary>A gentle shaker: band-passed noise with a soft swell rather than a hit.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Shaker(uint seed)
    {
        var output = new float[(int)(0.16f * Rate)];
        var noise = new NoiseSource(seed);
        var filter = new StateVariableFilter(Rate);
        for (var i = 0; i < output.Length; i++)
        {
            var t = (float)i / Rate;
            // The 12 ms rise, against 1 ms for the hat, is what turns the hit into a swell.
            output[i] = filter.BandPass(noise.Next(), 6500, 0.4f) * Fade.Percussive(t, 0.012f, 0.03f);
        }
        return output;
    }

    /// <summary>A long, soft wash of noise to mark the top of a phrase.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Cymbal(uint seed)
    {
        var output = new float[(int)(1.6f * Rate)];
        var noise = new NoiseSource(seed);
        var filter = new StateVariableFilter(Rate);
        for (var i = 0; i < output.Length; i++)
        {
            var t = (float)i / Rate;
            // A cutoff below the hat's default 7500 Hz lets more body through, and the 0.35 s
            // decay is down to about 1 % when the buffer ends.
            output[i] = filter.HighPass(noise.Next(), 5000, 0.3f) * Fade.Percussive(t, 0.002f, 0.35f);
        }
        return output;
    }
}
