/*
 * Checks that the damage, kills, gold and shots counted for each hunter agree with the battle's
 * ledger, survive storing and reloading, and are shown in the unit panel. Whole battles are played
 * by BattleRunner with a fixed seed, while single situations are restored from stored text through
 * StoredBattleRestoreTests. Sent works out the expected totals from the wave tables, independently
 * of the battle. A restore takes several ticks, so the tests wait for its end before they read the
 * towers.
 */
using System.Globalization;
using Mazekeep.Battle;
using Mazekeep.Combat.Units;
using Mazekeep.Content;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;
using Mazekeep.Shared.Geometry;
using Mazekeep.Simulation;

namespace Mazekeep.Tests.Battle;

/// <summary>Each hunter's damage, kills, gold and shots: they add up to the battle's own totals, and they come back
/// with a stored battle.</summary>
public class HunterStatisticsTests
{
    /// <summary>
    /// Used both for the simulated run and for the expected totals, which must cover the same
    /// waves.
    /// </summary>
    private const int Waves = 5;

    /// <summary>The health and number of every monster waves 1..n send, read off the wave and monster tables.</summary>
    private static (double Health, int Count) Sent(int waves)
    {
        var health = 0d;
        var count = 0;
        // One list serves all steps, so the sums hold only if Step replaces its contents on each
        // call.
        var orders = new List<SpawnOrder>();
        for (var wave = 1; wave <= waves; wave++)
        {
            WaveTable.TryGetStepCount(wave, out var steps);
            // Waves and their steps are both counted from 1.
            for (var s = 1; s <= steps; s++)
            {
                WaveComposition.Step(wave, s, orders);
                foreach (var order in orders)
                {
                    MonsterStatsTable.TryGet(order.MonsterIndex, out var row);
                    health += row.Health;
                    count++;
                }
            }
        }
        return (health, count);
    }

    [Fact]
    public void The_hunters_numbers_add_up_to_every_monster_the_waves_sent_and_the_battles_totals()
    {
        var runner = new BattleRunner(new SimulationOptions { Map = 1, Seed = 3, Player = MazePlayer.PlayerName, Waves = Waves });
        var report = runner.Run();
        var battle = runner.Session.Battle;
        var hunters = battle.Towers.Values.ToList();
        var (health, count) = Sent(Waves);

        Assert.Equal(Waves, report.Waves.Count);
        Assert.NotEmpty(hunters);
        // The sums match only if all monsters sent were killed and a hit counts no more than the
        // health it took; damage beyond a monster's remaining health would push the total above
        // the table's.
        Assert.Equal(health, hunters.Sum(t => t.Stats.Damage), 3);
        Assert.Equal(count, hunters.Sum(t => t.Stats.Kills));
        Assert.Equal(battle.Ledger.TotalDamage, hunters.Sum(t => t.Stats.Damage), 3);
        Assert.Equal(battle.Ledger.TotalKills, hunters.Sum(t => t.Stats.Kills));
        Assert.Equal(battle.Ledger.TotalDamage, battle.Ledger.DamageByClass.Sum(), 3);
        // Groups by class as well, so damage booked to the wrong class is found even when the
        // overall total is right.
        foreach (var group in hunters.GroupBy(t => t.ClassIndex))
            Assert.Equal(group.Sum(t => t.Stats.Damage), battle.Ledger.DamageByClass[group.Key], 3);
        Assert.All(hunters, t => Assert.True(t.Stats.Shots > 0 || t.Stats.Damage == 0d, $"{t.Name} dealt damage without a shot"));
    }

    [Fact]
    public void A_thief_that_shoots_gold_counts_every_coin_it_finds_and_every_shot()
    {
        // The unit entry reads x, y, unit type, level, projectile number and beyond: a level 5
        // thief with projectile number 18 on cell (2, 3). Gold starts at zero.
        var game = StoredBattleRestoreTests.Restore("2,3,1", "2,3,5,5,18,False", ("Map", 1), ("InGameMony", 0));
        StoredBattleRestoreTests.UntilRestored(game);
        var battle = GameManager.Instance!;
        var thief = battle.Towers.Values.Single();
        Assert.Equal(18, thief.projectileNum);

        var gold = battle.InGameMony;
        // Shoot is called directly and no tick runs in between, so other sources of gold in the
        // battle cannot disturb the comparison. A single shot may find nothing, hence the 200.
        for (var i = 0; i < 200; i++)
        {
            thief.ydyd = 2;
            thief.Shoot();
        }

        Assert.Equal(200, thief.Stats.Shots);
        Assert.True(thief.Stats.Gold > 0, "200 shots found no gold");
        Assert.Equal(battle.InGameMony - gold, thief.Stats.Gold);
    }

    /// <summary>
    /// The invariant culture keeps a decimal point in the coordinates on any machine; a decimal
    /// comma would be taken for a field separator.
    /// </summary>
    private static string Entry(float x, float y, string rest) =>
        string.Create(CultureInfo.InvariantCulture, $"{x:R},{y:R},{rest}");

    [Fact]
    public void The_numbers_are_stored_under_their_own_key_and_come_back_with_each_hunter()
    {
        var runner = new BattleRunner(new SimulationOptions { Map = 1, Seed = 3, Player = MazePlayer.PlayerName, Waves = 2 });
        runner.Run();
        var engine = runner.Session.Engine;
        // Copied into plain tuples before the scene is loaded again, so that the comparison does
        // not depend on the towers of the old scene.
        var before = runner.Session.Battle.Towers.ToDictionary(p => p.Key, p => (p.Value.Stats.Damage, p.Value.Stats.Kills, p.Value.Stats.Shots));
        var units = engine.Prefs.Read(BattleKeys.UnitsData);
        // A unit entry keeps its six fields; the statistics go under a separate key, with one
        // entry per hunter.
        Assert.All(units.Split('|'), entry => Assert.Equal(6, entry.Split(',').Length));
        Assert.Equal(before.Count, engine.Prefs.Read(BattleKeys.UnitStats).Split('|').Length);

        engine.Scenes.LoadScene(Mazekeep.Shared.Ui.SceneIndex.Battle);
        engine.Tick();
        var battle = GameManager.Instance!;
        // The tower count covers the ticks before the restore has begun, when IsRestoring may
        // still be false. The limit of 3000 ticks turns a stuck restore into a failed assertion
        // instead of an endless loop.
        for (var i = 0; i < 3000 && (battle.IsRestoring || battle.Towers.Count == 0); i++) engine.Tick();

        Assert.False(battle.IsRestoring);
        Assert.Equal(before, battle.Towers.ToDictionary(p => p.Key, p => (p.Value.Stats.Damage, p.Value.Stats.Kills, p.Value.Stats.Shots)));
        Assert.Equal(units, engine.Prefs.Read(BattleKeys.UnitsData));
    }

    /// <summary>
    /// An entry reads x, y, damage, kills, gold and shots. A damaged one is dropped as a whole and
    /// costs its own hunter's numbers, not its neighbour's: negative damage also loses the kill
    /// beside it. Of two entries for the same cell the first counts, so 5 kills come back and not
    /// 8.
    /// </summary>
    public static TheoryData<string, string, int, int> StoredStats => new()
    {
        // name, stored statistics for hunters on (2,3) and (4,3), kills back on (2,3), kills back on (4,3)
        { "a battle stored before the statistics", "", 0, 0 },
        { "both entries", Entry(2, 3, "100.5,7,0,12") + "|" + Entry(4, 3, "50,3,0,9"), 7, 3 },
        { "a damaged entry beside a good one", "2,3,abc,7,0,12|" + Entry(4, 3, "50,3,0,9"), 0, 3 },
        { "an entry for no hunter and a repeat", "9,9,1,1,1,1|" + Entry(2, 3, "1,5,0,1") + "|" + Entry(2, 3, "1,8,0,1"), 5, 0 },
        { "negative and short entries", "2,3,-5,1,0,1|4,3,1,1,1", 0, 0 },
    };

    [Theory]
    [MemberData(nameof(StoredStats))]
    public void Stored_numbers_that_are_not_readable_cost_the_numbers_never_the_hunter(string name, string stats, int first, int second)
    {
        var restored = StoredBattleRestoreTests.Restore("2,3,1|4,3,1", "2,3,1,1,1,False|4,3,2,1,2,False", stats, ("Map", 1));
        StoredBattleRestoreTests.UntilRestored(restored);
        var battle = GameManager.Instance!;

        Assert.True(battle.Towers.Count == 2, name);
        Assert.Equal(first, battle.Towers[new Point(2f, 3f)].Stats.Kills);
        Assert.Equal(second, battle.Towers[new Point(4f, 3f)].Stats.Kills);
        // The stored units must come through unchanged, however poor the statistics beside them
        // were.
        Assert.Equal("2,3,1,1,1,False|4,3,2,1,2,False", restored.Engine.Prefs.Read(BattleKeys.UnitsData));
    }

    [Fact]
    public void The_unit_panel_shows_the_selected_hunters_numbers_and_keeps_them_current()
    {
        // The stored order is damage, kills, gold, shots, while the check below lists shots before
        // gold.
        var game = StoredBattleRestoreTests.Restore("2,3,1", "2,3,5,1,5,False", Entry(2, 3, "12345.6,7,31,90"), ("Map", 1));
        StoredBattleRestoreTests.UntilRestored(game);
        var battle = GameManager.Instance!;
        var thief = battle.Towers.Values.Single();
        battle.MapButtonDown(battle.BuildCells[new GridPoint(2, 3)].button);
        game.Frames(1);

        // Cards are indexed from zero, so unit type 5 has card 4.
        const int thiefCard = 4;
        Assert.Same(thief, battle.ShownTower);
        Assert.Equal(["12.3k", "7", "90", "31"],
            new[] { battle.Text_StatDamage[thiefCard].Value, battle.Text_StatKills[thiefCard].Value, battle.Text_StatShots[thiefCard].Value,
                battle.Text_StatGold[thiefCard]!.Value });
        // The archer's card has no gold text, so code that fills the cards must allow for null.
        Assert.Null(battle.Text_StatGold[0]);
        thief.Stats.Kills += 3;
        // The panel need not follow in the same frame, but must have caught up within 20.
        game.Frames(20);
        Assert.Equal("10", battle.Text_StatKills[thiefCard].Value);
    }

    /// <summary>
    /// Numbers are cut to three significant digits, not rounded, and trailing zeros are dropped:
    /// 4,567,890 becomes 4.56M, and 999,999 stays 999k instead of turning into 1M. Negative values
    /// show as 0.
    /// </summary>
    [Theory]
    [InlineData(0d, "0")]
    [InlineData(999.9d, "999")]
    [InlineData(1000d, "1k")]
    [InlineData(12345.6d, "12.3k")]
    [InlineData(999_999d, "999k")]
    [InlineData(4_567_890d, "4.56M")]
    [InlineData(2_000_000_000d, "2B")]
    [InlineData(-5d, "0")]
    public void Counts_are_written_short_and_never_higher_than_they_are(double value, string shown) =>
        Assert.Equal(shown, GameManager.Compact(value));
}
