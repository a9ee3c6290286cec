
/*
 * Builds the name tables for the numbered keys once, when the class is first used, so that
 * PrefKeys can look names up by index. Both ends of a range are included. Several ranges are also
 * given in HunterKeys and HeroGameKeys, and a change has to be made on both sides.
 */
namespace Mazekeep.Profile;

/// <summary>The numbered key families and their documented index ranges.</summary>
public static class PrefFamilies
{
    public static readonly KeyFamily HuntingBoss = new("HuntingBoss_{0}", 1, 6);
    public static readonly KeyFamily SetHero = new("SetHero_{0}", 1, 5);
    public static readonly KeyFamily ClearMap = new("ClearMap{0}", 0, 4);
    /// <summary>
    /// The suffix follows the number: map 2 is "ClearMap2" normally and "ClearMap2_hard" here.
    /// </summary>
    public static readonly KeyFamily ClearMapHard = new("ClearMap{0}_hard", 0, 4);
    /// <summary>
    /// Zero-based, so 0 to 27 makes 28 names.
    /// </summary>
    public static readonly KeyFamily monsterEx = new("monsterEx{0}", 0, 27);
    public static readonly KeyFamily TutoMapClear = new("TutoMapClear{0}", 1, 5);
    public static readonly KeyFamily AcherSkill = new("AcherSkill_{0}", 1, 6);
    public static readonly KeyFamily MagicSkill = new("MagicSkill_{0}", 1, 7);
    public static readonly KeyFamily SwordSkill = new("SwordSkill_{0}", 1, 6);
    public static readonly KeyFamily ShooterSkill = new("ShooterSkill_{0}", 1, 7);
    public static readonly KeyFamily ThiefSkill = new("ThiefSkill_{0}", 1, 6);
    public static readonly KeyFamily level_orb = new("level_orb{0}", 0, 7);
    public static readonly KeyFamily AS_SKill = new("AS_SKill_{0}", 0, 16);
    public static readonly KeyFamily Sub_SKill = new("Sub_SKill_{0}", 0, 13);
    public static readonly KeyFamily AchieveTier = new("A_{0}", 0, 7);
    public static readonly KeyFamily achieve = new("achieve{0}", 0, 7);
    public static readonly KeyFamily SetCharacter = new("SetCharacter{0}", 1, 4);
    public static readonly KeyFamily SetC = new("SetC{0}", 1, 6);
    public static readonly KeyFamily start = new("start{0}", 1, 13);
    public static readonly KeyFamily AchievePage = new("Achieve_{0}", 1, 6);
    /// <summary>
    /// Shares its beginning with the next family: floor 4 gives "D_Clear4re" here and "D_Clear4"
    /// there, so a search by prefix would mix them.
    /// </summary>
    public static readonly KeyFamily DungeonFloorReward = new("D_Clear{0}re", 1, 10);
    public static readonly KeyFamily DungeonFloorClear = new("D_Clear{0}", 1, 10);
    public static readonly KeyFamily F_reward = new("F_reward{0}", 1, 10);
}
