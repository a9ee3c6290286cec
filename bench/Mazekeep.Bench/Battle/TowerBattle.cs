using Mazekeep.Battle;
using Mazekeep.Engine.Core;
using Mazekeep.Shared.Geometry;
using Mazekeep.Simulation;

namespace Mazekeep.Bench.Battle;

/// <summary>
/// A battle on the last map with hunters of every class on the cells nearest the route and monsters of wave 69's
/// kinds walking it. Monsters get health they cannot lose, so the load holds steady while projectiles fly and strike.
/// </summary>
public sealed class TowerBattle
{
    public const int Map = 5;

    private static readonly int[] Kinds = { 19, 17, 14, 20, 18, 12 };
    private const int FramesBetweenSpawns = 4;
    private const int WarmUpFrames = 3000;

    private readonly int monsters;
    private readonly int towers;

    public TowerBattle(int monsters, int towers)
    {
        this.monsters = monsters;
        this.towers = towers;
        // Opened as the menu opens it, with the maps before this one cleared.
        var session = new BattleSession(new SimulationOptions { Map = Map });
        Engine = session.Engine;
        Battle = session.Battle;
        // Laps cost lives; the measurement must never reach the game over.
        Battle.InGamelife = int.MaxValue / 2;

        PlaceTowersBesideRoute();
        for (var spawned = 0; spawned < monsters; spawned++)
        {
            Battle.MonsterSpawn(Kinds[spawned % Kinds.Length], 1);
            MakeMonstersUnkillable();
            for (var i = 0; i < FramesBetweenSpawns; i++) Engine.Tick();
        }
        for (var i = 0; i < WarmUpFrames; i++) Engine.Tick();
        Check();
    }

    public GameEngine Engine { get; }
    public GameManager Battle { get; }

    private void PlaceTowersBesideRoute()
    {
        Battle.aStarAlgorithm.PathFinding();
        var route = new HashSet<(int, int)>();
        foreach (var node in Battle.aStarAlgorithm.FinalNodeList) route.Add((node.x, node.y));
        var placed = 0;
        // Ring after ring around the route, nearest first, until every hunter has a cell.
        for (var reach = 1; reach <= 25 && placed < towers; reach++)
        foreach (var node in Battle.aStarAlgorithm.FinalNodeList)
        {
            for (var dx = -reach; dx <= reach && placed < towers; dx++)
            for (var dy = -reach; dy <= reach && placed < towers; dy++)
            {
                var cell = (node.x + dx, node.y + dy);
                if (route.Contains(cell) || Battle.Towers.ContainsKey(new Point(cell.Item1, cell.Item2))) continue;
                if (Battle.Purchase(placed % 5 + 1, cell.Item1, cell.Item2, 0) is not null) placed++;
            }
        }
        if (placed < towers) throw new InvalidOperationException($"only {placed} of {towers} towers placed");
        // Bought straight through the controller, each hunter shows its range circle; a player's next tap would
        // hide them all, as this does.
        Battle.FalseRange();
    }

    private void MakeMonstersUnkillable()
    {
        foreach (var monster in Battle.activeMonsters) monster.health = monster.currentHealth = float.MaxValue / 4f;
    }

    public void Check()
    {
        if (Battle.activeMonsters.Count != monsters)
            throw new InvalidOperationException($"{Battle.activeMonsters.Count} monsters alive, {monsters} wanted");
        if (Battle.Towers.Count != towers) throw new InvalidOperationException($"{Battle.Towers.Count} towers");
    }
}
