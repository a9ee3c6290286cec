using Mazekeep.Cloud.Storage;
using Microsoft.Extensions.Diagnostics.HealthChecks;

namespace Mazekeep.Cloud.Hosting;

/// <summary>Healthy while the database answers; a load balancer drops an instance that cannot reach it.</summary>
public sealed class DatabaseHealthCheck(CloudDbContext db) : IHealthCheck
{
    public async Task<HealthCheckResult> CheckHealthAsync(HealthCheckContext context, CancellationToken cancellationToken = default) =>
        await db.Database.CanConnectAsync(cancellationToken)
            ? HealthCheckResult.Healthy()
            : HealthCheckResult.Unhealthy("The database does not answer.");
}
