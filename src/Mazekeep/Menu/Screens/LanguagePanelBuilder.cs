/*
 * Builds the language chooser into the menu frame and hands its parts to two owners: the ten
 * language buttons go to the switcher, the confirm button and the panel itself to the screen. A
 * pick runs through the switcher, whose Switched event comes back here as an index and repaints
 * the buttons. The order of Localizer.Languages ties it together, since a button's place, its
 * switcher field and the index that marks it all come from the same position in that list.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;
using Mazekeep.Shared.Ui.Language;

namespace Mazekeep.Menu.Screens;

/// <summary>
/// The first-launch language panel: the ten languages, each named in its own script with a greeting in it, the
/// one on view marked; the panel's own words follow the pick at once. Built hidden.
/// </summary>
internal static class LanguagePanelBuilder
{
    public static readonly Vector2 ButtonSize = new(660f, 126f);
    public const string ChosenSprite = "ui/button_green";
    public const string OtherSprite = "ui/button";

    public static void Build(GameObject frame, Localizer loc, MenuScreen screen, LocalizationSwitcher switcher)
    {
        var backdrop = UiKit.Backdrop(frame, "Panel_Language");
        var card = UiKit.Box(backdrop, "Card", UiAnchor.Center, Vector2.Zero, new Vector2(1500f, 1020f));
        UiKit.Panel(card);
        var page = card.GameObject;
        MenuKit.Term(page, loc, "Title", UiAnchor.Top, new Vector2(0f, 26f), new Vector2(1300f, 90f), "Menu/Language_Title", 60f, Palette.Gold,
            bold: true, outline: Palette.TitleOutline);

        var languages = Localizer.Languages;
        var buttons = new Button[languages.Count];
        for (var i = 0; i < languages.Count; i++)
        {
            // Fills two columns row by row: index 5 gives column 1, row 2, so x 350 and y 130 + 2
            // * 140 = 410. Centres 700 apart leave 40 between buttons 660 wide.
            var column = i % 2;
            var row = i / 2;
            var position = new Vector2(column == 0 ? -350f : 350f, 130f + row * 140f);
            buttons[i] = LanguageButton(page, loc, languages[i], position);
        }
        (switcher.button_Korea, switcher.button_Japanese, switcher.button_English, switcher.button_Hindi, switcher.button_Portuguese) =
            (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4]);
        (switcher.button_Indonesian, switcher.button_Spanish, switcher.button_French, switcher.button_Italian, switcher.button_Chinese) =
            (buttons[5], buttons[6], buttons[7], buttons[8], buttons[9]);
        // Runs only after all ten switcher fields are set, because it works on those buttons. The
        // assignments above go by position, so a reordered language list would put a button under
        // the wrong field, and a list shorter than ten would throw.
        switcher.BindLanguageButtons();
        switcher.Switched += index => MarkChosen(buttons, index);
        // Marks the current language at once, as Switched only reports later changes.
        MarkChosen(buttons, Localizer.IndexOfLanguage(loc.CurrentLanguage));

        screen.Button_LanguageConfirm = MenuKit.TermButton(page, loc, "Button_LanguageConfirm", UiAnchor.Bottom, new Vector2(0f, -30f),
            new Vector2(520f, 120f), "ui/button_green", "Menu/Language_Confirm", 48f);
        screen.Panel_Language = backdrop;
        backdrop.SetActive(false);
    }

    private static Button LanguageButton(GameObject page, Localizer loc, string language, Vector2 position)
    {
        var button = UiKit.SpriteButton(page, $"button_{language}", UiAnchor.Top, position, ButtonSize, OtherSprite);
        var name = UiKit.Label(button.GameObject, "Text_Name", UiAnchor.Top, new Vector2(0f, 10f), new Vector2(ButtonSize.X - 30f, 60f),
            StoredLanguage.OwnName(loc, language), 44f, Color.White, bold: true, outline: Palette.TitleOutline);
        // Tied to the button's own language, so the name stays in its script when the menu's
        // language changes.
        TermText.Attach(name, StoredLanguage.NameTerm, language: language);
        var sample = UiKit.Label(button.GameObject, "Text_Sample", UiAnchor.Bottom, new Vector2(0f, -14f), new Vector2(ButtonSize.X - 30f, 44f),
            loc.Translate(SampleTerm, language), 28f, Palette.Parchment, outline: Palette.Ink);
        TermText.Attach(sample, SampleTerm, language: language);
        return button;
    }

    private const string SampleTerm = "Menu/LanguageSample";

    private static void MarkChosen(Button[] buttons, int chosen)
    {
        // Repaints every button, so the earlier choice loses its mark without being remembered. An
        // index outside the array leaves them all plain.
        for (var i = 0; i < buttons.Length; i++)
            if (buttons[i].TargetGraphic is Image image) image.Sprite = i == chosen ? ChosenSprite : OtherSprite;
    }
}
