using System.Numerics;
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Physics;

/// <summary>
/// The battle's 2D physics: live colliders in a uniform grid, shape queries filtered by layer, and trigger
/// contacts reported once per frame. Queries always see colliders where their transforms are now.
/// </summary>
public sealed class PhysicsWorld
{
    public const float DefaultCellSize = 2f;

    private readonly Core.Engine engine;
    private readonly List<Collider2D> live = new();
    private readonly List<Collider2D> pendingSync = new();
    private readonly List<Transform> movedTransforms = new();
    private readonly SpatialGrid grid = new(DefaultCellSize);
    private readonly TriggerContacts contacts;
    private int nextLiveId;
    private int visitMark;

    internal PhysicsWorld(Core.Engine engine)
    {
        this.engine = engine;
        Layers = new PhysicsLayers(engine.Log);
        contacts = new TriggerContacts(engine);
    }

    public PhysicsLayers Layers { get; }

    /// <summary>Whether queries report trigger colliders too.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Side of a grid cell in world units; about the size of the common collider works best.</summary>
    public float CellSize
    {
        get => grid.CellSize;
        set
        {
            if (!float.IsFinite(value) || value <= 0f)
            {
                engine.Log.Error($"Physics cell size must be a positive number, not {value}");
                return;
            }
            grid.Clear(live);
            grid.SetCellSize(value);
            for (var i = 0; i < live.Count; i++) MarkForSync(live[i]);
        }
    }

    /// <summary>Trigger contacts currently open.</summary>
    public int TriggerContactCount => contacts.Count;

    internal void Register(Collider2D collider)
    {
        if (collider.LiveId != 0) return;
        collider.LiveId = ++nextLiveId;
        collider.RegistryIndex = live.Count;
        live.Add(collider);
        MarkForSync(collider);
    }

    internal void Unregister(Collider2D collider)
    {
        if (collider.LiveId == 0) return;
        collider.LiveId = 0;
        grid.Remove(collider);
        var last = live[^1];
        live[collider.RegistryIndex] = last;
        last.RegistryIndex = collider.RegistryIndex;
        live.RemoveAt(live.Count - 1);
        collider.RegistryIndex = -1;
    }

    internal void MarkForSync(Collider2D collider)
    {
        if (collider.SyncPending) return;
        collider.SyncPending = true;
        pendingSync.Add(collider);
    }

    internal void OnTransformMoved(Transform transform) => movedTransforms.Add(transform);

    /// <summary>The trigger phase of the frame: finds overlapping pairs and tells both objects.</summary>
    internal void Step()
    {
        if (contacts.IsDelivering)
        {
            engine.Log.Error("Physics step asked for from inside a trigger callback; ignored");
            return;
        }
        Sync();
        contacts.BeginStep();
        FindTriggerPairs();
        contacts.Deliver();
    }

    // Brings every moved or changed collider up to date in the grid.
    private void Sync()
    {
        for (var i = 0; i < movedTransforms.Count; i++)
        {
            var transform = movedTransforms[i];
            transform.PhysicsSyncPending = false;
            MarkCollidersUnder(transform);
        }
        movedTransforms.Clear();
        for (var i = 0; i < pendingSync.Count; i++)
        {
            var collider = pendingSync[i];
            collider.SyncPending = false;
            if (collider.LiveId != 0) grid.Place(collider);
        }
        pendingSync.Clear();
    }

    private void MarkCollidersUnder(Transform transform)
    {
        var components = transform.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Collider2D { LiveId: not 0 } collider) MarkForSync(collider);
        var children = transform.Children;
        for (var i = 0; i < children.Count; i++) MarkCollidersUnder(children[i]);
    }

    private void FindTriggerPairs()
    {
        var large = grid.Large;
        for (var i = 0; i < live.Count; i++)
        {
            var trigger = live[i];
            if (!trigger.IsTrigger || trigger.Placement == GridPlacement.None) continue;
            var mark = ++visitMark;
            trigger.VisitMark = mark;
            if (trigger.Placement == GridPlacement.Large)
            {
                for (var k = 0; k < live.Count; k++) ConsiderPair(trigger, live[k], mark);
                continue;
            }
            for (var c = 0; c < trigger.CellCount; c++)
            {
                var cell = trigger.Cells[c];
                for (var k = 0; k < cell.Count; k++) ConsiderPair(trigger, cell[k], mark);
            }
            for (var k = 0; k < large.Count; k++) ConsiderPair(trigger, large[k], mark);
        }
    }

    private void ConsiderPair(Collider2D trigger, Collider2D other, int mark)
    {
        if (other.VisitMark == mark) return;
        other.VisitMark = mark;
        // Between two triggers the younger one's own scan reports the pair.
        if (other.IsTrigger && other.LiveId < trigger.LiveId) return;
        if (other.GameObject == trigger.GameObject) return;
        if (!trigger.World.BoundsOverlap(other.World) || !trigger.World.Overlaps(other.World)) return;
        contacts.Touch(trigger, other);
    }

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
        if (!(radius >= 0f) || !float.IsFinite(centre.X + centre.Y)) return 0;
        Sync();
        var mark = ++visitMark;
        var capacity = results?.Length ?? 1;
        var count = 0;
        var reach = new Vector2(radius);
        var range = grid.RangeOf(centre - reach, centre + reach).Intersect(grid.Occupied);
        for (var y = range.MinY; y <= range.MaxY; y++)
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                var cell = grid.CellAt(x, y);
                if (cell is null) continue;
                for (var k = 0; k < cell.Count; k++)
                    if (OverlapHit(cell[k], centre, radius, results, layerMask, mark, ref count, ref first) && count == capacity) return count;
            }
        var large = grid.Large;
        for (var k = 0; k < large.Count; k++)
            if (OverlapHit(large[k], centre, radius, results, layerMask, mark, ref count, ref first) && count == capacity) return count;
        return count;
    }

    private bool OverlapHit(Collider2D collider, Vector2 centre, float radius, Collider2D[]? results, int layerMask, int mark,
        ref int count, ref Collider2D? first)
    {
        if (!Accepts(collider, layerMask, mark) || !collider.World.OverlapsCircle(centre, radius)) return false;
        if (results is not null) results[count] = collider;
        first ??= collider;
        count++;
        return true;
    }

    private bool Accepts(Collider2D collider, int layerMask, int mark)
    {
        if (collider.VisitMark == mark) return false;
        collider.VisitMark = mark;
        return (QueriesHitTriggers || !collider.IsTrigger) && PhysicsLayers.InMask(collider.GameObject.Layer, layerMask);
    }

    /// <summary>The nearest collider along the ray within <paramref name="distance"/>; an origin inside one hits it at 0.</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = PhysicsLayers.AllLayers)
    {
        var length = direction.Length();
        if (!(length > 0f) || !float.IsFinite(length) || !float.IsFinite(origin.X + origin.Y) || !(distance >= 0f)) return default;
        Sync();
        var ray = new Ray(origin, direction / length, distance, layerMask, ++visitMark);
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

    private void RayTest(Collider2D collider, ref Ray ray)
    {
        if (!Accepts(collider, ray.LayerMask, ray.Mark)) return;
        if (!collider.World.Raycast(ray.Origin, ray.Direction, ray.BestDistance, out var t)) return;
        if (ray.Best is not null && t == ray.BestDistance && ray.Best.LiveId < collider.LiveId) return;
        ray.Best = collider;
        ray.BestDistance = t;
    }

    // Walks the cells the ray crosses in order and stops once no later cell can hold a nearer hit.
    private void WalkCells(ref Ray ray)
    {
        var occupied = grid.Occupied;
        if (occupied.IsEmpty) return;
        var size = grid.CellSize;
        var near = 0f;
        var far = ray.BestDistance;
        var o = ray.Origin;
        var d = ray.Direction;
        if (!WorldShape.Slab(o.X, d.X, occupied.MinX * size, (occupied.MaxX + 1) * size, ref near, ref far)) return;
        if (!WorldShape.Slab(o.Y, d.Y, occupied.MinY * size, (occupied.MaxY + 1) * size, ref near, ref far)) return;
        var start = o + d * near;
        var x = Math.Clamp(grid.CellCoordinate(start.X), occupied.MinX, occupied.MaxX);
        var y = Math.Clamp(grid.CellCoordinate(start.Y), occupied.MinY, occupied.MaxY);
        var stepX = Math.Sign(d.X);
        var stepY = Math.Sign(d.Y);
        var deltaX = stepX == 0 ? float.PositiveInfinity : size / MathF.Abs(d.X);
        var deltaY = stepY == 0 ? float.PositiveInfinity : size / MathF.Abs(d.Y);
        var nextX = stepX == 0 ? float.PositiveInfinity : ((x + (stepX > 0 ? 1 : 0)) * size - o.X) / d.X;
        var nextY = stepY == 0 ? float.PositiveInfinity : ((y + (stepY > 0 ? 1 : 0)) * size - o.Y) / d.Y;
        while (true)
        {
            var cell = grid.CellAt(x, y);
            if (cell is not null)
                for (var k = 0; k < cell.Count; k++) RayTest(cell[k], ref ray);
            var leave = MathF.Min(nextX, nextY);
            if (leave >= ray.BestDistance || leave > far) return;
            if (nextX < nextY)
            {
                x += stepX;
                nextX += deltaX;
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
