/*
 * Exercises the service as an operator would run it, through hosts obtained from the provider
 * fixture. The health case uses the shared host; the others start their own, because they need
 * particular settings, a restart or a second instance. Concrete subclasses supply the provider, so
 * each case must hold on whichever database is behind it.
 */
using System.Net;
using Mazekeep.Cloud.Contracts;
using Mazekeep.Cloud.Tests.Fixtures;
using Mazekeep.Cloud.Tokens;
using Npgsql;

namespace Mazekeep.Cloud.Tests;

/// <summary>
/// What running the service takes: health, the generated development key, several instances over one database,
/// and a log that never holds a secret.
/// </summary>
public abstract class HostingCases(ProviderFixture provider)
{
    [SkippableFact]
    public async Task Health_answers_while_the_database_does()
    {
        using var response = await provider.Shared.Api.SendAsync(new HttpRequestMessage(HttpMethod.Get, CloudRoutes.Health));

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal("Healthy", await response.Content.ReadAsStringAsync());
    }

    [SkippableFact]
    public async Task Without_a_configured_key_one_is_generated_for_the_owner_only_and_kept_across_restarts()
    {
        var database = provider.CreateDatabase();
        // The null replaces the key that CloudHost.Defaults would otherwise supply, since settings
        // passed here are applied last.
        var noKey = new Dictionary<string, string?> { ["Tokens:SigningKey"] = null };
        var first = provider.StartHost(database, noKey);
        var session = await first.Api.NewPlayerAsync();
        (await first.Api.PutDocumentAsync(session.AccessToken, SampleDocuments.Sample(1))).EnsureSuccessStatusCode();
        // The first host is stopped before the second starts, so nothing held in its memory can
        // help. The database and its data directory stay, as they belong to the fixture.
        await first.DisposeAsync();

        var restarted = provider.StartHost(database, noKey);
        // The token was signed by the first host, so it is accepted only if the second loads the
        // same key from the data directory.
        using var download = await restarted.Api.GetDocumentAsync(session.AccessToken);

        Assert.Equal(HttpStatusCode.OK, download.StatusCode);
        var keyFile = Path.Combine(database.Settings["DataDirectory"]!, SigningKeySource.DevelopmentKeyFile);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(keyFile));
    }

    [SkippableFact]
    public async Task Two_instances_on_one_database_share_accounts_documents_and_revocations()
    {
        var database = provider.CreateDatabase();
        // Both instances get one explicit key; without it each would take its own fresh default
        // and reject the other's tokens.
        var shared = new Dictionary<string, string?> { ["Tokens:SigningKey"] = CloudHost.NewSigningKey() };
        var left = provider.StartHost(database, shared).Api;
        var right = provider.StartHost(database, shared).Api;

        var session = await left.NewPlayerAsync();
        using var upload = await right.PutDocumentAsync(session.AccessToken, SampleDocuments.Sample(1));
        // The upload through the other instance has already moved the document on, so a write
        // conditional on version "0" must conflict here.
        using var stale = await left.PutDocumentAsync(session.AccessToken, SampleDocuments.Sample(2), ifMatch: "\"0\"");
        using var renew = await left.RefreshAsync(session.RefreshToken);
        var renewed = await CloudApi.SessionOf(renew);
        // The refresh token was already spent on the left instance. Presenting it again on the
        // right is refused and also revokes its successor, which the next call shows on the left.
        using var reuse = await right.RefreshAsync(session.RefreshToken);
        using var afterReuse = await left.RefreshAsync(renewed.RefreshToken);

        Assert.Equal(HttpStatusCode.NoContent, upload.StatusCode);
        Assert.Equal(HttpStatusCode.Conflict, stale.StatusCode);
        Assert.Equal(HttpStatusCode.Unauthorized, reuse.StatusCode);
        Assert.Equal(HttpStatusCode.Unauthorized, afterReuse.StatusCode);
    }

    [SkippableFact]
    public async Task No_password_token_or_connection_secret_reaches_the_log()
    {
        // Trace is set for both categories so that the most talkative framework messages, such as
        // those with headers or SQL parameters, are captured too.
        var host = provider.StartHost(new Dictionary<string, string?>
        {
            ["Logging:LogLevel:Default"] = "Trace",
            ["Logging:LogLevel:Microsoft"] = "Trace",
        });
        var api = host.Api;
        var name = CloudApi.NewName();
        // Both the right and the wrong password count as secrets, since a mistyped one is often
        // close to the real one.
        var secrets = new List<string> { CloudApi.Password, "the wrong passphrase" };

        var registered = await CloudApi.SessionOf(await api.RegisterAsync(name, CloudApi.Password));
        (await api.SignInAsync(name, "the wrong passphrase")).Dispose();
        var signedIn = await CloudApi.SessionOf(await api.SignInAsync(name, CloudApi.Password));
        var renewed = await CloudApi.SessionOf(await api.RefreshAsync(signedIn.RefreshToken));
        (await api.RefreshAsync(signedIn.RefreshToken)).Dispose();
        (await api.PutDocumentAsync(renewed.AccessToken, SampleDocuments.Sample(1))).Dispose();
        (await api.GetDocumentAsync(renewed.AccessToken)).Dispose();
        (await api.GetDocumentAsync(ForgedTokens.Make(ForgedTokens.Kind.Expired, renewed.UserId, host.SigningKey!, ""))).Dispose();
        (await api.SignOutAsync(registered.RefreshToken)).Dispose();
        // The signature is listed on its own as well, so a log line that leaves out or splits off
        // the rest of the token is still caught.
        foreach (var session in new[] { registered, signedIn, renewed })
            secrets.AddRange([session.AccessToken, session.AccessToken.Split('.')[2], session.RefreshToken]);
        // Adds the database password when the connection string has one; the SQLite settings
        // contain no connection string, so nothing is added there.
        if (host.Settings.GetValueOrDefault("Storage:ConnectionString") is { } connection
            && new NpgsqlConnectionStringBuilder(connection).Password is { Length: > 0 } databasePassword)
            secrets.Add(databasePassword);

        // Without this, a capture that recorded nothing would pass the loop below.
        Assert.NotEmpty(host.Logs.Lines);
        foreach (var line in host.Logs.Lines)
            Assert.DoesNotContain(secrets, line.Contains);
    }
}
