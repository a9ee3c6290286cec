namespace Mazekeep.Engine.Tweening;

public sealed class TweenManager
{
    private readonly Core.GameEngine engine;
    internal TweenManager(Core.GameEngine engine) => this.engine = engine;
    internal void Step() { _ = engine; }
}
