namespace Mazekeep.Engine.Storage;

/// <summary>
/// Reads and writes of the store through typed keys. A missing key, or one holding another type, reads as the
/// key's default.
/// </summary>
public static class PrefKeyAccess
{
    public static int Read(this PreferenceStore prefs, PrefKey<int> key) => prefs.GetInt(key.Name, key.Default);

    public static float Read(this PreferenceStore prefs, PrefKey<float> key) => prefs.GetFloat(key.Name, key.Default);

    public static string Read(this PreferenceStore prefs, PrefKey<string> key) => prefs.GetString(key.Name, key.Default);

    public static void Write(this PreferenceStore prefs, PrefKey<int> key, int value) => prefs.SetInt(key.Name, value);

    public static void Write(this PreferenceStore prefs, PrefKey<float> key, float value) => prefs.SetFloat(key.Name, value);

    public static void Write(this PreferenceStore prefs, PrefKey<string> key, string value) => prefs.SetString(key.Name, value);

    public static bool Has<T>(this PreferenceStore prefs, PrefKey<T> key) => prefs.HasKey(key.Name);

    public static void Delete<T>(this PreferenceStore prefs, PrefKey<T> key) => prefs.DeleteKey(key.Name);

    /// <summary>First use: writes <paramref name="startValue"/> when the key is missing. True when it wrote.</summary>
    public static bool Ensure(this PreferenceStore prefs, PrefKey<int> key, int startValue)
    {
        if (prefs.HasKey(key.Name)) return false;
        prefs.SetInt(key.Name, startValue);
        return true;
    }

    /// <summary>First use: writes <paramref name="startValue"/> when the key is missing. True when it wrote; a
    /// value the store refuses (not a number) writes nothing.</summary>
    public static bool Ensure(this PreferenceStore prefs, PrefKey<float> key, float startValue)
    {
        if (prefs.HasKey(key.Name)) return false;
        prefs.SetFloat(key.Name, startValue);
        return prefs.HasKey(key.Name);
    }
}
