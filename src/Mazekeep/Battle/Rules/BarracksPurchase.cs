using Mazekeep.Combat.Templates;
using Mazekeep.Combat.Units;

namespace Mazekeep.Battle.Rules;

/// <summary>
/// The soldier barracks the build bar sells beside the five classes, in build mode 6: what it costs, what it
/// hands over (power 0, soldier health 1, penetration 10, speed 3, unit type 23), and what a reinforcement of its
/// soldiers costs and adds.
/// </summary>
public static class BarracksPurchase
{
    public const int BuildMode = 6;
    public const int Price = 120;
    public const int Power = 0;
    /// <summary>A barracks' attack interval is its soldiers' health.</summary>
    public const float SoldierHealth = 1f;
    public const int Penetration = 10;
    public const float ProjectileSpeed = 3f;

    /// <summary>Gold per level of a reinforcement: the next one costs this times the barracks' level.</summary>
    public const int ReinforceRate = 60;

    /// <summary>Soldier health a reinforcement adds.</summary>
    public const float ReinforceHealth = 500f;

    /// <summary>The build bar opens the barracks with the swordsman, the class its soldiers come from.</summary>
    public const int OpensWithUnitType = 3;

    public static readonly HunterPurchaseStats Stats =
        new(TowerTypes.Barracks, BarracksTemplate.Name, Power, SoldierHealth, Penetration, ProjectileSpeed);

    /// <summary>The price of the reinforcement a barracks at <paramref name="level"/> takes next.</summary>
    public static int Reinforce(int level) => ReinforceRate * Math.Max(level, 1);
}
