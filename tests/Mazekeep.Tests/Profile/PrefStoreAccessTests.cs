using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;

namespace Mazekeep.Tests.Profile;

public class PrefStoreAccessTests
{
    private readonly PreferenceStore prefs = new(new Log { WriteToConsole = false });

    [Fact]
    public void A_fresh_install_reads_the_registry_defaults()
    {
        Assert.Equal(1, prefs.Read(PrefKeys.MapKey));
        Assert.Equal(1, prefs.Read(PrefKeys.SpeedKey));
        Assert.Equal(1, prefs.Read(PrefKeys.current_WaveKey));
        Assert.Equal(3, prefs.Read(PrefKeys.value_cmeraKey));
        Assert.Equal(1, prefs.Read(PrefKeys.Language_valueKey));
        Assert.Equal(0, prefs.Read(PrefKeys.value_JamStoneKey));
        Assert.Equal(2.5f, prefs.Read(PrefKeys.Acher_Plus_PspeedKey));
        Assert.Equal("", prefs.Read(PrefKeys.FireBaseIdKey));
        Assert.Equal(0, prefs.Read(PrefKeys.HuntingBossKey(3)));
        Assert.Equal("", prefs.Read(PrefKeys.SetCKey(2)));
    }

    [Fact]
    public void Written_values_read_back_through_the_same_descriptor()
    {
        prefs.Write(PrefKeys.SpeedKey, 3);
        prefs.Write(PrefKeys.save_PspeedKey, 1.25f);
        prefs.Write(PrefKeys.SetCharacterKey(4), "Sua");
        Assert.Equal(3, prefs.Read(PrefKeys.SpeedKey));
        Assert.Equal(1.25f, prefs.Read(PrefKeys.save_PspeedKey));
        Assert.Equal("Sua", prefs.GetString("SetCharacter4"));
    }

    [Theory]
    [InlineData("Map")]
    [InlineData("value_cmera")]
    [InlineData("Acher_Level")]
    public void An_int_key_holding_another_type_reads_as_its_default(string key)
    {
        var descriptor = PrefRegistry.Int(key);
        prefs.SetString(key, "5");
        Assert.Equal(descriptor.Default, prefs.Read(descriptor));
        Assert.Equal(-7, prefs.Read(descriptor, -7));
        prefs.SetFloat(key, 5f);
        Assert.Equal(descriptor.Default, prefs.Read(descriptor));
    }

    [Fact]
    public void Float_and_string_keys_holding_another_type_read_as_their_defaults()
    {
        prefs.SetInt(PrefKeys.Shooter_Plus_Pspeed, 2);
        prefs.SetInt(PrefKeys.TilesData, 1);
        Assert.Equal(6f, prefs.Read(PrefKeys.Shooter_Plus_PspeedKey));
        Assert.Equal("", prefs.Read(PrefKeys.TilesDataKey));
        Assert.Equal("none", prefs.Read(PrefKeys.TilesDataKey, "none"));
    }

    public static TheoryData<PrefKey<int>, int> ReaderDefaults => new()
    {
        { PrefKeys.Thief_LevelKey, 1 },
        { PrefRegistry.Int(PrefKeys.Thief_Level, PrefReaders.TowerCore), 0 },
        { PrefRegistry.Int(PrefKeys.Acher_Level, PrefReaders.TowerCore), 1 },
        { PrefKeys.Sub_SKillKey(4), 0 },
        { PrefRegistry.Int(PrefFamilies.Sub_SKill, 4, PrefReaders.Soldier), 1 },
        { PrefRegistry.Int(PrefFamilies.Sub_SKill, 10, PrefReaders.Soldier), 1 },
        { PrefRegistry.Int(PrefFamilies.Sub_SKill, 12, PrefReaders.Soldier), 0 },
        { PrefRegistry.Int("Sub_SKill_4", PrefReaders.Soldier), 1 },
        { PrefKeys.Rai_ATKey, 0 },
        { PrefRegistry.Int(PrefKeys.Rai_AT, PrefReaders.UnitPurchase), 500 },
        { PrefRegistry.Int(PrefKeys.Serena_AT, PrefReaders.UnitPurchase), 200 },
    };

    [Theory]
    [MemberData(nameof(ReaderDefaults))]
    public void Keys_with_two_defaults_keep_each_readers_own(PrefKey<int> key, int expected)
    {
        Assert.Equal(expected, prefs.Read(key));
        prefs.SetInt(key.Name, 9);
        Assert.Equal(9, prefs.Read(key));
    }

    [Fact]
    public void Float_reader_defaults_differ_from_the_menu_default()
    {
        Assert.Equal(0f, prefs.Read(PrefKeys.Sua_ATSKey));
        Assert.Equal(3f, prefs.Read(PrefRegistry.Float(PrefKeys.Sua_ATS, PrefReaders.UnitPurchase)));
    }

    [Fact]
    public void Ensure_writes_the_start_value_only_when_the_key_is_missing()
    {
        Assert.True(prefs.EnsureInt(PrefKeys.value_tiket, 1));
        prefs.SetInt(PrefKeys.value_tiket, 4);
        Assert.False(prefs.EnsureInt(PrefKeys.value_tiket, 1));
        Assert.Equal(4, prefs.GetInt(PrefKeys.value_tiket));

        prefs.SetString(PrefKeys.life, "x");
        Assert.False(prefs.EnsureInt(PrefKeys.life, 1));
        Assert.Equal("x", prefs.GetString(PrefKeys.life));

        Assert.True(prefs.EnsureFloat(PrefKeys.bgmsound, 3f));
        Assert.False(prefs.EnsureFloat(PrefKeys.bgmsound, 0.5f));
        Assert.Equal(3f, prefs.Read(PrefKeys.bgmsoundKey));
    }

    [Fact]
    public void Ensure_with_a_refused_float_reports_that_nothing_was_written()
    {
        Assert.False(prefs.EnsureFloat(PrefKeys.bgmsfx, float.NaN));
        Assert.False(prefs.HasKey(PrefKeys.bgmsfx));
    }
}
