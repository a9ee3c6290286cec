/*
 * Makes single file operations fail while a preference store opens or saves, and checks that the
 * files already on disk stay whole and that the changes stay in memory for another try. Tests set
 * the failing step on the shared FaultyFileSystem, watch Save return false, then switch the fault
 * off and save the same store again. Results on disk are usually read through a separate store on
 * the ordinary file system, so the fault cannot distort the check.
 */
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;

namespace Mazekeep.Engine.Tests.Storage;

public sealed class PreferenceSaveFailureTests : IDisposable
{
    private readonly TempDirectory folder = new();
    private readonly Log log = TestLog.Quiet();
    private readonly FaultyFileSystem disk = new();

    public void Dispose() => folder.Dispose();

    private string PrefsPath => folder.File("prefs.json");

    [Theory]
    [InlineData(FaultStep.WriteHalfway)]
    [InlineData(FaultStep.LinkBackup)]
    [InlineData(FaultStep.MoveOver)]
    [InlineData(FaultStep.CreateDirectory)]
    public void AFailedSaveLeavesThePreviousFileWholeAndTheStoreDirty(FaultStep step)
    {
        // The disk is still healthy here: a first save has to succeed so that there is a previous
        // file to protect.
        var store = PreferenceStore.Open(PrefsPath, log, disk);
        store.SetInt("Map", 3);
        store.SetString("Name", "before");
        Assert.True(store.Save());
        var before = File.ReadAllBytes(PrefsPath);

        store.SetInt("Map", 4);
        // The long text makes the new file differ from the old in size as well as in content.
        store.SetString("Name", "after " + new string('x', 4000));
        disk.Fails = step;

        Assert.False(store.Save());
        Assert.True(store.IsDirty);
        Assert.True(log.Has(LogLevel.Error, "could not be saved"));
        Assert.Equal(before, File.ReadAllBytes(PrefsPath));
        // A failed save also clears its temporary files, both for the main file and for the
        // backup.
        Assert.False(File.Exists(PrefsPath + ".tmp"));
        Assert.False(File.Exists(PrefsPath + ".bak.tmp"));
        var onDisk = PreferenceStore.Open(PrefsPath, TestLog.Quiet());
        Assert.Equal(3, onDisk.GetInt("Map"));
        Assert.Equal("before", onDisk.GetString("Name"));

        disk.Fails = FaultStep.None;
        // Nothing is set again before this retry; the store must have kept the changes from the
        // failed attempt.
        Assert.True(store.Save());
        Assert.False(store.IsDirty);
        Assert.Equal(4, PreferenceStore.Open(PrefsPath, TestLog.Quiet()).GetInt("Map"));
    }

    /// <summary>
    /// This step comes after the renames, so the new file is already in place when the save reports
    /// failure. The check on the backup shows it: the next save writes 4 and finds the 3 of the
    /// failed save as its previous file.
    /// </summary>
    [Fact]
    public void ASaveWhoseRenamesCannotBeMadeDurableIsReportedAndRetried()
    {
        var store = PreferenceStore.Open(PrefsPath, log, disk);
        store.SetInt("Map", 3);
        disk.Fails = FaultStep.SyncDirectory;

        Assert.False(store.Save());
        Assert.True(store.IsDirty);
        Assert.True(log.Has(LogLevel.Error, "Input/output error"));

        disk.Fails = FaultStep.None;
        store.SetInt("Map", 4);
        Assert.True(store.Save());
        Assert.Equal(4, PreferenceStore.Open(PrefsPath, TestLog.Quiet()).GetInt("Map"));
        Assert.Equal(3, PreferenceStore.Open(PrefsPath + ".bak", TestLog.Quiet()).GetInt("Map"));
    }

    [Fact]
    public void AFailedFirstSaveLeavesNoFileBehind()
    {
        var store = PreferenceStore.Open(PrefsPath, log, disk);
        store.SetInt("Map", 3);
        disk.Fails = FaultStep.MoveOver;

        Assert.False(store.Save());
        Assert.True(store.IsDirty);
        // Covers temporary files and a backup as well as the main file, since nothing had existed
        // before.
        Assert.Empty(Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void ADamagedFileThatCannotBeCopiedAsideIsNeverOverwritten()
    {
        var good = PreferenceStore.Open(PrefsPath, log);
        good.SetInt("Map", 1);
        good.Save();
        good.SetInt("Map", 2);
        good.Save();
        File.WriteAllText(PrefsPath, "{ \"version\": 1, \"entr");
        var damaged = File.ReadAllBytes(PrefsPath);
        disk.Fails = FaultStep.CopyAside;
        // Given as a full path, the form in which the store reports its own file path.
        disk.Target = Path.GetFullPath(PrefsPath);

        var store = PreferenceStore.Open(PrefsPath, log, disk);
        Assert.Equal(1, store.GetInt("Map"));
        // The main file holds the only copy of the damaged bytes, so the save is refused until
        // they can be copied aside.
        Assert.False(store.Save());
        Assert.Equal(damaged, File.ReadAllBytes(PrefsPath));
        Assert.True(store.IsDirty);

        disk.Fails = FaultStep.None;
        // The retry makes the missing copy first and only then replaces the file, so both results
        // can be checked below.
        Assert.True(store.Save());
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(folder.FilesMatching("prefs.json.damaged-*"))));
        Assert.Equal(1, PreferenceStore.Open(PrefsPath, TestLog.Quiet()).GetInt("Map"));
    }

    [Fact]
    public void AnUnreadableFileFallsBackToTheBackupAndIsKeptAsItIs()
    {
        var good = PreferenceStore.Open(PrefsPath, log);
        good.SetInt("Map", 1);
        good.Save();
        good.SetInt("Map", 2);
        good.Save();
        var main = File.ReadAllBytes(PrefsPath);
        disk.Fails = FaultStep.ReadMain;
        disk.Target = Path.GetFullPath(PrefsPath);

        var store = PreferenceStore.Open(PrefsPath, log, disk);

        Assert.Equal(1, store.GetInt("Map"));
        Assert.True(log.Has(LogLevel.Error, "could not be read"));
        // The main file is sound and holds 2, but the store could load only the older 1. Saving
        // now would replace newer data with older, so it must fail while the file cannot be read.
        Assert.False(store.Save());
        Assert.Equal(main, File.ReadAllBytes(PrefsPath));
    }
}
