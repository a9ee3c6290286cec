/*
 * Supplies the interface icons as sprite definitions, each pairing a key with a size and a
 * painting callback. All only hands out the definitions; a painter runs when its callback is
 * invoked with a canvas. The painters ignore the rectangle they are given and draw in fixed
 * coordinates centred near (32, 32), so the canvas must already map to a 64 by 64 area at the
 * origin. White glyphs are mostly strokes or single fills, while coin, heart and jamstone build up
 * layers from base colour to glint and rim. Paths and paints are disposed by the method that uses
 * them.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>
/// 64 px icons. The control glyphs are pure white so the host can tint them; coin, heart and jamstone carry
/// their own colours.
/// </summary>
internal static class IconSprites
{
    /// <summary>
    /// The chevrons alone compute from this value; the other painters use literal coordinates, so
    /// changing it does not rescale them.
    /// </summary>
    private const int Size = 64;

    public static IEnumerable<SpriteDefinition> All()
    {
        yield return new("icon/back", Size, Size, PaintBack);
        yield return new("icon/pause", Size, Size, PaintPause);
        // Play and the speed steps share one painter. When solid is true the count is not read.
        yield return new("icon/play", Size, Size, (c, r) => PaintChevrons(c, r, 1, solid: true));
        yield return new("icon/speed1", Size, Size, (c, r) => PaintChevrons(c, r, 1, solid: false));
        yield return new("icon/speed2", Size, Size, (c, r) => PaintChevrons(c, r, 2, solid: false));
        yield return new("icon/speed3", Size, Size, (c, r) => PaintChevrons(c, r, 3, solid: false));
        yield return new("icon/settings", Size, Size, PaintGear);
        yield return new("icon/lock", Size, Size, PaintLock);
        yield return new("icon/gold", Size, Size, PaintCoin);
        yield return new("icon/heart", Size, Size, PaintHeart);
        yield return new("icon/jamstone", Size, Size, PaintJamstone);
        yield return new("icon/arrow_left", Size, Size, (c, r) => PaintArrow(c, left: true));
        yield return new("icon/arrow_right", Size, Size, (c, r) => PaintArrow(c, left: false));
        yield return new("icon/check", Size, Size, PaintCheck);
        yield return new("icon/exit", Size, Size, PaintExit);
    }

    /// <summary>A solid arrow head with a short shaft, pointing left or right.</summary>
    private static void PaintArrow(SKCanvas canvas, bool left)
    {
        // Stroking as well as filling grows the shape by half the stroke width, 2.5 here, and the
        // round joins soften its corners.
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 5, StrokeJoin = SKStrokeJoin.Round };
        using var arrow = PaintKit.Polygon(new(12, 32), new(34, 12), new(34, 24), new(52, 24), new(52, 40), new(34, 40), new(34, 52));
        // Mirrors around x 32, so each x becomes 64 - x: the tip at 12 moves to 52 and the shaft
        // end at 52 moves to 12.
        if (!left) arrow.Transform(SKMatrix.CreateScale(-1, 1, 32, 32));
        canvas.DrawPath(arrow, white);
    }

    private static void PaintCheck(SKCanvas canvas, SKRect area)
    {
        using var white = PaintKit.Stroke(SKColors.White, 10);
        using var tick = new SKPath();
        tick.MoveTo(13, 33);
        tick.LineTo(27, 47);
        tick.LineTo(52, 17);
        canvas.DrawPath(tick, white);
    }

    /// <summary>An open door with an arrow leaving through it.</summary>
    private static void PaintExit(SKCanvas canvas, SKRect area)
    {
        using var frame = PaintKit.Stroke(SKColors.White, 6);
        using (var door = new SKPath())
        {
            // The outline is left open on the right, which forms the doorway the arrow passes
            // through.
            door.MoveTo(34, 14);
            door.LineTo(14, 14);
            door.LineTo(14, 52);
            door.LineTo(34, 52);
            canvas.DrawPath(door, frame);
        }
        using var arrow = PaintKit.Stroke(SKColors.White, 7);
        // The shaft stops at x 50, short of the head's point at 52, so its end does not stick out
        // past the tip.
        canvas.DrawLine(26, 33, 50, 33, arrow);
        using var head = new SKPath();
        head.MoveTo(41, 23);
        head.LineTo(52, 33);
        head.LineTo(41, 43);
        canvas.DrawPath(head, arrow);
    }

    private static void PaintBack(SKCanvas canvas, SKRect area)
    {
        using var white = PaintKit.Stroke(SKColors.White, 9);
        using var path = new SKPath();
        path.MoveTo(30, 14);
        path.LineTo(13, 32);
        path.LineTo(30, 50);
        // A second MoveTo starts a separate contour, so the curved tail is not joined to the end
        // of the arrow head. It begins at x 15, just inside the head's tip at 13.
        path.MoveTo(15, 32);
        path.CubicTo(30, 32, 52, 30, 51, 50);
        canvas.DrawPath(path, white);
    }

    private static void PaintPause(SKCanvas canvas, SKRect area)
    {
        using var white = PaintKit.Fill(SKColors.White);
        // Both bars are 12 wide with a gap of 8, symmetric about x 32.
        canvas.DrawRoundRect(new SKRect(16, 12, 28, 52), 4, 4, white);
        canvas.DrawRoundRect(new SKRect(36, 12, 48, 52), 4, 4, white);
    }

    /// <summary>One solid triangle for play; one to three open chevrons for the speed steps.</summary>
    private static void PaintChevrons(SKCanvas canvas, SKRect area, int count, bool solid)
    {
        // The solid triangle has its own layout and returns before any of the chevron spacing is
        // computed.
        if (solid)
        {
            using var rounded = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 8, StrokeJoin = SKStrokeJoin.Round };
            using var triangle = PaintKit.Polygon(new(22, 15), new(49, 32), new(22, 49));
            canvas.DrawPath(triangle, rounded);
            return;
        }
        const float depth = 13;
        var spacing = count == 1 ? 0f : count == 2 ? 14f : 12f;
        // The row is centred by its full width. Two chevrons span 13 + 14 = 27 and start at 18.5;
        // three span 13 + 24 = 37 and start at 13.5; one starts at 25.5.
        var span = depth + spacing * (count - 1);
        var start = (Size - span) / 2;
        // Three chevrons are packed closer than their own depth, 12 against 13, so they nest; the
        // lower height and thinner stroke keep them apart.
        var halfHeight = count == 3 ? 15f : 17f;
        using var white = PaintKit.Stroke(SKColors.White, count == 3 ? 7 : 8);
        for (var i = 0; i < count; i++)
        {
            var left = start + i * spacing;
            using var path = new SKPath();
            path.MoveTo(left, 32 - halfHeight);
            path.LineTo(left + depth, 32);
            path.LineTo(left, 32 + halfHeight);
            canvas.DrawPath(path, white);
        }
    }

    private static void PaintGear(SKCanvas canvas, SKRect area)
    {
        const int teeth = 8;
        const float outer = 28f, inner = 20.5f;
        using var gear = new SKPath();
        for (var i = 0; i < teeth; i++)
        {
            var centre = i * MathF.PI * 2 / teeth;
            // Each tooth goes up from the inner to the outer radius and back, with angles in
            // increasing order. Half its base, 0.36, must stay below pi / teeth, about 0.393 for
            // eight, or the outline would double back on itself; twelve teeth would allow only
            // 0.262.
            var points = new[] { (centre - 0.36f, inner), (centre - 0.2f, outer), (centre + 0.2f, outer), (centre + 0.36f, inner) };
            foreach (var (angle, radius) in points)
            {
                var point = new SKPoint(32 + radius * MathF.Cos(angle), 32 + radius * MathF.Sin(angle));
                // The path is empty only before the very first point, so this starts the single
                // contour that all the teeth extend.
                if (gear.IsEmpty) gear.MoveTo(point);
                else gear.LineTo(point);
            }
            // An extra point midway between teeth lies on the inner radius and keeps the valley
            // close to round.
            var gap = centre + MathF.PI / teeth;
            gear.LineTo(32 + inner * MathF.Cos(gap), 32 + inner * MathF.Sin(gap));
        }
        gear.Close();
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 1.5f, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(gear, white);
        // Clear blending erases pixels to transparent instead of painting them, so it has to
        // follow the fill. It would also erase anything else already drawn inside that circle.
        using var punch = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        canvas.DrawCircle(32, 32, 9, punch);
    }

    private static void PaintLock(SKCanvas canvas, SKRect area)
    {
        using (var shackle = PaintKit.Stroke(SKColors.White, 7))
        using (var arc = new SKPath())
        {
            arc.MoveTo(20, 30);
            arc.LineTo(20, 22);
            // Starting at 180 degrees and sweeping 180 runs from (20, 22) over the top to (44,
            // 22). Passing false joins the arc to the line before it instead of starting a new
            // contour.
            arc.ArcTo(new SKRect(20, 9, 44, 35), 180, 180, false);
            // The legs end at y 30, below the plate's top edge at 28, so the shackle and plate
            // overlap without a gap.
            arc.LineTo(44, 30);
            canvas.DrawPath(arc, shackle);
        }
        // Circle and slot overlap between y 40 and 43.5, so together they cut one keyhole.
        using var keyhole = new SKPath();
        keyhole.AddCircle(32, 39, 4.5f);
        keyhole.AddRoundRect(new SKRect(30, 40, 34, 49), 1.5f, 1.5f);
        using var plate = new SKPath();
        plate.AddRoundRect(new SKRect(12, 28, 52, 57), 7, 7);
        // The hole is cut from the shape itself, so nothing on the canvas is erased. Op returns
        // null when it fails, and the plate is then drawn without a keyhole.
        using var cut = plate.Op(keyhole, SKPathOp.Difference);
        using var white = PaintKit.Fill(SKColors.White);
        canvas.DrawPath(cut ?? plate, white);
    }

    private static void PaintCoin(SKCanvas canvas, SKRect area)
    {
        // The face sits 2 higher and is 3 smaller in radius than this disc, leaving 1 unit of dark
        // edge at the top and 5 at the bottom, which gives the coin its thickness.
        using (var outline = PaintKit.Fill(Palette.GoldDark))
            canvas.DrawCircle(32, 33, 27, outline);
        // The gradient starts up and to the left of the centre, on the same side as the glint.
        using (var face = PaintKit.Radial(new SKPoint(24, 22), 34, Palette.GoldLight, Palette.Gold))
            canvas.DrawCircle(32, 31, 24, face);
        using (var ring = PaintKit.Stroke(Palette.GoldDark.WithAlpha(0xA0), 2.5f))
            canvas.DrawCircle(32, 31, 17.5f, ring);
        using (var mark = PaintKit.Fill(Palette.GoldDark.WithAlpha(0xC0)))
        using (var tower = PaintKit.Polygon(new(25, 41), new(25, 25), new(28, 25), new(28, 28), new(30.5f, 28), new(30.5f, 25),
                   new(33.5f, 25), new(33.5f, 28), new(36, 28), new(36, 25), new(39, 25), new(39, 41)))
            canvas.DrawPath(tower, mark);
        using (var glint = PaintKit.Fill(new SKColor(255, 255, 255, 170)))
            canvas.DrawOval(new SKRect(16, 14, 28, 21), glint);
        using (var rim = PaintKit.Stroke(Palette.Ink.WithAlpha(0xC0), 2))
            canvas.DrawCircle(32, 33, 27, rim);
    }

    /// <summary>
    /// Builds a new path that the caller must dispose. Scaling is about (32, 32) and the offset is
    /// applied afterwards, so dx and dy are not scaled. At scale 0.88 the bottom point moves from y
    /// 54 to 51.36.
    /// </summary>
    private static SKPath HeartPath(float scale, float dx, float dy)
    {
        var path = new SKPath();
        path.MoveTo(32, 54);
        path.CubicTo(14, 42, 6, 32, 8, 21);
        path.CubicTo(10, 11, 24, 7, 32, 18);
        path.CubicTo(40, 7, 54, 11, 56, 21);
        path.CubicTo(58, 32, 50, 42, 32, 54);
        path.Close();
        path.Transform(SKMatrix.CreateScale(scale, scale, 32, 32).PostConcat(SKMatrix.CreateTranslation(dx, dy)));
        return path;
    }

    private static void PaintHeart(SKCanvas canvas, SKRect area)
    {
        // Kept for the whole method because it is used twice: filled first as the dark base, then
        // stroked last as the rim over everything else.
        using var outer = HeartPath(1f, 0, 1);
        using (var dark = PaintKit.Fill(Palette.HeartDark))
            canvas.DrawPath(outer, dark);
        using var inner = HeartPath(0.88f, 0, 0);
        using (var fill = PaintKit.Radial(new SKPoint(24, 22), 36, Palette.HeartLight, Palette.Heart))
            canvas.DrawPath(inner, fill);
        using (var glint = PaintKit.Fill(new SKColor(255, 255, 255, 170)))
        {
            // The rotation tilts only the glint; without the restore the rim below would be turned
            // as well.
            canvas.Save();
            canvas.RotateDegrees(-35, 20, 22);
            canvas.DrawOval(new SKRect(13, 19, 27, 26), glint);
            canvas.Restore();
        }
        using var rim = PaintKit.Stroke(Palette.Ink.WithAlpha(0xB0), 2);
        canvas.DrawPath(outer, rim);
    }

    private static void PaintJamstone(SKCanvas canvas, SKRect area)
    {
        // Facets, edge lines and hull are all built from these seven corners, so moving one keeps
        // them joined.
        SKPoint tl = new(14, 22), tr = new(50, 22), tipL = new(22, 12), tipR = new(42, 12), bottom = new(32, 56);
        SKPoint midL = new(26, 22), midR = new(38, 22);
        void Facet(SKColor color, params SKPoint[] points)
        {
            using var path = PaintKit.Polygon(points);
            using var paint = PaintKit.Fill(color);
            canvas.DrawPath(path, paint);
        }
        // The tones run from light at the top and left to dark at the lower right.
        Facet(Palette.JamLight, tipL, tipR, midR, midL);
        Facet(PaintKit.Mix(Palette.JamLight, Palette.Jam, 0.45f), tl, tipL, midL);
        Facet(Palette.Jam, tipR, tr, midR);
        Facet(PaintKit.Mix(Palette.Jam, Palette.JamLight, 0.35f), tl, midL, bottom);
        Facet(Palette.Jam, midL, midR, bottom);
        Facet(Palette.JamDark, midR, tr, bottom);
        using (var edges = PaintKit.Stroke(new SKColor(255, 255, 255, 90), 1.2f))
        using (var lines = new SKPath())
        {
            // The edges form one path and are stroked once, so the translucent white does not
            // build up where lines meet.
            lines.MoveTo(tl); lines.LineTo(tr);
            lines.MoveTo(midL); lines.LineTo(bottom); lines.LineTo(midR);
            lines.MoveTo(tipL); lines.LineTo(midL);
            lines.MoveTo(tipR); lines.LineTo(midR);
            canvas.DrawPath(lines, edges);
        }
        using (var sparkle = PaintKit.Fill(new SKColor(255, 255, 255, 220)))
        using (var star = PaintKit.Polygon(new(25, 13.5f), new(26.5f, 16.5f), new(29.5f, 17.5f), new(26.5f, 18.5f), new(25, 21.5f), new(23.5f, 18.5f), new(20.5f, 17.5f), new(23.5f, 16.5f)))
            canvas.DrawPath(star, sparkle);
        using var outline = PaintKit.Stroke(Palette.Ink.WithAlpha(0xC0), 2);
        // The hull uses only the five outer corners and is stroked last, covering the facets'
        // outer edges.
        using var hull = PaintKit.Polygon(tipL, tipR, tr, bottom, tl);
        canvas.DrawPath(hull, outline);
    }
}
