/*
 * Drives a BattleLedger through a battle's bookkeeping: Start opens the account, LivesTaken
 * gathers losses until Close turns them into a WaveRecord, and Credit adds up damage and kills.
 * The account is then written as two texts and loaded into a second ledger, and damaged texts show
 * which entries Load refuses. Load returns the number of refused entries.
 */
using Mazekeep.Battle.Rules;

namespace Mazekeep.Tests.Battle.Rules;

public class BattleLedgerTests
{
    /// <summary>
    /// Kind 3 takes 1 + 1 lives and kind 51 takes 4, so the first fight records 6 lost and 51 as
    /// the worst. Close also resets the tally, which is why the quiet fight after it shows 0 and
    /// NoKind.
    /// </summary>
    [Fact]
    public void A_fight_closes_with_the_lives_it_cost_and_the_kind_that_took_most_of_them()
    {
        var ledger = new BattleLedger();
        ledger.Start(0, 1000, 10);
        ledger.LivesTaken(3, 1);
        ledger.LivesTaken(51, 4);
        ledger.LivesTaken(3, 1);
        var first = ledger.Close(30, 0, 1200, 4);
        var quiet = ledger.Close(31, 0, 1300, 4);
        ledger.LivesTaken(6, 2);
        ledger.LivesTaken(4, 2);
        var tie = ledger.Close(32, 0, 1400, 0);

        Assert.Equal(new WaveRecord(30, 0, 1200, 4, 6, 51), first);
        Assert.Equal(new WaveRecord(31, 0, 1300, 4, 0, WaveRecord.NoKind), quiet);
        // Kinds 6 and 4 took two lives each, and the tie goes to 4.
        Assert.Equal(4, tie.WorstKind);
        Assert.Equal(first, ledger.CostliestFight());
        // Three fights were closed; the fourth record comes from Start.
        Assert.Equal(4, ledger.Fights.Count);
    }

    /// <summary>
    /// Class -1 has no slot in DamageByClass, yet its 9 damage and its kill still reach the totals:
    /// 150.5 + 20 + 9 = 179.5, with two kills.
    /// </summary>
    [Fact]
    public void Damage_counts_by_class_and_in_the_totals_even_without_a_hunter()
    {
        var ledger = new BattleLedger();
        ledger.Credit(0, 150.5d, killed: true);
        ledger.Credit(4, 20d, killed: false);
        ledger.Credit(-1, 9d, killed: true);
        Assert.Equal([150.5d, 0d, 0d, 0d, 20d], ledger.DamageByClass);
        Assert.Equal((179.5d, 2), (ledger.TotalDamage, ledger.TotalKills));
    }

    /// <summary>
    /// The damage has three decimals, so a text format that rounded it would fail the comparison.
    /// </summary>
    [Fact]
    public void The_account_reads_back_what_it_wrote()
    {
        var ledger = new BattleLedger();
        ledger.Start(0, 1000, 10);
        ledger.LivesTaken(101, 5);
        ledger.Close(4, 1, 980, 5);
        ledger.Credit(2, 1234.567d, killed: true);
        var again = new BattleLedger();

        Assert.Equal(0, again.Load(ledger.FightsText(), ledger.TotalsText()));
        Assert.Equal(ledger.Fights, again.Fights);
        Assert.Equal(ledger.DamageByClass, again.DamageByClass);
        Assert.Equal((ledger.TotalDamage, ledger.TotalKills), (again.TotalDamage, again.TotalKills));
    }

    /// <summary>
    /// A fight has six fields, and each bad one is refused by itself. The totals stand or fall as a
    /// whole and count as one refusal, so a negative or NaN value rejects all seven numbers, while
    /// an empty text counts as nothing refused.
    /// </summary>
    public static TheoryData<string, string, string, int, int> Damaged => new()
    {
        // name, stored fights, stored totals, fights read back, entries refused
        { "nothing stored", "", "", 0, 0 },
        { "a short fight and a good one", "1,0,10,9|2,0,100,10,0,-1", "", 1, 1 },
        { "letters, a kind off the table, a hunt 7", "x,0,1,1,1,1|3,0,1,1,1,200|3,7,1,1,1,1|4,0,5,5,0,-1", "", 1, 3 },
        { "negative lives", "5,0,10,-1,0,-1", "", 0, 1 },
        { "totals of the wrong length", "0,0,1000,10,0,-1", "1,2,3", 1, 1 },
        { "totals with a negative damage", "", "1,2,3,4,-5,15,3", 0, 1 },
        { "totals that are not finite", "", "1,2,3,4,NaN,15,3", 0, 1 },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void Unreadable_entries_are_refused_alone(string name, string fights, string totals, int read, int refused)
    {
        var ledger = new BattleLedger();
        Assert.True(refused == ledger.Load(fights, totals), name);
        Assert.Equal(read, ledger.Fights.Count);
    }
}
