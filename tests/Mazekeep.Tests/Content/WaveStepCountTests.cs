/*
 * Compares the step counts in WaveTable with a hand-kept sheet and checks the numbering and outer
 * limits of the table. Wave numbers start at 1 and array indexes at 0, so wave n is found at
 * sheet[n - 1].
 */
using Mazekeep.Content;


namespace Mazekeep.Tests.Content;

public class WaveStepCountTests
{
    // The designers' step-count sheet, ten waves a row.
    private static readonly int[][] StepSheet =
    [
        [5, 15, 10, 15, 30, 15, 30, 45, 15, 30],
        [5, 20, 40, 80, 4, 15, 50, 125, 50, 50],
        [50, 5, 20, 20, 21, 40, 50, 20, 50, 71],
        [90, 90, 250, 100, 91, 100, 120, 140, 160, 180],
        [200, 300, 400, 100, 4, 100, 200, 200, 100, 80],
        [200, 200, 200, 200, 200, 150, 150, 150, 150, 209],
        [20, 40, 60, 80, 150, 100, 100, 200, 200, 31],
        [100, 100, 100, 100, 20, 200, 200, 200, 200, 20],
        [100, 100, 100, 100, 20, 200, 200, 200, 200, 20],
        [200, 200, 200, 200, 150, 200, 200, 200, 200, 200],
    ];

    [Fact]
    public void Every_wave_has_the_step_count_of_the_sheet()
    {
        var sheet = StepSheet.SelectMany(row => row).ToArray();
        // Checked first, because a table longer than the sheet would make the lookup below run out
        // of range instead of failing clearly.
        Assert.Equal(WaveTable.WaveCount, sheet.Length);
        // A wave that is missing from the table counts as a mismatch too, and the failure lists
        // the wave numbers.
        var mismatches = Enumerable.Range(1, WaveTable.WaveCount)
            .Where(wave => !WaveTable.TryGetStepCount(wave, out var steps) || steps != sheet[wave - 1])
            .ToList();
        Assert.Empty(mismatches);
    }

    [Fact]
    public void Rows_are_numbered_in_order_from_one_to_a_hundred()
    {
        Assert.Equal(Enumerable.Range(1, 100), WaveTable.Waves.Select(row => row.Wave));
    }

    /// <summary>
    /// 0 and 101 sit just outside the range 1 to 100.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(101)]
    public void A_wave_outside_the_table_has_no_step_count(int wave)
    {
        Assert.False(WaveTable.TryGetStepCount(wave, out _));
        Assert.False(WaveTable.TryGet(wave, out _));
    }
}
