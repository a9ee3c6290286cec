/*
 * Describes a star badge and a range circle as sprite definitions: a key, a pixel size and a paint
 * function. All yields them lazily and paints nothing itself; the drawing happens when a paint
 * function is run. Both painters measure in pixels from the area they are given and lay shapes
 * from back to front, so the order of the draw calls is part of the picture.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>The gold star badge of a hunter that has gone beyond, and the tintable range circle of a selected unit.</summary>
internal static class UnitMarkSprites
{
    public const string BeyondMark = "unit/beyond_mark";
    public const string Range = "unit/range";

    public static IEnumerable<SpriteDefinition> All()
    {
        yield return new(BeyondMark, 32, 32, PaintBeyondMark);
        yield return new(Range, 256, 256, PaintRange);
    }

    private static void PaintBeyondMark(SKCanvas canvas, SKRect area)
    {
        var centre = new SKPoint(area.MidX, area.MidY);
        using (var shadow = PaintKit.Blurred(new SKColor(0, 0, 0, 100), 1.2f))
            canvas.DrawCircle(centre.X, centre.Y + 1, 13, shadow);
        using (var rim = PaintKit.Fill(Palette.GoldDark))
            canvas.DrawCircle(centre, 13, rim);
        using (var disc = PaintKit.Radial(new SKPoint(centre.X - 4, centre.Y - 5), 18, new SKColor(0x6A, 0x3A, 0xB8), new SKColor(0x32, 0x18, 0x62)))
            canvas.DrawCircle(centre, 11, disc);
        using var star = Star(centre, 9.5f, 4.2f);
        using (var gold = PaintKit.Vertical(star.Bounds, Palette.GoldLight, Palette.Gold))
            canvas.DrawPath(star, gold);
        using (var edge = PaintKit.Stroke(Palette.GoldDark, 1))
            canvas.DrawPath(star, edge);
        using (var glint = PaintKit.Fill(new SKColor(255, 255, 255, 200)))
            canvas.DrawCircle(centre.X - 2, centre.Y - 3, 1.4f, glint);
        using var outline = PaintKit.Stroke(Palette.Ink.WithAlpha(0xC0), 1.2f);
        canvas.DrawCircle(centre, 13, outline);
    }

    /// <summary>A soft white ring with a faint fill, tinted by the host per unit.</summary>
    private static void PaintRange(SKCanvas canvas, SKRect area)
    {
        var centre = new SKPoint(area.MidX, area.MidY);
        // The margin of 4 leaves room for the soft edge: at 256 wide the radius is 124, and the 6
        // wide stroke centred at 123 reaches 126 even before its blur.
        var radius = area.Width / 2 - 4;
        using (var fill = PaintKit.Radial(centre, radius, new SKColor(255, 255, 255, 0x14), new SKColor(255, 255, 255, 0x30)))
            canvas.DrawCircle(centre, radius, fill);
        using (var soft = PaintKit.Stroke(new SKColor(255, 255, 255, 0x60), 6))
        {
            soft.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
            canvas.DrawCircle(centre, radius - 1, soft);
        }
        using var ring = PaintKit.Stroke(new SKColor(255, 255, 255, 0xE0), 2.5f);
        canvas.DrawCircle(centre, radius - 1, ring);
    }

    /// <summary>
    /// Sets ten points 36 degrees apart, on the outer and inner radius by turns. The caller owns
    /// the returned path and must dispose it.
    /// </summary>
    public static SKPath Star(SKPoint centre, float outer, float inner)
    {
        var points = new SKPoint[10];
        for (var i = 0; i < points.Length; i++)
        {
            // With y growing downward, minus 90 degrees puts point 0, an outer one, straight above
            // the centre; point 1 follows at minus 54 degrees on the inner radius.
            var angle = -MathF.PI / 2 + i * MathF.PI / 5;
            var r = i % 2 == 0 ? outer : inner;
            points[i] = new SKPoint(centre.X + MathF.Cos(angle) * r, centre.Y + MathF.Sin(angle) * r);
        }
        return PaintKit.Polygon(points);
    }
}
