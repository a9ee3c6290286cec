using System.Globalization;

namespace Mazekeep.Shared.Geometry;

/// <summary>
/// Grid position keying the placed units. Equal within <see cref="Tolerance"/>, but hashed from the exact
/// floats, so a dictionary finds a unit only under the exact coordinates it was stored with: callers build
/// points from the same cell position the unit was placed with.
/// </summary>
public sealed class Point
{
    public const float Tolerance = 0.01f;

    public Point(float x, float y)
    {
        this.x = x;
        this.y = y;
    }

    [SimulationState]
    public float x { get; set; }
    [SimulationState]
    public float y { get; set; }

    public override bool Equals(object? obj) =>
        obj is Point other && MathF.Abs(x - other.x) < Tolerance && MathF.Abs(y - other.y) < Tolerance;

    public override int GetHashCode()
    {
        unchecked
        {
            return (17 * 23 + HashOf(x)) * 23 + HashOf(y);
        }
    }

    // The float's bit pattern, with +0 and -0 alike.
    private static int HashOf(float value) => value == 0f ? 0 : BitConverter.SingleToInt32Bits(value);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({x}, {y})");
}
