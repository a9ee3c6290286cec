/*
 * Creates signed access tokens for accounts and sets up the matching checks. Issue and
 * ConfigureBearer must agree on issuer, audience, key and algorithm, or the bearer handler would
 * reject freshly issued tokens. Sessions calls Issue each time it starts or refreshes a session.
 */
using Microsoft.AspNetCore.Authentication.JwtBearer;
using Microsoft.Extensions.Options;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Mazekeep.Cloud.Tokens;

/// <summary>Issues the short-lived signed access tokens and says how the bearer handler checks them.</summary>
public sealed class AccessTokens(SigningKeySource keys, IOptions<TokenSettings> options, TimeProvider clock)
{
    public const string Algorithm = SecurityAlgorithms.HmacSha256;
    private static readonly JsonWebTokenHandler Handler = new();

    public (string Token, DateTimeOffset ExpiresAt) Issue(Guid accountId)
    {
        // One clock reading serves all the times, so with a 15-minute lifetime a token issued at
        // 12:00 expires at 12:15 both in its claims and in the returned value.
        var now = clock.GetUtcNow();
        var expiresAt = now + options.Value.AccessTokenLifetime;
        var token = Handler.CreateToken(new SecurityTokenDescriptor
        {
            Issuer = options.Value.Issuer,
            Audience = options.Value.Audience,
            IssuedAt = now.UtcDateTime,
            NotBefore = now.UtcDateTime,
            Expires = expiresAt.UtcDateTime,
            Claims = new Dictionary<string, object>
            {
                [JwtRegisteredClaimNames.Sub] = accountId.ToString(),
                [JwtRegisteredClaimNames.Jti] = Guid.NewGuid().ToString("N"),
            },
            SigningCredentials = new SigningCredentials(keys.Key, Algorithm),
        });
        return (token, expiresAt);
    }

    /// <summary>Checks issuer, audience, lifetime, algorithm and key; claims keep their JWT names.</summary>
    public static void ConfigureBearer(JwtBearerOptions bearer, SigningKeySource keys, TokenSettings options)
    {
        // Otherwise the handler would rename "sub" to a long claim type, and CurrentAccount.Of
        // would find no account.
        bearer.MapInboundClaims = false;
        // The 30-second skew replaces the library's default of five minutes: a token expiring at
        // 12:00:00 is accepted until about 12:00:30.
        bearer.TokenValidationParameters = new TokenValidationParameters
        {
            ValidIssuer = options.Issuer,
            ValidAudience = options.Audience,
            IssuerSigningKey = keys.Key,
            ValidAlgorithms = [Algorithm],
            ValidateIssuer = true,
            ValidateAudience = true,
            ValidateLifetime = true,
            ValidateIssuerSigningKey = true,
            RequireExpirationTime = true,
            RequireSignedTokens = true,
            ClockSkew = TimeSpan.FromSeconds(30),
            NameClaimType = JwtRegisteredClaimNames.Sub,
        };
    }
}
