
namespace Mazekeep.Profile;

public static partial class PrefRegistry
{
    /// <summary>Battle settings and the battle in progress.</summary>
    private static PrefEntry[] GroupA() =>
    [
        IntLine(PrefKeys.Map, 1, "map chosen in the menu, 1 to 5", "main menu", "battle controller, wave spawning, battle results, monster, path finding, camera and input"),
        IntLine(PrefKeys.HardMode, 0, "1 = the battle runs in hard mode", "main menu", "battle controller, battle results, monster"),
        IntLine(PrefKeys.HardMode_contents, 0, "hard difficulty 1 to 3 chosen in the menu", "main menu", "battle controller, battle results"),
        IntLine(PrefKeys.Speed, 1, "battle speed 1, 2 or 3", "battle controller", "battle controller, battle results"),
        WriteOnly(PrefKeys.ingame, PrefType.Int, "1 while the battle scene runs, 0 in the menu", "battle controller, main menu", ""),
        IntLine(PrefKeys.SaveGame, 0, "1 = a battle in progress is saved and can be continued", "battle controller, wave spawning, battle results, battle tutorial, main menu", "battle controller, main menu"),
        IntLine(PrefKeys.InGameMony, 0, "saved battle gold; the older menus also set the start gold of their next battle", "battle save, older hero menu", "battle controller"),
        IntLine(PrefKeys.InGamelife, 0, "saved battle lives", "battle save", "battle controller"),
        IntLine(PrefKeys.current_Wave, 1, "saved wave number; 0 after a battle reset", "battle save", "battle controller"),
        StringLine(PrefKeys.TilesData, "", "saved walls of the battle in progress; deleted at a battle reset", "battle save", "battle save"),
        StringLine(PrefKeys.UnitsData, "", "saved units of the battle in progress; deleted at a battle reset", "battle save", "battle save"),
        IntLine(PrefFamilies.HuntingBoss, 0, "1 = hunting boss n was defeated in the saved battle; 0 after a battle reset", "wave spawning, battle save", "battle controller"),
        IntLine(PrefFamilies.SetHero, 0, "1 = the hero of class n stands on the field in the saved battle; 0 after a battle reset", "hunter growth, battle save", "battle controller, unit purchase"),
        IntLine(PrefKeys.Clear_Wave, 0, "1 after a map is cleared: a battle started while it is 1 runs to wave 100; 0 after a battle reset", "battle results, battle save", "battle controller"),
        IntLine(PrefFamilies.ClearMap, 0, "1 = map n + 1 cleared", "battle results", "battle controller, main menu"),
        IntLine(PrefFamilies.ClearMapHard, 0, "hard difficulty (1 to 3) of the latest hard-mode clear of map n + 1", "battle results", "main menu"),
        IntLine(PrefKeys.StartSet, 0, "1 = the pre-battle warning is no longer shown", "wave spawning", "wave spawning"),
        IntLine(PrefKeys.MonsterRound, 0, "monster set shown by the older monster panel; copied into the wave routine's current wave", "monster", "wave spawning, monster"),
        IntLine(PrefFamilies.monsterEx, 0, "1 = monster explanation panel n was shown", "wave spawning", "wave spawning"),
        IntLine(PrefKeys.firstGame, 0, "tutorial progress: 0 battle tutorial pending, 1 battle tutorial done, 2 menu tutorial done", "battle tutorial, main menu", "battle controller, wave spawning, battle tutorial, wall tiles, main menu"),
        IntLine(PrefFamilies.TutoMapClear, 0, "1 = the tutorial message for the first clear of map n was shown", "battle tutorial", "battle tutorial"),
        IntLine(PrefKeys.isScriptStartCompleted, 0, "1 once a unit finished its set-up; the unit restore waits on it", "battle controller, tower core", "battle controller"),
        WriteOnly(PrefKeys.a, PrefType.Int, "written 0 when missing at every unit set-up", "tower core", ""),
    ];
}
