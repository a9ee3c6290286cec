/*
 * Runs the load against a service started in this process and prints latency and throughput.
 * Simulated players share one HttpClient, one LatencyLog and one deadline; the log is read only
 * after every player task has ended. The exit code is 2 for bad arguments, 1 when the log holds
 * failures and 0 otherwise.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Mazekeep.Cloud.Bench;

LoadOptions options;
try
{
    options = LoadOptions.Parse(args);
}
catch (ArgumentException usage)
{
    Console.Error.WriteLine(usage.Message);
    return 2;
}

await using var service = await InProcessService.StartAsync();
// One connection per player: each has at most one request in flight, so latencies don't include
// waiting for a pooled connection.
using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = options.Players })
{
    BaseAddress = service.Address,
};
var log = new LatencyLog();
using var deadline = new CancellationTokenSource(options.Limit);

var clock = Stopwatch.StartNew();
try
{
    await Task.WhenAll(Enumerable.Range(0, options.Players)
        .Select(number => new SimulatedPlayer(http, log, number).PlayAsync(options.Rounds, deadline.Token)));
}
catch (OperationCanceledException)
{
    Console.WriteLine($"stopped at the {options.Limit.TotalSeconds:0} s limit");
}
clock.Stop();

var all = log.Where(_ => true);
var documents = log.Where(op => op is SimulatedPlayer.Upload or SimulatedPlayer.Download);
var seconds = clock.Elapsed.TotalSeconds;
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"{options.Players} players × {options.Rounds} rounds on {Environment.ProcessorCount} cores, " +
    $"{RuntimeInformation.OSDescription}, .NET {Environment.Version}: {seconds:0.00} s"));
Console.WriteLine($"{"operation",-14}{"requests",10}{"p50 ms",10}{"p99 ms",10}{"max ms",10}");
foreach (var (operation, sorted) in log.ByOperation())
    Console.WriteLine(Row(operation, sorted));
Console.WriteLine(Row("all", all));
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"throughput: {all.Length / seconds:0} requests/s, of which document requests {documents.Length / seconds:0}/s"));
Console.WriteLine($"failures: {log.Failures}");
return log.Failures == 0 ? 0 : 1;

// Expects ascending samples, since the last element is printed as the maximum; with no samples the
// three latency columns show NaN.
static string Row(string operation, double[] sorted) => string.Create(CultureInfo.InvariantCulture,
    $"{operation,-14}{sorted.Length,10}{LatencyLog.Percentile(sorted, 0.50),10:0.00}" +
    $"{LatencyLog.Percentile(sorted, 0.99),10:0.00}{(sorted.Length == 0 ? double.NaN : sorted[^1]),10:0.00}");
