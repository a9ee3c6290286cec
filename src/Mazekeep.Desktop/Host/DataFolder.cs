using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;

namespace Mazekeep.Desktop.Host;

/// <summary>The data folder of this run: created if need be and locked before anything is written into it, and
/// held until the game has quit.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly DataFolderLock folderLock;

    private DataFolder(string path, DataFolderLock folderLock)
    {
        Path = path;
        this.folderLock = folderLock;
    }

    public string Path { get; }

    /// <summary>Claims the folder; on failure says why on <paramref name="errors"/> and returns the exit code. A
    /// folder named on the command line that cannot be made is a mistake on the command line.</summary>
    public static int TryClaim(string path, bool named, TextWriter errors, out DataFolder? folder)
    {
        folder = null;
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            errors.WriteLine(named
                ? $"--data-dir {path} cannot be created: {e.Message}"
                : $"Mazekeep: the data folder {path} cannot be created: {e.Message}");
            return named ? ExitCode.BadCommandLine : ExitCode.DataFolderUnusable;
        }
        switch (DataFolderLock.TryAcquire(path, out var held, out var problem))
        {
            case DataFolderLockOutcome.Acquired:
                folder = new DataFolder(path, held!);
                return ExitCode.Success;
            case DataFolderLockOutcome.InUse:
                errors.WriteLine($"Mazekeep: {problem}; quit it first.");
                TellTheOtherCopysLog(path, problem);
                return ExitCode.DataFolderInUse;
            default:
                errors.WriteLine($"Mazekeep: {problem}");
                return ExitCode.DataFolderUnusable;
        }
    }

    // The log of the copy that holds the folder gets the line too; a log that is not there is not created.
    private static void TellTheOtherCopysLog(string path, string problem)
    {
        var log = new Log { WriteToConsole = false };
        log.AttachFile(System.IO.Path.Combine(path, GameLauncher.LogFile), createIfMissing: false);
        log.Error($"A second copy of the game did not start: {problem}");
        log.Close();
    }

    public void Dispose() => folderLock.Dispose();
}
