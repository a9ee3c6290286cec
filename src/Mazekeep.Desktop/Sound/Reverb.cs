/*
 * Adds room sound or echo to a signal one sample at a time, with each Process call taking a dry
 * sample and returning it with delayed sound mixed in. Both classes keep their past in circular
 * buffers that start silent and carry over between calls, so samples must come in order and
 * separate signals need separate instances.
 */
using System.Runtime.CompilerServices;

namespace Mazekeep.Desktop.Sound;

/// <summary>A small room: parallel damped combs into series all-passes, mixed with the dry signal.</summary>
internal sealed class Reverb
{
    private readonly float[][] combs;
    private readonly int[] combIndex;
    private readonly float[] combDamp;
    private readonly float[][] allPasses;
    private readonly int[] allPassIndex;
    private readonly float feedback;
    private readonly float damping;
    private readonly float wet;

    public Reverb(int sampleRate, float roomSize = 0.8f, float damping = 0.35f, float wet = 0.25f)
    {
        // The lengths below are in samples at 44100 Hz; scaling keeps the delay times, so 1116
        // becomes 558 at 22050 Hz.
        var scale = sampleRate / 44100f;
        int[] combLengths = { 1116, 1188, 1277, 1356, 1422, 1491 };
        int[] allPassLengths = { 556, 441, 341 };
        combs = combLengths.Select(n => new float[(int)(n * scale)]).ToArray();
        combIndex = new int[combs.Length];
        combDamp = new float[combs.Length];
        allPasses = allPassLengths.Select(n => new float[(int)(n * scale)]).ToArray();
        allPassIndex = new int[allPasses.Length];
        // Gain of one trip round a comb: the default room size gives 0.924. It must stay below 1
        // or the tail never dies away.
        feedback = 0.7f + 0.28f * roomSize;
        this.damping = damping;
        this.wet = wet;
    }

    // Start-up runs each sample loop only once, so it would never leave the unoptimised first JIT tier; asking for
    // full optimisation up front makes the music render about ten times faster.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Process(float input)
    {
        var sum = 0f;
        var feed = input * 0.015f;
        for (var i = 0; i < combs.Length; i++)
        {
            var line = combs[i];
            var at = combIndex[i];
            var output = line[at];
            // A one-pole low-pass, remembered for the next sample, makes highs fade faster than
            // lows; damping 0 leaves the output unchanged.
            var damped = combDamp[i] = output * (1 - damping) + combDamp[i] * damping;
            line[at] = feed + damped * feedback;
            combIndex[i] = ++at == line.Length ? 0 : at;
            sum += output;
        }
        for (var i = 0; i < allPasses.Length; i++)
        {
            var line = allPasses[i];
            var at = allPassIndex[i];
            var delayed = line[at];
            // Stores the incoming sum before the next statement replaces it with this stage's
            // output.
            line[at] = sum + delayed * 0.5f;
            sum = delayed - sum;
            allPassIndex[i] = ++at == line.Length ? 0 : at;
        }
        return input + sum * wet * 4f;
    }
}

/// <summary>A feedback echo, darkened a little on each repeat.</summary>
internal sealed class Echo
{
    private readonly float[] line;
    private readonly float feedback;
    private readonly float mix;
    private readonly OnePole tone;
    private int index;

    public Echo(int sampleRate, float seconds, float feedback, float mix)
    {
        // At least one slot, so a delay of zero still has a sample to read.
        line = new float[Math.Max(1, (int)(seconds * sampleRate))];
        this.feedback = feedback;
        this.mix = mix;
        tone = new OnePole(3500, sampleRate);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Process(float input)
    {
        var delayed = line[index];
        // Only the feedback is filtered, so the first repeat keeps its highs and later ones lose
        // more each time.
        line[index] = input + tone.LowPass(delayed) * feedback;
        if (++index == line.Length) index = 0;
        return input + delayed * mix;
    }
}
