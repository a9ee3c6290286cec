using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;
using Mazekeep.Profile.Cloud.Backends;

namespace Mazekeep.Profile.Cloud.Http;

/// <summary>One request to the service, with every way it can go wrong turned into a <see cref="CloudFailure"/>.</summary>
internal static class CloudCalls
{
    private const int LongestDetail = 300;

    /// <summary>A route relative to the server's base address, which may carry a path of its own.</summary>
    public static string Route(string route) => route.TrimStart('/');

    public static HttpRequestMessage Post<T>(string route, T body) =>
        new(HttpMethod.Post, Route(route)) { Content = JsonContent.Create(body) };

    public static HttpRequestMessage Authorized(HttpMethod method, string route, string accessToken)
    {
        var request = new HttpRequestMessage(method, Route(route));
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", accessToken);
        return request;
    }

    public static async Task<(HttpResponseMessage? Response, CloudFailure? Failure)> SendAsync(HttpClient http,
        HttpRequestMessage request, CancellationToken cancel = default)
    {
        try
        {
            return (await http.SendAsync(request, cancel), null);
        }
        catch (HttpRequestException e)
        {
            return (null, new CloudFailure(CloudFailureKind.Unreachable, e.Message));
        }
        catch (OperationCanceledException)
        {
            return (null, new CloudFailure(CloudFailureKind.TimedOut));
        }
        catch (ObjectDisposedException)
        {
            return (null, new CloudFailure(CloudFailureKind.Unreachable, "the connection to this server was closed"));
        }
        finally
        {
            request.Dispose();
        }
    }

    /// <summary>The body as <typeparamref name="T"/>, or the failure of reading it.</summary>
    public static async Task<(T? Value, CloudFailure? Failure)> ReadAsync<T>(HttpResponseMessage response) where T : class
    {
        try
        {
            return await response.Content.ReadFromJsonAsync<T>() is { } value
                ? (value, null)
                : (null, new CloudFailure(CloudFailureKind.BadAnswer, "empty answer"));
        }
        catch (Exception e) when (e is JsonException or IOException or HttpRequestException or NotSupportedException)
        {
            return (null, new CloudFailure(CloudFailureKind.BadAnswer, e.Message));
        }
    }

    /// <summary>The failure an answer that is not a success stands for; <paramref name="kind"/> names the ones that
    /// mean something particular for the route.</summary>
    public static async Task<CloudFailure> FailureOf(HttpResponseMessage response, Func<HttpStatusCode, CloudFailureKind?> kind)
    {
        var detail = await ProblemDetail(response);
        if (kind(response.StatusCode) is { } known) return new CloudFailure(known, detail);
        return response.StatusCode switch
        {
            HttpStatusCode.TooManyRequests => new CloudFailure(CloudFailureKind.TooManyAttempts, detail),
            HttpStatusCode.Unauthorized => new CloudFailure(CloudFailureKind.SessionEnded, detail),
            >= HttpStatusCode.InternalServerError => new CloudFailure(CloudFailureKind.ServerError, $"{(int)response.StatusCode} {detail}".Trim()),
            _ => new CloudFailure(CloudFailureKind.Refused, detail.Length > 0 ? detail : $"{(int)response.StatusCode}"),
        };
    }

    // The service explains a refusal in a problem document's "detail"; it never repeats a token or a password.
    private static async Task<string> ProblemDetail(HttpResponseMessage response)
    {
        try
        {
            using var document = JsonDocument.Parse(await response.Content.ReadAsStringAsync());
            return document.RootElement.ValueKind == JsonValueKind.Object
                   && document.RootElement.TryGetProperty("detail", out var detail) && detail.ValueKind == JsonValueKind.String
                ? Shorten(detail.GetString() ?? "")
                : "";
        }
        catch (Exception e) when (e is JsonException or IOException or HttpRequestException)
        {
            return "";
        }
    }

    private static string Shorten(string text) => text.Length <= LongestDetail ? text : text[..LongestDetail] + "…";
}
