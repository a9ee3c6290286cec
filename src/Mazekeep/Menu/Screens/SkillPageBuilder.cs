/*
 * Fills the skills tab with a single card: a picture on the left and a title, a text and a closing
 * note on the right, all bound to terms through MenuKit. It takes no MenuScreen, because the page
 * has no control to hand over.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Menu.Screens;

/// <summary>The skills tab says what the account skills will be; nothing on it pretends to work before they open.</summary>
internal static class SkillPageBuilder
{
    public static void Build(GameObject page, Localizer loc)
    {
        var card = UiKit.Box(page, "Card", UiAnchor.TopLeft, new Vector2(48f, 130f), new Vector2(1478f, 730f));
        UiKit.Panel(card, "ui/panel_light");
        // The picture spans x 70 to 390, so the texts start at 450 and, 960 wide, end at 1410
        // inside the card's 1478.
        UiKit.Icon(card.GameObject, "Picture", "menu/tab_skills", UiAnchor.Left, new Vector2(70f, 0f), 320f);
        MenuKit.Term(card.GameObject, loc, "Title", UiAnchor.TopLeft, new Vector2(450f, 70f), new Vector2(960f, 80f), "Coming/AccountSkills_Title",
            54f, UiKit.CardInk, TextAlignment.Left, bold: true);
        MenuKit.TermParagraph(card.GameObject, loc, "Text", UiAnchor.TopLeft, new Vector2(450f, 170f), new Vector2(960f, 340f),
            "Coming/AccountSkills_Text", 34f, UiKit.CardInk);
        MenuKit.TermParagraph(card.GameObject, loc, "Text_Soon", UiAnchor.TopLeft, new Vector2(450f, 540f), new Vector2(960f, 120f), "Coming/Soon",
            32f, Color.FromHex("#8A4E16"));
    }
}
