/*
 * Builds a small running battle in which one monster at a time can be spawned and watched frame by
 * frame. The constructor sets up the route finder first, then the pool and the object templates,
 * and ends with one engine tick. Spawn takes a monster and its bar from the pool, and Frames and
 * Seconds push the engine forward. Tests change stats through MonsterStats and preferences through
 * the constructor's key and value pairs.
 */
using Mazekeep.Battle.Field;
using Mazekeep.Combat;
using Mazekeep.Combat.Units;
using Mazekeep.Battle;
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Geometry;
using Mazekeep.Tests.Battle;

namespace Mazekeep.Tests.Combat.Units;

/// <summary>The stats a test monster template gives.</summary>
internal sealed record MonsterStats(
    float Health = 100f, float Speed = 0.1f, int Price = 3, int Plusgold = 5, float Armour = 0f, int BossNum = 0);

/// <summary>
/// A battle controller with a route finder over a 5 × 3 field (start (0, 1), goal (4, 1), no walls), the pool,
/// a <c>prob</c> node and templates for a monster, its health bar, damage numbers and the armour marker.
/// Map 1, so monsters appear at (−1, 1).
/// </summary>
internal sealed class MonsterFixture
{
    public const string MonsterName = "TestMonster";
    public const string HealthBarName = "HealthBar";
    public const string DamageTextName = "DamageText";
    public const string MarkerName = "PT_Rogue";
    /// <summary>
    /// Tests that wait for the release must run longer than this, since the monster is let go when
    /// the death state ends.
    /// </summary>
    public const float DeathSeconds = 0.5f;
    /// <summary>
    /// Start and goal share a row, so the route is a straight line of five nodes.
    /// </summary>
    public static readonly GridPoint Start = new(0, 1);
    public static readonly GridPoint Goal = new(4, 1);

    public MonsterFixture(MonsterStats? stats = null, params (string Key, object Value)[] prefs)
    {
        Battle = new BattleFixture([("firstGame", 1), ("Map", 1), .. prefs]);
        Engine = Battle.Engine;
        Manager = Battle.Manager;
        // Starting from zero lets tests compare rewards as plain amounts.
        Manager.InGameMony = 0;
        Finder = new GameObject(Engine, "ASTARAL").AddComponent<ASTARAL>();
        Finder.bottomLeft = new GridPoint(0, 0);
        Finder.topRight = new GridPoint(4, 2);
        Finder.startPos = Start;
        Finder.targetPos = Goal;
        // The search reads the corners, start and goal set above and fills FinalNodeList, from
        // which spawned monsters take their path.
        Finder.PathFinding();
        Manager.aStarAlgorithm = Finder;
        Manager.prob = new GameObject(Engine, "prob").Transform;
        Manager.PT_Rogue = MarkerName;
        Pool = new GameObject(Engine, "ObjectManager").AddComponent<ObjectManager>();
        Manager.objectManager = Pool;
        RegisterMonster(stats ?? new MonsterStats());
        Engine.Templates.Register(HealthBarName, e =>
        {
            var bar = new GameObject(e, HealthBarName);
            var component = bar.AddComponent<HealthBar>();
            component.slider_HP = bar.AddComponent<Slider>();
            component.gaugeBar = bar.AddComponent<Image>();
            return bar;
        });
        Engine.Templates.Register(DamageTextName, e =>
        {
            var number = new GameObject(e, DamageTextName);
            number.AddComponent<Text>().OutlineColor = new Color(0f, 0f, 0f, 0.8f);
            number.AddComponent<DamageText>();
            return number;
        });
        Engine.Templates.Register(MarkerName, e => new GameObject(e, MarkerName));
        // This frame passes with no monster on the field, so it uses up none of the steps a test
        // measures.
        Engine.Tick();
    }

    public BattleFixture Battle { get; }
    public GameEngine Engine { get; }
    public GameManager Manager { get; }
    public ASTARAL Finder { get; }
    public ObjectManager Pool { get; }

    /// <summary>
    /// The stats are captured by the factory and copied into each monster it builds. Passing
    /// another name registers a further kind beside the default one.
    /// </summary>
    public void RegisterMonster(MonsterStats stats, string name = MonsterName) =>
        Engine.Templates.Register(name, e =>
        {
            var obj = new GameObject(e, name) { Tag = ObjectManager.MonsterTag };
            obj.AddComponent<Engine.Rendering.SpriteRenderer>();
            obj.AddComponent<Animator>().Controller = Controller;
            var m = obj.AddComponent<Monster>();
            // These fields are filled once AddComponent has returned; Spawn later derives the
            // current health from them, so they must be set before it runs.
            m.health = stats.Health;
            m.speed = stats.Speed;
            m.price = stats.Price;
            m.plusgold = stats.Plusgold;
            m.Monster_PT = stats.Armour;
            m.BossNum = stats.BossNum;
            // This is the name of a template, not an object.
            m.hudDamageText = DamageTextName;
            return obj;
        });

    /// <summary>Walk, die and a last empty state; leaving the death state releases the monster.</summary>
    public static readonly AnimatorController Controller = BuildController();

    private static AnimatorController BuildController()
    {
        var c = new AnimatorController("TestMonster");
        c.AddState("MonsterWalk", 1f, loop: true);
        // The death state needs a following state: only by moving on to "Gone" does it exit, and
        // the exit handler is what releases the monster.
        c.AddState(Monster.MonsterDie, DeathSeconds, next: "Gone");
        c.AddState("Gone", 1f);
        // The trigger has the same name as the state and works from any state, so a monster can
        // die at any point of its walk.
        c.AddAnyStateTransition(Monster.MonsterDie, AnimCondition.Trigger(Monster.MonsterDie));
        c.AddExitHandler(Monster.MonsterDie, new ImpactBehavior());
        return c;
    }

    /// <summary>What the wave spawner does for one monster: monster and bar from the pool, spawn, on the field.</summary>
    public Monster Spawn()
    {
        var obj = Pool.GetObject(MonsterName) ?? throw new Xunit.Sdk.XunitException("no monster from the pool");
        var monster = obj.GetComponent<Monster>()!;
        // The bar has to be attached before Spawn, which writes the maximum health into it.
        monster.healthBar = Pool.GetObject(HealthBarName)!.GetComponent<HealthBar>();
        monster.Spawn();
        // The list entry is made here, after Spawn. A dying monster stays in the list until its
        // release, which keeps the wave active.
        Manager.activeMonsters.Add(monster);
        return monster;
    }

    public void Frames(int count) => Battle.Frames(count);

    /// <summary>
    /// Rounds up to whole frames at 60 a second and adds one, so a timer due exactly at the end has
    /// fired: 0.5 gives 31 frames. The extra frame counts per call, so two calls of 1 second run
    /// 122 frames, not 121.
    /// </summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60f) + 1);

    /// <summary>
    /// A key that was never written reads as 0, so counters need no setup.
    /// </summary>
    public int Int(string key) => Engine.Prefs.GetInt(key, 0);
}
