using System.Collections;
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;

namespace Mazekeep.Combat.Units;

public sealed partial class Tower
{
    public void MonsterInRange(Monster monster) => monsterList.Add(monster);

    /// <summary>Drops the monster's first entry; a tower that is not a barracks also lets go of it as its target.</summary>
    public void MonsterOutRange(Monster monster, bool isTarget)
    {
        monsterList.Remove(monster);
        if (isTarget && !IsBarracks && ReferenceEquals(target, monster)) target = null;
    }

    public bool IsMonsterInRange(Monster monster) => monsterList.Contains(monster);

    /// <summary>
    /// Aims at the listed monster furthest along its route (the earliest entered among equals), and takes it off
    /// the list unless this type keeps its target there.
    /// </summary>
    public void FindNewTarget()
    {
        Monster? furthest = null;
        for (var i = 0; i < monsterList.Count; i++)
        {
            var m = monsterList[i];
            if (furthest is null || m.currentNodeIndex > furthest.currentNodeIndex) furthest = m;
        }
        if (furthest is null) return;
        target = furthest;
        if (!KeepsTargetInList()) monsterList.Remove(furthest);
    }

    private const int MagicianClass = 1;

    private bool KeepsTargetInList() => projectileNum switch
    {
        8 or 11 or 21 or 24 => true,
        15 => beyond || Prefs.Read(ClassKeys.Skill(MagicianClass, 5)) == 1,
        16 => beyond || Prefs.Read(ClassKeys.Skill(MagicianClass, 6)) == 1,
        12 or 13 or 19 => beyond,
        _ => false,
    };

    /// <summary>The shot of one attack cycle: drops a lost target, chooses again, faces the target and fires once.</summary>
    public void Attack()
    {
        if (target is null || !target.IsAlive() || !target.GameObject.ActiveInHierarchy || target.isDie)
        {
            target = null;
            FindNewTarget();
        }
        if (target is null) return;
        var facing = target.Transform.Position.X < Transform.Position.X ? 1f : -1f;
        var scale = Transform.LocalScale;
        // Scaling moves the range trigger, which the physics then checks again: only turn when the side changes.
        if (scale.X != facing || scale.Y != 1f) Transform.LocalScale = new Vector3(facing, 1f, scale.Z);
        if (!canAttack) return;
        ydyd = 2;
        Shoot();
        canAttack = false;
        lastAttackTime = Time.Now;
    }

    private Routine? attackCycle;
    private double attackWaitBegan;
    private float attackWaitSeconds;

    /// <summary>Starts the attack cycle afresh: the first shot now, then one per cool-down.</summary>
    private void StartAttackCycle()
    {
        StopRoutine(attackCycle);
        attackCycle = StartRoutine(AttackCycle(firstWait: null));
    }

    /// <summary>
    /// A cool-down given back shorter than the one the running wait began on (a stop skill ending) cuts that wait
    /// to the new length, counted from when it began; any other change waits for the next cycle.
    /// </summary>
    private void EndAttackWaitEarlyIfShorter()
    {
        if (attackCycle is not { IsDone: false } || attackCooldown >= attackWaitSeconds) return;
        var left = (float)Math.Max(attackWaitBegan + attackCooldown - Time.TimeAsDouble, 0d);
        StopRoutine(attackCycle);
        attackCycle = StartRoutine(AttackCycle(left));
    }

    /// <summary>One shot at the start of every cycle; the cool-down is read as each wait begins.</summary>
    private IEnumerator AttackCycle(float? firstWait)
    {
        var wait = new WaitForSeconds(attackCooldown);
        if (firstWait is { } first)
        {
            wait.Seconds = first;
            yield return wait;
        }
        while (true)
        {
            canAttack = true;
            if (!IsBarracks) Attack();
            attackWaitBegan = Time.TimeAsDouble;
            attackWaitSeconds = attackCooldown;
            wait.Seconds = attackCooldown;
            yield return wait;
        }
    }
}
