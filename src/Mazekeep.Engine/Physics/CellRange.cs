/*
 * Does corner arithmetic on cell rectangles, where a minimum above its maximum means empty.
 */
namespace Mazekeep.Engine.Physics;

/// <summary>An inclusive rectangle of grid cells.</summary>
internal readonly record struct CellRange(int MinX, int MinY, int MaxX, int MaxY)
{
    public bool IsEmpty => MinX > MaxX || MinY > MaxY;

    /// <summary>
    /// Widening to long before subtracting keeps each side from overflowing; 2..4 spans 3.
    /// </summary>
    public long CellCount => IsEmpty ? 0 : ((long)MaxX - MinX + 1) * ((long)MaxY - MinY + 1);

    /// <summary>
    /// Disjoint ranges cross over and read as empty: 0..2 with 5..6 gives 5..2.
    /// </summary>
    public CellRange Intersect(CellRange other) => new(
        Math.Max(MinX, other.MinX), Math.Max(MinY, other.MinY),
        Math.Min(MaxX, other.MaxX), Math.Min(MaxY, other.MaxY));

    /// <summary>
    /// The bounding rectangle, so it may include cells neither range holds.
    /// </summary>
    public CellRange Union(CellRange other) => new(
        Math.Min(MinX, other.MinX), Math.Min(MinY, other.MinY),
        Math.Max(MaxX, other.MaxX), Math.Max(MaxY, other.MaxY));
}
