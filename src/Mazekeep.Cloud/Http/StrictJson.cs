using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mazekeep.Cloud.Http;

/// <summary>
/// Request bodies are read exactly: no unknown, missing, duplicate or null members, names as written, and
/// numbers only as JSON integers.
/// </summary>
public static class StrictJson
{
    public static readonly JsonSerializerOptions Options = new(JsonSerializerOptions.Strict)
    {
        NumberHandling = JsonNumberHandling.Strict,
    };

    /// <summary>The body as a <typeparamref name="T"/>, or the 400 / 415 answer that explains why not.</summary>
    public static async Task<(T? Value, IResult? Refusal)> ReadAsync<T>(HttpRequest request, CancellationToken cancel)
        where T : class
    {
        if (!request.HasJsonContentType())
            return (null, Results.Problem(statusCode: StatusCodes.Status415UnsupportedMediaType,
                detail: "The body must be application/json."));
        try
        {
            var value = await request.ReadFromJsonAsync<T>(Options, cancel);
            return value is null
                ? (null, BadRequest("The body must be a JSON object."))
                : (value, null);
        }
        catch (JsonException refused)
        {
            return (null, BadRequest(Explain(refused)));
        }
    }

    // The parser's message names the member and position, never the value, so it is safe to send back.
    private static string Explain(JsonException refused) =>
        refused.Path is { Length: > 0 } path ? $"{FirstLine(refused.Message)} ({path})" : FirstLine(refused.Message);

    private static string FirstLine(string message) => message.Split('\n', 2)[0].Trim();

    private static IResult BadRequest(string detail) =>
        Results.Problem(statusCode: StatusCodes.Status400BadRequest, detail: detail);
}
