namespace Mazekeep.Engine.Physics;

/// <summary>
/// The slots of the colliders whose bounds touch one grid cell, in the order they arrived. Triggers are
/// kept apart, since a plain collider that moves only has to look at them.
/// </summary>
internal sealed class GridCell
{
    private int[] triggers = new int[4];
    private int[] bodies = new int[4];
    private int triggerCount;
    private int bodyCount;

    public ReadOnlySpan<int> Triggers => triggers.AsSpan(0, triggerCount);
    public ReadOnlySpan<int> Bodies => bodies.AsSpan(0, bodyCount);

    public void Add(int slot, bool trigger)
    {
        if (trigger) Append(ref triggers, ref triggerCount, slot);
        else Append(ref bodies, ref bodyCount, slot);
    }

    public void Remove(int slot, bool trigger)
    {
        if (trigger) Delete(triggers, ref triggerCount, slot);
        else Delete(bodies, ref bodyCount, slot);
    }

    private static void Append(ref int[] items, ref int count, int slot)
    {
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        items[count++] = slot;
    }

    private static void Delete(int[] items, ref int count, int slot)
    {
        var index = Array.IndexOf(items, slot, 0, count);
        if (index < 0) return;
        count--;
        Array.Copy(items, index + 1, items, index, count - index);
    }
}
