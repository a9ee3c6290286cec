/*
 * Holds one synthesised set of clips and a loudness measure for SoundBankTests.
 */
using Mazekeep.Desktop.Sound;

namespace Mazekeep.Desktop.Tests.Sound;

/// <summary>All clips, synthesised once for the tests that inspect them.</summary>
public sealed class SoundBankFixture
{
    public IReadOnlyList<SynthClip> Clips { get; } = SoundBank.CreateAll();

    /// <summary>
    /// Throws when the name is missing or occurs twice.
    /// </summary>
    public SynthClip Get(string name) => Clips.Single(c => c.Name == name);

    /// <summary>
    /// Root mean square; an empty span gives 0 instead of dividing by zero.
    /// </summary>
    public static double Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var s in samples) sum += (double)s * s;
        return samples.Length == 0 ? 0 : Math.Sqrt(sum / samples.Length);
    }
}
