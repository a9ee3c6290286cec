using System.Text.RegularExpressions;
using Mazekeep.Profile.Registry;

namespace Mazekeep.Tests.House;

/// <summary>
/// Every preference key is declared once, typed, in the profile, and the rest of the game reads and writes the
/// store only through those declarations: no key name in a string, no store call by name, no key or default made
/// up on the spot.
/// </summary>
public partial class RawKeyTests
{
    private static IEnumerable<SourceFile> GameOutsideProfile() =>
        SourceFile.Under("src/Mazekeep").Where(f => f.FolderBelow("src/Mazekeep") != "Profile");

    [Fact]
    public void No_game_file_outside_the_profile_calls_the_store_by_key_name()
    {
        var wrong = GameOutsideProfile()
            .SelectMany(f => StoreCallByName().Matches(f.Code).Select(m => $"{f.Path}: {m.Value}"))
            .ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void No_game_file_outside_the_profile_makes_a_key_or_a_default_of_its_own()
    {
        var wrong = GameOutsideProfile()
            .SelectMany(f => KeyMadeUp().Matches(f.Code).Select(m => $"{f.Path}: {m.Value}"))
            .ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void No_game_file_outside_the_profile_spells_a_key_name()
    {
        var names = PrefRegistry.Entries.SelectMany(e => e.Keys).ToHashSet(StringComparer.Ordinal);
        var wrong = GameOutsideProfile()
            .SelectMany(f => StringLiterals().Matches(CommentsBlanked(f.Text))
                .Where(m => names.Contains(m.Groups["text"].Value))
                .Select(m => $"{f.Path}: {m.Value}"))
            .ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    private static string CommentsBlanked(string text) => Comments().Replace(text, " ");

    [GeneratedRegex(@"\b(?:Prefs|prefs|store)\s*\.\s*(?:GetInt|GetFloat|GetString|SetInt|SetFloat|SetString|HasKey|DeleteKey|TryGetInt|KindOf)\s*\(")]
    private static partial Regex StoreCallByName();

    [GeneratedRegex(@"new\s+PrefKey(?:Family|Pattern)?\s*<|\bwith\s*\{\s*Default\b")]
    private static partial Regex KeyMadeUp();

    [GeneratedRegex(@"""(?<text>(?:[^""\\\n]|\\.)*)""")]
    private static partial Regex StringLiterals();

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comments();
}
