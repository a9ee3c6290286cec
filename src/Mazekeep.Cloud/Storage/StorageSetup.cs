/*
 * Registers the database context for the configured provider, with CloudDbContext resolving to
 * that provider's subclass so that other code need not know which database is in use.
 */
using Mazekeep.Cloud.Hosting;
using Microsoft.EntityFrameworkCore;

namespace Mazekeep.Cloud.Storage;

public static class StorageSetup
{
    public const string SqliteFileName = "mazekeep-cloud.db";

    public static void AddCloudStorage(this IServiceCollection services, IConfiguration configuration, DataDirectory data)
    {
        var options = StorageOptions.FromConfiguration(configuration);
        if (options.Provider == StorageProvider.Postgres)
        {
            // PostgreSQL has no usable default, so a missing connection string stops startup here
            // and not at the first query.
            var postgres = options.ConnectionString ?? throw new StartupRefusedException(
                $"{StorageOptions.ProviderKey} is Postgres but no connection string is set: give " +
                $"{StorageOptions.ConnectionStringKey} (environment variable Storage__ConnectionString).");
            services.AddDbContextPool<PostgresCloudDbContext>(db => db.UseNpgsql(postgres));
            services.AddScoped<CloudDbContext>(sp => sp.GetRequiredService<PostgresCloudDbContext>());
            return;
        }

        // A given connection string replaces the default path in the data folder entirely.
        var sqlite = options.ConnectionString ?? $"Data Source={data.File(SqliteFileName)}";
        // The busy timeout belongs to a connection, so the interceptor sets it at each opening.
        services.AddDbContextPool<SqliteCloudDbContext>(db => db.UseSqlite(sqlite).AddInterceptors(new SqliteBusyTimeout()));
        services.AddScoped<CloudDbContext>(sp => sp.GetRequiredService<SqliteCloudDbContext>());
    }
}
