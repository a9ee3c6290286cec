/*
 * Checks how a document's version moves and how If-Match guards a write. The first upload gives
 * ETag "1" and each accepted replacement adds one, while a refused write changes neither content
 * nor version. The cases upload with or without If-Match, then use DownloadAsync to compare the
 * stored content and tag with what the accepted writes should have left. Two cases send writes at
 * the same time, to show that competing requests neither share a version nor mix their contents.
 */
using System.Net;
using System.Net.Http.Json;
using Mazekeep.Cloud.Contracts;
using Mazekeep.Cloud.Tests.Fixtures;

namespace Mazekeep.Cloud.Tests;

/// <summary>Every replacement raises the version in the ETag; a write against a version that is gone gets 409.</summary>
public abstract class DocumentVersionCases(ProviderFixture provider)
{
    private CloudApi Api => provider.Shared.Api;

    /// <summary>
    /// Checks the status and tag before returning the body, so callers confirm the version and the
    /// content from one response.
    /// </summary>
    private async Task<ProgressDocument?> DownloadAsync(string token, string expectedTag)
    {
        using var get = await Api.GetDocumentAsync(token);
        Assert.Equal(HttpStatusCode.OK, get.StatusCode);
        Assert.Equal(expectedTag, get.Headers.ETag?.Tag);
        return await get.Content.ReadFromJsonAsync<ProgressDocument>();
    }

    [SkippableFact]
    public async Task A_player_without_a_document_gets_404()
    {
        var player = await Api.NewPlayerAsync();

        using var get = await Api.GetDocumentAsync(player.AccessToken);

        Assert.Equal(HttpStatusCode.NotFound, get.StatusCode);
    }

    [SkippableFact]
    public async Task Each_replacement_raises_the_version_and_a_stale_one_gets_409()
    {
        var player = await Api.NewPlayerAsync();

        using var first = await Api.PutDocumentAsync(player.AccessToken, SampleDocuments.Sample(1));
        using var second = await Api.PutDocumentAsync(player.AccessToken, SampleDocuments.Sample(2), ifMatch: "\"1\"");
        using var stale = await Api.PutDocumentAsync(player.AccessToken, SampleDocuments.Sample(3), ifMatch: "\"1\"");
        // This download must come before the next write, which would replace the content that the
        // stale write is supposed to have left alone.
        var afterStale = await DownloadAsync(player.AccessToken, "\"2\"");
        using var unconditional = await Api.PutDocumentAsync(player.AccessToken, SampleDocuments.Sample(4));

        Assert.Equal(("\"1\"", "\"2\""), (first.Headers.ETag?.Tag, second.Headers.ETag?.Tag));
        Assert.Equal(HttpStatusCode.Conflict, stale.StatusCode);
        Assert.Equal(SampleDocuments.Sample(2), afterStale);
        // The tag is "3" and not "4": the refused write used up no version number.
        Assert.Equal("\"3\"", unconditional.Headers.ETag?.Tag);
        Assert.Equal(SampleDocuments.Sample(4), await DownloadAsync(player.AccessToken, "\"3\""));
    }

    /// <summary>
    /// The current version is 2. A list passes if one of its tags matches, and * matches any
    /// existing document. A past version, a future one and an unknown tag all conflict. W/"2" fails
    /// because If-Match compares strongly, and a weak tag never matches that way. A bare 2 lacks
    /// the quotes of an entity tag, so it is a malformed header and gives 400.
    /// </summary>
    [SkippableTheory]
    [InlineData("\"2\"", HttpStatusCode.NoContent)]
    [InlineData("\"1\", \"2\"", HttpStatusCode.NoContent)]
    [InlineData("*", HttpStatusCode.NoContent)]
    [InlineData("\"1\"", HttpStatusCode.Conflict)]
    [InlineData("\"3\"", HttpStatusCode.Conflict)]
    [InlineData("W/\"2\"", HttpStatusCode.Conflict)]
    [InlineData("\"two\"", HttpStatusCode.Conflict)]
    [InlineData("2", HttpStatusCode.BadRequest)]
    public async Task If_Match_against_version_2(string ifMatch, HttpStatusCode expected)
    {
        var player = await Api.NewPlayerAsync();
        (await Api.PutDocumentAsync(player.AccessToken, SampleDocuments.Sample(1))).EnsureSuccessStatusCode();
        (await Api.PutDocumentAsync(player.AccessToken, SampleDocuments.Sample(2))).EnsureSuccessStatusCode();

        using var put = await Api.PutDocumentAsync(player.AccessToken, SampleDocuments.Sample(5), ifMatch);

        Assert.Equal(expected, put.StatusCode);
        var written = expected == HttpStatusCode.NoContent;
        // An accepted write leaves Sample(5) at version 3; a refused one leaves Sample(2) at
        // version 2.
        Assert.Equal(written ? SampleDocuments.Sample(5) : SampleDocuments.Sample(2),
            await DownloadAsync(player.AccessToken, written ? "\"3\"" : "\"2\""));
    }

    /// <summary>
    /// Even * needs an existing document, so If-Match cannot be used to create the first one.
    /// </summary>
    [SkippableTheory]
    [InlineData("*")]
    [InlineData("\"1\"")]
    public async Task If_Match_on_a_missing_document_gets_409_and_creates_nothing(string ifMatch)
    {
        var player = await Api.NewPlayerAsync();

        using var put = await Api.PutDocumentAsync(player.AccessToken, SampleDocuments.Sample(1), ifMatch);
        using var get = await Api.GetDocumentAsync(player.AccessToken);

        Assert.Equal(HttpStatusCode.Conflict, put.StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, get.StatusCode);
    }

    [SkippableFact]
    public async Task Of_simultaneous_writes_against_one_version_exactly_one_wins()
    {
        var player = await Api.NewPlayerAsync();
        (await Api.PutDocumentAsync(player.AccessToken, SampleDocuments.Sample(1))).EnsureSuccessStatusCode();

        // Eight writes with seeds 10 to 17 all name version 1, so the first one applied makes the
        // tag stale for the other seven.
        var writes = await Task.WhenAll(Enumerable.Range(10, 8).Select(async seed =>
        {
            using var put = await Api.PutDocumentAsync(player.AccessToken, SampleDocuments.Sample(seed), ifMatch: "\"1\"");
            return (seed, put.StatusCode);
        }));

        var winner = Assert.Single(writes, w => w.StatusCode == HttpStatusCode.NoContent);
        // The tuples compare by value and every seed differs, so Except removes just the winner.
        Assert.All(writes.Except([winner]), w => Assert.Equal(HttpStatusCode.Conflict, w.StatusCode));
        // Tag "2" shows that the version moved once, and the content must be that of the write
        // which was told it had won.
        Assert.Equal(SampleDocuments.Sample(winner.seed), await DownloadAsync(player.AccessToken, "\"2\""));
    }

    [SkippableFact]
    public async Task Simultaneous_first_uploads_leave_one_whole_document()
    {
        var player = await Api.NewPlayerAsync();

        // Without If-Match no write may be refused, so those that lose the race to create the
        // document must go on to replace it.
        var writes = await Task.WhenAll(Enumerable.Range(10, 4).Select(async seed =>
        {
            using var put = await Api.PutDocumentAsync(player.AccessToken, SampleDocuments.Sample(seed));
            return (seed, put.StatusCode, Tag: put.Headers.ETag?.Tag);
        }));

        Assert.All(writes, w => Assert.Equal(HttpStatusCode.NoContent, w.StatusCode));
        // The highest version belongs to the write applied last, whatever order the answers came
        // in; its sample must be the one stored.
        var last = writes.MaxBy(w => long.Parse(w.Tag!.Trim('"')));
        // Four different tags show that no two writes claimed the same version. The tags are
        // sorted as text, which matches number order only for single digits: "10" would come
        // before "2".
        Assert.Equal(["\"1\"", "\"2\"", "\"3\"", "\"4\""], writes.Select(w => w.Tag!).Order());
        Assert.Equal(SampleDocuments.Sample(last.seed), await DownloadAsync(player.AccessToken, "\"4\""));
    }
}
