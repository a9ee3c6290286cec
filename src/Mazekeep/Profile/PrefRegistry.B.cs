namespace Mazekeep.Profile;

public static partial class PrefRegistry
{
    /// <summary>Hand-over keys: written just before a new unit sets itself up, read back by it.</summary>
    private static PrefEntry[] GroupB() =>
    [
        IntLine(PrefKeys.ProjectileNum, 0, "unit type (projectile number) of the unit being set up", "unit purchase, battle save", "tower core"),
        IntLine(PrefKeys.save_Power, 0, "base damage of the unit being set up", "unit purchase, battle save", "tower core, data tables"),
        FloatLine(PrefKeys.save_Pspeed, 0f, "base attack interval of the unit being set up", "unit purchase, battle save", "tower core, data tables"),
        FloatLine(PrefKeys.save_PTSpeed, 0f, "base projectile speed of the unit being set up", "unit purchase, battle save", "tower core, data tables"),
        IntLine(PrefKeys.penetration, 0, "base penetration of the unit being set up", "unit purchase, battle save", "tower core, data tables"),
        IntLine(PrefKeys.reindex, 0, "index that the purchase hands over", "unit purchase, battle save", "tower core, wall tiles"),
    ];
}
