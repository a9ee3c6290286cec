using Mazekeep.Battle;
using Mazekeep.Engine.Core;

namespace Mazekeep.Units;

public sealed partial class Tower
{
    /// <summary>Removes the tower the player sells: its saved record, its mana bar, its hero slot and its cell.</summary>
    public void TestRelease()
    {
        var board = BoardOrController;
        board?.RemoveUnitLevel(GridPosition);
        var pool = GameManager.Instance?.objectManager;
        if (TowerTypes.HasManaBar(projectileNum) && manaBar.IsAlive())
        {
            manaBar!.GameObject.SetActive(false);
            pool?.ReleaseObject(manaBar.GameObject);
            manaBar = null;
        }
        var heroSlot = TowerTypes.HeroSlot(projectileNum);
        if (heroSlot > 0) board?.HeroSetCheck2(heroSlot);
        if (IsBarracks) ReleaseSoldiers();
        monsterList.Clear();
        target = null;
        tower_level = 1;
        TakenCooldown.Clear();
        TakenDamage.Clear();
        // The object goes back to the pool: a later unit made from it starts without this one's buffs.
        value_CheckBuffAT = value_CheckBuffATs = 0;
        Effect_ATUP?.SetActive(false);
        Effect_ATSSpeed?.SetActive(false);
        ShowRange(false);
        board?.RemoveTower(GridPosition, this);
        if (pool.IsAlive()) pool!.ReleaseObject(GameObject);
        else Destroy(GameObject);
    }
}
