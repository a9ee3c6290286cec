namespace Mazekeep.Battle.Rules;

/// <summary>The base values a purchase hands a new hunter: unit type, power, attack interval (s), penetration and projectile speed.</summary>
public sealed record HunterPurchaseStats(
    int UnitType,
    string TemplateName,
    int Power,
    float AttackInterval,
    int Penetration,
    float ProjectileSpeed);
