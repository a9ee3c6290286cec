using System.Numerics;

namespace Mazekeep.Engine.Core;

/// <summary>What the host reports about the pointer and keys for the coming frame.</summary>
public struct InputState
{
    /// <summary>Pointer position in window pixels, origin at the top left.</summary>
    public Vector2 PointerPosition;
    public bool PointerHeld;
    /// <summary>The button went down during the frame, even if it is already up again (a very quick click).</summary>
    public bool PointerWentDown;
    /// <summary>The button went up during the frame.</summary>
    public bool PointerWentUp;
    /// <summary>Mouse wheel steps this frame; positive zooms in.</summary>
    public float Scroll;
    /// <summary>Change of the distance between two touch points this frame, in pixels (0 without a pinch).</summary>
    public float PinchDelta;
    public bool BackPressed;
}

/// <summary>The input snapshot of the current frame, with edges derived from the previous frame.</summary>
public sealed class Input
{
    private InputState pending;
    private bool previousHeld;

    public Vector2 PointerPosition { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }
    public float Scroll { get; private set; }
    public float PinchDelta { get; private set; }
    /// <summary>The back key (Escape on the desktop) went down this frame.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>Called by the host (or a test) before the frame; the engine takes it at the frame's start.</summary>
    public void Submit(in InputState state) => pending = state;

    internal void Snapshot()
    {
        PointerPosition = pending.PointerPosition;
        PointerHeld = pending.PointerHeld;
        PointerPressed = (pending.PointerHeld && !previousHeld) || (pending.PointerWentDown && !previousHeld);
        PointerReleased = (!pending.PointerHeld && previousHeld) || (!pending.PointerHeld && pending.PointerWentUp && PointerPressed);
        previousHeld = pending.PointerHeld;
        Scroll = pending.Scroll;
        PinchDelta = pending.PinchDelta;
        BackPressed = pending.BackPressed;
        // Edges are one frame long; the held state persists until the host says otherwise.
        pending.Scroll = 0f;
        pending.PinchDelta = 0f;
        pending.BackPressed = false;
        pending.PointerWentDown = false;
        pending.PointerWentUp = false;
    }
}
