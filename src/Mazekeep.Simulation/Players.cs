/*
 * Maps a player's name and a battle seed to a ready scripted player, or reports that the name is
 * unknown.
 */
using System.Diagnostics.CodeAnalysis;
using Mazekeep.Content;

namespace Mazekeep.Simulation;

/// <summary>The scripted players by name.</summary>
public static class Players
{
    /// <summary>
    /// A new player needs an entry here and an arm in TryCreate.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } = [MazePlayer.PlayerName, IdlePlayer.PlayerName, GreedyPlayer.PlayerName];

    /// <summary>The named player, making its choices from <paramref name="seed"/>.</summary>
    public static bool TryCreate(string name, BattlefieldLayout layout, int seed, [NotNullWhen(true)] out IBattlePlayer? player)
    {
        var choices = new PlayerChoices(seed);
        // Names match exactly, case included: "maze" finds a player, "Maze" gives null.
        player = name switch
        {
            MazePlayer.PlayerName => new MazePlayer(layout, choices),
            IdlePlayer.PlayerName => new IdlePlayer(),
            GreedyPlayer.PlayerName => new GreedyPlayer(layout, choices),
            _ => null,
        };
        return player is not null;
    }
}
