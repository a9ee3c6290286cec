using System.Numerics;

namespace Mazekeep.Engine.Core;

/// <summary>Position, rotation (degrees about z) and scale relative to the parent; every object has one.</summary>
public sealed class Transform
{
    private readonly List<Transform> children = new();

    /// <summary>The children as their list, for engine loops that must not call through an interface.</summary>
    internal List<Transform> ChildList => children;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;

    private Vector3 localPosition;
    private float localRotation;
    private Vector3 localScale = Vector3.One;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Moved();
        }
    }

    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved();
        }
    }

    /// <summary>Queued with the physics world since the last sync; it re-reads colliders under this transform.</summary>
    internal bool PhysicsSyncPending;

    /// <summary>Live colliders on this object and its descendants; a move of a subtree without any tells no one.</summary>
    internal int CollidersBelow;

    internal void CountCollider(int change)
    {
        for (var t = this; t != null; t = t.Parent) t.CollidersBelow += change;
    }

    // Physics queries must see colliders where they are now, so a move tells the world once per sync.
    private void Moved()
    {
        if (PhysicsSyncPending || CollidersBelow == 0) return;
        PhysicsSyncPending = true;
        GameObject.Engine.Physics.OnTransformMoved(this);
    }

    public Transform GetChild(int index) => children[index];

    public Vector3 Position
    {
        get
        {
            if (Parent is null) return localPosition;
            Parent.GetWorldPose(out var origin, out var rotation, out var scale);
            return Place(localPosition, origin, rotation, scale);
        }
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public float Rotation => Parent is null ? LocalRotation : Parent.Rotation + LocalRotation;

    public Vector3 LossyScale => Parent is null ? LocalScale : Parent.LossyScale * LocalScale;

    /// <summary>
    /// <see cref="Position"/>, <see cref="Rotation"/> and <see cref="LossyScale"/> in one walk up the parents; the
    /// properties and the point conversions use it too, so a deep object costs its depth, not its depth squared.
    /// </summary>
    public void GetWorldPose(out Vector3 position, out float rotation, out Vector3 lossyScale)
    {
        if (Parent is null)
        {
            position = localPosition;
            rotation = localRotation;
            lossyScale = localScale;
            return;
        }
        Parent.GetWorldPose(out var origin, out var parentRotation, out var parentScale);
        position = Place(localPosition, origin, parentRotation, parentScale);
        rotation = parentRotation + localRotation;
        lossyScale = parentScale * localScale;
    }

    public Vector3 TransformPoint(Vector3 local)
    {
        GetWorldPose(out var origin, out var rotation, out var scale);
        return Place(local, origin, rotation, scale);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        GetWorldPose(out var origin, out var rotation, out var s);
        var rel = Rotate(new Vector2(world.X - origin.X, world.Y - origin.Y), -rotation);
        return new Vector3(Safe(rel.X, s.X), Safe(rel.Y, s.Y), Safe(world.Z - origin.Z, s.Z));
    }

    // A local point seen from a frame at origin, turned by rotation and scaled by scale.
    private static Vector3 Place(Vector3 local, Vector3 origin, float rotation, Vector3 scale)
    {
        var scaled = local * scale;
        var rotated = Rotate(new Vector2(scaled.X, scaled.Y), rotation);
        return new Vector3(origin.X + rotated.X, origin.Y + rotated.Y, origin.Z + scaled.Z);
    }

    private static float Safe(float v, float s) => s == 0f ? 0f : v / s;

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0f) return v;
        var r = degrees * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(r);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>Re-parents; with <paramref name="keepWorldPosition"/> the object stays where it is on screen.</summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("an object cannot become its own descendant");
        var world = Position;
        var wasActive = GameObject.ActiveInHierarchy;
        Parent?.children.Remove(this);
        var colliders = CollidersBelow;
        Parent?.CountCollider(-colliders);
        Parent = parent;
        parent?.children.Add(this);
        parent?.CountCollider(colliders);
        if (keepWorldPosition) Position = world;
        Moved();
        GameObject.OnHierarchyChanged(wasActive);
    }

    public Transform? Find(string name)
    {
        foreach (var child in children)
            if (child.GameObject.Name == name) return child;
        return null;
    }

    internal void DetachChild(Transform child) => children.Remove(child);

    public int GetSiblingIndex() => Parent?.children.IndexOf(this) ?? 0;

    public void SetAsLastSibling()
    {
        if (Parent is null) return;
        Parent.children.Remove(this);
        Parent.children.Add(this);
    }
}
