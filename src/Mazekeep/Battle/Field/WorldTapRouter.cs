using System.Numerics;
using Mazekeep.Combat;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;
using Mazekeep.Engine.Rendering;

namespace Mazekeep.Battle.Field;

/// <summary>
/// Turns a click on the battlefield (press and release on the same spot, off the UI) into a tap on the build
/// cell under it. A press that turned into a drag at any moment (the camera follows it) or took a second finger
/// taps nothing, even if it comes back to where it began. Outside building, when the cells are hidden, a tap
/// selects the hunter standing where it lands, or clears the selection on open ground.
/// </summary>
public sealed class WorldTapRouter : Behaviour
{
    /// <summary>Window pixels the pointer may move between press and release and still count as a tap.</summary>
    public const float TapSlop = 12f;

    private Vector2 pressedAt;
    private bool pressedOffUi;
    private bool dragged;

    protected override void Update()
    {
        if (Input.PointerPressed)
        {
            pressedAt = Input.PointerPosition;
            pressedOffUi = !Engine.Ui.IsPointerOverUI;
            dragged = false;
        }
        if (Input.TouchCount > 1 || Vector2.Distance(pressedAt, Input.PointerPosition) > TapSlop) dragged = true;
        if (!Input.PointerReleased || !pressedOffUi) return;
        pressedOffUi = false;
        if (dragged) return;
        if (CellAt(Input.PointerPosition) is { } cell) cell.PlaceTiles();
        else SelectUnitAt(Input.PointerPosition);
    }

    private void SelectUnitAt(Vector2 screen)
    {
        var battle = GameManager.Instance;
        var camera = Engine.Rendering.MainCamera;
        if (battle is null || camera is null) return;
        var world = camera.ScreenToWorld(screen, Engine.Screen.Width, Engine.Screen.Height);
        var check = Engine.Physics.OverlapPoint(new Vector2(world.X, world.Y), 1 << BattleLayers.SpawnTower);
        if (check is not null) battle.MapButtonDown(check.GameObject);
        else battle.FalseRange();
    }

    /// <summary>The live build cell under a window position, if any.</summary>
    public TileMapManager? CellAt(Vector2 screen) => CellAt(Engine, screen);

    /// <summary>The live build cell under a window position in <paramref name="engine"/>'s battle, if any.</summary>
    public static TileMapManager? CellAt(GameEngine engine, Vector2 screen)
    {
        var camera = engine.Rendering.MainCamera;
        if (camera is null) return null;
        var world = camera.ScreenToWorld(screen, engine.Screen.Width, engine.Screen.Height);
        var hit = engine.Physics.OverlapPoint(new Vector2(world.X, world.Y), 1 << BattleLayers.Tile);
        return hit?.GetComponent<TileMapManager>();
    }
}
