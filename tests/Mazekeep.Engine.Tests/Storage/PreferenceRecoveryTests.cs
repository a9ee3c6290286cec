/*
 * Exercises what opening a preference store does when the main file, the backup or both are
 * missing, damaged or partly unusable. Tests plant bytes at the two paths, open the store, and
 * check the values loaded, the log, the copies kept aside and what later saves leave on disk. Two
 * levels of damage are told apart: a file unusable as a whole makes the store turn to the backup,
 * while a single bad entry is dropped and the rest of the main file is used. In both cases the
 * damaged bytes survive under a name containing \"damaged-\".
 */
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;

namespace Mazekeep.Engine.Tests.Storage;

public sealed class PreferenceRecoveryTests : IDisposable
{
    private readonly TempDirectory folder = new();
    private readonly Log log = TestLog.Quiet();

    public void Dispose() => folder.Dispose();

    private string PrefsPath => folder.File("prefs.json");
    private string BackupPath => PrefsPath + ".bak";

    /// <summary>
    /// Content rejected as a whole. Several cases are valid JSON and fail on structure alone: an
    /// array at the root, a version that is absent, a string or 2, and entries that are absent or
    /// an array. The others are empty, cut off, not JSON, or followed by extra text.
    /// </summary>
    public static TheoryData<string> DamagedFiles => new()
    {
        "",
        "not json at all",
        "{\"version\":1,\"entries\":{\"Map\":{\"int\":5},\"Name\":{\"str",
        "[1, 2, 3]",
        "{\"entries\":{\"Map\":{\"int\":5}}}",
        "{\"version\":\"1\",\"entries\":{}}",
        "{\"version\":2,\"entries\":{\"Map\":{\"int\":5}}}",
        "{\"version\":1,\"entries\":[{\"Map\":5}]}",
        "{\"version\":1}",
        "{\"version\":1,\"entries\":{}} trailing",
        "\0\0\0\0\0\0\0\0",
    };

    /// <summary>Main file holds Map=2, its backup Map=1.</summary>
    private void SaveTwoVersions()
    {
        var store = PreferenceStore.Open(PrefsPath, log);
        store.SetString("Name", "keeper");
        store.SetInt("Map", 1);
        store.Save();
        store.SetInt("Map", 2);
        store.Save();
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileFallsBackToTheBackupAndIsKeptAside(string damage)
    {
        SaveTwoVersions();
        File.WriteAllText(PrefsPath, damage);
        // Taken before the store is opened, so that the copy and the backup can be compared byte
        // for byte with what was there.
        var damagedBytes = File.ReadAllBytes(PrefsPath);
        var backupBytes = File.ReadAllBytes(BackupPath);

        var store = PreferenceStore.Open(PrefsPath, log);

        // The damaged file had held 2; the backup is one save older, so 1 comes back.
        Assert.Equal(1, store.GetInt("Map"));
        Assert.Equal("keeper", store.GetString("Name"));
        Assert.True(log.Has(LogLevel.Error, "damaged"));
        Assert.True(log.Has(LogLevel.Warning, "restored from the backup"));
        var aside = Assert.Single(folder.FilesMatching("prefs.json.damaged-*"));
        Assert.Equal(damagedBytes, File.ReadAllBytes(aside));

        // The recovered entries are written back at once, and the good backup stays the backup.
        Assert.True(store.IsDirty);
        Assert.True(store.Save());
        // Had the save treated the damaged main file as the previous version, it would have
        // replaced the only good copy here.
        Assert.Equal(backupBytes, File.ReadAllBytes(BackupPath));
        Assert.Equal(1, PreferenceStore.Open(PrefsPath, TestLog.Quiet()).GetInt("Map"));
        // Still one copy: saving the restored entries does not set the same damage aside again.
        Assert.Single(folder.FilesMatching("prefs.json.damaged-*"));
    }

    [Fact]
    public void AMissingFileWithAGoodBackupLoadsTheBackupAndNoSaveLosesIt()
    {
        SaveTwoVersions();
        File.Delete(PrefsPath);

        var store = PreferenceStore.Open(PrefsPath, log);

        Assert.Equal(1, store.GetInt("Map"));
        Assert.Equal("keeper", store.GetString("Name"));
        Assert.True(log.Has(LogLevel.Warning, "missing"));
        Assert.True(log.Has(LogLevel.Warning, "restored from the backup"));
        Assert.True(store.IsDirty);

        // Every later save keeps a backup that holds the player's data.
        var backupMaps = new[] { 1, 1, 10 };
        // The first save writes the restored 1 and has no main file to turn into a backup, so the
        // backup stays at 1. The second writes 10 and backs up that 1; the third writes 11 and
        // backs up 10. The 12 set at the end of the last pass is never saved, hence the 11 on disk
        // below.
        for (var round = 0; round < backupMaps.Length; round++)
        {
            Assert.True(store.Save());
            var backup = PreferenceStore.Open(BackupPath, TestLog.Quiet());
            Assert.Equal("keeper", backup.GetString("Name"));
            Assert.Equal(backupMaps[round], backup.GetInt("Map"));
            store.SetInt("Map", 10 + round);
        }
        Assert.Equal(11, PreferenceStore.Open(PrefsPath, TestLog.Quiet()).GetInt("Map"));
    }

    [Fact]
    public void AMissingFileWithADamagedBackupStartsEmptyAndKeepsTheBackupAside()
    {
        // Only the backup exists, and it is cut off in the middle, so neither path offers anything
        // to load.
        File.WriteAllText(BackupPath, "{\"version\":1,\"ent");

        var store = PreferenceStore.Open(PrefsPath, log);

        Assert.Empty(store.Keys);
        Assert.True(log.Has(LogLevel.Error, "damaged"));
        // The copy is named after the backup itself, which keeps it apart from copies of the main
        // file.
        Assert.Single(folder.FilesMatching("prefs.json.bak.damaged-*"));
        store.SetInt("Map", 4);
        Assert.True(store.Save());
        Assert.Equal(4, PreferenceStore.Open(PrefsPath, TestLog.Quiet()).GetInt("Map"));
    }

    [Fact]
    public void BothFilesDamagedGiveAnEmptyStoreAndBothAreKeptAside()
    {
        SaveTwoVersions();
        File.WriteAllText(PrefsPath, "{\"version\":1,");
        File.WriteAllText(BackupPath, "garbage");

        var store = PreferenceStore.Open(PrefsPath, log);

        Assert.Empty(store.Keys);
        Assert.True(log.Has(LogLevel.Error, "damaged too"));
        // Checks the content of both copies, so a mix-up between the main file and the backup
        // would show.
        Assert.Equal("{\"version\":1,", File.ReadAllText(Assert.Single(folder.FilesMatching("prefs.json.damaged-*"))));
        Assert.Equal("garbage", File.ReadAllText(Assert.Single(folder.FilesMatching("prefs.json.bak.damaged-*"))));

        store.SetInt("Map", 9);
        Assert.True(store.Save());
        Assert.Equal(9, PreferenceStore.Open(PrefsPath, TestLog.Quiet()).GetInt("Map"));
    }

    [Fact]
    public void ADamagedFileWithoutBackupGivesAnEmptyStore()
    {
        File.WriteAllText(PrefsPath, "{{{{");

        var store = PreferenceStore.Open(PrefsPath, log);

        Assert.Empty(store.Keys);
        Assert.True(log.Has(LogLevel.Warning, "no backup"));
        Assert.Single(folder.FilesMatching("prefs.json.damaged-*"));
        // The empty store can be saved although the load failed, and the next open finds nothing
        // to load.
        Assert.True(store.Save());
        Assert.Empty(PreferenceStore.Open(PrefsPath, TestLog.Quiet()).Keys);
    }

    [Fact]
    public void EveryDamageKeepsItsOwnCopy()
    {
        File.WriteAllText(PrefsPath, "first damage");
        // Opening sets the first damage aside and saving runs before the second damage is planted,
        // so the two loads must pick different names even in quick succession.
        PreferenceStore.Open(PrefsPath, log).Save();
        File.WriteAllText(PrefsPath, "second damage");
        PreferenceStore.Open(PrefsPath, log).Save();

        // Sorted by content, so the test does not depend on how the copies are named or listed.
        var copies = folder.FilesMatching("prefs.json.damaged-*").Select(File.ReadAllText).Order().ToArray();
        Assert.Equal(new[] { "first damage", "second damage" }, copies);
    }

    [Theory]
    [InlineData("\"Bad\":{\"colour\":\"red\"}", "unknown type")]
    [InlineData("\"Bad\":{\"float\":\"fast\"}", "float")]
    [InlineData("\"Bad\":{\"float\":\"1,5\"}", "float")]
    [InlineData("\"Bad\":{\"float\":\"NaN\"}", "finite")]
    [InlineData("\"Bad\":{\"float\":\"-Infinity\"}", "finite")]
    [InlineData("\"Bad\":{\"float\":\"1e39\"}", "finite")]
    [InlineData("\"Bad\":{\"float\":true}", "float")]
    [InlineData("\"Bad\":{\"int\":3000000000}", "32-bit integer")]
    [InlineData("\"Bad\":{\"int\":1.5}", "32-bit integer")]
    [InlineData("\"Bad\":{\"int\":\"3\"}", "32-bit integer")]
    [InlineData("\"Bad\":{\"string\":5}", "not valid text")]
    [InlineData("\"Bad\":{\"string\":\"\\uD800\"}", "not valid text")]
    [InlineData("\"Bad\":5", "not an object")]
    [InlineData("\"Bad\":{}", "0 values")]
    [InlineData("\"Bad\":{\"int\":1,\"float\":\"2\"}", "2 values")]
    [InlineData("\"Map\":{\"int\":99}", "more than once")]
    public void BadEntriesAreSkippedAndTheRestLoads(string badEntry, string reason)
    {
        // The bad entry stands between good ones, so loading has to carry on after it. In the
        // duplicate case Map is 3 first and 99 second, and the first one wins.
        var text = "{\"version\":1,\"entries\":{\"Map\":{\"int\":3}," + badEntry
            + ",\"Zoom\":{\"float\":\"0.5\"},\"Name\":{\"string\":\"x\"}}}";
        File.WriteAllText(PrefsPath, text);

        var store = PreferenceStore.Open(PrefsPath, log);

        Assert.Equal(3, store.GetInt("Map"));
        Assert.Equal(0.5f, store.GetFloat("Zoom"));
        Assert.Equal("x", store.GetString("Name"));
        Assert.False(store.HasKey("Bad"));
        Assert.Equal(3, store.Count);
        Assert.True(log.Has(LogLevel.Warning, reason), string.Join("\n", log.Recent));
        // The whole file is kept, not just the dropped entry, because the next save will write it
        // without that entry.
        Assert.Equal(text, File.ReadAllText(Assert.Single(folder.FilesMatching("prefs.json.damaged-*"))));

        // Dropping an entry counts as a change, so the save really rewrites the file and the
        // reopened store is clean.
        Assert.True(store.IsDirty);
        Assert.True(store.Save());
        var clean = PreferenceStore.Open(PrefsPath, TestLog.Quiet());
        Assert.Equal(3, clean.Count);
        Assert.False(clean.IsDirty);
    }

    [Fact]
    public void OnlyAFileThatLoadedCleanlyBecomesTheBackup()
    {
        SaveTwoVersions();
        // This backup holds Map 1 and must outlive the next save, since the main file is about to
        // lose an entry on loading.
        var goodBackup = File.ReadAllBytes(BackupPath);
        File.WriteAllText(PrefsPath,
            "{\"version\":1,\"entries\":{\"Map\":{\"int\":2},\"Name\":{\"string\":\"keeper\"},\"Bad\":{\"int\":\"x\"}}}");

        var store = PreferenceStore.Open(PrefsPath, log);
        Assert.Equal(2, store.GetInt("Map"));
        Assert.True(store.Save());

        // The partly damaged file was not made the backup; the file just written, which is sound, is next.
        Assert.Equal(goodBackup, File.ReadAllBytes(BackupPath));
        var written = File.ReadAllBytes(PrefsPath);
        // By now the main file is one that the store wrote itself, so this save may turn it into
        // the backup.
        store.SetInt("Map", 3);
        Assert.True(store.Save());
        Assert.Equal(written, File.ReadAllBytes(BackupPath));
        Assert.Equal(3, PreferenceStore.Open(PrefsPath, TestLog.Quiet()).GetInt("Map"));
    }

    /// <summary>
    /// The million characters appear in turn as the value, the type name and the key, the three
    /// places from which a warning might quote text.
    /// </summary>
    [Theory]
    [InlineData("\"Bad\":{\"int\":\"HUGE\"}")]
    [InlineData("\"Bad\":{\"HUGE\":1}")]
    [InlineData("\"HUGE\":{\"colour\":1}")]
    public void AHugeBadEntryIsNamedInAShortLineWithItsLength(string badEntry)
    {
        var huge = new string('7', 1_000_000);
        File.WriteAllText(PrefsPath, "{\"version\":1,\"entries\":{\"Map\":{\"int\":3}," + badEntry.Replace("HUGE", huge) + "}}");

        var store = PreferenceStore.Open(PrefsPath, log);

        Assert.Equal(3, store.GetInt("Map"));
        var warning = Assert.Single(log.Recent, line => line.Text.Contains("skipped"));
        // The line must stay within 600 characters, so the huge text has to be cut, and its length
        // is given in characters instead.
        Assert.InRange(warning.Text.Length, 1, 600);
        Assert.Contains("characters", warning.Text);
    }

    [Fact]
    public void AByteOrderMarkIsAccepted()
    {
        File.WriteAllText(PrefsPath, "{\"version\":1,\"entries\":{\"Map\":{\"int\":3}}}", new System.Text.UTF8Encoding(true));

        Assert.Equal(3, PreferenceStore.Open(PrefsPath, log).GetInt("Map"));
        // The mark must be passed over silently; a warning or an error here would mean that the
        // file was treated as damaged.
        Assert.Empty(log.Recent);
    }

    /// <summary>
    /// The byte 0xFF never occurs in valid UTF-8. It is spliced in as a raw byte because a string
    /// written as text could not produce it. The JSON around it is sound, so Map still loads and
    /// only Name is lost.
    /// </summary>
    [Fact]
    public void InvalidUtf8InsideAStringSkipsOnlyThatEntry()
    {
        var bytes = new List<byte>();
        bytes.AddRange("{\"version\":1,\"entries\":{\"Map\":{\"int\":3},\"Name\":{\"string\":\""u8.ToArray());
        bytes.Add(0xFF);
        bytes.AddRange("\"}}}"u8.ToArray());
        File.WriteAllBytes(PrefsPath, bytes.ToArray());

        var store = PreferenceStore.Open(PrefsPath, log);

        Assert.Equal(3, store.GetInt("Map"));
        Assert.False(store.HasKey("Name"));
    }
}
