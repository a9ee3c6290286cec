/*
 * Gives a test its own PostgreSQL database by deriving a unique name from the configured
 * connection string. The constructor only computes that name; nothing is created on the server
 * until a host starts with these settings. Disposal connects through the original string, because
 * PostgreSQL cannot drop the database a session is connected to.
 */
using Npgsql;

namespace Mazekeep.Cloud.Tests.Fixtures;

/// <summary>
/// A fresh PostgreSQL database beside the one named by MAZEKEEP_TEST_POSTGRES; the service's migrations create
/// it at start, and it is dropped afterwards.
/// </summary>
public sealed class PostgresTestDatabase : TestDatabase
{
    public const string Variable = "MAZEKEEP_TEST_POSTGRES";

    /// <summary>
    /// Null when the variable is non-empty. ProviderFixture checks this before constructing an
    /// instance, which is why the field below may assume a value.
    /// </summary>
    public static readonly string? SkipReason = Environment.GetEnvironmentVariable(Variable) is { Length: > 0 }
        ? null
        : $"{Variable} is not set: give it an Npgsql connection string of a user that may create databases to run the PostgreSQL cases.";

    private readonly string _server = Environment.GetEnvironmentVariable(Variable)!;
    private readonly string _connectionString;
    private readonly string _name;
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("mazekeep-cloud-test-").FullName;

    public PostgresTestDatabase()
    {
        var builder = new NpgsqlConnectionStringBuilder(_server);
        _name = $"{builder.Database ?? "mazekeep"}_{Guid.NewGuid():N}";
        builder.Database = _name;
        _connectionString = builder.ConnectionString;
    }

    public override IReadOnlyDictionary<string, string?> Settings => new Dictionary<string, string?>
    {
        ["DataDirectory"] = _dataDirectory,
        ["Storage:Provider"] = "Postgres",
        ["Storage:ConnectionString"] = _connectionString,
    };

    public override async ValueTask DisposeAsync()
    {
        Directory.Delete(_dataDirectory, recursive: true);
        NpgsqlConnection.ClearAllPools();
        await using var server = new NpgsqlConnection(_server);
        await server.OpenAsync();
        // FORCE ends sessions still open on the database, which would otherwise make the drop
        // fail. IF EXISTS covers a database no host ever created.
        await using var drop = new NpgsqlCommand($"DROP DATABASE IF EXISTS \"{_name}\" WITH (FORCE)", server);
        await drop.ExecuteNonQueryAsync();
    }
}
