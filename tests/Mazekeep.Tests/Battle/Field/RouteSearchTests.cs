/*
 * Searches small grids drawn as text and compares the resulting route, written as x,y cells from
 * start to target. In a drawing S is the start, T the target and # a wall; the last row has the
 * lowest y, and the lower left cell is (0, 0) unless another corner is passed. Searched() is for
 * grids that must have a route, while tests that expect none build the RouteFixture themselves and
 * check the result and the log.
 */
using Mazekeep.Battle.Field;
using Mazekeep.Shared.Geometry;


namespace Mazekeep.Tests.Battle.Field;

/// <summary>Four-way searches on drawn grids: offer order, tie-breaking, the F-and-H choice, bounds and ends.</summary>
public sealed class RouteSearchTests
{
    /// <summary>
    /// Returns the fixture after a search that found a route, so its lists are filled and the
    /// callers never compare against a failed search.
    /// </summary>
    private static RouteFixture Searched(params string[] rows)
    {
        var fixture = new RouteFixture(map: 0).Grid(rows);
        Assert.Equal(ASTARAL.RouteFound, fixture.Finder.PathFindingINT());
        return fixture;
    }

    // Equal F and H at every fork, so the first neighbour offered wins: up, then right, then down, then left.
    [Theory]
    [InlineData(new[] { "..T", "...", "S.." }, "0,0 0,1 0,2 1,2 2,2")] // up before right
    [InlineData(new[] { "S..", "...", "..T" }, "0,2 1,2 2,2 2,1 2,0")] // right before down
    [InlineData(new[] { "T..", "...", "..S" }, "2,0 2,1 2,2 1,2 0,2")] // up before left
    [InlineData(new[] { "..S", "...", "T.." }, "2,2 2,1 2,0 1,0 0,0")] // down before left
    public void TiesGoToTheNeighbourOfferedFirst(string[] rows, string route) =>
        Assert.Equal(route, RouteFixture.Cells(Searched(rows).Finder.FinalNodeList));

    [Fact]
    public void NeighboursEnterTheOpenListUpRightDownLeft()
    {
        var finder = Searched("...", ".*.", "...").Finder;
        // The star puts start and target on (1, 1), so the first search ends at once. With the
        // target moved one cell up, the start offers all four neighbours and the upper one, with H
        // 0, is taken next. The other three stay behind in the order they were offered.
        finder.targetPos = new GridPoint(1, 2);
        Assert.Equal(ASTARAL.RouteFound, finder.PathFindingINT());
        Assert.Equal("2,1 1,0 0,1", RouteFixture.Cells(finder.OpenList));
    }

    // The shortest route runs straight down the left column (6 steps). The choice follows falling H down the
    // middle; the entry (0,4) later has the lowest F but not a lower H than the first entry, so it is never
    // taken, and the route comes round through (1,3) in 8 steps.
    [Fact]
    public void TheChoiceNeedsBothALowerOrEqualFAndALowerHSoTheRouteIsNotTheShortest()
    {
        var finder = Searched(
            "S.#",
            "...",
            "...",
            "...",
            ".#.",
            ".T#",
            "#.#").Finder;
        Assert.Equal("0,6 1,6 1,5 1,4 1,3 0,3 0,2 0,1 1,1", RouteFixture.Cells(finder.FinalNodeList));
        Assert.Equal(new[] { 0, 10, 20, 30, 40, 50, 60, 70, 80 }, finder.FinalNodeList.Select(n => n.G));
        Assert.DoesNotContain(finder.ClosedList, n => n is { x: 0, y: 4 });
        var skipped = finder.OpenList.First(n => n is { x: 0, y: 4 });
        // Two steps straight down from the start cost 20, and H is (1 + 3) * 10 = 40 to the target
        // at (1, 1), which gives F 60.
        Assert.Equal((20, 60), (skipped.G, skipped.F));
        // The cell is entered first from (1, 4) at G 40 and again from (0, 5) at the cheaper 20,
        // and the second offer adds an entry instead of replacing the first.
        Assert.Equal(2, finder.OpenList.Count(n => n == skipped));
    }

    [Fact]
    public void TheRouteRunsFromStartToTargetWithCostsAndLinks()
    {
        var route = Searched("S.", "#.", "T.").Finder.FinalNodeList;
        Assert.Equal("0,2 1,2 1,1 1,0 0,0", RouteFixture.Cells(route));
        Assert.Equal(new[] { 0, 10, 20, 30, 40 }, route.Select(n => n.G));
        // H is set when a node is offered as a neighbour, so the start keeps 0 although it lies 20
        // from the target. The next node (1, 2) gets (1 + 2) * 10 = 30.
        Assert.Equal(new[] { 0, 30, 20, 10, 0 }, route.Select(n => n.H));
        Assert.Null(route[0].ParentNode);
        for (var k = 1; k < route.Count; k++) Assert.Same(route[k - 1], route[k].ParentNode);
    }

    [Fact]
    public void StartOnTargetIsAOneNodeRoute()
    {
        var node = Assert.Single(Searched("...", ".*.", "...").Finder.FinalNodeList);
        Assert.Equal((1, 1, 0, 0), (node.x, node.y, node.G, node.H));
    }

    // World coordinates, negative ones included; the corner rows and columns are part of the grid.
    [Theory]
    [InlineData(new[] { "#...#", "S###T", "....." }, "-2,0 -2,-1 -1,-1 0,-1 1,-1 2,-1 2,0")]
    [InlineData(new[] { ".....", "S###T", "#...#" }, "-2,0 -2,1 -1,1 0,1 1,1 2,1 2,0")]
    public void CornerRowsOfTheGridAreWalkable(string[] rows, string route)
    {
        // The given point is the lower left cell, so the rows lie at y 1, 0 and -1. Walls fill the
        // middle row between the ends, and the two walled corners leave just one outer row to go
        // round by.
        var fixture = new RouteFixture(map: 0).Grid(new GridPoint(-2, -1), rows);
        Assert.Equal(ASTARAL.RouteFound, fixture.Finder.PathFindingINT());
        Assert.Equal(route, RouteFixture.Cells(fixture.Finder.FinalNodeList));
    }

    [Fact]
    public void CellsOutsideTheCornersAreNeverUsed()
    {
        // The wall column at x -1 spans the full height, so the only way round would be through a
        // cell such as (-1, 2), outside the grid.
        var fixture = new RouteFixture(map: 0).Grid(new GridPoint(-2, -1), "S#T", ".#.", ".#.");
        Assert.Equal(ASTARAL.NoRoute, fixture.Finder.PathFindingINT());
        Assert.DoesNotContain(fixture.Finder.ClosedList, n => n.x is < -2 or > 0 || n.y is < -1 or > 1);
    }

    public static TheoryData<string[]> GridsWithoutARoute => new()
    {
        new[] { "S#.", "##.", "..T" }, // start walled in
        new[] { "S..", "...", "..t" }, // the target cell itself is a wall
    };

    [Theory]
    [MemberData(nameof(GridsWithoutARoute))]
    public void WithoutARouteTheListIsEmptyAndTheTestReportsTwo(string[] rows)
    {
        var fixture = new RouteFixture(map: 0).Grid(rows);
        fixture.Finder.PathFinding();
        Assert.Empty(fixture.Finder.FinalNodeList);
        // Checked before PathFindingINT runs, because that call logs the message and PathFinding
        // does not.
        Assert.False(fixture.Logged(ASTARAL.NoRouteMessage));
        Assert.Equal(2, fixture.Finder.PathFindingINT());
        Assert.Empty(fixture.Finder.FinalNodeList);
        // The text and the 2 above are written out, so changing the constants in ASTARAL does not
        // silently change what is expected.
        Assert.True(fixture.Logged("경로를 찾을 수 없습니다."));
    }

    [Fact]
    public void EverySearchGivesANewListAndARouteAlreadyTakenStaysAsItWas()
    {
        var fixture = new RouteFixture(map: 0).Grid("S..", "...", "..T");
        var finder = fixture.Finder;
        finder.PathFinding();
        var taken = finder.FinalNodeList;
        var takenCells = RouteFixture.Cells(taken);
        // ToList copies the values now. Left lazy, the query would read the nodes after the second
        // search and compare them with themselves.
        var takenCosts = taken.Select(n => (n.G, n.H, n.isWall, n.ParentNode)).ToList();
        // These two walls cut the top row and the middle, which forces the next route down the
        // left column and along the bottom.
        fixture.Wall(1, 2);
        fixture.Wall(1, 1);
        finder.PathFinding();
        Assert.NotSame(taken, finder.FinalNodeList);
        Assert.Equal("0,2 0,1 0,0 1,0 2,0", RouteFixture.Cells(finder.FinalNodeList));
        Assert.Equal("0,2 1,2 2,2 2,1 2,0", takenCells);
        Assert.Equal(takenCells, RouteFixture.Cells(taken));
        Assert.Equal(takenCosts, taken.Select(n => (n.G, n.H, n.isWall, n.ParentNode)));
        var again = finder.FinalNodeList;
        finder.PathFinding();
        Assert.NotSame(again, finder.FinalNodeList);
        Assert.Equal(RouteFixture.Cells(again), RouteFixture.Cells(finder.FinalNodeList));
    }

    /// <summary>
    /// The grid covers 0 to 2 both ways, so the cases put the start just right and just left of it,
    /// then the target just above and just below.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 2, 0)]
    [InlineData(-1, 2, 2, 0)]
    [InlineData(0, 2, 2, 3)]
    [InlineData(0, 2, 2, -1)]
    public void EndsOutsideTheGridAreLoggedAsNoRoute(int startX, int startY, int targetX, int targetY)
    {
        var fixture = new RouteFixture(map: 0).Grid("S..", "...", "..T");
        fixture.Finder.startPos = new GridPoint(startX, startY);
        fixture.Finder.targetPos = new GridPoint(targetX, targetY);
        Assert.Equal(ASTARAL.NoRoute, fixture.Finder.PathFindingINT());
        Assert.Empty(fixture.Finder.FinalNodeList);
        Assert.Contains(fixture.Engine.Log.Recent, e => e.Text.StartsWith("Route ends", StringComparison.Ordinal));
    }

    [Fact]
    public void CornersTheWrongWayRoundAreLoggedAsNoRoute()
    {
        var fixture = new RouteFixture(map: 0).Grid("S..", "...", "..T");
        // The right corner at -1 lies left of the left corner at 0, which makes a width of -1 - 0
        // + 1 = 0.
        fixture.Finder.topRight = new GridPoint(-1, 2);
        Assert.Equal(ASTARAL.NoRoute, fixture.Finder.PathFindingINT());
        Assert.Empty(fixture.Finder.FinalNodeList);
        Assert.Contains(fixture.Engine.Log.Recent, e => e.Text.StartsWith("Route grid", StringComparison.Ordinal));
    }
}
