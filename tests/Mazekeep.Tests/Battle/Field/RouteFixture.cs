using System.Numerics;
using Mazekeep.Battle.Field;
using Mazekeep.Combat;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;
using Mazekeep.Profile;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Tests.Battle.Field;

/// <summary>
/// A headless engine with a "Wall" layer and one route finder. Grids are drawn top row first:
/// '.' free, '#' wall, 'S' start, 'T' target, '*' start and target on one cell; 's' and 't' are the start
/// and the target on a wall cell.
/// </summary>
internal sealed class RouteFixture
{
    public const int WallLayer = 8;

    public RouteFixture(int? map = null, ASTARAL? sceneFinder = null, bool defineWallLayer = true)
    {
        Engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = new Log { WriteToConsole = false } });
        if (defineWallLayer) Engine.Physics.Layers.Define(WallLayer, ASTARAL.WallLayerName);
        if (map is { } chosen) Engine.Prefs.SetInt(BattleKeys.Map.Name, chosen);
        Finder = new GameObject(Engine, "ASTARAL").AddComponent(sceneFinder ?? new ASTARAL());
    }

    public GameEngine Engine { get; }
    public ASTARAL Finder { get; }

    /// <summary>Lays the drawn grid with its bottom-left cell at <paramref name="bottomLeft"/> and places its walls.</summary>
    public RouteFixture Grid(GridPoint bottomLeft, params string[] rows)
    {
        var height = rows.Length;
        var width = rows[0].Length;
        Finder.bottomLeft = bottomLeft;
        Finder.topRight = new GridPoint(bottomLeft.X + width - 1, bottomLeft.Y + height - 1);
        for (var row = 0; row < height; row++)
            for (var column = 0; column < width; column++)
            {
                var cell = new GridPoint(bottomLeft.X + column, bottomLeft.Y + height - 1 - row);
                switch (rows[row][column])
                {
                    case '#': Wall(cell.X, cell.Y); break;
                    case 'S': Finder.startPos = cell; break;
                    case 'T': Finder.targetPos = cell; break;
                    case '*': Finder.startPos = Finder.targetPos = cell; break;
                    case 's': Finder.startPos = cell; Wall(cell.X, cell.Y); break;
                    case 't': Finder.targetPos = cell; Wall(cell.X, cell.Y); break;
                }
            }
        return this;
    }

    public RouteFixture Grid(params string[] rows) => Grid(new GridPoint(0, 0), rows);

    public GameObject Wall(float x, float y, int layer = WallLayer, float size = 1f)
    {
        var wall = new GameObject(Engine, $"Wall {x},{y}") { Layer = layer };
        wall.Transform.LocalPosition = new Vector3(x, y, 0f);
        wall.AddComponent<BoxCollider2D>().Size = new Vector2(size, size);
        return wall;
    }

    public bool Logged(string text) => Engine.Log.Recent.Any(entry => entry.Text == text);

    /// <summary>Cells of a node sequence as "x,y x,y ...", in order.</summary>
    public static string Cells(IEnumerable<Node> nodes) => string.Join(" ", nodes.Select(n => $"{n.x},{n.y}"));
}
