/*
 * Checks that colliders keep up with their parents' moves when the tree or the collider itself
 * changes between ticks. The theory reaches the same end state by three routes and then queries
 * both the new place and the old. The second test moves one body out of and back into a moving
 * subtree and watches its trigger events. A separate class below checks the count of live
 * colliders by layer.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;

namespace Mazekeep.Engine.Tests.Physics;

/// <summary>Moves of subtrees without colliders are not followed; colliders must still be found where they are.</summary>
public class SubtreeSyncTests
{
    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    [Theory]
    [InlineData("attached after the parent moved")]
    [InlineData("moved while disabled")]
    [InlineData("parent re-parented under a mover")]
    public void A_collider_is_found_where_its_transform_is_whatever_the_order_of_moves(string path)
    {
        var stage = new PhysicsStage();
        var mover = new GameObject(stage.Engine, "mover");
        var holder = new GameObject(stage.Engine, "holder");
        var child = new GameObject(stage.Engine, "child");
        child.Transform.SetParent(holder.Transform);
        var collider = new CircleCollider2D { Radius = 0.2f };
        stage.Tick();
        switch (path)
        {
            case "attached after the parent moved":
                holder.Transform.Position = new Vector3(5f, 0f, 0f);
                // This tick handles the move while the child has no collider, so the one attached
                // next must take its place from the transform as it now stands.
                stage.Tick();
                child.AddComponent(collider);
                break;
            case "moved while disabled":
                child.AddComponent(collider);
                stage.Tick();
                // Disabled across the move and a tick, so on waking it must not return to its old
                // place.
                collider.Enabled = false;
                holder.Transform.Position = new Vector3(5f, 0f, 0f);
                stage.Tick();
                collider.Enabled = true;
                break;
            default:
                child.AddComponent(collider);
                // The collider's own parent stays the same; the new mover is two levels up and
                // must still carry it.
                holder.Transform.SetParent(mover.Transform);
                stage.Tick();
                mover.Transform.Position = new Vector3(5f, 0f, 0f);
                break;
        }
        stage.Tick();

        Assert.Equal(new Vector2(5f, 0f), Flat(child.Transform.Position));
        Assert.Same(collider, stage.Physics.OverlapPoint(new Vector2(5f, 0f)));
        // Nothing may be left behind at the starting point.
        Assert.Null(stage.Physics.OverlapPoint(Vector2.Zero));
    }

    [Fact]
    public void Leaving_a_moving_parent_takes_the_collider_out_of_its_moves()
    {
        var stage = new PhysicsStage();
        var range = stage.Circle("range", 5f, 0f, 1f, trigger: true);
        var mover = new GameObject(stage.Engine, "mover");
        var body = stage.Circle("body", 0f, 0f, 0.2f);
        body.Transform.SetParent(mover.Transform);
        stage.Tick();

        body.Transform.SetParent(null, keepWorldPosition: true);
        // The mover lands on the range's centre. Had the body still followed it, an enter would be
        // recorded; the body stays 5 away at the origin.
        mover.Transform.Position = new Vector3(5f, 0f, 0f);
        stage.Tick();
        Assert.Empty(stage.EventsOf(2));

        mover.Transform.SetParent(range.Transform, keepWorldPosition: true);
        body.Transform.SetParent(mover.Transform, keepWorldPosition: true);
        // Puts the body on the mover, which kept its place at the range's centre, so the two now
        // overlap.
        body.Transform.LocalPosition = Vector3.Zero;
        stage.Tick();
        Assert.Equal(["range enter body", "body enter range"], stage.EventsOf(3));

        // Moves the body to x 15 through its parent, while the range above them both stays still
        // and must see it leave.
        mover.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
        stage.Tick();
        Assert.Equal(["range exit body", "body exit range"], stage.EventsOf(4));
    }
}

/// <summary>
/// Checks CountColliders on a stage that is never ticked, so placing shapes and switching one off
/// must show in the count at once.
/// </summary>
public class ColliderCountTests
{
    [Fact]
    public void Live_colliders_are_counted_by_layer_and_the_asleep_are_not()
    {
        var stage = new PhysicsStage();
        stage.Circle("a", 0f, 0f, 1f, layer: 3);
        stage.Circle("b", 5f, 0f, 1f, layer: 3);
        var asleep = stage.Circle("c", 9f, 0f, 1f, layer: 3);
        stage.Box("d", 0f, 5f, 1f, 1f, layer: 4);
        asleep.SetActive(false);

        Assert.Equal(2, stage.Physics.CountColliders(1 << 3));
        Assert.Equal(1, stage.Physics.CountColliders(1 << 4));
        // A mask of two layers gives the sum of both, 2 + 1; the sleeping circle on layer 3 is
        // left out.
        Assert.Equal(3, stage.Physics.CountColliders((1 << 3) | (1 << 4)));
        Assert.Equal(0, stage.Physics.CountColliders(1 << 5));
    }
}
