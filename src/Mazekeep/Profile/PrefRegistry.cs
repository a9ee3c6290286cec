using Mazekeep.Engine.Storage;

namespace Mazekeep.Profile;

/// <summary>
/// Every preference key of the game with its type, default on read, meaning, writers and readers. The lines live
/// in one file per group (A battle, B hand-over, C classes, D heroes, E sign-in, F options, G older game,
/// H keys nothing writes).
/// </summary>
public static partial class PrefRegistry
{
    private static readonly Dictionary<string, (PrefEntry Entry, int? Index)> byKey = new(StringComparer.Ordinal);
    private static readonly Dictionary<KeyFamily, PrefEntry> byFamily = new();

    static PrefRegistry()
    {
        Entries = [.. GroupA(), .. GroupB(), .. GroupC(), .. GroupD(), .. GroupE(), .. GroupF(), .. GroupG(), .. GroupH()];
        foreach (var entry in Entries)
        {
            if (entry.Family is { } family)
            {
                byFamily[family] = entry;
                for (var n = family.First; n <= family.Last; n++) byKey.TryAdd(family.Name(n), (entry, n));
            }
            else if (!entry.IsRunTimeFormat)
            {
                byKey.TryAdd(entry.Name, (entry, null));
            }
        }
    }

    /// <summary>All lines, in group order.</summary>
    public static IReadOnlyList<PrefEntry> Entries { get; }

    /// <summary>The line that holds <paramref name="key"/>, or null for a key the registry does not name.</summary>
    public static PrefEntry? Find(string key) => byKey.TryGetValue(key, out var found) ? found.Entry : null;

    /// <summary>The line of a numbered family.</summary>
    public static PrefEntry? Find(KeyFamily family) => byFamily.GetValueOrDefault(family);

    /// <summary>The key with the default that <paramref name="reader"/> (a subsystem name) uses, or the key's own.</summary>
    public static PrefKey<int> Int(string key, string reader = "") => new(key, DefaultOf(key, reader).Int);

    public static PrefKey<float> Float(string key, string reader = "") => new(key, DefaultOf(key, reader).Float);

    public static PrefKey<string> String(string key, string reader = "") => new(key, DefaultOf(key, reader).Text);

    /// <summary>Member <paramref name="n"/> of a numbered int family with its reader's default.</summary>
    public static PrefKey<int> Int(KeyFamily family, int n, string reader = "") =>
        new(family.Name(n), Find(family)?.DefaultFor(reader, n).Int ?? 0);

    /// <summary>Member <paramref name="n"/> of a numbered string family.</summary>
    public static PrefKey<string> String(KeyFamily family, int n) =>
        new(family.Name(n), Find(family)?.Default.Text ?? "");

    private static PrefDefault DefaultOf(string key, string reader) =>
        byKey.TryGetValue(key, out var found) ? found.Entry.DefaultFor(reader, found.Index) : default;

    /// <summary>Deleted when a stored battle is discarded.</summary>
    public static IReadOnlyList<string> BattleResetDeleted { get; } = [PrefKeys.UnitsData, PrefKeys.TilesData];

    /// <summary>Written 0 when a stored battle is discarded.</summary>
    public static IReadOnlyList<string> BattleResetZeroed { get; } =
    [
        PrefKeys.Clear_Wave,
        .. PrefFamilies.HuntingBoss.Names,
        .. PrefFamilies.SetHero.Names,
        PrefKeys.current_Wave,
    ];

    /// <summary>
    /// Discards the stored battle: its walls and units are deleted (absent, not empty), the clear flag, hunting
    /// bosses, hero slots and wave are written 0, and the store is saved. <c>SaveGame</c> is the caller's to write.
    /// Returns the result of the save.
    /// </summary>
    public static bool ResetBattle(PreferenceStore prefs)
    {
        foreach (var key in BattleResetDeleted) prefs.DeleteKey(key);
        foreach (var key in BattleResetZeroed) prefs.SetInt(key, 0);
        return prefs.Save();
    }
}
