/*
 * Builds a fixed grid of cell kinds and paints it in perspective through Camera. Paint first has
 * Layout fill the grid, then draws all the ground, then all the shadows, and last the hedges and
 * trees, so that shadows lie on the grass and never on something standing. World x is 0 at the
 * left edge of the middle column, z grows away from the viewer, and CellX and CellZ convert grid
 * indices to those units. FarExit and FarEdgeY give the far border in screen coordinates, so that
 * other scenery can be lined up with the field.
 */
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>
/// The foreground of the menu picture: a grid field with hedge walls that line a winding sand path, seen in
/// perspective, with a few trees among the cells.
/// </summary>
internal static class MenuMaze
{
    /// <summary>
    /// With cells of 0.5 the field covers x from -11 to 11 and z from 4.6 to 24.6.
    /// </summary>
    private const int Columns = 44;
    private const int Rows = 40;
    private const float Cell = 0.5f;
    private const float NearZ = 4.6f;
    private const float HedgeHeight = 0.2f;

    public static readonly GroundProjection Camera = new(960, 600, 900, 3.1f);

    /// <summary>
    /// Neighbouring turns must share a column or a row, because Layout fills the whole rectangle
    /// between them. (22, 4) to (27, 4) gives a strip of six cells, whereas a diagonal pair would
    /// give a block of path.
    /// </summary>
    private static readonly (int Column, int Row)[] PathTurns =
        {
            (22, 0), (22, 4), (27, 4), (27, 9), (16, 9), (16, 15), (28, 15), (28, 21), (20, 21), (20, 27), (25, 27),
            (25, 33), (23, 33), (23, Rows - 1),
        };

    /// <summary>Screen point where the sand path leaves the far edge of the field.</summary>
    public static SKPoint FarExit => Camera.Project(CellX(PathTurns[^1].Column) + Cell / 2, 0, CellZ(Rows));

    public static float FarEdgeY => Camera.Project(0, 0, CellZ(Rows)).Y;

    /// <summary>
    /// Grass has to stay first: a new array holds the value 0 throughout, and Layout relies on that
    /// for the cells it leaves alone.
    /// </summary>
    private enum Kind { Grass, Path, Hedge, Tree }

    public static void Paint(SKCanvas canvas)
    {
        var layout = Layout();
        PaintGround(canvas, layout);
        PaintShadows(canvas, layout);
        PaintStanding(canvas, layout);
    }

    private static float CellX(int column) => (column - Columns / 2) * Cell;
    private static float CellZ(int row) => NearZ + row * Cell;

    private static Kind[,] Layout()
    {
        var kinds = new Kind[Columns, Rows];
        for (var i = 1; i < PathTurns.Length; i++)
        {
            var (c0, r0) = PathTurns[i - 1];
            var (c1, r1) = PathTurns[i];
            for (var c = Math.Min(c0, c1); c <= Math.Max(c0, c1); c++)
            for (var r = Math.Min(r0, r1); r <= Math.Max(r0, r1); r++)
                kinds[c, r] = Kind.Path;
        }
        // The fixed seed keeps the trees in place between paints. A number is drawn only for cells
        // that pass none of the earlier tests, so changing the path, the hedge rules or the loop
        // order also moves the trees.
        var random = new SeededRandom(2024);
        for (var c = 0; c < Columns; c++)
        for (var r = 0; r < Rows; r++)
        {
            if (kinds[c, r] == Kind.Path) continue;
            // The path is complete before this loop and the loop adds no path cells, so the result
            // of this test does not depend on the order of visiting.
            if (TouchesPath(kinds, c, r)) kinds[c, r] = Kind.Hedge;
            else if (r % 6 == 3 && (c + r) % 9 < 5) kinds[c, r] = Kind.Hedge;
            else if (c % 8 == 5 && r % 6 is 0 or 1) kinds[c, r] = Kind.Hedge;
            else if (random.Next() < 0.025f) kinds[c, r] = Kind.Tree;
        }
        return kinds;
    }

    /// <summary>
    /// Looks at the four side neighbours only; a cell that meets the path just at a corner does not
    /// count. The bounds are tested before the array is read, so cells at the border are fine.
    /// </summary>
    private static bool TouchesPath(Kind[,] kinds, int column, int row)
    {
        foreach (var (dc, dr) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
        {
            int c = column + dc, r = row + dr;
            if (c >= 0 && c < Columns && r >= 0 && r < Rows && kinds[c, r] == Kind.Path) return true;
        }
        return false;
    }

    /// <summary>
    /// The pale tint grows with distance, from 0 at the near edge towards a cap of one half at 24
    /// units. The last row (z 24.1) gets 19.5 / 24 * 0.5, about 0.41.
    /// </summary>
    private static SKColor Haze(SKColor colour, float z) =>
        PaintKit.Mix(colour, new SKColor(0xC8, 0xDC, 0xC0), Math.Clamp((z - NearZ) / 24f, 0, 1) * 0.5f);

    private static void PaintGround(SKCanvas canvas, Kind[,] kinds)
    {
        var grassA = new SKColor(0x86, 0xC0, 0x52);
        var grassB = new SKColor(0x7A, 0xB4, 0x4A);
        for (var r = Rows - 1; r >= 0; r--)
        for (var c = 0; c < Columns; c++)
        {
            float x = CellX(c), z = CellZ(r);
            var colour = kinds[c, r] == Kind.Path ? new SKColor(0xEE, 0xD6, 0x9E) : ((c + r) % 2 == 0 ? grassA : grassB);
            using var quad = Camera.Quad(0, x, z, x + Cell, z + Cell);
            using var paint = PaintKit.Fill(Haze(colour, z));
            canvas.DrawPath(quad, paint);
        }
    }

    private static void PaintShadows(SKCanvas canvas, Kind[,] kinds)
    {
        using var shadow = PaintKit.Blurred(new SKColor(0x2A, 0x40, 0x1A, 0x60), 4);
        for (var r = Rows - 1; r >= 0; r--)
        for (var c = 0; c < Columns; c++)
        {
            if (kinds[c, r] is not (Kind.Hedge or Kind.Tree)) continue;
            // Shifts the cell's outline right and towards the viewer. The hedge or tree painted
            // later covers most of it, leaving a strip along those two sides.
            float x = CellX(c) + 0.12f, z = CellZ(r) - 0.16f;
            using var quad = Camera.Quad(0, x, z, x + Cell, z + Cell);
            canvas.DrawPath(quad, shadow);
        }
    }

    /// <summary>Far rows first; inside a row the outermost cells first, so nearer faces cover farther ones.</summary>
    private static void PaintStanding(SKCanvas canvas, Kind[,] kinds)
    {
        // One generator is shared by the whole pass, and each hedge makes nine Range calls on it,
        // so a change in the painting order scatters the leaves differently.
        var random = new SeededRandom(77);
        for (var r = Rows - 1; r >= 0; r--)
        {
            for (var c = 0; c < Columns / 2; c++) PaintCell(canvas, kinds[c, r], c, r, random);
            for (var c = Columns - 1; c >= Columns / 2; c--) PaintCell(canvas, kinds[c, r], c, r, random);
        }
    }

    private static void PaintCell(SKCanvas canvas, Kind kind, int column, int row, SeededRandom random)
    {
        if (kind == Kind.Hedge) PaintHedge(canvas, CellX(column), CellZ(row), random);
        else if (kind == Kind.Tree) PaintTree(canvas, CellX(column) + Cell / 2, CellZ(row) + Cell / 2);
    }

    private static void PaintHedge(SKCanvas canvas, float x0, float z0, SeededRandom random)
    {
        float x1 = x0 + Cell, z1 = z0 + Cell, h = HedgeHeight;
        using var outline = PaintKit.Stroke(Haze(Palette.HedgeDark, z0).WithAlpha(0xC0), 1.2f);
        // Only the side that faces x = 0 can be seen: the right side of a hedge left of the
        // middle, the left side of one right of it. Columns 21 and 22 touch x = 0, where that side
        // is edge-on, and get none.
        if (x1 < 0 || x0 > 0)
        {
            var sideX = x1 < 0 ? x1 : x0;
            using var side = PaintKit.Polygon(Camera.Project(sideX, 0, z0), Camera.Project(sideX, 0, z1),
                Camera.Project(sideX, h, z1), Camera.Project(sideX, h, z0));
            using var sidePaint = PaintKit.Fill(Haze(new SKColor(0x3C, 0x74, 0x2E), z0));
            canvas.DrawPath(side, sidePaint);
        }
        using (var front = PaintKit.Polygon(Camera.Project(x0, 0, z0), Camera.Project(x1, 0, z0),
                   Camera.Project(x1, h, z0), Camera.Project(x0, h, z0)))
        {
            // The gradient needs screen heights, so the face's upper and lower edges are projected
            // first.
            var top = Camera.Project(x0, h, z0).Y;
            var bottom = Camera.Project(x0, 0, z0).Y;
            using var frontPaint = PaintKit.Vertical(new SKRect(0, top, 0, bottom), Haze(Palette.Hedge, z0), Haze(Palette.HedgeDark, z0));
            canvas.DrawPath(front, frontPaint);
            using var stoneBase = PaintKit.Polygon(Camera.Project(x0, 0, z0), Camera.Project(x1, 0, z0),
                Camera.Project(x1, h * 0.18f, z0), Camera.Project(x0, h * 0.18f, z0));
            using var stonePaint = PaintKit.Fill(Haze(Palette.StoneDark, z0));
            canvas.DrawPath(stoneBase, stonePaint);
        }
        using (var topFace = Camera.Quad(h, x0, z0, x1, z1))
        using (var topPaint = PaintKit.Fill(Haze(Palette.HedgeLight, z0)))
        {
            canvas.DrawPath(topFace, topPaint);
            canvas.DrawPath(topFace, outline);
        }
        var scale = Camera.Scale(z0);
        using var leaf = PaintKit.Fill(Haze(new SKColor(0x9C, 0xD2, 0x66), z0));
        for (var i = 0; i < 3; i++)
        {
            // The offsets keep leaf centres at least 0.1 inside the 0.5-wide top, and Scale
            // shrinks the dots with distance.
            var spot = Camera.Project(x0 + random.Range(0.1f, 0.4f), h, z0 + random.Range(0.1f, 0.4f));
            canvas.DrawCircle(spot, scale * random.Range(0.03f, 0.06f), leaf);
        }
    }

    /// <summary>
    /// Passes the tint as a number, computed with the same formula as Haze; the two must be changed
    /// together or trees and hedges will fade at different rates.
    /// </summary>
    private static void PaintTree(SKCanvas canvas, float x, float z) =>
        SceneryTrees.PaintRound(canvas, Camera.Project(x, 0, z), Camera.Scale(z) * 0.62f, Math.Clamp((z - NearZ) / 24f, 0, 1) * 0.5f);
}
