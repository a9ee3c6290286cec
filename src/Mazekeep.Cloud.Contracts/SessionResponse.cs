using System.Text.Json.Serialization;

namespace Mazekeep.Cloud.Contracts;

/// <summary>
/// The answer to register, sign-in and refresh. The access token goes in the Authorization header as a bearer
/// token until it expires; the refresh token is good for one refresh only.
/// </summary>
public sealed record SessionResponse(
    [property: JsonPropertyName("userId")] string UserId,
    [property: JsonPropertyName("accessToken")] string AccessToken,
    [property: JsonPropertyName("accessTokenExpiresAt")] DateTimeOffset AccessTokenExpiresAt,
    [property: JsonPropertyName("refreshToken")] string RefreshToken);
