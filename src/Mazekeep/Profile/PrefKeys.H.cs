using Mazekeep.Engine.Storage;

namespace Mazekeep.Profile;

/// <summary>Keys of group H: keys read by the battle that no code writes.</summary>
public static partial class PrefKeys
{
    public const string Flag106On = "106On";
    public static readonly PrefKey<int> Flag106OnKey = PrefRegistry.Int(Flag106On);
    public const string Fold1 = "Fold1";
    public static readonly PrefKey<int> Fold1Key = PrefRegistry.Int(Fold1);
    public const string artifact_13 = "artifact_13";
    public static readonly PrefKey<int> artifact_13Key = PrefRegistry.Int(artifact_13);
}
