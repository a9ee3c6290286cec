using System.Numerics;

namespace Mazekeep.Battle;

/// <summary>A hunter placed in this battle: where it stands, its class, level, current form and beyond.</summary>
public sealed class UnitData(Vector3 position, int unitType, int level, int projectilenum, bool beyond)
{
    public Vector3 position = position;
    public int unitType = unitType;
    public int level = level;
    public int projectilenum = projectilenum;
    public bool beyond = beyond;
}
