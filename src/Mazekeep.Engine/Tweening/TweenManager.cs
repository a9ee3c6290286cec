namespace Mazekeep.Engine.Tweening;

public sealed class TweenManager
{
    private readonly Core.Engine engine;
    internal TweenManager(Core.Engine engine) => this.engine = engine;
    internal void Step() { _ = engine; }
}
