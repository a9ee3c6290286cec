/*
 * Checks how the battle manager controls the engine's time scale through the speed buttons, the
 * pause menu and screens that hold time. Engine events such as a focus change or the back key are
 * fed in first and then picked up by running a frame. The chosen speed is kept in the Speed
 * preference, and closing the pause menu goes back to it unless a holding screen is still shown.
 * The last test follows a timed warning text frame by frame.
 */
namespace Mazekeep.Tests.Battle;

public class GameManagerSpeedTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(0, 1)]
    [InlineData(4, 1)]
    [InlineData(-2, 1)]
    public void The_stored_speed_sets_time_and_shows_one_button_and_an_unknown_speed_runs_at_one(int stored, int speed)
    {
        var battle = new BattleFixture(("firstGame", 1), ("Speed", stored));
        var m = battle.Manager;
        Assert.Equal(speed, battle.Engine.Time.TimeScale);
        // Comparing the three buttons as one array also catches two of them being shown at once.
        Assert.Equal(new[] { speed == 1, speed == 2, speed == 3 }, new[] { m.Buttton_GameSpeed1.ActiveSelf, m.Buttton_GameSpeed2.ActiveSelf, m.Buttton_GameSpeed3.ActiveSelf });

        m.ShowGameMenu();
        Assert.Equal(0f, battle.Engine.Time.TimeScale);
        Assert.True(m.pauseUI.ActiveSelf);
        Assert.True(battle.Engine.Audio.Paused);
        m.CloseGameMenu();
        // For a stored 0, 4 or -2 this expects 1, so resuming must use the corrected speed and not
        // the raw preference.
        Assert.Equal(speed, battle.Engine.Time.TimeScale);
        Assert.False(m.pauseUI.ActiveSelf);
        Assert.False(battle.Engine.Audio.Paused);
    }

    [Fact]
    public void The_speed_button_cycles_one_two_three_and_stores_each_step()
    {
        var battle = new BattleFixture(("firstGame", 1));
        var m = battle.Manager;
        // The method's number is the speed being left: GameTime1 moves to 2, GameTime2 to 3, and
        // GameTime3 wraps round to 1.
        m.GameTime1();
        Assert.Equal((2f, 2), (battle.Engine.Time.TimeScale, battle.Engine.Prefs.GetInt("Speed", 0)));
        Assert.True(m.Buttton_GameSpeed2.ActiveSelf);
        m.GameTime2();
        Assert.Equal((3f, 3), (battle.Engine.Time.TimeScale, battle.Engine.Prefs.GetInt("Speed", 0)));
        m.GameTime3();
        Assert.Equal((1f, 1), (battle.Engine.Time.TimeScale, battle.Engine.Prefs.GetInt("Speed", 0)));
        Assert.False(m.Buttton_GameSpeed3.ActiveSelf);
    }

    [Fact]
    public void Closing_the_pause_menu_leaves_time_stopped_behind_a_screen_that_holds_it()
    {
        var battle = new BattleFixture(("firstGame", 1), ("Speed", 2));
        var m = battle.Manager;
        var gameOver = new Mazekeep.Engine.Core.GameObject(battle.Engine, "Panel_GameOver");
        // The registered object counts only while it is active, so the same pair of menu calls
        // gives 0 before it is hidden and 2 afterwards.
        m.HoldTimeWhileShown(gameOver);
        battle.Engine.Time.TimeScale = 0f;
        m.ShowGameMenu();
        m.CloseGameMenu();
        Assert.Equal(0f, battle.Engine.Time.TimeScale);
        gameOver.SetActive(false);
        m.ShowGameMenu();
        m.CloseGameMenu();
        // Time was already at 0 when the menu reopened, so the 2 comes from the chosen speed and
        // not from a scale remembered at opening.
        Assert.Equal(2f, battle.Engine.Time.TimeScale);
    }

    [Theory]
    [InlineData(true, "앱이 포커스를 얻었습니다.")]
    [InlineData(false, "앱이 포커스를 잃었습니다.")]
    public void A_focus_change_either_way_opens_the_pause_menu(bool focused, string line)
    {
        var battle = new BattleFixture(("firstGame", 1));
        battle.Engine.NotifyFocus(focused);
        battle.Frames(1);
        Assert.True(battle.Manager.pauseUI.ActiveSelf);
        Assert.Equal(0f, battle.Engine.Time.TimeScale);
        Assert.True(battle.Engine.Log.Contains(line));
    }

    [Fact]
    public void The_back_key_opens_the_pause_menu_through_the_input_polling()
    {
        var battle = new BattleFixture(("firstGame", 1));
        battle.Engine.Input.Submit(new Mazekeep.Engine.Core.InputState { BackPressed = true });
        battle.Frames(1);
        Assert.True(battle.Manager.pauseUI.ActiveSelf);
    }

    [Fact]
    public void The_hunter_warning_fades_over_three_seconds_and_a_new_warning_restarts_it()
    {
        var battle = new BattleFixture(("firstGame", 1));
        var m = battle.Manager;
        var text = m.warning_text_Hunter;
        m.Warning_Hunter();
        // At 60 frames a second, 90 frames are half of the three-second fade, which puts the alpha
        // near 0.5.
        battle.Frames(90);
        Assert.InRange(text.Color.A, 0.45f, 0.55f);
        m.Warning_Hunter();
        battle.Frames(1);
        Assert.True(text.Color.A > 0.95f);
        // Together with the frame above, this makes 186 frames since the restart, just past the
        // 180 the fade takes.
        battle.Frames(185);
        Assert.False(text.GameObject.ActiveSelf);
        Assert.Equal(0f, text.Color.A);
    }
}
