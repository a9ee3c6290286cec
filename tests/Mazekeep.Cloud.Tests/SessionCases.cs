/*
 * Drives refresh, sign-out and document upload over HTTP against the fixture's shared host, and
 * turns to the database where the HTTP answers cannot show or set up a state. Tests that need a
 * session make their own account, so they do not depend on each other's data. RefreshedAsync and
 * AssertRefusedAsync send real refresh requests, which can spend a token or end a session, so the
 * order of calls is part of each scenario. The class is abstract and runs through subclasses that
 * supply the provider.
 */
using System.Buffers.Text;
using System.Net;
using System.Security.Cryptography;
using Mazekeep.Cloud.Contracts;
using Mazekeep.Cloud.Tests.Fixtures;
using Mazekeep.Cloud.Tokens;
using Microsoft.EntityFrameworkCore;

namespace Mazekeep.Cloud.Tests;

/// <summary>
/// A refresh token works once and is replaced; a second use revokes its whole session; sign-out revokes it too.
/// </summary>
public abstract class SessionCases(ProviderFixture provider)
{
    private CloudHost Host => provider.Shared;
    private CloudApi Api => Host.Api;

    /// <summary>
    /// Spends the token it is given. Passing the same token again counts as reuse and ends the
    /// session, so callers go on with the returned one.
    /// </summary>
    private async Task<SessionResponse> RefreshedAsync(string refreshToken)
    {
        using var response = await Api.RefreshAsync(refreshToken);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return await CloudApi.SessionOf(response);
    }

    /// <summary>
    /// Not a passive check: given a token that was already rotated, this request is itself the
    /// reuse that revokes the session.
    /// </summary>
    private async Task AssertRefusedAsync(string refreshToken)
    {
        using var response = await Api.RefreshAsync(refreshToken);
        Assert.Equal(HttpStatusCode.Unauthorized, response.StatusCode);
    }

    [SkippableFact]
    public async Task A_refresh_rotates_the_token_and_the_new_access_token_works()
    {
        var start = await Api.NewPlayerAsync();

        var second = await RefreshedAsync(start.RefreshToken);
        // Continues from the second token, since using the first again would revoke the session.
        var third = await RefreshedAsync(second.RefreshToken);
        using var upload = await Api.PutDocumentAsync(third.AccessToken, SampleDocuments.Sample(1));

        Assert.Equal(3, new[] { start.RefreshToken, second.RefreshToken, third.RefreshToken }.Distinct().Count());
        Assert.Equal(start.UserId, third.UserId);
        Assert.True(third.AccessTokenExpiresAt > DateTimeOffset.UtcNow);
        Assert.Equal(HttpStatusCode.NoContent, upload.StatusCode);
    }

    [SkippableFact]
    public async Task Reusing_a_rotated_token_revokes_the_whole_session()
    {
        var start = await Api.NewPlayerAsync();
        var renewed = await RefreshedAsync(start.RefreshToken);

        // The order matters. This call is the reuse that revokes the session, and the next shows
        // that the newest token, unused until then, was revoked with it. Swapped, the newest token
        // would simply refresh and the test would fail.
        await AssertRefusedAsync(start.RefreshToken);
        await AssertRefusedAsync(renewed.RefreshToken);
    }

    [SkippableFact]
    public async Task Of_two_simultaneous_uses_of_one_token_at_most_one_renews_and_the_session_ends()
    {
        var start = await Api.NewPlayerAsync();

        // WhenAll starts both requests before either is awaited, so they can overlap on the
        // server. Each yields its new session, or null when it was refused.
        var answers = await Task.WhenAll(Enumerable.Range(0, 2).Select(async _ =>
        {
            using var response = await Api.RefreshAsync(start.RefreshToken);
            return response.StatusCode == HttpStatusCode.OK ? await CloudApi.SessionOf(response) : null;
        }));

        // No renewal at all is accepted as well; only two successes would mean that one token was
        // spent twice.
        Assert.True(answers.Count(a => a != null) <= 1);
        // If one request won, the other was a reuse, so the winner's new token must be dead too.
        // OfType drops the nulls.
        foreach (var renewed in answers.OfType<SessionResponse>()) await AssertRefusedAsync(renewed.RefreshToken);
    }

    [SkippableFact]
    public async Task Sign_out_revokes_that_session_and_no_other()
    {
        var name = CloudApi.NewName();
        (await Api.RegisterAsync(name, CloudApi.Password)).EnsureSuccessStatusCode();
        // Two sign-ins to one account give two separate sessions, which the test needs to tell
        // ending one from ending all.
        var phone = await CloudApi.SessionOf(await Api.SignInAsync(name, CloudApi.Password));
        var desktop = await CloudApi.SessionOf(await Api.SignInAsync(name, CloudApi.Password));
        var phoneRenewed = await RefreshedAsync(phone.RefreshToken);

        using var signOut = await Api.SignOutAsync(phoneRenewed.RefreshToken);

        Assert.Equal(HttpStatusCode.NoContent, signOut.StatusCode);
        await AssertRefusedAsync(phoneRenewed.RefreshToken);
        // Without this refresh, a sign-out that ended every session of the account would also
        // pass.
        await RefreshedAsync(desktop.RefreshToken);
    }

    [SkippableFact]
    public async Task Sign_out_with_an_old_token_of_the_session_still_ends_it()
    {
        var start = await Api.NewPlayerAsync();
        var renewed = await RefreshedAsync(start.RefreshToken);

        // The token was spent by the refresh above but still identifies its session, so signing
        // out with it must end the renewed token as well.
        using var signOut = await Api.SignOutAsync(start.RefreshToken);

        Assert.Equal(HttpStatusCode.NoContent, signOut.StatusCode);
        await AssertRefusedAsync(renewed.RefreshToken);
    }

    /// <summary>
    /// A 43-character Base64Url text carries 32 bytes. The 44-character entry is one too long, and
    /// the asterisks have the right length but lie outside the alphabet.
    /// </summary>
    public static TheoryData<string> NotRefreshTokens => new()
    {
        "",
        "short",
        new string('A', 43), // the form of a refresh token, never issued
        new string('A', 44),
        new string('*', 43),
    };

    [SkippableTheory]
    [MemberData(nameof(NotRefreshTokens))]
    public async Task Anything_but_an_issued_refresh_token_is_refused(string token)
    {
        await AssertRefusedAsync(token);
        // Sign-out answers 204 here just as for a real session, so its status does not tell
        // whether the token was known.
        using var signOut = await Api.SignOutAsync(token);
        Assert.Equal(HttpStatusCode.NoContent, signOut.StatusCode);
    }

    [SkippableFact]
    public async Task An_access_token_is_not_a_refresh_token()
    {
        var start = await Api.NewPlayerAsync();

        await AssertRefusedAsync(start.AccessToken);
        // The refused attempt with the access token must leave the session usable.
        await RefreshedAsync(start.RefreshToken);
    }

    [SkippableFact]
    public async Task An_expired_refresh_token_is_refused()
    {
        var start = await Api.NewPlayerAsync();
        // The row can be found only by hash, because the token text is not a column to search by.
        var hash = RefreshTokenValue.HashOf(start.RefreshToken);
        // Moves the expiry one minute into the past directly in the database instead of waiting.
        // The token is otherwise unused, so expiry is what the refusal tests.
        await Host.WithDatabaseAsync(db => db.RefreshTokens.Where(t => t.Hash == hash)
            .ExecuteUpdateAsync(t => t.SetProperty(r => r.ExpiresAt, DateTime.UtcNow.AddMinutes(-1))));

        await AssertRefusedAsync(start.RefreshToken);
    }

    [SkippableFact]
    public async Task The_database_holds_the_refresh_token_only_as_its_hash()
    {
        var start = await Api.NewPlayerAsync();
        // The token text is the Base64Url form of the secret bytes. The hash is computed here
        // without RefreshTokenValue, so the test pins the stored form by itself.
        var secret = Base64Url.DecodeFromChars(start.RefreshToken);
        var hashOfSecret = SHA256.HashData(secret);

        await Host.WithDatabaseAsync(async db =>
        {
            // SingleAsync throws unless exactly one row matches, which proves that the stored
            // value is the SHA-256 of the decoded bytes and not of the text.
            var sessionId = await db.RefreshTokens.Where(t => t.Hash == hashOfSecret)
                .Select(t => t.SessionId).SingleAsync();
            var stored = await db.RefreshTokens.Where(t => t.SessionId == sessionId).Select(t => t.Hash).ToListAsync();
            // Looks for the secret as a run of bytes anywhere in each stored value, so it would
            // also be found with other bytes around it.
            Assert.DoesNotContain(stored, hash => hash.AsSpan().IndexOf(secret) >= 0);
        });
    }
}
