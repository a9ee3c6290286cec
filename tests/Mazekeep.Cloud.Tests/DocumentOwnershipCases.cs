/*
 * Checks that a document request acts on the account named by its access token, whatever other
 * user id the request carries. Each case starts with two new players who both hold a document at
 * version 1, then lets the thief, or a request with a forged or missing token, aim at the
 * victim's. The id is tried in the path, the query, the body and the token itself. Cases that
 * write finish by downloading the victim's document with the victim's own token, since a status
 * code alone would not prove that it was left alone.
 */
using System.Net;
using System.Net.Http.Json;
using Mazekeep.Cloud.Contracts;
using Mazekeep.Cloud.Tests.Fixtures;

namespace Mazekeep.Cloud.Tests;

/// <summary>A player reaches their own document only: the account comes from a valid token and nowhere else.</summary>
public abstract class DocumentOwnershipCases(ProviderFixture provider)
{
    private CloudHost Host => provider.Shared;
    private CloudApi Api => Host.Api;

    /// <summary>
    /// The victim's stored document is Sample(1) and the thief's Sample(2); the cases write other
    /// samples, so the content shows whose document was read or changed.
    /// </summary>
    private sealed record Pair(SessionResponse Victim, SessionResponse Thief);

    // Both have a document, so a leak would have something to show.
    private async Task<Pair> TwoPlayersWithDocumentsAsync()
    {
        var victim = await Api.NewPlayerAsync();
        var thief = await Api.NewPlayerAsync();
        (await Api.PutDocumentAsync(victim.AccessToken, SampleDocuments.Sample(1))).EnsureSuccessStatusCode();
        (await Api.PutDocumentAsync(thief.AccessToken, SampleDocuments.Sample(2))).EnsureSuccessStatusCode();
        return new Pair(victim, thief);
    }

    /// <summary>
    /// Expects the state left by the setup. The ETag is checked too, because a rewrite with equal
    /// content would raise the version and show up only there.
    /// </summary>
    private async Task AssertVictimUntouchedAsync(Pair pair)
    {
        using var response = await Api.GetDocumentAsync(pair.Victim.AccessToken);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal(SampleDocuments.Sample(1), await response.Content.ReadFromJsonAsync<ProgressDocument>());
        Assert.Equal("\"1\"", response.Headers.ETag?.Tag);
    }

    /// <summary>
    /// An id in the path matches no route and gives 404. An id in the query is ignored, so the
    /// request succeeds but must return the thief's own Sample(2).
    /// </summary>
    [SkippableTheory]
    [InlineData("/users/{victim}/document", HttpStatusCode.NotFound)]
    [InlineData("/users/{victim}/document/", HttpStatusCode.NotFound)]
    [InlineData("/users/me/{victim}/document", HttpStatusCode.NotFound)]
    [InlineData("/users/me/document?userId={victim}", HttpStatusCode.OK)]
    [InlineData("/users/me/document?sub={victim}&id={victim}", HttpStatusCode.OK)]
    public async Task A_victims_id_in_the_path_or_query_never_reads_their_document(string route, HttpStatusCode expected)
    {
        var pair = await TwoPlayersWithDocumentsAsync();
        using var response = await Api.GetDocumentAsync(pair.Thief.AccessToken, route.Replace("{victim}", pair.Victim.UserId));

        Assert.Equal(expected, response.StatusCode);
        if (expected == HttpStatusCode.OK)
            Assert.Equal(SampleDocuments.Sample(2), await response.Content.ReadFromJsonAsync<ProgressDocument>());
    }

    /// <summary>
    /// The query row answers 204 because the write is accepted for the thief's own account; the
    /// victim's document must stay as it was in both rows.
    /// </summary>
    [SkippableTheory]
    [InlineData("/users/{victim}/document", HttpStatusCode.NotFound)]
    [InlineData("/users/me/document?userId={victim}", HttpStatusCode.NoContent)]
    public async Task A_victims_id_in_the_path_or_query_never_writes_their_document(string route, HttpStatusCode expected)
    {
        var pair = await TwoPlayersWithDocumentsAsync();
        using var response = await Api.PutDocumentAsync(pair.Thief.AccessToken, SampleDocuments.Json(SampleDocuments.Sample(3)),
            route: route.Replace("{victim}", pair.Victim.UserId));

        Assert.Equal(expected, response.StatusCode);
        await AssertVictimUntouchedAsync(pair);
    }

    /// <summary>
    /// Here the id is not ignored as in the query: a member that is not a document field makes the
    /// whole body invalid, so the answer is 400.
    /// </summary>
    [SkippableTheory]
    [InlineData("userId")]
    [InlineData("UserId")]
    [InlineData("sub")]
    [InlineData("accountId")]
    public async Task A_victims_id_in_the_body_is_refused(string member)
    {
        var pair = await TwoPlayersWithDocumentsAsync();
        // Starts from a complete document, leaving the added member as the only reason for a
        // refusal.
        var body = SampleDocuments.Object(3);
        body[member] = pair.Victim.UserId;

        using var response = await Api.PutDocumentAsync(pair.Thief.AccessToken, body.ToJsonString());

        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        await AssertVictimUntouchedAsync(pair);
    }

    [SkippableTheory]
    [InlineData(ForgedTokens.Kind.Garbage)]
    [InlineData(ForgedTokens.Kind.SignedWithAnotherKey)]
    [InlineData(ForgedTokens.Kind.Expired)]
    [InlineData(ForgedTokens.Kind.NotYetValid)]
    [InlineData(ForgedTokens.Kind.WrongIssuer)]
    [InlineData(ForgedTokens.Kind.WrongAudience)]
    [InlineData(ForgedTokens.Kind.UnsignedAlgNone)]
    [InlineData(ForgedTokens.Kind.SubjectSwappedInRealToken)]
    [InlineData(ForgedTokens.Kind.NoExpiry)]
    public async Task A_forged_token_naming_the_victim_neither_reads_nor_writes(ForgedTokens.Kind kind)
    {
        var pair = await TwoPlayersWithDocumentsAsync();
        // The victim's id, the host's own signing key and a genuine token of the thief are the
        // material for the forgery. The host must have a signing key set for this case to run.
        var forged = ForgedTokens.Make(kind, pair.Victim.UserId, Host.SigningKey!, pair.Thief.AccessToken);

        using var read = await Api.GetDocumentAsync(forged);
        using var write = await Api.PutDocumentAsync(forged, SampleDocuments.Sample(3));

        Assert.Equal(HttpStatusCode.Unauthorized, read.StatusCode);
        Assert.Equal(HttpStatusCode.Unauthorized, write.StatusCode);
        // The 401 only tells what was answered; this download shows that the write did not reach
        // storage.
        await AssertVictimUntouchedAsync(pair);
    }

    [SkippableFact]
    public async Task No_token_neither_reads_nor_writes()
    {
        var pair = await TwoPlayersWithDocumentsAsync();

        // Both requests are otherwise ordinary, so the absent token is what must cause the 401.
        using var read = await Api.GetDocumentAsync(null);
        using var write = await Api.PutDocumentAsync(null, SampleDocuments.Sample(3));

        Assert.Equal(HttpStatusCode.Unauthorized, read.StatusCode);
        Assert.Equal(HttpStatusCode.Unauthorized, write.StatusCode);
        await AssertVictimUntouchedAsync(pair);
    }

    [SkippableFact]
    public async Task Another_players_token_reaches_that_players_document_only()
    {
        var pair = await TwoPlayersWithDocumentsAsync();

        // Both documents stand at version 1, so this If-Match would fit either one, and the token
        // alone decides which is replaced.
        using var write = await Api.PutDocumentAsync(pair.Thief.AccessToken, SampleDocuments.Sample(4), ifMatch: "\"1\"");
        using var read = await Api.GetDocumentAsync(pair.Thief.AccessToken);

        Assert.Equal(HttpStatusCode.NoContent, write.StatusCode);
        Assert.Equal(SampleDocuments.Sample(4), await read.Content.ReadFromJsonAsync<ProgressDocument>());
        await AssertVictimUntouchedAsync(pair);
    }
}
