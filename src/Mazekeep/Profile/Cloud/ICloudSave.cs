namespace Mazekeep.Profile.Cloud;

/// <summary>The cloud copy of the progression, as the game asks for it; installed at set-up, never searched for.</summary>
public interface ICloudSave
{
    /// <summary>Uploads the progression of a signed-in player.</summary>
    void fires();

    /// <summary>Downloads the signed-in player's cloud copy onto this machine.</summary>
    void LoadDataFromFirestore();

    /// <summary>Resynchronises: downloads when a cloud copy exists, else uploads.</summary>
    void ASD();

    /// <summary>What the copy did last, for the options.</summary>
    CloudCopyStatus Status { get; }

    /// <summary>Puts a choice between two copies that waited for a screen to ask on.</summary>
    void OfferPendingChoice(ICopyChooser chooser);
}
