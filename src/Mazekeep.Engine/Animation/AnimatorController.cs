namespace Mazekeep.Engine.Animation;

/// <summary>
/// The states and transitions shared by every animator that plays them. Built in code; names may refer to
/// states added later, and a name that never turns up is logged once when an animator needs it.
/// </summary>
public sealed class AnimatorController
{
    private static readonly List<AnimTransition> NoTransitions = new();
    private static readonly List<IStateExitHandler> NoHandlers = new();

    private readonly Dictionary<string, AnimState> states = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<AnimTransition>> transitionsFrom = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<IStateExitHandler>> exitHandlers = new(StringComparer.Ordinal);
    private readonly List<AnimTransition> anyState = new();
    private HashSet<string>? reported;

    public AnimatorController(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
    }

    public string Name { get; }

    /// <summary>The state animators start in and return to when re-enabled; the first state added unless set.</summary>
    public string? DefaultState { get; set; }

    public int StateCount => states.Count;

    /// <summary>Bumped by every state or transition added, so animators know to look at transitions again.</summary>
    internal int Version { get; private set; }

    public AnimState AddState(AnimState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        states[state.Name] = state;
        Version++;
        DefaultState ??= state.Name;
        ListFor(transitionsFrom, state.Name);
        ListFor(exitHandlers, state.Name);
        return state;
    }

    public AnimState AddState(string name, float length, bool loop = false, string? next = null) =>
        AddState(new AnimState(name, length) { Loop = loop, Next = next });

    public AnimState? FindState(string name) => states.GetValueOrDefault(name);

    public void AddTransition(string from, string to, AnimCondition when)
    {
        ArgumentException.ThrowIfNullOrEmpty(from);
        ArgumentException.ThrowIfNullOrEmpty(to);
        ListFor(transitionsFrom, from).Add(new AnimTransition(to, when, false));
        Version++;
    }

    /// <summary>Checked before the current state's own transitions. A bool condition never re-enters the
    /// state already playing (it would restart every frame); a trigger does.</summary>
    public void AddAnyStateTransition(string to, AnimCondition when)
    {
        ArgumentException.ThrowIfNullOrEmpty(to);
        anyState.Add(new AnimTransition(to, when, true));
        Version++;
    }

    /// <summary>Handlers run in the order added, whenever an animator leaves the state.</summary>
    public void AddExitHandler(string state, IStateExitHandler handler)
    {
        ArgumentException.ThrowIfNullOrEmpty(state);
        ArgumentNullException.ThrowIfNull(handler);
        ListFor(exitHandlers, state).Add(handler);
    }

    internal List<AnimTransition> AnyStateTransitions => anyState;

    internal List<AnimTransition> TransitionsFrom(string state) => transitionsFrom.GetValueOrDefault(state) ?? NoTransitions;

    internal List<IStateExitHandler> ExitHandlersOf(string state) => exitHandlers.GetValueOrDefault(state) ?? NoHandlers;

    /// <summary>Finds a state an animator was sent to, logging a missing one only the first time.</summary>
    internal AnimState? Resolve(string name, Core.Log? log)
    {
        if (states.TryGetValue(name, out var state)) return state;
        reported ??= new HashSet<string>(StringComparer.Ordinal);
        if (reported.Add(name)) log?.Error($"Animator controller '{Name}' has no state '{name}'");
        return null;
    }

    private static List<T> ListFor<T>(Dictionary<string, List<T>> map, string key)
    {
        if (!map.TryGetValue(key, out var list)) map[key] = list = new List<T>();
        return list;
    }
}
