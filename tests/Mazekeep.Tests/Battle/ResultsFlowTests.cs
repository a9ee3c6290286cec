/*
 * Follows a battle from its end to what the player keeps: the stored battle, the clear records and
 * the jamstones. ResultsFixture brings up the battle scene, and Clear or LoseAWave opens a result
 * screen and runs 30 frames. The reward is worked out when the screen opens but paid only on
 * leaving, so the tests check the screen first and then the saved values after LeaveBy. Pref gives
 * -1 for a key that was never written.
 */
using Mazekeep.Battle.Field;
using Mazekeep.Engine.UI;
using Mazekeep.Menu;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.Battle;

public class ResultsFlowTests
{
    /// <summary>
    /// The totals are three times the clear reward when there is no orb bonus. Map 1 gives 600 +
    /// 300 = 900, a bonus of twice that, 1800, and so 2700.
    /// </summary>
    [Theory]
    [InlineData(1, 2700)]
    [InlineData(2, 3600)]
    [InlineData(3, 4800)]
    [InlineData(4, 6000)]
    public void A_first_clear_of_maps_one_to_four_records_it_and_leaving_keeps_a_battle_to_go_on_with(int map, int reward)
    {
        var battle = new ResultsFixture(("Map", map), ($"achieve{map + 2}", 4), ("value_JamStone", 100));
        var m = battle.Manager;
        m.current_Wave = m.waveMax;
        battle.Clear(map);

        // The keys are offset from the map number: map 1 writes ClearMap0 and achieve3.
        Assert.Equal(1, battle.Pref($"ClearMap{map - 1}"));
        Assert.Equal(1, battle.Pref("Clear_Wave"));
        Assert.Equal(5, battle.Pref($"achieve{map + 2}"));
        // A normal clear must leave the hard record unwritten, which reads as -1.
        Assert.Equal(-1, battle.Pref($"ClearMap{map - 1}_hard"));
        Assert.Equal(reward, m.save_jamstone);
        Assert.True(battle.Shown("ClearPanel2"));
        Assert.True(m.ClearPanel[map - 1].ActiveSelf);
        Assert.True(battle.Shown("InhanceButton"));
        Assert.False(battle.Shown("ClearButton"));

        battle.LeaveBy("Button_ClearLeave");
        Assert.Equal(SceneIndex.Menu, battle.Engine.Scenes.ActiveScene.BuildIndex);
        Assert.Equal(1, battle.Pref("SaveGame"));
        Assert.Equal(100 + reward, battle.Jamstones);
        // The stored battle stands after the cleared wave, so it runs on with the next one.
        Assert.Equal(m.waveMax, battle.Pref("current_Wave"));
    }

    [Fact]
    public void The_clear_screen_types_its_texts_in_and_leaving_twice_pays_once()
    {
        var battle = new ResultsFixture(("Map", 1), ("level_orb6", 3), ("HardMode", 1), ("HardMode_contents", 2));
        var m = battle.Manager;
        battle.Clear(1);
        // The full text has 40 characters, so after the 30 frames of Clear it must be partly
        // typed, neither empty nor complete.
        Assert.True(m.Clear_GoldText[0].VisibleCharacters is > 0 and < 40);
        battle.Game.Frames(200);
        Assert.Equal(new[] { "600 + 300(Clear Bonus) + 200(Hard Bonus)", "660", "2200", "3960" }, m.Clear_GoldText.Select(t => t.Value));
        Assert.All(m.Clear_GoldText, t => Assert.Equal(t.PlainText.Length, t.VisibleCharacters));
        Assert.Equal(2, battle.Pref("ClearMap0_hard"));

        // Both calls come before the loading bar has left the scene, so the second one could still
        // pay. From an empty balance the result must be 1100 + 660 + 2200 = 3960, once.
        m.GameQuit2();
        m.GameQuit2();
        battle.Game.Frames(40);
        Assert.Equal(3960, battle.Jamstones);
    }

    /// <summary>
    /// The key keeps the higher of the old and new difficulty for 1 to 3. A difficulty of 4 is not
    /// recorded: the last row stays at 1.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 3)]
    [InlineData(2, 1, 2)]
    [InlineData(1, 3, 3)]
    [InlineData(0, 2, 2)]
    [InlineData(2, 2, 2)]
    [InlineData(2, 0, 2)]
    [InlineData(1, 4, 1)]
    public void A_hard_clear_raises_the_hard_key_to_its_difficulty_and_never_lowers_it(int before, int difficulty, int after)
    {
        var battle = new ResultsFixture(("Map", 2), ("HardMode", 1), ("HardMode_contents", difficulty), ("ClearMap1_hard", before));
        battle.Clear(2);
        Assert.Equal(after, battle.Pref("ClearMap1_hard"));
    }

    [Fact]
    public void Clearing_map_five_ends_the_stored_battle_and_leaving_does_not_bring_it_back()
    {
        var battle = new ResultsFixture(("Map", 5));
        var m = battle.Manager;
        // The battle is stored as soon as the scene is up, so the 0 after the clear is a real
        // change.
        Assert.Equal(1, battle.Pref("SaveGame"));
        battle.Clear(5);
        Assert.Equal(0, battle.Pref("SaveGame"));
        Assert.Equal(1, battle.Pref("ClearMap4"));
        Assert.Equal(1, battle.Pref("achieve7"));
        Assert.Equal(7500, m.save_jamstone);
        Assert.True(m.ClearPanel[4].ActiveSelf);
        Assert.False(battle.Shown("InhanceButton"));
        Assert.True(battle.Shown("ClearButton"));

        // Going on is not offered after map five, and a direct call must leave the clear screen
        // open too.
        m.WaveMaxSet();
        Assert.True(battle.Shown("ClearPanel2"));

        // Leaving stores a battle after maps one to four. Here it must pay 7500 and leave SaveGame
        // at 0.
        battle.LeaveBy("ClearButton");
        Assert.Equal(0, battle.Pref("SaveGame"));
        Assert.Equal(7500, battle.Jamstones);
    }

    /// <summary>
    /// Choosing to go on gives up the first reward of 2700. The clear at wave 100 pays 7500 in its
    /// place, not on top, and ends the stored battle as map five does.
    /// </summary>
    [Fact]
    public void Going_on_to_wave_one_hundred_leaves_the_first_reward_and_the_clear_there_pays_the_larger_one_for_good()
    {
        var battle = new ResultsFixture(("Map", 1));
        var m = battle.Manager;
        m.current_Wave = 30;
        battle.Clear(1);
        var gold = m.InGameMony;
        battle.Game.Click("InhanceButton");
        Assert.False(battle.Shown("ClearPanel2"));
        Assert.Equal(100, m.waveMax);
        Assert.Equal("30 / 100", m.waveText.Value);
        Assert.Equal(gold + 2 * 70, m.InGameMony);
        Assert.True(m.waveBtn.Interactable);
        Assert.Equal(30, battle.Pref("current_Wave"));

        m.current_Wave = 100;
        battle.Clear(1);
        Assert.Equal(0, battle.Pref("SaveGame"));
        // Both clears count towards the achievement, so it stands at 2.
        Assert.Equal(2, battle.Pref("achieve3"));
        // The note at index 4, the one map five shows, replaces the map's own note.
        Assert.False(m.ClearPanel[0].ActiveSelf);
        Assert.True(m.ClearPanel[4].ActiveSelf);
        Assert.True(battle.Shown("ClearButton"));
        Assert.False(battle.Shown("InhanceButton"));
        Assert.Equal(7500, m.save_jamstone);

        battle.LeaveBy("Button_ClearLeave");
        Assert.Equal(0, battle.Pref("SaveGame"));
        Assert.Equal(7500, battle.Jamstones);
    }

    [Fact]
    public void Giving_up_pays_the_consolation_and_ends_the_stored_battle()
    {
        var battle = new ResultsFixture(("Map", 1), ("value_JamStone", 40));
        var m = battle.Manager;
        // Starting the wave raises this to 35, the wave that is lost.
        m.current_Wave = 34;
        battle.LoseAWave();
        Assert.True(battle.Shown("Panel_GameOver"));
        Assert.Equal(0f, battle.Engine.Time.TimeScale);
        Assert.Equal(new[] { "1000", "0", "2000", "3000" }, m.GameOver_GoldText.Select(t => t.Value));
        // These texts are complete after the same 30 frames that leave the clear screen still
        // typing, and with the time scale at 0.
        Assert.All(m.GameOver_GoldText, t => Assert.Equal(t.PlainText.Length, t.VisibleCharacters));
        Assert.Equal(3000, m.end_jamstone);

        battle.LeaveBy("Button_GiveUp");
        Assert.Equal(SceneIndex.Menu, battle.Engine.Scenes.ActiveScene.BuildIndex);
        Assert.Equal(0, battle.Pref("SaveGame"));
        Assert.Equal(3040, battle.Jamstones);
        // The time scale belongs to the engine and outlives the scene, so leaving has to undo the
        // stop or the menu would stand still.
        Assert.Equal(1f, battle.Engine.Time.TimeScale);
    }

    [Fact]
    public void Leaving_through_the_pause_menu_takes_no_reward_and_keeps_the_stored_battle()
    {
        var battle = new ResultsFixture(("Map", 1));
        // The lives are already gone, yet going out by the pause menu is not giving up: nothing is
        // paid and the battle can be resumed.
        battle.LoseAWave();
        battle.Manager.ShowGameMenu();
        battle.LeaveBy("Button_Quit");
        Assert.Equal(1, battle.Pref("SaveGame"));
        Assert.Equal(0, battle.Jamstones);
    }

    [Fact]
    public void Exiting_the_game_from_the_pause_menu_writes_the_walls_built_since_the_last_wave_and_quits()
    {
        var battle = new ResultsFixture(("Map", 1));
        var m = battle.Manager;
        m.WallButtonClick(0);
        var cell = m.TileMap_Wall!.Transform.Find("Cell_2_2")!.GameObject.GetComponent<TileMapManager>()!;
        // The two calls on one cell end in a single wall, stored as "2,2,1".
        cell.PlaceTiles();
        cell.PlaceTiles();
        battle.Game.Frames(8);
        m.WallExitClick();
        m.ShowGameMenu();

        battle.Game.Click("Button_ExitGame");

        Assert.True(battle.Engine.QuitRequested);
        // Not dirty means the values were written out, not just set in memory, before the game
        // quits.
        Assert.False(battle.Engine.Prefs.IsDirty);
        Assert.Equal("2,2,1", battle.Engine.Prefs.GetString("TilesData", ""));
        Assert.Equal(m.InGameMony, battle.Pref("InGameMony"));
        Assert.Equal(SceneIndex.Battle, battle.Engine.Scenes.ActiveScene.BuildIndex);
    }

    [Fact]
    public void The_continues_cost_100_300_and_1000_and_after_the_third_only_giving_up_is_left()
    {
        // 1500 covers all three prices and leaves 100, enough for another continue at the first
        // price. The last refusal therefore comes from the number of continues used, not from the
        // balance.
        var battle = new ResultsFixture(("Map", 1), ("value_JamStone", 1500));
        var m = battle.Manager;
        var paid = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            var before = battle.Jamstones;
            battle.LoseAWave();
            Assert.Equal(new[] { "100J", "300J", "1000J" }[i], m.Text_overJamStone!.Value);
            battle.Game.Click("RestartButton");
            paid.Add(before - battle.Jamstones);
            Assert.False(battle.Shown("Panel_GameOver"));
        }
        Assert.Equal(new[] { 100, 300, 1000 }, paid);
        Assert.Equal(3, m.gameover_jamestone);
        Assert.Equal("100J", battle.Find<Text>("Text_JamStone").Value);

        battle.LoseAWave();
        Assert.False(battle.Shown("RestartButton"));
        // Called directly because the button is hidden: the method itself must refuse and take
        // nothing.
        m.continueGame();
        Assert.True(battle.Shown("Panel_GameOver"));
        Assert.Equal(100, battle.Jamstones);
    }

    [Fact]
    public void With_250_jamstones_the_second_continue_is_refused_and_nothing_is_paid()
    {
        // The first continue leaves 150, which is short of the 300 for the second.
        var battle = new ResultsFixture(("Map", 1), ("value_JamStone", 250));
        var m = battle.Manager;
        battle.LoseAWave();
        Assert.True(battle.Button("RestartButton").Interactable);
        Assert.False(battle.Shown("Panel_overJamstone"));
        battle.Game.Click("RestartButton");
        Assert.Equal(150, battle.Jamstones);

        battle.LoseAWave();
        Assert.Equal("150J", m.Text_overBalance!.Value);
        Assert.False(battle.Button("RestartButton").Interactable);
        Assert.True(battle.Shown("Panel_overJamstone"));
        var lives = m.InGamelife;
        // Goes around the disabled button, so the method has to check the balance itself. A
        // refusal changes neither jamstones, lives nor the count, and time stays stopped.
        m.continueGame();
        Assert.Equal(150, battle.Jamstones);
        Assert.Equal(lives, m.InGamelife);
        Assert.Equal(1, m.gameover_jamestone);
        Assert.True(battle.Shown("Panel_GameOver"));
        Assert.Equal(0f, battle.Engine.Time.TimeScale);
    }

    [Fact]
    public void The_result_screens_start_hidden_under_the_tutorial_card_and_the_pause_menu()
    {
        var battle = new ResultsFixture();
        var layer = battle.Engine.Find("ResultScreens")!.Transform;
        var pause = battle.Engine.Find("pauseUI")!.Transform;
        // Sibling order decides what is drawn on top only under one parent, so this must hold
        // before the indexes are compared: the lower index is drawn first and lies beneath.
        Assert.Same(layer.Parent, pause.Parent);
        Assert.True(layer.GetSiblingIndex() < pause.GetSiblingIndex());
        // The tutorial card has a canvas of its own, drawn above the whole battle screen.
        var tutorialCanvas = battle.Engine.Find("TutorialCanvas")!.GetComponent<Canvas>()!;
        var screenCanvas = layer.GameObject.GetComponentInParent<Canvas>()!;
        Assert.True(tutorialCanvas.SortingOrder > screenCanvas.SortingOrder);
        Assert.False(battle.Shown("ClearPanel2"));
        Assert.False(battle.Shown("Panel_GameOver"));
        Assert.All(battle.Manager.ClearPanel, note => Assert.False(note.ActiveSelf));
        Assert.Equal(5, battle.Manager.Clear_TitleText.Length);
        Assert.Equal(5, battle.Manager.GameOver_TitleText.Length);
    }
}
