namespace Mazekeep.Profile;

public static partial class PrefRegistry
{
    /// <summary>Options, language, sound, camera and input.</summary>
    private static PrefEntry[] GroupF() =>
    [
        IntLine(PrefKeys.Language_value, 1, "index of the chosen display language, 1 to 10", "options", "options"),
        WriteOnly(PrefKeys.value_language, PrefType.Int, "text set of the older menus: 1 Korean, 2 English (written 1 when missing)", "options, older hero menu, roster upgrades, level generation", "older hero menu, roster upgrades, level generation, options"),
        FloatLine(PrefKeys.bgmsound, 0f, "music volume (written 3 when missing)", "sound", "sound"),
        FloatLine(PrefKeys.bgmsfx, 0f, "effect volume (written 3 when missing)", "sound", "sound"),
        IntLine(PrefKeys.value_cmera, 3, "camera speed step 1 to 5", "camera and input", "camera and input"),
        WriteOnly(PrefKeys.isSlotClicked, PrefType.Int, "1 or 2: the last press on a slot was in the left or right half of the screen; nothing reads it", "camera and input", ""),
        StringLine(PrefKeys.Savedate, "", "date of the last daily ticket grant of the older menus", "options", "options"),
    ];
}
