namespace Mazekeep.Engine.Physics;

/// <summary>What the pair search needs of a collider, packed so the search reads one small array.</summary>
internal struct ColliderRecord
{
    public WorldShape Shape;
    public long ObjectId;
    public int LiveId;
    public int ChangedStep;
    public bool IsTrigger;
    /// <summary>The object's layer when the collider last moved; a layer is set when an object is made.</summary>
    public int Layer;
}
