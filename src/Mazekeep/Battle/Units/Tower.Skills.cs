/*
 * Turns skills bought in the menu into stat changes on a tower, chosen by its current
 * projectileNum. HunterSkill serves base types 1 to 5, ApplyBecomingSkills the later professions,
 * and ApplyRangeSkills the one skill that widens range. They read purchases from Prefs through
 * HasBoughtSkill, so a skill not bought leaves the stats alone. projectileNum must already hold
 * the new type when they run, and damage and penetration are added to running totals, so a
 * repeated call would stack them.
 */
using Mazekeep.Profile;


namespace Mazekeep.Battle.Units;

public sealed partial class Tower
{
    public const float ShooterRangeSkill = 3f;

    /// <summary>
    /// A purchase is stored as exactly 1; a missing key reads as 0 and counts as not bought.
    /// </summary>
    private bool HasBoughtSkill(string skillKey) => Prefs.GetInt(skillKey, 0) == 1;

    /// <summary>The class skill each base type takes at set-up, when the menu has sold it.</summary>
    partial void HunterSkill()
    {
        switch (projectileNum)
        {
            case 1: SkillSpeed(PrefKeys.AcherSkill(1), 50f); break;
            case 2: SkillDamage(PrefKeys.ShooterSkill(1), 400f); break;
            case 3: SkillDamage(PrefKeys.SwordSkill(1), 200f); break;
            case 4: SkillSpeed(PrefKeys.MagicSkill(1), 50f); break;
            case 5: SkillDamage(PrefKeys.ThiefSkill(1), 100f); break;
        }
    }

    /// <summary>The skills that act once, when this tower has just become its current profession.</summary>
    private void ApplyBecomingSkills()
    {
        // Bonuses land on top of what the tower already carries. Type 8 with both skills bought
        // gains 200 damage from skill 3 and a 50 percent speed change from skill 6; with only one
        // bought, just that half applies. Type 17 has no case, so it gains nothing here.
        switch (projectileNum)
        {
            case 6:
                SkillDamage(PrefKeys.AcherSkill(2), 200f);
                break;
            case 7:
                SkillSpeed(PrefKeys.AcherSkill(4), 50f);
                break;
            case 8:
                SkillDamage(PrefKeys.AcherSkill(3), 200f);
                SkillSpeed(PrefKeys.AcherSkill(6), 50f);
                break;
            case 9:
                SkillDamage(PrefKeys.ShooterSkill(3), 500f);
                break;
            case 10:
                SkillDamage(PrefKeys.ShooterSkill(2), 300f);
                SkillSpeed(PrefKeys.ShooterSkill(6), 100f);
                break;
            case 11:
                SkillDamage(PrefKeys.ShooterSkill(4), 300f);
                break;
            case 12:
                SkillDamage(PrefKeys.SwordSkill(2), 200f);
                // Penetration has no helper of its own, so the purchase check is made here before
                // the flat 10 is added.
                if (HasBoughtSkill(PrefKeys.SwordSkill(5))) penetration += 10f;
                break;
            case 13:
                SkillDamage(PrefKeys.SwordSkill(3), 200f);
                SkillSpeed(PrefKeys.SwordSkill(6), 100f);
                break;
            case 14:
                SkillSpeed(PrefKeys.SwordSkill(4), 100f);
                break;
            case 15:
                SkillSpeed(PrefKeys.MagicSkill(2), 50f);
                break;
            case 16:
                SkillDamage(PrefKeys.MagicSkill(3), 200f);
                break;
            case 18:
                SkillSpeed(PrefKeys.ThiefSkill(2), 50f);
                break;
            case 19:
                SkillSpeed(PrefKeys.ThiefSkill(3), 50f);
                break;
            case 20:
                SkillSpeed(PrefKeys.ThiefSkill(4), 50f);
                SkillDamage(PrefKeys.ThiefSkill(6), 600f);
                break;
        }
    }

    /// <summary>
    /// Range skills; applied after the range is set for the type, which replaces earlier additions, so they hold
    /// for the whole life of the tower, beyond included.
    /// </summary>
    private void ApplyRangeSkills()
    {
        // Only type 9 qualifies, and its range grows by ShooterRangeSkill, 3.
        if (projectileNum == 9 && HasBoughtSkill(PrefKeys.ShooterSkill(5))) WidenRange(ShooterRangeSkill);
    }

    /// <summary>
    /// The amount is a flat addition, not a percentage: 400 turns a damage of 100 into 500.
    /// </summary>
    private void SkillDamage(string skillKey, float amount)
    {
        if (HasBoughtSkill(skillKey)) damage += amount;
    }

    /// <summary>
    /// The skill's key goes along with the percentage, so PurcentAs receives which skill the change
    /// comes from.
    /// </summary>
    private void SkillSpeed(string skillKey, float percent)
    {
        if (HasBoughtSkill(skillKey)) PurcentAs(percent, skillKey);
    }
}
