using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Shared.Pooling;

namespace Mazekeep.Combat.Units;

public sealed partial class Tower
{
    private IObjectPool? pool;

    // The projectile name the pool could not make, so a missing template costs one log line, not one per shot.
    private string? unusableProjectile;
    private bool toldNoPool;

    /// <summary>Where projectiles and the mana bar come from: the battle's pool unless a test or tool sets another.</summary>
    public IObjectPool? Pool
    {
        get => pool ?? BattlePool;
        set => pool = value;
    }

    private static IObjectPool? BattlePool =>
        CombatHost.Current?.Pool is { } manager && manager.IsAlive() ? manager : null;

    // Entry i of the range list, when the list has one there and it still exists.
    private Monster? Entry(int i) => i < monsterList.Count && monsterList[i].IsAlive() ? monsterList[i] : null;

    private void FireAtEntry(int i) => FireAt(Entry(i), Vector2.Zero);

    private void FireAt(Monster? aim) => FireAt(aim, Vector2.Zero);

    private void FirePair(Monster? aim, float halfGap)
    {
        FireAt(aim, new Vector2(-halfGap, 0f));
        FireAt(aim, new Vector2(halfGap, 0f));
    }

    /// <summary>One projectile from the tower's position plus <paramref name="offset"/> at <paramref name="aim"/>,
    /// which becomes the tower's target; the projectile reads its target from the tower.</summary>
    private void FireAt(Monster? aim, Vector2 offset)
    {
        if (!aim.IsAlive()) return;
        var projectile = TakeProjectile();
        if (projectile is null) return;
        projectile.Transform.Position = Transform.Position + new Vector3(offset, 0f);
        if (!ReferenceEquals(target, aim)) target = aim;
        projectile.Initialize(this);
    }

    private Projectile? TakeProjectile()
    {
        var name = Projectile;
        if (string.Equals(name, unusableProjectile, StringComparison.Ordinal)) return null;
        var from = Pool;
        if (from is null)
        {
            if (!toldNoPool) Log.Error($"Tower '{Name}' cannot shoot: there is no object pool");
            toldNoPool = true;
            return null;
        }
        var obj = from.GetObject(name);
        if (obj is null)
        {
            GiveUpOn(name, "the pool has no such template");
            return null;
        }
        var projectile = obj.GetComponent<Projectile>();
        if (projectile is null)
        {
            from.ReleaseObject(obj);
            GiveUpOn(name, "its template carries no projectile");
        }
        return projectile;
    }

    private void GiveUpOn(string name, string why)
    {
        unusableProjectile = name;
        Log.Error($"Tower '{Name}' cannot shoot '{name}': {why}");
    }
}
