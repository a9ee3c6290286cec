namespace Mazekeep.Profile;

/// <summary>Keys indexed by hero, for screens that list the heroes in a row.</summary>
public static partial class PrefKeys
{
    /// <summary>The named heroes of the live menu, in its order.</summary>
    public static readonly IReadOnlyList<string> NamedHeroes = Array.AsReadOnly(["Sua", "Lin", "ResRona", "Serena", "Siu", "Rai"]);

    public static readonly IReadOnlyList<string> NamedHeroLevel =
        Array.AsReadOnly([Sua_Level, Lin_Level, ResRona_Level, Serena_Level, Siu_Level, Rai_Level]);

    public static readonly IReadOnlyList<string> NamedHeroAT = Array.AsReadOnly([Sua_AT, Lin_AT, ResRona_AT, Serena_AT, Siu_AT, Rai_AT]);

    public static readonly IReadOnlyList<string> NamedHeroATS =
        Array.AsReadOnly([Sua_ATS, Lin_ATS, ResRona_ATS, Serena_ATS, Siu_ATS, Rai_ATS]);

    public static readonly IReadOnlyList<string> NamedHeroPM = Array.AsReadOnly([Sua_PM, Lin_PM, ResRona_PM, Serena_PM, Siu_PM, Rai_PM]);

    public static readonly IReadOnlyList<string> NamedHeroRange =
        Array.AsReadOnly([Sua_Range, Lin_Range, ResRona_Range, Serena_Range, Siu_Range, Rai_Range]);

    /// <summary>The older roster's hero codes; <c>Sua_Level</c> is shared with the named hero Sua.</summary>
    public static readonly IReadOnlyList<string> RosterHeroes = Array.AsReadOnly(["Sua", "N1", "N2", "N3", "N4", "N5", "R1", "R2", "U1"]);

    /// <summary>The dungeon clear keys in the order of the transcendence stars 1..13 (index 0 is star 1).</summary>
    public static readonly IReadOnlyList<string> StarClears = Array.AsReadOnly(
    [
        dunjeon_level_Clear1, dunjeon200_level_Clear1, dunjeon300_level_Clear1, dunjeon400_level_Clear1,
        dunjeon500_level_Clear1, dunjeon_level_Clear2, dunjeon200_level_Clear2, dunjeon300_level_Clear2,
        dunjeon400_level_Clear2, dunjeon500_level_Clear2, dunjeon600_level_Clear1, dunjeon700_level_Clear1,
        dunjeon800_level_Clear1,
    ]);
}
