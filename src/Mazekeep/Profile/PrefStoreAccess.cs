using Mazekeep.Engine.Storage;

namespace Mazekeep.Profile;

/// <summary>
/// Typed reads and writes of registered keys. A missing key, or one holding another type, reads as the
/// default: the key's own, or the one a reader passes when its subsystem uses a different default.
/// </summary>
public static class PrefStoreAccess
{
    public static int Read(this PreferenceStore prefs, PrefKey<int> key, int readerDefault) =>
        prefs.GetInt(key.Name, readerDefault);

    public static float Read(this PreferenceStore prefs, PrefKey<float> key, float readerDefault) =>
        prefs.GetFloat(key.Name, readerDefault);

    public static string Read(this PreferenceStore prefs, PrefKey<string> key, string readerDefault) =>
        prefs.GetString(key.Name, readerDefault);

    /// <summary>First use: writes <paramref name="startValue"/> when the key is missing. True when it wrote.</summary>
    public static bool EnsureInt(this PreferenceStore prefs, string key, int startValue)
    {
        if (prefs.HasKey(key)) return false;
        prefs.SetInt(key, startValue);
        return true;
    }

    /// <summary>First use: writes <paramref name="startValue"/> when the key is missing. True when it wrote.</summary>
    public static bool EnsureFloat(this PreferenceStore prefs, string key, float startValue)
    {
        if (prefs.HasKey(key)) return false;
        prefs.SetFloat(key, startValue);
        return prefs.HasKey(key);
    }
}
