using Mazekeep.Content;


namespace Mazekeep.Simulation;

/// <summary>
/// Hunters only: every coin goes into hunters beside the bare route and their growth; the only walls are the ones
/// the hunters stand on, all off the route, so the route stays as short as the field makes it.
/// </summary>
public sealed class GreedyPlayer : IBattlePlayer
{
    public const string PlayerName = "greedy";

    private readonly FieldModel model;
    private readonly HunterKeeper keeper;
    private readonly HunterMix mix;

    public GreedyPlayer(BattlefieldLayout layout, PlayerChoices choices)
    {
        model = new FieldModel(layout);
        keeper = new HunterKeeper(choices);
        mix = new HunterMix(choices);
    }

    public string Name => PlayerName;

    public void BetweenWaves(BattleHands hands)
    {
        while (true)
        {
            var route = model.Route();
            if (keeper.Buy(hands, model, route, mix.Next(hands, keeper.Count))) continue;
            if (keeper.Grow(hands)) continue;
            return;
        }
    }
}
