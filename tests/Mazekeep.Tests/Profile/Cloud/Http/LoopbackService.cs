/*
 * Hosts the service inside the test process: InitializeAsync must finish before Address is usable,
 * and DisposeAsync stops the host before removing its data.
 */
using System.Security.Cryptography;
using Mazekeep.Cloud.Hosting;
using Microsoft.AspNetCore.Builder;
using Microsoft.Data.Sqlite;

namespace Mazekeep.Tests.Profile.Cloud.Http;

/// <summary>The real account service on Kestrel at a free loopback port, over SQLite in a folder of its own; one
/// per test class.</summary>
public sealed class LoopbackService : IAsyncLifetime
{
    private readonly string dataDirectory = Directory.CreateTempSubdirectory("mazekeep-client-test-").FullName;
    private WebApplication? app;

    public string Address { get; private set; } = "";

    public async Task InitializeAsync()
    {
        // The limits are raised because the tests all call from the same loopback address; port 0
        // lets the system pick a free port.
        app = CloudApp.Build(
        [
            "--urls", "http://127.0.0.1:0",
            "--DataDirectory", dataDirectory,
            "--Tokens:SigningKey", Convert.ToBase64String(RandomNumberGenerator.GetBytes(32)),
            "--RateLimits:AttemptsPerAddress", "100000",
            "--RateLimits:AttemptsPerName", "100000",
            "--Logging:LogLevel:Default", "Warning",
        ]);
        await app.StartAsync();
        // The chosen port is known only after the start.
        Address = app.Urls.Single();
    }

    public async Task DisposeAsync()
    {
        if (app is not null)
        {
            await app.StopAsync();
            await app.DisposeAsync();
        }
        // Pooled connections keep the database file open, which would block the delete on Windows.
        SqliteConnection.ClearAllPools();
        Directory.Delete(dataDirectory, recursive: true);
    }
}
