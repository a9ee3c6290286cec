/*
 * Checks how a submitted InputState appears to game code after a tick. Each test submits a state,
 * ticks, and reads engine.Input. Most then tick again without submitting, to show that press
 * edges, keys and typed text last for one frame.
 */
using System.Numerics;
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Tests.Core;

public class InputTests
{
    /// <summary>
    /// Both edges arrive in one state while PointerHeld is false, so comparing held states between
    /// frames would miss the click. The explicit WentDown and WentUp flags preserve it.
    /// </summary>
    [Fact]
    public void A_click_shorter_than_a_frame_still_presses_and_releases_once()
    {
        var engine = EngineFixture.Create();
        engine.Input.Submit(new InputState { PointerPosition = new Vector2(5, 5), PointerWentDown = true, PointerWentUp = true });
        engine.Tick();
        Assert.True(engine.Input.PointerPressed);
        Assert.True(engine.Input.PointerReleased);
        Assert.False(engine.Input.PointerHeld);
        engine.Tick();
        Assert.False(engine.Input.PointerPressed);
        Assert.False(engine.Input.PointerReleased);
    }

    [Fact]
    public void A_held_press_gives_one_press_edge_then_one_release_edge()
    {
        var engine = EngineFixture.Create();
        var seen = new List<(bool, bool, bool)>();
        foreach (var held in new[] { true, true, true, false, false })
        {
            // seen.Count is the index of the current frame, so the down flag goes with frame 0 and
            // the up flag with frame 3, the first one not held.
            engine.Input.Submit(new InputState { PointerHeld = held, PointerWentDown = held && seen.Count == 0, PointerWentUp = !held && seen.Count == 3 });
            engine.Tick();
            seen.Add((engine.Input.PointerPressed, engine.Input.PointerHeld, engine.Input.PointerReleased));
        }
        Assert.Equal(new[] { (true, true, false), (false, true, false), (false, true, false), (false, false, true), (false, false, false) }, seen);
    }

    /// <summary>
    /// Two keys pressed in one frame are both seen. None must read as not pressed, though a plain
    /// mask test would find it in any set of keys.
    /// </summary>
    [Fact]
    public void A_navigation_key_is_pressed_for_one_frame_and_others_stay_unpressed()
    {
        var engine = EngineFixture.Create();
        engine.Input.Submit(new InputState { KeysPressed = NavigationKeys.Right | NavigationKeys.Submit });
        engine.Tick();
        Assert.True(engine.Input.KeyPressed(NavigationKeys.Right));
        Assert.True(engine.Input.KeyPressed(NavigationKeys.Submit));
        Assert.False(engine.Input.KeyPressed(NavigationKeys.Left));
        Assert.False(engine.Input.KeyPressed(NavigationKeys.None));
        engine.Tick();
        Assert.False(engine.Input.KeyPressed(NavigationKeys.Right));
        Assert.Equal(NavigationKeys.None, engine.Input.KeysPressed);
    }

    /// <summary>
    /// Text reaches the reader whole, including a character outside ASCII, and does not carry over
    /// into a tick without a new Submit.
    /// </summary>
    [Fact]
    public void Typed_characters_are_the_frames_they_were_typed_in_and_no_other()
    {
        var engine = EngineFixture.Create();
        engine.Input.Submit(new InputState { Typed = "ab한" });
        engine.Tick();
        Assert.Equal("ab한", engine.Input.TypedText);
        engine.Tick();
        Assert.Equal("", engine.Input.TypedText);
    }
}
