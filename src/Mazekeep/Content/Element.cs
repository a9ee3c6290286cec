namespace Mazekeep.Content;

/// <summary>A unit's hit effect.</summary>
public enum Element
{
    ARCHER = 0,
    WIZARD = 1,
    BOMB = 2,
    BARRACKS = 3,
    Magic_ice = 4,
    Magic_fire = 5,
    Magic_dual = 6,
    Rogue = 7,
    Rogue2 = 8,
    Mir = 9,
    IS = 10,
    Joker = 11,
}

/// <summary>A unit's damage class: physical, magical or both.</summary>
public enum Element2
{
    SWORD = 0,
    WIZARD = 1,
    SW = 2,
}
