using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.UI;

/// <summary>What a graphic inherits from the nodes above it during a walk.</summary>
internal struct UiNodeState
{
    public Canvas Canvas;
    public UiRect Rect;
    public UiRect Clip;
    public bool IsClipped;
    public float Alpha;
    public bool BlocksRaycasts;
    /// <summary>Dims the content of a switched-off control (its icons and labels) along with its background.</summary>
    public Color ContentTint;
}

internal interface IUiVisitor
{
    void Visit(Graphic graphic, in UiNodeState state);
}

/// <summary>
/// Walks a canvas in draw order: a parent before its children, siblings in order. Inactive objects and
/// nested canvases (drawn as roots of their own) are skipped. Rectangles are laid out on the way down,
/// so the walk is linear in the size of the tree and allocates nothing.
/// </summary>
internal static class UiTraversal
{
    public static void Walk<T>(Canvas canvas, ref T visitor) where T : struct, IUiVisitor
    {
        var area = canvas.Area;
        var root = new UiNodeState { Canvas = canvas, Rect = area, Clip = area, Alpha = 1f, BlocksRaycasts = true, ContentTint = Color.White };
        VisitNode(canvas.GameObject, area, UiMap.Identity, root, ref visitor);
    }

    private static void VisitNode<T>(GameObject obj, UiRect layout, UiMap map, UiNodeState state, ref T visitor)
        where T : struct, IUiVisitor
    {
        state.Rect = map.Apply(layout);
        var components = obj.ComponentList;
        var clips = false;
        var dim = Color.White;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Selectable { Enabled: true, Interactable: false } control:
                    dim = control.DisabledColor;
                    break;
                case CanvasGroup { Enabled: true } group:
                    state.Alpha *= group.Alpha;
                    state.BlocksRaycasts &= group.BlocksRaycasts;
                    break;
                case RectTransform rect:
                    clips = rect.ClipsChildren;
                    break;
            }
        }
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { Enabled: true } graphic) visitor.Visit(graphic, state);
        state.ContentTint *= dim;
        if (clips)
        {
            state.Clip = state.IsClipped ? state.Clip.Intersect(state.Rect) : state.Rect;
            state.IsClipped = true;
        }
        var children = obj.Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (!child.ActiveInHierarchy || IsNestedCanvas(child)) continue;
            RectTransform.Step(child, layout, map, out var childLayout, out var childMap);
            VisitNode(child, childLayout, childMap, state, ref visitor);
        }
    }

    private static bool IsNestedCanvas(GameObject obj) => obj.GetComponent<Canvas>() is { Enabled: true };
}

/// <summary>Collects the graphics that show.</summary>
internal struct DrawVisitor(List<UiDrawItem> items) : IUiVisitor
{
    public void Visit(Graphic graphic, in UiNodeState state)
    {
        if (state.Alpha <= 0f || state.Rect.IsEmpty) return;
        if (state.IsClipped && state.Clip.Intersect(state.Rect).IsEmpty) return;
        items.Add(new UiDrawItem(graphic, state.Canvas, state.Rect, state.Clip, state.IsClipped, state.Alpha,
            graphic.Tint * state.ContentTint, state.Canvas.Scale));
    }
}

/// <summary>Keeps the last raycast target under the point: the front-most one of the canvas.</summary>
internal struct HitVisitor(System.Numerics.Vector2 point) : IUiVisitor
{
    public Graphic? Hit;

    public void Visit(Graphic graphic, in UiNodeState state)
    {
        if (!graphic.RaycastTarget || !state.BlocksRaycasts || state.Rect.IsEmpty) return;
        if (!state.Rect.Contains(point)) return;
        if (state.IsClipped && !state.Clip.Contains(point)) return;
        Hit = graphic;
    }
}
