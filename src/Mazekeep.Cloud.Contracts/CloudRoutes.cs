namespace Mazekeep.Cloud.Contracts;

/// <summary>The service's routes, relative to its base address.</summary>
public static class CloudRoutes
{
    public const string Register = "/accounts/register";
    public const string SignIn = "/accounts/sign-in";
    public const string Refresh = "/accounts/refresh";
    public const string SignOut = "/accounts/sign-out";

    /// <summary>The signed-in player's progression document (GET, PUT); the player comes from the token.</summary>
    public const string Document = "/users/me/document";

    public const string Health = "/health";
}
