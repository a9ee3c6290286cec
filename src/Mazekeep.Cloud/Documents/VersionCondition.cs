using Microsoft.Net.Http.Headers;

namespace Mazekeep.Cloud.Documents;

/// <summary>
/// An If-Match header as a condition on the stored version. Entity tags are compared strongly, so a weak tag
/// never matches.
/// </summary>
public sealed class VersionCondition
{
    public static readonly VersionCondition None = new(anyExisting: false, versions: null);

    private readonly bool _anyExisting;
    private readonly HashSet<long>? _versions;

    private VersionCondition(bool anyExisting, HashSet<long>? versions)
    {
        _anyExisting = anyExisting;
        _versions = versions;
    }

    public static string Tag(long version) => $"\"{version}\"";

    /// <summary>The condition of the request, or null when its If-Match header cannot be read.</summary>
    public static VersionCondition? FromRequest(HttpRequest request)
    {
        var header = request.Headers.IfMatch;
        if (header.Count == 0) return None;
        if (!EntityTagHeaderValue.TryParseStrictList(header, out var tags)) return null;

        var versions = new HashSet<long>();
        var any = false;
        foreach (var tag in tags)
        {
            if (tag.Equals(EntityTagHeaderValue.Any)) any = true;
            else if (!tag.IsWeak && long.TryParse(tag.Tag.AsSpan(1, tag.Tag.Length - 2), out var version))
                versions.Add(version);
        }

        return new VersionCondition(any, versions);
    }

    /// <summary>Whether a write may replace the document at <paramref name="current"/> (null: none stored).</summary>
    public bool Allows(long? current) =>
        _versions is null || (current is { } version && (_anyExisting || _versions.Contains(version)));
}
