using Mazekeep.Shared;

namespace Mazekeep.Combat.Units;

public sealed partial class Tower
{
    /// <summary>What this hunter has done in the battle; a unit taken from the pool starts with none.</summary>
    [SimulationState]
    public HunterStats Stats { get; } = new();

    /// <summary>The hunter class the statistics are counted under, 0..4 in the build bar's order.</summary>
    public int ClassIndex => HunterForms.ClassOf(projectileNum);
}
