using BenchmarkDotNet.Attributes;
using Mazekeep.Bench.Battle;

namespace Mazekeep.Bench;

/// <summary>
/// The heaviest battle frame: the last map at wave 69's load of 600 monsters, with 150 hunters of every class on
/// the cells beside the route firing at them.
/// </summary>
[MemoryDiagnoser]
public class BattleWithTowersBenchmark
{
    public const int Towers = 150;
    public const int Monsters = 600;

    private TowerBattle battle = null!;

    [GlobalSetup]
    public void Setup() => battle = new TowerBattle(Monsters, Towers);

    [Benchmark]
    public void Frame() => battle.Engine.Tick();

    [GlobalCleanup]
    public void Cleanup() => battle.Check();
}
