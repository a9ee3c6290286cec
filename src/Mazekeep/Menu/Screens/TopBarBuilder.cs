/*
 * Builds the bar across the top of the frame, with the emblem and texts placed from its left edge
 * and two icon buttons from its right. Only the two buttons are stored on the screen; the rest is
 * display, with the texts bound to their terms.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Menu.Screens;

/// <summary>The strip over the tabs: the emblem and the game's name, the options and the quit button.</summary>
internal static class TopBarBuilder
{
    /// <summary>
    /// The tab rail starts at y 150, so a bar taller than that would run into the first tab.
    /// </summary>
    public const float Height = 130f;

    public static void Build(GameObject frame, Localizer loc, MenuScreen screen)
    {
        var bar = UiKit.Box(frame, "TopBar", UiAnchor.TopLeft, Vector2.Zero, new Vector2(1920f, Height)).GameObject;
        UiKit.Icon(bar, "Emblem", "menu/logo_emblem", UiAnchor.Left, new Vector2(36f, 4f), 118f);
        MenuKit.Term(bar, loc, "Title", UiAnchor.Left, new Vector2(164f, 0f), new Vector2(560f, 110f), "Menu/Title", 88f, Palette.Gold,
            TextAlignment.Left, bold: true, outline: Palette.TitleOutline);
        MenuKit.Term(bar, loc, "Tagline", UiAnchor.Left, new Vector2(700f, 8f), new Vector2(840f, 60f), "Menu/Tagline", 36f,
            Palette.Parchment, TextAlignment.Left, outline: Palette.Ink);

        // Offsets count back from the right edge. The two are 136 apart, which leaves 24 between
        // buttons 112 wide.
        screen.Button_Option = IconButton(bar, "Button_Option", new Vector2(-176f, 0f), "ui/button", "icon/settings");
        screen.Button_Quit = IconButton(bar, "Button_Quit", new Vector2(-40f, 0f), "ui/button_red", "icon/exit");
    }

    private static Button IconButton(GameObject bar, string name, Vector2 position, string sprite, string icon)
    {
        var button = UiKit.SpriteButton(bar, name, UiAnchor.Right, position, new Vector2(112f, 100f), sprite);
        UiKit.Icon(button.GameObject, "Icon", icon, UiAnchor.Center, new Vector2(0f, -4f), 60f);
        return button;
    }
}
