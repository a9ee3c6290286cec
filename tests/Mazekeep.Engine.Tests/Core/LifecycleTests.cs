/*
 * Checks the order of life-cycle callbacks, deferred destruction, activation through the
 * hierarchy, fault handling and templates. Most tests attach a Recorder, or a probe built on it,
 * tick the engine and compare the journal. Awake and OnEnable run as soon as a behaviour is added
 * to an active object, while Start waits for the next tick. Objects made without naming an engine
 * still belong to the one just created, so the engine has to come first.
 */
using System.Collections;
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Tests.Core;

public class LifecycleTests
{
    /// <summary>
    /// Adds a routine and a delayed call to the recorded callbacks, both started from Start so that
    /// they begin within the first tick.
    /// </summary>
    private sealed class PhaseProbe : Recorder
    {
        protected override void Start()
        {
            base.Start();
            StartRoutine(EveryFrame());
            Invoke(nameof(Delayed), 0f);
        }

        private IEnumerator EveryFrame()
        {
            while (true)
            {
                yield return null;
                Note("Routine");
            }
        }

        private void Delayed() => Note("Delayed");
    }

    /// <summary>
    /// The routine only reaches its first yield in frame one, so "Routine" first shows in frame
    /// two; the delayed call fires once, in frame one. Destroy takes effect at the end of the tick,
    /// so the object still gets its full last frame before OnDisable and OnDestroy.
    /// </summary>
    [Fact]
    public void One_frame_runs_update_routines_delayed_calls_late_update_then_destroys_in_that_order()
    {
        var engine = EngineFixture.Create();
        var probe = new GameObject("probe").AddComponent<PhaseProbe>();
        engine.Tick();
        Assert.Equal(new[] { "r.Awake", "r.OnEnable", "r.Start", "r.Update", "r.Delayed", "r.LateUpdate" }, probe.Journal);

        probe.Journal.Clear();
        engine.Destroy(probe.GameObject);
        engine.Tick();
        Assert.Equal(new[] { "r.Update", "r.Routine", "r.LateUpdate", "r.OnDisable", "r.OnDestroy" }, probe.Journal);
    }

    /// <summary>
    /// Destroy only marks the object: until the tick it is alive and active. Afterwards it has left
    /// the scene, and its child is gone with it.
    /// </summary>
    [Fact]
    public void A_destroyed_object_reads_as_gone_only_after_the_frame_ends()
    {
        var engine = EngineFixture.Create();
        var obj = new GameObject("doomed");
        var child = new GameObject("child");
        child.Transform.SetParent(obj.Transform);
        engine.Destroy(obj);
        Assert.True(obj.IsAlive());
        Assert.True(obj.ActiveInHierarchy);
        engine.Tick();
        Assert.False(obj.IsAlive());
        Assert.False(child.IsAlive());
        Assert.False(obj.ActiveInHierarchy);
        Assert.DoesNotContain(obj, engine.Scenes.ActiveScene.Objects);
    }

    /// <summary>
    /// ActiveSelf is the child's own setting and stays true, while ActiveInHierarchy also depends
    /// on the parent. No tick runs here, so the journal holds no Start or Update.
    /// </summary>
    [Fact]
    public void Deactivating_a_parent_disables_children_and_reactivating_enables_them_without_a_second_awake()
    {
        var engine = EngineFixture.Create();
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform);
        var rec = child.AddComponent<Recorder>();
        parent.SetActive(false);
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        parent.SetActive(true);
        Assert.Equal(new[] { "r.Awake", "r.OnEnable", "r.OnDisable", "r.OnEnable" }, rec.Journal);
    }

    /// <summary>
    /// Nothing is called while the object is inactive, not even Awake, although a frame passes. The
    /// first activation then begins the normal sequence.
    /// </summary>
    [Fact]
    public void A_behaviour_added_to_an_inactive_object_wakes_when_the_object_is_first_activated()
    {
        var engine = EngineFixture.Create();
        var obj = new GameObject("sleeper");
        obj.SetActive(false);
        var rec = obj.AddComponent<Recorder>();
        engine.Tick();
        Assert.Empty(rec.Journal);
        obj.SetActive(true);
        engine.Tick();
        Assert.Equal(new[] { "r.Awake", "r.OnEnable", "r.Start", "r.Update", "r.LateUpdate" }, rec.Journal);
    }

    /// <summary>
    /// Label and Journal are replaced after AddComponent, so Awake and OnEnable went to each
    /// recorder's own list. The first tick adds the Start entries, which Clear removes, leaving one
    /// plain frame to compare. All updates finish before the first late update.
    /// </summary>
    [Fact]
    public void Updates_run_in_creation_order()
    {
        var engine = EngineFixture.Create();
        var journal = new List<string>();
        foreach (var label in new[] { "a", "b", "c" })
        {
            var r = new GameObject(label).AddComponent<Recorder>();
            r.Label = label;
            r.Journal = journal;
        }
        engine.Tick();
        journal.Clear();
        engine.Tick();
        Assert.Equal(new[] { "a.Update", "b.Update", "c.Update", "a.LateUpdate", "b.LateUpdate", "c.LateUpdate" }, journal);
    }

    private sealed class Faulty : Behaviour
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void A_faulty_update_is_logged_and_the_frame_goes_on()
    {
        var log = new Log { WriteToConsole = false };
        // Built without RethrowExceptions, unlike EngineFixture.Create, so the fault goes to the
        // log and the frame continues. The faulty object is created first so that its Update runs
        // before the good one.
        var engine = new GameEngine(new EngineOptions { Log = log });
        new GameObject("bad").AddComponent<Faulty>();
        var good = new GameObject("good").AddComponent<Recorder>();
        engine.Tick();
        Assert.Contains("r.Update", good.Journal);
        Assert.True(log.Contains("boom"));
    }

    private sealed class Built : Behaviour
    {
        public int Value;
        /// <summary>
        /// Starts at -1 so that a missing Awake can be told from one that saw the default Value of
        /// 0.
        /// </summary>
        public int SeenAtAwake = -1;
        protected override void Awake() => SeenAtAwake = Value;
    }

    /// <summary>
    /// Inside a builder AddComponent does not wake the behaviour at once, so Awake sees the 7
    /// assigned after it. Instantiate also replaces the builder's name "raw" with the template's.
    /// </summary>
    [Fact]
    public void Templates_wake_their_behaviours_after_the_builder_set_the_fields()
    {
        var engine = EngineFixture.Create();
        engine.Templates.Register("thing", e =>
        {
            var o = new GameObject(e, "raw");
            o.AddComponent<Built>().Value = 7;
            return o;
        });
        var made = engine.Templates.Instantiate("thing");
        Assert.Equal("thing", made!.Name);
        Assert.Equal(7, made.GetComponent<Built>()!.SeenAtAwake);
    }

    [Fact]
    public void An_unknown_template_is_logged_and_gives_nothing()
    {
        var log = new Log { WriteToConsole = false };
        var engine = new GameEngine(new EngineOptions { Log = log });
        Assert.Null(engine.Templates.Instantiate("nobody"));
        Assert.True(log.Contains("nobody"));
    }
}
