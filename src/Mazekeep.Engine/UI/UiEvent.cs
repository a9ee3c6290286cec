/*
 * Keeps lists of callbacks for controls, one class without an argument and one passing a value.
 * Adding or removing only edits the list and marks it changed; Invoke then copies it to an array
 * and loops over that copy. Listeners can therefore edit the list while it is being called, and
 * calls without edits in between reuse the array.
 */
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.UI;

/// <summary>Listeners of a control. A listener that throws is logged against the control and the others still run.</summary>
public class UiEvent
{
    private readonly Component owner;
    private readonly List<Action> listeners = new();
    private Action[] snapshot = [];
    private bool changed;

    internal UiEvent(Component owner) => this.owner = owner;

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener)
    {
        listeners.Add(listener);
        changed = true;
    }

    /// <summary>
    /// Removes one matching entry, so a listener added twice stays registered once. The |= keeps an
    /// earlier unsynced change marked when nothing is found.
    /// </summary>
    public void RemoveListener(Action listener) => changed |= listeners.Remove(listener);

    public void RemoveAllListeners()
    {
        listeners.Clear();
        changed = true;
    }

    /// <summary>Calls the listeners registered when the call began; ones added meanwhile wait for the next call.</summary>
    public void Invoke()
    {
        if (changed)
        {
            snapshot = listeners.ToArray();
            changed = false;
        }
        // A listener removed during this loop is still called in it, because the array does not
        // change.
        foreach (var listener in snapshot) UiGuard.Run(owner, listener);
    }
}

public sealed class ButtonClickedEvent : UiEvent
{
    internal ButtonClickedEvent(Component owner) : base(owner) { }
}

/// <summary>Listeners that receive the control's new value.</summary>
public sealed class UiEvent<T>
{
    private readonly Component owner;
    private readonly List<Action<T>> listeners = new();
    private Action<T>[] snapshot = [];
    private bool changed;

    internal UiEvent(Component owner) => this.owner = owner;

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener)
    {
        listeners.Add(listener);
        changed = true;
    }

    public void RemoveListener(Action<T> listener) => changed |= listeners.Remove(listener);

    public void RemoveAllListeners()
    {
        listeners.Clear();
        changed = true;
    }

    public void Invoke(T value)
    {
        if (changed)
        {
            snapshot = listeners.ToArray();
            changed = false;
        }
        foreach (var listener in snapshot)
        {
            try
            {
                listener(value);
            }
            catch (Exception e)
            {
                // Report can itself throw when the engine's RethrowExceptions is set and the owner
                // has no GameObject, which ends the loop early.
                UiGuard.Report(owner, e);
            }
        }
    }
}
