namespace Mazekeep.Battle;

/// <summary>A build cell that can rebuild a stored wall or hunter without charging for it.</summary>
public interface IRestorableCell
{
    void LoadTileSet(CellPosition cell);
    void LoadHunterSet(float x, float y, float z, int unitType, int level, int ptn, bool beyond);
    bool setHunter { get; set; }
}
