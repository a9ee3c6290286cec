using Mazekeep.Battle;

namespace Mazekeep.Units;

/// <summary>
/// The battle's side of a placed tower: the board of towers by cell, the saved-unit records and the hero slots.
/// The battle controller implements it; a tower finds it through <see cref="Tower.Board"/>.
/// </summary>
public interface ITowerBoard
{
    /// <summary>Files the tower under its cell.</summary>
    void AddTower(Point cell, Tower tower);

    /// <summary>Drops the tower from its cell, if it is still the one filed there.</summary>
    void RemoveTower(Point cell, Tower tower);

    /// <summary>Drops the saved record of the unit on the cell.</summary>
    void RemoveUnitLevel(Point cell);

    /// <summary>Frees hero slot <paramref name="slot"/> (1..5) so its hero can be bought again.</summary>
    void HeroSetCheck2(int slot);

    /// <summary>Shows the tower in the unit information panel.</summary>
    void ShowTower(Tower tower);
}
