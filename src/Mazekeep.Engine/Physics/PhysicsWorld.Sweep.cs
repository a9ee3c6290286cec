using System.Numerics;

namespace Mazekeep.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// For every integer point of the block of <paramref name="width"/> × <paramref name="height"/> points from
    /// (<paramref name="minX"/>, <paramref name="minY"/>), sets its flag (row by row, x fastest) when a circle of
    /// <paramref name="radius"/> on it overlaps a collider of the layers: the answer <see cref="OverlapCircle(Vector2,
    /// float, int)"/> gives at each point, found by visiting each collider once instead of querying each point.
    /// </summary>
    public void FlagPointsOverlapping(int minX, int minY, int width, int height, float radius, int layerMask, bool[] flags)
    {
        if (width <= 0 || height <= 0 || flags.Length < width * height) return;
        Array.Clear(flags, 0, width * height);
        if (!(radius >= 0f)) return;
        Sync();
        var mark = registry.NextMark();
        var reach = new Vector2(radius);
        var range = grid.RangeOf(new Vector2(minX, minY) - reach, new Vector2(minX + width - 1, minY + height - 1) + reach)
            .Intersect(grid.Occupied);
        var block = new PointBlock(minX, minY, width, height, radius, flags);
        for (var y = range.MinY; y <= range.MaxY; y++)
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                var cell = grid.CellAt(x, y);
                if (cell is null) continue;
                foreach (var entry in cell.Triggers) FlagAround(entry.Slot, layerMask, mark, ref block);
                foreach (var entry in cell.Bodies) FlagAround(entry.Slot, layerMask, mark, ref block);
            }
        var large = grid.Large;
        for (var k = 0; k < large.Count; k++) FlagAround(large[k], layerMask, mark, ref block);
    }

    private readonly struct PointBlock(int minX, int minY, int width, int height, float radius, bool[] flags)
    {
        public readonly int MinX = minX, MinY = minY, Width = width, Height = height;
        public readonly float Radius = radius;
        public readonly bool[] Flags = flags;
    }

    // Only the points near the collider's bounds can touch it; each is tested with the query's own overlap test.
    private void FlagAround(int slot, int layerMask, int mark, ref PointBlock block)
    {
        if (!Accepts(slot, layerMask, mark)) return;
        var shape = registry.Record(slot).Shape;
        var low = shape.Min - new Vector2(block.Radius);
        var high = shape.Max + new Vector2(block.Radius);
        var x0 = Math.Max(block.MinX, (int)MathF.Floor(low.X));
        var y0 = Math.Max(block.MinY, (int)MathF.Floor(low.Y));
        var x1 = Math.Min(block.MinX + block.Width - 1, (int)MathF.Ceiling(high.X));
        var y1 = Math.Min(block.MinY + block.Height - 1, (int)MathF.Ceiling(high.Y));
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                var index = (y - block.MinY) * block.Width + (x - block.MinX);
                if (!block.Flags[index] && shape.OverlapsCircle(new Vector2(x, y), block.Radius)) block.Flags[index] = true;
            }
    }
}
