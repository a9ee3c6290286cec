namespace Mazekeep.Profile.Cloud;

/// <summary>The cloud copy of the progression, as the battle asks for it; absent while offline.</summary>
public interface ICloudSave
{
    /// <summary>Uploads the progression of a signed-in player.</summary>
    void fires();
}
