using Mazekeep.Engine.Core;

namespace Mazekeep.Battle.Units;

public sealed partial class Tower
{
    /// <summary>Removes the tower the player sells: its saved record, its mana bar, its hero slot and its cell.</summary>
    public void TestRelease()
    {
        var board = BoardOrController;
        board?.RemoveUnitLevel(GridPosition);
        var pool = Pool;
        if (TowerTypes.HasManaBar(projectileNum) && manaBar.IsAlive())
        {
            manaBar!.GameObject.SetActive(false);
            pool?.ReleaseObject(manaBar.GameObject);
            manaBar = null;
        }
        // The barracks has the swordsman hero's type but no hero slot: only a hero frees one.
        var heroSlot = IsBarracks ? 0 : TowerTypes.HeroSlot(projectileNum);
        if (heroSlot > 0) board?.HeroSetCheck2(heroSlot);
        if (IsBarracks) ReleaseSoldiers();
        monsterList.Clear();
        target = null;
        tower_level = 1;
        TakenCooldown.Clear();
        TakenDamage.Clear();
        board?.RemoveTower(GridPosition, this);
        if (pool is not null) pool.ReleaseObject(GameObject);
        else Destroy(GameObject);
    }
}
