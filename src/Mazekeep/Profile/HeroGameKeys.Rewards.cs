/*
 * Keeps the saved values for dungeon results and rewards, the skill panel, and tower positions
 * whose names are built from a tower type and an index. The upgrade shop compares clear flags with
 * matching reward flags, so a reward can be offered once per clear. SampleSkill turns a scene's
 * skill name into a key, reusing Skill_1 for its own name and otherwise building one with the same
 * default.
 */
using Mazekeep.Engine.Storage;
using Mazekeep.Profile.Registry;

namespace Mazekeep.Profile;

/// <summary>The older game's dungeon rewards, skill panel and the tower positions of its helpers.</summary>
public static partial class HeroGameKeys
{
    /// <summary>
    /// Only the key's existence counts, so a stored 0 enables the check just as a 1 would. Test for
    /// presence, not for the value.
    /// </summary>
    [Pref("presence enables the dungeon result check; no code writes it", "", "upgrade shop", NoDefault = true)]
    public static readonly PrefKey<int> FirstStart = new("FirstStart", 0);

    /// <summary>
    /// A missing key defaults to 0, which is also the mark of a lost run, so the value alone cannot
    /// tell a loss from a player who never had a result.
    /// </summary>
    [Pref("dungeon result bookkeeping: 1000 after a result check, 0 = the last run was lost", "upgrade shop", "upgrade shop")]
    public static readonly PrefKey<int> D_Clear = new("D_Clear", 0);

    /// <summary>
    /// Floor 3 gives D_Clear3re here and D_Clear3 in DungeonFloorClear. The re ending alone
    /// separates reward taken from floor cleared.
    /// </summary>
    [Pref("1 = the reward of dungeon floor n was taken", "upgrade shop", "upgrade shop")]
    public static readonly PrefKeyFamily<int> DungeonFloorReward = new("D_Clear{0}re", 1, 10, 0);

    [Pref("1 = the reward of the endless dungeon was taken", "upgrade shop", "upgrade shop")]
    public static readonly PrefKey<int> Clear_Inf1re = new("Clear_Inf1re", 0);

    [Pref("1 = dungeon floor n cleared; no code writes it", "", "upgrade shop")]
    public static readonly PrefKeyFamily<int> DungeonFloorClear = new("D_Clear{0}", 1, 10, 0);

    [Pref("1 = endless dungeon cleared; no code writes it", "", "upgrade shop")]
    public static readonly PrefKey<int> Clear_Inf1 = new("Clear_Inf1", 0);

    [Pref("1 = first-clear reward n taken", "upgrade shop", "upgrade shop")]
    public static readonly PrefKeyFamily<int> F_reward = new("F_reward{0}", 1, 10, 0);

    [Pref("skill panel deals so far", "skill panel", "skill panel")]
    public static readonly PrefKey<int> skill_value = new("skill_value", 0);

    /// <summary>
    /// Its name and default are reused by SampleSkill, so changing the default here changes it for
    /// the other sample skills too.
    /// </summary>
    [Pref("1 = skill bought in the skill-shop sample panel", "combat helpers", "combat helpers")]
    public static readonly PrefKey<int> Skill_1 = new("Skill_1", 0);

    /// <summary>A skill of the sample skill shop under the name the scene gives it; the first is <see cref="Skill_1"/>.</summary>
    public static PrefKey<int> SampleSkill(string name) => name == Skill_1.Name ? Skill_1 : new(name, Skill_1.Default);

    /// <summary>
    /// A default of -1 means nothing is stored, because a last index of 0 already stands for one
    /// position.
    /// </summary>
    [Pref("last index of the stored positions of a tower type; only an uncalled operation uses it", "combat helpers", "combat helpers")]
    public static readonly PrefKeyPattern<int> TowerMaxIndex = new("{type}_maxIndex", -1);

    /// <summary>
    /// NaN marks a position that was not stored, since 0 is a valid coordinate. Check it with
    /// float.IsNaN, because comparing NaN with == gives false.
    /// </summary>
    [Pref("x of stored position n of a tower type", "combat helpers", "combat helpers")]
    public static readonly PrefKeyPattern<float> TowerPositionX = new("{type}_{index}_x", float.NaN);

    [Pref("y of stored position n of a tower type", "combat helpers", "combat helpers")]
    public static readonly PrefKeyPattern<float> TowerPositionY = new("{type}_{index}_y", float.NaN);
}
