using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>
/// The pause menu over a dim backdrop that takes every tap, with its options page (music and effects volume, and
/// the camera's drag speed).
/// Options and back swap the two pages here; the other buttons are the battle's to bind.
/// </summary>
internal static class PauseMenuBuilder
{
    /// <summary>The volume shown before the sound settings write theirs.</summary>
    public const string DefaultVolumeText = "3.0";
    /// <summary>The speed step shown before the camera applies the stored one.</summary>
    public const string DefaultCameraSpeedText = "3";

    public static void Build(GameObject root, Localizer loc, BattleHud hud)
    {
        var pause = UiFactory.Fill(root, "pauseUI");
        UiFactory.Image(pause, null, Palette.Shade);
        hud.pauseUI = pause.GameObject;
        BuildMenuPage(pause.GameObject, loc, hud);
        BuildOptionsPage(pause.GameObject, loc, hud);

        hud.Button_Options.OnClick.AddListener(() => ShowOptions(hud, true));
        hud.Button_OptionBack.OnClick.AddListener(() => ShowOptions(hud, false));
        hud.Panel_Option.SetActive(false);
        hud.pauseUI.SetActive(false);
    }

    private static void ShowOptions(BattleHud hud, bool show)
    {
        hud.Panel_PauseMenu.SetActive(!show);
        hud.Panel_Option.SetActive(show);
    }

    private static void BuildMenuPage(GameObject pause, Localizer loc, BattleHud hud)
    {
        var card = HudKit.Box(pause, "Panel_PauseMenu", UiAnchor.Center, Vector2.Zero, new Vector2(700f, 880f));
        HudKit.Panel(card);
        var page = card.GameObject;
        Title(page, loc.Translate("Battle/Paused"));
        hud.Button_Resume = MenuButton(page, "Button_Resume", 160f, "ui/button_green", loc.Translate("Battle/Resume"));
        hud.Button_Options = MenuButton(page, "Button_Options", 290f, "ui/button", loc.Translate("Menu/Options"));
        hud.Button_Retry = MenuButton(page, "Button_Retry", 420f, "ui/button", loc.Translate("Battle/Retry"));
        hud.Button_Quit = MenuButton(page, "Button_Quit", 550f, "ui/button_red", loc.Translate("Battle/Quit"));
        hud.Button_ExitGame = MenuButton(page, "Button_ExitGame", 680f, "ui/button_red", loc.Translate("Battle/ExitGame"));
        hud.Panel_PauseMenu = page;
    }

    private static void BuildOptionsPage(GameObject pause, Localizer loc, BattleHud hud)
    {
        var card = HudKit.Box(pause, "Panel_Option", UiAnchor.Center, Vector2.Zero, new Vector2(820f, 790f));
        HudKit.Panel(card);
        var page = card.GameObject;
        Title(page, loc.Translate("Menu/Options"));
        (hud.Button_DecreaseBGM, hud.text_BGM, hud.Button_IncreaseBGM) = StepRow(page, "Row_BGM", 170f, loc.Translate("Options/Music"), "text_BGM",
            DefaultVolumeText);
        (hud.Button_DecreaseSFX, hud.text_SFX, hud.Button_IncreaseSFX) = StepRow(page, "Row_SFX", 320f, loc.Translate("Options/Effects"), "text_SFX",
            DefaultVolumeText);
        (hud.Button_CameraDown, hud.text_cmeraSpeed, hud.Button_CameraUp) = StepRow(page, "Row_CameraSpeed", 470f, loc.Translate("Camera/Speed"),
            "text_cmeraSpeed", DefaultCameraSpeedText);
        hud.Button_OptionBack = MenuButton(page, "Button_OptionBack", 640f, "ui/button", loc.Translate("Battle/Back"));
        hud.Panel_Option = page;
    }

    private static void Title(GameObject page, string value) =>
        HudKit.Label(page, "Title", UiAnchor.Top, new Vector2(0f, 40f), new Vector2(640f, 90f), value, 68f, Palette.Gold,
            bold: true, outline: Palette.TitleOutline);

    private static Button MenuButton(GameObject page, string name, float y, string sprite, string label)
    {
        var button = HudKit.SpriteButton(page, name, UiAnchor.Top, new Vector2(0f, y), new Vector2(520f, 112f), sprite);
        HudKit.Label(button.GameObject, "Text", UiAnchor.Center, new Vector2(0f, -4f), new Vector2(490f, 96f), label, 46f,
            Color.White, bold: true, outline: Palette.TitleOutline);
        return button;
    }

    /// <summary>Caption, a minus button, the value (first showing <paramref name="shown"/>) and a plus button on one line.</summary>
    private static (Button Down, Text Value, Button Up) StepRow(GameObject page, string name, float y, string caption, string valueName,
        string shown)
    {
        var row = HudKit.Box(page, name, UiAnchor.Top, new Vector2(0f, y), new Vector2(720f, 120f)).GameObject;
        HudKit.Label(row, "Caption", UiAnchor.Left, Vector2.Zero, new Vector2(280f, 100f), caption, 40f, Palette.Parchment,
            TextAlignment.Left, bold: true, outline: Palette.Ink);
        var down = StepButton(row, "Button_Decrease", 300f, plus: false);
        var box = HudKit.Box(row, "ValueBox", UiAnchor.Left, new Vector2(430f, 0f), new Vector2(160f, 100f));
        HudKit.Panel(box, "ui/panel_light").RaycastTarget = false;
        var value = HudKit.Label(box.GameObject, valueName, UiAnchor.Center, Vector2.Zero, new Vector2(150f, 90f), shown,
            48f, HudKit.CardInk, bold: true);
        var up = StepButton(row, "Button_Increase", 610f, plus: true);
        return (down, value, up);
    }

    /// <summary>A square button with a minus or plus drawn from two white bars, crisp in any font.</summary>
    private static Button StepButton(GameObject row, string name, float x, bool plus)
    {
        var button = HudKit.SpriteButton(row, name, UiAnchor.Left, new Vector2(x, 0f), new Vector2(110f, 100f), "ui/button");
        Bar(button.GameObject, new Vector2(46f, 12f));
        if (plus) Bar(button.GameObject, new Vector2(12f, 46f));
        return button;
    }

    private static void Bar(GameObject button, Vector2 size) =>
        UiFactory.Image(HudKit.Box(button, "Bar", UiAnchor.Center, new Vector2(0f, -3f), size), "ui/white", Color.White).RaycastTarget = false;
}
