using System.Globalization;
using Mazekeep.Battle.Rules;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Battle;

/// <summary>
/// The hunters' statistics in the stored battle. They live under a key of their own beside the units: the units'
/// six-field entries stay exactly what they always were, a battle stored before the statistics restores as it
/// did, and a damaged statistics entry can cost a hunter its numbers, never the hunter.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>"x,y,damage,kills,gold,shots" for every saved unit standing on the field, in the units' order.</summary>
    private string UnitStatsText()
    {
        var entries = new List<string>(placedUnits.Count);
        foreach (var unit in placedUnits)
        {
            if (!Towers.TryGetValue(new Point(unit.position.X, unit.position.Y), out var tower) || !tower.IsAlive()) continue;
            var s = tower.Stats;
            entries.Add(string.Create(CultureInfo.InvariantCulture,
                $"{unit.position.X:R},{unit.position.Y:R},{s.Damage:R},{s.Kills},{s.Gold},{s.Shots}"));
        }
        return string.Join("|", entries);
    }

    /// <summary>Gives every restored hunter its stored numbers; an entry that is not readable, names no restored hunter
    /// or repeats one is skipped and logged.</summary>
    private void RestoreUnitStats()
    {
        var stored = Prefs.Read(BattleKeys.UnitStats);
        if (stored.Length == 0) return;
        var given = new HashSet<Tower>();
        foreach (var entry in stored.Split('|'))
        {
            if (!TryParseUnitStats(entry, out var at, out var stats))
            {
                Log.Warning($"Stored statistics '{entry}' are not readable; skipped");
                continue;
            }
            if (!Towers.TryGetValue(at, out var tower) || !tower.IsAlive() || !given.Add(tower))
            {
                Log.Warning($"Stored statistics '{entry}' name no restored hunter; skipped");
                continue;
            }
            tower.Stats.CopyFrom(stats);
        }
    }

    internal static bool TryParseUnitStats(string entry, out Point at, out HunterStats stats)
    {
        at = new Point(0f, 0f);
        stats = new HunterStats();
        var p = entry.Split(',');
        if (p.Length != 6
            || !float.TryParse(p[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x) || !float.IsFinite(x)
            || !float.TryParse(p[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y) || !float.IsFinite(y)
            || !double.TryParse(p[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var damage) || !double.IsFinite(damage)
            || damage < 0d
            || !int.TryParse(p[3], NumberStyles.None, CultureInfo.InvariantCulture, out var kills)
            || !int.TryParse(p[4], NumberStyles.None, CultureInfo.InvariantCulture, out var gold)
            || !int.TryParse(p[5], NumberStyles.None, CultureInfo.InvariantCulture, out var shots))
            return false;
        at = new Point(x, y);
        stats.Damage = damage;
        stats.Kills = kills;
        stats.Gold = gold;
        stats.Shots = shots;
        return true;
    }
}
