using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Storage;

/// <summary>
/// The game's settings and memory: case-sensitive keys (the empty key included) mapped to an int, a float or a
/// string. Floats must be finite: NaN and infinities are refused with a warning, so every stored value survives
/// the file bit for bit. A key read with another type than it was stored with (a hand-edited file, an older
/// writer) is logged once per key; text that is a plain number of the type read is read (see
/// <see cref="PreferenceConversion"/>), anything else gives the default.
/// </summary>
public sealed class PreferenceStore
{
    /// <summary>The least time between two saves written by <see cref="SaveIfDue"/>.</summary>
    public static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(1);

    private readonly Dictionary<string, PreferenceValue> entries;
    private readonly Log log;
    private readonly PreferenceFile? file;
    private readonly HashSet<string> mismatchesLogged = new(StringComparer.Ordinal);
    private TimeSpan? lastDueSave;

    /// <summary>A store that lives in memory only; <see cref="Save"/> writes nothing.</summary>
    public PreferenceStore(Log log) : this(log, null, new Dictionary<string, PreferenceValue>(StringComparer.Ordinal))
    {
    }

    private PreferenceStore(Log log, PreferenceFile? file, Dictionary<string, PreferenceValue> entries)
    {
        this.log = log;
        this.file = file;
        this.entries = entries;
    }

    /// <summary>Opens the store kept in the file at <paramref name="path"/>; a missing or damaged file gives the
    /// backup's entries, and with no backup an empty store (see <see cref="PreferenceFile"/>).</summary>
    public static PreferenceStore Open(string path, Log log) => Open(path, log, new PreferenceFileSystem());

    internal static PreferenceStore Open(string path, Log log, PreferenceFileSystem files)
    {
        string fullPath;
        try
        {
            fullPath = System.IO.Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            log.Error($"Preferences path '{path}' is not usable ({e.Message}); preferences are kept in memory only");
            return new PreferenceStore(log);
        }
        var backing = new PreferenceFile(fullPath, log, files);
        var loaded = backing.Load(out var needsRewrite);
        return new PreferenceStore(log, backing, loaded) { IsDirty = needsRewrite };
    }

    /// <summary>The file behind the store, or null for a store in memory.</summary>
    public string? FilePath => file?.Path;

    /// <summary>Changes not yet saved.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>A save was asked for with <see cref="RequestSave"/> and has not been written yet.</summary>
    public bool IsSaveRequested { get; private set; }

    public int Count => entries.Count;

    public IReadOnlyCollection<string> Keys => entries.Keys;

    public bool HasKey(string key) => key is not null && entries.ContainsKey(key);

    public PreferenceKind? KindOf(string key) =>
        key is not null && entries.TryGetValue(key, out var value) ? value.Kind : null;

    public int GetInt(string key, int defaultValue = 0)
    {
        if (key is null || !entries.TryGetValue(key, out var stored)) return defaultValue;
        if (stored.Kind == PreferenceKind.Int) return stored.Int;
        var read = PreferenceConversion.TryAsInt(stored, out var value);
        if (mismatchesLogged.Add(key)) LogMismatch(key, stored, "an int", read ? $"read as {value}" : $"the default {defaultValue} is used");
        return read ? value : defaultValue;
    }

    public float GetFloat(string key, float defaultValue = 0f)
    {
        if (key is null || !entries.TryGetValue(key, out var stored)) return defaultValue;
        if (stored.Kind == PreferenceKind.Float) return stored.Float;
        var read = PreferenceConversion.TryAsFloat(stored, out var value);
        if (mismatchesLogged.Add(key))
            LogMismatch(key, stored, "a float", read ? $"read as {Invariant(value)}" : $"the default {Invariant(defaultValue)} is used");
        return read ? value : defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        if (key is null || !entries.TryGetValue(key, out var stored)) return defaultValue;
        if (stored.Kind == PreferenceKind.String) return stored.String;
        if (mismatchesLogged.Add(key)) LogMismatch(key, stored, "text", "the default is used");
        return defaultValue;
    }

    /// <summary>True only when the key holds an int.</summary>
    public bool TryGetInt(string key, out int value)
    {
        var found = TryGet(key, PreferenceKind.Int, out var stored);
        value = stored.Int;
        return found;
    }

    /// <summary>True only when the key holds a float.</summary>
    public bool TryGetFloat(string key, out float value)
    {
        var found = TryGet(key, PreferenceKind.Float, out var stored);
        value = stored.Float;
        return found;
    }

    /// <summary>True only when the key holds a string.</summary>
    public bool TryGetString(string key, out string value)
    {
        var found = TryGet(key, PreferenceKind.String, out var stored);
        value = stored.String;
        return found;
    }

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    /// <summary>Stores a finite float; NaN and infinities are refused (logged) and the old value stays.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            log.Warning($"Preference '{key}' not set: {value} is not a finite number");
            return;
        }
        Set(key, PreferenceValue.Of(value));
    }

    /// <summary>Stores a string; null or text with a lone surrogate is refused (logged) and the old value stays.</summary>
    public void SetString(string key, string value)
    {
        if (value is null || !WellFormedText.IsWellFormed(value))
        {
            log.Warning($"Preference '{key}' not set: the value is {(value is null ? "null" : "not valid text")}");
            return;
        }
        Set(key, PreferenceValue.Of(value));
    }

    public void DeleteKey(string key)
    {
        if (key is null || !entries.Remove(key)) return;
        mismatchesLogged.Remove(key);
        IsDirty = true;
    }

    public void DeleteAll()
    {
        if (entries.Count == 0) return;
        entries.Clear();
        mismatchesLogged.Clear();
        IsDirty = true;
    }

    /// <summary>
    /// Writes the changes to the file at once. True when written or when there was nothing to write (a store in
    /// memory always has nothing to write); false when the write failed, which is logged and leaves the store dirty.
    /// </summary>
    public bool Save()
    {
        if (IsDirty && file != null && !file.Write(PreferenceJson.Write(entries))) return false;
        IsDirty = false;
        IsSaveRequested = false;
        return true;
    }

    /// <summary>Asks for the changes to be saved soon rather than now: for counters that change many times a
    /// second, where losing the last second is acceptable. The host calls <see cref="SaveIfDue"/> every frame.</summary>
    public void RequestSave() => IsSaveRequested = true;

    /// <summary>Saves when a save was requested and the last save this wrote is at least <see cref="SaveInterval"/>
    /// before <paramref name="now"/> (a steady clock). True when it saved.</summary>
    public bool SaveIfDue(TimeSpan now)
    {
        if (!IsSaveRequested || now - lastDueSave < SaveInterval) return false;
        lastDueSave = now;
        return Save();
    }

    private bool TryGet(string key, PreferenceKind kind, out PreferenceValue value)
    {
        if (key is not null && entries.TryGetValue(key, out value) && value.Kind == kind) return true;
        value = default;
        return false;
    }

    private void Set(string key, PreferenceValue value)
    {
        if (key is null || !WellFormedText.IsWellFormed(key))
        {
            log.Warning($"Preference not set: the key is {(key is null ? "null" : "not valid text")}");
            return;
        }
        if (entries.TryGetValue(key, out var old) && old.SameAs(value)) return;
        entries[key] = value;
        mismatchesLogged.Remove(key);
        IsDirty = true;
    }

    private void LogMismatch(string key, PreferenceValue stored, string wanted, string outcome)
    {
        var shown = stored.Kind switch
        {
            PreferenceKind.Int => $"the int {stored.Int}",
            PreferenceKind.Float => $"the float {Invariant(stored.Float)}",
            _ => $"the text \"{LogText.Cut(stored.String, 100)}\"",
        };
        log.Warning($"Preference '{key}' holds {shown} where {wanted} is read; {outcome}");
    }

    private static string Invariant(float value) => value.ToString("R", System.Globalization.CultureInfo.InvariantCulture);
}
