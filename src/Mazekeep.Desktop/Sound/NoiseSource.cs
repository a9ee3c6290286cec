namespace Mazekeep.Desktop.Sound;

/// <summary>Seeded white noise, so every build of a clip is sample-for-sample the same.</summary>
internal sealed class NoiseSource
{
    private uint state;

    public NoiseSource(uint seed) => state = seed == 0 ? 0x2545F491u : seed;

    /// <summary>Next sample, uniform in -1..1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state & 0xFFFFFF) / (float)0x800000 - 1f;
    }
}
