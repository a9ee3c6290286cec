using Mazekeep.Profile.Cloud.Backends;

namespace Mazekeep.Profile.Cloud;

/// <summary>
/// The cloud the game talks to now, one for the whole run: the offline back end until a server address is set,
/// then that server's. Whoever calls out asks for <see cref="Backend"/> at the moment of the call, so a change of
/// server reaches everyone.
/// </summary>
public sealed class CloudLink(MainThreadDispatcher dispatcher, Func<ServerAddress, CloudBackend> connect)
{
    public MainThreadDispatcher Dispatcher { get; } = dispatcher;

    public CloudBackend Backend { get; private set; } = OfflineBackend.Create();

    /// <summary>The user id the authentication stage gave in this run; empty before that and after signing out.
    /// It outlives the menu scene, whose sign-in controller is made anew each time.</summary>
    public string AuthenticatedUser { get; set; } = "";

    /// <summary>Switches to the server at <paramref name="text"/>, or to the offline back end when it is empty.
    /// An address that cannot be used changes nothing.</summary>
    public ServerAddressProblem UseServer(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            Use(OfflineBackend.Create());
            return ServerAddressProblem.None;
        }
        var problem = ServerAddress.TryParse(text, out var address);
        if (problem != ServerAddressProblem.None) return problem;
        if (address!.ToString() != Backend.Address) Use(connect(address));
        return ServerAddressProblem.None;
    }

    /// <summary>Puts another back end in place and forgets who was authenticated with the old one.</summary>
    public void Use(CloudBackend backend)
    {
        var old = Backend;
        Backend = backend;
        AuthenticatedUser = "";
        old.Owned?.Dispose();
    }
}
