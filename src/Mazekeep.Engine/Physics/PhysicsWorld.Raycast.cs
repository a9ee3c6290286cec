/*
 * Finds the nearest collider along a ray by testing the large colliders first, then walking the
 * grid cells the ray crosses. Both passes share one Ray, passed by reference, whose best distance
 * starts at the caller's limit and shrinks with each nearer hit. That shrinking limit is also what
 * ends the walk early.
 */
using System.Numerics;

namespace Mazekeep.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>The nearest collider along the ray within <paramref name="distance"/>; an origin inside one hits it at 0.</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = PhysicsLayers.AllLayers)
    {
        var length = direction.Length();
        // Written so that NaN fails too; an infinite distance is allowed.
        if (!(length > 0f) || !float.IsFinite(length) || !float.IsFinite(origin.X + origin.Y) || !(distance >= 0f)) return default;
        Sync();
        // Unit direction makes distances along the ray world units, comparable with the caller's
        // limit.
        var ray = new Ray(origin, direction / length, distance, layerMask, registry.NextMark());
        var large = grid.Large;
        for (var k = 0; k < large.Count; k++) RayTest(large[k], ref ray);
        WalkCells(ref ray);
        return ray.Best is null ? default : new RaycastHit2D(ray.Best, origin + ray.Direction * ray.BestDistance, ray.BestDistance);
    }

    private struct Ray(Vector2 origin, Vector2 direction, float distance, int layerMask, int mark)
    {
        public readonly Vector2 Origin = origin;
        public readonly Vector2 Direction = direction;
        public readonly int LayerMask = layerMask;
        public readonly int Mark = mark;
        public Collider2D? Best;
        public float BestDistance = distance;
    }

    private void RayTest(int slot, ref Ray ray)
    {
        if (!Accepts(slot, ray.LayerMask, ray.Mark)) return;
        if (!registry.Record(slot).Shape.Raycast(ray.Origin, ray.Direction, ray.BestDistance, out var t)) return;
        var collider = registry[slot]!;
        // Equally near: the collider that became live first wins, whatever order the cells list them in.
        if (ray.Best is not null && t == ray.BestDistance && ray.Best.LiveId < collider.LiveId) return;
        ray.Best = collider;
        ray.BestDistance = t;
    }

    // Walks the cells the ray crosses in order and stops once no later cell can hold a nearer hit.
    private void WalkCells(ref Ray ray)
    {
        var occupied = grid.Occupied;
        // Hits on large colliders are already in the ray and stand.
        if (occupied.IsEmpty) return;
        var size = grid.CellSize;
        var near = 0f;
        var far = ray.BestDistance;
        var o = ray.Origin;
        var d = ray.Direction;
        // Cell x spans x * size to (x + 1) * size, hence the + 1 on the far edge.
        if (!WorldShape.Slab(o.X, d.X, occupied.MinX * size, (occupied.MaxX + 1) * size, ref near, ref far)) return;
        if (!WorldShape.Slab(o.Y, d.Y, occupied.MinY * size, (occupied.MaxY + 1) * size, ref near, ref far)) return;
        var start = o + d * near;
        // A ray entering from the right at the edge x = 10, with size 2 and MaxX 4, computes cell
        // 5; the clamp brings it back to 4.
        var x = Math.Clamp(grid.CellCoordinate(start.X), occupied.MinX, occupied.MaxX);
        var y = Math.Clamp(grid.CellCoordinate(start.Y), occupied.MinY, occupied.MaxY);
        var stepX = Math.Sign(d.X);
        var stepY = Math.Sign(d.Y);
        var deltaX = stepX == 0 ? float.PositiveInfinity : size / MathF.Abs(d.X);
        var deltaY = stepY == 0 ? float.PositiveInfinity : size / MathF.Abs(d.Y);
        // Distance from the origin, not from start, to the next vertical border. With size 2, o.X
        // 3 and d.X 0.6, the border is 4 and nextX about 1.67; each further one adds about 3.33.
        var nextX = stepX == 0 ? float.PositiveInfinity : ((x + (stepX > 0 ? 1 : 0)) * size - o.X) / d.X;
        var nextY = stepY == 0 ? float.PositiveInfinity : ((y + (stepY > 0 ? 1 : 0)) * size - o.Y) / d.Y;
        while (true)
        {
            var cell = grid.CellAt(x, y);
            if (cell is not null)
            {
                foreach (var entry in cell.Triggers) RayTest(entry.Slot, ref ray);
                foreach (var entry in cell.Bodies) RayTest(entry.Slot, ref ray);
            }
            var leave = MathF.Min(nextX, nextY);
            // A collider is tested whole from the first cell listing it, so its hit may lie in a
            // later cell. The walk goes on until the current cell's exit reaches the best
            // distance.
            if (leave >= ray.BestDistance || leave > far) return;
            // On a tie the ray passes through a corner: y steps first, then x at the same
            // distance.
            if (nextX < nextY)
            {
                x += stepX;
                nextX += deltaX;
                // A straight ray that leaves the occupied rectangle cannot come back into it.
                if (x < occupied.MinX || x > occupied.MaxX) return;
            }
            else
            {
                y += stepY;
                nextY += deltaY;
                if (y < occupied.MinY || y > occupied.MaxY) return;
            }
        }
    }
}
