using Mazekeep.Shared.Geometry;

namespace Mazekeep.Content;

/// <summary>
/// One battlefield: the inclusive grid corners, the spawn and goal cells, the ground sprite and the built-in
/// obstacles. Every other grid cell is a build cell.
/// </summary>
public sealed class BattlefieldLayout
{
    private readonly HashSet<GridPoint> obstacleCells;

    public BattlefieldLayout(int map, GridPoint bottomLeft, GridPoint topRight, GridPoint startPos, GridPoint targetPos,
        string ground, IReadOnlyList<Obstacle> obstacles)
    {
        Map = map;
        BottomLeft = bottomLeft;
        TopRight = topRight;
        StartPos = startPos;
        TargetPos = targetPos;
        Ground = ground;
        Obstacles = obstacles;
        obstacleCells = new HashSet<GridPoint>(obstacles.Count);
        foreach (var obstacle in obstacles) obstacleCells.Add(obstacle.Cell);
        BuildCells = CollectBuildCells();
    }

    public int Map { get; }
    public GridPoint BottomLeft { get; }
    public GridPoint TopRight { get; }
    public GridPoint StartPos { get; }
    public GridPoint TargetPos { get; }
    public string Ground { get; }
    public IReadOnlyList<Obstacle> Obstacles { get; }

    /// <summary>Every grid cell that is not an obstacle, the spawn or the goal, column by column from the bottom left.</summary>
    public IReadOnlyList<GridPoint> BuildCells { get; }

    public int SizeX => TopRight.X - BottomLeft.X + 1;
    public int SizeY => TopRight.Y - BottomLeft.Y + 1;

    public bool Contains(GridPoint cell) =>
        cell.X >= BottomLeft.X && cell.X <= TopRight.X && cell.Y >= BottomLeft.Y && cell.Y <= TopRight.Y;

    public bool IsObstacle(GridPoint cell) => obstacleCells.Contains(cell);

    private List<GridPoint> CollectBuildCells()
    {
        var cells = new List<GridPoint>(SizeX * SizeY);
        for (var x = BottomLeft.X; x <= TopRight.X; x++)
            for (var y = BottomLeft.Y; y <= TopRight.Y; y++)
            {
                var cell = new GridPoint(x, y);
                if (cell != StartPos && cell != TargetPos && !IsObstacle(cell)) cells.Add(cell);
            }
        return cells;
    }
}
