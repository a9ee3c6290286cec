using Mazekeep.Shared;

namespace Mazekeep.Battle.Rules;

/// <summary>An integer cell of the wall tile map; z is 0.</summary>
public readonly record struct CellPosition(int x, int y, int z = 0);

/// <summary>A wall placed in this battle.</summary>
public sealed class TileData(CellPosition position, int tileType)
{
    public const int Wall = 1;

    [SimulationState]
    public CellPosition position = position;
    [SimulationState]
    public int tileType = tileType;
}
