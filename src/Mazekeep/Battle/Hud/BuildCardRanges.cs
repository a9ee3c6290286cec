using Mazekeep.Battle.Field;
using Mazekeep.Battle.Rules;
using Mazekeep.Combat.Templates;
using Mazekeep.Combat.Units;

namespace Mazekeep.Battle.Hud;

/// <summary>
/// Which range a build card's dragged emblem previews: the entry of the range table that matches the class's own
/// range where there is one, else a value outside the table with the unit's own range.
/// </summary>
internal static class BuildCardRanges
{
    /// <summary>A value_c past the table: the icon keeps its own scale.</summary>
    public const int OwnRange = IconRangeTable.LastValue + 1;

    public static (int ValueC, float OwnScale) Of(int mode) => mode switch
    {
        1 => (0, 0f),
        2 => (12, 0f),
        4 or 5 => (20, 0f),
        BarracksPurchase.BuildMode => (OwnRange, 2f * BarracksTemplate.RangeRadius),
        _ => (OwnRange, TowerTypes.BaseRange(mode) ?? 0f),
    };
}
