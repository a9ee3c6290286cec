using Mazekeep.Battle.Field;
using Mazekeep.Battle.Rules;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Simulation;

/// <summary>
/// A player's barracks: one, bought once monsters have got through, on the wall beside the late stretch of route
/// its hunters cover best, so its soldier holds the few that got past everything where they can still be
/// finished; reinforced while it is not stronger than the weakest hunter and that costs at most half the gold.
/// </summary>
/// <remarks>
/// Only one, and only for leaks: a soldier lets six monsters go at once when it falls, and a bunch passing the
/// hunters downstream costs more than the hold gave, since every hunter strikes one monster at a time.
/// </remarks>
public sealed class BarracksKeeper
{
    /// <summary>Hunters there must be before a barracks pays.</summary>
    public const int HuntersFirst = 10;
    public const float ReinforceShare = 0.5f;

    /// <summary>How much more a route cell near the goal counts than one near the spawn.</summary>
    public const int GoalWeight = 8;

    private static readonly (int X, int Y)[] Beside = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    private GridPoint? barracks;
    private int? startingLives;

    /// <summary>Buys the barracks once a monster has got through, with the wall under it when the spot has none.</summary>
    public bool Buy(BattleHands hands, FieldModel model, IReadOnlyList<GridPoint> route, int hunters, Func<GridPoint, bool>? allowed = null)
    {
        startingLives ??= hands.Lives;
        if (barracks is not null || !hands.BarracksOpen || hunters < HuntersFirst || hands.Lives >= startingLives) return false;
        if (hands.Gold < BarracksPurchase.Price) return false;
        if (Spot(hands, model, route, allowed) is not { } cell) return false;
        if (!hands.HasWall(cell))
        {
            if (hands.Gold < BarracksPurchase.Price + TileMapManager.WallPrice || !hands.BuildWall(cell)) return false;
            model.Block(cell);
        }
        if (hands.BuyHunter(BarracksPurchase.BuildMode, cell) is null) return false;
        barracks = cell;
        return true;
    }

    /// <summary>One reinforcement while the barracks is below the weakest hunter's level and the gold allows it.</summary>
    public bool Reinforce(BattleHands hands, int hunterLevel)
    {
        if (barracks is not { } cell || hands.HunterAt(cell) is not { } standing || standing.tower_level > hunterLevel) return false;
        if (BarracksPurchase.Reinforce(standing.tower_level) > hands.Gold * ReinforceShare) return false;
        hands.Select(cell);
        var before = hands.Gold;
        hands.Reinforce();
        return hands.Gold < before;
    }

    // The free wall or open cell off the route beside the route cells that most hunters reach, late ones first.
    private static GridPoint? Spot(BattleHands hands, FieldModel model, IReadOnlyList<GridPoint> route, Func<GridPoint, bool>? allowed)
    {
        var along = new Dictionary<GridPoint, int>();
        for (var i = 0; i < route.Count; i++) along.TryAdd(route[i], i);
        var hunters = new List<(GridPoint Cell, float Range)>();
        foreach (var cell in hands.Layout.BuildCells)
            if (hands.HunterAt(cell) is { IsBarracks: false } h) hunters.Add((cell, HunterSpots.RangeOf(h.projectileNum)));
        GridPoint? best = null;
        var bestScore = 0;
        foreach (var cell in hands.Layout.BuildCells)
        {
            if (along.ContainsKey(cell) || hands.HunterAt(cell) is not null) continue;
            var wall = hands.HasWall(cell);
            if (!wall && model.IsBlocked(cell)) continue;
            if (allowed is not null && !allowed(cell)) continue;
            var score = 2 * Cover(cell, along, route.Count, hunters) + (wall ? 1 : 0);
            if (score <= bestScore) continue;
            if (!wall && model.RouteLengthWith(cell) == FieldModel.NoRoute) continue;
            best = cell;
            bestScore = score;
        }
        return best;
    }

    private static int Cover(GridPoint cell, Dictionary<GridPoint, int> along, int length, List<(GridPoint Cell, float Range)> hunters)
    {
        var score = 0;
        foreach (var (dx, dy) in Beside)
        {
            var next = new GridPoint(cell.X + dx, cell.Y + dy);
            if (!along.TryGetValue(next, out var step)) continue;
            var covered = 0;
            foreach (var (h, range) in hunters)
            {
                float ex = h.X - next.X, ey = h.Y - next.Y;
                if (ex * ex + ey * ey <= range * range) covered++;
            }
            score += covered * (1 + GoalWeight * step / Math.Max(length, 1));
        }
        return score;
    }
}
