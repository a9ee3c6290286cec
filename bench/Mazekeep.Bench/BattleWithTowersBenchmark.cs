using BenchmarkDotNet.Attributes;
using Mazekeep.Battle;
using Mazekeep.Engine.Core;
using Mazekeep.Shared.Geometry;
using Mazekeep.Simulation;

namespace Mazekeep.Bench;

/// <summary>
/// The heaviest battle frame: the last map at wave 69's load of 600 monsters, with 150 hunters of every class on
/// the cells beside the route firing at them. Monsters get health they cannot lose, so the load holds steady
/// while projectiles fly and strike.
/// </summary>
[MemoryDiagnoser]
public class BattleWithTowersBenchmark
{
    public const int Towers = 150;
    public const int Monsters = 600;
    public const int Map = 5;

    private static readonly int[] Kinds = { 19, 17, 14, 20, 18, 12 };
    private const int FramesBetweenSpawns = 4;
    private const int WarmUpFrames = 3000;

    private GameEngine engine = null!;
    private GameManager battle = null!;

    [GlobalSetup]
    public void Setup()
    {
        // Opened as the menu opens it, with the maps before this one cleared.
        var session = new BattleSession(new SimulationOptions { Map = Map });
        engine = session.Engine;
        battle = session.Battle;
        // Laps cost lives; the measurement must never reach the game over.
        battle.InGamelife = int.MaxValue / 2;

        PlaceTowersBesideRoute();
        for (var spawned = 0; spawned < Monsters; spawned++)
        {
            battle.MonsterSpawn(Kinds[spawned % Kinds.Length], 1);
            MakeMonstersUnkillable();
            for (var i = 0; i < FramesBetweenSpawns; i++) engine.Tick();
        }
        for (var i = 0; i < WarmUpFrames; i++) engine.Tick();
        Check();
    }

    private void PlaceTowersBesideRoute()
    {
        battle.aStarAlgorithm.PathFinding();
        var route = new HashSet<(int, int)>();
        foreach (var node in battle.aStarAlgorithm.FinalNodeList) route.Add((node.x, node.y));
        var placed = 0;
        // Ring after ring around the route, nearest first, until every hunter has a cell.
        for (var reach = 1; reach <= 4 && placed < Towers; reach++)
        foreach (var node in battle.aStarAlgorithm.FinalNodeList)
        {
            for (var dx = -reach; dx <= reach && placed < Towers; dx++)
            for (var dy = -reach; dy <= reach && placed < Towers; dy++)
            {
                var cell = (node.x + dx, node.y + dy);
                if (route.Contains(cell) || battle.Towers.ContainsKey(new Point(cell.Item1, cell.Item2))) continue;
                if (battle.Purchase(placed % 5 + 1, cell.Item1, cell.Item2, 0) is not null) placed++;
            }
        }
        if (placed < Towers) throw new InvalidOperationException($"only {placed} of {Towers} towers placed");
    }

    private void MakeMonstersUnkillable()
    {
        foreach (var monster in battle.activeMonsters) monster.health = monster.currentHealth = float.MaxValue / 4f;
    }

    private void Check()
    {
        if (battle.activeMonsters.Count != Monsters)
            throw new InvalidOperationException($"{battle.activeMonsters.Count} monsters alive, {Monsters} wanted");
        if (battle.Towers.Count != Towers) throw new InvalidOperationException($"{battle.Towers.Count} towers");
    }

    [Benchmark]
    public void Frame() => engine.Tick();

    [GlobalCleanup]
    public void Cleanup() => Check();
}
