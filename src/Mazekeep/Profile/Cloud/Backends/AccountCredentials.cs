namespace Mazekeep.Profile.Cloud.Backends;

/// <summary>What the player typed to sign in or to make an account. Its text form leaves the password out, so it
/// can never reach a log by accident.</summary>
public sealed class AccountCredentials(string name, string password, bool register)
{
    public string Name { get; } = name;
    public string Password { get; } = password;

    /// <summary>Make a new account with this name instead of signing in to an existing one.</summary>
    public bool Register { get; } = register;

    public override string ToString() => Register ? $"new account {Name}" : $"account {Name}";
}
