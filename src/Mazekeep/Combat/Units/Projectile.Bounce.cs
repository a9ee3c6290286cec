using System.Collections;
using System.Numerics;
using Mazekeep.Engine.Core;

namespace Mazekeep.Combat.Units;

public sealed partial class Projectile
{
    public const float BounceSpeed = 10f;
    public const float BounceArrivalDistance = 0.1f;
    public const int BounceDamage = 100;
    public const int BounceHitCode = HitCodes.Plain;
    public const float BouncePenetration = 10f;
    public const float FallSeconds = 3f;

    private bool bouncing;

    private void BounceOrLeave()
    {
        var next = FindNearestMonster();
        if (next is null)
        {
            Release();
            return;
        }
        collideMonster = false;
        target = next;
        StartRoutine(Bounce(next));
    }

    /// <summary>A monster on the field to bounce to, one not touched yet when there is one; distance does not
    /// matter. Null when no monster is on the field.</summary>
    public Monster? FindNearestMonster()
    {
        var monsters = Manager?.Monsters;
        if (monsters is null) return null;
        Monster? touched = null;
        for (var i = 0; i < monsters.Count; i++)
        {
            var monster = monsters[i];
            if (!IsOnField(monster)) continue;
            if (!hitMonsters.Contains(monster.GameObject)) return monster;
            touched ??= monster;
        }
        return touched;
    }

    private IEnumerator Bounce(Monster to)
    {
        bouncing = true;
        while (true)
        {
            // The monster may die or leave on the way; the projectile then simply goes back to the pool.
            if (!IsOnField(to))
            {
                bouncing = false;
                DisableProjectile();
                yield break;
            }
            var goal = to.Transform.Position;
            var here = Transform.Position;
            if (Vector2.Distance(new Vector2(here.X, here.Y), new Vector2(goal.X, goal.Y)) <= BounceArrivalDistance)
            {
                bouncing = false;
                PrepareAndTakeDamage(to);
                yield break;
            }
            Transform.Position = MoveTowards(here, goal, BounceSpeed * Time.DeltaTime);
            yield return null;
        }
    }

    /// <summary>The arrival of a bounce: a fixed hit on the monster, then the projectile leaves the field.</summary>
    public void PrepareAndTakeDamage(Monster monster)
    {
        if (!monster.IsAlive()) return;
        var damageClass = ProjectileHits.DamageClass(elementType2);
        collideMonster = true;
        monster.TakeDamage(BounceDamage, BounceHitCode, BouncePenetration, damageClass, parent as Tower);
        Release();
        hitMonsters.Add(monster.GameObject);
    }

    /// <summary>Lets the projectile drop at the tower's speed for three seconds, then makes it inactive.</summary>
    public IEnumerator FallToGround()
    {
        var fallen = 0f;
        while (fallen < FallSeconds)
        {
            var speed = parent?.projectileSpeed ?? 0f;
            Transform.Position += new Vector3(0f, -speed * Time.DeltaTime, 0f);
            fallen += Time.DeltaTime;
            yield return null;
        }
        DisableProjectile();
    }
}
