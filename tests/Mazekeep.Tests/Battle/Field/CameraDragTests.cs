/*
 * Tests the drag part of the camera on a small rig rather than in a whole scene. A rig is made for
 * a map, optionally with a stored speed step, and is then driven by drag, hold and release calls
 * while its position, speed and stored step are read. The view moves by the finger's way times the
 * speed, which is 0.2 + 0.1 * step. The class sits in the shared collection because one test sets
 * the static slot press flag.
 */
using System.Numerics;
using Mazekeep.Battle.Field;
using Mazekeep.Engine.Core;
using Mazekeep.Profile;

namespace Mazekeep.Tests.Battle.Field;

[Collection(CameraInputCollection.Name)]
public class CameraDragTests
{
    // On map 3 the view starts at y 0 with half height 8 on a 720-pixel screen: 45 pixels a unit, and room to
    // move up and down, so a 90-pixel drag is 2 units of finger.
    private const int RoomyMap = 3;
    private static readonly Vector2 TwoUnitsDown = new(0f, 90f);

    /// <summary>
    /// The rise is two units of finger times the speed of the step: step 1 gives 2 * 0.3 = 0.6 and
    /// step 5 gives 2 * 0.7 = 1.4. The twelve held frames afterwards must not add to it.
    /// </summary>
    [Theory]
    [InlineData(1, 0.6f)]
    [InlineData(2, 0.8f)]
    [InlineData(3, 1.0f)]
    [InlineData(4, 1.2f)]
    [InlineData(5, 1.4f)]
    public void A_held_drag_moves_the_view_by_the_step_share_of_the_finger_and_then_holds_still(int step, float rise)
    {
        var rig = new CameraRig(RoomyMap, storedStep: step);
        var start = rig.Position;
        var held = rig.Middle + TwoUnitsDown;
        rig.Drag(rig.Middle, held);
        var seen = new List<Vector3>();
        for (var i = 0; i < 12; i++)
        {
            rig.Hold(held);
            seen.Add(rig.Position);
        }
        // Measured from where the drag began, a still finger leaves a still view (no swing about the finger).
        Assert.All(seen, p => Assert.Equal(new Vector3(start.X, start.Y + rise, -10f), p, new Vector3Near(1e-4f)));
    }

    /// <summary>
    /// At the speed of creation, 0.5, each drag of two units lifts the view by 1, so two of them
    /// end at 2. The release between them makes the second drag start from the moved view.
    /// </summary>
    [Fact]
    public void A_drag_that_goes_on_from_a_moved_view_moves_it_further()
    {
        var rig = new CameraRig(RoomyMap);
        rig.Drag(rig.Middle, rig.Middle + TwoUnitsDown);
        rig.Release(rig.Middle + TwoUnitsDown);
        rig.Drag(rig.Middle, rig.Middle + TwoUnitsDown);
        Assert.Equal(2f, rig.Position.Y, 4);
    }

    /// <summary>
    /// Values next to the range and far from it must be ignored, not clamped: 300 leaves step 3,
    /// not step 5.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(-1)]
    [InlineData(300)]
    public void A_stored_step_outside_one_to_five_leaves_the_speed_of_creation(int stored)
    {
        var rig = new CameraRig(RoomyMap, storedStep: stored);
        Assert.Equal(0.5f, rig.Move.cameraMoveSpeed);
        Assert.Equal(3, rig.Move.value_cmera);
    }

    /// <summary>
    /// The last two rows press against an end of the range, where the step has to stay as it is.
    /// </summary>
    [Theory]
    [InlineData(2, false, 1, 1)]
    [InlineData(5, false, 4, 4)]
    [InlineData(3, true, 4, 4)]
    [InlineData(4, true, 5, 5)]
    [InlineData(5, true, 5, 5)]
    [InlineData(1, false, 1, 1)]
    public void The_speed_buttons_step_between_one_and_five_and_store_the_step(int from, bool up, int step, int stored)
    {
        var rig = new CameraRig(RoomyMap, storedStep: from);
        if (up) rig.Move.CameraUp();
        else rig.Move.CameraDown();
        Assert.Equal(step, rig.Move.value_cmera);
        Assert.Equal(stored, rig.Engine.Prefs.GetInt(OptionKeys.value_cmera.Name, -1));
        Assert.Equal(0.2f + 0.1f * step, rig.Move.cameraMoveSpeed, 5);
    }

    /// <summary>
    /// The ends differ. With nothing stored beforehand, slower at step 1 leaves the key absent,
    /// while faster at step 5 stores the 5 again. The field is set directly so that the preferences
    /// stay empty until a button is used.
    /// </summary>
    [Fact]
    public void Slower_at_step_one_writes_nothing_and_faster_at_step_five_writes_five()
    {
        var slowest = new CameraRig(RoomyMap);
        slowest.Move.value_cmera = 1;
        slowest.Move.CameraDown();
        Assert.False(slowest.Engine.Prefs.HasKey(OptionKeys.value_cmera.Name));

        var fastest = new CameraRig(RoomyMap);
        fastest.Move.value_cmera = 5;
        fastest.Move.CameraUp();
        Assert.Equal(5, fastest.Engine.Prefs.GetInt(OptionKeys.value_cmera.Name, -1));
        Assert.Equal(0.7f, fastest.Move.cameraMoveSpeed, 5);
    }

    /// <summary>
    /// The finger goes two units further while a second touch is down, and the view must ignore it.
    /// Back to one finger, the drag takes its start from the new place: the first frame moves
    /// nothing and the next two units add 2 * 0.5 = 1.
    /// </summary>
    [Fact]
    public void A_second_finger_holds_the_view_and_the_drag_goes_on_from_there_without_a_jump()
    {
        var rig = new CameraRig(RoomyMap);
        rig.Drag(rig.Middle, rig.Middle + TwoUnitsDown);
        var before = rig.Position;
        var twoFingers = new InputState { PointerPosition = rig.Middle + 2f * TwoUnitsDown, PointerHeld = true, TouchCount = 2 };
        twoFingers.Touches[0] = new TouchPoint(0, twoFingers.PointerPosition);
        twoFingers.Touches[1] = new TouchPoint(1, rig.Middle);
        rig.Frame(twoFingers);
        Assert.Equal(before, rig.Position);
        rig.Hold(rig.Middle + 2f * TwoUnitsDown);
        Assert.Equal(before, rig.Position);
        rig.Hold(rig.Middle + 3f * TwoUnitsDown);
        Assert.Equal(before.Y + 1f, rig.Position.Y, 4);
    }

    [Fact]
    public void A_press_while_a_slot_is_pressed_moves_nothing()
    {
        var rig = new CameraRig(RoomyMap);
        var start = rig.Position;
        try
        {
            SlotClickDetector.isSlotClicked = true;
            rig.Drag(rig.Middle, rig.Middle + TwoUnitsDown);
            Assert.Equal(start, rig.Position);
        }
        finally
        {
            // The flag is static and outlives the test, so it is reset even when an assertion
            // fails; otherwise later drags would be blocked.
            SlotClickDetector.isSlotClicked = false;
        }
        // Ends the blocked press, so that the next drag begins as a new one.
        rig.Release(rig.Middle);
        rig.Drag(rig.Middle, rig.Middle + TwoUnitsDown);
        Assert.NotEqual(start, rig.Position);
    }

    /// <summary>
    /// Drag and zoom input arrive together for three frames. Two errors in total for two components
    /// means that they are not repeated per frame, and rethrowing turns an exception into a
    /// failure.
    /// </summary>
    [Fact]
    public void Without_a_camera_on_the_object_drag_and_zoom_log_an_error_and_do_nothing()
    {
        var engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = new Log { WriteToConsole = false } });
        var obj = new GameObject(engine, "No camera");
        obj.AddComponent<CameraMovement>();
        obj.AddComponent<PinchZoom>();
        var state = new InputState { PointerPosition = new Vector2(10, 10), PointerHeld = true, Scroll = 3f, TouchCount = 2 };
        for (var i = 0; i < 3; i++)
        {
            engine.Input.Submit(state);
            engine.Tick();
        }
        Assert.Equal(2, engine.Log.Recent.Count(l => l.Level == LogLevel.Error));
    }

    /// <summary>
    /// Compares by distance, so rounding errors in the position do not matter. Vectors that count
    /// as equal must share a hash code, which a constant guarantees.
    /// </summary>
    private sealed class Vector3Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        public int GetHashCode(Vector3 v) => 0;
    }
}
