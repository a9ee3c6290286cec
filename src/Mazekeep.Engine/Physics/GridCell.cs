namespace Mazekeep.Engine.Physics;

/// <summary>The colliders whose bounds touch one grid cell, in the order they arrived.</summary>
internal sealed class GridCell
{
    private Collider2D[] items = new Collider2D[4];

    public int Count { get; private set; }

    public Collider2D this[int index] => items[index];

    public void Add(Collider2D collider)
    {
        if (Count == items.Length) Array.Resize(ref items, items.Length * 2);
        items[Count++] = collider;
    }

    public void Remove(Collider2D collider)
    {
        var index = Array.IndexOf(items, collider, 0, Count);
        if (index < 0) return;
        Count--;
        Array.Copy(items, index + 1, items, index, Count - index);
        items[Count] = null!;
    }
}
