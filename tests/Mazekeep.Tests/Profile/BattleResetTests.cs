/*
 * Checks StoredBattle.Discard, which clears a saved battle out of the preferences: it deletes the
 * keys in Deleted, sets those in Zeroed to 0 and keeps the rest. One test compares the two key
 * lists with the copies here. The others run the reset on a store with every registered key filled
 * and on an empty one.
 */
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile.Registry;
using Mazekeep.Profile;

namespace Mazekeep.Tests.Profile;

public class BattleResetTests
{
    /// <summary>
    /// The order matters, since the list is compared with StoredBattle.Zeroed element by element.
    /// </summary>
    private static readonly string[] Zeroed =
    [
        "Clear_Wave", "HuntingBoss_1", "HuntingBoss_2", "HuntingBoss_3", "HuntingBoss_4", "HuntingBoss_5",
        "HuntingBoss_6", "SetHero_1", "SetHero_2", "SetHero_3", "SetHero_4", "SetHero_5", "current_Wave",
    ];

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test begins with an empty
    /// store.
    /// </summary>
    private readonly PreferenceStore prefs = new(new Log { WriteToConsole = false });

    /// <summary>Every registered key holds a non-default value of its type.</summary>
    private void FillEveryKey()
    {
        foreach (var entry in PrefRegistry.Entries)
            foreach (var key in entry.Keys)
                switch (entry.Type)
                {
                    // The reset test expects 7, 7.5 and "kept" again for untouched keys, so these
                    // values must change together with it. None of them is 0, which lets a zeroed
                    // counter be told from a skipped one.
                    case PrefType.Int: prefs.SetInt(key, 7); break;
                    case PrefType.Float: prefs.SetFloat(key, 7.5f); break;
                    default: prefs.SetString(key, "kept"); break;
                }
    }

    // The walls and units, and the hunters' statistics and the battle's account kept beside them.
    private static readonly string[] Deleted = ["UnitsData", "TilesData", "UnitStats", "BattleLog", "DamageLog"];

    [Fact]
    public void The_reset_lists_exactly_the_documented_keys()
    {
        Assert.Equal(Deleted, StoredBattle.Deleted.Select(k => k.Name));
        Assert.Equal(Zeroed, StoredBattle.Zeroed.Select(k => k.Name));
    }

    [Fact]
    public void Reset_deletes_the_saved_battle_zeroes_its_counters_and_leaves_every_other_key_alone()
    {
        FillEveryKey();
        var before = prefs.Count;

        Assert.True(StoredBattle.Discard(prefs));

        Assert.All(Deleted, key => Assert.False(prefs.HasKey(key), key));
        // Only the deleted keys may leave the store; the zeroed ones still count.
        Assert.Equal(before - Deleted.Length, prefs.Count);
        foreach (var key in Zeroed)
        {
            // TryGetInt tells a stored 0 from a missing key, which a read with a default of 0
            // could not.
            Assert.True(prefs.TryGetInt(key, out var value), key);
            Assert.Equal(0, value);
        }
        foreach (var entry in PrefRegistry.Entries)
            foreach (var key in entry.Keys.Where(k => !Zeroed.Contains(k) && !Deleted.Contains(k)))
                switch (entry.Type)
                {
                    case PrefType.Int: Assert.Equal(7, prefs.GetInt(key)); break;
                    case PrefType.Float: Assert.Equal(7.5f, prefs.GetFloat(key)); break;
                    default: Assert.Equal("kept", prefs.GetString(key)); break;
                }
        Assert.Equal(7, prefs.GetInt("SaveGame"));
        // Nothing here saves after the fill, so Discard itself must leave the store without
        // unsaved changes.
        Assert.False(prefs.IsDirty);
    }

    [Fact]
    public void Reset_of_an_empty_store_creates_the_zeroed_keys_and_no_strings()
    {
        StoredBattle.Discard(prefs);
        // Zeroing writes its keys even where none existed, while deleting absent keys adds
        // nothing, so the count equals the length of Zeroed.
        Assert.Equal(Zeroed.Length, prefs.Count);
        Assert.Equal(0, prefs.Read(BattleKeys.current_Wave));
        Assert.Null(prefs.KindOf(BattleKeys.UnitsData.Name));
    }
}
