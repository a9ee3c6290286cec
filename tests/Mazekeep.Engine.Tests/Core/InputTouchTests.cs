/*
 * Checks touch tracking: movement by finger id, limits on the count and index, and what persists
 * between frames. Fingers builds one host report, and After submits each report and ticks once for
 * it, so the returned engine shows the last frame with the one before as its reference for
 * movement.
 */
using System.Numerics;
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Tests.Core;

public class InputTouchTests
{
    /// <summary>
    /// Fills the state's existing Touches buffer by index, so pass no more fingers than it holds.
    /// The count test sets TouchCount directly for that reason.
    /// </summary>
    private static InputState Fingers(params (int Id, float X, float Y)[] fingers)
    {
        var state = new InputState { TouchCount = fingers.Length };
        for (var i = 0; i < fingers.Length; i++) state.Touches[i] = new TouchPoint(fingers[i].Id, new Vector2(fingers[i].X, fingers[i].Y));
        return state;
    }

    private static GameEngine After(params InputState[] frames)
    {
        var engine = EngineFixture.Create();
        foreach (var frame in frames)
        {
            engine.Input.Submit(frame);
            engine.Tick();
        }
        return engine;
    }

    /// <summary>
    /// Finger 4 goes from (100, 100) to (90, 110), a change of (-10, 10), and finger 9 moves 20 to
    /// the right.
    /// </summary>
    [Fact]
    public void Each_finger_moves_by_the_change_of_its_own_id_since_the_last_frame()
    {
        var engine = After(Fingers((4, 100, 100), (9, 300, 100)), Fingers((4, 90, 110), (9, 320, 100)));
        Assert.Equal(2, engine.Input.TouchCount);
        Assert.Equal(new Touch(4, new Vector2(90, 110), new Vector2(-10, 10)), engine.Input.GetTouch(0));
        Assert.Equal(new Touch(9, new Vector2(320, 100), new Vector2(20, 0)), engine.Input.GetTouch(1));
    }

    /// <summary>
    /// Finger 9 drops from index 1 to index 0. Matched by id it moved 305 - 300 = 5; matched by
    /// index it would seem to jump 205 from finger 4's old place.
    /// </summary>
    [Fact]
    public void A_finger_that_takes_another_index_when_one_lifts_keeps_its_own_movement()
    {
        var engine = After(Fingers((4, 100, 100), (9, 300, 100)), Fingers((9, 305, 100)));
        Assert.Equal(1, engine.Input.TouchCount);
        Assert.Equal(new Vector2(5, 0), engine.Input.GetTouch(0).DeltaPosition);
    }

    /// <summary>
    /// Finger 2 has no earlier position, so its movement is zero and not the distance from the
    /// origin.
    /// </summary>
    [Fact]
    public void A_finger_that_just_came_down_has_not_moved()
    {
        var engine = After(Fingers((1, 50, 50)), Fingers((1, 50, 50), (2, 400, 400)));
        Assert.Equal(Vector2.Zero, engine.Input.GetTouch(1).DeltaPosition);
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(0, 0)]
    [InlineData(Input.MaxTouches + 5, Input.MaxTouches)]
    public void The_finger_count_stays_within_the_fixed_set(int reported, int seen)
    {
        var engine = After(new InputState { TouchCount = reported });
        Assert.Equal(seen, engine.Input.TouchCount);
    }

    /// <summary>
    /// One finger is down in the last frame, so only index 0 is valid; others give a default Touch
    /// instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void An_index_past_the_fingers_down_reads_as_no_finger(int index)
    {
        var engine = After(Fingers((1, 10, 10), (2, 20, 20)), Fingers((1, 10, 10)));
        Assert.Equal(default, engine.Input.GetTouch(index));
    }

    /// <summary>
    /// The second tick has no new Submit. The finger count and position carry over, which makes the
    /// movement zero, while the scroll amount is cleared.
    /// </summary>
    [Fact]
    public void Fingers_stay_down_until_the_host_reports_otherwise_but_the_wheel_turns_for_one_frame()
    {
        var state = Fingers((1, 10, 10));
        state.Scroll = 2f;
        var engine = After(state);
        Assert.Equal(2f, engine.Input.Scroll);
        engine.Tick();
        Assert.Equal(0f, engine.Input.Scroll);
        Assert.Equal(1, engine.Input.TouchCount);
        Assert.Equal(Vector2.Zero, engine.Input.GetTouch(0).DeltaPosition);
    }
}
