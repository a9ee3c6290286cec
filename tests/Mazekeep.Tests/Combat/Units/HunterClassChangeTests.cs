/*
 * Checks the form changes of a hunter: from a base type to a profession or hero, and from there to
 * beyond. HunterUp is the bought path, which returns whether the change was taken and saves a
 * record on the board; HunterUp2 replays a change without saving. Tables give the stat offsets
 * from the bench's base values, and further tests cover refusals, hero slots, replay differences
 * and range. A change alters the tower in place, so tests that chain two calls depend on their
 * order.
 */
using System.Numerics;
using Mazekeep.Combat.Units;
using Mazekeep.Content;
using Mazekeep.Profile;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Tests.Combat.Units;

/// <summary>
/// Odd codes change class and even codes go beyond: class c uses 2c - 1 and 2c. Forms 1 to 3 give
/// type 3c + 2 + form and form 4 gives the hero 20 + c, so code 5 with form 2 turns type 3 into 13.
/// Beyond calls here pass form 0.
/// </summary>
public sealed class HunterClassChangeTests
{
    // From a base hunter of damage 1000, cool-down 2 and penetration 4.
    // code, form, base type, new type, damage +, penetration +, cool-down +, element, range scale
    [Theory]
    [InlineData(1, 1, 1, 6, 50f, 10f, -0.025f, Element.ARCHER, 4f)]
    [InlineData(1, 2, 1, 7, 50f, 10f, -0.05f, Element.ARCHER, 4f)]
    [InlineData(1, 3, 1, 8, 50f, 10f, -0.025f, Element.ARCHER, 5f)]
    [InlineData(1, 4, 1, 21, 100f, 30f, -0.05f, Element.ARCHER, 3.5f)]
    [InlineData(3, 1, 2, 9, 200f, 20f, 3f, Element.ARCHER, 10f)]
    [InlineData(3, 2, 2, 10, 0f, 20f, -0.05f, Element.ARCHER, 5f)]
    [InlineData(3, 3, 2, 11, 0f, 20f, -0.05f, Element.ARCHER, 3f)]
    [InlineData(3, 4, 2, 22, 0f, 30f, -0.05f, Element.ARCHER, 6f)]
    [InlineData(5, 1, 3, 12, 200f, 20f, -0.025f, Element.ARCHER, 2.5f)]
    [InlineData(5, 2, 3, 13, 200f, 0f, -0.05f, Element.ARCHER, 2.5f)]
    [InlineData(5, 3, 3, 14, 0f, 0f, -0.025f, Element.Magic_ice, 2.7f)]
    [InlineData(5, 4, 3, 23, 100f, 30f, -0.05f, Element.ARCHER, 2.5f)]
    [InlineData(7, 1, 4, 15, 50f, 0f, -0.025f, Element.Magic_ice, 5f)]
    [InlineData(7, 2, 4, 16, 150f, 0f, -0.0125f, Element.Magic_fire, 5f)]
    // The aura profession's own speed, then its speed buff on itself.
    [InlineData(7, 3, 4, 17, -50f, 0f, -0.0375f, Element.ARCHER, 4f)]
    [InlineData(7, 4, 4, 24, 0f, 20f, 0f, Element.ARCHER, 10f)]
    [InlineData(9, 1, 5, 18, 0f, 0f, 0f, Element.ARCHER, 4f)]
    [InlineData(9, 2, 5, 19, -100f, 0f, 0f, Element.Rogue, 4f)]
    [InlineData(9, 3, 5, 20, 800f, 0f, 0f, Element.Joker, 4f)]
    [InlineData(9, 4, 5, 25, 100f, 30f, 0f, Element.IS, 4f)]
    public void EachBaseTypeTakesItsProfessionsAndHero(int code, int form, int baseType, int newType, float damage,
        float penetration, float cooldown, Element element, float range)
    {
        var bench = new TowerBench();
        var tower = bench.Hunter(baseType, new Vector2(1f, 1f));

        // For code 1 with form 2, damage goes from 1000 to 1050, penetration from 4 to 14 and the
        // cool-down from 2 to 1.95.
        Assert.True(tower.HunterUp(code, form));

        Assert.Equal((newType, "Arrow" + newType, true, false, code),
            (tower.projectileNum, tower.Projectile, tower.pro, tower.beyond, tower.value_HunterType));
        Assert.Equal(HunterBench.Power + damage, tower.damage);
        Assert.Equal(4f + penetration, tower.penetration);
        Assert.Equal(HunterBench.Cooldown + cooldown, tower.attackCooldown, 5);
        Assert.Equal((element, Element2.SW), (tower.elementType, tower.elementType2));
        Assert.Equal(new Vector3(range, range, 1f), tower.towerRange!.LocalScale);
        // Single also fails on a second record, so one change must save exactly once. The record
        // holds the cell, level, new type and beyond flag; the level stays 1 because a class
        // change does not raise it.
        Assert.Equal((new Mazekeep.Shared.Geometry.Point(1f, 1f), 1, newType, false), bench.Board.UpdatedRecords.Single());
    }

    // From damage 1000 and cool-down 2: current type, beyond code, damage +, cool-down +, element
    [Theory]
    [InlineData(6, 2, 0f, -0.025f, Element.ARCHER)]
    [InlineData(7, 2, 200f, -0.05f, Element.ARCHER)]
    [InlineData(8, 2, 200f, -0.025f, Element.ARCHER)]
    [InlineData(21, 2, 200f, -0.025f, Element.ARCHER)]
    [InlineData(9, 4, 500f, 0f, Element.ARCHER)]
    [InlineData(10, 4, 0f, 0f, Element.ARCHER)]
    [InlineData(11, 4, 0f, 0f, Element.ARCHER)]
    [InlineData(22, 4, 0f, 0f, Element.ARCHER)]
    [InlineData(12, 6, 500f, 0f, Element.ARCHER)]
    [InlineData(13, 6, 0f, -0.05f, Element.ARCHER)]
    [InlineData(14, 6, 0f, 0f, Element.Magic_dual)]
    [InlineData(23, 6, 500f, -0.05f, Element.ARCHER)]
    [InlineData(15, 8, 0f, -0.05f, Element.ARCHER)]
    [InlineData(16, 8, 500f, 0f, Element.ARCHER)]
    // The aura profession's attack buff reaches itself.
    [InlineData(17, 8, 200f, 0f, Element.ARCHER)]
    [InlineData(24, 8, 1000f, -0.05f, Element.Mir)]
    [InlineData(18, 10, 0f, -0.025f, Element.ARCHER)]
    [InlineData(19, 10, 0f, 0f, Element.Rogue2)]
    [InlineData(20, 10, 0f, -0.05f, Element.ARCHER)]
    [InlineData(25, 10, 100f, -0.05f, Element.ARCHER)]
    public void EachProfessionAndHeroGoesBeyond(int type, int code, float damage, float cooldown, Element element)
    {
        // The bench marks these types as already promoted, so going beyond can be tested without a
        // class change whose bonuses would mix in.
        var tower = new TowerBench().Hunter(type);

        Assert.True(tower.HunterUp(code, 0));

        // Going beyond keeps the type number; the flag alone tells the two stages apart.
        Assert.Equal((type, true), (tower.projectileNum, tower.beyond));
        Assert.Equal(HunterBench.Power + damage, tower.damage);
        Assert.Equal(HunterBench.Cooldown + cooldown, tower.attackCooldown, 5);
        Assert.Equal((element, Element2.SW), (tower.elementType, tower.elementType2));
    }

    [Fact]
    public void PercentageBonusIsTakenFromTheTruncatedTenths()
    {
        // Type 12 gains half its damage. Half of 655 is 327.5, and the fraction is dropped: 327 is
        // added, giving 982, and save_percentAT keeps the amount. A power of 1000 would not show
        // the truncation.
        var tower = new TowerBench().Hunter(12, power: 655);

        tower.HunterUp(6, 0);

        Assert.Equal((982f, 327f), (tower.damage, tower.save_percentAT));
    }

    [Fact]
    public void ShooterFirstProfessionBeyondWidensToFifteen()
    {
        // The change to type 9 adds 200 and going beyond adds 500. The second bonus is a fixed
        // amount here: half of the 1200 reached by then would be 600. The range is set to 15
        // outright, not added to the 10 of the first step.
        var tower = new TowerBench().Hunter(2);
        tower.HunterUp(3, 1);
        tower.HunterUp(4, 0);

        Assert.Equal(new Vector3(15f, 15f, 2f), tower.towerRange!.LocalScale);
        Assert.Equal(HunterBench.Power + 700f, tower.damage);
    }

    // current type, code, form: a profession or hero cannot change class again, a base cannot go beyond, a class
    // cannot take another's forms, and a hunter goes beyond only once.
    [Theory]
    [InlineData(6, 1, 2, false)]
    [InlineData(21, 1, 1, false)]
    [InlineData(1, 3, 1, false)]
    [InlineData(4, 9, 4, false)]
    [InlineData(1, 2, 0, false)]
    [InlineData(9, 2, 0, false)]
    [InlineData(1, 1, 5, false)]
    [InlineData(1, 1, 0, false)]
    [InlineData(1, 0, 0, false)]
    [InlineData(1, 11, 1, false)]
    [InlineData(6, 2, 0, true)]
    public void UnfittingChangeIsRefusedAndChangesNothing(int type, int code, int form, bool alreadyBeyond)
    {
        var bench = new TowerBench();
        var tower = bench.Hunter(type, withBeyond: alreadyBeyond);
        // Holds copies of the values from before the call, so a refusal that had already altered a
        // stat or flag would show in the comparison.
        var before = (tower.projectileNum, tower.Projectile, tower.Stats(), tower.pro, tower.beyond, tower.elementType);

        // The query and the change itself must agree; testing both keeps a caller that asks first
        // in step with one that just tries.
        Assert.False(tower.CanChangeForm(code, form));
        Assert.False(tower.HunterUp(code, form));

        Assert.Equal(before, (tower.projectileNum, tower.Projectile, tower.Stats(), tower.pro, tower.beyond, tower.elementType));
        Assert.Empty(bench.Board.UpdatedRecords);
        // The figure must stay visible, as a refused change may not leave the hunter hidden.
        Assert.True(tower.figureNormal!.ActiveSelf);
    }

    [Fact]
    public void AProfessionCannotChangeClassASecondTime()
    {
        // Walks one hunter along its whole path, 1 to 6 to beyond. The refused calls in between
        // must not block the valid one that follows.
        var tower = new TowerBench().Hunter(1);

        Assert.True(tower.HunterUp(1, 1));
        Assert.False(tower.HunterUp(1, 4));
        Assert.True(tower.HunterUp(2, 0));
        Assert.False(tower.HunterUp(2, 0));

        Assert.Equal((6, true, true), (tower.projectileNum, tower.pro, tower.beyond));
    }

    [Theory]
    [InlineData(1, 4, 21, 6)]
    [InlineData(3, 4, 22, 9)]
    [InlineData(5, 4, 23, 8)]
    [InlineData(7, 4, 24, 7)]
    [InlineData(9, 4, 25, 10)]
    public void HeroReportsItsPlacedSlotOnlyWhenBoughtLive(int code, int form, int heroType, int slotCode)
    {
        var bench = new TowerBench();
        // Works back from the change code to the base type, so code 7 gives class 4 and its base
        // type 4.
        var baseType = HunterForms.TypeOf(HunterForms.ClassOfCode(code), HunterForms.Base);
        var bought = bench.Hunter(baseType, new Vector2(0f, 0f));
        var replayed = bench.Hunter(baseType, new Vector2(5f, 0f));

        bought.HunterUp(code, form);
        replayed.HunterUp2(code, form);

        Assert.Equal((heroType, heroType), (bought.projectileNum, replayed.projectileNum));
        // Both towers become the hero, but the replayed one reports no slot. Slot codes do not
        // follow the class order: type 22 reports 9 and type 24 reports 7.
        Assert.Equal([slotCode], bench.Board.FreedHeroSlots);
        Assert.Single(bench.Board.UpdatedRecords);
    }

    [Fact]
    public void ReplayedShooterHeroAlsoGainsProjectileSpeed()
    {
        var bench = new TowerBench();
        var bought = bench.Hunter(2, new Vector2(0f, 0f));
        var replayed = bench.Hunter(2, new Vector2(5f, 0f));

        bought.HunterUp(3, 4);
        replayed.HunterUp2(3, 4);

        // The replay path leaves the projectile 10 faster than the bought one, while damage,
        // penetration and cool-down come out equal.
        Assert.Equal((9f, 19f), (bought.projectileSpeed, replayed.projectileSpeed));
        Assert.Equal(bought.Stats(), replayed.Stats());
    }

    [Fact]
    public void ThiefSecondProfessionBeyondBreaksArmourWithRogue2()
    {
        var tower = new TowerBench().Hunter(5);

        tower.HunterUp(9, 2);
        tower.HunterUp(10, 0);

        // The class change gives Element.Rogue, and going beyond turns it into Rogue2. The
        // projectile name stays, since the type number does.
        Assert.Equal((19, Element.Rogue2, "Arrow19"), (tower.projectileNum, tower.elementType, tower.Projectile));
    }

    [Fact]
    public void BarracksTakesNoChange()
    {
        var bench = new TowerBench();
        // A promoted hunter of type 23 accepts code 6, as the table above shows. This unit is
        // placed directly with the barracks element and must refuse the same code.
        var barracks = bench.Place(23, Vector2.Zero, element: Element.BARRACKS);

        Assert.False(barracks.HunterUp(6, 0));
        Assert.False(barracks.beyond);
    }

    [Fact]
    public void RangeSkillOfTheShooterHoldsAfterEveryRangeSetOfItsChanges()
    {
        var tower = new TowerBench((HunterKeys.ShooterSkill[5].Name, 1)).Hunter(2);

        // The skill adds 3 to the range. Each change overwrites the scale, to 10 and then to 15,
        // so the 3 has to be applied again each time: 13, then 18. Without that, the second step
        // would end at 15.
        tower.HunterUp(3, 1);
        Assert.Equal(new Vector3(13f, 13f, 1f), tower.towerRange!.LocalScale);

        tower.HunterUp(4, 0);
        Assert.Equal(new Vector3(18f, 18f, 2f), tower.towerRange.LocalScale);
    }
}
