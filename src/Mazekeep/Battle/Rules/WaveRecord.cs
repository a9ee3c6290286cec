namespace Mazekeep.Battle.Rules;

/// <summary>
/// One fight of the battle as the report shows it: the wave (or, with <see cref="Hunt"/> 1..6, the hunting boss
/// fought after that wave), the gold and lives when it ended, the lives it cost and the monster kind that took
/// most of them (−1 when none was lost). Wave 0 is the battle's start.
/// </summary>
public readonly record struct WaveRecord(int Wave, int Hunt, int Gold, int Lives, int LivesLost, int WorstKind)
{
    public const int NoKind = -1;
}
