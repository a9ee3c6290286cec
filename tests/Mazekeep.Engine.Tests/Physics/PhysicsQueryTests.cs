/*
 * Exercises circle, point and ray queries on a small fixed scene, with layer masks, trigger
 * filtering and short result arrays. Battlefield builds the scene afresh for each case, and Mask
 * and Names turn the text in the test data into masks and results into comparable text. Later
 * tests change the world and query it again without a tick, since queries must reflect the present
 * state. The last ones vary the grid's cell size and use a collider too large for it.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;

namespace Mazekeep.Engine.Tests.Physics;

public class PhysicsQueryTests
{
    private const int MonsterLayer = 8;
    private const int WallLayer = 9;
    private const int RangeLayer = 10;

    /// <summary>
    /// The monster sits at the centre of the range trigger. The wall covers x 1.5 to 2.5 and y -0.5
    /// to 0.5, and the stone is on layer 0, away from the rest. The expected values in the tests
    /// depend on these numbers.
    /// </summary>
    private static PhysicsStage Battlefield()
    {
        var stage = new PhysicsStage();
        stage.Physics.Layers.Define(MonsterLayer, "Monster");
        stage.Physics.Layers.Define(WallLayer, "Wall");
        stage.Physics.Layers.Define(RangeLayer, "Range");
        stage.Circle("monster", 0f, 0f, 0.3f, layer: MonsterLayer);
        stage.Box("wall", 2f, 0f, 1f, 1f, layer: WallLayer);
        stage.Circle("range", 0f, 0f, 3f, trigger: true, layer: RangeLayer);
        stage.Circle("stone", 5f, 5f, 0.5f);
        return stage;
    }

    /// <summary>
    /// "*" stands for all layers; otherwise the text is a comma-separated list without spaces,
    /// since the pieces are looked up as they are.
    /// </summary>
    private static int Mask(PhysicsStage stage, string layers) =>
        layers == "*" ? PhysicsLayers.AllLayers : stage.Physics.Layers.GetMask(layers.Split(','));

    /// <summary>
    /// Sorted, so the tests don't depend on the order in which a query writes its hits. Only the
    /// first count entries are read.
    /// </summary>
    private static string Names(Collider2D[] hits, int count) =>
        string.Join(",", hits.Take(count).Select(c => c.Name).Order(StringComparer.Ordinal));

    /// <summary>
    /// The wall's left side is at 1.5: a circle at 1.4 with radius 0.2 reaches 1.6 and hits, one at
    /// 1.2 stops at 1.4. Near the corner (2.5, 0.5), the point (2.9, 0.9) is about 0.57 away,
    /// within 0.6, while (3, 1) is about 0.71 away.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.1f, "*", "monster,range")]
    [InlineData(0f, 0f, 0.1f, "Monster", "monster")]
    [InlineData(1.4f, 0f, 0.2f, "Wall", "wall")]
    [InlineData(1.2f, 0f, 0.2f, "Wall", "")]
    [InlineData(2.9f, 0.9f, 0.6f, "Wall", "wall")]
    [InlineData(3f, 1f, 0.6f, "Wall", "")]
    [InlineData(0f, 0f, 10f, "Monster,Wall,Default", "monster,stone,wall")]
    [InlineData(0f, 0f, 10f, "Range", "range")]
    [InlineData(-50f, 20f, 1f, "*", "")]
    public void Overlap_circle_finds_the_shapes_it_touches_on_the_masked_layers(float x, float y, float radius, string layers, string expected)
    {
        var stage = Battlefield();
        var hits = new Collider2D[8];

        var count = stage.Physics.OverlapCircle(new Vector2(x, y), radius, hits, Mask(stage, layers));

        Assert.Equal(expected, Names(hits, count));
        var first = stage.Physics.OverlapCircle(new Vector2(x, y), radius, Mask(stage, layers));
        // The single-result form may return any one of the expected shapes. With none expected,
        // Split gives one empty string, which matches the name used for null.
        Assert.Contains(first?.Name ?? "", expected.Split(','));
    }

    /// <summary>
    /// Edges belong to the shape: the wall's corner (2.5, 0.5) is found, x 2.51 is not.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0f, "*", "monster,range")]
    [InlineData(0.2f, 0f, "Range", "range")]
    [InlineData(2.5f, 0.5f, "Wall", "wall")]
    [InlineData(2.51f, 0f, "Wall", "")]
    [InlineData(5f, 5.4f, "Default", "stone")]
    [InlineData(5f, 5f, "Monster,Wall", "")]
    [InlineData(2.9f, 0f, "*", "range")]
    [InlineData(3.1f, 0f, "*", "")]
    public void Overlap_point_finds_the_shapes_that_contain_it_on_the_masked_layers(float x, float y, string layers, string expected)
    {
        var stage = Battlefield();
        var hits = new Collider2D[8];

        var count = stage.Physics.OverlapPoint(new Vector2(x, y), hits, Mask(stage, layers));

        Assert.Equal(expected, Names(hits, count));
        Assert.Equal(count > 0, stage.Physics.OverlapPoint(new Vector2(x, y), Mask(stage, layers)) is not null);
    }

    [Fact]
    public void Queries_skip_triggers_when_told_and_never_write_past_the_array()
    {
        var stage = Battlefield();
        stage.Physics.QueriesHitTriggers = false;
        var hits = new Collider2D[8];
        Assert.Equal("monster,stone,wall", Names(hits, stage.Physics.OverlapCircle(Vector2.Zero, 10f, hits)));

        stage.Physics.QueriesHitTriggers = true;
        var two = new Collider2D[2];
        // Four shapes match but only two fit, and the count returned is the number written. An
        // empty array therefore gives 0.
        Assert.Equal(2, stage.Physics.OverlapCircle(Vector2.Zero, 10f, two));
        Assert.Equal(0, stage.Physics.OverlapCircle(Vector2.Zero, 10f, []));
    }

    /// <summary>
    /// A ray starting inside a shape hits it at 0. The direction's length doesn't scale the result:
    /// (7, 0) from x -1 still gives 0.7. Along (1, 1) the stone's centre is about 7.071 away, less
    /// its radius 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 100f, "*", "monster", 0f)]
    [InlineData(0.5f, 0f, 1f, 0f, 100f, "Wall,Default", "wall", 1f)]
    [InlineData(-1f, 0f, 7f, 0f, 100f, "Monster", "monster", 0.7f)]
    [InlineData(0f, 0f, 1f, 0f, 1.4f, "Wall", "", 0f)]
    [InlineData(2f, 0f, 0f, -1f, 100f, "Wall", "wall", 0f)]
    [InlineData(0f, 0f, 1f, 1f, 100f, "Default", "stone", 6.5710678f)]
    [InlineData(-10f, 0f, 1f, 0f, 100f, "Range", "range", 7f)]
    [InlineData(0f, 40f, 0f, -1f, 100f, "Monster", "monster", 39.7f)]
    [InlineData(0f, 0f, -1f, 0f, 100f, "Wall", "", 0f)]
    public void Raycast_reports_the_nearest_hit_on_the_masked_layers(float ox, float oy, float dx, float dy, float distance,
        string layers, string expected, float expectedDistance)
    {
        var stage = Battlefield();
        // Lies behind the ray that starts at (0, 40) and points down, so that ray must pass it
        // over and reach the monster at the origin.
        stage.Circle("far-monster", 0f, 60f, 0.3f, layer: MonsterLayer);
        var origin = new Vector2(ox, oy);

        var hit = stage.Physics.Raycast(origin, new Vector2(dx, dy), distance, Mask(stage, layers));

        Assert.Equal(expected, hit.Collider?.Name ?? "");
        Assert.Equal(expected != "", hit.Hit);
        // A miss has no distance or point to compare.
        if (!hit.Hit) return;
        Assert.Equal(expectedDistance, hit.Distance, 4);
        var expectedPoint = origin + Vector2.Normalize(new Vector2(dx, dy)) * expectedDistance;
        Assert.Equal(expectedPoint.X, hit.Point.X, 4);
        Assert.Equal(expectedPoint.Y, hit.Point.Y, 4);
    }

    [Fact]
    public void A_wall_placed_this_frame_is_found_at_once_by_a_behaviour_query()
    {
        var stage = Battlefield();
        stage.Tick();
        // Added after the first tick, so its only Update comes in the second.
        var builder = new GameObject(stage.Engine, "builder").AddComponent<WallBuilder>();

        stage.Tick();

        Assert.True(builder.FoundOwnWall);
        Assert.False(builder.FoundBeforeBuilding);
    }

    private sealed class WallBuilder : Behaviour
    {
        public bool FoundBeforeBuilding { get; private set; }
        public bool FoundOwnWall { get; private set; }

        protected internal override void Update()
        {
            var spot = new Vector2(-6.5f, 3.5f);
            FoundBeforeBuilding = Engine.Physics.OverlapPoint(spot) is not null;
            var wall = new GameObject(Engine, "new-wall");
            wall.AddComponent(new BoxCollider2D { Size = Vector2.One });
            // Moved after the collider was attached, so the query below must take in both the new
            // collider and its later position, all within one Update.
            wall.Transform.Position = new Vector3(spot, 0f);
            FoundOwnWall = Engine.Physics.OverlapPoint(spot)?.GameObject == wall;
            // Another Update would find the wall already standing and overwrite
            // FoundBeforeBuilding.
            Enabled = false;
        }
    }

    [Fact]
    public void Queries_follow_moves_parents_scale_offsets_layers_and_sleep_without_a_step()
    {
        var stage = Battlefield();
        stage.Tick();
        var physics = stage.Physics;
        var monster = stage.Engine.Find("monster")!;
        var monsterMask = physics.Layers.GetMask("Monster");

        PhysicsStage.MoveTo(monster, 20f, -20f);
        Assert.Null(physics.OverlapPoint(Vector2.Zero, monsterMask));
        Assert.Same(monster, physics.OverlapPoint(new Vector2(20f, -20f), monsterMask)?.GameObject);

        var carrier = new GameObject(stage.Engine, "carrier");
        monster.Transform.SetParent(carrier.Transform, keepWorldPosition: true);
        // The monster kept (20, -20) relative to the carrier, so it is now at (0, -20).
        carrier.Transform.Position = new Vector3(-20f, 0f, 0f);
        Assert.Same(monster, physics.OverlapPoint(new Vector2(0f, -20f), monsterMask)?.GameObject);

        // Scaling doubles the monster's local position, giving (20, -40), and its radius, giving
        // 0.6. The query at 20.55 would miss with the unscaled 0.3.
        carrier.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        Assert.Same(monster, physics.OverlapPoint(new Vector2(20f, -40f), monsterMask)?.GameObject);
        Assert.Same(monster, physics.OverlapPoint(new Vector2(20.55f, -40f), monsterMask)?.GameObject);

        // The offset is scaled too: 1 becomes 2, so the circle is centred at x 22 and reaches
        // 22.6.
        monster.GetComponent<Collider2D>()!.Offset = new Vector2(1f, 0f);
        Assert.Same(monster, physics.OverlapPoint(new Vector2(22.55f, -40f), monsterMask)?.GameObject);
        Assert.Null(physics.OverlapPoint(new Vector2(20f, -40f), monsterMask));

        monster.Layer = WallLayer;
        Assert.Null(physics.OverlapPoint(new Vector2(22f, -40f), monsterMask));
        Assert.NotNull(physics.OverlapPoint(new Vector2(22f, -40f), physics.Layers.GetMask("Wall")));

        // Only the parent is switched off; its child's collider must vanish from queries and come
        // back with it.
        carrier.SetActive(false);
        Assert.Null(physics.OverlapPoint(new Vector2(22f, -40f)));
        carrier.SetActive(true);
        Assert.NotNull(physics.OverlapPoint(new Vector2(22f, -40f)));
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 1f)]
    [InlineData(2f, 2f, 1f)]
    [InlineData(0.25f, 7f, 3f)]
    public void Any_cell_size_gives_the_same_answers(float cellSize, float x, float radius)
    {
        var stage = Battlefield();
        var hits = new Collider2D[8];
        var before = Names(hits, stage.Physics.OverlapCircle(new Vector2(x, 0f), radius, hits));

        // Changed after shapes are in place and queried, so those already held must still be found
        // under the new size.
        stage.Physics.CellSize = cellSize;

        Assert.Equal(before, Names(hits, stage.Physics.OverlapCircle(new Vector2(x, 0f), radius, hits)));
        // The ray is aimed at the wall from either side: rightwards from 0.5, leftwards from 7.
        // From x 2 it starts inside.
        Assert.Equal("wall", stage.Physics.Raycast(new Vector2(x, 0.2f), new Vector2(x < 2f ? 1f : -1f, 0f), 50f, stage.Physics.Layers.GetMask("Wall")).Collider?.Name);
    }

    [Fact]
    public void A_collider_too_big_for_the_grid_is_still_queried_and_hit()
    {
        var stage = new PhysicsStage();
        stage.Box("ground", 0f, 0f, 4000f, 4000f);

        Assert.Equal("ground", stage.Physics.OverlapPoint(new Vector2(1900f, -1900f))?.Name);
        var hit = stage.Physics.Raycast(new Vector2(-3000f, 0f), Vector2.UnitX);
        // The box's left side is at -2000, 1000 from the origin of the ray.
        Assert.Equal(1000f, hit.Distance, 2);
    }
}
