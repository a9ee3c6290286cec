namespace Mazekeep.Profile.Cloud;

/// <summary>
/// Hands the completions of cloud calls, which end on pool threads, to the engine's thread: they are queued from
/// anywhere and run once per frame by <see cref="CloudPump"/>, so they can touch objects and the store.
/// </summary>
public sealed class MainThreadDispatcher
{
    private readonly object gate = new();
    private List<Action> queued = new();
    private List<Action> running = new();

    public void Post(Action action)
    {
        lock (gate) queued.Add(action);
    }

    /// <summary>Runs <paramref name="landed"/> on the engine's thread once the task has ended; a task that faulted
    /// lands as what <paramref name="fault"/> makes of its exception.</summary>
    public void When<T>(Task<T> task, Action<T> landed, Func<Exception, T> fault) =>
        task.ContinueWith(
            ended => Post(() => landed(ended.IsCompletedSuccessfully ? ended.Result : fault(Unwrap(ended)))),
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

    /// <summary>The task's result as a routine waits for it: <see cref="Landing{T}.Landed"/> turns true on the
    /// engine's thread.</summary>
    public Landing<T> Await<T>(Task<T> task, Func<Exception, T> fault)
    {
        var landing = new Landing<T>();
        When(task, landing.Land, fault);
        return landing;
    }

    /// <summary>Runs what was queued before this call; what those completions queue waits for the next frame. When
    /// one throws the others still run, and the first exception is thrown afterwards.</summary>
    public void RunPending()
    {
        lock (gate)
        {
            if (queued.Count == 0) return;
            (queued, running) = (running, queued);
        }
        Exception? first = null;
        try
        {
            foreach (var action in running)
            {
                try
                {
                    action();
                }
                catch (Exception e)
                {
                    first ??= e;
                }
            }
        }
        finally
        {
            running.Clear();
        }
        if (first is not null) throw new InvalidOperationException("a cloud completion failed", first);
    }

    private static Exception Unwrap(Task ended) =>
        ended.Exception?.GetBaseException() ?? new OperationCanceledException("the cloud call was cancelled");
}

/// <summary>A result that arrives on the engine's thread.</summary>
public sealed class Landing<T>
{
    public bool Landed { get; private set; }

    public T Value { get; private set; } = default!;

    internal void Land(T value)
    {
        Value = value;
        Landed = true;
    }
}
