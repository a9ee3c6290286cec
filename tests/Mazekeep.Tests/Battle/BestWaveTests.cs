/*
 * Checks that surviving or clearing a wave raises the best wave stored for the current map. Keys
 * count from zero while maps count from one, so map 2 uses BestWave1.
 */
namespace Mazekeep.Tests.Battle;

public class BestWaveTests
{
    [Theory]
    [InlineData(2, 0, 7, 7)]
    [InlineData(2, 12, 7, 12)]
    [InlineData(5, 40, 41, 41)]
    [InlineData(1, 30, 30, 30)]
    public void A_survived_wave_raises_the_map_s_best_wave_and_never_lowers_it(int map, int best, int wave, int after)
    {
        var battle = new ResultsFixture(("Map", map), ($"BestWave{map - 1}", best));
        battle.Manager.current_Wave = wave;
        battle.Manager.GameComplete();
        Assert.Equal(after, battle.Pref($"BestWave{map - 1}"));
        // The other maps' keys were not set, so they must still read as -1.
        for (var other = 0; other < 5; other++)
            if (other != map - 1) Assert.Equal(-1, battle.Pref($"BestWave{other}"));
    }

    [Fact]
    public void The_clearing_wave_counts_though_a_clear_pays_no_wave_end()
    {
        var battle = new ResultsFixture(("Map", 3), ("BestWave2", 12));
        battle.Manager.current_Wave = 60;
        battle.Clear(3);
        // Clear must store the wave itself, since this test never calls GameComplete.
        Assert.Equal(60, battle.Pref("BestWave2"));
    }
}
