/*
 * Replaces the network below an HttpClient, so no request leaves the process. SendAsync records
 * each request, passes it to the test's callback with a running count and turns the returned tuple
 * into a response.
 */
using System.Net;
using System.Text;

namespace Mazekeep.Tests.Profile.Cloud.Http;

/// <summary>Answers the client's requests from a script of the test's, and keeps what was asked.</summary>
internal sealed class StubService : HttpMessageHandler
{
    /// <summary>
    /// The number is how many times this method and path have been asked, the current request
    /// included.
    /// </summary>
    private readonly Func<HttpRequestMessage, int, (HttpStatusCode Status, string Json, string? ETag)> answer;

    public StubService(Func<HttpRequestMessage, int, (HttpStatusCode, string, string?)> answer) => this.answer = answer;

    /// <summary>Route and bearer token of every request, in order.</summary>
    public List<(string Route, string? Bearer, string? IfMatch)> Requests { get; } = new();

    public static string Session(string userId, string accessToken, string refreshToken, DateTimeOffset expiresAt) =>
        $$"""{"userId":"{{userId}}","accessToken":"{{accessToken}}","accessTokenExpiresAt":"{{expiresAt:O}}","refreshToken":"{{refreshToken}}"}""";

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var route = request.Method + " " + request.RequestUri!.AbsolutePath;
        // Added before the count is taken, so a first request gets 1, not 0. The tag stays null
        // when If-Match is absent.
        Requests.Add((route, request.Headers.Authorization?.Parameter,
            request.Headers.TryGetValues("If-Match", out var tags) ? string.Join(",", tags) : null));
        var (status, json, etag) = answer(request, Requests.Count(r => r.Route == route));
        var response = new HttpResponseMessage(status) { Content = new StringContent(json, Encoding.UTF8, "application/json") };
        // The tag must carry its quotes, or the constructor throws.
        if (etag is not null) response.Headers.ETag = new System.Net.Http.Headers.EntityTagHeaderValue(etag);
        return Task.FromResult(response);
    }
}
