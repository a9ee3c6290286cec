using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Menu.Maps;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Menu.Screens;

/// <summary>The hunters tab: the three hunter-enhancement buttons (class levels, class skills, orbs), each opening
/// with a map's clear and locked under a veil that says which until then.</summary>
internal static class HunterPageBuilder
{
    public static readonly Vector2 ButtonSize = new(460f, 600f);

    public static void Build(GameObject page, Localizer loc, MenuScreen screen)
    {
        screen.Button_HunterInhance = new Button[3];
        screen.Panel_HunterInhance = new GameObject[3];
        MenuKit.TermParagraph(page, loc, "Text_Intro", UiAnchor.TopLeft, new Vector2(48f, 124f), new Vector2(1480f, 100f), "Menu/Hunters_Intro",
            32f, Palette.Parchment);
        for (var k = 0; k < 3; k++)
        {
            var (_, icon, term) = ComingCardBuilder.Cards[k];
            var x = 48f + k * (ButtonSize.X + 47f);
            var button = UiKit.SpriteButton(page, $"Button_HunterInhance_{k + 1}", UiAnchor.TopLeft, new Vector2(x, 240f), ButtonSize, "ui/panel_light");
            button.DisabledColor = MenuKit.ShutCard;
            UiKit.Icon(button.GameObject, "Picture", icon, UiAnchor.Top, new Vector2(0f, 40f), 260f);
            MenuKit.Term(button.GameObject, loc, "Title", UiAnchor.Top, new Vector2(0f, 320f), new Vector2(ButtonSize.X - 30f, 70f), term + "_Title",
                38f, UiKit.CardInk, bold: true);
            MenuKit.TermParagraph(button.GameObject, loc, "Text", UiAnchor.Top, new Vector2(0f, 400f), new Vector2(ButtonSize.X - 50f, 170f),
                term + "_Short", 28f, UiKit.CardInk, TextAlignment.Top);
            // The lock covers the picture only, so the card still says what it will open.
            var pictureArea = UiKit.Box(button.GameObject, "PictureArea", UiAnchor.Top, new Vector2(0f, 14f), new Vector2(ButtonSize.X - 28f, 296f));
            var map = k + 1;
            screen.Panel_HunterInhance[k] = MenuKit.LockVeil(pictureArea.GameObject, loc, "Panel_HunterInhance", "Menu/Locked_Map",
                t => MapFacts.Fill(t, map), 34f, 96f, solid: true);
            screen.Button_HunterInhance[k] = button;
        }
    }
}
