using static Mazekeep.Desktop.Sound.ClipTools;

namespace Mazekeep.Desktop.Sound;

/// <summary>One signature shot per hero, each built from a different family of sound so they never blur.</summary>
internal static class HeroEffects
{
    public static IEnumerable<Func<SynthClip>> All()
    {
        yield return Sua;
        yield return ResRona;
        yield return Siu;
        yield return Serena;
        yield return Lin;
    }

    /// <summary>A bright zap: a pulse wave diving in pitch.</summary>
    private static SynthClip Sua()
    {
        double phase = 0;
        var zap = Render(0.25f, t =>
        {
            var hz = 1800 * MathF.Pow(0.12f, t / 0.25f);
            var step = hz / Rate;
            phase += step;
            return Oscillator.Square(phase, step, 0.25) * Fade.Percussive(t, 0.002f, 0.07f);
        });
        var filter = new StateVariableFilter(Rate);
        for (var i = 0; i < zap.Length; i++) zap[i] = filter.LowPass(zap[i], 5000, 0.2f);
        return OneShot("Sound_Sua", zap, 0.7f);
    }

    /// <summary>A round water-drop bloop rising through a resonant filter.</summary>
    private static SynthClip ResRona()
    {
        var drop = Tones.Glide(280, 900, 0.18f, 0.004f, 0.06f);
        var second = Delayed(Tones.Glide(420, 1300, 0.14f, 0.004f, 0.04f), 0.06f, 0.5f);
        return OneShot("Sound_ResRona", ApplyReverb(Mix(drop, second), 0.4f, 0.12f), 0.8f);
    }

    /// <summary>A gust: wind noise whistling upward with a sine whistle on top.</summary>
    private static SynthClip Siu() => OneShot("Sound_Siu", Mix(
        Tones.NoiseSweep(31, 700, 4200, 0.35f, 0.06f, 0.09f, 0.85f),
        Tones.Scaled(Tones.Glide(900, 2400, 0.3f, 0.05f, 0.07f), 0.3f)), 0.75f);

    /// <summary>A holy chord: three bells struck at once in a major triad, with a bright air.</summary>
    private static SynthClip Serena()
    {
        var chord = Mix(
            Tones.Bell(MidiToHz(79), 0.7f, 0.25f, 1f, 1.5f),
            Tones.Bell(MidiToHz(83), 0.7f, 0.25f, 1f, 1.5f),
            Delayed(Tones.Bell(MidiToHz(86), 0.65f, 0.22f, 1f, 1.5f), 0.03f),
            Tones.Scaled(Tones.NoiseSweep(32, 8000, 11000, 0.3f, 0.03f, 0.08f, 0.3f), 0.3f));
        return OneShot("Sound_Serena", ApplyReverb(chord, 0.6f, 0.2f), 0.75f);
    }

    /// <summary>An electric crackle: a buzzing saw chopped by noise, ring-modulated for grit.</summary>
    private static SynthClip Lin()
    {
        var noise = new NoiseSource(33);
        var filter = new StateVariableFilter(Rate);
        double phase = 0;
        var crackle = Render(0.32f, t =>
        {
            var step = (110 + 40 * MathF.Sin(t * 90)) / Rate;
            phase += step;
            var buzz = Oscillator.Saw(phase, step) * Oscillator.Sine(phase * 7.3);
            var spark = noise.Next();
            var gate = MathF.Sin(t * MathF.Tau * 38) > -0.2f ? 1f : 0.3f;
            return filter.BandPass(buzz * 0.7f + spark * 0.5f, 2400, 0.3f) * gate * Fade.Percussive(t, 0.002f, 0.09f);
        });
        return OneShot("Sound_Lin", crackle, 0.75f);
    }
}
