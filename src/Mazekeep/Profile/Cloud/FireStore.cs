using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile.Cloud.Backends;

namespace Mazekeep.Profile.Cloud;

/// <summary>
/// Copies the lasting progress between this machine's store and the signed-in player's cloud document: whole
/// values, no merging. One instance for the whole run, installed at set-up.
/// </summary>
/// <remarks>
/// One call to the cloud is on its way at a time; asks that come meanwhile are folded, so the copy that lands
/// last is the newest. Nothing is uploaded for a player until this run has seen their cloud copy (read it, or
/// found there is none), and when both copies hold progress and differ, the player chooses.
/// </remarks>
public sealed partial class FireStore : ICloudSave
{
    /// <summary>The line of a successful upload.</summary>
    public const string UploadedLine = "Added data to the LA document in the cities collection.";

    private readonly GameEngine engine;
    private readonly CloudLink link;
    private readonly TimeProvider clock;

    private string seenFor = "";
    private ProgressSnapshot? cloudAsSeen;
    private bool busy;
    private bool uploadWanted;
    private FetchPurpose? fetchWanted;
    private bool toldNobodySignedIn;

    public FireStore(GameEngine engine, CloudLink link, TimeProvider clock)
    {
        this.engine = engine;
        this.link = link;
        this.clock = clock;
    }

    /// <summary>The user id the copy is for, as <see cref="LD"/> last read it.</summary>
    public string a100 { get; private set; } = "";

    /// <summary>The database handle of the cloud in use.</summary>
    public IDocumentStore db => link.Backend.Documents;

    public CloudCopyStatus Status { get; } = new();

    private PreferenceStore Prefs => engine.Prefs;
    private Log Log => engine.Log;

    public void fires()
    {
        if (!SomeoneSignedIn()) return;
        uploadWanted = true;
        Pump();
    }

    public void LoadDataFromFirestore() => Fetch(FetchPurpose.Download);

    public void ASD() => Fetch(FetchPurpose.Resync);

    private void Fetch(FetchPurpose purpose)
    {
        if (!SomeoneSignedIn()) return;
        fetchWanted = fetchWanted is { } waiting && waiting > purpose ? waiting : purpose;
        Pump();
    }

    private void LD() => a100 = Prefs.Read(SignInKeys.FireBaseId);

    // Without a user id there is no document to name: neither copy does anything.
    private bool SomeoneSignedIn()
    {
        LD();
        if (a100.Length > 0) return true;
        if (!toldNobodySignedIn) Log.Info("Nobody is signed in to the cloud: the progression stays on this machine");
        toldNobodySignedIn = true;
        return false;
    }

    /// <summary>Starts the next call when none is on its way: a wanted read first, then a wanted upload.</summary>
    private void Pump()
    {
        LD();
        if (!busy && a100.Length > 0)
        {
            if (fetchWanted is { } purpose)
            {
                fetchWanted = null;
                StartFetch(purpose);
            }
            else if (uploadWanted && CanUpload())
            {
                uploadWanted = false;
                var snapshot = ProgressSnapshot.Read(Prefs);
                if (!snapshot.Equals(cloudAsSeen)) StartUpload(snapshot);
            }
        }
        Status.Set(busy, uploadWanted && !CanUpload(), choice is not null);
    }

    private bool CanUpload() => choice is null && seenFor.Length > 0 && seenFor == a100;

    private void StartUpload(ProgressSnapshot snapshot)
    {
        busy = true;
        var user = a100;
        link.Dispatcher.When(db.Replace(user, snapshot.ToDocument()), done => UploadLanded(user, snapshot, done),
            e => CloudDone.Failed(CloudFailureKind.ServerError, e.Message));
    }

    private void UploadLanded(string user, ProgressSnapshot snapshot, CloudDone done)
    {
        busy = false;
        LD();
        if (done.Succeeded)
        {
            if (user == a100) cloudAsSeen = snapshot;
            Status.Uploaded(clock.GetLocalNow());
            Log.Info(UploadedLine);
        }
        else
        {
            var failure = done.Failure!;
            Status.UploadFailed(failure, clock.GetLocalNow());
            if (failure.Kind == CloudFailureKind.Conflict && user == a100)
            {
                Log.Warning("Uploading the progression was refused: the cloud copy changed on another machine; it is read again and the player chooses");
                seenFor = "";
                uploadWanted = true;
                fetchWanted ??= FetchPurpose.Download;
            }
            else
            {
                Log.Error($"Uploading the progression to the cloud failed: {failure}");
            }
        }
        Pump();
    }
}
