using Mazekeep.Battle.Field;


namespace Mazekeep.Tests.Battle.Field;

/// <summary>Which colliders make a cell a wall: a 0.4 circle on the integer point, on the "Wall" layer only.</summary>
public sealed class RouteWallRuleTests
{
    // A tiny collider (0.1 across) near the cell (1, 0), its centre at the given point.
    [Theory]
    [InlineData(1.3f, 0f, true)] // near edge 0.25 away
    [InlineData(1.5f, 0f, false)] // near edge 0.45 away
    [InlineData(1f, -0.3f, true)]
    [InlineData(1f, 0.5f, false)]
    [InlineData(1.3f, 0.3f, true)] // near corner about 0.35 away
    [InlineData(1.35f, 0.35f, false)] // near corner about 0.42 away, though inside a 0.4 square
    public void ACellIsAWallWhenAColliderReachesIntoTheCircleOnItsPoint(float x, float y, bool wall)
    {
        var fixture = new RouteFixture(map: 0).Grid("...", "S.T");
        fixture.Wall(x, y, size: 0.1f);
        fixture.Finder.PathFinding();
        Assert.Equal(wall, fixture.Finder.NodeArray[1, 0].isWall);
        Assert.Equal(wall ? "0,0 0,1 1,1 2,1 2,0" : "0,0 1,0 2,0", RouteFixture.Cells(fixture.Finder.FinalNodeList));
    }

    [Fact]
    public void CollidersOnOtherLayersAreNoWalls()
    {
        var fixture = new RouteFixture(map: 0).Grid("S.T");
        fixture.Wall(1, 0, layer: 0);
        fixture.Wall(1, 0, layer: RouteFixture.WallLayer + 1);
        Assert.Equal(ASTARAL.RouteFound, fixture.Finder.PathFindingINT());
        Assert.Equal("0,0 1,0 2,0", RouteFixture.Cells(fixture.Finder.FinalNodeList));
    }

    [Fact]
    public void WithoutAWallLayerNothingIsAWall()
    {
        var fixture = new RouteFixture(map: 0, defineWallLayer: false).Grid("S#T");
        Assert.Equal(ASTARAL.RouteFound, fixture.Finder.PathFindingINT());
        Assert.Equal("0,0 1,0 2,0", RouteFixture.Cells(fixture.Finder.FinalNodeList));
        Assert.Empty(fixture.Engine.Log.Recent);
    }

    [Fact]
    public void WallsAreReadAfreshAtEverySearch()
    {
        var fixture = new RouteFixture(map: 0).Grid("...", "S.T");
        var wall = fixture.Wall(1, 0);
        fixture.Finder.PathFinding();
        Assert.Equal("0,0 0,1 1,1 2,1 2,0", RouteFixture.Cells(fixture.Finder.FinalNodeList));
        wall.SetActive(false);
        fixture.Finder.PathFinding();
        Assert.Equal("0,0 1,0 2,0", RouteFixture.Cells(fixture.Finder.FinalNodeList));
        fixture.Engine.Destroy(fixture.Wall(1, 0));
        fixture.Engine.Tick();
        fixture.Finder.PathFinding();
        Assert.Equal("0,0 1,0 2,0", RouteFixture.Cells(fixture.Finder.FinalNodeList));
    }
}
