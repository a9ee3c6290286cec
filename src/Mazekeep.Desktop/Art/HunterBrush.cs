using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>
/// What the hunter painters draw with: the canvas in a 64-unit layout (feet on y = 46, facing right), the look,
/// the frame's pose and the same outlined, top-lit shapes as the monsters.
/// </summary>
internal sealed class HunterBrush : IDisposable
{
    public const float FootY = 46;
    public const float OutlineWidth = 1.4f;

    private readonly SKPaint outline = PaintKit.Stroke(Palette.Ink, OutlineWidth);

    public HunterBrush(SKCanvas canvas, HunterLook look, HunterFrame frame)
    {
        Canvas = canvas;
        Look = look;
        Frame = frame;
    }

    public SKCanvas Canvas { get; }
    public HunterLook Look { get; }
    public HunterFrame Frame { get; }
    public HunterColours Colours => Look.Colours;

    public void Shape(SKPath path, SKColor light, SKColor dark)
    {
        using (var fill = PaintKit.Vertical(path.Bounds, light, dark))
            Canvas.DrawPath(path, fill);
        Canvas.DrawPath(path, outline);
    }

    public void Oval(SKRect oval, SKColor light, SKColor dark)
    {
        using var path = new SKPath();
        path.AddOval(oval);
        Shape(path, light, dark);
    }

    public void Circle(float x, float y, float radius, SKColor light, SKColor dark) =>
        Oval(new SKRect(x - radius, y - radius, x + radius, y + radius), light, dark);

    public void Polygon(SKColor light, SKColor dark, params SKPoint[] points)
    {
        using var path = PaintKit.Polygon(points);
        Shape(path, light, dark);
    }

    /// <summary>A round-ended limb or pole, outlined like the shapes.</summary>
    public void Limb(SKPoint from, SKPoint to, float width, SKColor color)
    {
        using (var ink = PaintKit.Stroke(Palette.Ink, width + OutlineWidth * 2))
            Canvas.DrawLine(from, to, ink);
        using var fill = PaintKit.Stroke(color, width);
        Canvas.DrawLine(from, to, fill);
    }

    public void Curve(SKPoint from, SKPoint control, SKPoint to, float width, SKColor color)
    {
        using var path = new SKPath();
        path.MoveTo(from);
        path.QuadTo(control, to);
        using (var ink = PaintKit.Stroke(Palette.Ink, width + OutlineWidth * 2))
            Canvas.DrawPath(path, ink);
        using var fill = PaintKit.Stroke(color, width);
        Canvas.DrawPath(path, fill);
    }

    /// <summary>Unoutlined detail strokes: bowstrings, trims, seams.</summary>
    public void Line(SKPoint from, SKPoint to, float width, SKColor color)
    {
        using var paint = PaintKit.Stroke(color, width);
        Canvas.DrawLine(from, to, paint);
    }

    public void Spot(float x, float y, float radius, SKColor color)
    {
        using var paint = PaintKit.Fill(color);
        Canvas.DrawCircle(x, y, radius, paint);
    }

    public void Gloss(SKRect oval, byte alpha = 110)
    {
        using var paint = PaintKit.Fill(new SKColor(255, 255, 255, alpha));
        Canvas.DrawOval(oval, paint);
    }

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

    public void Dispose() => outline.Dispose();
}
