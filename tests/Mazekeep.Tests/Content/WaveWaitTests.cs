/*
 * Pins down which wait a step gets: that of the interval naming it, else the last one named
 * earlier in the same wave, else the starting wait of 2 s. Small rows made by Row show the rule in
 * isolation, and the remaining tests check it on real waves.
 */
using System.Collections.Immutable;
using Mazekeep.Content;
using static Mazekeep.Tests.Content.WaveReader;

namespace Mazekeep.Tests.Content;

public class WaveWaitTests
{
    /// <summary>
    /// One entry spawns monster 0 on all steps, so only the waits differ between rows.
    /// </summary>
    private static WaveRow Row(int steps, params IntervalSpan[] waits) =>
        new(0, steps, [new WaveEntry([0], [StepSpan.All])], [.. waits], ImmutableArray<int>.Empty);

    private static float[] Waits(WaveRow row)
    {
        var orders = new List<SpawnOrder>();
        return Enumerable.Range(1, row.Steps).Select(step => WaveComposition.Step(row, step, orders).WaitSeconds).ToArray();
    }

    [Fact]
    public void A_step_without_its_own_wait_keeps_the_last_one_named_before_it()
    {
        var row = Row(8, new IntervalSpan(3f, 1, 2), new IntervalSpan(1f, 5, 6));
        // Steps 3 and 4 keep the 3 s of steps 1 and 2, and steps 7 and 8 keep the 1 s of steps 5
        // and 6.
        Assert.Equal([3f, 3f, 3f, 3f, 1f, 1f, 1f, 1f], Waits(row));
    }

    [Fact]
    public void Steps_before_any_named_wait_use_the_spawner_starting_wait()
    {
        var row = Row(4, new IntervalSpan(0.5f, 3, 4));
        Assert.Equal([2f, 2f, 0.5f, 0.5f], Waits(row));
    }

    [Fact]
    public void The_starting_wait_is_two_seconds_in_every_wave_not_the_last_wait_of_the_wave_before()
    {
        // Steps 125 and 30 are the last of waves 18 and 5. Wave 19 opens with 2 s rather than the
        // 0.3 s before it, while wave 6 opens with 1 s.
        Assert.Equal(0.3f, Read(18, 125).Wait, 5);
        Assert.Equal(2f, Read(19, 1).Wait, 5);
        Assert.Equal(0.5f, Read(5, 30).Wait, 5);
        Assert.Equal(1f, Read(6, 1).Wait, 5);
    }

    [Theory]
    [InlineData(4, 1f)]
    [InlineData(9, 1.5f)]
    [InlineData(11, 3f)]
    [InlineData(15, 5f)]
    [InlineData(38, 1.3f)]
    [InlineData(39, 1.2f)]
    [InlineData(41, 1.6f)]
    [InlineData(51, 0.15f)]
    [InlineData(63, 1.25f)]
    [InlineData(68, 0.4f)]
    [InlineData(77, 0.2f)]
    [InlineData(78, 0.25f)]
    public void Waves_with_one_wait_use_it_at_every_step(int wave, float seconds)
    {
        Assert.All(ReadAll(wave), step => Assert.Equal(seconds, step.Wait, 5));
    }

    /// <summary>
    /// In wave 30 the 0.1 s holds for step 21 alone: 20 x 1 + 0.1 + 50 x 0.5 gives the 45.1 s
    /// listed for it in WaveSumsTests.
    /// </summary>
    [Theory]
    [InlineData(30, 20, 1f)]
    [InlineData(30, 21, 0.1f)]
    [InlineData(30, 22, 0.5f)]
    [InlineData(56, 100, 0.5f)]
    [InlineData(56, 101, 1f)]
    [InlineData(59, 150, 1f)]
    public void Waves_with_changing_waits_change_at_the_named_step(int wave, int step, float seconds)
    {
        Assert.Equal(seconds, Read(wave, step).Wait, 5);
    }

    [Fact]
    public void Every_wait_of_the_table_is_positive_so_no_step_spawns_without_waiting()
    {
        // Wave and step travel with each wait so that a failure names the place.
        var waits = WaveTable.Waves.SelectMany(row => ReadAll(row.Wave).Select(step => (row.Wave, step.Step, step.Wait)));
        Assert.DoesNotContain(waits, w => w.Wait <= 0f);
    }
}
