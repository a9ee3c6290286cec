using Mazekeep.Engine.Core;
using Mazekeep.Shared.Pooling;

namespace Mazekeep.Combat;

/// <summary>
/// The battle scene's object pool. Objects are built from the engine's templates by name and carry that name;
/// an object is free while it is alive and inactive in the hierarchy, and <see cref="GetObject"/> hands out the
/// free one made first before it builds another.
/// </summary>
public sealed class ObjectManager : Behaviour, IObjectPool, IPoolKeeper
{
    public const string MonsterTag = "Monster";
    public const string ProjectileTag = "Projectile";
    public const string BarNamePart = "Bar";
    public const string HealthBarNamePart = "HealthBar";

    /// <summary>Parent of new objects tagged "Monster".</summary>
    public Transform? monster;

    /// <summary>Parent of new objects tagged "Projectile".</summary>
    public Transform? projectile;

    /// <summary>Parent of new bars (template names containing "Bar"), which go first so they draw behind the rest.</summary>
    public Transform? canvas;

    /// <summary>Held for soldiers; the pool itself does not parent anything here.</summary>
    public Transform? soldier;

    private readonly LinkedList<GameObject> created = new();
    private readonly Dictionary<string, FreeObjects> freeByName = new(StringComparer.Ordinal);
    private long nextSequence;

    /// <summary>Every live object the pool has made, in creation order.</summary>
    public IReadOnlyCollection<GameObject> pooledObjs => created;

    /// <summary>An active object named <paramref name="type"/>: the oldest free one, else a new one. Null, logged,
    /// when no template bears the name.</summary>
    public GameObject? GetObject(string type)
    {
        if (type is not null && freeByName.TryGetValue(type, out var free))
        {
            while (free.Count > 0)
            {
                var item = free.Oldest;
                free.Remove(item);
                var obj = item.GameObject;
                if (!IsFree(obj))
                {
                    if (!obj.IsAlive() || obj.IsDestroyPending) Forget(item);
                    continue;
                }
                if (obj.Name != type)
                {
                    File(item);
                    continue;
                }
                obj.SetActive(true);
                return obj;
            }
        }
        return Generate(type!, true);
    }

    /// <summary>Builds a new pooled object from the template named <paramref name="type"/>. Null, logged, when
    /// no template bears the name.</summary>
    public GameObject? Generate(string type, bool isActive)
    {
        if (type is null || !Engine.Templates.Contains(type))
        {
            Log.Error($"ObjectManager: no template named '{type}'");
            return null;
        }
        var obj = Engine.Templates.Instantiate(type);
        if (obj is null) return null;
        var item = obj.AddComponent<PooledObject>();
        item.Sequence = ++nextSequence;
        item.Entry = created.AddLast(obj);
        item.Pool = this;
        obj.SetActive(isActive);
        ParentByTemplate(obj, type);
        FileIfFree(item);
        return obj;
    }

    /// <summary>Takes an object out of the pool's keeping, active or not: it is never handed out again, and releasing it
    /// later destroys it. A sold hunter waits like this until its sale is final.</summary>
    public void Withhold(GameObject? obj)
    {
        if (obj.IsAlive()) Drop(obj!);
    }

    /// <summary>Deactivates and destroys the object, unless it is a health bar still following its owner.</summary>
    public void ReleaseObject(GameObject? obj)
    {
        if (!obj.IsAlive() || IsAttachedHealthBar(obj!)) return;
        Drop(obj!);
        obj!.SetActive(false);
        Engine.Destroy(obj);
    }

    /// <summary>
    /// Puts an object back to be handed out again: objects made many times a second (shots, damage numbers) are
    /// kept rather than destroyed and made anew, so a busy battle allocates nothing for them.
    /// </summary>
    public void ReturnObject(GameObject? obj)
    {
        if (!obj.IsAlive()) return;
        obj!.SetActive(false);
    }

    /// <summary>Destroys the object without deactivating it first, unless it is a health bar still following its owner.</summary>
    public void ReleaseObject2(GameObject? obj)
    {
        if (!obj.IsAlive() || IsAttachedHealthBar(obj!)) return;
        Drop(obj!);
        Engine.Destroy(obj);
    }

    void IPoolKeeper.FileIfFree(PooledObject item) => FileIfFree(item);

    void IPoolKeeper.OnBackInUse(PooledObject item) => item.FreeList?.Remove(item);

    void IPoolKeeper.Forget(PooledObject item) => Forget(item);

    private void FileIfFree(PooledObject item)
    {
        if (item.FreeList is null && IsFree(item.GameObject)) File(item);
    }

    private void Forget(PooledObject item)
    {
        item.FreeList?.Remove(item);
        if (item.Entry is not null) created.Remove(item.Entry);
        item.Entry = null;
        item.Pool = null;
    }

    // An object on its way out is not handed out again, even before the end-of-frame destroy runs.
    private void Drop(GameObject obj)
    {
        var item = obj.GetComponent<PooledObject>();
        if (item is not null && item.Pool == this) Forget(item);
    }

    private void File(PooledObject item)
    {
        var name = item.GameObject.Name;
        if (!freeByName.TryGetValue(name, out var free))
        {
            free = new FreeObjects();
            freeByName.Add(name, free);
        }
        free.Add(item);
    }

    private static bool IsFree(GameObject obj) => obj.IsAlive() && !obj.IsDestroyPending && !obj.ActiveInHierarchy;

    private static bool IsAttachedHealthBar(GameObject obj) =>
        obj.Name.Contains(HealthBarNamePart, StringComparison.Ordinal)
        && obj.GetComponent<IAttachedBar>() is { } bar
        && bar.ParentObj.IsAlive();

    private void ParentByTemplate(GameObject obj, string type)
    {
        if (obj.CompareTag(MonsterTag))
        {
            obj.Transform.SetParent(monster);
        }
        else if (obj.CompareTag(ProjectileTag))
        {
            obj.Transform.SetParent(projectile);
        }
        else if (canvas is not null && type.Contains(BarNamePart, StringComparison.Ordinal))
        {
            obj.Transform.SetParent(canvas);
            MoveToFirstChild(obj.Transform);
        }
    }

    // The engine only moves a child to the end, so the older siblings go behind it one by one, in order.
    private static void MoveToFirstChild(Transform child)
    {
        var parent = child.Parent!;
        for (var moves = parent.ChildCount - 1; moves > 0; moves--)
            parent.GetChild(0).SetAsLastSibling();
    }
}
