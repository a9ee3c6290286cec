namespace Mazekeep.Combat.Units;

/// <summary>
/// Names under which a tower remembers what each bonus took off its cool-down or added to its damage, so one
/// bonus's give-back never hands back another's. The skill keys' bonuses go under the key's own name.
/// </summary>
public static class TowerSkillNames
{
    public const string Profession = "Profession";
    public const string Beyond = "Beyond";
    public const string Totem = "Totem";
    public const string EnhanceSpeed = "EnhanceSpeed";
    public const string EnhanceAttack = "EnhanceAttack";
    public const string Artifact = "Artifact";
    public const string SkillN2 = "SkillN2";
    public const string SkillN8 = "SkillN8";
    public const string SkillN9 = "SkillN9";
    public const string SkillN11 = "SkillN11";
    public const string SkillN14 = "SkillN14";
    public const string SkillN16 = "SkillN16";
    public const string Skill23 = "Skill23";
    public const string Skill24 = "Skill24";
}
