/*
 * Checks the table of battlefield layouts as plain data, with no engine involved. Layout fetches a
 * map or fails the test, and the tests then compare corners, spawn, goal, obstacles and build
 * cells with fixed numbers or with sets worked out afresh from the grid. A flood search from the
 * spawn shows that the field is connected, and the text view is printed to the test output and
 * counted against the layout.
 */
using Mazekeep.Content;
using Mazekeep.Shared.Geometry;
using Xunit.Abstractions;

namespace Mazekeep.Tests.Battle.Field;

public class BattlefieldLayoutTests(ITestOutputHelper output)
{
    public static TheoryData<int> Maps => new() { 1, 2, 3, 4, 5 };

    /// <summary>
    /// Fails with the map number when the table has no entry, so the tests never go on with a
    /// missing layout.
    /// </summary>
    private static BattlefieldLayout Layout(int map) =>
        BattlefieldLayouts.TryGet(map, out var layout) ? layout : throw new Xunit.Sdk.XunitException($"no layout for map {map}");

    /// <summary>
    /// The columns are map, bottom left, top right, spawn, goal and size. Sizes count both end
    /// cells: map 1 runs from -11 to 11, so 11 + 11 + 1 = 23 columns, and from -5 to 6, so 12 rows.
    /// </summary>
    [Theory]
    [InlineData(1, -11, -5, 11, 6, -10, 1, 11, 1, 23, 12)]
    [InlineData(2, -11, -5, 11, 6, 0, 6, 11, 1, 23, 12)]
    [InlineData(3, -11, -16, 13, 8, -10, 3, 8, -16, 25, 25)]
    [InlineData(4, -11, -16, 13, 8, -4, -16, 8, -16, 25, 25)]
    [InlineData(5, -11, -10, 15, 7, -11, 1, 15, -5, 27, 18)]
    public void Geometry_is_the_route_grid_of_the_map(int map, int blX, int blY, int trX, int trY,
        int startX, int startY, int goalX, int goalY, int sizeX, int sizeY)
    {
        var layout = Layout(map);
        Assert.Equal(map, layout.Map);
        Assert.Equal(new GridPoint(blX, blY), layout.BottomLeft);
        Assert.Equal(new GridPoint(trX, trY), layout.TopRight);
        Assert.Equal(new GridPoint(startX, startY), layout.StartPos);
        Assert.Equal(new GridPoint(goalX, goalY), layout.TargetPos);
        Assert.Equal((sizeX, sizeY), (layout.SizeX, layout.SizeY));
    }

    /// <summary>
    /// The lists are compared in sequence, so the order of the table counts as well as its content.
    /// Maps 0 and 6 test the numbers just outside both ends.
    /// </summary>
    [Fact]
    public void Each_map_has_its_own_ground_and_the_table_holds_maps_one_to_five_only()
    {
        Assert.Equal(["tile/grass", "tile/sand", "tile/snow", "tile/stone", "tile/ash"],
            BattlefieldLayouts.All.Select(l => l.Ground));
        Assert.Equal([1, 2, 3, 4, 5], BattlefieldLayouts.All.Select(l => l.Map));
        Assert.False(BattlefieldLayouts.TryGet(0, out _));
        Assert.False(BattlefieldLayouts.TryGet(6, out _));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Obstacles_are_distinct_grid_cells_clear_of_spawn_and_goal(int map)
    {
        var layout = Layout(map);
        Assert.True(layout.Contains(layout.StartPos));
        Assert.True(layout.Contains(layout.TargetPos));
        Assert.False(layout.IsObstacle(layout.StartPos));
        Assert.False(layout.IsObstacle(layout.TargetPos));
        Assert.All(layout.Obstacles, o => Assert.True(layout.Contains(o.Cell), $"{o.Cell} is off the grid"));
        Assert.All(layout.Obstacles, o => Assert.Contains(o.Sprite, new[] { "tile/rock", "tile/tree", "tile/water" }));
        // Two obstacles on one cell would shrink the distinct count and fail here.
        Assert.Equal(layout.Obstacles.Count, layout.Obstacles.Select(o => o.Cell).Distinct().Count());
    }

    [Fact]
    public void Larger_maps_carry_more_obstacles()
    {
        var small = Layout(1).Obstacles.Count;
        Assert.InRange(small, 4, 20);
        Assert.All(new[] { 3, 4, 5 }, map => Assert.True(Layout(map).Obstacles.Count > small));
    }

    /// <summary>
    /// Builds the expected set from the bare grid instead of asking IsObstacle, so it does not lean
    /// on the code under test. The count is compared as well, because SetEquals ignores a cell that
    /// BuildCells lists twice.
    /// </summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void Build_cells_are_every_grid_cell_but_obstacles_spawn_and_goal(int map)
    {
        var layout = Layout(map);
        var expected = new HashSet<GridPoint>();
        for (var x = layout.BottomLeft.X; x <= layout.TopRight.X; x++)
            for (var y = layout.BottomLeft.Y; y <= layout.TopRight.Y; y++) expected.Add(new GridPoint(x, y));
        expected.ExceptWith(layout.Obstacles.Select(o => o.Cell));
        expected.Remove(layout.StartPos);
        expected.Remove(layout.TargetPos);

        Assert.Equal(expected.Count, layout.BuildCells.Count);
        Assert.True(expected.SetEquals(layout.BuildCells));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_goal_and_every_build_cell_can_be_reached_from_the_spawn(int map)
    {
        var layout = Layout(map);
        var reachable = FreeCellSearch.ReachableFrom(layout, layout.StartPos);
        Assert.Contains(layout.TargetPos, reachable);
        // A pocket sealed by obstacles would be build cells no wall there could ever matter for.
        Assert.DoesNotContain(layout.BuildCells, c => !reachable.Contains(c));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Ascii_view_shows_one_row_per_grid_row(int map)
    {
        var layout = Layout(map);
        var ascii = BattlefieldAscii.Render(layout);
        output.WriteLine($"Map {map} ({layout.Ground}):");
        output.WriteLine(ascii);

        // Dropping empty entries removes the piece after the last newline, and the cut to SizeX
        // removes the row number behind the cells.
        var rows = ascii.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(r => r[..layout.SizeX]).ToArray();
        Assert.Equal(layout.SizeY, rows.Length);
        var cells = string.Concat(rows);
        Assert.Equal(1, cells.Count(c => c == 'S'));
        Assert.Equal(1, cells.Count(c => c == 'G'));
        Assert.Equal(layout.Obstacles.Count, cells.Count(c => c == '#'));
        Assert.Equal(layout.BuildCells.Count, cells.Count(c => c == '.'));
        // Row 0 is the highest y and column 0 the lowest x. On map 1 the spawn (-10, 1) is at row
        // 6 - 1 = 5, column -10 + 11 = 1.
        Assert.Equal('S', rows[layout.TopRight.Y - layout.StartPos.Y][layout.StartPos.X - layout.BottomLeft.X]);
    }
}
