using Mazekeep.Engine.Storage;
using Mazekeep.Profile;

namespace Mazekeep.Battle.Rules;

/// <summary>Turns a class's bought stats and orb level into a new hunter's base values, and hands them over.</summary>
public static class HunterPurchase
{
    /// <summary>
    /// The values a purchase of <paramref name="unitType"/> (1..5) hands over; null for any other type. Missing or
    /// wrong-typed keys read as the class table's defaults, a missing orb level as 0.
    /// </summary>
    public static HunterPurchaseStats? Compute(PreferenceStore prefs, int unitType) => Compute(prefs, unitType, withOrb: true);

    /// <summary>The values a restored hunter starts from: the class's bought stats, without the orb bonus.</summary>
    public static HunterPurchaseStats? ComputeForRestore(PreferenceStore prefs, int unitType) => Compute(prefs, unitType, withOrb: false);

    private static HunterPurchaseStats? Compute(PreferenceStore prefs, int unitType, bool withOrb)
    {
        if (HunterPurchaseTable.ForUnitType(unitType) is not { } row) return null;
        var level = withOrb ? prefs.Read(row.OrbKey) : 0;
        var power = row.OrbBonus.ApplyToPower(prefs.Read(row.PowerKey), level);
        var interval = row.OrbBonus.ApplyToInterval(prefs.Read(row.IntervalKey), level);
        return new HunterPurchaseStats(
            row.UnitType, row.TemplateName, power, interval, prefs.Read(row.PenetrationKey), row.ProjectileSpeed);
    }

    /// <summary>Writes the hand-over keys the new unit reads as it sets itself up.</summary>
    public static void WriteHandOver(PreferenceStore prefs, HunterPurchaseStats stats)
    {
        prefs.Write(UnitHandOverKeys.save_Power, stats.Power);
        prefs.Write(UnitHandOverKeys.save_Pspeed, stats.AttackInterval);
        prefs.Write(UnitHandOverKeys.penetration, stats.Penetration);
        prefs.Write(UnitHandOverKeys.save_PTSpeed, stats.ProjectileSpeed);
        prefs.Write(UnitHandOverKeys.ProjectileNum, stats.UnitType);
    }

    /// <summary>The same, with the cell's <paramref name="reindex"/> passed through as a purchase does.</summary>
    public static void WriteHandOver(PreferenceStore prefs, HunterPurchaseStats stats, int reindex)
    {
        prefs.Write(UnitHandOverKeys.reindex, reindex);
        WriteHandOver(prefs, stats);
    }
}
