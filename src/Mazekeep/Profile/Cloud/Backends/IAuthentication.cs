namespace Mazekeep.Profile.Cloud.Backends;

/// <summary>The second sign-in stage: trades the games sign-in's identity token for the user id that names the
/// player's cloud copy. It keeps nothing of its own, so signing out is the games sign-in's. Calls may complete on
/// any thread.</summary>
public interface IAuthentication
{
    Task<Authenticated> SignInWithIdentityToken(string identityToken);
}
