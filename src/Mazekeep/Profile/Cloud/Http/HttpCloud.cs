using Mazekeep.Profile.Cloud.Backends;

namespace Mazekeep.Profile.Cloud.Http;

/// <summary>The cloud back end of one server of the account service, over HTTP.</summary>
public static class HttpCloud
{
    public static readonly TimeSpan RequestPatience = TimeSpan.FromSeconds(15);

    // The service never redirects; following one would send a password or a token wherever it pointed.
    public static CloudBackend Connect(ServerAddress server, SessionFile sessions) =>
        Connect(server, sessions, new HttpClientHandler { AllowAutoRedirect = false }, TimeProvider.System);

    public static CloudBackend Connect(ServerAddress server, SessionFile sessions, HttpMessageHandler handler, TimeProvider clock)
    {
        var http = new HttpClient(handler) { BaseAddress = server.BaseUri, Timeout = RequestPatience };
        var session = new CloudSession(http, server, sessions, clock);
        return new CloudBackend(
            new AccountSignIn(http, session),
            new AccountAuthentication(session),
            new HttpDocumentStore(http, session),
            new HttpReachability(http),
            IsConfigured: true,
            Address: server.ToString(),
            Owned: http);
    }
}
