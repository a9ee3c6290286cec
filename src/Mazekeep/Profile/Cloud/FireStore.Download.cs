using Mazekeep.Engine.Storage;
using Mazekeep.Profile.Cloud.Backends;

namespace Mazekeep.Profile.Cloud;

/// <summary>Why the cloud copy is read: to bring it here, or to bring it here when there is one and upload
/// otherwise. The later purpose covers the earlier when two asks are folded.</summary>
internal enum FetchPurpose { Download, Resync }

public sealed partial class FireStore
{
    private void StartFetch(FetchPurpose purpose)
    {
        busy = true;
        var user = a100;
        link.Dispatcher.When(db.Read(user), read => FetchLanded(user, purpose, read),
            e => DocumentRead.Failed(CloudFailureKind.ServerError, e.Message));
    }

    private void FetchLanded(string user, FetchPurpose purpose, DocumentRead read)
    {
        busy = false;
        LD();
        if (user != a100)
        {
            Log.Info("A read of the cloud copy landed after its player signed out; it is dropped");
        }
        else if (read.State == DocumentState.Failed)
        {
            Log.Error($"Fetching the cloud copy failed: {read.Failure}");
            Status.DownloadFailed(read.Failure!, clock.GetLocalNow());
        }
        else if (read.State == DocumentState.Missing)
        {
            Log.Info("There is no cloud copy for this player yet");
            seenFor = user;
            cloudAsSeen = null;
            Status.Downloaded(clock.GetLocalNow(), foundNoCopy: true);
            if (purpose == FetchPurpose.Resync) uploadWanted = true;
        }
        else
        {
            Weigh(user, purpose, read.Fields);
        }
        Pump();
    }

    /// <summary>Takes the cloud copy when this machine has nothing of its own or has not moved since this run last
    /// saw the cloud; keeps this machine's when the cloud has not moved; asks when both did.</summary>
    private void Weigh(string user, FetchPurpose purpose, IReadOnlyDictionary<string, int> document)
    {
        var here = ProgressSnapshot.Read(Prefs);
        var cloud = here.Overlay(document);
        if (cloud.Equals(here) && !CarriesLevelToTake(purpose, document))
        {
            Log.Info("The cloud copy is the same as this machine's progress");
            SeenAs(user, document, cloud);
            Status.Downloaded(clock.GetLocalNow(), foundNoCopy: false);
        }
        else if (!here.HasProgress || cloud.Equals(here) || (SeenThisRun(user) && here.Equals(cloudAsSeen)))
        {
            Take(user, purpose, document);
        }
        else if (SeenThisRun(user) && cloud.Equals(cloudAsSeen))
        {
            Log.Info("The cloud copy is as this machine last saw it; this machine's newer progress goes up");
            Status.Downloaded(clock.GetLocalNow(), foundNoCopy: false);
            uploadWanted = true;
        }
        else
        {
            AskWhichToKeep(new PendingChoice(user, purpose, document));
        }
    }

    private bool SeenThisRun(string user) => seenFor.Length > 0 && seenFor == user;

    private bool CarriesLevelToTake(FetchPurpose purpose, IReadOnlyDictionary<string, int> document) =>
        purpose == FetchPurpose.Resync && document.TryGetValue(ProgressFields.Level.Name, out var level)
                                       && level != Prefs.Read(ProgressFields.Level.Key);

    /// <summary>Writes what the cloud copy carries over this machine's keys; a field it lacks keeps the value here.</summary>
    private void Take(string user, FetchPurpose purpose, IReadOnlyDictionary<string, int> document)
    {
        foreach (var field in ProgressFields.Progress)
            if (document.TryGetValue(field.Name, out var value)) Prefs.Write(field.Key, value);
        if (purpose == FetchPurpose.Resync && document.TryGetValue(ProgressFields.Level.Name, out var level))
            Prefs.Write(ProgressFields.Level.Key, level);
        Prefs.Save();
        SeenAs(user, document, ProgressSnapshot.Read(Prefs));
        Status.Downloaded(clock.GetLocalNow(), foundNoCopy: false);
        Log.Info("Loaded the cloud copy of the progression and stored it on this machine");
        // The menu of the moment, if there is one: the copy outlives every menu and may land in a battle.
        engine.FindObjectOfType<ICurrencyRefresh>()?.ChangeCurrency();
    }

    // A copy that lacks fields is completed by the next upload, so it is not taken as what the cloud holds.
    private void SeenAs(string user, IReadOnlyDictionary<string, int> document, ProgressSnapshot cloud)
    {
        seenFor = user;
        cloudAsSeen = ProgressSnapshot.IsComplete(document) ? cloud : null;
    }
}
