/*
 * Provides two filters that work one sample at a time and carry state between calls. Samples must
 * therefore arrive in order, and each signal needs its own instance.
 */
using System.Runtime.CompilerServices;

namespace Mazekeep.Desktop.Sound;

/// <summary>Chamberlin-style state-variable filter (trapezoidal form, stable at any cutoff below Nyquist).</summary>
internal sealed class StateVariableFilter
{
    private readonly int sampleRate;
    private float ic1, ic2;
    /// <summary>
    /// The -1 makes the first Process call compute the coefficients, since any clamped cutoff
    /// differs from it by more than the threshold.
    /// </summary>
    private float cachedCutoff = -1, cachedResonance = -1;
    private float a1, a2, a3, k;

    public StateVariableFilter(int sampleRate) => this.sampleRate = sampleRate;

    public float Low { get; private set; }
    public float Band { get; private set; }
    public float High { get; private set; }

    /// <summary>Filters one sample; read Low, Band or High afterwards.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(float input, float cutoff, float resonance)
    {
        // The upper limit keeps the tangent finite: at a rate of 40000 the cutoff stops at 18000.
        cutoff = Math.Clamp(cutoff, 10f, sampleRate * 0.45f);
        // Sweeping filters change cutoff every sample; a change below 0.3 % is inaudible and saves the tangent.
        if (resonance != cachedResonance || MathF.Abs(cutoff - cachedCutoff) > cachedCutoff * 0.003f)
        {
            cachedCutoff = cutoff;
            cachedResonance = resonance;
            var g = MathF.Tan(MathF.PI * cutoff / sampleRate);
            // Damping runs from 2 at no resonance down to 0.04 at the cap, so it never reaches
            // zero.
            k = 2f - 2f * Math.Clamp(resonance, 0f, 0.98f);
            a1 = 1f / (1f + g * (g + k));
            a2 = g * a1;
            a3 = g * a2;
        }
        var v3 = input - ic2;
        // Both outputs need the old state, so ic1 and ic2 are updated only afterwards.
        var v1 = a1 * ic1 + a2 * v3;
        var v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2 * v1 - ic1;
        ic2 = 2 * v2 - ic2;
        Low = v2;
        Band = v1;
        High = input - k * v1 - v2;
    }

    /// <summary>
    /// Each call advances the filter by one sample. To use several outputs of the same sample, call
    /// Process once and read the properties.
    /// </summary>
    public float LowPass(float input, float cutoff, float resonance = 0.1f)
    {
        Process(input, cutoff, resonance);
        return Low;
    }

    public float BandPass(float input, float cutoff, float resonance = 0.5f)
    {
        Process(input, cutoff, resonance);
        return Band;
    }

    public float HighPass(float input, float cutoff, float resonance = 0.1f)
    {
        Process(input, cutoff, resonance);
        return High;
    }
}

/// <summary>One-pole smoothing filter for gentle tone shaping.</summary>
internal sealed class OnePole
{
    private readonly float coefficient;
    private float state;

    public OnePole(float cutoff, int sampleRate) => coefficient = 1f - MathF.Exp(-2f * MathF.PI * cutoff / sampleRate);

    public float LowPass(float input) => state += coefficient * (input - state);
}
