/*
 * Checks what the arrow keys, Enter and Escape do in the menu, depending on what is in front. On
 * the maps tab Left and Right change the map and Enter starts it, while Up and Down change tabs.
 * An open pop-up takes precedence: the other keys do nothing behind it, and Escape closes the
 * newest one before it returns to the maps.
 */
using Mazekeep.Engine.Core;

namespace Mazekeep.Tests.Menu;

public class KeyboardTests
{
    [Fact]
    public void The_arrows_move_between_map_panels_and_stop_at_the_ends()
    {
        var menu = new MenuFixture();
        menu.Key(NavigationKeys.Left);
        Assert.Equal(0, menu.Menu.currentMapIndex);
        // Six presses are more than the five panels need, so the index has to stop at 4 instead of
        // wrapping.
        for (var i = 0; i < 6; i++) menu.Key(NavigationKeys.Right);
        Assert.Equal(4, menu.Menu.currentMapIndex);
        menu.Key(NavigationKeys.Left);
        Assert.Equal(3, menu.Menu.currentMapIndex);
        Assert.True(menu.Menu.Map[3].ActiveSelf);
    }

    /// <summary>
    /// The map on view is counted from 0 but stored from 1, so panel 0 writes Map 1. Panel 1 is
    /// locked in a new menu, and Map stays absent, read as -1.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(1, false, -1)]
    public void Enter_starts_the_map_on_view_when_it_is_open(int rightPresses, bool starts, int map)
    {
        var menu = new MenuFixture();
        for (var i = 0; i < rightPresses; i++) menu.Key(NavigationKeys.Right);
        menu.Key(NavigationKeys.Submit);
        Assert.Equal(starts, menu.IsLoading);
        Assert.Equal(map, menu.Pref("Map"));
    }

    [Fact]
    public void Up_and_down_move_between_the_tabs_and_escape_goes_back_to_the_maps()
    {
        var menu = new MenuFixture();
        menu.Key(NavigationKeys.Down);
        menu.Key(NavigationKeys.Down);
        Assert.Equal(2, menu.Menu.Tabs.Current);
        // Away from the maps tab, Right must not turn the hidden map panels.
        menu.Key(NavigationKeys.Right);
        Assert.Equal(0, menu.Menu.currentMapIndex);
        menu.Key(NavigationKeys.Up);
        Assert.Equal(1, menu.Menu.Tabs.Current);
        menu.Escape();
        Assert.Equal(0, menu.Menu.Tabs.Current);
    }

    [Fact]
    public void Escape_closes_the_pop_up_on_top_first()
    {
        var menu = new MenuFixture(("ClearMap4", 1), ("ClearMap0", 1));
        var m = menu.Menu;
        m.Tabs.Show(1);
        menu.Click(m.Button_HunterInhance[0]);
        var card = menu.Engine.Find("Panel_ClassLevels")!;
        Assert.True(card.ActiveInHierarchy);
        // Options opens over the card, so Escape has to close Options first, then the card, and
        // only then leave the tab.
        m.OpenPanel(menu.Engine.Find("Panel_Options")!);
        menu.Key(NavigationKeys.Down);
        Assert.Equal(1, m.Tabs.Current);
        menu.Escape();
        Assert.False(menu.Engine.Find("Panel_Options")!.ActiveSelf);
        Assert.True(card.ActiveSelf);
        menu.Escape();
        Assert.False(card.ActiveSelf);
        menu.Escape();
        Assert.Equal(0, m.Tabs.Current);

        m.OpenHardMode(0);
        menu.Key(NavigationKeys.Submit);
        Assert.False(menu.IsLoading);
        menu.Escape();
        Assert.False(m.Panel_HardMode[0].ActiveSelf);
    }

    [Fact]
    public void On_the_first_launch_panel_escape_keeps_the_language_shown()
    {
        // firstGame at 2 keeps the confirmation from loading a battle; Escape here counts as
        // confirming the language already shown.
        var menu = new MenuFixture(("Login_true", 0), ("firstGame", 2));
        Assert.True(menu.Shown(menu.Menu.Panel_Language));
        menu.Escape();
        Assert.False(menu.Shown(menu.Menu.Panel_Language));
        Assert.Equal(1, menu.Pref("Login_true"));
    }
}
