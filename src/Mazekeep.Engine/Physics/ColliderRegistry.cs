namespace Mazekeep.Engine.Physics;

/// <summary>
/// The live colliders by slot, with their packed records side by side. Slots are reused, so they stay put
/// while a collider is live and the grid can hold them.
/// </summary>
internal sealed class ColliderRegistry
{
    private Collider2D?[] colliders = new Collider2D?[64];
    private ColliderRecord[] records = new ColliderRecord[64];
    private int[] freeSlots = new int[64];
    private int freeCount;
    private int nextLiveId;
    private int mark;

    /// <summary>One past the highest slot in use; slots below it may be empty.</summary>
    public int SlotCount { get; private set; }

    public Collider2D? this[int slot] => colliders[slot];

    public ref ColliderRecord Record(int slot) => ref records[slot];

    /// <summary>A fresh mark for one search; a slot is visited once per mark.</summary>
    public int NextMark() => ++mark;

    public bool Visit(int slot, int searchMark)
    {
        ref var record = ref records[slot];
        if (record.Mark == searchMark) return false;
        record.Mark = searchMark;
        return true;
    }

    public void Add(Collider2D collider)
    {
        var slot = freeCount > 0 ? freeSlots[--freeCount] : SlotCount++;
        if (slot == colliders.Length)
        {
            Array.Resize(ref colliders, slot * 2);
            Array.Resize(ref records, slot * 2);
        }
        collider.LiveId = ++nextLiveId;
        collider.Slot = slot;
        colliders[slot] = collider;
        records[slot] = new ColliderRecord { IsTrigger = collider.IsTrigger };
    }

    public void Remove(Collider2D collider)
    {
        var slot = collider.Slot;
        colliders[slot] = null;
        records[slot] = default;
        if (freeCount == freeSlots.Length) Array.Resize(ref freeSlots, freeCount * 2);
        freeSlots[freeCount++] = slot;
        collider.LiveId = 0;
        collider.Slot = -1;
    }
}
