/*
 * Checks which behaviours the engine visits in a frame and in what order. Small private behaviours
 * write their calls into one journal list shared within a test, so the list shows the order across
 * objects. The tests build objects, call `Tick`, then compare the journal and the two pass counts.
 * Creation order matters throughout, because it decides the expected order of the entries.
 */
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Tests.Core;

/// <summary>
/// The update passes walk only behaviours with something to do, yet every behaviour starts at its place in
/// creation order, between the updates of the ones made before and after it.
/// </summary>
public class UpdatePassTests
{
    private sealed class StartOnly : Behaviour
    {
        /// <summary>
        /// Must be set in the object initializer, before the behaviour can start, since `Start`
        /// writes to it without a null check.
        /// </summary>
        public List<string> Journal = null!;
        public string Label = "";
        protected override void Start() => Journal.Add($"{Label}.Start");
    }

    private sealed class LateOnly : Behaviour
    {
        public List<string> Journal = null!;
        protected internal override void LateUpdate() => Journal.Add("late");
    }

    private sealed class Updating : Behaviour
    {
        public List<string> Journal = null!;
        public string Label = "";
        protected override void Start() => Journal.Add($"{Label}.Start");
        protected internal override void Update() => Journal.Add($"{Label}.Update");
    }

    [Fact]
    public void Behaviours_without_Update_leave_the_pass_once_started_and_late_updaters_are_the_only_late_ones()
    {
        var engine = EngineFixture.Create();
        var journal = new List<string>();
        var obj = new GameObject(engine, "o");
        for (var i = 0; i < 5; i++) obj.AddComponent(new StartOnly { Journal = journal, Label = $"s{i}" });
        obj.AddComponent(new Updating { Journal = journal, Label = "u" });
        obj.AddComponent(new LateOnly { Journal = journal });
        // Five `StartOnly`, one `Updating` and one `LateOnly` make 7: a behaviour waits in the
        // update pass for its start even if it has no `Update`. After the tick only the `Updating`
        // one is left, so the count falls to 1.
        Assert.Equal(7, engine.UpdatePassCount);
        Assert.Equal(1, engine.LateUpdatePassCount);

        engine.Tick();

        Assert.Equal(["s0.Start", "s1.Start", "s2.Start", "s3.Start", "s4.Start", "u.Start", "u.Update", "late"], journal);
        Assert.Equal(1, engine.UpdatePassCount);
    }

    [Fact]
    public void A_behaviour_that_was_asleep_starts_later_in_its_creation_place()
    {
        var engine = EngineFixture.Create();
        var journal = new List<string>();
        new GameObject(engine, "first").AddComponent(new Updating { Journal = journal, Label = "a" });
        var sleeper = new GameObject(engine, "sleeper");
        sleeper.SetActive(false);
        sleeper.AddComponent(new StartOnly { Journal = journal, Label = "s" });
        new GameObject(engine, "last").AddComponent(new Updating { Journal = journal, Label = "b" });
        engine.Tick();
        // The sleeper does not count while its object is inactive; the 2 are `a` and `b`.
        Assert.Equal(2, engine.UpdatePassCount);

        journal.Clear();
        sleeper.SetActive(true);
        engine.Tick();

        // The sleeper was made between `a` and `b`, so its late start falls between their updates.
        // It then leaves the pass, and the count is 2 again.
        Assert.Equal(["a.Update", "s.Start", "b.Update"], journal);
        Assert.Equal(2, engine.UpdatePassCount);
    }

    /// <summary>
    /// Changes the set of behaviours from inside the running update pass: it wakes one object made
    /// before it, wakes one made after it, and creates a new one.
    /// </summary>
    private sealed class Waker : Behaviour
    {
        public List<string> Journal = null!;
        public GameObject Sleeper = null!;
        public GameObject Earlier = null!;
        public bool Done;

        protected internal override void Update()
        {
            // Limits the changes to the first frame, so that the second frame shows nothing but
            // their delayed effects.
            if (Done) return;
            Done = true;
            Journal.Add("waker.Update");
            Sleeper.SetActive(true);
            Earlier.SetActive(true);
            new GameObject(Engine, "made").AddComponent(new StartOnly { Journal = Journal, Label = "made" });
        }
    }

    [Fact]
    public void Woken_during_the_pass_a_later_behaviour_starts_at_once_an_earlier_or_new_one_next_frame()
    {
        var engine = EngineFixture.Create();
        var journal = new List<string>();
        var earlier = new GameObject(engine, "earlier");
        earlier.SetActive(false);
        earlier.AddComponent(new StartOnly { Journal = journal, Label = "earlier" });
        var waker = new GameObject(engine, "waker").AddComponent(new Waker { Journal = journal });
        var sleeper = new GameObject(engine, "sleeper");
        sleeper.SetActive(false);
        sleeper.AddComponent(new StartOnly { Journal = journal, Label = "sleeper" });
        new GameObject(engine, "last").AddComponent(new Updating { Journal = journal, Label = "last" });
        // The sleeper is created after the waker to get a later place in the order, so the
        // references can be filled in only now. They must be set before the first tick, which uses
        // them.
        waker.Sleeper = sleeper;
        waker.Earlier = earlier;

        engine.Tick();
        engine.Tick();

        // Frame one gives the first four entries: the pass reaches the sleeper after the waker,
        // but has already gone by `earlier`. Frame two gives the last three, with `earlier` ahead
        // of `last` and `made` behind it, in creation order.
        Assert.Equal(["waker.Update", "sleeper.Start", "last.Start", "last.Update", "earlier.Start", "last.Update", "made.Start"], journal);
    }

    [Fact]
    public void Destroyed_behaviours_leave_every_pass_at_the_end_of_the_frame()
    {
        var engine = EngineFixture.Create();
        var journal = new List<string>();
        var obj = new GameObject(engine, "o");
        obj.AddComponent(new Updating { Journal = journal, Label = "u" });
        obj.AddComponent(new LateOnly { Journal = journal });
        engine.Tick();

        // The behaviours have already run a frame, so this covers removal of started ones. The
        // counts are read after the next tick, at whose end the object is gone.
        engine.Destroy(obj);
        engine.Tick();

        Assert.Equal(0, engine.UpdatePassCount);
        Assert.Equal(0, engine.LateUpdatePassCount);
    }
}
