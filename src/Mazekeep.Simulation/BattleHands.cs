using Mazekeep.Battle.Field;
using Mazekeep.Combat.Units;
using Mazekeep.Battle;
using Mazekeep.Content;
using Mazekeep.Engine.Core;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Simulation;

/// <summary>
/// What a scripted player may do: exactly the operations the battle's buttons and cells call, in the order a
/// player's taps call them, and the numbers a player can read off the screen.
/// </summary>
public sealed class BattleHands
{
    private readonly GameManager battle;

    public BattleHands(GameManager battle, BattlefieldLayout layout)
    {
        this.battle = battle;
        Layout = layout;
    }

    public BattlefieldLayout Layout { get; }
    public int Gold => battle.InGameMony;
    public int Lives => battle.InGamelife;
    public int WavesStarted => battle.current_Wave;

    /// <summary>True when the build button of hunter class 1..5 can be pressed.</summary>
    public bool HunterClassOpen(int unitType) =>
        unitType >= 1 && unitType <= battle.Button_Hunter.Length && battle.Button_Hunter[unitType - 1].Interactable;

    /// <summary>True when the barracks card of the build bar can be pressed.</summary>
    public bool BarracksOpen => battle.Button_Barracks is { Interactable: true };

    public bool HasWall(GridPoint cell) => Cell(cell) is { SetWall: true };

    /// <summary>The wall button, two taps on the cell, the panel's close button. True when the wall stands.</summary>
    public bool BuildWall(GridPoint cell)
    {
        if (Cell(cell) is not { } tile) return false;
        battle.WallButtonClick(0);
        tile.PlaceTiles();
        tile.PlaceTiles();
        battle.WallExitClick();
        return tile.SetWall;
    }

    /// <summary>A class card (or the barracks card, mode 6) and two taps on a wall. The unit that now stands there, or null.</summary>
    public Tower? BuyHunter(int unitType, GridPoint cell)
    {
        var open = unitType == Mazekeep.Battle.Rules.BarracksPurchase.BuildMode ? BarracksOpen : HunterClassOpen(unitType);
        if (Cell(cell) is not { } tile || !open) return null;
        battle.WallButtonClick(unitType);
        tile.PlaceTiles();
        tile.PlaceTiles();
        if (battle.Panel_HunterWall is { ActiveSelf: true }) battle.Wall_HunterExitClick();
        return HunterAt(cell);
    }

    public Tower? HunterAt(GridPoint cell) =>
        battle.Towers.TryGetValue(new Point(cell.X, cell.Y), out var tower) && tower.IsAlive() ? tower : null;

    /// <summary>A tap on the cell: selects it and the hunter standing on it for the unit panel.</summary>
    public void Select(GridPoint cell)
    {
        if (Cell(cell) is { } tile) battle.MapButtonDown(tile.button);
    }

    public void LevelUp() => battle.HunterLvUp();
    /// <summary>The reinforce button of the selected barracks' card.</summary>
    public void Reinforce() => battle.BarracksLvUp();
    public void ClassUp(int unitType) => battle.HunterClassUp(unitType);
    public void Beyond(int button) => battle.HunterClassBeyond(button);
    public void Sell() => battle.SellHunter();

    /// <summary>The "Start wave" button.</summary>
    public void StartWave() => battle.StartWave();

    private TileMapManager? Cell(GridPoint cell) =>
        battle.TileMap_Wall?.Transform.Find(BattlefieldBuilder.CellName(cell))?.GameObject.GetComponent<TileMapManager>();
}
