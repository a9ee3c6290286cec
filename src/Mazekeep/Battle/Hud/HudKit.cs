using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>The HUD's building blocks: panels, icons, one-line labels and sprite buttons.</summary>
internal static class HudKit
{
    public static readonly Color Strip = Color.FromHex("#14111CB8");
    public static readonly Color StripEdge = Color.FromHex("#B8925E80");
    public static readonly Color CardInk = Color.FromHex("#3A2414");
    public static readonly Color LivesPink = Color.FromHex("#FFC2C8");
    public static readonly Color JamPink = Color.FromHex("#FFB0DC");
    public static readonly Color Warning = Color.FromHex("#FF7A5C");
    public static readonly Color LockShade = Color.FromHex("#1A1422DC");
    public static readonly Color Divider = Color.FromHex("#B8925E66");

    /// <summary>A rect whose anchor and pivot are the same point of parent and box.</summary>
    public static RectTransform Box(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        UiFactory.Rect(parent, name, anchor, position, size);

    /// <summary>A rect spanning its parent's width at the given height from the top.</summary>
    public static RectTransform TopStrip(GameObject parent, string name, float height)
    {
        var rect = UiFactory.Rect(parent, name, UiAnchor.TopLeft, Vector2.Zero, new Vector2(0f, height));
        rect.AnchorMax = UiAnchor.TopRight;
        rect.Pivot = UiAnchor.Top;
        return rect;
    }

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

    /// <summary>A one-line label; long translations shrink nothing, so boxes are sized for the longest language.</summary>
    public static Text Label(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string value,
        float fontSize, Color color, TextAlignment alignment = TextAlignment.Center, bool bold = false, Color? outline = null)
    {
        var text = UiFactory.Label(Box(parent, name, anchor, position, size), value, fontSize, color, alignment);
        text.WordWrap = false;
        text.Bold = bold;
        text.OutlineColor = outline;
        return text;
    }

    /// <summary>A button drawn by a sliced sprite; its content is added by the caller.</summary>
    public static Button SpriteButton(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string sprite)
    {
        var rect = Box(parent, name, anchor, position, size);
        var image = UiFactory.Image(rect, sprite, Color.White, ImageType.Sliced);
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }

    /// <summary>A framed counter: icon on the left, value beside it.</summary>
    public static Text Counter(GameObject parent, string name, string textName, Vector2 anchor, Vector2 position, float width,
        string icon, Color color)
    {
        var pill = Box(parent, name, anchor, position, new Vector2(width, 80f));
        Panel(pill);
        Icon(pill.GameObject, "Icon", icon, UiAnchor.Left, new Vector2(10f, 0f), 62f);
        return Label(pill.GameObject, textName, UiAnchor.Left, new Vector2(82f, 0f), new Vector2(width - 96f, 70f), "0",
            44f, color, TextAlignment.Left, bold: true, outline: Palette.Ink);
    }

    /// <summary>A thin upright line between groups of a bar.</summary>
    public static void VerticalDivider(GameObject parent, float x)
    {
        var line = Box(parent, "Divider", UiAnchor.Left, new Vector2(x, 0f), new Vector2(3f, 120f));
        UiFactory.Image(line, null, Divider).RaycastTarget = false;
    }
}
