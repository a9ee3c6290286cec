/*
 * Binds the stored names of the named heroes' stats, the coin balance and the achievements to
 * typed keys with a default for when nothing is stored. Attack power and interval have two keys
 * each: a base key defaulting to 0, and a copy made with "with" that keeps the stored name but
 * gives unit purchase its own default. A value stored under the name therefore reaches both, and
 * they differ only while it is absent. Static fields initialise from top to bottom, so a copy must
 * stay below its base key.
 */
using Mazekeep.Engine.Storage;
using Mazekeep.Profile.Registry;

namespace Mazekeep.Profile;

/// <summary>The named heroes, coins and achievements of the menu.</summary>
public static class HeroAndAchievementKeys
{
    /// <summary>
    /// Two features write this one slot, so a level set by the roster upgrades is what hero stats
    /// reads next.
    /// </summary>
    [Pref("named hero level (1 once bought); the older roster keeps its Sua level under the same key", "hero stats, roster upgrades", "hero stats, roster upgrades")]
    public static readonly PrefKey<int> Sua_Level = new("Sua_Level", 0);

    /// <summary>
    /// The default 0 doubles as "not bought", so a missing key and an unbought hero read alike.
    /// </summary>
    [Pref("named hero level (1 once bought)", "hero stats", "hero stats")]
    public static readonly PrefKey<int> Lin_Level = new("Lin_Level", 0);

    [Pref("named hero level (1 once bought)", "hero stats", "hero stats")]
    public static readonly PrefKey<int> ResRona_Level = new("ResRona_Level", 0);

    [Pref("named hero level (1 once bought)", "hero stats", "hero stats")]
    public static readonly PrefKey<int> Serena_Level = new("Serena_Level", 0);

    [Pref("named hero level (1 once bought)", "hero stats", "hero stats")]
    public static readonly PrefKey<int> Siu_Level = new("Siu_Level", 0);

    [Pref("named hero level (1 once bought)", "hero stats", "hero stats")]
    public static readonly PrefKey<int> Rai_Level = new("Rai_Level", 0);

    [Pref("named hero attack power", "hero stats", "hero stats, unit purchase")]
    public static readonly PrefKey<int> Sua_AT = new("Sua_AT", 0);

    /// <summary>
    /// With nothing stored under Sua_AT this reads 250 where the base key reads 0; once 300 is
    /// stored, both read 300. It is marked as a reader only, since the stored name is already
    /// declared by the base key.
    /// </summary>
    [ReadBy(PrefReaders.UnitPurchase)]
    public static readonly PrefKey<int> Sua_ATForUnitPurchase = Sua_AT with { Default = 250 };

    [Pref("named hero attack power", "hero stats", "hero stats, unit purchase")]
    public static readonly PrefKey<int> Lin_AT = new("Lin_AT", 0);

    [ReadBy(PrefReaders.UnitPurchase)]
    public static readonly PrefKey<int> Lin_ATForUnitPurchase = Lin_AT with { Default = 400 };

    [Pref("named hero attack power", "hero stats", "hero stats, unit purchase")]
    public static readonly PrefKey<int> ResRona_AT = new("ResRona_AT", 0);

    [ReadBy(PrefReaders.UnitPurchase)]
    public static readonly PrefKey<int> ResRona_ATForUnitPurchase = ResRona_AT with { Default = 250 };

    [Pref("named hero attack power", "hero stats", "hero stats, unit purchase")]
    public static readonly PrefKey<int> Serena_AT = new("Serena_AT", 0);

    [ReadBy(PrefReaders.UnitPurchase)]
    public static readonly PrefKey<int> Serena_ATForUnitPurchase = Serena_AT with { Default = 200 };

    [Pref("named hero attack power", "hero stats", "hero stats, unit purchase")]
    public static readonly PrefKey<int> Siu_AT = new("Siu_AT", 0);

    [ReadBy(PrefReaders.UnitPurchase)]
    public static readonly PrefKey<int> Siu_ATForUnitPurchase = Siu_AT with { Default = 350 };

    /// <summary>
    /// Rai's attack is a range, so this is only its upper end and belongs with Rai_AT_Min.
    /// </summary>
    [Pref("top of Rai's attack range", "hero stats", "hero stats, unit purchase")]
    public static readonly PrefKey<int> Rai_AT = new("Rai_AT", 0);

    /// <summary>
    /// The 500 stands in for the top of the range alone; the bottom has no unit purchase copy.
    /// </summary>
    [ReadBy(PrefReaders.UnitPurchase)]
    public static readonly PrefKey<int> Rai_ATForUnitPurchase = Rai_AT with { Default = 500 };

    /// <summary>
    /// Should be changed together with Rai_AT, or the bottom of the range could end up above its
    /// top.
    /// </summary>
    [Pref("bottom of Rai's attack range", "hero stats", "hero stats")]
    public static readonly PrefKey<int> Rai_AT_Min = new("Rai_AT_Min", 0);

    [Pref("named hero attack interval", "hero stats", "hero stats, unit purchase")]
    public static readonly PrefKey<float> Sua_ATS = new("Sua_ATS", 0f);

    /// <summary>
    /// Sua's interval falls back to 3, the other five heroes' to 2. A larger interval means slower
    /// attacks.
    /// </summary>
    [ReadBy(PrefReaders.UnitPurchase)]
    public static readonly PrefKey<float> Sua_ATSForUnitPurchase = Sua_ATS with { Default = 3f };

    [Pref("named hero attack interval", "hero stats", "hero stats, unit purchase")]
    public static readonly PrefKey<float> Lin_ATS = new("Lin_ATS", 0f);

    [ReadBy(PrefReaders.UnitPurchase)]
    public static readonly PrefKey<float> Lin_ATSForUnitPurchase = Lin_ATS with { Default = 2f };

    [Pref("named hero attack interval", "hero stats", "hero stats, unit purchase")]
    public static readonly PrefKey<float> ResRona_ATS = new("ResRona_ATS", 0f);

    [ReadBy(PrefReaders.UnitPurchase)]
    public static readonly PrefKey<float> ResRona_ATSForUnitPurchase = ResRona_ATS with { Default = 2f };

    [Pref("named hero attack interval", "hero stats", "hero stats, unit purchase")]
    public static readonly PrefKey<float> Serena_ATS = new("Serena_ATS", 0f);

    [ReadBy(PrefReaders.UnitPurchase)]
    public static readonly PrefKey<float> Serena_ATSForUnitPurchase = Serena_ATS with { Default = 2f };

    [Pref("named hero attack interval", "hero stats", "hero stats, unit purchase")]
    public static readonly PrefKey<float> Siu_ATS = new("Siu_ATS", 0f);

    [ReadBy(PrefReaders.UnitPurchase)]
    public static readonly PrefKey<float> Siu_ATSForUnitPurchase = Siu_ATS with { Default = 2f };

    [Pref("named hero attack interval", "hero stats", "hero stats, unit purchase")]
    public static readonly PrefKey<float> Rai_ATS = new("Rai_ATS", 0f);

    [ReadBy(PrefReaders.UnitPurchase)]
    public static readonly PrefKey<float> Rai_ATSForUnitPurchase = Rai_ATS with { Default = 2f };

    /// <summary>
    /// The PM and range values have no unit purchase copy, so on an empty store they read 0.
    /// </summary>
    [Pref("named hero PM value (display)", "hero stats", "hero stats")]
    public static readonly PrefKey<int> Sua_PM = new("Sua_PM", 0);

    [Pref("named hero PM value (display)", "hero stats", "hero stats")]
    public static readonly PrefKey<int> Lin_PM = new("Lin_PM", 0);

    [Pref("named hero PM value (display)", "hero stats", "hero stats")]
    public static readonly PrefKey<int> ResRona_PM = new("ResRona_PM", 0);

    [Pref("named hero PM value (display)", "hero stats", "hero stats")]
    public static readonly PrefKey<int> Serena_PM = new("Serena_PM", 0);

    [Pref("named hero PM value (display)", "hero stats", "hero stats")]
    public static readonly PrefKey<int> Siu_PM = new("Siu_PM", 0);

    [Pref("named hero PM value (display)", "hero stats", "hero stats")]
    public static readonly PrefKey<int> Rai_PM = new("Rai_PM", 0);

    [Pref("named hero range value (display)", "hero stats", "hero stats")]
    public static readonly PrefKey<float> Sua_Range = new("Sua_Range", 0f);

    [Pref("named hero range value (display)", "hero stats", "hero stats")]
    public static readonly PrefKey<float> Lin_Range = new("Lin_Range", 0f);

    [Pref("named hero range value (display)", "hero stats", "hero stats")]
    public static readonly PrefKey<float> ResRona_Range = new("ResRona_Range", 0f);

    [Pref("named hero range value (display)", "hero stats", "hero stats")]
    public static readonly PrefKey<float> Serena_Range = new("Serena_Range", 0f);

    [Pref("named hero range value (display)", "hero stats", "hero stats")]
    public static readonly PrefKey<float> Siu_Range = new("Siu_Range", 0f);

    [Pref("named hero range value (display)", "hero stats", "hero stats")]
    public static readonly PrefKey<float> Rai_Range = new("Rai_Range", 0f);

    /// <summary>
    /// Tells a store whose stats were never filled in from one holding real zeros, which the stats'
    /// own default of 0 cannot do.
    /// </summary>
    [Pref("1 once the named heroes' starting values were written", "hero stats", "hero stats")]
    public static readonly PrefKey<int> First_Stats = new("First_Stats", 0);

    /// <summary>
    /// Separate from the flag in the cloud copy: the document's PurChase_Hero_Serena goes with
    /// ClassKeys.Purchase[1], so a download does not set this one.
    /// </summary>
    [Pref("1 = Serena is available; no code writes it", "", "hero stats")]
    public static readonly PrefKey<int> PurChase_Serena = new("PurChase_Serena", 0);

    [Pref("1 = Siu is available; no code writes it", "", "hero stats")]
    public static readonly PrefKey<int> PurChase_Siu = new("PurChase_Siu", 0);

    [Pref("1 = Rai is available; no code writes it", "", "hero stats")]
    public static readonly PrefKey<int> PurChase_Rai = new("PurChase_Rai", 0);

    /// <summary>
    /// Not the cloud document's "Coin" field, which is bound to HunterKeys.value_JamStone; uploads
    /// and downloads leave this balance alone.
    /// </summary>
    [Pref("coin balance", "hero stats, skill points", "hero stats, skill points, achievements")]
    public static readonly PrefKey<int> value_Coin = new("value_Coin", 0);

    /// <summary>
    /// ProgressFields takes indexes 0 to 7 for the cloud copy, so narrowing this range would break
    /// its list. The document's field names are built there separately and do not follow a change
    /// to this pattern.
    /// </summary>
    [Pref("reward tier already collected for achievement n", "achievements, cloud save", "achievements, cloud save")]
    public static readonly PrefKeyFamily<int> AchieveTier = new("A_{0}", 0, 7, 0);

    /// <summary>
    /// Shares its index with AchieveTier: progress here, rewards taken there. Map m counts at index
    /// m + 2, so map 1 is 3 and map 5 is 7. Only the tiers are in the cloud copy, so after a
    /// download they can come from another machine while this progress is still local.
    /// </summary>
    [Pref("progress of achievement n: kills (0), hunting bosses (1), menu jamstone grants (2), clears of maps 1 to 5 (3 to 7)", "monster, wave spawning, main menu, battle results", "achievements, monster, wave spawning, main menu, battle results")]
    public static readonly PrefKeyFamily<int> achieve = new("achieve{0}", 0, 7, 0);

    /// <summary>
    /// A counter of its own, stored apart from the kill progress in achieve at index 0.
    /// </summary>
    [Pref("monster kill counter", "monster", "monster")]
    public static readonly PrefKey<int> Achieve_Monster = new("Achieve_Monster", 0);

    /// <summary>
    /// Despite its name it is no member of the achieve family. A 0 means the menu has not set it
    /// yet.
    /// </summary>
    [Pref("level buttons shown by the menu's level map; written 1 when 0", "main menu", "main menu")]
    public static readonly PrefKey<int> AchieveLevel = new("AchieveLevel", 0);

    /// <summary>
    /// Unrelated to the cloud sign-in, whose state is kept under SignInKeys.Logintrue.
    /// </summary>
    [Pref("1 once the first-start language panel was confirmed", "main menu", "main menu")]
    public static readonly PrefKey<int> Login_true = new("Login_true", 0);
}
