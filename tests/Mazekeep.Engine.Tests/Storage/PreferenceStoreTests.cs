using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;

namespace Mazekeep.Engine.Tests.Storage;

public class PreferenceStoreTests
{
    private readonly Log log = TestLog.Quiet();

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

        store.DeleteKey("map");
        Assert.Equal(3, store.GetInt("Map"));
        Assert.False(store.HasKey("map"));
    }

    [Theory]
    [InlineData(PreferenceKind.Int)]
    [InlineData(PreferenceKind.Float)]
    [InlineData(PreferenceKind.String)]
    public void OnlyTheStoredTypeReadsTheValue(PreferenceKind stored)
    {
        var store = new PreferenceStore(log);
        switch (stored)
        {
            case PreferenceKind.Int: store.SetInt("k", 42); break;
            case PreferenceKind.Float: store.SetFloat("k", 4.2f); break;
            default: store.SetString("k", "42"); break;
        }

        Assert.Equal(stored, store.KindOf("k"));
        Assert.Equal(stored == PreferenceKind.Int ? 42 : -1, store.GetInt("k", -1));
        Assert.Equal(stored == PreferenceKind.Float ? 4.2f : -1f, store.GetFloat("k", -1f));
        Assert.Equal(stored == PreferenceKind.String ? "42" : "none", store.GetString("k", "none"));
        Assert.Equal(stored == PreferenceKind.Int, store.TryGetInt("k", out _));
        Assert.Equal(stored == PreferenceKind.Float, store.TryGetFloat("k", out _));
        Assert.Equal(stored == PreferenceKind.String, store.TryGetString("k", out _));
        Assert.Empty(log.Recent);
    }

    [Fact]
    public void SettingAnotherTypeReplacesTheKind()
    {
        var store = new PreferenceStore(log);
        store.SetInt("Level", 3);
        store.SetString("Level", "three");

        Assert.Equal(PreferenceKind.String, store.KindOf("Level"));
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
        store.DeleteKey("never-set");
        Assert.True(store.HasKey("A"));
        Assert.False(store.HasKey("B"));
        Assert.Equal(new[] { "A", "C" }, store.Keys.OrderBy(k => k, StringComparer.Ordinal));

        store.DeleteAll();
        Assert.Empty(store.Keys);
        Assert.False(store.HasKey("A"));
        Assert.Equal(9, store.GetInt("A", 9));
    }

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
        Assert.True(store.Save());
        Assert.False(store.IsDirty);

        store.SetInt("A", 1);
        store.DeleteKey("missing");
        Assert.False(store.IsDirty);

        store.SetFloat("Z", 0f);
        store.Save();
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
        var text = where switch
        {
            "start" => surrogate + "name",
            "end" => "name" + surrogate,
            _ => "na" + surrogate + "me",
        };
        var store = new PreferenceStore(log);
        store.SetString("Name", "old");

        store.SetString("Name", text);
        store.SetInt(text, 1);

        Assert.Equal("old", store.GetString("Name"));
        Assert.Equal(1, store.Count);
        Assert.Equal(2, log.CountAtLeast(LogLevel.Warning));
    }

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
        Assert.True(store.Save());
        Assert.Equal(1, store.GetInt("A"));
    }
}
