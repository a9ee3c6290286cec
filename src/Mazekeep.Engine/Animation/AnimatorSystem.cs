namespace Mazekeep.Engine.Animation;

public sealed class AnimatorSystem
{
    private readonly Core.Engine engine;
    internal AnimatorSystem(Core.Engine engine) => this.engine = engine;
    internal void Step() { _ = engine; }
}
