/*
 * Declares the saved options with their types and fallbacks; the allowed steps are written in the
 * descriptions but not enforced by the keys. Some fallbacks are usable settings, while others lie
 * outside the normal choices and depend on a first value being written.
 */
using Mazekeep.Engine.Storage;
using Mazekeep.Profile.Registry;

namespace Mazekeep.Profile;

/// <summary>Options: language, sound, camera and input.</summary>
public static class OptionKeys
{
    [Pref("index of the chosen display language, 1 to 10", "options", "options")]
    public static readonly PrefKey<int> Language_value = new("Language_value", 1);

    /// <summary>
    /// The fallback 0 is neither Korean nor English, so 1 has to be written before a menu chooses
    /// its texts.
    /// </summary>
    [Pref("text set of the older menus: 1 Korean, 2 English (written 1 when missing)", "options, older hero menu, roster upgrades, level generation", "older hero menu, roster upgrades, level generation, options", NoDefault = true)]
    public static readonly PrefKey<int> value_language = new("value_language", 0);

    /// <summary>
    /// A read made before the first write of 3 would give volume 0.
    /// </summary>
    [Pref("music volume (written 3 when missing)", "sound", "sound")]
    public static readonly PrefKey<float> bgmsound = new("bgmsound", 0f);

    [Pref("effect volume (written 3 when missing)", "sound", "sound")]
    public static readonly PrefKey<float> bgmsfx = new("bgmsfx", 0f);

    /// <summary>
    /// The fallback is the middle of the five steps.
    /// </summary>
    [Pref("camera speed step 1 to 5", "camera and input", "camera and input")]
    public static readonly PrefKey<int> value_cmera = new("value_cmera", 3);

    [Pref("1 = the window fills the screen", "options", "options, game set-up")]
    public static readonly PrefKey<int> FullScreen = new("FullScreen", 0);

    /// <summary>
    /// Fallback 1 selects 1280×720; step 3 would be 1920×1080.
    /// </summary>
    [Pref("window size step 1 to 4 of the options (1280×720, 1600×900, 1920×1080, 2560×1440)", "options", "options, game set-up")]
    public static readonly PrefKey<int> WindowSize = new("WindowSize", 1);

    [Pref("1 = edges are smoothed by multisampling, from the next start (never on a software renderer)", "options", "desktop host")]
    public static readonly PrefKey<int> Multisampling = new("Multisampling", 1);

    [Pref("1 or 2: the last press on a slot was in the left or right half of the screen; nothing reads it", "camera and input", "", NoDefault = true)]
    public static readonly PrefKey<int> isSlotClicked = new("isSlotClicked", 0);

    [Pref("date of the last daily ticket grant of the older menus", "options", "options")]
    public static readonly PrefKey<string> Savedate = new("Savedate", "");
}
