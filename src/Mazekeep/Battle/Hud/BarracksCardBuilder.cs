/*
 * Lays out the barracks' card once and returns a BarracksCard holding the objects that change
 * later. Build makes the card and its header, then a page below the header that takes the
 * portrait, the two stat rows, the notes and the buttons. Texts such as the reinforcement price
 * start empty, and no click is bound here, so the caller has to fill and wire the returned card.
 * Sizes come from UnitPanelBuilder and UnitPanelButtons, which keeps this card in step with the
 * shared unit panel.
 */
using System.Globalization;
using System.Numerics;
using Mazekeep.Battle.Rules;
using Mazekeep.Combat.Templates;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>
/// Builds the barracks' card in the place of the class cards: the portrait of the keep with its soldier in front,
/// the soldier's health and hold, a note that the soldier holds monsters rather than striking them, and the
/// reinforcement and sale buttons. It starts hidden.
/// </summary>
internal static class BarracksCardBuilder
{
    private const float PortraitSize = UnitPortraitBuilder.Size;

    public static BarracksCard Build(GameObject root, Localizer loc)
    {
        var rect = UnitPanelBuilder.CardRect(root, "UnderBar_Barracks");
        var card = new BarracksCard { UnderBar_Barracks = rect.GameObject };
        (card.Text_LV, card.Button_Close, card.Button_HideRange) = UnitPanelBuilder.Header(rect.GameObject, HunterClass.Barracks, loc);

        // The page starts at PageTop and takes the height left over, so it ends level with the
        // card's bottom edge.
        var page = HudKit.Box(rect.GameObject, "Panel_Nomal_Barracks", UiAnchor.TopLeft, new Vector2(0f, UnitPanelBuilder.PageTop),
            new Vector2(UnitPanelBuilder.Width, UnitPanelBuilder.Height - UnitPanelBuilder.PageTop));
        card.SoldierPictures = Portrait(page.GameObject);
        card.Text_SoldierHealth = UnitPanelBuilder.StatRow(page.GameObject, 0, "icon/stat_health", loc.Translate("UnitPanel/SoldierHealth"),
            "Text_SoldierHealth");
        card.Text_HoldLimit = UnitPanelBuilder.StatRow(page.GameObject, 1, "icon/stat_hold", loc.Translate("UnitPanel/HoldLimit"),
            "Text_HoldLimit");
        RoleNote(page.GameObject, loc);

        // Reinforce takes slot 0 and Sell slot 3; the note between them fills the width of slots 1
        // and 2.
        card.Button_Reinforce = UnitPanelButtons.GrowthButton(page.GameObject, "Button_Reinforce", 0, "ui/button_green", "icon/level_up",
            loc.Translate("UnitPanel/Reinforce"));
        card.Text_Gold = UnitPanelButtons.PriceLine(card.Button_Reinforce.GameObject, "Text_Gold", "");
        ReinforceNote(page.GameObject, loc);
        card.Button_Sell = UnitPanelButtons.GrowthButton(page.GameObject, "Button_Sell", 3, "ui/button_red", "icon/sell", loc.Translate("Battle/Sell"));
        // The refund is written once, while building, and its label isn't kept on the card, so a
        // refund that varied during battle would need a reference here.
        UnitPanelButtons.PriceLine(card.Button_Sell.GameObject, "Refund", "+" + GameManager.SaleRefund.ToString(CultureInfo.InvariantCulture));
        // Hidden through the root object, so the header and page disappear and return together.
        rect.GameObject.SetActive(false);
        return card;
    }

    // The keep behind, its soldier in each look in front of it; the battle shows the look its barracks fields.
    private static GameObject[] Portrait(GameObject page)
    {
        var frame = HudKit.Box(page, "Portrait", UiAnchor.TopLeft, new Vector2(18f, 6f), new Vector2(PortraitSize, PortraitSize));
        HudKit.Panel(frame, "ui/panel_light").RaycastTarget = false;
        HudKit.Icon(frame.GameObject, "Image_Barracks", BarracksTemplate.Frame(0), UiAnchor.Center, new Vector2(-14f, -14f), 168f);
        var soldiers = new GameObject[SoldierAnimations.LookCount];
        // Looks count from 1 but the array from 0: look 1 is Image_Soldier_1 at index 0, and look
        // 3 would be at index 2.
        for (var look = 1; look <= soldiers.Length; look++)
        {
            var picture = HudKit.Icon(frame.GameObject, $"Image_Soldier_{look}", SoldierAnimations.Frame(look, "idle0"), UiAnchor.BottomRight,
                new Vector2(-2f, 4f), 118f);
            // Just the first look starts visible. Code that switches looks has to hide the old
            // picture as well as show the new one, or two soldiers overlap.
            picture.GameObject.SetActive(look == 1);
            soldiers[look - 1] = picture.GameObject;
        }
        return soldiers;
    }

    private static void RoleNote(GameObject page, Localizer loc)
    {
        // The left edge of 236 plus a width of Width - 254 ends at Width - 18, the same margin the
        // portrait keeps on the left.
        var rect = HudKit.Box(page, "RoleNote", UiAnchor.TopLeft, new Vector2(236f, 140f), new Vector2(UnitPanelBuilder.Width - 254f, 80f));
        var text = HudKit.Label(rect.GameObject, "Text", UiAnchor.Center, Vector2.Zero, new Vector2(UnitPanelBuilder.Width - 258f, 78f),
            loc.Translate("UnitPanel/BarracksRole"), 18f, Palette.Parchment, TextAlignment.Left, outline: Palette.Ink);
        text.WordWrap = true;
    }

    /// <summary>What a reinforcement gives, on a parchment plate beside its button.</summary>
    private static void ReinforceNote(GameObject page, Localizer loc)
    {
        // Starts one step right of the first button and spans two steps less 10, which leaves a
        // gap before the Sell button.
        var rect = HudKit.Box(page, "ReinforceNote", UiAnchor.TopLeft,
            new Vector2(UnitPanelButtons.FirstX + UnitPanelButtons.Step, UnitPanelButtons.Top),
            new Vector2(2f * UnitPanelButtons.Step - 10f, UnitPanelButtons.ButtonHeight));
        HudKit.Panel(rect, "ui/panel_light").RaycastTarget = false;
        HudKit.Icon(rect.GameObject, "Icon", "icon/stat_health", UiAnchor.Left, new Vector2(12f, 0f), 56f);
        // The cast drops any fraction, so 120.9 would read 120.
        var amount = ((int)BarracksPurchase.ReinforceHealth).ToString(CultureInfo.InvariantCulture);
        // string.Format needs the translation to be a valid format: a stray brace throws a
        // FormatException, unlike BattleHudTexts.Fill, which only replaces text.
        var text = HudKit.Label(rect.GameObject, "Text", UiAnchor.Left, new Vector2(76f, 0f), new Vector2(2f * UnitPanelButtons.Step - 100f, 100f),
            string.Format(CultureInfo.InvariantCulture, loc.Translate("UnitPanel/ReinforceInfo"), amount), 21f, HudKit.CardInk,
            TextAlignment.Left, bold: true);
        text.WordWrap = true;
    }
}
