/*
 * Gives SQLite its own context type, which StorageSetup registers by default.
 */
using Microsoft.EntityFrameworkCore;

namespace Mazekeep.Cloud.Storage;

public sealed class SqliteCloudDbContext(DbContextOptions<SqliteCloudDbContext> options) : CloudDbContext(options);
