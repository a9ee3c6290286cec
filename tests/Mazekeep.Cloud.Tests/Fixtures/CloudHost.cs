using System.Security.Cryptography;
using Mazekeep.Cloud.Storage;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Mvc.Testing;
using Microsoft.AspNetCore.TestHost;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Mazekeep.Cloud.Tests.Fixtures;

/// <summary>The real service in the test host, over a real database, spoken to over HTTP.</summary>
public sealed class CloudHost : IAsyncDisposable
{
    private readonly WebApplicationFactory<Program> _factory;

    public CloudHost(TestDatabase database, IReadOnlyDictionary<string, string?> settings)
    {
        var all = new Dictionary<string, string?>(Defaults);
        foreach (var (key, value) in database.Settings) all[key] = value;
        foreach (var (key, value) in settings) all[key] = value;
        Settings = all;
        SigningKey = all["Tokens:SigningKey"] is { } signing ? Convert.FromBase64String(signing) : null;

        _factory = new WebApplicationFactory<Program>().WithWebHostBuilder(host =>
        {
            foreach (var (key, value) in all) host.UseSetting(key, value);
            host.ConfigureLogging(logging =>
            {
                logging.AddProvider(Logs);
                logging.AddFilter<CapturedLogs>(null, LogLevel.Trace);
            });
            host.ConfigureTestServices(services => services.AddSingleton<IStartupFilter, ClientAddressFromHeader>());
        });
        Api = new CloudApi(_factory.CreateClient());
    }

    /// <summary>Settings every host starts from: a fresh key, and limits no ordinary test reaches.</summary>
    public static IReadOnlyDictionary<string, string?> Defaults => new Dictionary<string, string?>
    {
        ["Tokens:SigningKey"] = NewSigningKey(),
        ["RateLimits:AttemptsPerAddress"] = "100000",
        ["RateLimits:AttemptsPerName"] = "100000",
    };

    public CloudApi Api { get; }

    public IReadOnlyDictionary<string, string?> Settings { get; }

    public CapturedLogs Logs { get; } = new();

    /// <summary>The key the host signs with, for forging tokens the way a thief holding it could.</summary>
    public byte[]? SigningKey { get; }

    public static string NewSigningKey() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(32));

    public CloudApi NewClient() => new(_factory.CreateClient());

    /// <summary>Reaches into the database behind the service, for states a test cannot wait for.</summary>
    public async Task WithDatabaseAsync(Func<CloudDbContext, Task> change)
    {
        await using var scope = _factory.Services.CreateAsyncScope();
        await change(scope.ServiceProvider.GetRequiredService<CloudDbContext>());
    }

    public async ValueTask DisposeAsync()
    {
        Api.Dispose();
        await _factory.DisposeAsync();
    }
}
