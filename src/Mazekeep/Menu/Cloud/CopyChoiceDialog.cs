/*
 * Shows two progress summaries in a table and passes the player's pick to a callback. Build makes
 * the canvas, the hidden panel and the empty figure cells; Start then offers the dialog to the
 * ICloudSave service, which can hand over a waiting choice through Choose. Choose stores the
 * callback, fills the table and shows the panel; either button ends in Answer, which hides the
 * panel and invokes the callback with the choice. The callback field is what links a question to
 * its answer.
 */
using System.Globalization;
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Profile.Cloud;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Menu.Cloud;

/// <summary>
/// Asks which copy of the progress to keep when this machine's and the cloud's both moved: the two summaries side
/// by side (jamstones, achievement rewards, orb levels, heroes), the figures that differ in gold. On a canvas of its
/// own above the sign-in panels; when it comes up it asks the cloud copy for a choice that waited for a screen.
/// </summary>
public sealed class CopyChoiceDialog : Behaviour, ICopyChooser
{
    public const int SortingOrder = 40;

    /// <summary>
    /// The row order is shared with the two arrays in Fill, whose last entry must stay the heroes;
    /// a new row has to be added in all three.
    /// </summary>
    private static readonly string[] RowTerms = ["Cloud/Jamstones", "Cloud/AchievementRewards", "Cloud/OrbLevels", "Cloud/Heroes"];

    public GameObject Panel = null!;
    public Text[] ThisMachine = [];
    public Text[] Cloud = [];

    private Action<CopyChoice>? chosen;

    public static CopyChoiceDialog Build(GameEngine engine)
    {
        var texts = engine.Localization;
        var canvas = UiFactory.Canvas(engine, "CopyChoice", SortingOrder);
        var dialog = canvas.GameObject.AddComponent<CopyChoiceDialog>();
        var (panel, card) = SignInPanels.Card(canvas.GameObject, "Panel_CopyChoice", new Vector2(1300f, 860f));
        SignInPanels.Line(card, "Title", 40f, texts.Translate("Cloud/ChoiceTitle"), 58f, Palette.Gold).Bold = true;
        SignInPanels.Line(card, "Text", 125f, texts.Translate("Cloud/ChoiceText"), 32f, Palette.Parchment, height: 100f);
        Cell(card, "Heading_ThisMachine", 1, 250f, texts.Translate("Cloud/ThisMachine"), Palette.Gold).Bold = true;
        Cell(card, "Heading_Cloud", 2, 250f, texts.Translate("Cloud/CloudCopy"), Palette.Gold).Bold = true;
        dialog.ThisMachine = new Text[RowTerms.Length];
        dialog.Cloud = new Text[RowTerms.Length];
        for (var row = 0; row < RowTerms.Length; row++)
        {
            // Rows stand 80 apart: 330, 410, 490 and 570, clear of the buttons at 700.
            var y = 330f + row * 80f;
            Cell(card, $"Label_{row}", 0, y, texts.Translate(RowTerms[row]), Palette.Parchment);
            dialog.ThisMachine[row] = Cell(card, $"ThisMachine_{row}", 1, y, "", Palette.Parchment);
            dialog.Cloud[row] = Cell(card, $"Cloud_{row}", 2, y, "", Palette.Parchment);
        }
        UiFactory.Button(card, "Button_KeepThisMachine", new Vector2(0.5f, 0f), new Vector2(-300f, 700f), new Vector2(540f, 120f),
            "ui/button_green", texts.Translate("Cloud/KeepThisMachine"), dialog.KeepThisMachine);
        UiFactory.Button(card, "Button_TakeCloud", new Vector2(0.5f, 0f), new Vector2(300f, 700f), new Vector2(540f, 120f),
            "ui/button", texts.Translate("Cloud/TakeCloud"), dialog.TakeCloud);
        dialog.Panel = panel;
        // Only the panel is switched off; the component sits on the canvas object, which is left
        // active so that Start can run.
        panel.SetActive(false);
        return dialog;
    }

    protected override void Start() => Engine.Services.Get<ICloudSave>().OfferPendingChoice(this);

    public void Choose(ProgressSummary thisMachine, ProgressSummary cloud, Action<CopyChoice> chosen)
    {
        this.chosen = chosen;
        Fill(thisMachine, cloud);
        Panel.SetActive(true);
    }

    public void KeepThisMachine() => Answer(CopyChoice.KeepThisMachine);

    public void TakeCloud() => Answer(CopyChoice.TakeCloud);

    private void Answer(CopyChoice choice)
    {
        var answer = chosen;
        // Cleared before the call, so a callback that opens a new question keeps its own callback
        // and panel, and a second press answers nothing.
        chosen = null;
        Panel.SetActive(false);
        answer?.Invoke(choice);
    }

    private void Fill(ProgressSummary here, ProgressSummary there)
    {
        int[] mine = [here.Jamstones, here.AchievementRewards, here.OrbLevels, here.Heroes];
        int[] theirs = [there.Jamstones, there.AchievementRewards, there.OrbLevels, there.Heroes];
        for (var row = 0; row < mine.Length; row++)
        {
            // Just the last row, the heroes, gets its total appended, so 3 becomes 3 / HeroCount.
            var heroes = row == mine.Length - 1;
            ThisMachine[row].Value = Figure(mine[row], heroes);
            Cloud[row].Value = Figure(theirs[row], heroes);
            // Both cells turn gold when the figures differ, and equal ones are set back to
            // parchment, because the cells are reused from one question to the next.
            var colour = mine[row] == theirs[row] ? Palette.Parchment : Palette.Gold;
            ThisMachine[row].Color = colour;
            Cloud[row].Color = colour;
        }
    }

    private static string Figure(int value, bool heroes) =>
        value.ToString(CultureInfo.InvariantCulture) + (heroes ? " / " + ProgressSummary.HeroCount.ToString(CultureInfo.InvariantCulture) : "");

    // Three columns: the row's name, this machine's figure, the cloud's.
    private static Text Cell(GameObject card, string name, int column, float y, string value, Color color)
    {
        // Measured from the card's middle: the columns cover -610 to -30, 50 to 310 and 340 to
        // 600, inside the card's half width of 650.
        float[] centres = [-320f, 180f, 470f];
        float[] widths = [580f, 260f, 260f];
        var rect = UiFactory.Rect(card, name, new Vector2(0.5f, 0f), new Vector2(centres[column], y), new Vector2(widths[column], 64f), new Vector2(0.5f, 0f));
        var text = UiFactory.Label(rect, value, 38f, color, column == 0 ? TextAlignment.Left : TextAlignment.Center);
        text.RichText = false;
        return text;
    }
}
