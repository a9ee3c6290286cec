/*
 * Checks which notices each wave asks for, against a table written out here by wave number. One
 * test walks all waves at step 1, one follows the waves with two notices through all their steps,
 * and one checks the numbering over the whole WaveTable.
 */
using Mazekeep.Content;

using static Mazekeep.Tests.Content.WaveReader;

namespace Mazekeep.Tests.Content;

public class WaveNoticeTests
{
    // Notice column of the rows; every wave not listed has none.
    private static readonly Dictionary<int, int[]> NoticesByWave = new()
    {
        [1] = [0], [3] = [1], [8] = [2], [11] = [3], [15] = [21], [16] = [4], [22] = [6], [25] = [23], [28] = [5],
        [30] = [22], [31] = [7], [32] = [8], [35] = [9, 10], [37] = [11, 12], [41] = [13, 14], [45] = [24],
        [50] = [25], [56] = [15], [57] = [16], [58] = [17], [59] = [18], [60] = [26], [61] = [19], [62] = [20],
        [65] = [27],
    };

    [Fact]
    public void Every_wave_carries_the_notices_of_its_row()
    {
        for (var wave = 1; wave <= WaveTable.WaveCount; wave++)
        {
            // A wave missing from the dictionary must carry no notice at all, so the fallback is
            // an empty array and not a skipped check.
            var expected = NoticesByWave.GetValueOrDefault(wave, []);
            Assert.True(expected.SequenceEqual(Read(wave, 1).Notices), $"wave {wave}");
        }
    }

    [Theory]
    [InlineData(35, new[] { 9, 10 })]
    [InlineData(37, new[] { 11, 12 })]
    [InlineData(41, new[] { 13, 14 })]
    public void Two_notices_of_one_wave_are_both_asked_for_at_every_step(int wave, int[] notices)
    {
        Assert.All(ReadAll(wave), step => Assert.Equal(notices, step.Notices));
    }

    [Fact]
    public void Notice_numbers_stay_within_the_28_panels_and_each_is_used_once()
    {
        var used = WaveTable.Waves.SelectMany(row => row.Notices).ToList();
        Assert.All(used, n => Assert.InRange(n, 0, 27));
        // Sorted and compared with 0 to 27 in full, so a missing number fails just as a repeated
        // one does.
        Assert.Equal(Enumerable.Range(0, 28), used.Order());
    }
}
