/*
 * Keeps a number within a range and mirrors it in the anchors of a fill and a handle. Value
 * changes, whether from code, a range setter or the pointer, pass through Set, which clamps,
 * stores, updates the anchors and then notifies if asked. Pointer input goes from a canvas
 * position to a fraction of the track, then through NormalizedValue to Value. Direction affects
 * only the mapping between that fraction and the screen, never the stored value.
 */
using System.Numerics;

namespace Mazekeep.Engine.UI;

public enum SliderDirection { LeftToRight, RightToLeft, TopToBottom, BottomToTop }

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> picked by pressing or dragging along the
/// track: the handle's parent rectangle (else the fill's parent, else the slider's own). The fill and the
/// handle are re-anchored whenever the value changes.
/// </summary>
public sealed class Slider : Selectable, IPointerDownHandler, IInitializePotentialDragHandler, IDragHandler
{
    private float minValue;
    private float maxValue = 1f;
    private float value;
    private bool wholeNumbers;
    private RectTransform? fillRect;
    private RectTransform? handleRect;
    private SliderDirection direction;

    public Slider() => OnValueChanged = new UiEvent<float>(this);

    public UiEvent<float> OnValueChanged { get; }

    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            // Setting the stored value again pulls it into the new range, and listeners hear of it
            // if it moves. With value 0 and maximum 1, a minimum of 5 gives 1 for the moment; a
            // maximum of 10 then gives 5.
            Set(this.value, true);
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            Set(this.value, true);
        }
    }

    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            wholeNumbers = value;
            Set(this.value, true);
        }
    }

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    /// <summary>The value as a fraction of the range; 0 when the range is empty.</summary>
    public float NormalizedValue
    {
        // A reversed range also reads as 0, which keeps the division away from a zero or negative
        // width.
        get => maxValue > minValue ? (value - minValue) / (maxValue - minValue) : 0f;
        set => Value = minValue + (maxValue - minValue) * Math.Clamp(value, 0f, 1f);
    }

    public SliderDirection Direction
    {
        get => direction;
        set
        {
            direction = value;
            UpdateVisuals();
        }
    }

    public RectTransform? FillRect
    {
        get => fillRect;
        set
        {
            fillRect = value;
            UpdateVisuals();
        }
    }

    public RectTransform? HandleRect
    {
        get => handleRect;
        set
        {
            handleRect = value;
            UpdateVisuals();
        }
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, false);

    private void Set(float requested, bool notify)
    {
        var clamped = Clamp(requested);
        if (clamped == value)
        {
            // The anchors may be out of date even when the value is not: at value 5, raising the
            // maximum from 10 to 20 moves the fraction from 0.5 to 0.25 without an event.
            UpdateVisuals();
            return;
        }
        value = clamped;
        UpdateVisuals();
        // Comes last, so a listener that reads the slider finds the new value and anchors in
        // place.
        if (notify) OnValueChanged.Invoke(value);
    }

    private float Clamp(float v)
    {
        if (!float.IsFinite(v)) v = minValue;
        // Math.Clamp throws when its lower bound exceeds the upper, which happens while the two
        // limits are being set one after the other, so they are sorted first.
        var low = MathF.Min(minValue, maxValue);
        var high = MathF.Max(minValue, maxValue);
        v = Math.Clamp(v, low, high);
        // Halves round to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
        return wholeNumbers ? MathF.Round(v) : v;
    }

    private bool Reversed => direction is SliderDirection.RightToLeft or SliderDirection.BottomToTop;
    private bool Vertical => direction is SliderDirection.TopToBottom or SliderDirection.BottomToTop;

    private void UpdateVisuals()
    {
        var n = NormalizedValue;
        // At a fraction of 0.25 in a reversed direction, the handle sits at 0.75 and the fill
        // spans 0.75 to 1.
        var along = Reversed ? 1f - n : n;
        if (fillRect != null)
        {
            var min = Reversed ? along : 0f;
            var max = Reversed ? 1f : along;
            if (Vertical) fillRect.SetAnchors(new Vector2(0f, min), new Vector2(1f, max));
            else fillRect.SetAnchors(new Vector2(min, 0f), new Vector2(max, 1f));
        }
        if (handleRect != null)
        {
            if (Vertical) handleRect.SetAnchors(new Vector2(0f, along), new Vector2(1f, along));
            else handleRect.SetAnchors(new Vector2(along, 0f), new Vector2(along, 1f));
        }
    }

    private void SetFromPointer(PointerEventData e)
    {
        var track = TrackRect();
        var length = Vertical ? track.Height : track.Width;
        // Covers a track without extent and the default rectangle TrackRect returns when it finds
        // none; dividing by zero would follow otherwise.
        if (length <= 0f) return;
        var offset = Vertical ? e.Position.Y - track.Y : e.Position.X - track.X;
        var along = Math.Clamp(offset / length, 0f, 1f);
        NormalizedValue = Reversed ? 1f - along : along;
    }

    private UiRect TrackRect()
    {
        var container = handleRect?.Transform.Parent ?? fillRect?.Transform.Parent;
        var rect = container?.GameObject.GetComponent<RectTransform>() ?? GameObject.GetComponent<RectTransform>();
        return rect?.GetCanvasRect() ?? default;
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData e) => SetFromPointer(e);

    void IInitializePotentialDragHandler.OnInitializePotentialDrag(PointerEventData e) => e.UseDragThreshold = false;

    void IDragHandler.OnDrag(PointerEventData e) => SetFromPointer(e);
}
