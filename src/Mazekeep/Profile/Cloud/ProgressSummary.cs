/*
 * Boils a snapshot down to the four figures a player compares, by slicing its index ranges: 0 is
 * the jamstone balance, 1 to 8 and 9 to 16 are summed, and the flags at 17 to 21 are counted.
 */
namespace Mazekeep.Profile.Cloud;

/// <summary>A copy of the progress as a player weighs it: jamstones, achievement rewards taken, orb levels, heroes.</summary>
public sealed record ProgressSummary(int Jamstones, int AchievementRewards, int OrbLevels, int Heroes)
{
    public const int HeroCount = ProgressFields.ClassCount;

    public static ProgressSummary Of(ProgressSnapshot snapshot) => new(
        snapshot[ProgressFields.CoinIndex],
        Sum(snapshot, ProgressFields.FirstAchievementIndex, ProgressFields.AchievementCount),
        Sum(snapshot, ProgressFields.FirstOrbIndex, ProgressFields.OrbCount),
        Count(snapshot, ProgressFields.FirstClassIndex, ProgressFields.ClassCount));

    private static int Sum(ProgressSnapshot snapshot, int first, int count)
    {
        var sum = 0;
        for (var i = first; i < first + count; i++) sum += snapshot[i];
        return sum;
    }

    /// <summary>
    /// Counts values equal to 1 instead of adding them: flags 1, 0, 1, 2, 0 give 2, not 4.
    /// </summary>
    private static int Count(ProgressSnapshot snapshot, int first, int count)
    {
        var owned = 0;
        for (var i = first; i < first + count; i++)
            if (snapshot[i] == 1) owned++;
        return owned;
    }
}
