using System.Text.RegularExpressions;

namespace Mazekeep.Tests.House;

/// <summary>
/// The house of the game: every scene has its room over one shared floor, and each room names only the rooms
/// below it. An arrow against the order fails here, by file and arrow.
/// </summary>
public partial class LayeringTests
{
    private const string Game = "src/Mazekeep";

    /// <summary>Each room of the game and the rooms it may name (the engine is open to all).</summary>
    private static readonly Dictionary<string, string[]> MayName = new()
    {
        ["Shared"] = [],
        ["Profile"] = [],
        ["Content"] = ["Shared"],
        ["Combat"] = ["Shared", "Profile", "Content"],
        ["Battle"] = ["Shared", "Profile", "Content", "Combat"],
        ["Menu"] = ["Shared", "Profile", "Content"],
        ["HeroGame"] = ["Shared", "Profile", "Content", "Combat"],
    };

    [Fact]
    public void Every_folder_of_the_game_is_a_known_room()
    {
        var folders = Directory.EnumerateDirectories(Path.Combine(RepositoryPaths.Root, Game))
            .Select(Path.GetFileName)
            .Where(name => name is not ("bin" or "obj"))
            .Order(StringComparer.Ordinal);
        Assert.Equal(MayName.Keys.Order(StringComparer.Ordinal), folders);
    }

    [Fact]
    public void Each_room_names_only_the_rooms_below_it()
    {
        var wrong = new List<string>();
        foreach (var file in SourceFile.Under(Game))
        {
            var room = file.FolderBelow(Game);
            if (room == "") continue; // the set-up names every scene
            foreach (var other in RoomsNamedBy(file))
                if (other != room && !MayName[room].Contains(other)) wrong.Add($"{file.Path}: {room} → {other}");
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void The_engine_names_nothing_of_the_game()
    {
        var wrong = SourceFile.Under("src/Mazekeep.Engine")
            .SelectMany(f => GameNamespaces().Matches(f.Code).Select(m => $"{f.Path}: {m.Value}")).ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void The_desktop_host_reads_only_the_set_up_and_the_content_tables()
    {
        var wrong = SourceFile.Under("src/Mazekeep.Desktop")
            .SelectMany(f => RoomsNamedBy(f).Where(r => r != "Content").Select(r => $"{f.Path}: desktop → {r}")).ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>Rooms a file names in a using line or a qualified name, from the game's namespace or below it.</summary>
    private static IEnumerable<string> RoomsNamedBy(SourceFile file)
    {
        var named = new HashSet<string>(StringComparer.Ordinal);
        foreach (Match m in GameNamespaces().Matches(file.Code)) named.Add(m.Groups["room"].Value);
        foreach (Match m in RelativeNames().Matches(file.Code)) named.Add(m.Groups["room"].Value);
        named.IntersectWith(MayName.Keys);
        return named;
    }

    [GeneratedRegex(@"\bMazekeep\.(?<room>(?!Engine\b|Tests\b|Desktop\b|Simulation\b)[A-Z]\w*)")]
    private static partial Regex GameNamespaces();

    // "Content.WaveTable" inside a namespace below Mazekeep means Mazekeep.Content.WaveTable.
    [GeneratedRegex(@"(?<![\w.])(?<room>Shared|Profile|Content|Combat|Battle|Menu|HeroGame)\.[A-Z]")]
    private static partial Regex RelativeNames();
}
