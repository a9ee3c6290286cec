namespace Mazekeep.Engine.Tweening;

/// <summary>
/// One float driven from its value at the start (read on the tween's first step, after any delay) to an end
/// value. Built by <see cref="TweenManager.To"/>; the setters return the tween so calls chain.
/// </summary>
public sealed class Tween
{
    private readonly TweenManager manager;
    private readonly Func<float> getter;
    private readonly Action<float> setter;
    private readonly float endValue;
    private Action? onStart;
    private Action? onUpdate;
    private Action? onComplete;
    private Action? prepare;
    private float startValue;
    private double elapsed;
    private float delayLeft;

    internal Tween(TweenManager manager, Func<float> getter, Action<float> setter, float endValue, float duration)
    {
        this.manager = manager;
        this.getter = getter;
        this.setter = setter;
        this.endValue = endValue;
        Duration = float.IsFinite(duration) && duration > 0f ? duration : 0f;
    }

    public float Duration { get; }
    public float EndValue => endValue;
    public float Delay { get; private set; }
    public Ease Ease { get; private set; } = Ease.OutQuad;
    public bool IgnoreTimeScale { get; private set; }

    /// <summary>The object the tween animates. When it is a component, transform or game object, destroying
    /// that object ends the tween silently.</summary>
    public object? Target { get; private set; }

    /// <summary>Running or waiting for its delay: neither finished nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }
    public bool IsStarted { get; private set; }

    /// <summary>Seconds of the tween's own time since it started (the delay not counted), up to the duration.</summary>
    public float Elapsed => (float)elapsed;

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        if (IsStarted) return this;
        Delay = float.IsFinite(seconds) && seconds > 0f ? seconds : 0f;
        delayLeft = Delay;
        return this;
    }

    /// <summary>With true, the tween runs on unscaled time and keeps moving while the game is paused.</summary>
    public Tween SetUpdate(bool ignoreTimeScale)
    {
        IgnoreTimeScale = ignoreTimeScale;
        return this;
    }

    public Tween SetTarget(object? target)
    {
        Target = target;
        return this;
    }

    public Tween OnStart(Action action)
    {
        onStart = action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        onUpdate = action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete = action;
        return this;
    }

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to the end and fires OnComplete.</summary>
    public void Kill(bool complete = false) => manager.Kill(this, complete);

    /// <summary>Work a shortcut does at the start, before the start value is read (typed text sets its value).</summary>
    internal Tween Prepare(Action action)
    {
        prepare = action;
        return this;
    }

    internal bool IsTargetGone => Target switch
    {
        Core.Component c => c.GameObject is { IsDestroyed: true },
        Core.Transform t => t.GameObject.IsDestroyed,
        Core.GameObject g => g.IsDestroyed,
        _ => false,
    };

    /// <summary>Moves the tween on by <paramref name="delta"/> seconds of its time.</summary>
    internal void Advance(float delta)
    {
        if (delayLeft > 0f)
        {
            delayLeft -= delta;
            if (delayLeft > 0f) return;
            delta = -delayLeft;
            delayLeft = 0f;
        }
        if (!IsStarted) Begin();
        if (!IsActive) return;
        elapsed = Math.Min(elapsed + delta, Duration);
        var done = elapsed >= Duration;
        setter(done ? endValue : startValue + (endValue - startValue) * Easing.Evaluate(Ease, (float)(elapsed / Duration)));
        onUpdate?.Invoke();
        if (done && IsActive) Finish();
    }

    internal void Complete()
    {
        if (!IsStarted) Begin();
        if (!IsActive) return;
        elapsed = Duration;
        setter(endValue);
        Finish();
    }

    internal void MarkKilled() => IsActive = false;

    private void Begin()
    {
        IsStarted = true;
        prepare?.Invoke();
        startValue = getter();
        onStart?.Invoke();
    }

    private void Finish()
    {
        IsActive = false;
        IsComplete = true;
        onComplete?.Invoke();
    }
}
