/*
 * Follows trigger contacts over several ticks where little should happen: one test mirrors a
 * trigger in place, the other moves a walker through a range whose listener handles no stay. Both
 * check the events and the number of contacts still held.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;

namespace Mazekeep.Engine.Tests.Physics;

/// <summary>Contacts that nothing can change, or that no one listens to, cost nothing and change nothing.</summary>
public class QuietContactTests
{
    private sealed class EnterExitOnly : Behaviour
    {
        public readonly List<string> Events = new();
        protected internal override void OnTriggerEnter2D(Collider2D other) => Events.Add("enter " + other.Name);
        protected internal override void OnTriggerExit2D(Collider2D other) => Events.Add("exit " + other.Name);
    }

    [Fact]
    public void A_trigger_turned_to_face_the_other_way_keeps_its_contacts_without_leaving_and_entering_again()
    {
        var stage = new PhysicsStage();
        var range = stage.Circle("range", 0f, 0f, 1.5f, trigger: true);
        stage.Circle("walker", 0.5f, 0f, 0.2f);
        stage.Tick();

        // Mirroring a circle centred on its object leaves its outline the same, so only stay
        // events may follow.
        range.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        stage.Tick();
        range.Transform.LocalScale = Vector3.One;
        stage.Tick();

        Assert.Equal(["range stay walker", "walker stay range"], stage.EventsOf(2));
        Assert.Equal(["range stay walker", "walker stay range"], stage.EventsOf(3));
        Assert.Equal(1, stage.Physics.TriggerContactCount);
    }

    [Fact]
    public void Sides_that_handle_no_stay_still_get_their_enter_and_exit()
    {
        var stage = new PhysicsStage();
        var range = new GameObject(stage.Engine, "range");
        range.AddComponent(new CircleCollider2D { Radius = 1f, IsTrigger = true });
        var listener = range.AddComponent<EnterExitOnly>();
        var walker = new GameObject(stage.Engine, "walker");
        walker.Transform.Position = new Vector3(-3f, 0f, 0f);
        walker.AddComponent(new CircleCollider2D { Radius = 0.2f });

        // Contact needs a distance of at most 1.2. The walker therefore enters at x -1, stays
        // through 1 and leaves at 1.5, with one enter and one exit for the whole walk.
        for (var x = -3f; x <= 3f; x += 0.5f)
        {
            walker.Transform.Position = new Vector3(x, 0f, 0f);
            stage.Tick();
        }

        Assert.Equal(["enter walker", "exit walker"], listener.Events);
        // The walker has no listener, but the contact must still be dropped when it leaves.
        Assert.Equal(0, stage.Physics.TriggerContactCount);
    }
}
