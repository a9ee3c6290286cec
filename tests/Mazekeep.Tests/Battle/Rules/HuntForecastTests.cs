/*
 * Checks HuntForecast.For against fights worked out by hand on one straight route. Each row sets a
 * boss against some hunters; the forecast adds up the damage dealt in a lap, derives the laps the
 * boss finishes, and turns those into lives lost and a verdict.
 */
using System.Numerics;
using Mazekeep.Battle.Rules;
using Mazekeep.Combat.Units;

namespace Mazekeep.Tests.Battle.Rules;

public class HuntForecastTests
{
    // Ten cells straight along y = 0: at 0.02 cells a frame (1.2 a second) a lap inside reach lasts 8⅓ seconds.
    private static readonly Vector2[] Straight = Enumerable.Range(0, 11).Select(x => new Vector2(x, 0f)).ToArray();

    /// <summary>
    /// The defaults deal 100 damage a second and reach the whole route, so a lap costs the boss 100
    /// × 8⅓ = 833⅓. Each row changes just what it is about.
    /// </summary>
    private static HunterReach Hunter(float damage = 100f, float cooldown = 1f, float penetration = 0f,
        int damageClass = DamageClasses.Physical, float x = 5f, float radius = 20f) =>
        new(damage, cooldown, penetration, damageClass, new Vector2(x, 0f), radius);

    /// <summary>
    /// Health 2000 at 833⅓ a lap lasts 2.4 laps, so two are finished and 10 lives go; with only 10
    /// lives that is TooStrong. Dying exactly at the end of a lap does not count as finishing it:
    /// 500 health at 250 a lap costs 5 lives, not 10. The last row yields 20 damage a second from
    /// hits of 10, so its cool-down of 0.1 is raised to 0.5.
    /// </summary>
    public static TheoryData<string, float, float, int, HunterReach[], int, HuntVerdict, int, double> Fights => new()
    {
        // name, health, armour, armour class, hunters, lives, verdict, lives lost, damage per lap
        { "no hunter at all", 500f, 0f, 0, [], 10, HuntVerdict.TooStrong, 10, 0d },
        { "down in its first lap", 500f, 0f, 0, [Hunter()], 10, HuntVerdict.FirstLap, 0, 2500d / 3d },
        { "two and a half laps", 2000f, 0f, 0, [Hunter()], 20, HuntVerdict.CostsLives, 10, 2500d / 3d },
        { "the same with ten lives", 2000f, 0f, 0, [Hunter()], 10, HuntVerdict.TooStrong, 10, 2500d / 3d },
        { "two hunters share it", 2000f, 0f, 0, [Hunter(), Hunter()], 10, HuntVerdict.CostsLives, 5, 5000d / 3d },
        { "a ward against magic", 500f, 0f, 1, [Hunter(damageClass: DamageClasses.Magical)], 10, HuntVerdict.CostsLives, 5, 250d },
        { "armour above the penetration", 500f, 50f, 0, [Hunter(penetration: 10f)], 10, HuntVerdict.FirstLap, 0, 500d },
        { "out of reach", 500f, 0f, 0, [Hunter(x: 50f, radius: 2f)], 10, HuntVerdict.TooStrong, 10, 0d },
        { "reach over half the route", 500f, 0f, 0, [Hunter(x: 0f, radius: 5f)], 10, HuntVerdict.CostsLives, 5, 2500d / 6d },
        { "a cool-down below the floor", 100f, 0f, 0, [Hunter(damage: 10f, cooldown: 0.1f)], 10, HuntVerdict.FirstLap, 0, 500d / 3d },
    };

    [Theory]
    [MemberData(nameof(Fights))]
    public void The_forecast_follows_hits_reach_and_laps(string name, float health, float armour, int armourClass, HunterReach[] hunters,
        int lives, HuntVerdict verdict, int lost, double perLap)
    {
        // The boss moves 0.02 cells a frame and costs 5 lives for each lap it finishes.
        var boss = new MonsterBulk(health, armour, armourClass, 0.02f, 5);
        var forecast = HuntForecast.For(boss, hunters, Straight, lives);
        Assert.True(verdict == forecast.Verdict, $"{name}: {forecast}");
        Assert.Equal(lost, forecast.LivesLost);
        // Compared to three decimals, because values such as 2500/3 have no exact binary form.
        Assert.Equal(perLap, forecast.DamagePerLap, 3);
    }
}
