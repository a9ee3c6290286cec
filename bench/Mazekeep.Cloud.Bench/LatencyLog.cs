/*
 * Collects latencies from concurrent callers and turns them into sorted arrays for a report.
 * TimeAsync and Fail may run from many tasks at once; ByOperation and Where copy and sort on each
 * call, so read them once the load has ended.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Mazekeep.Cloud.Bench;

/// <summary>Every request's latency by operation, and the requests that did not answer as expected.</summary>
public sealed class LatencyLog
{
    private readonly ConcurrentDictionary<string, ConcurrentBag<double>> _milliseconds = new();
    private int _failures;

    public int Failures => _failures;

    public async Task<HttpResponseMessage> TimeAsync(string operation, Func<Task<HttpResponseMessage>> send)
    {
        var started = Stopwatch.GetTimestamp();
        var response = await send();
        // Reached only when the send completes, so a request that throws or is cancelled leaves no
        // sample.
        _milliseconds.GetOrAdd(operation, _ => []).Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        return response;
    }

    public void Fail() => Interlocked.Increment(ref _failures);

    public IEnumerable<(string Operation, double[] Sorted)> ByOperation() =>
        _milliseconds.OrderBy(pair => pair.Key).Select(pair => (pair.Key, pair.Value.Order().ToArray()));

    public double[] Where(Func<string, bool> operations) =>
        _milliseconds.Where(pair => operations(pair.Key)).SelectMany(pair => pair.Value).Order().ToArray();

    /// <summary>
    /// Nearest rank over an ascending array: five samples at 0.50 give Ceiling(2.5) - 1 = index 2,
    /// the middle one. The fraction must be above 0, or the index becomes -1.
    /// </summary>
    public static double Percentile(double[] sorted, double fraction) =>
        sorted.Length == 0 ? double.NaN : sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(fraction * sorted.Length) - 1)];
}
