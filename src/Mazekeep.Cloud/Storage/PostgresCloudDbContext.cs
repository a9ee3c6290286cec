/*
 * Gives PostgreSQL its own context type, which StorageSetup registers for that provider.
 */
using Microsoft.EntityFrameworkCore;

namespace Mazekeep.Cloud.Storage;

public sealed class PostgresCloudDbContext(DbContextOptions<PostgresCloudDbContext> options) : CloudDbContext(options);
