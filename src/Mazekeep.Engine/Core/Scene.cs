namespace Mazekeep.Engine.Core;

/// <summary>The objects of one loaded scene, in creation order.</summary>
public sealed class Scene
{
    private readonly List<GameObject> objects = new();
    private int removed;

    internal Scene(int buildIndex, string name)
    {
        BuildIndex = buildIndex;
        Name = name;
    }

    public int BuildIndex { get; }
    public string Name { get; }
    public bool IsLoaded { get; internal set; }

    /// <summary>Objects in creation order; may include objects destroyed this frame until the frame ends.</summary>
    public IReadOnlyList<GameObject> Objects => objects;

    internal void Add(GameObject obj) => objects.Add(obj);

    internal void Remove(GameObject obj)
    {
        _ = obj;
        removed++;
    }

    internal void Adopt(GameObject obj)
    {
        obj.Scene.removed++;
        obj.Scene = this;
        objects.Add(obj);
    }

    /// <summary>Drops destroyed and moved-out objects; runs at the end of a frame that removed any.</summary>
    internal void Compact()
    {
        if (removed == 0) return;
        // A loop, not RemoveAll: its predicate would capture this scene, a fresh closure most battle frames.
        var write = 0;
        for (var read = 0; read < objects.Count; read++)
        {
            var o = objects[read];
            if (o.IsDestroyed || o.Scene != this) continue;
            objects[write++] = o;
        }
        objects.RemoveRange(write, objects.Count - write);
        removed = 0;
    }

    public IEnumerable<GameObject> RootObjects()
    {
        foreach (var o in objects)
            if (!o.IsDestroyed && o.Scene == this && o.Transform.Parent is null) yield return o;
    }

    public GameObject? Find(string name)
    {
        foreach (var o in objects)
            if (!o.IsDestroyed && o.Scene == this && o.Name == name) return o;
        return null;
    }
}
