namespace Mazekeep.Desktop.Art;

/// <summary>A tiny xorshift generator: the same seed scatters the same details on every machine.</summary>
internal sealed class SeededRandom
{
    private uint state;

    public SeededRandom(uint seed) => state = seed == 0 ? 0x9E3779B9u : seed;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state & 0xFFFFFF) / (float)0x1000000;
    }

    public float Range(float min, float max) => min + (max - min) * Next();
}
