/*
 * Drives a whole engine through PhysicsStage frame by frame and checks which trigger calls arrive,
 * in what order and in which frame. A test places colliders, ticks, changes something between
 * ticks or inside a callback, then compares the text that TriggerRecorder logged. EventsOf picks
 * out one frame's entries without their frame prefix, and the first tick is frame 1, so the
 * numbers passed to it follow from counting ticks. A contact is heard by both objects, and
 * expected lists fix the order of the two sides as well as the order of the pairs.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;

namespace Mazekeep.Engine.Tests.Physics;

public class TriggerContactTests
{
    [Fact]
    public void A_collider_walking_through_a_trigger_enters_stays_and_exits_once()
    {
        // The radii add up to 1 + 0.25 = 1.25, and the walker moves in steps of 0.5 from x = -3.
        // Step i = 4 puts it at x = -1, which is the first overlap and falls in frame 5, because
        // frames count from 1 and i from 0. At i = 9 it stands at x = 1.5, already outside, so
        // frame 10 carries the exit.
        var stage = new PhysicsStage();
        stage.Circle("range", 0f, 0f, 1f, trigger: true);
        var walker = stage.Circle("walker", -3f, 0f, 0.25f);
        var perFrame = new List<string>();
        for (var i = 0; i <= 10; i++)
        {
            PhysicsStage.MoveTo(walker, -3f + 0.5f * i, 0f);
            stage.Tick();
            // A frame without events joins to an empty string, so quiet frames keep their slot and
            // the index in the list stays the frame number minus one.
            perFrame.Add(string.Join(", ", stage.EventsOf(stage.Engine.Time.FrameCount)));
        }

        // Overlapping while |x| <= 1.25: x = -1 .. 1, that is frames 5 to 9.
        string[] expected =
        [
            "", "", "", "",
            "range enter walker, walker enter range",
            "range stay walker, walker stay range",
            "range stay walker, walker stay range",
            "range stay walker, walker stay range",
            "range stay walker, walker stay range",
            "range exit walker, walker exit range",
            "",
        ];
        Assert.Equal(expected, perFrame);
        // The event list alone would not show a contact still held after its exit, so the live
        // count is checked too.
        Assert.Equal(0, stage.Physics.TriggerContactCount);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, true, true)]
    [InlineData(false, false, false)]
    public void Objects_that_start_overlapping_enter_on_the_first_step_when_either_is_a_trigger(bool firstIsTrigger, bool secondIsTrigger, bool contact)
    {
        // The shapes overlap before the first tick, so the enter cannot depend on movement. One
        // trigger is enough, whichever side it is on, and two solid colliders give no events.
        var stage = new PhysicsStage();
        stage.Circle("first", 0f, 0f, 1f, firstIsTrigger);
        stage.Box("second", 0.5f, 0f, 1f, 1f, secondIsTrigger);

        stage.Tick();

        string[] expected = contact ? ["first enter second", "second enter first"] : [];
        // The object created first hears first, even in the row where only the second one is the
        // trigger.
        Assert.Equal(expected, stage.EventsOf(1));
    }

    [Fact]
    public void A_trigger_created_around_a_resting_body_enters_at_the_next_step()
    {
        var stage = new PhysicsStage();
        stage.Circle("body", 4f, 4f, 0.3f);
        // Frames 1 to 3 pass with the body alone and motionless, so the contact in frame 4 has to
        // come from the new collider rather than from the body moving.
        stage.Tick(3);

        // The centres are 1 apart and the radii add up to 2.3, so the tower covers the body as
        // soon as it exists.
        stage.Circle("tower", 5f, 4f, 2f, trigger: true);
        stage.Tick();

        Assert.Equal(["body enter tower", "tower enter body"], stage.EventsOf(4));
    }

    [Fact]
    public void Contacts_are_delivered_in_the_order_the_colliders_became_live()
    {
        // The tower names contradict the creation order on purpose of the check: "late-tower" is
        // made first and "early-tower" third, so sorting by name would fail. The pairs that touch
        // are late-tower with body (distance 2, reach 2.2), late-tower with other-body (0.5, 2.2)
        // and body with early-tower (2, 2.2). The towers are 4 apart with a reach of 3.8 and do
        // not meet.
        var stage = new PhysicsStage();
        stage.Circle("late-tower", 2f, 0f, 1.9f, trigger: true);
        stage.Circle("body", 0f, 0f, 0.3f);
        stage.Circle("early-tower", -2f, 0f, 1.9f, trigger: true);
        stage.Circle("other-body", 2f, 0.5f, 0.3f);

        stage.Tick();

        // Pairs are ordered by their older collider, then by the younger one, and within a pair
        // the older side is told first. That is why body precedes early-tower in the last pair
        // although early-tower is the trigger.
        string[] expected =
        [
            "late-tower enter body", "body enter late-tower",
            "late-tower enter other-body", "other-body enter late-tower",
            "body enter early-tower", "early-tower enter body",
        ];
        Assert.Equal(expected, stage.EventsOf(1));
    }

    public enum Ending { DeactivateBody, DeactivateTower, DeactivateBodyParent, DisableBodyCollider, DisableTowerCollider, DestroyBody, DestroyTower }

    [Theory]
    [InlineData(Ending.DeactivateBody, false, true)]
    [InlineData(Ending.DeactivateTower, true, false)]
    [InlineData(Ending.DeactivateBodyParent, false, true)]
    [InlineData(Ending.DisableBodyCollider, true, true)]
    [InlineData(Ending.DisableTowerCollider, true, true)]
    [InlineData(Ending.DestroyBody, false, true)]
    [InlineData(Ending.DestroyTower, true, false)]
    public void A_contact_ends_when_a_side_goes_dormant_and_only_live_behaviours_hear_it(Ending ending, bool bodyHearsExit, bool towerHearsExit)
    {
        // A behaviour hears the exit only if its own object is still active. Switching off just
        // the collider leaves both recorders awake, so those rows expect two exits, while
        // deactivating or destroying an object silences its side.
        var stage = new PhysicsStage();
        var tower = stage.Circle("tower", 0f, 0f, 2f, trigger: true);
        var body = stage.Circle("body", 0.5f, 0f, 0.3f);
        var parent = new GameObject(stage.Engine, "parent");
        // Keeping the world position leaves the body at x = 0.5 inside the tower, so only the
        // ending chosen below can break the contact.
        body.Transform.SetParent(parent.Transform, keepWorldPosition: true);
        stage.Tick(2);
        // The enter of frame 1 and the stay of frame 2 are already recorded; skipping them leaves
        // only what follows the ending.
        var before = stage.Events.Count;

        switch (ending)
        {
            case Ending.DeactivateBody: body.SetActive(false); break;
            case Ending.DeactivateTower: tower.SetActive(false); break;
            case Ending.DeactivateBodyParent: parent.SetActive(false); break;
            case Ending.DisableBodyCollider: body.GetComponent<Collider2D>()!.Enabled = false; break;
            case Ending.DisableTowerCollider: tower.GetComponent<Collider2D>()!.Enabled = false; break;
            case Ending.DestroyBody: stage.Engine.Destroy(body); break;
            case Ending.DestroyTower: stage.Engine.Destroy(tower); break;
        }
        // A destroy lands at the end of the coming frame, so its exit comes one frame later.
        stage.Tick(4);

        var after = stage.Events.Skip(before).ToList();
        Assert.DoesNotContain(after, e => e.Contains("DORMANT", StringComparison.Ordinal));
        // Entries here still carry their frame prefix, so the match is on the end of the text.
        // Counting to exactly one also catches an exit that is delivered twice.
        Assert.Equal(bodyHearsExit ? 1 : 0, after.Count(e => e.EndsWith("body exit tower", StringComparison.Ordinal)));
        Assert.Equal(towerHearsExit ? 1 : 0, after.Count(e => e.EndsWith("tower exit body", StringComparison.Ordinal)));
        // Two frames ran before the change. A deactivated or disabled side is noticed in frame 3,
        // while a destroyed object still takes part in frame 3 and is missed in frame 4.
        var exitFrame = ending is Ending.DestroyBody or Ending.DestroyTower ? 4 : 3;
        Assert.All(after.Where(e => e.Contains("exit", StringComparison.Ordinal)), e => Assert.StartsWith($"{exitFrame}:", e));
        // Frame 3 may hold a stay because a destroyed object is still present then. From frame 4
        // on a stay would mean the contact outlived its collider.
        Assert.DoesNotContain(after, e => e.Contains("stay", StringComparison.Ordinal) && !e.StartsWith("3:", StringComparison.Ordinal));
        Assert.Equal(0, stage.Physics.TriggerContactCount);
    }

    public enum Change { ShrinkRadius, StopBeingTrigger, OffsetAway, MoveParent, ScaleDown }

    [Theory]
    [InlineData(Change.ShrinkRadius)]
    [InlineData(Change.StopBeingTrigger)]
    [InlineData(Change.OffsetAway)]
    [InlineData(Change.MoveParent)]
    [InlineData(Change.ScaleDown)]
    public void Changing_a_resting_trigger_without_moving_its_object_ends_the_contact(Change change)
    {
        // The body rests 1.5 from the tower with a reach of 2 + 0.3 = 2.3. No case moves the tower
        // through its own position, so the physics step has to notice changes to the collider, its
        // parent or its scale.
        var stage = new PhysicsStage();
        var parent = new GameObject(stage.Engine, "parent");
        var tower = stage.Circle("tower", 0f, 0f, 2f, trigger: true);
        tower.Transform.SetParent(parent.Transform, keepWorldPosition: true);
        stage.Circle("body", 1.5f, 0f, 0.3f);
        stage.Tick(3);

        var range = tower.GetComponent<CircleCollider2D>()!;
        switch (change)
        {
            // The reach drops to 1 + 0.3 = 1.3, less than the distance of 1.5. ScaleDown arrives
            // at the same radius of 1 by halving the scale.
            case Change.ShrinkRadius: range.Radius = 1f; break;
            // The shapes still overlap here; the contact ends because neither side is a trigger
            // any more.
            case Change.StopBeingTrigger: range.IsTrigger = false; break;
            // The circle's centre moves to x = -3, so the distance becomes 4.5 while the object
            // stays where it was.
            case Change.OffsetAway: range.Offset = new Vector2(-3f, 0f); break;
            case Change.MoveParent: parent.Transform.Position = new Vector3(0f, 5f, 0f); break;
            case Change.ScaleDown: tower.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f); break;
        }
        stage.Tick(2);

        // Frame 3 proves the contact was settled before the change, so the exit in frame 4 can
        // only come from the change.
        Assert.Equal(["tower stay body", "body stay tower"], stage.EventsOf(3));
        Assert.Equal(["tower exit body", "body exit tower"], stage.EventsOf(4));
        Assert.Empty(stage.EventsOf(5));
    }

    [Fact]
    public void A_collider_switched_off_and_on_between_steps_ends_its_contact_and_begins_a_new_one()
    {
        var stage = new PhysicsStage();
        stage.Circle("tower", 0f, 0f, 2f, trigger: true);
        var body = stage.Circle("body", 0.5f, 0f, 0.3f);
        stage.Tick();

        var collider = body.GetComponent<Collider2D>()!;
        // When the next step runs the collider is enabled and overlapping again, so comparing
        // overlaps alone would report a stay. The test demands that a collider which left and came
        // back counts as a new one.
        collider.Enabled = false;
        collider.Enabled = true;
        stage.Tick();

        // The old contact's exit reaches both sides before the new contact's enter, so code that
        // pairs enters with exits never sees two enters in a row here.
        Assert.Equal(["tower exit body", "body exit tower", "tower enter body", "body enter tower"], stage.EventsOf(2));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_callback_that_removes_the_other_object_does_not_break_delivery(bool deactivateAtOnce)
    {
        // The three bodies are solid and apart, so they have contacts only with the tower.
        // Removing the first one happens while the pairs of second and third are still waiting to
        // be delivered.
        var stage = new PhysicsStage();
        var tower = stage.Circle("tower", 0f, 0f, 3f, trigger: true);
        stage.Circle("first", -1f, 0f, 0.3f);
        stage.Circle("second", 0f, 0f, 0.3f);
        stage.Circle("third", 1f, 0f, 0.3f);
        tower.GetComponent<TriggerRecorder>()!.OnEnter = other =>
        {
            // Only the first body is removed; the other two show that delivery carries on past the
            // removed one.
            if (other.Name != "first") return;
            if (deactivateAtOnce) other.GameObject.SetActive(false);
            else stage.Engine.Destroy(other.GameObject);
        };

        stage.Tick(3);

        // A deactivated object is asleep before its own side is told; a destroyed one goes at the frame's end.
        string[] firstFrame = deactivateAtOnce
            ? ["tower enter first", "tower enter second", "second enter tower", "tower enter third", "third enter tower"]
            : ["tower enter first", "first enter tower", "tower enter second", "second enter tower", "tower enter third", "third enter tower"];
        Assert.Equal(firstFrame, stage.EventsOf(1));
        // From here both variants agree. The removed object is gone by frame 2 whether it went at
        // once or at the end of frame 1, so only the tower hears that exit.
        Assert.Equal(["tower exit first", "tower stay second", "second stay tower", "tower stay third", "third stay tower"], stage.EventsOf(2));
        Assert.Equal(["tower stay second", "second stay tower", "tower stay third", "third stay tower"], stage.EventsOf(3));
        Assert.DoesNotContain(stage.Events, e => e.Contains("DORMANT", StringComparison.Ordinal));
    }

    [Fact]
    public void A_body_moved_out_and_queried_by_a_callback_exits_at_the_next_step()
    {
        var stage = new PhysicsStage();
        var tower = stage.Circle("tower", 0f, 0f, 2f, trigger: true);
        stage.Circle("body", 1f, 0f, 0.3f);
        tower.GetComponent<TriggerRecorder>()!.OnEnter = other =>
        {
            PhysicsStage.MoveTo(other.GameObject, 30f, 0f);
            // The query runs in the middle of event delivery and must already see the new
            // position. It may refresh the collider's stored place, and that must not swallow the
            // exit due in the next step.
            Assert.Same(other, stage.Physics.OverlapPoint(new Vector2(30f, 0f)));
        };

        stage.Tick(3);

        // The body is at x = 30 before its own side is told, yet it still hears the enter, since
        // that contact was found before the callbacks ran.
        Assert.Equal(["tower enter body", "body enter tower"], stage.EventsOf(1));
        Assert.Equal(["tower exit body", "body exit tower"], stage.EventsOf(2));
        Assert.Empty(stage.EventsOf(3));
    }

    [Fact]
    public void A_collider_added_by_a_callback_joins_at_the_next_step()
    {
        var stage = new PhysicsStage();
        var tower = stage.Circle("tower", 0f, 0f, 3f, trigger: true);
        stage.Circle("body", 0f, 0f, 0.3f);
        tower.GetComponent<TriggerRecorder>()!.OnEnter = other =>
        {
            // Without the name check each spawn would create another one when its own enter
            // arrives in the following step.
            if (other.Name == "body") stage.Circle("spawn", 1f, 0f, 0.3f);
        };

        stage.Tick(2);

        Assert.Equal(["tower enter body", "body enter tower"], stage.EventsOf(1));
        // The spawn overlaps the tower from the moment it is made in frame 1, but its enter waits
        // for frame 2 and comes after the stay of the older pair.
        Assert.Equal(["tower stay body", "body stay tower", "tower enter spawn", "spawn enter tower"], stage.EventsOf(2));
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_others_still_hear()
    {
        // With rethrow off, the exception thrown by the callback goes to the log and the tick
        // continues.
        var stage = new PhysicsStage(rethrow: false);
        var tower = stage.Circle("tower", 0f, 0f, 3f, trigger: true);
        stage.Circle("first", -1f, 0f, 0.3f);
        stage.Circle("second", 1f, 0f, 0.3f);
        tower.GetComponent<TriggerRecorder>()!.OnEnter = _ => throw new InvalidOperationException("tower broke");

        stage.Tick(2);

        Assert.True(stage.Engine.Log.Contains("tower broke"));
        // The recorder writes its entry before it invokes OnEnter, so the tower's enters are
        // listed even though its callback throws both times.
        Assert.Equal(["tower enter first", "first enter tower", "tower enter second", "second enter tower"], stage.EventsOf(1));
        // Two contacts with two sides make four stays, so the exception did not cost a contact its
        // place.
        Assert.Equal(4, stage.EventsOf(2).Length);
    }

    [Fact]
    public void Colliders_on_the_same_object_do_not_touch_each_other()
    {
        var stage = new PhysicsStage();
        var tower = stage.Circle("tower", 0f, 0f, 2f, trigger: true);
        // The second circle lies wholly inside the trigger, so only the shared owner can keep the
        // pair from making a contact.
        tower.AddComponent(new CircleCollider2D { Radius = 0.5f });

        stage.Tick(2);

        Assert.Empty(stage.Events);
    }

    [Fact]
    public void A_trigger_too_big_for_the_grid_still_finds_its_contacts()
    {
        var stage = new PhysicsStage();
        // The field reaches 2500 to each side of the origin, which covers both smaller objects.
        stage.Box("field", 0f, 0f, 5000f, 5000f, trigger: true);
        stage.Circle("body", 1200f, -800f, 0.3f);
        stage.Circle("tower", -30f, 40f, 2f, trigger: true);

        stage.Tick();

        // The tower is a trigger as well, so this also shows two triggers touching. Body and tower
        // are far apart and give no pair.
        Assert.Equal(["field enter body", "body enter field", "field enter tower", "tower enter field"], stage.EventsOf(1));
    }
}
