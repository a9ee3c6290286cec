namespace Mazekeep.Simulation;

/// <summary>Builds nothing and only starts the waves: the floor every balance target is measured against.</summary>
public sealed class IdlePlayer : IBattlePlayer
{
    public const string PlayerName = "idle";

    public string Name => PlayerName;

    public void BetweenWaves(BattleHands hands)
    {
    }
}
