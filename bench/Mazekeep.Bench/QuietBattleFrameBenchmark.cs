using BenchmarkDotNet.Attributes;
using Mazekeep.Content;
using Mazekeep.Engine.Core;
using Mazekeep.Simulation;

namespace Mazekeep.Bench;

/// <summary>
/// A battle frame with nothing on the move: map 1 between waves, after the maze player's first build. What it costs
/// sets the pace of a headless battle at speed 1, which spends most of its frames this way or close to it.
/// </summary>
[MemoryDiagnoser]
public class QuietBattleFrameBenchmark
{
    private const int SettleFrames = 600;

    private GameEngine engine = null!;

    [GlobalSetup]
    public void Setup()
    {
        var session = new BattleSession(new SimulationOptions { Map = 1 });
        engine = session.Engine;
        if (!BattlefieldLayouts.TryGet(1, out var layout)) throw new InvalidOperationException("map 1 has no layout");
        new MazePlayer(layout, new PlayerChoices(session.Options.Seed)).BetweenWaves(new BattleHands(session.Battle, layout));
        for (var i = 0; i < SettleFrames; i++) engine.Tick();
    }

    [Benchmark]
    public void Frame() => engine.Tick();
}
