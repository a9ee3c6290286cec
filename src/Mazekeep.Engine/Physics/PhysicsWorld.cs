namespace Mazekeep.Engine.Physics;

public sealed class PhysicsWorld
{
    private readonly Core.GameEngine engine;
    internal PhysicsWorld(Core.GameEngine engine) => this.engine = engine;
    internal void Step() { _ = engine; }
}
