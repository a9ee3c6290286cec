/*
 * Each painter lays down a noise base and then scatters details over it, passing them to
 * TileKit.Wrapped so that those crossing an edge fit the neighbouring tile. Fixed seeds make a
 * tile come out the same on each run. The random values are drawn in sequence, so adding, removing
 * or reordering a draw changes the details after it. They are also drawn before the Wrapped call,
 * which keeps a detail identical however often its callback runs.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>The five seamless battlefield grounds and the field edge.</summary>
internal static class GroundTiles
{
    private const int Size = TileKit.Size;

    public static IEnumerable<SpriteDefinition> All()
    {
        yield return new("tile/grass", Size, Size, PaintGrass);
        yield return new("tile/sand", Size, Size, PaintSand);
        yield return new("tile/snow", Size, Size, PaintSnow);
        yield return new("tile/stone", Size, Size, PaintStone);
        yield return new("tile/ash", Size, Size, PaintAsh);
        yield return new("tile/border", Size, Size, PaintBorder);
    }

    private static void PaintGrass(SKCanvas canvas, SKRect area)
    {
        TileKit.NoiseFill(canvas, 11, new SKColor(0x6A, 0xA8, 0x40), new SKColor(0x86, 0xC2, 0x50), contrast: 1.6f);
        var random = new SeededRandom(101);
        using var light = PaintKit.Stroke(new SKColor(0xA8, 0xDA, 0x68, 0xB0), 1.4f);
        using var dark = PaintKit.Stroke(new SKColor(0x4C, 0x84, 0x30, 0xA0), 1.4f);
        for (var i = 0; i < 26; i++)
        {
            float x = random.Range(0, Size), y = random.Range(0, Size), lean = random.Range(-2, 2);
            // One tuft in three is dark: 9 of the 26, starting with the first.
            var paint = i % 3 == 0 ? dark : light;
            TileKit.Wrapped(canvas, c =>
            {
                // The two blades start one pixel apart and spread by 2 pixels each way. The shared
                // lean tilts both tips together, so the tuft bends as one.
                c.DrawLine(x, y, x - 2 + lean, y - 5, paint);
                c.DrawLine(x + 1, y, x + 2 + lean, y - 4, paint);
            });
        }
    }

    private static void PaintSand(SKCanvas canvas, SKRect area)
    {
        TileKit.NoiseFill(canvas, 23, new SKColor(0xDA, 0xB8, 0x7A), new SKColor(0xEE, 0xD6, 0x9E), contrast: 1.5f);
        var random = new SeededRandom(202);
        using var ripple = PaintKit.Stroke(new SKColor(0xC4, 0x9C, 0x5E, 0x70), 1.5f);
        for (var i = 0; i < 5; i++)
        {
            float x = random.Range(0, Size), y = random.Range(0, Size);
            TileKit.Wrapped(canvas, c =>
            {
                using var path = new SKPath();
                path.MoveTo(x - 10, y);
                // A quadratic curve reaches only halfway to its control point, so the ripple rises
                // 2 pixels, not 4.
                path.QuadTo(x, y - 4, x + 10, y);
                c.DrawPath(path, ripple);
            });
        }
        using var pebble = PaintKit.Fill(new SKColor(0xB0, 0x8E, 0x5C, 0xC0));
        using var pebbleLight = PaintKit.Fill(new SKColor(0xFA, 0xEA, 0xC4, 0xD0));
        for (var i = 0; i < 9; i++)
        {
            float x = random.Range(0, Size), y = random.Range(0, Size), r = random.Range(0.8f, 1.8f);
            TileKit.Wrapped(canvas, c =>
            {
                c.DrawCircle(x, y, r, pebble);
                // The small light dot sits up and to the left, so the pebble looks lit from there.
                // Its radius and the offset stay within even the smallest pebble of 0.8.
                c.DrawCircle(x - 0.4f, y - 0.5f, r * 0.5f, pebbleLight);
            });
        }
    }

    private static void PaintSnow(SKCanvas canvas, SKRect area)
    {
        TileKit.NoiseFill(canvas, 37, new SKColor(0xD2, 0xE0, 0xEE), new SKColor(0xF8, 0xFB, 0xFF), contrast: 1.5f);
        var random = new SeededRandom(303);
        using var drift = PaintKit.Stroke(new SKColor(0xB4, 0xC8, 0xE0, 0x80), 2f);
        for (var i = 0; i < 4; i++)
        {
            float x = random.Range(0, Size), y = random.Range(0, Size);
            TileKit.Wrapped(canvas, c =>
            {
                using var path = new SKPath();
                path.MoveTo(x - 12, y + 2);
                // The ends lie 2 below y and the control point 3 above it, giving a drift 24
                // pixels wide that rises 2.5.
                path.QuadTo(x, y - 3, x + 12, y + 2);
                c.DrawPath(path, drift);
            });
        }
        using var sparkle = PaintKit.Fill(SKColors.White);
        for (var i = 0; i < 12; i++)
        {
            float x = random.Range(0, Size), y = random.Range(0, Size);
            TileKit.Wrapped(canvas, c => c.DrawCircle(x, y, 0.9f, sparkle));
        }
    }

    /// <summary>Flagstones in a running bond: two rows of two slabs, the lower row shifted by half a slab.</summary>
    private static void PaintStone(SKCanvas canvas, SKRect area)
    {
        TileKit.NoiseFill(canvas, 41, new SKColor(0x8E, 0x88, 0x80), new SKColor(0xB4, 0xAE, 0xA4), period: 3, contrast: 1.4f);
        using var seam = PaintKit.Stroke(new SKColor(0x5E, 0x58, 0x52, 0xD0), 2f);
        using var lit = PaintKit.Stroke(new SKColor(0xD8, 0xD2, 0xC8, 0x90), 1f);
        for (var row = 0; row < 2; row++)
        for (var column = 0; column < 2; column++)
        {
            // Two slabs of 32 cover 64 pixels, so these numbers must change along with
            // TileKit.Size. In the lower row the second slab runs from 49 to 79, and Wrapped has
            // to bring the part past 64 back in on the left.
            var left = column * 32f + row * 16f;
            var top = row * 32f;
            // The inset of 1 on each side leaves 2 pixels between neighbouring slabs.
            var slab = new SKRect(left + 1, top + 1, left + 31, top + 31);
            TileKit.Wrapped(canvas, c =>
            {
                c.DrawRoundRect(slab, 4, 4, seam);
                c.DrawLine(slab.Left + 3, slab.Top + 2, slab.Right - 3, slab.Top + 2, lit);
            });
        }
    }

    private static void PaintAsh(SKCanvas canvas, SKRect area)
    {
        TileKit.NoiseFill(canvas, 53, new SKColor(0x3E, 0x38, 0x36), new SKColor(0x6A, 0x60, 0x58), contrast: 1.7f);
        var random = new SeededRandom(404);
        using var crackGlow = PaintKit.Blurred(new SKColor(0xFF, 0x7A, 0x2A, 0x70), 1.5f);
        // Switched to a stroke so that the blur follows the crack as a line.
        crackGlow.Style = SKPaintStyle.Stroke;
        crackGlow.StrokeWidth = 2.5f;
        using var crack = PaintKit.Stroke(new SKColor(0x2A, 0x1E, 0x1C, 0xE0), 1.3f);
        for (var i = 0; i < 3; i++)
        {
            var points = new SKPoint[5];
            float x = random.Range(0, Size), y = random.Range(0, Size);
            for (var p = 0; p < points.Length; p++)
            {
                points[p] = new SKPoint(x, y);
                // X only ever grows, so the crack runs left to right without doubling back. Its
                // five points make four segments, 12 to 32 pixels across in total, while y may
                // wander up or down by 5 at each step.
                x += random.Range(3, 8);
                y += random.Range(-5, 5);
            }
            TileKit.Wrapped(canvas, c =>
            {
                // The wide glow goes first and the narrow dark crack over it, leaving light along
                // both sides.
                c.DrawPoints(SKPointMode.Polygon, points, crackGlow);
                c.DrawPoints(SKPointMode.Polygon, points, crack);
            });
        }
        using var ember = PaintKit.Fill(new SKColor(0xFF, 0xB0, 0x50, 0xC0));
        for (var i = 0; i < 5; i++)
        {
            float x = random.Range(0, Size), y = random.Range(0, Size);
            TileKit.Wrapped(canvas, c => c.DrawCircle(x, y, 0.9f, ember));
        }
    }

    /// <summary>Dark packed fieldstones that frame the battlefield on any ground.</summary>
    private static void PaintBorder(SKCanvas canvas, SKRect area)
    {
        TileKit.NoiseFill(canvas, 67, new SKColor(0x34, 0x2C, 0x28), new SKColor(0x4A, 0x40, 0x38), contrast: 1.2f);
        var random = new SeededRandom(505);
        for (var row = 0; row < 4; row++)
        for (var column = 0; column < 4; column++)
        {
            // Odd rows shift by 8, half the 16-pixel spacing, so stones sit over the gaps of the
            // row above. In even rows the first stone is centred near x = 0 and hangs over the
            // left edge, which is why it needs Wrapped.
            var cx = column * 16f + (row % 2) * 8f + random.Range(-1.5f, 1.5f);
            var cy = row * 16f + 8f + random.Range(-1.5f, 1.5f);
            // Stones are at most 15 wide on a 16-pixel grid, but the jitter can bring two centres
            // as close as 13, so neighbours may overlap. The later one then covers the earlier.
            float rx = random.Range(5.5f, 7.5f), ry = random.Range(5f, 6.5f);
            var tone = random.Range(0f, 1f);
            var face = PaintKit.Mix(new SKColor(0x6A, 0x60, 0x58), new SKColor(0x86, 0x7C, 0x70), tone);
            TileKit.Wrapped(canvas, c =>
            {
                using var shade = PaintKit.Fill(new SKColor(0x1E, 0x18, 0x16, 0xC0));
                // The same oval 1.5 pixels lower, painted before the stone, so only a dark rim
                // shows beneath it.
                c.DrawOval(new SKRect(cx - rx, cy - ry + 1.5f, cx + rx, cy + ry + 1.5f), shade);
                // The gradient is centred up and to the left of the stone and fades from a lighter
                // mix to the plain face colour, which makes the stone look rounded.
                using var fill = PaintKit.Radial(new SKPoint(cx - rx * 0.4f, cy - ry * 0.5f), rx * 1.6f, PaintKit.Mix(face, SKColors.White, 0.25f), face);
                c.DrawOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), fill);
            });
        }
    }
}
