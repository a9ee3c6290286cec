/*
 * Points a host at a new temporary directory and deletes that directory, with whatever the host
 * wrote there, on disposal.
 */
using Microsoft.Data.Sqlite;

namespace Mazekeep.Cloud.Tests.Fixtures;

/// <summary>A real SQLite file in the data folder of a fresh temporary directory.</summary>
public sealed class SqliteTestDatabase : TestDatabase
{
    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("mazekeep-cloud-test-").FullName;

    public override IReadOnlyDictionary<string, string?> Settings => new Dictionary<string, string?>
    {
        ["DataDirectory"] = DataDirectory,
        ["Storage:Provider"] = "Sqlite",
    };

    public override ValueTask DisposeAsync()
    {
        // Pooled connections keep the file open, and Windows refuses to delete an open file, so
        // the pools go first.
        SqliteConnection.ClearAllPools();
        Directory.Delete(DataDirectory, recursive: true);
        return ValueTask.CompletedTask;
    }
}
