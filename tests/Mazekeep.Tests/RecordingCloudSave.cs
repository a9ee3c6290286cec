using Mazekeep.Profile.Cloud;

namespace Mazekeep.Tests;

/// <summary>A cloud copy for tests: counts the uploads the game asks for.</summary>
internal sealed class RecordingCloudSave : ICloudSave
{
    public int Uploads { get; private set; }

    public void fires() => Uploads++;
}
