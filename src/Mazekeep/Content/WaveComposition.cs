using System.Collections.Immutable;

namespace Mazekeep.Content;

/// <summary>Reads one spawn step of a wave off the table; no state, so any step can be asked in any order.</summary>
public static class WaveComposition
{
    /// <summary>The spawner's wait before any row names one; also the wait of a step the table does not have.</summary>
    public const float StartingWaitSeconds = 2f;

    private static readonly WaveStep NoStep = new(StartingWaitSeconds, ImmutableArray<int>.Empty);

    /// <summary>Fills <paramref name="into"/> with the monsters of the step, in spawn order; a wave outside the table spawns nothing.</summary>
    public static WaveStep Step(int wave, int step, List<SpawnOrder> into)
    {
        if (WaveTable.TryGet(wave, out var row)) return Step(row, step, into);
        into.Clear();
        return NoStep;
    }

    public static WaveStep Step(WaveRow row, int step, List<SpawnOrder> into)
    {
        into.Clear();
        if (step < 1 || step > row.Steps) return NoStep;
        foreach (var entry in row.Entries)
        {
            if (!entry.SpawnsAt(step)) continue;
            foreach (var monster in entry.Monsters) into.Add(new SpawnOrder(monster));
        }
        return new WaveStep(WaitAfter(row, step), row.Notices);
    }

    // A step the row names no wait for keeps the wait of the last step before it that had one.
    private static float WaitAfter(WaveRow row, int step)
    {
        var seconds = StartingWaitSeconds;
        var lastNamed = 0;
        foreach (var span in row.Intervals)
        {
            if (span.From > step) continue;
            var latest = Math.Min(span.To, step);
            if (latest < lastNamed) continue;
            lastNamed = latest;
            seconds = span.Seconds;
        }
        return seconds;
    }
}
