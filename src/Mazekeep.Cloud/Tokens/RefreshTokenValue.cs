using System.Buffers.Text;
using System.Security.Cryptography;

namespace Mazekeep.Cloud.Tokens;

/// <summary>A refresh token is 32 random bytes in base64url; the database keeps only their SHA-256.</summary>
public static class RefreshTokenValue
{
    private const int Bytes = 32;

    public static (string Token, byte[] Hash) Create()
    {
        var secret = RandomNumberGenerator.GetBytes(Bytes);
        return (Base64Url.EncodeToString(secret), SHA256.HashData(secret));
    }

    /// <summary>The hash to look the token up by, or null when it cannot be one of ours.</summary>
    public static byte[]? HashOf(string token)
    {
        Span<byte> secret = stackalloc byte[Bytes + 3];
        if (token.Length != Base64Url.GetEncodedLength(Bytes)) return null;
        if (Base64Url.DecodeFromChars(token, secret, out _, out var written) != System.Buffers.OperationStatus.Done
            || written != Bytes)
            return null;
        return SHA256.HashData(secret[..Bytes]);
    }
}
