/*
 * Names the saved state of the five hunter classes and the currencies spent on them, giving each
 * value the fallback a reader gets before anything is stored. Single values use PrefKey, and
 * numbered sets use PrefKeyFamily with a format, a first and last index and a fallback. Where two
 * readers need different fallbacks for one saved value, a second key is derived from the first and
 * marked with ReadBy, so both still reach the same entry. Derived keys have to be declared below
 * their source, because static fields are initialised from top to bottom.
 */
using Mazekeep.Engine.Storage;
using Mazekeep.Profile.Registry;

namespace Mazekeep.Profile;

/// <summary>The hunter classes, their skills and orbs, bought in the menu and used in battle, and what they are bought with.</summary>
public static class HunterKeys
{
    [Pref("jamstone balance", "battle results, main menu, skill tree, cloud save", "battle controller, battle results, main menu, skill tree, cloud save")]
    public static readonly PrefKey<int> value_JamStone = new("value_JamStone", 0);

    /// <summary>
    /// An int used as a flag, with 0 for not owned. The five purchase keys follow the class order
    /// of PrefKeys.ClassPurchase: archer, magician, swordsman, shooter, thief.
    /// </summary>
    [Pref("1 = the archer hero is owned", "main menu, cloud save", "battle controller, unit purchase, main menu, cloud save")]
    public static readonly PrefKey<int> Purchase_Acher = new("Purchase_Acher", 0);

    [Pref("1 = the magician hero is owned", "main menu, cloud save", "battle controller, unit purchase, main menu, cloud save")]
    public static readonly PrefKey<int> Purchase_Magic = new("Purchase_Magic", 0);

    [Pref("1 = the swordsman hero is owned", "main menu, cloud save", "battle controller, unit purchase, main menu, cloud save")]
    public static readonly PrefKey<int> Purchase_Sword = new("Purchase_Sword", 0);

    [Pref("1 = the shooter hero is owned", "main menu, cloud save", "battle controller, unit purchase, main menu, cloud save")]
    public static readonly PrefKey<int> Purchase_Shooter = new("Purchase_Shooter", 0);

    [Pref("1 = the thief hero is owned", "main menu, cloud save", "battle controller, unit purchase, main menu, cloud save")]
    public static readonly PrefKey<int> Purchase_Thief = new("Purchase_Thief", 0);

    /// <summary>
    /// Starts at 1, not 0, so the skill tree shows a class that was never enhanced as level 1. The
    /// tower core needs another fallback and uses the derived key below.
    /// </summary>
    [Pref("archer enhancement level; the tower core reads it for the class level bonus", "skill tree", "skill tree, tower core")]
    public static readonly PrefKey<int> Acher_Level = new("Acher_Level", 1);

    /// <summary>
    /// The with expression copies Acher_Level and changes only the fallback, so both keys share one
    /// stored entry. With nothing saved, the skill tree sees level 1 and the tower core sees 0;
    /// once level 4 is saved, both see 4. Using the plain key in the tower core would count an
    /// unsaved class as level 1.
    /// </summary>
    [ReadBy(PrefReaders.TowerCore)]
    public static readonly PrefKey<int> Acher_LevelForTowerCore = Acher_Level with { Default = 0 };

    [Pref("magician enhancement level; the tower core reads it for the class level bonus", "skill tree", "skill tree, tower core")]
    public static readonly PrefKey<int> Magician_Level = new("Magician_Level", 1);

    /// <summary>
    /// Has to stay below Magician_Level, since moved above it the copy would be taken from a field
    /// that is not yet set.
    /// </summary>
    [ReadBy(PrefReaders.TowerCore)]
    public static readonly PrefKey<int> Magician_LevelForTowerCore = Magician_Level with { Default = 0 };

    [Pref("swordsman enhancement level; the tower core reads it for the class level bonus", "skill tree", "skill tree, tower core")]
    public static readonly PrefKey<int> Sword_Level = new("Sword_Level", 1);

    [ReadBy(PrefReaders.TowerCore)]
    public static readonly PrefKey<int> Sword_LevelForTowerCore = Sword_Level with { Default = 0 };

    [Pref("shooter enhancement level; the tower core reads it for the class level bonus", "skill tree", "skill tree, tower core")]
    public static readonly PrefKey<int> Shooter_Level = new("Shooter_Level", 1);

    [ReadBy(PrefReaders.TowerCore)]
    public static readonly PrefKey<int> Shooter_LevelForTowerCore = Shooter_Level with { Default = 0 };

    [Pref("thief enhancement level; the tower core reads it for the class level bonus", "skill tree", "skill tree, tower core")]
    public static readonly PrefKey<int> Thief_Level = new("Thief_Level", 1);

    [ReadBy(PrefReaders.TowerCore)]
    public static readonly PrefKey<int> Thief_LevelForTowerCore = Thief_Level with { Default = 0 };

    /// <summary>
    /// Differs from Acher_Level only in the case of its first letter, yet it is another field and
    /// another stored name. The profession bonus list takes this one, so swapping the two would
    /// bring the enhancement level into the bonus.
    /// </summary>
    [Pref("archer level for the profession bonus; no code writes it", "", "tower core")]
    public static readonly PrefKey<int> acher_Level = new("acher_Level", 0);

    [Pref("shooter level for the profession bonus; no code writes it", "", "tower core")]
    public static readonly PrefKey<int> shooter_Level = new("shooter_Level", 0);

    [Pref("swordsman level for the profession bonus; no code writes it", "", "tower core")]
    public static readonly PrefKey<int> sword_Level = new("sword_Level", 0);

    /// <summary>
    /// The last of four such keys. There is none for the thief, because
    /// PrefKeys.ProfessionBonusLevel uses Thief_Level in that position.
    /// </summary>
    [Pref("magician level for the profession bonus; no code writes it", "", "tower core")]
    public static readonly PrefKey<int> magic_Level = new("magic_Level", 0);

    /// <summary>
    /// The fallback is the class's real starting value, not a mere placeholder: until the skill
    /// tree saves a number, unit purchase works with 250. Changing it therefore alters the archer
    /// for players who have nothing stored yet.
    /// </summary>
    [Pref("archer base attack power", "skill tree", "unit purchase, battle save")]
    public static readonly PrefKey<int> Acher_Plus_Power = new("Acher_Plus_Power", 250);

    [Pref("magician base attack power", "skill tree", "unit purchase, battle save")]
    public static readonly PrefKey<int> Magician_Plus_Power = new("Magician_Plus_Power", 150);

    [Pref("swordsman base attack power", "skill tree", "unit purchase, battle save")]
    public static readonly PrefKey<int> Sword_Plus_Power = new("Sword_Plus_Power", 400);

    [Pref("shooter base attack power", "skill tree", "unit purchase, battle save")]
    public static readonly PrefKey<int> Shooter_Plus_Power = new("Shooter_Plus_Power", 500);

    [Pref("thief base attack power", "skill tree", "unit purchase, battle save")]
    public static readonly PrefKey<int> Thief_Plus_Power = new("Thief_Plus_Power", 250);

    /// <summary>
    /// Held as whole percent, so 10 means 10% and code that needs a fraction has to divide by 100.
    /// </summary>
    [Pref("archer base penetration, percent", "skill tree", "unit purchase, battle save")]
    public static readonly PrefKey<int> Acher_Plus_penetration = new("Acher_Plus_penetration", 10);

    [Pref("magician base penetration, percent", "skill tree", "unit purchase, battle save")]
    public static readonly PrefKey<int> Magician_Plus_penetration = new("Magician_Plus_penetration", 20);

    [Pref("swordsman base penetration, percent", "skill tree", "unit purchase, battle save")]
    public static readonly PrefKey<int> Sword_Plus_penetration = new("Sword_Plus_penetration", 30);

    [Pref("shooter base penetration, percent", "skill tree", "unit purchase, battle save")]
    public static readonly PrefKey<int> Shooter_Plus_penetration = new("Shooter_Plus_penetration", 50);

    [Pref("thief base penetration, percent", "skill tree", "unit purchase, battle save")]
    public static readonly PrefKey<int> Thief_Plus_penetration = new("Thief_Plus_penetration", 20);

    /// <summary>
    /// An interval, so a smaller number means faster attacks. On the fallbacks alone, the archer's
    /// 250 power every 2.5 gives 100 per unit of time, while the shooter's 500 every 6 gives about
    /// 83.
    /// </summary>
    [Pref("archer base attack interval", "skill tree", "unit purchase, battle save")]
    public static readonly PrefKey<float> Acher_Plus_Pspeed = new("Acher_Plus_Pspeed", 2.5f);

    [Pref("magician base attack interval", "skill tree", "unit purchase, battle save")]
    public static readonly PrefKey<float> Magician_Plus_Pspeed = new("Magician_Plus_Pspeed", 3.5f);

    [Pref("swordsman base attack interval", "skill tree", "unit purchase, battle save")]
    public static readonly PrefKey<float> Sword_Plus_Pspeed = new("Sword_Plus_Pspeed", 3.5f);

    [Pref("shooter base attack interval", "skill tree", "unit purchase, battle save")]
    public static readonly PrefKey<float> Shooter_Plus_Pspeed = new("Shooter_Plus_Pspeed", 6f);

    [Pref("thief base attack interval", "skill tree", "unit purchase, battle save")]
    public static readonly PrefKey<float> Thief_Plus_Pspeed = new("Thief_Plus_Pspeed", 3f);

    /// <summary>
    /// Numbering starts at 1, so the first skill is "AcherSkill_1" and index 0 lies outside the
    /// range.
    /// </summary>
    [Pref("1 = archer skill n is bought", "skill tree", "skill tree, tower core, tower shooting, tower skills, hunter growth")]
    public static readonly PrefKeyFamily<int> AcherSkill = new("AcherSkill_{0}", 1, 6, 0);

    /// <summary>
    /// Runs to 7, as the shooter's does, while the archer, swordsman and thief stop at 6. A loop
    /// over skills should take its end from the family and not from a shared constant.
    /// </summary>
    [Pref("1 = magician skill n is bought", "skill tree", "skill tree, tower core, tower shooting, tower skills, hunter growth")]
    public static readonly PrefKeyFamily<int> MagicSkill = new("MagicSkill_{0}", 1, 7, 0);

    [Pref("1 = swordsman skill n is bought", "skill tree", "skill tree, tower core, tower shooting, tower skills, hunter growth")]
    public static readonly PrefKeyFamily<int> SwordSkill = new("SwordSkill_{0}", 1, 6, 0);

    [Pref("1 = shooter skill n is bought", "skill tree", "skill tree, tower core, tower shooting, tower skills, hunter growth")]
    public static readonly PrefKeyFamily<int> ShooterSkill = new("ShooterSkill_{0}", 1, 7, 0);

    [Pref("1 = thief skill n is bought", "skill tree", "skill tree, battle controller, tower core, tower shooting, tower skills, hunter growth")]
    public static readonly PrefKeyFamily<int> ThiefSkill = new("ThiefSkill_{0}", 1, 6, 0);

    /// <summary>
    /// Eight orbs numbered from 0, with no underscore before the number: "level_orb0" to
    /// "level_orb7". The family holds one fallback for all of them and no upper limit, so the lower
    /// cap of orb 7 has to be kept by the code that raises levels.
    /// </summary>
    [Pref("level of orb n: 0 to 5, orb 7 0 to 3", "skill tree, cloud save", "skill tree, battle controller, unit purchase, battle results, tower core, cloud save")]
    public static readonly PrefKeyFamily<int> level_orb = new("level_orb{0}", 0, 7, 0);

    /// <summary>
    /// Counts from 0, unlike the class skills, which makes 17 keys up to "AS_SKill_16".
    /// </summary>
    [Pref("1 = main skill n bought with skill points; one key per skill button", "skill points", "skill points, tower core")]
    public static readonly PrefKeyFamily<int> AS_SKill = new("AS_SKill_{0}", 0, 16, 0);

    /// <summary>
    /// Also counts from 0, giving 14 keys. The capital K in SKill is part of the stored name.
    /// </summary>
    [Pref("1 = sub skill n bought with skill points; one key per skill button", "skill points", "skill points, tower core, soldier")]
    public static readonly PrefKeyFamily<int> Sub_SKill = new("Sub_SKill_{0}", 0, 13, 0);

    /// <summary>
    /// Derived from Sub_SKill instead of repeating its format, so the soldier's view has its own
    /// fallback rule while the names are spelt in one place.
    /// </summary>
    [ReadBy(PrefReaders.Soldier)]
    public static readonly PrefKeyFamily<int> Sub_SKillForSoldier = Sub_SKill.WithDefault(1, 4, 10);

    [Pref("skill point balance", "skill points, cloud save", "skill points")]
    public static readonly PrefKey<int> value_SkillPoint = new("value_SkillPoint", 0);

    /// <summary>
    /// Works as a pair with value_SkillPoint: with 7 points left and 3 recorded here, a reset
    /// brings the balance back to 10. Spending that changes only one of the two would make the
    /// refund wrong.
    /// </summary>
    [Pref("skill points spent since the last reset, refunded by a reset", "skill points, cloud save", "skill points")]
    public static readonly PrefKey<int> usecost_save = new("usecost_save", 0);

    [Pref("player level; gates two named heroes and the skill-point skills", "cloud save", "hero stats, skill points")]
    public static readonly PrefKey<int> Player_Level = new("Player_Level", 0);
}
