/*
 * Tests the buffs that upgraded magicians give to neighbouring towers and how they are taken back.
 * Hunters are placed on a TowerBench and then upgraded with HunterUp, which applies the aura. The
 * tests read the archer's cooldown, damage, buff count and effect objects. Buffs are released per
 * tower by explicit calls, as a sale does.
 */
using System.Numerics;
using Mazekeep.Combat.Units;
using Mazekeep.Profile;

namespace Mazekeep.Tests.Combat.Units;

public sealed class AuraBuffTests
{
    /// <summary>An archer between two aura magicians that stand two cells apart, out of each other's reach.</summary>
    private static (Tower Left, Tower Archer, Tower Right) BetweenTwoAuras(TowerBench bench, float cooldown = 1f)
    {
        var left = bench.Hunter(4, new Vector2(0f, 0f));
        var archer = bench.Hunter(1, new Vector2(1f, 0f), cooldown: cooldown);
        var right = bench.Hunter(4, new Vector2(2f, 0f));
        // All three towers stand before either magician is upgraded, so each upgrade finds its
        // neighbours in place.
        left.HunterUp(7, 3);
        right.HunterUp(7, 3);
        return (left, archer, right);
    }

    [Fact]
    public void TwoAurasStackOnTheirNeighbourWithOneEffectAndSellingOneLeavesOneBuff()
    {
        var bench = new TowerBench();
        var (left, archer, right) = BetweenTwoAuras(bench);

        // Each aura takes 0.025 off the cooldown, so two bring 1 down to 0.95 and one leaves
        // 0.975.
        Assert.Equal(0.95f, archer.attackCooldown, 5);
        Assert.Equal(2, archer.value_CheckBuffATs);
        Assert.True(archer.Effect_ATSSpeed!.ActiveSelf);
        // The count of 1 is the magician's own aura; the other one is too far away to add to it.
        Assert.Equal(1, right.value_CheckBuffATs);

        // The sale takes the sold magician's buff back from every tower it reached.
        var at = left.Transform.Position;
        foreach (var t in Tower.TowersAround(left.Engine, at.X, at.Y))
            if (t == left || t == archer) t.AtreleaseSkill2();
        left.TestRelease();

        Assert.Equal(0.975f, archer.attackCooldown, 5);
        Assert.Equal(1, archer.value_CheckBuffATs);
        Assert.True(archer.Effect_ATSSpeed.ActiveSelf);
    }

    [Fact]
    public void SpeedBuffsGoUnderTheFloor()
    {
        var (_, archer, _) = BetweenTwoAuras(new TowerBench(), cooldown: 0.5f);

        // The reduction is a fixed amount and not a share: 0.5 less twice 0.025 is 0.45, where a
        // percentage would give 0.475.
        Assert.Equal(0.45f, archer.attackCooldown, 5);
    }

    [Fact]
    public void AttackBuffOfABeyondAuraGivesAndTakesBackThreeHundredWithItsSkill()
    {
        var bench = new TowerBench((HunterKeys.MagicSkill[7].Name, 1));
        var magician = bench.Hunter(4, new Vector2(0f, 0f));
        var archer = bench.Hunter(1, new Vector2(1f, 1f), power: 250);
        magician.HunterUp(7, 3);

        // The skill set to 1 above adds 300 to the archer's 250. The archer stands diagonally, so
        // corners count as neighbours.
        magician.HunterUp(8, 0);
        Assert.Equal(550f, archer.damage);
        Assert.True(archer.Effect_ATUP!.ActiveSelf);

        archer.AtreleaseSkill();
        Assert.Equal(250f, archer.damage);
        Assert.False(archer.Effect_ATUP.ActiveSelf);
    }
}
