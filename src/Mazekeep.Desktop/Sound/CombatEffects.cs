using static Mazekeep.Desktop.Sound.ClipTools;

namespace Mazekeep.Desktop.Sound;

/// <summary>The hunters' ordinary attacks: swoosh, cannon, bow, gun, blade and magic.</summary>
internal static class CombatEffects
{
    public static IEnumerable<Func<SynthClip>> All()
    {
        yield return NormalAttack;
        yield return Cannon;
        yield return Archer;
        yield return Shooter;
        yield return Sword;
        yield return Magic;
    }

    private static SynthClip NormalAttack() => OneShot("Sound_NomalAt", Mix(
        Tones.NoiseSweep(21, 500, 2600, 0.26f, 0.03f, 0.07f, 0.55f),
        Tones.Scaled(Tones.Glide(300, 180, 0.12f, 0.004f, 0.03f), 0.25f)), 0.75f);

    /// <summary>A deep falling thump, a blast of dark noise and a rumbling tail.</summary>
    private static SynthClip Cannon() => OneShot("Sound_Cannon", ApplyReverb(Mix(
        Tones.Glide(130, 38, 0.9f, 0.002f, 0.22f, 0.4f),
        Tones.Scaled(Tones.Burst(22, 900, 0.9f, 0.001f, 0.12f), 1.3f),
        Tones.Scaled(Tones.Burst(23, 4000, 0.1f, 0.0005f, 0.012f), 0.5f)), 0.7f, 0.25f), 0.92f);

    /// <summary>The string's twang, then the arrow hissing away.</summary>
    private static SynthClip Archer() => OneShot("Nomal_Acher", Mix(
        Tones.Scaled(Tones.String(24, 196, 0.3f, 0.985f), 0.8f),
        Tones.Scaled(Tones.Glide(196, 185, 0.12f, 0.001f, 0.05f, 0.5f), 0.3f),
        Delayed(Tones.NoiseSweep(25, 3500, 1200, 0.22f, 0.02f, 0.06f, 0.45f), 0.025f, 0.8f)), 0.8f);

    /// <summary>A tight pop: a sharp crack over a short low thump.</summary>
    private static SynthClip Shooter() => OneShot("Nomal_Shooter", ApplyReverb(Mix(
        Tones.Scaled(Tones.Burst(26, 6000, 0.06f, 0.0003f, 0.008f), 1.2f),
        Tones.Glide(220, 70, 0.12f, 0.001f, 0.03f),
        Tones.Scaled(Tones.Burst(27, 1500, 0.2f, 0.001f, 0.04f), 0.5f)), 0.35f, 0.12f), 0.85f);

    /// <summary>A fast airy slash with a thin metallic ring.</summary>
    private static SynthClip Sword()
    {
        var ring = Mix(
            Tones.Bell(2350, 0.35f, 0.08f, 1.41f, 0.6f),
            Tones.Scaled(Tones.Bell(3710, 0.3f, 0.06f, 1.7f, 0.4f), 0.6f));
        return OneShot("Nomal_Sword", Mix(
            Tones.NoiseSweep(28, 1200, 6500, 0.16f, 0.015f, 0.04f, 0.4f),
            Delayed(ring, 0.05f, 0.3f)), 0.75f);
    }

    /// <summary>A rising run of soft bells inside a high shimmer, left to echo.</summary>
    private static SynthClip Magic()
    {
        var run = new[] { 76, 81, 83, 88, 93 }
            .Select((midi, i) => Delayed(Tones.Bell(MidiToHz(midi), 0.35f, 0.1f, 2.5f, 1.2f), i * 0.045f, 0.5f)).ToList();
        run.Add(Tones.Scaled(Tones.NoiseSweep(29, 3000, 9000, 0.45f, 0.05f, 0.12f, 0.35f), 0.6f));
        var echo = new Echo(Rate, 0.11f, 0.4f, 0.5f);
        var mixed = Mix(run.ToArray());
        var tail = new float[mixed.Length + Rate / 2];
        for (var i = 0; i < tail.Length; i++) tail[i] = echo.Process(i < mixed.Length ? mixed[i] : 0);
        return OneShot("Nomal_magic", tail, 0.75f);
    }
}
