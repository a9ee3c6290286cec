/*
 * Holds a conflict between cloud and local progress until the player decides. The choice is
 * offered at once if a chooser exists, otherwise when one calls OfferPendingChoice; the answer
 * either takes the cloud document or queues an upload.
 */
using Mazekeep.Profile.Cloud.Backends;

namespace Mazekeep.Profile.Cloud;

/// <summary>Two copies that differ, waiting for the player's word; uploads wait with it.</summary>
internal sealed record PendingChoice(string User, FetchPurpose Purpose, IReadOnlyDictionary<string, int> Document);

public sealed partial class FireStore
{
    private PendingChoice? choice;

    private void AskWhichToKeep(PendingChoice pending)
    {
        choice = pending;
        Log.Info("The cloud copy and this machine's progress differ: the player chooses which to keep");
        if (engine.FindObjectOfType<ICopyChooser>() is { } chooser) OfferPendingChoice(chooser);
        else Log.Info("The choice waits until the menu can ask");
    }

    public void OfferPendingChoice(ICopyChooser chooser)
    {
        if (choice is not { } pending) return;
        // Read afresh, since local progress may have moved on while the choice waited.
        var here = ProgressSnapshot.Read(Prefs);
        chooser.Choose(ProgressSummary.Of(here), ProgressSummary.Of(here.Overlay(pending.Document)),
            chosen => Chosen(pending, chosen));
    }

    private void Chosen(PendingChoice pending, CopyChoice chosen)
    {
        // Compares by reference, so a repeated answer, or one to a replaced question, is ignored.
        if (!ReferenceEquals(pending, choice)) return;
        choice = null;
        LD();
        // The signed-in user may have changed meanwhile; the answer then applies to neither copy.
        if (pending.User != a100)
        {
            Pump();
            return;
        }
        if (chosen == CopyChoice.TakeCloud)
        {
            Take(pending.User, pending.Purpose, pending.Document);
        }
        else
        {
            Log.Info("The player keeps this machine's progress; it replaces the cloud copy");
            // These must be set before Pump runs, which acts on the wanted upload.
            seenFor = pending.User;
            cloudAsSeen = null;
            uploadWanted = true;
        }
        Pump();
    }
}
