namespace Mazekeep.Engine.Rendering;

/// <summary>What the host draws this frame: the live sprite renderers in draw order and the main camera.</summary>
public sealed class RenderRegistry
{
    private static readonly Comparison<SpriteRenderer> ByDrawOrder = CompareDrawOrder;

    // Kept in draw order; only a sorting order change forces a full sort, done on the next collect.
    private readonly List<SpriteRenderer> sprites = new();
    private readonly List<Camera2D> cameras = new();
    private bool unsorted;

    internal RenderRegistry() { }

    public int SpriteCount => sprites.Count;

    /// <summary>The first live camera in creation order, or null when none is live.</summary>
    public Camera2D? MainCamera => cameras.Count > 0 ? cameras[0] : null;

    /// <summary>Fills <paramref name="into"/> (cleared first) with the live sprites by sorting order, then
    /// creation order. Reusing the list across frames allocates nothing.</summary>
    public void CollectSprites(List<SpriteRenderer> into)
    {
        if (unsorted)
        {
            sprites.Sort(ByDrawOrder);
            Reindex(0);
            unsorted = false;
        }
        into.Clear();
        into.AddRange(sprites);
    }

    internal void Add(SpriteRenderer sprite)
    {
        if (sprite.RegistryIndex >= 0) return;
        var index = sprites.Count;
        if (!unsorted)
            while (index > 0 && CompareDrawOrder(sprites[index - 1], sprite) > 0) index--;
        sprites.Insert(index, sprite);
        Reindex(index);
    }

    internal void Remove(SpriteRenderer sprite)
    {
        var index = sprite.RegistryIndex;
        if (index < 0) return;
        sprites.RemoveAt(index);
        sprite.RegistryIndex = -1;
        Reindex(index);
    }

    internal void OnSortingOrderChanged() => unsorted = true;

    internal void Add(Camera2D camera)
    {
        if (cameras.Contains(camera)) return;
        var index = cameras.Count;
        while (index > 0 && cameras[index - 1].Order > camera.Order) index--;
        cameras.Insert(index, camera);
    }

    internal void Remove(Camera2D camera) => cameras.Remove(camera);

    private void Reindex(int from)
    {
        for (var i = from; i < sprites.Count; i++) sprites[i].RegistryIndex = i;
    }

    private static int CompareDrawOrder(SpriteRenderer a, SpriteRenderer b)
    {
        var bySorting = a.SortingOrder.CompareTo(b.SortingOrder);
        return bySorting != 0 ? bySorting : a.Order.CompareTo(b.Order);
    }
}
