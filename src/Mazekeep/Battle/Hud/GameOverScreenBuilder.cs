/*
 * Builds the game-over object tree once under the given layer and hands the parts that change
 * later to the ResultScreens it receives. Build lays the card out from top to bottom, while
 * Balance and ContinueButton assemble smaller groups and return only the controls their caller has
 * to keep. Y grows downward, so items anchored to the top use positive offsets and items anchored
 * to the bottom use negative ones. No click handler is attached here and no amount is worked out;
 * the finished tree is left inactive until other code shows it.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>
/// The game-over screen: title, how far the battle got, the consolation reward lines, the jamstone balance now and
/// once the reward is taken, and giving up or buying a continue, whose button carries what it gives and what it
/// costs. A notice says when the balance falls short, and that the reward only comes with giving up.
/// </summary>
internal static class GameOverScreenBuilder
{
    private static readonly Vector2 CardSize = new(1300f, 1000f);
    /// <summary>
    /// Two of these sit side by side with centres at -300 and 300, so they span -570 to -30 and 30
    /// to 570, which leaves a gap of 60. A width above 600 would make them overlap.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(540f, 150f);

    public static void Build(GameObject layer, Localizer loc, ResultScreens screens)
    {
        // The backdrop is the root of the screen and the card is its child, so switching this one
        // object shows or hides the shade and the card together.
        var backdrop = UiFactory.Fill(layer, "Panel_GameOver");
        UiFactory.Image(backdrop, null, Palette.Shade);
        var card = HudKit.Box(backdrop.GameObject, "Card", UiAnchor.Center, Vector2.Zero, CardSize);
        HudKit.Panel(card);
        card.GameObject.AddComponent<PopIn>();
        var page = card.GameObject;

        var title = HudKit.Label(page, "Title", UiAnchor.Top, new Vector2(0f, 20f), new Vector2(1200f, 116f),
            loc.Translate("Results/GameOverTitle"), 96f, HudKit.Warning, bold: true, outline: Palette.TitleOutline);
        screens.Text_GameOverWaves = HudKit.Label(page, "Text_GameOverWaves", UiAnchor.Top, new Vector2(0f, 138f), new Vector2(1200f, 60f),
            "", 44f, Palette.Parchment, bold: true, outline: Palette.Ink);
        var (captions, values) = RewardRows.Build(page, 206f,
            new[] { loc.Translate("Results/WaveReward"), loc.Translate("Results/OrbBonus"), loc.Translate("Results/Bonus"),
                loc.Translate("Results/Total") }, 42f);
        // The title goes in at index 0, so caption i lands at i + 1 while GameOver_GoldText has no
        // such shift. Code that pairs the two arrays by index must allow for that.
        screens.GameOver_TitleText = [title, .. captions];
        screens.GameOver_GoldText = values;
        // The row ends at 656 + 76 = 732, just above the notice at 738. Reward rows start at 206,
        // so they have 450 units before they run into this row.
        var balances = HudKit.Box(page, "Balance", UiAnchor.Top, new Vector2(0f, 656f), new Vector2(RewardRows.Width, 76f)).GameObject;
        screens.Text_overBalance = Balance(balances, UiAnchor.Left, loc.Translate("Results/Balance"), "Text_overBalance");
        screens.Text_BalanceAfterGiveUp = Balance(balances, UiAnchor.Right, loc.Translate("Results/BalanceAfterGiveUp"),
            "Text_BalanceAfterGiveUp");
        var shortfall = HudKit.Label(page, "Panel_overJamstone", UiAnchor.Top, new Vector2(0f, 738f), new Vector2(1200f, 76f),
            loc.Translate("Results/NotEnoughJamstones"), 32f, HudKit.Warning, bold: true, outline: Palette.Ink);
        // HudKit.Label turns wrapping off, so it has to be turned on again after the call. The box
        // is 76 high for a font size of 32, which leaves room for a second line.
        shortfall.WordWrap = true;
        screens.Panel_overJamstone = shortfall.GameObject;
        // Hidden separately from the screen, so showing the screen does not by itself show the
        // notice.
        screens.Panel_overJamstone.SetActive(false);

        screens.Button_GiveUp = ClearScreenBuilder.WrappedButton(page, "Button_GiveUp", new Vector2(-300f, -40f), ButtonSize,
            "ui/button_red", loc.Translate("Results/GiveUp"));
        (screens.RestartButton, screens.Text_overJamStone) = ContinueButton(page, loc.Translate("Results/Continue"));
        screens.Button_GameOverReport = ClearScreenBuilder.ReportButton(page, loc);
        screens.Panel_GameOver = backdrop.GameObject;
        backdrop.GameObject.SetActive(false);
    }

    /// <summary>One half of the balance row: a jamstone, a caption and the amount.</summary>
    public static Text Balance(GameObject row, Vector2 side, string caption, string name, float width = RewardRows.Width * 0.5f - 10f)
    {
        // The side serves as both anchor and pivot, so Left and Right push the halves to opposite
        // ends of the row. At the default width, half the row less 10 each, a gap of 20 stays
        // between them.
        var half = HudKit.Box(row, name + "_Row", side, Vector2.Zero, new Vector2(width, 76f)).GameObject;
        HudKit.Icon(half, "Icon", "icon/jamstone", UiAnchor.Left, Vector2.Zero, 60f);
        // The caption starts at 70 and is width - 280 wide, so it ends at width - 210, 10 short of
        // the 200-wide amount on the right.
        HudKit.Label(half, "Caption", UiAnchor.Left, new Vector2(70f, 0f), new Vector2(width - 280f, 70f), caption, 32f, Palette.Parchment,
            TextAlignment.Left, bold: true, outline: Palette.Ink);
        return HudKit.Label(half, name, UiAnchor.Right, Vector2.Zero, new Vector2(200f, 70f), "0J", 40f, HudKit.JamPink,
            TextAlignment.Right, bold: true, outline: Palette.Ink);
    }

    /// <summary>"Continue" over a line of what it gives (+10 lives) and its price.</summary>
    private static (Button Button, Text Price) ContinueButton(GameObject page, string label)
    {
        var button = HudKit.SpriteButton(page, "RestartButton", UiAnchor.Bottom, new Vector2(300f, -36f), ButtonSize, "ui/button_green");
        var face = button.GameObject;
        HudKit.Label(face, "Text", UiAnchor.Top, new Vector2(0f, 10f), new Vector2(510f, 64f), label, 50f, Color.White, bold: true,
            outline: Palette.TitleOutline);
        // Offsets within the 420-wide line run without overlap: heart 0 to 50, lives 56 to 176,
        // jamstone 196 to 246, price 252 to 420. Widening one piece means moving those after it.
        var line = HudKit.Box(face, "Offer", UiAnchor.Bottom, new Vector2(0f, -16f), new Vector2(420f, 60f)).GameObject;
        HudKit.Icon(line, "Icon_Lives", "icon/heart", UiAnchor.Left, Vector2.Zero, 50f);
        // The text is fixed and no reference to the label is returned, unlike the price, so a
        // change in what a continue gives has to be made here too.
        HudKit.Label(line, "Text_Lives", UiAnchor.Left, new Vector2(56f, 0f), new Vector2(120f, 56f), "+10", 40f, Color.White,
            TextAlignment.Left, bold: true, outline: Palette.TitleOutline);
        HudKit.Icon(line, "Icon_Price", "icon/jamstone", UiAnchor.Left, new Vector2(196f, 0f), 50f);
        var price = HudKit.Label(line, "Text_overJamStone", UiAnchor.Left, new Vector2(252f, 0f), new Vector2(168f, 56f), "100J", 40f,
            Color.White, TextAlignment.Left, bold: true, outline: Palette.TitleOutline);
        return (button, price);
    }
}
