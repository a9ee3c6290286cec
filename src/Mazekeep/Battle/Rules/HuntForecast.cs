using System.Numerics;
using Mazekeep.Combat.Units;

namespace Mazekeep.Battle.Rules;

/// <summary>What one hunter brings against a monster: its hit, how often it strikes, and where and how far it reaches.</summary>
public readonly record struct HunterReach(float Damage, float Cooldown, float Penetration, int DamageClass, Vector2 Position, float Radius);

/// <summary>What a monster brings: its health, armour, armour class, pace in cells per frame at speed ×1 and the lives
/// one lap of the route costs.</summary>
public readonly record struct MonsterBulk(float Health, float Armour, int ArmourClass, float Speed, int LivesPerLap);

public enum HuntVerdict
{
    /// <summary>The hunters bring it down before it ends its first lap.</summary>
    FirstLap,
    /// <summary>It ends some laps and takes lives, fewer than the player has.</summary>
    CostsLives,
    /// <summary>It would take every life the player has (or the hunters cannot hurt it at all).</summary>
    TooStrong,
}

/// <summary>
/// How a fight against one monster would go with the hunters on the field now: each hunter's hit after the
/// monster's armour class and armour, struck once per cool-down for as long as the monster walks inside its
/// reach, lap after lap. Volleys, skills and buffs that come and go are left out, so the forecast leans to the
/// careful side.
/// </summary>
public readonly record struct HuntForecast(double DamagePerLap, double Laps, int LapsCompleted, int LivesLost, HuntVerdict Verdict)
{
    public const float FramesPerSecond = 60f;

    public static HuntForecast For(MonsterBulk monster, IReadOnlyList<HunterReach> hunters, IReadOnlyList<Vector2> route, int lives)
    {
        var perLap = 0d;
        for (var i = 0; i < hunters.Count; i++) perLap += DamageInOneLap(monster, hunters[i], route);
        if (perLap <= 0d || monster.Health <= 0f)
        {
            var none = monster.Health <= 0f;
            return new HuntForecast(perLap, none ? 0d : double.PositiveInfinity, 0, none ? 0 : lives,
                none ? HuntVerdict.FirstLap : HuntVerdict.TooStrong);
        }
        var laps = monster.Health / perLap;
        var completed = (int)Math.Min(Math.Ceiling(laps) - 1d, int.MaxValue / Math.Max(1, monster.LivesPerLap));
        var lost = completed * monster.LivesPerLap;
        var verdict = completed == 0 ? HuntVerdict.FirstLap : lost < lives ? HuntVerdict.CostsLives : HuntVerdict.TooStrong;
        return new HuntForecast(perLap, laps, completed, Math.Min(lost, lives), verdict);
    }

    /// <summary>The damage one hunter does in one lap: its hits per second times the seconds the monster spends in reach.</summary>
    public static double DamageInOneLap(MonsterBulk monster, HunterReach hunter, IReadOnlyList<Vector2> route)
    {
        if (monster.Speed <= 0f || hunter.Radius <= 0f || route.Count < 2) return 0d;
        var hit = ArmourRules.AfterArmour(ArmourRules.AfterClass(hunter.Damage, monster.ArmourClass, hunter.DamageClass),
            monster.Armour, hunter.Penetration);
        if (hit <= 0f) return 0d;
        var cooldown = MathF.Max(hunter.Cooldown, Tower.MinimumCooldown);
        var cellsPerSecond = monster.Speed * FramesPerSecond;
        var seconds = 0d;
        for (var i = 0; i + 1 < route.Count; i++)
        {
            var middle = (route[i] + route[i + 1]) * 0.5f;
            if (Vector2.Distance(middle, hunter.Position) <= hunter.Radius)
                seconds += Vector2.Distance(route[i], route[i + 1]) / cellsPerSecond;
        }
        return hit / cooldown * seconds;
    }
}
