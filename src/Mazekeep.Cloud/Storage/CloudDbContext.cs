/*
 * Maps accounts, sessions, refresh tokens and progression documents to tables, in one model shared
 * by the provider subclasses. Sessions and the document depend on the account, and refresh tokens
 * on the session, with cascading deletes down the chain. A change to the mapping needs a new
 * migration for each provider.
 */
using Mazekeep.Cloud.Accounts;
using Mazekeep.Cloud.Contracts;
using Microsoft.EntityFrameworkCore;

namespace Mazekeep.Cloud.Storage;

/// <summary>
/// The whole state of the service. Each database provider has its own subclass so that each keeps its own
/// migrations.
/// </summary>
public abstract class CloudDbContext(DbContextOptions options) : DbContext(options)
{
    public DbSet<Account> Accounts => Set<Account>();
    public DbSet<Session> Sessions => Set<Session>();
    public DbSet<RefreshToken> RefreshTokens => Set<RefreshToken>();
    public DbSet<StoredDocument> Documents => Set<StoredDocument>();

    protected override void OnModelCreating(ModelBuilder modelBuilder)
    {
        modelBuilder.Entity<Account>(account =>
        {
            account.HasKey(a => a.Id);
            account.Property(a => a.Name).HasMaxLength(AccountNames.MaxLength);
            // Leaves room for folding to lengthen a name: 32 characters typed, 128 folded in the
            // SQLite schema.
            account.Property(a => a.NormalizedName).HasMaxLength(AccountNames.MaxLength * 4);
            // The database settles two simultaneous sign-ups with the same folded name: the second
            // insert fails.
            account.HasIndex(a => a.NormalizedName).IsUnique();
        });

        modelBuilder.Entity<Session>(session =>
        {
            session.HasKey(s => s.Id);
            session.HasOne<Account>().WithMany().HasForeignKey(s => s.AccountId).OnDelete(DeleteBehavior.Cascade);
            session.HasIndex(s => s.AccountId);
        });

        modelBuilder.Entity<RefreshToken>(token =>
        {
            token.HasKey(t => t.Hash);
            token.HasOne(t => t.Session).WithMany(s => s.Tokens).HasForeignKey(t => t.SessionId)
                .OnDelete(DeleteBehavior.Cascade);
        });

        modelBuilder.Entity<StoredDocument>(document =>
        {
            document.ToTable("Documents");
            document.HasKey(d => d.AccountId);
            document.HasOne<Account>().WithOne().HasForeignKey<StoredDocument>(d => d.AccountId)
                .OnDelete(DeleteBehavior.Cascade);
            // SaveChanges adds the version it read to the WHERE clause, so a row replaced in the
            // meantime raises DbUpdateConcurrencyException instead of being overwritten.
            document.Property(d => d.Version).IsConcurrencyToken();
            // One column per document field, named as the field.
            document.ComplexProperty(d => d.Progress, progress =>
            {
                // Reflection drives the columns, so adding or renaming a ProgressDocument property
                // changes the schema.
                foreach (var field in typeof(ProgressDocument).GetProperties())
                    progress.Property(field.Name).HasColumnName(field.Name);
            });
        });
    }
}
