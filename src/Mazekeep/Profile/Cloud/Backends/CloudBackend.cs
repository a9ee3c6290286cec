namespace Mazekeep.Profile.Cloud.Backends;

/// <summary>The four services of one cloud: sign-in, authentication, the document store and reachability.</summary>
/// <param name="IsConfigured">False for the embedded offline back end: there is nothing to sign in to.</param>
/// <param name="Address">Where it lives, for the log and the options; empty when offline.</param>
/// <param name="Owned">What the back end holds open (its connections); closed when another takes its place.</param>
public sealed record CloudBackend(
    IGamesSignIn GamesSignIn,
    IAuthentication Authentication,
    IDocumentStore Documents,
    IReachability Reachability,
    bool IsConfigured,
    string Address,
    IDisposable? Owned = null);
