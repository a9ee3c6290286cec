/*
 * Pairs option names with typed keys whose defaults come from the registry's group F table, so a
 * default is changed there. The builder must match the line's type: Int on a Float line would
 * silently take the unused Int field, 0.
 */
using Mazekeep.Engine.Storage;

namespace Mazekeep.Profile;

/// <summary>Keys of group F: options, language, sound, camera and input.</summary>
public static partial class PrefKeys
{
    public const string Language_value = "Language_value";
    public static readonly PrefKey<int> Language_valueKey = PrefRegistry.Int(Language_value);
    public const string value_language = "value_language";
    /// <summary>
    /// The registry line is write-only, so this default is 0, not the 1 it describes as written
    /// when missing.
    /// </summary>
    public static readonly PrefKey<int> value_languageKey = PrefRegistry.Int(value_language);
    public const string bgmsound = "bgmsound";
    public static readonly PrefKey<float> bgmsoundKey = PrefRegistry.Float(bgmsound);
    public const string bgmsfx = "bgmsfx";
    public static readonly PrefKey<float> bgmsfxKey = PrefRegistry.Float(bgmsfx);
    public const string value_cmera = "value_cmera";
    public static readonly PrefKey<int> value_cmeraKey = PrefRegistry.Int(value_cmera);
    public const string isSlotClicked = "isSlotClicked";
    public static readonly PrefKey<int> isSlotClickedKey = PrefRegistry.Int(isSlotClicked);
    public const string Savedate = "Savedate";
    public static readonly PrefKey<string> SavedateKey = PrefRegistry.String(Savedate);
}
