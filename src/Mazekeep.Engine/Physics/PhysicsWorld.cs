using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Physics;

/// <summary>
/// The battle's 2D physics: live colliders in a uniform grid, shape queries filtered by layer, and trigger
/// contacts reported once per frame. Queries always see colliders where their transforms are now.
/// </summary>
public sealed partial class PhysicsWorld
{
    public const float DefaultCellSize = 2f;

    private readonly Core.GameEngine engine;
    private readonly ColliderRegistry registry = new();
    private readonly List<Collider2D> pendingSync = new();
    private readonly List<Transform> movedTransforms = new();
    private readonly List<Collider2D> changedSinceStep = new();
    private readonly SpatialGrid grid = new(DefaultCellSize);
    private readonly TriggerContacts contacts;
    // The coming step; every change synced until it runs carries this number.
    private int stepNumber = 1;

    internal PhysicsWorld(Core.GameEngine engine)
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
            for (var slot = 0; slot < registry.SlotCount; slot++)
                if (registry[slot] is { } collider)
                {
                    grid.Remove(collider);
                    MarkForSync(collider);
                }
            grid.ClearCells();
            grid.SetCellSize(value);
        }
    }

    /// <summary>Trigger contacts currently open.</summary>
    public int TriggerContactCount => contacts.Count;

    internal void Register(Collider2D collider)
    {
        if (collider.LiveId != 0) return;
        registry.Add(collider);
        MarkForSync(collider);
    }

    internal void Unregister(Collider2D collider)
    {
        if (collider.LiveId == 0) return;
        grid.Remove(collider);
        registry.Remove(collider);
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
        contacts.BeginStep(stepNumber);
        FindTriggerPairs();
        contacts.Settle();
        // Whatever the callbacks move belongs to the next step.
        stepNumber++;
        changedSinceStep.Clear();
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
            if (collider.LiveId == 0) continue;
            ref var record = ref registry.Record(collider.Slot);
            var shape = collider.CurrentShape();
            var layer = collider.GameObject.Layer;
            // A mirrored or re-set transform often leaves the shape as it was: nothing can start or stop touching.
            if (collider.Placement != GridPlacement.None && shape.SameAs(record.Shape)
                && record.IsTrigger == collider.IsTrigger && record.Layer == layer) continue;
            record.Shape = shape;
            record.IsTrigger = collider.IsTrigger;
            record.Layer = layer;
            record.ChangedStep = stepNumber;
            grid.Place(collider, record.Shape, record.IsTrigger);
            if (collider.ChangedStep == stepNumber) continue;
            collider.ChangedStep = stepNumber;
            changedSinceStep.Add(collider);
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

    // Only pairs with a side that changed since the last step can start or stop touching.
    private void FindTriggerPairs()
    {
        var large = grid.Large;
        for (var i = 0; i < changedSinceStep.Count; i++)
        {
            var changed = changedSinceStep[i];
            if (changed.LiveId == 0 || changed.Placement == GridPlacement.None) continue;
            var slot = changed.Slot;
            var mark = registry.NextMark();
            registry.Visit(slot, mark);
            if (changed.Placement == GridPlacement.Large)
            {
                for (var other = 0; other < registry.SlotCount; other++)
                    if (registry[other] is not null) ConsiderPair(slot, other, mark);
                continue;
            }
            var isTrigger = registry.Record(slot).IsTrigger;
            for (var c = 0; c < changed.CellCount; c++)
            {
                var cell = changed.Cells[c];
                foreach (var other in cell.Triggers) ConsiderPair(slot, other, mark);
                if (!isTrigger) continue;
                foreach (var other in cell.Bodies) ConsiderPair(slot, other, mark);
            }
            for (var k = 0; k < large.Count; k++) ConsiderPair(slot, large[k], mark);
        }
    }

    private void ConsiderPair(int changedSlot, int otherSlot, int mark)
    {
        if (!registry.Visit(otherSlot, mark)) return;
        ref var changed = ref registry.Record(changedSlot);
        ref var other = ref registry.Record(otherSlot);
        if (!changed.IsTrigger && !other.IsTrigger) return;
        // When both changed, the older one's search reports the pair.
        if (other.ChangedStep == stepNumber && other.LiveId < changed.LiveId) return;
        if (other.ObjectId == changed.ObjectId) return;
        if (!Layers.ReportsContacts(changed.Layer, other.Layer)) return;
        if (!changed.Shape.BoundsOverlap(other.Shape) || !changed.Shape.Overlaps(other.Shape)) return;
        contacts.Touch(registry[changedSlot]!, registry[otherSlot]!);
    }
}
