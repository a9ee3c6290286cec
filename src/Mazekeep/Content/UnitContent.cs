using System.Globalization;
using Mazekeep.Engine.Core;

namespace Mazekeep.Content;

/// <summary>
/// What each unit type's template carries: its class, its hit effect, and the forms it can grow into. A class
/// shares one projectile prefix and one damage class, because a hunter keeps both when it changes class; the
/// element of a profession or hero is the one a base hunter takes on when it grows into it, so a unit placed
/// straight from its own template fights like one grown on the field.
/// </summary>
public static class UnitContent
{
    public const int FirstType = 1;
    public const int LastType = 25;
    public const int FirstProfession = 6;
    public const int FirstHero = 21;

    /// <summary>Thief profession 1 earns gold instead of shooting.</summary>
    public const int GoldThief = 18;

    // Index = unit type. Slot 0 is no unit: nothing places type 0.
    private static readonly Element[] Elements =
    [
        default,
        Element.ARCHER, Element.BOMB, Element.ARCHER, Element.WIZARD, Element.ARCHER,
        Element.ARCHER, Element.ARCHER, Element.ARCHER,
        Element.BOMB, Element.BOMB, Element.BOMB,
        Element.ARCHER, Element.ARCHER, Element.Magic_ice,
        Element.Magic_ice, Element.Magic_fire, Element.WIZARD,
        Element.ARCHER, Element.Rogue, Element.Joker,
        Element.ARCHER, Element.BOMB, Element.ARCHER, Element.WIZARD, Element.IS,
    ];

    private static readonly string[] ProjectileNames = BuildProjectileNames();

    public static bool IsUnitType(int type) => type is >= FirstType and <= LastType;

    /// <summary>The class a unit type belongs to: base types 1..5, professions in threes from 6, heroes from 21.</summary>
    public static UnitClass ClassOf(int type) => (UnitClass)(type switch
    {
        < FirstProfession => type,
        < FirstHero => 1 + (type - FirstProfession) / 3,
        _ => type - FirstHero + 1,
    });

    public static Element ElementOf(int type) => IsUnitType(type) ? Elements[type] : default;

    /// <summary>Physical for the weapon classes, magical for the magicians; the thieves' strikes slip past both
    /// kinds of resistance.</summary>
    public static Element2 DamageClassOf(UnitClass unitClass) => unitClass switch
    {
        UnitClass.Magician => Element2.WIZARD,
        UnitClass.Thief => Element2.SW,
        _ => Element2.SWORD,
    };

    /// <summary>The name prefix of the class's projectiles in the pool.</summary>
    public static string ProjectileTypeOf(UnitClass unitClass) => unitClass switch
    {
        UnitClass.Archer => "Arrow",
        UnitClass.Shooter => "Bullet",
        UnitClass.Swordsman => "Slash",
        UnitClass.Magician => "Magic",
        _ => "Dagger",
    };

    /// <summary>The pool name a unit of this type fires: its class prefix and the type number.</summary>
    public static string ProjectileNameOf(int type) => IsUnitType(type) ? ProjectileNames[type] : "";

    public static bool FiresProjectiles(int type) => IsUnitType(type) && type != GoldThief;

    /// <summary>Light tone of the class colour, as on the build buttons, for the range circle.</summary>
    public static Color RangeTintOf(UnitClass unitClass) => unitClass switch
    {
        UnitClass.Archer => new Color(0.61f, 0.88f, 0.42f, 0.85f),
        UnitClass.Shooter => new Color(1f, 0.75f, 0.42f, 0.85f),
        UnitClass.Swordsman => new Color(0.61f, 0.77f, 0.91f, 0.85f),
        UnitClass.Magician => new Color(0.78f, 0.6f, 1f, 0.85f),
        _ => new Color(1f, 0.49f, 0.54f, 0.85f),
    };

    private static string[] BuildProjectileNames()
    {
        var names = new string[LastType + 1];
        names[0] = "";
        for (var type = FirstType; type <= LastType; type++)
            names[type] = ProjectileTypeOf(ClassOf(type)) + type.ToString(CultureInfo.InvariantCulture);
        return names;
    }
}
