/*
 * Defines the icons of the unit panel and a portrait glow as sprite definitions, which pair a key
 * and a pixel size with a paint function. All lists them; Icon wraps a painter so that it can draw
 * in a square of 64 units whatever the pixel size. The glow does without that wrapper and measures
 * in pixels from its area. Solid shapes are mostly built as paths, shaded over their own bounds
 * and handed to Haloed, which lays a dark edge beneath. Later draws cover earlier ones, so the
 * order of calls in a painter decides what lies in front.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>
/// Pictures of the unit information panel: the three stat symbols, the level-up and class-change glyphs for
/// its buttons, the white close cross the host tints, and the glow behind a portrait gone beyond. Painted at
/// 128 px in a 64-unit layout like the other HUD icons.
/// </summary>
internal static class UnitPanelSprites
{
    private const int Size = 128;
    /// <summary>
    /// The painters' coordinates are all written for this width, so changing it rescales or crops
    /// the drawings, while changing Size only alters their resolution.
    /// </summary>
    private const float Units = 64f;

    private static readonly SKColor Steel = new(0xE4, 0xEA, 0xF2);
    private static readonly SKColor SteelDark = new(0x7E, 0x8C, 0xA0);
    private static readonly SKColor Outline = new(0x1E, 0x16, 0x14, 0xD0);

    public static IEnumerable<SpriteDefinition> All()
    {
        yield return Icon("icon/stat_power", PaintPower);
        yield return Icon("icon/stat_speed", PaintSpeed);
        yield return Icon("icon/stat_pierce", PaintPierce);
        yield return Icon("icon/stat_health", PaintHealth);
        yield return Icon("icon/stat_hold", PaintHold);
        yield return Icon("icon/range_off", PaintRangeOff);
        yield return Icon("icon/level_up", PaintLevelUp);
        yield return Icon("icon/class_change", PaintClassChange);
        yield return Icon("icon/close", PaintClose);
        // Built without Icon, because its painter needs the area itself and works in real pixels,
        // 192 each way.
        yield return new("unit/beyond_glow", 192, 192, PaintBeyondGlow);
    }

    /// <summary>
    /// Adapts a painter that knows only the 64-unit layout to the signature a sprite definition
    /// takes.
    /// </summary>
    private static SpriteDefinition Icon(string key, Action<SKCanvas> paint) => new(key, Size, Size, (canvas, area) =>
    {
        canvas.Save();
        // At 128 pixels the factor is 2, so a stroke 3 units wide comes out 6 pixels wide. Save
        // and Restore keep this scale from leaking into whatever is drawn on the canvas next.
        canvas.Scale(area.Width / Units, area.Height / Units);
        paint(canvas);
        canvas.Restore();
    });

    /// <summary>Draws a shape twice: a dark halo a little wider, then its fill, so it reads on any panel.</summary>
    private static void Haloed(SKCanvas canvas, SKPath path, SKPaint fill, float halo = 3.5f)
    {
        // The stroke is centred on the outline, so only half of the halo shows outside the shape:
        // 3.5 units give a rim of 1.75 units, or 3.5 pixels at full size. The inner half is hidden
        // by an opaque fill drawn afterwards.
        using (var edge = new SKPaint { IsAntialias = true, Color = Outline, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = halo, StrokeJoin = SKStrokeJoin.Round })
            canvas.DrawPath(path, edge);
        canvas.DrawPath(path, fill);
    }

    /// <summary>A broad sword leaning right: what a hit deals.</summary>
    private static void PaintPower(SKCanvas canvas)
    {
        canvas.Save();
        // The sword is drawn upright and the canvas turned 40 degrees clockwise about the middle
        // of the layout, which keeps the coordinates below simple. The inner Save and Restore
        // confine the turn to this painter.
        canvas.RotateDegrees(40, 32, 32);
        using var blade = PaintKit.Polygon(new(32, 4), new(37, 11), new(37, 40), new(27, 40), new(27, 11));
        using (var steel = PaintKit.Vertical(blade.Bounds, Steel, SteelDark))
            Haloed(canvas, blade, steel);
        using var guard = new SKPath();
        guard.AddRoundRect(new SKRect(19, 40, 45, 46), 2.5f, 2.5f);
        using (var gold = PaintKit.Vertical(guard.Bounds, Palette.GoldLight, Palette.GoldDark))
            Haloed(canvas, guard, gold);
        using var grip = new SKPath();
        grip.AddRect(new SKRect(29.5f, 46, 34.5f, 55));
        // The pommel begins at y 54 and the grip ends at 55, so the two overlap by one unit and
        // are haloed as one shape without a gap.
        grip.AddCircle(32, 57.5f, 3.5f);
        using (var wood = PaintKit.Fill(Palette.GoldDark))
            Haloed(canvas, grip, wood);
        using (var shine = PaintKit.Stroke(new SKColor(255, 255, 255, 210), 1.4f))
            canvas.DrawLine(30.5f, 10, 30.5f, 37, shine);
        canvas.Restore();
    }

    /// <summary>A gold lightning bolt: how often it strikes.</summary>
    private static void PaintSpeed(SKCanvas canvas)
    {
        using var bolt = PaintKit.Polygon(new(38, 4), new(14, 36), new(29, 36), new(22, 60), new(50, 24), new(34, 24), new(44, 4));
        using (var gold = PaintKit.Vertical(bolt.Bounds, Palette.GoldLight, Palette.Gold))
            Haloed(canvas, bolt, gold, 4f);
        // The glint is drawn without a halo and kept within the bolt, since a dark edge around it
        // would look like a second object.
        using var glint = PaintKit.Polygon(new(37, 8), new(22, 30), new(26, 30), new(40, 8));
        using (var white = PaintKit.Fill(new SKColor(255, 255, 255, 150)))
            canvas.DrawPath(glint, white);
    }

    /// <summary>An arrow driven through a round shield: how much armour it ignores.</summary>
    private static void PaintPierce(SKCanvas canvas)
    {
        using var shield = new SKPath();
        shield.AddCircle(34, 32, 19);
        using (var wood = PaintKit.Radial(new SKPoint(29, 26), 26, new SKColor(0xC8, 0x8E, 0x52), new SKColor(0x7A, 0x4A, 0x22)))
            Haloed(canvas, shield, wood);
        // A stroke of 3 at radius 16.5 covers radii 15 to 18, leaving one unit of wood visible
        // outside the rim of the 19 unit shield.
        using (var rim = PaintKit.Stroke(SteelDark, 3))
            canvas.DrawCircle(34, 32, 16.5f, rim);
        using (var boss = PaintKit.Fill(Steel))
            canvas.DrawCircle(34, 32, 4.5f, boss);
        using (var crack = PaintKit.Stroke(Outline, 1.6f))
        {
            canvas.DrawLine(40, 30, 47, 24, crack);
            canvas.DrawLine(40, 34, 46, 41, crack);
        }
        // The shaft comes after the shield, rim and cracks so that the arrow lies over them; drawn
        // earlier, it would be hidden behind the wood.
        using var shaft = new SKPath();
        shaft.AddRect(new SKRect(4, 30.5f, 56, 33.5f));
        using (var wood = PaintKit.Fill(new SKColor(0xE8, 0xC8, 0x8A)))
            Haloed(canvas, shaft, wood, 3f);
        // The notch of the head lies at x 54 while the shaft runs to 56, so the head covers the
        // end of the shaft and no seam shows.
        using var head = PaintKit.Polygon(new(62, 32), new(52, 25), new(54, 32), new(52, 39));
        using (var steel = PaintKit.Vertical(head.Bounds, Steel, SteelDark))
            Haloed(canvas, head, steel, 3f);
        using var feather = PaintKit.Polygon(new(2, 26), new(10, 26), new(14, 32), new(10, 38), new(2, 38), new(6, 32));
        using (var red = PaintKit.Fill(Palette.Heart))
            Haloed(canvas, feather, red, 3f);
    }

    /// <summary>A steel shield with a red heart on it: how many blows the soldier takes.</summary>
    private static void PaintHealth(SKCanvas canvas)
    {
        using var shield = new SKPath();
        shield.MoveTo(12, 12);
        // The shield is mirrored about x 32: the control points at 52 and 12 must move together,
        // or the two sides stop matching.
        shield.QuadTo(32, 4, 52, 12);
        shield.QuadTo(52, 40, 32, 60);
        shield.QuadTo(12, 40, 12, 12);
        shield.Close();
        using (var steel = PaintKit.Vertical(shield.Bounds, Steel, SteelDark))
            Haloed(canvas, shield, steel);
        using var heart = new SKPath();
        // The outline starts at the lower tip, climbs the left lobe to the dip at y 25, then
        // returns down the right lobe. Its control points mirror about x 32 like those of the
        // shield.
        heart.MoveTo(32, 44);
        heart.CubicTo(18, 34, 20, 20, 27, 20);
        heart.CubicTo(30, 20, 32, 23, 32, 25);
        heart.CubicTo(32, 23, 34, 20, 37, 20);
        heart.CubicTo(44, 20, 46, 34, 32, 44);
        heart.Close();
        using (var red = PaintKit.Vertical(heart.Bounds, Palette.HeartLight, Palette.Heart))
            Haloed(canvas, heart, red, 2.5f);
        using (var glint = PaintKit.Fill(new SKColor(255, 255, 255, 150)))
            canvas.DrawOval(new SKRect(23.5f, 22.5f, 28.5f, 27), glint);
    }

    /// <summary>A raised open palm: the monsters the soldier stops.</summary>
    private static void PaintHold(SKCanvas canvas)
    {
        var skin = new SKColor(0xF4, 0xCC, 0xA0);
        var skinDark = new SKColor(0xC8, 0x86, 0x5E);
        using var hand = new SKPath();
        hand.AddRoundRect(new SKRect(18, 30, 46, 58), 9, 9);
        // Finger centres are 7 units apart and each finger is 6.4 wide, which leaves slits of 0.6
        // units that the halo fills with dark lines. The fingers reach down to y 36, well into the
        // palm that starts at 30, so they join it.
        foreach (var (x, top) in new[] { (19.5f, 14f), (26.5f, 8f), (33.5f, 7f), (40.5f, 11f) })
            hand.AddRoundRect(new SKRect(x - 3.2f, top, x + 3.2f, 36), 3.2f, 3.2f);
        hand.AddRoundRect(new SKRect(40, 30, 56, 37), 3.5f, 3.5f);
        // Simplify merges the overlapping palm, fingers and thumb into one outline and returns
        // null when it fails. The fallback is a copy rather than the same object, because hand and
        // palm are disposed separately.
        using var palm = hand.Simplify() ?? new SKPath(hand);
        using (var fill = PaintKit.Vertical(palm.Bounds, skin, skinDark))
            Haloed(canvas, palm, fill);
        using (var crease = PaintKit.Stroke(skinDark, 1.4f))
        {
            // The arc starts at 200 degrees and sweeps clockwise to 320, passing over the top, so
            // the crease arches upward.
            canvas.DrawArc(new SKRect(24, 38, 40, 50), 200, 120, false, crease);
            canvas.DrawLine(22, 36, 42, 36, crease);
        }
    }

    /// <summary>A dashed range ring struck through by a red bar: hide the range.</summary>
    private static void PaintRangeOff(SKCanvas canvas)
    {
        // The halo is a solid circle, so the gaps between the dashes show dark instead of the
        // panel behind the icon.
        using (var halo = PaintKit.Stroke(Outline, 7f))
            canvas.DrawCircle(32, 32, 20, halo);
        using (var ring = PaintKit.Stroke(new SKColor(0xFF, 0xF6, 0xE2), 4f))
        {
            // A dash and its gap take 14 units and the circle is about 125.7 round, which makes
            // almost exactly nine repeats. Another radius or dash length can leave a visible seam
            // where the circle closes.
            ring.PathEffect = SKPathEffect.CreateDash(new[] { 9f, 5f }, 0);
            canvas.DrawCircle(32, 32, 20, ring);
        }
        using (var dot = PaintKit.Fill(new SKColor(0xFF, 0xF6, 0xE2)))
            canvas.DrawCircle(32, 32, 4, dot);
        // The bar follows the ring and the dot so that it strikes through both; its dark edge is 2
        // units wide on either side, half the difference between 10 and 6.
        using (var barHalo = PaintKit.Stroke(Outline, 10f))
            canvas.DrawLine(14, 50, 50, 14, barHalo);
        using (var bar = PaintKit.Stroke(Palette.Heart, 6f))
            canvas.DrawLine(14, 50, 50, 14, bar);
    }

    /// <summary>A fat gold arrow pointing up over a small bar: one level more.</summary>
    private static void PaintLevelUp(SKCanvas canvas)
    {
        using var arrow = PaintKit.Polygon(new(32, 4), new(56, 30), new(42, 30), new(42, 50), new(22, 50), new(22, 30), new(8, 30));
        using (var gold = PaintKit.Vertical(arrow.Bounds, Palette.GoldLight, Palette.Gold))
            Haloed(canvas, arrow, gold, 4f);
        // The arrow's halo ends at y 52 and that of the bar begins at 52.5, so the two shapes stay
        // just apart. Moving either by a unit can make them touch.
        using var bar = new SKPath();
        bar.AddRoundRect(new SKRect(16, 54, 48, 60), 3, 3);
        using (var cream = PaintKit.Fill(new SKColor(0xFF, 0xF6, 0xE2)))
            Haloed(canvas, bar, cream, 3f);
        using var glint = PaintKit.Polygon(new(32, 9), new(15, 27), new(21, 27), new(32, 15));
        using (var white = PaintKit.Fill(new SKColor(255, 255, 255, 150)))
            canvas.DrawPath(glint, white);
    }

    /// <summary>A steel crest with two gold chevrons rising: a new class.</summary>
    private static void PaintClassChange(SKCanvas canvas)
    {
        using var crest = new SKPath();
        crest.MoveTo(32, 4);
        crest.LineTo(54, 12);
        crest.LineTo(52, 36);
        crest.QuadTo(46, 52, 32, 60);
        crest.QuadTo(18, 52, 12, 36);
        crest.LineTo(10, 12);
        crest.Close();
        using (var steel = PaintKit.Vertical(crest.Bounds, Steel, SteelDark))
            Haloed(canvas, crest, steel, 4f);
        // The chevrons are open lines, which Haloed would fill, so their dark edge comes from a
        // second stroke: 9 against 6 leaves 1.5 units on either side.
        using (var chevron = new SKPaint { IsAntialias = true, Color = Palette.Gold, Style = SKPaintStyle.Stroke, StrokeWidth = 6, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round })
        using (var shade = new SKPaint { IsAntialias = true, Color = Outline, Style = SKPaintStyle.Stroke, StrokeWidth = 9, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round })
        using (var path = new SKPath())
        {
            path.MoveTo(20, 30); path.LineTo(32, 19); path.LineTo(44, 30);
            path.MoveTo(20, 44); path.LineTo(32, 33); path.LineTo(44, 44);
            // Both chevrons sit in one path, so the dark strokes are all down before any gold and
            // cannot cut across a gold line.
            canvas.DrawPath(path, shade);
            canvas.DrawPath(path, chevron);
        }
    }

    /// <summary>A plain white cross for the host to tint.</summary>
    private static void PaintClose(SKCanvas canvas)
    {
        // No halo here: a dark edge would be part of the picture and would not take the tint as
        // white does.
        using var white = PaintKit.Stroke(SKColors.White, 9);
        canvas.DrawLine(16, 16, 48, 48, white);
        canvas.DrawLine(48, 16, 16, 48, white);
    }

    /// <summary>A soft white-gold burst with rays, the host tints it towards the class colour.</summary>
    private static void PaintBeyondGlow(SKCanvas canvas, SKRect area)
    {
        var centre = new SKPoint(area.MidX, area.MidY);
        var radius = area.Width / 2;
        using (var rays = new SKPath())
        {
            const int count = 12;
            for (var i = 0; i < count; i++)
            {
                // Twelve rays stand 30 degrees apart. The half width is 15 times 0.45, or 6.75
                // degrees, so a ray spans 13.5 degrees and the gap beside it 16.5.
                var a = i * MathF.Tau / count;
                var half = MathF.PI / count * 0.45f;
                rays.MoveTo(centre);
                rays.LineTo(centre.X + MathF.Cos(a - half) * radius, centre.Y + MathF.Sin(a - half) * radius);
                rays.LineTo(centre.X + MathF.Cos(a + half) * radius, centre.Y + MathF.Sin(a + half) * radius);
                rays.Close();
            }
            // The gradient runs out to alpha 0 at the length of the rays, which hides their
            // straight outer ends.
            using var ray = PaintKit.Radial(centre, radius, new SKColor(0xFF, 0xF4, 0xC0, 0xC0), new SKColor(0xFF, 0xD4, 0x5C, 0));
            canvas.DrawPath(rays, ray);
        }
        // The gradient and the circle share one radius, 76.8 pixels at 192 wide, so the glow has
        // faded out by the circle's edge. Changing one without the other would show a hard rim or
        // cut the fade short.
        using (var glow = PaintKit.Radial(centre, radius * 0.8f, new SKColor(0xFF, 0xFA, 0xE0, 0xE0), new SKColor(0xFF, 0xD4, 0x5C, 0)))
            canvas.DrawCircle(centre, radius * 0.8f, glow);
        using var ring = PaintKit.Stroke(new SKColor(0xFF, 0xE8, 0x7A, 0x90), 3);
        canvas.DrawCircle(centre, radius * 0.62f, ring);
    }
}
