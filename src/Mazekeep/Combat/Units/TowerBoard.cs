using Mazekeep.Shared.Geometry;


namespace Mazekeep.Combat.Units;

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

    /// <summary>Updates the saved record of the unit on the cell: its level, type and beyond.</summary>
    void UpdateUnitLevel(Point cell, int level, int unitType, bool beyond);

    /// <summary>
    /// Hero slot bookkeeping: 1..5 frees the slot of a hero just sold, so it can be bought again; 6..10 marks the
    /// slot of the hero just placed (slot = code − 5).
    /// </summary>
    void HeroSetCheck2(int slot);

    /// <summary>Shows the tower in the unit information panel.</summary>
    void ShowTower(Tower tower);
}
