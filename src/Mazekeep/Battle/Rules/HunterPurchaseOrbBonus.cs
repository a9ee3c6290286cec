namespace Mazekeep.Battle.Rules;

/// <summary>
/// What each level of a class's orb adds to a newly bought hunter. Power grows by a fixed step per level, or by a
/// tenth of the base power per level (integer tenth, and only from level 1); the attack interval shrinks by a fixed
/// step per level. Nothing is clamped: the menu keeps orb levels in 0..5.
/// </summary>
public readonly record struct HunterPurchaseOrbBonus(int PowerPerLevel, bool PowerByTenths, float IntervalPerLevel)
{
    public static HunterPurchaseOrbBonus Flat(int powerPerLevel, float intervalPerLevel) => new(powerPerLevel, false, intervalPerLevel);

    public static HunterPurchaseOrbBonus Tenths() => new(0, true, 0f);

    public static HunterPurchaseOrbBonus Interval(float intervalPerLevel) => new(0, false, intervalPerLevel);

    /// <summary>Power after the bonus; saturates at the int range so a damaged stored power cannot wrap negative.</summary>
    public int ApplyToPower(int power, int level)
    {
        long bonus = PowerByTenths
            ? (level > 0 ? (long)level * (power / 10) : 0L)
            : (long)PowerPerLevel * level;
        return (int)Math.Clamp(power + bonus, int.MinValue, int.MaxValue);
    }

    public float ApplyToInterval(float interval, int level) => interval - IntervalPerLevel * level;
}
