namespace Mazekeep.Desktop.Sound;

/// <summary>Attack, decay, sustain, release in seconds; the gate is how long the note is held.</summary>
internal readonly record struct Adsr(float Attack, float Decay, float Sustain, float Release)
{
    public float Level(float time, float gate)
    {
        if (time < 0) return 0;
        if (time < gate) return Held(time);
        var released = time - gate;
        return released >= Release ? 0 : Held(gate) * (1 - released / Release);
    }

    /// <summary>Seconds until the note has fully faded.</summary>
    public float Length(float gate) => gate + Release;

    private float Held(float time)
    {
        if (time < Attack) return time / Attack;
        time -= Attack;
        return time < Decay ? 1 - (1 - Sustain) * (time / Decay) : Sustain;
    }
}

internal static class Fade
{
    /// <summary>Exponential decay with a short linear rise, so percussive sounds start without a click.</summary>
    public static float Percussive(float time, float attack, float decay) =>
        time < 0 ? 0 : time < attack ? time / attack : MathF.Exp(-(time - attack) / decay);
}
