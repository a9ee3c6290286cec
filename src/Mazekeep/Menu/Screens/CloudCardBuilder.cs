using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Menu.Cloud;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Menu.Screens;

/// <summary>
/// The cloud copy's card, opened from the options: the server, the account, who is signed in and what the copy
/// did, over a backdrop that takes every tap. Built hidden; its close button goes back to the options.
/// </summary>
public static class CloudCardBuilder
{
    public static readonly Vector2 CardSize = new(1120f, 900f);

    /// <returns>The card's backdrop, its close button and the strip above it where the signed-in badge goes.</returns>
    public static (GameObject Panel, Button Close, GameObject BadgeStrip) Build(GameObject frame, OnScreenKeyboard keyboard)
    {
        var backdrop = UiKit.Backdrop(frame, "Panel_Cloud");
        var card = UiKit.Box(backdrop, "Card", UiAnchor.Center, new Vector2(0f, 60f), CardSize);
        UiKit.Panel(card);
        var area = UiKit.Box(card.GameObject, "Area", UiAnchor.Center, new Vector2(0f, 30f), new Vector2(1000f, 820f));
        CloudOptionsSection.Build(area, keyboard);
        var close = MenuKit.CloseButton(card.GameObject);
        // The badge hangs from this strip's right end, in the band above the card.
        var strip = UiKit.Box(backdrop, "BadgeStrip", UiAnchor.Center, new Vector2(0f, -540f), new Vector2(CardSize.X, 0f));
        backdrop.SetActive(false);
        return (backdrop, close, strip.GameObject);
    }

    /// <summary>The options' way to the cloud card: beside the back button, which moves over to make room.</summary>
    public static Button OptionsButton(GameObject optionsCard, Localizer loc, Button back)
    {
        var backRect = back.GetComponent<RectTransform>()!;
        var row = backRect.AnchoredPosition;
        backRect.AnchoredPosition = row with { X = -280f };
        return MenuKit.TermButton(optionsCard, loc, "Button_Cloud", UiAnchor.Top, row with { X = 280f }, backRect.SizeDelta,
            "ui/button_green", "Cloud/Title", 44f);
    }
}
