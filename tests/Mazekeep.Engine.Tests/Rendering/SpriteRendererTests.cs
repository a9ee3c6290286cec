/*
 * Checks where a sprite's four corners land in the world and what a new SpriteRenderer starts
 * with. The corner cases come from a table that varies position, size, scale, rotation and pivot,
 * and run against a real object so that its transform takes part.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;

namespace Mazekeep.Engine.Tests.Rendering;

public class SpriteRendererTests
{
    /// <summary>
    /// The pivot is a fraction of the size and marks the point that sits on the object's position.
    /// In the last row it is the bottom-left corner, so that corner stays at (1, 1); the opposite
    /// one is (2, 1) away, which a counter-clockwise turn of 90 degrees makes (-1, 2), giving (0,
    /// 3).
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector3, float, Vector2, Vector2, Vector2> Corners => new()
    {
        // position, size, scale, rotation, pivot -> bottom-left, top-right
        { Vector2.Zero, Vector2.One, Vector3.One, 0f, new Vector2(0.5f, 0.5f), new Vector2(-0.5f, -0.5f), new Vector2(0.5f, 0.5f) },
        { new Vector2(3f, 2f), new Vector2(2f, 1f), Vector3.One, 0f, new Vector2(0.5f, 0.5f), new Vector2(2f, 1.5f), new Vector2(4f, 2.5f) },
        { new Vector2(3f, 2f), new Vector2(2f, 1f), new Vector3(2f, 3f, 1f), 0f, new Vector2(0.5f, 0.5f), new Vector2(1f, 0.5f), new Vector2(5f, 3.5f) },
        { Vector2.Zero, new Vector2(2f, 2f), Vector3.One, 0f, new Vector2(0.5f, 0f), new Vector2(-1f, 0f), new Vector2(1f, 2f) },
        { Vector2.Zero, new Vector2(2f, 1f), Vector3.One, 90f, new Vector2(0.5f, 0.5f), new Vector2(0.5f, -1f), new Vector2(-0.5f, 1f) },
        { new Vector2(1f, 1f), new Vector2(2f, 1f), Vector3.One, 90f, Vector2.Zero, new Vector2(1f, 1f), new Vector2(0f, 3f) },
    };

    [Theory]
    [MemberData(nameof(Corners))]
    public void CornersFollowTheTransform(
        Vector2 position, Vector2 size, Vector3 scale, float rotation, Vector2 pivot, Vector2 bottomLeft, Vector2 topRight)
    {
        var engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = new Log { WriteToConsole = false } });
        var obj = new GameObject(engine, "sprite");
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        obj.Transform.LocalScale = scale;
        obj.Transform.LocalRotation = rotation;
        var sprite = obj.AddComponent(new SpriteRenderer { Size = size, Pivot = pivot });
        Span<Vector2> corners = stackalloc Vector2[4];

        sprite.GetWorldCorners(corners);

        // Bottom-left and top-right name corners of the unrotated sprite. After a turn of 90
        // degrees corner 0 can lie to the right of corner 2.
        AssertNear(bottomLeft, corners[0]);
        AssertNear(topRight, corners[2]);
        // The two diagonals of a parallelogram share a midpoint, so their corner sums are equal.
        // This ties corners 1 and 3 to the others without fixing which of them comes first.
        AssertNear(corners[0] + corners[2], corners[1] + corners[3]);
    }

    [Fact]
    public void DefaultsDrawAWhiteUnitSquare()
    {
        var sprite = new SpriteRenderer();

        Assert.Equal(Color.White, sprite.Color);
        Assert.Equal(Vector2.One, sprite.Size);
        Assert.Equal(new Vector2(0.5f, 0.5f), sprite.Pivot);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
    }
}
