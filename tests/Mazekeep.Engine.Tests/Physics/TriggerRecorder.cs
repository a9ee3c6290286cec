using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;

namespace Mazekeep.Engine.Tests.Physics;

/// <summary>Writes every trigger call into a shared list as "frame:self verb other" and flags calls it should not get.</summary>
internal sealed class TriggerRecorder : Behaviour
{
    public List<string> Events { get; set; } = new();
    public Action<Collider2D>? OnEnter { get; set; }

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        Record("enter", other);
        OnEnter?.Invoke(other);
    }

    protected internal override void OnTriggerStay2D(Collider2D other) => Record("stay", other);

    protected internal override void OnTriggerExit2D(Collider2D other) => Record("exit", other);

    private void Record(string verb, Collider2D other)
    {
        var dormant = IsActiveAndEnabled ? "" : " WHILE DORMANT";
        Events.Add($"{Time.FrameCount}:{Name} {verb} {other.Name}{dormant}");
    }
}
