using System.Globalization;
using System.Numerics;
using Mazekeep.Battle.Rules;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>
/// The growth row of a class card: level-up with its price, class change, the beyond slot and the sale. The
/// beyond slot shows a locked plate until one of its four buttons (one per form) opens over it.
/// </summary>
internal static class UnitPanelButtons
{
    public const float Top = 228f;
    public const float ButtonWidth = 138f;
    public const float ButtonHeight = 118f;
    public const float Step = ButtonWidth + 10f;
    public const float FirstX = 18f;

    // A greyed violet: the beyond button's colour, dimmed while it is out of reach.
    private static readonly Color LockedPlate = new(0.52f, 0.48f, 0.6f, 0.8f);

    public static void Build(GameObject page, int classIndex, Localizer loc, UnitClassCard card)
    {
        card.Button_LvUp = GrowthButton(page, "Button_LvUp", 0, "ui/button_green", "icon/level_up", loc.Translate("UnitPanel/LevelUp"));
        card.Text_Gold = PriceLine(card.Button_LvUp.GameObject, "Text_Gold", "");

        card.Button_Pro = GrowthButton(page, "Button_Pro", 1, "ui/button", "icon/class_change", loc.Translate("Battle/ClassChange"));
        Caption(card.Button_Pro.GameObject, LevelCaption(GameManager.ClassChangeLevel));
        card.Button_Pro.Interactable = false;

        BeyondPlate(page, loc);
        card.BeyondButtons = new GameObject[UnitClassCard.FormSlots];
        for (var k = HunterForms.FirstProfession; k <= HunterForms.Hero; k++)
        {
            var button = GrowthButton(page, $"Button_Bryond_{k}", 2, "ui/button_violet", UnitPortraitBuilder.BeyondMarkSprite,
                loc.Translate("UnitPanel/Beyond"));
            var price = HunterPrices.Beyond(HunterForms.BeyondButton(classIndex, k)) ?? 0;
            PriceLine(button.GameObject, "Price", price.ToString(CultureInfo.InvariantCulture));
            button.GameObject.SetActive(false);
            card.BeyondButtons[k - 1] = button.GameObject;
        }

        card.Button_Sell = GrowthButton(page, "Button_Sell", 3, "ui/button_red", "icon/sell", loc.Translate("Battle/Sell"));
        PriceLine(card.Button_Sell.GameObject, "Refund", "+" + GameManager.SaleRefund.ToString(CultureInfo.InvariantCulture));
    }

    private static string LevelCaption(int level) => "Lv." + level.ToString(CultureInfo.InvariantCulture);

    private static RectTransform Slot(GameObject page, string name, int slot) =>
        HudKit.Box(page, name, UiAnchor.TopLeft, new Vector2(FirstX + slot * Step, Top), new Vector2(ButtonWidth, ButtonHeight));

    /// <summary>Icon on top, a name of up to two lines, and a bottom line the caller fills.</summary>
    internal static Button GrowthButton(GameObject page, string name, int slot, string sprite, string icon, string label)
    {
        var rect = Slot(page, name, slot);
        var image = UiFactory.Image(rect, sprite, Color.White, ImageType.Sliced);
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        Face(rect.GameObject, icon, label);
        return button;
    }

    private static void Face(GameObject button, string icon, string label)
    {
        HudKit.Icon(button, "Icon", icon, UiAnchor.Top, new Vector2(0f, 5f), 40f);
        var text = HudKit.Label(button, "Text", UiAnchor.Top, new Vector2(0f, 45f), new Vector2(ButtonWidth - 14f, 44f), label, 18f,
            Color.White, bold: true, outline: Palette.TitleOutline);
        text.WordWrap = true;
    }

    /// <summary>A coin and an amount along the button's foot.</summary>
    internal static Text PriceLine(GameObject button, string name, string amount)
    {
        var row = HudKit.Box(button, "PriceLine", UiAnchor.Bottom, new Vector2(0f, -6f), new Vector2(ButtonWidth - 20f, 26f));
        HudKit.Icon(row.GameObject, "Coin", "icon/gold", UiAnchor.Left, new Vector2(4f, 0f), 26f);
        return HudKit.Label(row.GameObject, name, UiAnchor.Left, new Vector2(34f, 0f), new Vector2(ButtonWidth - 54f, 26f), amount, 23f,
            Palette.Gold, TextAlignment.Left, bold: true, outline: Palette.Ink);
    }

    private static void Caption(GameObject button, string caption) =>
        HudKit.Label(button, "Caption", UiAnchor.Bottom, new Vector2(0f, -6f), new Vector2(ButtonWidth - 20f, 26f), caption, 22f,
            Palette.Parchment, bold: true, outline: Palette.Ink);

    /// <summary>What the beyond slot shows while no beyond is on offer: a dim plate with a lock and the level it needs.</summary>
    private static void BeyondPlate(GameObject page, Localizer loc)
    {
        var rect = Slot(page, "BeyondPlate", 2);
        var plate = UiFactory.Image(rect, "ui/button_violet", LockedPlate, ImageType.Sliced);
        plate.RaycastTarget = false;
        Face(rect.GameObject, "icon/lock", loc.Translate("UnitPanel/Beyond"));
        Caption(rect.GameObject, LevelCaption(GameManager.BeyondLevel));
    }
}
