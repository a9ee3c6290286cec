/*
 * Builds the column of tab buttons from one table and stores them on the screen in table order, so
 * a button's index is its tab's number. The badge is added last, since it hangs on a button the
 * loop has made.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Menu.Screens;

/// <summary>The five main tabs down the left side, each an icon over its name; the achievements tab carries the
/// badge that shows while a reward waits.</summary>
internal static class TabRailBuilder
{
    /// <summary>
    /// With a step of 182 the tabs stand 14 apart, and the fifth ends at 150 + 4 * 182 + 168 =
    /// 1046, inside the 1080 frame.
    /// </summary>
    public static readonly Vector2 TabSize = new(250f, 168f);
    public const float Top = 150f;
    public const float Step = 182f;

    /// <summary>
    /// The order matters: it sets each tab's index in Button_Tuto_Manu, and the badge relies on
    /// achievements being at index 4.
    /// </summary>
    private static readonly (string Name, string Term, string Icon)[] Tabs =
    [
        ("Tab_Battle", "Menu/Tab_Battle", "menu/tab_battle"),
        ("Tab_Hunters", "Menu/Tab_Hunters", "menu/tab_hunters"),
        ("Tab_Heroes", "Menu/Tab_Heroes", "menu/tab_heroes"),
        ("Tab_Skills", "Menu/Tab_Skills", "menu/tab_skills"),
        ("Tab_Achievements", "Menu/Tab_Achievements", "menu/tab_achievements"),
    ];

    public static void Build(GameObject frame, Localizer loc, MenuScreen screen)
    {
        screen.Button_Tuto_Manu = new Button[Tabs.Length];
        for (var i = 0; i < Tabs.Length; i++)
        {
            var (name, term, icon) = Tabs[i];
            var button = UiKit.SpriteButton(frame, name, UiAnchor.TopLeft, new Vector2(36f, Top + i * Step), TabSize, MenuTabs.TabSprite);
            UiKit.Icon(button.GameObject, "Icon", icon, UiAnchor.Top, new Vector2(0f, 14f), 92f);
            MenuKit.Term(button.GameObject, loc, "Text", UiAnchor.Bottom, new Vector2(0f, -16f), new Vector2(TabSize.X - 20f, 44f), term, 30f,
                Color.White, bold: true, outline: Palette.TitleOutline);
            screen.Button_Tuto_Manu[i] = button;
        }
        screen.ICON = Badge(screen.Button_Tuto_Manu[4].GameObject);
    }

    private static GameObject Badge(GameObject tab)
    {
        var badge = UiKit.Icon(tab, "ICON", "menu/badge", UiAnchor.TopRight, new Vector2(14f, -14f), 64f);
        // Starts hidden; ICON on the screen is the handle for showing it.
        badge.GameObject.SetActive(false);
        return badge.GameObject;
    }
}
