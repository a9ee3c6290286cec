using Mazekeep.Profile.Cloud.Backends;

namespace Mazekeep.Profile.Cloud.Http;

/// <summary>The authentication stage against the service: the identity token must be the open session's, whose
/// user id it answers with, its access token renewed when it has run out.</summary>
internal sealed class AccountAuthentication(CloudSession session) : IAuthentication
{
    public async Task<Authenticated> SignInWithIdentityToken(string identityToken)
    {
        var userId = session.UserId;
        if (userId.Length == 0 || identityToken.Length == 0 || identityToken != session.AccessToken)
            return Authenticated.Failed(CloudFailureKind.SessionEnded, "the account sign-in changed meanwhile");
        var (_, failure) = await session.AccessTokenFor(userId);
        return failure is null ? Authenticated.As(userId) : new Authenticated("", failure);
    }
}
