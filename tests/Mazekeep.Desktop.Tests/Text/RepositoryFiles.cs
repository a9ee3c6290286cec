namespace Mazekeep.Desktop.Tests.Text;

/// <summary>Finds the checked-in assets, so the tests judge the real tables and fonts rather than copies.</summary>
internal static class RepositoryFiles
{
    public static string Root { get; } = FindRoot();

    public static string Fonts => Path.Combine(Root, "assets", "fonts");
    public static string Translations => Path.Combine(Root, "assets", "translations");

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Mazekeep.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException($"no Mazekeep.sln above {AppContext.BaseDirectory}");
    }
}
