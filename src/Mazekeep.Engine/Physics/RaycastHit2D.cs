using System.Numerics;

namespace Mazekeep.Engine.Physics;

/// <summary>The nearest collider a ray met; <see cref="Hit"/> is false (and the rest empty) when it met none.</summary>
public readonly record struct RaycastHit2D(Collider2D? Collider, Vector2 Point, float Distance)
{
    public bool Hit => Collider is not null;
}
