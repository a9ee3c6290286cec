namespace Mazekeep.Desktop.Sound;

/// <summary>A synthesised sound: mono samples in -1..1; <paramref name="Loop"/> clips join their end to their start.</summary>
public sealed record SynthClip(string Name, float[] Samples, int SampleRate, bool Loop)
{
    public const int StandardRate = 44100;

    public double DurationSeconds => (double)Samples.Length / SampleRate;
}
