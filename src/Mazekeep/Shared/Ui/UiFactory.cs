/*
 * Builds the game objects behind the UI screens: a canvas root, child rects that sit at a point or
 * stretch over their parent, and the image, text and button components on them. Rect and Fill
 * create a child object and return its RectTransform, while Image and Label add a component to the
 * object of a rect they are given, so the rect comes first. Button runs through that whole chain.
 * The class keeps no state between calls.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Shared.Ui;

/// <summary>Small helpers that build the screens' UI objects.</summary>
public static class UiFactory
{
    public static Canvas Canvas(GameEngine engine, string name, int sortingOrder = 0)
    {
        var obj = new GameObject(engine, name);
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        Stretch(obj.AddComponent<RectTransform>());
        return canvas;
    }

    /// <summary>A child object with a rect anchored at <paramref name="anchor"/> (0..1, top-left origin).</summary>
    public static RectTransform Rect(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var obj = new GameObject(parent.Engine, name);
        obj.Transform.SetParent(parent.Transform);
        var rect = obj.AddComponent<RectTransform>();
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        // With no pivot given the anchor doubles as one: anchor (1, 0) puts the box's top-right
        // corner at the parent's top-right corner, moved by position.
        rect.Pivot = pivot ?? anchor;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>A child object that fills its parent, less the margins.</summary>
    public static RectTransform Fill(GameObject parent, string name, float margin = 0f)
    {
        var obj = new GameObject(parent.Engine, name);
        obj.Transform.SetParent(parent.Transform);
        var rect = obj.AddComponent<RectTransform>();
        Stretch(rect, margin);
        return rect;
    }

    private static void Stretch(RectTransform rect, float margin = 0f)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = Vector2.Zero;
        // The anchors span the parent, so SizeDelta is a difference from the parent's size: a
        // margin of 8 gives -16 on each axis, which the centred pivot splits into 8 per side.
        rect.SizeDelta = new Vector2(-2f * margin, -2f * margin);
    }

    public static Image Image(RectTransform rect, string? sprite, Color color, ImageType type = ImageType.Simple)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        image.Type = type;
        return image;
    }

    public static Text Label(RectTransform rect, string value, float size, Color color, TextAlignment alignment = TextAlignment.Center)
    {
        var text = rect.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        // Text stays out of pointer hits, so a click on a button's label reaches the button's own
        // graphic.
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A sliced button with a centred label.</summary>
    public static Button Button(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string sprite, string label, Action onClick)
    {
        var rect = Rect(parent, name, anchor, position, size);
        var image = Image(rect, sprite, Color.White, ImageType.Sliced);
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.OnClick.AddListener(onClick);
        // The font follows the button's height: a button 100 units high gets 42-unit text.
        var text = Label(Fill(rect.GameObject, "Text", 8f), label, size.Y * 0.42f, Color.White);
        text.Bold = true;
        text.OutlineColor = Palette.TitleOutline;
        return button;
    }
}
