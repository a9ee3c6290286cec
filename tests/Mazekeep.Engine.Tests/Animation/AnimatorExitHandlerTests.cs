/*
 * Checks when a controller's exit handlers run and what they may do to the animator that is
 * leaving its state. Handlers are registered per state name on the controller shared by the
 * fixture's animators, and RecordingExitHandler writes each call to a journal before running an
 * optional reaction. Tests enter "attack" with Play and let frames pass until it ends by itself
 * after half a second, which triggers the exit. The reactions then deactivate, destroy, replay or
 * throw in the middle of the step.
 */
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Tests.Animation;

public class AnimatorExitHandlerTests
{
    [Fact]
    public void HandlersOfTheLeftStateRunInTheOrderAdded()
    {
        var f = new AnimatorFixture();
        var journal = new List<string>();
        f.Controller.AddExitHandler("attack", new RecordingExitHandler("first", journal));
        f.Controller.AddExitHandler("attack", new RecordingExitHandler("second", journal));
        f.Controller.AddExitHandler("idle", new RecordingExitHandler("idle", journal));
        var animator = f.Spawn("orc");
        animator.Play("attack");

        f.Seconds(1f);

        // Play leaves idle at once, which gives the first entry. Attack ends about 30 frames later
        // and calls its two handlers. The idle that follows only loops, so nothing more is added.
        Assert.Equal(new[] { "idle:orc:idle", "first:orc:attack", "second:orc:attack" }, journal);
    }

    [Theory]
    [InlineData("walk", 1)]
    [InlineData("idle", 0)]
    public void PlayRunsTheExitOfAnotherStateButRestartsTheSameOneSilently(string played, int exits)
    {
        var f = new AnimatorFixture();
        var journal = new List<string>();
        f.Controller.AddExitHandler("idle", new RecordingExitHandler("h", journal));
        var animator = f.Spawn();
        // Moves the state time away from zero, so that the zero checked below proves a restart.
        f.Frames(10);

        animator.Play(played);

        // No frame has run since Play, so the handler must have been called inside Play itself.
        Assert.Equal(exits, journal.Count);
        Assert.Equal(played, animator.CurrentState);
        Assert.Equal(0f, animator.StateTime);
    }

    [Fact]
    public void HandlerThatDeactivatesItsObjectLeavesItDormantAndOthersStepping()
    {
        var f = new AnimatorFixture();
        var journal = new List<string>();
        // Created before the dying animator but asleep, so the handler wakes it while the
        // animators are being stepped.
        var pooled = f.Spawn("pooled", active: false);
        f.Controller.AddExitHandler("attack", new RecordingExitHandler("pool", journal, a =>
        {
            a.GameObject.SetActive(false);
            pooled.GameObject.SetActive(true);
        }));
        f.Controller.AddExitHandler("attack", new RecordingExitHandler("after", journal));
        var dying = f.Spawn("dying");
        var bystander = f.Spawn("bystander");
        dying.Play("attack");

        var frames = 0;
        // Attack takes about 30 frames; the cap of 60 ends the loop if the handler never runs.
        while (dying.GameObject.ActiveSelf && frames < 60)
        {
            f.Frames(1);
            frames++;
        }

        // The second handler still runs after the first has deactivated the object, yet the move
        // to idle is dropped and the state stays "attack".
        Assert.Equal(new[] { "pool:dying:attack", "after:dying:attack" }, journal);
        Assert.False(dying.GameObject.ActiveSelf);
        Assert.Equal("attack", dying.CurrentState);
        // The bystander was stepped on every frame, including the one in which its neighbour went
        // dormant.
        Assert.Equal(frames * Time.FixedStep, bystander.StateTime, 4);
        // An animator woken during a step waits for the next frame before its time advances.
        Assert.Equal(0f, pooled.StateTime);
        Assert.Equal(2, f.Engine.Animators.Count);

        f.Frames(1);
        Assert.Equal(Time.FixedStep, pooled.StateTime, 4);
    }

    [Fact]
    public void HandlerThatDestroysItsObjectEndsItsAnimatorAtTheFrameEnd()
    {
        var f = new AnimatorFixture();
        f.Controller.AddExitHandler("attack", new RecordingExitHandler("h", new List<string>(), a => f.Engine.Destroy(a.GameObject)));
        var animator = f.Spawn();
        animator.Play("attack");

        f.Seconds(1f);

        Assert.True(animator.GameObject.IsDestroyed);
        Assert.Equal(0, f.Engine.Animators.Count);
    }

    [Fact]
    public void PlayInsideAHandlerWinsOverTheStateBeingEntered()
    {
        var f = new AnimatorFixture();
        var journal = new List<string>();
        f.Controller.AddExitHandler("attack", new RecordingExitHandler("h", journal, a => a.Play("die")));
        var animator = f.Spawn();
        animator.Play("attack");

        f.Seconds(0.6f);

        // The handler runs while attack is giving way to idle, and its own Play takes precedence.
        // The single journal entry shows that this nested Play does not run attack's exit handlers
        // a second time.
        Assert.Equal("die", animator.CurrentState);
        Assert.Single(journal);
    }

    [Fact]
    public void FailingHandlerIsLoggedAndTheStateStillChanges()
    {
        // With rethrow off, the engine logs the exception and carries on with the state change.
        var f = new AnimatorFixture(rethrow: false);
        f.Controller.AddExitHandler("attack", new RecordingExitHandler("h", new List<string>(), _ => throw new InvalidOperationException("boom")));
        var animator = f.Spawn();
        animator.Play("attack");

        f.Seconds(0.6f);

        Assert.Equal("idle", animator.CurrentState);
        Assert.True(f.Engine.Log.Contains("boom"));
    }

    [Fact]
    public void FailingHandlerFailsATestEngine()
    {
        var f = new AnimatorFixture();
        f.Controller.AddExitHandler("attack", new RecordingExitHandler("h", new List<string>(), _ => throw new InvalidOperationException("boom")));
        var animator = f.Spawn();
        animator.Play("attack");

        // With the fixture's default of rethrowing, the same failure comes out of Tick wrapped in
        // an EngineCallbackException.
        Assert.Throws<EngineCallbackException>(() => f.Seconds(0.6f));
    }
}
