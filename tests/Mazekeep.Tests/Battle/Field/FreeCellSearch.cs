/*
 * Floods outward from a start cell through the unobstructed cells of a layout and returns the set
 * it reached, the start itself included without being tested.
 */
using Mazekeep.Content;
using Mazekeep.Shared.Geometry;


namespace Mazekeep.Tests.Battle.Field;

/// <summary>Plain four-way breadth-first search over the cells of a layout that are not obstacles.</summary>
internal static class FreeCellSearch
{
    private static readonly (int X, int Y)[] Steps = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    public static HashSet<GridPoint> ReachableFrom(BattlefieldLayout layout, GridPoint start)
    {
        var seen = new HashSet<GridPoint> { start };
        var queue = new Queue<GridPoint>();
        queue.Enqueue(start);
        while (queue.Count > 0)
        {
            var cell = queue.Dequeue();
            foreach (var (dx, dy) in Steps)
            {
                var next = new GridPoint(cell.X + dx, cell.Y + dy);
                // Add comes last and is false for a cell already seen, so no cell is queued twice.
                if (layout.Contains(next) && !layout.IsObstacle(next) && seen.Add(next)) queue.Enqueue(next);
            }
        }
        return seen;
    }
}
