using System.Text.Json.Serialization;

namespace Mazekeep.Cloud.Contracts;

/// <summary>Creates an account; answered with a <see cref="SessionResponse"/> for the new account.</summary>
public sealed record RegisterRequest(
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("password")] string Password);

/// <summary>Signs in with name and password; answered with a <see cref="SessionResponse"/>.</summary>
public sealed record SignInRequest(
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("password")] string Password);

/// <summary>Trades a refresh token for a new session; the presented token is used up.</summary>
public sealed record RefreshRequest(
    [property: JsonPropertyName("refreshToken")] string RefreshToken);

/// <summary>Ends the session the refresh token belongs to; answered with 204 and no body.</summary>
public sealed record SignOutRequest(
    [property: JsonPropertyName("refreshToken")] string RefreshToken);
