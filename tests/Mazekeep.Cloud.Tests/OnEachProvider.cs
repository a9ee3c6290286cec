/*
 * Binds each abstract suite to a concrete database, since xUnit runs only concrete classes.
 * IClassFixture makes xUnit create one fixture per class, start it before the first test and
 * dispose it after the last, so classes never share a host or database. The same fixture goes to
 * the base constructor, where the cases use it. A new suite needs a pair of lines here to run at
 * all.
 */
using Mazekeep.Cloud.Tests.Fixtures;

namespace Mazekeep.Cloud.Tests;

// Every suite runs against SQLite, and against PostgreSQL when MAZEKEEP_TEST_POSTGRES names a server.

public sealed class DocumentOwnershipOnSqlite(SqliteFixture provider) : DocumentOwnershipCases(provider), IClassFixture<SqliteFixture>;
/// <summary>
/// Without a configured server the fixture starts no host, and a case is reported as skipped once
/// it asks the fixture for one.
/// </summary>
public sealed class DocumentOwnershipOnPostgres(PostgresFixture provider) : DocumentOwnershipCases(provider), IClassFixture<PostgresFixture>;

public sealed class DocumentShapeOnSqlite(SqliteFixture provider) : DocumentShapeCases(provider), IClassFixture<SqliteFixture>;
public sealed class DocumentShapeOnPostgres(PostgresFixture provider) : DocumentShapeCases(provider), IClassFixture<PostgresFixture>;

public sealed class DocumentVersionOnSqlite(SqliteFixture provider) : DocumentVersionCases(provider), IClassFixture<SqliteFixture>;
public sealed class DocumentVersionOnPostgres(PostgresFixture provider) : DocumentVersionCases(provider), IClassFixture<PostgresFixture>;

public sealed class AccountOnSqlite(SqliteFixture provider) : AccountCases(provider), IClassFixture<SqliteFixture>;
public sealed class AccountOnPostgres(PostgresFixture provider) : AccountCases(provider), IClassFixture<PostgresFixture>;

public sealed class SessionOnSqlite(SqliteFixture provider) : SessionCases(provider), IClassFixture<SqliteFixture>;
public sealed class SessionOnPostgres(PostgresFixture provider) : SessionCases(provider), IClassFixture<PostgresFixture>;

public sealed class RateLimitOnSqlite(SqliteFixture provider) : RateLimitCases(provider), IClassFixture<SqliteFixture>;
public sealed class RateLimitOnPostgres(PostgresFixture provider) : RateLimitCases(provider), IClassFixture<PostgresFixture>;

public sealed class HostingOnSqlite(SqliteFixture provider) : HostingCases(provider), IClassFixture<SqliteFixture>;
public sealed class HostingOnPostgres(PostgresFixture provider) : HostingCases(provider), IClassFixture<PostgresFixture>;
