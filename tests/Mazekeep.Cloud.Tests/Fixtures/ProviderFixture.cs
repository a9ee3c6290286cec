namespace Mazekeep.Cloud.Tests.Fixtures;

/// <summary>
/// One database provider for a test class: a shared host for the ordinary cases, and fresh databases and hosts
/// for cases that need settings or a state of their own. Everything it started goes when the class is done.
/// </summary>
public abstract class ProviderFixture : IAsyncLifetime
{
    private readonly List<IAsyncDisposable> _started = [];
    private CloudHost? _shared;

    /// <summary>Why this provider cannot run here, or null when it can.</summary>
    protected abstract string? SkipReason { get; }

    protected abstract TestDatabase NewDatabase();

    public CloudHost Shared
    {
        get
        {
            SkipUnlessAvailable();
            return _shared!;
        }
    }

    public TestDatabase CreateDatabase()
    {
        SkipUnlessAvailable();
        var database = NewDatabase();
        _started.Add(database);
        return database;
    }

    /// <summary>A host over <paramref name="database"/>; disposed before the databases when the class is done.</summary>
    public CloudHost StartHost(TestDatabase database, IReadOnlyDictionary<string, string?>? settings = null)
    {
        var host = new CloudHost(database, settings ?? new Dictionary<string, string?>());
        _started.Add(host);
        return host;
    }

    public CloudHost StartHost(IReadOnlyDictionary<string, string?>? settings = null) =>
        StartHost(CreateDatabase(), settings);

    public Task InitializeAsync()
    {
        if (SkipReason == null) _shared = StartHost();
        return Task.CompletedTask;
    }

    public async Task DisposeAsync()
    {
        for (var i = _started.Count - 1; i >= 0; i--) await _started[i].DisposeAsync();
    }

    private void SkipUnlessAvailable() => Skip.If(SkipReason != null, SkipReason);
}

public sealed class SqliteFixture : ProviderFixture
{
    protected override string? SkipReason => null;

    protected override TestDatabase NewDatabase() => new SqliteTestDatabase();
}

public sealed class PostgresFixture : ProviderFixture
{
    protected override string? SkipReason => PostgresTestDatabase.SkipReason;

    protected override TestDatabase NewDatabase() => new PostgresTestDatabase();
}
