using System.Numerics;
using Mazekeep.Battle.Field;
using Mazekeep.Battle.Rules;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Battle;

public sealed partial class GameManager
{
    public const int SaleRefund = 50;
    public const int AuraUnitType = 17;

    /// <summary>The hunter tile under a sold unit is found within this distance.</summary>
    public const float SlotSearchDistance = 0.1f;

    public void PurchaseAcher(float x, float y, int reindex) => Purchase(1, x, y, reindex);
    public void PurchaseShooter(float x, float y, int reindex) => Purchase(2, x, y, reindex);
    public void PurchaseSwordMan(float x, float y, int reindex) => Purchase(3, x, y, reindex);
    public void PurchaseMagician(float x, float y, int reindex) => Purchase(4, x, y, reindex);
    public void PurchaseThief(float x, float y, int reindex) => Purchase(5, x, y, reindex);
    public void PurchaseBarracks(float x, float y, int reindex) => Purchase(BarracksPurchase.BuildMode, x, y, reindex);

    /// <summary>
    /// Creates a unit of build mode <paramref name="unitType"/> (1..5 the classes, 6 the barracks) at world point
    /// (x, y); the cell has taken the price.
    /// </summary>
    public Tower? Purchase(int unitType, float x, float y, int reindex)
    {
        if (unitType == BarracksPurchase.BuildMode) return Place(BarracksPurchase.Stats, x, y, reindex);
        if (HunterPurchase.Compute(Prefs, unitType) is not { } stats)
        {
            Log.Error($"No hunter class for unit type {unitType}");
            return null;
        }
        return Place(stats, x, y, reindex);
    }

    /// <summary>Hands the stats over, sets the unit up on the cell and closes hunter placement.</summary>
    private Tower? Place(HunterPurchaseStats stats, float x, float y, int reindex)
    {
        pos = new Point(x, y);
        worldPos = new Vector3(x, y, 0f);
        selectSpawnPos = save_SelectSpawnPos = pos;
        Plus_Power = stats.Power;
        Plus_Pspeed = stats.AttackInterval;
        Plus_penetration = stats.Penetration;
        save_Power = stats.Power;
        save_Pspeed = stats.AttackInterval;
        penetration = stats.Penetration;
        save_PTSpeed = stats.ProjectileSpeed;
        HunterPurchase.WriteHandOver(Prefs, stats, reindex);

        var tower = SpawnTower(stats.TemplateName);
        if (tower is null) return null;
        if (Towers.TryGetValue(selectSpawnPos, out var placed)) placed.ShowRange(true);
        value_hunterspawn = true;
        Check_buff();
        Wall_HunterExitClick();
        return tower;
    }

    private Tower? SpawnTower(string templateName)
    {
        var obj = objectManager.GetObject(templateName);
        var tower = obj?.GetComponent<Tower>();
        if (tower is null)
        {
            Log.Error($"The pool has no unit '{templateName}'");
            if (obj is not null) objectManager.ReleaseObject(obj);
            return null;
        }
        tower.Board = this;
        tower.TESTTEST222();
        return tower;
    }

    /// <summary>The new unit takes the buffs of every aura unit around its cell.</summary>
    public void Check_buff()
    {
        if (!Towers.TryGetValue(selectSpawnPos, out var placed)) return;
        foreach (var neighbour in TowersAround(selectSpawnPos))
        {
            if (neighbour.projectileNum != AuraUnitType) continue;
            placed.AtsUpSkill();
            if (neighbour.beyond) placed.AtUpSkill();
        }
    }

    /// <summary>An aura unit being sold takes its buffs back from every unit around it.</summary>
    public void Remove_buff()
    {
        if (!Towers.TryGetValue(selectSpawnPos, out var sold) || sold.projectileNum != AuraUnitType) return;
        foreach (var neighbour in TowersAround(selectSpawnPos))
        {
            neighbour.AtreleaseSkill2();
            // Only a beyond aura gave the attack buff; any other sale has none to take back.
            if (sold.beyond) neighbour.AtreleaseSkill();
        }
    }

    private List<Tower> TowersAround(Point cell) => Tower.TowersAround(Engine, cell.x, cell.y);

    /// <summary>An aura unit back on the field gives its neighbours again what its sale took from them.</summary>
    private void GiveBackAura(Tower aura)
    {
        if (aura.projectileNum != AuraUnitType) return;
        foreach (var neighbour in Tower.TowersAround(Engine, aura.GridPosition.x, aura.GridPosition.y))
        {
            neighbour.AtsUpSkill();
            if (aura.beyond) neighbour.AtUpSkill();
        }
    }

    /// <summary>Sells the selected hunter for 50 gold; with no hunter on the selected cell nothing is paid. Until the
    /// next fight starts the sale can be taken back.</summary>
    public void SellHunter()
    {
        if (!Towers.TryGetValue(save_SelectSpawnPos, out var tower) || !tower.IsAlive()) return;
        FinishHeldSale();
        TileMap_Wall?.SetActive(true);
        Remove_buff();
        tower.ShowRange(false);
        var at = tower.Transform.Position;
        HoldSale(tower);
        Towers.Remove(save_SelectSpawnPos);
        InGameMony += SaleRefund;
        FasleUnderBar();
        FreeHunterSlots(at);
        TileMap_Wall?.SetActive(false);
        TextChange();
    }

    private void FreeHunterSlots(Vector3 at)
    {
        foreach (var slot in Engine.FindGameObjectsWithTag(BattlefieldBuilder.SlotTag))
        {
            if (Vector3.Distance(slot.Transform.Position, at) > SlotSearchDistance) continue;
            if (slot.GetComponent<TileMapManager>() is { } cell) cell.SetHunter = false;
        }
    }
}
