/*
 * Produces repeatable noise by hashing lattice points and blending between them, with Fractal
 * summing several octaves of Value.
 */
namespace Mazekeep.Desktop.Art;

/// <summary>Seeded value noise that repeats every <c>period</c> cells, so textures built from it tile seamlessly.</summary>
internal sealed class TileNoise
{
    private readonly int seed;

    public TileNoise(int seed) => this.seed = seed;

    /// <summary>Fractal noise in 0..1 at (u, v) in 0..1 tile space; <paramref name="period"/> is the coarsest lattice size.</summary>
    public float Fractal(float u, float v, int period, int octaves)
    {
        float sum = 0, weight = 0, amplitude = 1;
        for (var octave = 0; octave < octaves; octave++)
        {
            // Doubling keeps a whole number of cells per tile, so every octave repeats at the
            // edge. Period 4 with 3 octaves uses 4, 8 and 16 cells weighted 1, 0.5 and 0.25, and
            // the sum is divided by 1.75. At least one octave is needed, or the division is 0/0.
            var cells = period << octave;
            sum += amplitude * Value(u * cells, v * cells, cells, octave);
            weight += amplitude;
            amplitude *= 0.5f;
        }
        return sum / weight;
    }

    private float Value(float x, float y, int cells, int octave)
    {
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        float fx = Smooth(x - x0), fy = Smooth(y - y0);
        var a = Lattice(x0, y0, cells, octave);
        var b = Lattice(x0 + 1, y0, cells, octave);
        var c = Lattice(x0, y0 + 1, cells, octave);
        var d = Lattice(x0 + 1, y0 + 1, cells, octave);
        return Lerp(Lerp(a, b, fx), Lerp(c, d, fx), fy);
    }

    private float Lattice(int x, int y, int cells, int octave)
    {
        // Wraps both ways: with 4 cells, 4 becomes 0 and -1 becomes 3.
        x = ((x % cells) + cells) % cells;
        y = ((y % cells) + cells) % cells;
        // Needs unchecked arithmetic, since the int product already overflows at x = 6; the cast
        // keeps the low 32 bits.
        var h = (uint)(x * 374761393 + y * 668265263 + seed * 144665 + octave * 2246822519u);
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / (float)0xFFFFFF;
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);
    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
