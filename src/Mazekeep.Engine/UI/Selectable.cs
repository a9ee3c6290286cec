using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.UI;

public enum SelectionState { Normal, Highlighted, Pressed, Disabled }

/// <summary>
/// A control the pointer can use: button, slider, toggle. Its state comes from where the pointer is, so it is
/// never stale; the renderer multiplies the target graphic's colour by <see cref="CurrentTint"/>.
/// A control that is not interactable (itself or through a canvas group) receives no pointer events.
/// </summary>
public abstract class Selectable : Component
{
    private Graphic? targetGraphic;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic tinted by the state; when left unset, the first graphic on the same object.</summary>
    public Graphic? TargetGraphic
    {
        get => targetGraphic;
        set
        {
            if (targetGraphic == value) return;
            if (targetGraphic != null && targetGraphic.TintedBy == this) targetGraphic.TintedBy = null;
            targetGraphic = value;
            if (value != null) value.TintedBy = this;
        }
    }

    public Color NormalColor { get; set; } = Color.White;
    public Color HighlightedColor { get; set; } = new(0.96f, 0.96f, 0.96f);
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Own flag, live, and no canvas group above turns interaction off.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.IsInteractable(GameObject);

    public SelectionState State
    {
        get
        {
            if (!IsInteractable) return SelectionState.Disabled;
            var ui = Engine.Ui;
            if (ui.IsPressing(GameObject)) return SelectionState.Pressed;
            return ui.IsHovering(GameObject) ? SelectionState.Highlighted : SelectionState.Normal;
        }
    }

    public Color CurrentTint => State switch
    {
        SelectionState.Highlighted => HighlightedColor,
        SelectionState.Pressed => PressedColor,
        SelectionState.Disabled => DisabledColor,
        _ => NormalColor,
    };

    internal override void OnBecameLive() => TargetGraphic ??= GameObject.GetComponent<Graphic>();
}
