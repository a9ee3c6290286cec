/*
 * Exercises typed reads and writes of a PreferenceStore through key descriptors: what comes back
 * for a missing key, for a value of another type and for readers with different defaults. The raw
 * SetInt, SetFloat and SetString calls plant values under a descriptor's name, and Read then has
 * to convert them or fall back to the default. xUnit builds a new instance for each test case, so
 * each one starts with its own store.
 */
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile.Registry;
using Mazekeep.Profile;

namespace Mazekeep.Tests.Profile;

public class PrefStoreAccessTests
{
    private readonly PreferenceStore prefs = new(new Log { WriteToConsole = false });

    [Fact]
    public void A_fresh_install_reads_the_registry_defaults()
    {
        Assert.Equal(1, prefs.Read(BattleKeys.Map));
        Assert.Equal(1, prefs.Read(BattleKeys.Speed));
        Assert.Equal(1, prefs.Read(BattleKeys.current_Wave));
        Assert.Equal(3, prefs.Read(OptionKeys.value_cmera));
        Assert.Equal(1, prefs.Read(OptionKeys.Language_value));
        Assert.Equal(0, prefs.Read(HunterKeys.value_JamStone));
        Assert.Equal(2.5f, prefs.Read(HunterKeys.Acher_Plus_Pspeed));
        Assert.Equal("", prefs.Read(SignInKeys.FireBaseId));
        // Indexing a family gives the descriptor for that number, with the default the family
        // supplies.
        Assert.Equal(0, prefs.Read(BattleKeys.HuntingBoss[3]));
        Assert.Equal("", prefs.Read(HeroGameKeys.SetC[2]));
    }

    [Fact]
    public void Written_values_read_back_through_the_same_descriptor()
    {
        prefs.Write(BattleKeys.Speed, 3);
        prefs.Write(UnitHandOverKeys.save_Pspeed, 1.25f);
        prefs.Write(HeroGameKeys.SetCharacter[4], "Sua");
        Assert.Equal(3, prefs.Read(BattleKeys.Speed));
        Assert.Equal(1.25f, prefs.Read(UnitHandOverKeys.save_Pspeed));
        // Reading by the literal name shows that index 4 of the family is stored as
        // "SetCharacter4".
        Assert.Equal("Sua", prefs.GetString("SetCharacter4"));
    }

    [Theory]
    [InlineData("Map")]
    [InlineData("value_cmera")]
    [InlineData("Acher_Level")]
    public void An_int_key_holding_another_type_reads_as_its_default(string key)
    {
        // The default is taken from the registry entry, so the expected value follows the table.
        var descriptor = new PrefKey<int>(key, PrefRegistry.Find(key)!.Default.Int);
        prefs.SetString(key, "five");
        Assert.Equal(descriptor.Default, prefs.Read(descriptor));
        // Only the default differs in this copy, so getting -7 proves that the fallback comes from
        // the descriptor passed in, not from a registry lookup.
        Assert.Equal(-7, prefs.Read(descriptor with { Default = -7 }));
        // Replaces the text under the same name; even a whole float such as 5 is not turned into
        // an int.
        prefs.SetFloat(key, 5f);
        Assert.Equal(descriptor.Default, prefs.Read(descriptor));
    }

    [Fact]
    public void A_clean_number_stored_as_text_is_read_rather_than_lost_to_the_next_write()
    {
        // Text made of digits converts, unlike "five" above, which falls back to the default.
        prefs.SetString(HunterKeys.value_JamStone.Name, "778");
        Assert.Equal(778, prefs.Read(HunterKeys.value_JamStone));
    }

    [Fact]
    public void Float_and_string_keys_holding_another_type_read_as_their_defaults()
    {
        // An int is not widened for a float key: the stored 2 is ignored and the default 6 comes
        // back.
        prefs.SetInt(HunterKeys.Shooter_Plus_Pspeed.Name, 2);
        prefs.SetInt(BattleKeys.TilesData.Name, 1);
        Assert.Equal(6f, prefs.Read(HunterKeys.Shooter_Plus_Pspeed));
        Assert.Equal("", prefs.Read(BattleKeys.TilesData));
        Assert.Equal("none", prefs.Read(BattleKeys.TilesData with { Default = "none" }));
    }

    /// <summary>
    /// Defaults can differ between readers, as with Thief_Level (1) and Thief_LevelForTowerCore
    /// (0), and also within one family: Sub_SKillForSoldier gives 1 at index 10 but 0 at index 12.
    /// </summary>
    public static TheoryData<PrefKey<int>, int> ReaderDefaults => new()
    {
        { HunterKeys.Thief_Level, 1 },
        { HunterKeys.Thief_LevelForTowerCore, 0 },
        { HunterKeys.Acher_Level, 1 },
        { HunterKeys.Acher_LevelForTowerCore, 0 },
        { HunterKeys.Sub_SKill[4], 0 },
        { HunterKeys.Sub_SKillForSoldier[4], 1 },
        { HunterKeys.Sub_SKillForSoldier[10], 1 },
        { HunterKeys.Sub_SKillForSoldier[12], 0 },
        { HeroAndAchievementKeys.Rai_AT, 0 },
        { HeroAndAchievementKeys.Rai_ATForUnitPurchase, 500 },
        { HeroAndAchievementKeys.Serena_ATForUnitPurchase, 200 },
    };

    [Theory]
    [MemberData(nameof(ReaderDefaults))]
    public void Keys_with_two_defaults_keep_each_readers_own(PrefKey<int> key, int expected)
    {
        Assert.Equal(expected, prefs.Read(key));
        // 9 equals none of the defaults above, so reading it back shows that a stored value wins
        // for each reader.
        prefs.SetInt(key.Name, 9);
        Assert.Equal(9, prefs.Read(key));
    }

    [Fact]
    public void Float_reader_defaults_differ_from_the_menu_default()
    {
        Assert.Equal(0f, prefs.Read(HeroAndAchievementKeys.Sua_ATS));
        Assert.Equal(3f, prefs.Read(HeroAndAchievementKeys.Sua_ATSForUnitPurchase));
    }

    [Fact]
    public void Ensure_writes_the_start_value_only_when_the_key_is_missing()
    {
        Assert.True(prefs.Ensure(HeroGameKeys.value_tiket, 1));
        prefs.SetInt(HeroGameKeys.value_tiket.Name, 4);
        Assert.False(prefs.Ensure(HeroGameKeys.value_tiket, 1));
        Assert.Equal(4, prefs.GetInt(HeroGameKeys.value_tiket.Name));

        // Presence of the name alone decides: text under an int key still counts as present and
        // must not be overwritten.
        prefs.SetString(HeroGameKeys.life.Name, "x");
        Assert.False(prefs.Ensure(HeroGameKeys.life, 1));
        Assert.Equal("x", prefs.GetString(HeroGameKeys.life.Name));

        Assert.True(prefs.Ensure(OptionKeys.bgmsound, 3f));
        Assert.False(prefs.Ensure(OptionKeys.bgmsound, 0.5f));
        Assert.Equal(3f, prefs.Read(OptionKeys.bgmsound));
    }

    [Fact]
    public void Ensure_with_a_refused_float_reports_that_nothing_was_written()
    {
        // False meant "already there" in the test above; here it means the NaN was refused, and
        // HasKey tells the two apart.
        Assert.False(prefs.Ensure(OptionKeys.bgmsfx, float.NaN));
        Assert.False(prefs.HasKey(OptionKeys.bgmsfx.Name));
    }
}
