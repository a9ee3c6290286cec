/*
 * Builds the wave-start button and the hidden wave banner and stores their parts in the BattleHud.
 * WavePanelsBuilder later copies the label's placement and style and attaches a fader to the
 * banner, so Build must run before it. No click handler is bound here.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>The big wave-start button in the bottom-right corner and the wave banner it calls up.</summary>
internal static class WaveControlsBuilder
{
    public static void Build(GameObject root, Localizer loc, BattleHud hud)
    {
        var button = HudKit.SpriteButton(root, "Button_StartWave", UiAnchor.BottomRight, new Vector2(-24f, -20f),
            new Vector2(340f, 150f), "ui/button_green");
        HudKit.Icon(button.GameObject, "Icon", "icon/wave", UiAnchor.Left, new Vector2(20f, -4f), 88f);
        var label = UiFactory.Label(HudKit.Box(button.GameObject, "Text_StartWave", UiAnchor.Right, new Vector2(-16f, -5f),
            new Vector2(212f, 124f)), loc.Translate("Battle/StartWave"), 34f, Color.White);
        label.Bold = true;
        label.OutlineColor = Palette.TitleOutline;
        hud.Button_StartWave = button;
        hud.Text_StartWave = label;
        // The group lets the button, icon and label fade as one.
        hud.waveBtn = button.GameObject.AddComponent<CanvasGroup>();

        var banner = HudKit.Box(root, "WaveTextObject", UiAnchor.Top, new Vector2(0f, 170f), new Vector2(960f, 150f));
        // The banner lies over the battlefield, so its panel must let clicks through.
        HudKit.Panel(banner).RaycastTarget = false;
        hud.WaveTextGroup = banner.GameObject.AddComponent<CanvasGroup>();
        var text = UiFactory.Label(UiFactory.Fill(banner.GameObject, "Wave_text", 16f), "", 84f, Palette.Gold);
        text.Bold = true;
        // Wave text stays on one line, however long it is.
        text.WordWrap = false;
        text.OutlineColor = Palette.TitleOutline;
        hud.Wave_text = text;
        hud.WaveTextObject = banner.GameObject;
        banner.GameObject.SetActive(false);
    }
}
