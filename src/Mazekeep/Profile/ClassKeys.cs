using Mazekeep.Engine.Storage;
using Mazekeep.Profile.Registry;

namespace Mazekeep.Profile;

/// <summary>
/// The hunter keys by class, in the menu's class order: 0 archer, 1 magician, 2 swordsman, 3 shooter, 4 thief. The
/// class is spelt two ways: "Magician" for the level and base-stat keys, "Magic" for the purchase and skill keys.
/// </summary>
public static class ClassKeys
{
    public const int ClassCount = 5;

    /// <summary>Class names of the level and base-stat keys (<c>Magician_Level</c>, <c>Magician_Plus_Power</c>).</summary>
    public static readonly IReadOnlyList<string> ClassNames = Array.AsReadOnly(["Acher", "Magician", "Sword", "Shooter", "Thief"]);

    /// <summary>Class names of the purchase and skill keys (<c>Purchase_Magic</c>, <c>MagicSkill_1</c>).</summary>
    public static readonly IReadOnlyList<string> MenuClassNames = Array.AsReadOnly(["Acher", "Magic", "Sword", "Shooter", "Thief"]);

    public static readonly IReadOnlyList<PrefKey<int>> Level = Array.AsReadOnly(
        [HunterKeys.Acher_Level, HunterKeys.Magician_Level, HunterKeys.Sword_Level, HunterKeys.Shooter_Level, HunterKeys.Thief_Level]);

    /// <summary>Levels of the profession bonus as the tower core reads them; the thief's is its menu level, the
    /// others are never written.</summary>
    public static readonly IReadOnlyList<PrefKey<int>> ProfessionBonusLevel = Array.AsReadOnly(
        [HunterKeys.acher_Level, HunterKeys.magic_Level, HunterKeys.sword_Level, HunterKeys.shooter_Level, HunterKeys.Thief_LevelForTowerCore]);

    public static readonly IReadOnlyList<PrefKey<int>> PlusPower = Array.AsReadOnly(
    [
        HunterKeys.Acher_Plus_Power, HunterKeys.Magician_Plus_Power, HunterKeys.Sword_Plus_Power,
        HunterKeys.Shooter_Plus_Power, HunterKeys.Thief_Plus_Power,
    ]);

    public static readonly IReadOnlyList<PrefKey<int>> PlusPenetration = Array.AsReadOnly(
    [
        HunterKeys.Acher_Plus_penetration, HunterKeys.Magician_Plus_penetration, HunterKeys.Sword_Plus_penetration,
        HunterKeys.Shooter_Plus_penetration, HunterKeys.Thief_Plus_penetration,
    ]);

    public static readonly IReadOnlyList<PrefKey<float>> PlusPspeed = Array.AsReadOnly(
    [
        HunterKeys.Acher_Plus_Pspeed, HunterKeys.Magician_Plus_Pspeed, HunterKeys.Sword_Plus_Pspeed,
        HunterKeys.Shooter_Plus_Pspeed, HunterKeys.Thief_Plus_Pspeed,
    ]);

    public static readonly IReadOnlyList<PrefKey<int>> Purchase = Array.AsReadOnly(
        [HunterKeys.Purchase_Acher, HunterKeys.Purchase_Magic, HunterKeys.Purchase_Sword, HunterKeys.Purchase_Shooter, HunterKeys.Purchase_Thief]);

    public static readonly IReadOnlyList<PrefKeyFamily<int>> Skills = Array.AsReadOnly(
        [HunterKeys.AcherSkill, HunterKeys.MagicSkill, HunterKeys.SwordSkill, HunterKeys.ShooterSkill, HunterKeys.ThiefSkill]);

    /// <summary>Skill <paramref name="n"/> (from 1) of class <paramref name="classIndex"/>, e.g. (1, 5) → "MagicSkill_5".</summary>
    public static PrefKey<int> Skill(int classIndex, int n) => Skills[classIndex][n];
}
