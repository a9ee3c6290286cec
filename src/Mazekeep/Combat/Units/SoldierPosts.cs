using System.Numerics;

namespace Mazekeep.Combat.Units;

/// <summary>The three posts of a barracks' soldiers around a rally point: above left, below, above right.</summary>
public static class SoldierPosts
{
    public const float Spread = 0.3f;

    public static Vector3[] Around(Vector3 rally) =>
    [
        new(rally.X - Spread, rally.Y + Spread, rally.Z),
        new(rally.X, rally.Y - Spread, rally.Z),
        new(rally.X + Spread, rally.Y + Spread, rally.Z),
    ];
}
