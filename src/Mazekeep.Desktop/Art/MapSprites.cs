/*
 * Paints the battlefield cells that lie over the ground and pairs the painters with the string
 * keys they are looked up by. All hands out the definitions; the map preview searches them by key
 * and runs the matching painter on a transparent bitmap. The painters share no state: they make
 * and dispose their own paints and build the picture from back to front, so a later call covers an
 * earlier one. None of them reads the area it is given, so the canvas must already be set up for
 * coordinates from 0 to 64.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>Cells that sit on the ground: the raised wall block, build marker, spawn, goal, obstacles and water.</summary>
internal static class MapSprites
{
    /// <summary>
    /// Edge length given to the definitions and used to spread the waves in PaintWater. The other
    /// painters have their coordinates written out, so a change here would not rescale them.
    /// </summary>
    private const int Size = TileKit.Size;

    /// <summary>
    /// Runs lazily, creating a definition when the caller reaches it. The keys are a contract:
    /// MapPreviewSprites looks tiles up by exact text and throws when none matches. It goes through
    /// GroundTiles first, so a key used there as well would hide the one here.
    /// </summary>
    public static IEnumerable<SpriteDefinition> All()
    {
        yield return new("tile/wall", Size, Size, PaintWall);
        yield return new("tile/build", Size, Size, PaintBuildMark);
        yield return new("tile/spawn", Size, Size, PaintSpawn);
        yield return new("tile/goal", Size, Size, PaintGoal);
        yield return new("tile/rock", Size, Size, PaintRock);
        yield return new("tile/tree", Size, Size, PaintTree);
        yield return new("tile/water", Size, Size, PaintWater);
    }

    /// <summary>A block seen from above with its front face showing, so it reads as standing proud of the ground.</summary>
    private static void PaintWall(SKCanvas canvas, SKRect area)
    {
        using (var shadow = PaintKit.Blurred(new SKColor(0x18, 0x12, 0x0E, 0x90), 2.5f))
            canvas.DrawRoundRect(new SKRect(5, 8, 62, 63), 6, 6, shadow);
        // The front face spans y 10 to 60 and the top slab, painted after it, covers it down to
        // 50. The strip 10 high that stays visible is the block's side, and the outline's line at
        // y 50 marks the edge.
        var front = new SKRect(3, 10, 61, 60);
        using (var side = PaintKit.Vertical(front, Palette.StoneDark, PaintKit.Mix(Palette.StoneDark, Palette.Ink, 0.5f)))
            canvas.DrawRoundRect(front, 6, 6, side);
        var top = new SKRect(3, 2, 61, 50);
        using (var face = PaintKit.Vertical(top, Palette.StoneLight, Palette.Stone))
            canvas.DrawRoundRect(top, 6, 6, face);
        using (var mortar = PaintKit.Stroke(new SKColor(0x7A, 0x6E, 0x62, 0xC0), 1.6f))
        {
            canvas.DrawLine(4, 18, 60, 18, mortar);
            canvas.DrawLine(4, 34, 60, 34, mortar);
            canvas.DrawLine(24, 3, 24, 18, mortar);
            canvas.DrawLine(44, 3, 44, 18, mortar);
            canvas.DrawLine(14, 18, 14, 34, mortar);
            canvas.DrawLine(34, 18, 34, 34, mortar);
            canvas.DrawLine(52, 18, 52, 34, mortar);
            canvas.DrawLine(24, 34, 24, 49, mortar);
            canvas.DrawLine(44, 34, 44, 49, mortar);
        }
        using (var frontMortar = PaintKit.Stroke(new SKColor(0x3E, 0x36, 0x30, 0xB0), 1.4f))
        {
            canvas.DrawLine(18, 50, 18, 59, frontMortar);
            canvas.DrawLine(40, 50, 40, 59, frontMortar);
        }
        using (var bevel = PaintKit.Stroke(new SKColor(255, 255, 255, 110), 1.5f))
            canvas.DrawLine(8, 4, 56, 4, bevel);
        using (var outline = PaintKit.Stroke(Palette.Ink.WithAlpha(0xB0), 1.6f))
        {
            canvas.DrawRoundRect(new SKRect(3, 2, 61, 60), 6, 6, outline);
            canvas.DrawLine(4, 50, 60, 50, outline);
        }
    }

    private static void PaintBuildMark(SKCanvas canvas, SKRect area)
    {
        using (var tint = PaintKit.Fill(new SKColor(255, 255, 255, 34)))
            canvas.DrawRoundRect(new SKRect(4, 4, 60, 60), 8, 8, tint);
        using var corner = PaintKit.Stroke(new SKColor(255, 255, 255, 150), 3);
        using var path = new SKPath();
        // Corner point plus the directions in which its two arms run inwards. For (58, 6, -1, 1)
        // the stroke starts at (58, 18), goes up to (58, 10), rounds the corner to (54, 6) and
        // ends at (46, 6). MoveTo opens a new contour per corner, so one DrawPath strokes four
        // separate brackets.
        foreach (var (x, y, sx, sy) in new[] { (6f, 6f, 1f, 1f), (58f, 6f, -1f, 1f), (6f, 58f, 1f, -1f), (58f, 58f, -1f, -1f) })
        {
            path.MoveTo(x, y + sy * 12);
            path.LineTo(x, y + sy * 4);
            path.QuadTo(x, y, x + sx * 4, y);
            path.LineTo(x + sx * 12, y);
        }
        canvas.DrawPath(path, corner);
    }

    /// <summary>A stone ring around a swirling violet rift, where the monsters come out.</summary>
    private static void PaintSpawn(SKCanvas canvas, SKRect area)
    {
        TileKit.GroundShadow(canvas, new SKRect(6, 10, 60, 62), 110);
        using (var ring = PaintKit.Radial(new SKPoint(26, 24), 36, Palette.StoneLight, Palette.StoneDark))
            canvas.DrawCircle(32, 32, 28, ring);
        using (var glow = PaintKit.Radial(new SKPoint(32, 32), 22, new SKColor(0xE6, 0xA8, 0xFF), new SKColor(0x3A, 0x10, 0x5A)))
            canvas.DrawCircle(32, 32, 21, glow);
        using (var swirl = PaintKit.Stroke(new SKColor(0xF4, 0xD8, 0xFF, 0xB0), 2.2f))
            for (var arm = 0; arm < 3; arm++)
            {
                using var path = new SKPath();
                // Samples one spiral arm in 24 straight pieces. As t runs from 0 to 1 the radius
                // grows from 3 to 18, staying inside the glow's 21, while the angle turns 3.6
                // radians, about 206 degrees. The three arms start a third of a turn apart.
                for (var step = 0; step <= 24; step++)
                {
                    var t = step / 24f;
                    var angle = arm * MathF.PI * 2 / 3 + t * 3.6f;
                    var radius = 3 + t * 15;
                    var point = new SKPoint(32 + radius * MathF.Cos(angle), 32 + radius * MathF.Sin(angle));
                    if (step == 0) path.MoveTo(point);
                    else path.LineTo(point);
                }
                canvas.DrawPath(path, swirl);
            }
        using (var core = PaintKit.Radial(new SKPoint(32, 32), 6, new SKColor(255, 255, 255, 230), new SKColor(255, 255, 255, 0)))
            canvas.DrawCircle(32, 32, 6, core);
        // Eight joints, 45 degrees apart, cross the stone band left between the glow's rim at
        // radius 21 and the ring's edge at 28.
        using (var stones = PaintKit.Stroke(new SKColor(0x4E, 0x46, 0x40, 0xA0), 1.5f))
            for (var i = 0; i < 8; i++)
            {
                var angle = i * MathF.PI / 4 + 0.3f;
                canvas.DrawLine(32 + 21 * MathF.Cos(angle), 32 + 21 * MathF.Sin(angle), 32 + 28 * MathF.Cos(angle), 32 + 28 * MathF.Sin(angle), stones);
            }
        using var outline = PaintKit.Stroke(Palette.Ink.WithAlpha(0xC0), 1.6f);
        canvas.DrawCircle(32, 32, 28, outline);
    }

    /// <summary>The keep's gatehouse: two towers, an arch with a wooden door and a pennant.</summary>
    private static void PaintGoal(SKCanvas canvas, SKRect area)
    {
        TileKit.GroundShadow(canvas, new SKRect(6, 48, 60, 62), 110);
        using var outline = PaintKit.Stroke(Palette.Ink.WithAlpha(0xC8), 1.5f);
        var wall = new SKRect(12, 24, 52, 58);
        using (var stone = PaintKit.Vertical(wall, Palette.StoneLight, Palette.Stone))
            canvas.DrawRect(wall, stone);
        canvas.DrawRect(wall, outline);
        foreach (var left in new[] { 4f, 44f })
        {
            var tower = new SKRect(left, 18, left + 16, 58);
            using (var stone = PaintKit.Vertical(tower, Palette.StoneLight, Palette.StoneDark))
                canvas.DrawRect(tower, stone);
            canvas.DrawRect(tower, outline);
            using var roof = PaintKit.Vertical(new SKRect(left, 4, left + 16, 18), Palette.RoofLight, Palette.Roof);
            using var cone = PaintKit.Polygon(new(left - 2, 19), new(left + 8, 4), new(left + 18, 19));
            canvas.DrawPath(cone, roof);
            canvas.DrawPath(cone, outline);
        }
        // Gives merlons at x 21, 29 and 37; the next value, 45, fails the test, so they stay
        // between the towers' inner edges at 20 and 44.
        using (var merlons = PaintKit.Fill(Palette.StoneLight))
            for (var x = 21f; x < 44; x += 8)
            {
                canvas.DrawRect(new SKRect(x, 19, x + 5, 25), merlons);
                canvas.DrawRect(new SKRect(x, 19, x + 5, 25), outline);
            }
        using var arch = new SKPath();
        arch.MoveTo(24, 58);
        arch.LineTo(24, 42);
        arch.ArcTo(new SKRect(24, 34, 40, 50), 180, 180, false);
        arch.LineTo(40, 58);
        arch.Close();
        using (var door = PaintKit.Vertical(new SKRect(24, 34, 40, 58), Palette.Wood, Palette.WoodDark))
            canvas.DrawPath(arch, door);
        using (var planks = PaintKit.Stroke(new SKColor(0x2E, 0x1C, 0x10, 0x90), 1f))
        {
            canvas.DrawLine(29.5f, 36, 29.5f, 58, planks);
            canvas.DrawLine(34.5f, 36, 34.5f, 58, planks);
        }
        canvas.DrawPath(arch, outline);
        using (var pole = PaintKit.Stroke(Palette.WoodDark, 1.5f))
            canvas.DrawLine(32, 4, 32, 20, pole);
        using (var flag = PaintKit.Fill(Palette.Heart))
        using (var pennant = PaintKit.Polygon(new(32, 4), new(44, 7.5f), new(32, 11)))
            canvas.DrawPath(pennant, flag);
    }

    private static void PaintRock(SKCanvas canvas, SKRect area)
    {
        TileKit.GroundShadow(canvas, new SKRect(8, 40, 62, 60), 100);
        using var outline = PaintKit.Stroke(Palette.Ink.WithAlpha(0xC0), 1.6f);
        // Fills and outlines one stone in a single go, so a stone painted later hides both the
        // fill and the outline of an earlier one where they overlap. The gradient starts at the
        // light point and its radius follows the hull's width, 30 for the right stone and 34 for
        // the left.
        void Boulder(SKPoint[] hull, SKPoint light)
        {
            using var path = PaintKit.Polygon(hull);
            path.Close();
            var bounds = path.Bounds;
            using var fill = PaintKit.Radial(light, bounds.Width, Palette.StoneLight, Palette.StoneDark);
            canvas.DrawPath(path, fill);
            canvas.DrawPath(path, outline);
        }
        Boulder(new SKPoint[] { new(34, 54), new(30, 38), new(38, 26), new(52, 24), new(60, 36), new(58, 52) }, new SKPoint(42, 30));
        Boulder(new SKPoint[] { new(6, 52), new(8, 30), new(20, 16), new(34, 18), new(40, 34), new(36, 56), new(18, 58) }, new SKPoint(18, 24));
        using var glint = PaintKit.Stroke(new SKColor(255, 255, 255, 120), 1.5f);
        canvas.DrawLine(14, 26, 22, 20, glint);
        canvas.DrawLine(41, 31, 48, 28, glint);
        using var crack = PaintKit.Stroke(new SKColor(0x4A, 0x40, 0x38, 0xB0), 1.2f);
        canvas.DrawLine(24, 34, 28, 44, crack);
    }

    private static void PaintTree(SKCanvas canvas, SKRect area)
    {
        TileKit.GroundShadow(canvas, new SKRect(12, 34, 64, 62), 110);
        using (var trunk = PaintKit.Fill(Palette.WoodDark))
            canvas.DrawRoundRect(new SKRect(28, 40, 36, 58), 3, 3, trunk);
        using var outline = PaintKit.Stroke(Palette.Ink.WithAlpha(0xB0), 1.6f);
        var lobes = new (float X, float Y, float R)[] { (22, 30, 14), (42, 30, 14), (32, 20, 16), (32, 36, 14) };
        // The dark discs sit 2 lower than the leaves and are finished for the whole crown first;
        // painted lobe by lobe, a dark disc would cover its neighbour's leaves.
        using (var dark = PaintKit.Fill(Palette.HedgeDark))
            foreach (var (x, y, r) in lobes) canvas.DrawCircle(x, y + 2, r, dark);
        foreach (var (x, y, r) in lobes)
        {
            using var leaf = PaintKit.Radial(new SKPoint(x - r * 0.4f, y - r * 0.5f), r * 1.5f, Palette.HedgeLight, Palette.Hedge);
            canvas.DrawCircle(x, y, r, leaf);
        }
        using var canopy = new SKPath();
        foreach (var (x, y, r) in lobes) canopy.AddCircle(x, y + 1, r);
        // Merges the four circles into one silhouette, so the stroke follows the outside of the
        // crown and skips the arcs within it. Simplify yields null when it fails; the raw circles
        // are then stroked, inner arcs included.
        using var hull = canopy.Simplify() ?? canopy;
        canvas.DrawPath(hull, outline);
        using var highlight = PaintKit.Fill(new SKColor(0xC8, 0xEE, 0x8A, 0x90));
        canvas.DrawOval(new SKRect(23, 10, 35, 17), highlight);
        canvas.DrawOval(new SKRect(13, 22, 21, 27), highlight);
    }

    private static void PaintWater(SKCanvas canvas, SKRect area)
    {
        TileKit.NoiseFill(canvas, 79, new SKColor(0x3A, 0x7E, 0xB8), new SKColor(0x5E, 0xA8, 0xD8), contrast: 1.5f);
        // The fixed seed repeats the same waves as long as the number and order of the Range calls
        // stay the same.
        var random = new SeededRandom(606);
        using var wave = PaintKit.Stroke(new SKColor(0xD8, 0xF0, 0xFF, 0x90), 1.6f);
        for (var i = 0; i < 7; i++)
        {
            float x = random.Range(0, Size), y = random.Range(0, Size), w = random.Range(6, 11);
            // Position and width are drawn before the callback, so however often Wrapped invokes
            // it, the same wave is painted. The wave is an S that bends up, then down, and reaches
            // w to either side of x, so it can cross the tile's edge.
            TileKit.Wrapped(canvas, c =>
            {
                using var path = new SKPath();
                path.MoveTo(x - w, y);
                path.QuadTo(x - w / 2, y - 3, x, y);
                path.QuadTo(x + w / 2, y + 3, x + w, y);
                c.DrawPath(path, wave);
            });
        }
    }
}
