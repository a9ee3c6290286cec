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
    /// <summary>How many of <see cref="Touches"/> are down, 0 to <see cref="Input.MaxTouches"/>.</summary>
    public int TouchCount;
    /// <summary>The fingers down, in window pixels; only the first <see cref="TouchCount"/> count.</summary>
    public TouchPoints Touches;
    public bool BackPressed;
    /// <summary>Navigation keys that went down this frame.</summary>
    public NavigationKeys KeysPressed;
    /// <summary>The characters typed this frame, in order; null when none.</summary>
    public string? Typed;
}

/// <summary>The input snapshot of the current frame, with edges derived from the previous frame.</summary>
public sealed class Input
{
    public const int MaxTouches = 10;

    private InputState pending;
    private bool previousHeld;
    private TouchPoints touches;
    private TouchPoints previousTouches;
    private int previousTouchCount;

    public Vector2 PointerPosition { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }
    public float Scroll { get; private set; }
    /// <summary>Fingers down this frame.</summary>
    public int TouchCount { get; private set; }
    /// <summary>The back key (Escape on the desktop) went down this frame.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>The navigation keys that went down this frame.</summary>
    public NavigationKeys KeysPressed { get; private set; }

    /// <summary>The characters typed on a keyboard this frame, in order ("" when none).</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>True when <paramref name="key"/> went down this frame.</summary>
    public bool KeyPressed(NavigationKeys key) => key != NavigationKeys.None && (KeysPressed & key) == key;

    /// <summary>Takes this frame's key presses and typing away from every reader after the caller: what a text entry
    /// or a card on top has used must not also act on the screen below it.</summary>
    public void ConsumeKeys()
    {
        KeysPressed = NavigationKeys.None;
        BackPressed = false;
        TypedText = "";
    }

    /// <summary>Called by the host (or a test) before the frame; the engine takes it at the frame's start.</summary>
    public void Submit(in InputState state) => pending = state;

    /// <summary>The finger at <paramref name="index"/> (0 to <see cref="TouchCount"/> − 1); its movement is measured
    /// against the same id in the previous frame, so a finger that just came down has not moved.</summary>
    public Touch GetTouch(int index)
    {
        if ((uint)index >= (uint)TouchCount) return default;
        var now = touches[index];
        for (var i = 0; i < previousTouchCount; i++)
            if (previousTouches[i].Id == now.Id) return new Touch(now.Id, now.Position, now.Position - previousTouches[i].Position);
        return new Touch(now.Id, now.Position, Vector2.Zero);
    }

    internal void Snapshot()
    {
        PointerPosition = pending.PointerPosition;
        PointerHeld = pending.PointerHeld;
        PointerPressed = (pending.PointerHeld && !previousHeld) || (pending.PointerWentDown && !previousHeld);
        PointerReleased = (!pending.PointerHeld && previousHeld) || (!pending.PointerHeld && pending.PointerWentUp && PointerPressed);
        previousHeld = pending.PointerHeld;
        Scroll = pending.Scroll;
        previousTouches = touches;
        previousTouchCount = TouchCount;
        touches = pending.Touches;
        TouchCount = Math.Clamp(pending.TouchCount, 0, MaxTouches);
        BackPressed = pending.BackPressed;
        KeysPressed = pending.KeysPressed;
        TypedText = pending.Typed ?? "";
        // Edges are one frame long; the held state persists until the host says otherwise.
        pending.Scroll = 0f;
        pending.BackPressed = false;
        pending.KeysPressed = NavigationKeys.None;
        pending.Typed = null;
        pending.PointerWentDown = false;
        pending.PointerWentUp = false;
    }
}
