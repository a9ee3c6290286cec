using static Mazekeep.Desktop.Sound.ClipTools;

namespace Mazekeep.Desktop.Sound;

/// <summary>What the monsters sound like when struck and when they fall.</summary>
internal static class MonsterEffects
{
    public static IEnumerable<Func<SynthClip>> All()
    {
        yield return Hit;
        yield return Dead;
    }

    /// <summary>A soft, dull body hit.</summary>
    private static SynthClip Hit() => OneShot("Sound_MonsterHit", Mix(
        Tones.Glide(150, 55, 0.16f, 0.001f, 0.04f, 0.3f),
        Tones.Scaled(Tones.Burst(41, 700, 0.08f, 0.0005f, 0.015f), 0.8f)), 0.8f);

    /// <summary>A puff of smoke falling in pitch, with a wobbly squelch underneath.</summary>
    private static SynthClip Dead()
    {
        double phase = 0;
        var squelch = Render(0.4f, t =>
        {
            var hz = 260 * MathF.Pow(0.3f, t / 0.4f) * (1 + 0.2f * MathF.Sin(t * MathF.Tau * 22));
            phase += hz / Rate;
            return Oscillator.Triangle(phase) * Fade.Percussive(t, 0.004f, 0.1f);
        });
        var poof = Tones.NoiseSweep(42, 2500, 300, 0.45f, 0.01f, 0.12f, 0.4f);
        return OneShot("Sound_MonsterDead", ApplyReverb(Mix(Tones.Scaled(squelch, 0.6f), poof), 0.45f, 0.15f), 0.8f);
    }
}
