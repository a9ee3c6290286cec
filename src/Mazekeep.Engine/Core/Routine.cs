/*
 * Advances iterator bodies across frames. Starting one runs its first step at once, inside the
 * caller; later steps come from the frame's routine phase, which resumes what is due and then
 * compacts the shared list. After each step the yielded value is turned into a wait: a frame, a
 * scaled or unscaled time, or another routine's end. Stopping only sets a flag, so entries stay in
 * the running list until compaction.
 */
using System.Collections;

namespace Mazekeep.Engine.Core;

/// <summary>A running timed routine; also the handle used to stop it or to wait for it.</summary>
public sealed class Routine
{
    internal enum WaitKind { NextFrame, Scaled, Unscaled, Other }

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        Body = body;
    }

    internal Behaviour Owner { get; }
    internal IEnumerator Body { get; }
    internal WaitKind Kind;
    internal long ResumeFrame;
    internal double ResumeAt;
    internal Routine? Awaited;
    /// <summary>The awaited routine was started by this one (a yielded iterator) and ends with it.</summary>
    internal bool OwnsAwaited;

    public bool IsDone { get; private set; }

    /// <summary>
    /// Marks the routine done without interrupting its body. A nested iterator it started stops
    /// too, while a separately started routine it was waiting for keeps running.
    /// </summary>
    public void Stop()
    {
        IsDone = true;
        if (OwnsAwaited) Awaited?.Stop();
    }

    internal void Finish() => IsDone = true;
}

/// <summary>Runs every routine of the engine, in the order they were started.</summary>
public sealed class RoutineScheduler
{
    private readonly GameEngine engine;
    private readonly List<Routine> running = new();

    internal RoutineScheduler(GameEngine engine) => this.engine = engine;

    /// <summary>
    /// Includes routines already finished but not yet compacted away.
    /// </summary>
    public int Count => running.Count;

    internal Routine Start(Behaviour owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.GameObject.ActiveInHierarchy)
        {
            engine.Log.Warning($"Routine couldn't be started because the object '{owner.Name}' is inactive");
            routine.Finish();
            return routine;
        }
        // Both lists hold the routine before its first step, so a body that stops its owner's
        // routines is itself found.
        owner.Routines.Add(routine);
        running.Add(routine);
        Step(routine);
        return routine;
    }

    internal void StopAll(Behaviour owner)
    {
        // Finish is enough here because nested routines share this owner and are in the same list.
        foreach (var r in owner.Routines) r.Finish();
        owner.Routines.Clear();
    }

    // Runs on every deactivation, pooled objects included: an index loop boxes no enumerator.
    internal void StopAllOn(GameObject obj)
    {
        var components = obj.ComponentList;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Behaviour { Routines.Count: > 0 } b) StopAll(b);
    }

    /// <summary>The routine phase of a frame: resume every routine whose wait is over.</summary>
    internal void RunDue()
    {
        var time = engine.Time;
        // The count is fixed first: routines started during the pass are appended and have already
        // taken their first step.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var r = running[i];
            if (r.IsDone || !IsDue(r, time)) continue;
            Step(r);
        }
        Compact();
    }

    private static bool IsDue(Routine r, Time time)
    {
        if (time.FrameCount < r.ResumeFrame) return false;
        return r.Kind switch
        {
            Routine.WaitKind.Scaled => time.TimeAsDouble >= r.ResumeAt,
            Routine.WaitKind.Unscaled => time.UnscaledTimeAsDouble >= r.ResumeAt,
            Routine.WaitKind.Other => r.Awaited!.IsDone,
            _ => true,
        };
    }

    private void Step(Routine r)
    {
        bool more;
        try
        {
            more = r.Body.MoveNext();
        }
        catch (Exception e)
        {
            engine.ReportException(r.Owner, e);
            more = false;
        }
        // A body may stop itself during MoveNext; whatever it yielded then is ignored.
        if (!more || r.IsDone)
        {
            r.Finish();
            r.Owner.Routines.Remove(r);
            return;
        }
        var time = engine.Time;
        // Every wait lasts at least until the next frame: a zero-second wait yielded in frame 7
        // resumes in frame 8.
        r.ResumeFrame = time.FrameCount + 1;
        // Most routines wait a frame at a time; that needs no type test.
        var current = r.Body.Current;
        if (current is null)
        {
            r.Kind = Routine.WaitKind.NextFrame;
            return;
        }
        switch (current)
        {
            case WaitForSeconds w:
                r.Kind = Routine.WaitKind.Scaled;
                r.ResumeAt = time.TimeAsDouble + w.Seconds;
                break;
            case WaitForSecondsRealtime w:
                r.Kind = Routine.WaitKind.Unscaled;
                r.ResumeAt = time.UnscaledTimeAsDouble + w.Seconds;
                break;
            case Routine other:
                r.Kind = Routine.WaitKind.Other;
                r.Awaited = other;
                r.OwnsAwaited = false;
                break;
            case IEnumerator nested:
                r.Kind = Routine.WaitKind.Other;
                // The nested body takes its first step here and sits after its parent in the list,
                // so when it ends in frame 10's pass, the parent resumes in frame 11.
                r.Awaited = Start(r.Owner, nested);
                r.OwnsAwaited = true;
                break;
            default:
                r.Kind = Routine.WaitKind.NextFrame;
                break;
        }
    }

    private void Compact()
    {
        // Keeps start order in place: with B done, A, B, C becomes A, C and one tail entry is cut.
        var write = 0;
        for (var read = 0; read < running.Count; read++)
        {
            var r = running[read];
            if (r.IsDone)
            {
                r.Owner.Routines.Remove(r);
                continue;
            }
            running[write++] = r;
        }
        if (write < running.Count) running.RemoveRange(write, running.Count - write);
    }
}
