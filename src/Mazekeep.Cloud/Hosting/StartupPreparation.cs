using Mazekeep.Cloud.Storage;
using Mazekeep.Cloud.Tokens;
using Microsoft.EntityFrameworkCore;

namespace Mazekeep.Cloud.Hosting;

/// <summary>
/// Runs before the server takes requests: the data folder, the signing key, and the database brought to the
/// latest migration (instances starting together wait for each other's migration).
/// </summary>
public sealed class StartupPreparation(IServiceProvider services, DataDirectory data, SigningKeySource keys) : IHostedService
{
    public async Task StartAsync(CancellationToken cancellationToken)
    {
        data.EnsureExists();
        _ = keys.Key;
        await using var scope = services.CreateAsyncScope();
        var db = scope.ServiceProvider.GetRequiredService<CloudDbContext>();
        await db.Database.MigrateAsync(cancellationToken);
        if (db.Database.IsSqlite())
            await db.Database.ExecuteSqlRawAsync("PRAGMA journal_mode=WAL;", cancellationToken);
    }

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
