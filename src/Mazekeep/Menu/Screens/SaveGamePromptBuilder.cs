using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Menu.Screens;

/// <summary>The continue prompt: over a backdrop that takes every tap (nothing behind can start another battle
/// while one is stored), the stored battle's map and wave and the two answers. Built hidden.</summary>
internal static class SaveGamePromptBuilder
{
    public static void Build(GameObject frame, Localizer loc, MenuScreen screen)
    {
        var backdrop = UiKit.Backdrop(frame, "Panel_SaveGame");
        var card = UiKit.Box(backdrop, "Card", UiAnchor.Center, Vector2.Zero, new Vector2(1160f, 600f));
        UiKit.Panel(card);
        var page = card.GameObject;
        MenuKit.Term(page, loc, "Title", UiAnchor.Top, new Vector2(0f, 40f), new Vector2(1000f, 90f), "Menu/SaveGame_Title", 62f, Palette.Gold,
            bold: true, outline: Palette.TitleOutline);
        var prefs = frame.Engine.Prefs;
        screen.Text_SaveGame = MenuKit.TermParagraph(page, loc, "Text_SaveGame", UiAnchor.Top, new Vector2(0f, 160f), new Vector2(1000f, 200f),
            "Menu/SaveGame_Text", 38f, Palette.Parchment, TextAlignment.Top, compose: t => MainManu.SaveGameLine(t, prefs));
        screen.Button_Discard = MenuKit.TermButton(page, loc, "Button_Discard", UiAnchor.Bottom, new Vector2(-250f, -50f), new Vector2(440f, 120f),
            "ui/button_red", "Menu/SaveGame_Discard", 44f);
        screen.Button_Continue = MenuKit.TermButton(page, loc, "Button_Continue", UiAnchor.Bottom, new Vector2(250f, -50f), new Vector2(440f, 120f),
            "ui/button_green", "Menu/Continue", 44f);
        screen.Panel_SaveGame = backdrop;
        backdrop.SetActive(false);
    }
}
