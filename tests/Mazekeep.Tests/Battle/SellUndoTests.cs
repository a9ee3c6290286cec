/*
 * Sells hunters in a restored battle and takes the sale back, comparing the state before and
 * after. Stored builds the battle through the real restore, Sell does what the player's clicks do,
 * and UndoSale or its button reverses it. A sold hunter stays in memory as the held sale until a
 * wave starts or another sale replaces it. The tests cover the hunter itself, its aura, its hero
 * slot and the cases where the undo is refused.
 */
using Mazekeep.Battle;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Tests.Battle;

/// <summary>Until the next fight a sale can be taken back: the hunter returns exactly as it was, for the sale's gold.</summary>
public class SellUndoTests
{
    private static readonly GridPoint Cell = new(2, 3);

    /// <summary>
    /// Reads GameManager.Instance only after the scene has loaded and the restore has ended; before
    /// that the towers may not all stand yet.
    /// </summary>
    private static (GameFixture Game, GameManager Battle) Stored(string walls, string units, string stats = "")
    {
        var game = StoredBattleRestoreTests.Restore(walls, units, stats, ("Map", 1), ("InGameMony", 500), ("current_Wave", 3));
        StoredBattleRestoreTests.UntilRestored(game);
        foreach (var n in Enumerable.Range(0, 28)) game.Engine.Prefs.Write(BattleKeys.monsterEx[n], 1);
        return (game, GameManager.Instance!);
    }

    /// <summary>
    /// SellHunter takes no argument and sells the hunter selected by the press on its cell, so the
    /// press has to come first.
    /// </summary>
    private static void Sell(GameManager battle, GridPoint cell)
    {
        battle.MapButtonDown(battle.BuildCells[cell].button);
        battle.SellHunter();
    }

    /// <summary>Everything a player can see of a hunter and everything its shots use.</summary>
    private static object Snapshot(Tower t) => (t.projectileNum, t.tower_level, t.pro, t.beyond, t.damage, t.attackCooldown, t.penetration,
        t.projectileSpeed, t.elementType, t.value_mana, t.value_Maxmana, t.value_CheckBuffATs, t.value_CheckBuffAT,
        (t.Stats.Damage, t.Stats.Kills, t.Stats.Gold, t.Stats.Shots), t.Transform.Position, t.towerRange!.LocalScale);

    [Fact]
    public void A_sale_taken_back_returns_the_same_hunter_as_it_was_and_takes_the_gold_back()
    {
        var (game, battle) = Stored("2,3,1|4,3,1", "4,3,2,1,2,False|2,3,1,12,7,True", "2,3,4567.5,40,0,333");
        var tower = battle.Towers[new Point(2f, 3f)];
        // Snapshot copies plain values into a tuple. That is needed because the undo returns the
        // same Tower object, and comparing the object with itself would prove nothing.
        var before = Snapshot(tower);
        var records = battle.placedUnits.Select(u => (u.position, u.unitType, u.level, u.projectilenum, u.beyond)).ToList();
        var gold = battle.InGameMony;

        Sell(battle, Cell);
        Assert.Equal(gold + GameManager.SaleRefund, battle.InGameMony);
        Assert.False(battle.Towers.ContainsKey(new Point(2f, 3f)));
        Assert.False(battle.BuildCells[Cell].SetHunter);
        Assert.True(battle.Button_UndoSale!.ActiveSelf);
        // A save made while the sale is waiting must leave the sold hunter out; otherwise the
        // store would hold both the hunter and the refund.
        battle.SaveHunter();
        Assert.Equal("4,3,2,1,2,False", game.Engine.Prefs.Read(BattleKeys.UnitsData));

        game.Click("Button_UndoSale");
        Assert.Equal(gold, battle.InGameMony);
        // The same instance comes back, so the sale may hide the hunter's object but must not
        // destroy it while the undo is open.
        Assert.Same(tower, battle.Towers[new Point(2f, 3f)]);
        Assert.True(tower.GameObject.ActiveInHierarchy);
        Assert.Equal(before, Snapshot(tower));
        Assert.Equal(records, battle.placedUnits.Select(u => (u.position, u.unitType, u.level, u.projectilenum, u.beyond)));
        Assert.True(battle.BuildCells[Cell].SetHunter);
        Assert.False(battle.Button_UndoSale.ActiveSelf);

        // It fights again: the next wave's monsters meet its shots.
        battle.StartWave();
        // 1,200 frames give the monsters time to come into reach. The hunter was stored with 333
        // shots, so only a higher count shows that it fired again.
        game.Frames(60 * 20);
        Assert.True(tower.Stats.Shots > 333, "the hunter taken back never shot");
    }

    [Fact]
    public void An_aura_unit_taken_back_gives_its_neighbours_their_buffs_again()
    {
        // The hunter on 2,3 is the aura unit, and the one on 3,3 next to it receives the buff.
        var (_, battle) = Stored("2,3,1|3,3,1", "3,3,1,1,1,False|2,3,4,20,17,True");
        var neighbour = battle.Towers[new Point(3f, 3f)];
        var buffed = (neighbour.attackCooldown, neighbour.damage, neighbour.value_CheckBuffATs, neighbour.value_CheckBuffAT);
        // Makes sure the buff was active to begin with, or the comparison after the undo would
        // show nothing.
        Assert.Equal(1, buffed.value_CheckBuffATs);

        Sell(battle, Cell);
        Assert.Equal(0, neighbour.value_CheckBuffATs);
        battle.UndoSale();
        Assert.Equal(buffed, (neighbour.attackCooldown, neighbour.damage, neighbour.value_CheckBuffATs, neighbour.value_CheckBuffAT));
    }

    /// <summary>
    /// Each name selects a branch of the switch below and must match its case label exactly; an
    /// unknown name would run no branch and leave the sale open to undo.
    /// </summary>
    public static TheoryData<string> Refusals => new() { "the wave started", "the gold is spent", "the wall holds another hunter", "the wall was sold" };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_sale_cannot_be_taken_back_once_its_moment_has_passed(string what)
    {
        var (game, battle) = Stored("2,3,1|4,3,1", "2,3,1,6,1,False");
        var tower = battle.Towers[new Point(2f, 3f)];
        Sell(battle, Cell);
        switch (what)
        {
            case "the wave started":
                battle.StartWave();
                break;
            case "the gold is spent":
                // One less than the refund is the largest amount that cannot pay the sale back.
                battle.InGameMony = GameManager.SaleRefund - 1;
                break;
            case "the wall holds another hunter":
                // Mode 1 places a hunter on the wall, while mode 0 in the next case deals with the
                // wall itself.
                battle.WallButtonClick(1);
                battle.BuildCells[Cell].PlaceTiles();
                battle.BuildCells[Cell].PlaceTiles();
                break;
            case "the wall was sold":
                battle.WallButtonClick(0);
                battle.WallSellStart();
                battle.BuildCells[Cell].PlaceTiles();
                battle.BuildCells[Cell].PlaceTiles();
                battle.WallSellEnd();
                break;
        }
        // Read after the switch, because the cases change gold and hunters themselves and only the
        // effect of UndoSale is to be measured.
        var gold = battle.InGameMony;
        var units = battle.placedUnits.Count;

        battle.UndoSale();
        // One frame lets a pending destruction take effect before IsDestroyed is read.
        game.Frames(1);

        Assert.Equal(gold, battle.InGameMony);
        Assert.Equal(units, battle.placedUnits.Count);
        // Compares identity and not mere presence, since in one case a different hunter rightly
        // stands on that cell.
        Assert.False(battle.Towers.TryGetValue(new Point(2f, 3f), out var standing) && ReferenceEquals(standing, tower), what);
        if (what == "the wave started")
        {
            Assert.True(tower.GameObject.IsDestroyed);
            Assert.Null(battle.HeldSale);
            Assert.False(battle.Button_UndoSale!.ActiveSelf);
        }
    }

    /// <summary>
    /// The second sale makes the first one final: its object is destroyed within a frame, and the
    /// undo brings back only the hunter on 4,3.
    /// </summary>
    [Fact]
    public void Only_the_last_sale_waits_and_the_one_before_is_final()
    {
        var (game, battle) = Stored("2,3,1|4,3,1", "2,3,1,1,1,False|4,3,2,1,2,False");
        var first = battle.Towers[new Point(2f, 3f)];
        Sell(battle, Cell);
        Sell(battle, new GridPoint(4, 3));
        game.Frames(1);
        Assert.True(first.GameObject.IsDestroyed);
        battle.UndoSale();
        Assert.Equal([new Point(4f, 3f)], battle.Towers.Keys);
    }

    /// <summary>
    /// Form 21 is a hero. Hero slots count from 1 and Button_Hero from 0, so slot 1 belongs to
    /// button 0, which must be locked again after the undo. The save then stores 1 for that slot.
    /// </summary>
    [Fact]
    public void A_hero_taken_back_holds_its_slot_again()
    {
        var (game, battle) = Stored("2,3,1", "2,3,1,5,21,False");
        Sell(battle, Cell);
        Assert.Equal(GameManager.HeroSlotSold, battle.HeroSlot(1));
        battle.UndoSale();
        Assert.Equal(GameManager.HeroSlotStanding, battle.HeroSlot(1));
        Assert.False(battle.Button_Hero[0].Interactable);
        battle.NextDataSave();
        Assert.Equal(1, game.Engine.Prefs.Read(BattleKeys.SetHero[1]));
    }
}
