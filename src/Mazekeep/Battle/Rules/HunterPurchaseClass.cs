using Mazekeep.Content;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;


namespace Mazekeep.Battle.Rules;

/// <summary>
/// One buyable hunter class: the menu-written base-stat keys with the defaults a purchase falls back on, the
/// gold the cell takes, the fixed projectile speed and the orb that strengthens it.
/// </summary>
public sealed record HunterPurchaseClass(
    int UnitType,
    string Name,
    PrefKey<int> PowerKey,
    PrefKey<float> IntervalKey,
    PrefKey<int> PenetrationKey,
    int Price,
    float ProjectileSpeed,
    PrefKey<int> OrbKey,
    HunterPurchaseOrbBonus OrbBonus)
{
    /// <summary>The pool template the purchase takes the unit's object from.</summary>
    public string TemplateName => UnitTemplateNames.ByUnitType[UnitType];
}
