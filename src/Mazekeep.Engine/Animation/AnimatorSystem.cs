namespace Mazekeep.Engine.Animation;

public sealed class AnimatorSystem
{
    private readonly Core.GameEngine engine;
    internal AnimatorSystem(Core.GameEngine engine) => this.engine = engine;
    internal void Step() { _ = engine; }
}
