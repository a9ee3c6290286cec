using Mazekeep.Cloud.Contracts;

namespace Mazekeep.Profile.Cloud.Backends;

/// <summary>The hosted copy of the progression: one document per user id, read whole and replaced whole. Calls
/// may complete on any thread.</summary>
public interface IDocumentStore
{
    Task<DocumentRead> Read(string userId);

    /// <summary>Replaces the document; fails with <see cref="CloudFailureKind.Conflict"/> when it changed elsewhere
    /// since this machine last read or wrote it.</summary>
    Task<CloudDone> Replace(string userId, ProgressDocument document);
}
