namespace Mazekeep.Engine.Audio;

public sealed class AudioSystem
{
    private readonly Core.Engine engine;
    internal AudioSystem(Core.Engine engine) => this.engine = engine;
    internal void StopAll() { _ = engine; }
}
