using System.Numerics;
using Mazekeep.Shared;

namespace Mazekeep.Battle.Rules;

/// <summary>A hunter placed in this battle: where it stands, its class, level, current form and beyond.</summary>
public sealed class UnitData(Vector3 position, int unitType, int level, int projectilenum, bool beyond)
{
    [SimulationState]
    public Vector3 position = position;
    [SimulationState]
    public int unitType = unitType;
    [SimulationState]
    public int level = level;
    [SimulationState]
    public int projectilenum = projectilenum;
    [SimulationState]
    public bool beyond = beyond;
}
