namespace Mazekeep.Simulation;

/// <summary>A scripted player. It acts between waves, through the hands only; the runner then starts the wave.</summary>
public interface IBattlePlayer
{
    string Name { get; }

    void BetweenWaves(BattleHands hands);
}
