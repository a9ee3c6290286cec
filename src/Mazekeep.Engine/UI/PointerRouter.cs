/*
 * Runs hover, press, drag, click and wheel handling from a single entry point, Process. It finds
 * what lies under the pointer, fills one shared event object, then handles hover, press, hold,
 * release and wheel in that order. A press fixes its down, click and drag targets, and the later
 * steps use those until the release clears them, wherever the pointer has gone meanwhile. Find
 * chooses a target by climbing from the hit object, and Send calls the matching components of that
 * one object.
 */
using System.Numerics;
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.UI;

/// <summary>
/// Turns the frame's pointer snapshot into UI events: enter and exit along the hovered chain, down, up,
/// click (release over the press's click target, without having moved past the drag threshold), drags and
/// the wheel. Each event goes to the nearest object from the hit upwards that handles it.
/// </summary>
internal sealed class PointerRouter(Core.GameEngine engine, UiSystem ui)
{
    private enum Kind { Enter, Exit, Down, Up, Click, InitializeDrag, BeginDrag, Drag, EndDrag, Scroll }

    /// <summary>
    /// Frames a still pointer keeps what it was over before looking again (a panel may have opened under it). A
    /// press, a release or the wheel always looks afresh, so only the hover of a resting pointer can lag, by half a
    /// second at most.
    /// </summary>
    public const int StillPointerRefreshFrames = 30;

    private readonly PointerEventData data = new();
    private Vector2 lastScreen;
    /// <summary>
    /// NaN compares unequal to every position, so the first call always raycasts.
    /// </summary>
    private Vector2 lastRaycastAt = new(float.NaN);
    private Graphic? lastHitGraphic;
    private Canvas? lastHitCanvas;
    private int framesSinceRaycast;
    private bool pressActive;
    private Canvas? pressCanvas;
    private Vector2 pressScreen;
    private GameObject? downTarget;
    private GameObject? clickTarget;
    private GameObject? dragTarget;
    /// <summary>
    /// Once lost, this stays false until the next press, so dragging away and back does not click.
    /// </summary>
    private bool clickEligible;
    private bool dragging;

    public GameObject? Hovered { get; private set; }
    /// <summary>
    /// The object hit at the press, even if nothing on it handles the pointer; null when no press
    /// is active.
    /// </summary>
    public GameObject? PressedRaw { get; private set; }

    public void Process()
    {
        var input = engine.Input;
        var screen = input.PointerPosition;
        var (hitGraphic, hitCanvas) = HitUnder(screen, input);
        var hit = hitGraphic?.GameObject;
        ui.IsPointerOverUI = hit != null;

        // While a press runs, positions stay in the units of the canvas it began on. Switching to
        // a canvas of another scale in mid-drag would make Position jump.
        var canvas = pressActive ? pressCanvas : hitCanvas ?? FrontCanvas();
        var scale = canvas?.Scale ?? 1f;
        var screenDelta = screen - lastScreen;
        lastScreen = screen;
        data.ScreenPosition = screen;
        data.Position = screen / scale;
        // At a scale of 0.5, a move of 10 pixels is 20 canvas units.
        data.Delta = screenDelta / scale;
        data.Canvas = canvas;
        data.PointerCurrentRaycast = hit;

        UpdateHover(hit);
        // A press and a release reported in the same frame still give down, up and click, because
        // Press has set the targets before Release reads them.
        if (input.PointerPressed) Press(hit, hitCanvas);
        if (pressActive && input.PointerHeld) Hold(screenDelta);
        if (pressActive && input.PointerReleased) Release(hit);
        if (input.Scroll != 0f && hit != null)
        {
            data.ScrollDelta = input.Scroll;
            Send(Find(hit, Kind.Scroll), Kind.Scroll);
            // The event object is reused, so without this reset later events would still carry the
            // wheel steps.
            data.ScrollDelta = 0f;
        }
    }

    // Walking every canvas costs more than the rest of a quiet frame: a pointer that neither moved nor changed
    // keeps its last answer for a few frames, as long as what it was over is still shown.
    private (Graphic?, Canvas?) HitUnder(Vector2 screen, Input input)
    {
        var changed = screen != lastRaycastAt || input.PointerPressed || input.PointerReleased || input.Scroll != 0f;
        var stale = lastHitGraphic is { } g && (!g.IsAlive() || !g.GameObject.ActiveInHierarchy);
        // The counter rises only when neither other reason applies. With a limit of 30, a resting
        // pointer reuses its answer for 29 calls and raycasts on the 30th.
        if (changed || stale || ++framesSinceRaycast >= StillPointerRefreshFrames)
        {
            ui.Raycast(screen, out lastHitGraphic, out lastHitCanvas);
            lastRaycastAt = screen;
            framesSinceRaycast = 0;
        }
        return (lastHitGraphic, lastHitCanvas);
    }

    private Canvas? FrontCanvas() => ui.Canvases.Count > 0 ? ui.Canvases[^1] : null;

    private void UpdateHover(GameObject? hit)
    {
        if (hit == Hovered) return;
        var common = CommonAncestor(Hovered, hit);
        // Unlike the other events, exit and enter go to each object on the chain below the shared
        // ancestor, not just to the nearest handler. Moving from a button onto its child label
        // sends the button no exit, and only the label gets an enter.
        for (var t = Hovered?.Transform; t != null && t.GameObject != common; t = t.Parent) Send(t.GameObject, Kind.Exit);
        Hovered = hit;
        for (var t = hit?.Transform; t != null && t.GameObject != common; t = t.Parent) Send(t.GameObject, Kind.Enter);
    }

    private void Press(GameObject? hit, Canvas? canvas)
    {
        pressActive = true;
        pressCanvas = canvas ?? FrontCanvas();
        pressScreen = data.ScreenPosition;
        PressedRaw = hit;
        clickEligible = true;
        dragging = false;
        data.PressPosition = data.Position;
        // Restored before any handler runs, since a potential-drag handler of an earlier press may
        // have cleared it.
        data.UseDragThreshold = true;
        data.Dragging = false;
        downTarget = Find(hit, Kind.Down);
        clickTarget = Find(hit, Kind.Click);
        dragTarget = Find(hit, Kind.Drag);
        data.PointerPress = downTarget ?? clickTarget;
        Send(downTarget, Kind.Down);
        Send(dragTarget, Kind.InitializeDrag);
    }

    private void Hold(Vector2 screenDelta)
    {
        // Measured in window pixels, not canvas units, so the threshold feels the same at any
        // canvas scale.
        var movedFar = Vector2.Distance(data.ScreenPosition, pressScreen) > ui.DragThreshold;
        if (movedFar) clickEligible = false;
        var moving = screenDelta != Vector2.Zero;
        // With a threshold of 10, a pointer 12 pixels from the press starts a drag. If a handler
        // cleared UseDragThreshold, a single pixel is enough, and the click survives until the
        // threshold is passed.
        if (!dragging && dragTarget.IsAlive() && (movedFar || (moving && !data.UseDragThreshold)))
        {
            dragging = true;
            data.Dragging = true;
            data.PointerDrag = dragTarget;
            Send(dragTarget, Kind.BeginDrag);
        }
        if (dragging && moving) Send(dragTarget, Kind.Drag);
    }

    private void Release(GameObject? hit)
    {
        Send(downTarget, Kind.Up);
        // The release is resolved to its click handler before comparing, so pressing a button's
        // label and releasing over its background still clicks.
        if (clickEligible && clickTarget != null && Find(hit, Kind.Click) == clickTarget) Send(clickTarget, Kind.Click);
        if (dragging) Send(dragTarget, Kind.EndDrag);
        // The press state is cleared only after up, click and end-drag are sent, so their handlers
        // can still read PointerPress, PointerDrag and Dragging.
        pressActive = false;
        pressCanvas = null;
        PressedRaw = null;
        downTarget = null;
        clickTarget = null;
        dragTarget = null;
        dragging = false;
        data.Dragging = false;
        data.PointerPress = null;
        data.PointerDrag = null;
    }

    /// <summary>
    /// Climbs from a and returns the first object that is b or contains it. With null on either
    /// side there is no shared part, so the whole chain exits or enters.
    /// </summary>
    private static GameObject? CommonAncestor(GameObject? a, GameObject? b)
    {
        if (a is null || b is null) return null;
        for (var t = a.Transform; t != null; t = t.Parent)
            if (UiSystem.IsSelfOrAncestor(t.GameObject, b)) return t.GameObject;
        return null;
    }

    /// <summary>
    /// Interactability is not checked here. A disabled button is still chosen as the target and
    /// Send then skips it, so the event does not pass on to a handler further up.
    /// </summary>
    private static GameObject? Find(GameObject? from, Kind kind)
    {
        for (var t = from?.Transform; t != null; t = t.Parent)
        {
            var components = t.GameObject.ComponentList;
            for (var i = 0; i < components.Count; i++)
                if (components[i].IsActiveAndEnabled && Handles(components[i], kind)) return t.GameObject;
        }
        return null;
    }

    private static bool Handles(Component c, Kind kind) => kind switch
    {
        Kind.Enter => c is IPointerEnterHandler,
        Kind.Exit => c is IPointerExitHandler,
        Kind.Down => c is IPointerDownHandler,
        Kind.Up => c is IPointerUpHandler,
        Kind.Click => c is IPointerClickHandler,
        Kind.InitializeDrag => c is IInitializePotentialDragHandler,
        Kind.BeginDrag => c is IBeginDragHandler,
        Kind.Drag => c is IDragHandler,
        Kind.EndDrag => c is IEndDragHandler,
        Kind.Scroll => c is IScrollHandler,
        _ => false,
    };

    /// <summary>Tells every live handler on the object; a control that is not interactable hears nothing.</summary>
    private void Send(GameObject? target, Kind kind)
    {
        if (target is null || target.IsDestroyed) return;
        var components = target.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            // Checked just before each call, because an earlier handler may have disabled this
            // component or its object.
            if (!c.IsActiveAndEnabled || !Handles(c, kind)) continue;
            if (c is Selectable { IsInteractable: false }) continue;
            try
            {
                Deliver(c, kind);
            }
            catch (Exception e)
            {
                engine.ReportException(c, e);
            }
        }
    }

    /// <summary>
    /// The casts rely on Handles having accepted the component for the same kind, so a new kind
    /// needs a case in both switches.
    /// </summary>
    private void Deliver(Component c, Kind kind)
    {
        switch (kind)
        {
            case Kind.Enter: ((IPointerEnterHandler)c).OnPointerEnter(data); break;
            case Kind.Exit: ((IPointerExitHandler)c).OnPointerExit(data); break;
            case Kind.Down: ((IPointerDownHandler)c).OnPointerDown(data); break;
            case Kind.Up: ((IPointerUpHandler)c).OnPointerUp(data); break;
            case Kind.Click: ((IPointerClickHandler)c).OnPointerClick(data); break;
            case Kind.InitializeDrag: ((IInitializePotentialDragHandler)c).OnInitializePotentialDrag(data); break;
            case Kind.BeginDrag: ((IBeginDragHandler)c).OnBeginDrag(data); break;
            case Kind.Drag: ((IDragHandler)c).OnDrag(data); break;
            case Kind.EndDrag: ((IEndDragHandler)c).OnEndDrag(data); break;
            case Kind.Scroll: ((IScrollHandler)c).OnScroll(data); break;
        }
    }
}
