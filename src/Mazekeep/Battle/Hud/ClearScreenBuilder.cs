using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>
/// The clear screen: title, the note of what the clear opened, the reward lines, the balance once the reward is
/// taken, and the ways on: back to the menu, on to wave 100 after a first clear, or taking the reward of a final
/// clear in that button's place.
/// </summary>
internal static class ClearScreenBuilder
{
    private static readonly Vector2 CardSize = new(1300f, 1000f);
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
        var (captions, values) = RewardRows.Build(page, 272f,
            new[] { loc.Translate("Results/ClearReward"), loc.Translate("Results/OrbBonus"), loc.Translate("Results/Bonus"),
                loc.Translate("Results/Total") }, 32f);
        screens.Clear_TitleText = [title, .. captions];
        screens.Clear_GoldText = values;
        var balance = HudKit.Box(page, "Balance", UiAnchor.Top, new Vector2(0f, 724f), new Vector2(RewardRows.Width, 76f)).GameObject;
        screens.Text_ClearBalance = GameOverScreenBuilder.Balance(balance, UiAnchor.Center, loc.Translate("Results/BalanceAfterReward"),
            "Text_ClearBalance", RewardRows.Width);

        screens.Button_ClearLeave = WrappedButton(page, "Button_ClearLeave", new Vector2(-300f, -44f), ButtonSize, "ui/button",
            loc.Translate("Results/BackToMenu"));
        screens.InhanceButton = WrappedButton(page, "InhanceButton", new Vector2(300f, -44f), ButtonSize, "ui/button_green",
            loc.Translate("Results/GoOn"));
        screens.ClearButton = WrappedButton(page, "ClearButton", new Vector2(300f, -44f), ButtonSize, "ui/button_green",
            loc.Translate("Results/Collect"));
        screens.ClearButton.GameObject.SetActive(false);
        screens.Button_ClearReport = ReportButton(page, loc);
        screens.ClearPanel2 = backdrop.GameObject;
        backdrop.GameObject.SetActive(false);
    }

    /// <summary>One note line under the title; the notes share the spot and at most one is shown.</summary>
    private static GameObject Note(GameObject page, string value, string term)
    {
        var box = HudKit.Box(page, "ClearPanel_" + term[(term.IndexOf('/') + 1)..], UiAnchor.Top, new Vector2(0f, 154f),
            new Vector2(1180f, 104f));
        var text = UiFactory.Label(box, value, 36f, Palette.Parchment);
        text.WordWrap = true;
        text.Bold = true;
        text.OutlineColor = Palette.Ink;
        box.GameObject.SetActive(false);
        return box.GameObject;
    }

    /// <summary>The small button in the card's top right corner that opens the battle report.</summary>
    public static Button ReportButton(GameObject page, Localizer loc)
    {
        var button = HudKit.SpriteButton(page, "Button_Report", UiAnchor.TopRight, new Vector2(-24f, 24f), new Vector2(240f, 84f), "ui/button");
        HudKit.Icon(button.GameObject, "Icon", "icon/report", UiAnchor.Left, new Vector2(10f, -3f), 60f);
        var text = HudKit.Label(button.GameObject, "Text", UiAnchor.Right, new Vector2(-10f, -3f), new Vector2(160f, 76f),
            loc.Translate("Report/Open"), 26f, Color.White, bold: true, outline: Palette.TitleOutline);
        text.WordWrap = true;
        return button;
    }

    /// <summary>A bottom-row button whose label breaks onto a second line in the longer languages.</summary>
    public static Button WrappedButton(GameObject page, string name, Vector2 position, Vector2 size, string sprite, string label)
    {
        var button = HudKit.SpriteButton(page, name, UiAnchor.Bottom, position, size, sprite);
        var area = HudKit.Box(button.GameObject, "Text", UiAnchor.Center, new Vector2(0f, -4f), size - new Vector2(40f, 16f));
        var text = UiFactory.Label(area, label, 44f, Color.White);
        text.WordWrap = true;
        text.Bold = true;
        text.OutlineColor = Palette.TitleOutline;
        return button;
    }
}
