/*
 * Drives the barracks through GameManager's own button and map handlers and checks gold, the
 * tower, its soldier, the card texts and the saved records. BarracksBattle supplies a running
 * battle with a barracks already bought, in the cell whose Y is one above Post. Most tests select
 * that cell with MapButtonDown first, because the upgrade and sale handlers act on the selected
 * unit. The last test instead writes saved data into the preferences and loads the battle scene
 * from it.
 */
using System.Numerics;
using Mazekeep.Battle;
using Mazekeep.Battle.Field;
using Mazekeep.Battle.Rules;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Profile;
using Mazekeep.Shared.Geometry;
using Mazekeep.Shared.Ui;
using Mazekeep.Tests.Combat.Units;

namespace Mazekeep.Tests.Battle;

/// <summary>The barracks as the player meets it: bought from the build bar, shown and reinforced on its card, sold, restored.</summary>
public class BarracksTests
{
    [Fact]
    public void Two_taps_on_a_wall_in_barracks_mode_buy_it_with_the_hand_over_values_and_record_it()
    {
        var battle = new BarracksBattle();
        var m = battle.Manager;
        var b = battle.Barracks;

        Assert.Equal(Mazekeep.Combat.Templates.BarracksTemplate.Name, b.Name);
        Assert.True(b.IsBarracks);
        Assert.Equal((23, 0f, 1f, 10f, 1f), (b.projectileNum, b.damage, b.attackCooldown, b.penetration, b.projectileSpeed));
        var prefs = battle.Engine.Prefs;
        Assert.Equal((23, 0, 3f, 1f, 10), (prefs.GetInt("ProjectileNum"), prefs.GetInt("save_Power"), prefs.GetFloat("save_PTSpeed"),
            prefs.GetFloat("save_Pspeed"), prefs.GetInt("penetration")));
        Assert.Equal(Vector3.One, b.towerRange!.LocalScale);
        Assert.Equal((b.worldPos_save, Tower.SoldierDistance), (b.soldierStandardPos, b.distance));
        // Starting from 5000 gold, the wall and the barracks are each paid for once.
        Assert.Equal(5000 - TileMapManager.WallPrice - BarracksPurchase.Price, m.InGameMony);
        var record = Assert.Single(m.placedUnits);
        // The record is what a saved battle is rebuilt from, so its type, level, projectile number
        // and beyond flag must match the tower.
        Assert.Equal((BarracksPurchase.BuildMode, 1, 23, false), (record.unitType, record.level, record.projectilenum, record.beyond));
        Assert.True(battle.Cell(battle.Post.X, battle.Post.Y + 1).setHunter);
        Assert.Null(b.manaBar);
        Assert.False(m.Panel_HunterWall!.ActiveSelf);
    }

    [Fact]
    public void Too_little_gold_for_a_barracks_shows_the_gold_warning_and_buys_nothing()
    {
        var battle = new BarracksBattle();
        var m = battle.Manager;
        var cell = battle.Cell(battle.Post.X + 2, battle.Post.Y + 1);
        m.WallButtonClick(0);
        // The first pair of PlaceTiles calls builds the wall the barracks needs; the second pair,
        // after the mode switch, tries to buy the barracks.
        cell.PlaceTiles();
        cell.PlaceTiles();
        battle.Game.Frames(8);
        // One gold short, to test the exact edge of the price check.
        m.InGameMony = BarracksPurchase.Price - 1;
        m.WallButtonClick(BarracksPurchase.BuildMode);
        cell.PlaceTiles();
        cell.PlaceTiles();

        Assert.Equal(BarracksPurchase.Price - 1, m.InGameMony);
        Assert.False(cell.setHunter);
        Assert.True(m.warning_text_Hunter.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_barracks_card_of_the_build_bar_opens_with_the_swordsman(int clearedMap1, bool open)
    {
        // The preference has to be in place before the battle starts, so it is handed to the
        // constructor.
        var battle = new BarracksBattle(("ClearMap0", clearedMap1));
        var m = battle.Manager;

        Assert.Equal(open, m.Button_Hunter[2].Interactable);
        Assert.Equal(open, m.Button_Barracks!.Interactable);
        // The panel lies over the barracks button while it is locked, so its visibility is the
        // opposite of the button's.
        Assert.Equal(!open, m.Panel_Button_Barracks!.ActiveSelf);
    }

    [Fact]
    public void Selecting_a_barracks_shows_its_own_card_with_what_its_soldier_does_and_no_hunter_card()
    {
        var battle = new BarracksBattle();
        var m = battle.Manager;
        // Hides the ranges first, so a range shown later is known to come from the selection.
        m.FalseRange();

        m.MapButtonDown(battle.Cell(battle.Post.X, battle.Post.Y + 1).button);

        Assert.True(m.UnderBar_ProFession[GameManager.BarracksCard].ActiveSelf);
        // The cards before the BarracksCard index must be off, so the barracks is not shown
        // together with another unit's card.
        Assert.All(m.UnderBar_ProFession.Take(GameManager.BarracksCard), card => Assert.False(card.ActiveSelf));
        Assert.Equal("Lv.1", m.Text_BarracksLV!.Value);
        Assert.Equal(" 1", m.Text_SoldierHealth!.Value);
        Assert.Equal(" 6", m.Text_HoldLimit!.Value);
        Assert.Equal(BarracksPurchase.Reinforce(1) + "G", m.Text_ReinforceGold!.Value);
        Assert.True(battle.Barracks.IsRangeShown);
        // Found by object name at each level, so renaming any object on this path breaks the
        // lookup.
        var note = m.UnderBar_ProFession[GameManager.BarracksCard].Transform.Find("Panel_Nomal_Barracks")!.Find("RoleNote")!.Find("Text")!
            .GameObject.GetComponent<Text>()!;
        Assert.Contains("never strikes", note.Value);
    }

    [Fact]
    public void A_reinforcement_costs_its_price_and_gives_the_standing_soldier_and_the_next_ones_500_more_health()
    {
        var battle = new BarracksBattle();
        var m = battle.Manager;
        m.MapButtonDown(battle.Cell(battle.Post.X, battle.Post.Y + 1).button);
        var gold = m.InGameMony;
        // Leaves the soldier at 0.5 of its 1 health, to show that a reinforcement adds health and
        // does not heal the damage.
        battle.Soldier!.TakeDamage(0.5f);

        m.BarracksLvUp();
        m.BarracksLvUp();

        // The price depends on the level being left, so going from 1 to 3 costs Reinforce(1) plus
        // Reinforce(2).
        Assert.Equal(gold - BarracksPurchase.Reinforce(1) - BarracksPurchase.Reinforce(2), m.InGameMony);
        // For a barracks, attackCooldown carries the soldier's health: 1 at level 1 plus 500 for
        // each of two reinforcements is 1001.
        Assert.Equal((3, 1001f), (battle.Barracks.tower_level, battle.Barracks.attackCooldown));
        Assert.Equal((1001f, 1000.5f), (battle.Soldier!.health, battle.Soldier.currentHealth));
        Assert.Equal("Lv.3", m.Text_BarracksLV!.Value);
        Assert.Equal(" 1001", m.Text_SoldierHealth!.Value);
        Assert.Equal(3, Assert.Single(m.placedUnits).level);
    }

    [Fact]
    public void The_hunter_growth_buttons_leave_a_selected_barracks_alone()
    {
        var battle = new BarracksBattle();
        var m = battle.Manager;
        m.MapButtonDown(battle.Cell(battle.Post.X, battle.Post.Y + 1).button);
        var gold = m.InGameMony;

        // These handlers are for hunters. With a barracks selected they must take no gold and
        // leave level, projectile number and both promotion flags unchanged.
        m.HunterLvUp();
        m.HunterClassUp(13);
        m.HunterClassBeyond(5);

        Assert.Equal(gold, m.InGameMony);
        Assert.Equal((1, 23, false, false), (battle.Barracks.tower_level, battle.Barracks.projectileNum, battle.Barracks.pro, battle.Barracks.beyond));
    }

    [Fact]
    public void Selling_a_barracks_pays_50_lets_its_monsters_go_fields_no_new_soldier_and_frees_no_hero()
    {
        var battle = new BarracksBattle(("Purchase_Sword", 1));
        var m = battle.Manager;
        // Gives the soldier far more health than this test needs, and the monster below deals no
        // damage, so the hold lasts until the sale.
        battle.Soldier!.HPRESET(1_000_000f);
        var monster = battle.Send(damage: 0f);
        Assert.True(battle.Until(() => monster.moveStop), "the soldier never took hold of the monster");
        // Marks hero 3 as placed, with its button (index 2) off. A barracks sale that ran the hero
        // clean-up would change one of these.
        m.HeroSetCheck2(3 + Tower.HeroPlacedCode);
        m.Button_Hero[2].Interactable = false;
        // Kept in a variable so the same soldier can still be checked once its barracks is gone.
        var soldier = battle.Soldier!;
        var cell = battle.Cell(battle.Post.X, battle.Post.Y + 1);
        m.MapButtonDown(cell.button);
        var gold = m.InGameMony;

        m.SellHunter();
        // Waits one second past the respawn time, so a respawn left running after the sale would
        // show up as a soldier on the field.
        battle.Seconds(Tower.SoldierRespawnSeconds + 1f);

        Assert.Equal(gold + GameManager.SaleRefund, m.InGameMony);
        Assert.False(soldier.IsAlive());
        Assert.Equal(0, battle.SoldiersOnField());
        // The monster must walk again and forget its soldier; otherwise it would stay stuck at an
        // empty post.
        Assert.False(monster.moveStop);
        Assert.Empty(monster.TargetSoldiers);
        Assert.False(cell.setHunter);
        Assert.Empty(m.placedUnits);
        Assert.False(m.Towers.ContainsKey(new Point(battle.Post.X, battle.Post.Y + 1)));
        Assert.Equal(GameManager.HeroSlotStanding, m.HeroSlot(3));
        Assert.False(m.Button_Hero[2].Interactable);
    }

    /// <summary>
    /// The fields are x, y, type, level, projectile number and the beyond flag. Type 6 is accepted
    /// with projectile 23 and refused with 3, while type 3 may also carry 23, and type 7 is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("1,2,6,1,23,False", true)]
    [InlineData("1,2,6,4,23,False", true)]
    [InlineData("1,2,6,1,3,False", false)]
    [InlineData("1,2,3,1,23,False", true)]
    [InlineData("1,2,7,1,23,False", false)]
    public void A_stored_barracks_reads_back_only_with_its_own_type(string entry, bool readable) =>
        Assert.Equal(readable, GameManager.TryParseUnit(entry, out _));

    [Fact]
    public void A_stored_barracks_comes_back_on_its_wall_with_its_reinforcements_and_its_soldier()
    {
        var game = new GameFixture(0);
        var prefs = game.Engine.Prefs;
        // The saved data must be written before LoadScene, since the battle restores itself from
        // these preferences.
        prefs.SetString(BattleKeys.TilesData.Name, "3,2,1");
        prefs.SetString(BattleKeys.UnitsData.Name, "3,2,6,3,23,False");
        foreach (var (key, value) in new[] { ("Map", 1), ("firstGame", 1), ("SaveGame", 1), ("InGamelife", 7), ("InGameMony", 100) })
            prefs.SetInt(key, value);
        game.Engine.Scenes.LoadScene(SceneIndex.Battle);
        // Runs 300 frames so the wall, the barracks and its soldier are in place before anything
        // is read.
        game.Frames(5 * 60);
        var m = GameManager.Instance!;

        var barracks = m.Towers[new Point(3f, 2f)];
        Assert.True(barracks.IsBarracks);
        Assert.Equal((3, 1001f), (barracks.tower_level, barracks.attackCooldown));
        var soldier = barracks.Soldiers[Tower.FirstSoldier];
        // The soldier starts with full health at the reinforced value, not at the level 1 value.
        Assert.Equal((1001f, 1001f), (soldier.health, soldier.currentHealth));
        // Restoring must not charge for the barracks again.
        Assert.Equal(100, m.InGameMony);
        // The stored entry must be unchanged: restoring may neither add a second record nor reset
        // the level.
        Assert.Equal("3,2,6,3,23,False", prefs.GetString(BattleKeys.UnitsData.Name, ""));
    }
}
