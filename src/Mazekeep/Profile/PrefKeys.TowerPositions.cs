using System.Globalization;

namespace Mazekeep.Profile;

/// <summary>Stored tower positions, keyed by the tower type's name.</summary>
public static partial class PrefKeys
{
    /// <summary>"{type}_maxIndex": the last stored index, −1 when none.</summary>
    public static string TowerMaxIndex(string towerType) => towerType + "_maxIndex";

    /// <summary>"{type}_{index}_x".</summary>
    public static string TowerPositionX(string towerType, int index) =>
        string.Create(CultureInfo.InvariantCulture, $"{towerType}_{index}_x");

    /// <summary>"{type}_{index}_y".</summary>
    public static string TowerPositionY(string towerType, int index) =>
        string.Create(CultureInfo.InvariantCulture, $"{towerType}_{index}_y");
}
