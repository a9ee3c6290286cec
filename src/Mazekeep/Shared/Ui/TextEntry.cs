using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Shared.Ui;

/// <summary>A box the player types into with the on-screen keyboard: a tap opens the keyboard on it. A masked
/// entry shows a dot per character. What was typed is shown as typed, never read as tags.</summary>
public sealed class TextEntry : Behaviour
{
    public const char MaskDot = '•';

    private static readonly Color PlaceholderColor = Color.FromHex("#8A7F6E");

    public Text Shown = null!;
    public OnScreenKeyboard Keyboard = null!;
    public string Placeholder = "";
    public bool Masked;
    public int MaxLength = 64;

    private string value = "";
    private bool editing;

    public string Value => value;

    public static TextEntry Build(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size,
        OnScreenKeyboard keyboard, string placeholder, bool masked = false, int maxLength = 64)
    {
        var rect = UiFactory.Rect(parent, name, anchor, position, size);
        var box = UiFactory.Image(rect, "ui/panel_light", Color.White, ImageType.Sliced);
        var label = UiFactory.Label(UiFactory.Fill(rect.GameObject, "Text", 18f), "", size.Y * 0.45f, Palette.Ink, TextAlignment.Left);
        label.RichText = false;
        label.WordWrap = false;
        var entry = rect.GameObject.AddComponent<TextEntry>();
        entry.Shown = label;
        entry.Keyboard = keyboard;
        entry.Placeholder = placeholder;
        entry.Masked = masked;
        entry.MaxLength = maxLength;
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = box;
        button.OnClick.AddListener(entry.Edit);
        entry.Redraw();
        return entry;
    }

    /// <summary>Opens the keyboard on this entry.</summary>
    public void Edit() => Keyboard.Open(this);

    public void SetValue(string text)
    {
        var cut = text.Length > MaxLength ? text[..MaxLength] : text;
        if (cut == value) return;
        value = cut;
        Redraw();
    }

    /// <summary>The text as the keyboard's echo line shows it.</summary>
    public string Display => Masked ? new string(MaskDot, value.Length) : value;

    internal void Append(char c)
    {
        if (value.Length < MaxLength) SetValue(value + c);
    }

    internal void Backspace()
    {
        if (value.Length > 0) SetValue(value[..^1]);
    }

    internal void SetEditing(bool on)
    {
        editing = on;
        Redraw();
    }

    private void Redraw()
    {
        if (!Shown.IsAlive()) return;
        var empty = value.Length == 0;
        Shown.Value = empty && !editing ? Placeholder : Display + (editing ? "|" : "");
        Shown.Color = empty && !editing ? PlaceholderColor : Palette.Ink;
    }
}
