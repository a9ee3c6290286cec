using System.Data.Common;
using Microsoft.EntityFrameworkCore.Diagnostics;

namespace Mazekeep.Cloud.Storage;

/// <summary>
/// Lets SQLite itself wait for another writer, in steps of a few milliseconds, before the driver's own retry
/// would sleep 150 ms: under many simultaneous uploads that retry is what dominated the latency.
/// </summary>
public sealed class SqliteBusyTimeout : DbConnectionInterceptor
{
    private const string Pragma = "PRAGMA busy_timeout = 10000;";

    public override void ConnectionOpened(DbConnection connection, ConnectionEndEventData eventData)
    {
        using var command = connection.CreateCommand();
        command.CommandText = Pragma;
        command.ExecuteNonQuery();
    }

    public override async Task ConnectionOpenedAsync(DbConnection connection, ConnectionEndEventData eventData,
        CancellationToken cancellationToken = default)
    {
        await using var command = connection.CreateCommand();
        command.CommandText = Pragma;
        await command.ExecuteNonQueryAsync(cancellationToken);
    }
}
