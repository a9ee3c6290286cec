/*
 * Follows a monster from its spawn point along the route to the goal, or to its death and release.
 * Tests spawn through MonsterFixture, run frames and compare positions, lives, money and the
 * counters kept in the preferences. Death and release are separate steps: death pays and counts
 * the kill at once, while release comes after the death animation, or by a direct call, and takes
 * the monster off the field. Several tests repeat a call on purpose to show that the second one
 * changes nothing.
 */
using System.Numerics;
using Mazekeep.Battle.Field;
using Mazekeep.Combat;
using Mazekeep.Combat.Units;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Tests.Combat.Units;

public class MonsterLifeTests
{
    [Fact]
    public void Hard_mode_spawns_with_half_again_the_health_once_even_on_a_used_object()
    {
        var f = new MonsterFixture(new MonsterStats(Health: 1000f), ("HardMode", 1));
        var m = f.Spawn();
        Assert.Equal(1500f, m.currentHealth);
        Assert.Equal(1500, m.healthBar!.value_MaxHp);
        Assert.Equal(1500f, m.healthBar.slider_HP!.MaxValue);
        m.TakeDamage(300f, HitCodes.Rogue, 0f, DamageClasses.Neutral);
        // Spawning the same object again must start from the base health; multiplying the stored
        // 1500 once more would give 2250. It also undoes the 300 damage and whatever the rogue's
        // hit did to the armour.
        m.Spawn();
        Assert.Equal(1500f, m.health);
        Assert.Equal(1500f, m.currentHealth);
        Assert.Equal(0f, m.Monster_PT);
        Assert.False(m.PT_set);
    }

    /// <summary>
    /// With the start at (0, 1), maps 1 and 3 spawn one cell to the left, map 2 one cell above, and
    /// maps 4 and 5 on the start cell itself.
    /// </summary>
    [Theory]
    [InlineData(1, -1f, 1f)]
    [InlineData(2, 0f, 2f)]
    [InlineData(3, -1f, 1f)]
    [InlineData(4, 0f, 1f)]
    [InlineData(5, 0f, 1f)]
    public void Each_map_places_its_monsters_beside_the_start_cell(int map, float x, float y)
    {
        Assert.True(Monster.TrySpawnPoint(map, new GridPoint(0, 1), out var point));
        Assert.Equal(new Vector3(x, y, 0f), point);
    }

    [Fact]
    public void A_map_without_a_rule_leaves_the_monster_where_it_is() =>
        Assert.False(Monster.TrySpawnPoint(6, new GridPoint(0, 1), out _));

    [Fact]
    public void A_monster_grows_into_view_and_walks_a_fixed_step_per_frame_times_the_speed()
    {
        var f = new MonsterFixture(new MonsterStats(Speed: 0.05f));
        var m = f.Spawn();
        // Map 1 spawns at x = -1, and Spawn itself already takes the first step of 0.05 before any
        // frame has run.
        Assert.Equal(new Vector3(-0.95f, 1f, 0f), m.Transform.Position);
        Assert.True(m.Transform.LocalScale.Y < 0.2f);
        f.Frames(10);
        // Ten steps of 0.05 lead from -0.95 to -0.45.
        Assert.Equal(-0.45f, m.Transform.Position.X, 4);
        f.Engine.Time.TimeScale = 2f;
        f.Frames(4);
        // At double time each frame covers 0.1, so four frames add 0.4.
        Assert.Equal(-0.05f, m.Transform.Position.X, 4);
        f.Frames(60);
        Assert.Equal(1f, m.Transform.LocalScale.Y);
        // The bar hangs 0.2 below the monster and is compared with its present position, wherever
        // the walk has led by now.
        Assert.Equal(m.Transform.Position.Y - 0.2f, m.healthBar!.Transform.Position.Y, 4);
    }

    [Fact]
    public void At_the_goal_a_monster_costs_its_price_and_walks_again_from_the_spawn_with_the_current_route()
    {
        var f = new MonsterFixture(new MonsterStats(Speed: 0.25f, Price: 3));
        var m = f.Spawn();
        var firstRoute = m.path;
        // A second search makes a new list. The walking monster keeps the old one until it starts
        // over.
        f.Finder.PathFinding();
        var newRoute = f.Finder.FinalNodeList;
        Assert.NotSame(firstRoute, newRoute);
        // Stops at the first loss of lives, which begin at 10; the bound of 200 frames keeps a
        // monster that never arrives from hanging the test.
        for (var i = 0; i < 200 && f.Manager.InGamelife == 10; i++) f.Frames(1);
        Assert.Equal(7, f.Manager.InGamelife);
        Assert.Equal("7", f.Manager.livesText.Value);
        Assert.Same(newRoute, m.path);
        Assert.True(m.currentNodeIndex <= 1);
        // The range allows for the spawn point and up to two steps of 0.25, taken in the frame of
        // the arrival.
        Assert.InRange(m.Transform.Position.X, -1f, -0.5f);
        // The monster stays on the field as the same single entry; it is neither removed nor added
        // again.
        Assert.Single(f.Manager.activeMonsters);
    }

    [Fact]
    public void A_burst_of_lethal_hits_in_one_frame_pays_once()
    {
        var f = new MonsterFixture(new MonsterStats(Health: 10f, Plusgold: 5));
        var m = f.Spawn();
        // The first hit already takes more than the 10 health. The other five and the kill below
        // meet a dead monster, and the four seconds let any burn run out.
        for (var i = 0; i < 6; i++) m.TakeDamage(50f, HitCodes.Magic_fire, 0f, DamageClasses.Physical);
        m.KillMonster();
        f.Seconds(4f);
        Assert.Equal(10, f.Manager.InGameMony);
        Assert.Equal(1, f.Int("Achieve_Monster"));
    }

    [Fact]
    public void The_end_of_the_death_animation_releases_the_monster_once()
    {
        var f = new MonsterFixture();
        var m = f.Spawn();
        // The bar is kept in a local because it outlives the monster: the monster is destroyed,
        // while the bar loses its parent and goes back to the pool.
        var bar = m.healthBar!;
        m.TakeDamage(1000f, HitCodes.ARCHER, 0f, DamageClasses.Neutral);
        // Dying does not end the wave; the release does.
        Assert.True(f.Manager.WaveActive);
        f.Seconds(MonsterFixture.DeathSeconds + 0.1f);
        Assert.True(m.GameObject.IsDestroyed);
        Assert.False(f.Manager.WaveActive);
        Assert.Null(bar.ParentObj);
        Assert.False(bar.GameObject.ActiveSelf);
        Assert.Same(bar.GameObject, f.Pool.GetObject(MonsterFixture.HealthBarName));
        Assert.Equal(1, f.Int("achieve0"));
        // The animation has already released this monster, so the direct call must not count it
        // again.
        m.Release();
        Assert.Equal(1, f.Int("achieve0"));
    }

    [Fact]
    public void Removing_a_monster_that_is_not_on_the_field_changes_nothing()
    {
        var f = new MonsterFixture();
        var first = f.Spawn();
        var second = f.Spawn();
        f.Manager.activeMonsters.Remove(first);
        // The first monster is already gone from the list, so a removal that went by a wrong
        // position could take the second one instead.
        f.Manager.RemoveMonster(first);
        Assert.Equal([second], f.Manager.activeMonsters);
        first.Release();
        Assert.Equal([second], f.Manager.activeMonsters);
    }

    [Fact]
    public void Kill_all_leaves_a_dying_monster_to_its_animation()
    {
        var f = new MonsterFixture(new MonsterStats(Plusgold: 5));
        var m = f.Spawn();
        m.TakeDamage(1000f, HitCodes.ARCHER, 0f, DamageClasses.Neutral);
        f.Frames(5);
        // The time inside the death state is noted, since triggering the death again would start
        // that state over and set it back.
        var stateTime = m.anim!.StateTime;
        m.KillMonster();
        f.Frames(1);
        Assert.True(m.anim.StateTime > stateTime);
        Assert.Equal(10, f.Manager.InGameMony);
        Assert.Equal(1, f.Int("Achieve_Monster"));
    }

    [Fact]
    public void Deaths_and_releases_ask_for_a_save_that_the_frame_loop_writes_at_most_once_a_second()
    {
        var f = new MonsterFixture();
        var a = f.Spawn();
        var b = f.Spawn();
        f.Frames(1);
        var prefs = f.Engine.Prefs;
        // Saving here clears what spawning left behind, so the flags below come from the deaths
        // and the release alone.
        prefs.Save();

        a.KillMonster();
        b.KillMonster();
        f.Frames(1);
        a.Release();
        f.Frames(1);

        // The requests of two deaths and one release are still pending after the frames; one
        // SaveIfDue call then writes them together and clears both flags.
        Assert.True(prefs.IsSaveRequested);
        Assert.True(prefs.IsDirty);
        Assert.True(prefs.SaveIfDue(TimeSpan.FromSeconds(2)));
        Assert.False(prefs.IsDirty);
        Assert.False(prefs.IsSaveRequested);
        // Releases and deaths have separate counters: one monster was released, but two died.
        Assert.Equal(1, f.Int("achieve0"));
        Assert.Equal(2, f.Int("Achieve_Monster"));
    }

    [Fact]
    public void A_monster_spawned_after_a_failed_search_walks_the_last_good_route()
    {
        var f = new MonsterFixture();
        var first = f.Spawn();
        var good = first.path;
        // An empty list is what a failed search looks like. The second monster must then share the
        // route the first one took.
        f.Finder.FinalNodeList = new List<Node>();
        var second = f.Spawn();
        Assert.Same(good, second.path);
        f.Frames(30);
        // Thirty frames at 0.1 cover about 3 units from x = -1, so the monster is well past 1 if
        // it walks at all.
        Assert.True(second.Transform.Position.X > 1f);
    }

    [Fact]
    public void A_monster_spawned_before_any_search_searches_for_itself()
    {
        var f = new MonsterFixture();
        // The list is emptied before any monster has spawned, so there is no earlier route to fall
        // back on and Spawn has to run the search.
        f.Finder.FinalNodeList = new List<Node>();
        var m = f.Spawn();
        Assert.Equal(5, m.path.Count);
        Assert.Equal((MonsterFixture.Goal.X, MonsterFixture.Goal.Y), (m.path[^1].x, m.path[^1].y));
    }

    [Fact]
    public void The_stall_check_kills_a_monster_that_has_not_moved_without_counting_it()
    {
        // A speed of 0 keeps the monster on the spot where the stall check looks for it.
        var f = new MonsterFixture(new MonsterStats(Speed: 0f, Plusgold: 5));
        var m = f.Spawn();
        f.Frames(1);
        m.DelayMonster();
        f.Seconds(Monster.StallSeconds);
        Assert.True(m.isDead);
        Assert.Equal(10, f.Manager.InGameMony);
        // A stall kill pays like any other but leaves the kill counter alone.
        Assert.Equal(0, f.Int("Achieve_Monster"));
    }

    [Fact]
    public void The_stall_check_spares_a_walking_monster()
    {
        var f = new MonsterFixture();
        var m = f.Spawn();
        f.Frames(1);
        m.DelayMonster();
        f.Seconds(Monster.StallSeconds);
        Assert.False(m.isDead);
    }
}
