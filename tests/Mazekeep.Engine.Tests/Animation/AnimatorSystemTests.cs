/*
 * Checks the engine-wide stepping of animators: its order, which animators count as live, that a
 * step allocates no memory, and that the current frame reaches the sprite renderer. Most tests
 * drive it through the fixture's frames; the allocation test calls Animators.Step directly, which
 * keeps the rest of the tick out of the measurement.
 */
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;

namespace Mazekeep.Engine.Tests.Animation;

public class AnimatorSystemTests
{
    [Fact]
    public void AnimatorsStepInCreationOrderWhateverTheOrderTheyWokeIn()
    {
        var f = new AnimatorFixture();
        var journal = new List<string>();
        f.Controller.AddExitHandler("attack", new RecordingExitHandler("h", journal));
        var first = f.Spawn("first", active: false);
        var second = f.Spawn("second");
        var third = f.Spawn("third", active: false);
        third.GameObject.SetActive(true);
        first.GameObject.SetActive(true);
        // All enter attack before the next frame and so leave it in the same step. They were
        // created first, second, third, but woke and were played in other orders, so the journal
        // reveals which one stepping follows.
        foreach (var a in new[] { third, first, second }) a.Play("attack");

        f.Seconds(1f);

        Assert.Equal(new[] { "h:first:attack", "h:second:attack", "h:third:attack" }, journal);
    }

    [Fact]
    public void CountFollowsLiveAnimators()
    {
        var f = new AnimatorFixture();
        var a = f.Spawn();
        var b = f.Spawn();
        f.Spawn(active: false);
        // The third animator was spawned inactive and is not counted.
        Assert.Equal(2, f.Engine.Animators.Count);

        a.Enabled = false;
        f.Engine.Destroy(b.GameObject);
        f.Frames(1);

        Assert.Equal(0, f.Engine.Animators.Count);
        Assert.Equal(0f, a.StateTime);
    }

    [Fact]
    public void StepAllocatesNothing()
    {
        var f = new AnimatorFixture();
        var animators = new List<Animator>();
        for (var i = 0; i < 50; i++) animators.Add(f.Spawn());
        foreach (var a in animators) a.SetTrigger("attack");
        // Lets first-use allocations happen before measuring; the plays below then leave half of
        // the animators idle and half attacking.
        f.Frames(2);
        for (var i = 0; i < 50; i += 2) animators[i].Play("idle");

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 120; frame++)
        {
            // Picks indexes 0, 10, 20, 30 and 40 in turn, so transitions also fire inside the
            // measured stretch.
            if (frame % 10 == 0) animators[frame % 50].SetTrigger("attack");
            f.Engine.Animators.Step();
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void StateFramesAreShownOnTheSpriteRenderer()
    {
        var f = new AnimatorFixture();
        f.Controller.AddState(new AnimState("run", 0.4f) { Loop = true, Frames = new[] { "run0", "run1", "run2", "run3" } });
        var obj = new GameObject(f.Engine, "runner");
        var sprite = obj.AddComponent<SpriteRenderer>();
        var animator = obj.AddComponent(new Animator { Controller = f.Controller });

        animator.Play("run");
        Assert.Equal("run0", sprite.Sprite);
        // Four frames over 0.4 s last 0.1 s each. Fifteen ticks reach 0.25 s, which is run2;
        // twelve more reach 0.45 s, which wraps to 0.05 and run0.
        f.Frames(15);
        Assert.Equal("run2", sprite.Sprite);
        f.Frames(12);
        Assert.Equal("run0", sprite.Sprite);
    }
}
