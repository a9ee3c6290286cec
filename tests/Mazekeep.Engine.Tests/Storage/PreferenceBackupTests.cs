/*
 * Checks, on real files in a temporary folder, that saving a preference store never leaves the
 * main file or its backup absent or partial. SaveRounds first builds a folder in which both files
 * exist. One test then watches the folder for delete events while ten more saves run; the other
 * cuts a save short at step 1, 2, 3 and so on through KillingFileSystem, and reopens both files
 * after every attempt.
 */
using System.Collections.Concurrent;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;

namespace Mazekeep.Engine.Tests.Storage;

/// <summary>However a save ends, the folder holds a whole main file and a whole backup.</summary>
public sealed class PreferenceBackupTests : IDisposable
{
    private readonly TempDirectory folder = new();

    public void Dispose() => folder.Dispose();

    private string PrefsPath => folder.File("prefs.json");
    private string BackupPath => PrefsPath + ".bak";

    /// <summary>
    /// Takes two rounds to produce a backup, since the first save has no earlier file to keep:
    /// after SaveRounds(2) the main file holds 2 and the backup 1.
    /// </summary>
    private void SaveRounds(int count)
    {
        var store = PreferenceStore.Open(PrefsPath, TestLog.Quiet());
        for (var round = 1; round <= count; round++)
        {
            store.SetInt("Round", round);
            Assert.True(store.Save());
        }
    }

    [Fact]
    public void TheBackupIsRenamedIntoPlaceAndNeverDeleted()
    {
        SaveRounds(2);
        var events = new ConcurrentQueue<string>();
        using var settled = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(folder.Path) { NotifyFilter = NotifyFilters.FileName };
        watcher.Deleted += (_, e) => events.Enqueue("deleted " + e.Name);
        watcher.Created += (_, e) =>
        {
            if (e.Name == "settled") settled.Set();
        };
        watcher.EnableRaisingEvents = true;

        var store = PreferenceStore.Open(PrefsPath, TestLog.Quiet());
        for (var round = 3; round <= 12; round++)
        {
            store.SetInt("Round", round);
            Assert.True(store.Save());
        }
        // Events arrive in order, so once this one is seen every save's events have been.
        File.WriteAllText(folder.File("settled"), "");
        Assert.True(settled.Wait(TimeSpan.FromSeconds(30)), "the folder watcher reported nothing");

        Assert.DoesNotContain("deleted prefs.json.bak", events);
        Assert.DoesNotContain("deleted prefs.json", events);
        // The last save wrote 12, so the backup must be exactly one round behind.
        Assert.Equal(11, PreferenceStore.Open(BackupPath, TestLog.Quiet()).GetInt("Round"));
    }

    [Fact]
    public void ASaveKilledAtAnyStepLeavesAWholeFileAndAWholeBackup()
    {
        SaveRounds(2);
        // Has no upper bound: the loop ends at the first step number that lies beyond the last
        // operation of a save, when nothing was killed.
        for (var step = 1; ; step++)
        {
            var disk = new KillingFileSystem { KillAt = step };
            var store = PreferenceStore.Open(PrefsPath, TestLog.Quiet(), disk);
            // Read from disk instead of counted, because the previous kill may have struck before
            // or after the main file was replaced. With 2 on disk, this attempt may leave 2 or 3
            // in the main file and 1 or 2 in the backup.
            var before = store.GetInt("Round");
            store.SetInt("Round", before + 1);
            try
            {
                Assert.True(store.Save());
            }
            catch (KillingFileSystem.Killed)
            {
            }

            var log = TestLog.Quiet();
            Assert.InRange(PreferenceStore.Open(PrefsPath, log).GetInt("Round"), before, before + 1);
            // The range alone could hide a damaged main file, as falling back to the backup can
            // give a number inside it; that fallback logs a warning, so none may appear.
            Assert.Equal(0, log.CountAtLeast(LogLevel.Warning));
            Assert.True(File.Exists(BackupPath), $"no backup after a kill at step {step}");
            Assert.InRange(PreferenceStore.Open(BackupPath, log).GetInt("Round"), before - 1, before);
            Assert.Equal(0, log.CountAtLeast(LogLevel.Warning));
            if (disk.KilledAt is null)
            {
                // A save that ran to the end made its renames durable last.
                Assert.Equal(nameof(PreferenceFileSystem.SyncDirectory), disk.Operations[^1]);
                break;
            }
        }
    }
}
