namespace Mazekeep.Engine.Tweening;

/// <summary>
/// Runs every tween once per frame, in creation order, after the animators. Tweens made while the tweens
/// step wait for the next frame. A tween that throws is logged and dropped; the rest carry on.
/// </summary>
public sealed class TweenManager
{
    private readonly Core.GameEngine engine;
    private readonly List<Tween> running = new();
    private readonly List<Tween> arriving = new();
    private bool stepping;

    internal TweenManager(Core.GameEngine engine) => this.engine = engine;

    /// <summary>Tweens that have neither finished nor been killed.</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var t in running)
                if (t.IsActive) count++;
            foreach (var t in arriving)
                if (t.IsActive) count++;
            return count;
        }
    }

    public Tween To(Func<float> getter, Action<float> setter, float endValue, float duration)
    {
        var tween = new Tween(this, getter, setter, endValue, duration);
        (stepping ? arriving : running).Add(tween);
        return tween;
    }

    /// <summary>Kills the tweens of a target; with <paramref name="complete"/> they jump to their end first.
    /// Returns how many were killed.</summary>
    public int Kill(object target, bool complete = false)
    {
        var count = KillMatching(running, target, complete);
        return count + KillMatching(arriving, target, complete);
    }

    /// <summary>Stops every tween where it stands.</summary>
    public int KillAll()
    {
        var count = 0;
        foreach (var t in running)
            if (t.IsActive)
            {
                t.MarkKilled();
                count++;
            }
        foreach (var t in arriving)
            if (t.IsActive)
            {
                t.MarkKilled();
                count++;
            }
        return count;
    }

    internal void Kill(Tween tween, bool complete)
    {
        if (!tween.IsActive) return;
        if (!complete)
        {
            tween.MarkKilled();
            return;
        }
        Guarded(tween, complete: true, 0f);
    }

    internal void Step()
    {
        var scaled = engine.Time.DeltaTime;
        var unscaled = engine.Time.UnscaledDeltaTime;
        stepping = true;
        try
        {
            for (var i = 0; i < running.Count; i++)
            {
                var tween = running[i];
                if (!tween.IsActive) continue;
                if (tween.IsTargetGone)
                {
                    tween.MarkKilled();
                    continue;
                }
                Guarded(tween, complete: false, tween.IgnoreTimeScale ? unscaled : scaled);
            }
        }
        finally
        {
            stepping = false;
            running.RemoveAll(static t => !t.IsActive);
            running.AddRange(arriving);
            arriving.Clear();
        }
    }

    private static int KillMatching(List<Tween> tweens, object target, bool complete)
    {
        var count = 0;
        // Completing may start new tweens; only the ones present now are considered.
        var n = tweens.Count;
        for (var i = 0; i < n; i++)
        {
            var t = tweens[i];
            if (!t.IsActive || !ReferenceEquals(t.Target, target)) continue;
            t.Kill(complete);
            count++;
        }
        return count;
    }

    private void Guarded(Tween tween, bool complete, float delta)
    {
        try
        {
            if (complete) tween.Complete();
            else tween.Advance(delta);
        }
        catch (Exception e)
        {
            tween.MarkKilled();
            Report(tween, e);
        }
    }

    private void Report(Tween tween, Exception e)
    {
        if (tween.Target is Core.Component { GameObject: not null } component)
        {
            engine.ReportException(component, e);
            return;
        }
        engine.Log.Error($"Tween on {tween.Target?.ToString() ?? "no target"} failed: {e}");
        if (engine.RethrowExceptions) throw new InvalidOperationException($"tween failed: {e.Message}", e);
    }
}
