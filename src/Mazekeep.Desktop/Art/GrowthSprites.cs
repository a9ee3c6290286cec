/*
 * Paints the sprites of a unit's growth effect and lists them with their pixel sizes. All only
 * pairs a key and a size with a painter; nothing is drawn until a definition's painter is called
 * with a canvas. The ring and the pillar derive their shapes from the given area, while the arrow
 * and the crest take just the horizontal middle from it and use fixed heights that suit 48 px. The
 * painters layer from back to front, so the order of their draw calls matters.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>
/// The burst a hunter gives off when it grows: a soft ring and a pillar of light (white, tinted by the host per
/// kind of growth), the gold arrow of a level-up and the crest of a class change.
/// </summary>
internal static class GrowthSprites
{
    public const string Ring = "unit/growth_ring";
    public const string Pillar = "unit/growth_pillar";
    public const string Arrow = "unit/growth_arrow";
    public const string Crest = "unit/growth_crest";

    public static IEnumerable<SpriteDefinition> All()
    {
        yield return new(Ring, 128, 128, PaintRing);
        yield return new(Pillar, 64, 128, PaintPillar);
        yield return new(Arrow, 48, 48, PaintArrow);
        yield return new(Crest, 48, 48, PaintCrest);
    }

    private static void PaintRing(SKCanvas canvas, SKRect area)
    {
        var centre = new SKPoint(area.MidX, area.MidY);
        // At 128 wide the radius is 64 - 10 = 54, and the 14-wide glow stroke reaches 54 + 7 = 61
        // before blurring.
        var radius = area.Width / 2 - 10;
        using (var glow = PaintKit.Stroke(new SKColor(255, 255, 255, 0x70), 14))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5f);
            canvas.DrawCircle(centre, radius, glow);
        }
        using (var ring = PaintKit.Stroke(new SKColor(255, 255, 255, 0xF0), 4))
            canvas.DrawCircle(centre, radius, ring);
        using var dots = PaintKit.Fill(SKColors.White);
        for (var i = 0; i < 8; i++)
        {
            // The half step of 22.5 degrees keeps the eight dots off the axes. They sit 45 from
            // the centre, inside the ring's inner edge at 52.
            var angle = i * MathF.PI / 4 + MathF.PI / 8;
            canvas.DrawCircle(centre.X + MathF.Cos(angle) * (radius - 9), centre.Y + MathF.Sin(angle) * (radius - 9), 2.5f, dots);
        }
    }

    // A column of light that fades toward its top, for the unit to stand in while it changes.
    private static void PaintPillar(SKCanvas canvas, SKRect area)
    {
        var column = new SKRect(area.Left + 8, area.Top, area.Right - 8, area.Bottom - 4);
        using (var light = PaintKit.Vertical(column, new SKColor(255, 255, 255, 0), new SKColor(255, 255, 255, 0xB0)))
        {
            light.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6f);
            canvas.DrawRoundRect(column, 20, 20, light);
        }
        // The brighter core is 12 wide with a corner radius of 6, so its ends are half circles.
        var core = new SKRect(area.MidX - 6, area.Top + 16, area.MidX + 6, area.Bottom - 8);
        using var beam = PaintKit.Vertical(core, new SKColor(255, 255, 255, 0), new SKColor(255, 255, 255, 0xE0));
        canvas.DrawRoundRect(core, 6, 6, beam);
    }

    private static void PaintArrow(SKCanvas canvas, SKRect area)
    {
        var c = area.MidX;
        // The heights are absolute and count from the canvas top. With c = 24 the arrow spans 5 to
        // 43 across and 4 to 44 down.
        using var path = PaintKit.Polygon(
            new SKPoint(c, 4), new SKPoint(c + 19, 24), new SKPoint(c + 8, 24), new SKPoint(c + 8, 44),
            new SKPoint(c - 8, 44), new SKPoint(c - 8, 24), new SKPoint(c - 19, 24));
        using (var shadow = PaintKit.Blurred(new SKColor(0, 0, 0, 110), 1.5f))
        {
            // Only the shadow moves down; without the Restore the gold and the edge would shift
            // with it.
            canvas.Save();
            canvas.Translate(0, 2);
            canvas.DrawPath(path, shadow);
            canvas.Restore();
        }
        using (var gold = PaintKit.Vertical(path.Bounds, Palette.GoldLight, Palette.Gold))
            canvas.DrawPath(path, gold);
        using var edge = PaintKit.Stroke(Palette.GoldDark, 2);
        canvas.DrawPath(path, edge);
    }

    // A shield crest with a star: the unit has taken a new class.
    private static void PaintCrest(SKCanvas canvas, SKRect area)
    {
        var c = area.MidX;
        using var shield = new SKPath();
        shield.MoveTo(c, 3);
        shield.LineTo(c + 19, 9);
        // The two curves mirror each other about c, so change both together to keep the crest
        // symmetric.
        shield.QuadTo(c + 18, 34, c, 45);
        shield.QuadTo(c - 18, 34, c - 19, 9);
        shield.Close();
        using (var shadow = PaintKit.Blurred(new SKColor(0, 0, 0, 110), 1.5f))
            canvas.DrawPath(shield, shadow);
        using (var face = PaintKit.Vertical(shield.Bounds, new SKColor(0x7A, 0x4C, 0xD0), new SKColor(0x3C, 0x1E, 0x78)))
            canvas.DrawPath(shield, face);
        using (var rim = PaintKit.Stroke(Palette.Gold, 2.5f))
            canvas.DrawPath(shield, rim);
        using var star = UnitMarkSprites.Star(new SKPoint(c, 22), 10, 4.5f);
        using var gold = PaintKit.Vertical(star.Bounds, Palette.GoldLight, Palette.Gold);
        canvas.DrawPath(star, gold);
    }
}
