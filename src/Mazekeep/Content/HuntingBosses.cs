/*
 * Keeps the hunting bosses in one fixed table and finds them by number through plain array
 * indexing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Mazekeep.Content;

/// <summary>The six hunting bosses, numbered 1..6.</summary>
public static class HuntingBosses
{
    public const int Count = MonsterTemplateNames.HuntingBossCount;

    /// <summary>
    /// Row order matters: number n must sit at slot n - 1, or TryGet returns the wrong boss.
    /// </summary>
    private static readonly HuntingBoss[] Bosses =
    [
        new(1, Gold: 500, ExtraLives: 0),
        new(2, Gold: 1000, ExtraLives: 0),
        new(3, Gold: 1000, ExtraLives: 1),
        new(4, Gold: 1000, ExtraLives: 2),
        new(5, Gold: 2000, ExtraLives: 3),
        new(6, Gold: 3000, ExtraLives: 5),
    ];

    public static IReadOnlyList<HuntingBoss> All => Bosses;

    public static bool TryGet(int number, [NotNullWhen(true)] out HuntingBoss? boss)
    {
        // Number 6 reads slot 5; 0 or 7 gives null and false, not an exception.
        boss = number >= 1 && number <= Bosses.Length ? Bosses[number - 1] : null;
        return boss is not null;
    }
}
