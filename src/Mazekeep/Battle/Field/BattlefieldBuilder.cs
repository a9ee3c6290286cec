using System.Numerics;
using Mazekeep.Combat;
using Mazekeep.Content;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;
using Mazekeep.Engine.Rendering;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Battle.Field;

/// <summary>Builds a battlefield's scene objects from its layout.</summary>
public static class BattlefieldBuilder
{
    public const int GroundOrder = 0;
    public const int BuildMarkOrder = 1;
    public const int ObstacleOrder = 2;
    public const int MarkerOrder = 3;
    public const int WallOrder = 5;

    /// <summary>Tag of the tap cells; placement code finds them by it.</summary>
    public const string SlotTag = "slot";
    /// <summary>Name of the hidden wall child of every tap cell.</summary>
    public const string WallContainerName = "Walls";

    // Blocking shapes stay inside their cell so the radius-0.4 probe of a neighbouring point never reaches them.
    private const float BlockerSize = 0.9f;
    private const float TapSize = 0.9f;
    private const float UnitCheckSize = 1f;

    private static readonly Color BuildMarkTint = new(1f, 1f, 1f, 0.35f);

    public static string GridName(int map) => $"map_gird_{map}";
    public static string UnitCheckName(int map) => $"map_towerCheck_{map}";
    public static string WallTileMapName(int map) => $"map_WallChack_{map}";
    public static string CellName(GridPoint cell) => $"Cell_{cell.X}_{cell.Y}";

    /// <summary>Builds map 1 to 5; any other map is logged and builds nothing.</summary>
    public static Battlefield? Build(GameEngine engine, int map)
    {
        if (BattlefieldLayouts.TryGet(map, out var layout)) return Build(engine, layout);
        engine.Log.Error($"No battlefield for map {map}");
        return null;
    }

    public static Battlefield Build(GameEngine engine, BattlefieldLayout layout)
    {
        BattleLayers.Define(engine.Physics);
        var grid = BuildGrid(engine, layout);
        var unitCheck = BuildUnitCheck(engine, layout);
        var wallTileMap = BuildWallTileMap(engine, layout);
        var walls = BuildWalls(grid, layout);
        return new Battlefield(layout, grid, unitCheck, wallTileMap, walls, CameraFrame.Around(layout));
    }

    private static GameObject BuildGrid(GameEngine engine, BattlefieldLayout layout)
    {
        var grid = new GameObject(engine, GridName(layout.Map));
        for (var x = layout.BottomLeft.X - 1; x <= layout.TopRight.X + 1; x++)
            for (var y = layout.BottomLeft.Y - 1; y <= layout.TopRight.Y + 1; y++)
            {
                var cell = new GridPoint(x, y);
                var inside = layout.Contains(cell);
                Sprite(grid, inside ? "Ground" : "Border", cell, inside ? layout.Ground : BattlefieldLayouts.Border, GroundOrder);
            }
        foreach (var cell in layout.BuildCells)
            Sprite(grid, "Build", cell, BattlefieldLayouts.BuildMark, BuildMarkOrder).Color = BuildMarkTint;
        foreach (var obstacle in layout.Obstacles)
        {
            var renderer = Sprite(grid, "Obstacle", obstacle.Cell, obstacle.Sprite, ObstacleOrder);
            Blocker(renderer.GameObject);
        }
        Sprite(grid, "Spawn", layout.StartPos, BattlefieldLayouts.Spawn, MarkerOrder);
        Sprite(grid, "Goal", layout.TargetPos, BattlefieldLayouts.Goal, MarkerOrder);
        return grid;
    }

    private static GameObject BuildUnitCheck(GameEngine engine, BattlefieldLayout layout)
    {
        var root = new GameObject(engine, UnitCheckName(layout.Map));
        foreach (var cell in layout.BuildCells)
        {
            var check = Child(root, $"Check_{cell.X}_{cell.Y}", cell);
            check.Layer = BattleLayers.SpawnTower;
            Box(check, UnitCheckSize, trigger: false);
        }
        return root;
    }

    private static GameObject BuildWallTileMap(GameEngine engine, BattlefieldLayout layout)
    {
        var root = new GameObject(engine, WallTileMapName(layout.Map));
        foreach (var cell in layout.BuildCells)
        {
            var tap = Child(root, CellName(cell), cell);
            tap.Tag = SlotTag;
            tap.Layer = BattleLayers.Tile;
            Box(tap, TapSize, trigger: false);
        }
        return root;
    }

    /// <summary>One wall per build cell, shown when a wall is set; its shape then blocks the route like a built-in
    /// obstacle. Walls belong to the grid, not to the tap cells, so they stay when the cells are hidden.</summary>
    private static Dictionary<GridPoint, GameObject> BuildWalls(GameObject grid, BattlefieldLayout layout)
    {
        var container = Child(grid, WallContainerName, default);
        var walls = new Dictionary<GridPoint, GameObject>();
        foreach (var cell in layout.BuildCells)
        {
            var wall = Child(container, $"Wall_{cell.X}_{cell.Y}", cell);
            wall.SetActive(false);
            var renderer = wall.AddComponent<SpriteRenderer>();
            renderer.Sprite = BattlefieldLayouts.Wall;
            renderer.SortingOrder = WallOrder;
            Blocker(wall);
            walls[cell] = wall;
        }
        return walls;
    }

    private static SpriteRenderer Sprite(GameObject parent, string kind, GridPoint cell, string sprite, int order)
    {
        var renderer = Child(parent, $"{kind}_{cell.X}_{cell.Y}", cell).AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }

    private static void Blocker(GameObject obj)
    {
        obj.Layer = BattleLayers.Wall;
        Box(obj, BlockerSize, trigger: false);
    }

    // Cells are found by point queries, never by contacts: solid cell shapes keep thousands of standing
    // trigger contacts out of every frame.
    private static void Box(GameObject obj, float size, bool trigger)
    {
        var box = obj.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(size);
        box.IsTrigger = trigger;
    }

    private static GameObject Child(GameObject parent, string name, GridPoint localCell)
    {
        var child = new GameObject(parent.Engine, name);
        child.Transform.SetParent(parent.Transform);
        child.Transform.LocalPosition = new Vector3(localCell.X, localCell.Y, 0f);
        return child;
    }
}
