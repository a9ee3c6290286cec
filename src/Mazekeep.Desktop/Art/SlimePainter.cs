/*
 * Draws one monster frame as a jelly dome, using the brush's canvas, skin colours and frame. Paint
 * picks a stretch and lift, sets a transform around the feet, then paints body, shading, face and
 * crown in fixed coordinates, so the whole figure deforms together until Restore.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>A glossy jelly dome that hops: squashed on landing, stretched on take-off, round in the air.</summary>
internal static class SlimePainter
{
    /// <summary>
    /// Indexed by the walk step, so Step must be 0 to 3 while walking.
    /// </summary>
    private static readonly (float StretchY, float Lift)[] Hop = { (0.82f, 0), (1.14f, 1.5f), (1.0f, 6), (1.07f, 3) };

    public static void Paint(MonsterBrush b)
    {
        var canvas = b.Canvas;
        var (stretch, lift) = b.Frame.Action == MonsterAction.Walk ? Hop[b.Frame.Step] : (0.92f, 0f);
        canvas.Save();
        canvas.Translate(32, MonsterBrush.FootY - lift);
        // Scaling about (32, FootY) keeps the base on its ground line. Width moves against height:
        // a stretch of 0.82 gives 1 + 0.18 * 0.9 = 1.162.
        canvas.Scale(1 + (1 - stretch) * 0.9f, stretch);
        canvas.Translate(-32, -MonsterBrush.FootY);

        using var body = new SKPath();
        body.MoveTo(11, 54);
        body.CubicTo(9, 40, 20, 25, 33, 25);
        body.CubicTo(46, 25, 56, 40, 53, 54);
        body.QuadTo(52, 58.5f, 46, 58.5f);
        body.LineTo(18, 58.5f);
        body.QuadTo(12, 58.5f, 11, 54);
        body.Close();
        b.Shape(body, b.Skin.Light, b.Skin.Dark);

        using (var belly = PaintKit.Radial(new SKPoint(34, 50), 16, b.Skin.Mid.WithAlpha(0), PaintKit.Mix(b.Skin.Dark, Palette.Ink, 0.3f).WithAlpha(0x50)))
            canvas.DrawPath(body, belly);
        b.Gloss(new SKRect(17, 30, 29, 37), 150);
        b.Spot(20, 41, 1.8f, new SKColor(255, 255, 255, 130));
        b.Spot(14.5f, 52, 2.6f, b.Skin.Light.WithAlpha(0xC0));

        b.Eye(36, 42, 4.2f);
        b.Eye(46.5f, 42, 3.8f);
        using (var mouth = PaintKit.Stroke(Palette.Ink, 1.4f))
        {
            if (b.Frame.IsHit) canvas.DrawOval(new SKRect(39.5f, 48, 44.5f, 52.5f), mouth);
            else canvas.DrawArc(new SKRect(38, 45.5f, 46, 51), 20, 140, false, mouth);
        }
        b.Spot(33, 48, 1.8f, b.Skin.Accent.WithAlpha(0x90));
        b.Spot(50, 48, 1.6f, b.Skin.Accent.WithAlpha(0x90));
        b.Crown(34, 27.5f, 17, tilt: 6);
        canvas.Restore();
    }
}
