/*
 * Declares the preference keys through which menu and battle share state, so both sides use one
 * spelling and one default. A PrefKey is a single entry; a PrefKeyFamily builds numbered entries
 * from a name pattern, an index range and a default. The Pref attributes describe the meaning, the
 * writers and the readers. The name strings identify data already stored on players' machines, so
 * changing one makes the old value unreachable.
 */
using Mazekeep.Engine.Storage;
using Mazekeep.Profile.Registry;

namespace Mazekeep.Profile;

/// <summary>What the menu hands the battle (map, mode, speed) and the battle in progress that a later start continues.</summary>
public static class BattleKeys
{
    /// <summary>
    /// Defaults to 1 because maps count from 1; the map families below that say n + 1 count from 0.
    /// </summary>
    [Pref("map chosen in the menu, 1 to 5", "main menu", "battle controller, wave spawning, battle results, monster, path finding, camera and input")]
    public static readonly PrefKey<int> Map = new("Map", 1);

    [Pref("1 = the battle runs in hard mode", "main menu", "battle controller, battle results, monster")]
    public static readonly PrefKey<int> HardMode = new("HardMode", 0);

    /// <summary>
    /// The default 0 lies outside the difficulties 1 to 3, so it reads as none chosen.
    /// </summary>
    [Pref("hard difficulty 1 to 3 chosen in the menu", "main menu", "battle controller, battle results")]
    public static readonly PrefKey<int> HardMode_contents = new("HardMode_contents", 0);

    [Pref("battle speed 1, 2 or 3", "battle controller", "battle controller, battle results")]
    public static readonly PrefKey<int> Speed = new("Speed", 1);

    [Pref("1 while the battle scene runs, 0 in the menu", "battle controller, main menu", "", NoDefault = true)]
    public static readonly PrefKey<int> ingame = new("ingame", 0);

    [Pref("1 = a battle in progress is saved and can be continued", "battle controller, wave spawning, battle results, battle tutorial, main menu", "battle controller, main menu")]
    public static readonly PrefKey<int> SaveGame = new("SaveGame", 0);

    /// <summary>
    /// Two writers share this entry, so a change to its meaning affects both a continued battle and
    /// the start gold of a new one.
    /// </summary>
    [Pref("saved battle gold; the older menus also set the start gold of their next battle", "battle save, older hero menu", "battle controller")]
    public static readonly PrefKey<int> InGameMony = new("InGameMony", 0);

    [Pref("saved battle lives", "battle save", "battle controller")]
    public static readonly PrefKey<int> InGamelife = new("InGamelife", 0);

    /// <summary>
    /// A missing entry reads as 1, but a reset stores 0, so readers can meet either value when no
    /// wave has been saved.
    /// </summary>
    [Pref("saved wave number; 0 after a battle reset", "battle save", "battle controller")]
    public static readonly PrefKey<int> current_Wave = new("current_Wave", 1);

    /// <summary>
    /// A reset deletes this entry instead of storing a value, so the next read falls back to the
    /// default; the four text entries that follow work the same way.
    /// </summary>
    [Pref("saved walls of the battle in progress; deleted at a battle reset", "battle save", "battle save")]
    public static readonly PrefKey<string> TilesData = new("TilesData", "");

    [Pref("saved units of the battle in progress; deleted at a battle reset", "battle save", "battle save")]
    public static readonly PrefKey<string> UnitsData = new("UnitsData", "");

    /// <summary>
    /// Entries correspond to the saved units, so this text and UnitsData have to be written
    /// together to stay in step.
    /// </summary>
    [Pref("per-hunter statistics of the battle in progress, one entry per saved unit; deleted at a battle reset", "battle save", "battle save")]
    public static readonly PrefKey<string> UnitStats = new("UnitStats", "");

    [Pref("gold and lives of every fight of the battle in progress, and the lives each cost; deleted at a battle reset", "battle save", "battle save, battle results")]
    public static readonly PrefKey<string> BattleLog = new("BattleLog", "");

    [Pref("damage by hunter class, total damage and kills of the battle in progress; deleted at a battle reset", "battle save", "battle save, battle results")]
    public static readonly PrefKey<string> DamageLog = new("DamageLog", "");

    [Pref("1 = hunting boss n was defeated in the saved battle; 0 after a battle reset", "wave spawning, battle save", "battle controller")]
    public static readonly PrefKeyFamily<int> HuntingBoss = new("HuntingBoss_{0}", 1, 6, 0);

    /// <summary>
    /// Numbered 1 to 5, while the class indexes in ClassKeys run from 0 to 4.
    /// </summary>
    [Pref("1 = the hero of class n stands on the field in the saved battle; 0 after a battle reset", "hunter growth, battle save", "battle controller, unit purchase")]
    public static readonly PrefKeyFamily<int> SetHero = new("SetHero_{0}", 1, 5, 0);

    [Pref("1 after a map is cleared: a battle started while it is 1 runs to wave 100; 0 after a battle reset", "battle results, battle save", "battle controller")]
    public static readonly PrefKey<int> Clear_Wave = new("Clear_Wave", 0);

    /// <summary>
    /// Zero-based: clearing map 3 sets ClearMap2, and map 5 uses the last entry, ClearMap4.
    /// </summary>
    [Pref("1 = map n + 1 cleared", "battle results", "battle controller, main menu")]
    public static readonly PrefKeyFamily<int> ClearMap = new("ClearMap{0}", 0, 4, 0);

    /// <summary>
    /// Holds the latest clear, not the best: map 3 cleared at difficulty 3 and then at 1 leaves
    /// ClearMap2_hard at 1.
    /// </summary>
    [Pref("hard difficulty (1 to 3) of the latest hard-mode clear of map n + 1", "battle results", "main menu")]
    public static readonly PrefKeyFamily<int> ClearMapHard = new("ClearMap{0}_hard", 0, 4, 0);

    /// <summary>
    /// Unlike the hard-mode entry above, this is a maximum, so a writer must compare with the
    /// stored wave first.
    /// </summary>
    [Pref("highest wave survived on map n + 1, in any mode; never lowered", "wave spawning", "main menu")]
    public static readonly PrefKeyFamily<int> BestWave = new("BestWave{0}", 0, 4, 0);

    [Pref("1 = the pre-battle warning is no longer shown", "wave spawning", "wave spawning")]
    public static readonly PrefKey<int> StartSet = new("StartSet", 0);

    [Pref("monster set shown by the older monster panel; copied into the wave routine's current wave", "monster", "wave spawning, monster")]
    public static readonly PrefKey<int> MonsterRound = new("MonsterRound", 0);

    /// <summary>
    /// The range 0 to 27 includes both ends, giving 28 panels.
    /// </summary>
    [Pref("1 = monster explanation panel n was shown", "wave spawning", "wave spawning")]
    public static readonly PrefKeyFamily<int> monsterEx = new("monsterEx{0}", 0, 27, 0);

    /// <summary>
    /// Three stages, not a flag: a test for exactly 1 fails once the menu tutorial has raised it to
    /// 2.
    /// </summary>
    [Pref("tutorial progress: 0 battle tutorial pending, 1 battle tutorial done, 2 menu tutorial done", "battle tutorial, main menu", "battle controller, wave spawning, battle tutorial, wall tiles, main menu")]
    public static readonly PrefKey<int> firstGame = new("firstGame", 0);

    [Pref("1 = the monsters' route is drawn on the field at all times, not only while building", "battle controller", "battle controller")]
    public static readonly PrefKey<int> RouteArrows = new("RouteArrows", 0);

    /// <summary>
    /// Numbered by the map itself, unlike ClearMap: map 3 is TutoMapClear3 here but ClearMap2
    /// there.
    /// </summary>
    [Pref("1 = the tutorial message for the first clear of map n was shown", "battle tutorial", "battle tutorial")]
    public static readonly PrefKeyFamily<int> TutoMapClear = new("TutoMapClear{0}", 1, 5, 0);

    /// <summary>
    /// Serves as a signal between unit set-up and restore, although it is stored like a lasting
    /// preference.
    /// </summary>
    [Pref("1 once a unit finished its set-up; the unit restore waits on it", "battle controller, tower core", "battle controller")]
    public static readonly PrefKey<int> isScriptStartCompleted = new("isScriptStartCompleted", 0);

    [Pref("written 0 when missing at every unit set-up", "tower core", "", NoDefault = true)]
    public static readonly PrefKey<int> a = new("a", 0);
}
