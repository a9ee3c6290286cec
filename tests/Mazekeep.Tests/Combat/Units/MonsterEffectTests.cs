/*
 * Checks the slow and the burn that certain hit codes leave on a monster. Each test builds its own
 * MonsterFixture, spawns one monster, hits it through TakeDamage and then runs frames, because the
 * effects wear off or tick in game time. Results are read from the monster's speed, health and bar
 * and from the manager's money.
 */
using Mazekeep.Combat.Units;


namespace Mazekeep.Tests.Combat.Units;

public class MonsterEffectTests
{
    private const float Base = 0.05f;

    [Fact]
    public void A_second_ice_hit_neither_slows_further_nor_extends_the_slow()
    {
        var f = new MonsterFixture(new MonsterStats(Health: 10000f, Speed: Base));
        var m = f.Spawn();
        m.TakeDamage(1f, HitCodes.Magic_ice, 0f, DamageClasses.Neutral);
        Assert.Equal(Base - Monster.SlowAmount, m.speed, 5);
        Assert.Equal(Monster.SlowOn, m.sets);
        f.Seconds(1f);
        // Two more hits land while the slow runs; if they stacked, speed would fall below Base -
        // SlowAmount.
        m.TakeDamage(1f, HitCodes.Magic_dual, 0f, DamageClasses.Neutral);
        m.TakeDamage(1f, HitCodes.Mir, 0f, DamageClasses.Neutral);
        Assert.Equal(Base - Monster.SlowAmount, m.speed, 5);
        // The slow has to be over 182 frames after the first hit, though only 121 have passed
        // since the later ones.
        f.Seconds(2f);
        Assert.Equal(Base, m.speed, 5);
        Assert.Equal(Monster.SlowOff, m.sets);
    }

    [Fact]
    public void A_slowed_monster_never_steps_backwards()
    {
        // With so low a speed, taking off the slow could bring it below zero and turn the walk
        // around.
        var f = new MonsterFixture(new MonsterStats(Health: 10000f, Speed: 0.005f));
        var m = f.Spawn();
        f.Frames(1);
        m.TakeDamage(1f, HitCodes.Magic_ice, 0f, DamageClasses.Neutral);
        var before = m.Transform.Position.X;
        f.Frames(10);
        // Standing still passes as well; only a step back along X fails.
        Assert.True(m.Transform.Position.X >= before);
    }

    [Fact]
    public void A_burn_ticks_three_times_at_the_latest_hits_tenth()
    {
        var f = new MonsterFixture(new MonsterStats(Health: 1000f));
        var m = f.Spawn();
        m.TakeDamage(50f, HitCodes.Magic_fire, 0f, DamageClasses.Neutral);
        Assert.Equal(950f, m.currentHealth, 3);
        f.Seconds(1f);
        // The hit of 50 costs 10 more after a second. The hit of 100 then leaves 840, and both
        // remaining ticks take 20, so the latest hit sets the size without restarting the count.
        Assert.Equal(940f, m.currentHealth, 3);
        m.TakeDamage(100f, HitCodes.ARCHER, 0f, DamageClasses.Neutral);
        f.Seconds(1f);
        Assert.Equal(820f, m.currentHealth, 3);
        f.Seconds(1f);
        Assert.Equal(800f, m.currentHealth, 3);
        f.Seconds(3f);
        Assert.Equal(800f, m.currentHealth, 3);
        Assert.Equal(800, m.healthBar!.value_hp);
    }

    [Theory]
    [InlineData(HitCodes.Magic_fire)]
    [InlineData(HitCodes.Magic_dual)]
    [InlineData(HitCodes.Mir)]
    public void Only_the_third_tick_kills(int dmgSource)
    {
        // The hit leaves 5 health and a tick is worth 10, so the first two ticks must stop at 1
        // and leave the kill to the third.
        var f = new MonsterFixture(new MonsterStats(Health: 55f, Plusgold: 5));
        var m = f.Spawn();
        m.TakeDamage(50f, dmgSource, 0f, DamageClasses.Neutral);
        f.Seconds(1f);
        Assert.Equal(1f, m.currentHealth);
        f.Seconds(1f);
        Assert.Equal(1f, m.currentHealth);
        Assert.False(m.isDead);
        Assert.Equal(0, f.Manager.InGameMony);
        f.Seconds(1f);
        Assert.True(m.isDead);
        // A kill pays twice Plusgold, here 2 × 5.
        Assert.Equal(10, f.Manager.InGameMony);
        Assert.Equal(1, f.Int("Achieve_Monster"));
    }

    [Fact]
    public void Burn_ticks_after_death_do_nothing()
    {
        var f = new MonsterFixture(new MonsterStats(Health: 200f, Plusgold: 5));
        var m = f.Spawn();
        m.TakeDamage(50f, HitCodes.Magic_fire, 0f, DamageClasses.Neutral);
        m.TakeDamage(50f, HitCodes.Magic_fire, 0f, DamageClasses.Neutral);
        m.KillMonster();
        // Four seconds outlast the burns of both hits, so a tick that ignored the death would show
        // up as a second payment or count.
        f.Seconds(4f);
        Assert.Equal(0f, m.currentHealth);
        Assert.Equal(10, f.Manager.InGameMony);
        Assert.Equal(1, f.Int("Achieve_Monster"));
    }

    [Fact]
    public void Burns_refresh_the_bar_only_outside_dungeon_difficulties()
    {
        var f = new MonsterFixture(new MonsterStats(Health: 1000f), ("dunjeon_level_Difficulty", 1));
        var m = f.Spawn();
        m.TakeDamage(50f, HitCodes.Magic_fire, 0f, DamageClasses.Neutral);
        f.Seconds(1f);
        Assert.Equal(940f, m.currentHealth, 3);
        // The bar keeps the 950 written by the direct hit while the tick lowers only the health.
        Assert.Equal(950, m.healthBar!.value_hp);
    }
}
