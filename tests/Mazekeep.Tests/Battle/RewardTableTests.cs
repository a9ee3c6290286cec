/*
 * Pins the numbers that RewardTable pays out, by calling its static methods with literal rows and
 * comparing the results. The orb bonus and the two base amounts are checked alone first, and the
 * full rewards then show how base, orb bonus and bonus add up to a total. Nothing is shared
 * between tests, so a changed rate shows up in the rows that depend on it.
 */
using Mazekeep.Battle.Rules;


namespace Mazekeep.Tests.Battle;

public class RewardTableTests
{
    /// <summary>
    /// Each level is worth a fifth of the base, rounded to the nearest whole number: 23 at level 3
    /// gives 13.8, so 14, while 7 at level 3 gives 4.2, so 4. Levels below 0 or above 5 pay 0 and
    /// are not clamped to the nearest valid level.
    /// </summary>
    [Theory]
    [InlineData(1100, 0, 0)]
    [InlineData(1100, 1, 220)]
    [InlineData(1100, 2, 440)]
    [InlineData(1100, 3, 660)]
    [InlineData(1100, 4, 880)]
    [InlineData(1100, 5, 1100)]
    [InlineData(1100, 6, 0)]
    [InlineData(1100, -1, 0)]
    [InlineData(23, 3, 14)]
    [InlineData(7, 3, 4)]
    [InlineData(13, 4, 10)]
    [InlineData(3, 1, 1)]
    [InlineData(2, 1, 0)]
    public void The_orb_bonus_is_a_fifth_of_the_base_per_level_rounded_the_whole_base_at_five_and_nothing_beyond(
        int baseReward, int level, int bonus) =>
        Assert.Equal(bonus, RewardTable.OrbBonus(baseReward, level));

    /// <summary>
    /// The parts named in the title line add up to the base, as in 600 + 300 + 200 = 1100, so a
    /// changed amount must change in both methods. Types 0 and 10 lie just outside the table and
    /// give 0 with an empty line.
    /// </summary>
    [Theory]
    [InlineData(1, false, 900, "600 + 300(Clear Bonus)")]
    [InlineData(1, true, 1100, "600 + 300(Clear Bonus) + 200(Hard Bonus)")]
    [InlineData(2, false, 1200, "900 + 300(Clear Bonus)")]
    [InlineData(2, true, 1500, "900 + 300(Clear Bonus) + 300(Hard Bonus)")]
    [InlineData(3, true, 2000, "1200 + 400(Clear Bonus) + 400(Hard Bonus)")]
    [InlineData(4, false, 2000, "1600 + 400(Clear Bonus)")]
    [InlineData(5, false, 2500, "2000 + 500(Clear Bonus)")]
    [InlineData(5, true, 3000, "2000 + 500(Clear Bonus) + 500(Hard Bonus)")]
    [InlineData(6, false, 2500, "2000 + 500(Clear Bonus)")]
    [InlineData(6, true, 2800, "2000 + 500(Clear Bonus) + 300(Hard Bonus)")]
    [InlineData(7, true, 2900, "2000 + 500(Clear Bonus) + 400(Hard Bonus)")]
    [InlineData(8, false, 2600, "2000 + 600(Clear Bonus)")]
    [InlineData(9, true, 3200, "2000 + 600(Clear Bonus) + 600(Hard Bonus)")]
    [InlineData(0, false, 0, "")]
    [InlineData(10, true, 0, "")]
    public void Each_clear_type_has_its_base_and_title_line(int type, bool hard, int baseReward, string line)
    {
        Assert.Equal(baseReward, RewardTable.ClearBase(type, hard));
        Assert.Equal(line, RewardTable.ClearTitleLine(type, hard));
    }

    /// <summary>
    /// The bonus is twice the base and leaves the orb bonus out: 1100 with orb 3 gives 1100 + 660 +
    /// 2200 = 3960.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0, 900, 0, 1800, 2700)]
    [InlineData(1, true, 3, 1100, 660, 2200, 3960)]
    [InlineData(6, false, 5, 2500, 2500, 5000, 10000)]
    public void A_clear_reward_adds_the_orb_bonus_and_twice_the_base(int type, bool hard, int orb, int b, int orbBonus, int bonus, int total)
    {
        var reward = RewardTable.Clear(type, hard, orb);
        Assert.Equal((b, orbBonus, bonus, total), (reward.Base, reward.OrbBonus, reward.Bonus, reward.Total));
    }

    /// <summary>
    /// Wave 35 on map 1 gives 35 × 20 = 700 plus 300, and 500 instead of 300 when hard. Waves 30
    /// and 45 still earn no extra on maps 1 and 2, while 46 on map 2 does.
    /// </summary>
    [Theory]
    [InlineData(10, 1, false, 200)]
    [InlineData(30, 1, false, 600)]
    [InlineData(35, 1, false, 1000)]
    [InlineData(35, 1, true, 1200)]
    [InlineData(45, 2, false, 900)]
    [InlineData(46, 2, false, 1220)]
    [InlineData(46, 2, true, 1520)]
    [InlineData(61, 3, false, 1620)]
    [InlineData(61, 3, true, 2020)]
    [InlineData(81, 4, false, 2020)]
    [InlineData(81, 4, true, 2420)]
    [InlineData(99, 5, true, 1980)]
    [InlineData(0, 1, false, 0)]
    public void The_game_over_base_is_twenty_per_wave_plus_a_bonus_past_the_maps_own_length(int wave, int map, bool hard, int b) =>
        Assert.Equal(b, RewardTable.GameOverBase(wave, map, hard));

    /// <summary>
    /// At level five the orb bonus equals the base of 200, so the bonus of 400 is twice either one.
    /// </summary>
    [Fact]
    public void A_game_over_at_wave_ten_with_the_top_orb_doubles_the_orb_share()
    {
        var reward = RewardTable.GameOver(10, 1, false, 5);
        Assert.Equal((200, 200, 400, 800), (reward.Base, reward.OrbBonus, reward.Bonus, reward.Total));
    }

    /// <summary>
    /// The argument counts the continues already bought, so 0 asks for the first price. From 3 on
    /// the answer is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 300)]
    [InlineData(2, 1000)]
    [InlineData(3, 0)]
    [InlineData(7, 0)]
    public void Continues_cost_more_each_time_and_stop_after_the_third(int bought, int price) =>
        Assert.Equal(price, RewardTable.ContinuePrice(bought));
}
