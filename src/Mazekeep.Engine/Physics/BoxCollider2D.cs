using System.Numerics;

namespace Mazekeep.Engine.Physics;

/// <summary>An axis-aligned box; its size is scaled by the object's x and y scale.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set
        {
            size = new Vector2(NonNegative(value.X), NonNegative(value.Y));
            ShapeChanged();
        }
    }

    private static float NonNegative(float v) => float.IsFinite(v) ? MathF.Abs(v) : 0f;

    internal override WorldShape ShapeAt(Vector2 centre, Vector2 scale) => WorldShape.Box(centre, size * 0.5f * Vector2.Abs(scale));
}
