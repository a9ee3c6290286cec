/*
 * Follows a new player from an empty store through the language panel to the first battle. Two
 * preferences steer it: Login_true at 0 brings up the panel, and firstGame decides whether
 * confirming goes on to a battle or stays in the menu. Fresh sets both to 0, and the last test
 * raises firstGame to take the other way.
 */
using Mazekeep.Engine.UI;
using Mazekeep.Menu.Screens;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.Menu;

public class FirstLaunchTests
{
    private const int LoadFrames = Engine.Core.SceneManager.AsyncLoadFrames + 4;

    /// <summary>A store the game has never written: only the language the tests read is stored.</summary>
    private static MenuFixture Fresh() => new(("Login_true", 0), ("firstGame", 0));

    [Fact]
    public void A_fresh_store_opens_the_language_panel_over_a_menu_with_only_map_one()
    {
        var menu = Fresh();
        var m = menu.Menu;
        Assert.True(menu.Shown(m.Panel_Language));
        Assert.False(menu.Shown(m.Panel_SaveGame));
        Assert.False(menu.Shown(m.Panel_tutorial));
        // Open gives one digit per button, 1 for open, so "10000" is the first of five maps alone.
        Assert.Equal("10000", MenuFixture.Open(m.NomalButton));
        Assert.Equal("00000", MenuFixture.Open(m.HardButton));
        Assert.Equal("000", MenuFixture.Open(m.Button_HunterInhance));
        Assert.All(m.Panel_HunterInhance, lockVeil => Assert.True(lockVeil.ActiveSelf));
        Assert.All(menu.Balances(), b => Assert.Equal("0J", b));
        Assert.Equal(0, menu.Pref("ingame"));
    }

    [Fact]
    public void Picking_a_language_shows_it_at_once_and_confirming_goes_to_the_first_battle()
    {
        var menu = Fresh();
        var loc = menu.Engine.Localization;
        menu.Click(menu.Engine.Find("button_Japanese")!.GetComponent<Button>()!);
        Assert.Equal("Japanese", loc.CurrentLanguage);
        // The choice is stored on the click itself, before it is confirmed.
        Assert.Equal(2, menu.Pref("Language_value"));
        var title = menu.Engine.Find("Panel_Language")!.Transform.Find("Card")!.Find("Title")!.GameObject.GetComponent<Text>()!;
        // The title is compared with the translation looked up by language, so the test holds
        // whatever the wording and proves that labels already on screen are redrawn.
        Assert.Equal(loc.Translate("Menu/Language_Title", "Japanese"), title.Value);
        Assert.Equal(LanguagePanelBuilder.ChosenSprite, SpriteOf(menu, "button_Japanese"));
        Assert.Equal(LanguagePanelBuilder.OtherSprite, SpriteOf(menu, "button_English"));

        menu.Click(menu.Engine.Find("Button_LanguageConfirm")!.GetComponent<Button>()!);
        // Setting this on confirming keeps the panel from coming up at the next start.
        Assert.Equal(1, menu.Pref("Login_true"));
        Assert.False(menu.Shown(menu.Menu.Panel_Language));
        menu.Frames(LoadFrames);
        Assert.Equal(SceneIndex.Battle, menu.Engine.Scenes.ActiveScene.BuildIndex);
        Assert.True(Mazekeep.Battle.GameManager.Instance!.TutorialRunning);
    }

    [Fact]
    public void A_player_past_the_first_battle_stays_in_the_menu_after_confirming()
    {
        // With firstGame at 2 the tutorial battle is behind the player, so confirming only closes
        // the matter and no load begins.
        var menu = new MenuFixture(("Login_true", 0), ("firstGame", 2));
        menu.Menu.Panel_languageSet();
        Assert.False(menu.IsLoading);
        Assert.Equal(1, menu.Pref("Login_true"));
    }

    private static string? SpriteOf(MenuFixture menu, string button) => menu.Engine.Find(button)!.GetComponent<Image>()!.Sprite;
}
