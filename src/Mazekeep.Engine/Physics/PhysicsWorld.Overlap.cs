/*
 * Finds the colliders touching a circle, or a point treated as a circle of radius 0. Each query
 * syncs moved colliders into the grid, takes a fresh mark, then scans the cells under the circle's
 * bounding square and finally the large list. Hits come in scan order, not by distance. Accepts is
 * the filter that raycasts and the point sweep share.
 */
using System.Numerics;

namespace Mazekeep.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>Writes the colliders overlapping the circle into <paramref name="results"/>; returns how many.</summary>
    public int OverlapCircle(Vector2 centre, float radius, Collider2D[] results, int layerMask = PhysicsLayers.AllLayers) =>
        results is null || results.Length == 0 ? 0 : Overlap(centre, radius, results, layerMask, out _);

    /// <summary>The first collider overlapping the circle, or null.</summary>
    public Collider2D? OverlapCircle(Vector2 centre, float radius, int layerMask = PhysicsLayers.AllLayers)
    {
        Overlap(centre, radius, null, layerMask, out var first);
        return first;
    }

    public int OverlapPoint(Vector2 point, Collider2D[] results, int layerMask = PhysicsLayers.AllLayers) =>
        OverlapCircle(point, 0f, results, layerMask);

    public Collider2D? OverlapPoint(Vector2 point, int layerMask = PhysicsLayers.AllLayers) =>
        OverlapCircle(point, 0f, layerMask);

    // Without a results array it stops at the first hit.
    private int Overlap(Vector2 centre, float radius, Collider2D[]? results, int layerMask, out Collider2D? first)
    {
        first = null;
        // The negated comparison also turns away a NaN radius, and the sum is not finite when
        // either coordinate is not.
        if (!(radius >= 0f) || !float.IsFinite(centre.X + centre.Y)) return 0;
        Sync();
        var query = new OverlapQuery(centre, radius, results, layerMask, registry.NextMark());
        Scan(ref query);
        first = query.First;
        return query.Count;
    }

    private void Scan(ref OverlapQuery query)
    {
        var reach = new Vector2(query.Radius);
        // With cells of side 2, centre (3, 1) and radius 1.5 give x cells 0 to 2 and y cells -1 to
        // 1. Clipping to the occupied range keeps a huge or infinite radius from walking endless
        // empty cells.
        var range = grid.RangeOf(query.Centre - reach, query.Centre + reach).Intersect(grid.Occupied);
        for (var y = range.MinY; y <= range.MaxY; y++)
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                var cell = grid.CellAt(x, y);
                if (cell is null) continue;
                foreach (var entry in cell.Triggers)
                    if (OverlapTest(entry.Slot, ref query)) return;
                foreach (var entry in cell.Bodies)
                    if (OverlapTest(entry.Slot, ref query)) return;
            }
        // Large colliders are listed in no cell, so they need their own pass.
        var large = grid.Large;
        for (var k = 0; k < large.Count; k++)
            if (OverlapTest(large[k], ref query)) return;
    }

    private struct OverlapQuery(Vector2 centre, float radius, Collider2D[]? results, int layerMask, int mark)
    {
        public readonly Vector2 Centre = centre;
        public readonly float Radius = radius;
        public readonly Collider2D[]? Results = results;
        public readonly int LayerMask = layerMask;
        public readonly int Mark = mark;
        /// <summary>
        /// Stays 0 without a results array, even after a hit; First carries the answer then.
        /// </summary>
        public int Count;
        public Collider2D? First;
    }

    /// <summary>Counts the slot if it is a hit; true once the query has all it can take.</summary>
    private bool OverlapTest(int slot, ref OverlapQuery query)
    {
        if (!Accepts(slot, query.LayerMask, query.Mark) || !registry.Record(slot).Shape.OverlapsCircle(query.Centre, query.Radius)) return false;
        var collider = registry[slot]!;
        query.First ??= collider;
        if (query.Results is null) return true;
        query.Results[query.Count++] = collider;
        // A full array ends the scan, leaving further hits unreported.
        return query.Count == query.Results.Length;
    }

    private bool Accepts(int slot, int layerMask, int mark)
    {
        // A collider sits in every cell it touches; only its first visit under a mark passes, so
        // it is never counted twice.
        if (!registry.Visit(slot, mark)) return false;
        var collider = registry[slot]!;
        return (QueriesHitTriggers || !collider.IsTrigger) && PhysicsLayers.InMask(collider.GameObject.Layer, layerMask);
    }
}
