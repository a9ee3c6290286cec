/*
 * Checks calls scheduled by method name through Invoke: when they fire, how they are cancelled and
 * what ends them. Make builds a fresh engine and one Host, whose methods write to Calls, and each
 * test then ticks the engine and compares that list. A tick adds 1/60 s times the time scale, so a
 * 0.1 s delay takes about six frames at normal speed.
 */
using System.Collections;
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Tests.Core;

public class DelayedCallTests
{
    private sealed class Host : Behaviour
    {
        public readonly List<string> Calls = new();
        public void Ping() => Calls.Add($"Ping@{Time.FrameCount}");
        /// <summary>
        /// Private, so the tests must schedule it by the literal "Pong"; nameof cannot reach it
        /// from outside Host.
        /// </summary>
        private void Pong() => Calls.Add("Pong");
        public void Again()
        {
            Calls.Add("Again");
            Invoke(nameof(Again), 0f);
        }

        public IEnumerator Forever()
        {
            while (true) yield return null;
        }
    }

    private static (GameEngine Engine, Host Host) Make()
    {
        var engine = EngineFixture.Create();
        return (engine, new GameObject("host").AddComponent<Host>());
    }

    /// <summary>
    /// At time scale 2 a frame counts 2/60 s, so the one-second delay is up on frame 30 and not on
    /// 29. The 60 further frames show that the call does not repeat.
    /// </summary>
    [Fact]
    public void A_call_runs_once_after_its_delay_in_scaled_time()
    {
        var (engine, host) = Make();
        engine.Time.TimeScale = 2f;
        host.Invoke(nameof(Host.Ping), 1f);
        Assert.True(host.IsInvoking(nameof(Host.Ping)));
        engine.Frames(29);
        Assert.Empty(host.Calls);
        engine.Frames(1);
        Assert.Equal(new[] { "Ping@30" }, host.Calls);
        Assert.False(host.IsInvoking(nameof(Host.Ping)));
        engine.Frames(60);
        Assert.Single(host.Calls);
    }

    [Fact]
    public void Time_scale_zero_holds_calls()
    {
        var (engine, host) = Make();
        host.Invoke(nameof(Host.Ping), 0.1f);
        engine.Time.TimeScale = 0f;
        engine.Frames(100);
        Assert.Empty(host.Calls);
    }

    /// <summary>
    /// The second half schedules both names again, so the single entry left at the end is the
    /// "Pong" from the first half.
    /// </summary>
    [Fact]
    public void Cancel_one_name_or_all()
    {
        var (engine, host) = Make();
        host.Invoke(nameof(Host.Ping), 0.1f);
        host.Invoke("Pong", 0.1f);
        host.CancelInvoke(nameof(Host.Ping));
        engine.Frames(10);
        Assert.Equal(new[] { "Pong" }, host.Calls);

        host.Invoke(nameof(Host.Ping), 0.1f);
        host.Invoke("Pong", 0.1f);
        Assert.True(host.IsInvoking());
        host.CancelInvoke();
        Assert.False(host.IsInvoking());
        engine.Frames(10);
        Assert.Single(host.Calls);
    }

    /// <summary>
    /// Pending calls are independent of routines and of the active state: the 0.05 s call still
    /// fires on an inactive object. Destroying the object drops the second call, so the count stays
    /// at one.
    /// </summary>
    [Fact]
    public void Calls_survive_deactivation_and_routine_stops_but_end_with_the_object()
    {
        var (engine, host) = Make();
        host.StartRoutine(host.Forever());
        host.Invoke(nameof(Host.Ping), 0.05f);
        host.StopAllRoutines();
        host.GameObject.SetActive(false);
        engine.Frames(5);
        Assert.Single(host.Calls);

        host.Invoke(nameof(Host.Ping), 0.05f);
        engine.Destroy(host.GameObject);
        engine.Frames(5);
        Assert.Single(host.Calls);
    }

    [Fact]
    public void An_unknown_name_is_logged_and_does_nothing()
    {
        var (engine, host) = Make();
        host.Invoke("NoSuchMethod", 0f);
        engine.Frames(2);
        Assert.False(host.IsInvoking("NoSuchMethod"));
        Assert.True(engine.Log.Contains("NoSuchMethod"));
    }

    /// <summary>
    /// The call made from inside Again waits for the next frame even with zero delay; if it ran in
    /// the same phase, the frame would never finish.
    /// </summary>
    [Fact]
    public void A_call_that_schedules_itself_with_no_delay_runs_once_per_frame()
    {
        var (engine, host) = Make();
        host.Invoke(nameof(Host.Again), 0f);
        engine.Frames(3);
        Assert.Equal(3, host.Calls.Count);
    }
}
