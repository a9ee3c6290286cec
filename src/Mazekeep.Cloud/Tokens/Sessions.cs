using Mazekeep.Cloud.Contracts;
using Mazekeep.Cloud.Storage;
using Microsoft.EntityFrameworkCore;
using Microsoft.Extensions.Options;

namespace Mazekeep.Cloud.Tokens;

/// <summary>
/// Starts, rotates and ends sessions. Every refresh token works once; a second use of one means it was copied,
/// so the whole session is revoked, the thief's branch and the player's alike.
/// </summary>
public sealed class Sessions(CloudDbContext db, AccessTokens accessTokens, IOptions<TokenSettings> options, TimeProvider clock)
{
    public async Task<SessionResponse> StartAsync(Guid accountId, CancellationToken cancel)
    {
        var now = Now();
        await ForgetDeadSessionsAsync(accountId, now, cancel);
        var session = new Session { Id = Guid.NewGuid(), AccountId = accountId, CreatedAt = now };
        db.Sessions.Add(session);
        var refreshToken = AddRefreshToken(session.Id, now);
        await db.SaveChangesAsync(cancel);
        return Respond(accountId, refreshToken);
    }

    /// <summary>A new session answer for a refresh token that is good, or null for any other.</summary>
    public async Task<SessionResponse?> RefreshAsync(string presented, CancellationToken cancel)
    {
        if (RefreshTokenValue.HashOf(presented) is not { } hash) return null;
        var stored = await db.RefreshTokens.AsNoTracking().Include(t => t.Session)
            .SingleOrDefaultAsync(t => t.Hash == hash, cancel);
        if (stored?.Session is not { } session) return null;

        var now = Now();
        if (stored.UsedAt is null && stored.ExpiresAt <= now) return null;
        if (stored.UsedAt is null && await ClaimAsync(hash, now, cancel))
        {
            var refreshToken = AddRefreshToken(session.Id, now);
            try
            {
                await db.SaveChangesAsync(cancel);
            }
            catch (DbUpdateException)
            {
                // A second use of the same token revoked the session while this one was being renewed.
                return null;
            }

            return Respond(session.AccountId, refreshToken);
        }

        // Used before, or by someone else a moment ago: the token is out in two places.
        await RevokeAsync(session.Id, cancel);
        return null;
    }

    // Only one of two simultaneous uses can claim a token, on any instance.
    private async Task<bool> ClaimAsync(byte[] hash, DateTime now, CancellationToken cancel) =>
        await db.RefreshTokens.Where(t => t.Hash == hash && t.UsedAt == null)
            .ExecuteUpdateAsync(t => t.SetProperty(r => r.UsedAt, now), cancel) == 1;

    /// <summary>Ends the session of the token, used or not; an unknown token changes nothing.</summary>
    public async Task EndAsync(string presented, CancellationToken cancel)
    {
        if (RefreshTokenValue.HashOf(presented) is not { } hash) return;
        var sessionId = await db.RefreshTokens.Where(t => t.Hash == hash).Select(t => (Guid?)t.SessionId)
            .SingleOrDefaultAsync(cancel);
        if (sessionId is { } id) await RevokeAsync(id, cancel);
    }

    private Task RevokeAsync(Guid sessionId, CancellationToken cancel) =>
        db.Sessions.Where(s => s.Id == sessionId).ExecuteDeleteAsync(cancel);

    // A session whose every token has expired can never be refreshed again; used tokens that expired can no
    // longer be presented, so they no longer matter for spotting reuse.
    private async Task ForgetDeadSessionsAsync(Guid accountId, DateTime now, CancellationToken cancel)
    {
        await db.Sessions.Where(s => s.AccountId == accountId && !s.Tokens.Any(t => t.ExpiresAt > now))
            .ExecuteDeleteAsync(cancel);
        await db.RefreshTokens.Where(t => t.Session!.AccountId == accountId && t.ExpiresAt <= now)
            .ExecuteDeleteAsync(cancel);
    }

    private string AddRefreshToken(Guid sessionId, DateTime now)
    {
        var (token, hash) = RefreshTokenValue.Create();
        db.RefreshTokens.Add(new RefreshToken
        {
            Hash = hash,
            SessionId = sessionId,
            IssuedAt = now,
            ExpiresAt = now + options.Value.RefreshTokenLifetime,
        });
        return token;
    }

    private SessionResponse Respond(Guid accountId, string refreshToken)
    {
        var (accessToken, expiresAt) = accessTokens.Issue(accountId);
        return new SessionResponse(accountId.ToString(), accessToken, expiresAt, refreshToken);
    }

    private DateTime Now() => clock.GetUtcNow().UtcDateTime;
}
