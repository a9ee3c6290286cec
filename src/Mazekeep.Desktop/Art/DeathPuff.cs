/*
 * Paints one frame of the puff from its progress alone and keeps no state, so an animation is a
 * series of calls with the same seed and rising progress. Size, spread and opacity follow from
 * progress; the seed only varies the balls.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>A ring of soft smoke balls that swells and thins as a creature vanishes.</summary>
internal static class DeathPuff
{
    private const int Balls = 7;

    /// <param name="progress">0 just before the first wisp, 1 at the last frame.</param>
    public static void Paint(SKCanvas canvas, SKPoint centre, float progress, uint seed)
    {
        var random = new SeededRandom(seed);
        var spread = 5 + 15 * progress;
        var radius = 4 + 7 * progress;
        // Opacity rises and then falls: 184 at progress 0.25, 212 at 0.5 and 126 at 1. Within 0 to
        // 1 the result fits a byte.
        var alpha = (byte)(230 * (progress < 0.5f ? 0.55f + progress : 1.3f - 0.75f * progress));
        for (var i = 0; i < Balls; i++)
        {
            var angle = i * MathF.PI * 2 / Balls + random.Range(-0.3f, 0.3f);
            var distance = spread * random.Range(0.6f, 1f);
            // The factor 0.7 flattens the ring, and the last term lifts the smoke by up to 4
            // pixels.
            var ball = new SKPoint(centre.X + MathF.Cos(angle) * distance, centre.Y + MathF.Sin(angle) * distance * 0.7f - progress * 4);
            var size = radius * random.Range(0.75f, 1.15f);
            using var paint = PaintKit.Radial(new SKPoint(ball.X - size * 0.3f, ball.Y - size * 0.35f), size * 1.3f,
                new SKColor(255, 255, 255, alpha), new SKColor(0xC8, 0xBE, 0xD8, (byte)(alpha * 0.35f)));
            canvas.DrawCircle(ball, size, paint);
        }
        if (progress >= 0.75f) return;
        using var sparkle = PaintKit.Fill(new SKColor(255, 250, 220, (byte)(240 * (1 - progress))));
        for (var i = 0; i < 4; i++)
        {
            var angle = i * MathF.PI / 2 + 0.8f;
            var distance = spread + 5;
            canvas.DrawCircle(centre.X + MathF.Cos(angle) * distance, centre.Y + MathF.Sin(angle) * distance * 0.7f, 1.6f, sparkle);
        }
    }
}
