using Mazekeep.Battle.Rules;

namespace Mazekeep.Battle;

/// <summary>A build cell that can rebuild a stored wall without charging for it.</summary>
public interface IWallRestoringCell
{
    void LoadTileSet(CellPosition cell);
}

/// <summary>A build cell that can rebuild a stored hunter on its wall.</summary>
public interface IHunterRestoringCell
{
    void LoadHunterSet(float x, float y, float z, int unitType, int level, int ptn, bool beyond);
    bool SetHunter { get; set; }
}
