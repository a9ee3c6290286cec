namespace Mazekeep.Cloud.Hosting;

/// <summary>The service's own folder: the SQLite database and the generated development key live here.</summary>
public sealed class DataDirectory(string path)
{
    public const string SettingKey = "DataDirectory";

    public string Path { get; } = path;

    public static DataDirectory FromConfiguration(IConfiguration configuration) =>
        new(configuration[SettingKey] is { Length: > 0 } configured
            ? System.IO.Path.GetFullPath(configured)
            : System.IO.Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
                "mazekeep-cloud"));

    /// <summary>Creates the folder readable by its owner only; an existing folder is left as it is.</summary>
    public void EnsureExists()
    {
        if (Directory.Exists(Path)) return;
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(Path);
        else Directory.CreateDirectory(Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    public string File(string name) => System.IO.Path.Combine(Path, name);
}
