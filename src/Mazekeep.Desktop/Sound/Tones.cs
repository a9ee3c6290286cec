namespace Mazekeep.Desktop.Sound;

/// <summary>Short pitched building blocks for the effects: blips, sweeps, bells and noise bursts.</summary>
internal static class Tones
{
    private const int Rate = ClipTools.Rate;

    /// <summary>A sine whose pitch glides exponentially from one frequency to another.</summary>
    public static float[] Glide(float fromHz, float toHz, float seconds, float attack, float decay, float harmonics = 0f)
    {
        double phase = 0;
        return ClipTools.Render(seconds, t =>
        {
            var hz = fromHz * MathF.Pow(toHz / fromHz, Math.Min(1f, t / seconds));
            phase += hz / Rate;
            var tone = Oscillator.Sine(phase) + harmonics * Oscillator.Sine(phase * 2) * 0.5f + harmonics * Oscillator.Sine(phase * 3) * 0.25f;
            return tone * Fade.Percussive(t, attack, decay);
        });
    }

    /// <summary>A bell: two-operator FM with the brightness falling away faster than the tone.</summary>
    public static float[] Bell(float hz, float seconds, float decay, float ratio = 3.5f, float index = 2.5f)
    {
        double carrier = 0, modulator = 0;
        return ClipTools.Render(seconds, t =>
        {
            var depth = index * MathF.Exp(-t / (decay * 0.4f));
            modulator += hz * ratio / Rate;
            carrier += hz / Rate;
            var value = MathF.Sin((float)(carrier * Math.Tau) + depth * Oscillator.Sine(modulator));
            return value * Fade.Percussive(t, 0.002f, decay);
        });
    }

    /// <summary>Noise through a band-pass whose centre sweeps from one frequency to another.</summary>
    public static float[] NoiseSweep(uint seed, float fromHz, float toHz, float seconds, float attack, float decay, float resonance = 0.5f)
    {
        var noise = new NoiseSource(seed);
        var filter = new StateVariableFilter(Rate);
        return ClipTools.Render(seconds, t =>
        {
            var hz = fromHz * MathF.Pow(toHz / fromHz, Math.Min(1f, t / seconds));
            return filter.BandPass(noise.Next(), hz, resonance) * Fade.Percussive(t, attack, decay);
        });
    }

    /// <summary>Low-passed noise burst: the body of booms, thuds and pops.</summary>
    public static float[] Burst(uint seed, float cutoff, float seconds, float attack, float decay)
    {
        var noise = new NoiseSource(seed);
        var filter = new StateVariableFilter(Rate);
        return ClipTools.Render(seconds, t => filter.LowPass(noise.Next(), cutoff, 0.1f) * Fade.Percussive(t, attack, decay));
    }

    /// <summary>A plucked string (Karplus–Strong): noise in a tuned, damped delay loop.</summary>
    public static float[] String(uint seed, float hz, float seconds, float damping = 0.996f)
    {
        var noise = new NoiseSource(seed);
        var line = new float[Math.Max(2, (int)(Rate / hz))];
        var previous = 0f;
        for (var i = 0; i < line.Length; i++) line[i] = previous = 0.5f * (previous + noise.Next());
        var index = 0;
        return ClipTools.Render(seconds, t =>
        {
            var next = (index + 1) % line.Length;
            var value = line[index];
            line[index] = (value + line[next]) * 0.5f * damping;
            index = next;
            return value * Math.Min(1f, t / 0.001f);
        });
    }

    public static float[] Scaled(float[] samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
        return samples;
    }
}
