namespace Mazekeep.Battle.Hud;

/// <summary>Terms and pictures of the hunter forms 1..25.</summary>
internal static class HunterFormText
{
    /// <summary>Name of a profession or hero (6..25).</summary>
    public static string NameTerm(int unitType) => $"UnitPanel/Form_{unitType}";

    /// <summary>One line on what the profession or hero (6..25) does.</summary>
    public static string InfoTerm(int unitType) => $"UnitPanel/FormInfo_{unitType}";

    public static string Picture(int unitType) => $"unit/{unitType}/idle0";
}
