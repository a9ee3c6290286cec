/*
 * Works in place on RGBA bytes, four per pixel in row order, and writes only the colour bytes, so
 * alpha stays zero in the holes. Apply marks the visible pixels and then grows their colour
 * outward by one pixel per pass, with TryAverageNeighbours supplying the mean of the coloured
 * pixels around each hole.
 */
namespace Mazekeep.Desktop.Art;

/// <summary>
/// Gives fully transparent pixels the colour of their visible neighbours, so bilinear filtering of straight-alpha
/// pixels does not pull a dark fringe in from the invisible black around a shape.
/// </summary>
internal static class AlphaBleed
{
    private const int Passes = 3;

    public static void Apply(Span<byte> rgba, int width, int height)
    {
        var count = width * height;
        var coloured = new bool[count];
        var anyHole = false;
        for (var i = 0; i < count; i++)
        {
            coloured[i] = rgba[i * 4 + 3] != 0;
            anyHole |= !coloured[i];
        }
        if (!anyHole) return;

        var filled = new List<int>();
        for (var pass = 0; pass < Passes; pass++)
        {
            filled.Clear();
            for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var index = y * width + x;
                if (coloured[index]) continue;
                if (TryAverageNeighbours(rgba, coloured, width, height, x, y, out var r, out var g, out var b))
                {
                    rgba[index * 4] = r;
                    rgba[index * 4 + 1] = g;
                    rgba[index * 4 + 2] = b;
                    // The pixel is only noted here and marked after the scan. Marking it at once
                    // would let later pixels of the same pass average it, smearing colour to the
                    // right and down.
                    filled.Add(index);
                }
            }
            // Nothing filled means that no holes remain or that the whole image is transparent, so
            // further passes could not change it.
            if (filled.Count == 0) return;
            foreach (var index in filled) coloured[index] = true;
        }
    }

    private static bool TryAverageNeighbours(ReadOnlySpan<byte> rgba, bool[] coloured, int width, int height, int x, int y,
        out byte r, out byte g, out byte b)
    {
        int sumR = 0, sumG = 0, sumB = 0, n = 0;
        for (var dy = -1; dy <= 1; dy++)
        for (var dx = -1; dx <= 1; dx++)
        {
            int nx = x + dx, ny = y + dy;
            // The unsigned comparison covers both ends: -1 becomes 4294967295 and fails against
            // the width.
            if ((dx == 0 && dy == 0) || (uint)nx >= (uint)width || (uint)ny >= (uint)height) continue;
            var index = ny * width + nx;
            if (!coloured[index]) continue;
            sumR += rgba[index * 4];
            sumG += rgba[index * 4 + 1];
            sumB += rgba[index * 4 + 2];
            n++;
        }
        r = g = b = 0;
        if (n == 0) return false;
        r = (byte)(sumR / n);
        g = (byte)(sumG / n);
        b = (byte)(sumB / n);
        return true;
    }
}
