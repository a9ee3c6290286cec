namespace Mazekeep.Engine.Physics;

public sealed class PhysicsWorld
{
    private readonly Core.Engine engine;
    internal PhysicsWorld(Core.Engine engine) => this.engine = engine;
    internal void Step() { _ = engine; }
}
