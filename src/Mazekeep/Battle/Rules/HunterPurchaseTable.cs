using Mazekeep.Engine.Storage;
using Mazekeep.Profile;


namespace Mazekeep.Battle.Rules;

/// <summary>The five hunter classes the build bar sells, by unit type (= build mode): 1 archer .. 5 thief.</summary>
public static class HunterPurchaseTable
{
    public const int FirstUnitType = 1;
    public const int LastUnitType = 5;

    public static readonly HunterPurchaseClass Archer = new(
        1, "archer",
        new(PrefKeys.Acher_Plus_Power, 250), new(PrefKeys.Acher_Plus_Pspeed, 2.5f), new(PrefKeys.Acher_Plus_penetration, 10),
        Price: 70, ProjectileSpeed: 15f, Orb(0), HunterPurchaseOrbBonus.Flat(30, 0.002f));

    public static readonly HunterPurchaseClass Shooter = new(
        2, "shooter",
        new(PrefKeys.Shooter_Plus_Power, 500), new(PrefKeys.Shooter_Plus_Pspeed, 6f), new(PrefKeys.Shooter_Plus_penetration, 50),
        Price: 150, ProjectileSpeed: 20f, Orb(3), HunterPurchaseOrbBonus.Tenths());

    public static readonly HunterPurchaseClass Swordsman = new(
        3, "swordsman",
        new(PrefKeys.Sword_Plus_Power, 400), new(PrefKeys.Sword_Plus_Pspeed, 3.5f), new(PrefKeys.Sword_Plus_penetration, 30),
        Price: 100, ProjectileSpeed: 30f, Orb(2), HunterPurchaseOrbBonus.Flat(50, 0.002f));

    public static readonly HunterPurchaseClass Magician = new(
        4, "magician",
        new(PrefKeys.Magician_Plus_Power, 150), new(PrefKeys.Magician_Plus_Pspeed, 3.5f), new(PrefKeys.Magician_Plus_penetration, 20),
        Price: 120, ProjectileSpeed: 15f, Orb(1), HunterPurchaseOrbBonus.Interval(0.001f));

    public static readonly HunterPurchaseClass Thief = new(
        5, "thief",
        new(PrefKeys.Thief_Plus_Power, 250), new(PrefKeys.Thief_Plus_Pspeed, 3f), new(PrefKeys.Thief_Plus_penetration, 20),
        Price: 150, ProjectileSpeed: 15f, Orb(4), HunterPurchaseOrbBonus.Interval(0.001f));

    /// <summary>Index i holds unit type i + 1.</summary>
    public static readonly IReadOnlyList<HunterPurchaseClass> All = Array.AsReadOnly([Archer, Shooter, Swordsman, Magician, Thief]);

    /// <summary>The class bought in build mode <paramref name="unitType"/>; null outside 1..5.</summary>
    public static HunterPurchaseClass? ForUnitType(int unitType) =>
        unitType is >= FirstUnitType and <= LastUnitType ? All[unitType - FirstUnitType] : null;

    private static PrefKey<int> Orb(int n) => new(PrefKeys.level_orb(n), 0);
}
