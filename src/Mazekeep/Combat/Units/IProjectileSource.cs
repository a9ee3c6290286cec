using Mazekeep.Content;

namespace Mazekeep.Combat.Units;

/// <summary>
/// What a projectile reads of the tower that fired it. Damage, penetration and speed are read when they are
/// needed, not copied at the shot, so a buff that ends while the projectile flies already counts.
/// </summary>
public interface IProjectileSource
{
    /// <summary>Damage of one hit, before the monster's damage rules.</summary>
    float damage { get; }

    /// <summary>Armour the hit ignores.</summary>
    float penetration { get; }

    /// <summary>World units per second of game time.</summary>
    float projectileSpeed { get; }

    Element elementType { get; }

    Element2 elementType2 { get; }

    /// <summary>The monster the tower aims at; it may change between the shots of one volley.</summary>
    Monster? target { get; }
}
