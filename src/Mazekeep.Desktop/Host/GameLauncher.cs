/*
 * Turns parsed command-line options into one run of the game and an exit code. Start deals with
 * bad arguments and help first, then claims the data folder and holds it while Run works. Run
 * builds the engine through Create, drives it with WindowLoop or with the headless loop here, and
 * shuts it down even when the loop throws. Exceptions are not turned into exit codes here.
 */
using System.Diagnostics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.Storage;

namespace Mazekeep.Desktop.Host;

/// <summary>Builds the engine from the command line and runs it in a window or headless.</summary>
public static class GameLauncher
{
    public const string PreferencesFile = "preferences.json";
    public const string LogFile = "mazekeep.log";

    public static string AssetsDir => Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The whole program: reads the command line, claims the data folder, runs the game, and returns
    /// the exit code (see <see cref="ExitCode"/>).</summary>
    public static int Start(IReadOnlyList<string> args, TextWriter output, TextWriter errors)
    {
        var line = CommandLine.Parse(args, out var error);
        if (line is null)
        {
            errors.WriteLine(error);
            errors.WriteLine(CommandLine.Usage);
            return ExitCode.BadCommandLine;
        }
        if (line.Help)
        {
            output.WriteLine(CommandLine.Usage);
            return ExitCode.Success;
        }
        var dataDir = line.ResolveDataDir();
        // Checked only for a folder named on the command line: a plain file there is reported as a
        // usage mistake before any claim is tried.
        if (line.DataDir != null && File.Exists(dataDir))
        {
            errors.WriteLine($"--data-dir {line.DataDir} is a file, not a folder");
            return ExitCode.BadCommandLine;
        }
        var claimed = DataFolder.TryClaim(dataDir, line.DataDir != null, errors, out var folder);
        if (folder is null) return claimed;
        // The folder is disposed after Run returns, so the engine's shutdown happens while the
        // claim is still held.
        using (folder) return Run(line, folder.Path);
    }

    private static int Run(CommandLine line, string dataDir)
    {
        var engine = Create(line, dataDir);
        try
        {
            if (line.Headless) RunHeadless(engine, line);
            else new WindowLoop(engine, line).Run();
            return ExitCode.Success;
        }
        finally
        {
            engine.Shutdown();
        }
    }

    public static GameEngine Create(CommandLine line, string dataDir)
    {
        var log = new Log();
        log.AttachFile(Path.Combine(dataDir, LogFile));
        log.Info($"Mazekeep starting; data in {dataDir}; seed {line.Seed}");
        var prefs = PreferenceStore.Open(Path.Combine(dataDir, PreferencesFile), log);
        // Overrides go in before the engine is built, so it starts with the values from the
        // command line.
        ApplyOverrides(prefs, line.Prefs);
        var localizer = new Localizer(log);
        localizer.LoadDirectory(Path.Combine(AssetsDir, "translations"));
        var engine = new GameEngine(new EngineOptions { Seed = line.Seed, Log = log, Prefs = prefs, Localization = localizer });
        // Install comes before the first scene is opened, so that scene starts in an engine
        // already set up.
        Mazekeep.GameSetup.Install(engine);
        engine.Scenes.Open(line.Scene);
        return engine;
    }

    /// <summary>
    /// Stores each value by its runtime type; one that is neither int nor float must be a string,
    /// or the cast throws. The store is saved once at the end, and not at all when there are no
    /// overrides.
    /// </summary>
    public static void ApplyOverrides(PreferenceStore prefs, IEnumerable<PreferenceOverride> overrides)
    {
        var any = false;
        foreach (var (key, value) in overrides)
        {
            switch (value)
            {
                case int i: prefs.SetInt(key, i); break;
                case float f: prefs.SetFloat(key, f); break;
                default: prefs.SetString(key, (string)value); break;
            }
            any = true;
        }
        if (any) prefs.Save();
    }

    private static void RunHeadless(GameEngine engine, CommandLine line)
    {
        if (line.Screenshot != null) engine.Log.Warning("--screenshot needs a window; ignored with --headless");
        var frames = line.Frames ?? 600;
        var started = Stopwatch.GetTimestamp();
        // Runs as fast as the machine allows, with no waiting: each pass advances one fixed step,
        // and 600 passes are made when no count was given. A quit request ends it sooner.
        for (var i = 0; i < frames && !engine.QuitRequested; i++)
        {
            engine.Tick(Time.FixedStep);
            engine.Prefs.SaveIfDue(Stopwatch.GetElapsedTime(started));
        }
        engine.Log.Info($"headless run ended after {engine.Time.FrameCount} frames");
    }
}
