using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.Combat.Units;

/// <summary>
/// The detection trigger on a tower's first child: tells its tower which monsters are inside the range. It
/// reports to the tower it belongs to, not to whatever the controller's chosen cell holds at the time.
/// </summary>
public sealed class TowerRange : Behaviour
{
    public bool isBarracks;
    private Tower? tower;

    public Point GridPosition { get; set; } = new(0f, 0f);

    public Tower? Owner => tower;

    /// <summary>Ties the trigger to its tower; the tower calls this as it sets itself up.</summary>
    public void Bind(Tower owner)
    {
        tower = owner;
        GridPosition = owner.GridPosition;
        isBarracks = owner.IsBarracks;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (TowerOf(other) is { } t && other.GameObject.GetComponent<Monster>() is { } monster) t.MonsterInRange(monster);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (TowerOf(other) is { } t && other.GameObject.GetComponent<Monster>() is { } monster)
            t.MonsterOutRange(monster, !isBarracks);
    }

    private Tower? TowerOf(Collider2D other)
    {
        var isMonster = other.Layer == BattleLayers.Monster || other.GameObject.CompareTag(ObjectManager.MonsterTag);
        if (!isMonster) return null;
        tower ??= GameObject.GetComponentInParent<Tower>();
        return tower.IsAlive() ? tower : null;
    }
}
