using System.Collections;
using Mazekeep.Engine.Core;

namespace Mazekeep.Combat.Units;

public sealed partial class Monster
{
    /// <summary>Opponents holding this monster, in the order they took hold; the first one is attacked.
    /// An opponent that lets go removes itself and clears <see cref="MoveStop"/>.</summary>
    public readonly List<IMonsterOpponent> TargetSoldiers = new();

    /// <summary>An opponent reports that it holds this monster: the monster stops and, unless it is already
    /// fighting, starts attacking the first of its opponents.</summary>
    public void StartAttack(IMonsterOpponent? soldier)
    {
        if (soldier is null)
        {
            Log.Warning($"Monster '{Name}': held by no opponent");
            return;
        }
        if (isDead || !GameObject.ActiveInHierarchy) return;
        if (!TargetSoldiers.Contains(soldier)) TargetSoldiers.Add(soldier);
        moveStop = true;
        if (!canAttack) return;
        // Cleared before the start: a fight that ends at once (its only opponent already beaten) sets it back.
        canAttack = false;
        StartRoutine(Attack());
    }

    // Every pass either waits out a cool-down or drops an opponent, so the loop always ends or yields.
    private IEnumerator Attack()
    {
        var coolDown = new WaitForSeconds(attackCoolDown);
        while (!isDead)
        {
            if (TargetSoldiers.Count == 0 || !moveStop)
            {
                canAttack = true;
                moveStop = false;
                ResumeWalk();
                yield break;
            }
            if (!StillFighting(TargetSoldiers[0]))
            {
                TargetSoldiers.RemoveAt(0);
                continue;
            }
            coolDown.Seconds = attackCoolDown;
            yield return coolDown;
            if (isDead || TargetSoldiers.Count == 0) continue;
            var first = TargetSoldiers[0];
            if (!StillFighting(first)) continue;
            anim?.SetTrigger(MonsterAttack);
            first.TakeDamage(damage);
        }
    }

    private static bool StillFighting(IMonsterOpponent soldier) => soldier.Health > 0f && soldier.IsActiveOpponent;
}
