using Mazekeep.Engine.Core;

namespace Mazekeep.Shared.Pooling;

/// <summary>Where units take their projectiles and bars from; the battle's <see cref="ObjectManager"/> in play.</summary>
public interface IObjectPool
{
    /// <summary>An active object built from the template <paramref name="name"/>; null when there is no such template.</summary>
    GameObject? GetObject(string name);

    /// <summary>Hands an object back for good.</summary>
    void ReleaseObject(GameObject? obj);
}
