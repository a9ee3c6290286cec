using Mazekeep.Engine.Storage;

namespace Mazekeep.Engine.Tests.Storage;

public enum FaultStep { None, WriteHalfway, Replace, MoveOver, CreateDirectory, ReadMain, CopyAside }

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
        using (var stream = new FileStream(path, FileMode.Create, FileAccess.Write))
            stream.Write(content, 0, content.Length / 2);
        throw new IOException("No space left on device");
    }

    public override void Replace(string source, string destination, string backup)
    {
        if (Fails == FaultStep.Replace) throw new IOException("replace refused");
        base.Replace(source, destination, backup);
    }

    public override void MoveOver(string source, string destination)
    {
        if (Fails == FaultStep.MoveOver) throw new IOException("move refused");
        base.MoveOver(source, destination);
    }

    public override void CreateDirectoryFor(string path)
    {
        if (Fails == FaultStep.CreateDirectory) throw new UnauthorizedAccessException("read-only folder");
        base.CreateDirectoryFor(path);
    }

    public override byte[] ReadAllBytes(string path)
    {
        if (Fails == FaultStep.ReadMain && path == Target) throw new UnauthorizedAccessException("access denied");
        return base.ReadAllBytes(path);
    }

    public override void CopyNew(string source, string destination)
    {
        if ((Fails == FaultStep.CopyAside || Fails == FaultStep.ReadMain) && source == Target)
            throw new UnauthorizedAccessException("access denied");
        base.CopyNew(source, destination);
    }
}
