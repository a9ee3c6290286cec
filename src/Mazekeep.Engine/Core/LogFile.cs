using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Mazekeep.Engine.Core;

/// <summary>
/// The log in the data folder. Each line is appended at the file's current end, the file is capped in size and
/// then renamed to <c>&lt;path&gt;.1</c> (replacing the older one), and a line that cannot be written, on a full
/// disk for one, is dropped: the log never stops the game.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private readonly string path;
    private readonly long capBytes;
    private readonly bool owned;
    private SafeFileHandle? handle;

    private LogFile(string path, long capBytes, bool owned, SafeFileHandle handle)
    {
        this.path = path;
        this.capBytes = capBytes;
        this.owned = owned;
        this.handle = handle;
    }

    public string RotatedPath => path + ".1";

    /// <summary>Opens the log. An <paramref name="owned"/> log is created when missing and rotated at the cap; any
    /// other belongs to another process, so it is only appended to while there is room.</summary>
    public static LogFile? TryOpen(string path, long capBytes, bool owned, out string problem)
    {
        problem = "";
        try
        {
            if (owned) Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            return new LogFile(path, capBytes, owned, OpenHandle(path, owned));
        }
        catch (Exception e) when (IsFault(e) || e is ArgumentException)
        {
            problem = e.Message;
            return null;
        }
    }

    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        try
        {
            handle ??= OpenHandle(path, owned);
            var end = RandomAccess.GetLength(handle);
            if (end > 0 && end + bytes.Length > capBytes)
            {
                if (!owned) return;
                Rotate();
                end = 0;
            }
            RandomAccess.Write(handle!, bytes, end);
        }
        catch (Exception e) when (IsFault(e))
        {
            // Dropped; the next line tries again.
        }
    }

    private void Rotate()
    {
        File.Move(path, RotatedPath, overwrite: true);
        var full = handle!;
        // Left null if the new file cannot be opened; the next line tries again.
        handle = null;
        full.Dispose();
        handle = OpenHandle(path, owned);
    }

    private static SafeFileHandle OpenHandle(string path, bool owned) => File.OpenHandle(path,
        owned ? FileMode.OpenOrCreate : FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);

    private static bool IsFault(Exception e) => e is IOException or UnauthorizedAccessException or NotSupportedException;

    public void Dispose() => handle?.Dispose();
}
