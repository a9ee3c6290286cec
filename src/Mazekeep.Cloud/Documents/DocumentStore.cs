using Mazekeep.Cloud.Contracts;
using Mazekeep.Cloud.Storage;
using Microsoft.EntityFrameworkCore;

namespace Mazekeep.Cloud.Documents;

/// <summary>Reads and replaces progression documents; the version is checked by the database itself.</summary>
public sealed class DocumentStore(CloudDbContext db, TimeProvider clock)
{
    private const int Attempts = 5;

    public Task<StoredDocument?> FindAsync(Guid accountId, CancellationToken cancel) =>
        db.Documents.AsNoTracking().SingleOrDefaultAsync(d => d.AccountId == accountId, cancel);

    /// <summary>
    /// Replaces the document whole and returns its new version, or null when the condition no longer holds.
    /// An unconditional write that meets another writer tries again over the newer version.
    /// </summary>
    public async Task<long?> ReplaceAsync(Guid accountId, ProgressDocument progress, VersionCondition condition,
        CancellationToken cancel)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            db.ChangeTracker.Clear();
            var stored = await db.Documents.SingleOrDefaultAsync(d => d.AccountId == accountId, cancel);
            if (!condition.Allows(stored?.Version)) return null;

            var now = clock.GetUtcNow().UtcDateTime;
            if (stored is null)
            {
                stored = new StoredDocument { AccountId = accountId, Version = 1, Progress = progress, UpdatedAt = now };
                db.Documents.Add(stored);
            }
            else
            {
                stored.Progress = progress;
                stored.Version++;
                stored.UpdatedAt = now;
            }

            try
            {
                await db.SaveChangesAsync(cancel);
                return stored.Version;
            }
            catch (DbUpdateException)
            {
                // Another writer changed or created the document between our read and our write.
            }
        }

        return null;
    }
}
