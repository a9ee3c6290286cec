/*
 * Changes a tower's attack speed, damage or cool-down for a few seconds. A skill shows
 * Effect_Skill, makes its change filed under the skill's own name, and schedules its reset with
 * Invoke. The reset looks the change up by that name, so both must use the same one, and finishes
 * in EndShortSkill. The effect object and the mana belong to the whole tower, so a reset clears
 * them whichever skill it ends.
 */
using Mazekeep.Engine.Core;

namespace Mazekeep.Combat.Units;

// Short skills that scene controls bind to. Each ends by its reset, called by name after its duration, which gives
// back exactly what the skill changed, so changes made meanwhile (level-ups, buffs) are kept.
public sealed partial class Tower
{
    public const float ShortSkillSeconds = 10f;
    public const float SkillN2Seconds = 5f;
    public const float SkillN16Seconds = 3f;
    public const float Skill24Seconds = 5f;
    public const float SkillN16Cooldown = 0.3f;

    public void SkillN2()
    {
        Effect_Skill?.SetActive(true);
        PurcentAs(50f, TowerSkillNames.SkillN2);
        Invoke(nameof(SkillResetN2), SkillN2Seconds);
    }

    public void SkillResetN2() => ResetN2();

    public void ResetN2() => EndSpeedSkill(TowerSkillNames.SkillN2);

    public void SkillN8()
    {
        Effect_Skill?.SetActive(true);
        PurcentAs(60f, TowerSkillNames.SkillN8);
        Invoke(nameof(SkillResetN8), ShortSkillSeconds);
    }

    public void SkillResetN8() => ResetN8();

    public void ResetN8() => EndSpeedSkill(TowerSkillNames.SkillN8);

    public void SkillN9()
    {
        Effect_Skill?.SetActive(true);
        PurcentAs(50f, TowerSkillNames.SkillN9);
        AddSkillDamage(TowerSkillNames.SkillN9, 100f);
        Invoke(nameof(SkillResetN9), ShortSkillSeconds);
    }

    public void SkillResetN9() => ResetN9();

    /// <summary>
    /// The skill changed two stats, so both are given back; the damage goes through Minus_PurcentAT
    /// directly so that EndShortSkill runs only once.
    /// </summary>
    public void ResetN9()
    {
        Minus_PurcentAT(TowerSkillNames.SkillN9);
        EndSpeedSkill(TowerSkillNames.SkillN9);
    }

    public void SkillN11()
    {
        Effect_Skill?.SetActive(true);
        AddSkillDamage(TowerSkillNames.SkillN11, 50f);
        Invoke(nameof(SkillResetN11), ShortSkillSeconds);
    }

    public void SkillResetN11() => ResetN11();

    public void ResetN11() => EndDamageSkill(TowerSkillNames.SkillN11);

    /// <summary>Doubles the damage for ten seconds.</summary>
    public void SkillN14()
    {
        Effect_Skill?.SetActive(true);
        save_damage = damage;
        // The amount is fixed now: damage 120 becomes 240, a level-up of 30 meanwhile makes 270,
        // and the reset takes off 120, leaving 150.
        AddSkillDamage(TowerSkillNames.SkillN14, damage);
        Invoke(nameof(SkillResetN14), ShortSkillSeconds);
    }

    public void SkillResetN14() => ResetN14();

    public void ResetN14() => EndDamageSkill(TowerSkillNames.SkillN14);

    /// <summary>Fires every 0.3 seconds for three seconds.</summary>
    public void SkillN16()
    {
        Effect_Skill?.SetActive(true);
        save_atc = attackCooldown;
        SetSkillCooldown(TowerSkillNames.SkillN16, SkillN16Cooldown);
        Invoke(nameof(SkillResetN16), SkillN16Seconds);
    }

    public void SkillResetN16() => ResetN16();

    public void ResetN16() => EndCooldownSkill(TowerSkillNames.SkillN16);

    public void Skill23()
    {
        Effect_Skill?.SetActive(true);
        PurcentAs(100f, TowerSkillNames.Skill23);
        Invoke(nameof(SkillResetN23), ShortSkillSeconds);
    }

    public void SkillResetN23() => ResetN23();

    public void ResetN23() => EndSpeedSkill(TowerSkillNames.Skill23);

    /// <summary>Stops the tower attacking for five seconds.</summary>
    public void Skill24()
    {
        Effect_Skill?.SetActive(true);
        // AttackCycle reads the cool-down as each wait begins, so the long one takes hold from the
        // next wait, not the running one.
        SetSkillCooldown(TowerSkillNames.Skill24, attackCooldown + StoppedCooldown);
        Invoke(nameof(SkillResetN24), Skill24Seconds);
    }

    public void SkillResetN24() => ResetN24();

    public void ResetN24() => EndCooldownSkill(TowerSkillNames.Skill24);

    private void AddSkillDamage(string skill, float amount)
    {
        damage += amount;
        TakenDamage.Remember(skill, amount);
    }

    // Remembers the difference as what the skill took off, so the reset gives back just that.
    private void SetSkillCooldown(string skill, float cooldown)
    {
        // Must be worked out before the cool-down is overwritten. The sign matters: going from 1.2
        // to 0.3 files 0.9, while adding 1000 files -1000, so adding the share back suits both.
        TakenCooldown.Remember(skill, attackCooldown - cooldown);
        attackCooldown = cooldown;
    }

    private void EndSpeedSkill(string skill)
    {
        PurcentAs2(skill);
        EndShortSkill();
    }

    private void EndDamageSkill(string skill)
    {
        Minus_PurcentAT(skill);
        EndShortSkill();
    }

    private void EndCooldownSkill(string skill)
    {
        attackCooldown += TakenCooldown.GiveBack(skill);
        // Needs the restored cool-down. After Skill24 the running wait may have begun on 1001.2
        // seconds and is cut to 1.2 from its start; after SkillN16 the cool-down normally grows,
        // so the short wait just runs out.
        EndAttackWaitEarlyIfShorter();
        EndShortSkill();
    }

    private void EndShortSkill()
    {
        Effect_Skill?.SetActive(false);
        // The tower and its bar each hold a mana value, so both are zeroed, the bar's before
        // UpdateValue; a tower without a bar stops after its own.
        value_mana = 0;
        if (!manaBar.IsAlive()) return;
        manaBar!.value_mana = 0;
        manaBar.UpdateValue();
    }
}
