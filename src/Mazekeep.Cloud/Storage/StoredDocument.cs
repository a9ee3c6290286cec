using Mazekeep.Cloud.Contracts;

namespace Mazekeep.Cloud.Storage;

/// <summary>A player's progression document and the version that every replacement raises by one.</summary>
public sealed class StoredDocument
{
    public Guid AccountId { get; set; }
    public long Version { get; set; }
    public required ProgressDocument Progress { get; set; }
    public DateTime UpdatedAt { get; set; }
}
