/*
 * Adds up the monsters and the waits that WaveReader sees over a whole wave and compares both sums
 * with expected totals. Each test gathers the failing waves with their expected and actual values
 * before asserting, so one run reports them together.
 */
using Mazekeep.Content;

using static Mazekeep.Tests.Content.WaveReader;

namespace Mazekeep.Tests.Content;

// Per-wave sums of the designers' rows, ten waves a line: a slip in any entry or wait of any wave shows here.
public class WaveSumsTests
{
    /// <summary>
    /// Indexed by wave - 1. A sum above the wave's step count means that some steps send more than
    /// one monster: wave 20 sends 100 in 50 steps.
    /// </summary>
    private static readonly int[] MonstersPerWave =
    [
        5, 15, 10, 15, 30, 15, 30, 45, 15, 30,
        5, 20, 40, 80, 4, 15, 50, 125, 50, 100,
        100, 5, 30, 20, 21, 40, 50, 20, 100, 71,
        90, 90, 250, 100, 91, 100, 132, 168, 240, 274,
        200, 300, 400, 100, 4, 100, 200, 200, 112, 85,
        200, 200, 200, 200, 214, 150, 150, 150, 150, 228,
        40, 80, 120, 160, 163, 205, 205, 410, 610, 129,
        120, 120, 120, 120, 30, 220, 220, 220, 240, 30,
        120, 120, 120, 120, 30, 220, 220, 220, 240, 30,
        400, 400, 420, 420, 310, 400, 400, 440, 440, 596,
    ];

    /// <summary>
    /// Steps times wait where the wait is constant: wave 9 has 15 steps of 1.5 s, which gives 22.5.
    /// </summary>
    private static readonly double[] WaitingSecondsPerWave =
    [
        10, 30, 20, 15, 15, 15, 15, 90, 22.5, 30,
        15, 40, 60, 80, 20, 30, 100, 84, 100, 100,
        100, 10, 40, 40, 19.3, 80, 25, 40, 50, 45.1,
        135, 135, 125, 70, 154.5, 150, 180, 182, 192, 198,
        320, 330, 280, 200, 20, 200, 200, 400, 100, 80,
        30, 30, 60, 60, 200, 100, 100, 100, 100, 209,
        40, 60, 75, 80, 300, 70, 70, 80, 80, 69,
        30, 40, 50, 50, 14, 30, 40, 50, 50, 10,
        30, 40, 50, 50, 14, 30, 40, 50, 50, 10,
        100, 100, 140, 140, 150, 100, 100, 100, 100, 100,
    ];

    [Fact]
    public void Every_wave_sends_its_number_of_monsters()
    {
        var wrong = Enumerable.Range(1, WaveTable.WaveCount)
            .Select(wave => (wave, expected: MonstersPerWave[wave - 1], actual: ReadAll(wave).Sum(s => s.Monsters.Length)))
            .Where(w => w.expected != w.actual)
            .ToList();
        Assert.Empty(wrong);
    }

    [Fact]
    public void Every_wave_waits_its_number_of_seconds_in_all()
    {
        // Waits are widened to double before summing, so that rounding does not build up over
        // hundreds of steps. The 0.01 margin covers what the float values themselves are off by.
        var wrong = Enumerable.Range(1, WaveTable.WaveCount)
            .Select(wave => (wave, expected: WaitingSecondsPerWave[wave - 1], actual: ReadAll(wave).Sum(s => (double)s.Wait)))
            .Where(w => Math.Abs(w.expected - w.actual) > 0.01)
            .ToList();
        Assert.Empty(wrong);
    }
}
