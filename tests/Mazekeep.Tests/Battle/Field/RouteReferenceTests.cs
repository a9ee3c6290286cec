/*
 * Compares the game's finder with RouteReferenceSearch on random grids, under all four
 * combinations of the diagonal and corner rules. Each seed builds one grid with a wall object in
 * every cell, and each round switches those walls on or off, moves the ends and runs both searches
 * in the same physics world. The finder is kept between rounds, so anything left over from an
 * earlier search would show as a difference. One Random per seed supplies every draw, so adding or
 * moving a draw changes the grids that follow.
 */
using Mazekeep.Battle.Field;
using Mazekeep.Combat;
using Mazekeep.Engine.Core;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Tests.Battle.Field;

/// <summary>
/// On seeded random grids, searched again and again on one finder while the walls change, the finder's route,
/// closed list and leftover open list match the literal search exactly, entry for entry.
/// </summary>
public sealed class RouteReferenceTests
{
    public static TheoryData<bool, bool> MovementRules => new() { { false, false }, { true, false }, { false, true }, { true, true } };

    [Theory]
    [MemberData(nameof(MovementRules))]
    public void RandomGridsMatchTheLiteralSearch(bool allowDiagonal, bool dontCrossCorner)
    {
        var found = 0;
        for (var seed = 0; seed < 60; seed++) found += SearchSeededGrid(seed, allowDiagonal, dontCrossCorner);
        // 60 seeds with 4 rounds each make 240 searches. The range demands at least 60 with a
        // route and at least 20 without, so both outcomes are really exercised.
        Assert.InRange(found, 60, 240 - 20);
    }

    // Six searches on one finder over one grid; returns how many found a route.
    private static int SearchSeededGrid(int seed, bool allowDiagonal, bool dontCrossCorner)
    {
        var random = new Random(seed);
        var fixture = new RouteFixture(map: 0);
        var finder = fixture.Finder;
        finder.allowDiagonal = allowDiagonal;
        finder.dontCrossCorner = dontCrossCorner;
        var width = random.Next(2, 10);
        var height = random.Next(2, 10);
        finder.bottomLeft = new GridPoint(random.Next(-6, 4), random.Next(-6, 4));
        // The upper corner is inclusive: a left edge of -3 and a width of 5 give a right edge of
        // 1.
        finder.topRight = new GridPoint(finder.bottomLeft.X + width - 1, finder.bottomLeft.Y + height - 1);
        var walls = new GameObject[width, height];
        for (var i = 0; i < width; i++)
            for (var j = 0; j < height; j++)
                walls[i, j] = fixture.Wall(finder.bottomLeft.X + i, finder.bottomLeft.Y + j);
        var found = 0;
        for (var round = 0; round < 4; round++)
        {
            var density = 0.1 + random.NextDouble() * 0.35;
            foreach (var wall in walls) wall.SetActive(random.NextDouble() < density);
            // The ends are drawn without regard to walls, so either may stand on one and both may
            // fall on the same cell.
            finder.startPos = new GridPoint(finder.bottomLeft.X + random.Next(width), finder.bottomLeft.Y + random.Next(height));
            finder.targetPos = new GridPoint(finder.bottomLeft.X + random.Next(width), finder.bottomLeft.Y + random.Next(height));
            // Has to be created after the ends are set, because its constructor copies them.
            var reference = new RouteReferenceSearch(fixture.Engine, finder);
            var expected = reference.PathFindingINT();
            var actual = finder.PathFindingINT();
            var what = $"seed {seed} round {round}";
            Assert.True(expected == actual, what);
            Assert.Equal(Detailed(reference.FinalNodeList), Detailed(finder.FinalNodeList));
            Assert.Equal(RouteFixture.Cells(reference.ClosedList), RouteFixture.Cells(finder.ClosedList));
            Assert.Equal(RouteFixture.Cells(reference.OpenList), RouteFixture.Cells(finder.OpenList));
            AssertLinkedInWalkingOrder(finder.FinalNodeList);
            if (actual == ASTARAL.RouteFound) found++;
        }
        return found;
    }

    /// <summary>
    /// The two searches build separate nodes, so routes are compared as text, which also makes a
    /// mismatch readable.
    /// </summary>
    private static string Detailed(List<Node> route) =>
        string.Join(" ", route.Select(n => $"{n.x},{n.y}:G{n.G}H{n.H}F{n.F}{(n.isWall ? "#" : "")}"));

    private static void AssertLinkedInWalkingOrder(List<Node> route)
    {
        if (route.Count == 0) return;
        Assert.Null(route[0].ParentNode);
        for (var k = 1; k < route.Count; k++) Assert.Same(route[k - 1], route[k].ParentNode);
    }
}
