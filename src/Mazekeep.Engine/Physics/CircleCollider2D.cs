using System.Numerics;

namespace Mazekeep.Engine.Physics;

/// <summary>A circle; the radius grows with the larger of the object's x and y scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = float.IsFinite(value) && value > 0f ? value : 0f;
            ShapeChanged();
        }
    }

    internal override WorldShape ShapeAt(Vector2 centre, Vector2 scale) =>
        WorldShape.Circle(centre, radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
}
