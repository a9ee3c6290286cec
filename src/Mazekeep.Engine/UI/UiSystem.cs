namespace Mazekeep.Engine.UI;

public sealed class UiSystem
{
    private readonly Core.Engine engine;
    internal UiSystem(Core.Engine engine) => this.engine = engine;
    public bool IsPointerOverUI => false;
    internal void ProcessPointer() { _ = engine; }
}
