using System.Collections;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;

namespace Mazekeep.Combat.Units;

public sealed partial class Soldier
{
    public const float HoldStepSeconds = 0.01f;

    private Routine? holding;

    // Tested at every physics step while a monster touches the soldier's reach.
    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (Targets is null || !other.GameObject.CompareTag(ObjectManager.MonsterTag)) return;
        if (other.GameObject.GetComponent<Monster>() is not { } monster) return;
        if (!parent.IsAlive() || !parent!.IsMonsterInRange(monster)) return;
        if (!SoldierHoldLimit.Admits(Targets.Count, maxMonsters) || Targets.Contains(monster)) return;
        Targets.Add(monster);
    }

    /// <summary>(Re)starts the holding routine; a soldier runs one at a time.</summary>
    private void StartHolding()
    {
        StopRoutine(holding);
        holding = StartRoutine(Hold());
    }

    // Keeps every held monster standing and fighting this soldier while it lives; gone ones leave the list.
    private IEnumerator Hold()
    {
        var step = new WaitForSeconds(HoldStepSeconds);
        while (true)
        {
            if (Targets is not null)
            {
                for (var i = 0; i < Targets.Count && currentHealth > 0f; i++)
                {
                    var monster = Targets[i];
                    if (!StillHoldable(monster)) continue;
                    monster.moveStop = true;
                    monster.StartAttack(this);
                }
                Targets.RemoveAll(static m => !StillHoldable(m));
            }
            yield return step;
        }
    }

    private static bool StillHoldable(Monster? monster) =>
        monster.IsAlive() && monster!.GameObject.ActiveInHierarchy && !monster.isDie;
}
