/*
 * Defines the interface sprites and the painters behind them. All only yields definitions; a
 * painter runs later, when the rasterizer calls the definition's delegate with a canvas and an
 * area of the declared size. Painters layer shapes from back to front, so the order of the draw
 * calls decides what stays visible. Insets and corner radii are fixed pixel values tied to the
 * sizes and nine-slice borders in All, so a change to one has to be checked against the others.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>Panels, buttons, slider parts and the plain white shapes the host tints.</summary>
internal static class UiSprites
{
    public static IEnumerable<SpriteDefinition> All()
    {
        // A border must contain the whole rounded corner, or stretching would distort it. Here the
        // 4 px inset plus the 18 px radius makes 22, inside 30, and 36 px are left in the middle
        // to stretch.
        yield return new("ui/panel", 96, 96, PaintDarkPanel, Borders.Uniform(30));
        yield return new("ui/panel_light", 96, 96, PaintParchmentPanel, Borders.Uniform(30));
        // The last border is 30 because the bottom corner takes the 4 px inset, the 6 px lip and
        // the 20 px radius. The four buttons share one shape, so their borders must stay equal.
        yield return new("ui/button", 96, 72, (c, r) => PaintButton(c, r, Palette.AmberTop, Palette.AmberBottom, Palette.AmberRim), new Borders(28, 28, 28, 30));
        yield return new("ui/button_green", 96, 72, (c, r) => PaintButton(c, r, Palette.LeafTop, Palette.LeafBottom, Palette.LeafRim), new Borders(28, 28, 28, 30));
        yield return new("ui/button_red", 96, 72, (c, r) => PaintButton(c, r, Palette.BerryTop, Palette.BerryBottom, Palette.BerryRim), new Borders(28, 28, 28, 30));
        yield return new("ui/button_violet", 96, 72, (c, r) => PaintButton(c, r, Palette.VioletTop, Palette.VioletBottom, Palette.VioletRim), new Borders(28, 28, 28, 30));
        // The rounded ends of track and fill both finish 12 px from the side (3 + 9 and 5 + 7),
        // within the 14 px border.
        yield return new("ui/slider_track", 96, 28, PaintSliderTrack, new Borders(14, 0, 14, 0));
        yield return new("ui/slider_fill", 96, 28, PaintSliderFill, new Borders(14, 0, 14, 0));
        yield return new("ui/slider_handle", 56, 56, PaintSliderHandle);
        yield return new("ui/white", 8, 8, (c, r) => c.Clear(SKColors.White));
        yield return new("ui/circle", 64, 64, PaintCircle);
        yield return new("ui/ring", 64, 64, PaintRing);
        yield return new("ui/shadow", 96, 96, PaintShadow, Borders.Uniform(40));
    }

    private static void PaintDarkPanel(SKCanvas canvas, SKRect area)
    {
        // The inset leaves room for the 3 px rim, which is centred on the body's edge and so
        // reaches 1.5 px beyond it.
        var body = area.Inset(4);
        using (var fill = PaintKit.Vertical(body, Palette.PanelTop, Palette.PanelBottom))
            canvas.DrawRoundRect(body, 18, 18, fill);
        // The gradient spans the whole body while the sheen stops at its middle, so the white
        // fades from alpha 26 to about 13 there.
        using (var sheen = PaintKit.Vertical(body, new SKColor(255, 255, 255, 26), new SKColor(255, 255, 255, 0)))
            canvas.DrawRoundRect(new SKRect(body.Left + 3, body.Top + 3, body.Right - 3, body.MidY), 15, 15, sheen);
        using (var rim = PaintKit.Stroke(Palette.PanelRim.WithAlpha(0xD0), 3))
            canvas.DrawRoundRect(body, 18, 18, rim);
        // Radius 14 is the outer 18 less the 4 px inset, which keeps the two corners concentric.
        using (var inner = PaintKit.Stroke(new SKColor(0, 0, 0, 90), 2))
            canvas.DrawRoundRect(body.Inset(4), 14, 14, inner);
    }

    private static void PaintParchmentPanel(SKCanvas canvas, SKRect area)
    {
        var body = area.Inset(4);
        using (var shade = PaintKit.Fill(Palette.ParchmentEdge))
            canvas.DrawRoundRect(body, 16, 16, shade);
        // Leaves the darker shade showing 3 px wide at the top and sides and 5 px at the bottom,
        // which gives the sheet some thickness.
        var paper = new SKRect(body.Left + 3, body.Top + 3, body.Right - 3, body.Bottom - 5);
        using (var fill = PaintKit.Vertical(paper, Palette.ParchmentTop, Palette.ParchmentBottom))
            canvas.DrawRoundRect(paper, 13, 13, fill);
        using (var edgeTint = new SKPaint
               {
                   IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6,
                   Color = Palette.ParchmentEdge.WithAlpha(60), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3),
               })
            canvas.DrawRoundRect(paper.Inset(3), 11, 11, edgeTint);
        using (var rim = PaintKit.Stroke(Palette.Ink.WithAlpha(0xB0), 2))
            canvas.DrawRoundRect(body, 16, 16, rim);
    }

    private static void PaintButton(SKCanvas canvas, SKRect area, SKColor top, SKColor bottom, SKColor rim)
    {
        var body = new SKRect(area.Left + 4, area.Top + 4, area.Right - 4, area.Bottom - 4);
        using (var shadow = PaintKit.Fill(PaintKit.Mix(rim, SKColors.Black, 0.35f)))
            canvas.DrawRoundRect(body, 20, 20, shadow);
        // Stopping 6 px short of the body leaves a strip of the dark base visible as the button's
        // lower lip. At 72 px high the body runs from 4 to 68 and the face from 4 to 62.
        var face = new SKRect(body.Left, body.Top, body.Right, body.Bottom - 6);
        using (var rimFill = PaintKit.Fill(rim))
            canvas.DrawRoundRect(face, 20, 20, rimFill);
        var inner = face.Inset(3);
        using (var fill = PaintKit.Vertical(inner, top, bottom))
            canvas.DrawRoundRect(inner, 17, 17, fill);
        var gloss = new SKRect(inner.Left + 5, inner.Top + 3, inner.Right - 5, inner.MidY);
        using (var glossFill = PaintKit.Vertical(gloss, new SKColor(255, 255, 255, 110), new SKColor(255, 255, 255, 10)))
            canvas.DrawRoundRect(gloss, 12, 12, glossFill);
        // Drawn last and around the body, not the face, so that the outline takes in the lip.
        using (var edge = PaintKit.Stroke(PaintKit.Mix(rim, SKColors.Black, 0.3f), 2))
            canvas.DrawRoundRect(body, 20, 20, edge);
    }

    private static void PaintSliderTrack(SKCanvas canvas, SKRect area)
    {
        // The track is 18 px high, so radius 9 makes its ends half circles.
        var track = new SKRect(area.Left + 3, area.MidY - 9, area.Right - 3, area.MidY + 9);
        using (var fill = PaintKit.Vertical(track, new SKColor(0x1C, 0x16, 0x1E, 0xE0), new SKColor(0x3C, 0x32, 0x3A, 0xE0)))
            canvas.DrawRoundRect(track, 9, 9, fill);
        using (var rim = PaintKit.Stroke(Palette.PanelRim.WithAlpha(0xB0), 2))
            canvas.DrawRoundRect(track, 9, 9, rim);
    }

    private static void PaintSliderFill(SKCanvas canvas, SKRect area)
    {
        // Being 2 px smaller than the track on each side, the fill leaves the track's edge visible
        // when both are drawn at the same place and size.
        var bar = new SKRect(area.Left + 5, area.MidY - 7, area.Right - 5, area.MidY + 7);
        using (var fill = PaintKit.Vertical(bar, Palette.GoldLight, Palette.AmberBottom))
            canvas.DrawRoundRect(bar, 7, 7, fill);
        var gloss = new SKRect(bar.Left + 4, bar.Top + 2, bar.Right - 4, bar.MidY);
        using (var glossFill = PaintKit.Fill(new SKColor(255, 255, 255, 90)))
            canvas.DrawRoundRect(gloss, 3, 3, glossFill);
    }

    private static void PaintSliderHandle(SKCanvas canvas, SKRect area)
    {
        var centre = new SKPoint(area.MidX, area.MidY);
        // Offset 3 px down, the shadow ends at y 52 before blurring, which leaves 4 px of the 56
        // px canvas for the soft edge.
        using (var shadow = PaintKit.Blurred(new SKColor(0, 0, 0, 110), 2.5f))
            canvas.DrawCircle(centre.X, centre.Y + 3, 21, shadow);
        using (var rim = PaintKit.Fill(Palette.AmberRim))
            canvas.DrawCircle(centre, 22, rim);
        using (var face = PaintKit.Radial(new SKPoint(centre.X - 6, centre.Y - 8), 28, Palette.GoldLight, Palette.AmberBottom))
            canvas.DrawCircle(centre, 19, face);
        // Reverses the face's light and dark colours so that the centre looks sunken. The
        // rectangle has no width because it only sets where the vertical gradient starts and ends.
        using (var dimple = PaintKit.Vertical(new SKRect(0, centre.Y - 8, 0, centre.Y + 8), Palette.AmberBottom, Palette.GoldLight))
            canvas.DrawCircle(centre, 8, dimple);
        using (var glint = PaintKit.Fill(new SKColor(255, 255, 255, 150)))
            canvas.DrawOval(new SKRect(centre.X - 12, centre.Y - 16, centre.X + 2, centre.Y - 9), glint);
    }

    private static void PaintCircle(SKCanvas canvas, SKRect area)
    {
        using var white = PaintKit.Fill(SKColors.White);
        // Radius 31 on the 64 px canvas keeps 1 px free for the smoothed edge.
        canvas.DrawCircle(area.MidX, area.MidY, area.Width / 2 - 1, white);
    }

    private static void PaintRing(SKCanvas canvas, SKRect area)
    {
        using var white = PaintKit.Stroke(SKColors.White, 6);
        // A 6 px stroke at radius 28 covers 25 to 31, so the ring's outer edge matches that of the
        // circle sprite.
        canvas.DrawCircle(area.MidX, area.MidY, area.Width / 2 - 4, white);
    }

    private static void PaintShadow(SKCanvas canvas, SKRect area)
    {
        using var soft = PaintKit.Blurred(new SKColor(0, 0, 0, 150), 10);
        // The inset leaves a 40 px box in the 96 px sprite, with 28 px on each side for the blur
        // to spread into.
        canvas.DrawRoundRect(area.Inset(28), 14, 14, soft);
    }
}
