using System.Net;
using Microsoft.AspNetCore.HttpOverrides;

namespace Mazekeep.Cloud.Hosting;

/// <summary>
/// Behind a proxy or load balancer every request seems to come from it, and the sign-in limit per address would
/// throttle the whole community at once. The client's address is taken from X-Forwarded-For only when the
/// request comes from loopback or from an address listed in "Network:TrustedProxies"; anyone else could forge it.
/// </summary>
public static class TrustedProxies
{
    public const string SettingKey = "Network:TrustedProxies";

    public static void AddTrustedProxies(this IServiceCollection services, IConfiguration configuration)
    {
        var listed = (configuration[SettingKey] ?? "")
            .Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(Parse)
            .ToList();
        services.Configure<ForwardedHeadersOptions>(forwarded =>
        {
            forwarded.ForwardedHeaders = ForwardedHeaders.XForwardedFor | ForwardedHeaders.XForwardedProto;
            foreach (var proxy in listed) forwarded.KnownProxies.Add(proxy);
        });
    }

    private static IPAddress Parse(string address) =>
        IPAddress.TryParse(address, out var parsed)
            ? parsed
            : throw new StartupRefusedException($"'{address}' in {SettingKey} is not an IP address.");
}
