using Mazekeep.Battle.Field;
using Mazekeep.Battle.Rules;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Battle;

/// <summary>A sale waiting to be final: the hunter as it stood, its record and where it was in the list, its cell and
/// the gold the sale paid.</summary>
public sealed record HeldSale(Tower Tower, UnitData Record, int Index, TileMapManager? Cell, int Refund);

/// <summary>
/// The last sale can be taken back until the next fight starts: the sold hunter is kept aside whole, out of the
/// pool's reach, and comes back exactly as it was, its level, form, statistics and buffs, for the gold the sale
/// paid. A barracks, whose soldiers are gone with it, is sold for good at once.
/// </summary>
public sealed partial class GameManager
{
    public GameObject? Button_UndoSale;

    private HeldSale? heldSale;

    /// <summary>The sale that can be taken back now, or null.</summary>
    public HeldSale? HeldSale => heldSale;

    private void HoldSale(Tower tower)
    {
        if (tower.IsBarracks)
        {
            tower.TestRelease();
            return;
        }
        var index = placedUnits.FindIndex(u => new Point(u.position.X, u.position.Y).Equals(tower.GridPosition));
        var record = index >= 0 ? placedUnits[index] : null;
        tower.LeaveField();
        var cell = BuildCells.GetValueOrDefault(new GridPoint((int)MathF.Round(tower.GridPosition.x), (int)MathF.Round(tower.GridPosition.y)));
        if (record is null || cell is null)
        {
            Log.Warning($"The hunter sold on {tower.GridPosition} had no record or cell; the sale is final");
            tower.FreeHeldObjects();
            return;
        }
        objectManager.Withhold(tower.GameObject);
        if (tower.manaBar.IsAlive())
        {
            objectManager.Withhold(tower.manaBar!.GameObject);
            tower.manaBar.GameObject.SetActive(false);
        }
        tower.GameObject.SetActive(false);
        heldSale = new HeldSale(tower, record, index, cell, SaleRefund);
        Button_UndoSale?.SetActive(true);
    }

    /// <summary>Why the held sale cannot be taken back now, or null when it can.</summary>
    public string? UndoRefusal()
    {
        if (heldSale is not { } sale) return "there is no sale to take back";
        if (sale.Cell is not { SetWall: true, SetHunter: false }) return "its wall is gone or taken";
        if (HunterForms.IsHero(sale.Tower.projectileNum) && HeroAlreadyStands(sale.Tower.projectileNum)) return "its hero stands again";
        if (InGameMony < sale.Refund) return "the gold it paid is spent";
        return null;
    }

    /// <summary>Takes the held sale back; when it cannot be, says why and changes nothing.</summary>
    public void UndoSale()
    {
        if (heldSale is not { } sale) return;
        if (UndoRefusal() is { } why)
        {
            Log.Info($"The sale cannot be taken back: {why}");
            if (InGameMony < sale.Refund) Warning_Hunter();
            return;
        }
        heldSale = null;
        Button_UndoSale?.SetActive(false);
        InGameMony -= sale.Refund;
        var tower = sale.Tower;
        tower.GameObject.SetActive(true);
        tower.manaBar?.GameObject.SetActive(true);
        tower.ReturnToField();
        placedUnits.Insert(Math.Min(sale.Index, placedUnits.Count), sale.Record);
        sale.Cell!.SetHunter = true;
        var slot = TowerTypes.HeroSlot(tower.projectileNum);
        if (slot > 0 && slot <= Button_Hero.Length) Button_Hero[slot - 1].Interactable = false;
        GiveBackAura(tower);
        TextChange();
    }

    /// <summary>The held sale becomes final: a fight starts, or another hunter is sold.</summary>
    private void FinishHeldSale()
    {
        if (heldSale is not { } sale) return;
        heldSale = null;
        Button_UndoSale?.SetActive(false);
        if (sale.Tower.IsAlive()) sale.Tower.FreeHeldObjects();
    }
}
