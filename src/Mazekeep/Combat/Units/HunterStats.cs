using Mazekeep.Shared;

namespace Mazekeep.Combat.Units;

/// <summary>What one hunter has done in this battle: the health it took off monsters, the monsters it brought down,
/// the gold its shots found (thieves) and the attacks it made.</summary>
public sealed class HunterStats
{
    [SimulationState]
    public double Damage;
    [SimulationState]
    public int Kills;
    [SimulationState]
    public int Gold;
    [SimulationState]
    public int Shots;

    public bool IsEmpty => Damage == 0d && Kills == 0 && Gold == 0 && Shots == 0;

    public void Clear() => CopyFrom(Empty);

    public void CopyFrom(HunterStats other)
    {
        Damage = other.Damage;
        Kills = other.Kills;
        Gold = other.Gold;
        Shots = other.Shots;
    }

    private static readonly HunterStats Empty = new();
}
