using System.Text.Json.Serialization;

namespace Mazekeep.Cloud.Contracts;

/// <summary>
/// The cloud copy of a player's progression: exactly these 23 integers, replaced whole on every upload.
/// Property and field names are the document's own, so the wire names never depend on a naming policy.
/// </summary>
public sealed record ProgressDocument
{
    /// <summary>Always 1 when the game writes it.</summary>
    [JsonPropertyName("first")] public required int first { get; init; }

    /// <summary>Jamstone balance.</summary>
    [JsonPropertyName("Coin")] public required int Coin { get; init; }

    /// <summary>Reward tier already collected for achievements 0 … 7.</summary>
    [JsonPropertyName("A_0")] public required int A_0 { get; init; }
    [JsonPropertyName("A_1")] public required int A_1 { get; init; }
    [JsonPropertyName("A_2")] public required int A_2 { get; init; }
    [JsonPropertyName("A_3")] public required int A_3 { get; init; }
    [JsonPropertyName("A_4")] public required int A_4 { get; init; }
    [JsonPropertyName("A_5")] public required int A_5 { get; init; }
    [JsonPropertyName("A_6")] public required int A_6 { get; init; }
    [JsonPropertyName("A_7")] public required int A_7 { get; init; }

    /// <summary>Orb levels 0 … 7.</summary>
    [JsonPropertyName("Orb0")] public required int Orb0 { get; init; }
    [JsonPropertyName("Orb1")] public required int Orb1 { get; init; }
    [JsonPropertyName("Orb2")] public required int Orb2 { get; init; }
    [JsonPropertyName("Orb3")] public required int Orb3 { get; init; }
    [JsonPropertyName("Orb4")] public required int Orb4 { get; init; }
    [JsonPropertyName("Orb5")] public required int Orb5 { get; init; }
    [JsonPropertyName("Orb6")] public required int Orb6 { get; init; }
    [JsonPropertyName("Orb7")] public required int Orb7 { get; init; }

    /// <summary>Class owned flags (1 owned): archer, magician, swordsman, shooter, thief.</summary>
    [JsonPropertyName("PurChase_Hero_ResRona")] public required int PurChase_Hero_ResRona { get; init; }
    [JsonPropertyName("PurChase_Hero_Serena")] public required int PurChase_Hero_Serena { get; init; }
    [JsonPropertyName("PurChase_Hero_Mir")] public required int PurChase_Hero_Mir { get; init; }
    [JsonPropertyName("PurChase_Hero_Hike")] public required int PurChase_Hero_Hike { get; init; }
    [JsonPropertyName("PurChase_Hero_IS")] public required int PurChase_Hero_IS { get; init; }
}
