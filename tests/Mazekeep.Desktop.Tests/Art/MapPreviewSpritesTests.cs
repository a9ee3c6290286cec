/*
 * Compares each map picture in the atlas with the battlefield layout it shows. Measure gives the
 * cell size, and the picture is the grid with a ring one cell wide around it, so the tests can
 * work out which pixels belong to a cell and compare them with plain ground. Map numbers start at
 * 1 while BattlefieldLayouts.All starts at 0, hence the map - 1. The fixture's atlas is shared and
 * only read.
 */
using Mazekeep.Content;
using Mazekeep.Desktop.Art;
using SkiaSharp;

namespace Mazekeep.Desktop.Tests.Art;

/// <summary>Each map's picture on the menu is that map's battlefield: cell for cell the layout the battle builds.</summary>
public sealed class MapPreviewSpritesTests : IClassFixture<AtlasFixture>
{
    private readonly AtlasFixture fixture;

    public MapPreviewSpritesTests(AtlasFixture fixture) => this.fixture = fixture;

    public static TheoryData<int> Maps() => new([1, 2, 3, 4, 5]);

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_picture_is_the_grid_and_its_border_ring_in_whole_cells(int map)
    {
        var layout = BattlefieldLayouts.All[map - 1];
        Assert.True(fixture.Atlas.TryGet(MapPreviewSprites.Key(map), out var region));
        var (cell, width, height) = MapPreviewSprites.Measure(layout);
        Assert.Equal((width, height), (region.Width, region.Height));
        // The 2 is the border ring, one cell on either side: a grid 10 cells wide with 20-pixel
        // cells gives a picture 240 wide.
        Assert.Equal((layout.SizeX + 2) * cell, width);
        Assert.Equal((layout.SizeY + 2) * cell, height);
        // The picture has a largest side and its cells a smallest size, so a larger layout can
        // meet the first limit by shrinking its cells and then fail the second.
        Assert.True(Math.Max(width, height) <= MapPreviewSprites.MaxSide);
        Assert.True(cell >= 14, $"map {map} cells are {cell} px");
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Obstacles_spawn_and_goal_sit_where_the_layout_puts_them_on_plain_ground(int map)
    {
        var layout = BattlefieldLayouts.All[map - 1];
        Assert.True(fixture.Atlas.TryGet(MapPreviewSprites.Key(map), out var region));
        var (cell, _, _) = MapPreviewSprites.Measure(layout);
        var page = fixture.Atlas.Pages[region.Page];
        // Copies one cell's pixels row by row, so that two cells can be compared position by
        // position.
        SKColor[] Cell(int x, int y)
        {
            // The ring's left column, one cell left of BottomLeft, is at pixel 0 of the region.
            var left = region.X + (x - (layout.BottomLeft.X - 1)) * cell;
            // Layout y grows upwards and picture y downwards, so the axis is flipped. With
            // TopRight.Y at 5 and 20-pixel cells, the ring row y 6 starts at 0 and y 5 at 20.
            var top = region.Y + (layout.TopRight.Y + 1 - y) * cell;
            return Enumerable.Range(0, cell * cell).Select(i => page.GetPixel(left + i % cell, top + i / cell)).ToArray();
        }
        // Spawn and goal are drawn larger than a cell, so plain ground is judged away from them.
        bool FarFromMarks(Shared.Geometry.GridPoint c) =>
            Math.Max(Math.Abs(c.X - layout.StartPos.X), Math.Abs(c.Y - layout.StartPos.Y)) > 1 &&
            Math.Max(Math.Abs(c.X - layout.TargetPos.X), Math.Abs(c.Y - layout.TargetPos.Y)) > 1;
        // The layout must have at least one build cell away from both marks, because the first one
        // becomes the reference for ground.
        var plain = layout.BuildCells.Where(FarFromMarks).ToList();
        var ground = Cell(plain[0].X, plain[0].Y);
        // Samples up to 20 more cells. Ground must differ by less than 2 per channel and the
        // obstacles and marks below by more than 8, which leaves a clear gap between the two.
        foreach (var other in plain.Skip(1).Take(20)) Assert.True(Difference(Cell(other.X, other.Y), ground) < 2, $"ground at {other} differs");
        foreach (var obstacle in layout.Obstacles)
            Assert.True(Difference(Cell(obstacle.Cell.X, obstacle.Cell.Y), ground) > 8, $"{obstacle.Sprite} at {obstacle.Cell} looks like ground");
        Assert.True(Difference(Cell(layout.StartPos.X, layout.StartPos.Y), ground) > 8, "the spawn looks like ground");
        Assert.True(Difference(Cell(layout.TargetPos.X, layout.TargetPos.Y), ground) > 8, "the goal looks like ground");
    }

    /// <summary>Mean difference per channel of two cells' pixels.</summary>
    private static double Difference(SKColor[] a, SKColor[] b) =>
        a.Zip(b, (p, q) => Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue)).Average() / 3.0;

    [Fact]
    public void Each_map_has_its_own_picture()
    {
        var pictures = Enumerable.Range(1, 5).Select(map =>
        {
            Assert.True(fixture.Atlas.TryGet(MapPreviewSprites.Key(map), out var region));
            var page = fixture.Atlas.Pages[region.Page];
            // One pixel, a third of the way in from the left and top, stands for each picture, so
            // the five maps must differ at that point and not merely somewhere.
            return page.GetPixel(region.X + region.Width / 3, region.Y + region.Height / 3);
        }).ToList();
        Assert.Equal(5, pictures.Distinct().Count());
    }

}
