using Mazekeep.Combat.Templates;
using Mazekeep.Combat.Units;
using Mazekeep.Shared.Geometry;


namespace Mazekeep.Simulation;

/// <summary>Where a new hunter of a class does most good: the free cell off the route that sees most route cells.</summary>
public static class HunterSpots
{
    /// <summary>Radius of a unit type's range in cells.</summary>
    public static float RangeOf(int unitType) => (TowerTypes.BaseRange(unitType) ?? 0f) * UnitTemplates.RangeRadius;

    /// <summary>Route cells within <paramref name="radius"/> of <paramref name="cell"/>.</summary>
    public static int Coverage(GridPoint cell, IReadOnlyList<GridPoint> route, float radius)
    {
        var r2 = radius * radius;
        var seen = 0;
        foreach (var c in route)
        {
            float dx = c.X - cell.X, dy = c.Y - cell.Y;
            if (dx * dx + dy * dy <= r2) seen++;
        }
        return seen;
    }

    /// <summary>
    /// The best cell for a hunter of <paramref name="unitType"/>: a wall without a hunter, or a build cell off the
    /// route (a wall there leaves the route as it is). A standing wall wins a tie, since it costs nothing more;
    /// among cells still equal the player picks one.
    /// </summary>
    public static GridPoint? Best(BattleHands hands, FieldModel model, IReadOnlyList<GridPoint> route, int unitType,
        PlayerChoices choices, Func<GridPoint, bool>? allowed = null)
    {
        var onRoute = new HashSet<GridPoint>(route);
        var radius = RangeOf(unitType);
        var best = new List<GridPoint>();
        var bestScore = 0;
        foreach (var cell in hands.Layout.BuildCells)
        {
            if (onRoute.Contains(cell) || hands.HunterAt(cell) is not null) continue;
            var wall = hands.HasWall(cell);
            if (!wall && model.IsBlocked(cell)) continue;
            if (allowed is not null && !allowed(cell)) continue;
            var score = 2 * Coverage(cell, route, radius) + (wall ? 1 : 0);
            if (score < bestScore || score == 0) continue;
            if (!wall && model.RouteLengthWith(cell) == FieldModel.NoRoute) continue;
            if (score > bestScore) best.Clear();
            best.Add(cell);
            bestScore = score;
        }
        return best.Count == 0 ? null : best[choices.Pick(best.Count)];
    }
}
