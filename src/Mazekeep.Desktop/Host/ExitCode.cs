namespace Mazekeep.Desktop.Host;

/// <summary>What the game's exit code tells a script that started it.</summary>
public static class ExitCode
{
    public const int Success = 0;
    public const int BadCommandLine = 2;
    public const int DataFolderInUse = 3;
    public const int DataFolderUnusable = 4;
}
