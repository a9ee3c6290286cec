using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Localization;

/// <summary>One term of a table: its texts by language index (null where the table has none).</summary>
internal readonly record struct TranslationRow(string Term, string?[] Texts, int Line);

/// <summary>
/// Reads a translation table: a header <c>Term&lt;TAB&gt;language...</c>, then one term per line with its texts.
/// Blank lines and lines starting with '#' are ignored. Anything malformed is logged with the source and line
/// and skipped; reading never throws.
/// </summary>
internal static class TranslationTableReader
{
    private const string TermHeader = "Term";
    private const int Ignored = -1;

    public static List<TranslationRow> Read(TextReader reader, string source, Log log)
    {
        var rows = new List<TranslationRow>();
        int[]? columnLanguages = null;
        var lineNumber = 0;
        try
        {
            for (var line = reader.ReadLine(); line != null; line = reader.ReadLine())
            {
                lineNumber++;
                if (lineNumber == 1 && line.StartsWith('\uFEFF')) line = line[1..];
                if (string.IsNullOrWhiteSpace(line) || line[0] == '#') continue;
                var cells = line.Split('\t');
                if (columnLanguages is null)
                {
                    columnLanguages = ReadHeader(cells, source, lineNumber, log);
                    if (columnLanguages is null) return rows;
                    continue;
                }
                var row = ReadRow(cells, columnLanguages, source, lineNumber, log);
                if (row is { } found) rows.Add(found);
            }
        }
        catch (Exception e) when (e is IOException or System.Text.DecoderFallbackException or ObjectDisposedException)
        {
            log.Error($"{source}:{lineNumber + 1}: reading stopped: {e.Message}");
        }
        if (columnLanguages is null) log.Warning($"{source}: no header line, nothing loaded");
        return rows;
    }

    /// <summary>Maps each column to a language index; null when the line cannot be a header.</summary>
    private static int[]? ReadHeader(string[] cells, string source, int lineNumber, Log log)
    {
        if (cells[0] != TermHeader)
        {
            log.Error($"{source}:{lineNumber}: the header must start with '{TermHeader}', found '{cells[0]}'; table skipped");
            return null;
        }
        var languages = new int[cells.Length];
        languages[0] = Ignored;
        for (var i = 1; i < cells.Length; i++)
        {
            var index = Localizer.IndexOfLanguage(cells[i]);
            if (index < 0)
                log.Warning($"{source}:{lineNumber}: unknown language '{cells[i]}' in column {i + 1}; column skipped");
            else if (Array.IndexOf(languages, index, 1, i - 1) >= 0)
            {
                log.Warning($"{source}:{lineNumber}: language '{cells[i]}' appears twice; column {i + 1} skipped");
                index = Ignored;
            }
            languages[i] = index;
        }
        return languages;
    }

    private static TranslationRow? ReadRow(string[] cells, int[] columnLanguages, string source, int lineNumber, Log log)
    {
        if (cells.Length != columnLanguages.Length)
        {
            log.Warning($"{source}:{lineNumber}: {cells.Length} columns where the header has {columnLanguages.Length}; line skipped");
            return null;
        }
        var term = cells[0];
        if (term.Length == 0)
        {
            log.Warning($"{source}:{lineNumber}: the term is empty; line skipped");
            return null;
        }
        var texts = new string?[Localizer.Languages.Count];
        for (var i = 1; i < cells.Length; i++)
        {
            var language = columnLanguages[i];
            if (language != Ignored && cells[i].Length > 0) texts[language] = Unescape(cells[i]);
        }
        return new TranslationRow(term, texts, lineNumber);
    }

    /// <summary>Turns the two-character sequences \n and \t into a newline and a tab; other backslashes stay.</summary>
    internal static string Unescape(string text)
    {
        if (!text.Contains('\\')) return text;
        var result = new System.Text.StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '\\' && i + 1 < text.Length && text[i + 1] is 'n' or 't')
            {
                result.Append(text[i + 1] == 'n' ? '\n' : '\t');
                i++;
                continue;
            }
            result.Append(c);
        }
        return result.ToString();
    }
}
