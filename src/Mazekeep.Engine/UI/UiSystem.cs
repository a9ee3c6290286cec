using System.Numerics;
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.UI;

/// <summary>
/// The live canvases, back to front, and the pointer's path through them. The host calls
/// <see cref="CollectDrawList"/> after each frame and draws the items in order.
/// </summary>
public sealed class UiSystem
{
    private static readonly Comparison<Canvas> DrawOrder = static (a, b) =>
    {
        var bySorting = a.SortingOrder.CompareTo(b.SortingOrder);
        return bySorting != 0 ? bySorting : a.CreationOrder.CompareTo(b.CreationOrder);
    };

    private readonly List<Canvas> canvases = new();
    private readonly PointerRouter pointer;

    internal UiSystem(Core.GameEngine engine) => pointer = new PointerRouter(engine, this);

    /// <summary>Live canvases by sorting order, then creation; later ones draw in front.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>A raycast target of some canvas was under the pointer this frame; world clicks should wait.</summary>
    public bool IsPointerOverUI { get; internal set; }

    /// <summary>The object whose graphic caught the pointer this frame.</summary>
    public GameObject? HoveredObject => pointer.Hovered;

    /// <summary>Window pixels the pointer may move while held before a press becomes a drag and no longer clicks.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>Fills <paramref name="into"/> (cleared first) with every visible graphic in draw order.</summary>
    public void CollectDrawList(List<UiDrawItem> into)
    {
        into.Clear();
        for (var i = 0; i < canvases.Count; i++)
        {
            var visitor = new DrawVisitor(into);
            UiTraversal.Walk(canvases[i], ref visitor);
        }
    }

    /// <summary>The front-most raycast target under a window pixel position, and its canvas.</summary>
    public bool Raycast(Vector2 screenPosition, out Graphic? hit, out Canvas? canvas)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var c = canvases[i];
            var visitor = new HitVisitor(c.ScreenToCanvas(screenPosition));
            UiTraversal.Walk(c, ref visitor);
            if (visitor.Hit is null) continue;
            hit = visitor.Hit;
            canvas = c;
            return true;
        }
        hit = null;
        canvas = null;
        return false;
    }

    /// <summary>The pointer is over this object or one of its descendants.</summary>
    public bool IsHovering(GameObject obj) => pointer.Hovered is { } hovered && IsSelfOrAncestor(obj, hovered);

    /// <summary>A press that began on this object (or below it) is held, and the pointer is still over it.</summary>
    public bool IsPressing(GameObject obj) =>
        pointer.PressedRaw is { } pressed && IsSelfOrAncestor(obj, pressed) && IsHovering(obj);

    internal void ProcessPointer() => pointer.Process();

    internal void Register(Canvas canvas)
    {
        if (canvas.IsRegistered) return;
        canvas.IsRegistered = true;
        var index = canvases.Count;
        while (index > 0 && DrawOrder(canvases[index - 1], canvas) > 0) index--;
        canvases.Insert(index, canvas);
    }

    internal void Unregister(Canvas canvas)
    {
        if (!canvas.IsRegistered) return;
        canvas.IsRegistered = false;
        canvases.Remove(canvas);
    }

    internal void SortCanvases() => canvases.Sort(DrawOrder);

    internal static bool IsSelfOrAncestor(GameObject candidate, GameObject obj)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
            if (t.GameObject == candidate) return true;
        return false;
    }
}
