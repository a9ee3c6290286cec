/*
 * Builds access tokens that each carry one chosen defect, so a test can tell which check refuses
 * them. Make picks the recipe by kind: most go through Sign with one argument changed, while the
 * unsigned and swapped tokens are assembled by hand from base64url parts. The issuer and audience
 * constants are the defaults for tokens not meant to fail on those claims.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Mazekeep.Cloud.Tests.Fixtures;

/// <summary>Access tokens a thief might try, each naming a victim as its subject.</summary>
public static class ForgedTokens
{
    /// <summary>
    /// Must match what the service expects; otherwise the other kinds would be refused for their
    /// issuer or audience and prove nothing about their own defect.
    /// </summary>
    public const string Issuer = "mazekeep-cloud";
    public const string Audience = "mazekeep";

    public enum Kind
    {
        Garbage,
        SignedWithAnotherKey,
        Expired,
        NotYetValid,
        WrongIssuer,
        WrongAudience,
        UnsignedAlgNone,
        SubjectSwappedInRealToken,
        NoExpiry,
    }

    /// <param name="key">The service's own signing key: only the token's other flaws should get it refused.</param>
    /// <param name="ownToken">A real token of the thief's own account, for the swap.</param>
    public static string Make(Kind kind, string victimId, byte[] key, string ownToken)
    {
        // One reading of the clock serves the whole token. At 12:00 UTC, Expired runs from 10:00
        // to 11:00 and NotYetValid from 13:00 to 14:00.
        var now = DateTime.UtcNow;
        return kind switch
        {
            Kind.Garbage => "not-a-token",
            Kind.SignedWithAnotherKey => Sign(victimId, RandomNumberGenerator.GetBytes(32), now, now.AddMinutes(10)),
            Kind.Expired => Sign(victimId, key, now.AddHours(-2), now.AddHours(-1)),
            Kind.NotYetValid => Sign(victimId, key, now.AddHours(1), now.AddHours(2)),
            Kind.WrongIssuer => Sign(victimId, key, now, now.AddMinutes(10), issuer: "someone-else"),
            Kind.WrongAudience => Sign(victimId, key, now, now.AddMinutes(10), audience: "another-game"),
            Kind.UnsignedAlgNone => Unsigned(victimId, now),
            Kind.SubjectSwappedInRealToken => SwapSubject(ownToken, victimId),
            Kind.NoExpiry => Sign(victimId, key, now, expires: null),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
    }

    private static string Sign(string subject, byte[] key, DateTime notBefore, DateTime? expires,
        string issuer = Issuer, string audience = Audience)
    {
        // With default times on, the handler would fill in a missing expiry, and the NoExpiry
        // token would carry one after all.
        var handler = new JsonWebTokenHandler { SetDefaultTimesOnTokenCreation = false };
        return handler.CreateToken(new SecurityTokenDescriptor
        {
            Issuer = issuer,
            Audience = audience,
            IssuedAt = notBefore,
            NotBefore = notBefore,
            Expires = expires,
            Claims = new Dictionary<string, object> { [JwtRegisteredClaimNames.Sub] = subject },
            SigningCredentials = new SigningCredentials(new SymmetricSecurityKey(key), SecurityAlgorithms.HmacSha256),
        });
    }

    private static string Unsigned(string subject, DateTime now)
    {
        var header = Part("""{"alg":"none","typ":"JWT"}""");
        var expires = new DateTimeOffset(now.AddMinutes(10)).ToUnixTimeSeconds();
        var payload = Part($$"""{"sub":"{{subject}}","iss":"{{Issuer}}","aud":"{{Audience}}","exp":{{expires}}}""");
        // The trailing dot leaves the third part empty: the token keeps the three-part compact
        // form but has no signature.
        return $"{header}.{payload}.";
    }

    /// <summary>
    /// Needs a well-formed signed token, since it splits it and reads its subject; the other kinds
    /// ignore ownToken, so callers may pass an empty string for them.
    /// </summary>
    private static string SwapSubject(string token, string subject)
    {
        var parts = token.Split('.');
        var payload = Encoding.UTF8.GetString(Base64Url.DecodeFromChars(parts[1]));
        var original = new JsonWebToken(token).Subject;
        // Only the payload is re-encoded. Header and signature stay as issued, so the signature no
        // longer covers the content.
        parts[1] = Part(payload.Replace(original, subject));
        return string.Join('.', parts);
    }

    private static string Part(string json) => Base64Url.EncodeToString(Encoding.UTF8.GetBytes(json));
}
