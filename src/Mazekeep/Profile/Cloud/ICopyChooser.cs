namespace Mazekeep.Profile.Cloud;

public enum CopyChoice { KeepThisMachine, TakeCloud }

/// <summary>Asks the player which of two different copies of the progress to keep. The cloud copy finds one on
/// screen when it needs it and holds on to none.</summary>
public interface ICopyChooser
{
    /// <summary>Shows both copies; <paramref name="chosen"/> is called once, on the engine's thread. A later call
    /// replaces an unanswered one.</summary>
    void Choose(ProgressSummary thisMachine, ProgressSummary cloud, Action<CopyChoice> chosen);
}
