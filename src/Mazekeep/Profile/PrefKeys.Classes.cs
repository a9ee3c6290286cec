namespace Mazekeep.Profile;

/// <summary>
/// Keys indexed by hunter class, in the menu's class order: 0 archer, 1 magician, 2 swordsman, 3 shooter, 4 thief.
/// The class is spelt two ways: "Magician" for the level and base-stat keys, "Magic" for the purchase and skill keys.
/// </summary>
public static partial class PrefKeys
{
    public const int ClassCount = 5;

    /// <summary>Class names of the level and base-stat keys (<c>Magician_Level</c>, <c>Magician_Plus_Power</c>).</summary>
    public static readonly IReadOnlyList<string> ClassNames = Array.AsReadOnly(["Acher", "Magician", "Sword", "Shooter", "Thief"]);

    /// <summary>Class names of the purchase and skill keys (<c>Purchase_Magic</c>, <c>MagicSkill_1</c>).</summary>
    public static readonly IReadOnlyList<string> MenuClassNames = Array.AsReadOnly(["Acher", "Magic", "Sword", "Shooter", "Thief"]);

    public static readonly IReadOnlyList<string> ClassLevel =
        Array.AsReadOnly([Acher_Level, Magician_Level, Sword_Level, Shooter_Level, Thief_Level]);

    /// <summary>Levels of the profession bonus; the thief's is its menu level, the others are never written.</summary>
    public static readonly IReadOnlyList<string> ProfessionBonusLevel =
        Array.AsReadOnly([acher_Level, magic_Level, sword_Level, shooter_Level, Thief_Level]);

    public static readonly IReadOnlyList<string> ClassPlusPower =
        Array.AsReadOnly([Acher_Plus_Power, Magician_Plus_Power, Sword_Plus_Power, Shooter_Plus_Power, Thief_Plus_Power]);

    public static readonly IReadOnlyList<string> ClassPlusPenetration = Array.AsReadOnly(
        [Acher_Plus_penetration, Magician_Plus_penetration, Sword_Plus_penetration, Shooter_Plus_penetration, Thief_Plus_penetration]);

    public static readonly IReadOnlyList<string> ClassPlusPspeed =
        Array.AsReadOnly([Acher_Plus_Pspeed, Magician_Plus_Pspeed, Sword_Plus_Pspeed, Shooter_Plus_Pspeed, Thief_Plus_Pspeed]);

    public static readonly IReadOnlyList<string> ClassPurchase =
        Array.AsReadOnly([Purchase_Acher, Purchase_Magic, Purchase_Sword, Purchase_Shooter, Purchase_Thief]);

    public static readonly IReadOnlyList<KeyFamily> ClassSkills = Array.AsReadOnly(
        [PrefFamilies.AcherSkill, PrefFamilies.MagicSkill, PrefFamilies.SwordSkill, PrefFamilies.ShooterSkill, PrefFamilies.ThiefSkill]);

    /// <summary>Skill <paramref name="n"/> (from 1) of class <paramref name="classIndex"/>, e.g. (1, 5) → "MagicSkill_5".</summary>
    public static string ClassSkill(int classIndex, int n) => ClassSkills[classIndex].Name(n);
}
