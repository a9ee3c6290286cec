/*
 * Checks the lookup tables of DataManager and the values it passes on from the preferences. Create
 * gives each test its own engine and component, and runs one frame so the component has started
 * before it is read. Names are looked up by unit type or monster index, while Initilaize reads its
 * four results from the hand-over keys at the time of the call.
 */
using Mazekeep.Battle;
using Mazekeep.Combat;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;

namespace Mazekeep.Tests.Battle;

public class DataManagerTests
{
    /// <summary>
    /// The engine is handed out for tests that write preferences; those that only read tables
    /// discard it.
    /// </summary>
    private static DataManager Create(out GameEngine engine)
    {
        engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = new Log { WriteToConsole = false } });
        var data = new GameObject(engine, "DataManager").AddComponent<DataManager>();
        engine.Tick();
        return data;
    }

    /// <summary>
    /// Type 0 maps to "17", not "0". Types 17 to 22 have names of their own, and the numbers resume
    /// at 23.
    /// </summary>
    [Theory]
    [InlineData(0, "17")]
    [InlineData(1, "1")]
    [InlineData(5, "5")]
    [InlineData(16, "16")]
    [InlineData(17, "Sua")]
    [InlineData(18, "Siu")]
    [InlineData(19, "Lin")]
    [InlineData(20, "ResRona")]
    [InlineData(21, "Rai")]
    [InlineData(22, "Serena")]
    [InlineData(23, "23")]
    [InlineData(25, "25")]
    public void Each_unit_type_names_its_template(int unitType, string name)
    {
        var data = Create(out _);

        Assert.Equal(26, data.TowerNamesENG.Length);
        Assert.Equal(name, data.TowerNamesENG[unitType]);
    }

    [Fact]
    public void Every_unit_type_but_the_named_ones_is_its_own_number()
    {
        var names = Create(out _).TowerNamesENG;

        // Starts at 1 because slot 0 holds "17"; slot 17 is a named one, so that text still occurs
        // just once and the names stay distinct.
        for (var t = 1; t <= 25; t++)
            if (t is < 17 or > 22) Assert.Equal(t.ToString(System.Globalization.CultureInfo.InvariantCulture), names[t]);
        Assert.Equal(names.Length, names.Distinct().Count());
    }

    [Fact]
    public void A_table_changed_on_one_battle_does_not_leak_into_the_next()
    {
        var first = Create(out _);
        // Arrays are mutable, so a table shared between components would show this change in the
        // second one.
        first.TowerNamesENG[1] = "changed";

        Assert.Equal("1", Create(out _).TowerNamesENG[1]);
    }

    [Fact]
    public void The_four_tower_kinds_carry_their_korean_names_and_descriptions()
    {
        var data = Create(out _);

        // The order matters as well as the text: the name and the description of a kind share an
        // index, as the mage entries at index 1 show.
        Assert.Equal(new[] { "궁수 타워", "마법사 타워", "대포", "민병대" }, data.TowerNamesKR);
        Assert.Equal(4, data.TowerDescriptions.Length);
        Assert.Equal("마법사들은 물리 피해를 무시하는 마법탄을 발사합니다.", data.TowerDescriptions[1]);
    }

    /// <summary>
    /// The rows test the edges of the three used ranges, 0 to 20, 50 to 56 and 101 to 106. Outside
    /// them the result is an empty string, not an exception, even for the smallest and largest int.
    /// </summary>
    [Theory]
    [InlineData(0, "0_Slime")]
    [InlineData(8, "8_Slime")]
    [InlineData(9, "9_tree")]
    [InlineData(10, "10_tree")]
    [InlineData(11, "11_Pig")]
    [InlineData(12, "12_boar")]
    [InlineData(13, "13_Dog")]
    [InlineData(14, "14_wolf")]
    [InlineData(15, "15_enemy")]
    [InlineData(20, "20_enemy")]
    [InlineData(21, "")]
    [InlineData(49, "")]
    [InlineData(50, "50_Boss")]
    [InlineData(56, "56_Boss")]
    [InlineData(57, "")]
    [InlineData(100, "")]
    [InlineData(101, "Hunting_Boss1")]
    [InlineData(106, "Hunting_Boss6")]
    [InlineData(107, "")]
    [InlineData(-1, "")]
    [InlineData(int.MaxValue, "")]
    [InlineData(int.MinValue, "")]
    public void Each_monster_index_names_its_template_and_any_other_names_nothing(int index, string name)
    {
        Assert.Equal(name, Create(out _).MonsterType(index));
    }

    [Fact]
    public void Initilaize_reads_the_hand_over_keys_afresh_at_every_call()
    {
        var data = Create(out var engine);
        engine.Prefs.Write(UnitHandOverKeys.save_Power, 45);
        // Despite the similar names, save_PTSpeed comes out as speed and save_Pspeed as coolTime;
        // the different values would reveal a swap.
        engine.Prefs.Write(UnitHandOverKeys.save_PTSpeed, 7.5f);
        engine.Prefs.Write(UnitHandOverKeys.save_Pspeed, 1.25f);
        engine.Prefs.Write(UnitHandOverKeys.penetration, 3);

        data.Initilaize(4, out var power, out var speed, out var coolTime, out var penetration);
        Assert.Equal((45f, 7.5f, 1.25f, 3f), (power, speed, coolTime, penetration));

        // The first call already returned 45, so 60 can only come from a new read. The unit type
        // changes as well, yet the same key supplies the power.
        engine.Prefs.Write(UnitHandOverKeys.save_Power, 60);
        data.Initilaize(21, out power, out _, out _, out _);
        Assert.Equal(60f, power);
    }

    [Fact]
    public void Initilaize_reads_zero_for_keys_never_written()
    {
        var data = Create(out _);

        data.Initilaize(1, out var power, out var speed, out var coolTime, out var penetration);

        Assert.Equal((0f, 0f, 0f, 0f), (power, speed, coolTime, penetration));
    }
}
