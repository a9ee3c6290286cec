/*
 * Checks how `Log` writes to a file: appending, rotating at a size cap, cutting huge texts and
 * carrying on when writes fail. xUnit creates a new instance of the class for each test, so a test
 * has its own folder and log. The constructor creates the folder, and `Dispose` closes the log
 * before deleting it.
 */
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Tests.Logging;

public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "mazekeep-log-" + Guid.NewGuid().ToString("N"));
    private readonly Log log = new() { WriteToConsole = false };

    public LogFileTests() => Directory.CreateDirectory(folder);

    public void Dispose()
    {
        // Must come before the delete, because Windows refuses to remove a file that is still
        // open.
        log.Close();
        Directory.Delete(folder, recursive: true);
    }

    private string LogPath => Path.Combine(folder, "mazekeep.log");

    [Fact]
    public void AFullDiskDropsTheLinesAndTheGameGoesOn()
    {
        // Every write to this device fails the way a full disk does.
        if (!File.Exists("/dev/full")) return;
        log.AttachFile("/dev/full", createIfMissing: false);

        for (var i = 0; i < 100; i++) log.Error($"line {i}");

        // The file took nothing, but the line is still found in the log's memory.
        Assert.True(log.Contains("line 99"));
    }

    [Fact]
    public void TheFileIsCappedAndTheOlderLinesRotateOnce()
    {
        const long cap = 4096;
        log.AttachFile(LogPath, cap);

        // The text alone is 69 characters a line, so 300 lines come to over 20,000 bytes and pass
        // the 4096 cap several times. Still, just one older file may remain.
        for (var i = 0; i < 300; i++) log.Info($"line {i:D3} " + new string('x', 60));

        Assert.InRange(new FileInfo(LogPath).Length, 1, cap);
        Assert.InRange(new FileInfo(LogPath + ".1").Length, cap / 2, cap);
        Assert.False(File.Exists(LogPath + ".2"));
        Assert.Contains("line 299", File.ReadLines(LogPath).Last());
        var rotated = File.ReadAllLines(LogPath + ".1");
        // Two space-separated fields come before the word `line`, which puts the number at index
        // 3. If the live file starts at line n, the rotated one must end at n - 1, so no line is
        // lost or repeated at the switch.
        var first = int.Parse(File.ReadLines(LogPath).First().Split(' ')[3]);
        Assert.Contains($"line {first - 1:D3}", rotated[^1]);
    }

    [Fact]
    public void AnExistingFileIsAppendedTo()
    {
        File.WriteAllText(LogPath, "earlier run\n");
        log.AttachFile(LogPath);
        log.Warning("this run");
        // Closing first makes sure that the line is on disk before the file is read.
        log.Close();

        var lines = File.ReadAllLines(LogPath);
        Assert.Equal("earlier run", lines[0]);
        Assert.EndsWith("[Warning] this run", lines[1]);
    }

    [Fact]
    public void OnlyAnExistingFileIsJoinedWhenAskedNotToCreateOne()
    {
        log.AttachFile(LogPath, createIfMissing: false);
        log.Error("nowhere");

        Assert.False(File.Exists(LogPath));
    }

    [Fact]
    public void AHugeTextIsCutAndItsLengthSaid()
    {
        log.AttachFile(LogPath);
        log.Warning("bad value " + new string('7', 1_000_000));
        log.Close();

        var line = Assert.Single(File.ReadAllLines(LogPath));
        Assert.InRange(line.Length, 100, Log.MaxTextLength + 100);
        // The ten characters of `bad value ` plus a million sevens make 1000010, the length before
        // the cut. The extra 100 in the ranges leaves room for the line prefix and this note.
        Assert.Contains("1000010 characters", line);
        // The copy kept in memory is cut as well, not just the line in the file.
        Assert.InRange(log.Recent[^1].Text.Length, 100, Log.MaxTextLength + 100);
    }
}
