using Mazekeep.Desktop.Host;
using Mazekeep.Engine.Storage;

namespace Mazekeep.Desktop.Tests.Host;

[Collection(EnvironmentCollection.Name)]
public sealed class StartUpTests : IDisposable
{
    private readonly TempFolder root = new();
    private readonly StringWriter output = new();
    private readonly StringWriter errors = new();
    private readonly string? savedDataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");

    public StartUpTests()
    {
        // A run that ignored its --data-dir would show up here, never in the real profile.
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", root.Combine("profile"));
    }

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", savedDataHome);
        root.Dispose();
    }

    private string DataDir => root.Combine("data");

    private int Start(params string[] args) => GameLauncher.Start(args, output, errors);

    [Fact]
    public void A_headless_run_keeps_its_data_and_leaves_the_folder_free()
    {
        for (var run = 1; run <= 2; run++)
        {
            Assert.Equal(ExitCode.Success, Start("--data-dir", DataDir, "--headless", "--frames", "2", "--pref", $"Map={run + 1}"));
            Assert.Equal(run + 1, PreferenceStore.Open(Path.Combine(DataDir, GameLauncher.PreferencesFile), new() { WriteToConsole = false }).GetInt("Map"));
        }
        Assert.Equal("", errors.ToString());
        Assert.Contains(Path.Combine("data", DataFolderLock.FileName), root.Contents());
        Assert.Contains(Path.Combine("data", GameLauncher.LogFile), root.Contents());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_second_copy_on_the_same_data_folder_says_so_and_creates_nothing(bool logThere)
    {
        Directory.CreateDirectory(DataDir);
        var logPath = Path.Combine(DataDir, GameLauncher.LogFile);
        if (logThere) File.WriteAllText(logPath, "the first copy's line\n");
        Assert.Equal(DataFolderLockOutcome.Acquired, DataFolderLock.TryAcquire(DataDir, out var firstCopy, out _));
        using (firstCopy)
        {
            var before = root.Contents();

            Assert.Equal(ExitCode.DataFolderInUse, Start("--data-dir", DataDir, "--headless", "--frames", "1"));

            Assert.Contains("in use by another copy", errors.ToString());
            Assert.Equal(before, root.Contents());
            if (logThere)
            {
                var lines = File.ReadAllLines(logPath);
                Assert.Equal("the first copy's line", lines[0]);
                Assert.Contains("in use by another copy", lines[^1]);
            }
        }
    }
}
