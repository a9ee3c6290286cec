using System.Numerics;
using Mazekeep.Battle.Field;
using Mazekeep.Battle.Rules;
using Mazekeep.Combat;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Battle;

public sealed partial class GameManager
{
    public const float TapSearchDistance = 0.1f;
    public const float RestoreSearchDistance = 0.5f;
    public const string NoneHitTag = "Nonehittag";
    public const float HeroWarningSeconds = 4f;

    /// <summary>The unit information panels, one per class.</summary>
    public GameObject[] UnderBar_ProFession = Array.Empty<GameObject>();

    /// <summary>Shown when a hero button is pressed while no hero can be raised.</summary>
    public GameObject? Buttton_warnung;

    /// <summary>Selects the tapped cell and the unit standing on it.</summary>
    public void MapButtonDown(GameObject cell)
    {
        clickObject = cell;
        var p = cell.Transform.Position;
        Select(new Point(p.X, p.Y), TapSearchDistance);
    }

    /// <summary>The same for a cell given by its tile coordinates.</summary>
    public void MapButtonDown2(CellPosition tilePos) => Select(new Point(tilePos.x, tilePos.y), RestoreSearchDistance);

    private void Select(Point cell, float searchDistance)
    {
        CloseHuntConfirm();
        SelectCell(cell);
        var found = NearestTower(worldPos, searchDistance);
        FalseRange();
        if (found is null)
        {
            // Nobody stands here: no class change may be bought for a hunter selected before.
            CloseClassChange();
            return;
        }
        found.ShowRange(true);
        found.ClickPreprefs();
        SelectCell(found.GridPosition);
    }

    private void SelectCell(Point cell)
    {
        pos = cell;
        worldPos = new Vector3(cell.x, cell.y, 0f);
        selectSpawnPos = save_SelectSpawnPos = cell;
    }

    private Tower? NearestTower(Vector3 at, float maxDistance)
    {
        Tower? nearest = null;
        var best = maxDistance;
        foreach (var tower in Towers.Values)
        {
            if (!tower.IsAlive()) continue;
            var d = Vector3.Distance(tower.Transform.Position, at);
            // The first within reach is taken; a later one only when strictly nearer.
            if (nearest is null ? d > best : d >= best) continue;
            nearest = tower;
            best = d;
        }
        return nearest;
    }

    /// <summary>A press on open ground (not on a build cell) hides the range circles of the selection.</summary>
    partial void ClickTile()
    {
        var camera = Engine.Rendering.MainCamera;
        if (camera is null) return;
        var world = camera.ScreenToWorld(Input.PointerPosition, Engine.Screen.Width, Engine.Screen.Height);
        var point = new Vector2(world.X, world.Y);
        var onCell = Engine.Physics.OverlapCircle(point, TapSearchDistance, 1 << BattleLayers.SpawnTower);
        if (onCell is not null) return;
        var under = Engine.Physics.OverlapPoint(point);
        if (under is null || under.GameObject.CompareTag(NoneHitTag)) return;
        if (Towers.ContainsKey(selectSpawnPos)) FalseRange2();
    }

    /// <summary>Hides every range circle and the unit information.</summary>
    public void FalseRange()
    {
        FalseRange2();
        FasleUnderBar();
    }

    public void FalseRange2()
    {
        foreach (var tower in Towers.Values)
            if (tower.IsAlive()) tower.ShowRange(false);
    }

    public void FalseRangeButtonDown()
    {
        if (Towers.TryGetValue(save_SelectSpawnPos, out var tower) && tower.IsAlive()) tower.ShowRange(false);
    }

    /// <summary>Shows the information panel of a unit type's class.</summary>
    public void DotweenMove_Stats(int ProjectileNum)
    {
        var index = ProjectileNum - 1;
        if ((uint)index < (uint)UnderBar_ProFession.Length) UnderBar_ProFession[index].SetActive(true);
    }

    public void DotweenMove_Stats_False() => FasleUnderBar();

    public void FasleUnderBar()
    {
        foreach (var panel in UnderBar_ProFession) panel.SetActive(false);
    }

    /// <summary>Shows the hero warning; it hides itself after a few seconds.</summary>
    public void NoSetButton()
    {
        if (Buttton_warnung is null) return;
        Buttton_warnung.SetActive(true);
        CancelInvoke(nameof(WarningActiveFalse));
        Invoke(nameof(WarningActiveFalse), HeroWarningSeconds);
    }

    public void WarningActiveFalse() => Buttton_warnung?.SetActive(false);
}
