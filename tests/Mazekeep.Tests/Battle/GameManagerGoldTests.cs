/*
 * Checks the battle manager's gold and lives arithmetic against fixed results. The kill and reward
 * tests take a manager from the Manager helper, which zeroes the gold so that the balance
 * afterwards is exactly what one call added. The price and lives tests run several calls on one
 * manager, so their expected values build on each other. The stealing test is statistical and
 * compares an average over many shots with a rate.
 */
using Mazekeep.Battle;

namespace Mazekeep.Tests.Battle;

public class GameManagerGoldTests
{
    private static Mazekeep.Battle.GameManager Manager(int difficulty, int orb7 = 0)
    {
        // HardMode is switched on only for a difficulty above 0, so the difficulty 0 rows play the
        // normal mode.
        var battle = new BattleFixture(("firstGame", 1), ("HardMode", difficulty > 0 ? 1 : 0), ("HardMode_contents", difficulty), ("level_orb7", orb7));
        var m = battle.Manager;
        m.InGameMony = 0;
        return m;
    }

    /// <summary>
    /// With 5 gold, difficulty 2 and orb level 2, 5 / 2 drops to 2, plus 2 is 4, doubled is 8. Orb
    /// levels 1 to 3 add their own number, level 4 adds nothing, and difficulty 1 does not halve.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 2, 14)]
    [InlineData(5, 2, 2, 8)]
    [InlineData(5, 0, 0, 10)]
    [InlineData(5, 0, 3, 16)]
    [InlineData(5, 0, 4, 10)]
    [InlineData(7, 2, 0, 6)]
    [InlineData(7, 2, 1, 8)]
    [InlineData(1, 2, 0, 0)]
    [InlineData(5, 1, 2, 14)]
    public void Kill_gold_halves_down_in_hard_two_then_adds_the_orb_bonus_and_doubles(int plusgold, int difficulty, int orb7, int added)
    {
        var m = Manager(difficulty, orb7);
        m.MoneyChange(plusgold);
        Assert.Equal(added, m.InGameMony);
        Assert.Equal($"{added}G", m.moneyText1.Value);
    }

    /// <summary>
    /// Here the odd half rounds up: 45 becomes 23 and pays 46, whereas kill gold would round it
    /// down.
    /// </summary>
    [Theory]
    [InlineData(45, 0, 90)]
    [InlineData(45, 2, 46)]
    [InlineData(44, 2, 44)]
    [InlineData(1, 2, 2)]
    [InlineData(45, 1, 90)]
    public void Reward_gold_halves_up_in_hard_two_and_doubles(int reward, int difficulty, int added)
    {
        var m = Manager(difficulty);
        m.PlusMoney(reward);
        Assert.Equal(added, m.InGameMony);
    }

    [Fact]
    public void Prices_never_take_gold_below_zero_and_refunds_add_it_plainly()
    {
        var m = Manager(0);
        m.PlusMoneyWall(30);
        m.PlusInGameMoney(5);
        Assert.Equal(35, m.InGameMony);
        m.MinusMoney(10);
        Assert.Equal(25, m.InGameMony);
        m.MinusMoney(100);
        Assert.Equal(0, m.InGameMony);
        Assert.Equal("0G", m.moneyText.Value);
    }

    [Fact]
    public void Lives_stop_at_zero()
    {
        var m = Manager(0);
        m.MinusLife(3);
        Assert.Equal(7, m.InGamelife);
        m.MinusLife(50);
        Assert.Equal(0, m.InGamelife);
        Assert.Equal("0", m.livesText.Value);
        // Reaching exactly 10 shows that the 50 lost lives left no hidden negative balance.
        m.Pluslife(10);
        Assert.Equal("10", m.livesText.Value);
    }

    [Theory]
    [InlineData(0, 0.1, 0.3)]
    [InlineData(1, 0.2, 0.4)]
    public void Gold_stealing_shots_pay_one_gold_at_the_documented_odds(int thiefSkill5, double rate, double rate2)
    {
        var battle = new BattleFixture(("firstGame", 1), ("ThiefSkill_5", thiefSkill5));
        var m = battle.Manager;
        const int shots = 20_000;
        m.InGameMony = 0;
        for (var i = 0; i < shots; i++) m.HunterGoldSkill();
        // The tolerance of 0.02 is over five standard deviations at 20,000 shots, so a correct
        // rate practically never fails by chance.
        Assert.InRange(m.InGameMony / (double)shots, rate - 0.02, rate + 0.02);
        m.InGameMony = 0;
        for (var i = 0; i < shots; i++) m.HunterGoldSkill2();
        Assert.InRange(m.InGameMony / (double)shots, rate2 - 0.02, rate2 + 0.02);
    }
}
