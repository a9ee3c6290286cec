/*
 * Creates the battlefield's passing messages and stores them in the HUD for other code to show.
 * Build makes the gold warning and the restore notice itself and leaves the tutorial layer to
 * TutorialCardBuilder, which gets the same position as the warning.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Animations;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>Messages that come and go over the battlefield: the gold warning, the restore notice and the tutorial layer.
/// All start hidden.</summary>
internal static class NoticesBuilder
{
    public static void Build(GameObject root, Localizer loc, BattleHud hud)
    {
        // Offsets from a bottom anchor are negative upwards, so this point lies 28 above the under
        // bars and follows their height.
        var aboveBars = new Vector2(UnderBarsBuilder.CentreOffset, -UnderBarsBuilder.Height - 28f);

        hud.warning_text_Hunter = HudKit.Label(root, "warning_text_Hunter", UiAnchor.Bottom, aboveBars, new Vector2(1000f, 72f),
            loc.Translate("Battle/NotEnoughGold"), 48f, HudKit.Warning, bold: true, outline: Palette.Ink);
        hud.warning_text_Hunter.GameObject.SetActive(false);

        var restoring = HudKit.Box(root, "LodingTextPanel", UiAnchor.Center, Vector2.Zero, new Vector2(860f, 150f));
        HudKit.Panel(restoring);
        hud.LodingTextGroup = restoring.GameObject.AddComponent<CanvasGroup>();
        UiFactory.Label(UiFactory.Fill(restoring.GameObject, "Text", 20f), loc.Translate("Battle/Restoring"), 46f, Palette.Parchment)
            .OutlineColor = Palette.Ink;
        hud.LodingTextPanel = restoring.GameObject;
        // The fader needs both the panel and its CanvasGroup, so the group is added first and the
        // notice is hidden only once everything is attached.
        var fader = restoring.GameObject.AddComponent<PanelFadeIn>();
        fader.panel_Game = restoring.GameObject;
        fader.cg = hud.LodingTextGroup;
        restoring.GameObject.SetActive(false);

        TutorialCardBuilder.Build(root, loc, hud, aboveBars);
    }
}
