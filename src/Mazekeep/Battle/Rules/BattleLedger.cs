using System.Globalization;
using Mazekeep.Shared;

namespace Mazekeep.Battle.Rules;

/// <summary>
/// The battle's own account of itself: every fight's gold and lives, the lives each monster kind took in the fight
/// running now, and the damage and kills of the whole battle, by hunter class too, so hunters sold since still
/// count. Kept with the stored battle as two strings.
/// </summary>
public sealed class BattleLedger
{
    public const int Classes = 5;
    /// <summary>Monster indices run from 0 to the last hunting boss.</summary>
    public const int Kinds = 107;

    [SimulationState]
    private readonly int[] livesByKind = new int[Kinds];
    [SimulationState]
    private readonly double[] damageByClass = new double[Classes];
    [SimulationState]
    private readonly List<WaveRecord> fights = new();

    public IReadOnlyList<WaveRecord> Fights => fights;
    public IReadOnlyList<double> DamageByClass => damageByClass;
    [SimulationState]
    public double TotalDamage { get; private set; }
    [SimulationState]
    public int TotalKills { get; private set; }

    /// <summary>Health taken off a monster (and whether that killed it), by a hunter of class 0..4 or by no hunter (−1).</summary>
    public void Credit(int classIndex, double dealt, bool killed)
    {
        TotalDamage += dealt;
        if (killed) TotalKills++;
        if ((uint)classIndex < Classes) damageByClass[classIndex] += dealt;
    }

    /// <summary>A monster of kind <paramref name="monsterIndex"/> reached the goal and took lives.</summary>
    public void LivesTaken(int monsterIndex, int lives)
    {
        if ((uint)monsterIndex < Kinds && lives > 0) livesByKind[monsterIndex] += lives;
    }

    /// <summary>The account starts at <paramref name="wave"/> (0 for a fresh battle): the plot's first point.</summary>
    public void Start(int wave, int gold, int lives)
    {
        fights.Clear();
        Array.Clear(livesByKind);
        fights.Add(new WaveRecord(wave, 0, gold, lives, 0, WaveRecord.NoKind));
    }

    /// <summary>A fight ended: what it cost, and the kind that took most (the lower index among equals).</summary>
    public WaveRecord Close(int wave, int hunt, int gold, int lives)
    {
        var lost = 0;
        var worst = WaveRecord.NoKind;
        for (var kind = 0; kind < Kinds; kind++)
        {
            lost += livesByKind[kind];
            if (livesByKind[kind] > 0 && (worst < 0 || livesByKind[kind] > livesByKind[worst])) worst = kind;
        }
        Array.Clear(livesByKind);
        var record = new WaveRecord(wave, hunt, gold, lives, lost, worst);
        fights.Add(record);
        return record;
    }

    /// <summary>The fight that cost the most lives (the first among equals), or null when none cost any.</summary>
    public WaveRecord? CostliestFight()
    {
        WaveRecord? worst = null;
        foreach (var fight in fights)
            if (fight.LivesLost > 0 && (worst is null || fight.LivesLost > worst.Value.LivesLost)) worst = fight;
        return worst;
    }

    /// <summary>"wave,hunt,gold,lives,lost,kind" per fight, joined by "|".</summary>
    public string FightsText()
    {
        var entries = new string[fights.Count];
        for (var i = 0; i < entries.Length; i++)
        {
            var f = fights[i];
            entries[i] = string.Create(CultureInfo.InvariantCulture, $"{f.Wave},{f.Hunt},{f.Gold},{f.Lives},{f.LivesLost},{f.WorstKind}");
        }
        return string.Join("|", entries);
    }

    /// <summary>The damage of the five classes, the total damage and the total kills, joined by ",".</summary>
    public string TotalsText()
    {
        var parts = new string[Classes + 2];
        for (var c = 0; c < Classes; c++) parts[c] = damageByClass[c].ToString("R", CultureInfo.InvariantCulture);
        parts[Classes] = TotalDamage.ToString("R", CultureInfo.InvariantCulture);
        parts[Classes + 1] = TotalKills.ToString(CultureInfo.InvariantCulture);
        return string.Join(",", parts);
    }

    /// <summary>Reads both strings back; an entry that is not readable is skipped and counted, the rest is kept.</summary>
    public int Load(string fightsText, string totalsText)
    {
        fights.Clear();
        Array.Clear(livesByKind);
        Array.Clear(damageByClass);
        TotalDamage = 0d;
        TotalKills = 0;
        var refused = 0;
        if (fightsText.Length > 0)
            foreach (var entry in fightsText.Split('|'))
            {
                if (TryParseFight(entry, out var fight)) fights.Add(fight);
                else refused++;
            }
        if (totalsText.Length > 0 && !TryLoadTotals(totalsText)) refused++;
        return refused;
    }

    private static bool TryParseFight(string entry, out WaveRecord fight)
    {
        fight = default;
        var p = entry.Split(',');
        if (p.Length != 6) return false;
        var n = new int[6];
        for (var i = 0; i < 6; i++)
            if (!int.TryParse(p[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out n[i])) return false;
        if (n[0] < 0 || n[1] is < 0 or > 6 || n[3] < 0 || n[4] < 0 || n[5] < WaveRecord.NoKind || n[5] >= Kinds) return false;
        fight = new WaveRecord(n[0], n[1], n[2], n[3], n[4], n[5]);
        return true;
    }

    private bool TryLoadTotals(string text)
    {
        var p = text.Split(',');
        if (p.Length != Classes + 2) return false;
        var values = new double[Classes + 1];
        for (var i = 0; i <= Classes; i++)
            if (!double.TryParse(p[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]) || !double.IsFinite(values[i])
                || values[i] < 0d) return false;
        if (!int.TryParse(p[Classes + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var kills)) return false;
        for (var c = 0; c < Classes; c++) damageByClass[c] = values[c];
        TotalDamage = values[Classes];
        TotalKills = kills;
        return true;
    }
}
