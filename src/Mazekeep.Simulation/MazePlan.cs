using Mazekeep.Content;
using Mazekeep.Shared.Geometry;


namespace Mazekeep.Simulation;

/// <summary>
/// A serpentine for a field: wall lines on every other column (or row), each with a gap at alternate ends, built
/// line by line from the closed end towards the gap. Of the eight ways to lay it the one with the longest route
/// wins. Lines are built from the spawn's side, so the first walls bend the route the early waves walk. Cells that
/// would close the route are left out, so the plan never asks for a wall the game would refuse.
/// </summary>
public sealed class MazePlan
{
    private MazePlan(List<GridPoint> cells, int routeLength)
    {
        Cells = cells;
        RouteLength = routeLength;
    }

    /// <summary>The walls in building order.</summary>
    public IReadOnlyList<GridPoint> Cells { get; }

    /// <summary>Route steps once every wall stands.</summary>
    public int RouteLength { get; }

    /// <summary>A plan nearly as long as the longest counts as just as good; players differ in which they lay.</summary>
    public const float GoodEnoughShare = 0.9f;

    /// <summary>The plan with the longest route (the fewest walls among equals).</summary>
    public static MazePlan For(BattlefieldLayout layout)
    {
        MazePlan? best = null;
        foreach (var plan in AllWays(layout))
            if (best is null || plan.RouteLength > best.RouteLength ||
                (plan.RouteLength == best.RouteLength && plan.Cells.Count < best.Cells.Count))
                best = plan;
        return best!;
    }

    /// <summary>One of the plans whose route is at least <see cref="GoodEnoughShare"/> of the longest.</summary>
    public static MazePlan Choose(BattlefieldLayout layout, PlayerChoices choices)
    {
        var plans = AllWays(layout);
        var longest = plans.Max(p => p.RouteLength);
        var good = plans.Where(p => p.RouteLength >= GoodEnoughShare * longest).ToList();
        return good[choices.Pick(good.Count)];
    }

    private static List<MazePlan> AllWays(BattlefieldLayout layout)
    {
        var plans = new List<MazePlan>();
        foreach (var vertical in new[] { true, false })
            for (var parity = 0; parity < 2; parity++)
                foreach (var gapFirstHigh in new[] { true, false })
                    plans.Add(Lay(layout, vertical, parity, gapFirstHigh));
        return plans;
    }

    private static MazePlan Lay(BattlefieldLayout layout, bool vertical, int parity, bool gapFirstHigh)
    {
        var model = new FieldModel(layout);
        var buildable = new HashSet<GridPoint>(layout.BuildCells);
        var cells = new List<GridPoint>();
        int lineFrom = vertical ? layout.BottomLeft.X : layout.BottomLeft.Y;
        int lineTo = vertical ? layout.TopRight.X : layout.TopRight.Y;
        int alongFrom = vertical ? layout.BottomLeft.Y : layout.BottomLeft.X;
        int alongTo = vertical ? layout.TopRight.Y : layout.TopRight.X;
        var spawnLine = vertical ? layout.StartPos.X : layout.StartPos.Y;
        var lines = new List<int>();
        for (var line = lineFrom + 1 + parity; line < lineTo; line += 2) lines.Add(line);
        if (lineTo - spawnLine < spawnLine - lineFrom) lines.Reverse();
        var gapHigh = gapFirstHigh;
        foreach (var line in lines)
        {
            // From the closed end towards the gap, so a half-built line already bends the route.
            var count = alongTo - alongFrom;
            for (var i = 0; i < count; i++)
            {
                var along = gapHigh ? alongFrom + i : alongTo - i;
                var cell = vertical ? new GridPoint(line, along) : new GridPoint(along, line);
                if (!buildable.Contains(cell) || model.IsBlocked(cell)) continue;
                if (model.RouteLengthWith(cell) == FieldModel.NoRoute) continue;
                model.Block(cell);
                cells.Add(cell);
            }
            gapHigh = !gapHigh;
        }
        return new MazePlan(cells, model.RouteLength());
    }
}
