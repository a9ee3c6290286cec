namespace Mazekeep.Content;

/// <summary>Template name of each unit type 0..25: the five classes, their professions, then the heroes.</summary>
public static class UnitTemplateNames
{
    public const int Count = 26;

    private static readonly string[] byUnitType =
    {
        "17", "1", "2", "3", "4", "5", "6", "7", "8", "9", "10", "11", "12", "13", "14", "15", "16",
        "Sua", "Siu", "Lin", "ResRona", "Rai", "Serena", "23", "24", "25",
    };

    public static IReadOnlyList<string> ByUnitType => byUnitType;

    /// <summary>A fresh copy, for owners that expose the table as a settable array.</summary>
    public static string[] Copy() => (string[])byUnitType.Clone();
}
