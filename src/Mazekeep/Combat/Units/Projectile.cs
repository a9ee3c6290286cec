using System.Numerics;
using Mazekeep.Content;
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;
using Mazekeep.Shared.Pooling;

namespace Mazekeep.Combat.Units;

/// <summary>
/// One attack of a tower on its way to one monster: homes in on its target in steps, strikes only that
/// target, hands the monster the element code and damage class of the tower, and leaves when its impact
/// animation ends. An <see cref="Element.IS"/> projectile bounces once to another monster.
/// </summary>
public sealed partial class Projectile : Behaviour
{
    public const string Impact = "Impact";
    public const float MoveIntervalSeconds = 0.05f;
    public const int BombNoTurnLevel = 6;

    public bool collideMonster;
    public readonly HashSet<GameObject> hitMonsters = new();
    public int level;
    public Monster? target;
    public IProjectileSource? parent;
    public Animator? anim;
    public Element elementType;
    public Element2 elementType2;
    public int sets2 = DamageReady;
    public float moveInterval = MoveIntervalSeconds;
    public float nextMoveTime;

    private ICombatHost? manager;

    protected override void Awake()
    {
        anim ??= GetComponent<Animator>();
        sets2 = DamageReady;
    }

    /// <summary>Aims the projectile at the tower's current target.</summary>
    public void Initialize(IProjectileSource parent) => Initialize2(parent, parent?.target);

    /// <summary>Aims the projectile at <paramref name="target2"/>. A pooled projectile starts clean: nothing of
    /// its last flight (struck monsters, damage lock, bounce, impact animation) carries over.</summary>
    public void Initialize2(IProjectileSource? parent, Monster? target2)
    {
        StopAllRoutines();
        CancelInvoke(nameof(SpeedRe2));
        this.parent = parent;
        target = target2;
        elementType = parent?.elementType ?? default;
        elementType2 = parent?.elementType2 ?? default;
        collideMonster = false;
        bouncing = false;
        sets2 = DamageReady;
        hitMonsters.Clear();
        nextMoveTime = 0f;
        RestartAnimation();
    }

    // Switching the animator off and on drops a pending trigger and returns it to its first state without
    // running exit handlers, which would hand the projectile back to the pool.
    private void RestartAnimation()
    {
        if (!anim.IsAlive()) return;
        anim!.Enabled = false;
        anim.Enabled = true;
    }

    protected override void Update()
    {
        if (Time.Now < nextMoveTime) return;
        MoveToTarget();
        nextMoveTime = Time.Now + moveInterval;
    }

    /// <summary>One step toward the target of the tower's speed times this frame's game time; a projectile
    /// whose target is gone goes back to the pool.</summary>
    public void MoveToTarget()
    {
        if (!IsOnField(target) || parent is null)
        {
            DisableProjectile();
            return;
        }
        var goal = target!.Transform.Position;
        var here = Transform.Position;
        Transform.Position = MoveTowards(here, goal, parent.projectileSpeed * Time.DeltaTime);
        if (!(elementType == Element.BOMB && level == BombNoTurnLevel))
            Transform.LocalRotation = MathF.Atan2(goal.Y - here.Y, goal.X - here.X) * (180f / MathF.PI);
        if (collideMonster) Transform.LocalRotation = 0f;
    }

    /// <summary>Makes the projectile inactive, free for the pool to hand out again.</summary>
    public void DisableProjectile() => GameObject.SetActive(false);

    private static bool IsOnField(Monster? monster) =>
        monster.IsAlive() && monster!.GameObject.ActiveInHierarchy && !monster.isDie && !monster.isDead;

    // Moves in the plane of the screen; the projectile keeps its own depth.
    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var gap = new Vector2(to.X - from.X, to.Y - from.Y);
        var length = gap.Length();
        if (length <= maxStep) return new Vector3(to.X, to.Y, from.Z);
        if (!(maxStep > 0f)) return from;
        var step = gap / length * maxStep;
        return new Vector3(from.X + step.X, from.Y + step.Y, from.Z);
    }

    private ICombatHost? Manager
    {
        get
        {
            if (CombatHost.IsAlive(manager)) return manager;
            manager = CombatHost.Current;
            return manager;
        }
    }

    /// <summary>Leaves the field, back to the pool that made the projectile for the next shot.</summary>
    private void Release()
    {
        var pool = GetComponent<PooledObject>()?.Pool ?? Manager?.Pool;
        if (pool?.GameObject.IsAlive() == true) pool.ReturnObject(GameObject);
        else Engine.Destroy(GameObject);
    }
}
