/*
 * Builds three notices under the HUD root and leaves each one inactive. Build makes the gold
 * warning and the restore notice itself, then passes the tutorial card to BuildTutorial.
 * References go into the shared BattleHud, through which later code can show the notices and fill
 * in the tutorial text.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Presentation;

namespace Mazekeep.Scenes.Hud;

/// <summary>Messages that come and go over the battlefield: the gold warning, the restore notice and the tutorial card.
/// All start hidden.</summary>
internal static class NoticesBuilder
{
    public static void Build(GameObject root, Localizer loc, BattleHud hud)
    {
        // Under a bottom anchor a negative y moves up, so this clears the height of the bars by 28
        // units. The warning and the tutorial card share the spot.
        var aboveBars = new Vector2(UnderBarsBuilder.CentreOffset, -UnderBarsBuilder.Height - 28f);

        hud.warning_text_Hunter = HudKit.Label(root, "warning_text_Hunter", UiAnchor.Bottom, aboveBars, new Vector2(1000f, 72f),
            loc.Translate("Battle/NotEnoughGold"), 48f, HudKit.Warning, bold: true, outline: Palette.Ink);
        hud.warning_text_Hunter.GameObject.SetActive(false);

        var restoring = HudKit.Box(root, "LodingTextPanel", UiAnchor.Center, Vector2.Zero, new Vector2(860f, 150f));
        HudKit.Panel(restoring);
        // One group covers the box and its text, so a change of its alpha fades both together.
        hud.LodingTextGroup = restoring.GameObject.AddComponent<CanvasGroup>();
        UiFactory.Label(UiFactory.Fill(restoring.GameObject, "Text", 20f), loc.Translate("Battle/Restoring"), 46f, Palette.Parchment)
            .OutlineColor = Palette.Ink;
        hud.LodingTextPanel = restoring.GameObject;
        restoring.GameObject.SetActive(false);

        BuildTutorial(root, loc, hud, aboveBars);
    }

    /// <summary>A parchment card above the bars; the whole card is one button so a tap anywhere moves on.</summary>
    private static void BuildTutorial(GameObject root, Localizer loc, BattleHud hud, Vector2 position)
    {
        hud.Button_Tutorial = HudKit.SpriteButton(root, "Panel_tutorial", UiAnchor.Bottom, position, new Vector2(1240f, 250f), "ui/panel_light");
        var panel = hud.Button_Tutorial.GameObject;
        var area = UiFactory.Fill(panel, "text_Tutorial");
        // The larger margin of 64 leaves room for the hint, which takes up 18 + 40 = 58 units from
        // the bottom edge.
        area.Stretch(40f, 30f, 40f, 64f);
        var text = UiFactory.Label(area, "", 38f, HudKit.CardInk, TextAlignment.TopLeft);
        text.WordWrap = true;
        hud.text_Tutorial = text;
        HudKit.Label(panel, "Hint", UiAnchor.BottomRight, new Vector2(-32f, -18f), new Vector2(640f, 40f),
            $"{loc.Translate("Battle/TapToContinue")} ▶", 28f, HudKit.CardInk.WithAlpha(0.7f), TextAlignment.Right);
        // The panel is the button's own object, so hiding it also hides the text and the hint and
        // stops taps.
        hud.Panel_tutorial = panel;
        panel.SetActive(false);
    }
}
