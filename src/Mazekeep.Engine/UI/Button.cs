namespace Mazekeep.Engine.UI;

/// <summary>Clicks when pressed and released over it without dragging away.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public Button() => OnClick = new ButtonClickedEvent(this);

    public ButtonClickedEvent OnClick { get; }

    void IPointerClickHandler.OnPointerClick(PointerEventData e) => OnClick.Invoke();
}
