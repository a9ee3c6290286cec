namespace Mazekeep.Units;

public sealed partial class Tower
{
    /// <summary>Name of the picture under the range transform; the range itself stays active to keep detecting.</summary>
    public const string RangeCircleName = "RangeCircle";

    private Engine.Core.GameObject? rangeCircle;

    /// <summary>Shows or hides the range circle the player sees when the unit is selected.</summary>
    public void ShowRange(bool shown)
    {
        rangeCircle ??= towerRange?.Find(RangeCircleName)?.GameObject;
        rangeCircle?.SetActive(shown);
    }

    public bool IsRangeShown => rangeCircle is { ActiveSelf: true };
}
