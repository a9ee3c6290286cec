using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;

namespace Mazekeep.Combat.Units;

public sealed partial class Soldier
{
    /// <summary>A fallen soldier lies this long before it is released.</summary>
    public const float LyingSeconds = 2f;

    private bool released;

    /// <summary>One blow of a monster; at no health left the soldier falls and is released two seconds later.</summary>
    public void TakeDamage(float damage)
    {
        maxMonsters = SoldierHoldLimit.Of(Prefs);
        currentHealth -= damage;
        if (currentHealth <= 0f)
        {
            currentHealth = 0f;
            Look?.SetTrigger(Die);
            if (!IsInvoking(nameof(RS2))) Invoke(nameof(RS2), LyingSeconds);
        }
        ShowHealth(currentHealth, health);
    }

    /// <summary>Strikes <see cref="Target"/> once with the soldier's power; nothing calls it in battle, so soldiers only hold.</summary>
    public void Hit()
    {
        if (!Target.IsAlive() || Target!.isDie) return;
        Look?.SetTrigger(Strike);
        Target.TakeDamage(hitPower, HitCodes.Plain, Tower.SoldierPenetration, DamageClasses.Neutral);
    }

    /// <summary>The end of lying fallen: the death pay of the sub-skill, then the release that fields the next soldier.</summary>
    public void RS2()
    {
        Look?.ResetTrigger(Die);
        if (Prefs.Read(HunterKeys.Sub_SKill[12]) == 1) CombatHost.Current?.PlusInGameMoney(1);
        Release(haveTimer: true, isLevelUp: false);
    }

    /// <summary>
    /// Takes the soldier off the field, once: its bar back to the pool, its monsters free to walk (kept standing
    /// for a level-up's new soldier), and unless its barracks is gone a new soldier is on its way.
    /// </summary>
    public void Release(bool haveTimer, bool isLevelUp)
    {
        // The death state's exit and the timed release may both come: the second must not field a second soldier.
        if (released) return;
        released = true;
        if (healthBar.IsAlive())
        {
            healthBar!.Detach();
            healthBar.GameObject.SetActive(false);
        }
        healthBar = null;
        LetGoOfMonsters(isLevelUp);
        spawn = false;
        isMoved = false;
        var barracks = parent;
        if (barracks.IsAlive()) barracks!.ForgetSoldier(SoldierIndex, this);
        var pool = CombatHost.Current?.Pool;
        if (pool.IsAlive()) pool!.ReleaseObject2(GameObject);
        else Destroy(GameObject);
        if (barracks.IsAlive() && barracks!.GameObject.ActiveInHierarchy)
            barracks.RecreateSoldier(SoldierIndex, haveTimer, isLevelUp, null);
        Targets?.Clear();
        Targets = null;
    }

    private void LetGoOfMonsters(bool isLevelUp)
    {
        if (Targets is null) return;
        foreach (var monster in Targets)
        {
            if (!monster.IsAlive() || !monster.TargetSoldiers.Contains(this)) continue;
            if (!isLevelUp) monster.moveStop = false;
            monster.TargetSoldiers.Remove(this);
        }
    }
}
