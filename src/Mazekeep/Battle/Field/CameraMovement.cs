using System.Numerics;
using Mazekeep.Content;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;
using Mazekeep.Engine.Storage;
using Mazekeep.Engine.UI;
using Mazekeep.Profile;

namespace Mazekeep.Battle.Field;

/// <summary>
/// The battle camera's one-finger drag at the stored speed step. The centre stays inside the map's ranges and,
/// where the battlefield is known, keeps the field in the band between the HUD bars at every zoom. A press on
/// the UI or on a slot, or a second finger, moves nothing.
/// </summary>
public sealed class CameraMovement : Behaviour
{
    public const float Depth = -10f;
    /// <summary>Air kept beyond the centre of a corner cell: half the cell and the frame's margin.</summary>
    public const float CellReach = 0.5f + CameraFrame.Margin;

    /// <summary>The centre's range this frame: the map's ranges, narrowed by the field at the current zoom.</summary>
    public float xMin, xMax, yMin, yMax;
    /// <summary>Share of the finger's movement the view follows; step 3 until a step is applied.</summary>
    public float cameraMoveSpeed = 0.5f;
    public float horizon_Max = CameraRanges.AtCreation.XMax;
    public float horizon_Min = -CameraRanges.AtCreation.XMin;
    public float vertical_Max = CameraRanges.AtCreation.YMax;
    public float vertical_Min = -CameraRanges.AtCreation.YMin;
    /// <summary>The world point under the finger when the drag began.</summary>
    public Vector3 beginMp;
    /// <summary>The camera's position when the drag began; the drag is measured from here.</summary>
    public Vector3 beginCampos;
    public Camera2D? _camera;
    public int value_cmera = CameraSpeedSteps.Default;
    public Text? text_cmeraSpeed;
    public bool isDragging;

    private WorldRect? keptInView;
    private float anchoredSize;

    /// <summary>The battlefield the view keeps to, once known.</summary>
    public WorldRect? KeptInView => keptInView;

    protected override void Awake()
    {
        _camera = GetComponent<Camera2D>();
        if (_camera is null) Log.Error("CameraMovement: no camera on this object; the view cannot be dragged");
        var map = Prefs.Read(BattleKeys.Map);
        if (CameraRanges.TryGet(map, out var ranges))
        {
            horizon_Min = -ranges.XMin;
            horizon_Max = ranges.XMax;
            vertical_Min = -ranges.YMin;
            vertical_Max = ranges.YMax;
        }
        // The border ring lies one cell outside the grid; the view may show it but nothing beyond.
        if (BattlefieldLayouts.TryGet(map, out var layout))
            SetLimits(new Vector3(layout.TopRight.X + 1, layout.TopRight.Y + 1, 0f), new Vector3(layout.BottomLeft.X - 1, layout.BottomLeft.Y - 1, 0f));
        // Fitted to the field once the zoom has its first size.
        Transform.LocalPosition = new Vector3(0f, 0f, Depth);
    }

    protected override void Start()
    {
        CmeraSpeedSet();
        KeepInLimits();
    }

    protected override void Update() => TestGetInput();

    // Zoom changes the room the field leaves, so the centre is fitted again after everything else has moved.
    protected override void LateUpdate() => KeepInLimits();

    /// <summary>The field the view keeps to, from its top-right and bottom-left corner cells.</summary>
    public void SetLimits(Vector3 maxTile, Vector3 minTile)
    {
        var low = new Vector2(MathF.Min(minTile.X, maxTile.X), MathF.Min(minTile.Y, maxTile.Y)) - new Vector2(CellReach);
        var high = new Vector2(MathF.Max(minTile.X, maxTile.X), MathF.Max(minTile.Y, maxTile.Y)) + new Vector2(CellReach);
        keptInView = new WorldRect(low, high);
        KeepInLimits();
    }

    public void CameraUp()
    {
        value_cmera = Math.Clamp(value_cmera + 1, CameraSpeedSteps.Slowest, CameraSpeedSteps.Fastest);
        StoreStep();
        CmeraSpeedSet();
    }

    public void CameraDown()
    {
        if (value_cmera > CameraSpeedSteps.Slowest)
        {
            value_cmera = Math.Min(value_cmera - 1, CameraSpeedSteps.Fastest);
            StoreStep();
        }
        CmeraSpeedSet();
    }

    /// <summary>Takes the stored step; a step outside 1 to 5 leaves the speed and the text as they are.</summary>
    public void CmeraSpeedSet()
    {
        var step = Prefs.Read(OptionKeys.value_cmera);
        if (!CameraSpeedSteps.TryGet(step, out var speed, out var label)) return;
        value_cmera = step;
        cameraMoveSpeed = speed;
        if (text_cmeraSpeed.IsAlive()) text_cmeraSpeed!.Value = label;
    }

    /// <summary>Fits the centre's range to this frame's zoom and moves the camera into it.</summary>
    public void KeepInLimits()
    {
        if (_camera is null) return;
        UpdateRange(_camera);
        var p = Transform.Position;
        Place(new Vector2(p.X, p.Y));
    }

    private void StoreStep()
    {
        Prefs.Write(OptionKeys.value_cmera, value_cmera);
        Prefs.Save();
    }

    private void TestGetInput()
    {
        if (_camera is null) return;
        if (Input.PointerPressed)
        {
            isDragging = !PressIsOnControls();
            if (isDragging) Anchor(_camera);
        }
        if (Input.PointerReleased)
        {
            isDragging = false;
            return;
        }
        if (!Input.PointerHeld || !isDragging) return;
        // A pinch or a zoom changes what a pixel is worth: start the drag afresh from here.
        if (Input.TouchCount > 1 || _camera.OrthographicSize != anchoredSize)
        {
            Anchor(_camera);
            return;
        }
        var p = PointUnderPointerFromBegin(_camera);
        Place(new Vector2(
            beginCampos.X - (p.X - beginMp.X) * cameraMoveSpeed,
            beginCampos.Y - (p.Y - beginMp.Y) * cameraMoveSpeed));
    }

    private bool PressIsOnControls()
    {
        if (SlotClickDetector.isSlotClicked || Engine.Ui.IsPointerOverUI) return true;
        return Input.TouchCount > 0 && Engine.Ui.Raycast(Input.GetTouch(0).Position, out _, out _);
    }

    private void Anchor(Camera2D camera)
    {
        beginCampos = Transform.Position;
        beginMp = camera.ScreenToWorld(Input.PointerPosition, Engine.Screen.Width, Engine.Screen.Height);
        anchoredSize = camera.OrthographicSize;
    }

    // Seen from where the drag began, the point moves only with the finger; seen from this frame's position it
    // would also move with the camera, and the view would swing back and forth around the finger.
    private Vector3 PointUnderPointerFromBegin(Camera2D camera)
    {
        var seenNow = camera.ScreenToWorld(Input.PointerPosition, Engine.Screen.Width, Engine.Screen.Height);
        var moved = Transform.Position - beginCampos;
        return new Vector3(seenNow.X - moved.X, seenNow.Y - moved.Y, 0f);
    }

    private void Place(Vector2 centre)
    {
        var x = Math.Clamp(centre.X, xMin, xMax);
        var y = Math.Clamp(centre.Y, yMin, yMax);
        Transform.LocalPosition = new Vector3(x, y, Depth);
    }

    private void UpdateRange(Camera2D camera)
    {
        var (x0, x1) = Ordered(-horizon_Min, horizon_Max);
        var (y0, y1) = Ordered(-vertical_Min, vertical_Max);
        if (keptInView is not { } f)
        {
            (xMin, xMax, yMin, yMax) = (x0, x1, y0, y1);
            return;
        }
        var halfHeight = camera.OrthographicSize;
        var halfWidth = halfHeight * Math.Max(Engine.Screen.Width, 0) / Math.Max(Engine.Screen.Height, 1);
        var below = halfHeight * (1f - 2f * CameraFrame.BottomBarShare);
        var above = halfHeight * (1f - 2f * CameraFrame.TopBarShare);
        (xMin, xMax) = CameraFieldFit.Within(x0, x1, CameraFieldFit.CentreRange(f.Min.X, f.Max.X, halfWidth, halfWidth));
        (yMin, yMax) = CameraFieldFit.Within(y0, y1, CameraFieldFit.CentreRange(f.Min.Y, f.Max.Y, below, above));
    }

    private static (float, float) Ordered(float a, float b) => a <= b ? (a, b) : (b, a);
}
