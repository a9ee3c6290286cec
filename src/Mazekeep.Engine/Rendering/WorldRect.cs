/*
 * Derives size, centre and containment from two corners stored unchecked; with Min above Max on an
 * axis, that size is negative and no point is contained.
 */
using System.Numerics;

namespace Mazekeep.Engine.Rendering;

/// <summary>An axis-aligned rectangle in world units (y up).</summary>
public readonly record struct WorldRect(Vector2 Min, Vector2 Max)
{
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Center => (Min + Max) * 0.5f;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
}
