namespace Mazekeep.Combat.Units;

/// <summary>Element codes of a hit (the <c>dmgSource</c> of <see cref="Monster.TakeDamage"/>).</summary>
public static class HitCodes
{
    public const int WIZARD = 1;
    public const int Plain = 2;
    public const int BOMB = 3;
    public const int ARCHER = 4;
    public const int Magic_ice = 5;
    public const int Magic_fire = 6;
    public const int Magic_dual = 7;
    public const int Rogue = 8;
    public const int Rogue2 = 9;
    public const int Mir = 10;
    public const int IS = 11;

    /// <summary>Colour code of the damage number; codes without a colour of their own show white (10).</summary>
    public static int ColourCode(int dmgSource) => dmgSource switch
    {
        WIZARD => 1,
        BOMB => 3,
        ARCHER => 4,
        Magic_ice => 5,
        Magic_fire => 6,
        Magic_dual or Mir => 7,
        _ => 10,
    };

    public static bool Slows(int dmgSource) => dmgSource is Magic_ice or Magic_dual or Mir;

    /// <summary>Codes whose burn is scheduled with the element effects, after the health bar.</summary>
    public static bool BurnsWithEffects(int dmgSource) => dmgSource is Magic_dual or Mir;
}

/// <summary>Damage classes of a hit (the <c>boss</c> of <see cref="Monster.TakeDamage"/>).</summary>
public static class DamageClasses
{
    public const int Physical = 1;
    public const int Magical = 2;
    public const int Both = 3;
    public const int Neutral = 4;
}
