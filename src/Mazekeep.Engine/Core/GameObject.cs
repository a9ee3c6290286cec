/*
 * Holds an object's components and keeps its active state in step with its parents. SetActive
 * changes the object's own flag, OnHierarchyChanged works out whether the effective state changed,
 * and Propagate carries the change to components and children. The effective state is stored, not
 * computed on reading, so a change that bypasses this path leaves it stale. Destruction takes its
 * own path through DestroyNow, which the engine runs on queued objects at the end of the frame.
 */
namespace Mazekeep.Engine.Core;

/// <summary>A named object in a scene: tag, layer, active flag, a transform and components.</summary>
public sealed class GameObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = new();
    private bool activeSelf = true;
    /// <summary>
    /// Effective state as last propagated: own flag and all parents active. Propagate compares
    /// against it to find out whether anything changed.
    /// </summary>
    private bool activeInHierarchy;

    /// <summary>Creates an object in the engine's active scene.</summary>
    public GameObject(string name = "GameObject") : this(GameEngine.Current, name) { }

    public GameObject(GameEngine engine, string name)
    {
        Engine = engine;
        Name = name;
        Transform = new Transform(this);
        Id = engine.NextObjectId();
        Scene = engine.Scenes.ActiveScene;
        Scene.Add(this);
        activeInHierarchy = true;
    }

    public GameEngine Engine { get; }
    public Scene Scene { get; internal set; }
    public long Id { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public int Layer { get; set; }
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>The components as their list, for engine loops that must not call through an interface.</summary>
    internal List<Component> ComponentList => components;

    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeInHierarchy && !IsDestroyed;

    /// <summary>True once the end-of-frame destroy has run: the object reads as gone.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Destroy was asked for and will run at the end of the frame.</summary>
    public bool IsDestroyPending { get; internal set; }

    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (IsDestroyed) throw new InvalidOperationException($"{Name} is destroyed");
        // The owner must be set first, since the next calls read it. The engine then registers the
        // component before RefreshLiveState can wake it, so a behaviour has its order and override
        // flags by the time it becomes live.
        component.GameObject = this;
        components.Add(component);
        Engine.OnComponentAdded(component);
        component.RefreshLiveState();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t) return t;
        return null;
    }

    /// <summary>
    /// Appends to the list without clearing it.
    /// </summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in components)
            if (c is T t) results.Add(t);
    }

    /// <summary>
    /// Depth first, starting with this object. An inactive object's own components are skipped
    /// unless includeInactive is set.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || ActiveInHierarchy)
        {
            var own = GetComponent<T>();
            if (own != null) return own;
        }
        var children = Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var found = children[i].GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>
    /// Starts with this object, then climbs to the root; inactive objects count too.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    public void SetActive(bool value)
    {
        if (IsDestroyed || activeSelf == value) return;
        var wasActive = ActiveInHierarchy;
        activeSelf = value;
        OnHierarchyChanged(wasActive);
    }

    /// <summary>
    /// The caller passes the effective state from before its change. Example: switching on a child
    /// under an inactive parent gives false before and after, so only activeSelf changes and
    /// nothing wakes until the parent does.
    /// </summary>
    internal void OnHierarchyChanged(bool wasActive)
    {
        var parentActive = Transform.Parent?.GameObject.ActiveInHierarchy ?? true;
        var now = activeSelf && parentActive && !IsDestroyed;
        if (now == wasActive) return;
        Propagate(now);
    }

    private void Propagate(bool parentChainActive)
    {
        var now = activeSelf && parentChainActive && !IsDestroyed;
        // Ends the walk at an unchanged branch: a child switched off by itself stays off when its
        // parent wakes, and its descendants are not visited.
        if (now == activeInHierarchy) return;
        // Set before the refresh below, because components read it to decide whether they are
        // live.
        activeInHierarchy = now;
        if (!now) Engine.OnObjectDeactivated(this);
        for (var i = 0; i < components.Count; i++) components[i].RefreshLiveState();
        var kids = Transform.ChildList;
        for (var i = 0; i < kids.Count; i++) kids[i].GameObject.Propagate(now);
    }

    /// <summary>The end-of-frame destroy: children first become dormant with it, then all read as gone.</summary>
    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        var kids = Transform.ChildList;
        // Each child is fully destroyed before this object goes dormant. Backwards, because a
        // child detaches itself from this transform as it goes.
        for (var i = kids.Count - 1; i >= 0; i--) kids[i].GameObject.DestroyNow();
        if (activeInHierarchy)
        {
            // Components go dormant while IsDestroyed is still false; OnDestroyed below then runs
            // with it true. An object that was already inactive skips the dormant step.
            activeInHierarchy = false;
            Engine.OnObjectDeactivated(this);
            for (var i = 0; i < components.Count; i++) components[i].RefreshLiveState();
        }
        IsDestroyed = true;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            Engine.RunGuarded(c, c.OnDestroyed);
        }
        Engine.OnObjectDestroyed(this);
        Transform.Parent?.DetachChild(Transform);
        Scene.Remove(this);
    }

    public override string ToString() => Name;
}

/// <summary>
/// Extension methods, so they can be called on a null reference. A component has no destroyed state
/// of its own and follows its object; a disabled one still counts as alive.
/// </summary>
public static class Liveness
{
    /// <summary>Not null and not destroyed: the engine's "this object still exists".</summary>
    public static bool IsAlive(this GameObject? obj) => obj is not null && !obj.IsDestroyed;

    public static bool IsAlive(this Component? component) => component is not null && !component.GameObject.IsDestroyed;
}
