using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>Point arithmetic the gear poses need.</summary>
internal static class HunterMath
{
    /// <summary>The unit vector from one point toward another.</summary>
    public static SKPoint Direction(SKPoint from, SKPoint to)
    {
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        var length = MathF.Max(0.001f, MathF.Sqrt(dx * dx + dy * dy));
        return new SKPoint(dx / length, dy / length);
    }

    public static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);

    /// <summary>A point along a direction: origin + direction × distance.</summary>
    public static SKPoint Along(SKPoint origin, SKPoint direction, float distance) =>
        new(origin.X + direction.X * distance, origin.Y + direction.Y * distance);

    public static SKPoint Unit(float x, float y)
    {
        var length = MathF.Max(0.001f, MathF.Sqrt(x * x + y * y));
        return new SKPoint(x / length, y / length);
    }
}
