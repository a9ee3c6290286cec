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

    /// <summary>Live colliders whose object is on one of the layers; walks every collider, so not for game rules.</summary>
    public int CountColliders(int layerMask)
    {
        var count = 0;
        for (var slot = 0; slot < registry.SlotCount; slot++)
            if (registry[slot] is { } collider && PhysicsLayers.InMask(collider.GameObject.Layer, layerMask)) count++;
        return count;
    }

    /// <summary>Trigger contacts currently open.</summary>
    public int TriggerContactCount => contacts.Count;

    /// <summary>A behaviour that handles stay calls was added (+1) or destroyed (-1).</summary>
    internal void CountStayListener(int change) => contacts.StayListeners += change;

    internal void Register(Collider2D collider)
    {
        if (collider.LiveId != 0) return;
        registry.Add(collider);
        collider.Transform.CountCollider(1);
        MarkForSync(collider);
    }

    internal void Unregister(Collider2D collider)
    {
        if (collider.LiveId == 0) return;
        grid.Remove(collider);
        registry.Remove(collider);
        collider.Transform.CountCollider(-1);
        contacts.Depart(collider);
    }

    internal void MarkForSync(Collider2D collider)
    {
        if (collider.SyncPending) return;
        collider.SyncPending = true;
        pendingSync.Add(collider);
    }

    internal void OnTransformMoved(Transform transform) => movedTransforms.Add(transform);

    /// <summary>The trigger phase of the frame: finds the pairs that start or stop touching and tells both objects.</summary>
    internal void Step()
    {
        if (contacts.IsDelivering)
        {
            engine.Log.Error("Physics step asked for from inside a trigger callback; ignored");
            return;
        }
        Sync();
        contacts.BeginStep(stepNumber);
        contacts.EndDeparted();
        UpdateContacts();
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
            grid.Place(collider, record.Shape, record.IsTrigger, layer);
            if (collider.ChangedStep == stepNumber) continue;
            collider.ChangedStep = stepNumber;
            changedSinceStep.Add(collider);
        }
        pendingSync.Clear();
    }

    // Health bars, labels and figures hang under moving objects with no collider: their subtrees are skipped.
    private void MarkCollidersUnder(Transform transform)
    {
        var components = transform.GameObject.ComponentList;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Collider2D { LiveId: not 0 } collider) MarkForSync(collider);
        var children = transform.ChildList;
        for (var i = 0; i < children.Count; i++)
            if (children[i].CollidersBelow > 0) MarkCollidersUnder(children[i]);
    }

    // Only pairs with a side that changed since the last step can start or stop touching. Each changed
    // collider re-tests the contacts it has, then looks through its cells for the ones it has not.
    private void UpdateContacts()
    {
        var rule = new PairRule(this);
        for (var i = 0; i < changedSinceStep.Count; i++)
        {
            var changed = changedSinceStep[i];
            if (changed.LiveId == 0) continue;
            contacts.Retest(changed, ref rule);
            if (changed.Placement != GridPlacement.None) FindNewContacts(changed);
        }
    }

    private void FindNewContacts(Collider2D changed)
    {
        var slot = changed.Slot;
        var mark = registry.NextMark();
        registry.Visit(slot, mark);
        // Its partners already touch it: the search passes them over unread.
        for (var k = 0; k < changed.ContactCount; k++)
        {
            var partner = contacts.PartnerOf(changed, changed.ContactSlots[k]);
            registry.Visit(partner.Slot, mark);
        }
        ref var record = ref registry.Record(slot);
        var mask = Layers.ContactMask(record.Layer);
        if (mask == 0) return;
        if (changed.Placement == GridPlacement.Large)
        {
            for (var other = 0; other < registry.SlotCount; other++)
                if (registry[other] is not null && (mask & GridCell.BitOf(registry.Record(other).Layer)) != 0)
                    ConsiderPair(changed, other, mark);
            return;
        }
        var isTrigger = record.IsTrigger;
        for (var c = 0; c < changed.CellCount; c++)
        {
            var cell = changed.Cells[c];
            foreach (var entry in cell.Triggers)
                if ((mask & entry.LayerBit) != 0) ConsiderPair(changed, entry.Slot, mark);
            if (!isTrigger) continue;
            foreach (var entry in cell.Bodies)
                if ((mask & entry.LayerBit) != 0) ConsiderPair(changed, entry.Slot, mark);
        }
        var large = grid.Large;
        for (var k = 0; k < large.Count; k++)
            if ((mask & GridCell.BitOf(registry.Record(large[k]).Layer)) != 0) ConsiderPair(changed, large[k], mark);
    }

    private void ConsiderPair(Collider2D changed, int otherSlot, int mark)
    {
        if (!registry.Visit(otherSlot, mark)) return;
        ref var mine = ref registry.Record(changed.Slot);
        ref var theirs = ref registry.Record(otherSlot);
        if (!mine.Shape.BoundsOverlap(theirs.Shape)) return;
        if (!mine.IsTrigger && !theirs.IsTrigger) return;
        var other = registry[otherSlot]!;
        // When both changed, the older one's search reports the pair.
        if (other.ChangedStep == stepNumber && other.LiveId < changed.LiveId) return;
        if (other.GameObject == changed.GameObject) return;
        if (!mine.Shape.Overlaps(theirs.Shape)) return;
        contacts.Start(changed, other);
    }

    /// <summary>
    /// Whether an open contact with a changed side still stands: exactly when the searches of its changed
    /// sides would have found it again, so a re-test and a fresh search always agree.
    /// </summary>
    private readonly struct PairRule(PhysicsWorld world) : IContactRule
    {
        public bool Touches(Collider2D a, Collider2D b)
        {
            if (!world.Reports(a, b) && !world.Reports(b, a)) return false;
            ref var ra = ref world.registry.Record(a.Slot);
            ref var rb = ref world.registry.Record(b.Slot);
            if (!ra.IsTrigger && !rb.IsTrigger) return false;
            if (!world.Layers.ReportsContacts(ra.Layer, rb.Layer)) return false;
            return ra.Shape.BoundsOverlap(rb.Shape) && ra.Shape.Overlaps(rb.Shape);
        }
    }

    // Whether a changed collider's search meets the other one and keeps the pair: it searches only from the
    // grid, meets what the grid holds (everything, when it is large itself), and leaves the pair to an older
    // changed partner.
    private bool Reports(Collider2D searcher, Collider2D other) =>
        searcher.ChangedStep == stepNumber && searcher.Placement != GridPlacement.None
        && (other.Placement != GridPlacement.None || searcher.Placement == GridPlacement.Large)
        && !(other.ChangedStep == stepNumber && other.LiveId < searcher.LiveId);
}
