namespace Mazekeep.Engine.Core;

/// <summary>A part of an object. Engine subsystems (colliders, renderers, UI) derive from it.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool liveState;

    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;
    public GameEngine Engine => GameObject.Engine;
    public string Name => GameObject.Name;
    public string Tag => GameObject.Tag;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            RefreshLiveState();
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy and not destroyed.</summary>
    public bool IsActiveAndEnabled => enabled && !GameObject.IsDestroyed && GameObject.ActiveInHierarchy;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    internal bool LiveState => liveState;

    internal void RefreshLiveState()
    {
        var now = IsActiveAndEnabled;
        if (now == liveState) return;
        if (now && Engine.IsDeferringActivation)
        {
            Engine.DeferActivation(this);
            return;
        }
        liveState = now;
        // No delegate here: pooled objects are switched on and off every frame.
        try
        {
            if (now) OnBecameLive();
            else OnBecameDormant();
        }
        catch (Exception e)
        {
            Engine.ReportException(this, e);
        }
    }

    /// <summary>Runs once the component is enabled on an active object (the engine's OnEnable).</summary>
    internal virtual void OnBecameLive() { }

    /// <summary>Runs when the component stops being live: disabled, deactivated or destroyed.</summary>
    internal virtual void OnBecameDormant() { }

    /// <summary>Runs once when the object is destroyed, after it became dormant.</summary>
    internal virtual void OnDestroyed() { }

    public override string ToString() => $"{GetType().Name} on {GameObject?.Name}";
}
