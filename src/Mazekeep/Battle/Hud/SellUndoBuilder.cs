using System.Globalization;
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>The button that takes the last sale back, where the unit panel was, with the gold it takes back. Built
/// before the unit panel, so a panel opened since lies over it. Hidden until a sale.</summary>
internal static class SellUndoBuilder
{
    public static readonly Vector2 Size = new(440f, 88f);

    public static void Build(GameObject root, Localizer loc, BattleHud hud)
    {
        var button = HudKit.SpriteButton(root, "Button_UndoSale", UiAnchor.BottomLeft, new Vector2(UnitPanelBuilder.Left, UnitPanelBuilder.Bottom),
            Size, "ui/button");
        HudKit.Icon(button.GameObject, "Icon", "icon/undo", UiAnchor.Left, new Vector2(14f, -3f), 60f);
        HudKit.Label(button.GameObject, "Text", UiAnchor.Left, new Vector2(86f, -3f), new Vector2(220f, 80f), loc.Translate("Sell/Undo"), 30f,
            Color.White, TextAlignment.Left, bold: true, outline: Palette.TitleOutline).WordWrap = true;
        var price = HudKit.Box(button.GameObject, "Price", UiAnchor.Right, new Vector2(-14f, -3f), new Vector2(120f, 44f)).GameObject;
        HudKit.Icon(price, "Coin", "icon/gold", UiAnchor.Left, Vector2.Zero, 36f);
        HudKit.Label(price, "Text", UiAnchor.Right, Vector2.Zero, new Vector2(80f, 44f),
            "-" + GameManager.SaleRefund.ToString(CultureInfo.InvariantCulture), 30f, Palette.Gold, TextAlignment.Left, bold: true,
            outline: Palette.Ink);
        hud.Button_UndoSale = button;
        button.GameObject.SetActive(false);
    }
}
