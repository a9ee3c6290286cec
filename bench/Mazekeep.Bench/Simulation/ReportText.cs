/*
 * Formats a wave report and a whole battle report as single lines of text. Both use the invariant
 * culture, so decimal points do not change with the machine's locale, and the wave line pads its
 * numbers to fixed widths so that successive waves line up in columns.
 */
using System.Globalization;
using Mazekeep.Simulation;

namespace Mazekeep.Bench;

/// <summary>The lines the <c>sim</c> command prints without <c>--json</c>.</summary>
public static class ReportText
{
    public static string Wave(WaveReport w) => string.Create(CultureInfo.InvariantCulture,
        $"wave {w.Wave,3}  gold {w.Gold,6}  lives {w.Lives,4}  peak monsters {w.PeakMonsters,4}  game {w.GameSeconds,7:F1} s  frame mean {w.MeanFrameMicros,7:F1} µs  worst {w.WorstFrameMicros,8:F1} µs");

    public static string Closing(BattleReport r)
    {
        var o = r.Options;
        var mode = o.Hard > 0 ? $"hard {o.Hard}" : "normal";
        // Any outcome other than the three named ones is printed as stalled.
        var result = r.Outcome switch
        {
            BattleOutcome.Cleared => $"cleared at wave {r.LastWave}",
            BattleOutcome.Lost => $"lost at wave {r.LastWave}",
            BattleOutcome.Stopped => $"stopped after wave {r.LastWave}",
            _ => $"stalled in wave {r.LastWave}",
        };
        // The state hash is padded to sixteen hex digits, so hashes of two runs compare at equal
        // length.
        return string.Create(CultureInfo.InvariantCulture,
            $"map {o.Map} {mode}, player {o.Player}, seed {o.Seed}: {result} with {r.Lives} lives and {r.Gold} gold; " +
            $"{r.GameSeconds:F0} game s in {r.WallSeconds:F2} wall s ({r.SpeedRatio:F0}x), {r.Frames} frames, " +
            $"frame mean {r.MeanFrameMicros:F1} µs worst {r.WorstFrameMicros:F1} µs, state {r.StateHash:x16}");
    }
}
