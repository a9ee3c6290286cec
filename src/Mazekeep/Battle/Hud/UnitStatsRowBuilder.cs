using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>
/// The statistics strip of a class card, under the growth buttons: damage dealt, kills and shots, and on the
/// thief's card the gold its shots found. Each figure sits beside its icon; the caption names the strip.
/// </summary>
internal static class UnitStatsRowBuilder
{
    public const float Top = 356f;
    public const float Height = 58f;
    public const int ThiefClass = 4;

    public static void Build(GameObject page, int classIndex, Localizer loc, UnitClassCard card)
    {
        var row = HudKit.Box(page, "Stats", UiAnchor.TopLeft, new Vector2(18f, Top), new Vector2(UnitPanelBuilder.Width - 36f, Height));
        UiFactory.Image(row, "ui/white", Color.White.WithAlpha(0.06f)).RaycastTarget = false;
        var strip = row.GameObject;
        HudKit.Label(strip, "Caption", UiAnchor.Left, new Vector2(10f, 0f), new Vector2(110f, 50f), loc.Translate("UnitPanel/ThisBattle"),
            20f, Palette.Muted, TextAlignment.Left).WordWrap = true;
        var x = 124f;
        card.Text_Damage = Figure(strip, "Text_Damage", "icon/stat_power", ref x, 136f);
        card.Text_Kills = Figure(strip, "Text_Kills", "icon/kills", ref x, 108f);
        card.Text_Shots = Figure(strip, "Text_Shots", "icon/shots", ref x, 112f);
        if (classIndex == ThiefClass) card.Text_StatGold = Figure(strip, "Text_StatGold", "icon/gold", ref x, 96f);
    }

    private static Text Figure(GameObject strip, string name, string icon, ref float x, float width)
    {
        HudKit.Icon(strip, name + "_Icon", icon, UiAnchor.Left, new Vector2(x, 0f), 40f);
        var text = HudKit.Label(strip, name, UiAnchor.Left, new Vector2(x + 44f, 0f), new Vector2(width - 48f, 50f), "0", 26f,
            Color.White, TextAlignment.Left, bold: true, outline: Palette.Ink);
        x += width;
        return text;
    }
}
