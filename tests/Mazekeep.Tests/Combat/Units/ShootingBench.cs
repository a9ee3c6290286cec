using System.Globalization;
using System.Numerics;
using Mazekeep.Combat.Templates;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Shared.Pooling;

namespace Mazekeep.Tests.Combat.Units;

/// <summary>A pool that hands out a fresh projectile for every request and keeps each one, in firing order;
/// mana bars it makes as well, without counting them as shots.</summary>
internal sealed class RecordingPool(GameEngine engine) : IObjectPool
{
    public readonly List<string> Requests = new();
    public readonly List<Projectile> Shots = new();
    public readonly List<GameObject> Released = new();

    /// <summary>Names the pool has no template for.</summary>
    public readonly HashSet<string> Unknown = new(StringComparer.Ordinal);

    /// <summary>Names whose template is a plain object without a projectile.</summary>
    public readonly HashSet<string> Bare = new(StringComparer.Ordinal);

    public GameObject? GetObject(string name)
    {
        Requests.Add(name);
        if (Unknown.Contains(name)) return null;
        var obj = new GameObject(engine, name);
        if (name == Tower.ManaBarTemplate) obj.AddComponent<ManaBar>();
        else if (!Bare.Contains(name)) Shots.Add(obj.AddComponent<Projectile>());
        return obj;
    }

    public void ReleaseObject(GameObject? obj)
    {
        if (obj is not null) Released.Add(obj);
    }
}

/// <summary>
/// A tower far from everything, its target and a few other listed monsters set by hand, so that one call of
/// <see cref="Tower.Shoot"/> can be read back from the pool as "who, from which offset".
/// </summary>
internal sealed class ShootingBench
{
    public static readonly Vector2 Cell = new(50f, 50f);
    private const float Step = 0.1f;

    public ShootingBench(params (string Key, object Value)[] prefs)
    {
        Towers = new TowerBench(prefs);
        Engine.Templates.Register(Tower.ManaBarTemplate, e =>
        {
            var bar = new GameObject(e, Tower.ManaBarTemplate);
            bar.AddComponent<ManaBar>();
            return bar;
        });
        Prob = new GameObject(Engine, "prob").Transform;
        Towers.Battle.Manager.prob = Prob;
        Pool = new RecordingPool(Engine);
    }

    public TowerBench Towers { get; }
    public GameEngine Engine => Towers.Engine;
    public Transform Prob { get; }
    public RecordingPool Pool { get; }
    public Monster? Target { get; private set; }
    public List<Monster> Listed { get; } = new();

    /// <summary>A tower of <paramref name="type"/> shooting through the recording pool, with a target and
    /// <paramref name="listed"/> other monsters in its range list.</summary>
    public Tower Place(int type, bool beyond = false, int listed = 0, float cooldown = 1f, int power = 20)
    {
        var tower = Towers.Place(type, Cell, cooldown, power);
        tower.beyond = beyond;
        tower.Pool = Pool;
        Target = Towers.Monster(new Vector2(-50f, -50f));
        tower.target = Target;
        for (var i = 0; i < listed; i++)
        {
            var m = Towers.Monster(new Vector2(-50f, -50f));
            Listed.Add(m);
            tower.monsterList.Add(m);
        }
        return tower;
    }

    /// <summary>One attack as the attack cycle makes it: a normal shot unless the mana turns it into a skill.</summary>
    public void Attack(Tower tower)
    {
        tower.ydyd = TowerMana.NormalShot;
        tower.Shoot();
    }

    /// <summary>Lets game time pass with nothing in range, so the attack cycle fires nothing meanwhile.</summary>
    public void Idle(Tower tower, float seconds)
    {
        tower.target = null;
        tower.monsterList.Clear();
        for (var left = seconds; left > 0f; left -= Step) Engine.Tick(MathF.Min(Step, left));
    }

    /// <summary>The shots so far as "aim" or "aim:x,y", aim being T for the target or the list index.</summary>
    public string Describe(Tower tower, int from = 0)
    {
        var parts = new List<string>();
        for (var i = from; i < Pool.Shots.Count; i++)
        {
            var shot = Pool.Shots[i];
            var offset = shot.Transform.Position - tower.Transform.Position;
            var aim = Label(shot.target);
            parts.Add(offset.X == 0f && offset.Y == 0f ? aim : $"{aim}:{Round(offset.X)},{Round(offset.Y)}");
        }
        return string.Join(' ', parts);
    }

    public string Label(Monster? monster)
    {
        if (monster is null) return "none";
        if (ReferenceEquals(monster, Target)) return "T";
        var i = Listed.IndexOf(monster);
        return i >= 0 ? i.ToString(CultureInfo.InvariantCulture) : "other";
    }

    private static string Round(float v) => MathF.Round(v, 2).ToString("0.##", CultureInfo.InvariantCulture);
}
