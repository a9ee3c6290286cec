using System.Text.RegularExpressions;

namespace Mazekeep.Tests.House;

/// <summary>One C# file of the repository with its comments and string literals blanked, so a scan of its code
/// never trips over prose.</summary>
internal sealed partial class SourceFile
{
    private SourceFile(string root, string path)
    {
        Path = System.IO.Path.GetRelativePath(root, path).Replace('\\', '/');
        Text = File.ReadAllText(path);
        Code = CommentsAndStrings().Replace(Text, m => m.Value.StartsWith('/') ? " " : "\"\"");
    }

    /// <summary>The path from the repository root, with forward slashes.</summary>
    public string Path { get; }

    public string Text { get; }

    public string Code { get; }

    /// <summary>Every .cs file under <paramref name="folder"/> (relative to the repository root), build output left out.</summary>
    public static IReadOnlyList<SourceFile> Under(string folder)
    {
        var root = RepositoryPaths.Root;
        return Directory.EnumerateFiles(System.IO.Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories)
            .Where(p => !p.Contains($"{System.IO.Path.DirectorySeparatorChar}bin{System.IO.Path.DirectorySeparatorChar}")
                        && !p.Contains($"{System.IO.Path.DirectorySeparatorChar}obj{System.IO.Path.DirectorySeparatorChar}"))
            .Order(StringComparer.Ordinal)
            .Select(p => new SourceFile(root, p))
            .ToList();
    }

    /// <summary>The first folder below <paramref name="project"/> ("" for a file at its top).</summary>
    public string FolderBelow(string project)
    {
        var rest = Path[(project.TrimEnd('/').Length + 1)..];
        var slash = rest.IndexOf('/');
        return slash < 0 ? "" : rest[..slash];
    }

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/|@""(?:[^""]|"""")*""|\$?""(?:[^""\\\n]|\\.)*""|'(?:[^'\\\n]|\\.)'", RegexOptions.Singleline)]
    private static partial Regex CommentsAndStrings();
}
