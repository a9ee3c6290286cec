/*
 * Pins the achievement table's numbers through its static lookups: threshold and reward by
 * achievement index and zero-based tier, plus the tier count and the completion check. The first
 * test compares chosen cells with literals, the second walks neighbouring tiers of one
 * achievement. Changing a number in the table means changing its row here.
 */
using Mazekeep.Menu.Achievements;

namespace Mazekeep.Tests.Menu.Achievements;

public class AchievementTableTests
{
    /// <summary>
    /// Index -1 or 8, or a tier past the last, gives threshold 10000000 and reward 0, while tier -4
    /// of achievement 3 gives the values of tier 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100, 100)]
    [InlineData(0, 9, 1000000, 1000)]
    [InlineData(0, 10, 10000000, 0)]
    [InlineData(1, 2, 45, 300)]
    [InlineData(1, 5, 500, 1000)]
    [InlineData(1, 6, 10000000, 0)]
    [InlineData(2, 1, 2558, 200)]
    [InlineData(2, 7, 100000, 1000)]
    [InlineData(2, 8, 10000000, 0)]
    [InlineData(3, 0, 1, 100)]
    [InlineData(3, 4, 30, 500)]
    [InlineData(4, 0, 1, 200)]
    [InlineData(5, 2, 7, 500)]
    [InlineData(6, 3, 15, 700)]
    [InlineData(7, 4, 30, 900)]
    [InlineData(7, 5, 10000000, 0)]
    [InlineData(-1, 0, 10000000, 0)]
    [InlineData(8, 0, 10000000, 0)]
    [InlineData(3, -4, 1, 100)]
    public void Each_tier_has_its_threshold_and_reward_and_past_the_last_there_is_nothing(int index, int tier, int threshold, int reward)
    {
        Assert.Equal(threshold, AchievementTable.Threshold(index, tier));
        Assert.Equal(reward, AchievementTable.Reward(index, tier));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 6)]
    [InlineData(2, 8)]
    [InlineData(3, 5)]
    [InlineData(7, 5)]
    public void Thresholds_rise_and_rewards_never_fall_tier_by_tier(int index, int tiers)
    {
        Assert.Equal(tiers, AchievementTable.Tiers(index));
        for (var t = 1; t < tiers; t++)
        {
            Assert.True(AchievementTable.Threshold(index, t) > AchievementTable.Threshold(index, t - 1));
            Assert.True(AchievementTable.Reward(index, t) >= AchievementTable.Reward(index, t - 1));
        }
        Assert.True(AchievementTable.IsComplete(index, tiers));
        Assert.False(AchievementTable.IsComplete(index, tiers - 1));
    }
}
