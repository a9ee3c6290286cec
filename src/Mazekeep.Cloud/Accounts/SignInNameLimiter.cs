using System.Threading.RateLimiting;
using Microsoft.Extensions.Options;

namespace Mazekeep.Cloud.Accounts;

/// <summary>Counts sign-in attempts per folded account name, so spreading guesses over addresses does not help.</summary>
public sealed class SignInNameLimiter(IOptions<SignInLimits> options) : IDisposable
{
    private readonly PartitionedRateLimiter<string> _limiter = PartitionedRateLimiter.Create<string, string>(
        name => RateLimitPartition.GetFixedWindowLimiter(name, _ => new FixedWindowRateLimiterOptions
        {
            PermitLimit = options.Value.AttemptsPerName,
            Window = options.Value.NameWindow,
            QueueLimit = 0,
        }));

    public RateLimitLease Attempt(string foldedName) => _limiter.AttemptAcquire(foldedName);

    public void Dispose() => _limiter.Dispose();
}
