/*
 * Checks how a hit is reduced on its way to a monster's health. The first theory calls ArmourRules
 * directly, feeding the result of the class step into the armour step. The other monster tests
 * spawn one from a MonsterFixture, hit it through TakeDamage, and read its health, burn share,
 * health bar, damage number and armour-break state. That state lives on the monster and carries
 * over from hit to hit, so the order of hits matters. A last theory pins the colour code that
 * damage numbers take from the hit code.
 */
using Mazekeep.Combat.Units;


namespace Mazekeep.Tests.Combat.Units;

public class DamageChainTests
{
    [Theory]
    // armour class × damage class
    [InlineData(100f, 1, 1, 0f, 0f, 100f)]
    [InlineData(100f, 1, 2, 0f, 0f, 30f)]
    [InlineData(100f, 1, 3, 0f, 0f, 100f)]
    [InlineData(100f, 2, 1, 0f, 0f, 30f)]
    [InlineData(100f, 2, 2, 0f, 0f, 100f)]
    [InlineData(100f, 3, 1, 0f, 0f, 50f)]
    [InlineData(100f, 3, 2, 0f, 0f, 50f)]
    [InlineData(100f, 3, 3, 0f, 0f, 100f)]
    [InlineData(100f, 4, 1, 0f, 0f, 100f)]
    [InlineData(100f, 4, 2, 0f, 0f, 70f)]
    [InlineData(100f, 5, 1, 0f, 0f, 70f)]
    [InlineData(100f, 5, 2, 0f, 0f, 100f)]
    [InlineData(100f, 5, 4, 0f, 0f, 100f)]
    [InlineData(100f, 0, 1, 0f, 0f, 100f)]
    [InlineData(100f, 6, 2, 0f, 0f, 100f)]
    // armour and penetration
    [InlineData(100f, 2, 1, 30f, 10f, 24f)]
    [InlineData(100f, 0, 4, 50f, 0f, 50f)]
    [InlineData(100f, 0, 4, 30f, 30f, 100f)]
    [InlineData(100f, 0, 4, 30f, 80f, 100f)]
    // floors: only armour above the penetration raises a spent hit to 1
    [InlineData(100f, 0, 4, 100f, 0f, 1f)]
    [InlineData(100f, 0, 4, 150f, 0f, 1f)]
    [InlineData(0f, 0, 4, 30f, 0f, 1f)]
    [InlineData(0f, 0, 4, 30f, 30f, 0f)]
    [InlineData(10f, 1, 2, 40f, 0f, 1.8f)]
    public void Damage_passes_armour_class_then_armour_over_penetration(float damage, int bossNum, int boss, float armour, float penetration, float expected)
    {
        // The class factor comes first, then armour above the penetration takes off a percentage.
        // For 100 damage, class 2 against 1 leaves 30, and armour 30 less penetration 10 takes 20%
        // of that, leaving 24. Penetration above the armour adds nothing: 30 against 80 still
        // gives 100.
        var d = ArmourRules.AfterArmour(ArmourRules.AfterClass(damage, bossNum, boss), armour, penetration);
        Assert.Equal(expected, d, 4);
    }

    [Fact]
    public void A_hit_shows_its_final_damage_and_keeps_a_tenth_for_burns()
    {
        // These are the inputs of the 24 row above, so 100 health drops to 76.
        var f = new MonsterFixture(new MonsterStats(Health: 100f, Armour: 30f, BossNum: 2));
        var m = f.Spawn();
        m.TakeDamage(100f, HitCodes.ARCHER, 10f, DamageClasses.Physical);
        Assert.Equal(76f, m.currentHealth, 4);
        // A tenth of the reduced 24 is kept, not a tenth of the raw 100.
        Assert.Equal(2.4f, m.DDamage, 4);
        Assert.Equal(76, m.healthBar!.value_hp);
        Assert.Equal(76f, m.healthBar.slider_HP!.Value);
        // The gauge holds the share of full health, 76 / 100, while the slider holds the health
        // itself.
        Assert.Equal(0.76f, m.healthBar.gaugeBar!.FillAmount, 4);
        var number = f.Engine.FindObjectOfType<DamageText>()!;
        Assert.Equal(24, number.damage);
        Assert.Equal(HitCodes.ColourCode(HitCodes.ARCHER), number.what_color);
    }

    [Theory]
    [InlineData(new[] { HitCodes.Rogue, HitCodes.Rogue2 }, new[] { 40f, 20f })]
    [InlineData(new[] { HitCodes.Rogue2, HitCodes.Rogue }, new[] { 20f, 10f })]
    [InlineData(new[] { HitCodes.Rogue, HitCodes.Rogue, HitCodes.Rogue2, HitCodes.Rogue2 }, new[] { 40f, 40f, 20f, 20f })]
    [InlineData(new[] { HitCodes.Rogue2, HitCodes.Rogue2, HitCodes.Rogue }, new[] { 20f, 20f, 10f })]
    [InlineData(new[] { HitCodes.Mir, HitCodes.BOMB }, new[] { 50f, 50f })]
    public void Armour_breaks_once_each_and_the_large_break_is_smaller_after_the_small(int[] hits, float[] armourAfter)
    {
        // Health is far above the few points dealt, so the monster outlives the whole sequence.
        // From armour 50, Rogue takes 10. Rogue2 takes 30 when it comes first (50 to 20) but 20
        // after Rogue (40 to 20), and repeats take nothing.
        var f = new MonsterFixture(new MonsterStats(Health: 100000f, Armour: 50f));
        var m = f.Spawn();
        for (var i = 0; i < hits.Length; i++)
        {
            m.TakeDamage(1f, hits[i], 0f, DamageClasses.Neutral);
            // Checked after every hit, so a break that comes too early or a second time shows at
            // its own step.
            Assert.Equal(armourAfter[i], m.Monster_PT);
        }
        Assert.Equal(hits.Contains(HitCodes.Rogue), m.PT_set);
        Assert.Equal(hits.Contains(HitCodes.Rogue2), m.PT_set2);
    }

    [Fact]
    public void The_broken_armour_counts_for_the_hit_that_breaks_it_and_shows_the_marker()
    {
        // Rogue2 lowers the armour from 40 to 10 before the damage is worked out, so 100 becomes
        // 90. Armour broken after the hit would let only 60 through.
        var f = new MonsterFixture(new MonsterStats(Health: 1000f, Armour: 40f));
        var m = f.Spawn();
        m.TakeDamage(100f, HitCodes.Rogue2, 0f, DamageClasses.Neutral);
        Assert.Equal(1000f - 90f, m.currentHealth, 3);
        f.Frames(2);
        Assert.True(m.hudPT!.ActiveSelf);
        // Placed at the start of the frame's step, so it trails the monster by at most one step.
        Assert.InRange(m.hudPT.Transform.Position.X - m.Transform.Position.X, 0.4f - 0.1f - 1e-4f, 0.4f + 1e-4f);
    }

    /// <summary>
    /// Codes 0 and 12 get the same 10 as Plain, and Mir shares 7 with Magic_dual.
    /// </summary>
    [Theory]
    [InlineData(HitCodes.WIZARD, 1)]
    [InlineData(HitCodes.Plain, 10)]
    [InlineData(HitCodes.BOMB, 3)]
    [InlineData(HitCodes.ARCHER, 4)]
    [InlineData(HitCodes.Magic_ice, 5)]
    [InlineData(HitCodes.Magic_fire, 6)]
    [InlineData(HitCodes.Magic_dual, 7)]
    [InlineData(HitCodes.Rogue, 10)]
    [InlineData(HitCodes.Rogue2, 10)]
    [InlineData(HitCodes.Mir, 7)]
    [InlineData(HitCodes.IS, 10)]
    [InlineData(0, 10)]
    [InlineData(12, 10)]
    public void Each_element_has_its_colour_code(int dmgSource, int colour) =>
        Assert.Equal(colour, HitCodes.ColourCode(dmgSource));
}
