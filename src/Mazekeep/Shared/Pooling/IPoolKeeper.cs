using Mazekeep.Engine.Core;

namespace Mazekeep.Shared.Pooling;

/// <summary>
/// The pool that made an object, as the object sees it: told when the object goes free, is taken back into use or
/// is gone, so the pool never scans for free objects; and where the object goes back when it is spent.
/// </summary>
internal interface IPoolKeeper
{
    /// <summary>Puts the object back to be handed out again.</summary>
    void ReturnObject(GameObject? obj);

    /// <summary>The pool's own object: a pool that is gone takes nothing back.</summary>
    GameObject GameObject { get; }

    void OnBackInUse(PooledObject item);

    void FileIfFree(PooledObject item);

    void Forget(PooledObject item);
}
