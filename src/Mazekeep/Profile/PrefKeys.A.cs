/*
 * Offers each battle setting in two forms: the bare name as a string and a typed key fetched from
 * PrefRegistry by that name. Single names are constants, and their keys are fetched once when
 * PrefKeys is initialised. Numbered names go through methods that ask PrefFamilies for the name
 * and PrefRegistry for the key on each call. Since the key fields are set during static
 * initialisation, an exception from one lookup would make the whole PrefKeys class unusable, not
 * just that key.
 */
using Mazekeep.Engine.Storage;


namespace Mazekeep.Profile;

/// <summary>Keys of group A: battle settings and the battle in progress.</summary>
public static partial class PrefKeys
{
    /// <summary>
    /// Being constants, the names are ready before any static field is set, so the lookups do not
    /// depend on the order in which the parts of this class are initialised.
    /// </summary>
    public const string Map = "Map";
    public static readonly PrefKey<int> MapKey = PrefRegistry.Int(Map);
    public const string HardMode = "HardMode";
    public static readonly PrefKey<int> HardModeKey = PrefRegistry.Int(HardMode);
    public const string HardMode_contents = "HardMode_contents";
    public static readonly PrefKey<int> HardMode_contentsKey = PrefRegistry.Int(HardMode_contents);
    public const string Speed = "Speed";
    public static readonly PrefKey<int> SpeedKey = PrefRegistry.Int(Speed);
    public const string ingame = "ingame";
    public static readonly PrefKey<int> ingameKey = PrefRegistry.Int(ingame);
    public const string SaveGame = "SaveGame";
    public static readonly PrefKey<int> SaveGameKey = PrefRegistry.Int(SaveGame);
    public const string InGameMony = "InGameMony";
    public static readonly PrefKey<int> InGameMonyKey = PrefRegistry.Int(InGameMony);
    public const string InGamelife = "InGamelife";
    public static readonly PrefKey<int> InGamelifeKey = PrefRegistry.Int(InGamelife);
    public const string current_Wave = "current_Wave";
    public static readonly PrefKey<int> current_WaveKey = PrefRegistry.Int(current_Wave);
    /// <summary>
    /// Stored as text, so its key comes from the String lookup; the type asked for has to match the
    /// value.
    /// </summary>
    public const string TilesData = "TilesData";
    public static readonly PrefKey<string> TilesDataKey = PrefRegistry.String(TilesData);
    public const string UnitsData = "UnitsData";
    public static readonly PrefKey<string> UnitsDataKey = PrefRegistry.String(UnitsData);
    /// <summary>
    /// Indexes 1 to 6 return a prepared string. Any other index is still formatted, so 7 gives
    /// "HuntingBoss_7" and not an error.
    /// </summary>
    public static string HuntingBoss(int n) => PrefFamilies.HuntingBoss.Name(n);
    public static PrefKey<int> HuntingBossKey(int n) => PrefRegistry.Int(PrefFamilies.HuntingBoss, n);
    public static string SetHero(int n) => PrefFamilies.SetHero.Name(n);
    public static PrefKey<int> SetHeroKey(int n) => PrefRegistry.Int(PrefFamilies.SetHero, n);
    public const string Clear_Wave = "Clear_Wave";
    public static readonly PrefKey<int> Clear_WaveKey = PrefRegistry.Int(Clear_Wave);
    public static string ClearMap(int n) => PrefFamilies.ClearMap.Name(n);
    public static PrefKey<int> ClearMapKey(int n) => PrefRegistry.Int(PrefFamilies.ClearMap, n);
    /// <summary>
    /// Takes the same map index as ClearMap, 0 to 4, but leads to a separate entry, so normal and
    /// hard clears are recorded independently.
    /// </summary>
    public static string ClearMapHard(int n) => PrefFamilies.ClearMapHard.Name(n);
    public static PrefKey<int> ClearMapHardKey(int n) => PrefRegistry.Int(PrefFamilies.ClearMapHard, n);
    public const string StartSet = "StartSet";
    public static readonly PrefKey<int> StartSetKey = PrefRegistry.Int(StartSet);
    public const string MonsterRound = "MonsterRound";
    public static readonly PrefKey<int> MonsterRoundKey = PrefRegistry.Int(MonsterRound);
    public static string monsterEx(int n) => PrefFamilies.monsterEx.Name(n);
    public static PrefKey<int> monsterExKey(int n) => PrefRegistry.Int(PrefFamilies.monsterEx, n);
    public const string firstGame = "firstGame";
    public static readonly PrefKey<int> firstGameKey = PrefRegistry.Int(firstGame);
    public static string TutoMapClear(int n) => PrefFamilies.TutoMapClear.Name(n);
    public static PrefKey<int> TutoMapClearKey(int n) => PrefRegistry.Int(PrefFamilies.TutoMapClear, n);
    public const string isScriptStartCompleted = "isScriptStartCompleted";
    public static readonly PrefKey<int> isScriptStartCompletedKey = PrefRegistry.Int(isScriptStartCompleted);
    public const string a = "a";
    public static readonly PrefKey<int> aKey = PrefRegistry.Int(a);
}
