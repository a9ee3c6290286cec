using System.Globalization;
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>The button that takes the last sale back, with the gold it takes back: in the top left corner between the
/// top bar and the hero column, clear of the unit panel and every card. Hidden until a sale.</summary>
internal static class SellUndoBuilder
{
    public static readonly Vector2 Size = new(290f, 100f);

    public static void Build(GameObject root, Localizer loc, BattleHud hud)
    {
        var button = HudKit.SpriteButton(root, "Button_UndoSale", UiAnchor.TopLeft, new Vector2(16f, TopBarBuilder.Height + 8f), Size,
            "ui/button");
        HudKit.Icon(button.GameObject, "Icon", "icon/undo", UiAnchor.Left, new Vector2(10f, -3f), 52f);
        HudKit.Label(button.GameObject, "Text", UiAnchor.TopLeft, new Vector2(68f, 8f), new Vector2(212f, 54f), loc.Translate("Sell/Undo"), 24f,
            Color.White, TextAlignment.Left, bold: true, outline: Palette.TitleOutline).WordWrap = true;
        var price = HudKit.Box(button.GameObject, "Price", UiAnchor.BottomLeft, new Vector2(68f, -8f), new Vector2(120f, 32f)).GameObject;
        HudKit.Icon(price, "Coin", "icon/gold", UiAnchor.Left, Vector2.Zero, 28f);
        HudKit.Label(price, "Text", UiAnchor.Left, new Vector2(34f, 0f), new Vector2(80f, 32f),
            "-" + GameManager.SaleRefund.ToString(CultureInfo.InvariantCulture), 26f, Palette.Gold, TextAlignment.Left, bold: true,
            outline: Palette.Ink);
        hud.Button_UndoSale = button;
        button.GameObject.SetActive(false);
    }
}
