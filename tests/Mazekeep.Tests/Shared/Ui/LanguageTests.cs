/*
 * Starts the menu or the battle scene with stored preferences and checks that the current
 * language, the stored number and the visible labels stay in step. LanguageRig opens the menu and
 * finds its LocalizationSwitcher, and Label reads the text under a named control. The stored
 * Language_value runs from 1 to 10, while the switcher's index starts at 0. Most expected texts
 * are asked of the localization itself with the language named, so rewording a translation does
 * not break them.
 */
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;
using Mazekeep.Shared.Ui.Language;

namespace Mazekeep.Tests.Shared.Ui;

public class LanguageTests
{
    private static LanguageRig Menu(int stored) => new(stored);

    /// <summary>
    /// The child is looked up by name beneath the control. A control or child that is missing
    /// throws here instead of giving an empty label.
    /// </summary>
    private static string Label(GameFixture game, string control, string child = "Text") =>
        game.Engine.Find(control)!.Transform.Find(child)!.GameObject.GetComponent<Text>()!.Value;

    /// <summary>The menu with a stored language value; its switcher is the options' one.</summary>
    private sealed class LanguageRig
    {
        public LanguageRig(int stored)
        {
            // The preferences go in with the fixture's construction, so the language is stored
            // before the scene is used. Game must be set first, because the switcher is found
            // through it.
            Game = new GameFixture(SceneIndex.Menu, ("Language_value", stored), ("Login_true", 1), ("firstGame", 2));
            Switcher = Game.Engine.Find("Row_Language")!.GetComponent<LocalizationSwitcher>()!;
        }

        public GameFixture Game { get; }
        public LocalizationSwitcher Switcher { get; }
        public string Current => Game.Engine.Localization.CurrentLanguage;
        /// <summary>
        /// The fallback of -1 lies outside 1 to 10, so a missing key cannot pass for a language.
        /// </summary>
        public int Stored => Game.Engine.Prefs.GetInt("Language_value", -1);
    }

    [Theory]
    [InlineData(1, "Korean")]
    [InlineData(3, "English")]
    [InlineData(4, "Hindi")]
    [InlineData(10, "Chinese")]
    public void The_game_starts_in_the_stored_language(int stored, string language)
    {
        var menu = Menu(stored);
        Assert.Equal(language, menu.Current);
        Assert.Equal(menu.Game.Engine.Localization.Translate("Menu/Tab_Battle", language), Label(menu.Game, "Tab_Battle"));
    }

    [Theory]
    [InlineData(0, 1, "Korean")]
    [InlineData(-7, 1, "Korean")]
    [InlineData(11, 10, "Chinese")]
    [InlineData(42, 10, "Chinese")]
    public void A_stored_language_outside_one_to_ten_is_clamped_and_logged(int stored, int clamped, string language)
    {
        var menu = Menu(stored);
        Assert.Equal(language, menu.Current);
        // The correction is written back to the store: 42 becomes 10 there too, while the warning
        // names the number that was found, 42.
        Assert.Equal(clamped, menu.Stored);
        Assert.Contains(menu.Game.Engine.Log.Recent, line => line.Level == LogLevel.Warning && line.Text.Contains($"Stored language {stored}", StringComparison.Ordinal));
    }

    /// <summary>
    /// Stored values count round a ring of ten: right from 10 gives 1, left from 1 gives 10, right
    /// from 3 gives 4.
    /// </summary>
    [Theory]
    [InlineData(10, true, "Korean", 1)]
    [InlineData(1, false, "Chinese", 10)]
    [InlineData(3, true, "Hindi", 4)]
    [InlineData(3, false, "Japanese", 2)]
    public void The_arrows_step_through_the_ten_languages_and_wrap_round(int stored, bool right, string language, int value)
    {
        var menu = Menu(stored);
        var options = menu.Game.Engine.Find("Panel_Options")!;
        options.SetActive(true);
        menu.Game.Frames(1);
        if (right) menu.Switcher.SwitchRight();
        else menu.Switcher.SwitchLeft();
        Assert.Equal(language, menu.Current);
        Assert.Equal(value, menu.Stored);
        // The shown name is expected in the new language itself, not in the one just left.
        Assert.Equal(menu.Game.Engine.Localization.Translate("Language/Name", language), menu.Switcher.text_Language2!.Value);
    }

    [Fact]
    public void A_language_button_moves_the_index_and_the_name_with_the_language()
    {
        var menu = Menu(3);
        menu.Switcher.Switch10();
        // Stored value 10 goes with index 9, as the index counts from 0.
        Assert.Equal(("Chinese", 10, 9), (menu.Current, menu.Stored, menu.Switcher.currentLanguageIndex));
        Assert.Equal("简体中文", menu.Switcher.text_Language2!.Value);
        // Proves that the button moved the index as well. From index 9 a step right wraps to
        // Korean; had the index stayed at 2, for the stored 3, it would have led to Hindi.
        menu.Switcher.SwitchRight();
        Assert.Equal("Korean", menu.Current);
    }

    [Fact]
    public void A_new_language_shows_at_once_on_the_whole_screen_but_each_language_keeps_its_own_name()
    {
        var menu = Menu(3);
        var loc = menu.Game.Engine.Localization;
        // No frame runs after this call, so the labels must change within it.
        menu.Switcher.Switch2();
        Assert.Equal(loc.Translate("Menu/Tab_Hunters", "Japanese"), Label(menu.Game, "Tab_Hunters"));
        Assert.Equal("マップ1", Label(menu.Game, "Map_1", "Text_MapNumber"));
        // The language buttons are the exception: Korean keeps its own name and Hindi its own
        // sample text while the rest of the screen turns Japanese.
        Assert.Equal("한국어", Label(menu.Game, "button_Korean", "Text_Name"));
        Assert.Equal(loc.Translate("Menu/LanguageSample", "Hindi"), Label(menu.Game, "button_Hindi", "Text_Sample"));
    }

    [Fact]
    public void The_battle_screen_follows_a_language_picked_in_its_pause_menu()
    {
        // No language is stored here. One step right ends in Hindi, 4, so the scene must have
        // begun in English, 3.
        var game = new GameFixture(SceneIndex.Battle, ("firstGame", 1));
        var loc = game.Engine.Localization;
        game.Click("Button_Pause");
        game.Click("Button_Options");
        var row = game.Engine.Find("Row_Language")!.Transform;
        var right = row.Find("Button_Right")!.GameObject.GetComponent<RectTransform>()!.GetCanvasRect();
        var at = new System.Numerics.Vector2(right.CenterX, right.CenterY) * game.Engine.Ui.Canvases[0].Scale;
        // A click takes two frames, the pointer held in the first and released at the same spot in
        // the second. The position is the arrow's centre turned from canvas units into pixels.
        game.Engine.Input.Submit(new InputState { PointerPosition = at, PointerHeld = true });
        game.Engine.Tick();
        game.Engine.Input.Submit(new InputState { PointerPosition = at });
        game.Engine.Tick();
        Assert.Equal("Hindi", loc.CurrentLanguage);
        Assert.Equal(4, game.Engine.Prefs.GetInt("Language_value", -1));
        Assert.Equal(loc.Translate("Battle/StartWave", "Hindi"), game.Find<Text>("Text_StartWave").Value);
        Assert.Equal(loc.Translate("Battle/Resume", "Hindi"), Label(game, "Button_Resume"));
        // Only the translated beginning is checked; what follows the space is left open.
        Assert.StartsWith(loc.Translate("Battle/WaveBanner", "Hindi") + " ", game.Find<Text>("Wave_text").Value, StringComparison.Ordinal);
    }
}
