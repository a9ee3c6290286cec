namespace Mazekeep.Battle;

/// <summary>What the growth of a placed hunter costs in battle gold: level-ups, class changes and going beyond.</summary>
public static class HunterPrices
{
    public const int BeyondProfession = 500;
    public const int BeyondHero = 1000;
    /// <summary>Gold per level of a type that is no hunter.</summary>
    public const int LevelUpDefault = 5;

    // Gold per level, by class panel: shooters pay more, thieves less.
    private static readonly int[] LevelUpPerLevel = [5, 6, 5, 5, 4];

    // Class-change price by the unit type it turns into, 6..25.
    private static readonly int[] ClassChangeByType =
    [
        100, 70, 150,
        150, 200, 200,
        100, 100, 150,
        100, 100, 70,
        100, 100, 200,
        300, 300, 300, 300, 300,
    ];

    /// <summary>
    /// Price of the next level-up of a unit of that type and level; the panel's label and the charge both use it.
    /// </summary>
    public static int LevelUp(int unitType, int level)
    {
        var c = HunterForms.ClassOf(unitType);
        return (c < 0 ? LevelUpDefault : LevelUpPerLevel[c]) * level;
    }

    /// <summary>Price of turning a base hunter into <paramref name="unitType"/> (6..25); null for any other type.</summary>
    public static int? ClassChange(int unitType)
    {
        var i = unitType - HunterForms.FirstProfessionType;
        return (uint)i < (uint)ClassChangeByType.Length ? ClassChangeByType[i] : null;
    }

    /// <summary>Price of going-beyond code <paramref name="a"/> (1..10): odd codes 500, even codes 1000; null outside.</summary>
    public static int? Beyond(int a) => a is >= 1 and <= HunterForms.ClassCount * 2
        ? (a % 2 == 1 ? BeyondProfession : BeyondHero)
        : null;
}
