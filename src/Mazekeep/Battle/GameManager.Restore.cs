using System.Collections;
using System.Globalization;
using System.Numerics;
using Mazekeep.Battle.Field;
using Mazekeep.Battle.Rules;
using Mazekeep.Battle.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;
using Mazekeep.Shared.Animations;

namespace Mazekeep.Battle;

public sealed partial class GameManager
{
    public const float RestoreStepSeconds = 0.1f;

    /// <summary>Set while stored walls and hunters are being rebuilt; saves keep the stored battle meanwhile.</summary>
    public bool IsRestoring { get; private set; }

    /// <summary>Starts rebuilding the stored walls; the hunters follow a second after the last wall.</summary>
    public void loadtilestart()
    {
        IsRestoring = true;
        StartRoutine(LoadTiles());
    }

    public void loadunits2() => StartRoutine(LoadUnits());

    private IEnumerator LoadTiles()
    {
        Log.Info("로드타일 실행");
        TileMap_Wall?.SetActive(true);
        var stored = Prefs.Read(BattleKeys.TilesData);
        if (stored.Length > 0)
        {
            var step = new WaitForSeconds(RestoreStepSeconds);
            var seen = new HashSet<(float, float)>();
            foreach (var entry in stored.Split('|'))
            {
                if (!TryParseTile(entry, out var x, out var y, out var type))
                {
                    Log.Warning($"Stored wall '{entry}' is not readable; skipped");
                    continue;
                }
                if (!seen.Add((x, y)))
                {
                    Log.Warning($"Stored wall '{entry}' repeats a cell; skipped");
                    continue;
                }
                RestoreTile(x, y, type);
                yield return step;
            }
        }
        TileMap_Wall?.SetActive(false);
        Invoke(nameof(loadunits2), 1f);
    }

    private void RestoreTile(float x, float y, int type)
    {
        var point = new Vector2(x, y);
        // The cell's own tap shape: the unit-check shape at the same point carries no cell controller.
        var hit = Engine.Physics.OverlapPoint(point, 1 << BattleLayers.Tile);
        if (hit is null)
        {
            Log.Warning("해당 지점에 Collider가 없습니다: " + Describe(point));
            return;
        }
        Log.Info("Collider 접근 성공");
        var cell = hit.GetComponent<IWallRestoringCell>();
        if (type == TileData.Wall && cell is not null) cell.LoadTileSet(new CellPosition((int)x, (int)y));
        else Log.Warning("TileMapManager가 존재하지 않거나, 타일 타입이 올바르지 않습니다.");
    }

    private IEnumerator LoadUnits()
    {
        Log.Info("로드유닛");
        TileMap_Wall?.SetActive(true);
        var stored = Prefs.Read(BattleKeys.UnitsData);
        if (stored.Length > 0)
        {
            var step = new WaitForSeconds(RestoreStepSeconds);
            var seen = new HashSet<(float, float)>();
            foreach (var entry in stored.Split('|'))
            {
                if (!TryParseUnit(entry, out var unit))
                {
                    Log.Warning($"Stored hunter '{entry}' is not readable; skipped");
                    continue;
                }
                // Two hunters on one cell would both claim its place on the board.
                if (!seen.Add((unit.position.X, unit.position.Y)))
                {
                    Log.Warning($"Stored hunter '{entry}' repeats a cell; skipped");
                    continue;
                }
                RestoreUnit(unit);
                yield return step;
            }
        }
        FadeOutRestoreNotice();
        TileMap_Wall?.SetActive(false);
        IsRestoring = false;
        // Written once, with every hunter back: a quit in the middle leaves the stored list whole.
        SaveUnits();
    }

    private void RestoreUnit(UnitData unit)
    {
        var point = new Vector2(MathF.Round(unit.position.X, MidpointRounding.ToEven), MathF.Round(unit.position.Y, MidpointRounding.ToEven));
        // The hunters' cells are the build cells, the same tap shapes the walls are restored through.
        var hit = Engine.Physics.OverlapPoint(point, 1 << BattleLayers.Tile);
        if (hit is null)
        {
            Log.Warning("해당 지점에 Collider가 없습니다: " + Describe(point));
            return;
        }
        Log.Info("Collider 접근 성공: " + hit.Name);
        var cell = hit.GetComponent<IHunterRestoringCell>();
        if (cell is null)
        {
            Log.Warning("TileMapManager가 콜라이더에 존재하지 않습니다: " + hit.Name);
            return;
        }
        cell.LoadHunterSet(unit.position.X, unit.position.Y, 0f, unit.unitType, unit.level, unit.projectilenum, unit.beyond);
        Log.Info("SetHunter 설정 완료: " + cell.SetHunter);
        FalseRange();
    }

    private void FadeOutRestoreNotice()
    {
        var fader = LodingTextPanel.GetComponent<PanelFadeIn>();
        if (fader is not null) fader.StartFadeOut();
        else LodingTextPanel.SetActive(false);
    }

    private static string Describe(Vector2 p) =>
        string.Create(CultureInfo.InvariantCulture, $"({p.X:0.##}, {p.Y:0.##})");

    /// <summary>The highest level a stored hunter may claim; the level-ups are replayed one by one.</summary>
    public const int MaxStoredLevel = 1000;

    internal static bool TryParseTile(string entry, out float x, out float y, out int type)
    {
        x = y = 0f;
        type = 0;
        var parts = entry.Split(',');
        return parts.Length == 3 && TryFinite(parts[0], out x) && TryFinite(parts[1], out y)
               && int.TryParse(parts[2], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out type);
    }

    internal static bool TryParseUnit(string entry, out UnitData unit)
    {
        unit = null!;
        var parts = entry.Split(',');
        if (parts.Length != 6
            || !TryFinite(parts[0], out var x) || !TryFinite(parts[1], out var y)
            || !int.TryParse(parts[2], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var unitType)
            || !int.TryParse(parts[3], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var level)
            || !int.TryParse(parts[4], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var ptn)
            || !bool.TryParse(parts[5], out var beyond)
            || level > MaxStoredLevel
            || !FitsClass(unitType, ptn))
            return false;
        unit = new UnitData(new Vector3(x, y, 0f), unitType, level, ptn, beyond);
        return true;
    }

    // The form must be the class itself or one of its professions or its hero; a barracks keeps its own type.
    private static bool FitsClass(int unitType, int ptn) =>
        unitType == BarracksPurchase.BuildMode
            ? ptn == BarracksPurchase.Stats.UnitType
            : unitType is >= 1 and <= 5 && HunterForms.ClassOf(ptn) == unitType - 1;

    private static bool TryFinite(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
