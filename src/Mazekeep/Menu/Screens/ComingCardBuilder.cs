using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Menu.Screens;

/// <summary>
/// The cards that say what a part of the shop will hold before it opens: a picture, a title and what the player
/// will do there, with a close button and nothing that pretends to work. Built hidden.
/// </summary>
internal static class ComingCardBuilder
{
    public static readonly Vector2 CardSize = new(1160f, 640f);

    /// <summary>Class levels, class skills, orbs, named heroes.</summary>
    public static readonly (string Name, string Icon, string Term)[] Cards =
    [
        ("Panel_ClassLevels", "menu/hunt_levels", "Coming/ClassLevels"),
        ("Panel_ClassSkills", "menu/hunt_skills", "Coming/ClassSkills"),
        ("Panel_Orbs", "menu/hunt_orbs", "Coming/Orbs"),
        ("Panel_NamedHeroes", "menu/tab_heroes", "Coming/NamedHeroes"),
    ];

    public static void Build(GameObject frame, Localizer loc, MenuScreen screen)
    {
        screen.Panel_Coming = new GameObject[Cards.Length];
        screen.Button_CloseComing = new Button[Cards.Length];
        for (var i = 0; i < Cards.Length; i++)
        {
            var (name, icon, term) = Cards[i];
            var backdrop = UiKit.Backdrop(frame, name);
            var card = UiKit.Box(backdrop, "Card", UiAnchor.Center, Vector2.Zero, CardSize);
            UiKit.Panel(card);
            var page = card.GameObject;
            UiKit.Icon(page, "Picture", icon, UiAnchor.TopLeft, new Vector2(60f, 150f), 240f);
            MenuKit.Term(page, loc, "Title", UiAnchor.Top, new Vector2(0f, 34f), new Vector2(900f, 90f), term + "_Title", 60f, Palette.Gold,
                bold: true, outline: Palette.TitleOutline);
            MenuKit.TermParagraph(page, loc, "Text", UiAnchor.TopLeft, new Vector2(340f, 150f), new Vector2(760f, 330f), term + "_Text", 34f,
                Palette.Parchment);
            MenuKit.TermParagraph(page, loc, "Text_Soon", UiAnchor.TopLeft, new Vector2(340f, 500f), new Vector2(760f, 100f), "Coming/Soon", 30f,
                Palette.Gold);
            screen.Button_CloseComing[i] = MenuKit.CloseButton(page);
            screen.Panel_Coming[i] = backdrop;
            backdrop.SetActive(false);
        }
    }
}
