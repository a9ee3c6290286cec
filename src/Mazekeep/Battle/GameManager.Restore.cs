using System.Collections;
using System.Globalization;
using System.Numerics;
using Mazekeep.Battle.Field;
using Mazekeep.Battle.Rules;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;
using Mazekeep.Shared.Animations;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Battle;

public sealed partial class GameManager
{
    /// <summary>Seconds between two restored walls or hunters when the restore is paced.</summary>
    public const float PacedRestoreSeconds = 0.1f;

    /// <summary>
    /// Seconds between two restored walls or hunters; 0, the default, brings one back per frame. Both give the same
    /// battle, the same walls tested and hunters grown in the same order, so a player with eighty hunters waits a
    /// second or two instead of a quarter of a minute.
    /// </summary>
    public float RestoreStepSeconds { get; set; }

    /// <summary>
    /// Set from the set-up of a stored battle until its last hunter is back: saves keep the stored battle as it is,
    /// and building, buying and starting a wave wait, so nothing the player does can change what comes back.
    /// </summary>
    public bool IsRestoring { get; private set; }

    /// <summary>The build cells of the battlefield by the integer cell they are centred on. The restore finds
    /// cells here and not through their tap shapes, which the HUD hides and shows with the build modes.</summary>
    public readonly Dictionary<GridPoint, TileMapManager> BuildCells = new();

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
            var step = RestoreStep();
            foreach (var entry in stored.Split('|'))
            {
                // A refused entry costs no time and never takes the place of a good one.
                if (RestorableWall(entry) is not { } cell) continue;
                cell.LoadTileSet(cell.Cell);
                yield return step;
            }
        }
        TileMap_Wall?.SetActive(false);
        Invoke(nameof(loadunits2), 1f);
    }

    /// <summary>The free build cell a stored wall entry names, or null (logged) for an entry that is no wall, names
    /// no whole cell of this map, or repeats a cell already walled.</summary>
    private TileMapManager? RestorableWall(string entry)
    {
        if (!TryParseTile(entry, out var x, out var y, out var type))
        {
            Log.Warning($"Stored wall '{entry}' is not readable; skipped");
            return null;
        }
        if (type != TileData.Wall)
        {
            Log.Warning("TileMapManager가 존재하지 않거나, 타일 타입이 올바르지 않습니다.");
            return null;
        }
        if (!IsWholeCell(x, y, out var point) || !BuildCells.TryGetValue(point, out var cell))
        {
            Log.Warning("해당 지점에 Collider가 없습니다: " + Describe(new Vector2(x, y)));
            return null;
        }
        if (cell.SetWall)
        {
            Log.Warning($"Stored wall '{entry}' repeats a cell; skipped");
            return null;
        }
        Log.Info("Collider 접근 성공");
        return cell;
    }

    // Nothing to wait for is the next frame.
    private WaitForSeconds? RestoreStep() => RestoreStepSeconds > 0f ? new WaitForSeconds(RestoreStepSeconds) : null;

    private static bool IsWholeCell(float x, float y, out GridPoint point)
    {
        point = default;
        if (x != MathF.Truncate(x) || y != MathF.Truncate(y) || MathF.Abs(x) > 1e6f || MathF.Abs(y) > 1e6f) return false;
        point = new GridPoint((int)x, (int)y);
        return true;
    }

    private IEnumerator LoadUnits()
    {
        Log.Info("로드유닛");
        TileMap_Wall?.SetActive(true);
        var stored = Prefs.Read(BattleKeys.UnitsData);
        if (stored.Length > 0)
        {
            var step = RestoreStep();
            foreach (var entry in stored.Split('|'))
            {
                if (RestorableHunter(entry, out var unit) is not { } cell) continue;
                RestoreUnit(cell, unit);
                yield return step;
            }
        }
        RestoreUnitStats();
        FadeOutRestoreNotice();
        TileMap_Wall?.SetActive(false);
        IsRestoring = false;
        // Written once, with every hunter back: a quit in the middle leaves the stored list whole.
        SaveUnits();
    }

    /// <summary>The walled, free build cell a stored hunter entry stands on, or null (logged) for an entry that is no
    /// hunter, stands on no cell of this map, on a cell without its wall, or on a cell that already has a hunter.</summary>
    private TileMapManager? RestorableHunter(string entry, out UnitData unit)
    {
        if (!TryParseUnit(entry, out unit))
        {
            Log.Warning($"Stored hunter '{entry}' is not readable; skipped");
            return null;
        }
        // The cell the hunter stands on: its position rounded, halves to the even integer.
        var x = MathF.Round(unit.position.X, MidpointRounding.ToEven);
        var y = MathF.Round(unit.position.Y, MidpointRounding.ToEven);
        if (!IsWholeCell(x, y, out var point) || !BuildCells.TryGetValue(point, out var cell))
        {
            Log.Warning("해당 지점에 Collider가 없습니다: " + Describe(new Vector2(x, y)));
            return null;
        }
        if (!cell.SetWall)
        {
            Log.Warning($"Stored hunter '{entry}' stands on a cell with no wall; skipped");
            return null;
        }
        if (cell.SetHunter)
        {
            Log.Warning($"Stored hunter '{entry}' repeats a cell; skipped");
            return null;
        }
        Log.Info("Collider 접근 성공: " + cell.Name);
        return cell;
    }

    private void RestoreUnit(TileMapManager cell, UnitData unit)
    {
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
