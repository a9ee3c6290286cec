/*
 * Turns the look table into named sprite definitions and paints one monster frame whenever a
 * definition's callback runs. Painting scales a 64-unit layout to the cell, lays down the shadow,
 * draws the body in a separate layer with the hit or death pose applied, and puts the death puff
 * on top. The order matters: the shadow and puff stay outside the layer, so its fade and flash
 * don't touch them.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>
/// Every monster template's frames ("monster/{index}/walk0".."walk3", "hit", "die0".."die3") plus the world-space
/// bars and effects drawn with them.
/// </summary>
internal static class MonsterSprites
{
    private const float Units = 64f;
    private static readonly SKPoint Foot = new(32, MonsterBrush.FootY);

    /// <summary>
    /// Lazy: nothing is painted here, and each callback captures its own look and frame for later.
    /// </summary>
    public static IEnumerable<SpriteDefinition> All()
    {
        foreach (var look in MonsterLooks.All)
            foreach (var frame in MonsterFrame.All)
                yield return new(Key(look.Index, frame), look.CellSize, look.CellSize, (canvas, area) => Paint(canvas, area, look, frame));
        foreach (var definition in BattleBarSprites.All())
            yield return definition;
    }

    public static string Key(int index, MonsterFrame frame) => $"monster/{index}/{frame.Name}";

    private static void Paint(SKCanvas canvas, SKRect area, MonsterLook look, MonsterFrame frame)
    {
        canvas.Save();
        canvas.Scale(area.Width / Units, area.Height / Units);
        var death = frame.Death;
        PaintShadow(canvas, look, death);

        // The body goes into its own layer so the hit flash tints only the creature and a death fades it whole.
        var opacity = (byte)(255 * (1 - 0.82f * death));
        using (var layer = new SKPaint { Color = SKColors.White.WithAlpha(opacity) })
            canvas.SaveLayer(layer);
        // Moves the origin to the feet so that scaling and tilting leave them planted; the last
        // death frame is 1.32 times as wide and 0.42 times as high.
        canvas.Translate(Foot.X, Foot.Y);
        if (look.Rank == MonsterRank.Boss) canvas.Scale(0.86f);
        if (frame.IsHit)
        {
            canvas.Translate(-3, -1);
            canvas.RotateDegrees(-7);
        }
        canvas.Scale(1 + 0.32f * death, 1 - 0.58f * death);
        canvas.Translate(-Foot.X, -Foot.Y);
        using (var brush = new MonsterBrush(canvas, look, frame))
            look.Body(brush);
        if (frame.IsHit)
        {
            // SrcATop keeps the layer's own alpha, so the oversized rectangle whitens painted
            // pixels only.
            using var flash = new SKPaint { Color = new SKColor(255, 255, 255, 120), BlendMode = SKBlendMode.SrcATop };
            canvas.DrawRect(new SKRect(-Units, -Units, Units * 2, Units * 2), flash);
        }
        canvas.Restore();

        // The seed depends on the index alone, so a monster keeps one seed through its four death
        // frames.
        if (death > 0) DeathPuff.Paint(canvas, new SKPoint(32, look.Rank == MonsterRank.Hunting ? 36 : 42), death, (uint)(look.Index * 7919 + 17));
        canvas.Restore();
    }

    private static void PaintShadow(SKCanvas canvas, MonsterLook look, float death)
    {
        var half = look.Rank == MonsterRank.Hunting ? 24f : 17f;
        half *= 1 + 0.25f * death;
        var alpha = (byte)(100 * (1 - 0.7f * death));
        using var shadow = PaintKit.Blurred(new SKColor(0x20, 0x18, 0x10, alpha), 2.2f);
        canvas.DrawOval(new SKRect(32 - half, 54, 32 + half, 62), shadow);
    }
}
