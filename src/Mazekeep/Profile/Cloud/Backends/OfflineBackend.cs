using Mazekeep.Cloud.Contracts;

namespace Mazekeep.Profile.Cloud.Backends;

/// <summary>The cloud when no server is set: nothing to sign in to, no copy to read or write, and every call says
/// so at once. The game plays on from this machine's store.</summary>
public sealed class OfflineBackend : IGamesSignIn, IAuthentication, IDocumentStore, IReachability
{
    private static readonly Task<CloudDone> NotConfigured = Task.FromResult(CloudDone.Failed(CloudFailureKind.NotConfigured));

    private OfflineBackend()
    {
    }

    public static CloudBackend Create()
    {
        var offline = new OfflineBackend();
        return new CloudBackend(offline, offline, offline, offline, IsConfigured: false, Address: "");
    }

    public bool IsSignedIn => false;

    public string IdentityToken => "";

    public Task<CloudDone> SignIn(AccountCredentials? credentials) => NotConfigured;

    public Task<CloudDone> SignOut() => Task.FromResult(CloudDone.Ok);

    public Task<Authenticated> SignInWithIdentityToken(string identityToken) =>
        Task.FromResult(Authenticated.Failed(CloudFailureKind.NotConfigured));

    public Task<DocumentRead> Read(string userId) => Task.FromResult(DocumentRead.Failed(CloudFailureKind.NotConfigured));

    public Task<CloudDone> Replace(string userId, ProgressDocument document) => NotConfigured;

    // Nothing to reach, and nothing missing either: the no-connection panel has no reason to show.
    public Task<bool> Probe() => Task.FromResult(true);
}
