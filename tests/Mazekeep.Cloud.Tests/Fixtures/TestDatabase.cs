namespace Mazekeep.Cloud.Tests.Fixtures;

/// <summary>A database of its own for one or more service hosts, gone when disposed.</summary>
public abstract class TestDatabase : IAsyncDisposable
{
    /// <summary>The service settings that point a host at this database.</summary>
    public abstract IReadOnlyDictionary<string, string?> Settings { get; }

    public abstract ValueTask DisposeAsync();
}
