/*
 * Copies a refused lease's waiting time, when it carries one, into the Retry-After header, rounded
 * up to whole seconds so 12.3 becomes 13.
 */
using System.Globalization;
using System.Threading.RateLimiting;

namespace Mazekeep.Cloud.Accounts;

internal static class RetryAfter
{
    public static void Set(HttpResponse response, RateLimitLease lease)
    {
        if (lease.TryGetMetadata(MetadataName.RetryAfter, out var wait))
            response.Headers.RetryAfter = Math.Ceiling(wait.TotalSeconds).ToString(CultureInfo.InvariantCulture);
    }
}
