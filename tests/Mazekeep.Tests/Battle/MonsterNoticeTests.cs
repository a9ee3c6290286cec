/*
 * Checks what may move the engine's time scale while a monster notice is open. AtWaveThirty starts
 * a wave whose notice is showing; the tests then try waiting, the pause menu, loss of focus, a
 * speed button and a second notice against a time scale of 0. monsterExFalse closes the notice on
 * show, and time is expected back at the chosen speed once neither a notice nor the pause menu
 * holds it.
 */
using Mazekeep.Battle;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.Battle;

/// <summary>A monster notice holds the battle still while it is read, and the battle goes on at its own speed.</summary>
public class MonsterNoticeTests
{
    private const int TenSeconds = 600;
    private const int ElderTreantNotice = 22;

    /// <summary>Map 1 without a wall or a hunter, at the start of wave 30 with its boss notice not yet read.</summary>
    private static (GameFixture Game, GameManager Battle) AtWaveThirty(int speed)
    {
        var game = new GameFixture(SceneIndex.Battle, ("Map", 1), ("firstGame", 1), ("StartSet", 1), ("Speed", speed));
        var battle = GameManager.Instance!;
        // StartWave moves the counter on by one, so 29 here begins wave 30.
        battle.current_Wave = 29;
        battle.StartWave();
        game.Frames(2);
        return (game, battle);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_notice_open_for_ten_seconds_costs_no_life_and_the_battle_goes_on_at_its_speed(int speed)
    {
        var (game, battle) = AtWaveThirty(speed);
        Assert.True(battle.Panel_MonsterEx[ElderTreantNotice].ActiveSelf);
        var lives = battle.InGamelife;
        var positions = battle.activeMonsters.Select(m => m.Transform.Position).ToList();
        Assert.NotEmpty(positions);

        game.Frames(TenSeconds);

        Assert.Equal(lives, battle.InGamelife);
        Assert.Equal(positions, battle.activeMonsters.Select(m => m.Transform.Position).ToList());
        Assert.Equal(0f, game.Engine.Time.TimeScale);
        battle.monsterExFalse();
        Assert.Equal((float)speed, game.Engine.Time.TimeScale);
        game.Frames(60);
        // Monsters may have joined during the 60 frames. Take cuts the new list to the old length,
        // so extra entries alone can't make the lists differ.
        Assert.NotEqual(positions, battle.activeMonsters.Select(m => m.Transform.Position).Take(positions.Count).ToList());
    }

    [Fact]
    public void The_pause_menu_and_the_speed_buttons_leave_the_battle_still_behind_a_notice()
    {
        var (game, battle) = AtWaveThirty(1);

        battle.ShowGameMenu();
        battle.CloseGameMenu();
        Assert.Equal(0f, game.Engine.Time.TimeScale);
        game.Engine.NotifyFocus(false);
        game.Frames(1);
        battle.CloseGameMenu();
        Assert.Equal(0f, game.Engine.Time.TimeScale);
        // The speed is chosen while time is held: the button changes at once, but the step from 1
        // to 2 reaches the time scale only when the notice closes.
        battle.GameTime1();
        Assert.Equal(0f, game.Engine.Time.TimeScale);
        Assert.True(battle.Buttton_GameSpeed2.ActiveSelf);

        battle.monsterExFalse();
        Assert.Equal(2f, game.Engine.Time.TimeScale);
        Assert.False(battle.NoticeHoldsTime);
    }

    [Fact]
    public void Closing_a_notice_under_the_pause_menu_leaves_the_pause_to_resume()
    {
        var (game, battle) = AtWaveThirty(3);
        battle.ShowGameMenu();
        // The notice closes while the menu is still open, so the 0 below comes from the pause
        // alone.
        battle.monsterExFalse();
        Assert.Equal(0f, game.Engine.Time.TimeScale);
        battle.CloseGameMenu();
        Assert.Equal(3f, game.Engine.Time.TimeScale);
    }

    [Fact]
    public void Notices_waiting_their_turn_keep_the_battle_still_until_the_last_is_closed()
    {
        var (game, battle) = AtWaveThirty(2);
        // The wave's own notice is already open, so number 24 has to wait: the first close brings
        // it up and the second lets time run.
        battle.MonsterExActive(24);
        battle.monsterExFalse();
        game.Frames(5);
        Assert.True(battle.Panel_MonsterEx[24].ActiveSelf);
        Assert.Equal(0f, game.Engine.Time.TimeScale);
        battle.monsterExFalse();
        Assert.Equal(2f, game.Engine.Time.TimeScale);
    }
}
