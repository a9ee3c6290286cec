/*
 * Checks the grid bounds, start and target that the route finder takes from the stored map number.
 * RouteFixture stores the number before it adds the finder, so the values are in place as soon as
 * the fixture exists. Maps 1 to 5 have their own values, a missing number means map 1, and an
 * unknown one leaves the finder as it was.
 */
using Mazekeep.Battle.Field;
using Mazekeep.Shared.Geometry;


namespace Mazekeep.Tests.Battle.Field;

/// <summary>The grid, spawn and goal the finder takes from the chosen map when it is created.</summary>
public sealed class RouteGeometryTests
{
    [Theory]
    [InlineData(1, -11, -5, 11, 6, -10, 1, 11, 1, 23, 12)]
    [InlineData(2, -11, -5, 11, 6, 0, 6, 11, 1, 23, 12)]
    [InlineData(3, -11, -16, 13, 8, -10, 3, 8, -16, 25, 25)]
    [InlineData(4, -11, -16, 13, 8, -4, -16, 8, -16, 25, 25)]
    [InlineData(5, -11, -10, 15, 7, -11, 1, 15, -5, 27, 18)]
    public void EachMapSetsItsGridAndEnds(
        int map, int left, int bottom, int right, int top, int startX, int startY, int targetX, int targetY, int sizeX, int sizeY)
    {
        var finder = new RouteFixture(map).Finder;
        Assert.Equal(new GridPoint(left, bottom), finder.bottomLeft);
        Assert.Equal(new GridPoint(right, top), finder.topRight);
        Assert.Equal(new GridPoint(startX, startY), finder.startPos);
        Assert.Equal(new GridPoint(targetX, targetY), finder.targetPos);
        Assert.False(finder.allowDiagonal);
        Assert.False(finder.dontCrossCorner);
        Assert.Equal(ASTARAL.RouteFound, finder.PathFindingINT());
        // Both bounds belong to the grid: map 1 is 11 - (-11) + 1 = 23 wide and 6 - (-5) + 1 = 12
        // high.
        Assert.Equal((sizeX, sizeY), (finder.sizeX, finder.sizeY));
        Assert.Equal((sizeX, sizeY), (finder.NodeArray.GetLength(0), finder.NodeArray.GetLength(1)));
        // Indices start at zero while nodes carry map coordinates, so on map 1 entry [22, 0] is
        // (11, -5).
        var corner = finder.NodeArray[sizeX - 1, 0];
        Assert.Equal((right, bottom), (corner.x, corner.y));
        var route = finder.FinalNodeList;
        Assert.Equal((startX, startY, targetX, targetY), (route[0].x, route[0].y, route[^1].x, route[^1].y));
        // No walls are placed, so the route is as short as straight steps allow, counting both
        // ends: 21 + 0 + 1 = 22 cells on map 1.
        Assert.Equal(Math.Abs(targetX - startX) + Math.Abs(targetY - startY) + 1, route.Count);
    }

    [Fact]
    public void WithoutAStoredMapTheFirstMapIsUsed()
    {
        var finder = new RouteFixture().Finder;
        Assert.Equal((new GridPoint(-11, -5), new GridPoint(-10, 1)), (finder.bottomLeft, finder.startPos));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(-1)]
    public void AnUnknownMapKeepsTheSceneValues(int map)
    {
        // None of these values matches a known map, so an overwrite would show.
        var scene = new ASTARAL
        {
            bottomLeft = new GridPoint(-3, -2),
            topRight = new GridPoint(4, 5),
            startPos = new GridPoint(-3, 0),
            targetPos = new GridPoint(4, 1),
        };
        var finder = new RouteFixture(map, scene).Finder;
        Assert.Same(scene, finder);
        Assert.Equal(
            (new GridPoint(-3, -2), new GridPoint(4, 5), new GridPoint(-3, 0), new GridPoint(4, 1)),
            (finder.bottomLeft, finder.topRight, finder.startPos, finder.targetPos));
    }
}
