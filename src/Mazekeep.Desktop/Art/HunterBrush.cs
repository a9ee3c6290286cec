using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>
/// What the hunter painters draw with: the canvas in a 64-unit layout (feet on y = 46, facing right), the look,
/// the frame's pose and the same outlined, top-lit shapes as the monsters.
/// </summary>
internal sealed class HunterBrush : OutlinedBrush
{
    public const float FootY = 46;
    private const float Outline = 1.4f;

    public HunterBrush(SKCanvas canvas, HunterLook look, HunterFrame frame) : base(canvas, Outline, glossAlpha: 110)
    {
        Look = look;
        Frame = frame;
    }

    public HunterLook Look { get; }
    public HunterFrame Frame { get; }
    public HunterColours Colours => Look.Colours;

    /// <summary>A soft halo around a bright core: staff orbs, hero weapons, muzzle flashes.</summary>
    public void Glow(float x, float y, float radius, SKColor color)
    {
        if (color.Alpha == 0) return;
        using (var halo = PaintKit.Radial(new SKPoint(x, y), radius * 2.4f, color.WithAlpha(0xB0), color.WithAlpha(0)))
            Canvas.DrawCircle(x, y, radius * 2.4f, halo);
        using (var core = PaintKit.Radial(new SKPoint(x, y), radius, SKColors.White, color))
            Canvas.DrawCircle(x, y, radius, core);
    }

    /// <summary>A soft-edged stroke of light along a blade or limb, for glowing hero weapons.</summary>
    public void Aura(SKPoint from, SKPoint to, float width, SKColor color)
    {
        if (color.Alpha == 0) return;
        using var paint = PaintKit.Stroke(color.WithAlpha(0x90), width);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width * 0.45f);
        Canvas.DrawLine(from, to, paint);
    }

}
