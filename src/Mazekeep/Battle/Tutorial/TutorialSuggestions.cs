using Mazekeep.Battle.Field;
using Mazekeep.Combat;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Battle.Tutorial;

/// <summary>
/// The cells the tutorial suggests. On map 1 the walls follow a plan of two offset lines that fold the route into
/// an S, and the archer stands where the route turns round the first line. Once the plan is built, or on other
/// maps, the first free cell beside the route. A suggestion never lies on the current route, so it cannot close it.
/// Worked out again only when walls, units or the route change.
/// </summary>
public sealed class TutorialSuggestions
{
    /// <summary>Map 1: a line down from the north edge at x = -5 (gap in the south) and one up from the south edge
    /// at x = 4 (gap in the north), in the order the pointer offers them.</summary>
    public static readonly GridPoint[] FirstMapWalls =
    [
        new(-5, 1), new(-5, 2), new(-5, 0), new(-5, 3), new(-5, -1), new(-5, 4), new(-5, -2), new(-5, 5), new(-5, -3), new(-5, 6),
        new(4, 1), new(4, 0), new(4, 2), new(4, -1), new(4, 3), new(4, -2), new(4, 4), new(4, -3), new(4, -4), new(4, -5),
    ];

    /// <summary>Map 1: the archer's wall, at the gap the route has to pass.</summary>
    public static readonly GridPoint FirstMapArcher = new(-5, -3);

    private readonly HashSet<GridPoint> route = new();
    private GameObject? mapSeen;
    private List<Node>? routeSeen;
    private int tilesSeen = -1;
    private int unitsSeen = -1;
    private TileMapManager? wallCell;
    private TileMapManager? hunterCell;

    /// <summary>A free cell to wall, or null when none is left.</summary>
    public TileMapManager? WallCell(GameManager battle)
    {
        Refresh(battle);
        return wallCell;
    }

    /// <summary>A wall without a hunter, or null when there is none.</summary>
    public TileMapManager? HunterCell(GameManager battle)
    {
        Refresh(battle);
        return hunterCell;
    }

    private void Refresh(GameManager battle)
    {
        var map = battle.TileMap_Wall;
        var current = battle.aStarAlgorithm.FinalNodeList;
        if (map == mapSeen && current == routeSeen && battle.placedTiles.Count == tilesSeen && battle.placedUnits.Count == unitsSeen)
            return;
        mapSeen = map;
        routeSeen = current;
        tilesSeen = battle.placedTiles.Count;
        unitsSeen = battle.placedUnits.Count;
        route.Clear();
        foreach (var node in current) route.Add(new GridPoint(node.x, node.y));
        wallCell = hunterCell = null;
        if (map is null) return;
        var planned = battle.Prefs.Read(BattleKeys.Map) == 1;
        wallCell = (planned ? PlannedWall(map) : null) ?? FirstCell(map, wall: false);
        var archer = planned ? CellAt(map, FirstMapArcher) : null;
        hunterCell = archer is { SetWall: true, setHunter: false } ? archer : FirstCell(map, wall: true);
    }

    private TileMapManager? PlannedWall(GameObject map)
    {
        foreach (var point in FirstMapWalls)
            if (CellAt(map, point) is { } cell && IsFree(cell, point)) return cell;
        return null;
    }

    private bool IsFree(TileMapManager cell, GridPoint point) => !cell.SetWall && !route.Contains(point);

    private bool Beside(GridPoint p) =>
        route.Count == 0 || route.Contains(p with { X = p.X - 1 }) || route.Contains(p with { X = p.X + 1 })
        || route.Contains(p with { Y = p.Y - 1 }) || route.Contains(p with { Y = p.Y + 1 });

    private static TileMapManager? CellAt(GameObject map, GridPoint point) =>
        map.Transform.Find(BattlefieldBuilder.CellName(point))?.GameObject.GetComponent<TileMapManager>();

    /// <summary>The first free cell (or bare wall) beside the route, else the first anywhere.</summary>
    private TileMapManager? FirstCell(GameObject map, bool wall)
    {
        TileMapManager? anywhere = null;
        foreach (var child in map.Transform.Children)
        {
            var cell = child.GameObject.GetComponent<TileMapManager>();
            if (cell is null) continue;
            var p = child.Position;
            var point = new GridPoint((int)MathF.Round(p.X), (int)MathF.Round(p.Y));
            var fits = wall ? cell.SetWall && !cell.setHunter : IsFree(cell, point);
            if (!fits) continue;
            if (Beside(point)) return cell;
            anywhere ??= cell;
        }
        return anywhere;
    }
}
