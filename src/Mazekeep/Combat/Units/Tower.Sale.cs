using Mazekeep.Engine.Core;

namespace Mazekeep.Combat.Units;

public sealed partial class Tower
{
    /// <summary>Removes the tower the player sells: its saved record, its mana bar, its hero slot and its cell.</summary>
    public void TestRelease()
    {
        LeaveField();
        FreeHeldObjects();
    }

    /// <summary>Takes the tower off the battle as it stands: its saved record, its hero slot, its soldiers and targets,
    /// its place on the board. Its own state is left as it was, so it can come back as it was.</summary>
    public void LeaveField()
    {
        var board = BoardOrController;
        board?.RemoveUnitLevel(GridPosition);
        // The barracks has the swordsman hero's type but no hero slot: only a hero frees one.
        var heroSlot = IsBarracks ? 0 : TowerTypes.HeroSlot(projectileNum);
        if (heroSlot > 0) board?.HeroSetCheck2(heroSlot);
        if (IsBarracks) ReleaseSoldiers();
        monsterList.Clear();
        target = null;
        board?.RemoveTower(GridPosition, this);
    }

    /// <summary>Back on the board after a sale taken back: its cell, its hero slot, its attacks.</summary>
    public void ReturnToField()
    {
        var board = BoardOrController;
        board?.AddTower(GridPosition, this);
        var heroSlot = IsBarracks ? 0 : TowerTypes.HeroSlot(projectileNum);
        if (heroSlot > 0) board?.HeroSetCheck2(heroSlot + HeroPlacedCode);
        canAttack = true;
        StopAllRoutines();
        StartAttackCycle();
    }

    /// <summary>Gives back what the tower holds, its mana bar and itself, for good.</summary>
    public void FreeHeldObjects()
    {
        var pool = Pool;
        if (TowerTypes.HasManaBar(projectileNum) && manaBar.IsAlive())
        {
            manaBar!.GameObject.SetActive(false);
            pool?.ReleaseObject(manaBar.GameObject);
            manaBar = null;
        }
        tower_level = 1;
        TakenCooldown.Clear();
        TakenDamage.Clear();
        if (pool is not null) pool.ReleaseObject(GameObject);
        else Destroy(GameObject);
    }
}
