/*
 * Holds the saved values for launching an older-game dungeon and for the transcendence stars its
 * clears earn. Stage launch stores who goes along, which dungeon and which difficulty.
 * Transcendence reads thirteen clear flags, marks each star it has given in the start family,
 * keeps the unspent ones in Value_star and stores the upgrade levels they pay for. The clear flags
 * and the start family share one numbering from 1 to 13, so the two must stay in step.
 */
using Mazekeep.Engine.Storage;
using Mazekeep.Profile.Registry;

namespace Mazekeep.Profile;

/// <summary>The older game's dungeon launch, dungeon clears and transcendence.</summary>
public static partial class HeroGameKeys
{
    /// <summary>
    /// The six companion keys are independent flags, so a launch has to write 0 for those left
    /// behind as well as 1 for those taken. Otherwise a 1 from the previous battle remains.
    /// </summary>
    [Pref("1 = Sua taken into the next dungeon battle", "stage launch", "")]
    public static readonly PrefKey<int> value_Sua = new("value_Sua", 0);

    /// <summary>
    /// One stored number serves two purposes. When a launch writes 1 because Lin comes along,
    /// roster upgrades reads that same 1 as Lin's attack gain, so a change to either use must be
    /// checked against the other.
    /// </summary>
    [Pref("1 = Lin taken into the next dungeon battle; also Lin's permanent attack gain", "stage launch", "roster upgrades")]
    public static readonly PrefKey<int> value_Lin = new("value_Lin", 0);

    [Pref("1 = ResRona taken into the next dungeon battle", "stage launch", "")]
    public static readonly PrefKey<int> value_ResRona = new("value_ResRona", 0);

    [Pref("1 = Rai taken into the next dungeon battle", "stage launch", "")]
    public static readonly PrefKey<int> value_Rai = new("value_Rai", 0);

    [Pref("1 = Siu taken into the next dungeon battle", "stage launch", "")]
    public static readonly PrefKey<int> value_Siu = new("value_Siu", 0);

    [Pref("1 = Lyu taken into the next dungeon battle", "stage launch", "")]
    public static readonly PrefKey<int> value_Lyu = new("value_Lyu", 0);

    [Pref("dungeon chosen", "stage launch", "")]
    public static readonly PrefKey<int> dunjeon_level = new("dunjeon_level", 0);

    /// <summary>
    /// Unlike the dungeon number beside it, this value is read by the monster code, so it has to be
    /// stored before the battle's monsters look it up.
    /// </summary>
    [Pref("difficulty of the dungeon chosen", "stage launch", "monster")]
    public static readonly PrefKey<int> dunjeon_level_Difficulty = new("dunjeon_level_Difficulty", 0);

    /// <summary>
    /// Dungeon 1 carries no number in its stored name, while the others do, as in
    /// dunjeon200_level_Clear1. A name built from the dungeon number would miss this key.
    /// </summary>
    [Pref("dungeon 1 cleared at difficulty 1 (star 1); no code writes it", "", "transcendence, upgrade shop")]
    public static readonly PrefKey<int> dunjeon_level_Clear1 = new("dunjeon_level_Clear1", 0);

    [Pref("dungeon 200 cleared at difficulty 1 (star 2); no code writes it", "", "transcendence, upgrade shop")]
    public static readonly PrefKey<int> dunjeon200_level_Clear1 = new("dunjeon200_level_Clear1", 0);

    [Pref("dungeon 300 cleared at difficulty 1 (star 3); no code writes it", "", "transcendence, upgrade shop")]
    public static readonly PrefKey<int> dunjeon300_level_Clear1 = new("dunjeon300_level_Clear1", 0);

    [Pref("dungeon 400 cleared at difficulty 1 (star 4); no code writes it", "", "transcendence, upgrade shop")]
    public static readonly PrefKey<int> dunjeon400_level_Clear1 = new("dunjeon400_level_Clear1", 0);

    [Pref("dungeon 500 cleared at difficulty 1 (star 5); no code writes it", "", "transcendence, upgrade shop")]
    public static readonly PrefKey<int> dunjeon500_level_Clear1 = new("dunjeon500_level_Clear1", 0);

    /// <summary>
    /// Star numbers run through the first five dungeons at difficulty 1 and then again at
    /// difficulty 2. Dungeon 1 is therefore star 1 and star 6, and dungeon 500 is star 5 and star
    /// 10.
    /// </summary>
    [Pref("dungeon 1 cleared at difficulty 2 (star 6); no code writes it", "", "transcendence, upgrade shop")]
    public static readonly PrefKey<int> dunjeon_level_Clear2 = new("dunjeon_level_Clear2", 0);

    [Pref("dungeon 200 cleared at difficulty 2 (star 7); no code writes it", "", "transcendence, upgrade shop")]
    public static readonly PrefKey<int> dunjeon200_level_Clear2 = new("dunjeon200_level_Clear2", 0);

    [Pref("dungeon 300 cleared at difficulty 2 (star 8); no code writes it", "", "transcendence, upgrade shop")]
    public static readonly PrefKey<int> dunjeon300_level_Clear2 = new("dunjeon300_level_Clear2", 0);

    [Pref("dungeon 400 cleared at difficulty 2 (star 9); no code writes it", "", "transcendence, upgrade shop")]
    public static readonly PrefKey<int> dunjeon400_level_Clear2 = new("dunjeon400_level_Clear2", 0);

    [Pref("dungeon 500 cleared at difficulty 2 (star 10); no code writes it", "", "transcendence, upgrade shop")]
    public static readonly PrefKey<int> dunjeon500_level_Clear2 = new("dunjeon500_level_Clear2", 0);

    /// <summary>
    /// Numbering returns to difficulty 1 here: dungeons 600, 700 and 800 take stars 11 to 13 and
    /// have no difficulty 2 key. The rule of adding five for difficulty 2 stops at star 10.
    /// </summary>
    [Pref("dungeon 600 cleared at difficulty 1 (star 11); no code writes it", "", "transcendence, upgrade shop")]
    public static readonly PrefKey<int> dunjeon600_level_Clear1 = new("dunjeon600_level_Clear1", 0);

    [Pref("dungeon 700 cleared at difficulty 1 (star 12); no code writes it", "", "transcendence, upgrade shop")]
    public static readonly PrefKey<int> dunjeon700_level_Clear1 = new("dunjeon700_level_Clear1", 0);

    [Pref("dungeon 800 cleared at difficulty 1 (star 13); no code writes it", "", "transcendence, upgrade shop")]
    public static readonly PrefKey<int> dunjeon800_level_Clear1 = new("dunjeon800_level_Clear1", 0);

    /// <summary>
    /// This is a balance, not a total earned. Giving a star raises it and buying an upgrade lowers
    /// it, so it cannot be recalculated from the clear flags alone.
    /// </summary>
    [Pref("unspent transcendence stars", "transcendence", "transcendence")]
    public static readonly PrefKey<int> Value_star = new("Value_star", 0);

    /// <summary>
    /// Stops a star being given twice, since a clear flag stays set after its star is paid. Index n
    /// is the star number, so dungeon 200 at difficulty 2 uses start7. A fourteenth star needs the
    /// upper bound 13 raised too.
    /// </summary>
    [Pref("1 once the star of dungeon clear n was given", "transcendence", "transcendence")]
    public static readonly PrefKeyFamily<int> start = new("start{0}", 1, 13, 0);

    /// <summary>
    /// The five upgrade keys store levels and not the resulting bonus, so a change to the bonus per
    /// level also affects players who have already bought levels.
    /// </summary>
    [Pref("transcendence attack upgrade level", "transcendence", "transcendence")]
    public static readonly PrefKey<int> AT_UP_aaa = new("AT_UP_aaa", 0);

    [Pref("transcendence attack speed upgrade level", "transcendence", "transcendence")]
    public static readonly PrefKey<int> ATS_UP_aaa = new("ATS_UP_aaa", 0);

    [Pref("transcendence lives upgrade level", "transcendence", "transcendence")]
    public static readonly PrefKey<int> Heart_UP_aaa = new("Heart_UP_aaa", 0);

    [Pref("transcendence gold upgrade level", "transcendence", "transcendence")]
    public static readonly PrefKey<int> Gold_UP_aaa = new("Gold_UP_aaa", 0);

    [Pref("transcendence gold percent upgrade level", "transcendence", "transcendence")]
    public static readonly PrefKey<int> GoldPer_UP_aaa = new("GoldPer_UP_aaa", 0);
}
