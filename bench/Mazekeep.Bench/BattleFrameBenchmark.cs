using BenchmarkDotNet.Attributes;
using Mazekeep.Battle;
using Mazekeep.Engine.Core;
using Mazekeep.Simulation;

namespace Mazekeep.Bench;

/// <summary>
/// One frame of the real battle scene on the last map at about wave 69's load: 600 monsters spawned through the
/// controller's own spawner, spread along the route and lapping it, each with its pooled health bar.
/// </summary>
[MemoryDiagnoser]
public class BattleFrameBenchmark
{
    public const int Monsters = 600;
    public const int Map = 5;

    // Wave 69's kinds, bosses included, so the mix of sizes, speeds and bars matches a late wave.
    private static readonly int[] StepKinds = { 19, 17, 14, 20, 18, 12 };
    private static readonly int[] BossKinds = { 54, 55 };
    private const int BossEveryStep = 20;

    // Wave 69 waits 0.4 seconds between steps.
    private const int FramesPerStep = 24;

    // A full lap of the slowest monster, so every walker has met every node and the pools have their final size.
    private const int WarmUpFrames = 4000;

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

        // The route is searched when a wave starts; without it the monsters would stand at the spawn.
        battle.aStarAlgorithm.PathFinding();
        SpawnAlongRoute();
        for (var i = 0; i < WarmUpFrames; i++) engine.Tick();
        CheckAllWalking();
    }

    private void SpawnAlongRoute()
    {
        var spawned = 0;
        for (var step = 1; spawned < Monsters; step++)
        {
            if (step % BossEveryStep == 0)
            {
                battle.MonsterSpawn(BossKinds[step / BossEveryStep % BossKinds.Length], 1);
                spawned++;
            }
            for (var k = 0; k < StepKinds.Length && spawned < Monsters; k++, spawned++) battle.MonsterSpawn(StepKinds[k], 1);
            for (var i = 0; i < FramesPerStep; i++) engine.Tick();
        }
    }

    private void CheckAllWalking()
    {
        var alive = 0;
        foreach (var monster in battle.activeMonsters)
            if (monster.IsAlive() && !monster.isDead && monster.GameObject.ActiveInHierarchy) alive++;
        if (alive != Monsters || battle.activeMonsters.Count != Monsters)
            throw new InvalidOperationException($"{alive} of {battle.activeMonsters.Count} monsters alive, {Monsters} wanted");
    }

    [Benchmark]
    public void Frame() => engine.Tick();

    [GlobalCleanup]
    public void Cleanup() => CheckAllWalking();
}
