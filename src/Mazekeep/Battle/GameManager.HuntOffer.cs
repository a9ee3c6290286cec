using System.Numerics;
using Mazekeep.Battle.Rules;
using Mazekeep.Combat.Templates;
using Mazekeep.Combat.Units;
using Mazekeep.Content;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;

namespace Mazekeep.Battle;

/// <summary>One hunting boss as the player is offered it: who it is, what it brings, what it pays and how the
/// hunters on the field now would fare against it.</summary>
public readonly record struct HuntOffer(int Number, int MonsterIndex, MonsterBulk Boss, int Gold, int ExtraLives, HuntForecast Forecast,
    bool Defeated);

public sealed partial class GameManager
{
    private readonly List<HunterReach> reaches = new();
    private readonly List<Vector2> routePoints = new();

    /// <summary>The offer of hunting boss <paramref name="number"/> (1..6), or null for no such boss.</summary>
    public HuntOffer? HuntOfferFor(int number)
    {
        if (!HuntingBosses.TryGet(number, out var boss) || !MonsterStatsTable.TryGet(boss.MonsterIndex, out var row)) return null;
        var bulk = BulkOf(row);
        var forecast = HuntForecast.For(bulk, GatherReaches(), GatherRoute(), InGamelife);
        var defeated = Prefs.Read(BattleKeys.HuntingBoss[number]) == 1;
        return new HuntOffer(number, boss.MonsterIndex, bulk, RewardGold(boss.Gold), boss.ExtraLives, forecast, defeated);
    }

    /// <summary>A monster as it walks this battle: hard mode adds half again to its health.</summary>
    public MonsterBulk BulkOf(MonsterStatRow row)
    {
        var health = Prefs.Read(BattleKeys.HardMode) == 1 ? row.Health * Monster.HardHealthFactor : row.Health;
        return new MonsterBulk(health, row.Armour, row.BossNum, row.Speed, row.Price);
    }

    private IReadOnlyList<HunterReach> GatherReaches()
    {
        reaches.Clear();
        foreach (var tower in Towers.Values)
        {
            // A barracks fights through its soldiers, which walk out to meet monsters rather than shoot at them.
            if (!tower.IsAlive() || tower.IsBarracks || tower.towerRange is not { } range) continue;
            var p = tower.Transform.Position;
            reaches.Add(new HunterReach(tower.damage, tower.attackCooldown, tower.penetration,
                ProjectileHits.DamageClass(tower.elementType2), new Vector2(p.X, p.Y), range.LocalScale.X * UnitTemplates.RangeRadius));
        }
        return reaches;
    }

    private IReadOnlyList<Vector2> GatherRoute()
    {
        routePoints.Clear();
        var route = aStarAlgorithm.FinalNodeList;
        if (route.Count == 0) route = LastGoodRoute ?? route;
        foreach (var node in route) routePoints.Add(new Vector2(node.x, node.y));
        return routePoints;
    }
}
