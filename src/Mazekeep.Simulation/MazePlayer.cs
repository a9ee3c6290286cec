using Mazekeep.Battle.Field;
using Mazekeep.Content;
using Mazekeep.Shared.Geometry;


namespace Mazekeep.Simulation;

/// <summary>
/// Builds the longest serpentine the field allows, a share of the gold at a time, stands hunters on its walls where
/// they see most of the route, puts a barracks late on the route once monsters get through, grows them with what is
/// left, and starts each wave as soon as the last ended.
/// </summary>
public sealed class MazePlayer : IBattlePlayer
{
    public const string PlayerName = "maze";

    // Share of the gold at hand that one build phase may put into walls while the maze is unfinished: a player
    // settles somewhere between hurrying the maze and hurrying the hunters.
    private const float LeastWallShare = 0.25f;
    private const float MostWallShare = 0.45f;

    private readonly FieldModel model;
    private readonly MazePlan plan;
    private readonly HashSet<GridPoint> planCells;
    private readonly HunterKeeper keeper;
    private readonly HunterMix mix;
    private readonly float wallShare;
    private readonly BarracksKeeper barracks = new();
    private int nextWall;

    public MazePlayer(BattlefieldLayout layout, PlayerChoices choices)
    {
        model = new FieldModel(layout);
        plan = MazePlan.Choose(layout, choices);
        planCells = new HashSet<GridPoint>(plan.Cells);
        keeper = new HunterKeeper(choices);
        mix = new HunterMix(choices);
        wallShare = choices.Between(LeastWallShare, MostWallShare);
    }

    public string Name => PlayerName;

    public void BetweenWaves(BattleHands hands)
    {
        var wallBudget = (int)(hands.Gold * wallShare);
        while (true)
        {
            if (wallBudget >= TileMapManager.WallPrice && BuildNextWall(hands))
            {
                wallBudget -= TileMapManager.WallPrice;
                continue;
            }
            var route = model.Route();
            // A new hunter does more than a level for the same gold; growth takes what no hunter can use. The
            // barracks, once there, keeps pace with the weakest hunter before either.
            if (barracks.Buy(hands, model, route, keeper.Count, planCells.Contains) ||
                barracks.Reinforce(hands, keeper.LowestLevel(hands)) ||
                keeper.Buy(hands, model, route, mix.Next(hands, keeper.Count), planCells.Contains) ||
                keeper.Buy(hands, model, route, HunterMix.Cheapest, planCells.Contains) ||
                keeper.Grow(hands)) continue;
            return;
        }
    }

    private bool BuildNextWall(BattleHands hands)
    {
        while (nextWall < plan.Cells.Count)
        {
            var cell = plan.Cells[nextWall];
            if (hands.HasWall(cell) || model.RouteLengthWith(cell) == FieldModel.NoRoute)
            {
                nextWall++;
                continue;
            }
            if (hands.Gold < TileMapManager.WallPrice || !hands.BuildWall(cell)) return false;
            model.Block(cell);
            nextWall++;
            return true;
        }
        return false;
    }
}
