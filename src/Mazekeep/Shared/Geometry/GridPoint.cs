namespace Mazekeep.Shared.Geometry;

/// <summary>A battlefield cell in world cell coordinates; the cell is centred on the integer point (X, Y).</summary>
public readonly record struct GridPoint(int X, int Y)
{
    public override string ToString() => $"({X}, {Y})";
}
