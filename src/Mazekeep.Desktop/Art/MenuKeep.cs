/*
 * Draws the menu's castle from a single point, the foot of the gate, to which the other positions
 * are relative; the numbers are in the units of MenuBackground's fixed-size picture. Paint stacks
 * the tall rear tower, the front wall, two side towers and the gate, so the order of its calls
 * decides what hides what. Tower and Wall both use Masonry for the stone colour and Courses for
 * the joints, which makes the parts match.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>The stone keep on its hill in the menu picture, lit from the left where the sun sits.</summary>
internal static class MenuKeep
{
    private static readonly SKColor Lit = new(0xE4, 0xD6, 0xBC);
    private static readonly SKColor Shade = new(0x9A, 0x8A, 0x7A);
    private static readonly SKColor Outline = new(0x5A, 0x48, 0x3C, 0xC0);

    /// <param name="gate">Foot of the gate, the point the path leads to.</param>
    public static void Paint(SKCanvas canvas, SKPoint gate)
    {
        float x = gate.X, y = gate.Y;
        using (var shadow = PaintKit.Blurred(new SKColor(0x30, 0x40, 0x20, 0x60), 8))
            canvas.DrawOval(new SKRect(x - 150, y - 14, x + 170, y + 16), shadow);

        // The rear tower ends at y - 40, behind the wall that starts at y - 80, and the side
        // towers overlap the wall's ends by 25, so the parts meet without gaps.
        Tower(canvas, new SKRect(x - 60, y - 175, x + 60, y - 40), roofHeight: 95, flag: true);
        Wall(canvas, new SKRect(x - 125, y - 80, x + 125, y));
        Tower(canvas, new SKRect(x - 150, y - 125, x - 100, y + 4), roofHeight: 62, flag: false);
        Tower(canvas, new SKRect(x + 100, y - 125, x + 150, y + 4), roofHeight: 62, flag: false);
        Gate(canvas, x, y);
    }

    /// <summary>
    /// Left-to-right shading fitted to the body's width, so narrow and wide parts both run from Lit
    /// to Shade. The caller owns the paint and must dispose it.
    /// </summary>
    private static SKPaint Masonry(SKRect body) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(body.Left, 0), new SKPoint(body.Right, 0),
            new[] { Lit, PaintKit.Mix(Lit, Shade, 0.4f), Shade }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp),
    };

    private static void Battlements(SKCanvas canvas, SKRect body, float merlonWidth)
    {
        using var paint = Masonry(body);
        using var outline = PaintKit.Stroke(Outline, 2);
        // Merlons and gaps alternate with a merlon at both ends, so count merlons need 2 * count -
        // 1 equal steps. For the wall, 250 wide with merlonWidth 10, 12.5 rounds to the even 12,
        // the step is 250 / 23, about 10.87, and the twelfth merlon ends at the right edge. The
        // minimum of 2 keeps the divisor positive for narrow bodies.
        var count = (int)MathF.Max(2, MathF.Round(body.Width / (merlonWidth * 2)));
        var step = body.Width / (count * 2 - 1);
        for (var i = 0; i < count; i++)
        {
            var merlon = new SKRect(body.Left + i * step * 2, body.Top - step * 0.9f, body.Left + i * step * 2 + step, body.Top + 1);
            canvas.DrawRect(merlon, paint);
            canvas.DrawRect(merlon, outline);
        }
    }

    private static void Wall(SKCanvas canvas, SKRect body)
    {
        // Goes first so that the wall covers the merlons' feet, which reach 1 below its top.
        Battlements(canvas, body, 10);
        using (var paint = Masonry(body))
            canvas.DrawRect(body, paint);
        Courses(canvas, body);
        using var outline = PaintKit.Stroke(Outline, 2);
        canvas.DrawRect(body, outline);
    }

    private static void Tower(SKCanvas canvas, SKRect body, float roofHeight, bool flag)
    {
        using (var paint = Masonry(body))
            canvas.DrawRect(body, paint);
        Courses(canvas, body);
        using var outline = PaintKit.Stroke(Outline, 2);
        canvas.DrawRect(body, outline);

        // A body taller than 110 gets a second window 48 below the first. Paint's towers are 135
        // and 129 high, so both sizes have two.
        for (var row = 0; row < (body.Height > 110 ? 2 : 1); row++)
            Window(canvas, new SKPoint(body.MidX, body.Top + 34 + row * 48), body.Width * 0.12f);

        var apex = new SKPoint(body.MidX, body.Top - roofHeight);
        using var roof = PaintKit.Polygon(new(body.Left - 10, body.Top + 2), apex, new(body.Right + 10, body.Top + 2));
        using (var roofPaint = new SKPaint
               {
                   IsAntialias = true,
                   Shader = SKShader.CreateLinearGradient(new SKPoint(body.Left, 0), new SKPoint(body.Right, 0),
                       new[] { Palette.RoofLight, Palette.Roof, PaintKit.Mix(Palette.Roof, Palette.Ink, 0.35f) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp),
               })
            canvas.DrawPath(roof, roofPaint);
        canvas.DrawPath(roof, outline);
        using (var eave = PaintKit.Fill(new SKColor(0x50, 0x30, 0x24, 0x60)))
            canvas.DrawRect(new SKRect(body.Left, body.Top + 2, body.Right, body.Top + 7), eave);

        if (!flag) return;
        using (var pole = PaintKit.Stroke(Palette.WoodDark, 3))
            canvas.DrawLine(apex.X, apex.Y + 4, apex.X, apex.Y - 50, pole);
        using var banner = new SKPath();
        banner.MoveTo(apex.X + 1, apex.Y - 50);
        banner.CubicTo(apex.X + 20, apex.Y - 56, apex.X + 34, apex.Y - 40, apex.X + 54, apex.Y - 44);
        banner.LineTo(apex.X + 42, apex.Y - 34);
        banner.LineTo(apex.X + 52, apex.Y - 24);
        banner.CubicTo(apex.X + 32, apex.Y - 20, apex.X + 20, apex.Y - 34, apex.X + 1, apex.Y - 28);
        banner.Close();
        using (var cloth = PaintKit.Fill(Palette.Heart))
            canvas.DrawPath(banner, cloth);
        using var seam = PaintKit.Stroke(Palette.HeartDark, 1.5f);
        canvas.DrawPath(banner, seam);
    }

    private static void Courses(SKCanvas canvas, SKRect body)
    {
        using var line = PaintKit.Stroke(new SKColor(0x7A, 0x68, 0x58, 0x50), 1.2f);
        var row = 0;
        for (var y = body.Top + 14; y < body.Bottom - 4; y += 14, row++)
        {
            canvas.DrawLine(body.Left + 1, y, body.Right - 1, y, line);
            // Joints start 12 in on even rows and 24 in on odd ones, at a spacing of 24, so they
            // shift by half a stone from row to row.
            for (var x = body.Left + (row % 2 == 0 ? 12 : 24); x < body.Right - 4; x += 24)
                canvas.DrawLine(x, y, x, y + 14, line);
        }
    }

    private static void Window(SKCanvas canvas, SKPoint centre, float halfWidth)
    {
        using var arch = new SKPath();
        arch.MoveTo(centre.X - halfWidth, centre.Y + halfWidth * 2.2f);
        arch.LineTo(centre.X - halfWidth, centre.Y);
        arch.ArcTo(new SKRect(centre.X - halfWidth, centre.Y - halfWidth, centre.X + halfWidth, centre.Y + halfWidth), 180, 180, false);
        arch.LineTo(centre.X + halfWidth, centre.Y + halfWidth * 2.2f);
        arch.Close();
        using var glass = PaintKit.Vertical(new SKRect(0, centre.Y - halfWidth, 0, centre.Y + halfWidth * 2.2f), new SKColor(0x4A, 0x34, 0x30), new SKColor(0xE8, 0xA0, 0x48));
        canvas.DrawPath(arch, glass);
    }

    private static void Gate(SKCanvas canvas, float x, float y)
    {
        using var arch = new SKPath();
        arch.MoveTo(x - 26, y);
        arch.LineTo(x - 26, y - 36);
        arch.ArcTo(new SKRect(x - 26, y - 62, x + 26, y - 10), 180, 180, false);
        arch.LineTo(x + 26, y);
        arch.Close();
        // The frame is the door's own arch enlarged about its foot: half the width grows from 26
        // to 31.2 and the height from 62 to 68.2, while the base stays at y. The door painted over
        // it leaves a rim of about 5 at the sides and 6 on top.
        using (var frame = PaintKit.Fill(PaintKit.Mix(Shade, Palette.Ink, 0.3f)))
        {
            canvas.Save();
            canvas.Scale(1.2f, 1.1f, x, y);
            canvas.DrawPath(arch, frame);
            canvas.Restore();
        }
        using (var door = PaintKit.Vertical(new SKRect(0, y - 62, 0, y), Palette.Wood, Palette.WoodDark))
            canvas.DrawPath(arch, door);
        using var planks = PaintKit.Stroke(new SKColor(0x2E, 0x1C, 0x10, 0xA0), 1.5f);
        // Gives lines at x - 13, x and x + 13. Starting at y - 58 keeps the outer two just inside
        // the arch, whose curve is at about y - 58.5 there.
        for (var px = x - 13; px < x + 26; px += 13)
            canvas.DrawLine(px, y - 58, px, y, planks);
        using var band = PaintKit.Stroke(new SKColor(0x3A, 0x30, 0x2C), 3);
        canvas.DrawLine(x - 25, y - 16, x + 25, y - 16, band);
        canvas.DrawLine(x - 25, y - 38, x + 25, y - 38, band);
    }
}
