/*
 * Builds the hunting boss card once, hidden, and returns a HuntConfirmCard whose fields point at
 * the controls. Build places the picture, the four stat rows, the forecast band, the reward and
 * the two buttons, using Row and Reward for the repeated or grouped parts. Captions are translated
 * here, while values start empty and are written by HuntConfirmCard.Show, which also makes the
 * card visible. A control that Show writes to must therefore be assigned here first. Click
 * handlers for the two buttons are left to the code that receives the card.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>
/// The hunting boss card: the boss's picture beside its health, armour, ward and the lives a lap costs; a
/// parchment band with the forecast against the hunters on the field; the reward; call it or not now. No backdrop:
/// the hunting column stays in reach, so another boss's button shows that boss instead.
/// </summary>
internal static class HuntConfirmBuilder
{
    private static readonly Vector2 CardSize = new(1180f, 760f);
    /// <summary>
    /// Left edge of the stat rows. The picture frame ends at 40 + 270 = 310, so 50 units separate
    /// them, and with RowWidth the rows end at 1130 on a card 1180 wide.
    /// </summary>
    private const float RightColumn = 360f;
    private const float RowWidth = 770f;

    public static HuntConfirmCard Build(GameObject layer, Localizer loc)
    {
        var card = new HuntConfirmCard();
        var rect = HudKit.Box(layer, "Panel_HuntConfirm", UiAnchor.Center, new Vector2(-40f, -30f), CardSize);
        HudKit.Panel(rect);
        rect.GameObject.AddComponent<PopIn>();
        var page = rect.GameObject;
        // Left empty because the title depends on the boss; Show fills in its number and name.
        card.Title = HudKit.Label(page, "Title", UiAnchor.Top, new Vector2(0f, 28f), new Vector2(1100f, 76f), "", 52f, Palette.Gold,
            bold: true, outline: Palette.TitleOutline);

        var frame = HudKit.Box(page, "Picture", UiAnchor.TopLeft, new Vector2(40f, 120f), new Vector2(270f, 270f));
        HudKit.Panel(frame, "ui/panel_light").RaycastTarget = false;
        // Show replaces this sprite with the offered boss's picture before the card becomes
        // visible. The frame and the icon both let the pointer through.
        card.Picture = HudKit.Icon(frame.GameObject, "Boss", "monster/101/walk0", UiAnchor.Center, Vector2.Zero, 250f);

        card.Health = Row(page, 0, "icon/heart", loc.Translate("Hunt/Health"), "Text_HuntHealth", out _);
        card.Armour = Row(page, 1, "icon/armour", loc.Translate("Hunt/Armour"), "Text_HuntArmour", out _);
        // Only this row keeps its icon, because Show swaps or hides it according to the boss's
        // armour class. The other rows discard theirs, since their pictures never change.
        card.Ward = Row(page, 2, "icon/ward_both", loc.Translate("Hunt/Ward"), "Text_HuntWard", out card.WardIcon);
        card.LivesPerLap = Row(page, 3, "icon/heart", loc.Translate("Hunt/LivesPerLap"), "Text_HuntLives", out _);

        // The band covers 404 to 528, between the last stat row, which ends at 390, and the reward
        // row, which starts at 540. Making the forecast taller means moving what lies below it.
        var band = HudKit.Box(page, "Forecast", UiAnchor.TopLeft, new Vector2(40f, 404f), new Vector2(1100f, 124f));
        HudKit.Panel(band, "ui/panel_light").RaycastTarget = false;
        HudKit.Label(band.GameObject, "Caption", UiAnchor.TopLeft, new Vector2(72f, 10f), new Vector2(700f, 34f),
            loc.Translate("Hunt/AgainstYourHunters"), 26f, HudKit.CardInk.WithAlpha(0.75f), TextAlignment.Left, bold: true);
        // The starting colour is overwritten by Show from the verdict. The mark spans 20 to 60,
        // just left of the caption and forecast, which both start at 72.
        card.VerdictMark = UiFactory.Image(HudKit.Box(band.GameObject, "Verdict", UiAnchor.Left, new Vector2(20f, 0f), new Vector2(40f, 40f)),
            "ui/circle", HuntConfirmCard.Hopeless);
        card.VerdictMark.RaycastTarget = false;
        // Made with UiFactory.Label directly because this text runs over lines, starts at the top
        // left and needs no outline, unlike HudKit's one-line labels.
        card.Forecast = UiFactory.Label(HudKit.Box(band.GameObject, "Text_HuntForecast", UiAnchor.TopLeft, new Vector2(72f, 44f),
            new Vector2(1010f, 80f)), "", 30f, HudKit.CardInk, TextAlignment.TopLeft);
        card.Forecast.WordWrap = true;

        Reward(page, loc, card);
        // The buttons are 340 wide with centres 220 either side of the middle, which leaves 100
        // between them. They cover 642 to 738 of the card's height of 760, clear of the reward row
        // that ends at 604.
        card.Button_Call = WaveConfirmBuilder.LabelledButton(page, "Button_HuntCall", UiAnchor.Bottom, new Vector2(220f, -22f),
            new Vector2(340f, 96f), "ui/button_green", loc.Translate("Hunt/Call"));
        card.Button_NotNow = WaveConfirmBuilder.LabelledButton(page, "Button_HuntNotNow", UiAnchor.Bottom, new Vector2(-220f, -22f),
            new Vector2(340f, 96f), "ui/button_red", loc.Translate("Hunt/NotNow"));
        card.Panel_HuntConfirm = page;
        // Hidden only once all fields are assigned; Show turns this same object on again through
        // Panel_HuntConfirm.
        page.SetActive(false);
        return card;
    }

    /// <summary>One stat beside the picture: icon, caption and value on a dark band.</summary>
    private static Text Row(GameObject page, int index, string icon, string caption, string name, out Image iconImage)
    {
        // Each row is 60 high on a step of 70, so index 0 starts at 120 and index 3 at 330. The
        // last one ends at 390, level with the bottom of the picture frame, and a fifth would run
        // into the forecast band. The prefix keeps the row's name distinct from that of its value
        // label.
        var row = HudKit.Box(page, "Row_" + name, UiAnchor.TopLeft, new Vector2(RightColumn, 120f + index * 70f), new Vector2(RowWidth, 60f));
        UiFactory.Image(row, null, HudKit.Strip).RaycastTarget = false;
        iconImage = HudKit.Icon(row.GameObject, "Icon", icon, UiAnchor.Left, new Vector2(10f, 0f), 50f);
        HudKit.Label(row.GameObject, "Caption", UiAnchor.Left, new Vector2(72f, 0f), new Vector2(330f, 56f), caption, 30f, Palette.Parchment,
            TextAlignment.Left, bold: true, outline: Palette.Ink);
        return HudKit.Label(row.GameObject, name, UiAnchor.Right, new Vector2(-18f, 0f), new Vector2(360f, 56f), "", 34f, Palette.Gold,
            TextAlignment.Right, bold: true, outline: Palette.Ink);
    }

    /// <summary>What defeating the boss pays: gold, and lives for the stronger ones.</summary>
    private static void Reward(GameObject page, Localizer loc, HuntConfirmCard card)
    {
        var row = HudKit.Box(page, "Reward", UiAnchor.TopLeft, new Vector2(40f, 540f), new Vector2(1100f, 64f)).GameObject;
        HudKit.Label(row, "Caption", UiAnchor.Left, new Vector2(10f, 0f), new Vector2(300f, 60f), loc.Translate("Hunt/Reward"), 32f,
            Palette.Parchment, TextAlignment.Left, bold: true, outline: Palette.Ink);
        HudKit.Icon(row, "GoldIcon", "icon/gold", UiAnchor.Left, new Vector2(320f, 0f), 52f);
        card.RewardGold = HudKit.Label(row, "Text_HuntGold", UiAnchor.Left, new Vector2(378f, 0f), new Vector2(200f, 60f), "", 36f,
            Palette.Gold, TextAlignment.Left, bold: true, outline: Palette.Ink);
        // Heart and number share a box of their own so that Show can hide both with one switch
        // when the boss pays no lives. The gold to the left keeps its place either way.
        var lives = HudKit.Box(row, "RewardLives", UiAnchor.Left, new Vector2(600f, 0f), new Vector2(180f, 60f)).GameObject;
        HudKit.Icon(lives, "Icon", "icon/heart", UiAnchor.Left, Vector2.Zero, 52f);
        card.RewardLives = HudKit.Label(lives, "Text_HuntRewardLives", UiAnchor.Left, new Vector2(58f, 0f), new Vector2(120f, 60f), "", 36f,
            HudKit.LivesPink, TextAlignment.Left, bold: true, outline: Palette.Ink);
        card.RewardLivesRow = lives;
    }
}
