/*
 * Checks two UI components on a bare engine: SlotClickDetector, which raises a static flag while a
 * slot is held and stores the pressed screen half, and DynamicCollider, which gives a box collider
 * the size of its UI rectangle. Pointer() submits an input state and ticks once, so that the press
 * or release is processed before the checks. The flag outlives each engine, so the slot tests
 * clear it in a finally block even when a check fails.
 */
using System.Numerics;
using Mazekeep.Battle.Field;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;
using Mazekeep.Engine.UI;
using Mazekeep.HeroGame;
using Mazekeep.Profile;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.Battle.Field;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other, which matters for static
/// state such as the slot flag.
/// </summary>
[Collection(CameraInputCollection.Name)]
public class SlotAndColliderTests
{
    private static GameEngine Engine()
    {
        var engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = new Log { WriteToConsole = false } });
        // At 1280 pixels the middle is 640, which the pointer cases below are built around.
        engine.Screen.Width = 1280;
        engine.Screen.Height = 720;
        return engine;
    }

    /// <summary>Two slots filling the left and the right half of the canvas.</summary>
    private static (GameObject Left, GameObject Right) Slots(GameEngine engine)
    {
        var canvas = UiFactory.Canvas(engine, "Canvas");
        var left = UiFactory.Rect(canvas.GameObject, "Slot_L", UiAnchor.TopLeft, Vector2.Zero, new Vector2(960f, 1080f));
        var right = UiFactory.Rect(canvas.GameObject, "Slot_R", UiAnchor.TopRight, Vector2.Zero, new Vector2(960f, 1080f));
        foreach (var slot in new[] { left, right })
        {
            UiFactory.Image(slot, null, Color.White);
            slot.GameObject.AddComponent<SlotClickDetector>();
        }
        return (left.GameObject, right.GameObject);
    }

    private static void Pointer(GameEngine engine, float x, bool held)
    {
        engine.Input.Submit(new InputState { PointerPosition = new Vector2(x, 300f), PointerHeld = held });
        engine.Tick();
    }

    /// <summary>
    /// Pixel 640 still counts as the left half and 641 is the first of the right. The stored value
    /// is 1 for left and 2 for right, so the fallback 0 would reveal that nothing was written.
    /// </summary>
    [Theory]
    [InlineData(100f, 1)]
    [InlineData(640f, 1)]
    [InlineData(641f, 2)]
    [InlineData(1200f, 2)]
    public void A_slot_press_is_flagged_while_held_and_stores_the_screen_half(float x, int half)
    {
        var engine = Engine();
        Slots(engine);
        try
        {
            Pointer(engine, x, held: true);
            Assert.True(SlotClickDetector.isSlotClicked);
            Assert.Equal(half, engine.Prefs.GetInt(OptionKeys.isSlotClicked.Name, 0));
            Pointer(engine, x, held: false);
            Assert.False(SlotClickDetector.isSlotClicked);
        }
        finally
        {
            SlotClickDetector.isSlotClicked = false;
        }
    }

    [Fact]
    public void A_slot_that_goes_away_while_pressed_does_not_leave_the_flag_set()
    {
        var engine = Engine();
        var (left, right) = Slots(engine);
        try
        {
            Pointer(engine, 100f, held: true);
            // The pointer holds the left slot, so switching off the right one must not clear a
            // flag it did not raise.
            right.SetActive(false);
            Assert.True(SlotClickDetector.isSlotClicked);
            left.SetActive(false);
            // No tick and no release come in between: deactivating the pressed slot clears the
            // flag by itself.
            Assert.False(SlotClickDetector.isSlotClicked);
        }
        finally
        {
            SlotClickDetector.isSlotClicked = false;
        }
    }

    [Fact]
    public void The_collider_takes_the_size_of_its_UI_rectangle_and_a_missing_part_is_logged()
    {
        var engine = Engine();
        var canvas = UiFactory.Canvas(engine, "Canvas");
        var panel = UiFactory.Rect(canvas.GameObject, "Panel", UiAnchor.Center, Vector2.Zero, new Vector2(320f, 140f));
        var box = panel.GameObject.AddComponent<BoxCollider2D>();
        panel.GameObject.AddComponent<DynamicCollider>();
        // Has no box collider added. The engine rethrows exceptions, so the tick passes only if
        // the component logs the problem instead of throwing.
        var bare = new GameObject(engine, "Bare");
        bare.AddComponent<DynamicCollider>();
        engine.Tick();
        Assert.Equal(new Vector2(320f, 140f), box.Size);
        Assert.Single(engine.Log.Recent, l => l.Level == LogLevel.Error && l.Text.Contains("'Bare'"));
    }
}
