namespace Mazekeep.Simulation;

/// <summary>One played wave: the purse and lives at its end, its heaviest moment and what its frames cost.</summary>
public sealed record WaveReport(
    int Wave,
    int Gold,
    int Lives,
    int PeakMonsters,
    long Frames,
    double GameSeconds,
    double MeanFrameMicros,
    double WorstFrameMicros);
