/*
 * Lines up the named heroes' keys in parallel lists, so a screen can go through the heroes by
 * position without knowing their names. One index means the same hero in each list: index 2 is
 * ResRona in NamedHeroes, Level, AT, ATS, PM and Range. Adding, removing or moving a hero
 * therefore has to be done in all six lists at once.
 */
using Mazekeep.Engine.Storage;

namespace Mazekeep.Profile;

/// <summary>The named heroes' keys by hero, for screens that list the heroes in a row.</summary>
public static class NamedHeroKeys
{
    /// <summary>The named heroes of the menu, in its order.</summary>
    public static readonly IReadOnlyList<string> NamedHeroes = Array.AsReadOnly(["Sua", "Lin", "ResRona", "Serena", "Siu", "Rai"]);

    /// <summary>
    /// Holds keys, not levels; the saved number still has to be read through the key. A list
    /// shorter than NamedHeroes would throw at the missing index.
    /// </summary>
    public static readonly IReadOnlyList<PrefKey<int>> Level = Array.AsReadOnly(
    [
        HeroAndAchievementKeys.Sua_Level, HeroAndAchievementKeys.Lin_Level, HeroAndAchievementKeys.ResRona_Level,
        HeroAndAchievementKeys.Serena_Level, HeroAndAchievementKeys.Siu_Level, HeroAndAchievementKeys.Rai_Level,
    ]);

    public static readonly IReadOnlyList<PrefKey<int>> AT = Array.AsReadOnly(
    [
        HeroAndAchievementKeys.Sua_AT, HeroAndAchievementKeys.Lin_AT, HeroAndAchievementKeys.ResRona_AT,
        HeroAndAchievementKeys.Serena_AT, HeroAndAchievementKeys.Siu_AT, HeroAndAchievementKeys.Rai_AT,
    ]);

    /// <summary>
    /// Float keys, like Range, so these two lists cannot be passed where the int lists are
    /// expected.
    /// </summary>
    public static readonly IReadOnlyList<PrefKey<float>> ATS = Array.AsReadOnly(
    [
        HeroAndAchievementKeys.Sua_ATS, HeroAndAchievementKeys.Lin_ATS, HeroAndAchievementKeys.ResRona_ATS,
        HeroAndAchievementKeys.Serena_ATS, HeroAndAchievementKeys.Siu_ATS, HeroAndAchievementKeys.Rai_ATS,
    ]);

    public static readonly IReadOnlyList<PrefKey<int>> PM = Array.AsReadOnly(
    [
        HeroAndAchievementKeys.Sua_PM, HeroAndAchievementKeys.Lin_PM, HeroAndAchievementKeys.ResRona_PM,
        HeroAndAchievementKeys.Serena_PM, HeroAndAchievementKeys.Siu_PM, HeroAndAchievementKeys.Rai_PM,
    ]);

    public static readonly IReadOnlyList<PrefKey<float>> Range = Array.AsReadOnly(
    [
        HeroAndAchievementKeys.Sua_Range, HeroAndAchievementKeys.Lin_Range, HeroAndAchievementKeys.ResRona_Range,
        HeroAndAchievementKeys.Serena_Range, HeroAndAchievementKeys.Siu_Range, HeroAndAchievementKeys.Rai_Range,
    ]);
}
