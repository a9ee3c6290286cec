using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;
using Mazekeep.Shared.Pooling;

namespace Mazekeep.Combat.Units;

/// <summary>
/// Added to the last state of a death or impact animation: when that state is left, the object it played on
/// leaves the field (a monster, a spent projectile, a fallen soldier). One instance can serve every state and
/// controller; it holds nothing.
/// </summary>
public sealed class ImpactBehavior : IStateExitHandler
{
    public const string SignNamePart = "XSign";

    public void OnStateExit(Animator animator, string stateName)
    {
        var obj = animator.GameObject;
        if (!obj.IsAlive()) return;
        if (obj.CompareTag(ObjectManager.MonsterTag))
        {
            var monster = obj.GetComponent<Monster>();
            if (monster is not null) monster.Release();
            else obj.Engine.Log.Warning($"'{obj.Name}' is tagged {ObjectManager.MonsterTag} but carries no monster");
        }
        else if (obj.CompareTag(ObjectManager.ProjectileTag))
        {
            ReturnToPool(obj);
        }
        else if (obj.CompareTag(Soldier.SoldierTag))
        {
            var soldier = obj.GetComponentInParent<Soldier>();
            if (soldier is not null) soldier.Release(haveTimer: true, isLevelUp: false);
            else obj.Engine.Log.Warning($"'{obj.Name}' is tagged {Soldier.SoldierTag} but belongs to no soldier");
        }
        else if (obj.Name.Contains(SignNamePart, StringComparison.Ordinal))
        {
            obj.SetActive(false);
        }
    }

    private static void ReturnToPool(GameObject obj)
    {
        var pool = obj.GetComponent<PooledObject>()?.Pool ?? CombatHost.Current?.Pool;
        if (pool?.GameObject.IsAlive() == true) pool.ReturnObject(obj);
        else obj.Engine.Destroy(obj);
    }
}
