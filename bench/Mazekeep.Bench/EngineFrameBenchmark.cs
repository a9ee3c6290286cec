using BenchmarkDotNet.Attributes;
using Mazekeep.Bench.Battle;

namespace Mazekeep.Bench;

/// <summary>One engine frame of a busy battle: 600 walking monsters and 150 tower ranges.</summary>
[MemoryDiagnoser]
public class EngineFrameBenchmark
{
    private Engine.Core.GameEngine engine = null!;

    [GlobalSetup]
    public void Setup()
    {
        engine = BattleWorld.Build(monsters: 600, towers: 150);
        // Long enough for every monster to cross every cell once, so buffers and cells have their final size.
        for (var i = 0; i < 6000; i++) engine.Tick();
    }

    [Benchmark]
    public void Frame() => engine.Tick();
}
