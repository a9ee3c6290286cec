namespace Mazekeep.Profile.Registry;

/// <summary>Subsystems that read some keys with a default of their own (see <see cref="ReaderDefault"/>).</summary>
public static class PrefReaders
{
    public const string TowerCore = "tower core";
    public const string UnitPurchase = "unit purchase";
    public const string Soldier = "soldier";
}
