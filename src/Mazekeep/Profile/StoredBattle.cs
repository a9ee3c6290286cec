using Mazekeep.Engine.Storage;

namespace Mazekeep.Profile;

/// <summary>The battle in progress as the store keeps it, and how it is discarded.</summary>
public static class StoredBattle
{
    /// <summary>Deleted when a stored battle is discarded.</summary>
    public static IReadOnlyList<PrefKey<string>> Deleted { get; } =
        [BattleKeys.UnitsData, BattleKeys.TilesData, BattleKeys.UnitStats, BattleKeys.BattleLog, BattleKeys.DamageLog];

    /// <summary>Written 0 when a stored battle is discarded.</summary>
    public static IReadOnlyList<PrefKey<int>> Zeroed { get; } =
    [
        BattleKeys.Clear_Wave,
        .. Members(BattleKeys.HuntingBoss),
        .. Members(BattleKeys.SetHero),
        BattleKeys.current_Wave,
    ];

    /// <summary>
    /// Discards the stored battle: its walls and units are deleted (absent, not empty), the clear flag, hunting
    /// bosses, hero slots and wave are written 0, and the store is saved. <c>SaveGame</c> is the caller's to write.
    /// Returns the result of the save.
    /// </summary>
    public static bool Discard(PreferenceStore prefs)
    {
        foreach (var key in Deleted) prefs.Delete(key);
        foreach (var key in Zeroed) prefs.Write(key, 0);
        return prefs.Save();
    }

    private static IEnumerable<PrefKey<int>> Members(Registry.PrefKeyFamily<int> family)
    {
        for (var n = family.First; n <= family.Last; n++) yield return family[n];
    }
}
