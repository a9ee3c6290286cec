using System.Net;
using Mazekeep.Profile.Cloud;
using Mazekeep.Profile.Cloud.Backends;
using Mazekeep.Profile.Cloud.Http;

namespace Mazekeep.Tests.Profile.Cloud.Http;

/// <summary>How the HTTP back end reads the service's answers, against a scripted service.</summary>
public sealed class HttpBackendTests : IDisposable
{
    private static readonly DateTimeOffset Later = DateTimeOffset.UtcNow.AddMinutes(15);
    private readonly string folder = Directory.CreateTempSubdirectory("mazekeep-backend-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private SessionFile Sessions => SessionFile.BesidePreferences(Path.Combine(folder, "preferences.json"));

    private static ServerAddress Server(string text = "https://cloud.example/game/")
    {
        Assert.Equal(ServerAddressProblem.None, ServerAddress.TryParse(text, out var address));
        return address!;
    }

    private CloudBackend Connect(StubService stub) => HttpCloud.Connect(Server(), Sessions, stub, TimeProvider.System);

    private static async Task SignIn(CloudBackend backend) =>
        Assert.True((await backend.GamesSignIn.SignIn(new AccountCredentials("keeper", "a long passphrase", false))).Succeeded);

    [Fact]
    public async Task A_read_takes_the_integer_fields_and_leaves_out_any_that_are_not_whole_numbers()
    {
        var stub = new StubService((request, _) => request.RequestUri!.AbsolutePath switch
        {
            "/game/accounts/sign-in" => (HttpStatusCode.OK, StubService.Session("u1", "A1", "R1", Later), null),
            _ => (HttpStatusCode.OK, """{"Coin":120,"Orb1":"7","Orb2":2.5,"A_0":null,"Orb3":99999999999,"PurChase_Hero_IS":1}""", "\"4\""),
        });
        var backend = Connect(stub);
        await SignIn(backend);

        var read = await backend.Documents.Read("u1");

        Assert.Equal(DocumentState.Found, read.State);
        Assert.Equal(new Dictionary<string, int> { ["Coin"] = 120, ["PurChase_Hero_IS"] = 1 }, read.Fields);
        Assert.Equal(("GET /game/users/me/document", "A1", null), stub.Requests[1]);
    }

    [Fact]
    public async Task A_write_names_the_version_last_read_and_a_refusal_of_it_is_a_conflict()
    {
        var stub = new StubService((request, n) => request.RequestUri!.AbsolutePath switch
        {
            "/game/accounts/sign-in" => (HttpStatusCode.OK, StubService.Session("u1", "A1", "R1", Later), null),
            _ when request.Method == HttpMethod.Get => (HttpStatusCode.OK, """{"Coin":1}""", "\"4\""),
            _ => n == 1 ? (HttpStatusCode.NoContent, "", "\"5\"") : (HttpStatusCode.Conflict, """{"detail":"changed"}""", null),
        });
        var backend = Connect(stub);
        await SignIn(backend);
        await backend.Documents.Read("u1");

        var first = await backend.Documents.Replace("u1", Document());
        var second = await backend.Documents.Replace("u1", Document());

        Assert.True(first.Succeeded);
        Assert.Equal(CloudFailureKind.Conflict, second.Failure!.Kind);
        Assert.Equal(["\"4\"", "\"5\""], stub.Requests.Where(r => r.Route.StartsWith("PUT")).Select(r => r.IfMatch));
    }

    [Fact]
    public async Task An_access_token_the_service_refuses_is_renewed_once_and_the_request_sent_again()
    {
        var stub = new StubService((request, n) => request.RequestUri!.AbsolutePath switch
        {
            "/game/accounts/sign-in" => (HttpStatusCode.OK, StubService.Session("u1", "A1", "R1", Later), null),
            "/game/accounts/refresh" => (HttpStatusCode.OK, StubService.Session("u1", "A2", "R2", Later), null),
            _ => n == 1 ? (HttpStatusCode.Unauthorized, "", null) : (HttpStatusCode.NotFound, "", null),
        });
        var backend = Connect(stub);
        await SignIn(backend);

        var read = await backend.Documents.Read("u1");

        Assert.Equal(DocumentState.Missing, read.State);
        Assert.Equal([("GET /game/users/me/document", "A1"), ("POST /game/accounts/refresh", null), ("GET /game/users/me/document", "A2")],
            stub.Requests.Skip(1).Select(r => (r.Route, r.Bearer)));
        Assert.Equal("R2", Sessions.Load(Server()));
    }

    [Fact]
    public async Task A_kept_session_the_service_no_longer_knows_is_forgotten_here()
    {
        Sessions.Save(Server(), "R-old");
        var stub = new StubService((_, _) => (HttpStatusCode.Unauthorized, """{"detail":"The refresh token is not valid; sign in again."}""", null));
        var backend = Connect(stub);

        var silent = await backend.GamesSignIn.SignIn(null);

        Assert.Equal(CloudFailureKind.SessionEnded, silent.Failure!.Kind);
        Assert.False(backend.GamesSignIn.IsSignedIn);
        Assert.Null(Sessions.Load(Server()));
        Assert.False(File.Exists(Path.Combine(folder, SessionFile.FileName)));
    }

    [Fact]
    public async Task A_kept_session_belongs_to_its_server_and_is_never_sent_to_another()
    {
        Sessions.Save(Server("https://other.example/"), "R-other");
        var stub = new StubService((_, _) => (HttpStatusCode.OK, StubService.Session("u1", "A1", "R1", Later), null));
        var backend = Connect(stub);

        var silent = await backend.GamesSignIn.SignIn(null);

        Assert.Equal(CloudFailureKind.NoStoredSignIn, silent.Failure!.Kind);
        Assert.Empty(stub.Requests);
    }

    [Fact]
    public async Task The_store_answers_only_for_the_player_signed_in()
    {
        var stub = new StubService((_, _) => (HttpStatusCode.OK, StubService.Session("u1", "A1", "R1", Later), null));
        var backend = Connect(stub);
        await SignIn(backend);

        var read = await backend.Documents.Read("u2");

        Assert.Equal(CloudFailureKind.OtherPlayer, read.Failure!.Kind);
        Assert.Single(stub.Requests);
    }

    [Theory]
    [InlineData("https://cloud.example", ServerAddressProblem.None, "https://cloud.example/")]
    [InlineData("  https://cloud.example:8443/mazekeep ", ServerAddressProblem.None, "https://cloud.example:8443/mazekeep/")]
    [InlineData("http://127.0.0.1:5080", ServerAddressProblem.None, "http://127.0.0.1:5080/")]
    [InlineData("http://localhost:5080/", ServerAddressProblem.None, "http://localhost:5080/")]
    [InlineData("http://[::1]:5080", ServerAddressProblem.None, "http://[::1]:5080/")]
    [InlineData("http://cloud.example", ServerAddressProblem.NeedsHttps, null)]
    [InlineData("http://192.168.1.20:5080", ServerAddressProblem.NeedsHttps, null)]
    [InlineData("https://keeper:secret@cloud.example", ServerAddressProblem.HasExtras, null)]
    [InlineData("https://cloud.example/?next=1", ServerAddressProblem.HasExtras, null)]
    [InlineData("ftp://cloud.example", ServerAddressProblem.NotAnAddress, null)]
    [InlineData("cloud.example", ServerAddressProblem.NotAnAddress, null)]
    [InlineData("", ServerAddressProblem.NotAnAddress, null)]
    public void A_server_address_is_https_or_plain_http_on_this_computer_and_nothing_else(string text, ServerAddressProblem problem, string? address)
    {
        Assert.Equal(problem, ServerAddress.TryParse(text, out var parsed));
        Assert.Equal(address, parsed?.ToString());
    }

    private static Mazekeep.Cloud.Contracts.ProgressDocument Document() => new()
    {
        first = 1, Coin = 3, A_0 = 0, A_1 = 0, A_2 = 0, A_3 = 0, A_4 = 0, A_5 = 0, A_6 = 0, A_7 = 0,
        Orb0 = 0, Orb1 = 0, Orb2 = 0, Orb3 = 0, Orb4 = 0, Orb5 = 0, Orb6 = 0, Orb7 = 0,
        PurChase_Hero_ResRona = 0, PurChase_Hero_Serena = 0, PurChase_Hero_Mir = 0, PurChase_Hero_Hike = 0, PurChase_Hero_IS = 0,
    };
}
