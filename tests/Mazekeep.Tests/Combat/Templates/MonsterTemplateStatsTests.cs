/*
 * Checks the balance of the monster stats table against the wave table, with no engine or battle
 * running. FirstWave records when each monster first appears, and that order of arrival decides
 * which rows are compared with which. Ordinary monsters, wave bosses and hunting bosses are
 * handled as separate tiers, since hunting bosses walk in no wave. A failing assert mostly names
 * the monster to correct, so the table can be tuned by number.
 */
using Mazekeep.Combat.Units;
using Mazekeep.Content;


namespace Mazekeep.Tests.Combat.Templates;

public class MonsterTemplateStatsTests
{
    /// <summary>
    /// The distance in cells used to turn a speed into a crossing time.
    /// </summary>
    private const float CrossingCells = 23f;
    /// <summary>
    /// Table speeds are per frame, so this turns them into cells per second.
    /// </summary>
    private const float FramesPerSecond = 60f;

    // First wave in which each wave monster walks.
    private static readonly Dictionary<int, int> FirstWave = BuildFirstWaves();

    /// <summary>
    /// TryAdd keeps the first wave met for a monster and ignores later ones, so the rows of the
    /// wave table must stand in ascending order for this to be the earliest.
    /// </summary>
    private static Dictionary<int, int> BuildFirstWaves()
    {
        var first = new Dictionary<int, int>();
        foreach (var row in WaveTable.Waves)
            foreach (var entry in row.Entries)
                foreach (var index in entry.Monsters)
                    first.TryAdd(index, row.Wave);
        return first;
    }

    private static IEnumerable<MonsterStatRow> Rows(MonsterTier tier) => MonsterStatsTable.All.Where(r => r.Tier == tier);

    /// <summary>
    /// Monsters arriving in the same wave are ordered by index. The lookup throws for a row that
    /// walks in no wave, so this must not be called for hunting bosses.
    /// </summary>
    private static List<MonsterStatRow> InOrderOfArrival(MonsterTier tier) =>
        Rows(tier).OrderBy(r => FirstWave[r.Index]).ThenBy(r => r.Index).ToList();

    [Fact]
    public void Every_monster_of_the_waves_has_a_row_and_every_wave_row_is_used()
    {
        // Checked in both directions: a wave may not name a monster without stats, and a row that
        // is not a hunting boss may not lie unused.
        foreach (var index in FirstWave.Keys) Assert.True(MonsterStatsTable.TryGet(index, out _), $"monster {index} has no row");
        foreach (var row in MonsterStatsTable.All.Where(r => r.Tier != MonsterTier.HuntingBoss))
            Assert.True(FirstWave.ContainsKey(row.Index), $"monster {row.Index} walks in no wave");
    }

    [Theory]
    [InlineData(MonsterTier.Ordinary)]
    [InlineData(MonsterTier.Boss)]
    public void A_monster_that_arrives_later_is_never_weaker_nor_pays_less(MonsterTier tier)
    {
        var rows = InOrderOfArrival(tier);
        // Comparing neighbours is enough, because "not less than" carries along the whole chain.
        // Equal values pass, also between monsters of the same wave.
        for (var i = 1; i < rows.Count; i++)
        {
            var (before, after) = (rows[i - 1], rows[i]);
            Assert.True(after.Health >= before.Health, $"{after.Index} (wave {FirstWave[after.Index]}) has less health than {before.Index}");
            Assert.True(after.Plusgold >= before.Plusgold, $"{after.Index} pays less than {before.Index}");
            Assert.True(after.Price >= before.Price, $"{after.Index} takes fewer lives than {before.Index}");
        }
    }

    [Fact]
    public void Hunting_bosses_rise_by_number()
    {
        var rows = Rows(MonsterTier.HuntingBoss).OrderBy(r => r.Index).ToList();
        // The count comes first, so a missing row cannot slip through as a shorter list that still
        // rises.
        Assert.Equal(MonsterTemplateNames.HuntingBossCount, rows.Count);
        for (var i = 1; i < rows.Count; i++)
        {
            // Health must rise strictly, while lives taken and gold may stay level.
            Assert.True(rows[i].Health > rows[i - 1].Health);
            Assert.True(rows[i].Price >= rows[i - 1].Price);
            Assert.True(rows[i].Plusgold >= rows[i - 1].Plusgold);
        }
    }

    [Fact]
    public void A_wave_boss_outweighs_every_ordinary_monster_met_by_its_wave_and_outprices_them_all()
    {
        var ordinary = Rows(MonsterTier.Ordinary).ToList();
        foreach (var boss in Rows(MonsterTier.Boss))
        {
            // Includes the ordinary monsters that first appear in the boss's own wave. Health is
            // measured against these alone, but lives and gold against the whole ordinary tier,
            // later monsters included.
            var met = ordinary.Where(o => FirstWave[o.Index] <= FirstWave[boss.Index]).ToList();
            // Max throws on an empty list, so a boss that comes before any ordinary monster fails
            // here with a plainer message.
            Assert.NotEmpty(met);
            Assert.True(boss.Health > met.Max(o => o.Health), $"boss {boss.Index} is no stronger than its wave's monsters");
            Assert.True(boss.Price > ordinary.Max(o => o.Price), $"boss {boss.Index} takes no more lives than a monster");
            Assert.True(boss.Plusgold > ordinary.Max(o => o.Plusgold), $"boss {boss.Index} pays no more than a monster");
        }
    }

    [Fact]
    public void A_hunting_boss_outweighs_every_monster_of_the_waves()
    {
        var ordinary = Rows(MonsterTier.Ordinary).ToList();
        var bosses = Rows(MonsterTier.Boss).ToList();
        foreach (var hunter in Rows(MonsterTier.HuntingBoss))
        {
            Assert.True(hunter.Health > ordinary.Max(o => o.Health));
            // Among the wave bosses only the weakest has to be beaten, so a hunting boss may have
            // less health than the stronger ones.
            Assert.True(hunter.Health > bosses.Min(b => b.Health));
            Assert.True(hunter.Price > ordinary.Max(o => o.Price));
        }
    }

    [Fact]
    public void Every_speed_is_sane_for_the_field_and_a_slowed_monster_still_walks_forward()
    {
        foreach (var row in MonsterStatsTable.All)
        {
            // A speed of 0.02 gives 23 / 1.2, about 19 seconds. The limits of 8 and 60 seconds
            // allow speeds from roughly 0.0064 to 0.048 cells per frame.
            var crossingSeconds = CrossingCells / (row.Speed * FramesPerSecond);
            Assert.True(crossingSeconds >= 8f, $"monster {row.Index} crosses 23 cells in {crossingSeconds:0.0} s");
            Assert.True(crossingSeconds <= 60f, $"monster {row.Index} needs {crossingSeconds:0.0} s to cross 23 cells");
            // Slowing subtracts a fixed amount instead of scaling the speed, so the slowest
            // monsters lose the largest share and could otherwise halt or turn back.
            Assert.True(row.Speed - Monster.SlowAmount > 0.003f, $"monster {row.Index} nearly stops when slowed");
        }
    }

    [Fact]
    public void Every_row_has_positive_numbers_and_a_known_armour_class()
    {
        foreach (var row in MonsterStatsTable.All)
        {
            Assert.True(row.Health > 0f && row.Price > 0 && row.Plusgold > 0 && row.Damage > 0f && row.AttackCoolDown > 0f,
                $"monster {row.Index} has a number of zero or less");
            // Both ranges include their ends, so armour 0 and 99 pass.
            Assert.InRange(row.Armour, 0f, 99f);
            Assert.InRange(row.BossNum, 0, 5);
        }
    }

    [Fact]
    public void The_first_monster_falls_to_one_hit_of_a_base_archer()
    {
        Assert.True(MonsterStatsTable.TryGet(0, out var slime));
        // The class of the monster adjusts the 250 damage first, and its armour then reduces the
        // result. A change to either rule or to this row can break the one-hit kill.
        var hit = ArmourRules.AfterArmour(ArmourRules.AfterClass(250f, slime.BossNum, DamageClasses.Physical), slime.Armour, 10f);
        Assert.True(hit >= slime.Health);
    }
}
