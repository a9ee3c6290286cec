/*
 * Builds the reward table for a result card. Build places three equal bands and a taller total
 * band below them, and calls Line for the caption, amount and icon in each. The returned arrays
 * share one order, with the total at index 3, so a caller fills an amount by the index of its
 * caption.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>The four reward lines both result cards share: three dark bands and a light total band, each with its
/// caption on the left and its amount, ending in a jamstone, on the right.</summary>
internal static class RewardRows
{
    public const float Width = 1180f;
    public const float Height = 92f;
    /// <summary>
    /// Distance from the top of one band to the next: 92 of band and 12 of gap.
    /// </summary>
    public const float Step = 104f;
    public const float TotalHeight = 112f;
    private const float CaptionWidth = 400f;
    private const float ValueWidth = 700f;

    /// <summary>Builds the rows from <paramref name="top"/> down and returns their captions and amounts.</summary>
    public static (Text[] Captions, Text[] Values) Build(GameObject card, float top, string[] captions, float firstValueSize)
    {
        // The captions array must have at least four entries: these three bands use 0 to 2 and the
        // total uses 3. A shorter array throws.
        var names = new[] { "Row_Base", "Row_OrbBonus", "Row_Bonus" };
        var captionTexts = new Text[4];
        var values = new Text[4];
        for (var i = 0; i < 3; i++)
        {
            var row = HudKit.Box(card, names[i], UiAnchor.Top, new Vector2(0f, top + i * Step), new Vector2(Width, Height));
            UiFactory.Image(row, null, HudKit.Strip).RaycastTarget = false;
            (captionTexts[i], values[i]) = Line(row.GameObject, captions[i], i == 0 ? firstValueSize : 42f, 40f,
                Palette.Parchment, Palette.Gold, Palette.Ink);
        }
        // The extra 16 sets the total apart: the third band ends at top + 300 and the total starts
        // at top + 328, so the table ends at top + 440.
        var totalTop = top + 3 * Step + 16f;
        var total = HudKit.Box(card, "Row_Total", UiAnchor.Top, new Vector2(0f, totalTop), new Vector2(Width, TotalHeight));
        HudKit.Panel(total, "ui/panel_light").RaycastTarget = false;
        (captionTexts[3], values[3]) = Line(total.GameObject, captions[3], 56f, 48f, HudKit.CardInk, HudKit.CardInk, null);
        return (captionTexts, values);
    }

    private static (Text Caption, Text Value) Line(GameObject row, string caption, float valueSize, float captionSize,
        Color captionColor, Color valueColor, Color? outline)
    {
        var captionText = HudKit.Label(row, "Caption", UiAnchor.Left, new Vector2(36f, 0f), new Vector2(CaptionWidth, 84f), caption,
            captionSize, captionColor, TextAlignment.Left, bold: true, outline: outline);
        // The amount ends 104 from the right edge to leave room for the jamstone, which takes up
        // 28 to 90 from that edge. Being right-aligned, it grows to the left, away from the icon.
        var value = HudKit.Label(row, "Value", UiAnchor.Right, new Vector2(-104f, 0f), new Vector2(ValueWidth, 84f), "0", valueSize,
            valueColor, TextAlignment.Right, bold: true, outline: outline);
        HudKit.Icon(row, "Icon", "icon/jamstone", UiAnchor.Right, new Vector2(-28f, 0f), 62f);
        return (captionText, value);
    }
}
