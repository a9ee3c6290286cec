/*
 * Checks the rule on listen addresses in two stages: Configured gathers addresses from
 * configuration, and FirstPlainHttpBeyondLoopback returns the first offending one, or null when
 * all are acceptable. The theories feed both from in-memory settings, and one case builds the real
 * application to show the rule is enforced at startup.
 */
using Mazekeep.Cloud.Hosting;
using Microsoft.Extensions.Configuration;

namespace Mazekeep.Cloud.Tests;

/// <summary>Plain HTTP only on loopback: elsewhere the service refuses to start.</summary>
public sealed class ListenAddressesTests
{
    [Theory]
    [InlineData("http://127.0.0.1:5080", true)]
    [InlineData("http://127.8.9.10:5080", true)]
    [InlineData("http://localhost:5080", true)]
    [InlineData("http://LOCALHOST:5080", true)]
    [InlineData("http://[::1]:5080", true)]
    [InlineData("https://0.0.0.0:443", true)]
    [InlineData("https://*:443", true)]
    [InlineData("https://cloud.example:443", true)]
    [InlineData("http://unix:/run/mazekeep-cloud.sock", true)]
    [InlineData("http://0.0.0.0:5080", false)]
    [InlineData("http://*:5080", false)]
    [InlineData("http://+:5080", false)]
    [InlineData("http://[::]:5080", false)]
    [InlineData("http://192.168.1.20:5080", false)]
    [InlineData("http://cloud.example:5080", false)]
    [InlineData("http://localhost.example:5080", false)]
    [InlineData("http://127.0.0.1:5080;http://0.0.0.0:5081", false)]
    public void Plain_http_is_allowed_only_on_loopback(string urls, bool allowed)
    {
        var configured = ListenAddresses.Configured(Settings(("urls", urls)));

        Assert.Equal(allowed, ListenAddresses.FirstPlainHttpBeyondLoopback(configured) == null);
    }

    [Theory]
    [InlineData("http_ports", "8080", false)]
    [InlineData("https_ports", "8443", true)]
    [InlineData("Kestrel:Endpoints:Public:Url", "http://0.0.0.0:80", false)]
    [InlineData("Kestrel:Endpoints:Local:Url", "http://127.0.0.1:80", true)]
    public void Every_way_of_naming_an_address_is_checked(string key, string value, bool allowed)
    {
        var configured = ListenAddresses.Configured(Settings((key, value)));

        // An address source that was overlooked would yield an empty list, which also has no
        // offender; this keeps the allowed rows from passing that way.
        Assert.NotEmpty(configured);
        Assert.Equal(allowed, ListenAddresses.FirstPlainHttpBeyondLoopback(configured) == null);
    }

    [Fact]
    public void The_service_refuses_to_build_on_a_public_plain_http_address_and_says_why()
    {
        // The exception comes from Build itself, before the application is run.
        var refused = Assert.Throws<StartupRefusedException>(() => CloudApp.Build(["--urls", "http://0.0.0.0:5080"]));

        Assert.Contains("http://0.0.0.0:5080", refused.Message);
        Assert.Contains("https", refused.Message);
    }

    [Fact]
    public void Nothing_configured_means_loopback()
    {
        // An empty result means no address was configured, and the default must then be a loopback
        // one.
        Assert.Empty(ListenAddresses.Configured(Settings()));
        Assert.StartsWith("http://127.0.0.1:", ListenAddresses.Default);
    }

    private static IConfiguration Settings(params (string Key, string Value)[] settings) =>
        new ConfigurationBuilder()
            .AddInMemoryCollection(settings.Select(s => new KeyValuePair<string, string?>(s.Key, s.Value)))
            .Build();
}
