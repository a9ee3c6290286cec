/*
 * Builds configured paints and paths for the brushes and sprite painters. Each factory call
 * returns a new object holding native resources, so the caller owns it and should dispose it, as
 * the brushes do with using.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>Small drawing helpers shared by the sprite families; every paint is antialiased.</summary>
internal static class PaintKit
{
    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Color = color, Style = SKPaintStyle.Fill };

    /// <summary>
    /// Round caps extend half the width beyond each end, which gives limbs their rounded tips.
    /// </summary>
    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        IsAntialias = true, Color = color, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// The gradient spans the given area, so passing a path's bounds puts the top colour at its
    /// highest point.
    /// </summary>
    public static SKPaint Vertical(SKRect area, SKColor top, SKColor bottom) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(area.MidX, area.Top), new SKPoint(area.MidX, area.Bottom),
            new[] { top, bottom }, SKShaderTileMode.Clamp),
    };

    /// <summary>
    /// Needs one stop per colour, rising from 0 at the top to 1 at the bottom.
    /// </summary>
    public static SKPaint Vertical(SKRect area, SKColor[] colors, float[] stops) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(area.MidX, area.Top), new SKPoint(area.MidX, area.Bottom),
            colors, stops, SKShaderTileMode.Clamp),
    };

    public static SKPaint Radial(SKPoint centre, float radius, SKColor inner, SKColor outer) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(centre, radius, new[] { inner, outer }, SKShaderTileMode.Clamp),
    };

    public static SKPaint Blurred(SKColor color, float sigma) => new()
    {
        IsAntialias = true, Color = color, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma),
    };

    public static SKRect Inset(this SKRect rect, float amount) => SKRect.Inflate(rect, -amount, -amount);

    /// <summary>
    /// Blends each channel, alpha included, with t clamped to 0..1. The cast drops fractions: 0 to
    /// 255 at 0.5 gives 127.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    public static SKPath Polygon(params SKPoint[] points)
    {
        var path = new SKPath();
        path.AddPoly(points, close: true);
        return path;
    }
}
