/*
 * Checks what the battle manager has set up once a BattleFixture has been built from stored
 * preferences. The pairs passed to the fixture are the whole input of a test, and the assertions
 * then read the manager's fields, its labels and the preferences written back. SaveGame divides
 * the cases: with it set to 1 the stored battle is resumed, and without it a fresh battle starts
 * and overwrites the stored progress. Other tests vary the map, the cleared maps and the owned
 * heroes to see which battlefields and buttons are switched on.
 */
namespace Mazekeep.Tests.Battle;

public class GameManagerSetUpTests
{
    /// <summary>Orb level, hard mode, difficulty, first battle → starting gold and lives.</summary>
    public static TheoryData<int, int, int, int, int, int> Starts => new()
    {
        { 0, 0, 0, 1, 1000, 10 },
        { 1, 0, 0, 1, 1100, 10 },
        { 3, 0, 0, 1, 1300, 10 },
        { 5, 0, 0, 1, 1500, 10 },
        { 6, 0, 0, 1, 1000, 10 },
        { 3, 1, 1, 1, 1300, 1 },
        { 3, 1, 2, 1, 650, 10 },
        { 0, 1, 2, 1, 500, 10 },
        { 6, 1, 2, 1, 500, 10 },
        { 3, 0, 2, 1, 1300, 10 },
        { 3, 1, 3, 1, 1300, 10 },
        { 3, 0, 0, 0, 0, 10 },
        { 5, 1, 2, 0, 0, 10 },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void A_fresh_battle_starts_with_the_gold_and_lives_of_its_orbs_and_mode(int orb, int hard, int difficulty, int firstGame, int gold, int lives)
    {
        var battle = new BattleFixture(("level_orb5", orb), ("HardMode", hard), ("HardMode_contents", difficulty), ("firstGame", firstGame), ("Map", 1));
        var m = battle.Manager;
        Assert.Equal(gold, m.InGameMony);
        Assert.Equal(lives, m.InGamelife);
        Assert.Equal($"{gold}G", m.moneyText.Value);
        Assert.Equal($"{gold}G", m.moneyText2.Value);
        Assert.Equal(lives.ToString(), m.livesText.Value);
        Assert.Equal(0, m.current_Wave);
        Assert.Equal(1, battle.Engine.Prefs.GetInt("SaveGame", 0));
        Assert.Equal(1, battle.Engine.Prefs.GetInt("ingame", 0));
        // The default of -1 tells a stored 0, as in the firstGame 0 rows, from a key that was not
        // written.
        Assert.Equal(gold, battle.Engine.Prefs.GetInt("InGameMony", -1));
        // The tutorial panel opens only while firstGame is still 0.
        Assert.Equal(firstGame == 0, m.Panel_tutorial.ActiveSelf);
    }

    [Theory]
    [InlineData(1, 30, 0)]
    [InlineData(2, 45, 1)]
    [InlineData(3, 60, 2)]
    [InlineData(4, 80, 3)]
    [InlineData(5, 100, 4)]
    public void The_map_chooses_the_battle_length_and_its_battlefield(int map, int waveMax, int shown)
    {
        var battle = new BattleFixture(("Map", map), ("firstGame", 1));
        var m = battle.Manager;
        Assert.Equal(waveMax, m.waveMax);
        // The two arrays must switch together, with just the chosen map's entry left active.
        for (var i = 0; i < 5; i++)
        {
            Assert.Equal(i == shown, m.map_gird[i].ActiveSelf);
            Assert.Equal(i == shown, m.map_towerCheck[i].ActiveSelf);
        }
        // TileMap_Wall has to be the chosen map's own object, since another map's wall layer would
        // not match the battlefield shown.
        Assert.Same(m.map_WallChack[shown], m.TileMap_Wall);
        Assert.Equal($"0 / {waveMax}", m.waveText.Value);
        // The spacing around the slash differs between the two labels and is part of the expected
        // text.
        Assert.Equal($"WAVE 0/ {waveMax}", m.Wave_text.Value);
        Assert.True(battle.Engine.Log.Contains("맵 셋팅 실행"));
    }

    [Fact]
    public void An_unknown_map_shows_no_battlefield_and_leaves_the_length_unset()
    {
        var battle = new BattleFixture(("Map", 7), ("firstGame", 1));
        Assert.Equal(0, battle.Manager.waveMax);
        // A map number outside 1 to 5 hides nothing, so the battlefields all keep the active state
        // they had before set-up.
        Assert.All(battle.Manager.map_gird, g => Assert.True(g.ActiveSelf));
    }

    [Fact]
    public void A_map_cleared_before_runs_on_to_wave_100()
    {
        // SaveGame must be 1 here, because a fresh battle resets Clear_Wave to 0 and map 2 would
        // then end at wave 45.
        var battle = new BattleFixture(("Map", 2), ("firstGame", 1), ("SaveGame", 1), ("Clear_Wave", 1));
        Assert.Equal(100, battle.Manager.waveMax);
    }

    [Fact]
    public void A_stored_battle_takes_its_gold_lives_wave_and_defeated_hunting_bosses_back()
    {
        var battle = new BattleFixture(("Map", 1), ("firstGame", 1), ("SaveGame", 1), ("InGameMony", 777), ("InGamelife", 4),
            ("current_Wave", 12), ("HuntingBoss_3", 1));
        var m = battle.Manager;
        Assert.Equal(777, m.InGameMony);
        Assert.Equal(4, m.InGamelife);
        Assert.Equal(12, m.current_Wave);
        Assert.True(m.LodingTextPanel.ActiveSelf);
        // Boss numbers count from 1, so HuntingBoss_3 disables the button at index 2.
        Assert.Equal(new[] { true, true, false, true, true, true }, m.Button_Hunting.Select(b => b.Interactable));
        // The loading panel is still up right after set-up, and the frames let the timed loading
        // finish before its end state and log lines are checked.
        battle.Frames(200);
        Assert.False(m.LodingTextPanel.ActiveSelf);
        Assert.True(battle.Engine.Log.Contains("로드타일 실행"));
        Assert.True(battle.Engine.Log.Contains("로드유닛"));
    }

    [Fact]
    public void A_fresh_battle_discards_the_stored_one()
    {
        // SaveGame is left out on purpose, which makes this a fresh battle in spite of the stored
        // data.
        var battle = new BattleFixture(("Map", 1), ("firstGame", 1), ("TilesData", "3,-1,1"), ("UnitsData", "2.5,-1.5,1,3,7,False"),
            ("Clear_Wave", 1), ("HuntingBoss_2", 1), ("SetHero_4", 1), ("current_Wave", 9));
        var prefs = battle.Engine.Prefs;
        Assert.False(prefs.HasKey("TilesData"));
        Assert.False(prefs.HasKey("UnitsData"));
        // These keys are reset to 0 instead of deleted, and a missing key would read as -1.
        Assert.Equal(0, prefs.GetInt("Clear_Wave", -1));
        Assert.Equal(0, prefs.GetInt("HuntingBoss_2", -1));
        Assert.Equal(0, prefs.GetInt("SetHero_4", -1));
        Assert.Equal(0, prefs.GetInt("current_Wave", -1));
        // Map 1 keeps its 30 waves, so the old Clear_Wave had no effect on the battle length.
        Assert.Equal(30, battle.Manager.waveMax);
    }

    /// <summary>ClearMap0..2 → which of the five hunter-class buttons open and which overlays show.</summary>
    public static TheoryData<int, int, int, bool[], bool[]> Unlocks => new()
    {
        { 0, 0, 0, new[] { true, true, false, false, false }, new[] { true, true, true, true, true } },
        { 1, 0, 0, new[] { true, true, true, false, false }, new[] { false, false, false, true, true } },
        { 0, 1, 0, new[] { true, true, true, true, false }, new[] { false, false, false, false, true } },
        { 1, 1, 0, new[] { true, true, true, true, false }, new[] { false, false, false, false, true } },
        { 0, 0, 1, new[] { true, true, true, true, true }, new[] { false, false, false, false, false } },
        { 1, 1, 1, new[] { true, true, true, true, true }, new[] { false, false, false, false, false } },
    };

    [Theory]
    [MemberData(nameof(Unlocks))]
    public void Hunter_buttons_open_in_the_order_of_the_maps_cleared(int map1, int map2, int map3, bool[] open, bool[] overlays)
    {
        var battle = new BattleFixture(("firstGame", 1), ("ClearMap0", map1), ("ClearMap1", map2), ("ClearMap2", map3));
        Assert.Equal(open, battle.Manager.Button_Hunter.Select(b => b.Interactable));
        // The first two overlays are left as the scene has them (shown) unless a clear hides them.
        Assert.Equal(overlays, battle.Manager.Panel_Button_Hunter.Select(p => p.ActiveSelf));
    }

    [Fact]
    public void Hero_buttons_open_for_owned_heroes_that_are_not_on_the_field()
    {
        var battle = new BattleFixture(("firstGame", 1), ("SaveGame", 1), ("Purchase_Acher", 1), ("Purchase_Sword", 1),
            ("Purchase_Thief", 1), ("SetHero_3", 1));
        // The archer and the thief are owned and free. The swordsman at index 2 is owned but
        // already placed, because SetHero_3 also counts from 1, and the other two were not bought.
        Assert.Equal(new[] { true, false, false, false, true }, battle.Manager.Button_Hero.Select(b => b.Interactable));
    }

    [Fact]
    public void The_jamstone_balance_is_shown_and_no_upload_is_asked_for_offline()
    {
        var battle = new BattleFixture(("firstGame", 1), ("value_JamStone", 1234));
        Assert.Equal("1234J", battle.Manager.Text_JamStone.Value);
        Assert.False(battle.Engine.Log.Contains("cloud"));
    }
}
