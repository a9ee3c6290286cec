/*
 * Pins down the rules of the object pool: where a new object is placed, which free object is
 * handed out next, and when an object leaves the pool. Each test builds its own PoolFixture, takes
 * objects by template name and frees them with SetActive(false), since an inactive object counts
 * as free. The release methods end an object's life instead, and the destruction is carried out by
 * the engine's next Tick, so several tests look at the pool both before and after that tick.
 */
using Mazekeep.Combat;
using Mazekeep.Combat.Units;
using Mazekeep.Battle;
using Mazekeep.Engine.Core;

namespace Mazekeep.Tests.Battle;

public class ObjectManagerTests
{
    [Theory]
    [InlineData(PoolFixture.Slime, "Monsters", false)]
    [InlineData(PoolFixture.Arrow, "Projectiles", false)]
    [InlineData(PoolFixture.HealthBar, "Canvas", true)]
    [InlineData(PoolFixture.ManaBar, "Canvas", true)]
    [InlineData(PoolFixture.Unit, null, false)]
    public void A_new_object_carries_the_requested_name_and_hangs_under_the_parent_of_its_kind(
        string name, string? parent, bool firstChild)
    {
        var pool = new PoolFixture();

        var made = pool.Get(name);

        Assert.Equal(name, made.Name);
        Assert.True(made.ActiveInHierarchy);
        Assert.Equal(parent, made.Transform.Parent?.GameObject.Name);
        // Bars must be first among the canvas children, ahead of the Hud node that the fixture put
        // there earlier.
        if (firstChild) Assert.Equal(0, made.Transform.GetSiblingIndex());
        Assert.Equal(new[] { made }, pool.Pool.pooledObjs);
    }

    [Fact]
    public void The_tag_decides_before_the_name_and_a_new_bar_goes_behind_the_older_ones()
    {
        var pool = new PoolFixture();
        // The name has the look of a bar but the tag is the monster one, so the parent shows which
        // of the two the pool checks first.
        pool.Register("BossBar", ObjectManager.MonsterTag);

        var tagged = pool.Get("BossBar");
        var older = pool.Get(PoolFixture.HealthBar);
        var newer = pool.Get(PoolFixture.HealthBar);

        Assert.Same(pool.Monsters, tagged.Transform.Parent);
        // Each new bar is inserted at index 0, which pushes the older bar to 1 and Hud to 2.
        Assert.Equal(new[] { "HealthBar", "HealthBar", "Hud" }, pool.Canvas.Children.Select(c => c.GameObject.Name));
        Assert.Same(newer.Transform, pool.Canvas.GetChild(0));
        Assert.Same(older.Transform, pool.Canvas.GetChild(1));
    }

    [Fact]
    public void A_free_health_bar_is_handed_out_again_activated_and_nothing_new_is_made()
    {
        var pool = new PoolFixture();
        var bar = pool.Get(PoolFixture.HealthBar);
        bar.SetActive(false);

        var again = pool.Get(PoolFixture.HealthBar);

        Assert.Same(bar, again);
        Assert.True(again.ActiveInHierarchy);
        Assert.Single(pool.Pool.pooledObjs);
    }

    [Fact]
    public void Two_requests_with_nothing_free_make_two_copies_both_named_exactly()
    {
        var pool = new PoolFixture();

        var first = pool.Get(PoolFixture.Slime);
        var second = pool.Get(PoolFixture.Slime);

        Assert.NotSame(first, second);
        Assert.All(new[] { first, second }, o => Assert.Equal(PoolFixture.Slime, o.Name));
        Assert.Equal(new[] { first, second }, pool.Pool.pooledObjs);
    }

    [Fact]
    public void Free_objects_come_back_oldest_first_whatever_order_they_were_freed_in()
    {
        var pool = new PoolFixture();
        var made = Enumerable.Range(0, 5).Select(_ => pool.Get(PoolFixture.Slime)).ToArray();
        var arrow = pool.Get(PoolFixture.Arrow);
        // Number 2 stays in use. The other four are freed as 3, 0, 4, 1 yet must come back as 0,
        // 1, 3, 4, and a fifth request finds nothing free and makes a new object.
        foreach (var i in new[] { 3, 0, 4, 1 }) made[i].SetActive(false);
        arrow.SetActive(false);

        var handed = Enumerable.Range(0, 4).Select(_ => pool.Get(PoolFixture.Slime)).ToArray();
        var fresh = pool.Get(PoolFixture.Slime);

        Assert.Equal(new[] { made[0], made[1], made[3], made[4] }, handed);
        Assert.DoesNotContain(fresh, made);
        Assert.False(arrow.ActiveInHierarchy);
        // The freed arrow is still waiting after five slime requests, so a free object only
        // answers to its own name.
        Assert.Same(arrow, pool.Get(PoolFixture.Arrow));
    }

    /// <summary>
    /// Compares the pool with a plain model: the first entry of pooledObjs, in creation order, that
    /// has the right name, is alive, is not waiting for destruction and is inactive. The seeds are
    /// fixed, so a failing run can be repeated.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void Over_a_long_mixed_run_the_pool_hands_out_what_a_scan_in_creation_order_would(int seed)
    {
        var pool = new PoolFixture();
        var random = new Random(seed);
        var names = new[] { PoolFixture.Slime, PoolFixture.Arrow };

        for (var step = 0; step < 2000; step++)
        {
            // A copy taken before the step, because the step may add to or remove from the pool's
            // own list.
            var live = pool.Pool.pooledObjs.ToList();
            var pick = live.Count > 0 ? live[random.Next(live.Count)] : null;
            // Rolls 4 and 5 request an object, and so do 0, 1 and 2 while the pool is empty,
            // because their guards then fail. That is how the first object gets made.
            switch (random.Next(6))
            {
                case 0 when pick is not null:
                    pick.SetActive(false);
                    break;
                case 1 when pick is not null:
                    pick.SetActive(true);
                    break;
                case 2 when pick is not null:
                    pool.Pool.ReleaseObject(pick);
                    break;
                case 3:
                    pool.Engine.Tick();
                    break;
                default:
                    var name = names[random.Next(names.Length)];
                    // Worked out before the call to Get, which activates the object and would hide
                    // it from this search.
                    var expected = live.FirstOrDefault(o => o.Name == name && o.IsAlive() && !o.IsDestroyPending && !o.ActiveInHierarchy);
                    var handed = pool.Get(name);
                    if (expected is not null) Assert.Same(expected, handed);
                    else Assert.DoesNotContain(handed, live);
                    Assert.True(handed.ActiveInHierarchy);
                    break;
            }
        }
    }

    [Fact]
    public void An_object_its_owner_took_back_into_use_is_not_free_until_it_is_deactivated_again()
    {
        var pool = new PoolFixture();
        var older = pool.Get(PoolFixture.Slime);
        var younger = pool.Get(PoolFixture.Slime);
        older.SetActive(false);
        younger.SetActive(false);
        // The owner reactivates the object without asking the pool, so a record of it as free is
        // now out of date and the younger one must be given.
        older.SetActive(true);

        Assert.Same(younger, pool.Get(PoolFixture.Slime));

        // Having been passed over while in use must not lose the object: after off, on and off it
        // is free again, and the count of 2 shows that no third one was made.
        older.SetActive(false);
        older.SetActive(true);
        older.SetActive(false);
        Assert.Same(older, pool.Get(PoolFixture.Slime));
        Assert.Equal(2, pool.Pool.pooledObjs.Count);
    }

    [Fact]
    public void A_pooled_object_made_inactive_waits_free_in_the_pool()
    {
        var pool = new PoolFixture();

        // The second argument asks for an inactive object, which is therefore free from the start
        // and answers the next request.
        var spare = pool.Pool.Generate(PoolFixture.Arrow, false)!;

        Assert.False(spare.ActiveSelf);
        Assert.Same(pool.Projectiles, spare.Transform.Parent);
        Assert.Same(spare, pool.Get(PoolFixture.Arrow));
        Assert.True(spare.ActiveInHierarchy);
    }

    [Fact]
    public void Release_deactivates_at_once_and_the_object_is_never_handed_out_again()
    {
        var pool = new PoolFixture();
        var slime = pool.Get(PoolFixture.Slime);

        pool.Pool.ReleaseObject(slime);
        // Asked for before the tick, while the released object is inactive and still alive. It
        // looks free at this point, so being inactive can't be the pool's only test.
        var sameFrame = pool.Get(PoolFixture.Slime);
        pool.Engine.Tick();

        Assert.False(slime.ActiveSelf);
        Assert.NotSame(slime, sameFrame);
        Assert.False(slime.IsAlive());
        Assert.Equal(new[] { sameFrame }, pool.Pool.pooledObjs);
    }

    [Fact]
    public void Release2_leaves_the_object_active_for_the_rest_of_the_frame_then_destroys_it()
    {
        var pool = new PoolFixture();
        var arrow = pool.Get(PoolFixture.Arrow);

        pool.Pool.ReleaseObject2(arrow);

        Assert.True(arrow.ActiveInHierarchy);
        // The pool forgets the arrow at once, although the arrow itself lives and stays active
        // until the tick.
        Assert.Empty(pool.Pool.pooledObjs);
        pool.Engine.Tick();
        Assert.False(arrow.IsAlive());
    }

    /// <summary>
    /// The state of the object a bar follows when the bar is released: never set, still alive, or
    /// set and since destroyed.
    /// </summary>
    public enum Owner { None, Alive, Destroyed }

    /// <summary>
    /// Both bar templates carry an OwnedBar, so the last row shows that the component alone doesn't
    /// protect a bar: a mana bar with a living owner is released all the same.
    /// </summary>
    [Theory]
    [InlineData(PoolFixture.HealthBar, Owner.Alive, false)]
    [InlineData(PoolFixture.HealthBar, Owner.None, true)]
    [InlineData(PoolFixture.HealthBar, Owner.Destroyed, true)]
    [InlineData(PoolFixture.ManaBar, Owner.Alive, true)]
    public void A_health_bar_still_following_its_owner_is_not_taken_back(string name, Owner owner, bool released)
    {
        // Both release methods must keep the same rule. The fixture is rebuilt for each, as the
        // first pass may have destroyed the bar.
        foreach (var second in new[] { false, true })
        {
            var pool = new PoolFixture();
            var bar = pool.Get(name);
            var monster = pool.Get(PoolFixture.Slime);
            if (owner != Owner.None) bar.GetComponent<OwnedBar>()!.ParentObj = monster;
            if (owner == Owner.Destroyed)
            {
                // ParentObj still holds a reference afterwards, but to a dead object, so a plain
                // null check would wrongly keep the bar.
                pool.Pool.ReleaseObject(monster);
                pool.Engine.Tick();
            }

            if (second) pool.Pool.ReleaseObject2(bar);
            else pool.Pool.ReleaseObject(bar);
            pool.Engine.Tick();

            Assert.Equal(released, !bar.IsAlive());
            if (!released) Assert.True(bar.ActiveInHierarchy);
        }
    }

    [Fact]
    public void An_object_destroyed_behind_the_pools_back_leaves_the_pool()
    {
        var pool = new PoolFixture();
        var slime = pool.Get(PoolFixture.Slime);
        slime.SetActive(false);

        // Goes straight to the engine, so the pool isn't told. Until the tick the slime is
        // inactive and only marked for destruction, and it must not be handed out even then.
        pool.Engine.Destroy(slime);
        var sameFrame = pool.Get(PoolFixture.Slime);
        pool.Engine.Tick();

        Assert.NotSame(slime, sameFrame);
        Assert.Equal(new[] { sameFrame }, pool.Pool.pooledObjs);
    }

    [Fact]
    public void Releasing_nothing_or_an_object_the_pool_never_made_is_harmless()
    {
        var pool = new PoolFixture();
        // Made without the pool. Releasing it still destroys it, while a null is ignored.
        var stranger = new GameObject(pool.Engine, "Stranger");

        pool.Pool.ReleaseObject(null);
        pool.Pool.ReleaseObject2(null);
        pool.Pool.ReleaseObject(stranger);
        pool.Engine.Tick();

        Assert.False(stranger.IsAlive());
        Assert.Empty(pool.Pool.pooledObjs);
    }

    [Theory]
    [InlineData("NoSuchMonster")]
    [InlineData("")]
    [InlineData("0_slime")]
    public void A_name_no_template_bears_is_logged_and_gives_null(string name)
    {
        var pool = new PoolFixture();

        // Calls the pool directly, because the fixture's Get throws on null.
        Assert.Null(pool.Pool.GetObject(name));
        Assert.Null(pool.Pool.Generate(name, false));

        Assert.True(pool.Logged($"no template named '{name}'"));
        Assert.Empty(pool.Pool.pooledObjs);
        pool.Engine.Tick();
    }

    /// <summary>
    /// Measures 100 rounds of freeing and taking one slime against 100 rounds of switching a loose
    /// object on and off. Each round changes the active state twice in both cases, so anything
    /// beyond the second figure is the pool's own cost.
    /// </summary>
    [Fact]
    public void Taking_a_warmed_object_and_freeing_it_adds_no_allocation_to_the_engines_own()
    {
        var pool = new PoolFixture();
        var slime = pool.Get(PoolFixture.Slime);
        var loose = new GameObject(pool.Engine, "Loose");
        loose.AddComponent<OwnedBar>();

        long Cycle(Action step)
        {
            // One unmeasured round first, so that one-time costs such as compiling the code or
            // growing a list stay out of the figure.
            step();
            // The counter covers this thread only, so tests running on other threads don't disturb
            // it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++) step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        var engineOnly = Cycle(() =>
        {
            loose.SetActive(true);
            loose.SetActive(false);
        });
        var pooled = Cycle(() =>
        {
            slime.SetActive(false);
            // The slime is the only one in the pool and has just been freed, so this gives the
            // same object back. The Single check below confirms that no copy was made.
            pool.Pool.GetObject(PoolFixture.Slime);
        });

        Assert.Single(pool.Pool.pooledObjs);
        Assert.True(slime.ActiveInHierarchy);
        Assert.True(pooled <= engineOnly, $"pool cycle allocated {pooled} bytes, the engine's toggling alone {engineOnly}");
    }
}
