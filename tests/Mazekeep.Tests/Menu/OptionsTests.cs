/*
 * Checks the options panel as reached from the menu and from the battle's pause menu. Most tests
 * open it by clicking, press the controls of its rows, then compare three places: the stored
 * preference, the text shown, and what Engine.Screen was asked for. A window size reaches the
 * screen as a request that is taken once, so tests must take it at the right moment. Other cases
 * cover stored values outside the allowed range.
 */
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.Menu;

public class OptionsTests
{
    /// <summary>
    /// Several rows have buttons with the same names, such as Button_Increase, so the row is found
    /// first and the button looked up beneath it.
    /// </summary>
    private static Button Child(MenuFixture menu, string row, string name) =>
        menu.Engine.Find(row)!.Transform.Find(name)!.GameObject.GetComponent<Button>()!;

    [Fact]
    public void The_gear_opens_the_options_over_the_menu_and_back_or_escape_close_them()
    {
        var menu = new MenuFixture();
        var options = menu.Engine.Find("Panel_Options")!;
        menu.Click(menu.Engine.Find("Button_Option")!.GetComponent<Button>()!);
        Assert.True(menu.Shown(options));
        menu.Click(menu.Engine.Find("Button_OptionBack")!.GetComponent<Button>()!);
        Assert.False(menu.Shown(options));
        // Opened a second time so that Escape has a panel to close.
        menu.Click(menu.Engine.Find("Button_Option")!.GetComponent<Button>()!);
        menu.Escape();
        Assert.False(menu.Shown(options));
    }

    [Fact]
    public void Volumes_camera_speed_full_screen_and_window_size_are_stored_and_asked_of_the_window()
    {
        var menu = new MenuFixture();
        menu.Click(menu.Engine.Find("Button_Option")!.GetComponent<Button>()!);
        // Starting the game already asks for a window size. Taking that request here means the one
        // checked at the end comes from the click on Row_WindowSize.
        menu.Engine.Screen.TakeWindowSizeRequest(out _, out _);

        menu.Click(Child(menu, "Row_BGM", "Button_Increase"));
        menu.Click(Child(menu, "Row_SFX", "Button_Decrease"));
        menu.Click(Child(menu, "Row_CameraSpeed", "Button_Increase"));
        menu.Click(Child(menu, "Row_WindowSize", "Button_Increase"));
        menu.Click(menu.Engine.Find("Toggle_FullScreen")!.GetComponent<Toggle>()!);

        // Halves have an exact binary form, so these floats can be compared without a tolerance.
        // The fallback of 0 makes a missing key fail.
        Assert.Equal(3.5f, menu.Engine.Prefs.GetFloat("bgmsound", 0f));
        Assert.Equal(2.5f, menu.Engine.Prefs.GetFloat("bgmsfx", 0f));
        Assert.Equal(("3.5", "2.5"), (menu.Game.Find<Text>("text_BGM").Value, menu.Game.Find<Text>("text_SFX").Value));
        Assert.Equal(4, menu.Pref("value_cmera"));
        Assert.Equal("4", menu.Game.Find<Text>("text_cmeraSpeed").Value);
        Assert.Equal(2, menu.Pref("WindowSize"));
        Assert.Equal("1600 × 900", menu.Game.Find<Text>("text_WindowSize").Value);
        Assert.True(menu.Engine.Screen.TakeWindowSizeRequest(out var width, out var height));
        Assert.Equal((1600, 900), (width, height));
        Assert.Equal(1, menu.Pref("FullScreen"));
        Assert.True(menu.Engine.Screen.FullScreen);
    }

    [Theory]
    [InlineData(5, 5, "5")]
    [InlineData(1, 1, "1")]
    [InlineData(9, 4, "4")]
    public void The_camera_speed_stays_within_its_five_steps(int stored, int after, string shown)
    {
        // At 5 and at 1 a further press changes nothing. A stored 9 is not cut down to 5: it
        // counts as the middle step 3, so one increase gives 4.
        var menu = new MenuFixture(("value_cmera", stored));
        menu.Click(menu.Engine.Find("Button_Option")!.GetComponent<Button>()!);
        var step = stored == 1 ? "Button_Decrease" : "Button_Increase";
        menu.Click(Child(menu, "Row_CameraSpeed", step));
        Assert.Equal(after, menu.Pref("value_cmera"));
        Assert.Equal(shown, menu.Game.Find<Text>("text_cmeraSpeed").Value);
    }

    [Theory]
    [InlineData(1, 0, 1280, 720, false)]
    [InlineData(4, 1, 2560, 1440, true)]
    [InlineData(0, 0, 1280, 720, false)]
    [InlineData(77, 5, 1280, 720, false)]
    public void The_stored_window_is_asked_for_at_start(int size, int fullScreen, int width, int height, bool full)
    {
        // No control is clicked, so the request can only come from the start itself. Sizes 0 and
        // 77 fall back to 1280 by 720, and a FullScreen value of 5 leaves full screen off.
        var game = new GameFixture(SceneIndex.Menu, ("WindowSize", size), ("FullScreen", fullScreen));
        Assert.Equal(full, game.Engine.Screen.FullScreen);
        Assert.True(game.Engine.Screen.TakeWindowSizeRequest(out var w, out var h));
        Assert.Equal((width, height), (w, h));
    }

    [Fact]
    public void The_battle_pause_menu_shows_the_same_options()
    {
        var game = new GameFixture(SceneIndex.Battle, ("firstGame", 1));
        game.Click("Button_Pause");
        game.Click("Button_Options");
        // ActiveInHierarchy also requires every parent to be active, so a row inside a closed
        // panel fails. The row name is passed as the message to show which one is missing.
        foreach (var row in new[] { "Row_Language", "Row_BGM", "Row_SFX", "Row_CameraSpeed", "Row_FullScreen", "Row_WindowSize" })
            Assert.True(game.Engine.Find(row)!.ActiveInHierarchy, row);
        game.Click("Toggle_FullScreen");
        Assert.True(game.Engine.Screen.FullScreen);
        Assert.Equal(1, game.Engine.Prefs.GetInt("FullScreen", 0));
    }

    [Fact]
    public void Smoothed_edges_are_stored_and_asked_of_the_window_from_the_next_start()
    {
        // Stored as off so that the single click below must turn it on, both in the preferences
        // and on the screen object.
        var menu = new MenuFixture(("Multisampling", 0));
        Assert.False(menu.Engine.Screen.Multisampling);
        menu.Click(menu.Engine.Find("Button_Option")!.GetComponent<Button>()!);

        menu.Click(menu.Engine.Find("Toggle_Multisampling")!.GetComponent<Toggle>()!);

        Assert.Equal(1, menu.Pref("Multisampling"));
        Assert.True(menu.Engine.Screen.Multisampling);
    }
}
