using Mazekeep.Battle.Field;
using Mazekeep.Shared.Geometry;


namespace Mazekeep.Tests.Battle.Field;

/// <summary>Searches with diagonal steps allowed, and the two rules that refuse a diagonal step past walls.</summary>
public sealed class RouteDiagonalTests
{
    private static RouteFixture Fixture(bool allowDiagonal, bool dontCrossCorner, params string[] rows)
    {
        var fixture = new RouteFixture(map: 0).Grid(rows);
        fixture.Finder.allowDiagonal = allowDiagonal;
        fixture.Finder.dontCrossCorner = dontCrossCorner;
        return fixture;
    }

    [Fact]
    public void DiagonalsComeFirstAndTheEstimateStaysManhattan()
    {
        var finder = Fixture(true, false, "...", ".S.", "...").Finder;
        finder.targetPos = new GridPoint(2, 2);
        Assert.Equal(ASTARAL.RouteFound, finder.PathFindingINT());
        Assert.Equal("1,1 2,2", RouteFixture.Cells(finder.FinalNodeList));
        Assert.Equal(14, finder.FinalNodeList[1].G);
        Assert.Equal("0,2 0,0 2,0 1,2 2,1 1,0 0,1", RouteFixture.Cells(finder.OpenList));
        Assert.Equal(new[] { 14, 14, 14, 10, 10, 10, 10 }, finder.OpenList.Select(n => n.G));
        Assert.Equal(new[] { 20, 40, 20, 10, 10, 30, 30 }, finder.OpenList.Select(n => n.H));
    }

    [Theory]
    [InlineData(new[] { "#T", "S#" }, true, false, "")] // no squeezing between two walls
    [InlineData(new[] { ".T", "S#" }, true, false, "0,0 1,1")] // one side wall: the diagonal is fine
    [InlineData(new[] { ".T", "S#" }, true, true, "0,0 0,1 1,1")] // ...unless no corner may be crossed
    [InlineData(new[] { "#T", "S." }, true, true, "0,0 1,0 1,1")]
    [InlineData(new[] { ".T", "S." }, false, false, "0,0 0,1 1,1")] // no diagonals at all
    [InlineData(new[] { "s.T" }, false, true, "")] // out of a start on a wall every step passes a wall
    [InlineData(new[] { "s.T" }, false, false, "0,0 1,0 2,0")] // the start cell itself is never tested
    public void DiagonalStepsPastWalls(string[] rows, bool allowDiagonal, bool dontCrossCorner, string route)
    {
        var fixture = Fixture(allowDiagonal, dontCrossCorner, rows);
        var result = fixture.Finder.PathFindingINT();
        Assert.Equal(route == "" ? ASTARAL.NoRoute : ASTARAL.RouteFound, result);
        Assert.Equal(route, RouteFixture.Cells(fixture.Finder.FinalNodeList));
    }
}
