/*
 * Checks the hunter skills that a player owns, stored as preference keys with the value 1. Most
 * tests build the same hunter twice, with and without the key, and compare the two, so the
 * expected numbers are the skill's share alone. Class skills act when a base hunter is set up;
 * profession skills act during HunterUp, when the hunter takes the matching form. The last test
 * checks that a timed skill leaves permanent speed intact.
 */
using System.Numerics;
using Mazekeep.Profile;

namespace Mazekeep.Tests.Combat.Units;

public sealed class HunterSkillKeyTests
{
    // key, type, damage +, cool-down +
    [Theory]
    [InlineData("AcherSkill_1", 1, 0f, -0.025f)]
    [InlineData("ShooterSkill_1", 2, 400f, 0f)]
    [InlineData("SwordSkill_1", 3, 200f, 0f)]
    [InlineData("MagicSkill_1", 4, 0f, -0.025f)]
    [InlineData("ThiefSkill_1", 5, 100f, 0f)]
    [InlineData("ShooterSkill_1", 1, 0f, 0f)]
    [InlineData("AcherSkill_1", 6, 0f, 0f)]
    public void ClassSkillActsAtSetUpOnItsBaseTypeOnly(string key, int type, float damage, float cooldown)
    {
        // The key must be in the preferences before the hunter is placed, since the skill is
        // applied during set-up. The last two rows expect no gain: another class's key does
        // nothing, and neither does a class key on a profession.
        var owned = new TowerBench((key, 1)).Hunter(type);
        var plain = new TowerBench().Hunter(type);

        Assert.Equal(plain.damage + damage, owned.damage);
        Assert.Equal(plain.attackCooldown + cooldown, owned.attackCooldown, 5);
    }

    // key, base type, code, form, damage +, cool-down +, penetration +
    [Theory]
    [InlineData("AcherSkill_2", 1, 1, 1, 200f, 0f, 0f)]
    [InlineData("AcherSkill_3", 1, 1, 3, 200f, 0f, 0f)]
    [InlineData("AcherSkill_4", 1, 1, 2, 0f, -0.025f, 0f)]
    [InlineData("AcherSkill_6", 1, 1, 3, 0f, -0.025f, 0f)]
    [InlineData("ShooterSkill_2", 2, 3, 2, 300f, 0f, 0f)]
    [InlineData("ShooterSkill_3", 2, 3, 1, 500f, 0f, 0f)]
    [InlineData("ShooterSkill_4", 2, 3, 3, 300f, 0f, 0f)]
    [InlineData("ShooterSkill_6", 2, 3, 2, 0f, -0.05f, 0f)]
    [InlineData("SwordSkill_2", 3, 5, 1, 200f, 0f, 0f)]
    [InlineData("SwordSkill_3", 3, 5, 2, 200f, 0f, 0f)]
    [InlineData("SwordSkill_4", 3, 5, 3, 0f, -0.05f, 0f)]
    [InlineData("SwordSkill_5", 3, 5, 1, 0f, 0f, 10f)]
    [InlineData("SwordSkill_6", 3, 5, 2, 0f, -0.05f, 0f)]
    [InlineData("MagicSkill_2", 4, 7, 1, 0f, -0.025f, 0f)]
    [InlineData("MagicSkill_3", 4, 7, 2, 200f, 0f, 0f)]
    [InlineData("ThiefSkill_2", 5, 9, 1, 0f, -0.025f, 0f)]
    [InlineData("ThiefSkill_3", 5, 9, 2, 0f, -0.025f, 0f)]
    [InlineData("ThiefSkill_4", 5, 9, 3, 0f, -0.025f, 0f)]
    [InlineData("ThiefSkill_6", 5, 9, 3, 600f, 0f, 0f)]
    [InlineData("AcherSkill_2", 1, 1, 2, 0f, 0f, 0f)]
    [InlineData("ShooterSkill_3", 2, 3, 4, 0f, 0f, 0f)]
    public void ProfessionSkillActsWhenTheHunterBecomesThatProfession(string key, int type, int code, int form,
        float damage, float cooldown, float penetration)
    {
        var owned = new TowerBench((key, 1)).Hunter(type);
        var plain = new TowerBench().Hunter(type);

        // Both hunters make the same change, so its own bonuses cancel out. For ShooterSkill_3 the
        // plain hunter reaches 1200 damage and the owner 1700. A key for another form of the same
        // class gives nothing, as the last two rows show.
        owned.HunterUp(code, form);
        plain.HunterUp(code, form);

        Assert.Equal(plain.damage + damage, owned.damage);
        Assert.Equal(plain.attackCooldown + cooldown, owned.attackCooldown, 5);
        Assert.Equal(plain.penetration + penetration, owned.penetration);
    }

    // The skill's range is added after the class change has set the range of the new type.
    [Theory]
    [InlineData(true, 13f)]
    [InlineData(false, 10f)]
    public void ShooterRangeSkillWidensTheFirstProfession(bool owned, float range)
    {
        // A key stored as 0 counts as not owned, which leaves the plain range of 10.
        var tower = new TowerBench((HunterKeys.ShooterSkill[5].Name, owned ? 1 : 0)).Hunter(2);

        tower.HunterUp(3, 1);

        Assert.Equal(new Vector3(range, range, 1f), tower.towerRange!.LocalScale);
    }

    [Fact]
    public void ProfessionSpeedStaysWhenATimedSkillGivesItsOwnShareBack()
    {
        var tower = new TowerBench((HunterKeys.AcherSkill[4].Name, 1)).Hunter(1);
        tower.HunterUp(1, 2);
        // Taken after the class change, so it already includes the profession's shorter cool-down
        // and any owned skill's share.
        var grown = tower.attackCooldown;

        tower.SkillN2();
        tower.ResetN2();
        tower.PurcentAs2();

        // Running the timed skill and ending it must bring back this exact value. Giving back more
        // than the timed share would leave the hunter slower than before.
        Assert.Equal(grown, tower.attackCooldown, 5);
    }
}
