/*
 * Checks how the menu turns stored progress into open starts, medals and map panels. Each test
 * stores its values through MenuFixture before the menu scene loads, then reads the menu's
 * buttons, texts and objects. Stored keys and array indexes count maps from 0, while the labels
 * and picture names count from 1. Expected button states are strings with one digit per button, as
 * MenuFixture.Open builds them.
 */
using Mazekeep.Engine.UI;

namespace Mazekeep.Tests.Menu;

public class MapUnlockTests
{
    /// <summary>
    /// Turns "ClearMap0=1 ClearMap1=1" into two key and value pairs. The empty string needs its own
    /// case, because Split would still return one empty piece, which has no number after "=".
    /// </summary>
    private static (string, int)[] Parse(string prefs) =>
        prefs.Length == 0
            ? []
            : prefs.Split(' ').Select(p => p.Split('=')).Select(p => (p[0], int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture))).ToArray();

    /// <summary>Stored progression → which normal starts, hard entries and hard difficulties (map by map) open.</summary>
    [Theory]
    [InlineData("", "10000", "00000", "000 000 000 000 000")]
    [InlineData("ClearMap0=1", "11000", "00000", "000 000 000 000 000")]
    [InlineData("ClearMap2=1", "10010", "00000", "000 000 000 000 000")]
    [InlineData("ClearMap4=1", "10000", "10000", "100 000 000 000 000")]
    [InlineData("ClearMap0=1 ClearMap1=1 ClearMap2=1 ClearMap3=1 ClearMap4=1", "11111", "10000", "100 000 000 000 000")]
    [InlineData("ClearMap0_hard=1", "10000", "10000", "110 000 000 000 000")]
    [InlineData("ClearMap0_hard=2", "10000", "10000", "111 000 000 000 000")]
    [InlineData("ClearMap0_hard=3", "10000", "11000", "111 100 000 000 000")]
    [InlineData("ClearMap0_hard=3 ClearMap1_hard=2", "10000", "11000", "111 111 000 000 000")]
    [InlineData("ClearMap3_hard=3", "10000", "00001", "000 000 000 011 100")]
    [InlineData("ClearMap4_hard=3", "10000", "00000", "000 000 000 000 011")]
    [InlineData("ClearMap0=2 ClearMap4_hard=-1", "10000", "00000", "000 000 000 000 000")]
    public void The_stored_progression_opens_exactly_its_starts(string prefs, string normal, string hard, string difficulties)
    {
        // A normal clear stored as 1 opens the next map, so ClearMap2=1 opens index 3, and
        // ClearMap4=1 opens the first hard entry. A hard level of 3 opens the next map's hard
        // entry: ClearMap3_hard=3 gives "011 100", with map 3's own first difficulty still shut
        // because map 2 has no hard level. Values such as 2 for a normal clear or -1 for a hard
        // level open nothing.
        var menu = new MenuFixture(Parse(prefs));
        var m = menu.Menu;
        Assert.Equal(normal, MenuFixture.Open(m.NomalButton));
        Assert.Equal(hard, MenuFixture.Open(m.HardButton));
        Assert.Equal(difficulties, string.Join(' ', Enumerable.Range(0, 5).Select(map => MenuFixture.Open(m.HardButtonsOf(map)))));
        // The lock signs must mirror the buttons. ActiveSelf reads each sign's own flag, so the
        // result does not depend on which map is on display.
        for (var i = 0; i < 5; i++)
        {
            Assert.Equal(normal[i] == '0', m.Panel_MapLock[i].ActiveSelf);
            Assert.Equal(hard[i] == '0', m.Text_HardLock[i].ActiveSelf);
        }
    }

    [Theory]
    [InlineData(0, 0, false, false, "")]
    [InlineData(1, 0, true, false, "")]
    [InlineData(1, 1, true, true, "1")]
    [InlineData(1, 2, true, true, "2")]
    [InlineData(1, 3, true, true, "3")]
    [InlineData(0, 3, false, true, "3")]
    public void A_map_shows_the_clear_medal_for_its_clear_and_the_hard_medal_for_any_hard_level(int clear, int hard, bool normalMedal,
        bool hardMedal, string level)
    {
        var menu = new MenuFixture(("ClearMap2", clear), ("ClearMap2_hard", hard));
        menu.Menu.ActivateMap(2);
        Assert.Equal(normalMedal, menu.Shown(menu.Menu.Medal[0]));
        Assert.Equal(hardMedal, menu.Shown(menu.Menu.Medal[1]));
        if (hardMedal) Assert.Equal(level, menu.Menu.Text_HardMedal.Value);
        // Map 1 has nothing stored, so both medals must go out again: the maps share the two medal
        // objects, and ActivateMap has to refresh them each time.
        menu.Menu.ActivateMap(1);
        Assert.False(menu.Shown(menu.Menu.Medal[0]));
        Assert.False(menu.Shown(menu.Menu.Medal[1]));
    }

    [Fact]
    public void The_arrows_show_one_map_at_a_time_and_stop_at_either_end()
    {
        var menu = new MenuFixture();
        var m = menu.Menu;
        Assert.Equal(0, m.currentMapIndex);
        Assert.False(m.Button_PreviousMap.Interactable);
        // Called directly, since the button is already disabled here; this way the method's own
        // lower bound is tested.
        m.PreviousMap();
        Assert.Equal(0, m.currentMapIndex);
        // Four of the six calls reach index 4, and the last two must change nothing.
        for (var i = 1; i <= 6; i++) m.NextMap();
        Assert.Equal(4, m.currentMapIndex);
        Assert.False(m.Button_NextMap.Interactable);
        Assert.Equal(new[] { false, false, false, false, true }, m.Map.Select(p => p.ActiveSelf));
        menu.Click(m.Button_PreviousMap);
        Assert.Equal(3, m.currentMapIndex);
        Assert.Equal(new[] { false, false, false, true, false }, m.Map.Select(p => p.ActiveSelf));
    }

    [Theory]
    [InlineData(0, 30, "Best wave: 30")]
    [InlineData(2, 0, "Best wave: –")]
    [InlineData(4, 87, "Best wave: 87")]
    [InlineData(4, 5000, "Best wave: 100")]
    public void Each_map_panel_names_its_map_and_shows_its_length_and_best_wave(int index, int best, string shown)
    {
        // The best wave is capped at the map's length, so 5000 on index 4 shows 100, and 0 shows a
        // dash instead of a number.
        var menu = new MenuFixture(($"BestWave{index}", best));
        menu.Menu.ActivateMap(index);
        var panel = menu.Menu.Map[index].Transform;
        Assert.Equal(shown, menu.Menu.Text_BestWave[index].Value);
        Assert.Equal($"Map {index + 1}", Text(panel, "Text_MapNumber"));
        Assert.Equal($"{new[] { 30, 45, 60, 80, 100 }[index]} waves", Text(panel, "Text_Waves"));
        Assert.Equal($"menu/map_{index + 1}", panel.Find("Picture")!.Find("Battlefield")!.GameObject.GetComponent<Image>()!.Sprite);
    }

    private static string Text(Mazekeep.Engine.Core.Transform panel, string name) =>
        panel.Find(name)!.GameObject.GetComponent<Text>()!.Value;
}
