/*
 * Checks the spacing of requested saves: RequestSave only marks the store, and SaveIfDue, called
 * with the current time, writes when a request is waiting and a second has passed since the last
 * attempt. Time is passed in as plain numbers, so no test sleeps. KillingFileSystem is given no
 * step to kill and serves as a recorder, from which Writes counts the durable writes.
 */
using Mazekeep.Engine.Storage;

namespace Mazekeep.Engine.Tests.Storage;

public sealed class PreferenceSaveSoonTests : IDisposable
{
    private readonly TempDirectory folder = new();
    private readonly KillingFileSystem disk = new();
    private readonly PreferenceStore store;

    public PreferenceSaveSoonTests() => store = PreferenceStore.Open(folder.File("prefs.json"), TestLog.Quiet(), disk);

    public void Dispose() => folder.Dispose();

    private int Writes => disk.Operations.Count(step => step == nameof(PreferenceFileSystem.WriteDurably));

    private static TimeSpan At(double seconds) => TimeSpan.FromSeconds(seconds);

    /// <summary>
    /// Opens a new store on the ordinary file system, so unsaved values are not seen and its own
    /// work does not enter the count of writes.
    /// </summary>
    private int OnDisk(string key) => PreferenceStore.Open(folder.File("prefs.json"), TestLog.Quiet()).GetInt(key);

    [Fact]
    public void RequestedSavesAreWrittenAtMostOnceASecond()
    {
        // The 180 frames run from 10 to about 12.98 seconds, so writes fall on frames 0, 60 and
        // 120. The last one stores 121 while the counter goes on to 180, which leaves the disk 59
        // behind and a request still waiting.
        var kills = 0;
        for (var frame = 0; frame < 180; frame++)
        {
            // A kill counter that changes every frame, as in a busy wave.
            store.SetInt("achieve0", ++kills);
            store.RequestSave();
            store.SaveIfDue(At(10 + frame / 60.0));
        }

        Assert.Equal(3, Writes);
        Assert.True(store.IsSaveRequested);
        Assert.InRange(OnDisk("achieve0"), kills - 60, kills);
    }

    [Fact]
    public void TheFirstRequestAfterAQuietSpellIsWrittenAtOnce()
    {
        store.SetInt("achieve0", 1);
        store.RequestSave();
        Assert.True(store.SaveIfDue(At(5)));

        store.SetInt("achieve0", 2);
        store.RequestSave();
        Assert.False(store.SaveIfDue(At(5.5)));
        Assert.Equal(1, OnDisk("achieve0"));
        // Exactly one second after the write at 5 is enough; half a second was not.
        Assert.True(store.SaveIfDue(At(6)));
        Assert.Equal(2, OnDisk("achieve0"));
        Assert.False(store.IsSaveRequested);
    }

    [Fact]
    public void SaveStillWritesAtOnceAndAnswersAPendingRequest()
    {
        store.SetInt("achieve0", 1);
        store.RequestSave();
        Assert.True(store.SaveIfDue(At(0)));

        store.SetInt("value_JamStone", 500);
        store.RequestSave();
        Assert.True(store.Save());
        Assert.Equal(500, OnDisk("value_JamStone"));
        Assert.False(store.IsSaveRequested);
        // The interval has long passed, but the explicit save already answered the request, so
        // there is nothing to write.
        Assert.False(store.SaveIfDue(At(9)));
        Assert.Equal(2, Writes);
    }

    [Fact]
    public void ChangesWithoutARequestWaitForAnExplicitSave()
    {
        store.SetInt("save_Power", 40);

        // Being dirty is not enough: without a request, no amount of elapsed time causes a write.
        Assert.False(store.SaveIfDue(At(100)));
        Assert.Equal(0, Writes);
        Assert.True(store.IsDirty);
    }

    [Fact]
    public void AFailedRequestedSaveIsRetriedASecondLater()
    {
        var failing = new FaultyFileSystem { Fails = FaultStep.WriteHalfway };
        var flaky = PreferenceStore.Open(folder.File("flaky.json"), TestLog.Quiet(), failing);
        flaky.SetInt("achieve0", 1);
        flaky.RequestSave();

        Assert.False(flaky.SaveIfDue(At(1)));
        failing.Fails = FaultStep.None;
        // The disk works again, but the failed attempt at 1 counts towards the interval, so the
        // retry waits until 2 with the request still pending.
        Assert.False(flaky.SaveIfDue(At(1.5)));
        Assert.True(flaky.IsSaveRequested);
        Assert.True(flaky.SaveIfDue(At(2)));
        Assert.Equal(1, PreferenceStore.Open(folder.File("flaky.json"), TestLog.Quiet()).GetInt("achieve0"));
    }
}
