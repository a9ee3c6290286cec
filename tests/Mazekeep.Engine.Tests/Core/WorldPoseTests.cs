/*
 * Compares the transform's world pose and point conversion with a plain recursive reference,
 * `Composed`. The test grows a chain of parents one level at a time and checks the newest
 * transform at each depth, so a mismatch appears at the shallowest depth that shows it. Equality
 * is exact, without tolerance, so a change in the order of the float operations on either side can
 * fail the test.
 */
using System.Numerics;
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Tests.Core;

/// <summary>One walk up the parents must give, bit for bit, what composing parent after parent gives.</summary>
public class WorldPoseTests
{
    // Parent by parent, as a scene graph composes frames: scale, then turn, then move.
    private static (Vector3 Position, float Rotation, Vector3 Scale) Composed(Transform t)
    {
        // A root has no frame above it, so its local pose is its world pose; this also ends the
        // recursion.
        if (t.Parent is null) return (t.LocalPosition, t.LocalRotation, t.LocalScale);
        var parent = Composed(t.Parent);
        var scaled = t.LocalPosition * parent.Scale;
        var v = new Vector2(scaled.X, scaled.Y);
        // An unturned parent skips the trigonometry. Otherwise degrees become radians first: a
        // parent at (1, 0) turned 90 degrees with scale 2 takes a child at (1, 0) to (2, 0), then
        // (0, 2), and finally about (1, 2).
        if (parent.Rotation != 0f)
        {
            var (sin, cos) = MathF.SinCos(parent.Rotation * MathF.PI / 180f);
            v = new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
        }
        var position = new Vector3(parent.Position.X + v.X, parent.Position.Y + v.Y, parent.Position.Z + scaled.Z);
        // Angles are summed without wrapping, so a deep chain may go beyond 360 degrees, and
        // scales multiply axis by axis.
        return (position, parent.Rotation + t.LocalRotation, parent.Scale * t.LocalScale);
    }

    [Fact]
    public void Position_rotation_scale_and_point_conversions_match_the_frame_by_frame_composition()
    {
        var engine = EngineFixture.Create();
        // The fixed seed makes the chain the same in every run.
        var random = new Random(5);
        var parent = (Transform?)null;
        for (var depth = 0; depth < 7; depth++)
        {
            var t = new GameObject(engine, $"d{depth}").Transform;
            t.SetParent(parent);
            t.LocalPosition = new Vector3(random.NextSingle() * 8f - 4f, random.NextSingle() * 8f - 4f, random.NextSingle());
            // Depths 0, 3 and 6 get no turn of their own, which mixes turned and unturned links in
            // one chain.
            t.LocalRotation = depth % 3 == 0 ? 0f : random.NextSingle() * 360f - 180f;
            // X runs from -1 up to 1, so mirrored frames are covered too.
            t.LocalScale = new Vector3(random.NextSingle() * 2f - 1f, 0.2f + random.NextSingle(), 1f);
            var expected = Composed(t);

            t.GetWorldPose(out var position, out var rotation, out var scale);
            Assert.Equal(expected, (position, rotation, scale));
            Assert.Equal(expected, (t.Position, t.Rotation, t.LossyScale));
            var point = new Vector3(1.5f, -2f, 0.5f);
            // A point in the local space of `t` must land where a child placed at that point would
            // be, so a temporary child supplies the expected position.
            var child = new GameObject(engine, "probe").Transform;
            child.SetParent(t);
            child.LocalPosition = point;
            Assert.Equal(Composed(child).Position, t.TransformPoint(point));
            engine.Destroy(child.GameObject);
            parent = t;
        }
    }
}
