namespace Mazekeep.Cloud.Tokens;

/// <summary>The "Tokens" settings.</summary>
public sealed class TokenSettings
{
    public const string Section = "Tokens";

    public string Issuer { get; set; } = "mazekeep-cloud";
    public string Audience { get; set; } = "mazekeep";

    /// <summary>Base64 of at least 32 random bytes. Every instance behind one address needs the same key.</summary>
    public string? SigningKey { get; set; }

    public TimeSpan AccessTokenLifetime { get; set; } = TimeSpan.FromMinutes(15);
    public TimeSpan RefreshTokenLifetime { get; set; } = TimeSpan.FromDays(30);
}
