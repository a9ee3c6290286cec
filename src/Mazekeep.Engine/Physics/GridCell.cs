namespace Mazekeep.Engine.Physics;

/// <summary>A collider slot in a cell with the bit of the layer it synced on, so a search skips other layers unread.</summary>
internal readonly record struct CellEntry(int Slot, int LayerBit);

/// <summary>
/// The slots of the colliders whose bounds touch one grid cell, in the order they arrived. Triggers are
/// kept apart, since a plain collider that moves only has to look at them.
/// </summary>
internal sealed class GridCell
{
    private CellEntry[] triggers = new CellEntry[4];
    private CellEntry[] bodies = new CellEntry[4];
    private int triggerCount;
    private int bodyCount;

    public ReadOnlySpan<CellEntry> Triggers => triggers.AsSpan(0, triggerCount);
    public ReadOnlySpan<CellEntry> Bodies => bodies.AsSpan(0, bodyCount);

    /// <summary>The bit a layer has in a mask; layers outside 0..31 have none.</summary>
    public static int BitOf(int layer) => (uint)layer < PhysicsLayers.Count ? 1 << layer : 0;

    public void Add(int slot, int layer, bool trigger)
    {
        var entry = new CellEntry(slot, BitOf(layer));
        if (trigger) Append(ref triggers, ref triggerCount, entry);
        else Append(ref bodies, ref bodyCount, entry);
    }

    public void Remove(int slot, bool trigger)
    {
        if (trigger) Delete(triggers, ref triggerCount, slot);
        else Delete(bodies, ref bodyCount, slot);
    }

    private static void Append(ref CellEntry[] items, ref int count, CellEntry entry)
    {
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        items[count++] = entry;
    }

    private static void Delete(CellEntry[] items, ref int count, int slot)
    {
        var index = 0;
        while (index < count && items[index].Slot != slot) index++;
        if (index == count) return;
        count--;
        Array.Copy(items, index + 1, items, index, count - index);
    }
}
