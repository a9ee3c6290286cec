/*
 * Builds one engine filled with tower range triggers and walking monsters, ready for a caller to
 * tick. Both kinds draw their random values from one seeded generator, so the same arguments give
 * the same layout. Walkers share one path object and differ in starting distance and lane offset.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;

namespace Mazekeep.Bench.Battle;

/// <summary>A busy battle for timing: monsters walking a serpentine through a field of tower ranges.</summary>
public static class BattleWorld
{
    public const float FieldSize = 25f;
    public const int MonsterLayer = 8;
    public const int RangeLayer = 9;

    public static Engine.Core.GameEngine Build(int monsters, int towers, int seed = 42)
    {
        var engine = new Engine.Core.GameEngine(new EngineOptions { Seed = seed });
        engine.Log.WriteToConsole = false;
        engine.Physics.Layers.Define(MonsterLayer, "Monster");
        engine.Physics.Layers.Define(RangeLayer, "Range");
        // Draws happen in a fixed order, towers before monsters, so changing the tower count also
        // changes the lanes the monsters get.
        var random = new Random(seed);
        var path = LoopPath.Serpentine(FieldSize, lanes: 6);

        for (var i = 0; i < towers; i++)
        {
            var tower = new GameObject(engine, $"tower {i}") { Layer = RangeLayer };
            tower.Transform.Position = new Vector3(Next(random, 0.5f, FieldSize - 0.5f), Next(random, 0.5f, FieldSize - 0.5f), 0f);
            tower.AddComponent(new CircleCollider2D { Radius = Next(random, 2f, 4f), IsTrigger = true });
            tower.AddComponent(new RangeWatcher { MonsterLayer = MonsterLayer });
        }

        for (var i = 0; i < monsters; i++)
        {
            var monster = new GameObject(engine, $"monster {i}") { Layer = MonsterLayer };
            monster.AddComponent(new CircleCollider2D { Radius = 0.3f });
            // Starts are spread evenly over the loop. The serpentine is 184 units long here, so
            // monster 150 of 600 starts at 46.
            monster.AddComponent(new Walker
            {
                Path = path,
                Travelled = path.Length * i / monsters,
                Lane = new Vector2(Next(random, -0.4f, 0.4f), Next(random, -0.4f, 0.4f)),
            });
        }
        return engine;
    }

    private static float Next(Random random, float min, float max) => min + random.NextSingle() * (max - min);
}
