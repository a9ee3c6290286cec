/*
 * Uploads documents that differ from the agreed shape in one way and checks that each is refused,
 * then checks that a valid one comes back unchanged. The bad bodies are made from one sample: Edit
 * and Rename change it as a JSON object, while Raw changes its text for forms that an object
 * cannot express. Each case uses a new player, so a download afterwards shows whether a refused
 * upload stored anything.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Mazekeep.Cloud.Tests.Fixtures;

namespace Mazekeep.Cloud.Tests;

/// <summary>The document is exactly its 23 integer fields, by their exact names; anything else is refused whole.</summary>
public abstract class DocumentShapeCases(ProviderFixture provider)
{
    private CloudApi Api => provider.Shared.Api;

    /// <summary>
    /// Gives one test row per field name, so a field that becomes optional is reported by its name.
    /// </summary>
    public static TheoryData<string> EachField => new(SampleDocuments.FieldNames);

    /// <summary>
    /// Each row pairs a reason, used in the failure message, with a body. The rows 201.0 and 2e2
    /// have whole values and are refused for how they are written. The range rows lie one beyond
    /// each end of Int32, whose limits are 2147483647 and -2147483648.
    /// </summary>
    public static TheoryData<string, string> BadBodies => new()
    {
        { "unknown field", Edit(d => d["Level"] = 3) },
        { "unknown field beside a valid document", Edit(d => d["value_SkillPoint"] = 0) },
        { "name in another case", Rename("Coin", "coin") },
        { "name in another case, hero flag", Rename("PurChase_Hero_IS", "Purchase_Hero_IS") },
        { "fraction", Edit(d => d["Coin"] = 1.5) },
        { "integer written with a fraction", Raw("\"Coin\":201", "\"Coin\":201.0") },
        { "exponent", Raw("\"Coin\":201", "\"Coin\":2e2") },
        { "number in a string", Edit(d => d["Coin"] = "201") },
        { "boolean", Edit(d => d["PurChase_Hero_Mir"] = true) },
        { "null", Edit(d => d["Orb3"] = null) },
        { "object", Edit(d => d["A_2"] = new JsonObject()) },
        { "array", Edit(d => d["A_2"] = new JsonArray(1)) },
        { "above Int32", Edit(d => d["Coin"] = 2147483648L) },
        { "below Int32", Edit(d => d["Coin"] = -2147483649L) },
        { "duplicate field", Raw("\"Coin\":201", "\"Coin\":201,\"Coin\":999999") },
        { "array body", "[]" },
        { "null body", "null" },
        { "string body", "\"document\"" },
        { "empty body", "" },
        { "cut short", SampleDocuments.Object(2).ToJsonString()[..40] },
    };

    [SkippableTheory]
    [MemberData(nameof(BadBodies))]
    public async Task A_malformed_document_is_refused_and_nothing_is_stored(string why, string body)
    {
        var player = await Api.NewPlayerAsync();

        using var put = await Api.PutDocumentAsync(player.AccessToken, body);
        using var get = await Api.GetDocumentAsync(player.AccessToken);

        // Assert.True is used because it takes a message, which names the failing row and the
        // status it got.
        Assert.True(HttpStatusCode.BadRequest == put.StatusCode, $"{why}: {put.StatusCode}");
        // The player had no document before, so 404 proves that the refused body was not stored.
        Assert.Equal(HttpStatusCode.NotFound, get.StatusCode);
    }

    [SkippableTheory]
    [MemberData(nameof(EachField))]
    public async Task A_document_lacking_any_one_field_is_refused(string field)
    {
        var player = await Api.NewPlayerAsync();
        var body = SampleDocuments.Object(2);
        body.Remove(field);

        using var put = await Api.PutDocumentAsync(player.AccessToken, body.ToJsonString());

        Assert.Equal(HttpStatusCode.BadRequest, put.StatusCode);
    }

    [SkippableFact]
    public async Task A_refused_document_leaves_the_stored_one_as_it_was()
    {
        var player = await Api.NewPlayerAsync();
        (await Api.PutDocumentAsync(player.AccessToken, SampleDocuments.Sample(1))).EnsureSuccessStatusCode();

        // The refused body is built from sample 2 while sample 1 is stored, so even a partial
        // write would show in the comparison below.
        using var put = await Api.PutDocumentAsync(player.AccessToken, Edit(d => d["Level"] = 9));
        using var get = await Api.GetDocumentAsync(player.AccessToken);

        Assert.Equal(HttpStatusCode.BadRequest, put.StatusCode);
        Assert.Equal(SampleDocuments.Object(1).ToJsonString(), await get.Content.ReadAsStringAsync());
        Assert.Equal("\"1\"", get.Headers.ETag?.Tag);
    }

    [SkippableFact]
    public async Task A_body_that_is_not_json_is_refused_as_unsupported()
    {
        var player = await Api.NewPlayerAsync();

        // The text is a valid document and only its media type is wrong, hence 415 and not 400.
        using var put = await Api.PutDocumentAsync(player.AccessToken, SampleDocuments.Object(1).ToJsonString(),
            mediaType: "text/plain");

        Assert.Equal(HttpStatusCode.UnsupportedMediaType, put.StatusCode);
    }

    [SkippableFact]
    public async Task The_download_carries_exactly_the_uploaded_fields_by_their_names_in_order()
    {
        var player = await Api.NewPlayerAsync();
        var upload = SampleDocuments.Object(7);
        // Both ends of Int32 and zero must survive the round trip without being clipped or
        // dropped.
        upload["Coin"] = int.MaxValue;
        upload["A_7"] = int.MinValue;
        upload["Orb0"] = 0;

        (await Api.PutDocumentAsync(player.AccessToken, upload.ToJsonString())).EnsureSuccessStatusCode();
        using var get = await Api.GetDocumentAsync(player.AccessToken);
        var download = JsonNode.Parse(await get.Content.ReadAsStringAsync())!.AsObject();

        // Comparing the sequences checks the order of the fields as well as their names, and finds
        // any extra or missing one.
        Assert.Equal(SampleDocuments.FieldNames, download.Select(member => member.Key));
        Assert.All(download, member => Assert.Equal(JsonValueKind.Number, member.Value!.GetValueKind()));
        Assert.Equal(upload.ToJsonString(), download.ToJsonString());
    }

    private static string Edit(Action<JsonObject> change)
    {
        var document = SampleDocuments.Object(2);
        change(document);
        return document.ToJsonString();
    }

    /// <summary>
    /// Reads the value before removing the field, then adds it under the new name, so the name is
    /// wrong but the value is still valid.
    /// </summary>
    private static string Rename(string from, string to) => Edit(d =>
    {
        var value = d[from]!.GetValue<int>();
        d.Remove(from);
        d[to] = value;
    });

    /// <summary>
    /// Edits the text itself, since a JsonObject cannot hold a duplicate key.
    /// </summary>
    private static string Raw(string from, string to)
    {
        var json = SampleDocuments.Object(2).ToJsonString();
        // Replace returns the text unchanged when it finds nothing, which would send a valid
        // document as a bad one; this check stops that while the rows are being built.
        Assert.Contains(from, json);
        return json.Replace(from, to);
    }
}
