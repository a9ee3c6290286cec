using Mazekeep.Content;

namespace Mazekeep.Battle.Rules;

/// <summary>One kind of monster a wave sends, and how many of it.</summary>
public readonly record struct WaveKind(int MonsterIndex, int Count)
{
    public bool IsBoss => MonsterIndex >= MonsterTemplateNames.FirstBoss;
}

/// <summary>
/// What a wave of the table sends, kind by kind, counted over its steps: the kinds in the order the wave's entries
/// name them, and the same kinds in the order a player wants to read them, bosses first, then the many before the
/// few. Worked out once per wave.
/// </summary>
public static class WavePreview
{
    private static readonly WaveKind[]?[] byWave = new WaveKind[WaveTable.WaveCount + 1][];
    private static readonly WaveKind[]?[] shownByWave = new WaveKind[WaveTable.WaveCount + 1][];
    private static readonly object gate = new();

    /// <summary>The kinds of <paramref name="wave"/> in the table's order; empty for a wave outside the table.</summary>
    public static IReadOnlyList<WaveKind> Kinds(int wave)
    {
        if (!WaveTable.TryGet(wave, out var row)) return Array.Empty<WaveKind>();
        lock (gate) return byWave[wave] ??= Count(row);
    }

    /// <summary>The kinds of <paramref name="wave"/> as the strip shows them: bosses first, then by count, the table's
    /// order among equals.</summary>
    public static IReadOnlyList<WaveKind> Shown(int wave)
    {
        if (!WaveTable.TryGet(wave, out _)) return Array.Empty<WaveKind>();
        var kinds = Kinds(wave);
        lock (gate)
            return shownByWave[wave] ??= kinds.Select((k, i) => (Kind: k, Order: i))
                .OrderByDescending(k => k.Kind.IsBoss).ThenByDescending(k => k.Kind.Count).ThenBy(k => k.Order)
                .Select(k => k.Kind).ToArray();
    }

    private static WaveKind[] Count(WaveRow row)
    {
        var counts = new List<WaveKind>();
        foreach (var entry in row.Entries)
        {
            var steps = 0;
            for (var s = 1; s <= row.Steps; s++)
                if (entry.SpawnsAt(s)) steps++;
            if (steps == 0) continue;
            foreach (var monster in entry.Monsters)
            {
                var at = counts.FindIndex(k => k.MonsterIndex == monster);
                if (at < 0) counts.Add(new WaveKind(monster, steps));
                else counts[at] = counts[at] with { Count = counts[at].Count + steps };
            }
        }
        return counts.ToArray();
    }
}
