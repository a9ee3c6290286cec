using Mazekeep.Content;
using Mazekeep.Shared.Geometry;


namespace Mazekeep.Simulation;

/// <summary>
/// A player's own picture of the field: which cells are blocked and how long the four-way route from spawn to goal
/// is. It lets a planner try a wall before paying for it, so no wall it builds ever closes the route.
/// </summary>
public sealed class FieldModel
{
    public const int NoRoute = -1;

    private static readonly (int X, int Y)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    private readonly BattlefieldLayout layout;
    private readonly bool[] blocked;
    private readonly int[] distance;
    private readonly int[] previous;
    private readonly int[] queue;

    public FieldModel(BattlefieldLayout layout)
    {
        this.layout = layout;
        var cells = layout.SizeX * layout.SizeY;
        blocked = new bool[cells];
        distance = new int[cells];
        previous = new int[cells];
        queue = new int[cells];
        foreach (var obstacle in layout.Obstacles)
            if (layout.Contains(obstacle.Cell)) blocked[Index(obstacle.Cell)] = true;
    }

    public bool IsBlocked(GridPoint cell) => !layout.Contains(cell) || blocked[Index(cell)];

    public void Block(GridPoint cell) => blocked[Index(cell)] = true;

    /// <summary>Steps of the shortest route, or <see cref="NoRoute"/>.</summary>
    public int RouteLength() => Search(NoCell);

    /// <summary>Steps of the shortest route with <paramref name="cell"/> blocked as well.</summary>
    public int RouteLengthWith(GridPoint cell) => Search(Index(cell));

    /// <summary>The cells of the shortest route from spawn to goal, both included; empty when there is none.</summary>
    public List<GridPoint> Route()
    {
        var route = new List<GridPoint>();
        if (Search(NoCell) == NoRoute) return route;
        for (var i = Index(layout.TargetPos); i != NoCell; i = previous[i]) route.Add(CellOf(i));
        route.Reverse();
        return route;
    }

    private const int NoCell = -1;

    private int Search(int alsoBlocked)
    {
        Array.Fill(distance, NoRoute);
        var start = Index(layout.StartPos);
        var goal = Index(layout.TargetPos);
        int head = 0, tail = 0;
        queue[tail++] = start;
        distance[start] = 0;
        previous[start] = NoCell;
        while (head < tail)
        {
            var at = queue[head++];
            if (at == goal) return distance[at];
            var cell = CellOf(at);
            foreach (var (dx, dy) in Steps)
            {
                var next = new GridPoint(cell.X + dx, cell.Y + dy);
                if (!layout.Contains(next)) continue;
                var n = Index(next);
                if (blocked[n] || n == alsoBlocked || distance[n] != NoRoute) continue;
                distance[n] = distance[at] + 1;
                previous[n] = at;
                queue[tail++] = n;
            }
        }
        return NoRoute;
    }

    private int Index(GridPoint cell) => (cell.X - layout.BottomLeft.X) * layout.SizeY + cell.Y - layout.BottomLeft.Y;

    private GridPoint CellOf(int index) =>
        new(layout.BottomLeft.X + index / layout.SizeY, layout.BottomLeft.Y + index % layout.SizeY);
}
