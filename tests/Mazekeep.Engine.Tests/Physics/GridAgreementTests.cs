/*
 * Checks the engine's grid-based queries and trigger contacts against a brute-force model. Scatter
 * fills a stage with random circles and boxes and keeps a Shape for each, whose own arithmetic
 * gives the expected answers. The theory then repeats the same round: move some shapes, compare
 * circle queries and raycasts, tick, and compare the number of trigger pairs. Queries run before
 * the tick, so they must already see that round's moves.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;

namespace Mazekeep.Engine.Tests.Physics;

/// <summary>The grid must answer exactly as a check of every shape against every other would.</summary>
public class GridAgreementTests
{
    /// <summary>
    /// Pairs a live object with the sizes it was built with. Circles leave Half at zero and boxes
    /// leave Radius at zero, so IsCircle must be tested before either is used.
    /// </summary>
    private sealed record Shape(GameObject Obj, bool IsCircle, float Radius, Vector2 Half, bool Trigger)
    {
        /// <summary>
        /// Read from the transform on each call, so the model follows MoveTo with no copy to
        /// update.
        /// </summary>
        public Vector2 Centre => new(Obj.Transform.Position.X, Obj.Transform.Position.Y);

        public float DistanceTo(Vector2 p)
        {
            // A point inside the circle gives 0, not a negative distance.
            if (IsCircle) return MathF.Max(0f, Vector2.Distance(p, Centre) - Radius);
            // Clamping finds the box's closest point. With Half (1, 1) at the origin, (3, 0)
            // clamps to (1, 0) and the distance is 2; a point inside clamps to itself and gives 0.
            var nearest = Vector2.Clamp(p, Centre - Half, Centre + Half);
            return Vector2.Distance(p, nearest);
        }

        public bool Overlaps(Shape other)
        {
            if (!IsCircle && !other.IsCircle)
                return MathF.Abs(Centre.X - other.Centre.X) <= Half.X + other.Half.X && MathF.Abs(Centre.Y - other.Centre.Y) <= Half.Y + other.Half.Y;
            // With two circles, either may play the circle: radii 1 and 0.5 with centres 1.4 apart
            // give 0.4 <= 0.5, an overlap. The small allowance absorbs float rounding at the edge.
            var (circle, rest) = IsCircle ? (this, other) : (other, this);
            return rest.DistanceTo(circle.Centre) <= circle.Radius + 1e-4f;
        }
    }

    private static List<Shape> Scatter(PhysicsStage stage, Random random, int count)
    {
        var shapes = new List<Shape>();
        for (var i = 0; i < count; i++)
        {
            // Positions run from -5 up to 25, so negative coordinates are covered too.
            var x = random.NextSingle() * 30f - 5f;
            var y = random.NextSingle() * 30f - 5f;
            var trigger = random.Next(4) == 0;
            var layer = random.Next(3);
            if (random.Next(3) == 0)
            {
                var half = new Vector2(0.2f + random.NextSingle() * 2f, 0.2f + random.NextSingle() * 2f);
                // Box takes full width and height while Shape keeps halves, hence the doubling.
                shapes.Add(new Shape(stage.Box($"b{i}", x, y, half.X * 2f, half.Y * 2f, trigger, layer), false, 0f, half, trigger));
            }
            else
            {
                var radius = trigger ? 1f + random.NextSingle() * 3f : 0.1f + random.NextSingle() * 0.6f;
                shapes.Add(new Shape(stage.Circle($"c{i}", x, y, radius, trigger, layer), true, radius, Vector2.Zero, trigger));
            }
        }
        return shapes;
    }

    [Theory]
    [InlineData(1, 2f)]
    [InlineData(2, 0.75f)]
    [InlineData(3, 5f)]
    public void Queries_and_contacts_match_a_check_of_every_shape(int seed, float cellSize)
    {
        var random = new Random(seed);
        var stage = new PhysicsStage();
        stage.Engine.Physics.CellSize = cellSize;
        var shapes = Scatter(stage, random, 120);
        // Room for all the shapes, so a full array can't cut a result short.
        var hits = new Collider2D[shapes.Count];

        for (var round = 0; round < 8; round++)
        {
            foreach (var shape in shapes)
                if (random.Next(2) == 0)
                    PhysicsStage.MoveTo(shape.Obj, shape.Centre.X + random.NextSingle() * 6f - 3f, shape.Centre.Y + random.NextSingle() * 6f - 3f);

            for (var q = 0; q < 20; q++)
            {
                var centre = new Vector2(random.NextSingle() * 34f - 7f, random.NextSingle() * 34f - 7f);
                var radius = random.NextSingle() * 4f;
                // Scatter uses layers 0 to 2, so 0 to 7 covers each combination of them, including
                // the empty mask, which must find nothing.
                var mask = random.Next(8);
                // Only shapes clearly inside the radius are required. Those within 1e-4 of the
                // edge may go either way, and the check on the extras below accepts them.
                var expected = shapes.Where(s => (mask & (1 << s.Obj.Layer)) != 0 && s.DistanceTo(centre) <= radius - 1e-4f).Select(s => s.Obj.Name).ToHashSet();
                var found = hits.Take(stage.Physics.OverlapCircle(centre, radius, hits, mask)).Select(c => c.Name).ToHashSet();
                Assert.Superset(expected, found);
                Assert.All(found.Except(expected), name => Assert.True(shapes.Single(s => s.Obj.Name == name).DistanceTo(centre) <= radius + 1e-4f));

                var direction = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
                var hit = stage.Physics.Raycast(centre, direction, 40f, mask);
                // Raycast gets the raw direction, but the model's circle formula needs unit length
                // for its result to be a distance.
                var nearest = NearestAlongRay(shapes, centre, Vector2.Normalize(direction), 40f, mask);
                if (nearest is null) Assert.False(hit.Hit);
                else Assert.Equal(nearest.Value, hit.Distance, 0.001f);
            }

            stage.Tick();
            var pairs = 0;
            // Starting j after i counts each pair once. A pair of two solid shapes is no trigger
            // contact and is left out.
            for (var i = 0; i < shapes.Count; i++)
                for (var j = i + 1; j < shapes.Count; j++)
                    if ((shapes[i].Trigger || shapes[j].Trigger) && shapes[i].Overlaps(shapes[j])) pairs++;
            Assert.Equal(pairs, stage.Physics.TriggerContactCount);
        }
    }

    // Worked in doubles, each shape on its own: the textbook answers the grid walk must agree with.
    private static float? NearestAlongRay(List<Shape> shapes, Vector2 origin, Vector2 direction, float distance, int mask)
    {
        double? best = null;
        foreach (var shape in shapes)
        {
            if ((mask & (1 << shape.Obj.Layer)) == 0) continue;
            var t = shape.IsCircle ? RayCircle(shape, origin, direction) : RayBox(shape, origin, direction);
            // A null t is a miss and fails the pattern; a hit beyond the ray's length is dropped
            // as well.
            if (t is { } hit && hit <= distance && (best is null || hit < best)) best = hit;
        }
        return best is null ? null : (float)best.Value;
    }

    private static double? RayCircle(Shape circle, Vector2 origin, Vector2 direction)
    {
        double mx = origin.X - circle.Centre.X, my = origin.Y - circle.Centre.Y, r = circle.Radius;
        var c = mx * mx + my * my - r * r;
        // The origin is inside or on the circle, so the hit is at distance 0.
        if (c <= 0) return 0;
        var b = mx * direction.X + my * direction.Y;
        var disc = b * b - c;
        // A negative disc means the line passes by; a positive b means the circle lies behind the
        // origin. From (-1, 0) along +X at radius 0.3 around the origin, b is -1, c is 0.91 and
        // disc is 0.09, giving 0.7.
        if (disc < 0 || b > 0) return null;
        return -b - Math.Sqrt(disc);
    }

    private static double? RayBox(Shape box, Vector2 origin, Vector2 direction)
    {
        // Starting near at 0 makes an origin inside the box a hit at 0, and a box behind the
        // origin ends with far below near, a miss.
        double near = 0, far = double.PositiveInfinity;
        double[] o = [origin.X, origin.Y], d = [direction.X, direction.Y];
        double[] min = [box.Centre.X - box.Half.X, box.Centre.Y - box.Half.Y], max = [box.Centre.X + box.Half.X, box.Centre.Y + box.Half.Y];
        for (var axis = 0; axis < 2; axis++)
        {
            // A ray parallel to this axis's sides can't be divided by its zero component; it
            // misses unless the origin already lies between them.
            if (d[axis] == 0)
            {
                if (o[axis] < min[axis] || o[axis] > max[axis]) return null;
                continue;
            }
            var t0 = (min[axis] - o[axis]) / d[axis];
            var t1 = (max[axis] - o[axis]) / d[axis];
            near = Math.Max(near, Math.Min(t0, t1));
            far = Math.Min(far, Math.Max(t0, t1));
        }
        return near <= far ? near : null;
    }
}
