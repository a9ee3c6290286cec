/*
 * Measures the tower battle twice on the same engine: first ticking with no window, then ticking
 * and drawing in one. CPU time comes from the calling thread's clock, read around each tick and
 * draw, while wall time spans both. After the timed frames the battle is checked for its full
 * load, and medians are printed so that a few slow frames do not distort the result.
 */
using System.Globalization;
using Mazekeep.Bench.Battle;
using Mazekeep.Desktop.Host;
using Mazekeep.Desktop.Rendering;
using Raylib_cs;

namespace Mazekeep.Bench.Window;

/// <summary>
/// <c>window [--monsters N] [--hunters N] [--frames N] [--msaa on|off]</c>: the heavy battle of the benchmarks in
/// the game's window, drawn by the game's renderer as fast as it can go, and what the main thread spent on each
/// frame's tick and draw, in its own CPU time and in wall time.
/// </summary>
public static class WindowCommand
{
    public const string Verb = "window";

    private const int WarmUpFrames = 120;

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        int monsters = 600, hunters = 150, frames = 600;
        var msaa = true;
        // Options are read as name and value pairs. A number that does not parse throws, and any
        // msaa value other than "on" turns it off.
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            var value = args[i + 1];
            switch (args[i])
            {
                case "--monsters": monsters = int.Parse(value, CultureInfo.InvariantCulture); break;
                case "--hunters": hunters = int.Parse(value, CultureInfo.InvariantCulture); break;
                case "--frames": frames = int.Parse(value, CultureInfo.InvariantCulture); break;
                case "--msaa": msaa = value == "on"; break;
                default:
                    errors.WriteLine($"unknown option {args[i]}");
                    return 2;
            }
        }
        var battle = new TowerBattle(monsters, hunters);
        var engine = battle.Engine;
        // The same frames without a window first, to tell the tick's own cost from what the window adds.
        var alone = new List<double>();
        // This must run before the window opens, since it supplies the figure for the tick alone.
        for (var frame = 0; frame < frames; frame++)
        {
            var cpu = ThreadClock.NowMs();
            engine.Tick();
            alone.Add(ThreadClock.NowMs() - cpu);
        }
        var msaaOn = WindowSetup.Open(WindowLoop.StartWidth, WindowLoop.StartHeight, WindowLoop.Title, msaa, engine.Log);
        try
        {
            using var renderer = new SceneRenderer(engine, GameLauncher.AssetsDir);
            // Zero removes the frame rate cap, so no frame waits for a target pace.
            Raylib.SetTargetFPS(0);
            var tick = new List<double>();
            var draw = new List<double>();
            var wall = new List<double>();
            for (var frame = 0; frame < WarmUpFrames + frames; frame++)
            {
                // The engine gets the window's current size before each tick, so a resize takes
                // effect in the next frame.
                engine.Screen.Width = Raylib.GetScreenWidth();
                engine.Screen.Height = Raylib.GetScreenHeight();
                var started = System.Diagnostics.Stopwatch.GetTimestamp();
                var cpu0 = ThreadClock.NowMs();
                engine.Tick();
                var cpu1 = ThreadClock.NowMs();
                Raylib.BeginDrawing();
                renderer.Draw();
                Raylib.EndDrawing();
                var cpu2 = ThreadClock.NowMs();
                // Warm-up frames do the full work and are only left out of the lists, so the three
                // lists stay equal in length.
                if (frame < WarmUpFrames) continue;
                tick.Add(cpu1 - cpu0);
                draw.Add(cpu2 - cpu1);
                wall.Add(System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            }
            // Throws if monsters or towers are missing, so no figures are printed for a lighter
            // load.
            battle.Check();
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{monsters} monsters, {hunters} hunters, msaa {(msaaOn ? "on" : "off")}, renderer {GraphicsInfo.Renderer()}, {frames} frames"));
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"main thread CPU per frame: tick {Median(tick):F2} ms, draw {Median(draw):F2} ms, together {Median(Sum(tick, draw)):F2} ms (medians); wall {Median(wall):F2} ms; the tick without a window {Median(alone):F2} ms"));
            return 0;
        }
        finally
        {
            // The renderer is disposed on leaving the try block, before this runs, so it is
            // released while the window still exists.
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// Adds the lists frame by frame, because medians do not add up: ticks 1, 2, 9 and draws 5, 1,
    /// 1 have medians 2 and 1, but their sums 6, 3, 10 have median 6.
    /// </summary>
    private static List<double> Sum(List<double> a, List<double> b) => a.Select((v, i) => v + b[i]).ToList();

    /// <summary>
    /// With an even count this takes the upper of the two middle values, so 1, 2, 3, 4 gives 3; an
    /// empty list gives 0.
    /// </summary>
    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? 0 : sorted[sorted.Count / 2];
    }
}
