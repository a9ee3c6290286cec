using Mazekeep.Battle.Rules;

namespace Mazekeep.Battle.Hud;

/// <summary>One hunter class (or the barracks) as the HUD shows it: its emblem, its name and what placing one costs.</summary>
public sealed record HunterClass(string Id, string Term, string Icon, int UnitType)
{
    public static readonly HunterClass Archer = new("Archer", "Battle/Class_Archer", "icon/class_archer", 1);
    public static readonly HunterClass Shooter = new("Shooter", "Battle/Class_Shooter", "icon/class_shooter", 2);
    public static readonly HunterClass Swordsman = new("Swordsman", "Battle/Class_Swordsman", "icon/class_swordsman", 3);
    public static readonly HunterClass Magician = new("Magician", "Battle/Class_Magician", "icon/class_magician", 4);
    public static readonly HunterClass Thief = new("Thief", "Battle/Class_Thief", "icon/class_thief", 5);

    /// <summary>The barracks card beside the classes; its unit type is its build mode.</summary>
    public static readonly HunterClass Barracks = new("Barracks", "Battle/Barracks", "icon/class_barracks", BarracksPurchase.BuildMode);

    /// <summary>What placing one costs, as the cells charge it.</summary>
    public int Price => Field.TileMapManager.UnitPrice(UnitType);

    /// <summary>The build bar's order, which is the build mode order: button i places class i + 1.</summary>
    public static readonly IReadOnlyList<HunterClass> BuildOrder = new[] { Archer, Shooter, Swordsman, Magician, Thief };

    /// <summary>The order of the hero keys and the hero column.</summary>
    public static readonly IReadOnlyList<HunterClass> HeroOrder = new[] { Archer, Magician, Swordsman, Shooter, Thief };
}
