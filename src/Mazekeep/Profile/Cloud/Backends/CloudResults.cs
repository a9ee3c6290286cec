namespace Mazekeep.Profile.Cloud.Backends;

/// <summary>The end of a call that brings nothing back: done, or the failure.</summary>
public sealed record CloudDone(CloudFailure? Failure)
{
    public static readonly CloudDone Ok = new((CloudFailure?)null);

    public bool Succeeded => Failure is null;

    public static CloudDone Failed(CloudFailureKind kind, string detail = "") => new(new CloudFailure(kind, detail));
}

/// <summary>The authentication stage's answer: the user id that names the player's cloud copy, or the failure.</summary>
public sealed record Authenticated(string UserId, CloudFailure? Failure)
{
    public bool Succeeded => Failure is null && UserId.Length > 0;

    public static Authenticated As(string userId) => new(userId, null);

    public static Authenticated Failed(CloudFailureKind kind, string detail = "") => new("", new CloudFailure(kind, detail));
}

public enum DocumentState { Found, Missing, Failed }

/// <summary>A read of the player's cloud copy: its integer fields as they came (a field may be absent), no copy
/// yet, or the failure.</summary>
public sealed record DocumentRead(DocumentState State, IReadOnlyDictionary<string, int> Fields, CloudFailure? Failure)
{
    private static readonly IReadOnlyDictionary<string, int> NoFields = new Dictionary<string, int>();

    public static readonly DocumentRead Missing = new(DocumentState.Missing, NoFields, null);

    public static DocumentRead Found(IReadOnlyDictionary<string, int> fields) => new(DocumentState.Found, fields, null);

    public static DocumentRead Failed(CloudFailure failure) => new(DocumentState.Failed, NoFields, failure);

    public static DocumentRead Failed(CloudFailureKind kind, string detail = "") => Failed(new CloudFailure(kind, detail));
}
