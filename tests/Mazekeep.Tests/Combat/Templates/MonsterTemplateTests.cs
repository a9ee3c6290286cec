/*
 * Checks the monster templates against the names, the stats table and the size tiers they are
 * built from. A static scan of the name list yields the valid indices, which feed the per-monster
 * theory and are compared with the rows of the table. The other tests work on a fresh engine with
 * the templates registered, then instantiate by name and tick before reading what the components
 * show. The expected body and picture sizes come from the tier of the index, so a change there
 * moves both sides of those checks together.
 */
using System.Numerics;
using Mazekeep.Battle.Field;
using Mazekeep.Combat;
using Mazekeep.Combat.Templates;
using Mazekeep.Combat.Units;
using Mazekeep.Battle;
using Mazekeep.Content;
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;
using Mazekeep.Engine.Rendering;

namespace Mazekeep.Tests.Combat.Templates;

public class MonsterTemplateTests
{
    /// <summary>
    /// Indices whose name is not empty, in ascending order. The scan runs ten places past the last
    /// hunting boss, so a name added just beyond the known range is picked up and then needs a
    /// table row.
    /// </summary>
    private static readonly int[] Named = Enumerable
        .Range(0, MonsterTemplateNames.FirstHuntingBoss + MonsterTemplateNames.HuntingBossCount + 10)
        .Where(i => MonsterTemplateNames.ForIndex(i).Length > 0)
        .ToArray();

    public static TheoryData<int> NamedIndices() => new(Named);

    /// <summary>
    /// Builds a new engine for each caller, so templates and objects do not carry over between
    /// tests. Console logging is off.
    /// </summary>
    private static GameEngine RegisteredEngine()
    {
        var engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = new Log { WriteToConsole = false } });
        MonsterTemplates.Register(engine);
        return engine;
    }

    [Fact]
    public void The_table_has_one_row_for_every_named_monster_and_no_other()
    {
        Assert.Equal(34, Named.Length);
        // Both sides are sorted, so a missing row, a surplus row and a duplicated index all break
        // the equality.
        Assert.Equal(Named, MonsterStatsTable.All.Select(r => r.Index).Order().ToArray());
    }

    [Theory]
    [MemberData(nameof(NamedIndices))]
    public void Every_named_monster_builds_with_its_body_picture_animation_and_numbers(int index)
    {
        var engine = RegisteredEngine();
        var name = MonsterTemplateNames.ForIndex(index);
        var obj = engine.Templates.Instantiate(name);
        engine.Tick();

        Assert.NotNull(obj);
        Assert.Equal(name, obj!.Name);
        Assert.Equal(ObjectManager.MonsterTag, obj.Tag);
        Assert.Equal(BattleLayers.Monster, obj.Layer);
        Assert.True(MonsterStatsTable.TryGet(index, out var row));
        var size = MonsterTiers.WorldSize(MonsterTiers.Of(index));

        var body = obj.GetComponent<CircleCollider2D>();
        Assert.NotNull(body);
        Assert.False(body!.IsTrigger);
        // The body scales with the picture: a width of 0.8 gives a radius of 0.24, and 1.6 gives
        // 0.48.
        Assert.Equal(0.3f * size, body.Radius, 4);

        var renderer = obj.GetComponent<SpriteRenderer>();
        Assert.NotNull(renderer);
        Assert.Equal(20, renderer!.SortingOrder);
        Assert.Equal(new Vector2(size, size), renderer.Size);
        // Just the prefix is compared, because which walk frame is showing after one tick is not
        // part of the rule.
        Assert.StartsWith($"monster/{index}/walk", renderer.Sprite);

        var animator = obj.GetComponent<Animator>();
        Assert.NotNull(animator?.Controller);
        Assert.Equal(MonsterAnimations.Walk, animator!.CurrentState);
        var death = animator.Controller!.FindState(Monster.MonsterDie);
        Assert.NotNull(death);
        Assert.Equal([$"monster/{index}/die0", $"monster/{index}/die1", $"monster/{index}/die2", $"monster/{index}/die3"], death!.Frames);
        // The death state must name a successor, since an animation that ends without one would
        // never leave the state.
        Assert.NotNull(death.Next);

        var m = obj.GetComponent<Monster>();
        Assert.NotNull(m);
        // Comparing the columns as one tuple shows expected and actual values side by side when
        // one of them differs.
        Assert.Equal(
            (row.Health, row.Speed, row.Price, row.Plusgold, row.Armour, row.BossNum, row.Damage, row.AttackCoolDown),
            (m!.health, m.speed, m.price, m.plusgold, m.Monster_PT, m.BossNum, m.damage, m.attackCoolDown));
        Assert.Equal(row.Speed, m.speedset);
        Assert.Equal(MonsterHudTemplates.DamageTextName, m.hudDamageText);
        Assert.True(engine.Templates.Contains(m.hudDamageText!));
    }

    [Theory]
    [InlineData(0, 0.8f)]
    [InlineData(20, 0.8f)]
    [InlineData(50, 1.2f)]
    [InlineData(56, 1.2f)]
    [InlineData(101, 1.6f)]
    [InlineData(106, 1.6f)]
    public void Bosses_are_drawn_bigger_and_hunting_bosses_bigger_still(int index, float width) =>
        Assert.Equal(width, MonsterTiers.WorldSize(MonsterTiers.Of(index)));

    [Fact]
    public void One_call_registers_the_bar_the_number_and_the_armour_marker_too()
    {
        var engine = RegisteredEngine();
        Assert.True(engine.Templates.Contains(GameManager.HealthBarTemplate));
        Assert.True(engine.Templates.Contains(MonsterHudTemplates.DamageTextName));
        Assert.True(engine.Templates.Contains(MonsterHudTemplates.ArmourBreakMarkerName));
        // The total pins the set: 34 monsters and the three display templates checked above.
        // Registering anything more in the same call breaks this count.
        Assert.Equal(34 + 3, engine.Templates.Names.Count());
    }

    [Fact]
    public void The_walk_loops_over_the_four_walk_frames_and_the_held_monster_stands()
    {
        var engine = RegisteredEngine();
        var obj = engine.Templates.Instantiate(MonsterTemplateNames.ForIndex(3))!;
        var renderer = obj.GetComponent<SpriteRenderer>()!;
        var animator = obj.GetComponent<Animator>()!;
        var seen = new List<string>();
        // A sprite is noted when it differs from the last one noted, so a frame held for many
        // ticks appears once. Six entries within 90 ticks cover the four walk frames and the wrap
        // back to the first.
        for (var i = 0; i < 90; i++)
        {
            engine.Tick();
            if (seen.Count == 0 || seen[^1] != renderer.Sprite) seen.Add(renderer.Sprite!);
        }
        Assert.Equal(["monster/3/walk0", "monster/3/walk1", "monster/3/walk2", "monster/3/walk3", "monster/3/walk0", "monster/3/walk1"], seen.Take(6));

        // The flag stays set until it is cleared, and each change of state has to happen within a
        // single tick.
        animator.SetBool(Monster.MonsterIdle, true);
        engine.Tick();
        Assert.Equal(MonsterAnimations.Stand, animator.CurrentState);
        animator.SetBool(Monster.MonsterIdle, false);
        engine.Tick();
        Assert.Equal(MonsterAnimations.Walk, animator.CurrentState);
    }
}
