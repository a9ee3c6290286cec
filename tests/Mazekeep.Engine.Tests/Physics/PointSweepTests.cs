/*
 * Compares FlagPointsOverlapping, which fills a block of whole-number points in one call, with a
 * separate OverlapCircle at each point. Shapes are random but repeatable by seed, and some are
 * triggers, inactive or on a layer outside the mask.
 */
using System.Numerics;
using Mazekeep.Engine.Physics;

namespace Mazekeep.Engine.Tests.Physics;

/// <summary>The one-pass sweep flags exactly the points a circle query on each point would find.</summary>
public class PointSweepTests
{
    private const int WallLayer = 9;
    private const int OtherLayer = 10;

    public static TheoryData<int> Seeds => new() { 1, 2, 3, 4, 5, 6, 7, 8 };

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Every_flag_equals_the_circle_query_at_its_point(int seed)
    {
        var random = new Random(seed);
        var stage = new PhysicsStage();
        stage.Physics.Layers.Define(WallLayer, "Wall");
        stage.Physics.Layers.Define(OtherLayer, "Other");
        for (var i = 0; i < 60; i++)
        {
            var layer = random.Next(4) == 0 ? OtherLayer : WallLayer;
            // Each call draws a fresh value from -14.0 to 13.9. Steps of a tenth let edges fall
            // right at the 0.4 radius, where the two methods could disagree.
            float X() => random.Next(-140, 140) / 10f;
            var shape = random.Next(3) == 0
                ? stage.Circle($"c{i}", X(), X(), random.Next(1, 30) / 10f, trigger: random.Next(5) == 0, layer: layer)
                : stage.Box($"b{i}", X(), X(), random.Next(1, 40) / 10f, random.Next(1, 40) / 10f, trigger: random.Next(5) == 0, layer: layer);
            if (random.Next(8) == 0) shape.SetActive(false);
        }
        // One shape far larger than a grid cell, which the grid keeps apart.
        stage.Box("field", 0f, 30f, 200f, 3f, layer: WallLayer);
        var mask = stage.Physics.Layers.GetMask("Wall");
        // Points run from -12 to 12 across and -10 to 33 up, so they take in the field's band, y
        // 28.5 to 31.5.
        const int minX = -12, minY = -10, width = 25, height = 44;
        var flags = new bool[width * height];

        stage.Physics.FlagPointsOverlapping(minX, minY, width, height, 0.4f, mask, flags);

        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var expected = stage.Physics.OverlapCircle(new Vector2(minX + x, minY + y), 0.4f, mask) is not null;
                // Flags are stored row by row: (-12, -9) is entry 25.
                Assert.True(expected == flags[y * width + x], $"({minX + x}, {minY + y})");
            }
    }
}
