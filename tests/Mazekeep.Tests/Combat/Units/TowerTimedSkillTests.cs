/*
 * Checks the skills that change a tower's damage or cool-down for ten seconds and then undo it.
 * Charged places a tower on a ShootingBench with full mana, Attack sets the skill off, and Idle
 * lets the time pass until the reset. The rule under test is that a reset gives back exactly the
 * skill's own share, whatever other bonuses came or went in between.
 */
using Mazekeep.Combat.Units;


namespace Mazekeep.Tests.Combat.Units;

public sealed class TowerTimedSkillTests
{
    private static Tower Charged(ShootingBench bench, int type, bool beyond = false, float cooldown = 1f, int power = 20)
    {
        var tower = bench.Place(type, beyond, listed: 1, cooldown, power);
        // Full mana makes the next attack start the skill, so it has to be set before
        // bench.Attack.
        tower.value_mana = tower.value_Maxmana;
        return tower;
    }

    [Theory]
    [InlineData(false, 1.2f, 0.7f, 1.2f)]
    [InlineData(true, 1.2f, 0.4f, 1.2f)]
    [InlineData(false, 0.6f, 0.7f, 0.6f)]
    [InlineData(true, 0.45f, 0.4f, 0.5f)]
    public void QuickFireHoldsItsCooldownForTenSecondsThenGivesTheFormerOneBack(bool beyond, float cooldown,
        float quick, float back)
    {
        // The skill sets a fixed cool-down, 0.7 or with beyond 0.4, even if that is slower than
        // the tower's own 0.6. The value given back obeys the floor, so 0.45 returns as 0.5.
        var bench = new ShootingBench();
        var tower = Charged(bench, 10, beyond, cooldown);

        bench.Attack(tower);
        Assert.Equal(quick, tower.attackCooldown, 5);

        // Stops 0.2 s before the end; the next 0.3 s carry the tower 0.1 s past it.
        bench.Idle(tower, Tower.SkillSeconds - 0.2f);
        Assert.Equal(quick, tower.attackCooldown, 5);

        bench.Idle(tower, 0.3f);
        Assert.Equal(back, tower.attackCooldown, 5);
        Assert.Equal(0, tower.value_mana);
    }

    // A level-up during the skill overwrites the shared give-back slot and an aura buff moves the cool-down;
    // the reset must still hand back the skill's own share and leave theirs in place.
    [Fact]
    public void QuickFireResetKeepsWhatOthersChangedMeanwhile()
    {
        var bench = new ShootingBench();
        var tower = Charged(bench, 10, cooldown: 1.2f);

        bench.Attack(tower);
        tower.PurcentAs(40f, "LevelUp");
        tower.AtsUpSkill();
        bench.Idle(tower, Tower.SkillSeconds + 0.1f);

        // The skill took 0.5 (1.2 to 0.7), the level-up 0.02 and the aura 0.025, leaving 0.655.
        // The reset adds 0.5 back and gives 1.155, with the other two shares still taken.
        Assert.Equal(1.2f - 0.02f - 0.025f, tower.attackCooldown, 5);
        tower.AtreleaseSkill2();
        tower.PurcentAs2("LevelUp");
        Assert.Equal(1.2f, tower.attackCooldown, 5);
    }

    [Theory]
    [InlineData(21, 100, 150f)]
    [InlineData(21, 37, 55f)]
    [InlineData(23, 100, 200f)]
    [InlineData(23, 37, 74f)]
    public void HeroSkillsRaiseDamageAndSpeedForTenSecondsAndTakeBothBackExactly(int type, int power, float raised)
    {
        var bench = new ShootingBench();
        var tower = Charged(bench, type, cooldown: 1f, power: power);
        var before = tower.damage;

        bench.Attack(tower);
        // Type 21 adds half and type 23 doubles. Half of 37 is 18.5, yet the bonus is a whole 18,
        // hence 55; the reset must take off that same 18.
        Assert.Equal(raised, tower.damage);
        Assert.Equal(0.95f, tower.attackCooldown, 5);

        bench.Idle(tower, Tower.SkillSeconds + 0.1f);
        Assert.Equal(before, tower.damage);
        Assert.Equal(1f, tower.attackCooldown, 5);
    }

    [Theory]
    [InlineData(21)]
    [InlineData(23)]
    public void HeroSkillResetLeavesAnOverlappingBonusInPlace(int type)
    {
        var bench = new ShootingBench();
        var tower = Charged(bench, type, cooldown: 0.6f, power: 100);

        bench.Attack(tower);
        var skillBonus = tower.damage - 100f;
        tower.PurcentAT(70f, "Enhance");
        // Measured rather than written out, because the 70% builds on the raised damage: 105 on
        // top of 150 for type 21, 140 on top of 200 for type 23.
        var enhanceBonus = tower.damage - 100f - skillBonus;
        tower.PurcentAs(200f, "Artifact");
        // The skill took 0.05 and the artifact, good for 0.1, found just 0.05 left above the
        // floor. The reset therefore returns to 0.55, not 0.6.
        Assert.Equal(0.5f, tower.attackCooldown, 5);

        bench.Idle(tower, Tower.SkillSeconds + 0.1f);
        Assert.Equal(100f + enhanceBonus, tower.damage);
        Assert.Equal(0.55f, tower.attackCooldown, 5);

        tower.Minus_PurcentAT("Enhance");
        tower.PurcentAs2("Artifact");
        Assert.Equal((100f, 0.6f), (tower.damage, MathF.Round(tower.attackCooldown, 5)));
    }

    [Fact]
    public void HasteGivesBackOnlyItsOwnShareNearTheFloor()
    {
        var bench = new ShootingBench();
        var tower = Charged(bench, 7, cooldown: 0.54f);

        bench.Attack(tower);
        Assert.Equal(0.5f, tower.attackCooldown, 5);
        // Taken at the floor, so the artifact's share is 0 and the skill's is 0.04. The reset must
        // restore 0.54 while the artifact is still active.
        tower.PurcentAs(100f, "Artifact");

        bench.Idle(tower, Tower.SkillSeconds + 0.1f);
        Assert.Equal(0.54f, tower.attackCooldown, 5);
        Assert.Equal(0, tower.value_mana);
    }
}
