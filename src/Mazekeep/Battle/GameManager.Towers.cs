using Mazekeep.Engine.Core;
using Mazekeep.Units;

namespace Mazekeep.Battle;

public sealed partial class GameManager : ITowerBoard
{
    /// <summary>The placed units by the exact cell they were placed with.</summary>
    public readonly Dictionary<Point, Tower> Towers = new();

    public void AddTower(Point cell, Tower tower) => Towers[cell] = tower;

    public void RemoveTower(Point cell, Tower tower)
    {
        if (Towers.TryGetValue(cell, out var filed) && ReferenceEquals(filed, tower)) Towers.Remove(cell);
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
    }

    /// <summary>The unit on the selected cell, if one stands there.</summary>
    public Tower? SelectedTower() =>
        Towers.TryGetValue(save_SelectSpawnPos, out var tower) && tower.IsAlive() ? tower : null;

    /// <summary>Shows the tower in the unit information panel.</summary>
    public void ShowTower(Tower tower) =>
        EXTextChange(tower.tower_level, tower.damage, tower.attackCooldown, tower.projectileNum, tower.penetration, tower.pro, tower.beyond);

    /// <summary>Hero slot bookkeeping: 1..5 a hero was sold (its button opens again), 6..10 a hero was placed.</summary>
    public void HeroSetCheck2(int a)
    {
        switch (a)
        {
            case >= 1 and <= 5:
                SetHeroSlot(a, 1);
                if (a <= Button_Hero.Length) Button_Hero[a - 1].Interactable = true;
                break;
            case >= 6 and <= 10:
                SetHeroSlot(a - 5, 2);
                break;
        }
    }

    private void SetHeroSlot(int slot, int value)
    {
        switch (slot)
        {
            case 1: value_setHero1 = value; break;
            case 2: value_setHero2 = value; break;
            case 3: value_setHero3 = value; break;
            case 4: value_setHero4 = value; break;
            case 5: value_setHero5 = value; break;
        }
    }
}
