using Mazekeep.Profile.Cloud.Backends;

namespace Mazekeep.Profile.Cloud;

/// <summary>What the cloud copy did last and what it waits for, as the options tell the player.
/// <see cref="Version"/> moves on with every change, so a screen redraws only then.</summary>
public sealed class CloudCopyStatus
{
    public int Version { get; private set; }

    public DateTimeOffset? LastUpload { get; private set; }
    public CloudFailure? UploadFailure { get; private set; }
    public DateTimeOffset? UploadFailedAt { get; private set; }

    public DateTimeOffset? LastDownload { get; private set; }
    /// <summary>The last look at the cloud found no copy there yet.</summary>
    public bool FoundNoCopy { get; private set; }
    public CloudFailure? DownloadFailure { get; private set; }
    public DateTimeOffset? DownloadFailedAt { get; private set; }

    /// <summary>A call is on its way.</summary>
    public bool Busy { get; private set; }

    /// <summary>An upload waits until this run has seen the cloud copy.</summary>
    public bool UploadWaiting { get; private set; }

    /// <summary>Two different copies wait for the player to choose.</summary>
    public bool ChoicePending { get; private set; }

    internal void Uploaded(DateTimeOffset at) => Change(() =>
    {
        LastUpload = at;
        UploadFailure = null;
        UploadFailedAt = null;
    });

    internal void UploadFailed(CloudFailure failure, DateTimeOffset at) => Change(() =>
    {
        UploadFailure = failure;
        UploadFailedAt = at;
    });

    internal void Downloaded(DateTimeOffset at, bool foundNoCopy) => Change(() =>
    {
        LastDownload = at;
        FoundNoCopy = foundNoCopy;
        DownloadFailure = null;
        DownloadFailedAt = null;
    });

    internal void DownloadFailed(CloudFailure failure, DateTimeOffset at) => Change(() =>
    {
        DownloadFailure = failure;
        DownloadFailedAt = at;
    });

    internal void Set(bool busy, bool uploadWaiting, bool choicePending)
    {
        if (busy == Busy && uploadWaiting == UploadWaiting && choicePending == ChoicePending) return;
        Change(() =>
        {
            Busy = busy;
            UploadWaiting = uploadWaiting;
            ChoicePending = choicePending;
        });
    }

    private void Change(Action change)
    {
        change();
        Version++;
    }
}
