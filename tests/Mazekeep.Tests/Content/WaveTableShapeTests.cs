/*
 * Checks the structure of the wave table and the behaviour of WaveComposition.Step at and beyond
 * its edges. One test walks the raw rows, the others go through Step: out-of-range input,
 * independence from earlier reads, and stepping without allocation. Callers may reuse one order
 * list, because Step empties it.
 */
using Mazekeep.Content;

using static Mazekeep.Tests.Content.WaveReader;

namespace Mazekeep.Tests.Content;

public class WaveTableShapeTests
{
    public static TheoryData<int> AllWaves => [.. Enumerable.Range(1, WaveTable.WaveCount)];

    [Theory]
    [MemberData(nameof(AllWaves))]
    public void Every_span_lies_within_the_wave_and_every_step_spawns_known_monsters(int wave)
    {
        Assert.True(WaveTable.TryGet(wave, out var row));
        // Spans marked IsAll are skipped, since only the others are held to bounds.
        foreach (var span in row.Entries.SelectMany(entry => entry.Steps).Where(span => !span.IsAll))
        {
            // Together with the next check this means 1 <= From <= To <= Steps.
            Assert.InRange(span.From, 1, span.To);
            Assert.InRange(span.To, span.From, row.Steps);
            Assert.True(span.Every >= 1);
        }
        // A To of int.MaxValue marks an open end and is skipped. Other intervals may reach past
        // the last step, but must start within the wave.
        foreach (var span in row.Intervals.Where(span => span.To != int.MaxValue))
            Assert.InRange(span.From, 1, Math.Min(span.To, row.Steps));
        foreach (var step in ReadAll(wave))
        {
            Assert.NotEmpty(step.Monsters);
            Assert.All(step.Monsters, m => Assert.NotEqual("", MonsterTemplateNames.ForIndex(m)));
        }
    }

    /// <summary>
    /// Wave 1 has 5 steps and wave 60 has 209, so 6 and 210 are the first steps past the end.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 6)]
    [InlineData(60, 210)]
    [InlineData(0, 1)]
    [InlineData(101, 1)]
    public void A_step_or_wave_outside_the_table_spawns_nothing_and_waits_the_starting_wait(int wave, int step)
    {
        // The list starts with a leftover order, so finding it empty proves that Step cleared it.
        var orders = new List<SpawnOrder> { new(3) };
        var result = WaveComposition.Step(wave, step, orders);
        Assert.Empty(orders);
        Assert.Equal(WaveComposition.StartingWaitSeconds, result.WaitSeconds);
        Assert.Empty(result.Notices);
    }

    [Fact]
    public void Reading_a_step_depends_on_nothing_read_before()
    {
        var forward = ReadAll(40);
        // Wave 40 has 180 steps. They are read last to first, then turned round again to line up
        // with the forward list.
        var backward = Enumerable.Range(1, 180).Reverse().Select(step => Read(40, step)).Reverse().ToList();
        var interleaved = Enumerable.Range(1, 180).Select(step => { Read(25, 21); return Read(40, step); }).ToList();
        Assert.Equal(Describe(forward), Describe(backward));
        Assert.Equal(Describe(forward), Describe(interleaved));
    }

    /// <summary>
    /// Records compare array members by reference, so the steps are flattened to text to compare
    /// their contents.
    /// </summary>
    private static string[] Describe(List<StepSeen> steps) =>
        steps.Select(s => $"{s.Step}:{string.Join(",", s.Monsters)}:{s.Wait}:{string.Join(",", s.Notices)}").ToArray();

    [Fact]
    public void Stepping_a_wave_into_a_reused_list_allocates_nothing()
    {
        var orders = new List<SpawnOrder>(32);
        int[] waves = [35, 70, 100];
        // The first pass lets one-time costs, such as list growth and static set-up, happen before
        // the measurement.
        StepThrough(waves, orders);
        // The counter covers this thread only, so tests running in parallel do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        StepThrough(waves, orders);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static void StepThrough(int[] waves, List<SpawnOrder> orders)
    {
        foreach (var wave in waves)
            for (var step = 1; step <= StepCount(wave); step++)
                WaveComposition.Step(wave, step, orders);
    }
}
