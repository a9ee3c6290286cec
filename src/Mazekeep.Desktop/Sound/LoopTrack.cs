using System.Runtime.CompilerServices;

namespace Mazekeep.Desktop.Sound;

/// <summary>
/// A loop of whole bars at a tempo. Notes are mixed in by beat; anything ringing past the end wraps round to the
/// start, so the loop point is as smooth as any other moment of the music.
/// </summary>
internal sealed class LoopTrack
{
    public LoopTrack(float bpm, int bars, int beatsPerBar = 4)
    {
        SecondsPerBeat = 60f / bpm;
        BeatsPerBar = beatsPerBar;
        Samples = new float[(int)Math.Round(bars * beatsPerBar * SecondsPerBeat * ClipTools.Rate)];
    }

    public float SecondsPerBeat { get; }
    public int BeatsPerBar { get; }
    public float[] Samples { get; }

    public float Seconds(double beats) => (float)(beats * SecondsPerBeat);

    /// <summary>Mixes a rendered note in at a beat position (bar-relative beats are the caller's business).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(double beat, float[] note, float gain)
    {
        var length = Samples.Length;
        var start = (int)Math.Round(beat * SecondsPerBeat * ClipTools.Rate) % length;
        var position = start;
        foreach (var sample in note)
        {
            Samples[position] += sample * gain;
            if (++position == length) position = 0;
        }
    }

    /// <summary>
    /// Runs a stateful effect over the loop, first feeding it the loop's last <paramref name="tailSeconds"/> so the
    /// tail ringing out of the end is already sounding at the start.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] ProcessLooped(float[] loop, Func<float, float> effect, float tailSeconds = 5f)
    {
        var warmup = Math.Min(loop.Length, (int)(tailSeconds * ClipTools.Rate));
        for (var i = loop.Length - warmup; i < loop.Length; i++) effect(loop[i]);
        var output = new float[loop.Length];
        for (var i = 0; i < loop.Length; i++) output[i] = effect(loop[i]);
        return output;
    }
}
