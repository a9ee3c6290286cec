using System.Net;
using Mazekeep.Cloud.Contracts;
using Mazekeep.Profile.Cloud.Backends;

namespace Mazekeep.Profile.Cloud.Http;

/// <summary>
/// The signed-in session with one server: the user id, the short-lived access token and the refresh token. An
/// access token near its end is renewed before use, and renewals never overlap: a refresh token works once, and
/// the service ends the whole session when one is presented twice.
/// </summary>
internal sealed class CloudSession(HttpClient http, ServerAddress server, SessionFile file, TimeProvider clock)
{
    /// <summary>How long before its end an access token is renewed rather than used.</summary>
    public static readonly TimeSpan RenewalMargin = TimeSpan.FromSeconds(60);

    private readonly object gate = new();
    private SessionResponse? current;
    private Task<CloudDone>? renewal;

    public bool IsOpen
    {
        get
        {
            lock (gate) return current is not null;
        }
    }

    public string AccessToken
    {
        get
        {
            lock (gate) return current?.AccessToken ?? "";
        }
    }

    public void Open(SessionResponse session)
    {
        lock (gate) current = session;
        file.Save(server, session.RefreshToken);
    }

    /// <summary>Signs in again from the refresh token this machine kept.</summary>
    public Task<CloudDone> Resume() =>
        file.Load(server) is { } stored ? Renew(stored) : Task.FromResult(CloudDone.Failed(CloudFailureKind.NoStoredSignIn));

    /// <summary>Renews the session now, joining a renewal already on its way.</summary>
    public Task<CloudDone> Renew()
    {
        string? refreshToken;
        lock (gate) refreshToken = current?.RefreshToken;
        refreshToken ??= file.Load(server);
        return refreshToken is null ? Task.FromResult(CloudDone.Failed(CloudFailureKind.SessionEnded)) : Renew(refreshToken);
    }

    private Task<CloudDone> Renew(string refreshToken)
    {
        lock (gate) return renewal ??= RunRenewal(refreshToken);
    }

    private async Task<CloudDone> RunRenewal(string refreshToken)
    {
        // Never finishes inside the lock that stored it, so the slot is always cleared after it was filled.
        await Task.Yield();
        try
        {
            var (response, failure) = await CloudCalls.SendAsync(http, CloudCalls.Post(CloudRoutes.Refresh, new RefreshRequest(refreshToken)));
            if (failure is not null) return new CloudDone(failure);
            using (response)
            {
                if (response!.StatusCode == HttpStatusCode.OK)
                {
                    var (session, unreadable) = await CloudCalls.ReadAsync<SessionResponse>(response);
                    if (session is null) return new CloudDone(unreadable);
                    Open(session);
                    return CloudDone.Ok;
                }
                var refused = await CloudCalls.FailureOf(response, status => status == HttpStatusCode.Unauthorized ? CloudFailureKind.SessionEnded : null);
                if (refused.Kind == CloudFailureKind.SessionEnded) Forget();
                return new CloudDone(refused);
            }
        }
        finally
        {
            lock (gate) renewal = null;
        }
    }

    /// <summary>An access token for <paramref name="userId"/> with time left on it, renewing it when needed. A token
    /// fresh from a renewal is used whatever this machine's clock says of it: the service is the judge, and a clock
    /// that runs ahead must not make every token look spent.</summary>
    public async Task<(string Token, CloudFailure? Failure)> AccessTokenFor(string userId)
    {
        SessionResponse? session;
        lock (gate) session = current;
        if (session is null) return ("", new CloudFailure(CloudFailureKind.SessionEnded, "not signed in"));
        if (session.UserId != userId) return ("", new CloudFailure(CloudFailureKind.OtherPlayer));
        if (session.AccessTokenExpiresAt - RenewalMargin > clock.GetUtcNow()) return (session.AccessToken, null);
        var renewed = await Renew();
        if (!renewed.Succeeded) return ("", renewed.Failure);
        lock (gate) session = current;
        return session is not null && session.UserId == userId
            ? (session.AccessToken, null)
            : ("", new CloudFailure(CloudFailureKind.SessionEnded, "signed out meanwhile"));
    }

    public string UserId
    {
        get
        {
            lock (gate) return current?.UserId ?? "";
        }
    }

    /// <summary>Forgets the session here; the refresh token is handed back for a sign-out at the service.</summary>
    public string? Forget()
    {
        string? refreshToken;
        lock (gate)
        {
            refreshToken = current?.RefreshToken;
            current = null;
        }
        refreshToken ??= file.Load(server);
        file.Delete();
        return refreshToken;
    }
}
