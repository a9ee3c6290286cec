using Mazekeep.Profile.Cloud;

namespace Mazekeep.Tests;

/// <summary>A cloud copy for tests: counts what the game asks of it.</summary>
internal sealed class RecordingCloudSave : ICloudSave
{
    public int Uploads { get; private set; }
    public int Downloads { get; private set; }
    public int Resyncs { get; private set; }

    /// <summary>What was asked, in order: "upload", "download", "resync".</summary>
    public List<string> Calls { get; } = new();

    public CloudCopyStatus Status { get; } = new();

    public void fires()
    {
        Uploads++;
        Calls.Add("upload");
    }

    public void LoadDataFromFirestore()
    {
        Downloads++;
        Calls.Add("download");
    }

    public void ASD()
    {
        Resyncs++;
        Calls.Add("resync");
    }

    public void OfferPendingChoice(ICopyChooser chooser)
    {
    }
}
