namespace Mazekeep.Battle.Hud;

/// <summary>How the HUD shows a monster's armour class: the damage class it turns aside and by how much.</summary>
public static class MonsterWards
{
    /// <summary>The ward picture of an armour class, or null for a monster without one.</summary>
    public static string? Icon(int armourClass) => armourClass switch
    {
        1 or 4 => "icon/ward_magic",
        2 or 5 => "icon/ward_physical",
        3 => "icon/ward_both",
        _ => null,
    };

    /// <summary>What share of a hit of the warded class the monster turns aside, in per cent.</summary>
    public static int Percent(int armourClass) => armourClass switch
    {
        1 or 2 => 70,
        3 => 50,
        4 or 5 => 30,
        _ => 0,
    };

    public static string Term(int armourClass) => armourClass switch
    {
        1 or 4 => "Ward/Magic",
        2 or 5 => "Ward/Physical",
        3 => "Ward/Both",
        _ => "Ward/None",
    };

    /// <summary>"-70%", or nothing for no ward.</summary>
    public static string Cut(int armourClass) =>
        Percent(armourClass) is var p and > 0 ? "-" + p.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%" : "";
}
