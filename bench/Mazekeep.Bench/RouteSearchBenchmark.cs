/*
 * Times ASTARAL's route search against a plain breadth-first search, and on maze scenes of the
 * real battle. Setup builds a serpentine of wall colliders, copies the finder's wall flags into a
 * grid, and checks that both searches agree on the route length before anything is timed. The two
 * breadth-first benchmarks share that grid and the queue and distance buffers; one of them refills
 * the grid from physics first. Each maze scene has its own engine, which must be made current
 * before its search runs.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Mazekeep.Battle.Field;
using Mazekeep.Content;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;
using Mazekeep.Simulation;

namespace Mazekeep.Bench;

/// <summary>
/// One route search on the largest map (25 × 25 cells) through a serpentine of walls that leaves a single long
/// route, against a plain breadth-first search of the same grid, with and without reading the walls afresh; and
/// the search of each map's real battle scene through the maze the simulator's maze player builds there.
/// </summary>
[MemoryDiagnoser]
public class RouteSearchBenchmark
{
    private const int WallLayer = 8;

    private GameEngine engine = null!;
    private ASTARAL finder = null!;
    private bool[,] walls = null!;
    /// <summary>
    /// The queue and distance buffers are sized once in Setup and reused, so the baseline search
    /// allocates no arrays of its own.
    /// </summary>
    private int[] queue = null!;
    private int[] distance = null!;
    private int wallMask;
    private BattleSession[] mazes = null!;

    [GlobalSetup]
    public void Setup()
    {
        engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = new Log { WriteToConsole = false } });
        engine.Physics.Layers.Define(WallLayer, ASTARAL.WallLayerName);
        wallMask = engine.Physics.Layers.GetMask(ASTARAL.WallLayerName);
        engine.Prefs.Write(BattleKeys.Map, 3);
        finder = new GameObject(engine, "ASTARAL").AddComponent<ASTARAL>();
        PlaceSerpentine();
        engine.Tick();
        // A failed search could end early and give a meaningless time, so setup stops here
        // instead.
        if (finder.PathFindingINT() != ASTARAL.RouteFound) throw new InvalidOperationException("the serpentine leaves no route");
        walls = new bool[finder.sizeX, finder.sizeY];
        for (var i = 0; i < finder.sizeX; i++)
            for (var j = 0; j < finder.sizeY; j++)
                walls[i, j] = finder.NodeArray[i, j].isWall;
        queue = new int[finder.sizeX * finder.sizeY];
        distance = new int[finder.sizeX * finder.sizeY];
        // The breadth-first search counts steps while FinalNodeList counts cells with both ends
        // included, hence the 1: a route of 10 steps has 11 cells. Any difference in length
        // throws.
        if (BreadthFirst() + 1 != finder.FinalNodeList.Count) throw new InvalidOperationException("the serpentine has a shortcut");
        mazes = new BattleSession[BattlefieldLayouts.Count];
        for (var map = 1; map <= BattlefieldLayouts.Count; map++) mazes[map - 1] = MazeField(map);
        // Building the maze scenes created other engines, so the serpentine's engine is made
        // current again for the benchmarks that use it.
        engine.MakeCurrent();
    }

    // The battle scene of a map with the maze player's whole serpentine standing, built cell by cell.
    private static BattleSession MazeField(int map)
    {
        var session = new BattleSession(new SimulationOptions { Map = map });
        BattlefieldLayouts.TryGet(map, out var layout);
        var hands = new BattleHands(session.Battle, layout!);
        // Set before the walls are built, and to half of int.MaxValue, which leaves room for later
        // additions without overflow.
        session.Battle.InGameMony = int.MaxValue / 2;
        foreach (var cell in MazePlan.For(layout!).Cells) hands.BuildWall(cell);
        for (var i = 0; i < 10; i++) session.Engine.Tick();
        if (session.Battle.aStarAlgorithm.PathFindingINT() != ASTARAL.RouteFound)
            throw new InvalidOperationException($"the maze of map {map} leaves no route");
        return session;
    }

    // Every other row is a wall with one gap, at the right end and the left end in turn.
    private void PlaceSerpentine()
    {
        var bottom = finder.bottomLeft.Y;
        for (var row = 2; row < finder.topRight.Y - bottom + 1; row += 2)
        {
            // Rows 2, 6, 10 leave the gap at the right edge and rows 4, 8, 12 at the left, so the
            // route must cross the full width between one wall and the next.
            var gapX = row % 4 == 2 ? finder.topRight.X : finder.bottomLeft.X;
            for (var x = finder.bottomLeft.X; x <= finder.topRight.X; x++)
            {
                if (x == gapX) continue;
                var wall = new GameObject(engine, $"Wall {x},{bottom + row}") { Layer = WallLayer };
                wall.Transform.LocalPosition = new Vector3(x, bottom + row, 0f);
                wall.AddComponent<BoxCollider2D>().Size = Vector2.One;
            }
        }
    }

    [Benchmark]
    public int PathFindingINT() => finder.PathFindingINT();

    [Benchmark]
    [Arguments(1)]
    [Arguments(2)]
    [Arguments(3)]
    [Arguments(4)]
    [Arguments(5)]
    public int MapMaze(int map)
    {
        // Maps count from 1 and the array from 0.
        var field = mazes[map - 1];
        field.Engine.MakeCurrent();
        return field.Battle.aStarAlgorithm.PathFindingINT();
    }

    [Benchmark(Baseline = true)]
    public int BreadthFirst() => BreadthFirstOver(walls);

    [Benchmark]
    public int BreadthFirstReadingWalls()
    {
        // Repeats a physics probe per cell before searching, so the difference from the baseline
        // is the cost of reading the walls.
        for (var i = 0; i < finder.sizeX; i++)
            for (var j = 0; j < finder.sizeY; j++)
            {
                var centre = new Vector2(finder.bottomLeft.X + i, finder.bottomLeft.Y + j);
                walls[i, j] = engine.Physics.OverlapCircle(centre, ASTARAL.WallProbeRadius, wallMask) is not null;
            }
        return BreadthFirstOver(walls);
    }

    // Steps from start to target, or -1.
    private int BreadthFirstOver(bool[,] blocked)
    {
        var width = finder.sizeX;
        var height = finder.sizeY;
        // A distance of -1 also marks a cell as not yet visited, so marks left by the previous run
        // must be cleared first.
        Array.Fill(distance, -1);
        // Cells are numbered column by column: with a height of 25, column 2 and row 3 give 2 * 25
        // + 3 = 53, and the loop gets them back as 53 / 25 = 2 and 53 % 25 = 3.
        var start = (finder.startPos.X - finder.bottomLeft.X) * height + finder.startPos.Y - finder.bottomLeft.Y;
        var target = (finder.targetPos.X - finder.bottomLeft.X) * height + finder.targetPos.Y - finder.bottomLeft.Y;
        distance[start] = 0;
        queue[0] = start;
        var head = 0;
        var tail = 1;
        while (head < tail)
        {
            var cell = queue[head++];
            // Cells leave the queue in order of distance, so the first time the target comes out
            // its distance is the shortest.
            if (cell == target) return distance[cell];
            var i = cell / height;
            var j = cell % height;
            Visit(i, j + 1);
            Visit(i + 1, j);
            Visit(i, j - 1);
            Visit(i - 1, j);

            void Visit(int ni, int nj)
            {
                // The cast turns -1 into a huge unsigned number, so one comparison rejects both
                // ends of the range before the array is read.
                if ((uint)ni >= (uint)width || (uint)nj >= (uint)height || blocked[ni, nj]) return;
                var next = ni * height + nj;
                if (distance[next] >= 0) return;
                distance[next] = distance[cell] + 1;
                // A cell gets its distance before it is queued and is refused afterwards, so it
                // enters at most once and the queue cannot outgrow the grid.
                queue[tail++] = next;
            }
        }
        return -1;
    }
}
