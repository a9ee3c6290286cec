/*
 * Loses battles on purpose and checks what the RestartButton gives back: lives, wave counter,
 * gold, game speed and input. ResultsFixture supplies the battle with its game-over screen, and
 * the tests lose either a wave or a hunting boss fight before clicking. The two losses differ in
 * that only a lost wave lowers the wave counter. The last tests cover stopped time behind the
 * screen and a second loss arriving after the first.
 */
using Mazekeep.Engine.Core;

namespace Mazekeep.Tests.Battle;

public class ContinueTests
{
    [Fact]
    public void A_continue_replays_the_lost_wave_with_ten_more_lives_an_empty_field_and_the_stored_speed()
    {
        var battle = new ResultsFixture(("Map", 1), ("value_JamStone", 100), ("Speed", 3));
        var m = battle.Manager;
        m.current_Wave = 5;
        // Starting the wave raises the counter from 5 to 6, so the continue has to take it back to
        // 5 for the same wave to be played again.
        m.StartWave();
        // Lets monsters appear first; without them the empty field after the continue would prove
        // nothing.
        battle.Game.Frames(120);
        Assert.NotEmpty(m.activeMonsters);
        battle.LoseLives();
        Assert.Equal(6, m.current_Wave);
        var gold = m.InGameMony;

        battle.Game.Click("RestartButton");
        Assert.Equal(10, m.InGamelife);
        Assert.Equal(5, m.current_Wave);
        Assert.Equal(5, battle.Pref("current_Wave"));
        Assert.Empty(m.activeMonsters);
        Assert.True(m.InGameMony >= gold + 2 * 45, "the wave bonus of the lowered counter");
        Assert.True(m.waveBtn.Interactable);
        Assert.Equal(3f, battle.Engine.Time.TimeScale);
        Assert.True(m.Buttton_GameSpeed3.ActiveSelf);

        // The field was just found empty, so this is zero. The 300 frames would show a spawner of
        // the lost wave that was still running.
        var spawned = m.activeMonsters.Count;
        battle.Game.Frames(300);
        Assert.Equal(spawned, m.activeMonsters.Count);
        m.StartWave();
        Assert.Equal(6, m.current_Wave);
    }

    [Fact]
    public void A_continue_after_losing_to_a_hunting_boss_keeps_the_waves_already_won_and_pays_no_wave_bonus()
    {
        var battle = new ResultsFixture(("Map", 1), ("value_JamStone", 100));
        var m = battle.Manager;
        m.current_Wave = 5;
        m.StartHunting(3);
        battle.LoseLives();
        // Read before the continue clears the field, since the boss's plusgold is needed for the
        // expected sum.
        var bossGold = 2 * m.activeMonsters.Single().plusgold;
        var gold = m.InGameMony;

        battle.Game.Click("RestartButton");
        // An exact sum, unlike the lower bound in the lost-wave test, so any added wave bonus
        // would fail here.
        Assert.Equal(gold + bossGold, m.InGameMony);
        Assert.Equal(5, m.current_Wave);
        Assert.Equal(5, battle.Pref("current_Wave"));
        Assert.Equal(0, m.value_Hunting);
        Assert.Equal(0, battle.Pref("HuntingBoss_3"));
        // Boss 3 belongs to index 2; its button must be usable again because the fight was not
        // won.
        Assert.True(m.Button_Hunting[2].Interactable);
        m.StartWave();
        Assert.Equal(6, m.current_Wave);
    }

    [Fact]
    public void The_input_polling_runs_on_after_a_continue()
    {
        var battle = new ResultsFixture(("Map", 1), ("value_JamStone", 100));
        battle.LoseAWave();
        battle.Game.Click("RestartButton");
        // The back press must still open the pause menu, which shows that the polling did not end
        // with the lost battle.
        battle.Engine.Input.Submit(new InputState { BackPressed = true });
        battle.Game.Frames(2);
        Assert.True(battle.Shown("pauseUI"));
        Assert.Equal(0f, battle.Engine.Time.TimeScale);
    }

    [Fact]
    public void Time_stays_stopped_behind_the_game_over_screen_through_the_pause_menu_and_focus_changes()
    {
        var battle = new ResultsFixture(("Map", 1), ("value_JamStone", 100), ("Speed", 2));
        var m = battle.Manager;
        battle.LoseAWave();

        battle.Engine.NotifyFocus(false);
        battle.Game.Frames(1);
        Assert.True(battle.Shown("pauseUI"));
        battle.Game.Click("Button_Resume");
        Assert.False(battle.Shown("pauseUI"));
        // Resuming would normally bring back speed 2, but the game-over screen still holds time at
        // zero.
        Assert.Equal(0f, battle.Engine.Time.TimeScale);

        battle.Engine.NotifyFocus(true);
        battle.Engine.NotifyPause(true);
        battle.Engine.NotifyPause(false);
        battle.Game.Frames(1);
        // Closing the menu directly is another way for time to restart, so it is tried after the
        // focus and pause changes too.
        m.CloseGameMenu();
        Assert.Equal(0f, battle.Engine.Time.TimeScale);
        Assert.True(battle.Shown("Panel_GameOver"));

        // The pause menu lies over the screen, so it is what a tap reaches until it is closed.
        m.ShowGameMenu();
        battle.Game.Click("RestartButton");
        Assert.True(battle.Shown("Panel_GameOver"));
        m.CloseGameMenu();
        battle.Game.Click("RestartButton");
        Assert.False(battle.Shown("Panel_GameOver"));
        // Only the continue ends the stop, and it returns to the stored speed of 2.
        Assert.Equal(2f, battle.Engine.Time.TimeScale);
    }

    [Fact]
    public void Monsters_reaching_the_goal_together_open_one_game_over()
    {
        var battle = new ResultsFixture(("Map", 1), ("value_JamStone", 100));
        var m = battle.Manager;
        m.current_Wave = 34;
        m.StartWave();
        m.MinusLife(m.InGamelife);
        // Changing the wave between the two losses makes a second game over visible: it would work
        // out end_jamstone from wave 1 instead of keeping 3000.
        m.current_Wave = 1;
        m.MinusLife(3);
        // The further three lives must not take the count below zero.
        Assert.Equal(0, m.InGamelife);
        Assert.Equal(3000, m.end_jamstone);
    }
}
