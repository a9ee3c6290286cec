namespace Mazekeep.Engine.Storage;

public sealed class PreferenceStore
{
    private readonly Core.Log log;
    public PreferenceStore(Core.Log log) => this.log = log;
    public void Save() { _ = log; }
}
