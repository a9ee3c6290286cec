namespace Mazekeep.Engine.Physics;

/// <summary>
/// What the pair search and the queries read of a collider, packed into 32 bytes so a scan over the
/// candidates of a cell stays in a few cache lines: the shape as last synced, its layer and trigger flag,
/// and the visit mark of the running search.
/// </summary>
internal struct ColliderRecord
{
    public WorldShape Shape;
    /// <summary>The object's layer when the collider last synced; a layer is set when an object is made.</summary>
    public int Layer;
    public int Mark;
    public bool IsTrigger;
}
