using Mazekeep.Engine.Storage;
using Mazekeep.Profile;


namespace Mazekeep.Combat.Units;

public sealed partial class Tower
{
    public const float ShooterRangeSkill = 3f;

    private bool HasBoughtSkill(PrefKey<int> skillKey) => Prefs.Read(skillKey) == 1;

    /// <summary>The class skill each base type takes at set-up, when the menu has sold it.</summary>
    partial void HunterSkill()
    {
        switch (projectileNum)
        {
            case 1: SkillSpeed(HunterKeys.AcherSkill[1], 50f); break;
            case 2: SkillDamage(HunterKeys.ShooterSkill[1], 400f); break;
            case 3: SkillDamage(HunterKeys.SwordSkill[1], 200f); break;
            case 4: SkillSpeed(HunterKeys.MagicSkill[1], 50f); break;
            case 5: SkillDamage(HunterKeys.ThiefSkill[1], 100f); break;
        }
    }

    /// <summary>The skills that act once, when this tower has just become its current profession.</summary>
    private void ApplyBecomingSkills()
    {
        switch (projectileNum)
        {
            case 6:
                SkillDamage(HunterKeys.AcherSkill[2], 200f);
                break;
            case 7:
                SkillSpeed(HunterKeys.AcherSkill[4], 50f);
                break;
            case 8:
                SkillDamage(HunterKeys.AcherSkill[3], 200f);
                SkillSpeed(HunterKeys.AcherSkill[6], 50f);
                break;
            case 9:
                SkillDamage(HunterKeys.ShooterSkill[3], 500f);
                break;
            case 10:
                SkillDamage(HunterKeys.ShooterSkill[2], 300f);
                SkillSpeed(HunterKeys.ShooterSkill[6], 100f);
                break;
            case 11:
                SkillDamage(HunterKeys.ShooterSkill[4], 300f);
                break;
            case 12:
                SkillDamage(HunterKeys.SwordSkill[2], 200f);
                if (HasBoughtSkill(HunterKeys.SwordSkill[5])) penetration += 10f;
                break;
            case 13:
                SkillDamage(HunterKeys.SwordSkill[3], 200f);
                SkillSpeed(HunterKeys.SwordSkill[6], 100f);
                break;
            case 14:
                SkillSpeed(HunterKeys.SwordSkill[4], 100f);
                break;
            case 15:
                SkillSpeed(HunterKeys.MagicSkill[2], 50f);
                break;
            case 16:
                SkillDamage(HunterKeys.MagicSkill[3], 200f);
                break;
            case 18:
                SkillSpeed(HunterKeys.ThiefSkill[2], 50f);
                break;
            case 19:
                SkillSpeed(HunterKeys.ThiefSkill[3], 50f);
                break;
            case 20:
                SkillSpeed(HunterKeys.ThiefSkill[4], 50f);
                SkillDamage(HunterKeys.ThiefSkill[6], 600f);
                break;
        }
    }

    /// <summary>
    /// Range skills; applied after the range is set for the type, which replaces earlier additions, so they hold
    /// for the whole life of the tower, beyond included.
    /// </summary>
    private void ApplyRangeSkills()
    {
        if (projectileNum == 9 && HasBoughtSkill(HunterKeys.ShooterSkill[5])) WidenRange(ShooterRangeSkill);
    }

    private void SkillDamage(PrefKey<int> skillKey, float amount)
    {
        if (HasBoughtSkill(skillKey)) damage += amount;
    }

    // The key's name is also the name of the bonus, so the skill's share can be given back on its own.
    private void SkillSpeed(PrefKey<int> skillKey, float percent)
    {
        if (HasBoughtSkill(skillKey)) PurcentAs(percent, skillKey.Name);
    }
}
