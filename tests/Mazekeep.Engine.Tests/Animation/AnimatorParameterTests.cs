/*
 * Checks that animator parameters behave the same whether addressed by name or by the id from
 * AnimatorParameters.Id, and that transitions react to a change however long nothing happened
 * before it. Parameters are set between ticks, and a tick is what evaluates transitions and
 * consumes triggers. The cases cover changes made after quiet frames, during a state that ignores
 * the parameter, and through the controller instead of the animator.
 */
using Mazekeep.Engine.Animation;

namespace Mazekeep.Engine.Tests.Animation;

/// <summary>Parameters by id and by name are one and the same, and a skipped transition check never misses a change.</summary>
public class AnimatorParameterTests
{
    [Fact]
    public void A_name_and_its_id_address_the_same_parameter()
    {
        var fixture = new AnimatorFixture();
        var animator = fixture.Spawn();
        var moving = AnimatorParameters.Id("moving");

        Assert.Equal(moving, AnimatorParameters.Id("moving"));
        Assert.NotEqual(moving, AnimatorParameters.Id("attack"));
        // Written by id and read by name here; the trigger below goes the other way round.
        animator.SetBool(moving, true);
        Assert.True(animator.GetBool("moving"));
        animator.SetTrigger("attack");
        Assert.True(animator.IsTriggerSet(AnimatorParameters.Id("attack")));
        animator.ResetTrigger(AnimatorParameters.Id("attack"));
        Assert.False(animator.IsTriggerSet("attack"));
    }

    [Fact]
    public void Transitions_fire_on_the_change_after_many_quiet_frames_whichever_way_it_is_set()
    {
        var fixture = new AnimatorFixture();
        var animator = fixture.Spawn();
        fixture.Engine.Tick();
        Assert.Equal("idle", animator.CurrentState);
        // Thirty frames without a change give the animator time to start skipping its transition
        // checks, so the next change has to wake them.
        for (var i = 0; i < 30; i++) fixture.Engine.Tick();

        animator.SetBool(AnimatorParameters.Id("moving"), true);
        fixture.Engine.Tick();
        Assert.Equal("walk", animator.CurrentState);

        // Set to the value it has: still walking, and false again goes back.
        animator.SetBool("moving", true);
        fixture.Engine.Tick();
        Assert.Equal("walk", animator.CurrentState);
        animator.SetBool("moving", false);
        fixture.Engine.Tick();
        Assert.Equal("idle", animator.CurrentState);

        animator.SetTrigger(AnimatorParameters.Id("attack"));
        fixture.Engine.Tick();
        Assert.Equal("attack", animator.CurrentState);
        // Taking the transition clears the trigger; a bool keeps its value.
        Assert.False(animator.IsTriggerSet("attack"));
    }

    [Fact]
    public void A_bool_set_while_another_state_played_fires_once_the_state_returns()
    {
        var fixture = new AnimatorFixture();
        var animator = fixture.Spawn();
        fixture.Engine.Tick();
        animator.SetTrigger("attack");
        fixture.Engine.Tick();
        Assert.Equal("attack", animator.CurrentState);

        // Attack has no transition on "moving"; idle, which it returns to by itself, has.
        animator.SetBool("moving", true);
        // Attack lasts about 30 frames, after which idle sees the waiting bool. The cap of 120
        // stops the loop if that never happens.
        var frames = 0;
        while (animator.CurrentState != "walk" && frames++ < 120) fixture.Engine.Tick();

        Assert.Equal("walk", animator.CurrentState);
    }

    [Fact]
    public void A_transition_added_later_is_seen_without_a_parameter_change()
    {
        var fixture = new AnimatorFixture();
        var animator = fixture.Spawn();
        // No transition uses this trigger yet, so it stays set through the five ticks.
        animator.SetTrigger("sleep");
        for (var i = 0; i < 5; i++) fixture.Engine.Tick();
        Assert.Equal("idle", animator.CurrentState);

        fixture.Controller.AddState("asleep", 1f, loop: true);
        // The trigger was set long before, so this change to the controller alone must make the
        // animator check again.
        fixture.Controller.AddTransition("idle", "asleep", AnimCondition.Trigger("sleep"));
        fixture.Engine.Tick();

        Assert.Equal("asleep", animator.CurrentState);
    }

    [Fact]
    public void Re_enabling_clears_parameters_set_by_id()
    {
        var fixture = new AnimatorFixture();
        var animator = fixture.Spawn();
        animator.SetBool(AnimatorParameters.Id("moving"), true);
        animator.SetTrigger(AnimatorParameters.Id("die"));

        // No tick runs between setting and disabling, so no transition can have consumed the
        // trigger; only the off and on switch can have cleared it.
        animator.GameObject.SetActive(false);
        animator.GameObject.SetActive(true);

        Assert.False(animator.GetBool("moving"));
        Assert.False(animator.IsTriggerSet("die"));
    }
}
