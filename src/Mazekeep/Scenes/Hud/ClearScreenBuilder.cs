using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Presentation;

namespace Mazekeep.Scenes.Hud;

/// <summary>
/// The clear screen: title, the note of what the clear opened, the reward lines, and the ways on: back to the menu,
/// on to wave 100 after a first clear, or taking the reward of a final clear in that button's place.
/// </summary>
internal static class ClearScreenBuilder
{
    private static readonly Vector2 CardSize = new(1300f, 900f);
    private static readonly Vector2 ButtonSize = new(540f, 130f);
    private static readonly string[] NoteTerms =
        { "Results/NoteMap1", "Results/NoteMap2", "Results/NoteMap3", "Results/NoteMap4", "Results/NoteFinal" };

    public static void Build(GameObject layer, Localizer loc, ResultScreens screens)
    {
        var backdrop = UiFactory.Fill(layer, "ClearPanel2");
        UiFactory.Image(backdrop, null, Palette.Shade);
        var card = HudKit.Box(backdrop.GameObject, "Card", UiAnchor.Center, Vector2.Zero, CardSize);
        HudKit.Panel(card);
        card.GameObject.AddComponent<PopIn>();
        var page = card.GameObject;

        var title = HudKit.Label(page, "Title", UiAnchor.Top, new Vector2(0f, 34f), new Vector2(1200f, 116f),
            loc.Translate("Results/ClearTitle"), 88f, Palette.Gold, bold: true, outline: Palette.TitleOutline);
        screens.ClearPanel = Array.ConvertAll(NoteTerms, term => Note(page, loc.Translate(term), term));
        var (captions, values) = RewardRows.Build(page, 262f,
            new[] { loc.Translate("Results/ClearReward"), loc.Translate("Results/OrbBonus"), loc.Translate("Results/Bonus"),
                loc.Translate("Results/Total") }, 32f);
        screens.Clear_TitleText = [title, .. captions];
        screens.Clear_GoldText = values;

        screens.Button_ClearLeave = WaveConfirmBuilder.LabelledButton(page, "Button_ClearLeave", UiAnchor.Bottom,
            new Vector2(-300f, -44f), ButtonSize, "ui/button", loc.Translate("Results/BackToMenu"));
        screens.InhanceButton = WaveConfirmBuilder.LabelledButton(page, "InhanceButton", UiAnchor.Bottom,
            new Vector2(300f, -44f), ButtonSize, "ui/button_green", loc.Translate("Results/GoOn"));
        screens.ClearButton = WaveConfirmBuilder.LabelledButton(page, "ClearButton", UiAnchor.Bottom,
            new Vector2(300f, -44f), ButtonSize, "ui/button_green", loc.Translate("Results/Collect"));
        screens.ClearButton.GameObject.SetActive(false);
        screens.ClearPanel2 = backdrop.GameObject;
        backdrop.GameObject.SetActive(false);
    }

    /// <summary>One note line under the title; the notes share the spot and at most one is shown.</summary>
    private static GameObject Note(GameObject page, string value, string term)
    {
        var box = HudKit.Box(page, "ClearPanel_" + term[(term.IndexOf('/') + 1)..], UiAnchor.Top, new Vector2(0f, 150f),
            new Vector2(1180f, 100f));
        var text = UiFactory.Label(box, value, 38f, Palette.Parchment);
        text.Bold = true;
        text.OutlineColor = Palette.Ink;
        box.GameObject.SetActive(false);
        return box.GameObject;
    }
}
