/*
 * Feeds unusable settings either to CloudApp.Build as a command-line argument or straight to a
 * SigningKeySource, and expects a StartupRefusedException whose message points to the problem.
 */
using Mazekeep.Cloud.Hosting;
using Mazekeep.Cloud.Tokens;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Mazekeep.Cloud.Tests;

/// <summary>Settings the service cannot run with stop it at start with a message, never later or silently.</summary>
public sealed class StartupSettingsTests
{
    /// <summary>
    /// The first case names a supported provider but gives no connection string. The last mixes a
    /// usable address with a host name, and the message must quote the entry that is at fault.
    /// </summary>
    [Theory]
    [InlineData("--Storage:Provider=Postgres", "Storage:ConnectionString")]
    [InlineData("--Storage:Provider=Mongo", "Sqlite or Postgres")]
    [InlineData("--Network:TrustedProxies=10.0.0.1;proxy.example", "proxy.example")]
    public void A_setting_it_cannot_use_is_refused(string setting, string hint)
    {
        var refused = Assert.Throws<StartupRefusedException>(() => CloudApp.Build([setting]));

        Assert.Contains(hint, refused.Message);
    }

    [Theory]
    [InlineData("c2hvcnQ=", "at least 32")]
    [InlineData("not base64 at all!", "not base64")]
    public void A_weak_or_unreadable_signing_key_is_refused(string key, string hint)
    {
        var keys = new SigningKeySource(Options.Create(new TokenSettings { SigningKey = key }),
            new DataDirectory(Path.GetTempPath()), NullLogger<SigningKeySource>.Instance);

        // The refusal is expected on reading Key. The constructor runs outside Assert.Throws, so
        // an exception from there would fail the test.
        var refused = Assert.Throws<StartupRefusedException>(() => keys.Key);

        Assert.Contains(hint, refused.Message);
    }
}
