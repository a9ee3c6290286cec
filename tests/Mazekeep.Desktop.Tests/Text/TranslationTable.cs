/*
 * Gives the tests the translation tables as one flat sequence of texts, read straight from the
 * repository.
 */
namespace Mazekeep.Desktop.Tests.Text;

internal sealed record TranslatedText(string File, string Term, string Language, string Text);

/// <summary>Reads assets/translations/*.tsv the way the game's tables are written: header row, '#' comments,
/// "\n" for a line break.</summary>
internal static class TranslationTable
{
    /// <summary>
    /// The order must match the header columns of the tables, which TranslationCoverageTests
    /// compares in sequence.
    /// </summary>
    public static readonly string[] Languages =
        ["Korean", "Japanese", "English", "Hindi", "Portuguese (Brazil)", "Indonesian", "Spanish", "French", "Italian", "Chinese"];

    /// <summary>
    /// Sorted by ordinal, so the order does not depend on the file system or culture.
    /// </summary>
    public static IEnumerable<string> Files() =>
        Directory.GetFiles(RepositoryFiles.Translations, "*.tsv").Order(StringComparer.Ordinal);

    /// <summary>
    /// Lazy: the files are read again on each enumeration. The header must be a file's first line.
    /// </summary>
    public static IEnumerable<TranslatedText> All()
    {
        foreach (var file in Files())
        {
            var lines = File.ReadAllLines(file);
            var header = lines[0].Split('\t');
            foreach (var line in lines.Skip(1))
            {
                if (line.Length == 0 || line.StartsWith('#')) continue;
                var cells = line.Split('\t');
                // Starts after the term and stops at the shorter of row and header, so a short row
                // yields fewer texts instead of throwing.
                for (var c = 1; c < Math.Min(cells.Length, header.Length); c++)
                    yield return new TranslatedText(Path.GetFileName(file), cells[0], header[c], cells[c].Replace("\\n", "\n"));
            }
        }
    }

    /// <summary>
    /// Throws when the term is missing for that language or occurs in two places.
    /// </summary>
    public static string Text(string term, string language) =>
        All().Single(t => t.Term == term && t.Language == language).Text;
}
