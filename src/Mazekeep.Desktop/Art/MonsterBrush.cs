using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>
/// What a monster's body painter draws with: the canvas in a 64-unit layout (feet on y = 58, facing right), the
/// frame's pose and outlined, top-lit shapes, so every creature shares one cartoon finish.
/// </summary>
internal sealed class MonsterBrush : OutlinedBrush
{
    public const float FootY = 58;

    public MonsterBrush(SKCanvas canvas, MonsterLook look, MonsterFrame frame)
        : base(canvas, OutlineFor(look.Rank), glossAlpha: 120)
    {
        Look = look;
        Frame = frame;
    }

    private static float OutlineFor(MonsterRank rank) => rank switch
    {
        MonsterRank.Boss => 2.1f,
        MonsterRank.Hunting => 1.9f,
        _ => 1.5f,
    };

    public MonsterLook Look { get; }
    public MonsterFrame Frame { get; }
    public MonsterSkin Skin => Look.Skin;
    public bool IsBoss => Look.Rank == MonsterRank.Boss;

    /// <summary>A white eye with its pupil toward the walking direction; dying monsters get crossed eyes instead.</summary>
    public void Eye(float x, float y, float radius, SKColor? iris = null)
    {
        if (Frame.Death > 0)
        {
            using var cross = PaintKit.Stroke(Palette.Ink, Math.Max(1.1f, radius * 0.45f));
            Canvas.DrawLine(x - radius * 0.8f, y - radius * 0.8f, x + radius * 0.8f, y + radius * 0.8f, cross);
            Canvas.DrawLine(x - radius * 0.8f, y + radius * 0.8f, x + radius * 0.8f, y - radius * 0.8f, cross);
            return;
        }
        using (var white = PaintKit.Fill(SKColors.White))
            Canvas.DrawCircle(x, y, radius, white);
        using (var ring = PaintKit.Stroke(Palette.Ink, Math.Max(0.8f, OutlineWidth * 0.6f)))
            Canvas.DrawCircle(x, y, radius, ring);
        var pupilX = x + radius * (Frame.IsHit ? -0.1f : 0.35f);
        using (var pupil = PaintKit.Fill(iris ?? Palette.Ink))
            Canvas.DrawCircle(pupilX, y + radius * 0.05f, radius * 0.55f, pupil);
        using var glint = PaintKit.Fill(new SKColor(255, 255, 255, 230));
        Canvas.DrawCircle(pupilX - radius * 0.2f, y - radius * 0.25f, radius * 0.2f, glint);
    }

    /// <summary>A glowing eye or rune: a soft halo around a bright core.</summary>
    public void Glow(float x, float y, float radius, SKColor color)
    {
        using (var halo = PaintKit.Radial(new SKPoint(x, y), radius * 2.4f, color.WithAlpha(0xB0), color.WithAlpha(0)))
            Canvas.DrawCircle(x, y, radius * 2.4f, halo);
        using (var core = PaintKit.Radial(new SKPoint(x, y), radius, SKColors.White, color))
            Canvas.DrawCircle(x, y, radius, core);
    }

    /// <summary>The gold crown every crowned boss wears, its base centred on (x, y) and tilted with the head.</summary>
    public void Crown(float x, float y, float width, float tilt = -8)
    {
        if (!IsBoss) return;
        Canvas.Save();
        Canvas.RotateDegrees(tilt, x, y);
        var half = width / 2;
        var height = width * 0.62f;
        using var crown = PaintKit.Polygon(
            new(x - half, y), new(x - half - 1, y - height), new(x - half * 0.5f, y - height * 0.55f),
            new(x, y - height * 1.15f), new(x + half * 0.5f, y - height * 0.55f), new(x + half + 1, y - height),
            new(x + half, y));
        Shape(crown, Palette.GoldLight, Palette.GoldDark);
        using (var band = PaintKit.Fill(Palette.Gold))
            Canvas.DrawRect(new SKRect(x - half + 0.8f, y - height * 0.3f, x + half - 0.8f, y - 0.8f), band);
        Spot(x, y - height * 0.16f, width * 0.1f, Palette.Heart);
        Spot(x - half * 0.55f, y - height * 0.16f, width * 0.065f, new SKColor(0x4E, 0xC8, 0xF0));
        Spot(x + half * 0.55f, y - height * 0.16f, width * 0.065f, new SKColor(0x4E, 0xC8, 0xF0));
        foreach (var tip in new[] { x - half - 1, x, x + half + 1 })
            Spot(tip, y - (tip == x ? height * 1.15f : height), width * 0.07f, Palette.GoldLight);
        Canvas.Restore();
    }

}
