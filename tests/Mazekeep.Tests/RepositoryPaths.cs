/*
 * Walks up from the folder of the test binaries to the nearest one holding Mazekeep.sln, so paths
 * do not depend on the working directory.
 */
namespace Mazekeep.Tests;

/// <summary>Finds the repository's folders from the test's output folder.</summary>
internal static class RepositoryPaths
{
    public static string Root
    {
        get
        {
            // Parent is null at the top of the drive, which ends the search and leads to the
            // exception.
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Mazekeep.sln"))) return dir.FullName;
            throw new DirectoryNotFoundException("no Mazekeep.sln above the test folder");
        }
    }

    public static string Translations => Path.Combine(Root, "assets", "translations");
}
