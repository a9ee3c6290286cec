namespace Mazekeep.Engine.Audio;

public sealed class AudioSystem
{
    private readonly Core.GameEngine engine;
    internal AudioSystem(Core.GameEngine engine) => this.engine = engine;
    internal void StopAll() { _ = engine; }
}
