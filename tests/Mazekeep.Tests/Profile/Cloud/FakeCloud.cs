using Mazekeep.Cloud.Contracts;
using Mazekeep.Profile.Cloud;
using Mazekeep.Profile.Cloud.Backends;

namespace Mazekeep.Tests.Profile.Cloud;

/// <summary>
/// A cloud in memory with every way to misbehave a test needs: calls held back until the test lets them end (in
/// any order, reversed too), failures on demand, an identity token that comes late or never, no network. A write
/// changes the cloud when it completes, as a real one does, so the write that completes last wins.
/// </summary>
internal sealed class FakeCloud : IGamesSignIn, IAuthentication, IDocumentStore, IReachability
{
    private readonly List<Action> held = new();
    private int identityTokenReads;

    public FakeCloud(string userId = "player-1") => UserId = userId;

    /// <summary>The user id the authentication stage answers with.</summary>
    public string UserId { get; set; }

    /// <summary>The cloud's documents by user id.</summary>
    public Dictionary<string, Dictionary<string, int>> Documents { get; } = new();

    /// <summary>Every call, in the order it was made: "sign-in", "sign-in silent", "authenticate", "read",
    /// "write", "sign-out", "probe".</summary>
    public List<string> Calls { get; } = new();

    /// <summary>The documents of the writes, in the order they were sent.</summary>
    public List<ProgressDocument> Writes { get; } = new();

    public List<AccountCredentials?> SignIns { get; } = new();

    /// <summary>Calls stay on their way until <see cref="Release"/>.</summary>
    public bool Hold { get; set; }

    public int HeldCount => held.Count;

    public bool Reachable { get; set; } = true;

    public CloudFailure? SignInFailure { get; set; }
    public CloudFailure? AuthenticationFailure { get; set; }
    public CloudFailure? ReadFailure { get; set; }
    public CloudFailure? WriteFailure { get; set; }

    /// <summary>Reads of the identity token that still find it empty; -1: it never comes.</summary>
    public int IdentityTokenLate { get; set; }

    public bool IsSignedIn { get; set; }

    /// <summary>A sign-in from an earlier run is remembered, so a silent sign-in finds one.</summary>
    public bool Remembers { get; set; }

    public CloudBackend Backend => new(this, this, this, this, IsConfigured: true, Address: "https://cloud.test/");

    public int Count(string call) => Calls.Count(c => c == call);

    /// <summary>Ends the held calls, oldest first or newest first.</summary>
    public void Release(bool reversed = false)
    {
        var ending = held.ToList();
        held.Clear();
        if (reversed) ending.Reverse();
        foreach (var end in ending) end();
    }

    public Task<CloudDone> SignIn(AccountCredentials? credentials)
    {
        Calls.Add(credentials is null ? "sign-in silent" : "sign-in");
        SignIns.Add(credentials);
        return Later(() =>
        {
            if (SignInFailure is { } failure) return new CloudDone(failure);
            if (credentials is null && !Remembers) return CloudDone.Failed(CloudFailureKind.NoStoredSignIn);
            IsSignedIn = true;
            Remembers = true;
            identityTokenReads = 0;
            return CloudDone.Ok;
        });
    }

    public string IdentityToken
    {
        get
        {
            if (!IsSignedIn) return "";
            if (IdentityTokenLate < 0 || identityTokenReads++ < IdentityTokenLate) return "";
            return "identity-of-" + UserId;
        }
    }

    public Task<CloudDone> SignOut()
    {
        Calls.Add("sign-out");
        IsSignedIn = false;
        Remembers = false;
        return Task.FromResult(CloudDone.Ok);
    }

    public Task<Authenticated> SignInWithIdentityToken(string identityToken)
    {
        Calls.Add("authenticate");
        return Later(() => AuthenticationFailure is { } failure ? new Authenticated("", failure)
            : identityToken == "identity-of-" + UserId ? Authenticated.As(UserId)
            : Authenticated.Failed(CloudFailureKind.SessionEnded, "not the token this cloud gave"));
    }

    public Task<DocumentRead> Read(string userId)
    {
        Calls.Add("read");
        return Later(() => ReadFailure is { } failure ? DocumentRead.Failed(failure)
            : Documents.TryGetValue(userId, out var document) ? DocumentRead.Found(new Dictionary<string, int>(document))
            : DocumentRead.Missing);
    }

    public Task<CloudDone> Replace(string userId, ProgressDocument document)
    {
        Calls.Add("write");
        Writes.Add(document);
        return Later(() =>
        {
            if (WriteFailure is { } failure) return new CloudDone(failure);
            Documents[userId] = FieldsOf(document);
            return CloudDone.Ok;
        });
    }

    public Task<bool> Probe()
    {
        Calls.Add("probe");
        return Later(() => Reachable);
    }

    /// <summary>A whole document as an upload writes it: every field 0 but those given, and first 1.</summary>
    public static Dictionary<string, int> WholeDocument(params (string Field, int Value)[] fields)
    {
        var document = FieldsOf(new ProgressDocument
        {
            first = 1, Coin = 0, A_0 = 0, A_1 = 0, A_2 = 0, A_3 = 0, A_4 = 0, A_5 = 0, A_6 = 0, A_7 = 0,
            Orb0 = 0, Orb1 = 0, Orb2 = 0, Orb3 = 0, Orb4 = 0, Orb5 = 0, Orb6 = 0, Orb7 = 0,
            PurChase_Hero_ResRona = 0, PurChase_Hero_Serena = 0, PurChase_Hero_Mir = 0, PurChase_Hero_Hike = 0, PurChase_Hero_IS = 0,
        });
        foreach (var (field, value) in fields) document[field] = value;
        return document;
    }

    /// <summary>A document's fields by name, as the cloud keeps them.</summary>
    public static Dictionary<string, int> FieldsOf(ProgressDocument document) =>
        typeof(ProgressDocument).GetProperties().ToDictionary(p => p.Name, p => (int)p.GetValue(document)!);

    private Task<T> Later<T>(Func<T> outcome)
    {
        var completion = new TaskCompletionSource<T>();
        if (Hold) held.Add(() => completion.SetResult(outcome()));
        else completion.SetResult(outcome());
        return completion.Task;
    }
}
