using System.Threading.RateLimiting;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.Options;

namespace Mazekeep.Cloud.Accounts;

/// <summary>
/// The per-address limit runs as endpoint policy of the rate-limiting middleware. The per-name limit needs the
/// name from the body, so the sign-in handler asks <see cref="SignInNameLimiter"/> once it has read it.
/// </summary>
public static class AccountRateLimiting
{
    public const string PerAddressPolicy = "accounts-per-address";

    public static void AddAccountRateLimiting(this IServiceCollection services)
    {
        services.AddSingleton<SignInNameLimiter>();
        services.AddRateLimiter(limiter =>
        {
            limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            limiter.OnRejected = (context, _) =>
            {
                RetryAfter.Set(context.HttpContext.Response, context.Lease);
                return ValueTask.CompletedTask;
            };
            limiter.AddPolicy(PerAddressPolicy, context =>
            {
                var limits = context.RequestServices.GetRequiredService<IOptions<SignInLimits>>().Value;
                return RateLimitPartition.GetFixedWindowLimiter(
                    context.Connection.RemoteIpAddress?.ToString() ?? "",
                    _ => new FixedWindowRateLimiterOptions
                    {
                        PermitLimit = limits.AttemptsPerAddress,
                        Window = limits.AddressWindow,
                        QueueLimit = 0,
                    });
            });
        });
    }
}
