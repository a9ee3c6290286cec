namespace Mazekeep.Combat.Units;

public sealed partial class Tower
{
    public const float SkillSeconds = 10f;
    public const float QuickFireCooldown = 0.7f;
    public const float QuickFireCooldownBeyond = 0.4f;

    // Each timed skill gives back under its own name exactly what it took, so an overlapping buff, level-up or
    // another skill keeps its own share.
    public const string Skill107Bonus = "Skill107";
    public const string Skill114Bonus = "Skill114";
    public const string Skill121Bonus = "Skill121";
    public const string Skill123Bonus = "Skill123";

    /// <summary>Archer profession 2: faster attacks for ten seconds.</summary>
    public void Skill107()
    {
        ShowSkillEffect();
        PurcentAs(100f, Skill107Bonus);
        Invoke(nameof(Reset107), SkillSeconds);
    }

    public void Reset107()
    {
        PurcentAs2(Skill107Bonus);
        EndTimedSkill();
    }

    /// <summary>
    /// Shooter profession 2: a fixed quick cool-down for ten seconds. It remembers how far it moved the cool-down,
    /// so the reset restores the former value with whatever else changed it meanwhile.
    /// </summary>
    public void Skill114()
    {
        ShowSkillEffect();
        var quick = beyond ? QuickFireCooldownBeyond : QuickFireCooldown;
        TakenCooldown.Remember(Skill114Bonus, attackCooldown - quick);
        attackCooldown = quick;
        Invoke(nameof(Reset114), SkillSeconds);
    }

    public void Reset114()
    {
        attackCooldown = Math.Max(attackCooldown + TakenCooldown.GiveBack(Skill114Bonus), MinimumCooldown);
        EndTimedSkill();
    }

    /// <summary>Archer hero: faster attacks and half again the damage for ten seconds.</summary>
    public void Skill121()
    {
        ShowSkillEffect();
        PurcentAs(100f, Skill121Bonus);
        PurcentAT(50f, Skill121Bonus);
        Invoke(nameof(Reset121), SkillSeconds);
    }

    public void Reset121()
    {
        Minus_PurcentAT(Skill121Bonus);
        PurcentAs2(Skill121Bonus);
        EndTimedSkill();
    }

    /// <summary>Swordsman hero: faster attacks and double damage for ten seconds.</summary>
    public void Skill123()
    {
        ShowSkillEffect();
        PurcentAs(100f, Skill123Bonus);
        PurcentAT(100f, Skill123Bonus);
        Invoke(nameof(Reset123), SkillSeconds);
    }

    public void Reset123()
    {
        Minus_PurcentAT(Skill123Bonus);
        PurcentAs2(Skill123Bonus);
        EndTimedSkill();
    }

    public void EffectFasle() => Effect_Skill?.SetActive(false);

    private void ShowSkillEffect() => Effect_Skill?.SetActive(true);

    // The bar starts charging again only now, so no second skill overlaps the first.
    private void EndTimedSkill()
    {
        EmptyMana();
        EffectFasle();
    }
}
