/*
 * Kills a real process while it saves preferences in a loop, and checks that no save it had
 * reported is lost. RunAndKill starts the child on the shared folder, waits for its first reported
 * round, lets it run a little longer, kills it and returns the last round it printed. The test
 * then opens the main file and the backup itself and compares them with that number. The folder
 * and the committed count carry over from run to run, so later kills hit files that earlier kills
 * left behind.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;

namespace Mazekeep.Engine.Tests.Storage;

public sealed class PreferenceCrashTests : IDisposable
{
    private const int Kills = 20;

    private readonly TempDirectory folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AGameKilledAtRandomMomentsNeverLosesACommittedCounter()
    {
        // The fixed seed repeats the same delays of 0 to 39 ms, though the step a kill lands on
        // still depends on timing.
        var random = new Random(15);
        var committed = 0;
        for (var kill = 1; kill <= Kills; kill++)
        {
            var reported = RunAndKill(random.Next(0, 40), committed);
            Assert.True(reported >= committed);
            committed = reported;

            var log = TestLog.Quiet();
            var store = PreferenceStore.Open(folder.File(SaveLoopChild.PreferencesFile), log);
            var round = store.GetInt(SaveLoopChild.RoundKey);
            // The disk may be ahead of the report: a kill after the file was replaced but before
            // the round was printed gives, say, 8 on disk and 7 committed.
            Assert.True(round >= committed, $"kill {kill}: round {round} on disk, {committed} committed; {string.Join("; ", log.Recent)}");
            // Every counter is a fixed multiple of the round, so a file mixing two saves would
            // break the relation.
            foreach (var (key, factor) in SaveLoopChild.Counters) Assert.Equal(round * factor, store.GetInt(key));

            var backupLog = TestLog.Quiet();
            var backup = PreferenceStore.Open(folder.File(SaveLoopChild.PreferencesFile + ".bak"), backupLog);
            Assert.Equal(0, backupLog.CountAtLeast(LogLevel.Warning));
            // The backup is normally one round behind, and equals the main file when the kill fell
            // between the two replacements.
            Assert.InRange(backup.GetInt(SaveLoopChild.RoundKey), Math.Max(0, round - 1), round);
        }
        Assert.True(committed >= Kills, $"only {committed} saves in {Kills} runs");
    }

    /// <summary>Starts the child, lets it save for a while after its first save, kills it, and returns the last
    /// round it reported as saved.</summary>
    private int RunAndKill(int delayMilliseconds, int committedBefore)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(typeof(SaveLoopChild).Assembly.Location);
        start.ArgumentList.Add(SaveLoopChild.Command);
        start.ArgumentList.Add(folder.Path);

        var last = committedBefore;
        // Asynchronous continuations keep the waiting code from running on the thread that
        // delivers the child's output.
        var saving = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var errors = new System.Collections.Concurrent.ConcurrentQueue<string>();
        using var child = new Process { StartInfo = start };
        child.OutputDataReceived += (_, e) =>
        {
            // Skips lines that are not numbers, and the null that marks the end of the stream.
            if (!int.TryParse(e.Data, out var round)) return;
            Volatile.Write(ref last, round);
            saving.TrySetResult();
        };
        child.ErrorDataReceived += (_, e) =>
        {
            if (e.Data != null) errors.Enqueue(e.Data);
        };
        child.Start();
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        try
        {
            // Waiting for the exit as well makes a child that dies early fail the test at once,
            // with its error output, instead of after 60 seconds.
            var first = Task.WhenAny(saving.Task, child.WaitForExitAsync()).Wait(TimeSpan.FromSeconds(60));
            Assert.True(first && saving.Task.IsCompleted, $"the child did not save: {string.Join("; ", errors)}");
            Thread.Sleep(delayMilliseconds);
        }
        finally
        {
            // SIGKILL on Unix: no handler, no flush, no clean-up runs in the child.
            if (!child.HasExited) child.Kill();
            // Without a timeout this also waits until the redirected output is read to its end, so
            // rounds still in the pipe when the child died are counted.
            child.WaitForExit();
        }
        return Volatile.Read(ref last);
    }

    /// <summary>
    /// Prefers the host named by the environment if that file exists. Otherwise it climbs three
    /// levels from the runtime directory, which sits in a version folder under
    /// shared/Microsoft.NETCore.App below the folder of the dotnet executable.
    /// </summary>
    private static string DotnetHost()
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(host) && File.Exists(host)) return host;
        var name = OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet";
        var runtime = RuntimeEnvironment.GetRuntimeDirectory();
        return Path.GetFullPath(Path.Combine(runtime, "..", "..", "..", name));
    }
}
