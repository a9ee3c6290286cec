/*
 * Lays out the achievement rows and connects them to the Achieve component that runs them. Build
 * sizes one array per kind of widget from AchievementTable.Count, and Row fills slot index in
 * each, so the achievement's index ties together its widgets, its icon and its translated terms.
 * Tier and reward start empty and the claim button and completed mark start hidden; Achieve
 * receives references to all of them. The claim buttons also go to the screen, where MenuWiring
 * binds their clicks.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Menu.Achievements;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Menu.Screens;

/// <summary>The achievements tab: one row per achievement with its name, what it counts, its tier, a bar with
/// "counter / threshold", the reward of the tier and the claim button or the completed mark.</summary>
internal static class AchievementPageBuilder
{
    /// <summary>
    /// Rows start at 124 and follow every 97, so rows 88 high have a gap of 9. The eighth begins at
    /// 124 + 7 × 97 = 803 and ends at 891, just inside the page height of 904; a ninth would not
    /// fit.
    /// </summary>
    public const float RowTop = 124f;
    public const float RowHeight = 88f;
    public const float RowStep = 97f;

    /// <summary>
    /// One picture per achievement, by index. The list must be at least as long as
    /// AchievementTable.Count, or Row fails on the first index beyond it.
    /// </summary>
    private static readonly string[] Icons =
    [
        "menu/ach_monsters", "icon/hunt", "icon/jamstone", "menu/ach_map", "menu/ach_map", "menu/ach_map", "menu/ach_map", "menu/ach_map",
    ];

    /// <summary>The panel's controller lives on <paramref name="host"/>, which stays shown, so the tab's badge is
    /// right from the start even before the page is opened.</summary>
    public static Achieve Build(GameObject page, GameObject host, Localizer loc, MenuScreen screen)
    {
        // The arrays have to exist before the loop, because Row writes straight into them.
        var count = AchievementTable.Count;
        var achieve = host.AddComponent<Achieve>();
        achieve.slider = new Slider[count];
        achieve.ArchieveMent = new GameObject[count];
        achieve.ArchieveMent_Clear = new GameObject[count];
        achieve.text_slider = new Text[count];
        achieve.text_reward = new Text[count];
        achieve.text_tier = new Text[count];
        screen.Button_Claim = new Button[count];
        for (var i = 0; i < count; i++) Row(page, loc, achieve, screen, i);
        return achieve;
    }

    /// <summary>
    /// Builds one row and stores its widgets under index. Positions are measured inside the row,
    /// from left to right: icon, name and text, tier, bar, reward, then claim button or mark.
    /// </summary>
    private static void Row(GameObject page, Localizer loc, Achieve achieve, MenuScreen screen, int index)
    {
        // Index 2 lands at 124 + 2 × 97 = 318. With 40 at the left and a width of 1494, the row
        // also leaves 40 free at the right of a 1574 wide page.
        var row = UiKit.Box(page, $"Achievement_{index}", UiAnchor.TopLeft, new Vector2(40f, RowTop + index * RowStep),
            new Vector2(1494f, RowHeight)).GameObject;
        UiKit.Panel(row.GetComponent<RectTransform>()!, "ui/panel_light");
        var icon = UiKit.Icon(row, "Icon", Icons[index], UiAnchor.Left, new Vector2(14f, 0f), 70f);
        // From index 3 on the rows share one picture, so a number is written over it: index 3
        // shows 1 and index 7 shows 5.
        if (index >= 3)
            UiKit.Label(icon.GameObject, "Number", UiAnchor.Center, new Vector2(0f, 4f), new Vector2(60f, 50f), (index - 2).ToString(System.Globalization.CultureInfo.InvariantCulture),
                34f, Color.White, bold: true, outline: Palette.TitleOutline);
        // Term names carry the index counted from 0, so an added achievement needs its own Title
        // and Text terms besides an icon.
        MenuKit.Term(row, loc, "Title", UiAnchor.TopLeft, new Vector2(100f, 6f), new Vector2(470f, 44f), $"Achieve/Title_{index}", 32f,
            UiKit.CardInk, TextAlignment.Left, bold: true);
        MenuKit.Term(row, loc, "Text", UiAnchor.TopLeft, new Vector2(100f, 48f), new Vector2(470f, 34f), $"Achieve/Text_{index}", 24f,
            UiKit.CardInk.WithAlpha(0.8f), TextAlignment.Left);
        // Tier and reward have no text of their own here; what they say is left to the component
        // that gets the labels.
        achieve.text_tier[index] = UiKit.Label(row, "Text_Tier", UiAnchor.Left, new Vector2(580f, 0f), new Vector2(150f, 60f), "", 30f,
            Color.FromHex("#8A4E16"), bold: true);
        achieve.slider[index] = Bar(row, out achieve.text_slider[index]);
        achieve.text_reward[index] = UiKit.Label(row, "text_reward", UiAnchor.Left, new Vector2(1112f, 0f), new Vector2(150f, 60f), "", 34f,
            Color.FromHex("#B8236A"), bold: true);

        // The button and the completed mark below take the same place and size at the right end,
        // so no more than one of them should be active. Both are built hidden, and a row shows
        // neither until one is switched on.
        var claim = MenuKit.TermButton(row, loc, "ArchieveMent", UiAnchor.Right, new Vector2(-12f, 0f), new Vector2(204f, 74f), "ui/button_green",
            "Achieve/Claim", 30f);
        claim.GameObject.SetActive(false);
        var done = UiKit.Box(row, "ArchieveMent_Clear", UiAnchor.Right, new Vector2(-12f, 0f), new Vector2(204f, 74f)).GameObject;
        // The tick is put in front of the translated word by compose, so the translations don't
        // need to contain it.
        MenuKit.Term(done, loc, "Text", UiAnchor.Center, Vector2.Zero, new Vector2(204f, 70f), "Achieve/Done", 28f, Color.FromHex("#2C5E1E"),
            bold: true, compose: t => "✓ " + t);
        done.SetActive(false);
        // The button is handed over twice: its object to Achieve, to be shown or hidden, and the
        // button itself to the screen, for its click listener.
        achieve.ArchieveMent[index] = claim.GameObject;
        achieve.ArchieveMent_Clear[index] = done;
        screen.Button_Claim[index] = claim;
    }

    /// <summary>
    /// Builds the progress bar and returns the slider, with its label through the out parameter, so
    /// that Row can store both under the same index.
    /// </summary>
    private static Slider Bar(GameObject row, out Text text)
    {
        var bar = UiKit.Box(row, "slider", UiAnchor.Left, new Vector2(740f, 0f), new Vector2(360f, 44f));
        UiFactory.Image(bar, "ui/slider_track", Color.White, ImageType.Sliced);
        // Inset by 4 on each side, so the track's edge stays visible around the fill.
        var fill = UiFactory.Fill(bar.GameObject, "Fill", 4f);
        UiFactory.Image(fill, "ui/slider_fill", Color.White, ImageType.Sliced).FillMethod = FillMethod.Horizontal;
        var slider = bar.GameObject.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.Interactable = false;
        // A bar only shows progress: it takes no input, and it must not look switched off for it.
        slider.DisabledColor = Color.White;
        // "0 / 0" is a placeholder in the form of counter and threshold. The label is a child of
        // the bar made after the fill, with an outline to keep it readable over either colour.
        text = UiKit.Label(bar.GameObject, "text_slider", UiAnchor.Center, Vector2.Zero, new Vector2(350f, 40f), "0 / 0", 26f, Color.White,
            bold: true, outline: Palette.Ink);
        return slider;
    }
}
