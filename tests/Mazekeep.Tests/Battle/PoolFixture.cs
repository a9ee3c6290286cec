/*
 * Builds the small world the pool tests run in: an engine without console output, the parent
 * nodes, and one ObjectManager wired to them. Templates are registered as factories that run when
 * a copy is needed. Tests take objects through Get, which turns a missing object into a test
 * failure, and call Pool directly where null is the expected answer.
 */
using Mazekeep.Combat;
using Mazekeep.Combat.Units;
using Mazekeep.Battle;
using Mazekeep.Engine.Core;
using Mazekeep.Shared.Pooling;

namespace Mazekeep.Tests.Battle;

/// <summary>A headless engine with the pool, its parent nodes and a few templates of each kind.</summary>
internal sealed class PoolFixture
{
    public const string Slime = "0_Slime";
    public const string Arrow = "Arrow";
    public const string HealthBar = "HealthBar";
    public const string ManaBar = "ManaBar";
    public const string Unit = "17";

    public PoolFixture()
    {
        // With RethrowExceptions an error inside engine code fails the test instead of only being
        // logged.
        Engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = new Log { WriteToConsole = false } });
        Monsters = new GameObject(Engine, "Monsters").Transform;
        Projectiles = new GameObject(Engine, "Projectiles").Transform;
        Canvas = new GameObject(Engine, "Canvas").Transform;
        // An earlier child of the canvas, so tests can tell a bar placed first from one added at
        // the end.
        new GameObject(Engine, "Hud").Transform.SetParent(Canvas);
        Pool = new GameObject(Engine, "ObjectManager").AddComponent<ObjectManager>();
        Pool.monster = Monsters;
        Pool.projectile = Projectiles;
        Pool.canvas = Canvas;
        Register(Slime, ObjectManager.MonsterTag);
        Register(Arrow, ObjectManager.ProjectileTag);
        // Bars carry no tag of their own, which leaves the name to decide their parent.
        Register(HealthBar, GameObject.Untagged, bar: true);
        Register(ManaBar, GameObject.Untagged, bar: true);
        Register(Unit, GameObject.Untagged);
        // Runs last, so the pool's first frame finds its parents and templates in place.
        Engine.Tick();
    }

    public GameEngine Engine { get; }
    public ObjectManager Pool { get; }
    public Transform Monsters { get; }
    public Transform Projectiles { get; }
    public Transform Canvas { get; }

    public void Register(string name, string tag, bool bar = false) =>
        Engine.Templates.Register(name, engine =>
        {
            // Deliberately not the requested name: a test that reads the exact name proves that
            // the copy was renamed.
            var made = new GameObject(engine, name + " template copy") { Tag = tag };
            if (bar) made.AddComponent<OwnedBar>();
            return made;
        });

    public GameObject Get(string name) =>
        Pool.GetObject(name) ?? throw new Xunit.Sdk.XunitException($"the pool gave nothing for '{name}'");

    public bool Logged(string fragment) => Engine.Log.Contains(fragment);
}

/// <summary>A bar that names the object it follows.</summary>
public sealed class OwnedBar : Behaviour, IAttachedBar
{
    public GameObject? ParentObj { get; set; }
}
