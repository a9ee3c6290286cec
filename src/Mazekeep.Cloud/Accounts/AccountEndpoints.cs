/*
 * Serves the account routes: register, sign in, refresh and sign out. Each handler first reads its
 * body through StrictJson and returns the refusal when there is none. Register and sign-in then
 * work on the folded name, which is the lookup key for accounts, and finish by starting a session
 * through Sessions. Refresh and sign-out never touch accounts here; they hand the refresh token to
 * Sessions.
 */
using Mazekeep.Cloud.Contracts;
using Mazekeep.Cloud.Http;
using Mazekeep.Cloud.Storage;
using Mazekeep.Cloud.Tokens;
using Microsoft.AspNetCore.Identity;
using Microsoft.EntityFrameworkCore;

namespace Mazekeep.Cloud.Accounts;

public static class AccountEndpoints
{
    public static void MapAccountEndpoints(this IEndpointRouteBuilder routes)
    {
        // Register and sign-in name the same policy, so both draw on one budget per client
        // address.
        routes.MapPost(CloudRoutes.Register, RegisterAsync).RequireRateLimiting(AccountRateLimiting.PerAddressPolicy);
        routes.MapPost(CloudRoutes.SignIn, SignInAsync).RequireRateLimiting(AccountRateLimiting.PerAddressPolicy);
        routes.MapPost(CloudRoutes.Refresh, RefreshAsync);
        routes.MapPost(CloudRoutes.SignOut, SignOutAsync);
    }

    private static async Task<IResult> RegisterAsync(HttpRequest request, CloudDbContext db,
        IPasswordHasher<Account> hasher, Sessions sessions, TimeProvider clock, CancellationToken cancel)
    {
        var (body, refusal) = await StrictJson.ReadAsync<RegisterRequest>(request, cancel);
        if (body is null) return refusal!;
        // The name is checked first and only the first problem is reported, so the password check
        // can rely on a valid name.
        if ((AccountNames.Problem(body.Name) ?? Passwords.Problem(body.Name, body.Password)) is { } problem)
            return Results.Problem(statusCode: StatusCodes.Status400BadRequest, detail: problem);

        var folded = AccountNames.Fold(body.Name);
        // Answers the common duplicate before the costly password hash; it can't exclude a
        // simultaneous registration, which the catch below handles.
        if (await db.Accounts.AnyAsync(a => a.NormalizedName == folded, cancel)) return NameTaken();

        var account = new Account
        {
            Id = Guid.NewGuid(),
            Name = AccountNames.Display(body.Name),
            NormalizedName = folded,
            PasswordHash = "",
            CreatedAt = clock.GetUtcNow().UtcDateTime,
        };
        // Set after construction because the hasher takes the account itself as an argument.
        account.PasswordHash = hasher.HashPassword(account, body.Password);
        db.Accounts.Add(account);
        try
        {
            await db.SaveChangesAsync(cancel);
        }
        catch (DbUpdateException)
        {
            // Two registrations of one name at once: the unique index let only the other one in.
            db.ChangeTracker.Clear();
            // Asking again tells a lost race from any other database failure: a name now present
            // gives 409, anything else is rethrown.
            if (await db.Accounts.AnyAsync(a => a.NormalizedName == folded, cancel)) return NameTaken();
            throw;
        }

        return Results.Json(await sessions.StartAsync(account.Id, cancel), statusCode: StatusCodes.Status201Created);
    }

    private static async Task<IResult> SignInAsync(HttpRequest request, CloudDbContext db,
        IPasswordHasher<Account> hasher, SignInNameLimiter nameLimiter, Sessions sessions, CancellationToken cancel)
    {
        var (body, refusal) = await StrictJson.ReadAsync<SignInRequest>(request, cancel);
        if (body is null) return refusal!;

        var folded = AccountNames.Fold(body.Name);
        // Taken before the database lookup and the password check, so unknown names and successful
        // sign-ins use up attempts too. Folding first makes "Rona" and "rona" share one count.
        using var lease = nameLimiter.Attempt(folded);
        if (!lease.IsAcquired)
        {
            RetryAfter.Set(request.HttpContext.Response, lease);
            return Results.Problem(statusCode: StatusCodes.Status429TooManyRequests,
                detail: "Too many sign-in attempts for this name; wait and try again.");
        }

        var account = await db.Accounts.SingleOrDefaultAsync(a => a.NormalizedName == folded, cancel);
        // An unknown name and a wrong password must give the same answer; change both paths
        // together.
        if (account is null)
        {
            // Costs the same as a wrong password, so the answer time does not tell which names exist.
            hasher.VerifyHashedPassword(UnknownAccount, UnknownAccount.PasswordHash, body.Password);
            return WrongNameOrPassword();
        }

        var verdict = hasher.VerifyHashedPassword(account, account.PasswordHash, body.Password);
        if (verdict == PasswordVerificationResult.Failed) return WrongNameOrPassword();
        // The password was right but its hash uses older settings. Only now is the plain password
        // at hand to make a new hash, and it is saved before the session starts.
        if (verdict == PasswordVerificationResult.SuccessRehashNeeded)
        {
            account.PasswordHash = hasher.HashPassword(account, body.Password);
            await db.SaveChangesAsync(cancel);
        }

        return Results.Json(await sessions.StartAsync(account.Id, cancel));
    }

    private static async Task<IResult> RefreshAsync(HttpRequest request, Sessions sessions, CancellationToken cancel)
    {
        var (body, refusal) = await StrictJson.ReadAsync<RefreshRequest>(request, cancel);
        if (body is null) return refusal!;
        // Null from Sessions means no renewal, and the client gets one 401 text whatever the
        // reason.
        return await sessions.RefreshAsync(body.RefreshToken, cancel) is { } renewed
            ? Results.Json(renewed)
            : Results.Problem(statusCode: StatusCodes.Status401Unauthorized,
                detail: "The refresh token is not valid; sign in again.");
    }

    private static async Task<IResult> SignOutAsync(HttpRequest request, Sessions sessions, CancellationToken cancel)
    {
        var (body, refusal) = await StrictJson.ReadAsync<SignOutRequest>(request, cancel);
        if (body is null) return refusal!;
        // Nothing is read back from Sessions, so the answer is 204 whenever this call completes.
        await sessions.EndAsync(body.RefreshToken, cancel);
        return Results.NoContent();
    }

    /// <summary>
    /// Built once and shared by all requests, so it must stay unchanged and never be added to a
    /// database context.
    /// </summary>
    private static readonly Account UnknownAccount = MakeUnknownAccount();

    private static Account MakeUnknownAccount()
    {
        var account = new Account { Name = "", NormalizedName = "", PasswordHash = "" };
        // A genuine hash of a random text makes the verification do its full key derivation
        // instead of failing early on a malformed hash.
        account.PasswordHash = new PasswordHasher<Account>().HashPassword(account, Guid.NewGuid().ToString());
        return account;
    }

    private static IResult NameTaken() =>
        Results.Problem(statusCode: StatusCodes.Status409Conflict, detail: "That name is taken.");

    private static IResult WrongNameOrPassword() =>
        Results.Problem(statusCode: StatusCodes.Status401Unauthorized, detail: "Wrong name or password.");
}
