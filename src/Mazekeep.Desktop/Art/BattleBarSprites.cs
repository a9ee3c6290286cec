/*
 * All yields definitions that pair a size with a painting callback; the bar pieces also carry
 * nine-slice borders. The bar painters draw at the fixed sizes below and ignore the area they
 * receive, so a size, its borders and its painter must change together. The death puff is
 * delegated to DeathPuff, called once per step with a rising progress.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>
/// World-space pieces drawn over monsters: the health and mana bars (nine-sliced so the fill keeps its round ends
/// at any length; the health fill is white for the host to tint), the hit spark and the four-step death puff.
/// </summary>
internal static class BattleBarSprites
{
    public const int BarWidth = 64;
    public const int BackHeight = 12;
    /// <summary>
    /// The fill is 4 pixels smaller than the back both ways (64 - 4 and 12 - 4), which leaves a
    /// 2-pixel rim when it is centred.
    /// </summary>
    public const int FillWidth = 60;
    public const int FillHeight = 8;
    public const int PuffSteps = 4;

    private static readonly Borders BackBorders = new(5, 5, 5, 5);
    /// <summary>
    /// The insets must cover the 3-pixel corner radius or the round ends would stretch. They leave
    /// 60 - 8 = 52 columns and 8 - 6 = 2 rows to stretch.
    /// </summary>
    private static readonly Borders FillBorders = new(4, 3, 4, 3);

    public static IEnumerable<SpriteDefinition> All()
    {
        yield return new("bar/health_back", BarWidth, BackHeight, PaintBack, BackBorders);
        yield return new("bar/health_fill", FillWidth, FillHeight, PaintWhiteFill, FillBorders);
        yield return new("bar/mana_fill", FillWidth, FillHeight, PaintManaFill, FillBorders);
        yield return new("fx/hit_spark", 48, 48, PaintSpark);
        for (var step = 0; step < PuffSteps; step++)
        {
            // Gives 0.25, 0.5, 0.75 and 1, so the first frame already shows smoke. The variable is
            // declared inside the loop, so each callback keeps its own value. The shared seed
            // holds the smoke balls in the same arrangement from step to step.
            var progress = (step + 1f) / PuffSteps;
            yield return new($"fx/death_puff{step}", 64, 64, (canvas, _) => DeathPuff.Paint(canvas, new SKPoint(32, 36), progress, 4242));
        }
    }

    private static void PaintBack(SKCanvas canvas, SKRect area)
    {
        // The half-pixel inset centres the 1-pixel edge stroke on whole pixels, keeping it crisp
        // and inside the sprite.
        var rim = new SKRect(0.5f, 0.5f, BarWidth - 0.5f, BackHeight - 0.5f);
        using (var dark = PaintKit.Fill(new SKColor(0x1E, 0x16, 0x14, 0xE0)))
            canvas.DrawRoundRect(rim, 4, 4, dark);
        using (var well = PaintKit.Vertical(rim, new SKColor(0x3A, 0x2C, 0x28), new SKColor(0x56, 0x44, 0x3C)))
            canvas.DrawRoundRect(rim.Inset(1.5f), 3, 3, well);
        using var edge = PaintKit.Stroke(new SKColor(0x12, 0x0C, 0x0A, 0xF0), 1);
        canvas.DrawRoundRect(rim, 4, 4, edge);
    }

    private static void PaintWhiteFill(SKCanvas canvas, SKRect area)
    {
        using var white = PaintKit.Fill(SKColors.White);
        canvas.DrawRoundRect(new SKRect(0, 0, FillWidth, FillHeight), 3, 3, white);
    }

    private static void PaintManaFill(SKCanvas canvas, SKRect area)
    {
        var bar = new SKRect(0, 0, FillWidth, FillHeight);
        using (var fill = PaintKit.Vertical(bar, new SKColor(0x8C, 0xD4, 0xFF), new SKColor(0x2A, 0x6A, 0xE0)))
            canvas.DrawRoundRect(bar, 3, 3, fill);
        using var gloss = PaintKit.Fill(new SKColor(255, 255, 255, 90));
        canvas.DrawRoundRect(new SKRect(2, 1, FillWidth - 2, 3.5f), 1.5f, 1.5f, gloss);
    }

    /// <summary>An eight-pointed burst, warm white in the middle, for the instant a projectile lands.</summary>
    private static void PaintSpark(SKCanvas canvas, SKRect area)
    {
        var centre = new SKPoint(24, 24);
        using (var halo = PaintKit.Radial(centre, 22, new SKColor(0xFF, 0xE8, 0x9A, 0xC0), new SKColor(0xFF, 0xA8, 0x3A, 0)))
            canvas.DrawCircle(centre, 22, halo);
        using var star = new SKPath();
        for (var i = 0; i < 16; i++)
        {
            var angle = i * MathF.PI / 8 - MathF.PI / 2;
            // Of the 16 vertices, 0, 4, 8 and 12 are long points at radius 22, and 2, 6, 10 and 14
            // are short ones at 14. The odd vertices are the notches at 5.5. Subtracting a quarter
            // turn from the angle puts vertex 0 at the top.
            var radius = i % 4 == 0 ? 22f : i % 2 == 0 ? 14f : 5.5f;
            var point = new SKPoint(centre.X + MathF.Cos(angle) * radius, centre.Y + MathF.Sin(angle) * radius);
            if (i == 0) star.MoveTo(point);
            else star.LineTo(point);
        }
        star.Close();
        using (var burst = PaintKit.Radial(centre, 20, SKColors.White, new SKColor(0xFF, 0xC8, 0x4A)))
            canvas.DrawPath(star, burst);
        using var core = PaintKit.Fill(SKColors.White);
        canvas.DrawCircle(centre, 5, core);
    }
}
