using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>
/// The tutorial layer: a lightly dimmed cover over everything below the top bar with a parchment card above the
/// bars (a tap anywhere on it moves the tutorial on, and nothing behind can be tapped while a text is up), and the
/// pointer that shows what to tap, which stays while the card is away. Both start hidden.
/// </summary>
internal static class TutorialCardBuilder
{
    public static readonly Vector2 CardSize = new(1240f, 250f);
    public static readonly Color CoverTint = Palette.Ink.WithAlpha(0.45f);
    public const float ArrowSize = 96f;

    public static void Build(GameObject root, Localizer loc, BattleHud hud, Vector2 cardPosition)
    {
        // The top bar stays in reach, so pause and speed work while a text is up.
        var cover = UiFactory.Fill(root, "Panel_tutorial");
        cover.Stretch(0f, TopBarBuilder.Height, 0f, 0f);
        var shade = UiFactory.Image(cover, null, CoverTint);
        hud.Button_Tutorial = cover.GameObject.AddComponent<Button>();
        hud.Button_Tutorial.TargetGraphic = shade;
        // The cover is one big button; it must not flicker as the pointer crosses it.
        hud.Button_Tutorial.HighlightedColor = Color.White;
        hud.Button_Tutorial.PressedColor = Color.White;

        var card = HudKit.Box(cover.GameObject, "Card", UiAnchor.Bottom, cardPosition, CardSize);
        HudKit.Panel(card, "ui/panel_light");
        var area = UiFactory.Fill(card.GameObject, "text_Tutorial");
        area.Stretch(40f, 30f, 40f, 64f);
        var text = UiFactory.Label(area, "", 38f, HudKit.CardInk, TextAlignment.TopLeft);
        text.WordWrap = true;
        hud.text_Tutorial = text;
        HudKit.Label(card.GameObject, "Hint", UiAnchor.BottomRight, new Vector2(-32f, -18f), new Vector2(640f, 40f),
            $"{loc.Translate("Battle/TapToContinue")} ▶", 28f, HudKit.CardInk.WithAlpha(0.7f), TextAlignment.Right);
        hud.Tutorial_TapSpot = HudKit.Box(card.GameObject, "TapSpot", UiAnchor.BottomRight, new Vector2(-28f, -16f), new Vector2(44f, 44f));
        hud.Panel_tutorial = cover.GameObject;
        cover.GameObject.SetActive(false);

        hud.Pointer_Tutorial = BuildPointer(root);
        BuildFarewell(root, loc, hud);
    }

    /// <summary>What the screen fades to as the tutorial ends: the battle dims behind a card that says the training
    /// field is not kept and where the player goes next. It takes every tap while it is up.</summary>
    private static void BuildFarewell(GameObject root, Localizer loc, BattleHud hud)
    {
        var backdrop = UiFactory.Fill(root, "Panel_TutorialEnd");
        UiFactory.Image(backdrop, null, Palette.Shade);
        hud.TutorialEndGroup = backdrop.GameObject.AddComponent<CanvasGroup>();
        var card = HudKit.Box(backdrop.GameObject, "Card", UiAnchor.Center, Vector2.Zero, new Vector2(1240f, 420f));
        HudKit.Panel(card);
        HudKit.Label(card.GameObject, "Title", UiAnchor.Top, new Vector2(0f, 44f), new Vector2(1160f, 110f),
            loc.Translate("Tutorial/FarewellTitle"), 80f, Palette.Gold, bold: true, outline: Palette.TitleOutline);
        var text = UiFactory.Label(HudKit.Box(card.GameObject, "Text", UiAnchor.Top, new Vector2(0f, 176f), new Vector2(1120f, 200f)),
            loc.Translate("Tutorial/Farewell"), 42f, Palette.Parchment);
        text.WordWrap = true;
        text.OutlineColor = Palette.Ink;
        hud.Panel_TutorialEnd = backdrop.GameObject;
        backdrop.GameObject.SetActive(false);
    }

    private static TutorialPointer BuildPointer(GameObject root)
    {
        var holder = UiFactory.Fill(root, "Pointer_Tutorial");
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
