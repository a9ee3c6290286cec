using Mazekeep.Engine.Storage;

namespace Mazekeep.Profile;

/// <summary>The older game's keys in the orders its screens list them.</summary>
public static class RosterKeys
{
    /// <summary>The older roster's hero codes; <c>Sua_Level</c> is shared with the named hero Sua.</summary>
    public static readonly IReadOnlyList<string> RosterHeroes = Array.AsReadOnly(["Sua", "N1", "N2", "N3", "N4", "N5", "R1", "R2", "U1"]);

    /// <summary>The dungeon clear keys in the order of the transcendence stars 1..13 (index 0 is star 1).</summary>
    public static readonly IReadOnlyList<PrefKey<int>> StarClears = Array.AsReadOnly(
    [
        HeroGameKeys.dunjeon_level_Clear1, HeroGameKeys.dunjeon200_level_Clear1, HeroGameKeys.dunjeon300_level_Clear1,
        HeroGameKeys.dunjeon400_level_Clear1, HeroGameKeys.dunjeon500_level_Clear1, HeroGameKeys.dunjeon_level_Clear2,
        HeroGameKeys.dunjeon200_level_Clear2, HeroGameKeys.dunjeon300_level_Clear2, HeroGameKeys.dunjeon400_level_Clear2,
        HeroGameKeys.dunjeon500_level_Clear2, HeroGameKeys.dunjeon600_level_Clear1, HeroGameKeys.dunjeon700_level_Clear1,
        HeroGameKeys.dunjeon800_level_Clear1,
    ]);
}
