namespace Mazekeep.Desktop.Sound;

/// <summary>Finishing steps shared by every clip.</summary>
internal static class ClipTools
{
    public const int Rate = SynthClip.StandardRate;

    public static float[] Buffer(float seconds) => new float[(int)(seconds * Rate)];

    /// <summary>Fills a buffer from a function of time in seconds.</summary>
    public static float[] Render(float seconds, Func<float, float> sampleAt)
    {
        var samples = Buffer(seconds);
        for (var i = 0; i < samples.Length; i++) samples[i] = sampleAt((float)i / Rate);
        return samples;
    }

    public static float[] Mix(params float[][] parts)
    {
        var mix = new float[parts.Max(p => p.Length)];
        foreach (var part in parts)
            for (var i = 0; i < part.Length; i++) mix[i] += part[i];
        return mix;
    }

    /// <summary>A copy starting <paramref name="seconds"/> later, for layering echoes and arpeggios.</summary>
    public static float[] Delayed(float[] samples, float seconds, float gain = 1f)
    {
        var offset = (int)(seconds * Rate);
        var output = new float[samples.Length + offset];
        for (var i = 0; i < samples.Length; i++) output[offset + i] = samples[i] * gain;
        return output;
    }

    /// <summary>Scales so the loudest sample sits at <paramref name="peak"/>; silence stays silence.</summary>
    public static float[] Normalize(float[] samples, float peak)
    {
        var max = 0f;
        foreach (var s in samples) max = Math.Max(max, Math.Abs(s));
        if (max <= 0) return samples;
        var gain = peak / max;
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
        return samples;
    }

    /// <summary>Fades the last stretch to zero so a one-shot never ends on a click.</summary>
    public static float[] FadeTail(float[] samples, float seconds = 0.02f)
    {
        var count = Math.Min(samples.Length, (int)(seconds * Rate));
        for (var i = 0; i < count; i++) samples[samples.Length - 1 - i] *= (float)i / count;
        return samples;
    }

    public static float[] ApplyReverb(float[] samples, float roomSize, float wet)
    {
        var reverb = new Reverb(Rate, roomSize, wet: wet);
        for (var i = 0; i < samples.Length; i++) samples[i] = reverb.Process(samples[i]);
        return samples;
    }

    /// <summary>A finished one-shot: reverb tail already inside, faded end, set to a common loudness.</summary>
    public static SynthClip OneShot(string name, float[] samples, float peak = 0.9f) =>
        new(name, Normalize(FadeTail(samples), peak), Rate, Loop: false);

    public static float MidiToHz(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);
}
