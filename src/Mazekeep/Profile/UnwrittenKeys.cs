using Mazekeep.Engine.Storage;
using Mazekeep.Profile.Registry;

namespace Mazekeep.Profile;

/// <summary>Keys the battle reads that nothing writes, so their reads always give the default and the features behind them stay off.</summary>
public static class UnwrittenKeys
{
    [Pref("read at every shot and has no effect; no code writes it", "", "tower shooting")]
    public static readonly PrefKey<int> Flag106On = new("106On", 0);

    [Pref("1 = a new soldier is moved under the controller and scaled; no code writes it", "", "soldier")]
    public static readonly PrefKey<int> Fold1 = new("Fold1", 0);

    [Pref("1 = one more soldier per barracks; no code writes it", "", "soldier")]
    public static readonly PrefKey<int> artifact_13 = new("artifact_13", 0);
}
