/*
 * Starts the cloud service inside the benchmark's process and removes it with its data on
 * disposal. Instances come only from StartAsync, so a caller always holds a running service whose
 * address is known.
 */
using System.Security.Cryptography;
using Mazekeep.Cloud.Hosting;
using Microsoft.AspNetCore.Builder;

namespace Mazekeep.Cloud.Bench;

/// <summary>The real service on Kestrel at a free loopback port, over SQLite in a folder of its own.</summary>
public sealed class InProcessService : IAsyncDisposable
{
    private readonly WebApplication _app;
    private readonly string _dataDirectory;

    private InProcessService(WebApplication app, string dataDirectory, Uri address)
    {
        _app = app;
        _dataDirectory = dataDirectory;
        Address = address;
    }

    public Uri Address { get; }

    public static async Task<InProcessService> StartAsync()
    {
        var dataDirectory = Directory.CreateTempSubdirectory("mazekeep-cloud-bench-").FullName;
        // Port 0 lets the system pick a free port, and the signing key is random for each start.
        var app = CloudApp.Build(
        [
            "--urls", "http://127.0.0.1:0",
            "--DataDirectory", dataDirectory,
            "--Tokens:SigningKey", Convert.ToBase64String(RandomNumberGenerator.GetBytes(32)),
            // Every simulated player signs in from the same address.
            "--RateLimits:AttemptsPerAddress", "1000000",
            "--Logging:LogLevel:Default", "Warning",
        ]);
        await app.StartAsync();
        // The chosen port is known only once the service has started, so the address is read after
        // StartAsync.
        return new InProcessService(app, dataDirectory, new Uri(app.Urls.Single()));
    }

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
        // Pooled connections can keep the database file open, which may block the folder's
        // deletion, so they are closed first.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(_dataDirectory, recursive: true);
    }
}
