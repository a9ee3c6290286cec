/*
 * Paints the battle HUD's icons in a 64 by 64 unit space and lists them under their keys. All
 * yields definitions made by Icon, which scales the canvas from units to the sprite's real size
 * before the painter runs. The class icons go through Emblem: it draws a disc in the class's tones
 * and then calls a glyph painter twice, first as a shadow, then in cream. The remaining painters
 * draw a whole icon themselves, and PaintCrown serves both as an icon of its own and as the top of
 * the boss skull. Nothing is kept between calls, and later draws cover earlier ones.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>
/// Icons of the battle HUD: the five hunter-class emblems on their class colours, the build and wave symbols,
/// and the white chevrons of the build bar's tab. Painted at 128 px in a 64-unit layout, since the HUD shows
/// them larger than the small top-bar icons.
/// </summary>
internal static class HudSprites
{
    /// <summary>
    /// A 128 px sprite over 64 layout units gives two pixels per unit; coordinates and stroke
    /// widths in the painters are in units.
    /// </summary>
    private const int Size = 128;
    private const float Units = 64f;

    private static readonly SKColor Cream = new(0xFF, 0xF6, 0xE2);
    private static readonly SKColor Steel = new(0xE4, 0xEA, 0xF2);
    private static readonly SKColor SteelDark = new(0x7E, 0x8C, 0xA0);
    private static readonly SKColor Bone = new(0xF4, 0xEE, 0xDE);
    private static readonly SKColor Gem = new(0x4E, 0xC8, 0xF0);

    /// <summary>Light, middle and dark tone of a class colour.</summary>
    private readonly record struct ClassColour(SKColor Light, SKColor Mid, SKColor Dark);

    private static readonly ClassColour Archer = new(new(0x9C, 0xE0, 0x6A), new(0x4E, 0xA8, 0x3A), new(0x22, 0x5A, 0x1C));
    private static readonly ClassColour Magician = new(new(0xC8, 0x9A, 0xFF), new(0x84, 0x4C, 0xD8), new(0x3E, 0x1E, 0x7A));
    private static readonly ClassColour Swordsman = new(new(0x9C, 0xC4, 0xE8), new(0x4E, 0x7E, 0xB0), new(0x22, 0x3E, 0x64));
    private static readonly ClassColour Shooter = new(new(0xFF, 0xC0, 0x6A), new(0xEE, 0x84, 0x26), new(0x84, 0x3E, 0x0C));
    private static readonly ClassColour Thief = new(new(0xFF, 0x7E, 0x8A), new(0xC8, 0x26, 0x3A), new(0x64, 0x0E, 0x1C));
    private static readonly ClassColour Barracks = new(new(0xD4, 0xDA, 0xE4), new(0x8C, 0x96, 0xA8), new(0x3E, 0x46, 0x56));

    public static IEnumerable<SpriteDefinition> All()
    {
        yield return Icon("icon/class_archer", c => Emblem(c, Archer, PaintBow));
        yield return Icon("icon/class_magician", c => Emblem(c, Magician, PaintStaff));
        yield return Icon("icon/class_swordsman", c => Emblem(c, Swordsman, PaintSword));
        yield return Icon("icon/class_shooter", c => Emblem(c, Shooter, PaintMusket));
        yield return Icon("icon/class_thief", c => Emblem(c, Thief, PaintDagger));
        yield return Icon("icon/class_barracks", c => Emblem(c, Barracks, PaintShieldAndSpear));
        yield return Icon("icon/wall", PaintWall);
        yield return Icon("icon/sell", PaintSell);
        yield return Icon("icon/wave", PaintCrossedSwords);
        yield return Icon("icon/hunt", PaintBossSkull);
        // At (32, 34) and scale 1 the moves inside PaintCrown cancel out, so the crown appears
        // exactly as laid out.
        yield return Icon("icon/hero", c => PaintCrown(c, 32, 34, 1f));
        yield return Icon("icon/chevron_up", c => PaintChevron(c, up: true));
        yield return Icon("icon/chevron_down", c => PaintChevron(c, up: false));
    }

    private static SpriteDefinition Icon(string key, Action<SKCanvas> paint) => new(key, Size, Size, (canvas, area) =>
    {
        // Restoring afterwards keeps the scale from carrying over to later drawing. The area's
        // Left and Top are not applied, so layouts count from the canvas origin.
        canvas.Save();
        canvas.Scale(area.Width / Units, area.Height / Units);
        paint(canvas);
        canvas.Restore();
    });

    /// <summary>A glossy disc of the class colour with its glyph, cream with a soft shadow so it reads on any button.</summary>
    private static void Emblem(SKCanvas canvas, ClassColour colour, Action<SKCanvas, SKPaint, SKPaint> glyph)
    {
        // The shadow sits 1.5 lower than the disc, so its blurred edge shows mainly below the rim.
        using (var shadow = PaintKit.Blurred(new SKColor(0, 0, 0, 90), 1.5f))
            canvas.DrawCircle(32, 33.5f, 29, shadow);
        using (var rim = PaintKit.Fill(colour.Dark))
            canvas.DrawCircle(32, 32, 29, rim);
        // The face's radius of 25.5 against the rim's 29 leaves 3.5 units of dark edge. The
        // gradient's centre lies up and left of the disc's, as if lit from there.
        using (var face = PaintKit.Radial(new SKPoint(24, 20), 38, colour.Light, colour.Mid))
            canvas.DrawCircle(32, 32, 25.5f, face);
        using (var ring = PaintKit.Stroke(colour.Dark.WithAlpha(0x70), 1.5f))
            canvas.DrawCircle(32, 32, 22.5f, ring);
        using (var gloss = PaintKit.Fill(new SKColor(255, 255, 255, 60)))
            canvas.DrawOval(new SKRect(15, 10, 49, 28), gloss);

        // The glyph gets its colour through these two paints. A glyph painter that needs another
        // stroke width must build its paint from line.Color, or its shadow pass would come out
        // cream.
        using var fill = PaintKit.Fill(Cream);
        using var line = PaintKit.Stroke(Cream, 3.2f);
        // The shadow pass goes first and 1.4 lower; the cream pass then covers all but a thin
        // lower edge. Restore must come between the two, or they would coincide.
        canvas.Save();
        canvas.Translate(0, 1.4f);
        using (var shadeFill = PaintKit.Fill(colour.Dark.WithAlpha(0xB0)))
        using (var shadeLine = PaintKit.Stroke(colour.Dark.WithAlpha(0xB0), 3.2f))
            glyph(canvas, shadeFill, shadeLine);
        canvas.Restore();
        glyph(canvas, fill, line);
        using var outline = PaintKit.Stroke(new SKColor(0x1E, 0x16, 0x14, 0xC0), 1.6f);
        // Drawn last, the outline straddles the rim's edge at 29 and reaches 29.8, still inside
        // the 32 available.
        canvas.DrawCircle(32, 32, 29, outline);
    }

    private static void PaintBow(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        using var limb = new SKPath();
        limb.MoveTo(25, 13);
        limb.QuadTo(50, 20, 45, 32);
        limb.QuadTo(50, 44, 25, 51);
        // Limb and string need widths other than the 3.2 of line, so they get paints of their own
        // in the same colour.
        using (var thick = new SKPaint { IsAntialias = true, Color = line.Color, Style = SKPaintStyle.Stroke, StrokeWidth = 4.5f, StrokeCap = SKStrokeCap.Round })
            canvas.DrawPath(limb, thick);
        // The string joins the two ends of the limb at (25, 13) and (25, 51); move them together.
        using (var thin = new SKPaint { IsAntialias = true, Color = line.Color, Style = SKPaintStyle.Stroke, StrokeWidth = 1.3f })
            canvas.DrawLine(25, 13, 25, 51, thin);
        canvas.DrawLine(13, 32, 46, 32, line);
        using (var head = PaintKit.Polygon(new(53, 32), new(45, 27), new(47, 32), new(45, 37)))
            canvas.DrawPath(head, fill);
        using (var feather = PaintKit.Polygon(new(11, 27), new(17, 27), new(20, 32), new(17, 37), new(11, 37), new(14, 32)))
            canvas.DrawPath(feather, fill);
    }

    private static void PaintStaff(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        canvas.DrawLine(20, 52, 38, 24, line);
        using (var claw = new SKPaint { IsAntialias = true, Color = line.Color, Style = SKPaintStyle.Stroke, StrokeWidth = 2.4f, StrokeCap = SKStrokeCap.Round })
        using (var path = new SKPath())
        {
            path.MoveTo(35, 26);
            path.QuadTo(33, 18, 38, 13);
            // A second MoveTo starts a separate prong, so one path and one paint draw both without
            // a line between them.
            path.MoveTo(40, 27);
            path.QuadTo(48, 26, 51, 20);
            canvas.DrawPath(path, claw);
        }
        // The ring's inner edge is at 7.5 - 1.1 = 6.4 and the gem's radius is 4, which leaves 2.4
        // units of disc visible between them.
        using (var halo = new SKPaint { IsAntialias = true, Color = line.Color, Style = SKPaintStyle.Stroke, StrokeWidth = 2.2f })
            canvas.DrawCircle(43, 19, 7.5f, halo);
        canvas.DrawCircle(43, 19, 4, fill);
        // A four-rayed star around (18, 20): the rays reach 6 units out and the points between
        // them lie 1.5 off each axis.
        using (var spark = PaintKit.Polygon(new(18, 14), new(19.5f, 18.5f), new(24, 20), new(19.5f, 21.5f), new(18, 26), new(16.5f, 21.5f), new(12, 20), new(16.5f, 18.5f)))
            canvas.DrawPath(spark, fill);
        canvas.DrawCircle(50, 36, 2, fill);
    }

    private static void PaintSword(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        // The parts stack along x = 32: the blade ends at 39 where the guard begins, and the
        // pommel reaches 57.5, the lower edge of the disc's face.
        using (var blade = PaintKit.Polygon(new(32, 9), new(36.5f, 15), new(36.5f, 39), new(27.5f, 39), new(27.5f, 15)))
            canvas.DrawPath(blade, fill);
        canvas.DrawRoundRect(new SKRect(19, 39, 45, 44), 2.5f, 2.5f, fill);
        canvas.DrawRect(new SKRect(29.5f, 44, 34.5f, 52), fill);
        canvas.DrawCircle(32, 54, 3.5f, fill);
    }

    private static void PaintMusket(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        canvas.Save();
        // The gun is laid out level with its muzzle to the right; the negative angle raises the
        // muzzle. Later parts rely on this turn until Restore.
        canvas.RotateDegrees(-32, 32, 32);
        canvas.DrawRoundRect(new SKRect(24, 28, 58, 32.5f), 1.5f, 1.5f, fill);
        canvas.DrawRect(new SKRect(55, 27, 58, 33.5f), fill);
        using (var stock = PaintKit.Polygon(new(6, 31), new(25, 27.5f), new(29, 33), new(24, 36), new(9, 41)))
            canvas.DrawPath(stock, fill);
        using (var guard = new SKPaint { IsAntialias = true, Color = line.Color, Style = SKPaintStyle.Stroke, StrokeWidth = 1.8f })
            canvas.DrawArc(new SKRect(25, 32, 33, 40), 0, 180, false, guard);
        canvas.DrawRoundRect(new SKRect(24, 24.5f, 29, 28.5f), 1, 1, fill);
        canvas.Restore();
    }

    private static void PaintDagger(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        canvas.Save();
        // The dagger is drawn upright and turned 40 degrees clockwise about the centre, so its tip
        // points to the upper right.
        canvas.RotateDegrees(40, 32, 32);
        using (var blade = PaintKit.Polygon(new(32, 8), new(37, 20), new(36, 36), new(28, 36), new(27, 20)))
            canvas.DrawPath(blade, fill);
        using (var guard = new SKPath())
        {
            guard.MoveTo(20, 35);
            // Two equal curves, 4 units apart, bound the guard: out along the upper one, back
            // along the lower.
            guard.QuadTo(32, 41, 44, 35);
            guard.LineTo(44, 39);
            guard.QuadTo(32, 45, 20, 39);
            guard.Close();
            canvas.DrawPath(guard, fill);
        }
        canvas.DrawRoundRect(new SKRect(29.5f, 41, 34.5f, 51), 1.5f, 1.5f, fill);
        canvas.DrawCircle(32, 53.5f, 3, fill);
        canvas.Restore();
    }

    /// <summary>A kite shield over an upright spear: the barracks and its soldier.</summary>
    private static void PaintShieldAndSpear(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        using (var shaft = new SKPaint { IsAntialias = true, Color = line.Color, Style = SKPaintStyle.Stroke, StrokeWidth = 2.6f, StrokeCap = SKStrokeCap.Round })
            canvas.DrawLine(43, 54, 43, 16, shaft);
        using (var head = PaintKit.Polygon(new(43, 7), new(47, 16), new(43, 19), new(39, 16)))
            canvas.DrawPath(head, fill);
        using var shield = new SKPath();
        shield.MoveTo(16, 18);
        shield.QuadTo(28, 13, 40, 18);
        shield.QuadTo(40, 38, 28, 52);
        shield.QuadTo(16, 38, 16, 18);
        shield.Close();
        canvas.DrawPath(shield, fill);
        // The cross has a fixed colour because it must stand out on the cream shield; its tone
        // repeats Barracks.Dark, so change both together. The copy from the shadow pass disappears
        // under the shield of the cream pass.
        using (var cross = new SKPaint { IsAntialias = true, Color = new SKColor(0x3E, 0x46, 0x56, 0xC0), Style = SKPaintStyle.Stroke, StrokeWidth = 3.2f })
        {
            canvas.DrawLine(28, 20, 28, 44, cross);
            canvas.DrawLine(20, 28, 36, 28, cross);
        }
    }

    /// <summary>A stone block in three-quarter view with mortar lines on the front.</summary>
    private static void PaintWall(SKCanvas canvas)
    {
        // The visible back corners are the front ones moved by (10, -14), for example (46, 26) to
        // (56, 12). Keep that offset equal for all of them, or the block's edges stop being
        // parallel. The hidden fourth corner is not needed.
        SKPoint frontTl = new(8, 26), frontTr = new(46, 26), frontBr = new(46, 56), frontBl = new(8, 56);
        SKPoint backTl = new(18, 12), backTr = new(56, 12), backBr = new(56, 42);
        using (var shadow = PaintKit.Blurred(new SKColor(0, 0, 0, 80), 2f))
            canvas.DrawOval(new SKRect(6, 52, 58, 60), shadow);
        // Points must follow the outline of the face in order. The gradient spans the face's own
        // bounds, so the top, the side and the front are shaded independently.
        void Face(SKColor top, SKColor bottom, params SKPoint[] points)
        {
            using var path = PaintKit.Polygon(points);
            using var paint = PaintKit.Vertical(path.Bounds, top, bottom);
            canvas.DrawPath(path, paint);
        }
        Face(Palette.StoneLight, PaintKit.Mix(Palette.StoneLight, Palette.Stone, 0.5f), frontTl, backTl, backTr, frontTr);
        Face(Palette.Stone, Palette.StoneDark, frontTr, backTr, backBr, frontBr);
        Face(PaintKit.Mix(Palette.StoneLight, Palette.Stone, 0.4f), Palette.Stone, frontTl, frontTr, frontBr, frontBl);
        using (var mortar = PaintKit.Stroke(Palette.StoneDark.WithAlpha(0xC0), 1.8f))
        using (var joints = new SKPath())
        {
            // One line at y = 41 halves the front into two courses. The upright joints are
            // staggered, at 27 above and at 17 and 37 below, and the last line runs back along the
            // side.
            joints.MoveTo(8, 41); joints.LineTo(46, 41);
            joints.MoveTo(27, 26); joints.LineTo(27, 41);
            joints.MoveTo(17, 41); joints.LineTo(17, 56);
            joints.MoveTo(37, 41); joints.LineTo(37, 56);
            joints.MoveTo(46, 34); joints.LineTo(56, 24);
            canvas.DrawPath(joints, mortar);
        }
        using (var glint = PaintKit.Fill(new SKColor(255, 255, 255, 90)))
            canvas.DrawRect(new SKRect(10, 28, 25, 30), glint);
        using var outline = PaintKit.Stroke(Palette.Ink.WithAlpha(0xD0), 2);
        // The hull traces the six outer corners. The three lines after it meet at frontTr, the one
        // corner inside the silhouette, and cover the seams between the faces.
        using var hull = PaintKit.Polygon(frontBl, frontTl, backTl, backTr, backBr, frontBr);
        canvas.DrawPath(hull, outline);
        canvas.DrawLine(frontTl, frontTr, outline);
        canvas.DrawLine(frontTr, backTr, outline);
        canvas.DrawLine(frontTr, frontBr, outline);
    }

    /// <summary>A gold coin with a green arrow leaving it: gold back for what is sold.</summary>
    private static void PaintSell(SKCanvas canvas)
    {
        const float cx = 26, cy = 38, r = 20;
        // The dark disc lies 2 lower than the face and is 1.5 larger, so a crescent below it reads
        // as the coin's thickness. The rim is centred between the two, at cy + 1.
        using (var edge = PaintKit.Fill(Palette.GoldDark))
            canvas.DrawCircle(cx, cy + 2, r, edge);
        using (var face = PaintKit.Radial(new SKPoint(cx - 7, cy - 8), 28, Palette.GoldLight, Palette.Gold))
            canvas.DrawCircle(cx, cy, r - 1.5f, face);
        using (var ring = PaintKit.Stroke(Palette.GoldDark.WithAlpha(0xA0), 2))
            canvas.DrawCircle(cx, cy, r - 6.5f, ring);
        using (var mark = PaintKit.Stroke(Palette.GoldDark.WithAlpha(0xD0), 3.5f))
        {
            canvas.DrawLine(cx, cy - 7, cx, cy + 7, mark);
            canvas.DrawLine(cx - 6, cy, cx + 6, cy, mark);
        }
        using (var rim = PaintKit.Stroke(Palette.Ink.WithAlpha(0xC0), 2))
            canvas.DrawCircle(cx, cy + 1, r, rim);

        using var arrow = new SKPath();
        arrow.MoveTo(36, 30);
        arrow.QuadTo(42, 18, 50, 15);
        // Both halos are drawn before either green part. Otherwise the halo of the head would cut
        // a dark band across the shaft where the two meet. A width of 10 under 5.5 leaves 2.25 on
        // either side.
        using (var halo = PaintKit.Stroke(Palette.Ink.WithAlpha(0xD0), 10))
            canvas.DrawPath(arrow, halo);
        using var headPath = PaintKit.Polygon(new(58, 10), new(46, 9), new(53, 22));
        using (var headHalo = new SKPaint { IsAntialias = true, Color = Palette.Ink.WithAlpha(0xD0), Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 4, StrokeJoin = SKStrokeJoin.Round })
            canvas.DrawPath(headPath, headHalo);
        using (var green = PaintKit.Stroke(Palette.LeafTop, 5.5f))
            canvas.DrawPath(arrow, green);
        using (var headFill = PaintKit.Fill(Palette.LeafTop))
            canvas.DrawPath(headPath, headFill);
    }

    /// <summary>Two swords crossed point up: the call to battle.</summary>
    private static void PaintCrossedSwords(SKCanvas canvas)
    {
        // A sword is finished, halo included, before the next begins, so the halo of the second
        // one separates it from the first where they cross.
        foreach (var angle in new[] { -45f, 45f })
        {
            canvas.Save();
            canvas.RotateDegrees(angle, 32, 32);
            // One paint for all three parts gives a dark silhouette of the whole sword, 1.75 units
            // larger all round than the coloured one drawn over it.
            using (var halo = new SKPaint { IsAntialias = true, Color = Palette.Ink.WithAlpha(0xD8), Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 3.5f, StrokeJoin = SKStrokeJoin.Round })
                DrawSword(canvas, halo, halo, halo);
            // The rect has no width because only its top and bottom place a vertical gradient.
            using var blade = PaintKit.Vertical(new SKRect(0, 4, 0, 44), Steel, SteelDark);
            using var guard = PaintKit.Fill(Palette.Gold);
            using var grip = PaintKit.Fill(Palette.Wood);
            DrawSword(canvas, blade, guard, grip);
            using (var edge = PaintKit.Stroke(new SKColor(255, 255, 255, 200), 1.2f))
                canvas.DrawLine(31, 9, 31, 38, edge);
            canvas.Restore();
        }
    }

    /// <summary>
    /// Draws an upright sword around x = 32 and leaves rotation to the caller. The guard paint also
    /// colours the pommel.
    /// </summary>
    private static void DrawSword(SKCanvas canvas, SKPaint blade, SKPaint guard, SKPaint grip)
    {
        using (var path = PaintKit.Polygon(new(32, 3), new(35.5f, 9), new(35.5f, 42), new(28.5f, 42), new(28.5f, 9)))
            canvas.DrawPath(path, blade);
        canvas.DrawRoundRect(new SKRect(22, 42, 42, 46.5f), 2, 2, guard);
        canvas.DrawRect(new SKRect(30, 46.5f, 34, 55), grip);
        canvas.DrawCircle(32, 57, 3.2f, guard);
    }

    /// <summary>A crowned skull: the boss the hunting buttons call.</summary>
    private static void PaintBossSkull(SKCanvas canvas)
    {
        using var skull = new SKPath();
        skull.AddCircle(32, 36, 17);
        // Both shapes are added in the same direction, so the default winding rule fills their
        // overlap solid and head and jaw read as one shape.
        skull.AddRoundRect(new SKRect(22, 42, 42, 58), 5, 5);
        using var holes = new SKPath();
        holes.AddOval(new SKRect(21.5f, 31, 30.5f, 41));
        holes.AddOval(new SKRect(33.5f, 31, 42.5f, 41));
        holes.AddPoly(new SKPoint[] { new(32, 42), new(29, 48), new(35, 48) }, close: true);
        // The bone layer is the skull with eyes and nose cut out. Op returns null when it fails;
        // the copy of the full skull then covers the sockets and the glow.
        using var head = skull.Op(holes, SKPathOp.Difference) ?? new SKPath(skull);
        using (var shadow = PaintKit.Blurred(new SKColor(0, 0, 0, 90), 2f))
            canvas.DrawPath(skull, shadow);
        // The order makes the holes work: dark over the whole skull, then the glowing eyes, then
        // the bone on top, which lets both show through its openings.
        using (var sockets = PaintKit.Fill(new SKColor(0x2A, 0x10, 0x14)))
            canvas.DrawPath(skull, sockets);
        using (var glow = PaintKit.Fill(new SKColor(0xFF, 0x4A, 0x3A)))
        {
            canvas.DrawCircle(26, 36.5f, 2.2f, glow);
            canvas.DrawCircle(38, 36.5f, 2.2f, glow);
        }
        using (var bone = PaintKit.Vertical(new SKRect(0, 19, 0, 58), Bone, PaintKit.Mix(Bone, Palette.Stone, 0.55f)))
            canvas.DrawPath(head, bone);
        using (var teeth = PaintKit.Stroke(Palette.Ink.WithAlpha(0xB0), 1.6f))
        {
            canvas.DrawLine(22.5f, 52, 41.5f, 52, teeth);
            foreach (var x in new[] { 27f, 32f, 37f })
                canvas.DrawLine(x, 50, x, 57.5f, teeth);
        }
        using (var rim = PaintKit.Stroke(Palette.Ink.WithAlpha(0xD0), 2))
            canvas.DrawPath(skull, rim);
        // Comes last so that the crown covers the top of the skull. At 0.62 it runs from 19 - 24 *
        // 0.62 = 4.1 down to 19 + 20 * 0.62 = 31.4, about where the sockets begin.
        PaintCrown(canvas, 32, 19, 0.62f);
    }

    /// <summary>A five-point gold crown with gems, centred on (<paramref name="cx"/>, <paramref name="cy"/>).</summary>
    private static void PaintCrown(SKCanvas canvas, float cx, float cy, float scale)
    {
        canvas.Save();
        canvas.Translate(cx, cy);
        canvas.Scale(scale);
        // The moves act on a point in reverse order: the layout's (32, 34) goes to the origin, is
        // scaled there and then lands on (cx, cy). For the boss skull the middle peak (32, 10)
        // ends up at (32, 4.1).
        canvas.Translate(-32, -34);
        using var crown = PaintKit.Polygon(new(8, 46), new(6, 18), new(19, 30), new(32, 10), new(45, 30), new(58, 18), new(56, 46));
        using (var shadow = PaintKit.Blurred(new SKColor(0, 0, 0, 90), 2f))
            canvas.DrawPath(crown, shadow);
        using (var gold = PaintKit.Vertical(new SKRect(0, 10, 0, 46), Palette.GoldLight, Palette.Gold))
            canvas.DrawPath(crown, gold);
        // The band starts at 44, above the crown's base at 46, and so hides the lower edge of the
        // gold.
        var band = new SKRect(7, 44, 57, 54);
        using (var bandFill = PaintKit.Vertical(band, Palette.Gold, Palette.GoldDark))
            canvas.DrawRoundRect(band, 2.5f, 2.5f, bandFill);
        using (var ruby = PaintKit.Fill(Palette.Heart))
            canvas.DrawCircle(32, 49, 3.4f, ruby);
        using (var sapphire = PaintKit.Fill(Gem))
        {
            canvas.DrawCircle(18, 49, 2.6f, sapphire);
            canvas.DrawCircle(46, 49, 2.6f, sapphire);
        }
        // The pearls sit on the three peaks of the polygon, so they have to move with it; its
        // points at y = 30 are the valleys between them.
        using (var pearl = PaintKit.Fill(Cream))
        {
            canvas.DrawCircle(6, 18, 3.4f, pearl);
            canvas.DrawCircle(32, 10, 3.8f, pearl);
            canvas.DrawCircle(58, 18, 3.4f, pearl);
        }
        using (var glint = PaintKit.Fill(new SKColor(255, 255, 255, 120)))
        using (var shine = PaintKit.Polygon(new(12, 40), new(11, 26), new(18, 33)))
            canvas.DrawPath(shine, glint);
        using (var rim = PaintKit.Stroke(Palette.Ink.WithAlpha(0xD0), 2))
        {
            canvas.DrawPath(crown, rim);
            canvas.DrawRoundRect(band, 2.5f, 2.5f, rim);
        }
        canvas.Restore();
    }

    /// <summary>A plain white chevron for the host to tint.</summary>
    private static void PaintChevron(SKCanvas canvas, bool up)
    {
        using var white = PaintKit.Stroke(SKColors.White, 8);
        using var path = new SKPath();
        // With y growing downward, a tip at 20 under arms at 40 points up. The other pair is its
        // mirror image about y = 32: 20 becomes 44 and 40 becomes 24.
        var tip = up ? 20f : 44f;
        var arms = up ? 40f : 24f;
        path.MoveTo(14, arms);
        path.LineTo(32, tip);
        path.LineTo(50, arms);
        canvas.DrawPath(path, white);
    }
}
