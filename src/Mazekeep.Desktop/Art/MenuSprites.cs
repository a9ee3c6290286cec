/*
 * Defines the title screen's two sprites and paints the emblem; the background's size and painter
 * come from MenuBackground. PaintEmblem works in a 512-unit square scaled to the target area and
 * layers the picture from back to front: laurels, shadow, gold shield, blue field with maze lines,
 * keep, and finally the outlines. Shield supplies the same contour at different insets, so rim and
 * field stay matched. The helpers draw on the canvas as PaintEmblem has set it up, and rely on its
 * scale and, for the maze lines, its clip.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>The title screen: its background picture and the shield emblem behind the game's name.</summary>
internal static class MenuSprites
{
    public static IEnumerable<SpriteDefinition> All()
    {
        yield return new("menu/background", MenuBackground.Width, MenuBackground.Height, MenuBackground.Paint);
        yield return new("menu/logo_emblem", 512, 512, PaintEmblem);
    }

    /// <summary>
    /// Returns a new path that the caller disposes. The inset pulls the end points inwards, so 18
    /// moves the top from y 36 to 54, the bottom from 478 to 460 and the shoulders from x 64 and
    /// 448 to 82 and 430. Some control points move only in part, so the rim's width varies a little
    /// along the curve.
    /// </summary>
    private static SKPath Shield(float inset)
    {
        var path = new SKPath();
        path.MoveTo(256, 36 + inset);
        path.CubicTo(330, 78 + inset, 400, 84 + inset, 448 - inset, 78 + inset);
        path.CubicTo(452 - inset, 250, 410 - inset, 390 - inset * 0.4f, 256, 478 - inset);
        path.CubicTo(102 + inset, 390 - inset * 0.4f, 60 + inset, 250, 64 + inset, 78 + inset);
        path.CubicTo(112, 84 + inset, 182, 78 + inset, 256, 36 + inset);
        path.Close();
        return path;
    }

    private static void PaintEmblem(SKCanvas canvas, SKRect area)
    {
        // This outer Save is paired with the last Restore; the pairs in between undo only the
        // shadow's shift and the clip.
        canvas.Save();
        canvas.Scale(area.Width / 512f, area.Height / 512f);
        PaintLaurels(canvas);
        using (var shadow = PaintKit.Blurred(new SKColor(0x20, 0x10, 0x08, 0x90), 10))
        using (var outer = Shield(0))
        {
            canvas.Save();
            canvas.Translate(0, 10);
            canvas.DrawPath(outer, shadow);
            canvas.Restore();
        }
        using (var rim = Shield(0))
        using (var gold = PaintKit.Vertical(new SKRect(0, 36, 0, 478), new[] { Palette.GoldLight, Palette.Gold, Palette.GoldDark }, new[] { 0f, 0.5f, 1f }))
            canvas.DrawPath(rim, gold);
        using var field = Shield(18);
        // The gradient limits 54 and 460 are the top and bottom of the shield at inset 18; change
        // them along with the inset.
        using (var blue = PaintKit.Vertical(new SKRect(0, 54, 0, 460), new SKColor(0x3A, 0x5E, 0xA8), new SKColor(0x1E, 0x2E, 0x60)))
            canvas.DrawPath(field, blue);
        // The clip holds maze lines and sheen inside the field, as both are drawn over a larger
        // area. It is lifted before the keep, so the keep and its drop shadow are not cut at the
        // field's edge.
        canvas.Save();
        canvas.ClipPath(field, antialias: true);
        PaintMazeLines(canvas);
        using (var sheen = PaintKit.Radial(new SKPoint(200, 120), 300, new SKColor(255, 255, 255, 60), new SKColor(255, 255, 255, 0)))
            canvas.DrawRect(new SKRect(0, 0, 512, 512), sheen);
        canvas.Restore();
        PaintKeepSilhouette(canvas);
        using (var innerLine = PaintKit.Stroke(new SKColor(0xFF, 0xF0, 0xC0, 0xA0), 3))
            canvas.DrawPath(field, innerLine);
        using (var outline = PaintKit.Stroke(Palette.Ink, 5))
        using (var outer = Shield(0))
            canvas.DrawPath(outer, outline);
        canvas.Restore();
    }

    /// <summary>
    /// Lays a 12 by 12 grid of 36-unit cells and draws either the top or the left edge of each,
    /// chosen at even odds, which gives a maze-like pattern. The fixed seed repeats the same
    /// pattern, and lines run out to x 492, so the caller has to clip.
    /// </summary>
    private static void PaintMazeLines(SKCanvas canvas)
    {
        using var line = PaintKit.Stroke(new SKColor(0x8C, 0xB0, 0xF0, 0x50), 8);
        var random = new SeededRandom(7);
        for (var y = 70f; y < 470; y += 36)
        for (var x = 60f; x < 460; x += 36)
        {
            if (random.Next() < 0.5f) canvas.DrawLine(x, y, x + 36, y, line);
            else canvas.DrawLine(x, y, x, y + 36, line);
        }
    }

    private static void PaintKeepSilhouette(SKCanvas canvas)
    {
        using var keep = new SKPath();
        keep.MoveTo(150, 380);
        keep.LineTo(150, 250);
        // Left battlements, each a tooth 16 wide followed by a gap of 12. For x = 150 the path
        // climbs to 236, runs to 166, drops to 250 and goes on to 178, where the next one begins.
        foreach (var x in new[] { 150f, 178f })
        {
            keep.LineTo(x, 236);
            keep.LineTo(x + 16, 236);
            keep.LineTo(x + 16, 250);
            keep.LineTo(x + 28, 250);
        }
        keep.LineTo(206, 236);
        keep.LineTo(206, 200);
        keep.LineTo(256, 130);
        keep.LineTo(306, 200);
        keep.LineTo(306, 236);
        keep.LineTo(306, 250);
        // Mirrors the left side, so the gap now comes before the tooth: from 306 along to 318, up,
        // across to 334 and down.
        foreach (var x in new[] { 306f, 334f })
        {
            keep.LineTo(x + 12, 250);
            keep.LineTo(x + 12, 236);
            keep.LineTo(x + 28, 236);
            keep.LineTo(x + 28, 250);
        }
        keep.LineTo(362, 250);
        keep.LineTo(362, 380);
        keep.LineTo(286, 380);
        keep.LineTo(286, 330);
        // The negative sweep goes from the right post at (286, 330) over the top at y 300 to the
        // left post at (226, 330). The doorway is thus a notch in the outline, and the field shows
        // through it.
        keep.ArcTo(new SKRect(226, 300, 286, 360), 0, -180, false);
        keep.LineTo(226, 380);
        keep.Close();
        using (var drop = PaintKit.Fill(new SKColor(0x10, 0x18, 0x30, 0x90)))
        {
            canvas.Save();
            canvas.Translate(6, 8);
            canvas.DrawPath(keep, drop);
            canvas.Restore();
        }
        using (var stone = PaintKit.Vertical(new SKRect(0, 130, 0, 380), new SKColor(0xFF, 0xF4, 0xDC), new SKColor(0xE6, 0xCE, 0xA0)))
            canvas.DrawPath(keep, stone);
        using var window = PaintKit.Fill(new SKColor(0x2A, 0x3C, 0x70));
        canvas.DrawRoundRect(new SKRect(248, 190, 264, 222), 8, 8, window);
        using var outline = PaintKit.Stroke(Palette.Ink.WithAlpha(0xD0), 4);
        canvas.DrawPath(keep, outline);
    }

    /// <summary>Two laurel branches curving up either side of the shield, leaves paired along each stem.</summary>
    private static void PaintLaurels(SKCanvas canvas)
    {
        using var leafShape = new SKPath();
        leafShape.MoveTo(0, 0);
        leafShape.CubicTo(10, -6, 24, -8, 34, 0);
        leafShape.CubicTo(24, 8, 10, 6, 0, 0);
        leafShape.Close();
        using var stem = PaintKit.Stroke(Palette.LeafRim, 6);
        using var rim = PaintKit.Stroke(Palette.LeafRim, 2.5f);
        using var vein = PaintKit.Stroke(new SKColor(0xD8, 0xF0, 0xA0, 0xA0), 1.5f);
        foreach (var side in new[] { -1f, 1f })
        {
            // Maps t from 0 to 1 onto an ellipse around (256, 250). At t = 0 the angle is about
            // 104 degrees, just past the bottom, so the right branch starts left of the middle at
            // x 205 and the two stems cross; at t = 1 it is about 5 degrees, near (460, 270).
            SKPoint Along(float t)
            {
                var angle = MathF.PI * (0.58f - t * 0.55f);
                return new SKPoint(256 + side * 205 * MathF.Cos(angle), 250 + 215 * MathF.Sin(angle));
            }
            using (var branch = new SKPath())
            {
                branch.MoveTo(Along(0));
                for (var step = 1; step <= 20; step++) branch.LineTo(Along(step / 20f));
                canvas.DrawPath(branch, stem);
            }
            for (var i = 0; i < 8; i++)
            {
                var t = 0.08f + i * 0.12f;
                var here = Along(t);
                // A second point slightly further on gives the stem's direction, from which the
                // leaves of the pair turn 38 degrees to either side.
                var ahead = Along(t + 0.01f);
                var heading = MathF.Atan2(ahead.Y - here.Y, ahead.X - here.X) * 180 / MathF.PI;
                foreach (var spread in new[] { -38f, 38f })
                {
                    canvas.Save();
                    // Translate, then rotate, then scale: the leaf's root is at its own origin, so
                    // it stays on the stem whatever the angle and size. Leaves shrink from about
                    // 1.07 at the bottom to 0.73 at the tip.
                    canvas.Translate(here.X, here.Y);
                    canvas.RotateDegrees(heading + spread);
                    var scale = 1.1f - t * 0.4f;
                    canvas.Scale(scale, scale);
                    using (var leaf = PaintKit.Vertical(new SKRect(0, -8, 0, 8), Palette.LeafTop, Palette.LeafBottom))
                        canvas.DrawPath(leafShape, leaf);
                    canvas.DrawLine(3, 0, 26, 0, vein);
                    canvas.DrawPath(leafShape, rim);
                    canvas.Restore();
                }
            }
        }
    }
}
