/*
 * Checks loading of tab-separated text tables and lookup of their terms by language. Most tests
 * pass table text through `Load`, which feeds it to a new `Localizer` under a file name, and then
 * look at translations, terms or warnings. The quiet `log` field is shared by the localizer and
 * the assertions, so problems in a table can be checked by file name and line. The directory tests
 * use real files instead, because file order and encoding matter there.
 */
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.Tests.Storage;

namespace Mazekeep.Engine.Tests.Localization;

public class LocalizerTests
{
    /// <summary>
    /// The gaps are deliberate: `Quit` has no Korean text, `Secret` has nothing but Korean, and
    /// most languages have no column. The fallback and missing-text tests depend on them.
    /// </summary>
    private const string Menu =
        "Term\tEnglish\tKorean\tFrench\n" +
        "Start\tStart\t시작\tCommencer\n" +
        "Quit\tQuit\t\tQuitter\n" +
        "Secret\t\t비밀\t\n";

    private readonly Log log = TestLog.Quiet();

    /// <summary>
    /// Loads the tables in argument order into one localizer. The order counts, because the first
    /// definition of a term wins, and the names reappear in the logged messages.
    /// </summary>
    private Localizer Load(params (string Name, string Table)[] tables)
    {
        var localizer = new Localizer(log);
        foreach (var (name, table) in tables) localizer.LoadTable(new StringReader(table), name);
        return localizer;
    }

    [Fact]
    public void TheTenLanguagesInMenuOrder()
    {
        Assert.Equal(
            new[] { "Korean", "Japanese", "English", "Hindi", "Portuguese (Brazil)", "Indonesian", "Spanish", "French", "Italian", "Chinese" },
            Localizer.Languages);
        Assert.Equal("English", new Localizer(log).CurrentLanguage);
    }

    /// <summary>
    /// The cases walk down the chain: Korean `Quit` has an empty cell and takes the English text,
    /// Japanese has no column and does the same, and French `Secret` lacks English as well, so the
    /// term itself is returned.
    /// </summary>
    [Theory]
    [InlineData("English", "Start", "Start")]
    [InlineData("Korean", "Start", "시작")]
    [InlineData("French", "Quit", "Quitter")]
    [InlineData("Korean", "Quit", "Quit")]
    [InlineData("Japanese", "Start", "Start")]
    [InlineData("Korean", "Secret", "비밀")]
    [InlineData("French", "Secret", "Secret")]
    [InlineData("Korean", "Unheard", "Unheard")]
    public void TranslateFallsBackToEnglishThenToTheTerm(string language, string term, string expected)
    {
        var localizer = Load(("menu.tsv", Menu));
        localizer.CurrentLanguage = language;

        Assert.Equal(expected, localizer.Translate(term));
        // Naming the language in the call must give the same result as making it current.
        Assert.Equal(expected, localizer.Translate(term, language));
    }

    [Fact]
    public void AnUntranslatableTermIsWarnedAboutOnce()
    {
        var localizer = Load(("menu.tsv", Menu));
        localizer.CurrentLanguage = "French";
        // Taken after loading, so that only warnings raised by the lookups are counted.
        var before = log.CountAtLeast(LogLevel.Warning);

        for (var i = 0; i < 5; i++)
        {
            localizer.Translate("Secret");
            localizer.Translate("Unheard");
            localizer.Translate("Quit");
        }

        // Ten failing lookups give two warnings, one for `Secret` and one for `Unheard`. `Quit`
        // has a French text and adds none.
        Assert.Equal(before + 2, log.CountAtLeast(LogLevel.Warning));
        Assert.True(log.Has(LogLevel.Warning, "'Secret'"));
        Assert.True(log.Has(LogLevel.Warning, "'Unheard'"));
    }

    [Fact]
    public void TryTranslateLooksAtTheCurrentLanguageOnly()
    {
        var localizer = Load(("menu.tsv", Menu));
        localizer.CurrentLanguage = "Korean";

        Assert.True(localizer.TryTranslate("Start", out var start));
        Assert.Equal("시작", start);
        // An empty cell counts as no text. There is no step to English here, and the out value is
        // an empty string rather than null.
        Assert.False(localizer.TryTranslate("Quit", out var quit));
        Assert.Equal("", quit);
        Assert.False(localizer.TryTranslate("Unheard", out _));
    }

    [Fact]
    public void SwitchingLanguageByNameRaisesTheEventOncePerChange()
    {
        var localizer = Load(("menu.tsv", Menu));
        var seen = new List<string>();
        // Reads the property inside the handler, which also proves that the new language is
        // already set when the event is raised.
        localizer.LanguageChanged += () => seen.Add(localizer.CurrentLanguage);

        localizer.CurrentLanguage = "Korean";
        // Setting the language it already has raises nothing, so four assignments give three
        // entries.
        localizer.CurrentLanguage = "Korean";
        localizer.CurrentLanguage = "Portuguese (Brazil)";
        localizer.CurrentLanguage = "English";

        Assert.Equal(new[] { "Korean", "Portuguese (Brazil)", "English" }, seen);
    }

    /// <summary>
    /// Names must match in full and in case: `korean` and `Portuguese` are refused just like an
    /// invented language.
    /// </summary>
    [Theory]
    [InlineData("Klingon")]
    [InlineData("korean")]
    [InlineData("Portuguese")]
    [InlineData("")]
    public void AnUnknownLanguageNameIsLoggedAndChangesNothing(string name)
    {
        var localizer = Load(("menu.tsv", Menu));
        localizer.CurrentLanguage = "Korean";
        var raised = 0;
        localizer.LanguageChanged += () => raised++;

        localizer.CurrentLanguage = name;

        Assert.Equal("Korean", localizer.CurrentLanguage);
        Assert.Equal(0, raised);
        Assert.True(log.Has(LogLevel.Warning, $"Unknown language '{name}'"));
        // Asking for a text in an unknown language does not fail; it falls back to the English
        // text.
        Assert.Equal("Start", localizer.Translate("Start", name));
    }

    [Fact]
    public void AFailingListenerDoesNotStopTheOthers()
    {
        var localizer = new Localizer(log);
        var reached = false;
        // Subscribed first on purpose: an exception that got out of this handler would keep the
        // next one from running.
        localizer.LanguageChanged += () => throw new InvalidOperationException("listener broke");
        localizer.LanguageChanged += () => reached = true;

        localizer.CurrentLanguage = "Hindi";

        Assert.True(reached);
        Assert.True(log.Has(LogLevel.Error, "listener broke"));
    }

    /// <summary>
    /// The verbatim strings hold a backslash and a letter as two characters, as a table file would.
    /// Only `\n` and `\t` are converted; in `C:\maze\keep` the backslashes stay, and so does a lone
    /// one at the end.
    /// </summary>
    [Theory]
    [InlineData(@"Line one\nLine two", "Line one\nLine two")]
    [InlineData(@"Gold:\t50", "Gold:\t50")]
    [InlineData(@"\n\n", "\n\n")]
    [InlineData(@"C:\maze\keep", "C:\\maze\\keep")]
    [InlineData(@"ends with \", "ends with \\")]
    [InlineData(@"plain", "plain")]
    public void EscapesBecomeNewlinesAndTabs(string written, string expected)
    {
        var localizer = Load(("escapes.tsv", "Term\tEnglish\nText\t" + written + "\n"));

        Assert.Equal(expected, localizer.Translate("Text"));
    }

    [Fact]
    public void CommentsBlankLinesCarriageReturnsAndAByteOrderMarkAreIgnored()
    {
        // The byte order mark stands before the `#`, so it has to be dropped for the first line to
        // count as a comment. The header is then the first line that is neither comment nor blank,
        // here the third.
        var table = "\uFEFF# menu texts\r\n\r\nTerm\tEnglish\tJapanese\r\n# a comment\r\n   \r\nStart\tStart\tスタート\r\n";
        var localizer = Load(("menu.tsv", table));
        localizer.CurrentLanguage = "Japanese";

        Assert.Equal("スタート", localizer.Translate("Start"));
        Assert.Equal(new[] { "Start" }, localizer.Terms);
        // Ignored lines must be silent as well, not reported as malformed.
        Assert.Equal(0, log.CountAtLeast(LogLevel.Warning));
    }

    [Fact]
    public void MalformedLinesAreLoggedWithPlaceAndTheRestLoads()
    {
        var first = "Term\tEnglish\tSpanish\n" +
                    "Start\tStart\tEmpezar\n" +
                    "Short\tonly one\n" +
                    "Long\ta\tb\tc\n" +
                    "\tno term\tsin término\n" +
                    "Quit\tQuit\tSalir\n";
        // The unknown `Elvish` column is skipped without shifting the others, so `Wave` still gets
        // its Spanish text from the second cell.
        var second = "Term\tSpanish\tElvish\tEnglish\n" +
                     "Start\tOtra vez\tx\tAgain\n" +
                     "Wave\tOleada\tx\tWave\n";

        var localizer = Load(("a.tsv", first), ("b.tsv", second));
        localizer.CurrentLanguage = "Spanish";

        Assert.Equal(new[] { "Start", "Quit", "Wave" }, localizer.Terms);
        // The second table's `Otra vez` is rejected with a warning, because a defined term keeps
        // its first text.
        Assert.Equal("Empezar", localizer.Translate("Start"));
        Assert.Equal("Salir", localizer.Translate("Quit"));
        Assert.Equal("Oleada", localizer.Translate("Wave"));
        Assert.True(log.Has(LogLevel.Warning, "a.tsv:3:"));
        Assert.True(log.Has(LogLevel.Warning, "a.tsv:4:"));
        Assert.True(log.Has(LogLevel.Warning, "a.tsv:5:"));
        Assert.True(log.Has(LogLevel.Warning, "b.tsv:1: unknown language 'Elvish'"));
        Assert.True(log.Has(LogLevel.Warning, "b.tsv:2: the term 'Start' is already defined"));
    }

    [Fact]
    public void ATableWithoutTheTermHeaderIsSkippedWhole()
    {
        var localizer = Load(("bad.tsv", "Key\tEnglish\nStart\tStart\n"), ("good.tsv", "Term\tEnglish\nQuit\tQuit\n"));

        Assert.Equal(new[] { "Quit" }, localizer.Terms);
        // A wrong header is logged as an error, not a warning, since the whole table is lost; the
        // next table still loads.
        Assert.True(log.Has(LogLevel.Error, "bad.tsv:1:"));
    }

    [Fact]
    public void ARepeatedLanguageColumnKeepsTheFirst()
    {
        var localizer = Load(("menu.tsv", "Term\tEnglish\tEnglish\nStart\tStart\tBegin\n"));

        // The second English column would have given `Begin`.
        Assert.Equal("Start", localizer.Translate("Start"));
        Assert.True(log.Has(LogLevel.Warning, "menu.tsv:1: language 'English' appears twice"));
    }

    /// <summary>
    /// Builds the expected gaps of one term in the order of `Localizer.Languages`, which is the
    /// order `FindMissing` must follow within a term.
    /// </summary>
    private static IEnumerable<(string Term, string Language)> MissingFor(string term, params string[] present) =>
        Localizer.Languages.Where(l => !present.Contains(l)).Select(l => (term, l));

    [Fact]
    public void FindMissingListsEveryTermAndLanguageWithoutText()
    {
        var localizer = Load(("menu.tsv", Menu));

        var missing = localizer.FindMissing();

        // Ten languages less those present give 7 gaps for `Start`, 8 for `Quit` and 9 for
        // `Secret`, term by term in table order. English gaps count too, as `Secret` shows.
        var expected = MissingFor("Start", "English", "Korean", "French")
            .Concat(MissingFor("Quit", "English", "French"))
            .Concat(MissingFor("Secret", "Korean"));
        Assert.Equal(expected, missing);
    }

    [Fact]
    public void AllTextsHoldsEveryLanguageAndNoBlanks()
    {
        var localizer = Load(("menu.tsv", Menu), ("lines.tsv", "Term\tChinese\nHelp\t帮助\\n说明\n"));

        // Both sides are sorted, so the order of the texts is left open. The help text is expected
        // with a real line break, which means that escapes are resolved before the texts are
        // collected.
        Assert.Equal(
            new[] { "시작", "Start", "Commencer", "Quit", "Quitter", "비밀", "帮助\n说明" }.Order(),
            localizer.AllTexts().Order());
    }

    [Fact]
    public void LoadDirectoryReadsTablesInFileNameOrder()
    {
        using var folder = new TempDirectory();
        // The later name is written first, so reading in order of creation would give `Start` its
        // late text and fail the test.
        File.WriteAllText(folder.File("20-late.tsv"), "Term\tEnglish\nStart\tLate start\nWave\tWave\n");
        File.WriteAllText(folder.File("10-early.tsv"), "Term\tEnglish\tItalian\nStart\tStart\tInizio\n");
        File.WriteAllText(folder.File("notes.txt"), "Term\tEnglish\nNotes\tNot a table\n");
        // Writes a real byte order mark; if it stayed attached to `Term`, the header would not be
        // recognised and `Bom` would be missing.
        File.WriteAllText(folder.File("05-bom.tsv"), "Term\tIndonesian\nBom\tMulai\n", new System.Text.UTF8Encoding(true));
        var localizer = new Localizer(log);

        localizer.LoadDirectory(folder.Path);

        Assert.Equal(new[] { "Bom", "Start", "Wave" }, localizer.Terms);
        Assert.Equal("Start", localizer.Translate("Start"));
        Assert.Equal("Mulai", localizer.Translate("Bom", "Indonesian"));
        Assert.True(log.Has(LogLevel.Warning, "20-late.tsv:2: the term 'Start' is already defined"));
    }

    [Fact]
    public void AMissingDirectoryIsLoggedAndLeavesNoTexts()
    {
        var localizer = new Localizer(log);

        // The fresh GUID makes sure that no such folder exists. Loading must then log a warning
        // and return without throwing.
        localizer.LoadDirectory(Path.Combine(Path.GetTempPath(), "mazekeep-no-such-" + Guid.NewGuid().ToString("N")));

        Assert.Empty(localizer.Terms);
        Assert.True(log.Has(LogLevel.Warning, "not found"));
    }

    [Fact]
    public void Asked_terms_are_kept_only_while_recording_and_each_once()
    {
        var localizer = Load(("menu.tsv", Menu));
        localizer.Translate("Start");
        Assert.Empty(localizer.AskedTerms);

        localizer.RecordAskedTerms = true;
        localizer.Translate("Start");
        localizer.Translate("Start", "French");
        localizer.TryTranslate("Quit", out _);
        localizer.Translate("Missing");
        // Four lookups after the switch give three terms: `Start` is asked twice but kept once,
        // and a term without text is recorded too. Sorting leaves the recorded order open.
        Assert.Equal(new[] { "Missing", "Quit", "Start" }, localizer.AskedTerms.Order(StringComparer.Ordinal));

        // Turning recording off also empties the list, so read the terms before doing so.
        localizer.RecordAskedTerms = false;
        Assert.Empty(localizer.AskedTerms);
    }

    /// <summary>
    /// Unlike `Translate`, a missing text or an unknown language gives false and an empty string,
    /// even where English has a text.
    /// </summary>
    [Theory]
    [InlineData("Korean", "Start", true, "시작")]
    [InlineData("Korean", "Quit", false, "")]
    [InlineData("French", "Secret", false, "")]
    [InlineData("Klingon", "Start", false, "")]
    public void A_text_of_one_named_language_has_no_fallback(string language, string term, bool found, string text)
    {
        var localizer = Load(("menu.tsv", Menu));
        Assert.Equal(found, localizer.TryTranslate(term, language, out var shown));
        Assert.Equal(text, shown);
    }
}
