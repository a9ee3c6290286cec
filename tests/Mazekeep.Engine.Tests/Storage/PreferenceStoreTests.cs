/*
 * Pins down how the preference store behaves in memory: typed reads and writes, defaults, key
 * identity, the dirty flag and the refusal of values that could not be stored faithfully. Nearly
 * all tests build a store on a log alone, with no file behind it; one writes a file to show that
 * the lenient reads also work after loading. The log matters as much as the values, because
 * refused writes and mismatched reads are reported there and nowhere else.
 */
using System.Globalization;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;

namespace Mazekeep.Engine.Tests.Storage;

public class PreferenceStoreTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for every test case, so each starts with an empty
    /// log and the exact counts below hold.
    /// </summary>
    private readonly Log log = TestLog.Quiet();

    /// <summary>
    /// The reader without a default gives 0 or an empty string, so only TryGetInt, KindOf or HasKey
    /// can tell a missing key from such a stored value.
    /// </summary>
    [Fact]
    public void MissingKeysReadAsTheGivenDefault()
    {
        var store = new PreferenceStore(log);

        Assert.Equal(0, store.GetInt("Map"));
        Assert.Equal(7, store.GetInt("Map", 7));
        Assert.Equal(0f, store.GetFloat("bgmsound"));
        Assert.Equal(0.5f, store.GetFloat("bgmsound", 0.5f));
        Assert.Equal("", store.GetString("Name"));
        Assert.Equal("anon", store.GetString("Name", "anon"));
        Assert.False(store.TryGetInt("Map", out _));
        Assert.Null(store.KindOf("Map"));
        Assert.False(store.HasKey("Map"));
    }

    [Fact]
    public void KeysDifferingOnlyInCaseAreSeparate()
    {
        var store = new PreferenceStore(log);
        store.SetInt("Map", 3);
        store.SetInt("map", 5);
        store.SetString("MAP", "x");

        Assert.Equal(3, store.GetInt("Map"));
        Assert.Equal(5, store.GetInt("map"));
        Assert.Equal("x", store.GetString("MAP"));
        Assert.False(store.HasKey("mAp"));
        Assert.Equal(3, store.Count);

        // Deleting has to match case as exactly as reading does, or it would take Map along.
        store.DeleteKey("map");
        Assert.Equal(3, store.GetInt("Map"));
        Assert.False(store.HasKey("map"));
    }

    /// <summary>
    /// The TryGet methods are strict: they neither convert nor log. The string case stores \"42\",
    /// which GetInt would read as a number, yet TryGetInt must still return false.
    /// </summary>
    [Theory]
    [InlineData(PreferenceKind.Int)]
    [InlineData(PreferenceKind.Float)]
    [InlineData(PreferenceKind.String)]
    public void TryGetReadsOnlyTheStoredType(PreferenceKind stored)
    {
        var store = new PreferenceStore(log);
        Store(store, "k", stored, stored == PreferenceKind.Float ? "4.2" : "42");

        Assert.Equal(stored, store.KindOf("k"));
        Assert.Equal(stored == PreferenceKind.Int, store.TryGetInt("k", out _));
        Assert.Equal(stored == PreferenceKind.Float, store.TryGetFloat("k", out _));
        Assert.Equal(stored == PreferenceKind.String, store.TryGetString("k", out _));
        Assert.Empty(log.Recent);
    }

    /// <summary>
    /// Parses with the invariant culture because a caller runs under a German one, where \"1.5\"
    /// would otherwise be read differently.
    /// </summary>
    private static void Store(PreferenceStore store, string key, PreferenceKind kind, string value)
    {
        switch (kind)
        {
            case PreferenceKind.Int: store.SetInt(key, int.Parse(value, CultureInfo.InvariantCulture)); break;
            case PreferenceKind.Float: store.SetFloat(key, float.Parse(value, CultureInfo.InvariantCulture)); break;
            default: store.SetString(key, value); break;
        }
    }

    /// <summary>Stored kind and value, the kind read, and what the read gives (null: the reader's default).</summary>
    public static TheoryData<PreferenceKind, string, PreferenceKind, string?> WrongTypeReads => new()
    {
        { PreferenceKind.String, "778", PreferenceKind.Int, "778" },
        { PreferenceKind.String, "-12", PreferenceKind.Int, "-12" },
        { PreferenceKind.String, "77x", PreferenceKind.Int, null },
        { PreferenceKind.String, " 778", PreferenceKind.Int, null },
        { PreferenceKind.String, "1.0", PreferenceKind.Int, null },
        { PreferenceKind.String, "3000000000", PreferenceKind.Int, null },
        { PreferenceKind.String, "", PreferenceKind.Int, null },
        { PreferenceKind.String, "1.5", PreferenceKind.Float, "1.5" },
        { PreferenceKind.String, "-2e3", PreferenceKind.Float, "-2000" },
        { PreferenceKind.String, "1,5", PreferenceKind.Float, null },
        { PreferenceKind.String, "NaN", PreferenceKind.Float, null },
        { PreferenceKind.String, "1e39", PreferenceKind.Float, null },
        { PreferenceKind.Float, "3", PreferenceKind.Int, null },
        { PreferenceKind.Float, "1.5", PreferenceKind.Int, null },
        { PreferenceKind.Int, "42", PreferenceKind.Float, null },
        { PreferenceKind.Int, "42", PreferenceKind.String, null },
        { PreferenceKind.Float, "0.5", PreferenceKind.String, null },
    };

    /// <summary>
    /// Only text converts, and only when the whole of it is a number that fits: no leading space,
    /// no fraction for an integer, nothing beyond the range, no NaN. Numbers are not converted into
    /// each other or into text, not even the float 3 into an int or the int 42 into a float.
    /// </summary>
    [Theory]
    [MemberData(nameof(WrongTypeReads))]
    public void AWrongTypeIsLoggedOnceAndACleanNumberIsRead(PreferenceKind stored, string value, PreferenceKind read,
        string? expected)
    {
        // Under this culture a comma is the decimal separator, so the cases \"1.5\" and \"1,5\"
        // show that conversion ignores it.
        using var culture = new CultureScope("de-DE");
        var store = new PreferenceStore(log);
        Store(store, "value_JamStone", stored, value);

        // Reading three times shows that the result is stable while the warning appears only once.
        for (var i = 0; i < 3; i++)
        {
            switch (read)
            {
                case PreferenceKind.Int:
                    // The default of -1 is not the expected value of any case, so a default cannot
                    // pass for a converted number.
                    Assert.Equal(expected is null ? -1 : int.Parse(expected, CultureInfo.InvariantCulture), store.GetInt("value_JamStone", -1));
                    break;
                case PreferenceKind.Float:
                    Assert.Equal(expected is null ? -1f : float.Parse(expected, CultureInfo.InvariantCulture), store.GetFloat("value_JamStone", -1f));
                    break;
                default:
                    Assert.Equal("none", store.GetString("value_JamStone", "none"));
                    break;
            }
        }

        var warning = Assert.Single(log.Recent);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("value_JamStone", warning.Text);
        // The warning has to say which of the two happened, a fallback to the default or a
        // conversion.
        Assert.Contains(expected is null ? "default" : "read as", warning.Text);
        // A lenient read leaves the entry as it was; only a write changes its kind.
        Assert.Equal(stored, store.KindOf("value_JamStone"));
    }

    [Fact]
    public void EachMismatchedKeyIsLoggedOnceUntilItIsWrittenAgain()
    {
        var store = new PreferenceStore(log);
        store.SetString("value_JamStone", "778");
        store.SetString("value_Coin", "12");

        store.GetInt("value_JamStone");
        store.GetInt("value_Coin");
        store.GetInt("value_JamStone");
        // Three reads but two warnings, because the second read of value_JamStone repeats a
        // mismatch already reported.
        Assert.Equal(2, log.Recent.Count);

        // The next reward writes an int on top of the read value, and that reads cleanly.
        store.SetInt("value_JamStone", store.GetInt("value_JamStone") + 10);
        // 778 was read from the text and 10 added; the entry is now an int, so this read adds no
        // warning.
        Assert.Equal(788, store.GetInt("value_JamStone"));
        // Writing the key again makes it eligible for a new warning, which brings the count to
        // three.
        store.SetString("value_JamStone", "5");
        Assert.Equal(5, store.GetInt("value_JamStone"));
        Assert.Equal(3, log.Recent.Count);
    }

    [Fact]
    public void AWrongTypeInTheFileIsReadAfterReopening()
    {
        // This class keeps no temporary folder, so the test makes a unique file name and deletes
        // the file itself, even when an assertion fails.
        var path = Path.Combine(Path.GetTempPath(), "mazekeep-tests-" + Guid.NewGuid().ToString("N") + ".json");
        try
        {
            File.WriteAllText(path, """{"version":1,"entries":{"value_JamStone":{"string":"778"}}}""");
            var store = PreferenceStore.Open(path, log);

            Assert.Equal(778, store.GetInt("value_JamStone"));
            Assert.True(log.Has(LogLevel.Warning, "value_JamStone"));
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void SettingAnotherTypeReplacesTheKind()
    {
        var store = new PreferenceStore(log);
        store.SetInt("Level", 3);
        store.SetString("Level", "three");

        Assert.Equal(PreferenceKind.String, store.KindOf("Level"));
        // The text is no number, so the default comes back; the 3 stored before must not show
        // through.
        Assert.Equal(-1, store.GetInt("Level", -1));
        Assert.Equal("three", store.GetString("Level"));
    }

    [Fact]
    public void DeleteAndHasKey()
    {
        var store = new PreferenceStore(log);
        store.SetInt("A", 1);
        store.SetFloat("B", 2f);
        store.SetString("C", "3");

        store.DeleteKey("B");
        // Deleting a key that was never set is allowed and changes nothing.
        store.DeleteKey("never-set");
        Assert.True(store.HasKey("A"));
        Assert.False(store.HasKey("B"));
        // Sorted first, so the test does not rely on the order in which the store lists its keys.
        Assert.Equal(new[] { "A", "C" }, store.Keys.OrderBy(k => k, StringComparer.Ordinal));

        store.DeleteAll();
        Assert.Empty(store.Keys);
        Assert.False(store.HasKey("A"));
        Assert.Equal(9, store.GetInt("A", 9));
    }

    /// <summary>
    /// Set, listed, read and deleted like other keys; code that treated an empty key as no key
    /// would fail one of these steps.
    /// </summary>
    [Fact]
    public void TheEmptyKeyIsAnOrdinaryKey()
    {
        var store = new PreferenceStore(log);
        store.SetString("", "blank");

        Assert.True(store.HasKey(""));
        Assert.Equal("blank", store.GetString(""));
        Assert.Contains("", store.Keys);
        store.DeleteKey("");
        Assert.False(store.HasKey(""));
    }

    [Fact]
    public void OnlyRealChangesMakeTheStoreDirty()
    {
        var store = new PreferenceStore(log);
        Assert.False(store.IsDirty);

        store.SetInt("A", 1);
        Assert.True(store.IsDirty);
        // Saving clears the flag even for a store without a file, which lets the later steps start
        // from a clean state.
        Assert.True(store.Save());
        Assert.False(store.IsDirty);

        // Writing the value already stored and deleting an absent key leave the content as it was,
        // so no save becomes due.
        store.SetInt("A", 1);
        store.DeleteKey("missing");
        Assert.False(store.IsDirty);

        store.SetFloat("Z", 0f);
        store.Save();
        // Zero and negative zero compare as equal, yet their bits differ; the store must notice,
        // or the sign would be lost in the file.
        store.SetFloat("Z", -0f);
        Assert.True(store.IsDirty);
        store.Save();

        store.DeleteAll();
        Assert.True(store.IsDirty);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void NonFiniteFloatsAreRefusedAndTheOldValueStays(float value)
    {
        var store = new PreferenceStore(log);
        store.SetFloat("Zoom", 1.5f);
        store.Save();

        // The write is dropped as a whole: the old value stays, the store stays clean, and a
        // warning naming the key is the only trace.
        store.SetFloat("Zoom", value);

        Assert.Equal(1.5f, store.GetFloat("Zoom"));
        Assert.False(store.IsDirty);
        Assert.True(log.Has(LogLevel.Warning, "Zoom"));
    }

    // Lone surrogates are built at run time: attribute strings are stored as UTF-8 and would lose them.
    [Theory]
    [InlineData('\uD800', "middle")]
    [InlineData('\uDC00', "middle")]
    [InlineData('\uD83D', "end")]
    [InlineData('\uDE00', "start")]
    public void TextThatUtf8CannotCarryIsRefused(char surrogate, string where)
    {
        // The position decides which neighbour is missing: a high surrogate at the end has nothing
        // after it, a low one at the start has nothing before it, and in the middle an ordinary
        // letter stands where the partner should be.
        var text = where switch
        {
            "start" => surrogate + "name",
            "end" => "name" + surrogate,
            _ => "na" + surrogate + "me",
        };
        var store = new PreferenceStore(log);
        store.SetString("Name", "old");

        store.SetString("Name", text);
        // The same text is tried as a key, since keys go into the file as well; the count of 1
        // shows that no entry was made.
        store.SetInt(text, 1);

        Assert.Equal("old", store.GetString("Name"));
        Assert.Equal(1, store.Count);
        Assert.Equal(2, log.CountAtLeast(LogLevel.Warning));
    }

    /// <summary>
    /// The counterpart to the refusals above: a high surrogate followed by its low one is a valid
    /// character, both in a key and in a value.
    /// </summary>
    [Fact]
    public void SurrogatePairsAreAccepted()
    {
        var store = new PreferenceStore(log);
        store.SetString("Name \uD83C\uDFF0", "castle \uD83C\uDFF0");
        Assert.Equal("castle \uD83C\uDFF0", store.GetString("Name \uD83C\uDFF0"));
    }

    [Fact]
    public void AStoreInMemoryHasNoFileAndSavesTrivially()
    {
        var store = new PreferenceStore(log);
        store.SetInt("A", 1);

        Assert.Null(store.FilePath);
        // Success here does not mean that anything was written: there is no file path, and the
        // value lives only as long as the store.
        Assert.True(store.Save());
        Assert.Equal(1, store.GetInt("A"));
    }
}
