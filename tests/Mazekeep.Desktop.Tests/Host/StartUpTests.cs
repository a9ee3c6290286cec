/*
 * Starts the game through GameLauncher as a user would, headless and for a few frames, and checks
 * the exit code, the error text and the files left behind. Each test case gets its own instance,
 * and with it a fresh temp folder and empty writers. The constructor points XDG_DATA_HOME into
 * that folder and Dispose puts the old value back. Comparing the folder's contents is how the
 * tests prove that a refused start created nothing.
 */
using Mazekeep.Desktop.Host;
using Mazekeep.Engine.Storage;

namespace Mazekeep.Desktop.Tests.Host;

[Collection(EnvironmentCollection.Name)]
public sealed class StartUpTests : IDisposable
{
    private readonly TempFolder root = new();
    private readonly StringWriter output = new();
    private readonly StringWriter errors = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the value from before the
    /// test changed it.
    /// </summary>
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
        // The second run can succeed only if the first released its lock on the folder. The value
        // changes from 2 to 3, so the second check cannot pass on what the first run stored.
        for (var run = 1; run <= 2; run++)
        {
            Assert.Equal(ExitCode.Success, Start("--data-dir", DataDir, "--headless", "--frames", "2", "--pref", $"Map={run + 1}"));
            Assert.Equal(run + 1, PreferenceStore.Open(Path.Combine(DataDir, GameLauncher.PreferencesFile), new() { WriteToConsole = false }).GetInt("Map"));
        }
        Assert.Equal("", errors.ToString());
        // The lock file itself stays after the run; its presence does not mean that the folder is
        // in use.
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
        // The test plays the first copy by holding the lock itself until the using block ends.
        Assert.Equal(DataFolderLockOutcome.Acquired, DataFolderLock.TryAcquire(DataDir, out var firstCopy, out _));
        using (firstCopy)
        {
            // Taken after the lock is acquired, so the lock file is already in the list and only
            // additions by the refused start would show.
            var before = root.Contents();

            Assert.Equal(ExitCode.DataFolderInUse, Start("--data-dir", DataDir, "--headless", "--frames", "1"));

            Assert.Contains("in use by another copy", errors.ToString());
            Assert.Equal(before, root.Contents());
            // An existing log gets the refusal appended after the first copy's line. Without one,
            // the equal contents above show that no log was created.
            if (logThere)
            {
                var lines = File.ReadAllLines(logPath);
                Assert.Equal("the first copy's line", lines[0]);
                Assert.Contains("in use by another copy", lines[^1]);
            }
        }
    }

    /// <summary>
    /// Each row pairs a mistake with text the error must contain. 99999999999 is too large for an
    /// int, and an option that follows --screenshot is not taken as its value.
    /// </summary>
    public static TheoryData<string[], string> BadCommandLines => new()
    {
        { new[] { "--scene", "99" }, "--scene" },
        { new[] { "--scene", "3" }, "--scene" },
        { new[] { "--scene", "-1" }, "--scene" },
        { new[] { "--scene", "one" }, "--scene" },
        { new[] { "--frames", "many" }, "--frames" },
        { new[] { "--frames", "0" }, "--frames" },
        { new[] { "--frames", "1e3" }, "--frames" },
        { new[] { "--seed", "x" }, "--seed" },
        { new[] { "--seed", "1.5" }, "--seed" },
        { new[] { "--seed", "99999999999" }, "--seed" },
        { new[] { "--fullscreen" }, "unknown option --fullscreen" },
        { new[] { "-x" }, "unknown option -x" },
        { new[] { "--frames" }, "--frames needs a value" },
        { new[] { "--screenshot", "--frames", "1" }, "--screenshot needs a value" },
        { new[] { "--screenshot", "" }, "--screenshot" },
        { new[] { "--pref", "novalue" }, "--pref" },
    };

    [Theory]
    [MemberData(nameof(BadCommandLines))]
    public void A_bad_command_line_is_an_error_with_code_2_and_creates_nothing(string[] mistake, string named)
    {
        // The mistake comes after a valid --data-dir, so an empty root shows that the whole line
        // is checked before the folder is created.
        var args = new[] { "--headless", "--frames", "1", "--data-dir", DataDir }.Concat(mistake).ToArray();

        Assert.Equal(ExitCode.BadCommandLine, Start(args));

        Assert.Contains(named, errors.ToString());
        Assert.Empty(root.Contents());
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("FILE")]
    [InlineData("FILE/below")]
    [InlineData("--headless")]
    [InlineData(null)]
    public void A_data_folder_that_cannot_be_one_is_an_error_with_code_2_and_creates_nothing(string? dataDir)
    {
        var file = root.Combine("a-file");
        File.WriteAllText(file, "not a folder");
        var args = new List<string> { "--frames", "1", "--data-dir" };
        // FILE stands for the path of a real file, so one case names a file as the folder and
        // another a folder below a file. With null no value is added, and --headless follows
        // --data-dir directly.
        if (dataDir != null) args.Add(dataDir.Replace("FILE", file));
        args.Add("--headless");

        Assert.Equal(ExitCode.BadCommandLine, Start(args.ToArray()));

        Assert.Contains("--data-dir", errors.ToString());
        // Only the file made above may remain, and its text must be unchanged.
        Assert.Equal(new[] { "a-file" }, root.Contents());
        Assert.Equal("not a folder", File.ReadAllText(file));
    }
}
