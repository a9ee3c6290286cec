namespace Mazekeep.Simulation;

/// <summary>What one simulated battle is: the map, the mode, the seed, the player and how far to play.</summary>
public sealed record SimulationOptions
{
    public int Map { get; init; } = 1;

    /// <summary>0 normal mode; 1..3 the hard difficulty.</summary>
    public int Hard { get; init; }

    public int Seed { get; init; } = 1;
    public string Player { get; init; } = MazePlayer.PlayerName;

    /// <summary>Stop after this many waves have been played; 0 plays to the end of the battle.</summary>
    public int Waves { get; init; }

    /// <summary>The battle speed the player chose: 1, 2 or 3.</summary>
    public int Speed { get; init; } = 1;

    /// <summary>Longest a wave may run in game seconds before the battle is called stalled.</summary>
    public double WaveTimeLimitSeconds { get; init; } = 3600;
}
