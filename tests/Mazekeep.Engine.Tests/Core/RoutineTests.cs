/*
 * Checks routines: when they start and resume, how long waits last, and what stops them. Host
 * offers iterators that log to Steps, and Make pairs a fresh engine with one Host. StartRoutine
 * runs an iterator at once to its first yield, and each later step needs a tick. At normal speed a
 * tick adds 1/60 s, so the tests turn wait times into frame counts.
 */
using System.Collections;
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Tests.Core;

public class RoutineTests
{
    private sealed class Host : Behaviour
    {
        public readonly List<string> Steps = new();

        public IEnumerator Scaled(float seconds)
        {
            Steps.Add("begin");
            yield return new WaitForSeconds(seconds);
            Steps.Add("end");
        }

        public IEnumerator Unscaled(float seconds)
        {
            yield return new WaitForSecondsRealtime(seconds);
            Steps.Add("real");
        }

        /// <summary>
        /// Yields the iterator itself, not a handle from StartRoutine, so the inner steps belong to
        /// this routine and stop with it.
        /// </summary>
        public IEnumerator Outer(float inner)
        {
            yield return Scaled(inner);
            Steps.Add("outer");
        }

        /// <summary>
        /// Never ends by itself, so the number of steps shows how many times the routine was
        /// resumed: one at the start and one per frame.
        /// </summary>
        public IEnumerator Counting()
        {
            for (var i = 0; ; i++)
            {
                Steps.Add($"n{i}");
                yield return null;
            }
        }
    }

    private static (GameEngine Engine, Host Host) Make()
    {
        var engine = EngineFixture.Create();
        var host = new GameObject("host").AddComponent<Host>();
        return (engine, host);
    }

    /// <summary>
    /// "n0" is logged before any tick, then three frames give n1 to n3. StopAllRoutines also
    /// removes the routine from the engine's count.
    /// </summary>
    [Fact]
    public void A_routine_waiting_a_frame_at_a_time_resumes_once_in_every_routine_phase()
    {
        var engine = EngineFixture.Create();
        var host = new GameObject(engine, "h").AddComponent<Host>();
        host.StartRoutine(host.Counting());
        Assert.Equal(["n0"], host.Steps);

        engine.Frames(3);

        Assert.Equal(["n0", "n1", "n2", "n3"], host.Steps);
        host.StopAllRoutines();
        engine.Frames(2);
        Assert.Equal(4, host.Steps.Count);
        Assert.Equal(0, engine.Routines.Count);
    }

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_yield()
    {
        var (_, host) = Make();
        host.StartRoutine(host.Scaled(1f));
        Assert.Equal(new[] { "begin" }, host.Steps);
    }

    /// <summary>
    /// Frames are the seconds divided by scale / 60: one second at scale 3 takes 1 / (3/60) = 20.
    /// Zero and negative waits still cost one frame.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 60)]
    [InlineData(0.5f, 1f, 30)]
    [InlineData(1f, 2f, 30)]
    [InlineData(1f, 3f, 20)]
    [InlineData(0f, 1f, 1)]
    [InlineData(-5f, 1f, 1)]
    public void A_scaled_wait_lasts_its_seconds_in_scaled_time_and_never_less_than_a_frame(float seconds, float scale, int frames)
    {
        var (engine, host) = Make();
        engine.Time.TimeScale = scale;
        host.StartRoutine(host.Scaled(seconds));
        Assert.Equal(frames, engine.FramesUntil(() => host.Steps.Contains("end")));
    }

    /// <summary>
    /// In 120 frames the unscaled half second ends, while the scaled wait makes no progress. It
    /// keeps its whole 0.1 s and needs six frames once the scale is back to 1.
    /// </summary>
    [Fact]
    public void Time_scale_zero_holds_scaled_waits_but_not_unscaled_ones()
    {
        var (engine, host) = Make();
        engine.Time.TimeScale = 0f;
        host.StartRoutine(host.Scaled(0.1f));
        host.StartRoutine(host.Unscaled(0.5f));
        engine.Frames(120);
        Assert.Contains("real", host.Steps);
        Assert.DoesNotContain("end", host.Steps);
        engine.Time.TimeScale = 1f;
        engine.Frames(6);
        Assert.Contains("end", host.Steps);
    }

    [Fact]
    public void Waiting_for_another_routine_resumes_after_it_ends()
    {
        var (engine, host) = Make();
        host.StartRoutine(host.Outer(0.5f));
        engine.FramesUntil(() => host.Steps.Contains("outer"));
        Assert.Equal(new[] { "begin", "end", "outer" }, host.Steps);
    }

    /// <summary>
    /// A finished handle and null are both accepted without effect. The counting routine is stopped
    /// before any tick, so it leaves only "n0".
    /// </summary>
    [Fact]
    public void Stopping_by_handle_is_safe_after_the_routine_ended()
    {
        var (engine, host) = Make();
        var handle = host.StartRoutine(host.Scaled(0f));
        engine.Frames(3);
        Assert.True(handle.IsDone);
        host.StopRoutine(handle);
        host.StopRoutine(null);
        var running = host.StartRoutine(host.Counting());
        host.StopRoutine(running);
        engine.Frames(3);
        Assert.Equal(new[] { "begin", "end", "n0" }, host.Steps);
    }

    /// <summary>
    /// Stopping outer also ends its inner Scaled, so that one logs "begin" but no "end" or "outer".
    /// Stopping waiter leaves independent running, and its half second passes well within the 60
    /// frames, giving the single "end".
    /// </summary>
    [Fact]
    public void Stopping_a_routine_also_stops_the_iterator_it_is_running_but_not_a_routine_it_only_waits_for()
    {
        var (engine, host) = Make();
        var outer = host.StartRoutine(host.Outer(0.5f));
        var independent = host.StartRoutine(host.Scaled(0.5f));
        var waiter = host.StartRoutine(WaitFor(independent));
        engine.Frames(2);
        host.StopRoutine(outer);
        host.StopRoutine(waiter);
        engine.Frames(60);
        Assert.Equal(new[] { "begin", "begin", "end" }, host.Steps);
    }

    /// <summary>
    /// Yields a handle already started elsewhere, so it only waits for that routine and does not
    /// own it.
    /// </summary>
    private static IEnumerator WaitFor(Routine other)
    {
        yield return other;
    }

    /// <summary>
    /// The other host shows the limit of the stop: its routine logs "n0" at the start and one step
    /// in each of five frames, six in all.
    /// </summary>
    [Fact]
    public void Stop_all_ends_every_routine_of_the_behaviour_only()
    {
        var (engine, host) = Make();
        var other = new GameObject("other").AddComponent<Host>();
        host.StartRoutine(host.Counting());
        host.StartRoutine(host.Scaled(0.05f));
        other.StartRoutine(other.Counting());
        host.StopAllRoutines();
        engine.Frames(5);
        Assert.Equal(new[] { "n0", "begin" }, host.Steps);
        Assert.Equal(6, other.Steps.Count);
    }

    /// <summary>
    /// Reactivating the object does not bring its routine back, so the list ends at "n2".
    /// Destruction waits for the end of the tick, so the doomed host still gets one step, "n1",
    /// before its routine ends.
    /// </summary>
    [Fact]
    public void Deactivating_or_destroying_the_object_stops_its_routines_for_good()
    {
        var (engine, host) = Make();
        host.StartRoutine(host.Counting());
        engine.Frames(2);
        host.GameObject.SetActive(false);
        host.GameObject.SetActive(true);
        engine.Frames(3);
        Assert.Equal(new[] { "n0", "n1", "n2" }, host.Steps);

        var doomed = new GameObject("doomed").AddComponent<Host>();
        doomed.StartRoutine(doomed.Counting());
        engine.Destroy(doomed.GameObject);
        engine.Frames(3);
        Assert.Equal(new[] { "n0", "n1" }, doomed.Steps);
    }

    /// <summary>
    /// The refusal returns a handle that is already done, not null, so callers can still use it.
    /// The iterator is not entered at all: even "n0" is missing, and the log tells why.
    /// </summary>
    [Fact]
    public void A_routine_cannot_start_on_an_inactive_object()
    {
        var (engine, host) = Make();
        host.GameObject.SetActive(false);
        var handle = host.StartRoutine(host.Counting());
        Assert.True(handle.IsDone);
        Assert.Empty(host.Steps);
        Assert.True(engine.Log.Contains("inactive"));
    }
}
