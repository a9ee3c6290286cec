namespace Mazekeep.Combat.Units;

/// <summary>The animation states every unit figure has: the shot plays Attack, which falls back to Idle.</summary>
public static class TowerFigureStates
{
    public const string Idle = "Idle";
    public const string Attack = "Attack";
}
