using System.Collections;

namespace Mazekeep.Engine.Core;

/// <summary>
/// Game logic attached to an object. Life cycle: Awake (first activation), OnEnable, Start (before the first
/// Update), Update, LateUpdate, OnDisable, OnDestroy.
/// </summary>
public abstract class Behaviour : Component
{
    private bool awoken;
    internal bool Started;
    internal readonly List<Routine> Routines = new();
    internal Dictionary<string, Action?>? NamedCalls;

    /// <summary>Position in creation order; the update loop walks behaviours by it.</summary>
    internal long Order;

    /// <summary>The per-frame calls this behaviour's type overrides.</summary>
    internal FrameCalls OverriddenCalls;

    /// <summary>Listed in the engine's update pass.</summary>
    internal bool InUpdatePass;

    public Time Time => Engine.Time;
    public Log Log => Engine.Log;
    public GameRandom Random => Engine.Random;
    public Input Input => Engine.Input;
    public Storage.PreferenceStore Prefs => Engine.Prefs;
    public Localization.Localizer Localization => Engine.Localization;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationFocus(bool focused) { }

    internal void RunStart()
    {
        Started = true;
        Start();
    }

    internal override void OnBecameLive()
    {
        if (!Started && !InUpdatePass) Engine.JoinUpdatePass(this);
        if (!awoken)
        {
            awoken = true;
            Awake();
            if (!IsActiveAndEnabled) return;
        }
        OnEnable();
    }

    internal override void OnBecameDormant() => OnDisable();

    internal override void OnDestroyed()
    {
        Engine.Routines.StopAll(this);
        Engine.DelayedCalls.CancelAll(this);
        if (awoken) OnDestroy();
    }

    // Timed routines: the body runs at once up to its first yield, then resumes in the routine phase of
    // later frames. They stop when the object is deactivated or destroyed.
    public Routine StartRoutine(IEnumerator body) => Engine.Routines.Start(this, body);

    /// <summary>Stops one routine; a handle that already ended (or null) is ignored.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Engine.Routines.StopAll(this);

    // Calls by name in scaled time. They outlive deactivation and routine stops, and end with the object.
    public void Invoke(string methodName, float delay) => Engine.DelayedCalls.Schedule(this, methodName, delay);
    public void CancelInvoke(string methodName) => Engine.DelayedCalls.Cancel(this, methodName);
    public void CancelInvoke() => Engine.DelayedCalls.CancelAll(this);
    public bool IsInvoking(string methodName) => Engine.DelayedCalls.IsScheduled(this, methodName);
    public bool IsInvoking() => Engine.DelayedCalls.IsScheduled(this, null);

    public T? FindObjectOfType<T>() where T : class => Engine.FindObjectOfType<T>();

    public void Destroy(GameObject obj) => Engine.Destroy(obj);

    // Trigger contacts (see the physics layer); both objects of a contact are told.
    protected internal virtual void OnTriggerEnter2D(Physics.Collider2D other) { }
    protected internal virtual void OnTriggerStay2D(Physics.Collider2D other) { }
    protected internal virtual void OnTriggerExit2D(Physics.Collider2D other) { }
}
