/*
 * Follows monsters made from the registered templates through spawn, walk, flinch, armour break
 * and death on a small field. TemplateField joins the battle fixture with those templates, and its
 * Spawn puts a monster with its bar on the field; each test then hits or watches that monster
 * while stepping frames. Frames run between a hit and its check, because the animation, the marker
 * and the release show up only as time passes.
 */
using Mazekeep.Combat.Templates;
using Mazekeep.Combat.Units;
using Mazekeep.Content;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;
using Mazekeep.Tests.Combat.Units;

namespace Mazekeep.Tests.Combat.Templates;

/// <summary>The 5 × 3 battle field of <see cref="MonsterFixture"/> with the real monster, bar, number and marker templates.</summary>
internal sealed class TemplateField
{
    public TemplateField()
    {
        Field = new MonsterFixture();
        // Registration needs the fixture's engine, so the fixture comes first; Spawn finds nothing
        // in the pool without this.
        MonsterTemplates.Register(Field.Engine);
        // Tells the manager which template a Rogue hit brings up as its marker; the armour test
        // depends on it.
        Field.Manager.PT_Rogue = MonsterHudTemplates.ArmourBreakMarkerName;
    }

    public MonsterFixture Field { get; }

    /// <summary>What the wave spawner does: monster and bar from the pool, spawn, on the field.</summary>
    public Monster Spawn(int index)
    {
        var obj = Field.Pool.GetObject(MonsterTemplateNames.ForIndex(index)) ?? throw new Xunit.Sdk.XunitException("no monster");
        var monster = obj.GetComponent<Monster>()!;
        // The bar is attached before Spawn runs, so the monster already carries it when it enters
        // the field.
        monster.healthBar = Field.Pool.GetObject(MonsterHudTemplates.HealthBarName)!.GetComponent<HealthBar>();
        monster.Spawn();
        // No wave runs here to list the monster, so it is added by hand. The death test later
        // checks that it has left this list.
        Field.Manager.activeMonsters.Add(monster);
        return monster;
    }
}

public class MonsterTemplateLifeTests
{
    [Fact]
    public void A_hit_that_does_not_kill_shows_the_flinch_frame_then_the_walk_again()
    {
        var t = new TemplateField();
        var m = t.Spawn(0);
        t.Field.Frames(5);
        // One point of damage is too little to kill, so only the flinch can change the animation.
        m.TakeDamage(1f, HitCodes.ARCHER, 0f, DamageClasses.Neutral);
        t.Field.Frames(1);
        Assert.Equal(MonsterAnimations.Flinch, m.anim!.CurrentState);
        Assert.Equal(MonsterAnimations.HitFrame(0), m.GetComponent<SpriteRenderer>()!.Sprite);
        // The flinch must be over within eleven frames of the hit.
        t.Field.Frames(10);
        Assert.Equal(MonsterAnimations.Walk, m.anim.CurrentState);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(13)]
    [InlineData(50)]
    [InlineData(103)]
    public void A_spawned_monster_walks_its_route_at_its_table_speed(int index)
    {
        var t = new TemplateField();
        var m = t.Spawn(index);
        t.Field.Frames(5);
        var x0 = m.Transform.Position.X;
        t.Field.Frames(30);
        // Speed is a distance per frame, not per second, so thirty frames move the monster by
        // thirty times its speed. This holds while it is still on the first straight of the route,
        // which runs toward greater X.
        Assert.Equal(x0 + 30 * m.speed, m.Transform.Position.X, 3);
        Assert.Equal(MonsterAnimations.Walk, m.anim!.CurrentState);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(56)]
    [InlineData(106)]
    public void Enough_damage_kills_plays_the_four_death_frames_and_releases_once(int index)
    {
        var t = new TemplateField();
        var f = t.Field;
        var m = t.Spawn(index);
        var renderer = m.GetComponent<SpriteRenderer>()!;
        f.Frames(20);
        m.TakeDamage(m.health * 0.5f, HitCodes.Plain, 0f, DamageClasses.Neutral);
        Assert.False(m.isDead);
        // Five times the health read after the first hit is more than what remains, whichever
        // monster it is.
        m.TakeDamage(m.health * 5f, HitCodes.Plain, 0f, DamageClasses.Neutral);
        Assert.True(m.isDead);
        // The gold, twice the monster's own amount, is paid at the killing hit and not when the
        // body is released.
        Assert.Equal(2 * m.plusgold, f.Manager.InGameMony);

        var shown = new List<string>();
        // Notes each change of sprite until the monster is released. The limit of 120 frames lets
        // a monster that never goes away fail the next check instead of hanging the test.
        for (var i = 0; i < 120 && m.IsAlive(); i++)
        {
            f.Frames(1);
            // The monster is checked again because this very frame may have released it, and its
            // renderer then no longer shows a death frame.
            if (m.IsAlive() && (shown.Count == 0 || shown[^1] != renderer.Sprite)) shown.Add(renderer.Sprite!);
        }
        Assert.False(m.IsAlive());
        Assert.Equal([$"monster/{index}/die0", $"monster/{index}/die1", $"monster/{index}/die2", $"monster/{index}/die3"], shown);
        // Two more seconds give a second release the chance to happen; it would push the counters
        // past 1.
        f.Seconds(2f);
        Assert.Equal(1, f.Int("achieve0"));
        Assert.Equal(1, f.Int("Achieve_Monster"));
        Assert.Empty(f.Manager.activeMonsters);
        Assert.False(m.healthBar!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_broken_armour_shows_the_spark_marker_beside_the_monster()
    {
        var t = new TemplateField();
        var m = t.Spawn(4);
        t.Field.Frames(3);
        m.TakeDamage(1f, HitCodes.Rogue, 0f, DamageClasses.Neutral);
        t.Field.Frames(2);
        // The marker appears within two frames of the hit and stands 0.4 units to the right of the
        // monster.
        Assert.True(m.hudPT.IsAlive());
        Assert.True(m.hudPT!.ActiveSelf);
        Assert.Equal(MonsterHudTemplates.MarkerSprite, m.hudPT.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal(m.Transform.Position.X + 0.4f, m.hudPT.Transform.Position.X, 1);
    }
}
