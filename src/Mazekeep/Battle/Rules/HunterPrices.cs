using Mazekeep.Combat.Units;


namespace Mazekeep.Battle.Rules;

/// <summary>
/// Battle gold prices of a hunter's growth: one source for the price the panel shows and the price a purchase takes.
/// </summary>
public static class HunterPrices
{
    public const int BeyondOdd = 500;
    public const int BeyondEven = 1000;
    public const int Hero = 300;

    // Gold per level, by class in panel order: archer, shooter, swordsman, magician, thief.
    private static readonly int[] LevelUpRates = [5, 6, 5, 5, 4];

    // Index = class-change code a - 6, for the professions 6..20; every hero costs the same.
    private static readonly int[] ProfessionPrices =
        [100, 70, 150, 150, 200, 200, 100, 100, 150, 100, 100, 70, 100, 100, 200];

    /// <summary>Gold per level of <paramref name="unitType"/>'s class; 0 for a type of no class.</summary>
    public static int LevelUpRate(int unitType)
    {
        var cls = HunterForms.ClassOf(unitType);
        return cls < 0 ? 0 : LevelUpRates[cls];
    }

    /// <summary>The price of the next level-up of a hunter of <paramref name="unitType"/> at <paramref name="level"/>.</summary>
    public static int LevelUp(int unitType, int level) => LevelUpRate(unitType) * level;

    /// <summary>The price of class change <paramref name="a"/> (6..25), or null outside that range.</summary>
    public static int? ClassChange(int a) => a switch
    {
        >= 6 and <= 20 => ProfessionPrices[a - 6],
        >= 21 and <= 25 => Hero,
        _ => null,
    };

    /// <summary>The price of going beyond by button <paramref name="a"/> (1..10): odd buttons 500, even 1000.</summary>
    public static int? Beyond(int a) => a is >= 1 and <= 10 ? (a % 2 == 1 ? BeyondOdd : BeyondEven) : null;
}
