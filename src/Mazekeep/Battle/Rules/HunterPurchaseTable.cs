/*
 * Ties each class's stat keys, price, projectile speed and orb rule into one fixed row, which
 * HunterPurchase looks up by unit type before reading the stored values. Static fields initialise
 * in textual order, so the rows must stay declared above All, or it would capture nulls.
 */
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;


namespace Mazekeep.Battle.Rules;

/// <summary>The five hunter classes the build bar sells, by unit type (= build mode): 1 archer .. 5 thief.</summary>
public static class HunterPurchaseTable
{
    public const int FirstUnitType = 1;
    /// <summary>
    /// Must match the length of All, since ForUnitType checks only this range before indexing: 5
    /// reads All[4].
    /// </summary>
    public const int LastUnitType = 5;

    public static readonly HunterPurchaseClass Archer = new(
        1, "archer",
        HunterKeys.Acher_Plus_Power, HunterKeys.Acher_Plus_Pspeed, HunterKeys.Acher_Plus_penetration,
        Price: 70, ProjectileSpeed: 15f, Orb(0), HunterPurchaseOrbBonus.Flat(30, 0.002f));

    /// <summary>
    /// Tenths leaves the interval alone: 205 power at orb level 3 gains 3 * 20 = 60.
    /// </summary>
    public static readonly HunterPurchaseClass Shooter = new(
        2, "shooter",
        HunterKeys.Shooter_Plus_Power, HunterKeys.Shooter_Plus_Pspeed, HunterKeys.Shooter_Plus_penetration,
        Price: 150, ProjectileSpeed: 20f, Orb(3), HunterPurchaseOrbBonus.Tenths());

    public static readonly HunterPurchaseClass Swordsman = new(
        3, "swordsman",
        HunterKeys.Sword_Plus_Power, HunterKeys.Sword_Plus_Pspeed, HunterKeys.Sword_Plus_penetration,
        Price: 100, ProjectileSpeed: 30f, Orb(2), HunterPurchaseOrbBonus.Flat(50, 0.002f));

    /// <summary>
    /// The orb leaves power as stored and only shortens the interval, by 0.003 at level 3.
    /// </summary>
    public static readonly HunterPurchaseClass Magician = new(
        4, "magician",
        HunterKeys.Magician_Plus_Power, HunterKeys.Magician_Plus_Pspeed, HunterKeys.Magician_Plus_penetration,
        Price: 120, ProjectileSpeed: 15f, Orb(1), HunterPurchaseOrbBonus.Interval(0.001f));

    public static readonly HunterPurchaseClass Thief = new(
        5, "thief",
        HunterKeys.Thief_Plus_Power, HunterKeys.Thief_Plus_Pspeed, HunterKeys.Thief_Plus_penetration,
        Price: 150, ProjectileSpeed: 15f, Orb(4), HunterPurchaseOrbBonus.Interval(0.001f));

    /// <summary>Index i holds unit type i + 1.</summary>
    public static readonly IReadOnlyList<HunterPurchaseClass> All = Array.AsReadOnly([Archer, Shooter, Swordsman, Magician, Thief]);

    /// <summary>The class bought in build mode <paramref name="unitType"/>; null outside 1..5.</summary>
    public static HunterPurchaseClass? ForUnitType(int unitType) =>
        unitType is >= FirstUnitType and <= LastUnitType ? All[unitType - FirstUnitType] : null;

    /// <summary>
    /// Orb numbers do not follow unit type order (shooter 3, magician 1), so n cannot be derived
    /// from the type.
    /// </summary>
    private static PrefKey<int> Orb(int n) => HunterKeys.level_orb[n];
}
