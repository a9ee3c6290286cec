/*
 * Runs sign-ins and registrations against a started host until a limit trips, and checks which
 * requests get 429 and which still go through. Each test asks HostWithLimits for one limit of 3
 * and another of 1000, so only the limit under test can be reached. The requests then go through
 * the host's CloudApi, whose client address and forwarded address stay set until they are changed,
 * so the order of assignments and calls matters. The class is abstract, so the tests run through
 * subclasses that supply a provider fixture.
 */
using System.Net;
using Mazekeep.Cloud.Tests.Fixtures;

namespace Mazekeep.Cloud.Tests;

/// <summary>
/// Sign-in attempts are limited per client address and per account name, each on its own, and the limit holds
/// even for the right password.
/// </summary>
public abstract class RateLimitCases(ProviderFixture provider)
{
    /// <summary>
    /// Small enough to use up in a short loop: attempts 1 to 3 get their normal answer and the
    /// fourth is the first expected to get 429.
    /// </summary>
    private const int Limit = 3;

    /// <summary>
    /// The windows last an hour so that no attempt made early in a test can age out before its last
    /// request, which would free a slot and turn an expected 429 into a normal answer.
    /// </summary>
    private CloudHost HostWithLimits(int perAddress, int perName, string? trustedProxies = null) =>
        provider.StartHost(new Dictionary<string, string?>
        {
            ["Network:TrustedProxies"] = trustedProxies,
            ["RateLimits:AttemptsPerAddress"] = perAddress.ToString(),
            ["RateLimits:AddressWindow"] = "01:00:00",
            ["RateLimits:AttemptsPerName"] = perName.ToString(),
            ["RateLimits:NameWindow"] = "01:00:00",
        });

    /// <summary>
    /// Leaves the given address set on the api. Registrations count against their address, so
    /// callers register from an address that plays no part in the attempts they count later.
    /// </summary>
    private static async Task<string> RegisterFromAsync(CloudApi api, string address)
    {
        var name = CloudApi.NewName();
        api.ClientAddress = address;
        (await api.RegisterAsync(name, CloudApi.Password)).EnsureSuccessStatusCode();
        return name;
    }

    /// <summary>
    /// The address must be set before the request is sent. The caller owns the response and
    /// disposes it.
    /// </summary>
    private static async Task<HttpResponseMessage> SignInFromAsync(CloudApi api, string address, string name, string password)
    {
        api.ClientAddress = address;
        return await api.SignInAsync(name, password);
    }

    [SkippableFact]
    public async Task Guesses_at_one_name_from_many_addresses_stop_at_the_name_limit()
    {
        var api = HostWithLimits(perAddress: 1000, perName: Limit).Api;
        var victim = await RegisterFromAsync(api, "192.0.2.200");
        var bystander = await RegisterFromAsync(api, "192.0.2.201");

        for (var i = 0; i < Limit; i++)
        {
            using var guess = await SignInFromAsync(api, $"198.51.100.{i + 1}", victim, "wrong guess " + i);
            Assert.Equal(HttpStatusCode.Unauthorized, guess.StatusCode);
        }

        // Right password and an unused address, so a 429 here can come only from the count kept
        // for the name.
        using var blocked = await SignInFromAsync(api, "198.51.100.99", victim, CloudApi.Password);
        // Another unused address with the name in upper case: changing the letter case must not
        // start a new count.
        using var sameName = await SignInFromAsync(api, "198.51.100.98", victim.ToUpperInvariant(), CloudApi.Password);
        // Reuses the address of the first guess with another account. Success shows that the block
        // stays with the guessed name.
        using var other = await SignInFromAsync(api, "198.51.100.1", bystander, CloudApi.Password);

        Assert.Equal(HttpStatusCode.TooManyRequests, blocked.StatusCode);
        // Comparing a null delta gives false, so a missing Retry-After header fails here too, as
        // does one that holds a date.
        Assert.True(blocked.Headers.RetryAfter?.Delta > TimeSpan.Zero);
        Assert.Equal(HttpStatusCode.TooManyRequests, sameName.StatusCode);
        Assert.Equal(HttpStatusCode.OK, other.StatusCode);
    }

    [SkippableFact]
    public async Task Guesses_at_many_names_from_one_address_stop_at_the_address_limit()
    {
        var api = HostWithLimits(perAddress: Limit, perName: 1000).Api;
        var player = await RegisterFromAsync(api, "192.0.2.200");
        const string attacker = "203.0.113.7";

        // Each attempt uses a newly made name that was never registered, so the answer is 401 and
        // the attempts add up only on the address.
        for (var i = 0; i < Limit; i++)
        {
            using var guess = await SignInFromAsync(api, attacker, CloudApi.NewName(), CloudApi.Password);
            Assert.Equal(HttpStatusCode.Unauthorized, guess.StatusCode);
        }

        // The next two requests have the same name and password and differ only in address, so the
        // address alone explains 429 for one and 200 for the other.
        using var blocked = await SignInFromAsync(api, attacker, player, CloudApi.Password);
        using var elsewhere = await SignInFromAsync(api, "203.0.113.8", player, CloudApi.Password);

        Assert.Equal(HttpStatusCode.TooManyRequests, blocked.StatusCode);
        Assert.True(blocked.Headers.RetryAfter?.Delta > TimeSpan.Zero);
        Assert.Equal(HttpStatusCode.OK, elsewhere.StatusCode);
    }

    [SkippableFact]
    public async Task Registrations_count_against_the_address_and_the_document_routes_do_not()
    {
        var api = HostWithLimits(perAddress: Limit, perName: 1000).Api;
        const string address = "203.0.113.9";
        api.ClientAddress = address;
        var session = await CloudApi.SessionOf(await api.RegisterAsync(CloudApi.NewName(), CloudApi.Password));
        // Starts at 1 because the registration above already used the first of the three attempts;
        // this loop uses the other two.
        for (var i = 1; i < Limit; i++) (await api.RegisterAsync(CloudApi.NewName(), CloudApi.Password)).EnsureSuccessStatusCode();

        // The fourth registration is over the limit. The upload and the refresh after it come from
        // the same blocked address and must still work.
        using var blocked = await api.RegisterAsync(CloudApi.NewName(), CloudApi.Password);
        using var upload = await api.PutDocumentAsync(session.AccessToken, SampleDocuments.Sample(1));
        using var refresh = await api.RefreshAsync(session.RefreshToken);

        Assert.Equal(HttpStatusCode.TooManyRequests, blocked.StatusCode);
        Assert.Equal(HttpStatusCode.NoContent, upload.StatusCode);
        Assert.Equal(HttpStatusCode.OK, refresh.StatusCode);
    }

    /// <summary>
    /// Loopback is expected to count as a trusted proxy with nothing configured; the other address
    /// is trusted because the setting lists it.
    /// </summary>
    [SkippableTheory]
    [InlineData("127.0.0.1", null)]
    [InlineData("192.0.2.50", "192.0.2.50")]
    public async Task Behind_a_trusted_proxy_each_forwarded_client_has_its_own_limit(string proxy, string? trusted)
    {
        var api = HostWithLimits(perAddress: Limit, perName: 1000, trustedProxies: trusted).Api;
        var player = await RegisterFromAsync(api, "192.0.2.200");
        api.ClientAddress = proxy;

        // Both clients arrive through one proxy address, six attempts in all. If the proxy's own
        // address were counted, the second client's first guess would already get 429 and fail the
        // assertion.
        foreach (var client in new[] { "198.51.100.10", "198.51.100.11" })
        {
            api.ForwardedFor = client;
            for (var i = 0; i < Limit; i++)
            {
                using var guess = await api.SignInAsync(CloudApi.NewName(), CloudApi.Password);
                Assert.Equal(HttpStatusCode.Unauthorized, guess.StatusCode);
            }
        }

        // This client has used its three attempts, so its fourth is blocked, while .12 has made
        // none and gets through the same proxy.
        api.ForwardedFor = "198.51.100.10";
        using var blocked = await api.SignInAsync(player, CloudApi.Password);
        api.ForwardedFor = "198.51.100.12";
        using var fresh = await api.SignInAsync(player, CloudApi.Password);

        Assert.Equal(HttpStatusCode.TooManyRequests, blocked.StatusCode);
        Assert.Equal(HttpStatusCode.OK, fresh.StatusCode);
    }

    [SkippableFact]
    public async Task A_client_that_is_no_trusted_proxy_cannot_forge_its_address()
    {
        var api = HostWithLimits(perAddress: Limit, perName: 1000, trustedProxies: "192.0.2.50").Api;
        var player = await RegisterFromAsync(api, "192.0.2.200");
        api.ClientAddress = "203.0.113.20";

        for (var i = 0; i < Limit; i++)
        {
            api.ForwardedFor = $"198.51.100.{i + 1}";
            using var guess = await api.SignInAsync(CloudApi.NewName(), CloudApi.Password);
            Assert.Equal(HttpStatusCode.Unauthorized, guess.StatusCode);
        }

        api.ForwardedFor = "198.51.100.99";
        using var blocked = await api.SignInAsync(player, CloudApi.Password);

        Assert.Equal(HttpStatusCode.TooManyRequests, blocked.StatusCode);
    }
}
