namespace Mazekeep.Combat.Templates;

/// <summary>The look of a unit's range picture, which the tower shows while it is selected.</summary>
public static class UnitRangeCircle
{
    public const string Sprite = "unit/range";

    /// <summary>Above the walls, the route preview and the build markers; below every unit.</summary>
    public const int SortingOrder = 9;
}
