using Mazekeep.Cloud.Storage;
using Mazekeep.Cloud.Tokens;
using Microsoft.EntityFrameworkCore;

namespace Mazekeep.Cloud.Hosting;

/// <summary>
/// Runs before the server takes requests: the signing key, the data folder of a SQLite database, and the
/// database brought to the latest migration (instances starting together wait for each other's migration).
/// </summary>
public sealed class StartupPreparation(IServiceProvider services, DataDirectory data, SigningKeySource keys) : IHostedService
{
    public async Task StartAsync(CancellationToken cancellationToken)
    {
        _ = keys.Key;
        await using var scope = services.CreateAsyncScope();
        var db = scope.ServiceProvider.GetRequiredService<CloudDbContext>();
        if (db.Database.IsSqlite()) data.EnsureExists();
        await db.Database.MigrateAsync(cancellationToken);
        // Readers no longer wait for a writer, which matters once many players upload at once.
        if (db.Database.IsSqlite())
            await db.Database.ExecuteSqlRawAsync("PRAGMA journal_mode=WAL;", cancellationToken);
    }

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
