namespace Mazekeep.Menu.Achievements;

/// <summary>
/// The eight tiered achievements: the threshold each tier's counter must reach and the jamstones it pays.
/// Past the last tier, and for an index that is no achievement, nothing more can be reached or paid.
/// </summary>
public static class AchievementTable
{
    public const int Count = 8;
    public const int Unreachable = 10_000_000;

    private static readonly int[][] Thresholds =
    [
        [100, 500, 1000, 2000, 5000, 10000, 20000, 50000, 100000, 1000000],
        [5, 15, 45, 100, 200, 500],
        [1000, 2558, 3270, 7070, 10170, 20158, 51455, 100000],
        [1, 3, 7, 15, 30],
        [1, 3, 7, 15, 30],
        [1, 3, 7, 15, 30],
        [1, 3, 7, 15, 30],
        [1, 3, 7, 15, 30],
    ];

    private static readonly int[][] Rewards =
    [
        [100, 200, 300, 400, 500, 600, 700, 800, 900, 1000],
        [100, 200, 300, 400, 500, 1000],
        [100, 200, 300, 400, 500, 600, 700, 1000],
        [100, 200, 300, 400, 500],
        [200, 300, 400, 500, 600],
        [300, 400, 500, 600, 700],
        [400, 500, 600, 700, 800],
        [500, 600, 700, 800, 900],
    ];

    /// <summary>How many tiers the achievement has; 0 for an index that is none.</summary>
    public static int Tiers(int index) => IsAchievement(index) ? Thresholds[index].Length : 0;

    /// <summary>True once every tier is claimed (or for an index that is no achievement).</summary>
    public static bool IsComplete(int index, int tier) => !IsAchievement(index) || tier >= Thresholds[index].Length;

    public static int Threshold(int index, int tier) => IsComplete(index, tier) ? Unreachable : Thresholds[index][Math.Max(tier, 0)];

    public static int Reward(int index, int tier) => IsComplete(index, tier) ? 0 : Rewards[index][Math.Max(tier, 0)];

    private static bool IsAchievement(int index) => index >= 0 && index < Count;
}
