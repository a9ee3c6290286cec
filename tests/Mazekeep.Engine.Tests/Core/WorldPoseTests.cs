using System.Numerics;
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Tests.Core;

public class WorldPoseTests
{
    [Fact]
    public void The_pose_in_one_walk_is_bit_for_bit_the_three_properties()
    {
        var engine = EngineFixture.Create();
        var random = new Random(5);
        var parent = (Transform?)null;
        for (var depth = 0; depth < 6; depth++)
        {
            var t = new GameObject(engine, $"d{depth}").Transform;
            t.SetParent(parent);
            t.LocalPosition = new Vector3(random.NextSingle() * 8f - 4f, random.NextSingle() * 8f - 4f, random.NextSingle());
            t.LocalRotation = random.NextSingle() * 360f - 180f;
            t.LocalScale = new Vector3(random.NextSingle() * 2f - 1f, 0.2f + random.NextSingle(), 1f);
            t.GetWorldPose(out var position, out var rotation, out var scale);

            Assert.Equal(t.Position, position);
            Assert.Equal(t.Rotation, rotation);
            Assert.Equal(t.LossyScale, scale);
            parent = t;
        }
    }
}
