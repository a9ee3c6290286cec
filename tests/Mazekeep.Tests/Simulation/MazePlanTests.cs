/*
 * Builds each map's MazePlan wall by wall in a real battle session and compares the resulting
 * route with the one the plan promises.
 */
using Mazekeep.Content;
using Mazekeep.Simulation;

namespace Mazekeep.Tests.Simulation;

/// <summary>The maze player's plan, built through the cells of the real battle scene, on every map.</summary>
public class MazePlanTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_planned_wall_stands_and_the_game_route_is_as_long_as_the_plan_says(int map)
    {
        Assert.True(BattlefieldLayouts.TryGet(map, out var layout));
        var plan = MazePlan.For(layout!);
        var session = new BattleSession(new SimulationOptions { Map = map });
        var hands = new BattleHands(session.Battle, layout!);
        // A wall costs 10 gold and the purse holds exactly enough, so ending on 0 shows that each
        // was paid for and none refunded.
        session.Battle.InGameMony = 10 * plan.Cells.Count;

        foreach (var cell in plan.Cells) Assert.True(hands.BuildWall(cell), $"wall {cell} refused at once");
        // Gives the game's own route test time to take back a wall that blocks the way.
        for (var i = 0; i < 10; i++) session.Engine.Tick();
        session.Battle.aStarAlgorithm.PathFinding();

        Assert.All(plan.Cells, cell => Assert.True(hands.HasWall(cell), $"wall {cell} taken back by the route test"));
        Assert.Equal(0, session.Battle.InGameMony);
        // The plan counts steps and the node list counts cells, both ends included: 30 steps pass
        // through 31 cells.
        Assert.Equal(plan.RouteLength + 1, session.Battle.aStarAlgorithm.FinalNodeList.Count);
        Assert.True(plan.RouteLength > 2 * new FieldModel(layout!).RouteLength(), "the maze should at least double the route");
    }
}
