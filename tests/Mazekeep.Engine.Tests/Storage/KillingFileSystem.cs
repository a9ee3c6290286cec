/*
 * Simulates a process dying at the n-th counted disk step, so tests can inspect what is left on
 * disk. Each overridden method asks Dies first and then either throws Killed or passes the call on
 * to the real disk. The step count lives in Operations and is not reset, so an instance serves one
 * run.
 */
using Mazekeep.Engine.Storage;

namespace Mazekeep.Engine.Tests.Storage;

/// <summary>The real disk, where the process "dies" at the chosen changing step: a write stops halfway, any
/// other step does not happen, and nothing after it runs.</summary>
internal sealed class KillingFileSystem : PreferenceFileSystem
{
    /// <summary>
    /// It derives directly from Exception, so handlers for IOException or
    /// UnauthorizedAccessException do not take it for a disk error. Its passage up the stack is
    /// what stops the remaining steps.
    /// </summary>
    public sealed class Killed : Exception;

    /// <summary>
    /// Counts from 1. Left at 0 it matches no step, so the run completes and Operations lists its
    /// steps.
    /// </summary>
    public int KillAt { get; init; }

    /// <summary>
    /// Stays null when the run has fewer steps than KillAt.
    /// </summary>
    public string? KilledAt { get; private set; }

    public List<string> Operations { get; } = new();

    private bool Dies(string operation)
    {
        // The step is added before the comparison, so the fatal one is listed too: with KillAt =
        // 3, Operations ends at three entries.
        Operations.Add(operation);
        if (Operations.Count != KillAt) return false;
        KilledAt = operation;
        return true;
    }

    public override void WriteDurably(string path, byte[] content)
    {
        if (!Dies(nameof(WriteDurably)))
        {
            base.WriteDurably(path, content);
            return;
        }
        // A write is the one step that leaves a trace when it dies: half the content is on disk
        // and the file is closed before Killed is thrown.
        using (var stream = new FileStream(path, FileMode.Create, FileAccess.Write))
            stream.Write(content, 0, content.Length / 2);
        throw new Killed();
    }

    public override void LinkOrCopy(string source, string destination)
    {
        if (Dies(nameof(LinkOrCopy))) throw new Killed();
        base.LinkOrCopy(source, destination);
    }

    public override void MoveOver(string source, string destination)
    {
        if (Dies(nameof(MoveOver))) throw new Killed();
        base.MoveOver(source, destination);
    }

    public override void Delete(string path)
    {
        if (Dies(nameof(Delete))) throw new Killed();
        base.Delete(path);
    }

    public override void CreateDirectoryFor(string path)
    {
        if (Dies(nameof(CreateDirectoryFor))) throw new Killed();
        base.CreateDirectoryFor(path);
    }

    public override void SyncDirectory(string directory)
    {
        if (Dies(nameof(SyncDirectory))) throw new Killed();
        base.SyncDirectory(directory);
    }
}
