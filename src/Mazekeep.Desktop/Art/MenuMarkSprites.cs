/*
 * Supplies the sprite definitions for the menu's marks and holds the SkiaSharp painters behind
 * them. All hands out a key, a size and a paint delegate per sprite, and nothing is drawn until a
 * delegate is run. Most painters take just a canvas and work in a 64-unit square, which
 * MenuTabSprites.Icon scales to the sprite's real size; the badge is registered directly with its
 * own size. Painters keep no state between calls, and each builds its picture from back to front,
 * so the order of the draw calls decides what covers what.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>
/// The menu's medals (an empty slot, the clear medal, the hard medal that carries its difficulty), the badge of a
/// waiting reward, the pictures of the hunter-enhancement rooms and the achievement icons.
/// </summary>
internal static class MenuMarkSprites
{
    /// <summary>
    /// Each ribbon pair runs from the lighter colour at the top of the tails (y 2) to the darker
    /// one where they pass behind the disc (y 28).
    /// </summary>
    private static readonly SKColor Ribbon = new(0x3A, 0x6E, 0xC8);
    private static readonly SKColor RibbonDark = new(0x1E, 0x3A, 0x78);
    private static readonly SKColor HardRibbon = new(0xC8, 0x26, 0x3A);
    private static readonly SKColor HardRibbonDark = new(0x64, 0x0E, 0x1C);

    /// <summary>
    /// An iterator: definitions are created one at a time as the caller enumerates, and the medal
    /// lambdas bind their colours here so that one painter serves both medals.
    /// </summary>
    public static IEnumerable<SpriteDefinition> All()
    {
        yield return MenuTabSprites.Icon("menu/medal_empty", PaintEmptySlot);
        yield return MenuTabSprites.Icon("menu/medal_normal", c => PaintMedal(c, Ribbon, RibbonDark, Palette.VioletTop, hard: false));
        yield return MenuTabSprites.Icon("menu/medal_hard", c => PaintMedal(c, HardRibbon, HardRibbonDark, Palette.VioletBottom, hard: true));
        // This one bypasses Icon, so no scaling is applied. PaintBadge draws in raw units around
        // (32, 32), which is the centre only while the size here stays 64 by 64.
        yield return new("menu/badge", 64, 64, PaintBadge);
        yield return MenuTabSprites.Icon("menu/hunt_levels", PaintLevels);
        yield return MenuTabSprites.Icon("menu/hunt_skills", PaintSkillScroll);
        yield return MenuTabSprites.Icon("menu/hunt_orbs", PaintOrbs);
        yield return MenuTabSprites.Icon("menu/ach_monsters", PaintSlime);
        yield return MenuTabSprites.Icon("menu/ach_map", PaintMapPlaque);
    }

    /// <summary>Where a medal will hang: a faint ring and ribbon.</summary>
    private static void PaintEmptySlot(SKCanvas canvas)
    {
        using var faint = PaintKit.Fill(new SKColor(0, 0, 0, 70));
        using var tails = PaintKit.Polygon(new(22, 4), new(30, 4), new(34, 24), new(42, 4), new(50, 4), new(40, 30), new(24, 30), new(14, 4));
        canvas.DrawPath(tails, faint);
        // Tails and disc are filled separately with the same translucent black, so the strip where
        // they overlap (y 22 to 30) comes out darker than either alone.
        canvas.DrawCircle(32, 40, 18, faint);
        using var ring = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = new SKColor(0xF6, 0xE7, 0xC8, 0x90),
            PathEffect = SKPathEffect.CreateDash([4f, 3f], 0),
        };
        canvas.DrawCircle(32, 40, 18, ring);
    }

    /// <summary>A gold disc on two ribbon tails; the clear medal bears a star, the hard medal an inner field for
    /// its difficulty number.</summary>
    private static void PaintMedal(SKCanvas canvas, SKColor ribbon, SKColor ribbonDark, SKColor field, bool hard)
    {
        using var outline = PaintKit.Stroke(Palette.Ink, 2);
        // Mirrors one tail about x = 32. For side 1 the corners are (34, 28), (48, 2), (40, 2) and
        // (26, 26); for side -1 the x values become 30, 16, 24 and 38. The lower ends cross the
        // middle, and the disc, whose top is at y 21, is painted later to hide that crossing.
        foreach (var side in new[] { -1f, 1f })
        {
            using var tail = PaintKit.Polygon(new(32 + side * 2, 28), new(32 + side * 16, 2), new(32 + side * 8, 2), new(32 - side * 6, 26));
            using var fill = PaintKit.Vertical(new SKRect(0, 2, 0, 28), ribbon, ribbonDark);
            canvas.DrawPath(tail, fill);
            canvas.DrawPath(tail, outline);
        }
        // The shadow is shifted by (1, 2) and has the rim's radius, so it shows as a soft edge at
        // the lower right. It has to follow the tails to fall on them and precede the rim to stay
        // under it.
        using (var shadow = PaintKit.Blurred(new SKColor(0, 0, 0, 100), 1.8f))
            canvas.DrawCircle(33, 42, 19, shadow);
        using (var rim = PaintKit.Vertical(new SKRect(0, 21, 0, 59), Palette.GoldLight, Palette.GoldDark))
            canvas.DrawCircle(32, 40, 19, rim);
        canvas.DrawCircle(32, 40, 19, outline);
        // Both branches paint inside the gold rim of radius 19. The hard field has radius 13.5 and
        // leaves a rim 5.5 wide; the clear disc has radius 14 and leaves 5. No digits are drawn
        // here, so the hard medal's middle stays free.
        if (hard)
        {
            using var inner = PaintKit.Radial(new SKPoint(28, 35), 18, Palette.VioletTop, field);
            canvas.DrawCircle(32, 40, 13.5f, inner);
            using var innerRim = PaintKit.Stroke(Palette.GoldDark, 1.6f);
            canvas.DrawCircle(32, 40, 13.5f, innerRim);
        }
        else
        {
            using var disc = PaintKit.Radial(new SKPoint(27, 34), 18, Palette.GoldLight, Palette.Gold);
            canvas.DrawCircle(32, 40, 14, disc);
            using var star = MenuTabSprites.Star(32, 40.5f, 9.5f, 4f);
            // The gradient spans exactly the star's height: centre 40.5 with outer radius 9.5
            // gives y 31 to 50. Moving or resizing the star means changing these two numbers as
            // well.
            using var starFill = PaintKit.Vertical(new SKRect(0, 31, 0, 50), new SKColor(0xFF, 0xFA, 0xDC), Palette.Gold);
            canvas.DrawPath(star, starFill);
            using var starLine = PaintKit.Stroke(Palette.GoldDark, 1.3f);
            canvas.DrawPath(star, starLine);
        }
        // Painted last so that the highlight lies over whichever face was chosen above.
        using var glint = PaintKit.Fill(new SKColor(255, 255, 255, 140));
        canvas.DrawOval(new SKRect(20, 27, 28, 32), glint);
    }

    /// <summary>A red disc with a white exclamation mark: a reward is waiting.</summary>
    private static void PaintBadge(SKCanvas canvas, SKRect area)
    {
        // Three discs are stacked by size: the shadow sits slightly low and right, then white with
        // radius 26, then red with radius 22, which leaves a white ring 4 units wide.
        using (var shadow = PaintKit.Blurred(new SKColor(0, 0, 0, 120), 2f))
            canvas.DrawCircle(33, 34, 25, shadow);
        using (var white = PaintKit.Fill(SKColors.White))
            canvas.DrawCircle(32, 32, 26, white);
        using (var red = PaintKit.Radial(new SKPoint(26, 24), 30, Palette.HeartLight, Palette.Heart))
            canvas.DrawCircle(32, 32, 22, red);
        using var mark = PaintKit.Fill(SKColors.White);
        // The bar is 7 wide with a corner radius of 3.5, half its width, so its ends are full
        // semicircles. It ends at y 38 and the dot starts at 41.8, which keeps the two apart.
        canvas.DrawRoundRect(new SKRect(28.5f, 14, 35.5f, 38), 3.5f, 3.5f, mark);
        canvas.DrawCircle(32, 46, 4.2f, mark);
    }

    /// <summary>A shield with three rising chevrons: levels climbing.</summary>
    private static void PaintLevels(SKCanvas canvas)
    {
        using var shield = new SKPath();
        shield.MoveTo(32, 4);
        // The four curves run clockwise from the top point through the right shoulder, the bottom
        // tip at (32, 60) and the left shoulder, with the left half mirroring the right about x =
        // 32.
        shield.CubicTo(42, 9, 50, 10, 56, 9);
        shield.CubicTo(57, 34, 48, 50, 32, 60);
        shield.CubicTo(16, 50, 7, 34, 8, 9);
        shield.CubicTo(14, 10, 22, 9, 32, 4);
        shield.Close();
        using (var fill = PaintKit.Vertical(new SKRect(0, 4, 0, 60), new SKColor(0x4E, 0x7E, 0xB0), new SKColor(0x22, 0x3E, 0x64)))
            canvas.DrawPath(shield, fill);
        using var outline = PaintKit.Stroke(Palette.Ink, 2.2f);
        canvas.DrawPath(shield, outline);
        // Each chevron is stroked twice along the same path, ink at 8 and then gold at 4.5, so
        // 1.75 units of ink remain visible on either side of the gold.
        using var chevronOutline = PaintKit.Stroke(Palette.Ink, 8f);
        using var chevron = PaintKit.Stroke(Palette.GoldLight, 4.5f);
        for (var i = 0; i < 3; i++)
        {
            // Works upwards in steps of 11, giving y = 44, 33 and 22. The first chevron runs from
            // (20, 50) over its peak at (32, 40) to (44, 50).
            var y = 44f - i * 11f;
            using var path = new SKPath();
            path.MoveTo(20, y + 6);
            path.LineTo(32, y - 4);
            path.LineTo(44, y + 6);
            canvas.DrawPath(path, chevronOutline);
            canvas.DrawPath(path, chevron);
        }
    }

    /// <summary>A scroll with a glowing rune: skills to learn.</summary>
    private static void PaintSkillScroll(SKCanvas canvas)
    {
        using var outline = PaintKit.Stroke(Palette.Ink, 2);
        var sheet = new SKRect(14, 10, 50, 54);
        using (var paper = PaintKit.Vertical(sheet, Palette.ParchmentTop, Palette.ParchmentBottom))
            canvas.DrawRect(sheet, paper);
        canvas.DrawRect(sheet, outline);
        // The rolls are centred at y 8 and 56 and are 8 high, so they cover 4 to 12 and 52 to 60.
        // The sheet runs from 10 to 54, and drawing the rolls after it hides its cut ends.
        foreach (var y in new[] { 8f, 56f })
        {
            var roll = new SKRect(9, y - 4, 55, y + 4);
            using var wood = PaintKit.Vertical(roll, Palette.Wood, Palette.WoodDark);
            canvas.DrawRoundRect(roll, 4, 4, wood);
            canvas.DrawRoundRect(roll, 4, 4, outline);
        }
        using (var glow = PaintKit.Blurred(new SKColor(0x9C, 0x6A, 0xFF, 0xA0), 3.5f))
            canvas.DrawCircle(32, 32, 11, glow);
        using var rune = PaintKit.Stroke(Palette.VioletRim, 2.6f);
        using var star = MenuTabSprites.Star(32, 32, 11, 4.5f);
        // The star is only stroked, not filled, so the violet glow painted before it shows
        // through. The ring of radius 13.5 clears the star's points, which reach 11.
        canvas.DrawPath(star, rune);
        canvas.DrawCircle(32, 32, 13.5f, rune);
    }

    /// <summary>Three orbs glowing on a stand: red, blue and green.</summary>
    private static void PaintOrbs(SKCanvas canvas)
    {
        using var outline = PaintKit.Stroke(Palette.Ink, 2);
        var stand = new SKRect(8, 48, 56, 58);
        using (var wood = PaintKit.Vertical(stand, Palette.Wood, Palette.WoodDark))
            canvas.DrawRoundRect(stand, 3, 3, wood);
        canvas.DrawRoundRect(stand, 3, 3, outline);
        // Draws one orb from back to front: glow, body, outline, highlight. All offsets are
        // fractions of r, so large and small orbs are lit from the same upper-left side; for r = 9
        // the gradient centre lies 3.15 left of and 4.05 above the orb's centre. It reuses the
        // outline paint of the enclosing method.
        void Orb(float x, float y, float r, SKColor light, SKColor dark)
        {
            using (var glow = PaintKit.Blurred(light.WithAlpha(0x90), 3f))
                canvas.DrawCircle(x, y, r + 2, glow);
            using (var fill = PaintKit.Radial(new SKPoint(x - r * 0.35f, y - r * 0.45f), r * 1.5f, light, dark))
                canvas.DrawCircle(x, y, r, fill);
            canvas.DrawCircle(x, y, r, outline);
            using var glint = PaintKit.Fill(new SKColor(255, 255, 255, 170));
            canvas.DrawOval(new SKRect(x - r * 0.55f, y - r * 0.7f, x - r * 0.05f, y - r * 0.35f), glint);
        }
        // The order matters. The side orbs reach y 49, just over the stand's top edge at 48, so
        // they follow the stand, and the larger middle orb overlaps both of them and therefore
        // comes last.
        Orb(18, 40, 9, Palette.HeartLight, Palette.HeartDark);
        Orb(46, 40, 9, Palette.LeafTop, Palette.LeafRim);
        Orb(32, 30, 12, new SKColor(0x9C, 0xE0, 0xFF), new SKColor(0x1E, 0x5E, 0x9C));
    }

    /// <summary>A green slime with a grin: the monsters defeated.</summary>
    private static void PaintSlime(SKCanvas canvas)
    {
        using var body = new SKPath();
        body.MoveTo(8, 52);
        body.CubicTo(6, 36, 16, 14, 32, 12);
        body.CubicTo(48, 14, 58, 36, 56, 52);
        body.CubicTo(46, 56, 18, 56, 8, 52);
        body.Close();
        using (var fill = PaintKit.Vertical(new SKRect(0, 12, 0, 56), Palette.LeafTop, Palette.LeafBottom))
            canvas.DrawPath(body, fill);
        using var outline = PaintKit.Stroke(Palette.Ink, 2.2f);
        canvas.DrawPath(body, outline);
        using var eye = PaintKit.Fill(Palette.Ink);
        canvas.DrawOval(new SKRect(21, 29, 27, 38), eye);
        canvas.DrawOval(new SKRect(37, 29, 43, 38), eye);
        using var shine = PaintKit.Fill(SKColors.White);
        // Both shines sit half a unit left of their eye's centre (24 and 40) instead of mirroring
        // each other, so the light seems to come from one side.
        canvas.DrawCircle(23.5f, 31.5f, 1.5f, shine);
        canvas.DrawCircle(39.5f, 31.5f, 1.5f, shine);
        using var grin = PaintKit.Stroke(Palette.Ink, 2f);
        using var mouth = new SKPath();
        mouth.MoveTo(26, 43);
        // The control point at y 48 only pulls the curve; the lowest point of the grin is halfway
        // there, at y 45.5.
        mouth.QuadTo(32, 48, 38, 43);
        canvas.DrawPath(mouth, grin);
        using var gloss = PaintKit.Fill(new SKColor(255, 255, 255, 110));
        canvas.DrawOval(new SKRect(17, 18, 27, 24), gloss);
    }

    /// <summary>A round plaque with a flag on top; the map's number is written over its middle.</summary>
    private static void PaintMapPlaque(SKCanvas canvas)
    {
        using var outline = PaintKit.Stroke(Palette.Ink, 2.2f);
        // The pole runs down to y 18 while the plaque's top edge is at 15, so the plaque, painted
        // afterwards, covers its foot and no gap can show.
        using (var pole = PaintKit.Stroke(Palette.WoodDark, 2.4f))
            canvas.DrawLine(32, 18, 32, 3, pole);
        using (var flag = PaintKit.Fill(Palette.Heart))
        using (var pennant = PaintKit.Polygon(new(32, 3), new(44, 7), new(32, 11)))
        {
            canvas.DrawPath(pennant, flag);
            using var thin = PaintKit.Stroke(Palette.Ink, 1.2f);
            canvas.DrawPath(pennant, thin);
        }
        using (var rim = PaintKit.Vertical(new SKRect(0, 14, 0, 60), Palette.GoldLight, Palette.GoldDark))
            canvas.DrawCircle(32, 37, 22, rim);
        canvas.DrawCircle(32, 37, 22, outline);
        using var field = PaintKit.Radial(new SKPoint(27, 31), 22, new SKColor(0x6A, 0x9A, 0xE0), new SKColor(0x1E, 0x3A, 0x78));
        // Radius 17 inside the rim's 22 leaves a gold band 5 wide, less the half of the ink
        // outline that lies inside the edge.
        canvas.DrawCircle(32, 37, 17, field);
    }
}
