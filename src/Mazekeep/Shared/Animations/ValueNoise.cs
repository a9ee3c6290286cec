namespace Mazekeep.Shared.Animations;

/// <summary>
/// Smooth 2D value noise in [0, 1]: random heights on the integer lattice, blended with a smoothstep. Pure and
/// seeded, so the same inputs give the same flicker on every machine.
/// </summary>
public static class ValueNoise
{
    public static float Sample(float x, float y, uint seed = 0)
    {
        var x0 = MathF.Floor(x);
        var y0 = MathF.Floor(y);
        var ix = (int)x0;
        var iy = (int)y0;
        var tx = Smooth(x - x0);
        var ty = Smooth(y - y0);
        var bottom = Lerp(Lattice(ix, iy, seed), Lattice(ix + 1, iy, seed), tx);
        var top = Lerp(Lattice(ix, iy + 1, seed), Lattice(ix + 1, iy + 1, seed), tx);
        return Lerp(bottom, top, ty);
    }

    private static float Smooth(float t) => t * t * (3f - 2f * t);

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static float Lattice(int x, int y, uint seed)
    {
        unchecked
        {
            var h = (uint)x * 0x8DA6B343u ^ (uint)y * 0xD8163841u ^ seed * 0xCB1AB31Fu;
            h ^= h >> 16;
            h *= 0x7FEB352Du;
            h ^= h >> 15;
            h *= 0x846CA68Bu;
            h ^= h >> 16;
            return (h >> 8) / 16777215f;
        }
    }
}
