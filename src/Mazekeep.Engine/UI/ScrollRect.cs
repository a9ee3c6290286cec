using System.Numerics;

namespace Mazekeep.Engine.UI;

/// <summary>
/// Scrolls <see cref="Content"/> inside <see cref="Viewport"/> (by default the scroll view's own rectangle),
/// by dragging or with the wheel, always clamped so the content covers the viewport. The viewport clips its
/// children for drawing and for the pointer. <see cref="NormalizedPosition"/> (0,0) shows the content's top-left
/// corner, (1,1) its bottom-right.
/// </summary>
public sealed class ScrollRect : Core.Component, IDragHandler, IScrollHandler
{
    private RectTransform? viewport;

    public ScrollRect() => OnValueChanged = new UiEvent<Vector2>(this);

    public UiEvent<Vector2> OnValueChanged { get; }

    public RectTransform? Content { get; set; }

    public RectTransform? Viewport
    {
        get => viewport ?? GameObject.GetComponent<RectTransform>();
        set
        {
            viewport = value;
            if (GameObject != null && IsActiveAndEnabled) MarkViewport();
        }
    }

    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;

    /// <summary>Canvas units moved per wheel step.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    public Vector2 NormalizedPosition
    {
        get
        {
            if (!TryRects(out var content, out var view)) return Vector2.Zero;
            return new Vector2(Normalized(view.X - content.X, content.Width - view.Width),
                Normalized(view.Y - content.Y, content.Height - view.Height));
        }
        set
        {
            if (!TryRects(out var content, out var view)) return;
            var hidden = new Vector2(MathF.Max(0f, content.Width - view.Width), MathF.Max(0f, content.Height - view.Height));
            var n = Vector2.Clamp(value, Vector2.Zero, Vector2.One);
            var target = new Vector2(view.X, view.Y) - n * hidden;
            Shift(target - new Vector2(content.X, content.Y));
        }
    }

    internal override void OnBecameLive() => MarkViewport();

    void IDragHandler.OnDrag(PointerEventData e) => Move(e.Delta);

    void IScrollHandler.OnScroll(PointerEventData e)
    {
        var step = e.ScrollDelta * ScrollSensitivity;
        Move(Vertical ? new Vector2(0f, step) : new Vector2(step, 0f));
    }

    private void MarkViewport()
    {
        var view = Viewport;
        if (view != null) view.ClipsChildren = true;
    }

    private void Move(Vector2 canvasDelta)
    {
        if (!Horizontal) canvasDelta.X = 0f;
        if (!Vertical) canvasDelta.Y = 0f;
        if (!TryRects(out var content, out var view)) return;
        var x = ClampEdge(content.X + canvasDelta.X, content.Width, view.X, view.Width);
        var y = ClampEdge(content.Y + canvasDelta.Y, content.Height, view.Y, view.Height);
        Shift(new Vector2(x - content.X, y - content.Y));
    }

    private void Shift(Vector2 canvasDelta)
    {
        if (canvasDelta == Vector2.Zero || Content is null) return;
        var scale = Content.GetParentCanvasScale();
        if (scale.X == 0f || scale.Y == 0f) return;
        Content.AnchoredPosition += canvasDelta / scale;
        OnValueChanged.Invoke(NormalizedPosition);
    }

    private bool TryRects(out UiRect content, out UiRect view)
    {
        content = default;
        view = default;
        var viewRect = Viewport;
        if (Content is null || viewRect is null) return false;
        content = Content.GetCanvasRect();
        view = viewRect.GetCanvasRect();
        return true;
    }

    // Content larger than the view may move until its far edge meets the view's; smaller content stays at the start.
    private static float ClampEdge(float start, float length, float viewStart, float viewLength)
    {
        if (length <= viewLength) return viewStart;
        return Math.Clamp(start, viewStart + viewLength - length, viewStart);
    }

    private static float Normalized(float scrolled, float hidden) => hidden > 0f ? Math.Clamp(scrolled / hidden, 0f, 1f) : 0f;
}
