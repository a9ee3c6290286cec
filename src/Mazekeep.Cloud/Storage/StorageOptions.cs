/*
 * Reads the database choice and connection string from configuration, for StorageSetup to act on.
 */
using Mazekeep.Cloud.Hosting;

namespace Mazekeep.Cloud.Storage;

public enum StorageProvider
{
    Sqlite,
    Postgres,
}

/// <summary>The "Storage" settings: which database, and how to reach it.</summary>
public sealed record StorageOptions(StorageProvider Provider, string? ConnectionString)
{
    public const string ProviderKey = "Storage:Provider";
    public const string ConnectionStringKey = "Storage:ConnectionString";

    public static StorageOptions FromConfiguration(IConfiguration configuration)
    {
        // A missing or empty setting means SQLite, case is ignored ("postgres" works), and a name
        // that does not parse stops startup.
        var provider = configuration[ProviderKey] switch
        {
            null or "" => StorageProvider.Sqlite,
            var named when Enum.TryParse<StorageProvider>(named, ignoreCase: true, out var known) => known,
            var named => throw new StartupRefusedException($"{ProviderKey} must be Sqlite or Postgres, not '{named}'."),
        };
        // An empty connection string becomes null, so callers have one case to test for "not
        // given".
        return new StorageOptions(provider, configuration[ConnectionStringKey] is { Length: > 0 } given ? given : null);
    }
}
