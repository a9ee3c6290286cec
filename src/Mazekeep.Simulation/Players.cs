using System.Diagnostics.CodeAnalysis;
using Mazekeep.Content;

namespace Mazekeep.Simulation;

/// <summary>The scripted players by name.</summary>
public static class Players
{
    public static IReadOnlyList<string> Names { get; } = [MazePlayer.PlayerName, IdlePlayer.PlayerName, GreedyPlayer.PlayerName];

    public static bool TryCreate(string name, BattlefieldLayout layout, [NotNullWhen(true)] out IBattlePlayer? player)
    {
        player = name switch
        {
            MazePlayer.PlayerName => new MazePlayer(layout),
            IdlePlayer.PlayerName => new IdlePlayer(),
            GreedyPlayer.PlayerName => new GreedyPlayer(layout),
            _ => null,
        };
        return player is not null;
    }
}
