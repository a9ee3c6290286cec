namespace Mazekeep.Engine.Storage;

public enum DataFolderLockOutcome { Acquired, InUse, Failed }

/// <summary>
/// One game per data folder: a lock file held open with an exclusive OS-level lock for the life of the process.
/// The system drops the lock however the process ends, so a killed game never leaves the folder locked. The file
/// itself stays; removing it would let two copies lock two different files of the same name.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "mazekeep.lock";

    // The "held by another process" errors: EWOULDBLOCK on Linux and on macOS, sharing and lock violations on Windows.
    private static readonly int[] InUseResults = { 11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021) };

    private readonly FileStream stream;

    private DataFolderLock(FileStream stream, string path)
    {
        this.stream = stream;
        Path = path;
    }

    public string Path { get; }

    /// <summary>Locks the folder, which must exist. <paramref name="problem"/> says why when the outcome is not
    /// <see cref="DataFolderLockOutcome.Acquired"/>; the lock file is created only when it is missing.</summary>
    public static DataFolderLockOutcome TryAcquire(string folder, out DataFolderLock? held, out string problem)
    {
        held = null;
        problem = "";
        var path = System.IO.Path.Combine(folder, FileName);
        try
        {
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            held = new DataFolderLock(stream, path);
            return DataFolderLockOutcome.Acquired;
        }
        catch (IOException e) when (e.GetType() == typeof(IOException) && Array.IndexOf(InUseResults, e.HResult) >= 0)
        {
            problem = $"the data folder {folder} is in use by another copy of the game";
            return DataFolderLockOutcome.InUse;
        }
        catch (Exception e) when (PreferenceFileSystem.IsFault(e))
        {
            problem = $"the data folder {folder} cannot be locked: {e.Message}";
            return DataFolderLockOutcome.Failed;
        }
    }

    public void Dispose() => stream.Dispose();
}
