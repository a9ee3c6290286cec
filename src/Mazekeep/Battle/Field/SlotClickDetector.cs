using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Engine.UI;
using Mazekeep.Profile;

namespace Mazekeep.Battle.Field;

/// <summary>
/// On the slots of the hunter panels: tells the camera drag that a slot is being pressed, and stores which half of
/// the screen the press was on.
/// </summary>
public sealed class SlotClickDetector : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>A slot is pressed right now; shared by every slot.</summary>
    public static bool isSlotClicked;

    private bool pressedHere;

    public void OnPointerDown(PointerEventData e)
    {
        isSlotClicked = true;
        pressedHere = true;
        StoreSide(e);
    }

    public void OnPointerUp(PointerEventData e)
    {
        isSlotClicked = false;
        pressedHere = false;
        StoreSide(e);
    }

    // A slot that goes away while pressed never hears the release; the shared flag must not stay set for good.
    protected override void OnDisable()
    {
        if (!pressedHere) return;
        pressedHere = false;
        isSlotClicked = false;
    }

    private void StoreSide(PointerEventData e) =>
        Prefs.Write(OptionKeys.isSlotClicked, e.ScreenPosition.X <= Engine.Screen.Width / 2 ? 1 : 2);
}
