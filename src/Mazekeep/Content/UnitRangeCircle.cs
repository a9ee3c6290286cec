using Mazekeep.Engine.Core;
using Mazekeep.Units;

namespace Mazekeep.Content;

/// <summary>
/// The picture of a unit's range: a child of the range transform, so it takes the range scale, and inactive
/// until the unit is selected. The range object itself stays active, because its trigger keeps watching for
/// monsters whether the circle shows or not.
/// </summary>
public static class UnitRangeCircle
{
    public const string ChildName = "RangeCircle";
    public const string Sprite = "unit/range";

    /// <summary>Above the walls, the route preview and the build markers; below every unit.</summary>
    public const int SortingOrder = 9;

    /// <summary>The circle of the tower; null for a tower not built from a unit template.</summary>
    public static GameObject? Of(Tower tower) => tower.towerRange?.Find(ChildName)?.GameObject;

    public static void Show(Tower tower) => SetShown(tower, true);

    public static void Hide(Tower tower) => SetShown(tower, false);

    public static bool IsShown(Tower tower) => Of(tower)?.ActiveSelf ?? false;

    public static void SetShown(Tower tower, bool shown) => Of(tower)?.SetActive(shown);
}
