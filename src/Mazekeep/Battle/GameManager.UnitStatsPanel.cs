using System.Globalization;
using Mazekeep.Battle.Rules;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Battle;

// The statistics strip of the unit information panel, for the hunter shown there.
public sealed partial class GameManager
{
    // By class panel c.
    public Text[] Text_StatDamage = Array.Empty<Text>();
    public Text[] Text_StatKills = Array.Empty<Text>();
    public Text[] Text_StatShots = Array.Empty<Text>();
    public Text?[] Text_StatGold = Array.Empty<Text?>();

    private Tower? statsShownFor;
    private readonly HunterStats statsShown = new();

    /// <summary>The hunter the unit panel shows now, or null when the panel is closed.</summary>
    public Tower? ShownTower
    {
        get
        {
            if (!Towers.TryGetValue(save_SelectSpawnPos, out var tower) || !tower.IsAlive()) return null;
            var c = tower.ClassIndex;
            return (uint)c < (uint)UnderBar_ProFession.Length && UnderBar_ProFession[c].ActiveSelf ? tower : null;
        }
    }

    /// <summary>Writes the shown hunter's numbers when they changed since they were last written.</summary>
    public void RefreshShownStats()
    {
        var tower = ShownTower;
        if (tower is null)
        {
            statsShownFor = null;
            return;
        }
        var s = tower.Stats;
        if (ReferenceEquals(tower, statsShownFor) && s.Damage == statsShown.Damage && s.Kills == statsShown.Kills
            && s.Shots == statsShown.Shots && s.Gold == statsShown.Gold) return;
        ShowStatsOf(tower);
    }

    /// <summary>Writes a hunter's numbers into its class card.</summary>
    private void ShowStatsOf(Tower tower)
    {
        var s = tower.Stats;
        statsShownFor = tower;
        statsShown.CopyFrom(s);
        var c = tower.ClassIndex;
        SetText(Text_StatDamage, c, Compact(s.Damage));
        SetText(Text_StatKills, c, Compact(s.Kills));
        SetText(Text_StatShots, c, Compact(s.Shots));
        if ((uint)c < (uint)Text_StatGold.Length && Text_StatGold[c] is { } gold) gold.Value = Compact(s.Gold);
    }

    /// <summary>A count in at most four characters and a letter: 950, 12.3k, 4.56M.</summary>
    public static string Compact(double value)
    {
        var v = Math.Max(0d, Math.Floor(value));
        if (v < 1000d) return v.ToString("0", CultureInfo.InvariantCulture);
        if (v < 1e6) return Trimmed(v / 1e3) + "k";
        if (v < 1e9) return Trimmed(v / 1e6) + "M";
        return Trimmed(v / 1e9) + "B";
    }

    // Three significant figures, rounded down so a count never reads higher than it is.
    private static string Trimmed(double v)
    {
        var digits = v >= 100d ? 0 : v >= 10d ? 1 : 2;
        var scale = Math.Pow(10, digits);
        return (Math.Floor(v * scale) / scale).ToString(digits == 0 ? "0" : digits == 1 ? "0.#" : "0.##", CultureInfo.InvariantCulture);
    }
}
