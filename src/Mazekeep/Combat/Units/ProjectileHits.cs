/*
 * Maps enum values to hit codes and damage classes through two stateless lookups: a projectile's
 * direct strike uses both, while a bounce's arrival takes only the damage class and brings its own
 * fixed hit code.
 */
using Mazekeep.Content;

namespace Mazekeep.Combat.Units;

/// <summary>Turns a tower's element and damage class into the codes of <see cref="Monster.TakeDamage"/>.</summary>
public static class ProjectileHits
{
    /// <summary>
    /// An element without its own arm silently hits as Plain instead of throwing, so a new one
    /// needs an arm here to be told apart; Joker is Plain too, its random damage being rolled by
    /// the projectile.
    /// </summary>
    public static int HitCode(Element element) => element switch
    {
        Element.WIZARD => HitCodes.WIZARD,
        Element.Joker => HitCodes.Plain,
        Element.BOMB => HitCodes.BOMB,
        Element.ARCHER => HitCodes.ARCHER,
        Element.Magic_ice => HitCodes.Magic_ice,
        Element.Magic_fire => HitCodes.Magic_fire,
        Element.Magic_dual => HitCodes.Magic_dual,
        Element.Rogue => HitCodes.Rogue,
        Element.Rogue2 => HitCodes.Rogue2,
        Element.Mir => HitCodes.Mir,
        Element.IS => HitCodes.IS,
        Element.BARRACKS => HitCodes.Plain,
        _ => HitCodes.Plain,
    };

    /// <summary>
    /// Unlisted values fall back to Neutral, the class a soldier's own strike also passes.
    /// </summary>
    public static int DamageClass(Element2 element2) => element2 switch
    {
        Element2.SWORD => DamageClasses.Physical,
        Element2.WIZARD => DamageClasses.Magical,
        Element2.SW => DamageClasses.Both,
        _ => DamageClasses.Neutral,
    };
}
