/*
 * Reads the coming-waves strip of a running battle after setting the wave counter by hand. AtWave
 * sets the counter and, if asked, the last wave, then runs one frame so that the view can refill
 * its chips. The tests compare the headers and rows of the shown chips, and the place of the strip
 * among its neighbours. Later changes to the manager need another frame before the strip is read
 * again.
 */
using Mazekeep.Battle;
using Mazekeep.Battle.Hud;

namespace Mazekeep.Tests.Battle.Hud;

/// <summary>The coming-waves strip in the real battle screen.</summary>
public class NextWavesStripTests
{
    private static (ResultsFixture Battle, NextWavesStrip Strip) AtWave(int map, int wave, int waveMax = 0)
    {
        var battle = new ResultsFixture(("Map", map));
        // Zero keeps the last wave of the map itself.
        if (waveMax > 0) battle.Manager.waveMax = waveMax;
        battle.Manager.current_Wave = wave;
        battle.Game.Frames(1);
        var view = battle.Manager.GetComponent<NextWavesStripView>()!;
        return (battle, view.Strip);
    }

    /// <summary>
    /// Chips count only if their whole parent chain is active, so a hidden strip yields an empty
    /// array.
    /// </summary>
    private static string[] Headers(NextWavesStrip strip) =>
        strip.Chips.Where(c => c.Root.ActiveInHierarchy).Select(c => c.Header.Value).ToArray();

    [Fact]
    public void Before_the_first_wave_the_strip_shows_waves_one_to_three_with_counts_wards_and_armour()
    {
        var (_, strip) = AtWave(1, 0);
        // The counter holds the wave reached, so the first chip shows the one after it: 0 gives
        // waves 1 to 3.
        Assert.Equal(["Wave 1", "Wave 2", "Wave 3"], Headers(strip));
        var first = strip.Chips[0].Rows[0];
        Assert.Equal("×5", first.Count.Value);
        Assert.Equal("monster/0/walk0", first.Picture.Sprite);
        Assert.False(first.WardIcon.GameObject.ActiveSelf);
        Assert.Equal("0", first.Armour.Value);
        Assert.False(strip.Chips[0].Rows[1].Root.ActiveSelf);
        Assert.Equal(["×5", "×5"], strip.Chips[2].Rows.Where(r => r.Root.ActiveSelf).Select(r => r.Count.Value));
    }

    [Fact]
    public void Wave_forty_shows_its_bosses_first_with_their_wards_and_the_kinds_left_over()
    {
        // Map 1 ends at wave 30, so the limit is raised to let wave 40 appear as the one after 39.
        var (_, strip) = AtWave(1, 39, waveMax: 100);
        var chip = strip.Chips[0];
        Assert.Equal("Wave 40", chip.Header.Value);
        Assert.Equal(["×2", "×2", "×90"], chip.Rows.Select(r => r.Count.Value));
        Assert.Equal("monster/53/walk0", chip.Rows[1].Picture.Sprite);
        Assert.Equal("icon/ward_magic", chip.Rows[1].WardIcon.Sprite);
        Assert.Equal("-70%", chip.Rows[1].WardCut.Value);
        Assert.Equal("30", chip.Rows[1].Armour.Value);
        // The chip has three rows; kinds beyond them are only counted here.
        Assert.Equal("+3 more", chip.More.Value);
    }

    [Fact]
    public void Near_the_end_of_a_map_only_the_waves_left_are_shown_and_after_its_last_none()
    {
        var (battle, strip) = AtWave(1, 28);
        Assert.Equal(["Wave 29", "Wave 30"], Headers(strip));
        battle.Manager.current_Wave = 30;
        battle.Game.Frames(1);
        Assert.False(strip.Panel_NextWaves.ActiveSelf);
        // The counter stays at 30, so raising the limit alone must bring the strip back.
        battle.Manager.waveMax = GameManager.ContinuedWaveMax;
        battle.Game.Frames(1);
        Assert.Equal(["Wave 31", "Wave 32", "Wave 33"], Headers(strip));
    }

    [Fact]
    public void The_strip_keeps_to_the_band_beside_the_hunting_column_and_under_the_top_bar()
    {
        var (battle, strip) = AtWave(5, 0);
        var rect = strip.Panel_NextWaves.GetComponent<Mazekeep.Engine.UI.RectTransform>()!.GetCanvasRect();
        var hunting = battle.Engine.Find("Hunting_Btn")!.GetComponent<Mazekeep.Engine.UI.RectTransform>()!.GetCanvasRect();
        var top = battle.Engine.Find("TopBar")!.GetComponent<Mazekeep.Engine.UI.RectTransform>()!.GetCanvasRect();
        var wave = battle.Engine.Find("Button_StartWave")!.GetComponent<Mazekeep.Engine.UI.RectTransform>()!.GetCanvasRect();
        Assert.True(rect.Right < hunting.X, $"{rect} over the hunting column {hunting}");
        // Y grows downwards, so being under the bar means starting at or past its bottom edge;
        // touching is allowed here, but not at the hunting column.
        Assert.True(rect.Y >= top.Bottom, $"{rect} under the top bar {top}");
        Assert.True(rect.Bottom <= wave.Y, $"{rect} over the wave button {wave}");
    }
}
