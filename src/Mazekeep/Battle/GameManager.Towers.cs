using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Shared.Geometry;
using Mazekeep.Shared;

namespace Mazekeep.Battle;

public sealed partial class GameManager : ITowerBoard
{
    /// <summary>The placed units by the exact cell they were placed with.</summary>
    [SimulationState]
    public readonly Dictionary<Point, Tower> Towers = new();

    /// <summary>Counts every change of the hunters on the field (placed, gone, grown), so what is worked out from
    /// them is worked out again only when they changed.</summary>
    public int FieldVersion { get; private set; }

    public void AddTower(Point cell, Tower tower)
    {
        Towers[cell] = tower;
        FieldVersion++;
    }

    public void RemoveTower(Point cell, Tower tower)
    {
        if (Towers.TryGetValue(cell, out var filed) && ReferenceEquals(filed, tower)) Towers.Remove(cell);
        FieldVersion++;
    }

    /// <summary>Drops the placement record of the unit standing on the cell.</summary>
    public void RemoveUnitLevel(Point cell)
    {
        for (var i = 0; i < placedUnits.Count; i++)
        {
            var p = placedUnits[i].position;
            if (!cell.Equals(new Point(p.X, p.Y))) continue;
            placedUnits.RemoveAt(i);
            return;
        }
        Log.Warning($"No unit found at position {cell}");
    }

    /// <summary>Shows the tower in the unit information panel: a hunter in its class's card with what it did this
    /// battle, a barracks in its own.</summary>
    public void ShowTower(Tower tower)
    {
        if (tower.IsBarracks)
        {
            BarracksTextChange(tower);
            return;
        }
        EXTextChange(tower.tower_level, tower.damage, tower.attackCooldown, tower.projectileNum, tower.penetration, tower.pro, tower.beyond);
        ShowStatsOf(tower);
    }
}
