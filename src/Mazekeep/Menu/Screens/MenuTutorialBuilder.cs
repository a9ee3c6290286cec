using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Menu.Screens;

/// <summary>
/// The menu tutorial's layer: a light cover with a parchment card (a tap anywhere on it moves the tutorial on,
/// and nothing behind can be tapped while a text is up) and the pointer at the tab to press, which stays while
/// the card is away. Both start hidden.
/// </summary>
internal static class MenuTutorialBuilder
{
    public static readonly Vector2 CardSize = new(1300f, 290f);
    public static readonly Color CoverTint = Palette.Ink.WithAlpha(0.45f);
    public const float ArrowSize = 96f;

    public static void Build(GameObject frame, Localizer loc, MenuScreen screen)
    {
        var cover = UiFactory.Fill(frame, "Panel_tutorial");
        var shade = UiFactory.Image(cover, null, CoverTint);
        var tap = cover.GameObject.AddComponent<Button>();
        tap.TargetGraphic = shade;
        // The cover is one big button; it must not flicker as the pointer crosses it.
        tap.HighlightedColor = Color.White;
        tap.PressedColor = Color.White;
        screen.Button_Tutorial = tap;

        var card = UiKit.Box(cover.GameObject, "Card", UiAnchor.Bottom, new Vector2(150f, -60f), CardSize);
        UiKit.Panel(card, "ui/panel_light");
        var area = UiFactory.Fill(card.GameObject, "text_Tutorial");
        area.Stretch(44f, 32f, 44f, 70f);
        var text = UiFactory.Label(area, "", 38f, UiKit.CardInk, TextAlignment.TopLeft);
        text.WordWrap = true;
        screen.text_Tutorial = text;
        MenuKit.Term(card.GameObject, loc, "Hint", UiAnchor.BottomRight, new Vector2(-34f, -20f), new Vector2(700f, 40f), "Battle/TapToContinue",
            28f, UiKit.CardInk.WithAlpha(0.7f), TextAlignment.Right, compose: t => t + " ▶");
        screen.Panel_tutorial = cover.GameObject;
        cover.GameObject.SetActive(false);
        screen.Pointer_Tutorial = BuildPointer(frame);
    }

    private static TutorialPointer BuildPointer(GameObject frame)
    {
        var holder = UiFactory.Fill(frame, "Pointer_Tutorial");
        var pointer = holder.GameObject.AddComponent<TutorialPointer>();
        var ring = UiFactory.Rect(holder.GameObject, "Ring", UiAnchor.TopLeft, Vector2.Zero, new Vector2(ArrowSize), UiAnchor.Center);
        UiFactory.Image(ring, "ui/ring", Palette.Gold).RaycastTarget = false;
        var arrow = UiFactory.Rect(holder.GameObject, "Arrow", UiAnchor.TopLeft, Vector2.Zero, new Vector2(ArrowSize), UiAnchor.Bottom);
        var image = UiFactory.Image(arrow, "icon/chevron_down", Palette.Gold);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        pointer.Arrow = arrow;
        pointer.Ring = ring;
        ring.GameObject.SetActive(false);
        arrow.GameObject.SetActive(false);
        return pointer;
    }
}
