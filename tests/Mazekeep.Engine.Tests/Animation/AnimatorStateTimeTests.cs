/*
 * Checks how state time advances, what happens at the end of a state, and how looping, one-shot
 * and zero-length states differ. Tests let a number of engine frames pass and then read the state,
 * its time and the exit journal. Frames are counted in unscaled time, so TimeScale and Speed
 * change how far a state gets within the same number of frames.
 */
using Mazekeep.Engine.Animation;

namespace Mazekeep.Engine.Tests.Animation;

public class AnimatorStateTimeTests
{
    /// <summary>
    /// Attack's 0.5 s takes 30 frames at normal scale, 15 at double and 60 at half. Each pair lies
    /// two or three frames on either side, which absorbs rounding.
    /// </summary>
    [Theory]
    [InlineData(1f, 27, 33)]
    [InlineData(2f, 13, 17)]
    [InlineData(0.5f, 57, 63)]
    public void OneShotMovesToItsNextAfterItsLengthInScaledTime(float timeScale, int framesStillIn, int framesMovedOn)
    {
        var f = new AnimatorFixture();
        f.Engine.Time.TimeScale = timeScale;
        var animator = f.Spawn();
        animator.Play("attack");

        f.Frames(framesStillIn);
        Assert.Equal("attack", animator.CurrentState);
        f.Frames(framesMovedOn - framesStillIn);
        Assert.Equal("idle", animator.CurrentState);
    }

    [Fact]
    public void TimeScaleZeroHoldsTheState()
    {
        var f = new AnimatorFixture();
        var animator = f.Spawn();
        animator.Play("attack");
        f.Engine.Time.TimeScale = 0f;

        // Seconds counts unscaled time, so the engine really ticks for ten seconds while the
        // scaled time stands still.
        f.Seconds(10f);

        Assert.Equal("attack", animator.CurrentState);
        Assert.Equal(0f, animator.StateTime);
    }

    [Fact]
    public void TimeLeftOverPastTheLengthCarriesIntoTheNextState()
    {
        var f = new AnimatorFixture();
        var animator = f.Spawn();
        animator.Play("attack");

        f.Seconds(AnimatorFixture.AttackLength + 0.25f);

        Assert.Equal("idle", animator.CurrentState);
        // Of 0.75 s, attack uses 0.5 and idle receives the remaining 0.25. The upper bound leaves
        // room for one extra frame from rounding up.
        Assert.InRange(animator.StateTime, 0.24f, 0.27f);
    }

    /// <summary>
    /// Thirty frames are half a second, so speed 2 gives 1 s and speed 0 none.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(2f, 2f * 30 / 60)]
    public void SpeedScalesTheStateTime(float speed, float expected)
    {
        var f = new AnimatorFixture();
        var animator = f.Spawn();
        animator.Speed = speed;

        f.Frames(30);

        Assert.Equal(expected, animator.StateTime, 3);
    }

    [Fact]
    public void OneShotWithoutNextHoldsItsLastFrameAndNeverExits()
    {
        var f = new AnimatorFixture();
        var journal = new List<string>();
        f.Controller.AddExitHandler("die", new RecordingExitHandler("h", journal));
        var animator = f.Spawn();
        animator.Play("die");

        f.Seconds(5f);

        Assert.Equal("die", animator.CurrentState);
        // The time is clamped to exactly the length, not left at 5 s. The normalized time is then
        // 1, and the frame index stays on the last of four, 3.
        Assert.Equal(AnimatorFixture.DieLength, animator.StateTime);
        Assert.Equal(1f, animator.NormalizedTime);
        Assert.Equal(3, animator.FrameIndex(4));
        Assert.Empty(journal);
    }

    [Fact]
    public void LoopKeepsCountingWithoutLeaving()
    {
        var f = new AnimatorFixture();
        var journal = new List<string>();
        f.Controller.AddExitHandler("idle", new RecordingExitHandler("h", journal));
        var animator = f.Spawn();

        f.Seconds(2.5f);

        Assert.Equal("idle", animator.CurrentState);
        // Idle lasts 1 s and its time is not wrapped, so the normalized value counts whole cycles:
        // two and a half here. Passing the end of a cycle is not an exit.
        Assert.InRange(animator.NormalizedTime, 2.5f, 2.55f);
        Assert.Empty(journal);
    }

    /// <summary>
    /// Two states without length would follow each other endlessly within one step. The test needs
    /// the ticks to return and leaves open which of the two is current.
    /// </summary>
    [Fact]
    public void ZeroLengthCycleStopsAfterEachStateWasFollowedOnce()
    {
        var f = new AnimatorFixture();
        f.Controller.AddState("ping", 0f, next: "pong");
        f.Controller.AddState("pong", 0f, next: "ping");
        var animator = f.Spawn();
        animator.Play("ping");

        f.Frames(3);

        Assert.Contains(animator.CurrentState, new[] { "ping", "pong" });
    }

    [Fact]
    public void AnimatorStartsInTheDefaultState()
    {
        var f = new AnimatorFixture();
        f.Controller.DefaultState = "walk";

        var animator = f.Spawn();

        Assert.Equal("walk", animator.CurrentState);
        Assert.Equal(0f, animator.StateTime);
    }

    [Fact]
    public void PlayOfAnUnknownStateIsLoggedAndKeepsTheState()
    {
        var f = new AnimatorFixture();
        var animator = f.Spawn();
        animator.Play("walk");

        animator.Play("fly");
        animator.Play("fly");

        Assert.Equal("walk", animator.CurrentState);
        // Two failed calls leave one log line, so a repeated mistake does not flood the log.
        Assert.Single(f.Engine.Log.Recent, line => line.Text.Contains("no state 'fly'"));
    }
}
