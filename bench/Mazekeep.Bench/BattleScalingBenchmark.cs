using BenchmarkDotNet.Attributes;
using Mazekeep.Bench.Battle;

namespace Mazekeep.Bench;

/// <summary>How a battle frame grows: a quarter to twice the heavy wave's monsters against a quarter to twice its hunters.</summary>
[MemoryDiagnoser]
public class BattleScalingBenchmark
{
    private TowerBattle battle = null!;

    [Params(150, 300, 600, 1200)]
    public int Monsters { get; set; }

    [Params(38, 75, 150, 300)]
    public int Hunters { get; set; }

    [GlobalSetup]
    public void Setup() => battle = new TowerBattle(Monsters, Hunters);

    [Benchmark]
    public void Frame() => battle.Engine.Tick();

    [GlobalCleanup]
    public void Cleanup() => battle.Check();
}
