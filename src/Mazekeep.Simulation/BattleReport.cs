/*
 * Holds the result and end state of one simulated battle, and works out its speed, frame cost and
 * crowd figures anew on each read. Those drawn from the wave reports come out as zero when no wave
 * was played.
 */
namespace Mazekeep.Simulation;

/// <summary>A whole simulated battle.</summary>
public sealed record BattleReport(
    SimulationOptions Options,
    BattleOutcome Outcome,
    int LastWave,
    int Gold,
    int Lives,
    long Frames,
    double GameSeconds,
    double WallSeconds,
    ulong StateHash,
    IReadOnlyList<WaveReport> Waves)
{
    /// <summary>Game seconds played per second of wall time.</summary>
    public double SpeedRatio => WallSeconds > 0 ? GameSeconds / WallSeconds : 0;

    public double WorstFrameMicros
    {
        get
        {
            var worst = 0.0;
            foreach (var wave in Waves) worst = Math.Max(worst, wave.WorstFrameMicros);
            return worst;
        }
    }

    /// <summary>
    /// Weights each wave's mean by its frame count, so long waves count for more: 100 frames at 10
    /// and 300 at 20 give 7000 / 400 = 17.5, not 15.
    /// </summary>
    public double MeanFrameMicros
    {
        get
        {
            double total = 0;
            long frames = 0;
            foreach (var wave in Waves)
            {
                total += wave.MeanFrameMicros * wave.Frames;
                frames += wave.Frames;
            }
            return frames > 0 ? total / frames : 0;
        }
    }

    public int PeakMonsters
    {
        get
        {
            var peak = 0;
            foreach (var wave in Waves) peak = Math.Max(peak, wave.PeakMonsters);
            return peak;
        }
    }
}
