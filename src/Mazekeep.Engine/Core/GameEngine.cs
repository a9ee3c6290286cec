using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Audio;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.Physics;
using Mazekeep.Engine.Rendering;
using Mazekeep.Engine.Storage;
using Mazekeep.Engine.Tweening;
using Mazekeep.Engine.UI;

namespace Mazekeep.Engine.Core;

/// <summary>
/// One running game: its scenes, time, input and services. <see cref="Tick"/> runs one frame in a fixed
/// order; the host draws after it.
/// </summary>
public sealed class GameEngine
{
    [ThreadStatic] private static GameEngine? current;

    private readonly List<Behaviour> behaviours = new();
    // In creation order: behaviours that override Update or became live and still have to start, and those
    // that override LateUpdate. A dormant behaviour that never started joins only once it wakes.
    private readonly List<Behaviour> updates = new();
    private readonly List<Behaviour> lateUpdates = new();
    private bool updating;
    private int updateIndex;
    private int updateCount;
    private long updateOrderLimit;
    private readonly List<GameObject> destroyQueue = new();
    private readonly List<Component> deferredActivation = new();
    private readonly List<bool> focusEvents = new();
    private readonly List<bool> pauseEvents = new();
    private int deferDepth;
    private long nextObjectId;
    private long nextBehaviourOrder;
    private bool behavioursRemoved;

    public GameEngine(EngineOptions? options = null)
    {
        options ??= new EngineOptions();
        current = this;
        Log = options.Log ?? new Log();
        Random = new GameRandom(options.Seed);
        Prefs = options.Prefs ?? new PreferenceStore(Log);
        Time = new Time();
        Screen = new Screen();
        Input = new Input();
        Routines = new RoutineScheduler(this);
        DelayedCalls = new DelayedCalls(this);
        Scenes = new SceneManager(this);
        Templates = new Templates(this);
        Physics = new PhysicsWorld(this);
        Ui = new UiSystem(this);
        Animators = new AnimatorSystem(this);
        Rendering = new RenderRegistry();
        Tweens = new TweenManager(this);
        Audio = new AudioSystem(this);
        Localization = options.Localization ?? new Localizer(Log);
        RethrowExceptions = options.RethrowExceptions;
    }

    /// <summary>The engine of this thread: the one most recently created or ticked here.</summary>
    public static GameEngine Current => current ?? throw new InvalidOperationException("no engine is running");
    public static GameEngine? CurrentOrNull => current;

    public Log Log { get; }
    public GameRandom Random { get; }
    public PreferenceStore Prefs { get; }
    public Time Time { get; }
    public Screen Screen { get; }
    public Input Input { get; }
    public RoutineScheduler Routines { get; }
    public DelayedCalls DelayedCalls { get; }
    public SceneManager Scenes { get; }
    public Templates Templates { get; }
    public PhysicsWorld Physics { get; }
    public UiSystem Ui { get; }
    public AnimatorSystem Animators { get; }
    public RenderRegistry Rendering { get; }
    public TweenManager Tweens { get; }
    public AudioSystem Audio { get; }
    public Localizer Localization { get; }

    /// <summary>What the game installed at set-up; see <see cref="ServiceRegistry"/>.</summary>
    public ServiceRegistry Services { get; } = new();

    /// <summary>Behaviours the update pass walks: those still to start and those that override Update.</summary>
    internal int UpdatePassCount => updates.Count;

    /// <summary>Behaviours the late-update pass walks: those that override LateUpdate.</summary>
    internal int LateUpdatePassCount => lateUpdates.Count;

    /// <summary>Tests turn this on so a fault in game code fails the test instead of only being logged.</summary>
    public bool RethrowExceptions { get; set; }

    /// <summary>Set when the game asked to quit; the host ends the loop.</summary>
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    /// <summary>Makes this engine the current one of the calling thread.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame. The order of the phases is part of the engine's contract.</summary>
    public void Tick(float unscaledDelta = Time.FixedStep)
    {
        current = this;
        Time.Advance(unscaledDelta);
        Input.Snapshot();
        DeliverAppEvents();
        Ui.ProcessPointer();
        Physics.Step();
        RunUpdates();
        Routines.RunDue();
        DelayedCalls.RunDue();
        Animators.Step();
        Tweens.Step();
        RunLateUpdates();
        RunDestroys();
        Scenes.Progress();
    }

    public void NotifyFocus(bool focused) => focusEvents.Add(focused);
    public void NotifyPause(bool paused) => pauseEvents.Add(paused);

    /// <summary>Destroys the object (and its children) at the end of the frame.</summary>
    public void Destroy(GameObject? obj)
    {
        if (obj is null || obj.IsDestroyed || obj.IsDestroyPending) return;
        obj.IsDestroyPending = true;
        destroyQueue.Add(obj);
    }

    public T? FindObjectOfType<T>() where T : class
    {
        var found = FindIn<T>(Scenes.ActiveScene);
        return found ?? FindIn<T>(Scenes.PersistentScene);
    }

    private static T? FindIn<T>(Scene scene) where T : class
    {
        var list = scene.Objects;
        for (var i = 0; i < list.Count; i++)
        {
            var o = list[i];
            if (o.IsDestroyed || o.Scene != scene || !o.ActiveInHierarchy) continue;
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public List<GameObject> FindGameObjectsWithTag(string tag)
    {
        var result = new List<GameObject>();
        foreach (var scene in new[] { Scenes.ActiveScene, Scenes.PersistentScene })
            foreach (var o in scene.Objects)
                if (!o.IsDestroyed && o.Scene == scene && o.ActiveInHierarchy && o.CompareTag(tag)) result.Add(o);
        return result;
    }

    public GameObject? Find(string name) => Scenes.ActiveScene.Find(name) ?? Scenes.PersistentScene.Find(name);

    internal long NextObjectId() => ++nextObjectId;

    internal void OnComponentAdded(Component component)
    {
        if (component is Behaviour b)
        {
            b.Order = ++nextBehaviourOrder;
            b.OverriddenCalls = BehaviourCallbacks.Of(b);
            behaviours.Add(b);
            if ((b.OverriddenCalls & FrameCalls.Update) != 0)
            {
                b.InUpdatePass = true;
                updates.Add(b);
            }
            if ((b.OverriddenCalls & FrameCalls.LateUpdate) != 0) lateUpdates.Add(b);
            if (HandlesStay(b)) Physics.CountStayListener(1);
        }
    }

    /// <summary>A behaviour still to start woke: it joins the update pass at its place in creation order.</summary>
    internal void JoinUpdatePass(Behaviour b)
    {
        b.InUpdatePass = true;
        var at = updates.Count;
        if (at > 0 && updates[at - 1].Order > b.Order)
        {
            var low = 0;
            var high = at - 1;
            while (low < high)
            {
                var mid = (low + high) >> 1;
                if (updates[mid].Order < b.Order) low = mid + 1;
                else high = mid;
            }
            at = low;
        }
        updates.Insert(at, b);
        // Woken during the pass by an earlier behaviour: it starts this frame if its place is still ahead, as a
        // behaviour made before the pass began; one made during the pass waits for the next frame.
        if (!updating || b.Order > updateOrderLimit) return;
        updateCount++;
        if (at <= updateIndex) updateIndex++;
    }

    internal void OnObjectDeactivated(GameObject obj) => Routines.StopAllOn(obj);

    internal void OnObjectDestroyed(GameObject obj)
    {
        var components = obj.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b) continue;
            behavioursRemoved = true;
            if (HandlesStay(b)) Physics.CountStayListener(-1);
        }
    }

    private static bool HandlesStay(Behaviour b) => (TriggerHandlerTypes.Of(b) & TriggerHandlers.Stay) != 0;

    // While a scene or a template is being built, behaviours wake only once the whole build is done,
    // so they see the fields the builder set.
    internal bool IsDeferringActivation => deferDepth > 0;

    internal void DeferActivation(Component component) => deferredActivation.Add(component);

    internal void BuildDeferred(Action build)
    {
        deferDepth++;
        try
        {
            build();
        }
        finally
        {
            deferDepth--;
        }
        if (deferDepth > 0) return;
        for (var i = 0; i < deferredActivation.Count; i++) deferredActivation[i].RefreshLiveState();
        deferredActivation.Clear();
    }

    internal void RunGuarded(Component source, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            ReportException(source, e);
        }
    }

    internal void ReportException(Component source, Exception e)
    {
        Log.Error($"{source.GetType().Name} on '{source.GameObject.Name}': {e}");
        if (RethrowExceptions) throw new EngineCallbackException(source, e);
    }

    private void DeliverAppEvents()
    {
        if (pauseEvents.Count == 0 && focusEvents.Count == 0) return;
        var count = behaviours.Count;
        foreach (var paused in pauseEvents)
            for (var i = 0; i < count; i++)
            {
                var b = behaviours[i];
                if (b.LiveState) RunGuarded(b, () => b.OnApplicationPause(paused));
            }
        foreach (var focused in focusEvents)
            for (var i = 0; i < count; i++)
            {
                var b = behaviours[i];
                if (b.LiveState) RunGuarded(b, () => b.OnApplicationFocus(focused));
            }
        pauseEvents.Clear();
        focusEvents.Clear();
    }

    private void RunUpdates()
    {
        updating = true;
        updateCount = updates.Count;
        updateOrderLimit = nextBehaviourOrder;
        var started = false;
        for (updateIndex = 0; updateIndex < updateCount; updateIndex++)
        {
            var b = updates[updateIndex];
            if (!b.LiveState) continue;
            try
            {
                if (!b.Started)
                {
                    started = true;
                    b.RunStart();
                    if (!b.LiveState || (b.OverriddenCalls & FrameCalls.Update) == 0) continue;
                }
                b.Update();
            }
            catch (Exception e)
            {
                ReportException(b, e);
            }
        }
        updating = false;
        if (started) DropStartedWithoutUpdate();
    }

    private void DropStartedWithoutUpdate()
    {
        var write = 0;
        for (var read = 0; read < updates.Count; read++)
        {
            var b = updates[read];
            if (b.Started && (b.OverriddenCalls & FrameCalls.Update) == 0)
            {
                b.InUpdatePass = false;
                continue;
            }
            updates[write++] = b;
        }
        updates.RemoveRange(write, updates.Count - write);
    }

    private void RunLateUpdates()
    {
        var count = lateUpdates.Count;
        for (var i = 0; i < count; i++)
        {
            var b = lateUpdates[i];
            if (!b.LiveState || !b.Started) continue;
            try
            {
                b.LateUpdate();
            }
            catch (Exception e)
            {
                ReportException(b, e);
            }
        }
    }

    private void RunDestroys()
    {
        // A destroy may ask for more destroys; they run in this same phase.
        for (var i = 0; i < destroyQueue.Count; i++) destroyQueue[i].DestroyNow();
        destroyQueue.Clear();
        if (behavioursRemoved)
        {
            behaviours.RemoveAll(static b => b.GameObject.IsDestroyed);
            updates.RemoveAll(static b => b.GameObject.IsDestroyed);
            lateUpdates.RemoveAll(static b => b.GameObject.IsDestroyed);
            behavioursRemoved = false;
        }
        Scenes.CompactAll();
    }

    /// <summary>Flushes what must survive: called by the host on a clean exit.</summary>
    public void Shutdown()
    {
        Prefs.Save();
        Audio.StopAll();
        Log.Close();
    }
}

public sealed class EngineOptions
{
    public int Seed { get; init; } = 1;
    public Log? Log { get; init; }
    public PreferenceStore? Prefs { get; init; }
    public Localizer? Localization { get; init; }
    public bool RethrowExceptions { get; init; }
}

public sealed class EngineCallbackException(Component source, Exception inner)
    : Exception($"{source.GetType().Name} on '{source.GameObject.Name}' failed: {inner.Message}", inner);

