using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>Round leafy trees for the menu picture, standing on a ground point and fading with distance.</summary>
internal static class SceneryTrees
{
    private static readonly SKColor Haze = new(0xB8, 0xD4, 0xC8);

    /// <param name="foot">Screen point where the trunk meets the ground.</param>
    /// <param name="size">Pixels per tree-size unit (about the canopy diameter).</param>
    /// <param name="haze">0 for a near tree, up to 1 for one lost in the distance.</param>
    public static void PaintRound(SKCanvas canvas, SKPoint foot, float size, float haze)
    {
        SKColor Tone(SKColor colour) => PaintKit.Mix(colour, Haze, haze);
        using (var shadow = PaintKit.Blurred(new SKColor(0x20, 0x30, 0x14, 0x50), Math.Max(1, size * 0.05f)))
            canvas.DrawOval(new SKRect(foot.X - size * 0.4f, foot.Y - size * 0.08f, foot.X + size * 0.5f, foot.Y + size * 0.1f), shadow);
        using (var trunk = PaintKit.Fill(Tone(Palette.WoodDark)))
            canvas.DrawRoundRect(new SKRect(foot.X - size * 0.06f, foot.Y - size * 0.5f, foot.X + size * 0.06f, foot.Y), size * 0.03f, size * 0.03f, trunk);
        var lobes = new (float X, float Y, float R)[] { (-0.2f, -0.62f, 0.26f), (0.2f, -0.62f, 0.26f), (0f, -0.85f, 0.3f), (0f, -0.55f, 0.24f) };
        using (var dark = PaintKit.Fill(Tone(Palette.HedgeDark)))
            foreach (var (dx, dy, r) in lobes)
                canvas.DrawCircle(foot.X + dx * size, foot.Y + dy * size + size * 0.03f, r * size, dark);
        foreach (var (dx, dy, r) in lobes)
        {
            var centre = new SKPoint(foot.X + dx * size, foot.Y + dy * size);
            using var leaf = PaintKit.Radial(new SKPoint(centre.X - r * size * 0.4f, centre.Y - r * size * 0.5f), r * size * 1.4f,
                Tone(Palette.HedgeLight), Tone(Palette.Hedge));
            canvas.DrawCircle(centre, r * size * 0.94f, leaf);
        }
    }
}
