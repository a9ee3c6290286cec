/*
 * Checks the operations that change a tower's damage, cool-down, penetration and range: artifacts,
 * enhancements, totems, skills and flat or percentage bonuses. TowerBench supplies towers with
 * known starting values, so each expected figure is a base plus a change. Several operations come
 * in pairs, where the first stores what it changed and the second takes back that amount. The
 * pairs are therefore also tested overlapping, because restoring an old total would wipe out a
 * change made in between.
 */
using System.Numerics;
using Mazekeep.Combat.Units;
using Mazekeep.Content;

namespace Mazekeep.Tests.Combat.Units;

public sealed class TowerOperationTests
{
    // type, source, amount, damage +, cool-down +, penetration +, range +
    [Theory]
    [InlineData(1, 1, 25, 25f, 0f, 0f, 0f)]
    [InlineData(1, 2, 25, 250f, 0f, 0f, 0f)]
    [InlineData(1, 3, 100, 0f, -0.05f, 0f, 0f)]
    [InlineData(1, 4, 25, 0f, 0f, 25f, 0f)]
    [InlineData(1, 5, 25, 0f, 0f, 0f, 2f)]
    [InlineData(1, 6, 25, 0f, 0f, 0f, 0f)]
    [InlineData(2, 1, 25, 0f, 0f, 0f, 0f)]
    [InlineData(6, 1, 25, 0f, 0f, 0f, 0f)]
    public void ArcherArtifactActsOnTheArcherAlone(int type, int source, int amount, float damage, float cooldown,
        float penetration, float range)
    {
        // The range ring's scale is read before the call because its starting size is not a
        // constant here; the test checks the growth alone.
        var tower = new TowerBench().Hunter(type);
        var scale = tower.towerRange!.LocalScale.X;

        tower.AcherArtipect(amount, source);

        // The source number picks the stat. Source 1 adds the amount as damage, source 2 ten times
        // the amount (25 gives 250), 3 shortens the cool-down, 4 adds penetration, 5 widens the
        // range, and 6 changes none of them.
        Assert.Equal(HunterBench.Power + damage, tower.damage);
        Assert.Equal(HunterBench.Cooldown + cooldown, tower.attackCooldown, 5);
        Assert.Equal(4f + penetration, tower.penetration);
        Assert.Equal(scale + range, tower.towerRange.LocalScale.X, 5);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    public void EachArtifactKeepsToItsBaseType(int type, bool shooterTakes)
    {
        var tower = new TowerBench().Hunter(type);

        tower.ShooterArtipect(50, 1);

        Assert.Equal(HunterBench.Power + (shooterTakes ? 50f : 0f), tower.damage);
    }

    /// <summary>
    /// Each group lists types that take the bonus and one that does not. The groups differ from
    /// those of the artifacts: type 1 takes AcherArtipect but is raised by EnhaceMagic_AT and not
    /// by EnhaceACher_AT. Go by these numbers when adding a type, not by the method names.
    /// </summary>
    public static TheoryData<string, int, bool> Enhancements => new()
    {
        { nameof(Tower.EnhaceACher_AT), 2, true }, { nameof(Tower.EnhaceACher_AT), 8, true },
        { nameof(Tower.EnhaceACher_AT), 11, true }, { nameof(Tower.EnhaceACher_AT), 15, true },
        { nameof(Tower.EnhaceACher_AT), 1, false },
        { nameof(Tower.EnhaceMagic_AT), 1, true }, { nameof(Tower.EnhaceMagic_AT), 17, true },
        { nameof(Tower.EnhaceMagic_AT), 23, true }, { nameof(Tower.EnhaceMagic_AT), 24, false },
        { nameof(Tower.EnhaceSwordMaster_AT), 9, true }, { nameof(Tower.EnhaceSwordMaster_AT), 18, true },
        { nameof(Tower.EnhaceSwordMaster_AT), 12, false },
        { nameof(Tower.EnhaceShooter_AT), 6, true }, { nameof(Tower.EnhaceShooter_AT), 16, true },
        { nameof(Tower.EnhaceShooter_AT), 2, false },
    };

    [Theory]
    [MemberData(nameof(Enhancements))]
    public void EnhancementsKeepToTheirTypes(string operation, int type, bool applies)
    {
        var tower = new TowerBench().Hunter(type);

        // Type.EmptyTypes selects the overload without parameters, so the lookup stays unambiguous
        // if another overload takes an amount.
        typeof(Tower).GetMethod(operation, Type.EmptyTypes)!.Invoke(tower, null);

        // Checks whether the damage rose at all, not by how much, so a change to the size of a
        // bonus does not fail here.
        Assert.Equal(applies, tower.damage > HunterBench.Power);
    }

    [Fact]
    public void SoldierEnhancementsActOnTheBarracksOnly()
    {
        var bench = new TowerBench();
        var barracks = bench.Place(23, Vector2.Zero, cooldown: 300f, power: 50, element: Element.BARRACKS);
        var archer = bench.Hunter(1, new Vector2(4f, 0f));

        foreach (var t in new[] { barracks, archer })
        {
            t.EnhaceSoilder_AT();
            t.EnhaceSoilder_HP();
            t.EnhaceSoilder_HP2(20f);
        }

        // For a barracks the attackCooldown field is the soldiers' health, so the two HP calls
        // together raise it from 300 to 820. On the archer the same field is a real cool-down and
        // has to stay as it was.
        Assert.Equal((250f, 820f), (barracks.damage, barracks.attackCooldown));
        Assert.Equal(HunterBench.Cooldown, archer.attackCooldown);
    }

    [Fact]
    public void TotemBonusesAddUp()
    {
        var tower = new TowerBench().Hunter(1, cooldown: 0.52f, power: 655);

        tower.TotemAT(50f);
        tower.TotemAT(50f);
        tower.TotmemAs(100f);

        // The second totem takes its half from the damage already raised by the first, and
        // fractions are dropped: 655 * 0.5 gives 327, then 982 * 0.5 gives 491. saveTotmeAT holds
        // the sum, 327 + 491 = 818.
        Assert.Equal((655f + 327f + 491f, 818f), (tower.damage, tower.saveTotmeAT));
        Assert.Equal(0.02f, tower.saveTotmeATS, 5);
    }

    [Fact]
    public void CannonCalledTwiceStillRestoresTheFormerCooldown()
    {
        var tower = new TowerBench().Hunter(10, cooldown: 1.5f);

        tower.CannonSkill();
        // The second call finds the cool-down already at 0.7. If it saved that as the former
        // value, the reset below would give 0.7 instead of 1.5.
        tower.CannonSkill();
        Assert.Equal(0.7f, tower.attackCooldown);
        tower.Reset_CannonSkill();
        Assert.Equal(1.5f, tower.attackCooldown);

        tower.beyond = true;
        tower.CannonSkill();
        Assert.Equal(0.4f, tower.attackCooldown);
    }

    // A buff that comes and goes while the damage is doubled must neither stay behind nor be lost.
    [Fact]
    public void DoubledDamageResetKeepsWhatChangedMeanwhile()
    {
        var tower = new TowerBench().Hunter(1, power: 100);

        // SkillN14 adds 100 to reach 200, then AtUpSkill adds 200 to reach 400. ResetN14 takes
        // back its own 100, leaving 300, and AtreleaseSkill its 200, leaving 100.
        tower.SkillN14();
        tower.AtUpSkill();
        Assert.Equal(400f, tower.damage);
        tower.ResetN14();
        Assert.Equal(300f, tower.damage);
        tower.AtreleaseSkill();

        Assert.Equal(100f, tower.damage);
    }

    [Fact]
    public void FastAndStoppedCooldownSkillsGiveBackOnlyTheirOwnChange()
    {
        var tower = new TowerBench().Hunter(1, cooldown: 2f);

        tower.SkillN16();
        Assert.Equal((0.3f, 2f), (tower.attackCooldown, tower.save_atc));
        // AtsUpSkill shortens the cool-down by 0.025 while the fast skill is running. The reset
        // has to carry that over and arrive at 2 - 0.025 = 1.975, not at the saved 2.
        tower.AtsUpSkill();
        tower.ResetN16();
        Assert.Equal(1.975f, tower.attackCooldown, 5);

        tower.Skill24();
        // Skill24 stops the tower by adding 1000 seconds to the cool-down. A float is coarser at
        // that size, hence the comparison to fewer decimals here and after the reset.
        Assert.Equal(1001.975f, tower.attackCooldown, 2);
        tower.ResetN24();
        Assert.Equal(1.975f, tower.attackCooldown, 3);
    }

    /// <summary>
    /// Each row holds the skill, the name of its reset and the damage and cool-down it adds.
    /// SkillN14 doubles the damage, so its change equals the starting power.
    /// </summary>
    public static TheoryData<Action<Tower>, string, float, float> TimedSkills => new()
    {
        { t => t.SkillN2(), nameof(Tower.SkillResetN2), 0f, -0.025f },
        { t => t.SkillN8(), nameof(Tower.SkillResetN8), 0f, -0.03f },
        { t => t.SkillN9(), nameof(Tower.SkillResetN9), 100f, -0.025f },
        { t => t.SkillN11(), nameof(Tower.SkillResetN11), 50f, 0f },
        { t => t.SkillN14(), nameof(Tower.SkillResetN14), HunterBench.Power, 0f },
        { t => t.Skill23(), nameof(Tower.SkillResetN23), 0f, -0.05f },
    };

    [Theory]
    [MemberData(nameof(TimedSkills))]
    public void TimedSkillShowsItsEffectAndItsResetByNameUndoesItAndEmptiesTheMana(Action<Tower> skill, string reset,
        float damage, float cooldown)
    {
        var tower = new TowerBench().Hunter(1);
        // Starts from some mana, so that the 0 after the reset shows that the reset emptied it.
        tower.value_mana = 7;

        skill(tower);
        Assert.True(tower.Effect_Skill!.ActiveSelf);
        // The reset is scheduled by its method name, so renaming a reset method has to reach the
        // scheduling call as well.
        Assert.True(tower.IsInvoking(reset));
        Assert.Equal(HunterBench.Power + damage, tower.damage);
        Assert.Equal(HunterBench.Cooldown + cooldown, tower.attackCooldown, 5);

        // Calls the reset directly instead of waiting for its timer. GetMethod without flags finds
        // public methods, so the resets have to stay public.
        typeof(Tower).GetMethod(reset)!.Invoke(tower, null);
        Assert.Equal((HunterBench.Power, 0, false), (tower.damage, tower.value_mana, tower.Effect_Skill.ActiveSelf));
        Assert.Equal(HunterBench.Cooldown, tower.attackCooldown, 5);
    }

    [Fact]
    public void FlatOperationsAndTheUnnamedPercentage()
    {
        var tower = new TowerBench().Hunter(1, power: 999);

        tower.PlusAT(1f);
        tower.MinusAT(300f);
        tower.PlusPT(6f);
        tower.MinusPT(2f);
        tower.PurcentAT(70f);
        // The flat steps give 999 + 1 - 300 = 700 damage and 4 + 6 - 2 = 8 penetration. The 70
        // percent is then taken from the current 700, not from the initial 999, and the 490 is
        // kept in save_percentAT for its removal.
        Assert.Equal((700f + 490f, 8f, 490f), (tower.damage, tower.penetration, tower.save_percentAT));

        tower.Minus_PurcentAT();
        Assert.Equal(700f, tower.damage);
    }
}
