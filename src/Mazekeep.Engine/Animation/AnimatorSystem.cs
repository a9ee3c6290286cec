/*
 * Keeps a list of animators and advances the registered ones once per step. An animator registers
 * when it becomes live and unregisters when it goes dormant; both only flip flags and counts or
 * queue work, so state exit handlers may call them in the middle of a step. Two flags on the
 * animator carry the state: Registered means live, Listed means it still sits in one of the two
 * lists here.
 */
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Animation;

/// <summary>Steps the live animators in creation order during the animator phase of each frame.</summary>
public sealed class AnimatorSystem
{
    private readonly Core.GameEngine engine;

    // Sorted by creation order. Leavers stay until the next compaction and arrivals during a step wait in
    // their own list, so a handler that deactivates or spawns objects never shifts the list being walked.
    private readonly List<Animator> animators = new();
    private readonly List<Animator> arrivals = new();
    private bool stepping;
    private bool hasLeavers;

    internal AnimatorSystem(Core.GameEngine engine) => this.engine = engine;

    /// <summary>How many animators are live.</summary>
    public int Count { get; private set; }

    internal void Register(Animator animator)
    {
        if (animator.Registered) return;
        animator.Registered = true;
        Count++;
        // A leaver that returns before compaction still has its entry, so setting Registered again
        // is enough; adding it twice would advance it twice a frame.
        if (animator.Listed) return;
        animator.Listed = true;
        if (stepping) arrivals.Add(animator);
        else InsertSorted(animator);
    }

    internal void Unregister(Animator animator)
    {
        if (!animator.Registered) return;
        animator.Registered = false;
        Count--;
        hasLeavers = true;
    }

    internal void Step()
    {
        Compact();
        var delta = engine.Time.DeltaTime;
        stepping = true;
        try
        {
            var count = animators.Count;
            for (var i = 0; i < count; i++)
            {
                var a = animators[i];
                if (!a.Registered) continue;
                try
                {
                    a.Advance(delta);
                }
                catch (Exception e) when (e is not EngineCallbackException)
                {
                    engine.ReportException(a, e);
                }
            }
        }
        finally
        {
            // Runs even when an EngineCallbackException ends the loop early, so later
            // registrations are not left queued as arrivals.
            stepping = false;
            Compact();
            TakeArrivals();
        }
    }

    private void Compact()
    {
        if (!hasLeavers) return;
        hasLeavers = false;
        var write = 0;
        for (var read = 0; read < animators.Count; read++)
        {
            var a = animators[read];
            if (!a.Registered)
            {
                a.Listed = false;
                continue;
            }
            animators[write++] = a;
        }
        if (write < animators.Count) animators.RemoveRange(write, animators.Count - write);
    }

    private void TakeArrivals()
    {
        for (var i = 0; i < arrivals.Count; i++)
        {
            var a = arrivals[i];
            // An arrival that went dormant again within the same step is dropped, and clearing
            // Listed lets it be added later.
            if (a.Registered) InsertSorted(a);
            else a.Listed = false;
        }
        arrivals.Clear();
    }

    private void InsertSorted(Animator animator)
    {
        // Searches from the end: with orders 1, 4, 7, inserting 5 passes 7, stops at 4 and lands
        // at index 2.
        var index = animators.Count;
        while (index > 0 && animators[index - 1].Order > animator.Order) index--;
        animators.Insert(index, animator);
    }
}
