/*
 * Wraps an HttpClient so tests can call the service by route. The named calls build a request and
 * end in SendAsync, which adds the bearer token and the optional address headers just before
 * sending. Status codes are not checked there, so refusals can be asserted like successes;
 * NewPlayerAsync is the exception and insists on 201. Disposing the wrapper disposes the client it
 * was given.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text;
using Mazekeep.Cloud.Contracts;

namespace Mazekeep.Cloud.Tests.Fixtures;

/// <summary>The service's routes as a client calls them, with nothing hidden: every call returns the response.</summary>
public sealed class CloudApi(HttpClient http) : IDisposable
{
    public const string Password = "a long enough passphrase";

    /// <summary>The client address the service sees; null leaves the test server's own.</summary>
    public string? ClientAddress { get; set; }

    /// <summary>An X-Forwarded-For header to send, as a proxy in front of the service would.</summary>
    public string? ForwardedFor { get; set; }

    /// <summary>
    /// A "p" and the first 12 hex digits of a GUID give 13 characters, so tests sharing one
    /// database do not collide on names.
    /// </summary>
    public static string NewName() => "p" + Guid.NewGuid().ToString("N")[..12];

    public Task<HttpResponseMessage> RegisterAsync(string name, string password) =>
        PostAsync(CloudRoutes.Register, new RegisterRequest(name, password));

    public Task<HttpResponseMessage> SignInAsync(string name, string password) =>
        PostAsync(CloudRoutes.SignIn, new SignInRequest(name, password));

    public Task<HttpResponseMessage> RefreshAsync(string refreshToken) =>
        PostAsync(CloudRoutes.Refresh, new RefreshRequest(refreshToken));

    public Task<HttpResponseMessage> SignOutAsync(string refreshToken) =>
        PostAsync(CloudRoutes.SignOut, new SignOutRequest(refreshToken));

    /// <summary>Registers a player with a fresh name and returns its session.</summary>
    public async Task<SessionResponse> NewPlayerAsync()
    {
        using var response = await RegisterAsync(NewName(), Password);
        Assert.Equal(HttpStatusCode.Created, response.StatusCode);
        // The body is read before the using disposes the response; returning the task without
        // await would dispose it too early.
        return await SessionOf(response);
    }

    public Task<HttpResponseMessage> GetDocumentAsync(string? accessToken, string route = CloudRoutes.Document) =>
        SendAsync(new HttpRequestMessage(HttpMethod.Get, route), accessToken);

    public Task<HttpResponseMessage> PutDocumentAsync(string? accessToken, string json, string? ifMatch = null,
        string route = CloudRoutes.Document, string mediaType = "application/json")
    {
        var request = new HttpRequestMessage(HttpMethod.Put, route)
        {
            Content = new StringContent(json, Encoding.UTF8, mediaType),
        };
        // Added without validation so that a malformed If-Match value reaches the service instead
        // of throwing in the client.
        if (ifMatch != null) request.Headers.TryAddWithoutValidation("If-Match", ifMatch);
        return SendAsync(request, accessToken);
    }

    public Task<HttpResponseMessage> PutDocumentAsync(string? accessToken, ProgressDocument document, string? ifMatch = null) =>
        PutDocumentAsync(accessToken, SampleDocuments.Json(document), ifMatch);

    /// <summary>
    /// Takes ownership of the request and disposes it once the response has arrived, so a request
    /// cannot be reused. The caller disposes the response. ClientAddress and ForwardedFor are read
    /// at call time, so changing them affects later calls only.
    /// </summary>
    public async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, string? accessToken = null)
    {
        if (accessToken != null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", accessToken);
        if (ClientAddress != null) request.Headers.Add(ClientAddressFromHeader.Header, ClientAddress);
        if (ForwardedFor != null) request.Headers.Add("X-Forwarded-For", ForwardedFor);
        using (request) return await http.SendAsync(request);
    }

    /// <summary>
    /// A body of JSON null deserializes to null and is reported as an exception here, not as a null
    /// reference later in the test.
    /// </summary>
    public static async Task<SessionResponse> SessionOf(HttpResponseMessage response) =>
        await response.Content.ReadFromJsonAsync<SessionResponse>() ?? throw new InvalidDataException("empty session");

    public void Dispose() => http.Dispose();

    private Task<HttpResponseMessage> PostAsync<T>(string route, T body) =>
        SendAsync(new HttpRequestMessage(HttpMethod.Post, route) { Content = JsonContent.Create(body) });
}
