/*
 * Queues named method calls by due time and runs them once per frame from the engine's tick.
 * Schedule resolves the name to a delegate and puts one entry both in the time queue and in its
 * owner's list. Cancelling finds entries through that list and only marks them, so the queue drops
 * them when they reach its head. Entries and lists are pooled, and an entry returns to the pool
 * only after it has left the queue.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Mazekeep.Engine.Core;

/// <summary>Calls of a behaviour's parameterless method by name after a delay in scaled time.</summary>
public sealed class DelayedCalls
{
    private sealed class Entry
    {
        public Behaviour Owner = null!;
        public string Name = "";
        public Action Call = null!;
        public double Due;
        public long Sequence;
        public bool Cancelled;
    }

    /// <summary>
    /// Shared by all engines, hence concurrent; a null value records that the type has no such
    /// method, so the search is not repeated.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> MethodCache = new();

    private readonly GameEngine engine;
    private readonly PriorityQueue<Entry, (double, long)> queue = new();
    private readonly Dictionary<Behaviour, List<Entry>> byOwner = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<Entry> spare = new();
    private readonly Stack<List<Entry>> spareLists = new();
    private long sequence;

    internal DelayedCalls(GameEngine engine) => this.engine = engine;

    /// <summary>
    /// Includes cancelled entries that are still waiting in the queue.
    /// </summary>
    public int Count => queue.Count;

    internal void Schedule(Behaviour owner, string name, float delay)
    {
        if (owner.GameObject.IsDestroyed) return;
        var call = Resolve(owner, name);
        if (call is null)
        {
            engine.Log.Warning($"Trying to Invoke method: {owner.GetType().Name}.{name} couldn't be called.");
            return;
        }
        var entry = spare.Count > 0 ? spare.Pop() : new Entry();
        entry.Owner = owner;
        entry.Name = name;
        entry.Call = call;
        entry.Due = engine.Time.TimeAsDouble + Math.Max(0f, delay);
        entry.Sequence = ++sequence;
        entry.Cancelled = false;
        // The sequence breaks ties, so calls with the same due time run in the order they were
        // scheduled. A delay of -2 counts as 0.
        queue.Enqueue(entry, (entry.Due, entry.Sequence));
        if (!byOwner.TryGetValue(owner, out var list))
        {
            list = spareLists.Count > 0 ? spareLists.Pop() : new List<Entry>();
            byOwner[owner] = list;
        }
        list.Add(entry);
    }

    /// <summary>
    /// The delegate is bound to one owner and so is cached on that owner, while the reflection
    /// result is shared by its type. Failed lookups are cached too.
    /// </summary>
    private static Action? Resolve(Behaviour owner, string name)
    {
        owner.NamedCalls ??= new Dictionary<string, Action?>(StringComparer.Ordinal);
        if (owner.NamedCalls.TryGetValue(name, out var cached)) return cached;
        var method = MethodCache.GetOrAdd((owner.GetType(), name), static key => FindMethod(key.Item1, key.Item2));
        var call = method is null ? null : (Action)method.CreateDelegate(typeof(Action), owner);
        owner.NamedCalls[name] = call;
        return call;
    }

    /// <summary>
    /// Walks up one type at a time because reflection on a derived type does not return private
    /// methods of its bases. The most derived void match wins, and Behaviour's own methods are not
    /// searched.
    /// </summary>
    private static MethodInfo? FindMethod(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t != null && t != typeof(Behaviour); t = t.BaseType)
        {
            var m = t.GetMethod(name, flags, Type.EmptyTypes);
            if (m != null && m.ReturnType == typeof(void)) return m;
        }
        return null;
    }

    internal void Cancel(Behaviour owner, string name)
    {
        if (!byOwner.TryGetValue(owner, out var list)) return;
        // Backwards, so that RemoveAt does not shift entries still to be checked.
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].Name != name) continue;
            list[i].Cancelled = true;
            list.RemoveAt(i);
        }
        ReleaseListIfEmpty(owner, list);
    }

    internal void CancelAll(Behaviour owner)
    {
        if (!byOwner.TryGetValue(owner, out var list)) return;
        foreach (var e in list) e.Cancelled = true;
        list.Clear();
        ReleaseListIfEmpty(owner, list);
    }

    internal bool IsScheduled(Behaviour owner, string? name)
    {
        if (!byOwner.TryGetValue(owner, out var list)) return false;
        if (name is null) return list.Count > 0;
        foreach (var e in list)
            if (e.Name == name) return true;
        return false;
    }

    /// <summary>The delayed-call phase: run every call that is due, in due order. Calls scheduled
    /// while this phase runs wait for the next frame, so a zero delay cannot loop.</summary>
    internal void RunDue()
    {
        var now = engine.Time.TimeAsDouble;
        var last = sequence;
        while (queue.TryPeek(out var entry, out var key))
        {
            if (key.Item1 > now) break;
            // Calls made during this phase are due at now or later and have higher sequences, so
            // every older due call sorts before them and stopping here leaves none behind.
            if (entry.Sequence > last && !entry.Cancelled) break;
            queue.Dequeue();
            if (entry.Cancelled)
            {
                Recycle(entry);
                continue;
            }
            if (byOwner.TryGetValue(entry.Owner, out var list))
            {
                list.Remove(entry);
                ReleaseListIfEmpty(entry.Owner, list);
            }
            // Copied out before recycling, because the call may schedule another one and reuse
            // this very entry. The entry is already off the owner's list, so IsScheduled does not
            // count the running call.
            var owner = entry.Owner;
            var call = entry.Call;
            Recycle(entry);
            if (!owner.GameObject.IsDestroyed) engine.RunGuarded(owner, call);
        }
    }

    private void Recycle(Entry entry)
    {
        entry.Owner = null!;
        entry.Call = null!;
        spare.Push(entry);
    }

    private void ReleaseListIfEmpty(Behaviour owner, List<Entry> list)
    {
        if (list.Count > 0) return;
        byOwner.Remove(owner);
        spareLists.Push(list);
    }
}
