using System.Globalization;
using Mazekeep.Engine.Localization;
using Mazekeep.Profile.Cloud.Backends;

namespace Mazekeep.Profile.Cloud;

/// <summary>The cloud copy's state in words a player understands, from the translation table: a label, then what
/// it is about after a colon, so every language reads it in its own order.</summary>
public static class CloudWords
{
    public static string Failure(Localizer texts, CloudFailure failure)
    {
        var words = texts.Translate("Cloud/Failure_" + failure.Kind);
        // The service's own explanation says what to change (a password too short, say); network errors stay out.
        return failure.Kind == CloudFailureKind.Refused && failure.Detail.Length > 0 ? $"{words}: {failure.Detail}" : words;
    }

    public static string ServerProblem(Localizer texts, ServerAddressProblem problem) =>
        problem == ServerAddressProblem.None ? "" : texts.Translate("Cloud/ServerProblem_" + problem);

    /// <summary>Who is signed in, or why nobody is.</summary>
    public static string Account(Localizer texts, bool configured, string userId, bool signingIn, CloudFailure? failure)
    {
        if (!configured) return texts.Translate("Cloud/NoServer");
        if (signingIn) return texts.Translate("Cloud/SigningIn");
        if (userId.Length > 0) return $"{texts.Translate("Cloud/SignedInAs")}: {userId}";
        return failure is null
            ? texts.Translate("Cloud/NotSignedIn")
            : $"{texts.Translate("Cloud/SignInFailed")}: {Failure(texts, failure)}";
    }

    /// <summary>The last upload, or its failure when that came later.</summary>
    public static string Upload(Localizer texts, CloudCopyStatus status)
    {
        if (status.UploadFailure is { } failure && (status.LastUpload is null || status.UploadFailedAt >= status.LastUpload))
            return $"{texts.Translate("Cloud/SaveFailed")} ({Clock(status.UploadFailedAt!.Value)}): {Failure(texts, failure)}";
        return status.LastUpload is { } at
            ? $"{texts.Translate("Cloud/Saved")}: {Clock(at)}"
            : texts.Translate("Cloud/NotSavedYet");
    }

    /// <summary>The last download (or the finding that there is no copy yet), or its failure when that came later.</summary>
    public static string Download(Localizer texts, CloudCopyStatus status)
    {
        if (status.DownloadFailure is { } failure && (status.LastDownload is null || status.DownloadFailedAt >= status.LastDownload))
            return $"{texts.Translate("Cloud/LoadFailed")} ({Clock(status.DownloadFailedAt!.Value)}): {Failure(texts, failure)}";
        if (status.LastDownload is not { } at) return texts.Translate("Cloud/NotLoadedYet");
        return $"{texts.Translate(status.FoundNoCopy ? "Cloud/NoCopyYet" : "Cloud/Loaded")}: {Clock(at)}";
    }

    /// <summary>What the copy waits for, or empty.</summary>
    public static string Waiting(Localizer texts, CloudCopyStatus status)
    {
        if (status.ChoicePending) return texts.Translate("Cloud/ChoicePending");
        if (status.Busy) return texts.Translate("Cloud/Busy");
        return status.UploadWaiting ? texts.Translate("Cloud/SaveWaits") : "";
    }

    private static string Clock(DateTimeOffset at) => at.ToString("HH:mm", CultureInfo.InvariantCulture);
}
