namespace Mazekeep.Content;

/// <summary>The five hunter classes, numbered as their base unit types.</summary>
public enum UnitClass
{
    Archer = 1,
    Shooter = 2,
    Swordsman = 3,
    Magician = 4,
    Thief = 5,
}
