using Mazekeep.Engine.Core;

namespace Mazekeep.Combat.Units;

public sealed partial class Tower
{
    /// <summary>Name of the picture under the range transform; the range itself stays active to keep detecting.</summary>
    public const string RangeCircleName = "RangeCircle";

    private GameObject? rangeCircle;

    /// <summary>The picture of the range; null for a tower not built from a unit template.</summary>
    public GameObject? RangeCircle => rangeCircle ??= towerRange?.Find(RangeCircleName)?.GameObject;

    /// <summary>Shows or hides the range circle the player sees when the unit is selected.</summary>
    public void ShowRange(bool shown) => RangeCircle?.SetActive(shown);

    public bool IsRangeShown => RangeCircle is { ActiveSelf: true };
}
