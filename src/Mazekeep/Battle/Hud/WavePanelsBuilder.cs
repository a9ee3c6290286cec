using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Animations;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>
/// Adds what the wave code shows to a built battle HUD: the coming-waves strip, the start confirmation, the monster
/// notices, the hunting card, the spawn counter, the wave button's second label and the banner's fader. The cards sit under the pause menu, so pausing
/// still covers everything; hidden, they take no clicks.
/// </summary>
public static class WavePanelsBuilder
{
    private const float SpawnCounterWidth = 320f;
    private const float SpawnCounterGap = 12f;

    public static WavePanels Build(Canvas canvas, Localizer loc, BattleHud hud)
    {
        var panels = new WavePanels();
        var hudRoot = hud.pauseUI.Transform.Parent?.GameObject ?? canvas.GameObject;
        // Under the cards, so a notice or the hunting card is never covered by it.
        panels.NextWaves = NextWavesStripBuilder.Build(hudRoot, loc);
        var layer = UiFactory.Fill(hudRoot, "WavePanels").GameObject;
        WaveConfirmBuilder.Build(layer, loc, panels);
        MonsterNoticeCards.Build(layer, loc, panels);
        panels.HuntConfirm = HuntConfirmBuilder.Build(layer, loc);
        hud.pauseUI.Transform.SetAsLastSibling();

        panels.Text_SpawnCount = SpawnCounter(hud);
        panels.Activebutton = new[] { hud.Text_StartWave.GameObject, NextWaveLabel(hud.Text_StartWave, loc) };
        panels.Banner = BannerFader(hud);
        return panels;
    }

    /// <summary>A pill right of the wave counter, in the same style. Wide enough for "Hunting Mode".</summary>
    private static Text SpawnCounter(BattleHud hud)
    {
        var wave = hud.waveText.Transform.Parent!.GameObject.GetComponent<RectTransform>()!;
        var x = wave.AnchoredPosition.X + wave.SizeDelta.X * 0.5f + SpawnCounterGap + SpawnCounterWidth * 0.5f;
        var pill = HudKit.Box(wave.Transform.Parent!.GameObject, "SpawnCount", UiAnchor.Top, new Vector2(x, wave.AnchoredPosition.Y),
            new Vector2(SpawnCounterWidth, wave.SizeDelta.Y));
        HudKit.Panel(pill);
        HudKit.Icon(pill.GameObject, "Icon", MonsterNotices.Picture(0), UiAnchor.Left, new Vector2(10f, 0f), 62f);
        return HudKit.Label(pill.GameObject, "Text_SpawnCount", UiAnchor.Right, new Vector2(-12f, 0f),
            new Vector2(SpawnCounterWidth - 84f, 70f), "0/0", 34f, Palette.Parchment, bold: true, outline: Palette.Ink);
    }

    /// <summary>A twin of the wave button's label on the same spot, hidden until the first wave has started.</summary>
    private static GameObject NextWaveLabel(Text start, Localizer loc)
    {
        var rect = start.GameObject.GetComponent<RectTransform>()!;
        var twin = UiFactory.Rect(rect.Transform.Parent!.GameObject, "Text_NextWave", rect.AnchorMin, rect.AnchoredPosition,
            rect.SizeDelta, rect.Pivot);
        twin.AnchorMax = rect.AnchorMax;
        var label = UiFactory.Label(twin, loc.Translate("Wave/Next"), start.FontSize, start.Color, start.Alignment);
        label.Bold = start.Bold;
        label.WordWrap = start.WordWrap;
        label.OutlineColor = start.OutlineColor;
        twin.GameObject.SetActive(false);
        return twin.GameObject;
    }

    private static PanelFadeIn BannerFader(BattleHud hud)
    {
        var banner = hud.WaveTextObject;
        var fader = banner.GetComponent<PanelFadeIn>() ?? banner.AddComponent<PanelFadeIn>();
        fader.panel_Game = banner;
        fader.cg = hud.WaveTextGroup;
        return fader;
    }
}
