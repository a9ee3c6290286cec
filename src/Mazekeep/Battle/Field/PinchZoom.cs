using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;

namespace Mazekeep.Battle.Field;

/// <summary>
/// Zoom of the battle camera: two fingers pinching, or the mouse wheel off the UI. The half height glides toward
/// its target in scaled time, so a paused battle does not zoom, and stays within the size limits.
/// </summary>
public sealed class PinchZoom : Behaviour
{
    /// <summary>Screens up to this many pixels tall may not zoom out as far.</summary>
    public const int TallScreenPixels = 1440;
    public const float ShortScreenMaxOrthoSize = 8f;
    /// <summary>Half-height change per wheel step.</summary>
    public const float WheelStep = 0.75f;

    /// <summary>Farthest a battle starts zoomed out: the small maps show whole, the large ones a readable part.</summary>
    public const float ComfortableOrthoSize = 11.5f;
    /// <summary>Pinch pixels are scaled down once more beside the zoom speed.</summary>
    public const float PinchScale = 0.2f;
    /// <summary>A glide this close to its target has arrived.</summary>
    public const float SettledGap = 0.0005f;

    public float orthoZoomSpeed = 0.5f;
    public float minOrthoSize = 5f;
    public float maxOrthoSize = 10f;
    public float zoomSmoothTime = 0.2f;
    public float orthoZoomVelocity;
    public Camera2D? camera;
    public CameraMovement? cameraMove;

    private float target;
    private bool gliding;

    protected override void Awake()
    {
        camera = GetComponent<Camera2D>();
        cameraMove = GetComponent<CameraMovement>();
        if (camera is null)
        {
            Log.Error("PinchZoom: no camera on this object; zoom is off");
            return;
        }
        if (Engine.Screen.Height > TallScreenPixels) camera.OrthographicSize = maxOrthoSize;
        else maxOrthoSize = ShortScreenMaxOrthoSize;
        camera.OrthographicSize = Math.Clamp(camera.OrthographicSize, minOrthoSize, maxOrthoSize);
        target = camera.OrthographicSize;
        cameraMove?.KeepInLimits();
        if (fieldHalfHeight > 0f) ApplyFieldFit();
    }

    /// <summary>
    /// Lets the player zoom out until the whole battlefield of half height <paramref name="halfHeight"/> shows, and
    /// starts there when that is no farther out than <see cref="ComfortableOrthoSize"/>.
    /// </summary>
    public void FitField(float halfHeight)
    {
        fieldHalfHeight = halfHeight;
        if (camera is not null) ApplyFieldFit();
    }

    // Zero until a battlefield is given; the view then never has to leave part of it out for good.
    private float fieldHalfHeight;

    private void ApplyFieldFit()
    {
        maxOrthoSize = MathF.Max(maxOrthoSize, fieldHalfHeight);
        camera!.OrthographicSize = Limit(MathF.Min(fieldHalfHeight, ComfortableOrthoSize));
        target = camera.OrthographicSize;
        cameraMove?.KeepInLimits();
    }

    protected override void Update()
    {
        if (camera is null) return;
        var size = camera.OrthographicSize;
        if (Input.TouchCount == 2)
        {
            target = Limit(size + FingersClosingIn() * orthoZoomSpeed * PinchScale);
            gliding = true;
        }
        else if (Input.Scroll != 0f && !Engine.Ui.IsPointerOverUI)
        {
            target = Limit((gliding ? target : size) - Input.Scroll * WheelStep);
            gliding = true;
        }
        if (!gliding) return;
        var next = Limit(CriticalDamping.Step(size, target, ref orthoZoomVelocity, zoomSmoothTime, Time.DeltaTime));
        if (MathF.Abs(next - target) < SettledGap) next = target;
        camera.OrthographicSize = next;
        if (next == target)
        {
            gliding = false;
            orthoZoomVelocity = 0f;
        }
        if (next != size) cameraMove?.KeepInLimits();
    }

    /// <summary>How much closer the two fingers came this frame, in pixels (negative when they spread).</summary>
    private float FingersClosingIn()
    {
        var a = Input.GetTouch(0);
        var b = Input.GetTouch(1);
        var before = Vector2.Distance(a.Position - a.DeltaPosition, b.Position - b.DeltaPosition);
        var now = Vector2.Distance(a.Position, b.Position);
        return before - now;
    }

    private float Limit(float size) => Math.Clamp(size, minOrthoSize, MathF.Max(minOrthoSize, maxOrthoSize));
}
