using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Localization;

/// <summary>
/// The game's texts in ten languages, loaded from translation tables. A text missing in the current language
/// falls back to English, then to the term itself (logged once per term).
/// </summary>
public sealed class Localizer
{
    public const string DefaultLanguage = "English";

    private static readonly string[] LanguageNames =
    {
        "Korean", "Japanese", "English", "Hindi", "Portuguese (Brazil)",
        "Indonesian", "Spanish", "French", "Italian", "Chinese",
    };

    private static readonly int EnglishIndex = Array.IndexOf(LanguageNames, DefaultLanguage);

    private readonly Log log;
    private readonly Dictionary<string, string?[]> textsByTerm = new(StringComparer.Ordinal);
    private readonly List<string> terms = new();
    private readonly HashSet<string> warnedTerms = new(StringComparer.Ordinal);
    private readonly HashSet<string> warnedLanguages = new(StringComparer.Ordinal);
    private int current = EnglishIndex;
    private HashSet<string>? asked;

    public Localizer(Log log) => this.log = log;

    /// <summary>The languages by name, in the order the language menu shows them.</summary>
    public static IReadOnlyList<string> Languages { get; } = Array.AsReadOnly(LanguageNames);

    /// <summary>The position of the language in <see cref="Languages"/>, or -1 for an unknown name.</summary>
    public static int IndexOfLanguage(string name) => Array.IndexOf(LanguageNames, name);

    /// <summary>Raised after <see cref="CurrentLanguage"/> changed.</summary>
    public event Action? LanguageChanged;

    /// <summary>The language texts are shown in, by name. Setting an unknown name is logged and changes nothing.</summary>
    public string CurrentLanguage
    {
        get => LanguageNames[current];
        set
        {
            var index = value is null ? -1 : IndexOfLanguage(value);
            if (index < 0)
            {
                log.Warning($"Unknown language '{value}'; staying with {LanguageNames[current]}");
                return;
            }
            if (index == current) return;
            current = index;
            RaiseLanguageChanged();
        }
    }

    /// <summary>When on, every term asked for is kept in <see cref="AskedTerms"/>: a check that the tables hold
    /// every term the screens use. Off unless a test turns it on.</summary>
    public bool RecordAskedTerms
    {
        get => asked != null;
        set => asked = value ? asked ?? new HashSet<string>(StringComparer.Ordinal) : null;
    }

    /// <summary>The terms asked for since <see cref="RecordAskedTerms"/> was turned on.</summary>
    public IReadOnlyCollection<string> AskedTerms => (IReadOnlyCollection<string>?)asked ?? Array.Empty<string>();

    /// <summary>Every term loaded, in load order.</summary>
    public IReadOnlyList<string> Terms => terms;

    /// <summary>Loads every *.tsv table in the folder, in file-name order.</summary>
    public void LoadDirectory(string directory)
    {
        List<string> files;
        try
        {
            if (!Directory.Exists(directory))
            {
                log.Warning($"Translation folder '{directory}' not found; no texts loaded");
                return;
            }
            files = new List<string>();
            foreach (var path in Directory.EnumerateFiles(directory, "*.tsv"))
                if (Path.GetExtension(path).Equals(".tsv", StringComparison.OrdinalIgnoreCase)) files.Add(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            log.Error($"Translation folder '{directory}' could not be listed: {e.Message}");
            return;
        }
        files.Sort((a, b) => string.CompareOrdinal(Path.GetFileName(a), Path.GetFileName(b)));
        foreach (var path in files)
        {
            try
            {
                using var reader = new StreamReader(path, System.Text.Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
                LoadTable(reader, Path.GetFileName(path));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Error($"Translation table '{path}' could not be read: {e.Message}");
            }
        }
    }

    /// <summary>Loads one table. A term already loaded from an earlier table keeps its first texts.</summary>
    public void LoadTable(TextReader reader, string sourceName)
    {
        var added = 0;
        foreach (var row in TranslationTableReader.Read(reader, sourceName, log))
        {
            if (!textsByTerm.TryAdd(row.Term, row.Texts))
            {
                log.Warning($"{sourceName}:{row.Line}: the term '{row.Term}' is already defined; line skipped");
                continue;
            }
            terms.Add(row.Term);
            added++;
        }
        log.Info($"Loaded {added} translation terms from {sourceName}");
    }

    /// <summary>The text in the current language, else in English, else the term itself.</summary>
    public string Translate(string term) => Translate(term, current);

    /// <summary>The text in the named language, with the same fallbacks; an unknown language reads as English.</summary>
    public string Translate(string term, string language)
    {
        var index = language is null ? -1 : IndexOfLanguage(language);
        if (index < 0)
        {
            if (warnedLanguages.Add(language ?? "")) log.Warning($"Unknown language '{language}' asked for; using {DefaultLanguage}");
            index = EnglishIndex;
        }
        return Translate(term, index);
    }

    /// <summary>The text in the current language only; false (and "") when it has none.</summary>
    public bool TryTranslate(string term, out string text) => TryTranslate(term, current, out text);

    /// <summary>The text in the named language only; false (and "") when it has none or the language is unknown.</summary>
    public bool TryTranslate(string term, string language, out string text)
    {
        var index = language is null ? -1 : IndexOfLanguage(language);
        if (index >= 0) return TryTranslate(term, index, out text);
        text = "";
        return false;
    }

    private bool TryTranslate(string term, int language, out string text)
    {
        if (term is not null) asked?.Add(term);
        var found = Lookup(term!, language);
        text = found ?? "";
        return found != null;
    }

    /// <summary>Every term and language with no text, terms in load order and languages in menu order.</summary>
    public IReadOnlyList<(string Term, string Language)> FindMissing()
    {
        var missing = new List<(string, string)>();
        foreach (var term in terms)
        {
            var texts = textsByTerm[term];
            for (var i = 0; i < LanguageNames.Length; i++)
                if (texts[i] is null) missing.Add((term, LanguageNames[i]));
        }
        return missing;
    }

    /// <summary>Every text of every language, for checking that the fonts cover them.</summary>
    public IEnumerable<string> AllTexts()
    {
        foreach (var term in terms)
            foreach (var text in textsByTerm[term])
                if (text != null) yield return text;
    }

    private string Translate(string term, int language)
    {
        if (term is null) return "";
        asked?.Add(term);
        var text = Lookup(term, language) ?? Lookup(term, EnglishIndex);
        if (text != null) return text;
        if (warnedTerms.Add(term)) log.Warning($"No {LanguageNames[language]} or {DefaultLanguage} text for the term '{term}'");
        return term;
    }

    private string? Lookup(string term, int language) =>
        term is not null && textsByTerm.TryGetValue(term, out var texts) ? texts[language] : null;

    private void RaiseLanguageChanged()
    {
        var handlers = LanguageChanged;
        if (handlers is null) return;
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action)handler)();
            }
            catch (Exception e)
            {
                log.Error($"A LanguageChanged handler failed: {e}");
            }
        }
    }
}
