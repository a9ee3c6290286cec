/*
 * Compares the monsters and waits of selected waves, step by step, with expectations written out
 * here as conditions on the step number. AssertEveryStep from WaveReader takes the wave, its
 * number of steps, and one function each for the monsters and the wait. Build turns a list of
 * conditional entries into the monsters of one step, and Every describes a regular stride. Order
 * within a step matters, so entries must stay in the order of the row.
 */
using Mazekeep.Content;

using static Mazekeep.Tests.Content.WaveReader;

namespace Mazekeep.Tests.Content;

// Expected steps are written out from the designers' rows, one condition per entry, in the row's order.
public class WaveCompositionTests
{
    /// <summary>
    /// Joins the monsters of all entries whose condition holds, in entry order. If several hold,
    /// the step gets them all; if none does, the result is empty.
    /// </summary>
    private static int[] Build(params (bool when, int[] monsters)[] entries) =>
        entries.Where(e => e.when).SelectMany(e => e.monsters).ToArray();

    /// <summary>
    /// Both ends count, and the stride is measured from step 0 rather than from the lower bound:
    /// Every(5, s, 105, 200) means 105, 110 and so on to 200, which is 20 steps.
    /// </summary>
    private static bool Every(int n, int step, int from, int to) => step >= from && step <= to && step % n == 0;

    [Fact]
    public void Wave_1_sends_monster_0_five_times_two_seconds_apart()
    {
        AssertEveryStep(1, 5, _ => [0], _ => 2f);
    }

    [Fact]
    public void Wave_18_steps_down_the_monsters_and_the_waits_together()
    {
        // Both functions switch after steps 5, 15, 35 and 75, so monster and wait change on the
        // same step.
        AssertEveryStep(18, 125,
            s => s <= 5 ? [4] : s <= 15 ? [3] : s <= 35 ? [2] : s <= 75 ? [1] : [0],
            s => s <= 5 ? 2f : s <= 15 ? 1.5f : s <= 35 ? 1f : s <= 75 ? 0.6f : 0.3f);
    }

    [Fact]
    public void Wave_25_pauses_five_seconds_before_boss_52()
    {
        // The wait changes one step before the monster does: step 20 still sends monster 4 but
        // waits 5 s, and that is the pause ahead of the boss on step 21.
        AssertEveryStep(25, 21, s => s <= 20 ? [4] : [52], s => s <= 19 ? 0.7f : s == 20 ? 5f : 1f);
    }

    [Fact]
    public void Wave_35_ends_on_one_monster_7_after_two_long_waits()
    {
        // The wait of 3 s covers steps 90 and 91, so the last monster 3 already has it.
        AssertEveryStep(35, 91,
            s => s <= 30 ? [0] : s <= 60 ? [6] : s <= 90 ? [3] : [7],
            s => s <= 30 ? 2f : s <= 89 ? 1.5f : 3f);
    }

    [Fact]
    public void Wave_40_mixes_every_second_step_and_single_boss_steps()
    {
        AssertEveryStep(40, 180,
            s => Build(
                (s <= 90, [9]),
                (s is 1 or 91, [50]),
                (Every(2, s, 2, 90), [11]),
                (s is 39 or 180, [53]),
                (s >= 91, [10]),
                (Every(2, s, 92, 180), [12])),
            _ => 1.1f);
    }

    [Theory]
    [InlineData(1, new[] { 9, 50 })]
    [InlineData(2, new[] { 9, 11 })]
    [InlineData(39, new[] { 9, 53 })]
    [InlineData(91, new[] { 50, 10 })]
    [InlineData(92, new[] { 10, 12 })]
    [InlineData(180, new[] { 53, 10, 12 })]
    public void Wave_40_named_steps(int step, int[] monsters)
    {
        // Entry order decides the result: on step 180 boss 53 precedes 10 and 12, while on step 1
        // boss 50 follows 9. Step 39 is odd, so monster 11 is absent.
        Assert.Equal(monsters, Read(40, step).Monsters);
    }

    [Fact]
    public void Wave_55_places_its_bosses_on_listed_steps_and_a_ten_step_stride()
    {
        // Bosses stand before or after the common monster depending on their entry: step 101 gives
        // [54, 13], step 51 gives [7, 51] and step 161 gives [14, 52].
        AssertEveryStep(55, 200,
            s => Build(
                (s <= 50, [3]),
                (s is 1 or 101 or 115 or 135 or 181 or 191, [54]),
                (s is >= 51 and <= 100, [7]),
                (s is 51 or 61 or 71 or 81 or 91 or 151, [51]),
                (s is >= 101 and <= 150, [13]),
                (s >= 151, [14]),
                (s == 161, [52]),
                (s == 171, [53])),
            _ => 1f);
    }

    [Fact]
    public void Wave_60_runs_to_step_209()
    {
        // From 151 to 195 boss 52 comes at gaps of 4 and 6 in turn, which no single stride can
        // express, so the steps are listed one by one.
        AssertEveryStep(60, 209,
            s => Build(
                (s <= 50, [4]),
                (s is 1 or 101 or 115 or 135, [55]),
                (s is >= 51 and <= 100, [8]),
                (s is 51 or 61 or 71 or 81 or 91 or 151 or 155 or 161 or 165 or 171 or 175 or 181 or 185 or 191 or 195, [52]),
                (s is >= 101 and <= 150, [11]),
                (s >= 151, [12])),
            _ => 1f);
    }

    private static readonly int[] EveryMonsterThenBoss56 =
        [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 56];

    [Fact]
    public void Wave_70_ends_with_every_monster_in_order_and_boss_56_in_one_step()
    {
        AssertEveryStep(70, 31,
            s => s <= 10 ? [19, 15]
                : s <= 15 ? [56]
                : s <= 25 ? [20, 16]
                : s <= 28 ? [50, 51, 52, 53, 54, 55]
                : EveryMonsterThenBoss56,
            s => s <= 10 ? 1f : s <= 15 ? 5f : s <= 25 ? 1f : s <= 28 ? 3f : 5f);
        // Monsters 0 to 20 make 21, and boss 56 is the 22nd. Step 29 is the first of the three
        // steps that send them all.
        Assert.Equal(22, Read(70, 29).Monsters.Length);
    }

    [Fact]
    public void Wave_70_final_step_names_the_templates_in_spawn_order()
    {
        var orders = new List<SpawnOrder>();
        // Step puts its orders into the list it is given. Comparing names in sequence checks both
        // the number-to-template mapping and the spawn order.
        WaveComposition.Step(70, 31, orders);
        Assert.Equal(
        [
            "0_Slime", "1_Slime", "2_Slime", "3_Slime", "4_Slime", "5_Slime", "6_Slime", "7_Slime", "8_Slime",
            "9_tree", "10_tree", "11_Pig", "12_boar", "13_Dog", "14_wolf",
            "15_enemy", "16_enemy", "17_enemy", "18_enemy", "19_enemy", "20_enemy", "56_Boss",
        ], orders.Select(o => o.TemplateName));
    }

    [Fact]
    public void Wave_95_combines_ranges_with_every_tenth_step_in_one_entry()
    {
        // Monsters 19 and 20 each have a range and a stride in one entry, so step 60 gives [19,
        // 20, 50, 5] and step 61 just [50, 5].
        AssertEveryStep(95, 150,
            s => Build(
                (s <= 10, [56]),
                (s is >= 11 and <= 30, [55]),
                (s is >= 11 and <= 30 || Every(10, s, 60, 150), [19]),
                (s is >= 31 and <= 50, [52]),
                (s is >= 31 and <= 50 || Every(10, s, 60, 150), [20]),
                (s >= 51, [50]),
                (s >= 51, [5])),
            _ => 1f);
    }

    [Fact]
    public void Wave_100_as_designed()
    {
        // Several ranges overlap here. Step 25 gives [51, 13, 19, 52], and step 105 brings boss 56
        // back in front as [56, 19, 20, 53].
        AssertEveryStep(100, 200,
            s => Build(
                (s <= 20 || Every(5, s, 105, 200), [56]),
                (s is >= 21 and <= 60, [51]),
                (s is >= 21 and <= 60, [13]),
                (s is >= 21 and <= 60 || s >= 101, [19]),
                (Every(5, s, 25, 60), [52]),
                (s is >= 61 and <= 100, [54]),
                (s is >= 61 and <= 100, [14]),
                (s >= 61, [20]),
                (Every(5, s, 65, 100), [55]),
                (s >= 101, [53])),
            _ => 0.5f);
    }

    // Whole-wave monster totals worked out by hand from the rows.
    [Theory]
    [InlineData(1, 5)]
    [InlineData(20, 100)]
    [InlineData(23, 30)]
    [InlineData(37, 132)]
    [InlineData(38, 168)]
    [InlineData(40, 274)]
    [InlineData(45, 4)]
    [InlineData(49, 112)]
    [InlineData(50, 85)]
    [InlineData(65, 163)]
    [InlineData(70, 129)]
    [InlineData(75, 30)]
    [InlineData(95, 310)]
    [InlineData(100, 596)]
    public void Wave_totals(int wave, int monsters)
    {
        // Wave 40, for example, is 90 of monster 9, 2 of boss 50, 45 of 11, 2 of boss 53, 90 of 10
        // and 45 of 12, which makes 274. The totals also cover waves that have no step-by-step
        // test above.
        Assert.Equal(monsters, ReadAll(wave).Sum(step => step.Monsters.Length));
    }
}
