using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;

namespace Mazekeep.Bench.Battle;

/// <summary>A tower's range: counts the monsters inside it the way a targeting tower would.</summary>
public sealed class RangeWatcher : Behaviour
{
    public int MonsterLayer { get; set; }
    public int InRange { get; private set; }
    public int StaysSeen { get; private set; }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Layer == MonsterLayer) InRange++;
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (other.Layer == MonsterLayer) StaysSeen++;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.Layer == MonsterLayer) InRange--;
    }
}
