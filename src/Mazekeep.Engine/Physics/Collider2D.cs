namespace Mazekeep.Engine.Physics;

public abstract class Collider2D : Core.Component
{
    public bool IsTrigger { get; set; }
}
