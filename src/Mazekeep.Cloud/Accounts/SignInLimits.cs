namespace Mazekeep.Cloud.Accounts;

/// <summary>
/// The "RateLimits" settings: how many sign-in attempts one client address, and one account name, may make per
/// window. Counts live in each instance; behind a load balancer each instance counts on its own.
/// </summary>
public sealed class SignInLimits
{
    public const string Section = "RateLimits";

    public int AttemptsPerAddress { get; set; } = 30;
    public TimeSpan AddressWindow { get; set; } = TimeSpan.FromMinutes(1);
    public int AttemptsPerName { get; set; } = 10;
    public TimeSpan NameWindow { get; set; } = TimeSpan.FromMinutes(5);
}
