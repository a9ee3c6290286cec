using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>
/// The unit information panel: a card per class in the left column, just above the shown build bar, so the
/// battlefield's middle stays in view. A header with the class and level; below it either the stats page
/// (portrait, stats, growth buttons, what the hunter has done in this battle) or the class-change page. Every card
/// starts hidden.
/// </summary>
internal static class UnitPanelBuilder
{
    public const float Width = 620f;
    public const float Height = 522f;
    public const float Left = 16f;
    public const float Gap = 16f;
    /// <summary>Local y of the card's bottom edge: the gap above the shown build bar.</summary>
    public const float Bottom = -(UnderBarsBuilder.Height - UnderBarsBuilder.ShownY + Gap);
    public const float PageTop = 96f;

    public static UnitPanel Build(GameObject root, Localizer loc)
    {
        var cards = new UnitClassCard[HunterClass.BuildOrder.Count];
        for (var c = 0; c < cards.Length; c++) cards[c] = Card(root, c, loc);
        return new UnitPanel { Cards = cards, Barracks = BarracksCardBuilder.Build(root, loc) };
    }

    /// <summary>The card's panel at its place in the left column, above the shown build bar.</summary>
    internal static RectTransform CardRect(GameObject root, string name)
    {
        var rect = HudKit.Box(root, name, UiAnchor.BottomLeft, new Vector2(Left, Bottom), new Vector2(Width, Height));
        HudKit.Panel(rect);
        return rect;
    }

    private static UnitClassCard Card(GameObject root, int classIndex, Localizer loc)
    {
        var hunter = HunterClass.BuildOrder[classIndex];
        var rect = CardRect(root, $"UnderBar_ProFession_{hunter.Id}");
        var card = new UnitClassCard { UnderBar_ProFession = rect.GameObject };
        Header(rect.GameObject, hunter, loc, card);

        var page = HudKit.Box(rect.GameObject, $"Panel_Nomal_{hunter.Id}", UiAnchor.TopLeft, new Vector2(0f, PageTop),
            new Vector2(Width, Height - PageTop));
        card.Panel_Nomal = page.GameObject;
        UnitPortraitBuilder.Build(page.GameObject, classIndex, loc, card);
        StatRows(page.GameObject, loc, card);
        UnitPanelButtons.Build(page.GameObject, classIndex, loc, card);
        UnitStatsRowBuilder.Build(page.GameObject, classIndex, loc, card);

        card.Chooser = ClassChooserBuilder.Build(rect.GameObject, classIndex, loc, new Vector2(0f, PageTop),
            new Vector2(Width, Height - PageTop));
        card.Chooser.Page.SetActive(false);
        rect.GameObject.SetActive(false);
        return card;
    }

    private static void Header(GameObject card, HunterClass hunter, Localizer loc, UnitClassCard result)
    {
        (result.Text_LV, result.Button_Close, result.Button_HideRange) = Header(card, hunter, loc);
    }

    /// <summary>Emblem, name, level, the button that hides the range and the close button across the card's top, with a line below.</summary>
    internal static (Text Level, Button Close, Button HideRange) Header(GameObject card, HunterClass hunter, Localizer loc)
    {
        HudKit.Icon(card, "Emblem", hunter.Icon, UiAnchor.TopLeft, new Vector2(18f, 14f), 68f);
        HudKit.Label(card, "Name", UiAnchor.TopLeft, new Vector2(98f, 14f), new Vector2(214f, 68f), loc.Translate(hunter.Term),
            36f, Palette.Gold, TextAlignment.Left, bold: true, outline: Palette.Ink);
        var level = HudKit.Label(card, "Text_LV", UiAnchor.TopRight, new Vector2(-180f, 14f), new Vector2(126f, 68f),
            "Lv.1", 40f, Color.White, TextAlignment.Right, bold: true, outline: Palette.Ink);
        var hideRange = HudKit.SpriteButton(card, "Button_HideRange", UiAnchor.TopRight, new Vector2(-100f, 14f),
            new Vector2(72f, 68f), "ui/button");
        HudKit.Icon(hideRange.GameObject, "Icon", "icon/range_off", UiAnchor.Center, new Vector2(0f, -3f), 46f);
        var close = HudKit.SpriteButton(card, "Button_Close", UiAnchor.TopRight, new Vector2(-16f, 14f),
            new Vector2(72f, 68f), "ui/button_red");
        HudKit.Icon(close.GameObject, "Icon", "icon/close", UiAnchor.Center, new Vector2(0f, -3f), 38f);
        var line = HudKit.Box(card, "Divider", UiAnchor.TopLeft, new Vector2(18f, 88f), new Vector2(Width - 36f, 3f));
        UiFactory.Image(line, null, HudKit.Divider).RaycastTarget = false;
        return (level, close, hideRange);
    }

    /// <summary>Power, attack speed and penetration beside the portrait: icon, small caption, value below it.</summary>
    private static void StatRows(GameObject page, Localizer loc, UnitClassCard card)
    {
        card.Text_Power = StatRow(page, 0, "icon/stat_power", loc.Translate("UnitPanel/Power"), "Text_Power");
        card.Text_ATSpeed = StatRow(page, 1, "icon/stat_speed", loc.Translate("UnitPanel/AttackSpeed"), "Text_ATSpeed");
        card.Text_Per = StatRow(page, 2, "icon/stat_pierce", loc.Translate("UnitPanel/Penetration"), "Text_Per");
    }

    internal static Text StatRow(GameObject page, int row, string icon, string caption, string valueName)
    {
        var rect = HudKit.Box(page, $"Stat_{valueName}", UiAnchor.TopLeft, new Vector2(236f, 6f + row * 68f),
            new Vector2(Width - 254f, 62f));
        var band = UiFactory.Image(rect, "ui/white", Color.White.WithAlpha(0.06f));
        band.RaycastTarget = false;
        HudKit.Icon(rect.GameObject, "Icon", icon, UiAnchor.Left, new Vector2(6f, 0f), 50f);
        HudKit.Label(rect.GameObject, "Caption", UiAnchor.TopLeft, new Vector2(66f, 2f), new Vector2(290f, 26f), caption, 21f,
            Palette.Muted, TextAlignment.Left);
        return HudKit.Label(rect.GameObject, valueName, UiAnchor.TopLeft, new Vector2(62f, 24f), new Vector2(290f, 38f), "",
            34f, Color.White, TextAlignment.Left, bold: true, outline: Palette.Ink);
    }
}
