using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>One build card that costs gold: its price and the red shade with the gold still missing, shown while
/// the gold does not reach.</summary>
public sealed class PriceShortfall
{
    public Button Card = null!;
    public int Price;
    public GameObject Shade = null!;
    public Text Missing = null!;
}

/// <summary>Lays a hidden red shade and a badge of the missing gold over the wall card and each class card of the
/// build bar.</summary>
internal static class PriceShortfallBuilder
{
    public static readonly Color ShadeTint = Color.FromHex("#C8302A59");

    public static PriceShortfall[] Build(BattleHud hud)
    {
        var cards = new List<PriceShortfall> { Over(hud.Button_Wall, UnderBarsBuilder.WallPrice) };
        for (var i = 0; i < hud.Button_Hunter.Length && i < HunterClass.BuildOrder.Count; i++)
            cards.Add(Over(hud.Button_Hunter[i], HunterClass.BuildOrder[i].Price));
        return cards.ToArray();
    }

    private static PriceShortfall Over(Button card, int price)
    {
        var shade = UiFactory.Fill(card.GameObject, "Shortfall", 4f);
        UiFactory.Image(shade, "ui/panel_light", ShadeTint, ImageType.Sliced).RaycastTarget = false;
        var badge = HudKit.Box(shade.GameObject, "Badge", UiAnchor.Top, new Vector2(0f, 2f), new Vector2(112f, 34f));
        UiFactory.Image(badge, "ui/button_red", Color.White, ImageType.Sliced).RaycastTarget = false;
        var missing = HudKit.Label(badge.GameObject, "Missing", UiAnchor.Center, new Vector2(0f, -2f), new Vector2(108f, 30f), "", 22f,
            Color.White, bold: true, outline: Palette.TitleOutline);
        shade.GameObject.SetActive(false);
        return new PriceShortfall { Card = card, Price = price, Shade = shade.GameObject, Missing = missing };
    }
}
