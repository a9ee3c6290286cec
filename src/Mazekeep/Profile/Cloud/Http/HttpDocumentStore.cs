/*
 * Reads and replaces a player's progress document over HTTP, turning each answer into a
 * DocumentRead or a CloudDone. Both operations go through SendAuthorized, which takes the access
 * token from the session and retries once after a 401. A completed read or write stores the
 * answer's ETag with the user id, and the next write for that same user sends it back as If-Match.
 * A write can thus be checked against the copy seen before it.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using Mazekeep.Cloud.Contracts;
using Mazekeep.Profile.Cloud.Backends;

namespace Mazekeep.Profile.Cloud.Http;

/// <summary>
/// The signed-in player's document at the service. The player is the access token's; the user id asked for must
/// be that player's. Every write names the version this machine last saw (If-Match), so a copy written elsewhere
/// meanwhile is never overwritten unseen.
/// </summary>
internal sealed class HttpDocumentStore(HttpClient http, CloudSession session) : IDocumentStore
{
    /// <summary>
    /// Guards versionOf and version as a pair, so a tag is never matched with another user's id.
    /// </summary>
    private readonly object gate = new();
    private string versionOf = "";
    /// <summary>
    /// Null after a 404 or an answer without an ETag; a write then carries no If-Match.
    /// </summary>
    private string? version;

    public async Task<DocumentRead> Read(string userId)
    {
        var (response, failure) = await SendAuthorized(userId, HttpMethod.Get, null);
        if (failure is not null) return DocumentRead.Failed(failure);
        using (response)
        {
            if (response!.StatusCode == HttpStatusCode.NotFound)
            {
                Remember(userId, null);
                return DocumentRead.Missing;
            }
            if (response.StatusCode != HttpStatusCode.OK) return DocumentRead.Failed(await CloudCalls.FailureOf(response, _ => null));
            var (fields, unreadable) = await IntegerFields(response);
            // An unreadable body returns before Remember, so the tag of content the caller never
            // got is not used for a later write.
            if (fields is null) return DocumentRead.Failed(unreadable!);
            Remember(userId, response.Headers.ETag?.Tag);
            return DocumentRead.Found(fields);
        }
    }

    public async Task<CloudDone> Replace(string userId, ProgressDocument document)
    {
        var (response, failure) = await SendAuthorized(userId, HttpMethod.Put, document);
        if (failure is not null) return new CloudDone(failure);
        using (response)
        {
            if (response!.IsSuccessStatusCode)
            {
                // Taking the tag from the write's own answer lets a second upload follow without a
                // read in between.
                Remember(userId, response.Headers.ETag?.Tag);
                return CloudDone.Ok;
            }
            // FireStore answers Conflict by reading again, which also brings the remembered tag up
            // to date.
            return new CloudDone(await CloudCalls.FailureOf(response,
                status => status == HttpStatusCode.Conflict ? CloudFailureKind.Conflict : null));
        }
    }

    // An access token that the service no longer takes is renewed once and the request sent again.
    private async Task<(HttpResponseMessage? Response, CloudFailure? Failure)> SendAuthorized(string userId,
        HttpMethod method, ProgressDocument? body)
    {
        for (var attempt = 0; ; attempt++)
        {
            var (token, failure) = await session.AccessTokenFor(userId);
            if (failure is not null) return (null, failure);
            // Built anew on each pass, because SendAsync disposes the request it was given.
            var request = CloudCalls.Authorized(method, CloudRoutes.Document, token);
            if (body is not null)
            {
                request.Content = JsonContent.Create(body);
                if (VersionSeen(userId) is { } seen) request.Headers.TryAddWithoutValidation("If-Match", seen);
            }
            var (response, unsent) = await CloudCalls.SendAsync(http, request);
            if (unsent is not null) return (null, unsent);
            // A second 401 goes back to the caller, whose FailureOf turns it into SessionEnded, so
            // there are at most two sends.
            if (response!.StatusCode != HttpStatusCode.Unauthorized || attempt > 0) return (response, null);
            response.Dispose();
            var renewed = await session.Renew();
            if (!renewed.Succeeded) return (null, renewed.Failure);
        }
    }

    private string? VersionSeen(string userId)
    {
        lock (gate) return versionOf == userId ? version : null;
    }

    private void Remember(string userId, string? tag)
    {
        lock (gate)
        {
            versionOf = userId;
            version = tag;
        }
    }

    /// <summary>The document's fields that hold a whole number; any other field is left out, so the game keeps its
    /// own value for it.</summary>
    private static async Task<(Dictionary<string, int>? Fields, CloudFailure? Failure)> IntegerFields(HttpResponseMessage response)
    {
        try
        {
            using var document = JsonDocument.Parse(await response.Content.ReadAsStringAsync());
            // EnumerateObject throws InvalidOperationException on an array or a bare number, which
            // the catch below does not take.
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return (null, new CloudFailure(CloudFailureKind.BadAnswer, "the document is not an object"));
            var fields = new Dictionary<string, int>(StringComparer.Ordinal);
            // Of the values 7, 2.5, "7" and 3000000000 only 7 is kept. The kind is tested first
            // because TryGetInt32 throws on anything but a number.
            foreach (var property in document.RootElement.EnumerateObject())
                if (property.Value.ValueKind == JsonValueKind.Number && property.Value.TryGetInt32(out var value))
                    fields[property.Name] = value;
            return (fields, null);
        }
        catch (Exception e) when (e is JsonException or IOException or HttpRequestException)
        {
            return (null, new CloudFailure(CloudFailureKind.BadAnswer, e.Message));
        }
    }
}
