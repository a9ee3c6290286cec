namespace Mazekeep.Tests.Battle;

/// <summary>Every line of both result screens as the player reads it, on the clear and the game-over paths: how far the
/// battle got, the reward and its parts, and the balance now and once the reward is taken.</summary>
public class ResultScreenLinesTests
{
    private static readonly string[] GameOverCaptions = ["Defeat", "Reward for the waves", "Orb bonus", "Bonus", "Total"];
    private static readonly string[] ClearCaptions = ["Map cleared!", "Clear reward", "Orb bonus", "Bonus", "Total"];

    public static TheoryData<string, int, int, int, string[], bool> GameOvers => new()
    {
        // name, lost in wave, orb level, jamstones, reward lines, balance now and after giving up, short of a continue
        { "the first wave, nothing saved", 1, 0, 0, ["20", "0", "40", "60", "0J", "60J"], true },
        { "past the map's length", 35, 0, 500, ["1000", "0", "2000", "3000", "500J", "3500J"], false },
        { "with the full reward orb", 10, 5, 150, ["200", "200", "400", "800", "150J", "950J"], false },
    };

    [Theory]
    [MemberData(nameof(GameOvers))]
    public void The_game_over_screen_says_how_far_the_battle_got_what_it_pays_and_what_that_leaves(
        string name, int wave, int orb, int jamstones, string[] lines, bool shortOfAContinue)
    {
        var battle = new ResultsFixture(("Map", 1), ("level_orb6", orb), ("value_JamStone", jamstones));
        var m = battle.Manager;
        m.current_Wave = wave - 1;
        battle.LoseAWave();

        Assert.Equal(GameOverCaptions, m.GameOver_TitleText.Select(t => t.Value));
        Assert.Equal($"Reached wave {wave}", m.Text_GameOverWaves!.Value);
        Assert.Equal(lines, m.GameOver_GoldText.Select(t => t.Value).Concat([m.Text_overBalance!.Value, m.Text_BalanceAfterGiveUp!.Value]));
        Assert.True(shortOfAContinue == battle.Shown("Panel_overJamstone"), name);
        battle.LeaveBy("Button_GiveUp");
        Assert.Equal(lines[5], $"{battle.Jamstones}J");
    }

    public static TheoryData<string, int, int, int, int, string[]> Clears => new()
    {
        // name, map, hard difficulty (0 normal), orb level, jamstones, reward lines and the balance after the reward
        { "map 1 in normal mode", 1, 0, 0, 100, ["600 + 300(Clear Bonus)", "0", "1800", "2700", "2800J"] },
        { "map 1 in hard difficulty 2", 1, 2, 3, 0, ["600 + 300(Clear Bonus) + 200(Hard Bonus)", "660", "2200", "3960", "3960J"] },
        { "map 5 in normal mode", 5, 0, 1, 7, ["2000 + 500(Clear Bonus)", "500", "5000", "8000", "8007J"] },
    };

    [Theory]
    [MemberData(nameof(Clears))]
    public void The_clear_screen_shows_the_reward_as_a_reward_and_the_balance_it_leaves(
        string name, int map, int difficulty, int orb, int jamstones, string[] lines)
    {
        var battle = new ResultsFixture(("Map", map), ("HardMode", difficulty > 0 ? 1 : 0), ("HardMode_contents", difficulty),
            ("level_orb6", orb), ("value_JamStone", jamstones));
        var m = battle.Manager;
        battle.Clear(map);

        Assert.Equal(ClearCaptions, m.Clear_TitleText.Select(t => t.Value));
        Assert.Equal(lines, m.Clear_GoldText.Select(t => t.Value).Append(m.Text_ClearBalance!.Value));
        battle.LeaveBy("Button_ClearLeave");
        Assert.True(lines[4] == $"{battle.Jamstones}J", name);
    }
}
