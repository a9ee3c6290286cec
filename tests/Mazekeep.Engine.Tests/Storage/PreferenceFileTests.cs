/*
 * Covers the round trip of a preference store through its JSON file: values are set, saved and
 * read back by a second store opened on the same path, so nothing can pass merely because it is
 * still in memory. The cases range over number formats under different cultures, awkward text and
 * keys, missing files and folders, and the backup left by a save. FillWithEverything and
 * AssertHasEverything form a pair that must be changed together.
 */
using System.Globalization;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;

namespace Mazekeep.Engine.Tests.Storage;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly TempDirectory folder = new();
    /// <summary>
    /// Shared by the stores a test opens, so an empty log at the end vouches for the loads as well
    /// as the saves.
    /// </summary>
    private readonly Log log = TestLog.Quiet();

    public void Dispose() => folder.Dispose();

    private string PrefsPath => folder.File("prefs.json");

    /// <summary>
    /// Values that a careless text format would lose: the extremes, the smallest subnormal and the
    /// smallest normal number, negative zero, fractions with no exact binary form, and 16777216,
    /// the point from which a float can no longer hold every integer.
    /// </summary>
    public static TheoryData<float> AwkwardFloats => new()
    {
        0.1f, 1e-7f, float.MaxValue, float.MinValue, float.Epsilon, -0f, 0f, 1f / 3f, -1234.5678f,
        16777216f, 1.17549435e-38f, 123456789f, 2.5f,
    };

    [Theory]
    [MemberData(nameof(AwkwardFloats))]
    public void FloatsComeBackBitForBitUnderACommaCulture(float value)
    {
        using var culture = new CultureScope("de-DE");
        // Guards the test itself: if the culture had not taken effect, a point would be used
        // anyway and the case would prove nothing.
        Assert.Equal(",", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator);

        var store = PreferenceStore.Open(PrefsPath, log);
        store.SetFloat("bgmsound", value);
        Assert.True(store.Save());

        var reopened = PreferenceStore.Open(PrefsPath, log);
        Assert.True(reopened.TryGetFloat("bgmsound", out var back));
        // Compares bits because 0 and -0 count as equal when compared as floats.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(back));
        Assert.Empty(log.Recent);
    }

    [Fact]
    public void FloatsWrittenUnderOneCultureReadUnderAnother()
    {
        using (new CultureScope("de-DE"))
        {
            var store = PreferenceStore.Open(PrefsPath, log);
            store.SetFloat("Speed", 1.25f);
            store.Save();
        }
        // Looks at the raw text, since writing and reading with a comma would agree with each
        // other under one culture and fail only under the next.
        Assert.Contains("1.25", File.ReadAllText(PrefsPath));

        using (new CultureScope("fr-FR"))
            Assert.Equal(1.25f, PreferenceStore.Open(PrefsPath, log).GetFloat("Speed"));
        using (new CultureScope("en-US"))
            Assert.Equal(1.25f, PreferenceStore.Open(PrefsPath, log).GetFloat("Speed"));
    }

    /// <summary>
    /// Seven entries: three keys differing only in case, both integer limits, a float, text with
    /// non-ASCII characters, escapes and a surrogate pair, an empty value and an empty key.
    /// </summary>
    private static void FillWithEverything(PreferenceStore store)
    {
        store.SetInt("Map", 3);
        store.SetInt("map", int.MinValue);
        store.SetInt("MAP", int.MaxValue);
        store.SetFloat("bgmsound", 0.1f);
        store.SetString("Name", "성벽 \"keeper\"\n\ttab \\ slash \uD83C\uDFF0");
        store.SetString("Empty", "");
        store.SetString("", "the empty key");
    }

    private static void AssertHasEverything(PreferenceStore store)
    {
        Assert.Equal(7, store.Count);
        Assert.Equal(3, store.GetInt("Map"));
        Assert.Equal(int.MinValue, store.GetInt("map"));
        Assert.Equal(int.MaxValue, store.GetInt("MAP"));
        Assert.Equal(0.1f, store.GetFloat("bgmsound"));
        Assert.Equal("성벽 \"keeper\"\n\ttab \\ slash \uD83C\uDFF0", store.GetString("Name"));
        // Asks for the kind because a missing key would read as an empty string too.
        Assert.Equal(PreferenceKind.String, store.KindOf("Empty"));
        Assert.Equal("the empty key", store.GetString(""));
    }

    [Fact]
    public void EverythingSurvivesReopenAndLaterSaves()
    {
        var store = PreferenceStore.Open(PrefsPath, log);
        FillWithEverything(store);
        Assert.True(store.Save());
        Assert.False(store.IsDirty);

        var second = PreferenceStore.Open(PrefsPath, log);
        AssertHasEverything(second);
        Assert.False(second.IsDirty);
        second.SetInt("Stage", 12);
        Assert.True(second.Save());

        var third = PreferenceStore.Open(PrefsPath, log);
        Assert.Equal(12, third.GetInt("Stage"));
        // Needed before the check below, which expects exactly seven entries; the eighth, Stage,
        // is removed in memory only.
        third.DeleteKey("Stage");
        AssertHasEverything(third);
        Assert.Empty(log.Recent);
    }

    [Fact]
    public void AMissingFileGivesAnEmptyCleanStore()
    {
        var store = PreferenceStore.Open(PrefsPath, log);

        Assert.Empty(store.Keys);
        Assert.False(store.IsDirty);
        // Nothing has changed, so the save succeeds without writing and no file appears.
        Assert.True(store.Save());
        Assert.False(File.Exists(PrefsPath));
        Assert.Equal(Path.GetFullPath(PrefsPath), store.FilePath);
    }

    [Fact]
    public void SavingCreatesTheFolder()
    {
        var path = Path.Combine(folder.Path, "deep", "er", "prefs.json");
        var store = PreferenceStore.Open(path, log);
        store.SetInt("A", 1);

        Assert.True(store.Save());
        Assert.Equal(1, PreferenceStore.Open(path, log).GetInt("A"));
    }

    [Fact]
    public void EachSaveKeepsThePreviousFileAsTheBackup()
    {
        var store = PreferenceStore.Open(PrefsPath, log);
        // Three rounds show that the backup moves along with the saves: at the end the main file
        // holds 3 and the backup 2, not the 1 it was first made from.
        for (var round = 1; round <= 3; round++)
        {
            store.SetInt("Round", round);
            Assert.True(store.Save());
        }

        Assert.Equal(3, PreferenceStore.Open(PrefsPath, log).GetInt("Round"));
        Assert.Equal(2, PreferenceStore.Open(PrefsPath + ".bak", log).GetInt("Round"));
        Assert.False(File.Exists(PrefsPath + ".tmp"));
    }

    [Fact]
    public void DeleteAllIsSavedToo()
    {
        var store = PreferenceStore.Open(PrefsPath, log);
        FillWithEverything(store);
        store.Save();
        store.DeleteAll();
        store.Save();

        // Keys must be gone from the file as well; a store that skipped the save because it was
        // empty would bring the seven entries back here.
        Assert.Empty(PreferenceStore.Open(PrefsPath, log).Keys);
    }

    [Fact]
    public void HandWrittenFloatsMayBeJsonNumbers()
    {
        // One float stands as a bare JSON number and the other as a string with an exponent; both
        // forms load, and neither marks the store as changed.
        File.WriteAllText(PrefsPath, """{"version":1,"entries":{"Zoom":{"float":0.75},"Big":{"float":"1E+10"}}}""");

        var store = PreferenceStore.Open(PrefsPath, log);

        Assert.Equal(0.75f, store.GetFloat("Zoom"));
        Assert.Equal(1e10f, store.GetFloat("Big"));
        Assert.False(store.IsDirty);
    }

    [Fact]
    public void AnUnusablePathKeepsPreferencesInMemory()
    {
        var store = PreferenceStore.Open("", log);
        store.SetInt("A", 1);

        Assert.Null(store.FilePath);
        // With no file to write to, saving still reports success; the error logged on opening is
        // the only sign that nothing will be kept.
        Assert.True(store.Save());
        Assert.True(log.Has(LogLevel.Error, "in memory only"));
    }
}
