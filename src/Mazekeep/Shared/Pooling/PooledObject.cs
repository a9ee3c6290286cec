using Mazekeep.Engine.Core;

namespace Mazekeep.Shared.Pooling;

/// <summary>
/// Rides on every object the pool made and tells the pool when the object goes free (deactivated), is taken
/// back into use (activated) or is gone, so the pool never has to scan for free objects.
/// </summary>
internal sealed class PooledObject : Behaviour
{
    internal IPoolKeeper? Pool;

    /// <summary>Creation order within the pool; the free object made first is handed out first.</summary>
    internal long Sequence;

    internal LinkedListNode<GameObject>? Entry;

    /// <summary>The free list holding this object, and its slot there; null and -1 while in use.</summary>
    internal FreeObjects? FreeList;
    internal int FreeSlot = -1;

    protected override void OnEnable() => Pool?.OnBackInUse(this);

    protected override void OnDisable() => Pool?.FileIfFree(this);

    protected override void OnDestroy() => Pool?.Forget(this);
}
