using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.UI;

/// <summary>Something the renderer draws in its object's rectangle: an image or a text.</summary>
public abstract class Graphic : Component
{
    private Color color = Color.White;

    public Color Color
    {
        get => color;
        set
        {
            if (color == value) return;
            color = value;
            OnColorChanged();
        }
    }

    /// <summary>When true, the graphic catches the pointer for its object (and the object's ancestors).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The button, slider or toggle whose state tints this graphic, if any.</summary>
    public Selectable? TintedBy { get; internal set; }

    /// <summary>The colour multiplier of the tinting control's state; white when none tints this graphic.</summary>
    public Color Tint => TintedBy is { } owner && owner.IsAlive() && owner.TargetGraphic == this ? owner.CurrentTint : Color.White;

    public RectTransform? RectTransform => GameObject.GetComponent<RectTransform>();

    private protected virtual void OnColorChanged() { }
}
