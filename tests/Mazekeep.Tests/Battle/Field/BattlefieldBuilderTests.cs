/*
 * Builds real battlefields in a silent engine and checks the objects that come out: cells, walls,
 * sprites, layers and the camera frame. Most tests start from Built, which makes an engine, builds
 * one map and runs a tick, then compare the result with the field's own layout. WallCells asks
 * physics which cells are blocked, while CellOf and ComponentsUnder turn the object tree back into
 * cells and components. Tests that show or hide objects afterwards tick the engine again before
 * they ask physics.
 */
using System.Numerics;
using Mazekeep.Battle.Field;
using Mazekeep.Combat;
using Mazekeep.Combat.Units;
using Mazekeep.Content;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;
using Mazekeep.Engine.Rendering;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Tests.Battle.Field;

public class BattlefieldBuilderTests
{
    public static TheoryData<int> Maps => new() { 1, 2, 3, 4, 5 };

    /// <summary>
    /// Exceptions are rethrown so that an error inside a tick fails the test instead of ending up
    /// as a log entry; the log stays off the console but can still be read through engine.Log.
    /// </summary>
    private static GameEngine NewEngine() =>
        new(new EngineOptions { RethrowExceptions = true, Log = new Log { WriteToConsole = false } });

    /// <summary>
    /// A null result from Build becomes a test failure that names the map, so callers can use the
    /// field without a null check. The tick means that they see the field after one frame has run.
    /// </summary>
    private static (GameEngine Engine, Battlefield Field) Built(int map)
    {
        var engine = NewEngine();
        var field = BattlefieldBuilder.Build(engine, map) ?? throw new Xunit.Sdk.XunitException($"map {map} built nothing");
        engine.Tick();
        return (engine, field);
    }

    /// <summary>The route search's wall rule: a radius-0.4 probe on the "Wall" layer at each integer point.</summary>
    private static HashSet<GridPoint> WallCells(GameEngine engine, BattlefieldLayout layout)
    {
        var mask = engine.Physics.Layers.GetMask("Wall");
        var walls = new HashSet<GridPoint>();
        // Both bounds are inclusive, because the layout's corners are themselves cells. With a
        // radius of 0.4 the probe stays inside its own cell: a one-unit box on the next cell
        // begins 0.5 away and is not hit.
        for (var x = layout.BottomLeft.X; x <= layout.TopRight.X; x++)
            for (var y = layout.BottomLeft.Y; y <= layout.TopRight.Y; y++)
                if (engine.Physics.OverlapCircle(new Vector2(x, y), 0.4f, mask) is not null) walls.Add(new GridPoint(x, y));
        return walls;
    }

    /// <summary>
    /// Rounds instead of casting straight to int, because a cast cuts towards zero: -9.9999 would
    /// become -9, while rounding gives -10.
    /// </summary>
    private static GridPoint CellOf(GameObject obj)
    {
        var p = obj.Transform.Position;
        return new GridPoint((int)MathF.Round(p.X), (int)MathF.Round(p.Y));
    }

    /// <summary>
    /// Walks the tree with an explicit stack, the root included, and does not look at the active
    /// state, so hidden wall objects are visited too. Callers must not depend on the order, since
    /// children come off the stack last first.
    /// </summary>
    private static List<T> ComponentsUnder<T>(GameObject root) where T : class
    {
        var found = new List<T>();
        var pending = new Stack<Transform>([root.Transform]);
        while (pending.Count > 0)
        {
            var t = pending.Pop();
            // The same list is handed over for each object, so the result is complete only as long
            // as GetComponents appends to it and does not clear it.
            t.GameObject.GetComponents(found);
            foreach (var child in t.Children) pending.Push(child);
        }
        return found;
    }

    /// <summary>
    /// Set equality fails in both directions: on an obstacle that physics misses and on a free cell
    /// that it reports as blocked. The hidden walls on the build cells must therefore not show up
    /// here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void The_wall_rule_marks_exactly_the_obstacle_cells(int map)
    {
        var (engine, field) = Built(map);
        var obstacles = field.Layout.Obstacles.Select(o => o.Cell).ToHashSet();
        Assert.True(obstacles.SetEquals(WallCells(engine, field.Layout)));
    }

    /// <summary>
    /// The counts and the set comparison need each other. With N build cells, N objects and the
    /// same set of cells, no cell can hold two objects; the set comparison alone would let a
    /// duplicate pass.
    /// </summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_build_cell_has_one_tap_cell_and_one_unit_check_at_its_point(int map)
    {
        var (_, field) = Built(map);
        var buildCells = field.Layout.BuildCells.ToHashSet();
        var taps = field.WallTileMap.Transform.Children.Select(t => t.GameObject).ToList();
        var checks = field.UnitCheck.Transform.Children.Select(t => t.GameObject).ToList();

        Assert.Equal(buildCells.Count, taps.Count);
        Assert.Equal(buildCells.Count, checks.Count);
        Assert.True(buildCells.SetEquals(taps.Select(CellOf)));
        Assert.True(buildCells.SetEquals(checks.Select(CellOf)));
        Assert.All(taps, tap =>
        {
            Assert.Equal(BattlefieldBuilder.CellName(CellOf(tap)), tap.Name);
            Assert.Equal("slot", tap.Tag);
            Assert.Equal(BattleLayers.Tile, tap.Layer);
            var box = Assert.IsType<BoxCollider2D>(tap.GetComponent<BoxCollider2D>());
            Assert.False(box.IsTrigger);
            // At 0.9 units, the boxes of neighbouring cells leave a gap of 0.1 between them,
            // whereas the unit checks below fill their whole cell.
            Assert.Equal(new Vector2(0.9f), box.Size);
        });
        Assert.All(checks, check =>
        {
            Assert.Equal(BattleLayers.SpawnTower, check.Layer);
            var box = Assert.IsType<BoxCollider2D>(check.GetComponent<BoxCollider2D>());
            Assert.False(box.IsTrigger);
            Assert.Equal(Vector2.One, box.Size);
        });
    }

    /// <summary>
    /// These names are looked up as strings, so the spellings "gird" and "WallChack" are part of
    /// the contract and must match exactly.
    /// </summary>
    [Fact]
    public void Root_objects_carry_the_names_the_battle_controller_looks_up()
    {
        var (engine, field) = Built(3);
        Assert.Same(field.Grid, engine.Find("map_gird_3"));
        Assert.Same(field.UnitCheck, engine.Find("map_towerCheck_3"));
        Assert.Same(field.WallTileMap, engine.Find("map_WallChack_3"));
        Assert.NotNull(field.WallTileMap.Transform.Find("Cell_-10_4"));
        // On map 3 the spawn lies at (-10, 3). It is no build cell, so it has no tap cell, while
        // its neighbour at (-10, 4) has one.
        Assert.Null(field.WallTileMap.Transform.Find("Cell_-10_3"));
    }

    /// <summary>
    /// Each build cell owns a wall object that starts hidden, and switching it on or off is what
    /// blocks or frees the cell. The cell used here, (-9, 1), lies right beside the spawn of map 1
    /// at (-10, 1).
    /// </summary>
    [Fact]
    public void A_shown_wall_child_blocks_its_cell_and_a_hidden_one_frees_it_again()
    {
        var (engine, field) = Built(1);
        var cell = new GridPoint(-9, 1);
        var wall = field.Walls[cell];
        Assert.Same(field.Grid, wall.Transform.Parent!.Parent!.GameObject);
        Assert.False(wall.ActiveSelf);
        Assert.Equal("tile/wall", wall.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.DoesNotContain(cell, WallCells(engine, field.Layout));

        wall.SetActive(true);
        engine.Tick();
        var walls = WallCells(engine, field.Layout);
        Assert.Contains(cell, walls);
        // One more than the obstacles: showing this wall must not bring up any other.
        Assert.Equal(field.Layout.Obstacles.Count + 1, walls.Count);

        wall.SetActive(false);
        engine.Tick();
        Assert.DoesNotContain(cell, WallCells(engine, field.Layout));
    }

    /// <summary>
    /// Maps 1 and 2 cover the same rectangle, from (-11, -5) to (11, 6), so obstacles of the first
    /// map would fall inside the scanned area if hiding its grid did not take them out of physics.
    /// </summary>
    [Fact]
    public void A_hidden_map_leaves_its_obstacles_out_of_the_wall_rule()
    {
        var engine = NewEngine();
        var first = BattlefieldBuilder.Build(engine, 1)!;
        var second = BattlefieldBuilder.Build(engine, 2)!;
        first.Grid.SetActive(false);
        engine.Tick();
        var expected = second.Layout.Obstacles.Select(o => o.Cell).ToHashSet();
        Assert.True(expected.SetEquals(WallCells(engine, second.Layout)));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_grid_draws_ground_inside_border_around_and_markers_on_top(int map)
    {
        var (_, field) = Built(map);
        var layout = field.Layout;
        var sprites = ComponentsUnder<SpriteRenderer>(field.Grid);
        var bySprite = sprites.ToLookup(s => s.Sprite);

        var ground = bySprite[layout.Ground].ToList();
        Assert.Equal(layout.SizeX * layout.SizeY, ground.Count);
        Assert.All(ground, s => Assert.True(layout.Contains(CellOf(s.GameObject))));
        var border = bySprite["tile/border"].ToList();
        // The ring is one cell wide: a side strip along each edge plus four corners. Map 1 has 23
        // x 12 cells, which gives 2 * (23 + 12) + 4 = 74, the same as 25 * 14 - 23 * 12.
        Assert.Equal(2 * (layout.SizeX + layout.SizeY) + 4, border.Count);
        Assert.All(border, s => Assert.False(layout.Contains(CellOf(s.GameObject))));
        Assert.Equal(layout.BuildCells.Count, bySprite["tile/build"].Count());

        var spawn = Assert.Single(bySprite["tile/spawn"]);
        var goal = Assert.Single(bySprite["tile/goal"]);
        Assert.Equal(layout.StartPos, CellOf(spawn.GameObject));
        Assert.Equal(layout.TargetPos, CellOf(goal.GameObject));
        // Walls stand only on build cells, never on the spawn or the goal, so they may draw above the markers.
        var below = sprites.Where(s => s != spawn && s != goal && s.Sprite != "tile/wall").Max(s => s.SortingOrder);
        Assert.True(spawn.SortingOrder > below && goal.SortingOrder > below);
        Assert.All(sprites, s => Assert.True(s.SortingOrder < 10, "orders 10 and up belong to units and monsters"));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Obstacles_are_solid_wall_layer_boxes_drawn_with_their_sprite(int map)
    {
        var (_, field) = Built(map);
        var walls = field.Walls.Values.ToHashSet();
        // The hidden walls under the grid have box colliders as well and have to be taken out
        // before the rest can be counted as obstacles.
        var boxes = ComponentsUnder<BoxCollider2D>(field.Grid).Where(b => !walls.Contains(b.GameObject)).ToList();
        Assert.Equal(field.Layout.Obstacles.Count, boxes.Count);
        Assert.Equal(field.Layout.BuildCells.Count, walls.Count);
        // ToDictionary throws on a repeated key, so two obstacle boxes on one cell fail the test
        // here.
        var byCell = boxes.ToDictionary(b => CellOf(b.GameObject));
        Assert.All(field.Layout.Obstacles, obstacle =>
        {
            var box = byCell[obstacle.Cell];
            Assert.False(box.IsTrigger);
            Assert.Equal(BattleLayers.Wall, box.Layer);
            Assert.Equal(obstacle.Sprite, box.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
        });
    }

    /// <summary>
    /// Assumes a 16:9 view with bars over the lowest 18% and the highest 12% of its height, which
    /// leaves 70% for the field. On map 1 the field with its border is 25 x 14 units: the height
    /// needs a half height of 14 / 0.7 / 2 = 10, the width only about 7.03, so the height decides.
    /// </summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void The_camera_frame_fits_grid_and_border_between_the_bars_of_a_wide_view(int map)
    {
        var (_, field) = Built(map);
        var layout = field.Layout;
        var frame = field.Camera;
        var halfWidth = frame.HalfHeight * 16f / 9f;
        var height = 2f * frame.HalfHeight;
        var bandBottom = frame.Centre.Y - frame.HalfHeight + 0.18f * height;
        var bandTop = frame.Centre.Y + frame.HalfHeight - 0.12f * height;
        // From a corner cell's centre it is half a cell to its edge and one more cell across the
        // border, hence 1.5.
        var left = layout.BottomLeft.X - 1.5f;
        var right = layout.TopRight.X + 1.5f;
        var bottom = layout.BottomLeft.Y - 1.5f;
        var top = layout.TopRight.Y + 1.5f;

        Assert.InRange(left, frame.Centre.X - halfWidth, right);
        Assert.InRange(right, left, frame.Centre.X + halfWidth);
        Assert.InRange(bottom, bandBottom, top);
        Assert.InRange(top, bottom, bandTop);
        // Tight on one axis: the field is not shown smaller than it has to be.
        var spare = MathF.Min(frame.Centre.X + halfWidth - right, bandTop - top);
        Assert.InRange(spare, 0f, 0.5f);
    }

    /// <summary>
    /// An unknown map number must give null and a log entry that names it, not an exception, and no
    /// grid root may be left behind in the engine.
    /// </summary>
    [Fact]
    public void An_unknown_map_is_logged_and_builds_nothing()
    {
        var engine = NewEngine();
        Assert.Null(BattlefieldBuilder.Build(engine, 6));
        Assert.True(engine.Log.Contains("map 6"));
        Assert.Null(engine.Find("map_gird_6"));
    }

    [Fact]
    public void Battle_layers_have_distinct_fixed_indices_and_defining_twice_changes_nothing()
    {
        var engine = NewEngine();
        BattleLayers.Define(engine.Physics);
        BattleLayers.Define(engine.Physics);
        var layers = engine.Physics.Layers;
        string[] names = ["Default", "Wall", "Unit", "SpawnTower", "Tile", "Monster", "Projectile", "Range"];
        var indices = names.Select(layers.NameToLayer).ToArray();
        Assert.DoesNotContain(-1, indices);
        Assert.Equal(indices.Length, indices.Distinct().Count());
        Assert.Equal(0, indices[0]);
        // The names above stand in the order of BattleLayers.All, so a layer that is added or
        // moved there must be added or moved here too.
        Assert.Equal(BattleLayers.All.Select(l => l.Index), indices);
        Assert.Equal(BattleLayers.Wall, layers.NameToLayer("Wall"));
        // A second Define must pass without a warning or an error in the log.
        Assert.DoesNotContain(engine.Log.Recent, e => e.Level != LogLevel.Info);
    }

    /// <summary>
    /// The last two rows mark where the rule ends: pairs with neither a range nor a projectile,
    /// such as tile and unit, still report their contacts.
    /// </summary>
    [Theory]
    [InlineData(BattleLayers.Range, BattleLayers.Monster, true)]
    [InlineData(BattleLayers.Projectile, BattleLayers.Monster, true)]
    [InlineData(BattleLayers.Range, BattleLayers.Range, false)]
    [InlineData(BattleLayers.Range, BattleLayers.Projectile, false)]
    [InlineData(BattleLayers.Projectile, BattleLayers.Wall, false)]
    [InlineData(BattleLayers.Monster, BattleLayers.Monster, true)]
    [InlineData(BattleLayers.Tile, BattleLayers.Unit, true)]
    public void Ranges_and_projectiles_report_contacts_with_monsters_only(int a, int b, bool reports)
    {
        var engine = NewEngine();
        BattleLayers.Define(engine.Physics);
        Assert.Equal(reports, engine.Physics.Layers.ReportsContacts(a, b));
    }
}
