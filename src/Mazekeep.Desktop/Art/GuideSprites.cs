/*
 * Paints the guide icons as vector shapes in a 64 by 64 unit space and lists them under their
 * keys. All yields definitions built by Icon, which wraps a painter in a scale from units to the
 * real sprite size, so painters never deal with pixels. Most shapes go through Haloed, which puts
 * a dark border under a coloured fill. The three ward icons share PaintWard, which picks its
 * colours and glyphs from two flags and takes its outline from Shield. Painters keep no state
 * between calls, and later draws cover earlier ones.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>
/// Icons of what the battle tells the player: the route toggle, a monster's ward (the damage class it shrugs off)
/// and armour for the next-waves strip, the hunter statistics (kills and shots), the battle report and the sale
/// undo. Painted at 128 px in a 64-unit layout with a dark halo, like the unit panel's icons.
/// </summary>
internal static class GuideSprites
{
    /// <summary>
    /// Pixel size of the sprite against the size of the layout: 128 / 64 makes one unit two pixels,
    /// so a stroke of 4 covers 8 pixels. Raising Size sharpens the icons without touching any
    /// painter.
    /// </summary>
    private const int Size = 128;
    private const float Units = 64f;

    private static readonly SKColor Steel = new(0xE4, 0xEA, 0xF2);
    private static readonly SKColor SteelDark = new(0x7E, 0x8C, 0xA0);
    private static readonly SKColor Arcane = new(0xC8, 0x9A, 0xFF);
    private static readonly SKColor ArcaneDark = new(0x5A, 0x2E, 0xA8);
    private static readonly SKColor Bronze = new(0xE0, 0xA8, 0x62);
    private static readonly SKColor BronzeDark = new(0x8A, 0x52, 0x1E);
    private static readonly SKColor Cream = new(0xFF, 0xF6, 0xE2);
    private static readonly SKColor Bone = new(0xF4, 0xEE, 0xDE);
    private static readonly SKColor Outline = new(0x1E, 0x16, 0x14, 0xD0);

    public static IEnumerable<SpriteDefinition> All()
    {
        yield return Icon("icon/route", PaintRoute);
        yield return Icon("icon/ward_physical", c => PaintWard(c, physical: true, magical: false));
        yield return Icon("icon/ward_magic", c => PaintWard(c, physical: false, magical: true));
        yield return Icon("icon/ward_both", c => PaintWard(c, physical: true, magical: true));
        yield return Icon("icon/armour", PaintHelmet);
        yield return Icon("icon/kills", PaintSkull);
        yield return Icon("icon/shots", PaintArrow);
        yield return Icon("icon/report", PaintReport);
        yield return Icon("icon/undo", PaintUndo);
    }

    private static SpriteDefinition Icon(string key, Action<SKCanvas> paint) => new(key, Size, Size, (canvas, area) =>
    {
        // Save and Restore keep the scale from leaking into whatever is drawn on the canvas next.
        // Only the area's width and height are used, so painters draw from the canvas origin.
        canvas.Save();
        canvas.Scale(area.Width / Units, area.Height / Units);
        paint(canvas);
        canvas.Restore();
    });

    private static void Haloed(SKCanvas canvas, SKPath path, SKPaint fill, float halo = 3.5f)
    {
        // The stroke is centred on the path, so half of it shows outside: a halo of 3.5 leaves a
        // border of 1.75 units. The fill drawn afterwards covers the inner half, and round joins
        // keep sharp tips from growing long spikes.
        using (var edge = new SKPaint { IsAntialias = true, Color = Outline, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = halo, StrokeJoin = SKStrokeJoin.Round })
            canvas.DrawPath(path, edge);
        canvas.DrawPath(path, fill);
    }

    /// <summary>A winding path of cream dashes from the gate at the bottom left to a gold arrowhead at the top right.</summary>
    private static void PaintRoute(SKCanvas canvas)
    {
        using var path = new SKPath();
        path.MoveTo(10, 54);
        path.CubicTo(10, 34, 46, 48, 44, 30);
        path.CubicTo(43, 20, 30, 22, 34, 14);
        // The border is one unbroken stroke, so it also shows as dark gaps between the dashes. At
        // 9.5 against 6 it leaves 1.75 units on either side.
        using (var edge = PaintKit.Stroke(Outline, 9.5f))
            canvas.DrawPath(path, edge);
        using (var dashes = PaintKit.Stroke(Cream, 6f))
        {
            // Seven units drawn, five skipped, measured along the curve.
            dashes.PathEffect = SKPathEffect.CreateDash([7f, 5f], 0f);
            canvas.DrawPath(path, dashes);
        }
        // The head covers the end of the route at (34, 14), so it has to come after the dashes.
        using var head = PaintKit.Polygon(new(38, 4), new(50, 16), new(41, 16), new(36, 24), new(30, 12), new(27, 8));
        using (var gold = PaintKit.Vertical(head.Bounds, Palette.GoldLight, Palette.Gold))
            Haloed(canvas, head, gold, 4f);
        using var gate = new SKPath();
        // The gate is centred on the route's first point and its radius of 6 exceeds the border's
        // half width of 4.75, which hides the blunt start of the line.
        gate.AddCircle(10, 54, 6);
        using (var violet = PaintKit.Radial(new SKPoint(9, 52), 7, Arcane, ArcaneDark))
            Haloed(canvas, gate, violet, 3f);
    }

    /// <summary>
    /// Builds a new path on each call; the caller owns it and must dispose it. The outline is
    /// symmetric about x = 32, which is what lets PaintWard split it into equal halves there.
    /// </summary>
    private static SKPath Shield()
    {
        var shield = new SKPath();
        shield.MoveTo(32, 4);
        shield.LineTo(55, 12);
        shield.LineTo(53, 34);
        shield.QuadTo(47, 52, 32, 60);
        shield.QuadTo(17, 52, 11, 34);
        shield.LineTo(9, 12);
        shield.Close();
        return shield;
    }

    /// <summary>A shield that turns a damage class aside: steel with a sword for physical hits, violet with a star for
    /// magic, split down the middle for both.</summary>
    private static void PaintWard(SKCanvas canvas, bool physical, bool magical)
    {
        using var shield = Shield();
        using (var edge = new SKPaint { IsAntialias = true, Color = Outline, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 4f, StrokeJoin = SKStrokeJoin.Round })
            canvas.DrawPath(shield, edge);
        // Both fills take their gradient from the whole shield, so the two halves of a split ward
        // shade over the same height.
        var bounds = shield.Bounds;
        if (physical)
        {
            canvas.Save();
            // With both classes set, steel is limited to the left half. The clip lies between Save
            // and Restore, otherwise it would still be in force when the right half is painted and
            // nothing of that half would show.
            if (magical) canvas.ClipRect(new SKRect(0, 0, 32, 64));
            using var steel = PaintKit.Vertical(bounds, Steel, SteelDark);
            canvas.DrawPath(shield, steel);
            canvas.Restore();
        }
        if (magical)
        {
            canvas.Save();
            if (physical) canvas.ClipRect(new SKRect(32, 0, 64, 64));
            using var arcane = PaintKit.Vertical(bounds, Arcane, ArcaneDark);
            canvas.DrawPath(shield, arcane);
            canvas.Restore();
        }
        using (var rim = PaintKit.Stroke(new SKColor(0xFF, 0xFF, 0xFF, 0x90), 1.6f))
        {
            using var inner = Shield();
            // Transform changes the path in place, hence a second shield instead of the one
            // already drawn. Scaling by 0.8 about (32, 30) turns the width 9 to 55 into 13.6 to
            // 50.4 and the height 4 to 60 into 9.2 to 54.
            inner.Transform(SKMatrix.CreateScale(0.8f, 0.8f, 32, 30));
            canvas.DrawPath(inner, rim);
        }
        // A lone glyph stands in the middle at full size. For both classes they shrink to fit a
        // half each: the sword's guard spans 15 to 29 and the star 33 to 51 before its halo.
        if (physical && !magical) PaintSwordGlyph(canvas, 32, 1f);
        if (magical && !physical) PaintStarGlyph(canvas, 32, 31, 13f);
        if (physical && magical)
        {
            PaintSwordGlyph(canvas, 22, 0.7f);
            PaintStarGlyph(canvas, 42, 31, 9f);
        }
    }

    private static void PaintSwordGlyph(SKCanvas canvas, float x, float scale)
    {
        canvas.Save();
        // The sword is laid out around its own origin. Translating before scaling keeps x and the
        // height 32 in layout units: at scale 0.7 the tip lands at 32 - 14 = 18.
        canvas.Translate(x, 32);
        canvas.Scale(scale);
        using var blade = PaintKit.Polygon(new(0, -20), new(4, -14), new(4, 8), new(-4, 8), new(-4, -14));
        using (var dark = PaintKit.Fill(new SKColor(0x2A, 0x30, 0x3C)))
            canvas.DrawPath(blade, dark);
        using var guard = new SKPath();
        guard.AddRoundRect(new SKRect(-10, 8, 10, 12), 2, 2);
        guard.AddRect(new SKRect(-2, 12, 2, 19));
        using (var gold = PaintKit.Fill(Palette.GoldDark))
            canvas.DrawPath(guard, gold);
        canvas.Restore();
    }

    private static void PaintStarGlyph(SKCanvas canvas, float x, float y, float r)
    {
        var points = new SKPoint[8];
        for (var i = 0; i < 8; i++)
        {
            // Eight points in steps of 45 degrees, starting straight up. Even ones lie at r and
            // odd ones at 0.38 r, which gives a star of four long rays: with r = 13 around (32,
            // 31) the first is (32, 18) and the second about (35.5, 27.5).
            var a = i * MathF.PI / 4f - MathF.PI / 2f;
            var d = i % 2 == 0 ? r : r * 0.38f;
            points[i] = new SKPoint(x + MathF.Cos(a) * d, y + MathF.Sin(a) * d);
        }
        using var star = PaintKit.Polygon(points);
        using var light = PaintKit.Fill(new SKColor(0xFF, 0xF4, 0xFF));
        Haloed(canvas, star, light, 2.5f);
    }

    /// <summary>A bronze helmet with a steel visor: how much armour a monster wears.</summary>
    private static void PaintHelmet(SKCanvas canvas)
    {
        using var dome = new SKPath();
        dome.MoveTo(10, 44);
        dome.CubicTo(8, 14, 56, 14, 54, 44);
        dome.LineTo(54, 52);
        // The steps down to 52 and back up to 42 cut the face opening between x = 24 and x = 40.
        dome.LineTo(40, 52);
        dome.LineTo(40, 42);
        dome.LineTo(24, 42);
        dome.LineTo(24, 52);
        dome.LineTo(10, 52);
        dome.Close();
        // Bounds takes in the curve's control points, so the gradient starts at y = 14 although
        // the dome itself peaks at 21.5.
        using (var bronze = PaintKit.Vertical(dome.Bounds, Bronze, BronzeDark))
            Haloed(canvas, dome, bronze, 4f);
        using var visor = new SKPath();
        visor.AddRoundRect(new SKRect(14, 30, 50, 37), 3, 3);
        using (var steel = PaintKit.Vertical(visor.Bounds, Steel, SteelDark))
            Haloed(canvas, visor, steel, 2.5f);
        using var crest = new SKPath();
        crest.AddRoundRect(new SKRect(29, 8, 35, 30), 3, 3);
        using (var red = PaintKit.Fill(Palette.Heart))
            Haloed(canvas, crest, red, 2.5f);
        // Angles run clockwise from the right, so 200 to 250 degrees lies at the upper left. The
        // false leaves out the lines to the centre.
        using (var shine = PaintKit.Stroke(new SKColor(255, 255, 255, 150), 2f))
            canvas.DrawArc(new SKRect(15, 19, 49, 50), 200, 50, false, shine);
    }

    /// <summary>A bone-white skull: monsters brought down.</summary>
    private static void PaintSkull(SKCanvas canvas)
    {
        using var crown = new SKPath();
        crown.AddCircle(32, 28, 20);
        using var jaw = new SKPath();
        jaw.AddRoundRect(new SKRect(21, 36, 43, 55), 5, 5);
        // Merging gives head and jaw one contour, with one halo and one gradient. Op returns null
        // when it fails; the empty path then draws nothing and only the dark features remain.
        using var skull = crown.Op(jaw, SKPathOp.Union) ?? new SKPath();
        using (var bone = PaintKit.Vertical(new SKRect(12, 8, 52, 55), Bone, new SKColor(0xC8, 0xBC, 0xA4)))
            Haloed(canvas, skull, bone, 4f);
        using var dark = PaintKit.Fill(new SKColor(0x2A, 0x1E, 0x24));
        canvas.DrawOval(new SKRect(20, 24, 30, 34), dark);
        canvas.DrawOval(new SKRect(34, 24, 44, 34), dark);
        using var nose = PaintKit.Polygon(new(32, 36), new(29, 42), new(35, 42));
        canvas.DrawPath(nose, dark);
        using var teeth = PaintKit.Stroke(new SKColor(0x2A, 0x1E, 0x24), 1.6f);
        // Four lines, at x = 26, 30, 34 and 38, evenly placed about the middle of the jaw.
        for (var x = 26; x <= 38; x += 4) canvas.DrawLine(x, 46, x, 54, teeth);
    }

    /// <summary>An arrow in flight: attacks made.</summary>
    private static void PaintArrow(SKCanvas canvas)
    {
        canvas.Save();
        // The arrow is laid out flat, pointing right. With y growing downward, a negative angle
        // lifts the head to the upper right.
        canvas.RotateDegrees(-40, 32, 32);
        using var shaft = new SKPath();
        shaft.AddRect(new SKRect(8, 30, 50, 34));
        using (var wood = PaintKit.Fill(new SKColor(0xE8, 0xC8, 0x8A)))
            Haloed(canvas, shaft, wood, 3f);
        // The notch at x = 49 overlaps the shaft's end at 50, so no gap opens between them.
        using var head = PaintKit.Polygon(new(60, 32), new(46, 23), new(49, 32), new(46, 41));
        using (var steel = PaintKit.Vertical(head.Bounds, Steel, SteelDark))
            Haloed(canvas, head, steel, 3f);
        using var feather = PaintKit.Polygon(new(2, 24), new(12, 24), new(17, 32), new(12, 40), new(2, 40), new(7, 32));
        using (var green = PaintKit.Fill(new SKColor(0x7C, 0xC8, 0x4E)))
            Haloed(canvas, feather, green, 3f);
        canvas.Restore();
    }

    /// <summary>A parchment sheet with bars and a line across them: the battle report.</summary>
    private static void PaintReport(SKCanvas canvas)
    {
        using var sheet = new SKPath();
        sheet.AddRoundRect(new SKRect(8, 6, 56, 58), 5, 5);
        using (var parchment = PaintKit.Vertical(sheet.Bounds, Palette.ParchmentTop, Palette.ParchmentBottom))
            Haloed(canvas, sheet, parchment, 4f);
        using (var axis = PaintKit.Stroke(Palette.Ink, 2f))
        {
            canvas.DrawLine(15, 14, 15, 50, axis);
            canvas.DrawLine(15, 50, 50, 50, axis);
        }
        (float X, float Top, SKColor Colour)[] bars = [(20, 36, Palette.Gold), (29, 28, Palette.Gold), (38, 20, Palette.Gold)];
        foreach (var (x, top, colour) in bars)
        {
            using var bar = PaintKit.Fill(colour);
            canvas.DrawRoundRect(new SKRect(x, top, x + 6, 49), 1.5f, 1.5f, bar);
        }
        using var line = new SKPath();
        line.MoveTo(18, 22);
        line.LineTo(28, 26);
        line.LineTo(37, 36);
        line.LineTo(48, 40);
        using (var heart = PaintKit.Stroke(Palette.Heart, 2.6f))
            canvas.DrawPath(line, heart);
        using var dot = PaintKit.Fill(Palette.Heart);
        // These are the corners of the line above; move both lists together or the dots leave the
        // line.
        foreach (var p in new[] { new SKPoint(18, 22), new SKPoint(28, 26), new SKPoint(37, 36), new SKPoint(48, 40) })
            canvas.DrawCircle(p, 2.4f, dot);
    }

    /// <summary>A gold arrow turning back on itself: take the sale back.</summary>
    private static void PaintUndo(SKCanvas canvas)
    {
        using var arc = new SKPath();
        arc.MoveTo(20, 22);
        arc.LineTo(38, 22);
        arc.CubicTo(58, 22, 58, 52, 38, 52);
        arc.LineTo(22, 52);
        // The path stays open and is stroked, not filled. Widths of 12 and 8 leave a border of 2
        // on either side, and the head drawn later covers the start at x = 20.
        using (var edge = PaintKit.Stroke(Outline, 12f))
            canvas.DrawPath(arc, edge);
        using (var gold = PaintKit.Stroke(Palette.Gold, 8f))
            canvas.DrawPath(arc, gold);
        using var head = PaintKit.Polygon(new(4, 22), new(22, 8), new(22, 36));
        using (var fill = PaintKit.Vertical(head.Bounds, Palette.GoldLight, Palette.Gold))
            Haloed(canvas, head, fill, 4f);
        using (var shine = PaintKit.Stroke(new SKColor(255, 255, 255, 140), 2f))
            canvas.DrawLine(24, 20, 38, 20, shine);
    }
}
