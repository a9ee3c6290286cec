/*
 * Provides the tab backgrounds and tab pictures, along with two helpers, Icon and Star, that
 * MenuMarkSprites uses too. Icon wraps a painter written for a 64-unit square into a definition
 * that scales it to the sprite's area, while PaintTab works from the area it is given. The
 * painters share no state and depend on draw order: shadows and glows go first, then fills, with
 * outlines and highlights over them. Paints and paths are created per call and released through
 * using.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>
/// The menu's tab buttons and their five pictures (a battle map, a bow, a crown, a spell book, a trophy), painted
/// at 128 px in a 64-unit layout like the HUD icons, with the same ink outline and top light.
/// </summary>
internal static class MenuTabSprites
{
    /// <summary>
    /// The pictures are laid out in 64 units and rendered at 128 pixels, so one unit is two pixels
    /// and a stroke of 2 comes out 4 pixels wide. Coordinates in the painters are tied to Units;
    /// Size can change without touching them.
    /// </summary>
    private const int Size = 128;
    private const float Units = 64f;

    public static IEnumerable<SpriteDefinition> All()
    {
        // The border of 30 exceeds the 24 units the rounded corner takes up (inset 4 plus radius
        // 20), so each corner's curve lies wholly within it.
        yield return new("ui/tab", 96, 96, (c, r) => PaintTab(c, r, selected: false), Borders.Uniform(30));
        yield return new("ui/tab_selected", 96, 96, (c, r) => PaintTab(c, r, selected: true), Borders.Uniform(30));
        yield return Icon("menu/tab_battle", PaintBattleMap);
        yield return Icon("menu/tab_hunters", PaintBow);
        yield return Icon("menu/tab_heroes", PaintCrown);
        yield return Icon("menu/tab_skills", PaintSpellBook);
        yield return Icon("menu/tab_achievements", PaintTrophy);
    }

    /// <summary>
    /// Scales by the area's actual size, not by Size, and puts Save and Restore around the painter
    /// so that the scale does not carry over to later drawing on the same canvas.
    /// </summary>
    internal static SpriteDefinition Icon(string key, Action<SKCanvas> paint) => new(key, Size, Size, (canvas, area) =>
    {
        canvas.Save();
        canvas.Scale(area.Width / Units, area.Height / Units);
        paint(canvas);
        canvas.Restore();
    });

    /// <summary>A wooden tab; the one on view is lit with a gold rim.</summary>
    private static void PaintTab(SKCanvas canvas, SKRect area, bool selected)
    {
        var body = area.Inset(4);
        var top = selected ? new SKColor(0x6A, 0x4E, 0x86, 0xF4) : new SKColor(0x46, 0x38, 0x4C, 0xEC);
        var bottom = selected ? new SKColor(0x3E, 0x2A, 0x5C, 0xF6) : new SKColor(0x2A, 0x22, 0x30, 0xF0);
        using (var fill = PaintKit.Vertical(body, top, bottom))
            canvas.DrawRoundRect(body, 20, 20, fill);
        // The gradient covers the full body but is painted only down to its middle, so the sheen
        // ends there at about half its starting alpha (54 falls to 27 on the selected tab). The
        // radius of 17 is the body's 20 less the 3-unit inset, which keeps the corners parallel.
        using (var sheen = PaintKit.Vertical(body, new SKColor(255, 255, 255, selected ? (byte)54 : (byte)26), new SKColor(255, 255, 255, 0)))
            canvas.DrawRoundRect(new SKRect(body.Left + 3, body.Top + 3, body.Right - 3, body.MidY), 17, 17, sheen);
        using (var rim = PaintKit.Stroke(selected ? Palette.GoldLight : Palette.PanelRim.WithAlpha(0xC0), selected ? 4.5f : 3f))
            canvas.DrawRoundRect(body, 20, 20, rim);
        // The same rule holds for this inner line: inset 5, radius 20 - 5 = 15.
        using (var inner = PaintKit.Stroke(new SKColor(0, 0, 0, 90), 2))
            canvas.DrawRoundRect(body.Inset(5), 15, 15, inner);
    }

    /// <summary>A parchment map with a dashed route to a flag.</summary>
    private static void PaintBattleMap(SKCanvas canvas)
    {
        // The upper and lower edges zigzag at x 22 and 38, which makes the sheet look folded in
        // three.
        using var sheet = PaintKit.Polygon(new(8, 16), new(22, 11), new(38, 17), new(56, 11), new(56, 50), new(38, 56), new(22, 50), new(8, 55));
        using (var shadow = PaintKit.Blurred(new SKColor(0, 0, 0, 90), 1.6f))
        {
            canvas.Save();
            canvas.Translate(1.5f, 2.5f);
            canvas.DrawPath(sheet, shadow);
            canvas.Restore();
        }
        using (var paper = PaintKit.Vertical(new SKRect(0, 11, 0, 56), Palette.ParchmentTop, Palette.ParchmentBottom))
            canvas.DrawPath(sheet, paper);
        using (var folds = PaintKit.Fill(new SKColor(0x9C, 0x74, 0x46, 0x40)))
        using (var middle = PaintKit.Polygon(new(22, 11), new(38, 17), new(38, 56), new(22, 50)))
            canvas.DrawPath(middle, folds);
        // Round caps lengthen each dash by half the stroke width at both ends, so a dash of 3.5
        // appears about 6.1 long and the gap shrinks to about 0.9.
        using (var route = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.6f, Color = Palette.Heart, StrokeCap = SKStrokeCap.Round, PathEffect = SKPathEffect.CreateDash([3.5f, 3.5f], 0) })
        using (var path = new SKPath())
        {
            // The route starts at the centre of the cross, (14, 46), and ends beside the foot of
            // the flag pole at (47, 28).
            path.MoveTo(14, 46);
            path.CubicTo(22, 44, 18, 30, 28, 30);
            path.CubicTo(38, 30, 36, 42, 46, 26);
            canvas.DrawPath(path, route);
        }
        using (var cross = PaintKit.Stroke(Palette.HeartDark, 2.4f))
        {
            canvas.DrawLine(11, 43, 17, 49, cross);
            canvas.DrawLine(17, 43, 11, 49, cross);
        }
        using (var pole = PaintKit.Stroke(Palette.WoodDark, 2.2f))
            canvas.DrawLine(47, 28, 47, 14, pole);
        using (var flag = PaintKit.Fill(Palette.Heart))
        using (var pennant = PaintKit.Polygon(new(47, 14), new(56, 17.5f), new(47, 21)))
            canvas.DrawPath(pennant, flag);
        using var outline = PaintKit.Stroke(Palette.Ink.WithAlpha(0xD0), 2);
        canvas.DrawPath(sheet, outline);
    }

    /// <summary>A drawn bow with an arrow on the string, in the archers' green.</summary>
    private static void PaintBow(SKCanvas canvas)
    {
        using var outline = PaintKit.Stroke(Palette.Ink, 6.5f);
        using var wood = PaintKit.Stroke(new SKColor(0x9A, 0x62, 0x30), 4f);
        using var limb = new SKPath();
        limb.MoveTo(20, 8);
        limb.CubicTo(44, 14, 44, 50, 20, 56);
        // The limb is stroked in ink and then in a thinner wood tone, leaving 1.25 units of edge
        // on each side. The curve passes through (38, 32) at its middle, which is where the grip
        // is laid.
        canvas.DrawPath(limb, outline);
        canvas.DrawPath(limb, wood);
        using (var grip = PaintKit.Stroke(Palette.LeafBottom, 5f))
            canvas.DrawLine(37, 28, 37.5f, 36, grip);
        using (var stringLine = PaintKit.Stroke(new SKColor(0xF4, 0xEE, 0xDE), 1.4f))
        {
            // Two straight pieces from the limb's tips to (12, 32) show the string pulled back;
            // the arrow's shaft starts at that same point, so the three must be moved together.
            canvas.DrawLine(20, 8, 12, 32, stringLine);
            canvas.DrawLine(12, 32, 20, 56, stringLine);
        }
        using (var shaftOutline = PaintKit.Stroke(Palette.Ink, 4.5f))
        using (var shaft = PaintKit.Stroke(new SKColor(0xD8, 0xB0, 0x78), 2.2f))
        {
            canvas.DrawLine(12, 32, 52, 32, shaftOutline);
            canvas.DrawLine(12, 32, 52, 32, shaft);
        }
        // The head's rear notch is at (52, 32), exactly where the shaft ends, and it is painted
        // after the shaft to cover the shaft's inked end.
        using (var head = PaintKit.Polygon(new(60, 32), new(50, 26.5f), new(52, 32), new(50, 37.5f)))
        using (var steel = PaintKit.Vertical(new SKRect(0, 26, 0, 38), new SKColor(0xE4, 0xEA, 0xF2), new SKColor(0x7E, 0x8C, 0xA0)))
        using (var headOutline = PaintKit.Stroke(Palette.Ink, 1.6f))
        {
            canvas.DrawPath(head, steel);
            canvas.DrawPath(head, headOutline);
        }
        using var feather = PaintKit.Fill(Palette.LeafTop);
        using var fletch = PaintKit.Polygon(new(10, 32), new(5, 26), new(15, 28), new(18, 32), new(15, 36), new(5, 38));
        canvas.DrawPath(fletch, feather);
        using var fletchOutline = PaintKit.Stroke(Palette.Ink, 1.4f);
        canvas.DrawPath(fletch, fletchOutline);
    }

    /// <summary>A gold crown with three gems.</summary>
    private static void PaintCrown(SKCanvas canvas)
    {
        using var crown = PaintKit.Polygon(new(8, 48), new(6, 20), new(20, 32), new(32, 12), new(44, 32), new(58, 20), new(56, 48));
        using (var shadow = PaintKit.Blurred(new SKColor(0, 0, 0, 90), 1.5f))
        {
            // Save and Restore limit the shift to the shadow; the crown itself is then drawn
            // unshifted with the same path.
            canvas.Save();
            canvas.Translate(1.5f, 2.5f);
            canvas.DrawPath(crown, shadow);
            canvas.Restore();
        }
        using (var gold = PaintKit.Vertical(new SKRect(0, 12, 0, 48), new[] { Palette.GoldLight, Palette.Gold, Palette.GoldDark }, new[] { 0f, 0.55f, 1f }))
            canvas.DrawPath(crown, gold);
        var band = new SKRect(8, 42, 56, 52);
        using (var bandFill = PaintKit.Vertical(band, Palette.Gold, Palette.GoldDark))
            canvas.DrawRoundRect(band, 2.5f, 2.5f, bandFill);
        using var outline = PaintKit.Stroke(Palette.Ink, 2.2f);
        canvas.DrawPath(crown, outline);
        canvas.DrawRoundRect(band, 2.5f, 2.5f, outline);
        // The gradient centre lies up and left of the gem by 0.4 of its radius, so gems of
        // different sizes appear lit from the same direction. For the middle gem, with r = 3.6,
        // that is 1.44 units each way.
        void Gem(float x, float y, float r, SKColor light, SKColor dark)
        {
            using var fill = PaintKit.Radial(new SKPoint(x - r * 0.4f, y - r * 0.4f), r * 1.6f, light, dark);
            canvas.DrawCircle(x, y, r, fill);
            using var rim = PaintKit.Stroke(Palette.Ink, 1.4f);
            canvas.DrawCircle(x, y, r, rim);
        }
        Gem(32, 47, 3.6f, Palette.HeartLight, Palette.HeartDark);
        Gem(19, 47, 2.8f, new SKColor(0x9C, 0xE0, 0xFF), new SKColor(0x1E, 0x5E, 0x9C));
        Gem(45, 47, 2.8f, new SKColor(0x9C, 0xE0, 0xFF), new SKColor(0x1E, 0x5E, 0x9C));
        // These are the three tips of the crown polygon. The balls are painted after its outline
        // so that they cover the sharp corners.
        foreach (var (x, y) in new[] { (6f, 20f), (32f, 12f), (58f, 20f) })
        {
            using var ball = PaintKit.Radial(new SKPoint(x - 1, y - 1), 4, Palette.GoldLight, Palette.Gold);
            canvas.DrawCircle(x, y, 3.2f, ball);
            canvas.DrawCircle(x, y, 3.2f, outline);
        }
    }

    /// <summary>An open spell book with a star rising from its pages.</summary>
    private static void PaintSpellBook(SKCanvas canvas)
    {
        using var cover = PaintKit.Polygon(new(4, 24), new(32, 30), new(60, 24), new(60, 54), new(32, 60), new(4, 54));
        using (var fill = PaintKit.Vertical(new SKRect(0, 24, 0, 60), Palette.VioletTop, Palette.VioletRim))
            canvas.DrawPath(cover, fill);
        using var outline = PaintKit.Stroke(Palette.Ink, 2);
        canvas.DrawPath(cover, outline);
        // Mirrors page and text about the spine at x = 32. Pages reach 25 units outwards and the
        // cover 28, so a strip of cover 3 wide shows at each side.
        foreach (var side in new[] { -1f, 1f })
        {
            using var page = PaintKit.Polygon(new(32, 28), new(32 + side * 25, 21), new(32 + side * 25, 50), new(32, 56));
            using var paper = PaintKit.Vertical(new SKRect(0, 21, 0, 56), Palette.ParchmentTop, Palette.ParchmentBottom);
            canvas.DrawPath(page, paper);
            canvas.DrawPath(page, outline);
            using var lines = PaintKit.Stroke(new SKColor(0x9C, 0x74, 0x46, 0x90), 1.3f);
            for (var i = 0; i < 3; i++)
            {
                var y = 32f + i * 6f;
                // Each line rises 4 units over 15 towards the outer edge, close to the page's own
                // tilt of 7 over 25, so the writing appears to lie on the page.
                canvas.DrawLine(32 + side * 5, y + 1, 32 + side * 20, y - 3, lines);
            }
        }
        // The glow comes after the pages and before the star, so it lights the book's upper part
        // while the star stays crisp.
        using (var glow = PaintKit.Blurred(new SKColor(0xFF, 0xE8, 0x7A, 0xC0), 4f))
            canvas.DrawCircle(32, 16, 10, glow);
        using var star = Star(32, 15, 10, 4.2f);
        using (var gold = PaintKit.Vertical(new SKRect(0, 5, 0, 25), Palette.GoldLight, Palette.Gold))
            canvas.DrawPath(star, gold);
        canvas.DrawPath(star, outline);
    }

    /// <summary>A gold cup on a stand.</summary>
    private static void PaintTrophy(SKCanvas canvas)
    {
        using var outline = PaintKit.Stroke(Palette.Ink, 2.2f);
        // Cup and stem share this paint. Its gradient is fixed to y 8 to 58 and not to each shape,
        // so the shading runs on from one into the other without a jump; plain gold falls at y 33.
        using var gold = PaintKit.Vertical(new SKRect(0, 8, 0, 58), new[] { Palette.GoldLight, Palette.Gold, Palette.GoldDark }, new[] { 0f, 0.5f, 1f });
        // The handles come before the cup so that the cup's fill and outline lie over the joints.
        // Ink at 6.5 under gold at 3.5 gives them an edge of 1.5 on each side.
        foreach (var side in new[] { -1f, 1f })
        {
            using var handle = new SKPath();
            handle.MoveTo(32 + side * 15, 16);
            handle.CubicTo(32 + side * 28, 14, 32 + side * 28, 32, 32 + side * 12, 34);
            using var thick = PaintKit.Stroke(Palette.Ink, 6.5f);
            using var fill = PaintKit.Stroke(Palette.Gold, 3.5f);
            canvas.DrawPath(handle, thick);
            canvas.DrawPath(handle, fill);
        }
        using var cup = new SKPath();
        cup.MoveTo(15, 10);
        cup.LineTo(49, 10);
        cup.CubicTo(49, 30, 42, 38, 32, 40);
        cup.CubicTo(22, 38, 15, 30, 15, 10);
        cup.Close();
        canvas.DrawPath(cup, gold);
        canvas.DrawPath(cup, outline);
        using var stem = PaintKit.Polygon(new(29, 40), new(35, 40), new(37, 48), new(27, 48));
        canvas.DrawPath(stem, gold);
        canvas.DrawPath(stem, outline);
        var foot = new SKRect(18, 48, 46, 57);
        using (var wood = PaintKit.Vertical(foot, Palette.Wood, Palette.WoodDark))
            canvas.DrawRoundRect(foot, 2.5f, 2.5f, wood);
        canvas.DrawRoundRect(foot, 2.5f, 2.5f, outline);
        using var star = Star(32, 22, 7, 3f);
        using (var shine = PaintKit.Fill(new SKColor(0xFF, 0xFA, 0xDC)))
            canvas.DrawPath(star, shine);
        using (var glint = PaintKit.Fill(new SKColor(255, 255, 255, 150)))
            canvas.DrawOval(new SKRect(18, 12, 23, 24), glint);
    }

    /// <summary>A five-pointed star centred on (x, y).</summary>
    internal static SKPath Star(float x, float y, float outer, float inner)
    {
        var points = new SKPoint[10];
        for (var i = 0; i < 10; i++)
        {
            var angle = -MathF.PI / 2 + i * MathF.PI / 5;
            var r = i % 2 == 0 ? outer : inner;
            points[i] = new SKPoint(x + r * MathF.Cos(angle), y + r * MathF.Sin(angle));
        }
        return PaintKit.Polygon(points);
    }
}
