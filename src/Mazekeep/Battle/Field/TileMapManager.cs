using System.Collections;
using Mazekeep.Battle.Rules;
using Mazekeep.Combat.Templates;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Engine.UI;
using Mazekeep.Profile;
using Mazekeep.Shared.Animations;

namespace Mazekeep.Battle.Field;

/// <summary>
/// One build cell. Two taps set a wall for 10 gold (taken back 0.1 s later if it closes the route), two taps in
/// sell mode take a bare wall down for a refund.
/// </summary>
public sealed class TileMapManager : Behaviour
{
    public const int WallPrice = 10;
    public const float RouteTestDelay = 0.1f;
    public const float WarningSeconds = 3f;

    /// <summary>Range-circle scale shown at the first tap, by build mode (0 wall, 1..5 hunter classes, 6 barracks).</summary>
    public static readonly float[] RangeScale = { 0f, 350f, 600f, 220f, 400f, 400f, 2f * BarracksTemplate.RangeRadius * 100f };

    /// <summary>What placing a unit of build mode 1..6 costs; 0 for any other mode.</summary>
    public static int UnitPrice(int mode) => mode == BarracksPurchase.BuildMode
        ? BarracksPurchase.Price
        : HunterPurchaseTable.ForUnitType(mode)?.Price ?? 0;

    /// <summary>The build modes that stand a unit on a wall.</summary>
    public static bool PlacesUnit(int mode) => mode is >= HunterPurchaseTable.FirstUnitType and <= BarracksPurchase.BuildMode;

    public GameObject tilemap = null!;
    public GameObject tile = null!;
    public GameObject button = null!;
    public bool _select;
    public bool _select2;
    public bool SetWall;
    public bool setHunter;
    public Text warning_text = null!;

    private Routine? warningFade;
    // Set by a paid wall until its route test: only a wall that stays may move the tutorial on.
    private bool paidWall;

    public bool SetHunter
    {
        get => setHunter;
        set => setHunter = value;
    }

    private static GameManager Battle => GameManager.Instance!;

    protected override void Awake() => warning_text = Battle.warning_text;

    /// <summary>The cell, as a tile position: cells are centred on integer points.</summary>
    public CellPosition Cell
    {
        get
        {
            var p = button.Transform.Position;
            return new CellPosition((int)MathF.Round(p.X), (int)MathF.Round(p.Y));
        }
    }

    /// <summary>A tap on this cell; what it does depends on the build mode and the sell toggle. While a stored
    /// battle comes back the field is not the player's to change yet.</summary>
    public void PlaceTiles()
    {
        var battle = Battle;
        if (battle.IsRestoring) return;
        battle.MapButtonDown(button);
        var reindex = Prefs.Read(UnitHandOverKeys.reindex);
        if (battle.WallSell)
        {
            TowerDelete();
            return;
        }
        if (PlacesUnit(battle.value_tower)) HunterTap(battle, battle.value_tower, reindex);
        else if (battle.value_tower == 0) WallTap(battle);
    }

    private void HunterTap(GameManager battle, int unitType, int reindex)
    {
        if (!SetWall || setHunter) return;
        if (!_select)
        {
            battle.Select_CheckImage.Transform.Position = button.Transform.Position;
            var s = RangeScale[unitType];
            battle.Select_Range.Transform.LocalScale = new System.Numerics.Vector3(s, s, 1f);
            _select = true;
            return;
        }
        _select = false;
        battle.Select_CheckImage.Transform.Position = GameManager.MarkerParking;
        var price = UnitPrice(unitType);
        if (battle.InGameMony < price)
        {
            battle.Warning_Hunter();
            return;
        }
        battle.MinusMoney(price);
        var p = button.Transform.Position;
        if (battle.Purchase(unitType, p.X, p.Y, reindex) is not { } unit)
        {
            // The unit could not be made: the price goes back and the wall stays free for another try.
            battle.PlusMoneyWall(price);
            return;
        }
        // Only an archer that really stands moves the tutorial on.
        if (unitType == 1) TutorialHook(battle);
        setHunter = true;
        battle.placedUnits.Add(new UnitData(new System.Numerics.Vector3(p.X, p.Y, 0f), unitType, 1, unit.projectileNum, false));
    }

    private void WallTap(GameManager battle)
    {
        if (SetWall) return;
        if (!_select)
        {
            battle.Select_CheckImage.Transform.Position = button.Transform.Position;
            battle.Select_Range.Transform.LocalScale = new System.Numerics.Vector3(0f, 0f, 1f);
            _select = true;
            return;
        }
        if (battle.InGameMony >= WallPrice)
        {
            battle.MinusMoney(WallPrice);
            paidWall = true;
            var cell = Cell;
            battle.Select_CheckImage.Transform.Position = GameManager.MarkerParking;
            battle.placedTiles.Add(new TileData(cell, TileData.Wall));
            SetTile(true);
            ScheduleRouteTest(battle);
            SetWall = true;
        }
        _select = false;
    }

    private void TutorialHook(GameManager battle)
    {
        if (Prefs.Read(BattleKeys.firstGame) == 0 && battle.InGameMony <= 0) battle.Tutorial();
    }

    private void SetTile(bool on) => tile.SetActive(on);

    private void ScheduleRouteTest(GameManager battle)
    {
        battle.WallTestScheduled(this);
        Invoke(nameof(tt), RouteTestDelay);
    }

    /// <summary>The route test 0.1 s after a wall: a wall that leaves no route comes down and is refunded.</summary>
    public void tt()
    {
        var battle = Battle;
        battle.WallTestRan(this);
        var paid = paidWall;
        paidWall = false;
        var cell = Cell;
        // A hunter's wall stays: taking it away would leave the hunter standing on nothing.
        if (battle.aStarAlgorithm.PathFindingINT() != 2 || setHunter)
        {
            // Only now is the wall's gold spent for good.
            if (paid) TutorialHook(battle);
            return;
        }
        // A restored wall cost nothing, so its removal pays nothing back.
        if (paid)
        {
            battle.PlusMoneyWall(WallPrice);
            Warning();
        }
        SetWall = false;
        _select = false;
        SetTile(false);
        battle.RemoveTileData(cell.x, cell.y, TileData.Wall);
        Log.Info("해당 좌표에 타일을 배치할 수 없습니다. 경로가 없습니다.");
        battle.aStarAlgorithm.PathFinding();
    }

    /// <summary>The sale: two taps on a bare wall take it down for the full price.</summary>
    public void TowerDelete()
    {
        var battle = Battle;
        if (!SetWall || setHunter) return;
        if (!_select2)
        {
            battle.Select_SellImage.Transform.Position = button.Transform.Position;
            _select2 = true;
            return;
        }
        if (tilemap is null)
        {
            Log.Error($"{Name}: the wall tile map is missing; assign it to the cell");
            return;
        }
        battle.PlusMoneyWall(WallPrice);
        var cell = Cell;
        Log.Info($"타일 삭제 위치: ({cell.x}, {cell.y}, {cell.z})");
        SetTile(false);
        SetWall = false;
        _select = false;
        _select2 = false;
        battle.RemoveTileData(cell.x, cell.y, TileData.Wall);
        battle.Select_SellImage.Transform.Position = GameManager.MarkerParking;
    }

    /// <summary>Shows the route warning and fades it out over three seconds of battle time.</summary>
    public void Warning()
    {
        StopRoutine(warningFade);
        warningFade = Battle.StartRoutine(FadeOutWarningText());
    }

    private IEnumerator FadeOutWarningText()
    {
        yield return WarningFade.Run(warning_text, WarningSeconds, Time);
        warningFade = null;
    }

    /// <summary>Rebuilds a stored wall on this cell; no gold is taken.</summary>
    public void LoadTileSet(CellPosition tilePos)
    {
        var battle = Battle;
        battle.MapButtonDown2(tilePos);
        var cell = Cell;
        battle.Select_CheckImage.Transform.Position = GameManager.MarkerParking;
        battle.placedTiles.Add(new TileData(cell, TileData.Wall));
        SetTile(true);
        ScheduleRouteTest(battle);
        SetWall = true;
        _select = false;
    }

    private static Tower? LoadUnit(GameManager battle, float x, float y, int unitType, int level, int ptn, bool beyond) =>
        unitType switch
        {
            BarracksPurchase.BuildMode => battle.LoadBarracks(x, y, level),
            >= 1 and <= 5 => battle.LoadHunter(unitType, x, y, level, ptn, beyond),
            _ => null,
        };

    /// <summary>Rebuilds a stored hunter or barracks on this cell's wall; its record joins the battle's list.</summary>
    public void LoadHunterSet(float x, float y, float z, int unitType, int level, int ptn, bool beyond)
    {
        var battle = Battle;
        battle.TileMap_Wall?.SetActive(true);
        Log.Info("LoadHunterSet 호출됨. SetHunter 설정 중...");
        _select = false;
        setHunter = false;
        SetWall = true;
        // A hunter that cannot be made leaves its wall free rather than a record of a unit that is not there.
        if (LoadUnit(battle, x, y, unitType, level, ptn, beyond) is null) return;
        Log.Info("소환시작");
        battle.placedUnits.Add(new UnitData(new System.Numerics.Vector3(x, y, z), unitType, level, ptn, beyond));
        setHunter = true;
        Log.Info($"SetHunter 설정 완료: {setHunter} 위치 ({x}, {y}, {z})");
        Log.Info($"SetHunter 값 확인 후 함수 종료: {setHunter}");
    }
}
