/*
 * Decides at startup whether the configured listen addresses are acceptable. Apply gathers them
 * through Configured, falls back to the loopback default when there are none, and otherwise throws
 * StartupRefusedException for the first one that IsSafe rejects. Accepted addresses are not passed
 * on from here; the host reads them from the same configuration.
 */
using System.Net;
using Microsoft.AspNetCore.Http;

namespace Mazekeep.Cloud.Hosting;

/// <summary>
/// Where the service listens: loopback by default, and never plain HTTP beyond it, because the tokens and
/// passwords it carries would cross the network in the clear.
/// </summary>
public static class ListenAddresses
{
    public const string Default = "http://127.0.0.1:5080";

    public static void Apply(WebApplicationBuilder builder)
    {
        var configured = Configured(builder.Configuration);
        if (configured.Count == 0)
        {
            builder.WebHost.UseUrls(Default);
            return;
        }

        var offending = FirstPlainHttpBeyondLoopback(configured);
        if (offending != null)
            throw new StartupRefusedException(
                $"'{offending}' is plain HTTP on an address outside loopback. Use https:// there (with a " +
                "certificate in Kestrel:Certificates:Default), or listen on 127.0.0.1 / [::1] / localhost behind " +
                "a proxy that terminates TLS.");
    }

    /// <summary>Every address the host was told to listen on: urls, the port lists, and Kestrel endpoints.</summary>
    public static IReadOnlyList<string> Configured(IConfiguration configuration)
    {
        var addresses = new List<string>();
        addresses.AddRange(Split(configuration["urls"]));
        // The port lists bind every interface.
        addresses.AddRange(Split(configuration["http_ports"]).Select(port => $"http://*:{port}"));
        addresses.AddRange(Split(configuration["https_ports"]).Select(port => $"https://*:{port}"));
        foreach (var endpoint in configuration.GetSection("Kestrel:Endpoints").GetChildren())
            if (endpoint["Url"] is { Length: > 0 } url) addresses.Add(url);
        return addresses;
    }

    public static string? FirstPlainHttpBeyondLoopback(IEnumerable<string> addresses) =>
        addresses.FirstOrDefault(address => !IsSafe(address));

    private static bool IsSafe(string address)
    {
        BindingAddress binding;
        try
        {
            binding = BindingAddress.Parse(address);
        }
        catch (FormatException)
        {
            // An address that cannot be parsed counts as offending, so startup stops on it.
            return false;
        }

        if (binding.IsUnixPipe || binding.IsNamedPipe) return true;
        if (string.Equals(binding.Scheme, "https", StringComparison.OrdinalIgnoreCase)) return true;
        return IsLoopback(binding.Host);
    }

    private static bool IsLoopback(string host)
    {
        if (string.Equals(host, "localhost", StringComparison.OrdinalIgnoreCase)) return true;
        // An IPv6 host carries brackets in a URL; "[::1]" becomes "::1" before parsing.
        var bare = host.StartsWith('[') && host.EndsWith(']') ? host[1..^1] : host;
        // Names other than localhost are not resolved, so they count as beyond loopback.
        return IPAddress.TryParse(bare, out var ip) && IPAddress.IsLoopback(ip);
    }

    private static IEnumerable<string> Split(string? list) =>
        (list ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
