/*
 * Lets a signed-in player download and replace their progress document with optimistic
 * concurrency. Both handlers take the account from the token, never from the request path or body,
 * and leave storage to DocumentStore. The stored version travels as an ETag: GET and PUT send it
 * out, and PUT takes it back through If-Match.
 */
using Mazekeep.Cloud.Contracts;
using Mazekeep.Cloud.Http;

namespace Mazekeep.Cloud.Documents;

public static class DocumentEndpoints
{
    public static void MapDocumentEndpoints(this IEndpointRouteBuilder routes)
    {
        var document = routes.MapGroup(CloudRoutes.Document).RequireAuthorization();
        document.MapGet("", GetAsync);
        document.MapPut("", PutAsync);
    }

    private static async Task<IResult> GetAsync(HttpContext context, DocumentStore documents, CancellationToken cancel)
    {
        if (CurrentAccount.Of(context.User) is not { } accountId) return Results.Unauthorized();
        var stored = await documents.FindAsync(accountId, cancel);
        if (stored is null)
            return Results.Problem(statusCode: StatusCodes.Status404NotFound, detail: "No document has been uploaded yet.");
        context.Response.Headers.ETag = VersionCondition.Tag(stored.Version);
        return Results.Json(stored.Progress);
    }

    private static async Task<IResult> PutAsync(HttpContext context, DocumentStore documents, CancellationToken cancel)
    {
        if (CurrentAccount.Of(context.User) is not { } accountId) return Results.Unauthorized();
        // A missing If-Match isn't an error: it yields a condition that allows any write, while
        // null means the header was unreadable.
        if (VersionCondition.FromRequest(context.Request) is not { } condition)
            return Results.Problem(statusCode: StatusCodes.Status400BadRequest, detail: "The If-Match header is malformed.");
        var (progress, refusal) = await StrictJson.ReadAsync<ProgressDocument>(context.Request, cancel);
        if (progress is null) return refusal!;

        // Null covers a condition that no longer holds and also an unconditional write that lost
        // to other writers on all five attempts.
        if (await documents.ReplaceAsync(accountId, progress, condition, cancel) is not { } version)
            return Results.Problem(statusCode: StatusCodes.Status409Conflict,
                detail: "The document changed since the version in If-Match; download it again.");
        // The new version lets the client upload again without a download in between.
        context.Response.Headers.ETag = VersionCondition.Tag(version);
        return Results.NoContent();
    }
}
