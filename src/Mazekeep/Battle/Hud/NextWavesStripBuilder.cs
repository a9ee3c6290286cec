/*
 * Lays out the coming-waves strip and hands back the parts whose content changes later. Build
 * makes the panel and its title and calls Chip once per wave; Chip calls Row once per kind of
 * monster, and all of them place their boxes by the constants here. Header, count, ward and armour
 * texts start empty: NextWavesStripView writes them and hides the cards and rows it has nothing
 * for.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>
/// Builds the coming-waves strip in the band between the field and the hunting column, under the top bar: a title,
/// then three wave cards. Each kind's row is its picture with the count beside it and, below the count, its ward
/// (the damage class it turns aside) and its armour.
/// </summary>
internal static class NextWavesStripBuilder
{
    public const float Width = 168f;
    /// <summary>
    /// Distance from the right screen edge: the hunting column's 132, its margin of 16 and a gap of
    /// 10 make 158. The 16 repeats the offset SideColumnsBuilder gives that column, so the two must
    /// change together.
    /// </summary>
    public const float Right = SideColumnsBuilder.Width + 16f + 10f;
    public const float Top = TopBarBuilder.Height + 10f;
    private const float TitleHeight = 52f;
    /// <summary>
    /// Must hold the header and every row: with rows starting at 38 and stepping by 58, the third
    /// one ends at 38 + 2 * 58 + 54 = 208, above the foot of the card where the More line sits.
    /// </summary>
    private const float ChipHeight = 234f;
    private const float ChipGap = 8f;
    private const float RowHeight = 58f;

    public static NextWavesStrip Build(GameObject root, Localizer loc)
    {
        // 52 + 3 * (234 + 8) = 778, exactly where the last card ends, so a change to the number of
        // waves resizes the panel with it.
        var height = TitleHeight + NextWavesStrip.Waves * (ChipHeight + ChipGap);
        var panel = HudKit.Box(root, "Panel_NextWaves", UiAnchor.TopRight, new Vector2(-Right, Top), new Vector2(Width, height));
        var strip = panel.GameObject;
        var title = HudKit.Box(strip, "Title", UiAnchor.Top, Vector2.Zero, new Vector2(Width, TitleHeight));
        HudKit.Panel(title).RaycastTarget = false;
        HudKit.Icon(title.GameObject, "Icon", "icon/wave", UiAnchor.Left, new Vector2(6f, 0f), 34f);
        var caption = HudKit.Label(title.GameObject, "Caption", UiAnchor.Left, new Vector2(42f, 0f), new Vector2(Width - 48f, 50f),
            loc.Translate("Strip/Title"), 18f, Palette.Parchment, TextAlignment.Left, bold: true, outline: Palette.Ink);
        caption.WordWrap = true;

        var chips = new WaveChip[NextWavesStrip.Waves];
        for (var i = 0; i < chips.Length; i++) chips[i] = Chip(strip, i);
        return new NextWavesStrip { Panel_NextWaves = strip, Chips = chips };
    }

    private static WaveChip Chip(GameObject strip, int index)
    {
        // The gap lies above each card, so the cards start at 60, 302 and 544.
        var rect = HudKit.Box(strip, $"WaveChip_{index}", UiAnchor.Top, new Vector2(0f, TitleHeight + ChipGap + index * (ChipHeight + ChipGap)),
            new Vector2(Width, ChipHeight));
        HudKit.Panel(rect).RaycastTarget = false;
        var chip = new WaveChip { Root = rect.GameObject };
        chip.Header = HudKit.Label(rect.GameObject, "Header", UiAnchor.Top, new Vector2(0f, 4f), new Vector2(Width - 12f, 32f), "", 24f,
            Palette.Gold, bold: true, outline: Palette.Ink);
        chip.Rows = new KindRow[NextWavesStrip.KindsPerWave];
        for (var r = 0; r < chip.Rows.Length; r++) chip.Rows[r] = Row(rect.GameObject, r);
        chip.More = HudKit.Label(rect.GameObject, "More", UiAnchor.Bottom, new Vector2(0f, -4f), new Vector2(Width - 12f, 24f), "", 18f,
            Palette.Muted, bold: true);
        return chip;
    }

    private static KindRow Row(GameObject chip, int index)
    {
        var rect = HudKit.Box(chip, $"Kind_{index}", UiAnchor.TopLeft, new Vector2(6f, 38f + index * RowHeight), new Vector2(Width - 12f, RowHeight - 4f));
        UiFactory.Image(rect, "ui/white", Color.White.WithAlpha(0.05f)).RaycastTarget = false;
        var row = new KindRow { Root = rect.GameObject };
        // This sprite only fills the row until NextWavesStripView sets the monster's own; the ward
        // icon below is likewise replaced, or hidden for a monster without a ward.
        row.Picture = HudKit.Icon(rect.GameObject, "Picture", "monster/0/walk0", UiAnchor.Left, new Vector2(0f, 0f), 52f);
        row.Count = HudKit.Label(rect.GameObject, "Count", UiAnchor.TopLeft, new Vector2(56f, 0f), new Vector2(100f, 28f), "", 22f,
            Color.White, TextAlignment.Left, bold: true, outline: Palette.Ink);
        row.WardIcon = HudKit.Icon(rect.GameObject, "Ward", "icon/ward_both", UiAnchor.TopLeft, new Vector2(54f, 29f), 24f);
        row.WardCut = HudKit.Label(rect.GameObject, "WardCut", UiAnchor.TopLeft, new Vector2(78f, 29f), new Vector2(40f, 24f), "", 15f,
            Palette.Muted, TextAlignment.Left, bold: true, outline: Palette.Ink);
        // Not kept in the KindRow because it is the same for every monster; only the number beside
        // it changes.
        HudKit.Icon(rect.GameObject, "ArmourIcon", "icon/armour", UiAnchor.TopLeft, new Vector2(116f, 29f), 22f);
        row.Armour = HudKit.Label(rect.GameObject, "Armour", UiAnchor.TopLeft, new Vector2(136f, 29f), new Vector2(26f, 24f), "", 15f,
            Palette.Muted, TextAlignment.Left, bold: true, outline: Palette.Ink);
        return row;
    }
}
