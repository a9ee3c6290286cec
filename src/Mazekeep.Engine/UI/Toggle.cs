/*
 * Holds an on/off value and mirrors it in the checkmark's Enabled flag. A click goes through the
 * IsOn setter, where a real change is stored, shown and then announced, while setting the current
 * value again does nothing.
 */
namespace Mazekeep.Engine.UI;

/// <summary>An on/off switch; a click flips it and the checkmark shows while it is on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;
    private Graphic? checkmark;

    public Toggle() => OnValueChanged = new UiEvent<bool>(this);

    public UiEvent<bool> OnValueChanged { get; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetIsOnWithoutNotify(value);
            OnValueChanged.Invoke(value);
        }
    }

    public Graphic? Checkmark
    {
        get => checkmark;
        set
        {
            checkmark = value;
            // Applied at once, so a checkmark assigned later matches the current state.
            ShowCheckmark();
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        ShowCheckmark();
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData e) => IsOn = !IsOn;

    private void ShowCheckmark()
    {
        if (checkmark != null) checkmark.Enabled = isOn;
    }
}
