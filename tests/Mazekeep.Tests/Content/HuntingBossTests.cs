/*
 * Checks the fixed table of hunting bosses, both by number through TryGet and as a whole list.
 */
using Mazekeep.Content;
using Mazekeep.Profile;

namespace Mazekeep.Tests.Content;

public class HuntingBossTests
{
    [Theory]
    [InlineData(1, 101, "Hunting_Boss1", 500, 0, "HuntingBoss_1", 0)]
    [InlineData(2, 102, "Hunting_Boss2", 1000, 0, "HuntingBoss_2", 1)]
    [InlineData(3, 103, "Hunting_Boss3", 1000, 1, "HuntingBoss_3", 2)]
    [InlineData(4, 104, "Hunting_Boss4", 1000, 2, "HuntingBoss_4", 3)]
    [InlineData(5, 105, "Hunting_Boss5", 2000, 3, "HuntingBoss_5", 4)]
    [InlineData(6, 106, "Hunting_Boss6", 3000, 5, "HuntingBoss_6", 5)]
    public void Each_boss_has_its_monster_rewards_key_and_button(
        int number, int monster, string template, int gold, int lives, string key, int button)
    {
        Assert.True(HuntingBosses.TryGet(number, out var boss));
        // The record holds no key of its own, so the preference key is looked up by boss number.
        // In these rows the monster index is 100 plus the number and the button index is the
        // number less one, while gold and lives follow no such step and need checking row by row.
        Assert.Equal((number, monster, template, gold, lives, key, button),
            (boss.Number, boss.MonsterIndex, boss.TemplateName, boss.Gold, boss.ExtraLives, BattleKeys.HuntingBoss[boss.Number].Name, boss.ButtonIndex));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-1)]
    public void Only_bosses_one_to_six_exist(int number)
    {
        // Covers both sides of the range and a negative number; TryGet must answer false instead
        // of throwing.
        Assert.False(HuntingBosses.TryGet(number, out _));
    }

    [Fact]
    public void The_table_lists_the_six_bosses_in_order()
    {
        Assert.Equal(6, HuntingBosses.Count);
        // Compares order as well as content, so a swapped or repeated boss fails even though the
        // count is still six.
        Assert.Equal([1, 2, 3, 4, 5, 6], HuntingBosses.All.Select(b => b.Number));
    }
}
