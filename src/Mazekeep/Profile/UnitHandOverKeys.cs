/*
 * Hands one new unit's values from the placing code to the unit through the preference store.
 * There is one slot per value, not one per unit, so a unit has to read its values before the next
 * unit's are written, or it would start with another unit's numbers.
 */
using Mazekeep.Engine.Storage;
using Mazekeep.Profile.Registry;

namespace Mazekeep.Profile;

/// <summary>A new unit's base values: written by the placing code just before the unit sets itself up, read back by it.</summary>
public static class UnitHandOverKeys
{
    [Pref("unit type (projectile number) of the unit being set up", "unit purchase, battle save", "tower core")]
    public static readonly PrefKey<int> ProjectileNum = new("ProjectileNum", 0);

    [Pref("base damage of the unit being set up", "unit purchase, battle save", "tower core, data tables")]
    public static readonly PrefKey<int> save_Power = new("save_Power", 0);

    /// <summary>
    /// The two speed values are float keys while the others are int; writer and reader share this
    /// declaration and so agree on the type.
    /// </summary>
    [Pref("base attack interval of the unit being set up", "unit purchase, battle save", "tower core, data tables")]
    public static readonly PrefKey<float> save_Pspeed = new("save_Pspeed", 0f);

    [Pref("base projectile speed of the unit being set up", "unit purchase, battle save", "tower core, data tables")]
    public static readonly PrefKey<float> save_PTSpeed = new("save_PTSpeed", 0f);

    [Pref("base penetration of the unit being set up", "unit purchase, battle save", "tower core, data tables")]
    public static readonly PrefKey<int> penetration = new("penetration", 0);

    [Pref("index that the purchase hands over", "unit purchase, battle save", "tower core, wall tiles")]
    public static readonly PrefKey<int> reindex = new("reindex", 0);
}
