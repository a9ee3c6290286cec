namespace Mazekeep.Profile.Cloud.Backends;

/// <summary>The first sign-in stage: the player's account. Its identity token is what the authentication stage
/// accepts. Calls may complete on any thread.</summary>
public interface IGamesSignIn
{
    bool IsSignedIn { get; }

    /// <summary>Signs in with what the player typed, or silently from what this machine remembers when
    /// <paramref name="credentials"/> is null.</summary>
    Task<CloudDone> SignIn(AccountCredentials? credentials);

    /// <summary>Empty until a sign-in has made one available.</summary>
    string IdentityToken { get; }

    /// <summary>Ends the sign-in here and forgets it on this machine.</summary>
    Task<CloudDone> SignOut();
}
