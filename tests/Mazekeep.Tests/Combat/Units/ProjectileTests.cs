/*
 * Tests a projectile from the shot to its return to the pool, with FakeTower supplying the values
 * a tower would. ProjectileRange builds on MonsterFixture: it adds an arrow template, puts
 * monsters with round bodies at fixed places and fires arrows at them. A flight begins with
 * Initialize, homes on the target in timed steps and strikes on contact, after which the impact
 * animation frees the arrow. The same object is then used for later shots, so several tests check
 * that nothing of the last flight remains.
 */
using System.Numerics;
using Mazekeep.Combat;
using Mazekeep.Combat.Units;
using Mazekeep.Battle;
using Mazekeep.Content;
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;

namespace Mazekeep.Tests.Combat.Units;

/// <summary>The tower side of a shot, with values a test can change mid-flight.</summary>
internal sealed class FakeTower : IProjectileSource
{
    /// <summary>
    /// The default leaves simple numbers: one strike on 100 health leaves 60.
    /// </summary>
    public float damage { get; set; } = 40f;
    public float penetration { get; set; }
    public float projectileSpeed { get; set; } = 12f;
    public Element elementType { get; set; } = Element.ARCHER;
    public Element2 elementType2 { get; set; } = Element2.SW;
    public Monster? target { get; set; }
}

/// <summary>
/// Monsters that stand still where they are put, with bodies to touch, and a pooled arrow template whose
/// "Impact" trigger leads to a short impact state that hands the arrow back to the pool.
/// </summary>
internal sealed class ProjectileRange
{
    public const string ArrowName = "TestArrow";
    public const string FlyState = "Fly";
    public const string ImpactState = "ArrowImpact";
    public const float ImpactSeconds = 0.2f;

    public ProjectileRange(float monsterHealth = 1000f, float armour = 0f, int bossNum = 0)
    {
        // Speed 0 keeps monsters where a test puts them, as the walk would otherwise carry them
        // along the route.
        Monsters = new MonsterFixture(new MonsterStats(Health: monsterHealth, Speed: 0f, Armour: armour, BossNum: bossNum));
        Engine.Templates.Register(ArrowName, e =>
        {
            var obj = new GameObject(e, ArrowName) { Tag = ObjectManager.ProjectileTag };
            // With a monster's radius of 0.3 this makes contact begin at a distance of 0.4 between
            // the centres.
            obj.AddComponent<CircleCollider2D>().Radius = 0.1f;
            obj.GetComponent<CircleCollider2D>()!.IsTrigger = true;
            obj.AddComponent<Animator>().Controller = Controller;
            obj.AddComponent<Projectile>();
            return obj;
        });
    }

    public MonsterFixture Monsters { get; }
    public GameEngine Engine => Monsters.Engine;
    public FakeTower Tower { get; } = new();

    public static readonly AnimatorController Controller = BuildController();

    private static AnimatorController BuildController()
    {
        var c = new AnimatorController(ArrowName);
        c.AddState(FlyState, 1f, loop: true);
        // "Spent" gives the impact state something to move on to. Leaving the impact state runs
        // the exit handler, which returns the arrow to the pool.
        c.AddState(ImpactState, ImpactSeconds, next: "Spent");
        c.AddState("Spent", 1f);
        c.AddAnyStateTransition(ImpactState, AnimCondition.Trigger(Projectile.Impact));
        c.AddExitHandler(ImpactState, new ImpactBehavior());
        return c;
    }

    /// <summary>A grown monster standing at (x, y) with a body of radius 0.3.</summary>
    public Monster MonsterAt(float x, float y = 1f)
    {
        var m = Monsters.Spawn();
        // Spawn puts the monster at the map's spawn point, so it can only be moved afterwards.
        m.Transform.Position = new Vector3(x, y, 0f);
        // A body is added only where none exists, so an object that comes back never has two.
        if (m.GetComponent<CircleCollider2D>() is null) m.GameObject.AddComponent<CircleCollider2D>().Radius = 0.3f;
        return m;
    }

    /// <summary>Lets spawned monsters grow to full size.</summary>
    public void Settle() => Monsters.Seconds(1f);

    /// <summary>What the tower's shot does: an arrow from the pool, placed, aimed at the tower's target.</summary>
    public Projectile Fire(Monster target, float x, float y = 1f)
    {
        // The tower's target has to be set before Initialize, which takes it over into the
        // projectile.
        Tower.target = target;
        var obj = Monsters.Pool.GetObject(ArrowName)!;
        obj.Transform.Position = new Vector3(x, y, 0f);
        var p = obj.GetComponent<Projectile>()!;
        p.Initialize(Tower);
        return p;
    }

    public void Frames(int count) => Monsters.Frames(count);

    public void Seconds(float seconds) => Monsters.Seconds(seconds);

    /// <summary>Runs frames until <paramref name="done"/> holds; fails after ten seconds of them.</summary>
    public void FramesUntil(Func<bool> done)
    {
        // The condition is tested before each frame, so nothing runs if it already holds.
        for (var i = 0; i < 600 && !done(); i++) Frames(1);
        Assert.True(done(), "did not happen within 600 frames");
    }

    /// <summary>
    /// A destroyed projectile is caught by the first test, so its object is not touched; a pooled
    /// one still lives but is inactive.
    /// </summary>
    public static bool Gone(Projectile p) => !p.IsAlive() || !p.GameObject.ActiveInHierarchy;
}

public class ProjectileTests
{
    [Fact]
    public void A_projectile_passes_through_a_monster_in_its_way_and_strikes_only_its_target()
    {
        var r = new ProjectileRange(monsterHealth: 100f);
        // Both monsters stand in the row the arrow flies along, so it has to cross the first body
        // to reach the second.
        var inTheWay = r.MonsterAt(1.5f);
        var target = r.MonsterAt(3f);
        r.Settle();
        var p = r.Fire(target, 0f);
        r.Seconds(3f);
        Assert.Equal(100f, inTheWay.currentHealth);
        Assert.Equal(60f, target.currentHealth);
        // The passed monster is recorded although it took no damage; the record stays after the
        // flight and is cleared by the next Initialize.
        Assert.Contains(inTheWay.GameObject, p.hitMonsters);
        Assert.True(ProjectileRange.Gone(p));
    }

    [Fact]
    public void A_monster_passed_through_is_never_struck_later_even_as_the_target()
    {
        var r = new ProjectileRange(monsterHealth: 100f);
        var passed = r.MonsterAt(1f);
        var far = r.MonsterAt(4f);
        r.Settle();
        var p = r.Fire(far, 0f);
        // At x = 2 the arrow is clear of the body at 1, so the contact with it is over.
        r.FramesUntil(() => p.Transform.Position.X >= 2f);
        // Turned back, the arrow touches a target that is already in hitMonsters, so no strike
        // follows and it stays in flight.
        p.target = passed;
        r.Seconds(2f);
        Assert.Equal(100f, passed.currentHealth);
        Assert.Equal(100f, far.currentHealth);
        Assert.False(p.collideMonster);
        Assert.True(p.GameObject.ActiveInHierarchy);
    }

    /// <summary>
    /// The values 3 and -1 lie outside the named damage classes and fall to Neutral; Joker and
    /// BARRACKS have no hit code of their own and become Plain.
    /// </summary>
    [Theory]
    [InlineData(Element.WIZARD, Element2.SWORD, HitCodes.WIZARD, DamageClasses.Physical)]
    [InlineData(Element.Joker, Element2.WIZARD, HitCodes.Plain, DamageClasses.Magical)]
    [InlineData(Element.BOMB, Element2.SW, HitCodes.BOMB, DamageClasses.Both)]
    [InlineData(Element.ARCHER, (Element2)3, HitCodes.ARCHER, DamageClasses.Neutral)]
    [InlineData(Element.Magic_ice, Element2.SWORD, HitCodes.Magic_ice, DamageClasses.Physical)]
    [InlineData(Element.Magic_fire, Element2.WIZARD, HitCodes.Magic_fire, DamageClasses.Magical)]
    [InlineData(Element.Magic_dual, Element2.SW, HitCodes.Magic_dual, DamageClasses.Both)]
    [InlineData(Element.Rogue, Element2.SWORD, HitCodes.Rogue, DamageClasses.Physical)]
    [InlineData(Element.Rogue2, Element2.WIZARD, HitCodes.Rogue2, DamageClasses.Magical)]
    [InlineData(Element.Mir, Element2.SW, HitCodes.Mir, DamageClasses.Both)]
    [InlineData(Element.IS, Element2.SWORD, HitCodes.IS, DamageClasses.Physical)]
    [InlineData(Element.BARRACKS, (Element2)(-1), HitCodes.Plain, DamageClasses.Neutral)]
    public void Elements_and_damage_classes_become_the_monster_codes(Element element, Element2 element2, int code, int damageClass)
    {
        Assert.Equal(code, ProjectileHits.HitCode(element));
        Assert.Equal(damageClass, ProjectileHits.DamageClass(element2));
    }

    [Fact]
    public void A_strike_hands_the_monster_the_code_and_class_and_the_tower_damage_of_that_moment()
    {
        // Armour class 2 takes 30% of physical hits; a rogue's hit breaks 10 armour first.
        var r = new ProjectileRange(monsterHealth: 100f, armour: 30f, bossNum: 2);
        r.Tower.elementType = Element.Rogue;
        r.Tower.elementType2 = Element2.SWORD;
        r.Tower.damage = 200f;
        var m = r.MonsterAt(3f);
        r.Settle();
        r.Fire(m, 0f);
        // Five frames are two short homing steps, so the arrow is still far from x = 3 when the
        // tower's damage changes.
        r.Frames(5);
        r.Tower.damage = 100f;
        r.Seconds(2f);
        Assert.Equal(20f, m.Monster_PT);
        // The damage of 100 at the moment of the strike becomes 30 through the armour class, and
        // the 20 armour left takes a fifth of that: 24. The 200 set at firing would have cost 48.
        Assert.Equal(76f, m.currentHealth, 3);
    }

    [Fact]
    public void A_joker_strike_deals_a_random_amount_between_1_and_the_tower_damage()
    {
        // Thirty shots of at most 500 take no more than 15,000, so the monster survives them all.
        var r = new ProjectileRange(monsterHealth: 1_000_000f);
        r.Tower.elementType = Element.Joker;
        r.Tower.damage = 500f;
        var m = r.MonsterAt(2f);
        r.Settle();
        var dealt = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            var before = m.currentHealth;
            // The arrow starts on top of its target, so one frame is enough for the strike and the
            // difference belongs to this shot alone.
            r.Fire(m, 2f);
            r.Frames(1);
            dealt.Add(before - m.currentHealth);
        }
        Assert.All(dealt, d => Assert.InRange(d, 1f, 500f));
        // Asks for variety, not exact values: a fixed amount would give a single distinct number.
        Assert.True(dealt.Distinct().Count() > 10, string.Join(", ", dealt));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_IS_strike_bounces_once_dealing_the_tower_damage_and_100_more_to_the_bounce_target(bool anotherOnField)
    {
        var r = new ProjectileRange();
        r.Tower.elementType = Element.IS;
        r.Tower.elementType2 = Element2.SWORD;
        var struck = r.MonsterAt(2f);
        // With no second monster on the field the bounce comes back to the one that was struck.
        var next = anotherOnField ? r.MonsterAt(4f) : struck;
        r.Settle();
        var p = r.Fire(struck, 0f);
        r.Seconds(3f);
        // The first contact deals nothing by itself; the tower's 40 and the extra 100 both land at
        // the end of the bounce, leaving 860.
        Assert.Equal(1000f - 40f - 100f, next.currentHealth);
        if (anotherOnField) Assert.Equal(1000f, struck.currentHealth);
        Assert.True(ProjectileRange.Gone(p));
    }

    [Fact]
    public void A_bounce_whose_monster_dies_on_the_way_stops_and_frees_the_projectile()
    {
        var r = new ProjectileRange();
        r.Tower.elementType = Element.IS;
        var struck = r.MonsterAt(2f);
        var next = r.MonsterAt(5f);
        r.Settle();
        var p = r.Fire(struck, 0f);
        // The target changes when the bounce begins, so this waits for exactly that moment before
        // the kill.
        r.FramesUntil(() => p.target == next);
        next.TakeDamage(1_000_000f, HitCodes.Plain, 0f, DamageClasses.Neutral);
        r.Seconds(2f);
        Assert.False(p.GameObject.ActiveInHierarchy);
        Assert.Equal(1000f, struck.currentHealth);
        // Getting the same object back proves that the arrow returned to the pool and was not just
        // switched off.
        Assert.Same(p.GameObject, r.Monsters.Pool.GetObject(ProjectileRange.ArrowName));
    }

    [Fact]
    public void A_target_that_dies_mid_flight_frees_the_projectile_without_damage_to_anyone()
    {
        var r = new ProjectileRange();
        var target = r.MonsterAt(4f);
        // This monster stands close to the flight line, where an arrow that flew on or chose a new
        // target could hit it.
        var beyond = r.MonsterAt(3f, 1.2f);
        r.Settle();
        var p = r.Fire(target, 0f);
        r.Frames(5);
        target.TakeDamage(1_000_000f, HitCodes.Plain, 0f, DamageClasses.Neutral);
        // Long enough for one more homing step, at which the arrow finds its target dead.
        r.Frames(4);
        Assert.False(p.GameObject.ActiveInHierarchy);
        var stoppedAt = p.Transform.Position;
        r.Seconds(2f);
        Assert.Equal(stoppedAt, p.Transform.Position);
        Assert.Equal(1000f, beyond.currentHealth);
        Assert.Same(p.GameObject, r.Monsters.Pool.GetObject(ProjectileRange.ArrowName));
    }

    [Fact]
    public void A_projectile_used_again_within_the_damage_lock_deals_damage_again()
    {
        // Health below the tower's 40 makes a single strike fatal, so isDead shows whether damage
        // was dealt.
        var r = new ProjectileRange(monsterHealth: 30f);
        var first = r.MonsterAt(2f);
        var second = r.MonsterAt(4f);
        r.Settle();
        var p = r.Fire(first, 2f);
        r.Frames(1);
        Assert.True(first.isDead);
        Assert.Equal(Projectile.DamageLocked, p.sets2);
        // The target is dead, so the arrow is freed in the next frame without waiting for the
        // impact animation to finish.
        r.Frames(1);
        Assert.False(p.GameObject.ActiveInHierarchy);
        // Only a few frames have passed since the strike. Initialize has to lift the damage lock
        // itself, or this second hit would do nothing.
        var again = r.Fire(second, 4f);
        Assert.Same(p, again);
        r.Frames(1);
        Assert.True(second.isDead);
    }

    [Fact]
    public void Initialising_clears_the_last_flight_and_its_impact_animation()
    {
        var r = new ProjectileRange();
        var a = r.MonsterAt(2f);
        var b = r.MonsterAt(4f);
        r.Settle();
        var p = r.Fire(a, 2f);
        r.Frames(2);
        var anim = p.GetComponent<Animator>()!;
        Assert.True(anim.IsInState(ProjectileRange.ImpactState));
        // Leaves a trigger pending on top of the running impact; unless Initialize cleared it, the
        // new flight would jump straight back into the impact.
        anim.SetTrigger(Projectile.Impact);
        p.Transform.Position = new Vector3(0f, 1f, 0f);
        p.Initialize(r.Tower);
        // Checked before any frame runs, so the reset is the work of Initialize alone.
        Assert.True(anim.IsInState(ProjectileRange.FlyState));
        Assert.False(anim.IsTriggerSet(Projectile.Impact));
        Assert.Empty(p.hitMonsters);
        Assert.False(p.collideMonster);
        Assert.Equal(Projectile.DamageReady, p.sets2);
        r.Tower.target = b;
        p.Initialize(r.Tower);
        r.Seconds(1f);
        // One strike of 40 shows that the arrow flies and hits normally after the reset.
        Assert.Equal(960f, b.currentHealth);
        Assert.True(p.IsAlive());
    }

    /// <summary>
    /// The first step comes in the first frame and the second not before the third; five frames at
    /// normal time, or four at double, give two. Stopped time gives none.
    /// </summary>
    [Theory]
    [InlineData(1f, 1, 1)]
    [InlineData(1f, 2, 1)]
    [InlineData(1f, 5, 2)]
    [InlineData(2f, 1, 1)]
    [InlineData(2f, 4, 2)]
    [InlineData(0f, 10, 0)]
    public void Homing_steps_every_fifth_of_a_tenth_of_game_time_by_speed_times_the_frame(float timeScale, int frames, int steps)
    {
        var r = new ProjectileRange();
        r.Tower.projectileSpeed = 3f;
        var target = r.MonsterAt(4f);
        r.Settle();
        // The scale changes only after Settle, since growing needs running time.
        r.Engine.Time.TimeScale = timeScale;
        var p = r.Fire(target, 0f);
        r.Frames(frames);
        // Each step covers speed × frame length × time scale, so double time also doubles the
        // step. At speed 3 the arrow stays far from the target at x = 4.
        Assert.Equal(steps * 3f * Mazekeep.Engine.Core.Time.FixedStep * timeScale, p.Transform.Position.X, 4);
    }

    [Theory]
    [InlineData(Element.ARCHER, 6, 90f)]
    [InlineData(Element.BOMB, 1, 90f)]
    [InlineData(Element.BOMB, 6, 0f)]
    public void A_projectile_turns_toward_its_target_except_a_level_6_bomb(Element element, int level, float rotation)
    {
        var r = new ProjectileRange();
        r.Tower.elementType = element;
        // The target stands straight above the firing point, so turning toward it means 90
        // degrees.
        var target = r.MonsterAt(2f, 4f);
        r.Settle();
        var p = r.Fire(target, 2f, 0f);
        // The level is set after Initialize and before the first frame, in time for the first step
        // that turns the arrow.
        p.level = level;
        r.Frames(1);
        Assert.Equal(rotation, p.Transform.Rotation, 3);
    }
}
