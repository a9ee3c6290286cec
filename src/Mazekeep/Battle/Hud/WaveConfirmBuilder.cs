using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>
/// The card that asks before a wave starts: start, cancel and "don't ask again". No backdrop, so the wave button
/// stays in reach: a second tap on it starts the wave too. Cancel only hides the card.
/// </summary>
internal static class WaveConfirmBuilder
{
    private static readonly Vector2 CardSize = new(900f, 500f);

    public static void Build(GameObject layer, Localizer loc, WavePanels panels)
    {
        var card = HudKit.Box(layer, "Panel_Warning", UiAnchor.Center, Vector2.Zero, CardSize);
        HudKit.Panel(card);
        var page = card.GameObject;
        HudKit.Label(page, "Title", UiAnchor.Top, new Vector2(0f, 36f), new Vector2(820f, 80f), loc.Translate("Wave/ConfirmTitle"),
            58f, Palette.Gold, bold: true, outline: Palette.TitleOutline);
        var text = UiFactory.Label(HudKit.Box(page, "Text", UiAnchor.Top, new Vector2(0f, 128f), new Vector2(800f, 130f)),
            loc.Translate("Wave/ConfirmText"), 38f, Palette.Parchment);
        text.OutlineColor = Palette.Ink;
        panels.Toggle_DontAsk = DontAskToggle(page, loc.Translate("Wave/DontAskAgain"));
        panels.Button_WarningStart = LabelledButton(page, "Button_WarningStart", UiAnchor.Bottom, new Vector2(-190f, -36f),
            new Vector2(320f, 104f), "ui/button_green", loc.Translate("Wave/Start"));
        panels.Button_WarningCancel = LabelledButton(page, "Button_WarningCancel", UiAnchor.Bottom, new Vector2(190f, -36f),
            new Vector2(320f, 104f), "ui/button_red", loc.Translate("Wave/Cancel"));
        panels.Button_WarningCancel.OnClick.AddListener(() => page.SetActive(false));
        panels.Panel_Warning = page;
        page.SetActive(false);
    }

    /// <summary>A sprite button with one bold line across it.</summary>
    public static Button LabelledButton(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string sprite, string label)
    {
        var button = HudKit.SpriteButton(parent, name, anchor, position, size, sprite);
        HudKit.Label(button.GameObject, "Text", UiAnchor.Center, new Vector2(0f, -4f), size - new Vector2(24f, 16f), label,
            size.Y * 0.42f, Color.White, bold: true, outline: Palette.TitleOutline);
        return button;
    }

    /// <summary>A check box and its caption; the whole row takes the click, so the caption flips it too.</summary>
    private static Toggle DontAskToggle(GameObject page, string caption)
    {
        var row = HudKit.Box(page, "Toggle_DontAsk", UiAnchor.Top, new Vector2(0f, 272f), new Vector2(620f, 70f));
        UiFactory.Image(row, null, Color.Clear);
        var box = HudKit.Box(row.GameObject, "Box", UiAnchor.Left, new Vector2(8f, 0f), new Vector2(60f, 60f));
        var boxImage = HudKit.Panel(box, "ui/panel_light");
        var check = HudKit.Label(box.GameObject, "Checkmark", UiAnchor.Center, new Vector2(0f, -2f), new Vector2(56f, 56f), "✓", 48f,
            HudKit.CardInk, bold: true);
        HudKit.Label(row.GameObject, "Caption", UiAnchor.Left, new Vector2(84f, 0f), new Vector2(530f, 64f), caption, 36f,
            Palette.Parchment, TextAlignment.Left, outline: Palette.Ink);
        var toggle = row.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = boxImage;
        toggle.Checkmark = check;
        return toggle;
    }
}
