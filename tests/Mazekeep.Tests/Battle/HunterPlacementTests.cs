/*
 * Plays hunter purchases, sales, selection and hero upgrades on the battle scene through the same
 * cell and button calls that a player's taps lead to. Battle loads the scene with stored
 * preferences, Wall builds a wall on a cell, and Place then buys a hunter on it; a hunter is
 * refused without that wall, so the order matters. The helpers advance frames between steps
 * because the effects of a tap take frames to settle. Tap goes one layer lower and sends pointer
 * input through the engine.
 */
using System.Numerics;
using Mazekeep.Battle.Field;
using Mazekeep.Combat.Units;
using Mazekeep.Battle;
using Mazekeep.Shared.Geometry;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.Battle;

/// <summary>Hunters bought on walls of map 1 through the cells, as the player does it.</summary>
public class HunterPlacementTests
{
    /// <summary>
    /// The fixture has to load the scene before GameManager.Instance can be read. Gold is set after
    /// loading, which replaces the amount the scene started with, and one frame then runs on it.
    /// </summary>
    private static (GameFixture Game, GameManager Battle) Battle(int gold = 2000, params (string Key, int Value)[] prefs)
    {
        var game = new GameFixture(SceneIndex.Battle, [("Map", 1), ("firstGame", 1), .. prefs]);
        var battle = GameManager.Instance!;
        battle.InGameMony = gold;
        game.Frames(1);
        return (game, battle);
    }

    /// <summary>
    /// Cells are found by the name of their child object, so x and y must name a cell that exists
    /// on the map.
    /// </summary>
    private static TileMapManager Cell(GameManager battle, int x, int y) =>
        battle.TileMap_Wall!.Transform.Find($"Cell_{x}_{y}")!.GameObject.GetComponent<TileMapManager>()!;

    /// <summary>
    /// Build mode 0 is the wall. The first tap selects the cell and the second confirms; the frames
    /// let the wall get finished before build mode is left. The assertion stops a test here if the
    /// wall failed, instead of at a later and less clear point. A wall costs 10 gold.
    /// </summary>
    private static TileMapManager Wall(GameFixture game, GameManager battle, int x, int y)
    {
        battle.WallButtonClick(0);
        var cell = Cell(battle, x, y);
        cell.PlaceTiles();
        cell.PlaceTiles();
        game.Frames(8);
        battle.WallExitClick();
        Assert.True(cell.SetWall);
        return cell;
    }

    /// <summary>
    /// Returns the tower filed at the cell's position, or null if the purchase was refused. On a
    /// cell that is already occupied it would return the earlier tower, so a refusal there has to
    /// be checked by gold and tower count.
    /// </summary>
    private static Tower? Place(GameFixture game, GameManager battle, TileMapManager cell, int unitType)
    {
        battle.WallButtonClick(unitType);
        cell.PlaceTiles();
        cell.PlaceTiles();
        game.Frames(2);
        var p = cell.button.Transform.Position;
        return battle.Towers.TryGetValue(new Point(p.X, p.Y), out var t) ? t : null;
    }

    [Theory]
    [InlineData(1, 70, "1")]
    [InlineData(2, 150, "2")]
    [InlineData(3, 100, "3")]
    [InlineData(4, 120, "4")]
    [InlineData(5, 150, "5")]
    public void Two_taps_on_a_wall_buy_the_class_of_the_build_mode_for_its_price(int unitType, int price, string template)
    {
        var (game, battle) = Battle();
        var cell = Wall(game, battle, 2, 3);
        // Read after the wall is paid for, so the difference is the hunter's price alone.
        var gold = battle.InGameMony;

        var tower = Place(game, battle, cell, unitType);

        Assert.NotNull(tower);
        Assert.Equal(template, tower!.Name);
        Assert.Equal(unitType, tower.projectileNum);
        Assert.Equal(gold - price, battle.InGameMony);
        Assert.True(cell.setHunter);
        var record = Assert.Single(battle.placedUnits);
        // The record keeps the cell's position and starts at level 1, with the class as both unit
        // type and projectile number.
        Assert.Equal((new Vector3(2f, 3f, 0f), unitType, 1, unitType, false),
            (record.position, record.unitType, record.level, record.projectilenum, record.beyond));
        Assert.True(tower.IsRangeShown);
        Assert.False(battle.Panel_HunterWall!.ActiveSelf);
        Assert.Equal(GameManager.MarkerParking, battle.Select_CheckImage.Transform.Position);
    }

    [Fact]
    public void A_hunter_needs_a_wall_of_its_own_and_enough_gold()
    {
        var (game, battle) = Battle(gold: 200);
        // This cell has no wall, so nothing is bought and no gold is taken.
        Assert.Null(Place(game, battle, Cell(battle, 0, 3), 1));
        Assert.Equal(200, battle.InGameMony);

        var wall = Wall(game, battle, 2, 3);
        Assert.NotNull(Place(game, battle, wall, 1));
        var left = battle.InGameMony;
        // The taps are written out because Place would find the first hunter on this cell and
        // could not show that the second was refused.
        battle.WallButtonClick(1);
        wall.PlaceTiles();
        wall.PlaceTiles();
        Assert.Equal(left, battle.InGameMony);
        Assert.Single(battle.Towers);

        // The wall takes 10 of the 60, which leaves 50 against the archer's price of 70. The
        // refusal must show the warning and also drop the cell's selection, so that the cell can
        // be tapped afresh.
        battle.InGameMony = 60;
        var second = Wall(game, battle, 4, 3);
        Assert.Null(Place(game, battle, second, 1));
        Assert.Equal(50, battle.InGameMony);
        Assert.True(battle.warning_text_Hunter.GameObject.ActiveSelf);
        Assert.False(second._select);
        Assert.False(second.setHunter);
    }

    [Fact]
    public void Orb_levels_and_bought_stats_reach_the_new_unit()
    {
        // The archer gets 250 + 2 × 30 = 310 power and an interval of 2.5 - 2 × 0.002 = 2.496. The
        // shooter's stored 505 grows by 3 × 50 to 655. The magician's orb shortens the interval to
        // 3.5 - 5 × 0.001 = 3.495 and leaves the power at 150.
        var (game, battle) = Battle(prefs: [("level_orb0", 2), ("Shooter_Plus_Power", 505), ("level_orb3", 3), ("level_orb1", 5)]);
        var archer = Place(game, battle, Wall(game, battle, 2, 3), 1)!;
        var shooter = Place(game, battle, Wall(game, battle, 4, 3), 2)!;
        var magician = Place(game, battle, Wall(game, battle, 6, 3), 4)!;

        Assert.Equal((310f, 2.496f), (archer.damage, archer.attackCooldown), new FloatPairComparer());
        Assert.Equal(655f, shooter.damage);
        Assert.Equal((150f, 3.495f), (magician.damage, magician.attackCooldown), new FloatPairComparer());
    }

    [Fact]
    public void A_sale_pays_fifty_once_frees_the_wall_and_drops_the_record()
    {
        var (game, battle) = Battle();
        var wall = Wall(game, battle, 2, 3);
        var tower = Place(game, battle, wall, 2)!;
        var gold = battle.InGameMony;

        battle.MapButtonDown(wall.button);
        battle.SellHunter();
        // Sold again in the same frame, before the first sale has been processed any further; the
        // refund must still be paid once.
        battle.SellHunter();
        game.Frames(1);

        Assert.Equal(gold + GameManager.SaleRefund, battle.InGameMony);
        Assert.Empty(battle.Towers);
        Assert.Empty(battle.placedUnits);
        Assert.False(wall.setHunter);
        // Off the field, and kept aside out of the pool's reach until the sale is final.
        Assert.False(tower.GameObject.ActiveInHierarchy);
        var next = Place(game, battle, wall, 1);
        Assert.NotNull(next);
        Assert.NotSame(tower, next);
    }

    [Fact]
    public void Selling_on_a_cell_without_a_unit_pays_nothing()
    {
        var (game, battle) = Battle();
        var wall = Wall(game, battle, 2, 3);
        // The cell is selected and has a wall but no hunter, so the sale finds nothing to refund.
        battle.MapButtonDown(wall.button);
        var gold = battle.InGameMony;
        battle.SellHunter();
        Assert.Equal(gold, battle.InGameMony);
    }

    [Fact]
    public void Aura_units_buff_a_new_neighbour_and_a_sold_aura_takes_its_buff_back()
    {
        var (game, battle) = Battle();
        var left = Place(game, battle, Wall(game, battle, 2, 3), 4)!;
        var right = Place(game, battle, Wall(game, battle, 4, 3), 4)!;
        // Both magicians are turned into aura units by setting the field directly, and before the
        // middle hunter is bought, because the buffs are expected on a newly placed neighbour.
        left.projectileNum = right.projectileNum = GameManager.AuraUnitType;
        right.beyond = true;
        var middleWall = Wall(game, battle, 3, 3);

        var middle = Place(game, battle, middleWall, 1)!;

        // Each aura takes 0.025 off the cooldown, so two give 2.5 - 0.05 = 2.45. The attack buff
        // comes from the right unit, which is the one gone beyond.
        Assert.Equal(2.5f - 0.05f, middle.attackCooldown, 5);
        Assert.Equal(250f + Tower.AttackBuff, middle.damage);
        Assert.Equal(2, middle.value_CheckBuffATs);
        Assert.True(middle.Effect_ATSSpeed!.ActiveSelf);

        battle.MapButtonDown(Cell(battle, 4, 3).button);
        battle.SellHunter();

        // One aura is left: half of the cooldown gain stays, the count falls to 1 and the speed
        // effect remains on, while the attack buff leaves with the unit that gave it.
        Assert.Equal(2.5f - 0.025f, middle.attackCooldown, 5);
        Assert.Equal(250f, middle.damage);
        Assert.Equal(1, middle.value_CheckBuffATs);
        Assert.True(middle.Effect_ATSSpeed!.ActiveSelf);
        Assert.False(middle.Effect_ATUP!.ActiveSelf);
    }

    [Fact]
    public void A_tap_near_a_unit_selects_it_and_shows_only_its_range()
    {
        var (game, battle) = Battle();
        var first = Place(game, battle, Wall(game, battle, 2, 3), 1)!;
        var second = Place(game, battle, Wall(game, battle, 4, 3), 1)!;
        var cell = Cell(battle, 2, 3).button;
        // Shifts the tapped cell by 0.05, so an exact comparison of positions would miss the
        // hunter. The selection must end up on the hunter's own point, (2, 3).
        cell.Transform.Position += new Vector3(0.05f, 0f, 0f);

        battle.MapButtonDown(cell);

        Assert.True(first.IsRangeShown);
        Assert.False(second.IsRangeShown);
        Assert.Equal(new Point(2f, 3f), battle.save_SelectSpawnPos);

        battle.MapButtonDown(Cell(battle, 8, 3).button);
        Assert.False(first.IsRangeShown);
    }

    [Fact]
    public void A_hero_button_raises_the_selected_level_5_base_hunter_of_its_class_or_says_what_it_needs()
    {
        var (game, battle) = Battle(gold: 2000, prefs: [("Purchase_Acher", 1)]);
        var archer = Place(game, battle, Wall(game, battle, 2, 3), 1)!;
        battle.MapButtonDown(Cell(battle, 2, 3).button);

        // The archer is still at level 1, so the button shows the warning and changes nothing.
        battle.HeroButtonClick(1);
        Assert.True(battle.Buttton_warnung!.ActiveSelf);
        Assert.Equal(1, archer.projectileNum);

        archer.tower_level = GameManager.ClassChangeLevel;
        // The level now suffices, but this button belongs to another class and must leave the
        // archer as it is.
        battle.HeroButtonClick(2);
        Assert.Equal(1, archer.projectileNum);
        var gold = battle.InGameMony;
        battle.HeroButtonClick(1);

        Assert.Equal(21, archer.projectileNum);
        Assert.Equal(gold - 300, battle.InGameMony);
        Assert.False(battle.Button_Hero[0].Interactable);
        // Frames are counted at 60 a second, with two to spare, so that the warning has run out.
        game.Frames((int)(GameManager.HeroWarningSeconds * 60) + 2);
        Assert.False(battle.Buttton_warnung.ActiveSelf);
    }

    [Fact]
    public void Outside_building_a_tap_on_a_hunter_selects_it_and_a_tap_elsewhere_lets_it_go()
    {
        var (game, battle) = Battle();
        var tower = Place(game, battle, Wall(game, battle, 2, 3), 1)!;
        // Leaves the building view, so the taps that follow go through the field and not through
        // the wall cells.
        battle.FalseRange();
        Assert.False(battle.TileMap_Wall!.ActiveSelf);

        Tap(game, new Vector3(2f, 3f, 0f));
        Assert.True(tower.IsRangeShown);
        Assert.True(battle.UnderBar_ProFession[0].ActiveSelf);

        Tap(game, new Vector3(-4f, -2f, 0f));
        Assert.False(tower.IsRangeShown);
        Assert.False(battle.UnderBar_ProFession[0].ActiveSelf);
    }

    /// <summary>
    /// Projects the world point to the screen and sends a press and a release in separate ticks.
    /// Submitted within a single tick, the later state could hide the press.
    /// </summary>
    private static void Tap(GameFixture game, Vector3 world)
    {
        var camera = game.Engine.Rendering.MainCamera!;
        var at = camera.WorldToScreen(world, game.Engine.Screen.Width, game.Engine.Screen.Height);
        game.Engine.Input.Submit(new Mazekeep.Engine.Core.InputState { PointerPosition = at, PointerHeld = true });
        game.Engine.Tick();
        game.Engine.Input.Submit(new Mazekeep.Engine.Core.InputState { PointerPosition = at, PointerHeld = false });
        game.Engine.Tick();
    }

    /// <summary>
    /// Compares both numbers with a tolerance of 1e-4, as the intervals are results of float
    /// arithmetic.
    /// </summary>
    private sealed class FloatPairComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f;

        /// <summary>
        /// Pairs that count as equal must share a hash code, and nearly equal floats hash
        /// differently, so a constant is used.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
