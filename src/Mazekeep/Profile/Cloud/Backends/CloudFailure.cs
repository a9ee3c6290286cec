namespace Mazekeep.Profile.Cloud.Backends;

/// <summary>Why a cloud call did not succeed, sorted so the game can tell the player in words.</summary>
public enum CloudFailureKind
{
    /// <summary>No cloud server is set up on this machine.</summary>
    NotConfigured,
    Unreachable,
    TimedOut,
    WrongNameOrPassword,
    NameTaken,
    TooManyAttempts,
    /// <summary>The service refused the request and said why (a password too short, say).</summary>
    Refused,
    /// <summary>The service no longer knows the sign-in this machine kept; the player signs in again.</summary>
    SessionEnded,
    /// <summary>A sign-in without name and password, and nothing remembered to sign in with.</summary>
    NoStoredSignIn,
    /// <summary>The cloud copy changed elsewhere since this machine last looked at it.</summary>
    Conflict,
    /// <summary>The call names another player than the one signed in.</summary>
    OtherPlayer,
    ServerError,
    /// <summary>The answer could not be read.</summary>
    BadAnswer,
}

/// <summary>A failed cloud call. The detail is the service's own explanation or the network error's text, never a
/// token or a password.</summary>
public sealed record CloudFailure(CloudFailureKind Kind, string Detail = "")
{
    public override string ToString() => Detail.Length == 0 ? Kind.ToString() : $"{Kind} ({Detail})";
}
