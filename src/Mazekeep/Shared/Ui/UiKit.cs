using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Shared.Ui;

/// <summary>Building blocks of the framed screens (menu, options): boxes, panels, one-line labels, sprite buttons.</summary>
public static class UiKit
{
    public static readonly Color CardInk = Color.FromHex("#3A2414");
    public static readonly Color Warning = Color.FromHex("#FF7A5C");

    /// <summary>A rect whose anchor and pivot are the same point of parent and box.</summary>
    public static RectTransform Box(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        UiFactory.Rect(parent, name, anchor, position, size);

    public static Image Panel(RectTransform rect, string sprite = "ui/panel") =>
        UiFactory.Image(rect, sprite, Color.White, ImageType.Sliced);

    /// <summary>A picture that never takes the pointer, so a click on it lands on the control beneath.</summary>
    public static Image Icon(GameObject parent, string name, string sprite, Vector2 anchor, Vector2 position, float size)
    {
        var image = UiFactory.Image(Box(parent, name, anchor, position, new Vector2(size, size)), sprite, Color.White);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A one-line label; boxes are sized for the longest language.</summary>
    public static Text Label(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string value,
        float fontSize, Color color, TextAlignment alignment = TextAlignment.Center, bool bold = false, Color? outline = null)
    {
        var text = UiFactory.Label(Box(parent, name, anchor, position, size), value, fontSize, color, alignment);
        text.WordWrap = false;
        text.Bold = bold;
        text.OutlineColor = outline;
        return text;
    }

    /// <summary>A label that wraps inside its box.</summary>
    public static Text Paragraph(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string value,
        float fontSize, Color color, TextAlignment alignment = TextAlignment.TopLeft)
    {
        var text = UiFactory.Label(Box(parent, name, anchor, position, size), value, fontSize, color, alignment);
        text.WordWrap = true;
        return text;
    }

    /// <summary>A button drawn by a sliced sprite that lifts under the pointer; its content is added by the caller.</summary>
    public static Button SpriteButton(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string sprite)
    {
        var rect = Box(parent, name, anchor, position, size);
        var image = UiFactory.Image(rect, sprite, Color.White, ImageType.Sliced);
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        rect.GameObject.AddComponent<HoverLift>();
        return button;
    }

    /// <summary>A sprite button with one bold centred line on it.</summary>
    public static (Button Button, Text Label) TextButton(GameObject parent, string name, Vector2 anchor, Vector2 position,
        Vector2 size, string sprite, string label, float fontSize)
    {
        var button = SpriteButton(parent, name, anchor, position, size, sprite);
        var text = Label(button.GameObject, "Text", UiAnchor.Center, new Vector2(0f, -4f), new Vector2(size.X - 24f, size.Y - 12f),
            label, fontSize, Color.White, bold: true, outline: Palette.TitleOutline);
        return (button, text);
    }

    /// <summary>A full-screen dim backdrop that takes every tap, so nothing behind it can be reached.</summary>
    public static GameObject Backdrop(GameObject parent, string name)
    {
        var shade = UiFactory.Fill(parent, name);
        UiFactory.Image(shade, null, Palette.Shade);
        return shade.GameObject;
    }
}
