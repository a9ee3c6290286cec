namespace Mazekeep.Combat.Units;

public sealed partial class Tower
{
    /// <summary>The skill name of changes made without one; they share a single give-back slot.</summary>
    public const string UnnamedSkill = "";

    /// <summary>Shortens the cool-down by <paramref name="a"/> / 2000 seconds, never below 0.5 seconds.</summary>
    public void PurcentAs(float a) => PurcentAs(a, UnnamedSkill);

    /// <summary>
    /// Shortens the cool-down by <paramref name="a"/> / 2000 seconds, never below 0.5 seconds, and remembers for
    /// <paramref name="skill"/> what was really taken off, so its give-back restores exactly that.
    /// </summary>
    public void PurcentAs(float a, string skill)
    {
        if (IsBarracks) return;
        var wanted = a / 2000f;
        // A cool-down already at the floor gives nothing and is never raised to it.
        var taken = Math.Clamp(attackCooldown - MinimumCooldown, 0f, Math.Max(wanted, 0f));
        if (wanted < 0f) taken = wanted;
        attackCooldown -= taken;
        Save_as = taken;
        TakenCooldown.Remember(skill, taken);
    }

    /// <summary>Gives back what the changes made without a skill name took off.</summary>
    public void PurcentAs2() => PurcentAs2(UnnamedSkill);

    /// <summary>Gives back exactly what <paramref name="skill"/> took off the cool-down.</summary>
    public void PurcentAs2(string skill)
    {
        if (IsBarracks) return;
        attackCooldown = Math.Max(attackCooldown + TakenCooldown.GiveBack(skill), MinimumCooldown);
    }

    /// <summary>Restores a whole cool-down that a skill kept in <see cref="Save_as"/>.</summary>
    public void PurcentAs3()
    {
        if (IsBarracks) return;
        attackCooldown = Math.Max(Save_as, MinimumCooldown);
    }

    /// <summary>Adds <paramref name="percent"/> % of the damage (truncated) and remembers it for <paramref name="skill"/>.</summary>
    public void PurcentAT(float percent, string skill)
    {
        var bonus = MathF.Truncate(damage / 10f * percent / 10f);
        damage += bonus;
        save_percentAT = bonus;
        TakenDamage.Remember(skill, bonus);
    }

    /// <summary>Takes back exactly what <paramref name="skill"/> added to the damage.</summary>
    public void Minus_PurcentAT(string skill) => damage -= TakenDamage.GiveBack(skill);
}
