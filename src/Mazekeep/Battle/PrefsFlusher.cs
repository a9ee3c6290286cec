using Mazekeep.Engine.Core;

namespace Mazekeep.Battle;

/// <summary>Saves the preference store at most once a frame, however many deaths and releases wrote to it.</summary>
public sealed class PrefsFlusher : Behaviour
{
    private bool dirty;

    public void MarkDirty() => dirty = true;

    protected override void LateUpdate() => Flush();

    protected override void OnDisable() => Flush();

    private void Flush()
    {
        if (!dirty) return;
        dirty = false;
        Prefs.Save();
    }
}
