using System.Runtime.InteropServices;

namespace Mazekeep.Engine.Storage;

/// <summary>The two file operations .NET does not offer: a hard link and a sync of a folder's entries.</summary>
internal static class NativeFiles
{
    private const int ReadOnly = 0;
    private const int InvalidArgument = 22;

    /// <summary>Creates <paramref name="link"/> as a second name of <paramref name="existing"/>. False where the
    /// platform or the file system has no hard links (the caller then copies).</summary>
    public static bool TryHardLink(string existing, string link)
    {
        if (OperatingSystem.IsWindows()) return false;
        try
        {
            return Link(existing, link) == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Waits until the folder's entries (names created, renamed or removed) are on the disk. Windows
    /// writes them through on its own; a file system that cannot sync folders is left as it is.</summary>
    public static void SyncDirectory(string directory)
    {
        if (OperatingSystem.IsWindows()) return;
        int descriptor;
        try
        {
            descriptor = Open(directory, ReadOnly);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return;
        }
        if (descriptor < 0) throw Failure("open", directory);
        try
        {
            if (Sync(descriptor) != 0 && Marshal.GetLastPInvokeError() != InvalidArgument) throw Failure("sync", directory);
        }
        finally
        {
            Close(descriptor);
        }
    }

    private static IOException Failure(string step, string directory) =>
        new($"could not {step} the folder {directory}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    private static extern int Link([MarshalAs(UnmanagedType.LPUTF8Str)] string existing,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string link);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int descriptor);
}
