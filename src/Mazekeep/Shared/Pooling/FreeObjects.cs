namespace Mazekeep.Shared.Pooling;

/// <summary>
/// The free objects of one template name, as a binary min-heap on creation order: the oldest free object is
/// on top, and any member can leave in logarithmic time because each one knows its slot.
/// </summary>
internal sealed class FreeObjects
{
    private readonly List<PooledObject> heap = new();

    public int Count => heap.Count;

    public PooledObject Oldest => heap[0];

    public void Add(PooledObject item)
    {
        item.FreeList = this;
        item.FreeSlot = heap.Count;
        heap.Add(item);
        SiftUp(item.FreeSlot);
    }

    public void Remove(PooledObject item)
    {
        var slot = item.FreeSlot;
        var last = heap.Count - 1;
        item.FreeList = null;
        item.FreeSlot = -1;
        if (slot != last)
        {
            Place(heap[last], slot);
            heap.RemoveAt(last);
            SiftDown(slot);
            SiftUp(slot);
        }
        else
        {
            heap.RemoveAt(last);
        }
    }

    private void SiftUp(int slot)
    {
        while (slot > 0)
        {
            var parent = (slot - 1) / 2;
            if (heap[parent].Sequence <= heap[slot].Sequence) return;
            Swap(slot, parent);
            slot = parent;
        }
    }

    private void SiftDown(int slot)
    {
        while (true)
        {
            var left = slot * 2 + 1;
            if (left >= heap.Count) return;
            var right = left + 1;
            var smaller = right < heap.Count && heap[right].Sequence < heap[left].Sequence ? right : left;
            if (heap[slot].Sequence <= heap[smaller].Sequence) return;
            Swap(slot, smaller);
            slot = smaller;
        }
    }

    private void Swap(int a, int b)
    {
        var first = heap[a];
        Place(heap[b], a);
        Place(first, b);
    }

    private void Place(PooledObject item, int slot)
    {
        heap[slot] = item;
        item.FreeSlot = slot;
    }
}
