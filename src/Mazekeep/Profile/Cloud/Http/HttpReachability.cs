/*
 * Probes the server with a GET to its health route, counting only a success status as reachable.
 */
using Mazekeep.Cloud.Contracts;
using Mazekeep.Profile.Cloud.Backends;

namespace Mazekeep.Profile.Cloud.Http;

/// <summary>The server can be reached when its health check answers in time.</summary>
internal sealed class HttpReachability(HttpClient http) : IReachability
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    public async Task<bool> Probe()
    {
        // Cancelling after three seconds makes SendAsync return a TimedOut failure, so a slow
        // server gives false, not an exception.
        using var patience = new CancellationTokenSource(Patience);
        var (response, failure) = await CloudCalls.SendAsync(http, new HttpRequestMessage(HttpMethod.Get, CloudCalls.Route(CloudRoutes.Health)), patience.Token);
        using (response) return failure is null && response!.IsSuccessStatusCode;
    }
}
