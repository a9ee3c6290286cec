namespace Mazekeep.Desktop.Sound;

/// <summary>Band-limited waveforms evaluated at a phase in cycles (0..1); step is the phase advance per sample.</summary>
internal static class Oscillator
{
    public static float Sine(double phase) => MathF.Sin((float)(phase * Math.Tau));

    public static float Triangle(double phase)
    {
        var p = (float)(phase - Math.Floor(phase));
        return p < 0.5f ? 4f * p - 1f : 3f - 4f * p;
    }

    public static float Saw(double phase, double step)
    {
        var p = phase - Math.Floor(phase);
        return (float)(2 * p - 1 - PolyBlep(p, step));
    }

    public static float Square(double phase, double step, double duty = 0.5)
    {
        var p = phase - Math.Floor(phase);
        var shifted = p + (1 - duty);
        shifted -= Math.Floor(shifted);
        return (float)((p < duty ? 1 : -1) + PolyBlep(p, step) - PolyBlep(shifted, step));
    }

    /// <summary>Smooths the jump of a saw or square so it does not alias into a harsh fizz.</summary>
    private static double PolyBlep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
