using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.UI;

/// <summary>
/// One graphic to draw, in draw order (back to front). Rectangles are in canvas units; multiply by
/// <see cref="Scale"/> for window pixels. When <see cref="IsClipped"/>, draw only inside <see cref="Clip"/>.
/// </summary>
public readonly record struct UiDrawItem(
    Graphic Graphic,
    Canvas Canvas,
    UiRect Rect,
    UiRect Clip,
    bool IsClipped,
    float Alpha,
    Color Tint,
    float Scale)
{
    /// <summary>The graphic's colour with the control tint and the canvas-group alpha applied.</summary>
    public Color FinalColor
    {
        get
        {
            var c = Graphic.Color * Tint;
            return c.WithAlpha(c.A * Alpha);
        }
    }

    public UiRect PixelRect => new(Rect.X * Scale, Rect.Y * Scale, Rect.Width * Scale, Rect.Height * Scale);
    public UiRect PixelClip => new(Clip.X * Scale, Clip.Y * Scale, Clip.Width * Scale, Clip.Height * Scale);
}
