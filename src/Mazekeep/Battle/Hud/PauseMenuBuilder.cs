/*
 * Builds the pause screen as one full-size backdrop holding two pages, the menu and the options,
 * of which one shows at a time. Build creates both pages, which fills the button fields of the
 * HUD, then binds the two buttons that swap them through ShowOptions and hides the whole. Showing
 * pauseUI is enough to open the menu, since its page is left active underneath.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Profile;
using Mazekeep.Shared.Ui;
using Mazekeep.Shared.Ui.Language;
using Mazekeep.Shared.Ui.Options;

namespace Mazekeep.Battle.Hud;

/// <summary>
/// The pause menu over a dim backdrop that takes every tap, with the options page the menu shows too (language,
/// music and effects volume, the camera's drag speed, full screen and window size).
/// Options and back swap the two pages here; the other buttons are the battle's to bind.
/// </summary>
internal static class PauseMenuBuilder
{
    public static void Build(GameObject root, Localizer loc, BattleHud hud)
    {
        // Both pages are children of this backdrop, so switching pauseUI on or off covers or frees
        // the field and takes the pages along.
        var pause = UiFactory.Fill(root, "pauseUI");
        UiFactory.Image(pause, null, Palette.Shade);
        hud.pauseUI = pause.GameObject;
        BuildMenuPage(pause.GameObject, loc, hud);
        BuildOptionsPage(pause.GameObject, loc, hud);

        // These two fields are set by BuildMenuPage and BuildOptionsPage, so the listeners can
        // only be added after both have run.
        hud.Button_Options.OnClick.AddListener(() => ShowOptions(hud, true));
        hud.Button_OptionBack.OnClick.AddListener(() => ShowOptions(hud, false));
        hud.Panel_Option.SetActive(false);
        hud.pauseUI.SetActive(false);
        // A language picked in the options shows on the whole battle screen at once.
        root.AddComponent<SceneRetranslator>();
    }

    private static void ShowOptions(BattleHud hud, bool show)
    {
        // The two flags are always opposite, so the pages never overlap and the backdrop is never
        // left without one.
        hud.Panel_PauseMenu.SetActive(!show);
        hud.Panel_Option.SetActive(show);
    }

    private static void BuildMenuPage(GameObject pause, Localizer loc, BattleHud hud)
    {
        var card = HudKit.Box(pause, "Panel_PauseMenu", UiAnchor.Center, Vector2.Zero, new Vector2(700f, 880f));
        HudKit.Panel(card);
        var page = card.GameObject;
        Title(page, loc.Translate("Battle/Paused"));
        // Buttons are 112 high and 130 apart, leaving 18 between them; the last one ends at 680 +
        // 112 = 792 on a card of 880. Another button at the same step would run past the card's
        // edge, so the card would have to grow.
        hud.Button_Resume = MenuButton(page, "Button_Resume", 160f, "ui/button_green", loc.Translate("Battle/Resume"));
        hud.Button_Options = MenuButton(page, "Button_Options", 290f, "ui/button", loc.Translate("Menu/Options"));
        hud.Button_Retry = MenuButton(page, "Button_Retry", 420f, "ui/button", loc.Translate("Battle/Retry"));
        hud.Button_Quit = MenuButton(page, "Button_Quit", 550f, "ui/button_red", loc.Translate("Battle/Quit"));
        hud.Button_ExitGame = MenuButton(page, "Button_ExitGame", 680f, "ui/button_red", loc.Translate("Battle/ExitGame"));
        hud.Panel_PauseMenu = page;
    }

    private static void BuildOptionsPage(GameObject pause, Localizer loc, BattleHud hud)
    {
        var options = OptionsPanelBuilder.Build(pause, loc,
            new OptionsKeys(OptionKeys.Language_value, OptionKeys.FullScreen, OptionKeys.WindowSize, OptionKeys.Multisampling));
        // The panel comes from a shared builder with its own result type, so its controls are
        // copied into the HUD fields here. Button_OptionBack must be among them, because Build
        // binds it right afterwards.
        hud.Panel_Option = options.Panel_Option;
        (hud.Button_DecreaseBGM, hud.text_BGM, hud.Button_IncreaseBGM) = (options.Button_DecreaseBGM, options.text_BGM, options.Button_IncreaseBGM);
        (hud.Button_DecreaseSFX, hud.text_SFX, hud.Button_IncreaseSFX) = (options.Button_DecreaseSFX, options.text_SFX, options.Button_IncreaseSFX);
        (hud.Button_CameraDown, hud.text_cmeraSpeed, hud.Button_CameraUp) = (options.Button_CameraDown, options.text_cmeraSpeed, options.Button_CameraUp);
        hud.Button_OptionBack = options.Button_OptionBack;
    }

    private static void Title(GameObject page, string value) =>
        HudKit.Label(page, "Title", UiAnchor.Top, new Vector2(0f, 40f), new Vector2(640f, 90f), value, 68f, Palette.Gold,
            bold: true, outline: Palette.TitleOutline);

    private static Button MenuButton(GameObject page, string name, float y, string sprite, string label)
    {
        // The label is a child of the button, so it moves and hides together with it.
        var button = HudKit.SpriteButton(page, name, UiAnchor.Top, new Vector2(0f, y), new Vector2(520f, 112f), sprite);
        HudKit.Label(button.GameObject, "Text", UiAnchor.Center, new Vector2(0f, -4f), new Vector2(490f, 96f), label, 46f,
            Color.White, bold: true, outline: Palette.TitleOutline);
        return button;
    }
}
