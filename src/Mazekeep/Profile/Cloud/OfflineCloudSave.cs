using Mazekeep.Engine.Core;

namespace Mazekeep.Profile.Cloud;

/// <summary>The cloud copy when no cloud service is set up: the progression stays in this machine's store.</summary>
public sealed class OfflineCloudSave(Log log) : ICloudSave
{
    private bool told;

    public void fires()
    {
        if (told) return;
        told = true;
        log.Info("No cloud service is set up: the progression stays on this machine");
    }
}
