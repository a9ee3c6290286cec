namespace Mazekeep.Engine.Physics;

/// <summary>What the pair search needs of a collider, packed so the search reads one small array.</summary>
internal struct ColliderRecord
{
    public WorldShape Shape;
    public long ObjectId;
    public int LiveId;
    public int ChangedStep;
    public bool IsTrigger;
}
