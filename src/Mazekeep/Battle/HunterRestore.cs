using Mazekeep.Engine.Storage;
using Mazekeep.Persistence;

namespace Mazekeep.Battle;

/// <summary>The base values a restored hunter starts from: the class's bought stats, without the orb bonus.</summary>
public static class HunterRestore
{
    /// <summary>The values for class <paramref name="unitType"/> (1..5); null for any other type.</summary>
    public static HunterPurchaseStats? Compute(PreferenceStore prefs, int unitType)
    {
        if (HunterPurchaseTable.ForUnitType(unitType) is not { } row) return null;
        return new HunterPurchaseStats(row.UnitType, row.TemplateName, prefs.Read(row.PowerKey), prefs.Read(row.IntervalKey),
            prefs.Read(row.PenetrationKey), row.ProjectileSpeed);
    }
}
