/*
 * Draws two walking wood monsters through a MonsterBrush, which supplies the canvas, the skin
 * colours and the walk frame. Sapling and Stump both draw RootLegs first, then shift the canvas up
 * by the frame's bob and paint the body, details and face from back to front. The legs stay
 * outside that shift, so the feet keep to the ground while the body moves. Each Save is paired
 * with a Restore, so the shift does not leak into later drawing.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>Walking wood: a sapling on root legs under a leafy canopy, and a squat stump with a face.</summary>
internal static class TreePainter
{
    private static readonly SKColor Bark = new(0x8A, 0x5A, 0x34);
    private static readonly SKColor BarkLight = new(0xB0, 0x7A, 0x4A);
    private static readonly SKColor RingWood = new(0xE8, 0xC8, 0x8E);

    /// <summary>
    /// Both callers put the resting foot at y 57.5 (49 + 8.5 and 50 + 7.5), so changing a hip
    /// height means changing the leg length with it.
    /// </summary>
    private static void RootLegs(MonsterBrush b, float hipY, float length, float spread)
    {
        // The offsets pi and 0 put the legs in opposite phases of the walk. The dark leg comes
        // first so that the lighter one overlaps it.
        foreach (var (offset, color, shift) in new[] { (MathF.PI, Palette.WoodDark, -spread), (0f, Bark, spread) })
        {
            var hip = new SKPoint(32 + shift, hipY);
            var foot = new SKPoint(hip.X + b.Frame.Swing(offset) * 5, hipY + length - b.Frame.Raise(offset) * 3);
            // The control point sits 2 units left of the midpoint, which bends the knee away from
            // the toe drawn to the right of the foot.
            b.Curve(hip, new SKPoint((hip.X + foot.X) / 2 - 2, (hip.Y + foot.Y) / 2), foot, 4, color);
            b.Limb(foot, new SKPoint(foot.X + 3.5f, foot.Y + 0.5f), 2.5f, color);
        }
    }

    public static void Sapling(MonsterBrush b)
    {
        var elder = b.IsBoss;
        var bob = b.Frame.Bob * 1.5f;
        RootLegs(b, 49, 8.5f, 3);
        var canvas = b.Canvas;
        canvas.Save();
        canvas.Translate(0, -bob);

        // The left branch subtracts the sway and the right one adds it, so one rises as the other
        // falls.
        var sway = b.Frame.Swing() * 3;
        b.Curve(new SKPoint(27, 36), new SKPoint(19, 36 - sway), new SKPoint(15, 28 - sway), 3, Bark);
        b.Limb(new SKPoint(18, 33 - sway), new SKPoint(13, 34 - sway), 2, Bark);
        // The elder's canopy is larger, and the trunk top moves from 27 up to 22; either way the
        // canopy is painted later and covers the trunk's upper end.
        var trunkTop = elder ? 22f : 27f;
        b.Polygon(BarkLight, Palette.WoodDark, new(24, 51), new(27.5f, trunkTop), new(36.5f, trunkTop), new(40, 51));
        b.Line(new SKPoint(29, 31), new SKPoint(28, 47), 1, Palette.WoodDark.WithAlpha(0xA0));
        b.Line(new SKPoint(35.5f, 33), new SKPoint(36.5f, 46), 1, Palette.WoodDark.WithAlpha(0xA0));
        b.Curve(new SKPoint(37, 37), new SKPoint(45, 37 + sway), new SKPoint(49, 30 + sway), 3, Bark);
        b.Limb(new SKPoint(46, 34 + sway), new SKPoint(51, 35 + sway), 2, Bark);

        var lobes = elder
            ? new (float X, float Y, float R)[] { (20, 20, 12), (44, 20, 12), (32, 12, 14), (26, 26, 10), (39, 26, 10) }
            : new (float X, float Y, float R)[] { (23, 22, 9), (41, 22, 9), (32, 15, 11), (32, 25, 8) };
        using var canopy = new SKPath();
        foreach (var (x, y, r) in lobes) canopy.AddCircle(x, y, r);
        // Merges the overlapping circles so that Shape gets the outer contour without the arcs
        // inside it. If Simplify returns null, a copy is used, so hull and canopy remain separate
        // objects that can each be disposed.
        using var hull = canopy.Simplify() ?? new SKPath(canopy);
        b.Shape(hull, b.Skin.Light, b.Skin.Dark);
        foreach (var (x, y, r) in lobes)
            b.Gloss(new SKRect(x - r * 0.6f, y - r * 0.75f, x + r * 0.1f, y - r * 0.3f), 80);
        b.Spot(22, 25, 1.8f, b.Skin.Accent);
        b.Spot(40, 17, 1.8f, b.Skin.Accent);
        b.Spot(35, 25, 1.5f, b.Skin.Accent);

        b.Eye(30, 38, 2.6f);
        b.Eye(35.5f, 38, 2.4f);
        using (var mouth = PaintKit.Stroke(Palette.Ink, 1.3f))
            canvas.DrawLine(30, 43.5f, 35.5f, 42.5f, mouth);
        if (elder)
        {
            using var moss = new SKPath();
            moss.MoveTo(27, 44);
            // The curve reaches halfway to its control point, so the moss hangs down to y 50, just
            // above the trunk's base at 51. It starts at 44 and leaves the mouth visible.
            moss.QuadTo(33, 56, 38, 44);
            moss.Close();
            b.Shape(moss, b.Skin.Light, b.Skin.Mid);
        }
        b.Crown(32, 4, 15, tilt: 4);
        canvas.Restore();
    }

    public static void Stump(MonsterBrush b)
    {
        RootLegs(b, 50, 7.5f, 5);
        var canvas = b.Canvas;
        canvas.Save();
        canvas.Translate(0, -b.Frame.Bob * 1.2f);
        var sway = b.Frame.Swing() * 2.5f;
        b.Curve(new SKPoint(19, 42), new SKPoint(12, 42 + sway), new SKPoint(11, 36 + sway), 3, Bark);
        b.Curve(new SKPoint(45, 42), new SKPoint(52, 42 - sway), new SKPoint(53, 36 - sway), 3, Bark);

        // The side's upper corners, (17, 33) and (47, 33), are the left and right ends of the cut
        // face drawn below, so the two shapes must move together.
        using var side = new SKPath();
        side.MoveTo(17, 33);
        side.LineTo(17, 49);
        side.QuadTo(32, 56, 47, 49);
        side.LineTo(47, 33);
        side.Close();
        b.Shape(side, BarkLight, Palette.WoodDark);
        foreach (var x in new[] { 22f, 28f, 36f, 42f })
            b.Line(new SKPoint(x, 38), new SKPoint(x + 0.5f, 50), 1, Palette.WoodDark.WithAlpha(0x90));
        // Painted after the grain lines to hide their upper ends, which start at y 38, inside this
        // oval. The rings that follow share its centre, (32, 33).
        b.Oval(new SKRect(17, 26, 47, 40), RingWood, PaintKit.Mix(RingWood, Bark, 0.5f));
        using (var rings = PaintKit.Stroke(Bark.WithAlpha(0xB0), 1))
        {
            canvas.DrawOval(new SKRect(22, 28.5f, 42, 37.5f), rings);
            canvas.DrawOval(new SKRect(27, 30.5f, 37, 35.5f), rings);
        }
        using var moss = new SKPath();
        moss.MoveTo(17, 36);
        moss.QuadTo(22, 44, 28, 38.5f);
        moss.QuadTo(22, 41, 17, 33);
        moss.Close();
        b.Shape(moss, b.Skin.Light, b.Skin.Mid);

        b.Limb(new SKPoint(40, 31), new SKPoint(41, 24), 2, b.Skin.Mid);
        b.Oval(new SKRect(38, 20, 46, 25), b.Skin.Light, b.Skin.Mid);
        b.Limb(new SKPoint(25, 32), new SKPoint(25, 28), 2.2f, new SKColor(0xF4, 0xEC, 0xDC));
        using (var cap = new SKPath())
        {
            // Sweeping 180 degrees from 180 traces the upper half of the oval, and Close adds the
            // flat underside at y 28, where the stem ends.
            cap.AddArc(new SKRect(20, 24, 30, 32), 180, 180);
            cap.Close();
            b.Shape(cap, b.Skin.Accent, PaintKit.Mix(b.Skin.Accent, Palette.Ink, 0.3f));
        }
        b.Spot(23, 26.5f, 0.9f, SKColors.White);
        b.Spot(26.5f, 25.8f, 0.8f, SKColors.White);

        b.Eye(32, 44, 2.8f);
        b.Eye(39.5f, 44, 2.6f);
        using (var brow = PaintKit.Stroke(Palette.Ink, 1.5f))
        {
            // The inner ends of the brows sit 1.5 units lower than the outer ones, which gives the
            // frown.
            canvas.DrawLine(29, 40, 34, 41.5f, brow);
            canvas.DrawLine(37.5f, 41.5f, 42.5f, 40, brow);
        }
        canvas.Restore();
    }
}
