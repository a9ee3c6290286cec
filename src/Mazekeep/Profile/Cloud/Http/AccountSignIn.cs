using System.Net;
using Mazekeep.Cloud.Contracts;
using Mazekeep.Profile.Cloud.Backends;

namespace Mazekeep.Profile.Cloud.Http;

/// <summary>The games sign-in stage against the service: signing in or registering with a name and password, or
/// silently from the refresh token kept at the last sign-in. Its identity token is the session's access token.</summary>
internal sealed class AccountSignIn(HttpClient http, CloudSession session) : IGamesSignIn
{
    public bool IsSignedIn => session.IsOpen;

    public string IdentityToken => session.AccessToken;

    public async Task<CloudDone> SignIn(AccountCredentials? credentials)
    {
        if (credentials is null) return await session.Resume();
        var request = credentials.Register
            ? CloudCalls.Post(CloudRoutes.Register, new RegisterRequest(credentials.Name, credentials.Password))
            : CloudCalls.Post(CloudRoutes.SignIn, new SignInRequest(credentials.Name, credentials.Password));
        var (response, failure) = await CloudCalls.SendAsync(http, request);
        if (failure is not null) return new CloudDone(failure);
        using (response)
        {
            if (response!.StatusCode is HttpStatusCode.OK or HttpStatusCode.Created)
            {
                var (started, unreadable) = await CloudCalls.ReadAsync<SessionResponse>(response);
                if (started is null) return new CloudDone(unreadable);
                session.Open(started);
                return CloudDone.Ok;
            }
            return new CloudDone(await CloudCalls.FailureOf(response, status => status switch
            {
                HttpStatusCode.Unauthorized => CloudFailureKind.WrongNameOrPassword,
                HttpStatusCode.Conflict => CloudFailureKind.NameTaken,
                _ => null,
            }));
        }
    }

    /// <summary>Forgets the sign-in on this machine at once, then asks the service to end the session.</summary>
    public async Task<CloudDone> SignOut()
    {
        if (session.Forget() is not { } refreshToken) return CloudDone.Ok;
        var (response, failure) = await CloudCalls.SendAsync(http, CloudCalls.Post(CloudRoutes.SignOut, new SignOutRequest(refreshToken)));
        if (failure is not null) return new CloudDone(failure);
        using (response)
            return response!.IsSuccessStatusCode ? CloudDone.Ok : new CloudDone(await CloudCalls.FailureOf(response, _ => null));
    }
}
