namespace Mazekeep.Combat.Units;

/// <summary>The three ways a hunter grows in battle, each with a burst of its own.</summary>
public enum GrowthKind
{
    LevelUp,
    ClassChange,
    Beyond,
}
