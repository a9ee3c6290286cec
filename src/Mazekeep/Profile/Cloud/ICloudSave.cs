namespace Mazekeep.Profile.Cloud;

/// <summary>The cloud copy of the progression, as the game asks for it; installed at set-up, never searched for.</summary>
public interface ICloudSave
{
    /// <summary>Uploads the progression of a signed-in player.</summary>
    void fires();
}
