/*
 * Composes the title picture in a fixed 1920 by 1080 space that Paint scales to the requested
 * size. The private steps run from far to near and cover one another, so their order is part of
 * the picture. Horizon, far edge and exit come from MenuMaze, and the keep and the road share one
 * gate point, which keeps the layers joined. Clouds and the scattered trees are placed at random
 * from fixed seeds.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>The title screen's picture: a warm sky, layered hills, the keep on its hill and the maze field before it.</summary>
internal static class MenuBackground
{
    public const int Width = 1920;
    public const int Height = 1080;

    /// <summary>
    /// Foot of the keep's gate and end of the road. PaintKeepHill has its summit written out as
    /// (1420, 450) and its crest line ending at (1420, 452), so a moved gate needs those curves
    /// moved too.
    /// </summary>
    private static readonly SKPoint KeepGate = new(1420, 452);

    public static void Paint(SKCanvas canvas, SKRect area)
    {
        canvas.Save();
        // An area of 960 by 540 gives 0.5 on both axes; another aspect ratio stretches the
        // picture. Save and Restore keep this scale from reaching the caller's later drawing.
        canvas.Scale(area.Width / Width, area.Height / Height);
        PaintSky(canvas);
        PaintClouds(canvas);
        PaintHills(canvas);
        PaintKeepHill(canvas);
        PaintMeadow(canvas);
        PaintHillTrees(canvas);
        MenuKeep.Paint(canvas, KeepGate);
        PaintRoad(canvas);
        MenuMaze.Paint(canvas);
        PaintVignette(canvas);
        canvas.Restore();
    }

    private static void PaintSky(SKCanvas canvas)
    {
        var sky = new SKRect(0, 0, Width, MenuMaze.Camera.HorizonY + 20);
        using (var gradient = PaintKit.Vertical(sky,
                   new[] { new SKColor(0x5E, 0x9C, 0xD6), new SKColor(0x9C, 0xCC, 0xEA), new SKColor(0xF6, 0xE2, 0xC0), new SKColor(0xFC, 0xD4, 0xA0) },
                   new[] { 0f, 0.45f, 0.85f, 1f }))
            canvas.DrawRect(sky, gradient);
        using (var glow = PaintKit.Radial(new SKPoint(560, 470), 420, new SKColor(0xFF, 0xF4, 0xD0, 0xD0), new SKColor(0xFF, 0xF4, 0xD0, 0)))
            canvas.DrawCircle(560, 470, 420, glow);
        using (var halo = PaintKit.Blurred(new SKColor(0xFF, 0xF6, 0xD8, 0xB0), 14))
            canvas.DrawCircle(560, 470, 70, halo);
        using (var sun = PaintKit.Radial(new SKPoint(560, 470), 58, new SKColor(0xFF, 0xFE, 0xF4), new SKColor(0xFF, 0xF0, 0xC8)))
            canvas.DrawCircle(560, 470, 56, sun);
    }

    private static void PaintClouds(SKCanvas canvas)
    {
        var random = new SeededRandom(99);
        foreach (var (cx, cy, scale) in new[] { (260f, 170f, 1.2f), (820f, 110f, 0.9f), (1240f, 210f, 1.1f), (1700f, 120f, 1f), (1500f, 330f, 0.6f), (420f, 360f, 0.55f) })
        {
            using var shade = PaintKit.Blurred(new SKColor(0xC8, 0xC4, 0xDC, 0xA0), 8);
            using var puff = PaintKit.Blurred(new SKColor(0xFF, 0xFD, 0xF8, 0xF0), 2.5f);
            var blobs = new List<(float X, float Y, float R)>();
            // The blobs are stored because two passes need the same circles: shade for the whole
            // cloud first, then the puffs, which leaves shade showing mainly at the lower right.
            // Raising the centre by 0.45 r puts the underside 0.55 r below cy before the random
            // lift, so large and small blobs share a fairly level base.
            for (var i = 0; i < 6; i++)
            {
                var r = random.Range(30, 54) * scale;
                blobs.Add((cx + random.Range(-100, 100) * scale, cy - r * 0.45f - random.Range(0, 16) * scale, r));
            }
            var baseOval = new SKRect(cx - 150 * scale, cy - 26 * scale, cx + 150 * scale, cy + 18 * scale);
            canvas.DrawOval(new SKRect(baseOval.Left + 2, baseOval.Top + 10, baseOval.Right + 10, baseOval.Bottom + 10), shade);
            foreach (var (x, y, r) in blobs) canvas.DrawCircle(x + 5, y + 8, r, shade);
            canvas.DrawOval(baseOval, puff);
            foreach (var (x, y, r) in blobs) canvas.DrawCircle(x, y, r, puff);
        }
    }

    /// <summary>
    /// Closed hill outline sampled every 8 units; 1920 divides evenly, so the last sample lands on
    /// the right edge. The sine weights 0.55, 0.3 and 0.15 add up to 1, so the crest stays within
    /// amplitude of baseY: the far hills, with horizon - 60 and 50, lie between horizon - 110 and
    /// horizon - 10. The caller disposes the path.
    /// </summary>
    private static SKPath Ridge(float baseY, float amplitude, float phase, float bottom)
    {
        var path = new SKPath();
        path.MoveTo(0, bottom);
        for (var x = 0f; x <= Width; x += 8)
        {
            var y = baseY - amplitude * (0.55f * MathF.Sin(x * 0.0042f + phase) + 0.3f * MathF.Sin(x * 0.011f + phase * 2.3f) + 0.15f * MathF.Sin(x * 0.027f + phase * 0.7f));
            path.LineTo(x, y);
        }
        path.LineTo(Width, bottom);
        path.Close();
        return path;
    }

    private static void PaintHills(SKCanvas canvas)
    {
        var horizon = MenuMaze.Camera.HorizonY;
        using (var far = Ridge(horizon - 60, 50, 1.3f, horizon + 40))
        using (var paint = PaintKit.Vertical(new SKRect(0, horizon - 120, 0, horizon), new SKColor(0xA8, 0xC4, 0xCC), new SKColor(0xC4, 0xD6, 0xCC)))
            canvas.DrawPath(far, paint);
        using (var mid = Ridge(horizon - 20, 38, 4.1f, horizon + 40))
        using (var paint = PaintKit.Vertical(new SKRect(0, horizon - 70, 0, horizon + 20), new SKColor(0x8C, 0xB8, 0x8C), new SKColor(0xA4, 0xC8, 0x94)))
            canvas.DrawPath(mid, paint);
    }

    private static void PaintKeepHill(SKCanvas canvas)
    {
        using var hill = new SKPath();
        hill.MoveTo(980, 720);
        hill.CubicTo(1140, 640, 1200, 470, 1420, 450);
        hill.CubicTo(1640, 440, 1720, 560, 1920, 600);
        hill.LineTo(1920, 720);
        hill.Close();
        using var paint = PaintKit.Vertical(new SKRect(0, 440, 0, 720), new SKColor(0x9A, 0xCC, 0x6A), new SKColor(0x74, 0xA8, 0x50));
        canvas.DrawPath(hill, paint);
        using var rim = PaintKit.Stroke(new SKColor(0xC8, 0xE8, 0x96, 0x90), 3);
        using var crest = new SKPath();
        crest.MoveTo(1100, 640);
        crest.CubicTo(1180, 560, 1250, 470, 1420, 452);
        canvas.DrawPath(crest, rim);
    }

    private static void PaintMeadow(SKCanvas canvas)
    {
        var horizon = MenuMaze.Camera.HorizonY;
        using var meadow = new SKPath();
        meadow.MoveTo(0, horizon + 4);
        meadow.CubicTo(400, horizon - 8, 800, horizon + 14, 1050, horizon + 40);
        meadow.CubicTo(1200, horizon + 60, 1500, horizon + 70, Width, horizon + 30);
        meadow.LineTo(Width, Height);
        meadow.LineTo(0, Height);
        meadow.Close();
        using var paint = PaintKit.Vertical(new SKRect(0, horizon, 0, MenuMaze.FarEdgeY + 10), new SKColor(0xAC, 0xCE, 0x86), new SKColor(0x8C, 0xC0, 0x60));
        canvas.DrawPath(meadow, paint);
    }

    private static void PaintHillTrees(SKCanvas canvas)
    {
        var random = new SeededRandom(313);
        for (var i = 0; i < 26; i++)
        {
            var x = random.Range(20, 1060);
            var y = MenuMaze.Camera.HorizonY + random.Range(-4, 40);
            // Runs from about -0.07 to 0.67. A tree 30 below the horizon gets 0.5, hence size 37
            // and a last argument of 0.4, so trees lower in the picture, which read as nearer, are
            // larger.
            var depth = (y - MenuMaze.Camera.HorizonY) / 60f;
            SceneryTrees.PaintRound(canvas, new SKPoint(x, y), 26 + depth * 22, 0.55f - depth * 0.3f);
        }
        foreach (var (x, y, size) in new[] { (1180f, 560f, 52f), (1225f, 520f, 46f), (1640f, 500f, 50f), (1700f, 530f, 56f), (1790f, 560f, 60f), (1130f, 610f, 60f) })
            SceneryTrees.PaintRound(canvas, new SKPoint(x, y), size, 0.15f);
    }

    /// <summary>The sand path continues from the far edge of the maze up the hill to the gate.</summary>
    private static void PaintRoad(SKCanvas canvas)
    {
        var exit = MenuMaze.FarExit;
        using var road = new SKPath();
        // Goes up the left side to the gate, across its 44 units and back down the right side, so
        // the road is one closed shape.
        road.MoveTo(exit.X - 14, exit.Y + 4);
        road.CubicTo(exit.X + 40, exit.Y - 40, 1300, 640, 1240, 580);
        road.CubicTo(1200, 530, 1330, 480, KeepGate.X - 22, KeepGate.Y);
        road.LineTo(KeepGate.X + 22, KeepGate.Y);
        road.CubicTo(1350, 490, 1240, 535, 1290, 590);
        road.CubicTo(1350, 660, exit.X + 90, exit.Y - 30, exit.X + 26, exit.Y + 4);
        road.Close();
        using var edge = PaintKit.Fill(Palette.SandDark);
        canvas.DrawPath(road, edge);
        using var sand = PaintKit.Vertical(new SKRect(0, KeepGate.Y, 0, exit.Y), new SKColor(0xEC, 0xD8, 0xA8), Palette.Sand);
        canvas.Save();
        canvas.Translate(0, -1.5f);
        // Draws the same shape narrowed by 3 percent about the middle between exit and gate, so
        // the darker fill beneath shows as an edge. A point 200 to the side of that middle moves 6
        // towards it.
        canvas.Scale(0.97f, 1f, (exit.X + KeepGate.X) / 2, 0);
        canvas.DrawPath(road, sand);
        canvas.Restore();
    }

    private static void PaintVignette(SKCanvas canvas)
    {
        // Clear out to 0.6 of the radius, about 829 units from the centre at (960, 486), then
        // darkening. The bottom corners are about 1129 away, roughly half way up the ramp, so full
        // strength is not reached inside the picture.
        using var vignette = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(Width / 2f, Height * 0.45f), Width * 0.72f,
                new[] { new SKColor(0, 0, 0, 0), new SKColor(0, 0, 0, 0), new SKColor(0x20, 0x10, 0x08, 0x70) },
                new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(new SKRect(0, 0, Width, Height), vignette);
    }
}
