/*
 * Checks what a placed hunter gains from level-ups, class changes, going beyond and hero
 * purchases, and what these cost. GrowthBattle sets up a battle with a hunter on a cell, and
 * ControllerBoard passes the hunter's board calls on to the real GameManager, so that Towers and
 * placedUnits follow what the hunter does. A test then sets gold and level, calls a manager method
 * that finds its target through selectSpawnPos, and compares gold, hunter and record. The later
 * tests cover the hero slots, how they are saved, and the lookup of unit records by position.
 */
using System.Numerics;
using Mazekeep.Battle.Rules;
using Mazekeep.Combat.Units;
using Mazekeep.Battle;
using Mazekeep.Content;
using Mazekeep.Engine.Core;
using Mazekeep.Profile;
using Mazekeep.Shared.Geometry;
using Mazekeep.Tests.Combat.Units;

namespace Mazekeep.Tests.Battle;

/// <summary>The battle controller in the board's role, as the placed towers reach it.</summary>
internal sealed class ControllerBoard(GameManager manager) : ITowerBoard
{
    public int Shown;

    /// <summary>
    /// The indexer replaces a tower already filed on the cell, where Add would throw.
    /// </summary>
    public void AddTower(Point cell, Tower tower) => manager.Towers[cell] = tower;

    /// <summary>
    /// Removal goes by cell alone; the tower passed in is not compared with the one filed there.
    /// </summary>
    public void RemoveTower(Point cell, Tower tower) => manager.Towers.Remove(cell);

    /// <summary>
    /// Does nothing, so the record in placedUnits stays when a tower leaves the board.
    /// </summary>
    public void RemoveUnitLevel(Point cell) { }

    /// <summary>
    /// Carries a hunter's growth into placedUnits, which is why the tests can read the new level
    /// and class from the record as well as from the tower.
    /// </summary>
    public void UpdateUnitLevel(Point cell, int level, int unitType, bool beyond) =>
        manager.UpdateUnitLevel(cell, level, unitType, beyond);

    public void HeroSetCheck2(int slot) => manager.HeroSetCheck2(slot);

    public void ShowTower(Tower tower) => Shown++;
}

/// <summary>A battle with one hunter placed, filed and selected, and gold to spend.</summary>
internal sealed class GrowthBattle
{
    public static readonly Point Cell = new(3f, 2f);

    /// <summary>
    /// The hunter is placed first and the selection then set to the same coordinates, because the
    /// growth methods look the hunter up by selectSpawnPos. Gold is set last, so the amount a test
    /// passes in is what it starts with.
    /// </summary>
    public GrowthBattle(int type, int gold, params (string Key, object Value)[] prefs)
    {
        Bench = new TowerBench(prefs);
        Manager.Button_Hero[0].Interactable = true;
        Hunter = Place(type, Cell);
        Manager.selectSpawnPos = new Point(Cell.x, Cell.y);
        Manager.InGameMony = gold;
        // Hidden here so that Warned reports a warning raised by the call under test and not one
        // left by the setup.
        Manager.warning_text_Hunter.GameObject.SetActive(false);
    }

    public TowerBench Bench { get; }
    public GameManager Manager => Bench.Battle.Manager;
    public Tower Hunter { get; }
    public bool Warned => Manager.warning_text_Hunter.GameObject.ActiveSelf;

    /// <summary>
    /// The board has to be set before RegisterOnBoard, which files the tower through it. The record
    /// is added by hand at level 1, with the type serving as both unit type and projectile number,
    /// as for a hunter that has not changed class.
    /// </summary>
    public Tower Place(int type, Point cell)
    {
        var tower = Bench.Hunter(type, new Vector2(cell.x, cell.y));
        tower.Board = new ControllerBoard(Manager);
        tower.RegisterOnBoard();
        Manager.placedUnits.Add(new UnitData(new Vector3(cell.x, cell.y, 0f), type, 1, type, false));
        return tower;
    }
}

public sealed class HunterPriceTests
{
    /// <summary>
    /// The price is a rate per class times the current level: type 2 at level 3 costs 6 × 3 = 18,
    /// and type 11 at level 10 costs 6 × 10 = 60. Changed classes have rates of their own entries,
    /// such as 5 for 17 and 4 for 25, and type 0 costs nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 5)]
    [InlineData(21, 4, 20)]
    [InlineData(2, 3, 18)]
    [InlineData(11, 10, 60)]
    [InlineData(3, 2, 10)]
    [InlineData(17, 7, 35)]
    [InlineData(5, 3, 12)]
    [InlineData(25, 5, 20)]
    [InlineData(0, 5, 0)]
    public void LevelUpCostsTheClassRateTimesTheLevel(int type, int level, int price) =>
        Assert.Equal(price, HunterPrices.LevelUp(type, level));

    /// <summary>
    /// Null means that the number is no class change at all, which differs from a price of zero.
    /// The rows 5 and 26 lie just outside the priced numbers.
    /// </summary>
    [Theory]
    [InlineData(6, 100)]
    [InlineData(7, 70)]
    [InlineData(8, 150)]
    [InlineData(9, 150)]
    [InlineData(10, 200)]
    [InlineData(11, 200)]
    [InlineData(12, 100)]
    [InlineData(13, 100)]
    [InlineData(14, 150)]
    [InlineData(15, 100)]
    [InlineData(16, 100)]
    [InlineData(17, 70)]
    [InlineData(18, 100)]
    [InlineData(19, 100)]
    [InlineData(20, 200)]
    [InlineData(21, 300)]
    [InlineData(25, 300)]
    [InlineData(5, null)]
    [InlineData(26, null)]
    public void ClassChangePrices(int a, int? price) => Assert.Equal(price, HunterPrices.ClassChange(a));

    /// <summary>
    /// Odd numbers cost 500 and even ones 1000, within 1 to 10; 0 and 11 have no price.
    /// </summary>
    [Theory]
    [InlineData(1, 500)]
    [InlineData(4, 1000)]
    [InlineData(9, 500)]
    [InlineData(10, 1000)]
    [InlineData(0, null)]
    [InlineData(11, null)]
    public void BeyondPrices(int a, int? price) => Assert.Equal(price, HunterPrices.Beyond(a));
}

public sealed class HunterLvUpTests
{
    [Fact]
    public void LevelUpTakesTheShownPriceOfTheClass()
    {
        // Type 2 pays 6 per level, so level 3 costs 18 and 20 gold leaves 2. The cost field must
        // still hold the 18 just paid, not the 24 that level 4 would cost.
        var battle = new GrowthBattle(2, gold: 20);
        battle.Hunter.tower_level = 3;

        battle.Manager.HunterLvUp();

        Assert.Equal((2, 18), (battle.Manager.InGameMony, battle.Manager.value_LvUpCost));
        Assert.Equal(4, battle.Hunter.tower_level);
        Assert.Equal((4, 2), (battle.Manager.placedUnits[0].level, battle.Manager.placedUnits[0].projectilenum));
        Assert.Equal("2G", battle.Manager.moneyText.Value);
    }

    [Fact]
    public void TooLittleGoldWarnsAndChangesNothing()
    {
        // Type 5 pays 4 per level, so level 3 costs 12 and 11 gold is one short.
        var battle = new GrowthBattle(5, gold: 11);
        battle.Hunter.tower_level = 3;
        var stats = battle.Hunter.Stats();

        battle.Manager.HunterLvUp();

        Assert.True(battle.Warned);
        Assert.Equal((11, 3, stats), (battle.Manager.InGameMony, battle.Hunter.tower_level, battle.Hunter.Stats()));
        Assert.Equal("11G", battle.Manager.moneyText.Value);
    }

    [Fact]
    public void NoHunterOnTheSelectedCellTakesNothing()
    {
        var battle = new GrowthBattle(1, gold: 100);
        // No tower stands on this point. Going beyond would cost 500 with 100 in hand, so the
        // absent warning shows that a missing hunter ends the call before gold is compared.
        battle.Manager.selectSpawnPos = new Point(9f, 9f);

        battle.Manager.HunterLvUp();
        battle.Manager.HunterClassUp(6);
        battle.Manager.HunterClassBeyond(1);

        Assert.Equal(100, battle.Manager.InGameMony);
        Assert.Equal((1, 1), (battle.Hunter.tower_level, battle.Hunter.projectileNum));
        Assert.False(battle.Warned);
    }
}

public sealed class HunterClassUpTests
{
    [Fact]
    public void ShooterFirstProfessionForAllTheGold()
    {
        // The change to 9 costs exactly 150, so a price equal to the gold in hand must be accepted
        // and leave zero.
        var battle = new GrowthBattle(2, gold: 150);
        // Read before the change, because the gains are checked as differences: 200 damage, 20
        // penetration and 3 on the cooldown.
        var (damage, penetration, cooldown) = battle.Hunter.Stats();

        battle.Manager.HunterClassUp(9);

        var h = battle.Hunter;
        Assert.Equal(0, battle.Manager.InGameMony);
        Assert.Equal((9, damage + 200f, penetration + 20f), (h.projectileNum, h.damage, h.penetration));
        Assert.Equal(cooldown + 3f, h.attackCooldown, 5);
        Assert.Equal(new Vector3(10f, 10f, 1f), h.towerRange!.LocalScale);
        Assert.Equal(9, battle.Manager.placedUnits[0].projectilenum);
    }

    [Fact]
    public void TooLittleGoldForAClassChangeWarnsAndChangesNothing()
    {
        // One short of the 100 that change 6 costs.
        var battle = new GrowthBattle(1, gold: 99);

        battle.Manager.HunterClassUp(6);

        Assert.True(battle.Warned);
        Assert.Equal((99, 1, false), (battle.Manager.InGameMony, battle.Hunter.projectileNum, battle.Hunter.pro));
    }

    /// <summary>
    /// With 1000 gold the price cannot be the obstacle. Changes 9, 7 and 21 exist but do not fit
    /// the hunter's current class, while 5 and 26 have no price; both kinds are refused without a
    /// warning.
    /// </summary>
    [Theory]
    [InlineData(1, 9)]
    [InlineData(6, 7)]
    [InlineData(6, 21)]
    [InlineData(4, 5)]
    [InlineData(4, 26)]
    public void UnfittingOrUnknownClassChangeTakesNoGold(int type, int a)
    {
        var battle = new GrowthBattle(type, gold: 1000);

        battle.Manager.HunterClassUp(a);

        Assert.Equal((1000, type), (battle.Manager.InGameMony, battle.Hunter.projectileNum));
        Assert.False(battle.Warned);
        Assert.Equal("1000G", battle.Manager.moneyText.Value);
    }

    [Fact]
    public void BeyondTakesTheOddOrEvenPriceAndOnlyFromTheRightClass()
    {
        // Type 19 may not take 1 but may take 10, for 1000, which leaves 500. The last call, for
        // 9, would cost exactly those 500, so its refusal comes from the hunter and not from the
        // gold.
        var battle = new GrowthBattle(19, gold: 1500);

        battle.Manager.HunterClassBeyond(1);
        Assert.Equal((1500, false), (battle.Manager.InGameMony, battle.Hunter.beyond));

        battle.Manager.HunterClassBeyond(10);
        Assert.Equal((500, true, Element.Rogue2), (battle.Manager.InGameMony, battle.Hunter.beyond, battle.Hunter.elementType));
        Assert.True(battle.Manager.placedUnits[0].beyond);

        battle.Manager.HunterClassBeyond(9);
        Assert.Equal(500, battle.Manager.InGameMony);
    }

    [Fact]
    public void TooLittleGoldToGoBeyondWarns()
    {
        // One short of the 1000 that the even number 2 costs.
        var battle = new GrowthBattle(7, gold: 999);

        battle.Manager.HunterClassBeyond(2);

        Assert.True(battle.Warned);
        Assert.Equal((999, false), (battle.Manager.InGameMony, battle.Hunter.beyond));
    }
}

/// <summary>
/// A slot holds 2 while its hero stands and 1 once that hero has been sold; 0 means that nothing
/// has happened to it in this battle. Saving turns 2 into a stored 1 and 1 into a stored 0, and
/// leaves the key alone for 0.
/// </summary>
public sealed class HeroSlotTests
{
    // class change, hero button, slot
    [Theory]
    [InlineData(1, 21, 0, 1)]
    [InlineData(4, 24, 1, 2)]
    [InlineData(3, 23, 2, 3)]
    [InlineData(2, 22, 3, 4)]
    [InlineData(5, 25, 4, 5)]
    public void BuyingAHeroClosesItsButtonAndSellingItOpensItAgain(int type, int hero, int button, int slot)
    {
        var battle = new GrowthBattle(type, gold: 300);
        var m = battle.Manager;
        // GrowthBattle opens just the first hero button, so the button of the row is opened here;
        // otherwise its closing could not be seen for the other heroes.
        m.Button_Hero[button].Interactable = true;

        m.HunterClassUp(hero);
        Assert.Equal((0, hero, 2), (m.InGameMony, battle.Hunter.projectileNum, m.HeroSlot(slot)));
        Assert.False(m.Button_Hero[button].Interactable);

        battle.Hunter.TestRelease();
        Assert.Equal(1, m.HeroSlot(slot));
        Assert.True(m.Button_Hero[button].Interactable);
    }

    [Fact]
    public void SoldMagicianHeroIsSavedAsFree()
    {
        var battle = new GrowthBattle(4, gold: 300);
        var m = battle.Manager;
        // Stored as taken beforehand, so the final 0 can come only from the save. The default of
        // -1 in the last read would reveal a missing key.
        m.Engine.Prefs.SetInt(BattleKeys.SetHero[2].Name, 1);

        m.HunterClassUp(24);
        battle.Hunter.TestRelease();
        m.SetHeroDataSave();

        Assert.Equal(0, m.Engine.Prefs.GetInt(BattleKeys.SetHero[2].Name, -1));
    }

    // slot value → stored key, with 7 standing for a key left as it was
    [Theory]
    [InlineData(0, 7)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void SlotsAreSavedUnderTheirKeys(int slot, int stored)
    {
        var m = new BattleFixture().Manager;
        for (var n = 1; n <= 5; n++) m.Engine.Prefs.SetInt(BattleKeys.SetHero[n].Name, 7);
        // The chained assignment gives all five slots the same value, so one loop can check all
        // five keys.
        m.value_setHero1 = m.value_setHero2 = m.value_setHero3 = m.value_setHero4 = m.value_setHero5 = slot;

        m.SetHeroDataSave();

        for (var n = 1; n <= 5; n++) Assert.Equal(stored, m.Engine.Prefs.GetInt(BattleKeys.SetHero[n].Name, -1));
    }

    [Theory]
    [InlineData(6, 1)]
    [InlineData(7, 2)]
    [InlineData(8, 3)]
    [InlineData(9, 4)]
    [InlineData(10, 5)]
    public void PlacedCodesMarkTheirSlotStanding(int code, int slot)
    {
        // Codes 6 to 10 stand for slots 1 to 5, the code minus 5: code 8 sets slot 3 to 2. The
        // loop also checks that the other four stay at 0.
        var m = new BattleFixture().Manager;

        m.HeroSetCheck2(code);

        for (var n = 1; n <= 5; n++) Assert.Equal(n == slot ? 2 : 0, m.HeroSlot(n));
    }

    [Fact]
    public void ASecondHeroOfAClassIsRefusedWhileTheFirstStands()
    {
        // Enough for two heroes at 300 each, so the 300 left at the end shows that the second
        // purchase was refused for the standing hero.
        var battle = new GrowthBattle(1, gold: 600);
        battle.Manager.HunterClassUp(21);
        var second = battle.Place(1, new Point(5f, 5f));
        // The selection has to move to the second hunter, or the next call would act on the first
        // one again.
        battle.Manager.selectSpawnPos = new Point(5f, 5f);

        battle.Manager.HunterClassUp(21);

        Assert.Equal((300, 1), (battle.Manager.InGameMony, second.projectileNum));
    }
}

public sealed class UnitRecordTests
{
    [Fact]
    public void UpdateChangesTheFirstRecordOnTheCellAndWarnsWhenNoneIsThere()
    {
        var m = new BattleFixture().Manager;
        // A record on another cell comes first, so the update must search by position and not take
        // the first entry.
        m.placedUnits.Add(new UnitData(new Vector3(1f, 1f, 0f), 1, 1, 1, false));
        m.placedUnits.Add(new UnitData(new Vector3(2f, 3f, 0f), 3, 1, 3, false));

        // The point is 0.005 off the record at (2, 3) and must still match it. Level, projectile
        // number and beyond change, while the unit type stays 3.
        m.UpdateUnitLevel(new Point(2f, 3.005f), 6, 23, true);
        m.UpdateUnitLevel(new Point(8f, 8f), 2, 1, false);

        var u = m.placedUnits[1];
        Assert.Equal((3, 6, 23, true), (u.unitType, u.level, u.projectilenum, u.beyond));
        Assert.Equal((1, 1), (m.placedUnits[0].level, m.placedUnits[0].projectilenum));
        // The text is compared in full, so rewording the warning or its coordinate format breaks
        // this test.
        Assert.Contains(m.Engine.Log.Recent, e => e.Level == LogLevel.Warning && e.Text == "No unit found at position (8, 8)");
    }
}
