using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;

namespace Mazekeep.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object in scaled time, during the animator phase of a
/// frame. Re-enabling the object starts it over: default state, time 0, triggers and bools cleared.
/// </summary>
public sealed class Animator : Component
{
    private static long created;

    private readonly AnimatorParameterSet parameters = new();
    private AnimatorController? controller;
    private AnimState? state;
    private List<AnimTransition>? stateTransitions;
    private double stateTime;
    private bool endReached;
    private float speed = 1f;
    private bool wasDormant;
    private bool exiting;
    private SpriteRenderer? renderer;

    // Bumped on every state entry: a handler that plays, resets or re-enables the animator wins over the
    // state change that called it.
    private int entries;

    // Transitions read only the parameters, the state and the controller: while none of them changed since
    // a check found nothing to fire, the next check would find nothing either.
    private int checkedEntries = -1;
    private int checkedVersion = -1;

    /// <summary>Creation order; animators step in it.</summary>
    internal readonly long Order = Interlocked.Increment(ref created);
    internal bool Registered;
    internal bool Listed;

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (ReferenceEquals(controller, value)) return;
            controller = value;
            EnterDefault();
        }
    }

    public string CurrentState => state?.Name ?? "";

    /// <summary>Seconds into the current state; a one-shot stops at its length, a loop keeps counting.</summary>
    public float StateTime => (float)stateTime;

    /// <summary>State time over length: the integer part of a loop's value counts the loops played.</summary>
    public float NormalizedTime => state is null ? 0f : state.Length > 0f ? (float)(stateTime / state.Length) : 1f;

    /// <summary>Playback rate; the animator never runs backwards.</summary>
    public float Speed
    {
        get => speed;
        set => speed = float.IsFinite(value) && value > 0f ? value : 0f;
    }

    public bool IsInState(string name) => state is not null && string.Equals(state.Name, name, StringComparison.Ordinal);

    /// <summary>The frame of the current state out of <paramref name="frameCount"/> frames.</summary>
    public int FrameIndex(int frameCount) =>
        state is null ? 0 : SpriteFrames.FrameAt((float)stateTime, frameCount, state.Length, state.Loop);

    /// <summary>Starts a state from its beginning. Leaving another state runs that state's exit handlers.</summary>
    public void Play(string stateName)
    {
        if (controller is null)
        {
            LogOrNull()?.Warning($"Animator on '{GameObject?.Name}' has no controller to play '{stateName}'");
            return;
        }
        var target = controller.Resolve(stateName, LogOrNull());
        if (target is null) return;
        if (state is null || state == target || exiting) Enter(target);
        else Leave(target);
    }

    /// <summary>Sets a trigger; it stays set until a transition consumes it or it is reset.</summary>
    public void SetTrigger(string name) => SetTrigger(AnimatorParameters.Id(name));

    public void ResetTrigger(string name) => ResetTrigger(AnimatorParameters.Id(name));

    public bool IsTriggerSet(string name) => IsTriggerSet(AnimatorParameters.Id(name));

    public void SetBool(string name, bool value) => SetBool(AnimatorParameters.Id(name), value);

    public bool GetBool(string name) => GetBool(AnimatorParameters.Id(name));

    /// <summary>Sets a trigger by its id from <see cref="AnimatorParameters.Id"/>.</summary>
    public void SetTrigger(int id) => parameters.SetTrigger(id);

    public void ResetTrigger(int id) => parameters.ResetTrigger(id);

    public bool IsTriggerSet(int id) => parameters.IsTriggerSet(id);

    public void SetBool(int id, bool value) => parameters.SetBool(id, value);

    public bool GetBool(int id) => parameters.GetBool(id);

    /// <summary>One animator phase: fire a transition, advance time, follow a finished state to its next.</summary>
    internal void Advance(float deltaTime)
    {
        if (controller is null) return;
        if (state is null)
        {
            EnterDefault();
            if (state is null) return;
        }
        if (TryTransition() && !LiveState) return;
        stateTime += deltaTime * speed;
        FollowFinishedStates();
        ShowFrame();
    }

    private bool TryTransition()
    {
        if (!parameters.Changed && checkedEntries == entries && checkedVersion == controller!.Version) return false;
        if (TryFire(controller!.AnyStateTransitions) || TryFire(stateTransitions!)) return true;
        parameters.Changed = false;
        checkedEntries = entries;
        checkedVersion = controller.Version;
        return false;
    }

    private bool TryFire(List<AnimTransition> transitions)
    {
        for (var i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            var when = t.When;
            if (when.Parameter is null) continue;
            var id = when.ParameterId;
            if (when.IsTrigger ? !parameters.IsTriggerSet(id) : parameters.GetBool(id) != when.Value) continue;
            if (t.FromAnyState && !when.IsTrigger && string.Equals(t.To, state!.Name, StringComparison.Ordinal)) continue;
            var target = controller!.Resolve(t.To, LogOrNull());
            if (target is null) continue;
            if (when.IsTrigger) parameters.ResetTrigger(id);
            Leave(target);
            return true;
        }
        return false;
    }

    private void FollowFinishedStates()
    {
        // A chain of zero-length states must not spin forever: each state is followed at most once per frame.
        var budget = controller!.StateCount;
        while (state is { Loop: false } && !endReached && stateTime >= state.Length)
        {
            var next = state.Next is null ? null : controller.Resolve(state.Next, LogOrNull());
            if (next is null || budget-- <= 0)
            {
                endReached = true;
                break;
            }
            var overflow = stateTime - state.Length;
            if (!Leave(next)) return;
            stateTime = overflow;
        }
        if (state is { Loop: false } && stateTime > state.Length) stateTime = state.Length;
    }

    /// <summary>Leaves the current state for <paramref name="target"/>; false when a handler took over.</summary>
    private bool Leave(AnimState target)
    {
        var left = state!;
        var ticket = entries;
        var wasLive = LiveState;
        exiting = true;
        try
        {
            var handlers = controller!.ExitHandlersOf(left.Name);
            for (var i = 0; i < handlers.Count; i++) RunExitHandler(handlers[i], left.Name);
        }
        finally
        {
            exiting = false;
        }
        if (ticket != entries || (wasLive && !LiveState)) return false;
        Enter(target);
        return true;
    }

    private void RunExitHandler(IStateExitHandler handler, string stateName)
    {
        try
        {
            handler.OnStateExit(this, stateName);
        }
        catch (Exception e) when (e is not EngineCallbackException)
        {
            if (GameObject is null) LogOrNull()?.Error($"Exit handler of '{stateName}' failed: {e}");
            else Engine.ReportException(this, e);
        }
    }

    private void Enter(AnimState target)
    {
        entries++;
        state = target;
        stateTransitions = controller!.TransitionsFrom(target.Name);
        stateTime = 0;
        endReached = false;
        ShowFrame();
    }

    private void EnterDefault()
    {
        state = null;
        stateTransitions = null;
        stateTime = 0;
        entries++;
        if (controller?.DefaultState is not { } name) return;
        var target = controller.Resolve(name, LogOrNull());
        if (target is not null) Enter(target);
    }

    private void ShowFrame()
    {
        if (state is null || state.Frames.Count == 0 || GameObject is null) return;
        renderer ??= GameObject.GetComponent<SpriteRenderer>();
        if (renderer is null) return;
        renderer.Sprite = state.Frames[FrameIndex(state.Frames.Count)];
    }

    private Log? LogOrNull() => GameObject?.Engine.Log ?? Core.GameEngine.CurrentOrNull?.Log;

    internal override void OnBecameLive()
    {
        if (wasDormant)
        {
            parameters.Clear();
            EnterDefault();
        }
        else if (state is null) EnterDefault();
        Engine.Animators.Register(this);
    }

    internal override void OnBecameDormant()
    {
        wasDormant = true;
        Engine.Animators.Unregister(this);
    }
}
