namespace Mazekeep.Combat.Units;

/// <summary>The mana of the six types that charge a skill shot: how much it takes and which shot it fires.</summary>
public static class TowerMana
{
    /// <summary>Shot modes of <see cref="Tower.ydyd"/> that are not skill shots.</summary>
    public const int IdleShot = 1;
    public const int NormalShot = 2;

    public const int Haste = 107;
    public const int Volley = 108;
    public const int QuickFire = 110;
    public const int HeroArcher = 121;
    public const int HeroBurst = 122;
    public const int HeroSword = 123;

    /// <summary>Mana the type needs for its skill shot; 0 for the types without mana.</summary>
    public static int Maximum(int type) => type switch
    {
        7 or 10 or 21 or 23 => 10,
        8 or 22 => 3,
        _ => 0,
    };

    /// <summary>The skill shot of the type; 0 for the types without mana.</summary>
    public static int SkillCode(int type) => type switch
    {
        7 => Haste,
        8 => Volley,
        10 => QuickFire,
        21 => HeroArcher,
        22 => HeroBurst,
        23 => HeroSword,
        _ => 0,
    };
}
