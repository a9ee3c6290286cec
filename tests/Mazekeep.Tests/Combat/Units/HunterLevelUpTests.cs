/*
 * Checks the stats a hunter gains per level and the side effects of levelling. HunterLevelUp is
 * the bought path, which also saves a record and refreshes the panel; HunterLevelUp2 replays a
 * level without either. Both add the same damage, but for many types they shorten the cool-down by
 * different steps. The later tests cover the cool-down floor of 0.5 and how it meets speed buffs.
 */
using System.Numerics;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Tests.Combat.Units;

public sealed class HunterLevelUpTests
{
    // type, damage step, live cool-down step, replay cool-down step
    [Theory]
    [InlineData(1, 10f, 0.002f, 0.01f)]
    [InlineData(2, 20f, 0f, 0f)]
    [InlineData(3, 10f, 0.002f, 0.01f)]
    [InlineData(4, 10f, 0.001f, 0.005f)]
    [InlineData(5, 10f, 0f, 0f)]
    [InlineData(6, 10f, 0.002f, 0.01f)]
    [InlineData(7, 10f, 0.003f, 0.02f)]
    [InlineData(8, 10f, 0.002f, 0.015f)]
    [InlineData(9, 25f, 0f, 0f)]
    [InlineData(10, 20f, 0f, 0f)]
    [InlineData(11, 20f, 0f, 0f)]
    [InlineData(12, 15f, 0.002f, 0.01f)]
    [InlineData(13, 15f, 0.002f, 0.01f)]
    [InlineData(14, 10f, 0.002f, 0.01f)]
    [InlineData(15, 10f, 0.002f, 0.01f)]
    [InlineData(16, 15f, 0.001f, 0.005f)]
    [InlineData(17, 10f, 0.002f, 0.01f)]
    [InlineData(18, 10f, 0f, 0f)]
    [InlineData(19, 10f, 0f, 0f)]
    [InlineData(20, 50f, 0f, 0f)]
    [InlineData(21, 10f, 0.025f, 0.025f)]
    [InlineData(22, 30f, 0.01f, 0.01f)]
    [InlineData(23, 15f, 0.02f, 0.02f)]
    [InlineData(24, 10f, 0.01f, 0.01f)]
    [InlineData(25, 15f, 0.01f, 0.01f)]
    public void LiveAndReplayLevelUpsAddTheStepsOfTheType(int type, float damage, float live, float replay)
    {
        // Two hunters of one type take one level each, one by each path. For type 7 both reach
        // 1010 damage, while the cool-down falls to 1.997 when bought and to 1.98 when replayed.
        var bench = new TowerBench();
        var bought = bench.Hunter(type, new Vector2(0f, 0f));
        var replayed = bench.Hunter(type, new Vector2(5f, 0f));

        bought.HunterLevelUp();
        replayed.HunterLevelUp2();

        Assert.Equal((2, HunterBench.Power + damage), (bought.tower_level, bought.damage));
        Assert.Equal((2, HunterBench.Power + damage), (replayed.tower_level, replayed.damage));
        Assert.Equal(HunterBench.Cooldown - live, bought.attackCooldown, 5);
        Assert.Equal(HunterBench.Cooldown - replay, replayed.attackCooldown, 5);
    }

    [Fact]
    public void TenArcherLevelUpsAndTheirReplay()
    {
        var bench = new TowerBench();
        var bought = bench.Hunter(1, new Vector2(0f, 0f));
        var replayed = bench.Hunter(1, new Vector2(5f, 0f));

        for (var i = 0; i < 10; i++)
        {
            bought.HunterLevelUp();
            replayed.HunterLevelUp2();
        }

        // Ten levels add 10 × 10 damage. The cool-down loses 10 × 0.002 when bought and 10 × 0.01
        // when replayed, so the gap between the paths grows with the level.
        Assert.Equal((11, 1100f), (bought.tower_level, bought.damage));
        // Compared to four places because ten float subtractions gather rounding error.
        Assert.Equal(1.98f, bought.attackCooldown, 4);
        Assert.Equal(1.9f, replayed.attackCooldown, 4);
    }

    [Theory]
    [InlineData(0.501f, 0.5f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.52f, 0.51f)]
    public void LevelUpStopsAtTheFloor(float cooldown, float after)
    {
        // The replay step of type 1 is 0.01. From 0.501 it would reach 0.491 and is held at 0.5,
        // while 0.52 takes the full step to 0.51.
        var tower = new TowerBench().Hunter(1, cooldown: cooldown);

        tower.HunterLevelUp2();

        Assert.Equal(after, tower.attackCooldown, 5);
    }

    // A cool-down that speed buffs hold under the floor must come back to its own value when the buff goes.
    [Fact]
    public void LevelUpLeavesABuffedCooldownUnderTheFloorSoTheReleaseRestoresIt()
    {
        var tower = new TowerBench().Hunter(1, cooldown: 0.5f);
        // The buff takes 0.025 and may go below the floor that level-ups keep.
        tower.AtsUpSkill();
        Assert.Equal(0.475f, tower.attackCooldown, 5);

        tower.HunterLevelUp();
        // The release adds the 0.025 back. Had the level-up raised the cool-down to the floor,
        // this would end at 0.525 instead of 0.5.
        tower.AtreleaseSkill2();

        Assert.Equal(0.5f, tower.attackCooldown, 5);
    }

    [Fact]
    public void LiveLevelUpSavesTheRecordAndRefreshesThePanelButTheReplayDoesNeither()
    {
        var bench = new TowerBench();
        var bought = bench.Hunter(3, new Vector2(2f, 1f));
        // Read after set-up, because placing the hunter may already have shown the panel; the test
        // counts refreshes from here.
        var shownAfterSetUp = bench.Board.Shown;

        bought.HunterLevelUp();
        bought.HunterLevelUp2();

        // One record although two levels were gained: it holds level 2 from the bought step, and
        // the replayed step to level 3 leaves no trace on the board.
        Assert.Equal([(new Point(2f, 1f), 2, 3, false)], bench.Board.UpdatedRecords);
        Assert.Equal(shownAfterSetUp + 1, bench.Board.Shown);
        Assert.Equal(3, bought.tower_level);
    }

    [Fact]
    public void LevelUpShowsTheRangeCircle()
    {
        var tower = new TowerBench().Hunter(1);
        // Hidden first, so a circle that was already showing cannot pass the test.
        tower.ShowRange(false);

        tower.HunterLevelUp();

        Assert.True(tower.IsRangeShown);
    }
}
