using System.Numerics;

namespace Mazekeep.Engine.Physics;

internal enum ShapeKind : byte { Circle, Box }

/// <summary>A collider's shape in world units with its bounding box; the overlap and ray tests live here.</summary>
internal readonly struct WorldShape
{
    public readonly ShapeKind Kind;
    public readonly Vector2 Centre;
    /// <summary>Half the size of the bounding box; for a circle both are the radius.</summary>
    public readonly Vector2 Half;

    private WorldShape(ShapeKind kind, Vector2 centre, Vector2 half)
    {
        Kind = kind;
        Centre = centre;
        Half = half;
    }

    public static WorldShape Circle(Vector2 centre, float radius) => new(ShapeKind.Circle, centre, new Vector2(radius));
    public static WorldShape Box(Vector2 centre, Vector2 half) => new(ShapeKind.Box, centre, half);

    public float Radius => Half.X;

    public bool SameAs(in WorldShape other) => Kind == other.Kind && Centre == other.Centre && Half == other.Half;
    public Vector2 Min => Centre - Half;
    public Vector2 Max => Centre + Half;

    public bool BoundsOverlap(in WorldShape other) =>
        MathF.Abs(Centre.X - other.Centre.X) <= Half.X + other.Half.X &&
        MathF.Abs(Centre.Y - other.Centre.Y) <= Half.Y + other.Half.Y;

    public bool Overlaps(in WorldShape other)
    {
        if (Kind == ShapeKind.Circle) return other.OverlapsCircle(Centre, Radius);
        return other.Kind == ShapeKind.Circle ? OverlapsCircle(other.Centre, other.Radius) : BoundsOverlap(other);
    }

    public bool OverlapsCircle(Vector2 centre, float radius)
    {
        if (Kind == ShapeKind.Circle)
        {
            var reach = Radius + radius;
            return Vector2.DistanceSquared(Centre, centre) <= reach * reach;
        }
        var nearest = Vector2.Clamp(centre, Min, Max);
        return Vector2.DistanceSquared(nearest, centre) <= radius * radius;
    }

    /// <summary>Distance along a unit direction to the first contact, 0 when the origin is inside.</summary>
    public bool Raycast(Vector2 origin, Vector2 direction, float maxDistance, out float distance)
    {
        distance = Kind == ShapeKind.Circle
            ? RayCircle(origin, direction, Centre, Radius)
            : RayBox(origin, direction, Min, Max);
        return distance <= maxDistance;
    }

    private static float RayCircle(Vector2 origin, Vector2 direction, Vector2 centre, float radius)
    {
        var m = origin - centre;
        var c = Vector2.Dot(m, m) - radius * radius;
        if (c <= 0f) return 0f;
        var b = Vector2.Dot(m, direction);
        if (b > 0f) return float.PositiveInfinity;
        // From the closest approach rather than b² - c, which cancels badly far from the circle.
        var closest = m - b * direction;
        var discriminant = radius * radius - Vector2.Dot(closest, closest);
        return discriminant < 0f ? float.PositiveInfinity : MathF.Max(0f, -b - MathF.Sqrt(discriminant));
    }

    /// <summary>Slab test; the returned distance is where the ray enters the box.</summary>
    internal static float RayBox(Vector2 origin, Vector2 direction, Vector2 min, Vector2 max)
    {
        var near = 0f;
        var far = float.PositiveInfinity;
        if (!Slab(origin.X, direction.X, min.X, max.X, ref near, ref far)) return float.PositiveInfinity;
        if (!Slab(origin.Y, direction.Y, min.Y, max.Y, ref near, ref far)) return float.PositiveInfinity;
        return near;
    }

    internal static bool Slab(float origin, float direction, float min, float max, ref float near, ref float far)
    {
        if (direction == 0f) return origin >= min && origin <= max;
        var inverse = 1f / direction;
        var t0 = (min - origin) * inverse;
        var t1 = (max - origin) * inverse;
        if (t0 > t1) (t0, t1) = (t1, t0);
        if (t0 > near) near = t0;
        if (t1 < far) far = t1;
        return near <= far;
    }
}
