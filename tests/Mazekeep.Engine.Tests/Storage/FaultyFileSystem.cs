/*
 * Lets storage tests make one chosen disk operation fail while the others go to the real disk. A
 * test sets Fails, and Target for the read and copy faults, then runs the code that uses this file
 * system. Both can be changed later on the same instance, so a failure can be followed by a normal
 * run.
 */
using Mazekeep.Engine.Storage;

namespace Mazekeep.Engine.Tests.Storage;

/// <summary>
/// None comes first and is therefore the default, so a new instance behaves like the plain disk.
/// </summary>
public enum FaultStep { None, WriteHalfway, LinkBackup, MoveOver, SyncDirectory, CreateDirectory, ReadMain, CopyAside }

/// <summary>The real disk, except that one chosen step fails the way a full disk or a locked folder would.</summary>
internal sealed class FaultyFileSystem : PreferenceFileSystem
{
    public FaultStep Fails { get; set; }

    /// <summary>The file the read and copy faults apply to.</summary>
    public string? Target { get; set; }

    public override void WriteDurably(string path, byte[] content)
    {
        if (Fails != FaultStep.WriteHalfway)
        {
            base.WriteDurably(path, content);
            return;
        }
        // The first half really reaches the file, for example 2 of 5 bytes, and the stream is
        // closed before the exception. The caller is left with a cut-off file, as after a full
        // disk.
        using (var stream = new FileStream(path, FileMode.Create, FileAccess.Write))
            stream.Write(content, 0, content.Length / 2);
        throw new IOException("No space left on device");
    }

    public override void LinkOrCopy(string source, string destination)
    {
        // Here and in the methods below the fault comes before the base call, so the disk is
        // unchanged when the exception arrives.
        if (Fails == FaultStep.LinkBackup) throw new IOException("link refused");
        base.LinkOrCopy(source, destination);
    }

    public override void SyncDirectory(string directory)
    {
        if (Fails == FaultStep.SyncDirectory) throw new IOException("Input/output error");
        base.SyncDirectory(directory);
    }

    public override void MoveOver(string source, string destination)
    {
        if (Fails == FaultStep.MoveOver) throw new IOException("move refused");
        base.MoveOver(source, destination);
    }

    public override void CreateDirectoryFor(string path)
    {
        // UnauthorizedAccessException does not derive from IOException, so a caller that catches
        // only the latter would let this one through.
        if (Fails == FaultStep.CreateDirectory) throw new UnauthorizedAccessException("read-only folder");
        base.CreateDirectoryFor(path);
    }

    public override byte[] ReadAllBytes(string path)
    {
        // Other files stay readable, so a test can block one file and still let another be read.
        // Paths are compared as exact text, and a null Target matches nothing.
        if (Fails == FaultStep.ReadMain && path == Target) throw new UnauthorizedAccessException("access denied");
        return base.ReadAllBytes(path);
    }

    public override void CopyNew(string source, string destination)
    {
        // A file that cannot be read cannot be copied either, so ReadMain blocks this step too.
        // CopyAside blocks the copy alone and leaves reading intact.
        if ((Fails == FaultStep.CopyAside || Fails == FaultStep.ReadMain) && source == Target)
            throw new UnauthorizedAccessException("access denied");
        base.CopyNew(source, destination);
    }
}
