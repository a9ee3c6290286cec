using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>
/// What a monster's body painter draws with: the canvas in a 64-unit layout (feet on y = 58, facing right), the
/// frame's pose and outlined, top-lit shapes, so every creature shares one cartoon finish.
/// </summary>
internal sealed class MonsterBrush : IDisposable
{
    public const float FootY = 58;

    private readonly SKPaint outline;

    public MonsterBrush(SKCanvas canvas, MonsterLook look, MonsterFrame frame)
    {
        Canvas = canvas;
        Look = look;
        Frame = frame;
        OutlineWidth = look.Rank switch
        {
            MonsterRank.Boss => 2.1f,
            MonsterRank.Hunting => 1.9f,
            _ => 1.5f,
        };
        outline = PaintKit.Stroke(Palette.Ink, OutlineWidth);
    }

    public SKCanvas Canvas { get; }
    public MonsterLook Look { get; }
    public MonsterFrame Frame { get; }
    public MonsterSkin Skin => Look.Skin;
    public float OutlineWidth { get; }
    public bool IsBoss => Look.Rank == MonsterRank.Boss;

    /// <summary>Fills a path with a top-to-bottom gradient and outlines it.</summary>
    public void Shape(SKPath path, SKColor light, SKColor dark)
    {
        var bounds = path.Bounds;
        using (var fill = PaintKit.Vertical(bounds, light, dark))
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

    /// <summary>Unoutlined detail strokes such as fur lines, cracks and stitches.</summary>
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

    public void Gloss(SKRect oval, byte alpha = 120)
    {
        using var paint = PaintKit.Fill(new SKColor(255, 255, 255, alpha));
        Canvas.DrawOval(oval, paint);
    }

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

    public void Dispose() => outline.Dispose();
}
