using Mazekeep.Engine.Storage;

namespace Mazekeep.Profile.Cloud;

/// <summary>A field of the cloud document and the preference key it copies.</summary>
public sealed record ProgressField(string Name, PrefKey<int> Key);

/// <summary>Which document field holds which key.</summary>
public static class ProgressFields
{
    /// <summary>Written 1 into every upload; read into nothing.</summary>
    public const string First = "first";

    /// <summary>The jamstones, the achievement reward tiers, the orb levels and the five class flags, in the
    /// document's order: what an upload writes and a download reads.</summary>
    public static readonly IReadOnlyList<ProgressField> Progress = Array.AsReadOnly(
    [
        new("Coin", HunterKeys.value_JamStone),
        .. Enumerable.Range(0, 8).Select(i => new ProgressField($"A_{i}", HeroAndAchievementKeys.AchieveTier[i])),
        .. Enumerable.Range(0, 8).Select(i => new ProgressField($"Orb{i}", HunterKeys.level_orb[i])),
        new("PurChase_Hero_ResRona", ClassKeys.Purchase[0]),
        new("PurChase_Hero_Serena", ClassKeys.Purchase[1]),
        new("PurChase_Hero_Mir", ClassKeys.Purchase[2]),
        new("PurChase_Hero_Hike", ClassKeys.Purchase[3]),
        new("PurChase_Hero_IS", ClassKeys.Purchase[4]),
    ]);

    /// <summary>Read by the resynchronisation too, when the copy carries it; no upload writes it.</summary>
    public static readonly ProgressField Level = new("Level", HunterKeys.Player_Level);

    public const int CoinIndex = 0;
    public const int FirstAchievementIndex = 1;
    public const int FirstOrbIndex = 9;
    public const int FirstClassIndex = 17;
    public const int AchievementCount = 8;
    public const int OrbCount = 8;
    public const int ClassCount = 5;
}
