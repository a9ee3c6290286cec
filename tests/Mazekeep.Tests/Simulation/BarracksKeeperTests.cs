/*
 * Checks when BarracksKeeper buys a barracks, where it puts it and how far it reinforces it.
 * TenArchers prepares the battle, and the keeper then acts on it through BattleHands. Taking one
 * from InGamelife stands in for a monster that got through, which is what allows the purchase.
 */
using Mazekeep.Battle.Rules;
using Mazekeep.Content;
using Mazekeep.Shared.Geometry;
using Mazekeep.Simulation;

namespace Mazekeep.Tests.Simulation;

/// <summary>The scripted players' barracks: one, only once a monster got through, beside the late route the hunters cover.</summary>
public class BarracksKeeperTests
{
    private sealed record Field(BattleSession Session, BattleHands Hands, FieldModel Model, List<GridPoint> Route, int Hunters);

    // Map 2, where the swordsman and with him the barracks are open, with ten archers along the bare route.
    private static Field TenArchers()
    {
        Assert.True(BattlefieldLayouts.TryGet(2, out var layout));
        var session = new BattleSession(new SimulationOptions { Map = 2 });
        var hands = new BattleHands(session.Battle, layout!);
        var model = new FieldModel(layout!);
        var keeper = new HunterKeeper(new PlayerChoices(1));
        session.Battle.InGameMony = 5000;
        // The gold set above is ample, so a refused purchase would be a real failure. The route is
        // asked for again before each one and once more at the end, so Field carries the route as
        // it is with the archers standing.
        for (var i = 0; i < 10; i++) Assert.True(keeper.Buy(hands, model, model.Route(), 1));
        return new Field(session, hands, model, model.Route(), keeper.Count);
    }

    [Fact]
    public void No_barracks_is_bought_while_no_monster_has_got_through_and_one_is_after()
    {
        var f = TenArchers();
        var keeper = new BarracksKeeper();
        Assert.True(f.Hands.BarracksOpen);
        Assert.False(keeper.Buy(f.Hands, f.Model, f.Route, f.Hunters));

        f.Session.Battle.InGamelife -= 1;
        Assert.True(keeper.Buy(f.Hands, f.Model, f.Route, f.Hunters));
        // The same call that has just succeeded now refuses, because one barracks stands already.
        Assert.False(keeper.Buy(f.Hands, f.Model, f.Route, f.Hunters));

        var barracks = Assert.Single(f.Session.Battle.Towers.Values, t => t.IsBarracks);
        var cell = new GridPoint((int)barracks.GridPosition.x, (int)barracks.GridPosition.y);
        Assert.DoesNotContain(cell, f.Route);
        // Finds the first route step sharing an edge with the barracks. It must lie in the later
        // half: on a route of 20 cells, step 11 or beyond. Without such a step FindIndex gives -1,
        // which fails the check as well.
        var beside = f.Route.FindIndex(c => Math.Abs(c.X - cell.X) + Math.Abs(c.Y - cell.Y) == 1);
        Assert.True(beside > f.Route.Count / 2, $"the barracks stands beside route step {beside} of {f.Route.Count}");
    }

    [Fact]
    public void The_barracks_is_reinforced_up_to_the_weakest_hunters_level_and_no_further()
    {
        var f = TenArchers();
        var keeper = new BarracksKeeper();
        keeper.Buy(f.Hands, f.Model, f.Route, f.Hunters);
        f.Session.Battle.InGamelife -= 1;
        Assert.True(keeper.Buy(f.Hands, f.Model, f.Route, f.Hunters));
        var barracks = Assert.Single(f.Session.Battle.Towers.Values, t => t.IsBarracks);
        var gold = f.Hands.Gold;

        // Runs until the keeper refuses. With hunterLevel 3 it pays for steps 1, 2 and 3, which
        // takes tower_level from 1 to 4, and the gold check shows that nothing else was charged.
        while (keeper.Reinforce(f.Hands, hunterLevel: 3)) { }

        Assert.Equal(4, barracks.tower_level);
        Assert.Equal(gold - BarracksPurchase.Reinforce(1) - BarracksPurchase.Reinforce(2) - BarracksPurchase.Reinforce(3), f.Hands.Gold);
    }
}
