using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>
/// The shared cartoon finish of the figures: top-lit gradient shapes with an ink outline, outlined limbs and
/// unoutlined details. Monster and hunter brushes add their own layout and parts.
/// </summary>
internal abstract class OutlinedBrush : IDisposable
{
    private readonly SKPaint outline;
    private readonly byte glossAlpha;

    protected OutlinedBrush(SKCanvas canvas, float outlineWidth, byte glossAlpha)
    {
        Canvas = canvas;
        OutlineWidth = outlineWidth;
        this.glossAlpha = glossAlpha;
        outline = PaintKit.Stroke(Palette.Ink, outlineWidth);
    }

    public SKCanvas Canvas { get; }
    public float OutlineWidth { get; }

    /// <summary>Fills a path with a top-to-bottom gradient and outlines it.</summary>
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

    /// <summary>A round-ended limb, tail or pole of the given thickness, outlined like the shapes.</summary>
    public void Limb(SKPoint from, SKPoint to, float width, SKColor color)
    {
        using (var ink = PaintKit.Stroke(Palette.Ink, width + OutlineWidth * 2))
            Canvas.DrawLine(from, to, ink);
        using var fill = PaintKit.Stroke(color, width);
        Canvas.DrawLine(from, to, fill);
    }

    /// <summary>A curved limb through a control point, outlined.</summary>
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

    /// <summary>Unoutlined detail strokes: strings, trims, fur lines, cracks.</summary>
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

    /// <summary>A white highlight; without an alpha the brush's own strength is used.</summary>
    public void Gloss(SKRect oval, byte? alpha = null)
    {
        using var paint = PaintKit.Fill(new SKColor(255, 255, 255, alpha ?? glossAlpha));
        Canvas.DrawOval(oval, paint);
    }

    public void Dispose() => outline.Dispose();
}
