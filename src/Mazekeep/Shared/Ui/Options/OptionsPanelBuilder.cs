/*
 * Assembles the options card from the top down and returns an OptionsPanel holding the controls a
 * scene needs. Build makes the card and title, then six caption rows in slots 0 to 5, then the
 * back button. Row supplies the caption line that LanguageRow, WindowRows and StepRow put their
 * controls on. Language and window controls are connected here to components that use the given
 * preference keys. The volume, camera and back buttons leave without listeners, for the scene to
 * add.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui.Language;

namespace Mazekeep.Shared.Ui.Options;

/// <summary>
/// Builds the options card shared by the menu and the battle's pause menu: language, music and effects volume,
/// camera speed, full screen and window size, and a back button. The card is built hidden. A language picked here
/// shows at once wherever the scene keeps a <see cref="SceneRetranslator"/> on a shown object.
/// </summary>
public static class OptionsPanelBuilder
{
    /// <summary>
    /// A row is 120 narrower than this, so 1080 wide.
    /// </summary>
    public const float Width = 1200f;
    /// <summary>
    /// Must hold the title, six rows and the back button, which starts at 860 and is 104 high, so
    /// ends at 964.
    /// </summary>
    public const float Height = 1010f;
    /// <summary>The volume shown before the sound settings write theirs.</summary>
    public const string DefaultVolumeText = "3.0";
    /// <summary>The speed step shown before the camera applies the stored one.</summary>
    public const string DefaultCameraSpeedText = "3";

    /// <summary>
    /// Row slots start below the title, which runs from 30 to 126. Slot i lies at 150 + i * 120, so
    /// slot 5 is at 750.
    /// </summary>
    private const float RowsTop = 150f;
    /// <summary>
    /// Rows are 104 high, which leaves 16 between neighbours.
    /// </summary>
    private const float RowStep = 120f;
    private const float CaptionWidth = 440f;
    /// <summary>
    /// Left edge of the first control, 40 past the end of the caption.
    /// </summary>
    private const float ControlsLeft = 480f;
    private const float ValueWidth = 340f;

    /// <summary>
    /// Texts are first made with loc, but TermText translates them again through the engine's
    /// localizer, so both should be the same one.
    /// </summary>
    public static OptionsPanel Build(GameObject parent, Localizer loc, OptionsKeys keys)
    {
        var panel = new OptionsPanel();
        var card = UiKit.Box(parent, "Panel_Option", UiAnchor.Center, Vector2.Zero, new Vector2(Width, Height));
        UiKit.Panel(card);
        var page = card.GameObject;
        panel.Panel_Option = page;
        Title(page, loc);

        panel.Language = LanguageRow(page, 0, loc, keys);
        (panel.Button_DecreaseBGM, panel.text_BGM, panel.Button_IncreaseBGM) =
            StepRow(page, "Row_BGM", 1, loc, "Options/Music", "text_BGM", DefaultVolumeText);
        (panel.Button_DecreaseSFX, panel.text_SFX, panel.Button_IncreaseSFX) =
            StepRow(page, "Row_SFX", 2, loc, "Options/Effects", "text_SFX", DefaultVolumeText);
        (panel.Button_CameraDown, panel.text_cmeraSpeed, panel.Button_CameraUp) =
            StepRow(page, "Row_CameraSpeed", 3, loc, "Camera/Speed", "text_cmeraSpeed", DefaultCameraSpeedText);
        // Fills two slots, 4 and 5, so the back button below counts from slot 6.
        panel.Window = WindowRows(page, loc, keys);

        var (back, backLabel) = UiKit.TextButton(page, "Button_OptionBack", UiAnchor.Top, new Vector2(0f, RowsTop + 6 * RowStep - 10f),
            new Vector2(520f, 104f), "ui/button", loc.Translate("Battle/Back"), 44f);
        // Without this the button would keep the language it was built in.
        TermText.Attach(backLabel, "Battle/Back");
        panel.Button_OptionBack = back;

        page.SetActive(false);
        return panel;
    }

    private static void Title(GameObject page, Localizer loc)
    {
        var title = UiKit.Label(page, "Title", UiAnchor.Top, new Vector2(0f, 30f), new Vector2(900f, 96f), loc.Translate("Menu/Options"),
            68f, Palette.Gold, bold: true, outline: Palette.TitleOutline);
        TermText.Attach(title, "Menu/Options");
    }

    /// <summary>
    /// The index is a slot, not checked: two rows given the same one would overlap. Callers place
    /// their controls on the returned object, measured from its left edge.
    /// </summary>
    private static GameObject Row(GameObject page, string name, int index, Localizer loc, string captionTerm)
    {
        var row = UiKit.Box(page, name, UiAnchor.Top, new Vector2(0f, RowsTop + index * RowStep), new Vector2(Width - 120f, 104f)).GameObject;
        var caption = UiKit.Label(row, "Caption", UiAnchor.Left, Vector2.Zero, new Vector2(CaptionWidth, 100f), loc.Translate(captionTerm),
            38f, Palette.Parchment, TextAlignment.Left, bold: true, outline: Palette.Ink);
        TermText.Attach(caption, captionTerm);
        return row;
    }

    private static LocalizationSwitcher LanguageRow(GameObject page, int index, Localizer loc, OptionsKeys keys)
    {
        var row = Row(page, "Row_Language", index, loc, "Options/Language");
        // Same spacing as StepRow, so the arrows line up with the minus and plus buttons of the
        // other rows.
        var left = ArrowButton(row, "Button_Left", ControlsLeft, right: false);
        // Shows the current language's own name. It gets no TermText here; the switcher is given
        // the label instead.
        var name = ValueBox(row, "text_Language2", ControlsLeft + 112f, ValueWidth, StoredLanguage.OwnName(loc, loc.CurrentLanguage), 32f);
        var right = ArrowButton(row, "Button_Right", ControlsLeft + 124f + ValueWidth, right: true);
        var switcher = row.AddComponent<LocalizationSwitcher>();
        switcher.Language_value = keys.Language;
        switcher.Button_Left = left;
        switcher.Button_Right = right;
        switcher.text_Language2 = name;
        // Comes last, so the key, buttons and label are already set when the arrows are bound.
        switcher.BindArrows();
        return switcher;
    }

    /// <summary>
    /// One WindowSettings, placed on the full-screen row, serves both rows: the two check boxes in
    /// slot 4 and the size stepper in slot 5.
    /// </summary>
    private static WindowSettings WindowRows(GameObject page, Localizer loc, OptionsKeys keys)
    {
        var full = Row(page, "Row_FullScreen", 4, loc, "Options/FullScreen");
        var toggle = CheckBox(full, "Toggle_FullScreen", ControlsLeft);
        var smooth = CheckBox(full, "Toggle_Multisampling", ControlsLeft + 160f);
        var smoothCaption = UiKit.Label(full, "Caption_Multisampling", UiAnchor.Left, new Vector2(ControlsLeft + 280f, 0f),
            new Vector2(Width - ControlsLeft - 340f, 100f), loc.Translate("Options/Multisampling"), 31f, Palette.Parchment, TextAlignment.Left);
        smoothCaption.WordWrap = true;
        TermText.Attach(smoothCaption, "Options/Multisampling");
        // Shows the default size at first; WindowSettings.Start replaces it with the stored step.
        var (smaller, shown, larger) = StepRow(page, "Row_WindowSize", 5, loc, "Options/WindowSize", "text_WindowSize",
            WindowSizes.Label(WindowSizes.Default));
        var window = full.AddComponent<WindowSettings>();
        // Needed before Start, which reads the stored choices through these keys.
        window.Keys = keys;
        window.Toggle_FullScreen = toggle;
        window.Toggle_Multisampling = smooth;
        window.text_WindowSize = shown;
        // Each change is stored and passed to the screen. Start sets the boxes without notifying,
        // so showing stored choices does not write them back.
        toggle.OnValueChanged.AddListener(window.SetFullScreen);
        smooth.OnValueChanged.AddListener(window.SetMultisampling);
        smaller.OnClick.AddListener(window.Smaller);
        larger.OnClick.AddListener(window.Larger);
        return window;
    }

    /// <summary>Caption, a minus button, the value (first showing <paramref name="shown"/>) and a plus button on one line.</summary>
    private static (Button Down, Text Value, Button Up) StepRow(GameObject page, string name, int index, Localizer loc,
        string captionTerm, string valueName, string shown)
    {
        var row = Row(page, name, index, loc, captionTerm);
        // The controls are 12 apart: minus from 480 to 580, value from 592 to 932, plus from 944
        // to 1044, inside the row's 1080.
        var down = StepButton(row, "Button_Decrease", ControlsLeft, plus: false);
        var value = ValueBox(row, valueName, ControlsLeft + 112f, ValueWidth, shown, 42f);
        var up = StepButton(row, "Button_Increase", ControlsLeft + 124f + ValueWidth, plus: true);
        // Callers unpack this by position. Both buttons have the same type, so a swapped order
        // would compile and reverse the steps.
        return (down, value, up);
    }

    private static Text ValueBox(GameObject row, string valueName, float x, float width, string shown, float fontSize)
    {
        var box = UiKit.Box(row, "ValueBox", UiAnchor.Left, new Vector2(x, 0f), new Vector2(width, 100f));
        UiKit.Panel(box, "ui/panel_light").RaycastTarget = false;
        // The label is inset by 8 on each side: a box 340 wide gives the text 324.
        return UiKit.Label(box.GameObject, valueName, UiAnchor.Center, Vector2.Zero, new Vector2(width - 16f, 90f), shown,
            fontSize, UiKit.CardInk, bold: true);
    }

    /// <summary>A square button with a minus or plus drawn from two white bars, crisp in any font.</summary>
    private static Button StepButton(GameObject row, string name, float x, bool plus)
    {
        var button = UiKit.SpriteButton(row, name, UiAnchor.Left, new Vector2(x, 0f), new Vector2(100f, 100f), "ui/button");
        Bar(button.GameObject, new Vector2(44f, 12f));
        // The upright bar crosses the flat one at the same centre, turning the minus into a plus.
        if (plus) Bar(button.GameObject, new Vector2(12f, 44f));
        return button;
    }

    private static Button ArrowButton(GameObject row, string name, float x, bool right)
    {
        var button = UiKit.SpriteButton(row, name, UiAnchor.Left, new Vector2(x, 0f), new Vector2(100f, 100f), "ui/button");
        // The icon sits 3 above the button's centre, as the bars of the step buttons do.
        var arrow = UiKit.Icon(button.GameObject, "Arrow", right ? "icon/arrow_right" : "icon/arrow_left", UiAnchor.Center,
            new Vector2(0f, -3f), 52f);
        arrow.Color = Color.White;
        return button;
    }

    private static Toggle CheckBox(GameObject row, string name, float x)
    {
        var box = UiKit.Box(row, name, UiAnchor.Left, new Vector2(x, 0f), new Vector2(100f, 100f));
        var frame = UiKit.Panel(box, "ui/panel_light");
        var toggle = box.GameObject.AddComponent<Toggle>();
        // The frame stands for the whole box as the toggle's graphic; the check mark is a separate
        // icon over it.
        toggle.TargetGraphic = frame;
        box.GameObject.AddComponent<HoverLift>();
        var mark = UiKit.Icon(box.GameObject, "Checkmark", "icon/check", UiAnchor.Center, Vector2.Zero, 70f);
        mark.Color = UiKit.CardInk;
        toggle.Checkmark = mark;
        return toggle;
    }

    /// <summary>
    /// Takes no pointer hits itself, so a press on the bar is left to the button under it.
    /// </summary>
    private static void Bar(GameObject button, Vector2 size) =>
        UiFactory.Image(UiKit.Box(button, "Bar", UiAnchor.Center, new Vector2(0f, -3f), size), "ui/white", Color.White).RaycastTarget = false;
}
