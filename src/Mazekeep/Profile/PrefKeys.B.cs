/*
 * Gives the hand-over values their names and typed keys. There is one entry per value and no unit
 * number, so preparing a second unit overwrites the first one's values; each unit has to read them
 * before the next is prepared.
 */
using Mazekeep.Engine.Storage;

namespace Mazekeep.Profile;

/// <summary>Keys of group B: hand-over keys: written just before a new unit sets itself up, read back by it.</summary>
public static partial class PrefKeys
{
    public const string ProjectileNum = "ProjectileNum";
    public static readonly PrefKey<int> ProjectileNumKey = PrefRegistry.Int(ProjectileNum);
    public const string save_Power = "save_Power";
    public static readonly PrefKey<int> save_PowerKey = PrefRegistry.Int(save_Power);
    /// <summary>
    /// Fetched as a float, unlike save_Power, so fractions such as 2.5 survive the hand-over.
    /// </summary>
    public const string save_Pspeed = "save_Pspeed";
    public static readonly PrefKey<float> save_PspeedKey = PrefRegistry.Float(save_Pspeed);
    public const string save_PTSpeed = "save_PTSpeed";
    public static readonly PrefKey<float> save_PTSpeedKey = PrefRegistry.Float(save_PTSpeed);
    public const string penetration = "penetration";
    public static readonly PrefKey<int> penetrationKey = PrefRegistry.Int(penetration);
    public const string reindex = "reindex";
    public static readonly PrefKey<int> reindexKey = PrefRegistry.Int(reindex);
}
