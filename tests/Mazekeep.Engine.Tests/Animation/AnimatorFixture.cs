/*
 * Gives the animation tests an engine, one controller shared by the animators they spawn, and
 * helpers that advance time by ticking. Handlers, states and transitions added to that controller
 * therefore apply to each spawned animator. RecordingExitHandler pairs with it by turning exit
 * calls into strings that a test can compare in order.
 */
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Tests.Animation;

/// <summary>An engine with a monster-like controller: idle, walk, a one-shot attack back to idle and a final death.</summary>
internal sealed class AnimatorFixture
{
    public const float AttackLength = 0.5f;
    public const float DieLength = 0.3f;

    public AnimatorFixture(bool rethrow = true)
    {
        Engine = new GameEngine(new EngineOptions { RethrowExceptions = rethrow, Log = new Log { WriteToConsole = false } });
        Controller = new AnimatorController("monster");
        Controller.AddState("idle", 1f, loop: true);
        Controller.AddState("walk", 0.8f, loop: true);
        // Neither looping nor final: after its length the state moves to idle without a condition.
        Controller.AddState("attack", AttackLength, next: "idle");
        // With no loop and no next state, it holds its end.
        Controller.AddState("die", DieLength);
        Controller.AddTransition("idle", "attack", AnimCondition.Trigger("attack"));
        Controller.AddTransition("idle", "walk", AnimCondition.Bool("moving", true));
        Controller.AddTransition("walk", "idle", AnimCondition.Bool("moving", false));
        Controller.AddAnyStateTransition("die", AnimCondition.Trigger("die"));
    }

    public GameEngine Engine { get; }
    public AnimatorController Controller { get; }

    public Animator Spawn(string name = "monster", bool active = true)
    {
        var obj = new GameObject(Engine, name);
        // Deactivating before the animator is added means its first activation is still to come,
        // which some tests depend on.
        if (!active) obj.SetActive(false);
        return obj.AddComponent(new Animator { Controller = Controller });
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Engine.Tick();
    }

    /// <summary>Enough frames for <paramref name="seconds"/> of unscaled time.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / Time.FixedStep));
}

/// <summary>Records each exit it is told of, then runs an optional reaction.</summary>
internal sealed class RecordingExitHandler(string label, List<string> journal, Action<Animator>? reaction = null) : IStateExitHandler
{
    public void OnStateExit(Animator animator, string stateName)
    {
        // Recorded before the reaction, so the entry stands even if the reaction throws or changes
        // the state.
        journal.Add($"{label}:{animator.Name}:{stateName}");
        reaction?.Invoke(animator);
    }
}
