using Mazekeep.Content;
using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>
/// The small picture of each map on the menu: the battlefield the battle builds from the same layout, cell by
/// cell in the battle's own tiles (ground, border ring, obstacles, spawn and goal), shrunk to fit the panel.
/// </summary>
internal static class MapPreviewSprites
{
    /// <summary>The longest side a picture may have, in pixels.</summary>
    public const int MaxSide = 480;
    /// <summary>Spawn and goal are drawn larger than a cell, so they read at this size.</summary>
    public const float MarkScale = 1.7f;

    public static string Key(int map) => $"menu/map_{map}";

    public static IEnumerable<SpriteDefinition> All()
    {
        foreach (var layout in BattlefieldLayouts.All)
        {
            var (cell, width, height) = Measure(layout);
            yield return new(Key(layout.Map), width, height, (canvas, _) => Paint(canvas, layout, cell));
        }
    }

    /// <summary>Cell size and picture size: the grid and its border ring, as large as fits <see cref="MaxSide"/>.</summary>
    public static (int Cell, int Width, int Height) Measure(BattlefieldLayout layout)
    {
        var columns = layout.SizeX + 2;
        var rows = layout.SizeY + 2;
        var cell = Math.Max(1, MaxSide / Math.Max(columns, rows));
        return (cell, columns * cell, rows * cell);
    }

    private static void Paint(SKCanvas canvas, BattlefieldLayout layout, int cell)
    {
        var tiles = new Dictionary<string, SKImage>(StringComparer.Ordinal);
        try
        {
            using var paint = new SKPaint { IsAntialias = true };
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            void Draw(string key, SKRect rect)
            {
                if (!tiles.TryGetValue(key, out var tile)) tiles[key] = tile = PaintTile(key);
                canvas.DrawImage(tile, rect, sampling, paint);
            }

            for (var x = layout.BottomLeft.X - 1; x <= layout.TopRight.X + 1; x++)
                for (var y = layout.BottomLeft.Y - 1; y <= layout.TopRight.Y + 1; y++)
                    Draw(IsGrid(layout, x, y) ? layout.Ground : BattlefieldLayouts.Border, CellRect(layout, cell, x, y));
            foreach (var obstacle in layout.Obstacles)
                Draw(obstacle.Sprite, CellRect(layout, cell, obstacle.Cell.X, obstacle.Cell.Y));
            Draw(BattlefieldLayouts.Spawn, Grown(CellRect(layout, cell, layout.StartPos.X, layout.StartPos.Y)));
            Draw(BattlefieldLayouts.Goal, Grown(CellRect(layout, cell, layout.TargetPos.X, layout.TargetPos.Y)));

            using var edge = PaintKit.Stroke(Palette.Ink.WithAlpha(0xC0), 3);
            canvas.DrawRect(new SKRect(1.5f, 1.5f, (layout.SizeX + 2) * cell - 1.5f, (layout.SizeY + 2) * cell - 1.5f), edge);
        }
        finally
        {
            foreach (var tile in tiles.Values) tile.Dispose();
        }
    }

    private static bool IsGrid(BattlefieldLayout layout, int x, int y) =>
        x >= layout.BottomLeft.X && x <= layout.TopRight.X && y >= layout.BottomLeft.Y && y <= layout.TopRight.Y;

    /// <summary>The picture's rectangle of grid cell (x, y); the grid's y grows upwards, the picture's downwards.</summary>
    private static SKRect CellRect(BattlefieldLayout layout, int cell, int x, int y)
    {
        var column = x - (layout.BottomLeft.X - 1);
        var row = layout.TopRight.Y + 1 - y;
        return SKRect.Create(column * cell, row * cell, cell, cell);
    }

    private static SKRect Grown(SKRect rect)
    {
        var grow = rect.Width * (MarkScale - 1f) * 0.5f;
        return SKRect.Inflate(rect, grow, grow);
    }

    /// <summary>A battle tile painted by its own definition, the same pixels the battlefield shows.</summary>
    private static SKImage PaintTile(string key)
    {
        var definition = TileDefinitions().FirstOrDefault(d => d.Key == key)
            ?? throw new InvalidOperationException($"the battle paints no tile '{key}'");
        using var bitmap = new SKBitmap(new SKImageInfo(definition.Width, definition.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
            definition.Paint(canvas, new SKRect(0, 0, definition.Width, definition.Height));
        return SKImage.FromBitmap(bitmap);
    }

    private static IEnumerable<SpriteDefinition> TileDefinitions() => GroundTiles.All().Concat(MapSprites.All());
}
