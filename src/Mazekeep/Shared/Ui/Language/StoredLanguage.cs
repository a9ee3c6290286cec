using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.Storage;

namespace Mazekeep.Shared.Ui.Language;

/// <summary>The language choice as the store keeps it: 1 to 10, the position in <see cref="Localizer.Languages"/> plus one.</summary>
public static class StoredLanguage
{
    public static int Count => Localizer.Languages.Count;

    /// <summary>The language index of a stored value. A value outside 1..10 (a hand-edited file) is clamped into
    /// the range and logged, never used as an index.</summary>
    public static int IndexOf(int stored, Log log)
    {
        if (stored >= 1 && stored <= Count) return stored - 1;
        var clamped = Math.Clamp(stored, 1, Count);
        log.Warning($"Stored language {stored} is not 1 to {Count}; using {clamped} ({Localizer.Languages[clamped - 1]})");
        return clamped - 1;
    }

    /// <summary>Shows the game in the stored language; a bad stored value is replaced by the clamped one.</summary>
    public static void Apply(GameEngine engine, PrefKey<int> key)
    {
        var stored = engine.Prefs.Read(key);
        var index = IndexOf(stored, engine.Log);
        if (index + 1 != stored) engine.Prefs.Write(key, index + 1);
        engine.Localization.CurrentLanguage = Localizer.Languages[index];
    }

    /// <summary>A language's own name in its own script ("한국어", "हिन्दी").</summary>
    public static string OwnName(Localizer texts, string language) => texts.Translate(NameTerm, language);

    public const string NameTerm = "Language/Name";
}
