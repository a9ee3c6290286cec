using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;

namespace Mazekeep.Combat.Units;

public sealed partial class Monster
{
    private static readonly PrefKey<int> ReleaseCounterKey = HeroAndAchievementKeys.achieve[0];

    /// <summary>Kills at once, paying the kill gold; a monster already dying is left to its animation.</summary>
    public void KillMonster()
    {
        if (isDead) return;
        Die(withSound: false);
        StopAllRoutines();
    }

    public void AchieveCheck() => Prefs.Write(HeroAndAchievementKeys.Achieve_Monster, Prefs.Read(HeroAndAchievementKeys.Achieve_Monster) + 1);

    // The kill: gold, death animation, kill counter.
    private void Die(bool withSound)
    {
        if (!BeginDeath()) return;
        AchieveCheck();
        FlushPrefs();
        if (withSound) Sound?.SoundPlay_MonsterDead();
    }

    /// <summary>Health 0, dead, kill gold paid, death animation started; false when the monster was already dead.</summary>
    private bool BeginDeath()
    {
        if (isDead) return false;
        currentHealth = 0f;
        isDead = true;
        Manager?.MoneyChange(plusgold);
        anim?.SetTrigger(MonsterDie);
        return true;
    }

    /// <summary>Takes the monster off the field for good, once; called when its death animation ends.</summary>
    public void Release()
    {
        if (released) return;
        released = true;
        StopAllRoutines();
        CancelInvoke();
        if (healthBar.IsAlive())
        {
            healthBar!.Detach();
            healthBar.GameObject.SetActive(false);
        }
        // The marker belongs to this monster alone; hidden markers of gone monsters would pile up all battle.
        if (hudPT.IsAlive()) Destroy(hudPT!);
        hudPT = null;
        canAttack = true;
        moveStop = false;
        TargetSoldiers.Clear();
        Manager?.RemoveMonster(this);
        Prefs.Write(ReleaseCounterKey, Prefs.Read(ReleaseCounterKey) + 1);
        FlushPrefs();
        Destroy(GameObject);
    }
}
