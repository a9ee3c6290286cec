using System.Numerics;
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.UI;

/// <summary>The pointer as UI handlers see it. One instance is reused for every event; copy what you keep.</summary>
public sealed class PointerEventData
{
    /// <summary>Position in units of <see cref="Canvas"/> (the canvas under the press, or under the pointer).</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous frame, in canvas units.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }
    public Vector2 ScreenPosition { get; internal set; }
    public Canvas? Canvas { get; internal set; }

    /// <summary>Wheel steps this frame; positive is away from the player (scrolls towards the top).</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The object that took the press (nearest down or click handler), while the pointer is held.</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object being dragged, while a drag runs.</summary>
    public GameObject? PointerDrag { get; internal set; }

    /// <summary>The object under the pointer that caught the raycast.</summary>
    public GameObject? PointerCurrentRaycast { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Cleared by a potential-drag handler (a slider) so the drag starts with the first movement.</summary>
    public bool UseDragThreshold { get; set; } = true;
}
