/*
 * Checks when transitions fire, in which order they are considered and what becomes of the
 * parameters behind them. Tests set triggers or bools on a spawned animator, tick a few frames and
 * read the resulting state. A trigger stays set until a transition uses it or it is reset, while a
 * bool keeps its value after firing. Any-state transitions come before those of the current state,
 * and disabling and enabling the object clears the parameters.
 */
using Mazekeep.Engine.Animation;

namespace Mazekeep.Engine.Tests.Animation;

public class AnimatorTransitionTests
{
    [Fact]
    public void TriggerFiresItsTransitionOnceAndIsConsumed()
    {
        var f = new AnimatorFixture();
        var journal = new List<string>();
        f.Controller.AddExitHandler("attack", new RecordingExitHandler("h", journal));
        var animator = f.Spawn();

        animator.SetTrigger("attack");
        // Setting a trigger twice does not queue two attacks: the journal ends up with one exit
        // after two seconds, time enough for a second attack to have finished.
        animator.SetTrigger("attack");
        f.Frames(1);
        Assert.Equal("attack", animator.CurrentState);
        Assert.False(animator.IsTriggerSet("attack"));

        f.Seconds(2f);
        Assert.Equal("idle", animator.CurrentState);
        Assert.Single(journal);
    }

    [Fact]
    public void TriggerWaitsUntilAStateThatUsesIt()
    {
        var f = new AnimatorFixture();
        var animator = f.Spawn();
        animator.SetBool("moving", true);
        f.Frames(1);
        animator.SetTrigger("attack");
        // Walk has no transition on this trigger, so it stays pending.
        f.Frames(5);
        Assert.Equal("walk", animator.CurrentState);

        animator.SetBool("moving", false);
        // One frame takes walk back to idle, the next takes idle to attack.
        f.Frames(2);

        Assert.Equal("attack", animator.CurrentState);
    }

    [Fact]
    public void ResetTriggerCancelsIt()
    {
        var f = new AnimatorFixture();
        var animator = f.Spawn();
        animator.SetTrigger("attack");
        // Cancelled before any frame runs, so no transition gets to see it.
        animator.ResetTrigger("attack");

        f.Frames(1);

        Assert.Equal("idle", animator.CurrentState);
    }

    [Fact]
    public void BoolTransitionsFollowTheParameter()
    {
        var f = new AnimatorFixture();
        var animator = f.Spawn();

        animator.SetBool("moving", true);
        f.Frames(1);
        Assert.Equal("walk", animator.CurrentState);
        Assert.True(animator.GetBool("moving"));

        // The bool is still true, but walk only reacts to false, so the state holds.
        f.Frames(10);
        Assert.Equal("walk", animator.CurrentState);

        animator.SetBool("moving", false);
        f.Frames(1);
        Assert.Equal("idle", animator.CurrentState);
    }

    [Theory]
    [InlineData("idle")]
    [InlineData("walk")]
    [InlineData("attack")]
    public void AnyStateTransitionFiresFromEveryState(string from)
    {
        var f = new AnimatorFixture();
        var journal = new List<string>();
        f.Controller.AddExitHandler(from, new RecordingExitHandler("h", journal));
        var animator = f.Spawn();
        // For "idle" this is a silent restart, so the journal stays empty until die takes over.
        // For "walk", moving is false and its own way back to idle is open as well, yet the
        // any-state transition wins.
        animator.Play(from);

        animator.SetTrigger("die");
        f.Frames(1);

        Assert.Equal("die", animator.CurrentState);
        Assert.Equal(new[] { $"h:monster:{from}" }, journal);
    }

    [Fact]
    public void AnyStateBoolDoesNotRestartTheStateItLeadsTo()
    {
        var f = new AnimatorFixture();
        f.Controller.AddState("stunned", 2f, loop: true);
        f.Controller.AddAnyStateTransition("stunned", AnimCondition.Bool("stunned", true));
        var animator = f.Spawn();

        animator.SetBool("stunned", true);
        f.Frames(30);

        Assert.Equal("stunned", animator.CurrentState);
        // The bool stays true throughout. If it restarted the state on each frame, the time would
        // never build up to 30 steps. The full 30 also show that the state is advanced in the same
        // frame it is entered.
        Assert.Equal(30 * Mazekeep.Engine.Core.Time.FixedStep, animator.StateTime, 4);
    }

    [Fact]
    public void AnyStateTransitionIsCheckedBeforeTheStatesOwn()
    {
        var f = new AnimatorFixture();
        var animator = f.Spawn();

        animator.SetTrigger("attack");
        animator.SetTrigger("die");
        f.Frames(1);

        Assert.Equal("die", animator.CurrentState);
        // Only the transition that fires consumes its trigger; the one that lost stays set.
        Assert.True(animator.IsTriggerSet("attack"));
    }

    [Fact]
    public void TransitionToAMissingStateIsLoggedOnceAndSkipped()
    {
        var f = new AnimatorFixture();
        f.Controller.AddTransition("idle", "fly", AnimCondition.Bool("flying", true));
        var animator = f.Spawn();

        animator.SetBool("flying", true);
        // The condition holds on all five frames, but the missing target is reported once and the
        // animator stays where it is.
        f.Frames(5);

        Assert.Equal("idle", animator.CurrentState);
        Assert.Single(f.Engine.Log.Recent, line => line.Text.Contains("no state 'fly'"));
    }

    [Fact]
    public void ReEnablingStartsOver()
    {
        var f = new AnimatorFixture();
        var animator = f.Spawn();
        animator.SetBool("moving", true);
        f.Frames(20);
        animator.SetTrigger("attack");
        // No transition uses this parameter, which shows that clearing is not limited to those the
        // controller knows.
        animator.SetBool("other", true);

        animator.GameObject.SetActive(false);
        animator.GameObject.SetActive(true);

        Assert.Equal("idle", animator.CurrentState);
        Assert.Equal(0f, animator.StateTime);
        Assert.False(animator.GetBool("moving"));
        Assert.False(animator.GetBool("other"));
        Assert.False(animator.IsTriggerSet("attack"));
        // Further frames confirm that no leftover bool or trigger fires afterwards.
        f.Frames(5);
        Assert.Equal("idle", animator.CurrentState);
    }

    [Fact]
    public void ParametersSetBeforeTheFirstActivationSurviveIt()
    {
        var f = new AnimatorFixture();
        // Never activated so far. Unlike a later re-enabling, the first activation keeps what was
        // set, so spawning code can prepare an animator beforehand.
        var animator = f.Spawn(active: false);
        animator.SetBool("moving", true);

        animator.GameObject.SetActive(true);
        f.Frames(1);

        Assert.Equal("walk", animator.CurrentState);
    }
}
