namespace Mazekeep.Engine.UI;

public sealed class UiSystem
{
    private readonly Core.GameEngine engine;
    internal UiSystem(Core.GameEngine engine) => this.engine = engine;
    public bool IsPointerOverUI => false;
    internal void ProcessPointer() { _ = engine; }
}
