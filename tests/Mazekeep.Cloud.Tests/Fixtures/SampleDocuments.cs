using System.Text.Json;
using System.Text.Json.Nodes;
using Mazekeep.Cloud.Contracts;

namespace Mazekeep.Cloud.Tests.Fixtures;

/// <summary>Progression documents to upload, each field holding a value of its own so a swap would show.</summary>
public static class SampleDocuments
{
    public static readonly string[] FieldNames =
    [
        "first", "Coin", "A_0", "A_1", "A_2", "A_3", "A_4", "A_5", "A_6", "A_7",
        "Orb0", "Orb1", "Orb2", "Orb3", "Orb4", "Orb5", "Orb6", "Orb7",
        "PurChase_Hero_ResRona", "PurChase_Hero_Serena", "PurChase_Hero_Mir", "PurChase_Hero_Hike", "PurChase_Hero_IS",
    ];

    /// <summary>A document as a JSON object: field i holds <paramref name="seed"/> × 100 + i.</summary>
    public static JsonObject Object(int seed)
    {
        var document = new JsonObject();
        for (var i = 0; i < FieldNames.Length; i++) document[FieldNames[i]] = seed * 100 + i;
        return document;
    }

    public static ProgressDocument Sample(int seed) => Object(seed).Deserialize<ProgressDocument>()!;

    public static string Json(ProgressDocument document) => JsonSerializer.Serialize(document);
}
