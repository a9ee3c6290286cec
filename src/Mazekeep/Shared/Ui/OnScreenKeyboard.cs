using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Shared.Ui;

/// <summary>
/// A keyboard of buttons along the bottom of the screen for names, passwords and addresses, on a canvas of its
/// own above every panel. The line above the keys echoes the entry being typed into, so it is readable even where
/// the keys cover the entry.
/// </summary>
public sealed class OnScreenKeyboard : Behaviour
{
    public const int SortingOrder = 100;

    private static readonly string[] Rows = ["1234567890", "qwertyuiop", "asdfghjkl", "zxcvbnm", ".-_:/@!?#"];
    private const float KeyWidth = 150f;
    private const float KeyHeight = 96f;
    private const float Gap = 10f;

    public GameObject Panel = null!;
    public Text Echo = null!;

    private readonly List<(Text Label, char Letter)> letters = new();
    private TextEntry? target;
    private bool shifted;

    public bool IsOpen => Panel.ActiveSelf;

    /// <summary>A real keyboard types into the same entry: its letters as typed, Backspace, and Enter for done.</summary>
    /// The keys it takes reach nothing behind it, so Enter ends the typing and starts nothing on the screen below.
    protected override void Update()
    {
        if (target is null || !IsOpen) return;
        var typed = Input.TypedText;
        for (var i = 0; i < typed.Length; i++)
            if (!char.IsControl(typed[i])) target.Append(typed[i]);
        if (Input.KeyPressed(NavigationKeys.Erase)) target.Backspace();
        if (typed.Length > 0 || Input.KeyPressed(NavigationKeys.Erase)) ShowEcho();
        if (Input.KeyPressed(NavigationKeys.Submit) || Input.BackPressed) Done();
        Input.ConsumeKeys();
    }

    public static OnScreenKeyboard Build(GameEngine engine)
    {
        var canvas = UiFactory.Canvas(engine, "Keyboard", SortingOrder);
        var keyboard = canvas.GameObject.AddComponent<OnScreenKeyboard>();
        var height = Rows.Length * (KeyHeight + Gap) + 130f;
        var panel = UiFactory.Rect(canvas.GameObject, "Panel_Keyboard", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(1900f, height), new Vector2(0.5f, 1f));
        // Solid under the panel's frame, so the screen below never shows through the keys.
        UiFactory.Image(panel, null, Palette.Ink);
        UiFactory.Image(UiFactory.Fill(panel.GameObject, "Frame"), "ui/panel", Color.White, ImageType.Sliced);
        var echo = UiFactory.Rect(panel.GameObject, "Echo", new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(1780f, 80f), new Vector2(0.5f, 0f));
        UiFactory.Image(echo, "ui/panel_light", Color.White, ImageType.Sliced);
        keyboard.Echo = UiFactory.Label(UiFactory.Fill(echo.GameObject, "Text", 16f), "", 44f, Palette.Ink, TextAlignment.Left);
        keyboard.Echo.RichText = false;
        keyboard.Echo.WordWrap = false;
        for (var row = 0; row < Rows.Length; row++) keyboard.BuildRow(panel.GameObject, row, 120f + row * (KeyHeight + Gap));
        keyboard.Panel = panel.GameObject;
        panel.GameObject.SetActive(false);
        return keyboard;
    }

    public void Open(TextEntry entry)
    {
        target?.SetEditing(false);
        target = entry;
        entry.SetEditing(true);
        Panel.SetActive(true);
        ShowEcho();
    }

    public void Type(char c)
    {
        if (target is null) return;
        target.Append(shifted ? char.ToUpperInvariant(c) : c);
        ShowEcho();
    }

    public void Backspace()
    {
        target?.Backspace();
        ShowEcho();
    }

    public void Shift()
    {
        shifted = !shifted;
        foreach (var (label, letter) in letters) label.Value = Cased(letter).ToString();
    }

    public void Done()
    {
        target?.SetEditing(false);
        target = null;
        Panel.SetActive(false);
    }

    private char Cased(char c) => shifted ? char.ToUpperInvariant(c) : c;

    private void ShowEcho() => Echo.Value = target is null ? "" : $"{target.Placeholder}: {target.Display}|";

    private void BuildRow(GameObject panel, int row, float y)
    {
        var keys = Rows[row];
        var extra = row switch { 3 => 2, 4 => 1, _ => 0 };
        var width = (keys.Length + extra) * (KeyWidth + Gap) - Gap + (row == 4 ? KeyWidth : 0f);
        var x = -width / 2f;
        if (row == 3) x = Key(panel, "Key_Shift", x, y, KeyWidth, "Aa", Shift);
        foreach (var c in keys)
        {
            var key = c;
            var button = UiFactory.Button(panel, $"Key_{(int)c}", new Vector2(0.5f, 0f), new Vector2(x + KeyWidth / 2f, y),
                new Vector2(KeyWidth, KeyHeight), "ui/button", c.ToString(), () => Type(key));
            var label = button.GameObject.GetComponentInChildren<Text>()!;
            label.RichText = false;
            if (char.IsLetter(c)) letters.Add((label, c));
            x += KeyWidth + Gap;
        }
        if (row == 3) Key(panel, "Key_Backspace", x, y, KeyWidth, "←", Backspace);
        if (row == 4) Key(panel, "Key_Done", x, y, KeyWidth * 2f, Engine.Localization.Translate("Keyboard/Done"), Done, "ui/button_green");
    }

    private static float Key(GameObject panel, string name, float x, float y, float width, string label, Action press, string sprite = "ui/button_violet")
    {
        UiFactory.Button(panel, name, new Vector2(0.5f, 0f), new Vector2(x + width / 2f, y), new Vector2(width, KeyHeight), sprite, label, press);
        return x + width + Gap;
    }
}
