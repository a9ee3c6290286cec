/*
 * Tests the life of a tween inside a running engine: start, delay, stepping, completion, killing
 * and failure. Most tests make a tween through engine.Tweens or a RectTransform shortcut, advance
 * time with Run, which ticks the engine in fixed steps, and then look at the tweened value and the
 * tween's flags. Some change the value between creating a tween and ticking, or count callbacks,
 * to pin down when the start value is read and that completion fires once. Each test builds its
 * own engine, so no state passes between them.
 */
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Tweening;
using Mazekeep.Engine.UI;

namespace Mazekeep.Engine.Tests.Tweening;

public class TweenTests
{
    private static GameEngine NewEngine(bool rethrow = true) =>
        new(new EngineOptions { RethrowExceptions = rethrow, Log = new Log { WriteToConsole = false } });

    private static RectTransform NewRect(GameEngine engine) =>
        UiObjects.CreateChild(UiObjects.CreateCanvas(engine, "Canvas"), "Panel");

    /// <summary>
    /// A part of a tick counts as a whole one, so a run is not cut short of the asked time.
    /// </summary>
    private static void Run(GameEngine engine, float seconds)
    {
        for (var i = 0; i < MathF.Ceiling(seconds / Time.FixedStep); i++) engine.Tick();
    }

    [Fact]
    public void An_in_back_local_y_tween_pulls_back_then_lands_exactly_and_completes_once()
    {
        var engine = NewEngine();
        var rect = NewRect(engine);
        rect.AnchoredPosition = new(5f, 100f);
        var completions = 0;
        var highest = 100f;
        var tween = rect.TweenLocalY(-37.3f, 0.65f).SetEase(Ease.InBack).OnComplete(() => completions++)
            .OnUpdate(() => highest = MathF.Max(highest, rect.AnchoredPosition.Y));

        Run(engine, 1f);

        Assert.Equal(-37.3f, rect.AnchoredPosition.Y);
        Assert.Equal(5f, rect.AnchoredPosition.X);
        // The move spans 137.3 units and InBack first dips about ten percent the other way, so y
        // peaks near 113.7.
        Assert.True(highest > 110f);
        Assert.Equal(1, completions);
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsActive);
        // Elapsed stops at the duration although the run went on to a full second.
        Assert.Equal(0.65f, tween.Elapsed);
        Assert.Equal(0, engine.Tweens.ActiveCount);
    }

    [Fact]
    public void Time_scale_zero_freezes_scaled_tweens_while_unscaled_ones_run()
    {
        var engine = NewEngine();
        float scaled = 0f, unscaled = 0f;
        engine.Tweens.To(() => scaled, v => scaled = v, 10f, 1f);
        // SetUpdate(true) makes this tween ignore the time scale.
        engine.Tweens.To(() => unscaled, v => unscaled = v, 10f, 1f).SetUpdate(true).SetEase(Ease.Linear);
        engine.Time.TimeScale = 0f;

        Run(engine, 0.5f);

        Assert.Equal(0f, scaled);
        Assert.Equal(5f, unscaled, 3);
        engine.Time.TimeScale = 1f;
        Run(engine, 1f);
        Assert.Equal(10f, scaled);
    }

    [Fact]
    public void Killing_stops_in_place_and_killing_with_complete_jumps_to_the_end()
    {
        var engine = NewEngine();
        float a = 0f, b = 0f;
        var done = new List<string>();
        var stopped = engine.Tweens.To(() => a, v => a = v, 10f, 1f).SetEase(Ease.Linear).OnComplete(() => done.Add("a"));
        var finished = engine.Tweens.To(() => b, v => b = v, 10f, 1f).OnComplete(() => done.Add("b"));
        Run(engine, 0.25f);

        stopped.Kill();
        finished.Kill(complete: true);
        // A second kill must not report completion again, so the list below holds just one b.
        finished.Kill(complete: true);
        Run(engine, 1f);

        // A quarter second of a one-second linear tween to 10 gives 2.5, and the further second
        // has not moved it.
        Assert.Equal(2.5f, a, 3);
        Assert.Equal(10f, b);
        Assert.Equal(["b"], done);
        Assert.False(stopped.IsComplete);
        Assert.True(finished.IsComplete);
    }

    [Fact]
    public void Kill_by_target_and_kill_all_count_what_they_stop()
    {
        var engine = NewEngine();
        var rect = NewRect(engine);
        var other = NewRect(engine);
        var completions = 0;
        rect.TweenLocalX(10f, 1f).OnComplete(() => completions++);
        rect.TweenLocalY(10f, 1f).OnComplete(() => completions++);
        other.TweenLocalX(10f, 1f);
        engine.Tick();

        // Both tweens on rect are finished and counted; the one on other is left running for
        // KillAll.
        Assert.Equal(2, engine.Tweens.Kill(rect, complete: true));
        Assert.Equal(new(10f, 10f), rect.AnchoredPosition);
        Assert.Equal(2, completions);
        Assert.Equal(0, engine.Tweens.Kill(rect));
        Assert.Equal(1, engine.Tweens.ActiveCount);
        Assert.Equal(1, engine.Tweens.KillAll());
        Assert.Equal(0, engine.Tweens.ActiveCount);
    }

    [Fact]
    public void The_start_value_is_read_on_the_first_step_after_the_delay()
    {
        var engine = NewEngine();
        var value = 0f;
        var tween = engine.Tweens.To(() => value, v => value = v, 100f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        // Set after creation, so a start value read too early would be 0 instead.
        value = 50f;

        Run(engine, 0.25f);
        Assert.Equal(50f, value);
        Assert.False(tween.IsStarted);
        value = 60f;
        Run(engine, 0.75f);

        Assert.True(tween.IsStarted);
        // One second has passed, half of it delay: halfway from 60 to 100 is 80. Starting from 50
        // would have given 75.
        Assert.Equal(80f, value, 2);
        Assert.Equal(0.5f, tween.Elapsed, 3);
    }

    [Fact]
    public void A_zero_duration_tween_completes_on_its_first_step_even_when_paused()
    {
        var engine = NewEngine();
        engine.Time.TimeScale = 0f;
        var value = 1f;
        var completions = 0;
        // With no duration there is no time to wait for, so a time scale of 0 does not hold it
        // back.
        engine.Tweens.To(() => value, v => value = v, 7f, 0f).OnComplete(() => completions++);

        engine.Tick();

        Assert.Equal(7f, value);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Tweens_made_while_tweens_step_start_on_the_next_frame_and_order_is_creation_order()
    {
        var engine = NewEngine();
        var order = new List<string>();
        Tween? follower = null;
        var shared = 0f;
        engine.Tweens.To(() => shared, v => { shared = v; order.Add("first"); }, 1f, 0f)
            .OnComplete(() => follower = engine.Tweens.To(() => shared, v => shared = v, 5f, 0f));
        engine.Tweens.To(() => shared, v => { shared = v; order.Add("second"); }, 2f, 0f);

        engine.Tick();
        Assert.Equal(["first", "second"], order);
        // The second tween wrote last. Had the follower made by the first one's completion also
        // run in this tick, after the second, the value would be 5.
        Assert.Equal(2f, shared);
        Assert.NotNull(follower);
        Assert.False(follower!.IsStarted);

        engine.Tick();
        Assert.Equal(5f, shared);
    }

    [Fact]
    public void A_tween_on_a_destroyed_object_stops_silently()
    {
        var engine = NewEngine();
        var rect = NewRect(engine);
        var completions = 0;
        var tween = rect.TweenLocalX(100f, 1f).OnComplete(() => completions++);
        var transformTween = rect.Transform.TweenLocalX(100f, 1f);
        Run(engine, 0.25f);

        // The destroy lands at the end of the frame; from then on nothing moves.
        engine.Destroy(rect.GameObject);
        engine.Tick();
        // Read after the tick that carries out the destroy, so any later movement shows as a
        // difference.
        var reached = rect.AnchoredPosition.X;
        Run(engine, 2f);

        Assert.False(tween.IsActive);
        Assert.False(tween.IsComplete);
        Assert.False(transformTween.IsActive);
        Assert.Equal(0, completions);
        Assert.Equal(reached, rect.AnchoredPosition.X);
        Assert.Empty(engine.Log.Recent);
    }

    [Fact]
    public void A_throwing_tween_is_logged_and_dropped_while_the_others_run()
    {
        // Rethrowing is off so that the exception goes to the log and the frame carries on.
        var engine = NewEngine(rethrow: false);
        var value = 0f;
        var broken = engine.Tweens.To(() => 0f, _ => throw new InvalidOperationException("bad setter"), 1f, 1f);
        engine.Tweens.To(() => value, v => value = v, 1f, 0.5f);

        Run(engine, 1f);

        Assert.False(broken.IsActive);
        Assert.Equal(1f, value);
        Assert.True(engine.Log.Contains("bad setter"));
    }

    [Fact]
    public void A_running_tween_allocates_nothing_per_frame()
    {
        var engine = NewEngine();
        var rect = NewRect(engine);
        rect.TweenLocalX(100f, 10f).SetEase(Ease.OutElastic).OnUpdate(static () => { });
        rect.GetComponent<RectTransform>()!.TweenScale(2f, 10f);
        // Lets both tweens start first, so that one-time work is not measured.
        engine.Tick();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Steps the tweens directly, because a full Tick would also count what the rest of the
        // engine allocates.
        for (var i = 0; i < 100; i++) engine.Tweens.Step();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
