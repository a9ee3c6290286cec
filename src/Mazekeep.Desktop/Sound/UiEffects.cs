using static Mazekeep.Desktop.Sound.ClipTools;

namespace Mazekeep.Desktop.Sound;

/// <summary>Clicks and chimes for menus, the map and rewards.</summary>
internal static class UiEffects
{
    public static IEnumerable<Func<SynthClip>> All()
    {
        yield return SetButton;
        yield return OutButton;
        yield return MapButton;
        yield return Coin1Button;
        yield return Coin2Button;
    }

    /// <summary>A bright, confident tick with a tiny pitched tail.</summary>
    private static SynthClip SetButton() => OneShot("SetButton", Mix(
        Tones.Glide(1500, 900, 0.09f, 0.001f, 0.025f, 0.3f),
        Tones.Scaled(Tones.NoiseSweep(11, 4000, 2500, 0.02f, 0.0005f, 0.004f), 0.6f),
        Delayed(Tones.Bell(1320, 0.18f, 0.05f, 2f, 0.8f), 0.012f, 0.35f)), 0.8f);

    /// <summary>Lower and rounder than the confirm click, falling in pitch for "back".</summary>
    private static SynthClip OutButton() => OneShot("OutButton", Mix(
        Tones.Glide(720, 420, 0.11f, 0.002f, 0.035f),
        Tones.Scaled(Tones.Burst(12, 1800, 0.03f, 0.0005f, 0.005f), 0.4f)), 0.65f);

    /// <summary>A wooden knock with a short upward blip, for tapping places on the map.</summary>
    private static SynthClip MapButton() => OneShot("MapButton", Mix(
        Tones.Glide(380, 300, 0.12f, 0.001f, 0.03f, 0.6f),
        Delayed(Tones.Glide(660, 990, 0.08f, 0.002f, 0.03f), 0.03f, 0.6f),
        Tones.Scaled(Tones.NoiseSweep(13, 1200, 800, 0.03f, 0.0005f, 0.006f, 0.7f), 0.5f)), 0.8f);

    /// <summary>The classic two-step coin: a short note, then a held fifth above.</summary>
    private static SynthClip Coin1Button()
    {
        var first = Tones.Bell(MidiToHz(83), 0.09f, 0.08f, 2f, 1.2f);
        var second = Delayed(Tones.Bell(MidiToHz(88), 0.45f, 0.16f, 2f, 1.2f), 0.07f);
        return OneShot("Coin1Button", ApplyReverb(Mix(first, second), 0.4f, 0.15f), 0.8f);
    }

    /// <summary>A richer reward: a rising triad of bells over a shimmer.</summary>
    private static SynthClip Coin2Button()
    {
        var notes = new[] { 84, 88, 91, 96 };
        var parts = notes.Select((midi, i) => Delayed(Tones.Bell(MidiToHz(midi), 0.5f, 0.18f, 3f, 1.5f), i * 0.055f, 0.8f)).ToList();
        parts.Add(Tones.Scaled(Tones.NoiseSweep(14, 6000, 9000, 0.35f, 0.02f, 0.1f, 0.3f), 0.25f));
        return OneShot("Coin2Button", ApplyReverb(Mix(parts.ToArray()), 0.5f, 0.2f), 0.8f);
    }
}
