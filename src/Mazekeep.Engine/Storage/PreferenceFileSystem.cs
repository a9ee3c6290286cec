namespace Mazekeep.Engine.Storage;

/// <summary>The disk operations of the preferences file; tests override them to fail at chosen steps.</summary>
internal class PreferenceFileSystem
{
    public virtual bool Exists(string path) => File.Exists(path);

    public virtual byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    /// <summary>Writes the whole content and waits until it is on the disk, not just in the cache.</summary>
    public virtual void WriteDurably(string path, byte[] content)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Renames <paramref name="source"/> over <paramref name="destination"/> in one step: at every moment
    /// the destination name holds the old file or the new one.</summary>
    public virtual void MoveOver(string source, string destination) => File.Move(source, destination, overwrite: true);

    /// <summary>Gives <paramref name="destination"/> the content of <paramref name="source"/>: a hard link, or a
    /// durable copy where the file system has none.</summary>
    public virtual void LinkOrCopy(string source, string destination)
    {
        if (NativeFiles.TryHardLink(source, destination)) return;
        WriteDurably(destination, File.ReadAllBytes(source));
    }

    /// <summary>Makes the renames in the folder durable, so a power cut cannot bring back an older file.</summary>
    public virtual void SyncDirectory(string directory) => NativeFiles.SyncDirectory(directory);

    public virtual void CopyNew(string source, string destination) => File.Copy(source, destination, overwrite: false);

    public virtual void Delete(string path) => File.Delete(path);

    public virtual void CreateDirectoryFor(string path)
    {
        var directory = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(directory)) Directory.CreateDirectory(directory);
    }

    /// <summary>The exceptions a file operation throws when the disk, not the code, is at fault.</summary>
    public static bool IsFault(Exception e) =>
        e is IOException or UnauthorizedAccessException or NotSupportedException or System.Security.SecurityException;
}
