using Mazekeep.Engine.Storage;
using Mazekeep.Profile;

namespace Mazekeep.Combat.Units;

/// <summary>What the unit type alone decides: range scale, kept targets, hero slot and mana bar.</summary>
public static class TowerTypes
{
    public const int Barracks = 23;

    // Index = unit type; NaN = the type keeps the scale it has.
    private static readonly float[] RangeScales =
    [
        float.NaN, 3.5f, 6f, 2.2f, 4f, 4f, 4f, 4f, 5f, 10f, 5f, 3f, 2.5f, 2.5f, 2.7f,
        5f, 5f, 4f, 4f, 4f, 4f, 3.5f, 6f, 2.5f, 10f, 4f,
    ];

    /// <summary>Range scale of the type; null when the type leaves the scale alone.</summary>
    public static float? BaseRange(int type) =>
        (uint)type < (uint)RangeScales.Length && !float.IsNaN(RangeScales[type]) ? RangeScales[type] : null;

    /// <summary>The magician professions widen with orb 1, the thief professions with orb 4; other types with neither.</summary>
    public static PrefKey<int>? RangeOrbKey(int type) => type switch
    {
        >= 15 and <= 17 => HunterKeys.level_orb[1],
        >= 18 and <= 20 => HunterKeys.level_orb[4],
        _ => null,
    };

    /// <summary>Hero slot a hero type holds (1..5), 0 for every other type.</summary>
    public static int HeroSlot(int type) => type switch
    {
        21 => 1,
        22 => 4,
        23 => 3,
        24 => 2,
        25 => 5,
        _ => 0,
    };

    /// <summary>The types that carry a mana bar.</summary>
    public static bool HasManaBar(int type) => type is 7 or 8 or 10 or 21 or 22 or 23;
}
